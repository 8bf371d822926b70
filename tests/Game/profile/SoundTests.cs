/*
 * Plays sounds through SFXMgr and checks which clips reach the mixer, then opens the clips
 * themselves and measures their samples. The playing tests depend on an object named "Canvas",
 * made in the constructor, and on RunFrames between a request and its assertion, because a clip is
 * played only once frames have run. AudioMixer.Played is a static event, so the handler added in
 * the constructor has to be removed in Dispose, or a finished test would go on collecting names.
 */
namespace Solitaire.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// A tenth of a second of samples, used both as the loudness window and as the unit of time in
    /// the pitch test.
    /// </summary>
    private const int kWindow = AudioMixer.kSampleRate / 10;

    private readonly List<string> m_played = [];

    public SoundTests()
    {
        _ = new GameObject("Canvas");
        AudioMixer.Played += m_played.Add;
    }

    /// <summary>
    /// Enum names double as clip names. "None" is requested along with the other effects but is
    /// left out here, so the first test also proves that it plays nothing.
    /// </summary>
    private static string[] Names =>
        [.. Enum.GetNames<BasicSound>(), .. Enum.GetNames<GameSound>(), .. Enum.GetNames<EffectSound>().Except(["None"])];

    public override void Dispose()
    {
        AudioMixer.Played -= m_played.Add;
        base.Dispose();
    }

    [Fact]
    public void EverySoundPlaysItsOwnClipAsOftenAsItIsAskedFor()
    {
        Array.ForEach(Enum.GetValues<BasicSound>(), SFXMgr.S.Basic);
        Array.ForEach(Enum.GetValues<GameSound>(), SFXMgr.S.Game);
        Array.ForEach(Enum.GetValues<EffectSound>(), SFXMgr.S.Effect);
        SFXMgr.S.Basic(BasicSound.Tap);
        RunFrames();

        Assert.Equal([.. Names, "Tap"], m_played);
    }

    [Fact]
    public void TheSettingIsReadWhenTheClipIsReady()
    {
        SFXMgr.S.Game(GameSound.Move);
        // Switching the sound off after the request but before any frame shows that the setting is
        // read late; the bundle is loaded all the same.
        DataMgr.S.settings.sound = false;
        RunFrames();

        Assert.Empty(m_played);
        Assert.True(ABRes.ResMgr.S.AssetBundleIsLoaded("audio/move"));
    }

    [Fact]
    public void TheSourceIsPausedResumedStoppedAndFoundAgainInANewScene()
    {
        var sounds = SFXMgr.S;
        sounds.Resume();
        GameObject.Find("Canvas")?.Destroy();
        sounds.Basic(BasicSound.Tap);
        RunFrames();
        Assert.Empty(m_played);

        var source = new GameObject("Canvas").Add<SoundPlayer>();
        sounds.Effect(EffectSound.SpinLoop);
        RunFrames();
        (Action, bool)[] steps = [(sounds.Pause, false), (sounds.Resume, true), (sounds.Stop, false)];
        foreach (var (call, isPlaying) in steps)
        {
            call();
            Assert.Equal(isPlaying, source.IsPlaying);
        }
    }

    [Fact]
    public void TheClipsAreShortSoftLevelAndStartAndEndInSilence() => Assert.All(Names, name =>
    {
        double[] samples = SamplesOf(name);
        // The window moves on by 100 samples. Near the end it holds fewer samples but is still
        // divided by kWindow, so a fading tail counts as quieter.
        double loudest = Enumerable.Range(0, samples.Length / 100)
            .Max(step => samples.Skip(step * 100).Take(kWindow).Sum(sample => sample * sample) / kWindow);

        Assert.InRange(samples.Length / (double)AudioMixer.kSampleRate, 0.05, 2.9);
        // Mean square in decibels: -21 is a mean square of about 0.0079, or an RMS level near 0.09
        // of full scale.
        Assert.InRange(10 * Math.Log10(loudest), -27, -21);
        Assert.InRange(samples.Max(Math.Abs), 0, 0.5);
        Assert.InRange(samples[..4].Concat(samples[^4..]).Max(Math.Abs), 0, 0.002);
    });

    [Fact]
    public void TheComboNotesClimbAMajorScale()
    {
        var semitonesAboveC5 = Enumerable.Range(1, 10).Select(step =>
        {
            // Looks at 0.1 to 0.3 seconds, past the attack. One upward zero crossing is one cycle,
            // so 105 crossings in 0.2 seconds give 525 Hz, which rounds to 0 semitones above
            // 523.25 Hz.
            double[] ringing = SamplesOf($"CollectionComb{step}")[kWindow..(3 * kWindow)];
            double hertz = ringing.Zip(ringing.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / 0.2;
            return (int)Math.Round(12 * Math.Log2(hertz / 523.25));
        });

        Assert.Equal([0, 2, 4, 5, 7, 9, 11, 12, 14, 16], semitonesAboveC5);
    }

    private static double[] SamplesOf(string name)
    {
        var clip = Assert.IsType<SoundClip>(Bundle.Open("audio/" + name.ToLowerInvariant())?.Load<SoundClip>(name));
        return [.. clip.Samples.ToArray().Select(sample => sample / (double)short.MaxValue)];
    }
}
