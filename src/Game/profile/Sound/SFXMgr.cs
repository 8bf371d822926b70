namespace Solitaire;

/// <summary>
/// Plays the sound effects, overlapping, on the scene's "Canvas" object. Each is loaded when it is first needed.
/// </summary>
public sealed class SFXMgr : TSingleton<SFXMgr>
{
    private SoundPlayer? m_audioSource;

    public void Basic(BasicSound type) => Play(GameDefines.GetBasicSounds(type)?.audioName);

    public void Game(GameSound type) => Play(GameDefines.GetGameSounds(type)?.audioName);

    public void Effect(EffectSound type) => Play(GameDefines.GetEffectSounds(type)?.audioName);

    public IEnumerable<Wait> LoadAudioClip(string abName, string audioName, Action<SoundClip> successCallback)
    {
        var request = ABRes.ResMgr.S.LoadAssetAsync(abName.ToLowerInvariant(), audioName.ToLowerInvariant());
        yield return request;
        if (request.asset is SoundClip clip)
            successCallback(clip);
    }

    public void PlaySound(SoundClip audioClip)
    {
        if (CommonDataMgr.S.isOpenSound)
            FindSource()?.Play(audioClip);
    }

    public void Stop() => FindSource()?.Stop();

    public void Pause() => FindSource()?.Pause();

    public void Resume() => m_audioSource?.Resume();

    /// <summary>Silences the source and forgets it, so that the next sound plays in the current scene.</summary>
    public void Reset()
    {
        m_audioSource?.Stop();
        m_audioSource = null;
    }

    private void Play(string? audioName)
    {
        // Hosted by the loader, which outlives the dialog that plays a sound as it closes.
        if (audioName != null)
            ABRes.ResMgr.S.StartRoutine(LoadAudioClip("audio/" + audioName, audioName, PlaySound));
    }

    private SoundPlayer? FindSource()
    {
        if (m_audioSource is { IsAlive: true })
            return m_audioSource;
        var canvas = GameObject.Find("Canvas");
        return m_audioSource = canvas?.Get<SoundPlayer>() ?? canvas?.Add<SoundPlayer>();
    }
}
