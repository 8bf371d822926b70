using System.Runtime.InteropServices;

namespace Solitaire.Pack;

/// <summary>Finishes every sound alike: no rumble, the same loudness, and an end that fades to silence.</summary>
internal static class Mastering
{
    /// <summary>The level of a sound's loudest tenth of a second, low enough for several to overlap.</summary>
    private const double kLoudnessDecibels = -22;

    private const double kRumbleHertz = 70;
    private const double kTailDecibels = -42;
    private const int kWindowSamples = Track.kRate / 10;

    /// <summary>16-bit samples, <paramref name="trimDecibels"/> louder than the common level.</summary>
    public static byte[] Finish(Track track, double trimDecibels)
    {
        double[] samples = track.Samples;
        RemoveRumble(samples);
        double loudness = Loudness(samples);
        double gain = Amplitude(kLoudnessDecibels + trimDecibels) / loudness * short.MaxValue;
        double silence = loudness * Amplitude(kTailDecibels);
        var result = new short[Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1];
        double fadeSamples = Math.Min(result.Length / 5.0, kWindowSamples);
        for (int i = 0; i < result.Length; i++)
            result[i] = checked((short)Math.Round(samples[i] * gain * Math.Min(1, (result.Length - 1 - i) / fadeSamples)));
        return MemoryMarshal.AsBytes(result.AsSpan()).ToArray();
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static void RemoveRumble(double[] samples)
    {
        double rumble = 0;
        foreach (ref double sample in samples.AsSpan())
        {
            rumble += (sample - rumble) * Math.Tau * kRumbleHertz / Track.kRate;
            sample -= rumble;
        }
    }

    private static double Loudness(double[] samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i >= kWindowSamples ? samples[i - kWindowSamples] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / kWindowSamples);
    }
}
