namespace Solitaire.Pack;

/// <summary>A sound being put together from notes, thumps and rustles. Times are in seconds from its start.</summary>
internal sealed class Track
{
    public const int kRate = BundleFormat.kSampleRate;

    private const int kMaxSeconds = 3;

    /// <summary>After this many decay times a partial is 70 dB down.</summary>
    private const int kAudibleDecays = 8;

    private const double kHighestPartialHertz = 9000;

    private readonly double[] m_samples = new double[kMaxSeconds * kRate];
    private readonly Random m_noise = new(1);

    public double[] Samples => m_samples;

    /// <summary>Plays notes such as "C5 E5 G5", one every <paramref name="every"/> seconds; with 0 they are a chord.</summary>
    public Track Notes(Instrument instrument, string notes, double at = 0, double every = 0, double gain = 1, double fade = 1)
    {
        foreach (string note in notes.Split(' '))
        {
            foreach (var (ratio, strength, decay) in instrument.Partials)
                AddPartial(Hertz(note) * ratio, at, instrument.AttackSeconds, instrument.DecaySeconds * decay, gain * strength);
            at += every;
            gain *= fade;
        }
        return this;
    }

    /// <summary>A short tone that slides: downwards it is a thump, upwards a bubble.</summary>
    public Track Slide(double fromHertz, double toHertz, double seconds, double at = 0, double gain = 1)
    {
        double phase = 0;
        return Add(at, seconds, progress =>
        {
            phase += Math.Tau * Sweep(fromHertz, toHertz, progress) / kRate;
            return gain * Swell(progress, peak: 0.06) * Math.Sin(phase);
        });
    }

    /// <summary>
    /// Noise in a moving band, loudest after the share <paramref name="peak"/> of its length: paper, cloth or air.
    /// </summary>
    public Track Rustle(double fromHertz, double toHertz, double seconds, double at = 0, double gain = 1, double peak = 0.3)
    {
        const double kDamping = 0.9;
        const double kSoftening = 0.3;

        // A state-variable band-pass filter, then a gentle low-pass that takes the hiss off.
        double low = 0, band = 0, soft = 0;
        return Add(at, seconds, progress =>
        {
            double tuning = 2 * Math.Sin(Math.PI * Sweep(fromHertz, toHertz, progress) / kRate);
            low += tuning * band;
            band += tuning * (m_noise.NextDouble() * 2 - 1 - low - kDamping * band);
            soft += kSoftening * (band - soft);
            return gain * Swell(progress, peak) * soft / Math.Sqrt(tuning);
        });
    }

    /// <summary>Calls <paramref name="add"/> with each index below <paramref name="count"/>.</summary>
    public Track Repeat(int count, Action<int> add)
    {
        for (int i = 0; i < count; i++)
            add(i);
        return this;
    }

    /// <summary>Puts what has been added so far in a small, dull room.</summary>
    public Track Room(double mix)
    {
        const double kFeedback = 0.68, kBrightness = 0.4, kDiffusion = 0.6;

        // Parallel echoes and then all-pass filters, with delays (in samples) that share no factor.
        var wet = new double[m_samples.Length];
        int[] echoes = [1217, 1429, 1613, 1823, 1997, 2141];
        foreach (int delay in echoes)
        {
            var line = new double[delay];
            double dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                dulled += kBrightness * (line[i % delay] - dulled);
                line[i % delay] = m_samples[i] + kFeedback * dulled;
                wet[i] += dulled / echoes.Length;
            }
        }
        foreach (int delay in new[] { 557, 239, 83 })
        {
            var line = new double[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                double delayed = line[i % delay];
                line[i % delay] = wet[i] + kDiffusion * delayed;
                wet[i] = delayed - kDiffusion * line[i % delay];
            }
        }
        for (int i = 0; i < wet.Length; i++)
            m_samples[i] += mix * wet[i];
        return this;
    }

    /// <summary>The pitch of a natural note such as "A4".</summary>
    private static double Hertz(string note)
    {
        int semitonesAboveA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }

    private static double Sweep(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>Rises smoothly from 0 to 1 at <paramref name="peak"/>, then falls back to 0.</summary>
    private static double Swell(double progress, double peak) =>
        progress < peak ? Rise(progress / peak) : Math.Pow((1 - progress) / (1 - peak), 2.5);

    private static double Rise(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    private void AddPartial(double hertz, double at, double attackSeconds, double decaySeconds, double gain)
    {
        if (hertz > kHighestPartialHertz)
            return;

        // A point that spirals inwards traces a decaying sine, at one multiplication a sample.
        var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decaySeconds * kRate)), Math.Tau * hertz / kRate);
        Complex point = gain;
        double seconds = decaySeconds * kAudibleDecays;
        Add(at, seconds, progress => (point *= step).Imaginary * Rise(progress * seconds / attackSeconds));
    }

    private Track Add(double at, double seconds, Func<double, double> sampleAtProgress)
    {
        int start = (int)(at * kRate), count = (int)(seconds * kRate);
        for (int i = 0; i < count && start + i < m_samples.Length; i++)
            m_samples[start + i] += sampleAtProgress((double)i / count);
        return this;
    }
}
