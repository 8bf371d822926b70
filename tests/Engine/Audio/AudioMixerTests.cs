/*
 * Plays a clip of constant level and checks the mixed samples as numbers. Pull asks the mixer for
 * the next samples, so positions are counted in samples rather than seconds.
 */
namespace Solitaire.Tests;

public sealed class AudioMixerTests : EngineTest
{
    private const int kLength = 4800;

    private static readonly SoundClip s_quarter = new("quarter", [.. Enumerable.Repeat((short)(short.MaxValue / 4), kLength)]);

    [Fact]
    public void VoicesAddUpAndOnlyALoopOutlastsItsClip()
    {
        var once = AudioMixer.Play(s_quarter);
        var loop = AudioMixer.Play(s_quarter, volume: 0.5f, loop: true);
        float[] mixed = Pull(kLength * 3);

        // 0.25 from the first voice and 0.25 × 0.5 from the loop make 0.375; past the clip's end
        // the loop's 0.125 is left.
        Assert.Equal(0.375, mixed[kLength - 1], 0.001);
        Assert.All(mixed[kLength..], sample => Assert.Equal(0.125, sample, 0.001));
        Assert.Equal((true, false), (once.IsEnded, loop.IsEnded));
    }

    [Fact]
    public void PausingKeepsThePlaceAndNeitherItNorStoppingClicks()
    {
        var player = new GameObject("Player").Add<SoundPlayer>();
        player.Play(s_quarter);
        List<float> heard = [.. Pull(100)];
        (Action, double)[] steps = [(player.Pause, 0), (player.Resume, 0.25), (player.GameObject.Destroy, 0)];
        foreach (var (change, level) in steps)
        {
            change();
            // The pause lasts two clip lengths, so a voice that kept moving would be over before
            // Resume.
            heard.AddRange(Pull(level == 0 ? kLength * 2 : 1000));
            Assert.Equal(level, heard[^1], 0.001);
        }

        // A hard cut would be a step of 0.25, so each change of level has to be a gradual one.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001);
    }

    [Fact]
    public void ACrowdOfVoicesNeverClipsAndTheOldestGivesWay()
    {
        var voices = Enumerable.Range(0, 100).Select(_ => AudioMixer.Play(s_quarter)).ToList();

        // Unlimited, 100 voices of 0.25 would add up to 25.
        Assert.InRange(Pull(1)[0], 0.9f, 1);
        Assert.Equal((true, false), (voices[0].IsEnded, voices[^1].IsEnded));
    }

    private static float[] Pull(int count)
    {
        var samples = new float[count];
        AudioMixer.Mix(samples);
        return samples;
    }
}
