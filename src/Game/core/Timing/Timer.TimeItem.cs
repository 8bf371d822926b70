/*
 * Holds the state of one timer entry and the map from ids to live entries. Allocate takes an entry
 * from the shared object pool and registers it under a new id; Timer then places it in a heap or
 * in its per-frame list. Cancel only disarms the entry, and Timer recycles it when it next comes
 * to it. Recycling runs OnCacheReset, which withdraws the id.
 */
namespace Solitaire.Brindle;

partial class Timer
{
    /// <summary>One scheduled callback. It can be found by its id from posting until it is recycled.</summary>
    private sealed class TimeItem : IBinaryHeapElement, ICacheAble
    {
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private Run<int>? m_Callback;
        private Run<float>? m_UpdateCallback;
        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;

        static TimeItem() => App.Stopped += s_TimeItemMap.Clear;

        public int id { get; private set; } = -1;

        public bool isEnable { get; private set; } = true;

        /// <summary>The due time, on the clock of the heap that holds the entry.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount)
        {
            // The pool returns null when its creation limit is reached; a plain new entry then
            // takes its place.
            var item = ObjectPool<TimeItem>.S.Allocate() ?? new TimeItem();
            item.m_Callback = callback;
            item.m_DelayTime = delayTime > 0 ? delayTime : 0;
            item.m_RepeatCount = repeatCount;
            RegisterActiveTimeItem(item);
            return item;
        }

        public static TimeItem Allocate(Run<float>? updateCallback)
        {
            // Carries no timed callback; Timer calls it through OnUpdate instead of OnTimeTick.
            var item = Allocate(null, 0, 0);
            item.m_UpdateCallback = updateCallback;
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public float DelayTime() => m_DelayTime;

        /// <summary>
        /// Asked after OnTimeTick has counted down: a count of 3 fires with ticks 1, 2 and 3, then
        /// stops at 0. A negative count is never lowered, so it goes on.
        /// </summary>
        public bool NeedRepeat() => m_RepeatCount != 0;

        public void OnTimeTick()
        {
            m_Callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
                m_RepeatCount--;
        }

        public void OnUpdate(float deltaTime) => m_UpdateCallback?.Invoke(deltaTime);

        public void Cancel()
        {
            // A callback may cancel its own entry; Timer checks this flag after the tick and then
            // does not schedule it again.
            isEnable = false;
            m_Callback = null;
            m_UpdateCallback = null;
        }

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            Cancel();
            // Cancel has just cleared the flag, and Allocate does not set it, so the entry must be
            // enabled here for its next use.
            isEnable = true;
            m_CallbackTick = 0;
            heapIndex = 0;
            UnRegisterActiveTimeItem(this);
        }

        private static void RegisterActiveTimeItem(TimeItem item)
        {
            // Each use gets a new number, so an id kept from an earlier use does not reach the
            // entry's next owner.
            item.id = ++s_NextID;
            s_TimeItemMap[item.id] = item;
        }

        private static void UnRegisterActiveTimeItem(TimeItem item)
        {
            s_TimeItemMap.Remove(item.id);
            item.id = -1;
        }
    }
}
