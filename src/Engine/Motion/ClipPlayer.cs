namespace Engine;

/// <summary>Plays one <see cref="Clip"/> at a time on its object. While it is not active, the clip stands still.</summary>
/// <param name="clips">Those that can be played by name. The first is the default one.</param>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Action<float>[] m_poses = [];
    private Action? m_onFinished;
    private float m_seconds;
    private int m_nextEvent;

    /// <summary>Counts each start and stop, so that one made by a listener is noticed.</summary>
    private int m_changes;

    public ClipPlayer() : this([])
    {
    }

    /// <summary>Told the name of each event of the clip as its time is passed.</summary>
    public event Action<string>? EventReached;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Whether the default clip starts from its beginning each time the player is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool UsesRealTime { get; init; }

    public void Play(string clipName, Action? onFinished = null) => Play(clips.First(clip => clip.Name == clipName), onFinished);

    /// <summary>Shows the clip's first pose at once. The clip that it replaces does not report its finish.</summary>
    public void Play(Clip clip, Action? onFinished = null)
    {
        m_poses = clip.Bind(GameObject);
        (Current, m_onFinished, m_seconds, m_nextEvent) = (clip, onFinished, 0, 0);
        m_changes++;
        Pose(0);
    }

    /// <summary>Ends the clip without a report. The objects stay as they are, or take the clip's first pose.</summary>
    public void Stop(bool rewind = false)
    {
        if (rewind)
            Pose(0);
        (Current, m_onFinished, m_poses) = (null, null, []);
        m_changes++;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play(clips[0]);
    }

    protected internal override void OnUpdate()
    {
        if (Current is not { } clip)
            return;
        m_seconds += UsesRealTime ? Time.RealDelta : Time.Delta;
        Pose(clip.Loops ? m_seconds % clip.Seconds : Math.Min(m_seconds, clip.Seconds));
        if (!RaiseDueEvents(clip) || m_seconds < clip.Seconds)
            return;
        if (clip.Loops)
        {
            m_seconds %= clip.Seconds;
            m_nextEvent = 0;
            return;
        }
        var onFinished = m_onFinished;
        Stop();
        onFinished?.Invoke();
    }

    /// <summary>False when a listener stopped or replaced the clip, or destroyed the player.</summary>
    private bool RaiseDueEvents(Clip clip)
    {
        int changes = m_changes;
        while (m_nextEvent < clip.Events.Count && clip.Events[m_nextEvent].Seconds <= m_seconds)
        {
            EngineLog.Guard(clip.Events[m_nextEvent++].Name, name => EventReached?.Invoke(name));
            if (changes != m_changes || !IsAlive)
                return false;
        }
        return true;
    }

    private void Pose(float seconds)
    {
        foreach (var pose in m_poses)
            pose(seconds);
    }
}
