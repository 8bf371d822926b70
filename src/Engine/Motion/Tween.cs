namespace Engine;

/// <summary>A change over time. It plays from the moment it is made, and ends silently when its owner is destroyed.</summary>
public abstract partial class Tween
{
    // Frame times add up with rounding errors, which must not cost a tween an extra frame.
    private protected const float kToleranceSeconds = 1e-4f;

    private Sequence? m_sequence;
    private float m_elapsed;
    private int m_pass;
    private bool m_started;
    private bool m_completed;
    private bool m_killed;
    private bool m_isRushed;

    private protected Tween(GameObject owner)
    {
        Owner = owner;
        Tweens.Add(this);
    }

    public GameObject Owner { get; }

    /// <summary>False once the tween has completed, was killed or lost its owner.</summary>
    public bool IsPlaying => !m_killed && Owner.IsAlive && (m_sequence?.IsPlaying ?? true);

    /// <summary>The delay and all passes; infinite for an endless loop.</summary>
    public float TotalSeconds => m_delay + (m_passes == kEndless ? float.PositiveInfinity : PassSeconds * m_passes);

    private protected abstract float PassSeconds { get; }

    /// <summary>Stops the tween. With <paramref name="complete"/> a finite tween first jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && m_passes != kEndless)
        {
            // A callback on the way to the end may ask for the same again.
            if (m_isRushed)
                return;
            m_isRushed = true;
            Seek(TotalSeconds);
        }
        m_killed = true;
    }

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        float seconds = m_realTime ? realSeconds : scaledSeconds;
        if (m_sequence == null && seconds > 0)
            Seek(m_elapsed += seconds);
    }

    internal void PlayWithin(Sequence sequence)
    {
        if (m_sequence != null || m_started || m_passes == kEndless)
            throw new InvalidOperationException("A sequence takes only finite tweens that have not played yet.");
        m_sequence = sequence;
    }

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(float seconds)
    {
        if (!IsPlaying || (!m_started && seconds + kToleranceSeconds < m_delay))
            return;
        if (!m_started)
            Start();
        bool atEnd = seconds + kToleranceSeconds >= TotalSeconds;
        ShowPasses(Math.Max(0, seconds - m_delay), atEnd);
        if (IsPlaying)
            EngineLog.Guard(m_onUpdate);
        if (atEnd && IsPlaying && !m_completed)
            Complete();
    }

    /// <summary>Prepares for another pass of the enclosing sequence; the starting values stay as first read.</summary>
    internal void Rewind()
    {
        m_completed = false;
        m_pass = 0;
        RewindPass();
    }

    private protected virtual void ReadStartValues() { }

    private protected virtual void RewindPass() { }

    private protected abstract void Show(float secondsIntoPass);

    private void Start()
    {
        m_started = true;
        EngineLog.Guard(m_onStart);
        if (IsPlaying)
            ReadStartValues();
    }

    private void ShowPasses(float seconds, bool atEnd)
    {
        float length = PassSeconds;
        int pass = atEnd ? m_passes - 1 : length > 0 ? (int)(seconds / length) : 0;
        for (; m_pass < pass && IsPlaying; m_pass++)
        {
            Show(RunsBackwards(m_pass) ? 0 : length);
            if (!m_yoyo)
                RewindPass();
        }
        float intoPass = atEnd ? length : seconds - pass * length;
        if (IsPlaying)
            Show(RunsBackwards(pass) ? length - intoPass : intoPass);
    }

    private bool RunsBackwards(int pass) => m_yoyo && pass % 2 == 1;

    private void Complete()
    {
        m_completed = true;
        m_killed = m_sequence == null;
        EngineLog.Guard(m_onComplete);
    }
}
