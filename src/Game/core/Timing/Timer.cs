namespace Solitaire.Brindle;

/// <summary>The scheduler: callbacks after real time, after game time and on every frame, cancelled by their ids.</summary>
[TOrbSingleton("[Tools]/Timer")]
public sealed partial class Timer : TOrbSingleton<Timer>
{
    private const int kHeapSlots = 128;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(kHeapSlots, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(kHeapSlots, eBinaryHeapSortMode.kMin);
    private readonly List<TimeItem> m_UpdateTimeList = [];

    /// <summary>Game time in seconds at the start of the latest pass; delays count from it.</summary>
    public float currentScaleTime { get; private set; } = -1;

    /// <summary>Real time in seconds at the start of the latest pass; delays count from it.</summary>
    public float currentUnScaleTime { get; private set; } = -1;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
    }

    public void ResetMgr()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
        m_UpdateTimeList.Clear();
    }

    public void StartMgr()
    {
        currentUnScaleTime = (float)Time.RealElapsed;
        currentScaleTime = (float)Time.Elapsed;
    }

    /// <summary>Calls back on every frame with its scaled duration.</summary>
    public int Post2Update(Run<float> updateCallback)
    {
        var item = TimeItem.Allocate(updateCallback);
        m_UpdateTimeList.Add(item);
        return item.id;
    }

    /// <summary>Calls back every <paramref name="delay"/> seconds of game time; a negative repeat count never runs out.</summary>
    public int Post2Scale(Run<int> callback, float delay, int repeat = 1) =>
        Schedule(m_ScaleTimeHeap, currentScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Like <see cref="Post2Scale"/>, but goes on while the time scale is 0.</summary>
    public int Post2Really(Run<int> callback, float delay, int repeat = 1) =>
        Schedule(m_UnScaleTimeHeap, currentUnScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Calls back at a moment of the local wall clock, counted in whole seconds from now.</summary>
    public int Post2Really(Run<int> callback, DateTime toTime)
    {
        long seconds = (toTime - Clock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
            Log.w("Timer Set Pass Time...");
        return Post2Really(callback, Math.Max(0, seconds));
    }

    /// <summary>False when the id is not, or no longer, known.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item != null;
    }

    protected override void OnUpdate()
    {
        StartMgr();
        FireDue(m_UnScaleTimeHeap, currentUnScaleTime);
        FireDue(m_ScaleTimeHeap, currentScaleTime);
        FirePerFrame(Time.Delta);
    }

    protected override void OnQuit() => isApplicationQuit = true;

    private static int Schedule(BinaryHeap<TimeItem> heap, float now, TimeItem item)
    {
        item.sortScore = now + item.DelayTime();
        heap.Insert(item);
        return item.id;
    }

    // Only what is strictly overdue fires, so an entry posted during the pass waits for the next one.
    private static void FireDue(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            item.OnTimeTick();
            if (item.isEnable && item.NeedRepeat())
                Schedule(heap, now, item);
            else
                item.Recycle2Cache();
        }
    }

    private void FirePerFrame(float deltaTime)
    {
        for (int i = 0; i < m_UpdateTimeList.Count;)
        {
            var item = m_UpdateTimeList[i];
            if (item.isEnable)
            {
                item.OnUpdate(deltaTime);
                i++;
            }
            else
            {
                m_UpdateTimeList.RemoveAt(i);
                item.Recycle2Cache();
            }
        }
    }
}
