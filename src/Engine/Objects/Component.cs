namespace Engine;

/// <summary>Behaviour attached to a <see cref="Engine.GameObject"/>; the engine calls its hooks.</summary>
public abstract class Component : INode
{
    private bool m_enabled = true;
    private bool m_isCreated;
    private List<Routine>? m_routines;

    /// <summary>Set when the component is attached, which is before any hook runs.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive => !IsRemoved && GameObject.IsAlive;

    /// <summary>Enabled, on an object that is active along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            RefreshActivity();
        }
    }

    internal bool IsStarted { get; set; }

    internal bool IsRemoved { get; private set; }

    /// <summary>The oldest active component of a type, if any.</summary>
    public static T? FindActive<T>() where T : class => World.ActiveComponents.OfType<T>().FirstOrDefault();

    /// <summary>Removes this component and leaves its object.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;
        MarkDestroyed();
        RefreshActivity();
        World.TearDownLater(this);
    }

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run(new Routine(this, steps, endsWhenInactive: true));

    /// <summary>Calls <paramref name="action"/> after scaled time, unless the component is destroyed first.</summary>
    public Routine After(float seconds, Action action) => CallAfter(Wait.Seconds(seconds), action);

    public Routine AfterReal(float seconds, Action action) => CallAfter(Wait.RealSeconds(seconds), action);

    public void StopRoutines() => StopWhere(routine => routine.EndsWhenInactive);

    public void CancelDelayedCalls() => StopWhere(routine => !routine.EndsWhenInactive);

    /// <summary>Once, when the component is attached or its template is complete, whether active or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after whoever made the object has had its turn and before the first update or drawing.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which the component was destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The screen has a new size; canvases have already followed it. Inactive components are not told.</summary>
    protected internal virtual void OnResized() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (m_isCreated || !IsAlive)
            return;
        m_isCreated = true;
        World.Add(this);
        EngineLog.Guard(OnCreated);
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!m_isCreated)
            return;
        if (!GameObject.IsActive)
            StopRoutines();
        bool active = IsAlive && m_enabled && GameObject.IsActive;
        if (active == IsActive)
            return;
        IsActive = active;
        EngineLog.Guard(active ? OnEnabled : OnDisabled);
    }

    internal void MarkDestroyed()
    {
        IsRemoved = true;
        StopWhere(_ => true);
    }

    internal void TearDown()
    {
        MarkDestroyed();
        if (m_isCreated)
            EngineLog.Guard(OnDestroyed);
        m_isCreated = false;
    }

    private Routine CallAfter(Wait wait, Action action)
    {
        return Run(new Routine(this, Steps(), endsWhenInactive: false));

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    private Routine Run(Routine routine)
    {
        if (!IsAlive)
            return routine;
        m_routines ??= [];
        m_routines.RemoveAll(old => !old.IsRunning);
        m_routines.Add(routine);
        routine.Start();
        return routine;
    }

    private void StopWhere(Func<Routine, bool> matches)
    {
        if (m_routines == null)
            return;
        foreach (var routine in m_routines.Where(matches))
            routine.Stop();
    }
}
