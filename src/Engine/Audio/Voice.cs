namespace Engine;

/// <summary>
/// One playing of a clip. The main thread says what it wants; the mixer's thread glides there, so nothing clicks.
/// </summary>
public sealed class Voice
{
    private const float kGlideSeconds = 0.01f;
    private const float kGainStep = 1 / (kGlideSeconds * AudioMixer.kSampleRate);
    private const float kSampleScale = 1f / short.MaxValue;

    private readonly SoundClip m_clip;
    private readonly bool m_loops;
    private volatile float m_volume;
    private volatile bool m_isPaused;
    private volatile bool m_isEnded;
    private float m_gain;
    private int m_position;

    internal Voice(SoundClip clip, float volume, bool loops)
    {
        (m_clip, m_loops, Volume) = (clip, loops, volume);
        m_gain = Volume;
        m_isEnded = clip.Samples.IsEmpty;
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => m_volume;
        set => m_volume = Math.Clamp(value, 0, 1);
    }

    public bool IsPaused
    {
        get => m_isPaused;
        set => m_isPaused = value;
    }

    /// <summary>Stopped, or played to its end.</summary>
    public bool IsEnded => m_isEnded;

    public void Stop() => m_isEnded = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. False when there will be no more.</summary>
    internal bool MixInto(Span<float> output)
    {
        var samples = m_clip.Samples;
        bool isEnded = m_isEnded;
        bool isHeld = isEnded || m_isPaused;
        float target = isHeld ? 0 : m_volume;
        foreach (ref float mixed in output)
        {
            if (m_position == samples.Length)
            {
                if (!m_loops || samples.IsEmpty)
                {
                    Stop();
                    return false;
                }
                m_position = 0;
            }
            if (isHeld && m_gain == 0)
                return !isEnded;
            m_gain += Math.Clamp(target - m_gain, -kGainStep, kGainStep);
            mixed += samples[m_position++] * kSampleScale * m_gain;
        }
        return true;
    }
}
