using System.Text.RegularExpressions;

namespace Solitaire.Playtest;

/// <summary>Spoils a played profile's stored values, and checks that the game still starts, deals and books a win.</summary>
internal sealed partial class SpoiledKeys
{
    private const int kSeed = 1;
    private const int kFirstMinuteSeconds = 61;
    private const string kGarbage = "}{ ,;|_-%s \u0001 é漢";

    /// <summary>Each way gives the bad value for a key from its good one, or null when it has none for that type.</summary>
    private static readonly (string Name, Func<object, object?> Spoil)[] s_ways =
    [
        ("garbage", value => value switch { string => kGarbage, int => 7777, _ => float.NaN }),
        ("wrong type", value => value is string ? 1 : kGarbage),
        ("largest", value => Extreme(value, int.MaxValue, float.MaxValue)),
        ("smallest", value => Extreme(value, int.MinValue, float.MinValue)),
        ("minus one", value => Extreme(value, -1, -1)),
        ("overflowing", value => value is string text ? WithNumbers(text, long.MaxValue) : null),
        ("cut short", value => value is string text ? text[..(text.Length / 2)] : null),
        ("other JSON", value => value is string ? "[null,{\"a\":[]},-1]" : null),
    ];

    private readonly Setup m_setup;
    private readonly Dictionary<string, byte[]> m_files;
    private readonly Dictionary<string, object> m_profile;
    private readonly DateTime m_now;

    /// <summary>Every key that the profile holds or that the game has asked for, with a good value of its type.</summary>
    private readonly SortedDictionary<string, object> m_keys = new(StringComparer.Ordinal);

    /// <param name="actions">How long the random player works on the profile; 0 gives a beginner's, without a win.</param>
    public SpoiledKeys(int actions)
    {
        m_setup = actions > 0 ? new Setup("full", Group: null) : new Setup(Sample: null, Group: null, IsAmerican: true);
        Preferences.Reading += Note;
        using (var rig = new Rig(kSeed, m_setup.Locale, m_setup.Files(), RandomRuns.FirstDay))
        {
            var errands = new Errands(rig, new Random(kSeed));
            errands.DealAnew();
            rig.Wait(kFirstMinuteSeconds);
            if (actions > 0)
                errands.Win();
            try
            {
                new RandomPlayer(rig, kSeed).Play(actions);
            }
            catch (StressFault fault)
            {
                Console.WriteLine($"The profile could not be made: {fault.Message}");
                RandomRuns.Describe(rig, $"spoil-keys --actions {actions}");
                throw;
            }
            rig.Do($"tap Stock");
            rig.Do($"quit");
            (m_files, m_now) = (rig.Files(), Clock.Now);
        }
        Preferences.Reading -= Note;
        m_profile = PreferenceJson.Read(m_files[Preferences.kFileName]);
        foreach (var (key, value) in m_profile)
            m_keys[key] = value;

        void Note(string key, Type type) =>
            m_keys.TryAdd(key, type == typeof(string) ? "" : type == typeof(int) ? 0 : (object)0f);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number { get; }

    /// <summary>Answers the number of starts that ended in a fault.</summary>
    /// <param name="isTogether">Spoil all keys at once, which is quick, but lets one bad value hide another.</param>
    public int Run(Regex filter, bool isTogether, int actionsAfter)
    {
        string[] keys = [.. m_keys.Keys.Where(key => filter.IsMatch(key))];
        int starts = 0, faults = 0;
        foreach (string[] group in isTogether ? [keys] : keys.Chunk(1))
        {
            Console.WriteLine(isTogether ? "all keys" : group[0]);
            foreach (var (way, spoil) in s_ways.Where(way => group.Any(key => way.Spoil(m_keys[key]) != null)))
            {
                var values = new Dictionary<string, object>(m_profile);
                foreach (string key in group)
                    values[key] = spoil(m_keys[key]) ?? m_keys[key];
                starts++;
                if (FaultWith(values, actionsAfter) is { } fault)
                {
                    faults++;
                    Console.WriteLine($"  {way}: FAULT: {fault}");
                }
            }
        }
        Console.WriteLine($"{keys.Length} keys, {starts} starts, {faults} faults");
        return faults;
    }

    private static object Extreme(object value, int whole, float real) =>
        value switch { string text => WithNumbers(text, whole), int => whole, _ => real };

    private static string WithNumbers(string text, long number) =>
        Number.Replace(Number.IsMatch(text) ? text : "0", FormattableString.Invariant($"{number}"));

    private string? FaultWith(Dictionary<string, object> values, int actionsAfter)
    {
        var files = new Dictionary<string, byte[]>(m_files) { [Preferences.kFileName] = PreferenceJson.Write(values) };
        using var rig = new Rig(kSeed, m_setup.Locale, files, m_now);
        var errands = new Errands(rig, new Random(kSeed));
        try
        {
            errands.ReturnToTable();
            Invariants.Check();
            rig.Do($"skip {TimeSpan.FromDays(1).TotalSeconds}");
            StressFault.Unless(errands.DealAnew() || errands.DealAnew(), () => "The menu deals no new game.");
            Invariants.Check();
            errands.ReturnToTable().TestWinDirectly();
            new RandomPlayer(rig, kSeed).Play(actionsAfter);
            return null;
        }
        catch (StressFault fault)
        {
            return fault.Message;
        }
    }
}
