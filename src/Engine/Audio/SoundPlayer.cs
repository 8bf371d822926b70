namespace Engine;

/// <summary>Plays overlapping sounds that are paused or stopped together, and that end with its object.</summary>
public sealed class SoundPlayer : Component
{
    private readonly List<Voice> m_voices = [];

    public bool IsPlaying => m_voices.Exists(voice => !voice.IsEnded && !voice.IsPaused);

    public Voice Play(SoundClip clip, float volume = 1, bool loop = false)
    {
        m_voices.RemoveAll(voice => voice.IsEnded);
        m_voices.Add(AudioMixer.Play(clip, volume, loop));
        return m_voices[^1];
    }

    /// <summary>Holds the sounds that are playing now; later ones play as usual.</summary>
    public void Pause() => m_voices.ForEach(voice => voice.IsPaused = true);

    public void Resume() => m_voices.ForEach(voice => voice.IsPaused = false);

    public void Stop() => m_voices.ForEach(voice => voice.Stop());

    protected override void OnDisabled() => Stop();
}
