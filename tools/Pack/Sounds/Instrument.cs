namespace Solitaire.Pack;

/// <summary>Something struck: sine partials that swell together and then die away, the higher ones sooner.</summary>
/// <param name="DecaySeconds">The time in which the lowest partial falls to 1/e.</param>
/// <param name="Partials">Each as a multiple of the pitch, with its strength and its share of the decay time.</param>
internal sealed record Instrument(double AttackSeconds, double DecaySeconds, (double Ratio, double Gain, double Decay)[] Partials)
{
    public static readonly Instrument Marimba = new(0.003, 0.11, [(1, 1, 1), (4, 0.2, 0.25), (9.9, 0.03, 0.08)]);

    public static readonly Instrument Harp = new(0.005, 0.2, [(1, 1, 1), (2, 0.38, 0.6), (3, 0.14, 0.4), (4, 0.06, 0.25)]);

    /// <summary>A slightly sharp twin of the first partial makes the note shimmer.</summary>
    public static readonly Instrument Celesta = new(0.004, 0.22, [(1, 1, 1), (1.003, 0.25, 1.1), (2, 0.14, 0.5), (4, 0.05, 0.2)]);

    public static readonly Instrument Coin = new(0.002, 0.06, [(1, 1, 1), (1.5, 0.2, 0.6), (2.76, 0.16, 0.4)]);

    public static readonly Instrument Wood = new(0.002, 0.016, [(1, 1, 1), (2.3, 0.35, 0.5), (3.9, 0.1, 0.3)]);

    /// <summary>Swells slowly, to lie under a tune.</summary>
    public static readonly Instrument Pad = new(0.09, 0.3, [(1, 1, 1), (0.996, 0.35, 1), (2, 0.25, 0.8), (3, 0.06, 0.6)]);
}
