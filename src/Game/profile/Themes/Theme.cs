using static Solitaire.ThemeItem;

namespace Solitaire;

/// <summary>The player's collection of backgrounds, effects, card backs, card faces and win animations.</summary>
public sealed partial class Theme() : StoredRecord(kStorgePrefix)
{
    private const string kStorgePrefix = "Theme";

    private List<ThemeItemBackground>? m_backgrounds;
    private List<ThemeItemEffect>? m_effects;
    private List<ThemeItemCardBack>? m_cardBacks;

    private static Player Player => DataMgr.S.player;

    public static int GetAllUsedNum(IEnumerable<ThemeItem> list) =>
        list.Count(item => item.status is ItemStatus.Normal or ItemStatus.Selected);

    public static int GetCollectionNum(IEnumerable<ThemeItem> list) => list.Count(item => item.status != ItemStatus.Locked);

    /// <summary>Moves the locked items behind the owned ones; both groups keep their order.</summary>
    public static void RefreshThemeItems<T>(List<T> items) where T : ThemeItem
    {
        T[] sorted = [.. items.OrderBy(item => item.status == ItemStatus.Locked)];
        for (int i = 0; i < sorted.Length; i++)
            items[i] = sorted[i];
    }

    public List<ThemeItemBackground> GetAllBackgrounds() =>
        m_backgrounds = Reordered(m_backgrounds, ThemeItemsDefines.S.themeItemBackgroundInfo) ?? LoadBackgrounds();

    public void RefreshAllBackgrounds() => m_backgrounds = LoadBackgrounds();

    public List<ThemeItemCardBack> GetAllCardBacks() =>
        m_cardBacks = Reordered(m_cardBacks, ThemeItemsDefines.S.themeItemCardBackInfo) ?? LoadCardBacks();

    public List<ThemeItemEffect> GetAllEffects() => m_effects ??= LoadEffects();

    public ThemeItemBackground GetSelectedBackground() => Selected(GetAllBackgrounds());

    public ThemeItemEffect GetSelectedEffect() => Selected(GetAllEffects());

    public ThemeItemCardBack GetSelectedCardBack() => Selected(GetAllCardBacks());

    public List<ThemeItemBackground> GetAllLockedBackgrounds() => With(ItemStatus.Locked, GetAllBackgrounds());

    public List<ThemeItemEffect> GetAllLockedEffects() => With(ItemStatus.Locked, GetAllEffects());

    public List<ThemeItemCardBack> GetAllLockedCardBacks() => With(ItemStatus.Locked, GetAllCardBacks());

    public bool GetBackgroundsHasNew() => HasNew(GetAllBackgrounds());

    public bool GetEffectHasNew() => HasNew(GetAllEffects());

    public bool GetCardBackHasNew() => HasNew(GetAllCardBacks());

    /// <summary>Something has been won and not used yet.</summary>
    public bool GetThemeHasNewGame() => GetBackgroundsHasNew() || GetEffectHasNew() || GetCardBackHasNew();

    /// <summary>Something has been won and not used yet, or can be afforded.</summary>
    public bool GetThemeHasNewHome() => GetThemeHasNewGame() || GetWinAnimationsHasNew() || GetCardFaceHasNew();

    /// <summary>The colour scheme of the selected background.</summary>
    public UITheme.ThemeInfo? GetUIThemeInfo() =>
        CardGame.DataMgr.S.cardGameDefines.tableThemes
            .ElementAtOrDefault(GetSelectedBackground().cardGameThemeIndex)?.themeUiInfo;

    public void SetSelectedBackground(ThemeItemBackground? item) =>
        Use(item, GetAllBackgrounds(), Users.backgroud_used_num, Commons.background_id);

    public void SetSelectedEffect(ThemeItemEffect? item) => Use(item, GetAllEffects(), Users.effect_used_num, Commons.effect_id);

    public void SetSelectedCardBack(ThemeItemCardBack? item) =>
        Use(item, GetAllCardBacks(), Users.card_back_used_num, Commons.card_back_id);

    private static List<T> With<T>(ItemStatus status, List<T> items) where T : ThemeItem =>
        items.FindAll(item => item.status == status);

    // A list is never built without a selected item, and no operation leaves it without one.
    private static T Selected<T>(List<T> items) where T : ThemeItem => items.First(item => item.status == ItemStatus.Selected);

    private static bool HasNew(IEnumerable<ThemeItem> items) => items.Any(item => item.status == ItemStatus.NewAvailable);

    /// <summary>Null when the list has to be built, as it has after items were added to the display order.</summary>
    private static List<T>? Reordered<T>(List<T>? items, ThemeItemInfo info) where T : ThemeItem
    {
        if (items is null || items.Count != info.orders.Length)
            return null;
        RefreshThemeItems(items);
        return items;
    }

    private static void Announce(ItemType kind) => EventSystem.S.Send(DatasChangedMessage.RefreshTheme, (int)kind);

    private void Use(
        ThemeItem? item, IReadOnlyList<ThemeItem> items, TAData.IProperty<int> usedCount, TAData.IProperty<string> usedId)
    {
        if (item is null || item.status is ItemStatus.Locked or ItemStatus.Selected)
            return;
        if (item.status == ItemStatus.NewAvailable)
        {
            usedCount.Value = GetAllUsedNum(items);
            ReportChange(item, "first_use");
        }
        SelectOnly(item, items);
        usedId.Value = AnalyticsId(item);
    }

    private void SelectOnly(ThemeItem item, IReadOnlyList<ThemeItem> items)
    {
        // The caller's item may come from a list that has since been rebuilt, so its twin is found by definition.
        if (items.FirstOrDefault(other => other.cardGameThemeIndex == item.cardGameThemeIndex) is not { } twin)
            return;
        foreach (var other in items.Where(other => other.status == ItemStatus.Selected))
            other.status = ItemStatus.Normal;
        twin.status = item.status = ItemStatus.Selected;
        SaveUserItems(items, item.itemType);
        Announce(item.itemType);
    }
}
