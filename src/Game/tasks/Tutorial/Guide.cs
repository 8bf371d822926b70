namespace Solitaire;

/// <summary>One tip of the tutorial, and how the player has got on with it in this deal.</summary>
public sealed class Guide(eGuideStep guideStep, string name, int priority, string textKey, bool isFinsh = false)
{
    public eGuideStep guideStep { get; } = guideStep;

    /// <summary>The name of the layout that shows it.</summary>
    public string name { get; } = name;

    public int priority { get; } = priority;

    public string textKey { get; } = textKey;

    /// <summary>Whether the player has acted on it.</summary>
    public bool isFinsh { get; set; } = isFinsh;

    /// <summary>For how many operations in a row it has stayed the first open tip.</summary>
    public int operationCount { get; set; }

    /// <summary>The card that could move.</summary>
    public Card? hintCard1 { get; set; }

    /// <summary>The card it could move onto.</summary>
    public Card? hintCard2 { get; set; }
}
