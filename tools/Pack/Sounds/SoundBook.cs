using static Solitaire.Pack.Instrument;

namespace Solitaire.Pack;

/// <summary>
/// The recipe of every sound, under the name that the game asks for. All are in C major, so that any may overlap.
/// Cards are paper, the interface is wood, and only rewards ring.
/// </summary>
internal static class SoundBook
{
    /// <summary>
    /// For sounds that are heard all the time, and for noise, which seems louder than a note of the same level.
    /// </summary>
    private const double kQuiet = -4;

    private const double kNormal = -2;
    private const double kFestive = 0;

    private const string kComboScale = "C5 D5 E5 F5 G5 A5 B5 C6 D6 E6";

    private static readonly Recipe[] s_recipes =
    [
        new("Tap", kQuiet, t => t.Notes(Wood, "G5").Slide(520, 390, 0.07, gain: 0.5)),
        new("OpenDialog", kQuiet, t => t
            .Rustle(600, 1500, 0.14, gain: 0.25).Notes(Marimba, "G4 C5", 0.01, every: 0.06).Room(0.2)),
        new("CloseDialog", kQuiet, t => t.Rustle(1400, 600, 0.12, gain: 0.25).Notes(Marimba, "C5 G4", every: 0.055, fade: 0.8)),

        // The first card lands after 0.3 s, the last after 0.72 s, and then seven turn over.
        new("DealCards", kQuiet, t => t
            .Repeat(14, i => t.Rustle(1500 + i * 37 % 5 * 160, 1100, 0.06, at: i * 0.05, gain: 0.7 + i % 3 * 0.15, peak: 0.12))
            .Repeat(8, i => t.Slide(230, 150, 0.05, at: 0.3 + i * 0.06, gain: 0.25))
            .Flip(at: 0.78, gain: 0.7)),
        new("Move", kQuiet, t => t.Rustle(1900, 1000, 0.11, gain: 0.7, peak: 0.35).Land(at: 0.06)),
        new("Error", kQuiet, t => t
            .Slide(300, 240, 0.11).Slide(250, 196, 0.15, at: 0.1).Notes(Wood, "D4 B3", every: 0.1, gain: 0.6)),
        new("Hint", kQuiet, t => t.Slide(520, 900, 0.09).Notes(Marimba, "A5", at: 0.045, gain: 0.35)),
        new("FlipCardHint", kQuiet, t => t.Flip(gain: 0.5).Notes(Celesta, "E5 A5", at: 0.05, every: 0.09, gain: 0.6).Room(0.3)),
        .. kComboScale.Split(' ').Select((note, step) => new Recipe($"CollectionComb{step + 1}", kNormal, t => t
            .Rustle(1800, 1200, 0.05, gain: 0.3, peak: 0.15)
            .Notes(Marimba, note, at: 0.005)
            .Notes(Celesta, note, at: 0.005, gain: 0.3 + step * 0.03)
            .Room(0.25))),
        new("WinAnimation", kFestive, t => t
            .Notes(Harp, "C4 E4 G4 C5 E5 G5", every: 0.07, gain: 0.7)
            .Notes(Celesta, "A5 F5 A5", at: 0.48, every: 0.12).Notes(Pad, "F3 C4 A4", at: 0.45, gain: 0.3)
            .Notes(Celesta, "B5 G5 B5", at: 0.84, every: 0.12).Notes(Pad, "G3 D4 B4", at: 0.81, gain: 0.3)
            .Notes(Celesta, "C6 G5 E5", at: 1.2, every: 0.012, gain: 0.8).Notes(Pad, "C4 G4 E5", at: 1.17, gain: 0.5)
            .Sparkle(at: 1.35)
            .Room(0.5)),

        // Tokens gather for 0.4 s and arrive from about 0.8 s on.
        new("AddCoin", kNormal, t => t
            .Notes(Coin, "G5 C6", every: 0.07, gain: 0.7)
            .Notes(Coin, "E6 G6 E6 A6 G6 C7", at: 0.76, every: 0.055, fade: 0.93)
            .Room(0.3)),
        new("ReduceCoin", kNormal, t => t.Notes(Coin, "G6 E6 C6 G5", every: 0.07, fade: 0.9).Room(0.25)),
        new("AddExp", kNormal, t => t.Notes(Harp, "G4 A4 C5 D5 E5 G5 A5", every: 0.07, gain: 0.7, fade: 1.04).Room(0.35)),
        new("AddDailyGoalExp", kNormal, t => t.Notes(Marimba, "E5 G5 A5", every: 0.07).Notes(Celesta, "C6", at: 0.21).Room(0.35)),
        new("DealADCards", kQuiet, t => t
            .Rustle(900, 2000, 0.2, peak: 0.45).Rustle(1700, 1200, 0.05, at: 0.13, gain: 0.5, peak: 0.1)),
        new("FlipADCard", kNormal, t => t.Flip().Notes(Celesta, "G5 C6", at: 0.12, every: 0.07, gain: 0.6).Room(0.3)),
        new("KnockSeal", kNormal, t => t
            .Slide(210, 95, 0.18).Notes(Wood, "G3 D4", gain: 0.8).Rustle(1100, 600, 0.06, gain: 0.7, peak: 0.08).Room(0.25)),
        new("LevelUp", kFestive, t => t
            .Notes(Harp, "G4 C5 E5 G5", every: 0.1)
            .Notes(Celesta, "E5 G5 C6", at: 0.44, every: 0.015, gain: 0.8).Notes(Pad, "C4 G4", at: 0.4, gain: 0.5)
            .Sparkle(at: 0.6)
            .Room(0.5)),
        new("GameResult", kFestive, t => t
            .Notes(Marimba, "E5 D5 E5 G5", every: 0.11)
            .Notes(Harp, "C4 G4 E5 C6", at: 0.48, every: 0.025, gain: 0.7)
            .Room(0.45)),
        new("GameOver", kNormal, t => t
            .Notes(Harp, "E5 D5 C5 A4", every: 0.19).Notes(Pad, "A3 E4", at: 0.54, gain: 0.4).Room(0.45)),
        new("OpenStarChest", kFestive, t => t.Chest("C5 E5 G5 B5 D6 E6 G6", chord: "C4 G4 E5")),
        new("OpenResultChest", kFestive, t => t
            .Notes(Coin, "E6 G6 C7", at: 0.5, every: 0.06, gain: 0.4).Chest("G4 C5 E5 G5 C6", "C4 G4")),
        new("OpenDailyGoalsChest", kFestive, t => t.Chest("F4 A4 C5 F5 A5 C6", chord: "F3 C4 A4")),
        new("ShowDailySigned", kNormal, t => t
            .Rustle(700, 1600, 0.25, gain: 0.25).Notes(Celesta, "C5 G5 E5 C6", at: 0.05, every: 0.12).Room(0.45)),

        // Played every 0.3 s, which makes an even run of the wheel's pegs.
        new("SpinLoop", kQuiet, t => t.Notes(Wood, "C6 A5 C6 A5", every: 0.075)),
        new("SpinStop", kQuiet, t => t
            .Repeat(13, i => t.Notes(Wood, i % 2 == 0 ? "C6" : "A5", at: 0.4 * (Math.Pow(1.16, i) - 1), gain: 1 - i * 0.02))),
        new("MagicFlip", kNormal, t => t.Flip(gain: 0.6).Notes(Celesta, "A5 E6 A6", at: 0.06, every: 0.05, fade: 0.7).Room(0.45)),
        new("MagicWand", kNormal, t => t
            .Rustle(800, 3200, 0.6, gain: 0.25, peak: 0.55)
            .Notes(Celesta, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", every: 0.045, fade: 0.94)
            .Room(0.6)),
        new("FillRCB", kNormal, t => t
            .Rustle(500, 2000, 0.4, gain: 0.6, peak: 0.5).Notes(Harp, "C5 G5 C6", at: 0.16, every: 0.07, gain: 0.7).Room(0.4)),
    ];

    /// <summary>Each sound in a bundle of its own, so that the game loads only those that it plays.</summary>
    public static IEnumerable<AssetSource> Synthesise() =>
        from recipe in s_recipes.AsParallel().AsOrdered()
        let samples = Mastering.Finish(recipe.Compose(new Track()), recipe.TrimDecibels)
        select new AssetSource("audio/" + recipe.Name, recipe.Name, AssetKind.Sound, samples, $"the sound {recipe.Name}");

    /// <summary>A card that meets the felt.</summary>
    private static Track Land(this Track track, double at) =>
        track.Slide(260, 150, 0.06, at, gain: 0.7).Rustle(1500, 900, 0.04, at, peak: 0.1);

    /// <summary>A card that turns over.</summary>
    private static Track Flip(this Track track, double at = 0, double gain = 1) =>
        track.Rustle(1000, 2400, 0.1, at, gain * 0.7, peak: 0.6).Rustle(1800, 1100, 0.05, at + 0.09, gain, peak: 0.1);

    private static Track Sparkle(this Track track, double at) =>
        track.Notes(Coin, "G6 C7 E6 A6 G6 C7", at, every: 0.065, gain: 0.3, fade: 0.8);

    /// <summary>A latch, a lid, and the shine of what is inside.</summary>
    private static Track Chest(this Track track, string run, string chord) => track
        .Notes(Wood, "G4 C4", every: 0.07, gain: 1.2)
        .Rustle(400, 1400, 0.35, at: 0.08, gain: 0.35, peak: 0.5)
        .Notes(Celesta, run, at: 0.2, every: 0.055, gain: 0.7)
        .Notes(Pad, chord, at: 0.3, gain: 0.35)
        .Room(0.5);

    private sealed record Recipe(string Name, double TrimDecibels, Func<Track, Track> Compose);
}
