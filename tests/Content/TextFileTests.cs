/*
 * Checks the translations in content/text, and the use of their terms in the source and the
 * tables, by reading the repository's files as text. Load gives one language as a dictionary, and
 * Matches pulls the wanted pieces out of any text by regular expression. One test compares each
 * language with English; the other compares the English terms with those the code names, in both
 * directions.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Rendering;

namespace Solitaire.Tests;

/// <summary>Holds the text files against the English one, the fonts and the code that uses them.</summary>
public class TextFileTests : EngineTest
{
    /// <summary>Words that a language spells as English does, or has borrowed and prefers to one of its own.</summary>
    private static readonly Dictionary<string, string> s_cognates = new()
    {
        ["de"] = "Animation April August Bronze Cloud Gold Level Normal November September Shop Test Vibration",
        ["es"] = "Normal",
        ["fr"] = "Animation Animations Bronze Cloud Collection Menu Notifications Score Solitaire Test",
        ["it"] = "Backup Cloud Menu Privacy Record Test",
        ["nb"] = "April August Hint Normal November September Test",
        ["nl"] = "April Cloud December Effect Hint Menu November Privacy Record Score September Stop Test Tip",
        ["pt"] = "Backup Bronze Menu Normal",
        ["sv"] = "Animation April December Normal November September Silver Test Vibration",
        ["tr"] = "Normal Solitaire Test",
        ["vi"] = "Solitaire",
    };

    /// <summary>
    /// Words that may stay in any language, on top of its own entry in s_cognates.
    /// </summary>
    private static readonly string[] s_international = ["OK", "XP", "fps"];

    /// <summary>The terms whose names the code puts together.</summary>
    private static readonly string[] s_composedTerms =
    [
        .. Enumerable.Range(1, 13).Select(value => $"Card{value}"),
        .. Enumerable.Range(1, 12).Select(month => $"DateMonthFull{month:D2}"),
        .. Enumerable.Range(1, 30).Select(number => $"DailyNightPush{number}"),
        .. Enumerable.Range(1, 4).Select(number => $"SatNoonPush{number}"),
        .. Enumerable.Range(1, 3).Select(number => $"StarChestStep{number}"),
        .. Enum.GetValues<MonthTrophy>().Except([MonthTrophy.None]).Select(trophy => trophy.ToString()),
        "RuleGoalText", "RuleColumnsText", "RuleEmptyText", "RuleStockText",
    ];

    /// <summary>
    /// Has to stand above s_english: static fields are set in the order they are written, and Load
    /// needs this path.
    /// </summary>
    private static readonly string s_repository = typeof(TextFileTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Repository").Value ?? "";

    private static readonly Dictionary<string, string> s_english = Load("en");

    /// <summary>
    /// A language added to Terms.Languages is tested at once, and needs a text file named after its
    /// code.
    /// </summary>
    public static TheoryData<string> Codes => [.. Terms.Languages.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void ALanguageTranslatesEveryTermAndCanBeDrawn(string code)
    {
        var texts = Load(code);
        string[] mayStay = [.. s_cognates.GetValueOrDefault(code, "").Split(' '), .. s_international];

        // Empty only when neither side has a term that the other lacks.
        Assert.Empty(s_english.Keys.Except(texts.Keys).Concat(texts.Keys.Except(s_english.Keys)));
        Assert.All(texts, entry =>
        {
            var (text, english) = (entry.Value, s_english[entry.Key]);
            Assert.NotEqual("", text.Trim());
            // Marks are sorted, so a translation may reorder them but not drop or repeat one: "{0}
            // of {1}" matches "{1}: {0}".
            Assert.Equal(Marks(english), Marks(text));
            // A text equal to the English passes only if each of its words may stay. "Level {0}"
            // passes in German, and "{0}/{1}" has no words to object to.
            if (code != "en" && text == english)
                Assert.Empty(Matches(text, "([A-Za-z]+)").Except(mayStay));
            foreach (var style in Enum.GetValues<FontStyle>())
                Assert.DoesNotContain(Markup.Parse(text, readsTags: false, size: 1, style, code), atom => atom.IsMissing);
        });
        Assert.Equal(7, texts["WeekDays"].Split(',').Length);
    }

    [Fact]
    public void TheCodeAsksOnlyForTermsThatExistAndForAllOfThem()
    {
        string code = ReadAll("src", "*.cs"), tables = ReadAll("content/tables", "*.json");

        // Templates name their terms too; those are checked on the screens themselves, in LanguageScenarios.
        var asked = Matches(
            code, @"(?:(?:Loc|Terms)\.(?:Get|Format)\(|Term = )(?:[^""();]+\? )?""([^""]+)""(?: : ""([^""]+)"")?");
        // A conditional argument counts for both its terms: Loc.Get(won ? "A" : "B") asks for A
        // and B.
        Assert.Empty(asked.Concat(s_composedTerms).Except(s_english.Keys));
        // Here any quoted string counts as a use. The lookahead leaves the closing quote to open
        // the next match, so a stray quote cannot shift the pairing: "A","B" gives A, the comma
        // and B.
        Assert.Empty(s_english.Keys.Except(s_composedTerms).Except(Matches(code + tables, @"""(?=([^""\n]+)"")")));
    }

    /// <summary>
    /// The name must fit exactly one file under the folder, since ReadAll runs all it finds
    /// together and two documents in a row are not valid JSON.
    /// </summary>
    private static Dictionary<string, string> Load(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(ReadAll("content/text", $"{code}.json")) ?? [];

    private static string ReadAll(string folder, string pattern) => string.Concat(
        Directory.GetFiles(Path.Combine(s_repository, folder), pattern, SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>What the code fills in or builds on: places, tags, line breaks and a space before what is appended.</summary>
    private static string[] Marks(string text) => [.. Matches(text, @"(\{\d+\}|#\w+#|<[^>]+>|\n|^ | $)").Order()];

    /// <summary>
    /// Gives the captured groups, not the whole match, so a pattern must put what it wants in
    /// parentheses. Groups that took no part are left out.
    /// </summary>
    private static IEnumerable<string> Matches(string text, string pattern) => Regex.Matches(text, pattern)
        .SelectMany(match => match.Groups.Values.Skip(1)).Where(group => group.Success).Select(group => group.Value);
}
