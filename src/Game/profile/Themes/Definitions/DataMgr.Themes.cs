/*
 * Keeps the definitions in force and, as array positions, the items in use. The first access to
 * cardGameDefines builds them in layers: the built-in table, then the stored one, then a
 * downloaded one, then the defaults of the second UI group. PreloadDefines repeats that and resets
 * the selection, so indexes must be set after it. ReloadDefines applies just the last two layers
 * to the live object and stores the resulting backgrounds.
 */
namespace Solitaire.CardGame;

/// <summary>The theme registry: the definitions in force, and which of them the table shows.</summary>
public sealed partial class DataMgr : TSingleton<DataMgr>
{
    private const string kSaveDefines = "KSAVEDEFINES";

    /// <summary>
    /// One entry per card of the deck, so cards can show different faces at the same time.
    /// </summary>
    private readonly int[] m_cardFaceThemeIndexes = new int[Card.kDeckSize];
    private CardGameDefines? m_defines;
    private int m_cardBackThemeIndex;
    private int m_tableThemeIndex;
    private int m_effectThemeIndex;
    private int[]? m_animationThemeIndexes;
    /// <summary>
    /// Starts at 0, which is a valid index, so the first animation is forced until this is set to
    /// -1 or another value.
    /// </summary>
    private int m_specifiedAnimationIndex;

    public DefaultResources? defaultResources { get; set; }

    public CardGameDefines cardGameDefines => m_defines ?? BuildDefines();

    public Setting settings { get; private set; } = new();

    private static CardGameDefines? WebDefines => GameObject.Find(CardGameDefines.kWebName)?.Get<CardGameDefines>();

    /// <summary>Builds the registry afresh, with the first definition of each kind in use.</summary>
    public void PreloadDefines()
    {
        BuildDefines();
        Array.Clear(m_cardFaceThemeIndexes);
        m_cardBackThemeIndex = m_tableThemeIndex = m_effectThemeIndex = m_specifiedAnimationIndex = 0;
        m_animationThemeIndexes = null;
        settings = new();
    }

    public void ResetDefines() => PreloadDefines();

    /// <summary>Takes over the downloaded backgrounds, if they have arrived, and stores them for the next start.</summary>
    public void ReloadDefines()
    {
        if (WebDefines is null)
            return;
        ApplyOverrides();
        SerializeDefines();
    }

    public void SerializeDefines()
    {
        // The last argument marks the key for the cloud backup, so the backgrounds travel with it.
        PlayerPrefsMgr.SetString(kSaveDefines, TableThemeText.Format(cardGameDefines.tableThemes), true);
        PlayerPrefsMgr.Save(false);
    }

    public void DeserializeDefines()
    {
        // When Parse gives null, the table already in place stays.
        if (TableThemeText.Parse(PlayerPrefsMgr.GetString(kSaveDefines, "")) is { } stored)
            cardGameDefines.tableThemes = stored;
    }

    /// <summary>-1 when there is no such definition.</summary>
    public int GetIndexOfThemeItemId(Theme.Type type, string id) =>
        cardGameDefines.Of(type).Select(definition => definition.id).ToList().IndexOf(id);

    public void SetUsingCardFaceThemeIndex(int cardIndex, int themeIndex) => m_cardFaceThemeIndexes[cardIndex] = themeIndex;

    public void SetUsingCardBackThemeIndex(int themeIndex) => m_cardBackThemeIndex = themeIndex;

    public void SetUsingTableThemeIndex(int themeIndex) => m_tableThemeIndex = themeIndex;

    public void SetUsingEffectThemeIndex(int themeIndex) => m_effectThemeIndex = themeIndex;

    /// <summary>
    /// Keeps the caller's array, not a copy, so later changes to it show here.
    /// </summary>
    public void SetUsingAnimationThemeIndexes(int[]? themeIndexes) => m_animationThemeIndexes = themeIndexes;

    /// <summary>Forces the animation of the next win; -1 forces none.</summary>
    public void SetSpecifiedAnimationIndex(int themeIndex) => m_specifiedAnimationIndex = themeIndex;

    public CardFaceTheme GetUsingCardFaceTheme(int cardIndex) =>
        AtOrFirst(cardGameDefines.cardFaces, m_cardFaceThemeIndexes[cardIndex]);

    public CardBackTheme GetUsingCardBackTheme() => AtOrFirst(cardGameDefines.cardBacks, m_cardBackThemeIndex);

    public TableTheme GetUsingTableTheme() => GetTableThemeByThemeIndex(m_tableThemeIndex);

    public TableTheme GetTableThemeByThemeIndex(int themeIndex) => AtOrFirst(cardGameDefines.tableThemes, themeIndex);

    public EffectTheme GetUsingEffectTheme() => cardGameDefines.effectThemes[m_effectThemeIndex];

    /// <summary>The forced animation, or else one of the selected ones at random.</summary>
    public AnimationTheme GetUsingAnimationTheme()
    {
        var animations = cardGameDefines.winAnimationThemes;
        // ElementAtOrDefault gives null for -1, so the choice moves on to the selection: [1, 3]
        // yields spiral or heart. A null or empty selection yields index 0, the cascade.
        return animations.ElementAtOrDefault(m_specifiedAnimationIndex)
            ?? AtOrFirst(animations, m_animationThemeIndexes is { Length: > 0 } selected ? Rng.Pick(selected) : 0);
    }

    /// <summary>
    /// Covers an index left over from a longer table, since a download may bring fewer backgrounds.
    /// The array must not be empty.
    /// </summary>
    private static T AtOrFirst<T>(T[] definitions, int index) where T : Theme =>
        definitions.ElementAtOrDefault(index) ?? definitions[0];

    private CardGameDefines BuildDefines()
    {
        // m_defines must be set before the next two calls: both go through cardGameDefines, which
        // would otherwise call BuildDefines again without end.
        m_defines = DefinesObject.Replace(nameof(CardGameDefines), CardGameDefines.BuiltIn());
        DeserializeDefines();
        ApplyOverrides();
        return m_defines;
    }

    private void ApplyOverrides()
    {
        if (WebDefines is { } web)
            cardGameDefines.tableThemes = web.tableThemes;
        if (ABTestMgr.S.isSecondUiOn)
            cardGameDefines.ResetSelfDefaultSetting();
    }
}
