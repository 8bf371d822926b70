/*
 * Counts the live particles of a delayed burst and a steady stream.
 */
namespace Solitaire.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void ABurstWaitsForItsDelayAndAStreamSettlesAtRateTimesLife()
    {
        var burst = new GameObject("Burst").Add(new ParticleEmitter { Burst = 5, LifeSeconds = 0.5f });
        var stream = new GameObject("Stream")
            .Add(new ParticleEmitter { PerSecond = 20, LifeSeconds = 0.5f, PlaysWhenEnabled = true });
        burst.Play(delaySeconds: 0.5f);
        RunSeconds(0.9f);
        // The burst is 0.4 s old and lives 0.5 s; the stream levels off near 20 × 0.5 = 10.
        Assert.Equal(5, burst.Count);
        Assert.InRange(stream.Count, 9, 11);
        stream.Stop();
        RunSeconds(0.6f);
        Assert.Equal((0, 0), (burst.Count, stream.Count));
    }
}
