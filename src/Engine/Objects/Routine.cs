namespace Engine;

/// <summary>A method that the engine resumes frame by frame; also the handle of a delayed call.</summary>
public sealed class Routine
{
    private static readonly List<Routine> s_running = [];

    private readonly Component m_owner;
    private readonly IEnumerator<Wait> m_steps;
    private long m_lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsWhenInactive)
    {
        m_owner = owner;
        m_steps = steps.GetEnumerator();
        EndsWhenInactive = endsWhenInactive;
    }

    public bool IsRunning { get; private set; }

    internal bool EndsWhenInactive { get; }

    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        for (int i = 0; i < s_running.Count; i++)
        {
            // An owner under a destroyed ancestor may yet be moved out, so its routines only wait for the tear-down.
            if (s_running[i] is { IsRunning: true, m_owner.IsAlive: true } routine && routine.m_lastFrame != Time.FrameCount)
                routine.Step(isFirst: false);
        }
        s_running.RemoveAll(routine => !routine.IsRunning);
    }

    internal static void StopAll() => s_running.Clear();

    internal void Start()
    {
        IsRunning = true;
        s_running.Add(this);
        Step(isFirst: true);
    }

    private void Step(bool isFirst)
    {
        m_lastFrame = Time.FrameCount;
        try
        {
            bool isDue = isFirst || m_steps.Current.IsOver?.Invoke() != false;
            if (isDue && !m_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }
}
