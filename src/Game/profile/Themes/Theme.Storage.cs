/*
 * Saves the owned items of each kind as text and rebuilds the full list from it. LoadUserItems
 * first takes the stored entries in their stored order, then goes through the display order and
 * appends what is still absent, as locked unless it is a gift. Owned items therefore lead a
 * reloaded list, and an item's index can differ from one load to the next. Entries name
 * definitions by position, so moving a definition would change what players own.
 */
using System.Globalization;
using static Solitaire.ThemeItem;
using DefinitionType = Solitaire.CardGame.Theme.Type;

namespace Solitaire;

// A list is stored as its owned items, "definition-status;definition-status"; the locked ones follow from the display order.
public sealed partial class Theme
{
    private const string kThemeColorInfo = "ThemeColorInfo";

    public string GetUserItemsInfo(ItemType type) => GetString(type.ToString());

    public void SetUserItemsInfo(ItemType type, string info) => SetString(type.ToString(), info);

    public void SaveUserItems(IEnumerable<ThemeItem> itemList, ItemType itemType)
    {
        var owned = itemList.Where(item => item.status != ItemStatus.Locked);
        SetUserItemsInfo(itemType, string.Join(';', owned.Select(item => $"{item.cardGameThemeIndex}-{(int)item.status}")));
        // The scheme in use is stored beside the list; without one, the former text stays.
        if (itemType == ItemType.Background && GetUIThemeInfo() is { } scheme)
            PlayerPrefsMgr.SetString(kThemeColorInfo, string.Concat(scheme.colors.Select(FormatColor)), true);
    }

    /// <summary>
    /// Here '-' parts the numbers and nothing is rounded, so TableThemeText cannot read this form.
    /// </summary>
    private static string FormatColor(UITheme.ThemeColorGroup group) =>
        FormattableString.Invariant($"{(int)group.type}-{group.color.R}-{group.color.G}-{group.color.B}-{group.color.A};");

    /// <summary>
    /// "3-2" gives definition 3, Selected. "3-0" fails, because locked items are not stored, and so
    /// does an empty text.
    /// </summary>
    private static (int Definition, ItemStatus Status)? ParseEntry(string entry) =>
        entry.Split('-') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int definition)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int status)
        && (ItemStatus)status is ItemStatus.Normal or ItemStatus.Selected or ItemStatus.NewAvailable
            ? (definition, (ItemStatus)status)
            : null;

    private List<ThemeItemBackground> LoadBackgrounds() => LoadUserItems<ThemeItemBackground>(
        ItemType.Background, DefinitionType.TableBg, ThemeItemsDefines.S.themeItemBackgroundInfo, (i, d) => new(i, d));

    private List<ThemeItemEffect> LoadEffects() => LoadUserItems<ThemeItemEffect>(
        ItemType.Effect, DefinitionType.TableEffect, ThemeItemsDefines.S.themeItemEffectInfo, (i, d) => new(i, d));

    private List<ThemeItemCardBack> LoadCardBacks() => LoadUserItems<ThemeItemCardBack>(
        ItemType.CardBack, DefinitionType.CardBack, ThemeItemsDefines.S.themeItemCardBackInfo, (i, d) => new(i, d));

    /// <summary>Skips stored entries that are garbled, repeated or undefined. Some item is always selected.</summary>
    private List<T> LoadUserItems<T>(
        ItemType itemType, DefinitionType cardGameThemeType, ThemeItemInfo info, Func<int, int, T> create) where T : ThemeItem
    {
        var registry = CardGame.DataMgr.S;
        int definitionCount = registry.cardGameDefines.Of(cardGameThemeType).Count;
        var items = new List<T>();

        foreach (string entry in GetUserItemsInfo(itemType).Split(';'))
        {
            if (ParseEntry(entry) is var (definition, status))
                Add(definition, status);
        }
        foreach (var (position, id) in info.orders.Index())
        {
            // The count stays 0 until an id is defined, so the gift passes to the first one that
            // is. Position 1 of the win animations is a gift too; if it was stored, Add drops the
            // repeat and the stored status stands.
            bool isGift = items.Count == 0 || (itemType == ItemType.WinAnimation && position == 1);
            Add(registry.GetIndexOfThemeItemId(cardGameThemeType, id), isGift ? ItemStatus.Selected : ItemStatus.Locked);
        }

        if (items.Count == 0)
            Add(0, ItemStatus.Selected);
        if (!items.Exists(item => item.status == ItemStatus.Selected))
            items[0].status = ItemStatus.Selected;
        return items;

        void Add(int definition, ItemStatus status)
        {
            if (definition < 0 || definition >= definitionCount || items.Exists(item => item.cardGameThemeIndex == definition))
                return;
            // The count before adding is the new item's position, so index and place agree when
            // the list is built.
            var added = create(items.Count, definition);
            added.status = status;
            items.Add(added);
        }
    }
}
