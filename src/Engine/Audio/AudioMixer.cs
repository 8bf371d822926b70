namespace Engine;

/// <summary>
/// Sums the playing voices for whoever drives the audio device. Without a device nothing asks, and all is silent.
/// </summary>
public static class AudioMixer
{
    public const int kSampleRate = BundleFormat.kSampleRate;

    /// <summary>Beyond this the oldest voice is dropped, which also bounds the list when there is no device.</summary>
    private const int kMaxVoices = 32;

    /// <summary>Sums up to this level pass unchanged; louder ones are bent so that they never clip.</summary>
    private const float kKnee = 0.7f;

    private static readonly Lock s_lock = new();
    private static readonly List<Voice> s_voices = [];

    static AudioMixer() => App.Stopped += () =>
    {
        lock (s_lock)
            s_voices.Clear();
    };

    /// <summary>The name of each clip as it starts.</summary>
    public static event Action<string>? Played;

    public static Voice Play(SoundClip clip, float volume = 1, bool loop = false)
    {
        var voice = new Voice(clip, volume, loop);
        lock (s_lock)
        {
            if (s_voices.Count == kMaxVoices)
            {
                s_voices[0].Stop();
                s_voices.RemoveAt(0);
            }
            s_voices.Add(voice);
        }
        Played?.Invoke(clip.Name);
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, from -1 to 1. Any thread may call this.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (s_lock)
        {
            for (int i = s_voices.Count - 1; i >= 0; i--)
            {
                if (!s_voices[i].MixInto(output))
                    s_voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - kKnee;
            if (excess > 0)
                sample = MathF.CopySign(kKnee + (1 - kKnee) * MathF.Tanh(excess / (1 - kKnee)), sample);
        }
    }
}
