using System.Text.RegularExpressions;

namespace Solitaire.Playtest;

/// <summary>Finds what is wrong with the texts of the open screens, those that are hidden or yet to come included.</summary>
internal sealed partial class TextFlaws
{
    /// <summary>The names of the objects that no player sees.</summary>
    private static readonly string[] s_developerParts = ["TestDialog", "TestWin", "Test", "Skip", "Unlock", "CardSize"];

    /// <summary>In these languages a Latin word is English that has not gone through a term.</summary>
    private static readonly string[] s_otherScripts = ["ru", "ko", "ja", "zh-Hans", "zh-Hant"];

    /// <summary>Labels, by a pattern for their path, with the terms that they show in states that no sample reaches.</summary>
    private static readonly (Regex Path, string[] Terms)[] s_laterTerms =
    [
        (new("/(AToFoundation|SuitSwap|KToEmpty|SuitToFoundation|Draw|Recycle|Error|Click|Drag)/Hint$"),
        [
            "Foundation Tutorial", "Opposite Colors Tutorial", "Empty Column Tutorial1", "Empty Column Tutorial2",
            "Same Suit Tutorial", "Draw A Card Tutorial", "Tap Cards Tutorial", "Drag Cards Tutorial",
        ]),
        (new("/BestScoreDialog/.*/Headline$"),
        [
            "Highest Score in History", "Highest Score Today", "Fewest Moves Today", "Shortest Time Today", "Win of the day",
            "Congratulations You Won",
        ]),
        (new("/BagDialog/.*/Tip$"), ["CollectionAnimationTip"]),
        (new("/FBRecoverConfirmDialog/.*/Title$"), ["Download from Cloud"]),
        (new("/MedalRoomDialog/.*/Standing$"), ["Won All Medals"]),
        (new("/RateDialog/.*/ButtonTitle$"), ["Go to Store"]),
        (new("SpinDialog/.*/Main/Label$"), ["Tap to Stop", "Stop"]),
    ];

    private readonly HashSet<GameObject> m_seen = [];
    private readonly List<string> m_flaws = [];

    /// <summary>
    /// With <paramref name="showsHidden"/> each hidden part is shown for the moment, except what this orientation has no room
    /// for: a part that has been seen before, or that is squeezed to less than nothing.
    /// </summary>
    public string[] Find(bool showsHidden)
    {
        m_flaws.Clear();
        foreach (var root in GameObject.Roots.ToArray())
            Visit(root, showsHidden);
        return [.. m_flaws];
    }

    private void Visit(GameObject node, bool showsHidden)
    {
        bool isHidden = !node.Active;
        if (!node.IsAlive || s_developerParts.Contains(node.Name) || !HoldsText(node))
            return;
        if (!isHidden)
            m_seen.Add(node);
        else if (showsHidden && !m_seen.Contains(node) && node.Width >= 0)
            SetActive(node, true);
        else
            return;
        if (node.Get<Text>() is { } text)
            Read(text);
        foreach (var child in node.Children.ToArray())
            Visit(child, showsHidden);
        if (isHidden)
            SetActive(node, false);
    }

    private static bool HoldsText(GameObject node) => node.Get<Text>() != null || node.Children.Any(HoldsText);

    private static void SetActive(GameObject node, bool isActive)
    {
        node.Active = isActive;
        Layout.Now(node);
    }

    private void Read(Text text)
    {
        var (path, value, term) = (text.GameObject.Path, text.Value, text.Term);
        Judge();
        foreach (var (_, laterTerms) in s_laterTerms.Where(label => label.Path.IsMatch(path)))
        {
            foreach (string later in laterTerms)
            {
                text.Term = later;
                Layout.Now(text);
                Judge();
            }
            (text.Value, text.Term) = (value, term);
            Layout.Now(text);
        }

        void Judge()
        {
            if (FlawOf(text) is { } flaw)
                m_flaws.Add($"{path} {flaw}: {text.Value}");
        }
    }

    private static string? FlawOf(Text text)
    {
        if (text.Value == "")
            return null;
        if (text.Term != null && !Terms.Has(text.Term))
            return "shows no term";
        if (s_otherScripts.Contains(text.LanguageCode ?? Terms.Language.Code) && LatinWordOutsideTags().IsMatch(text.Value))
            return "is not translated";
        return text.Fits ? null : "does not fit, or lacks a glyph";
    }

    [GeneratedRegex(@"(?<!<[^>]*|[A-Za-z])(?!OK|ID)[A-Za-z]{2,}")]
    private static partial Regex LatinWordOutsideTags();
}
