using static Solitaire.ThemeItem;

namespace Solitaire;

// Backgrounds, effects and card backs are won from star chests.
public sealed partial class Theme
{
    /// <summary>The first chests go through the kinds in turn; later ones draw the kind at random.</summary>
    private const int kScriptedRewards = 11;

    // Tells listeners that the collection changed, but nothing that is in use.
    private const ItemType kCollectionOnly = (ItemType)(-1);

    /// <summary>How many rewards have been asked for.</summary>
    public int randomBagItemIndex { get => GetInt("randomBagItemIndex"); set => SetInt("randomBagItemIndex", value); }

    private static ABRes.ResMgr Bundles => ABRes.ResMgr.S;

    /// <summary>Makes a locked item available. Null when its kind has none left whose pictures are at hand.</summary>
    public ThemeItem? GeneratorNewBagItem()
    {
        IReadOnlyList<ThemeItem>[] kinds = [GetAllBackgrounds(), GetAllEffects(), GetAllCardBacks()];
        var incomplete = Array.FindAll(kinds, items => GetCollectionNum(items) < items.Count);
        if (incomplete.Length == 0)
            return null;

        var kind = Rng.Pick(incomplete);
        int asked = randomBagItemIndex++;
        if (asked is >= 0 and < kScriptedRewards)
            kind = kinds[asked % kinds.Length];
        if (kind.FirstOrDefault(item => item.status == ItemStatus.Locked && IsAtHand(item)) is not { } won)
            return null;

        won.status = ItemStatus.NewAvailable;
        SaveUserItems(kind, won.itemType);
        ReportChange(won, "unlock");
        if (won is ThemeItemEffect)
        {
            Users.effect_collection_num.Value = GetCollectionNum(kind);
            Announce(kCollectionOnly);
        }
        return won;
    }

    /// <summary>Starts downloading what the next background and the next card back need, unless it is at hand.</summary>
    public void PreGenerateNewItem()
    {
        if (GetAllLockedBackgrounds() is [{ cardGameTheme: var table }, ..] && !IsLocal(table.abName))
        {
            Prefetch(table.abName);
            Prefetch(table.backgroundThumbnailABName);
        }
        if (GetAllLockedCardBacks() is [var back, ..])
            Prefetch(back.cardGameTheme.abName);
    }

    private static bool IsLocal(string abName) => ABRes.ResMgr.IsLocal(abName);

    private static void Prefetch(string abName)
    {
        if (!Bundles.GetAssetBunloadIsCached(abName) && !IsLocal(abName))
            Bundles.PreLoadWebRes(abName);
    }

    private static bool IsAtHand(ThemeItem item)
    {
        switch (item)
        {
            case ThemeItemBackground { cardGameTheme: var table }:
                string[] both = [table.abName, table.backgroundThumbnailABName];
                return both.All(Bundles.GetAssetBunloadIsCached) || both.All(Bundles.LoadABAsync);
            case ThemeItemCardBack { cardGameTheme.abName: var name }:
                return Bundles.GetAssetBunloadIsCached(name) || Bundles.AssetBundleIsLoaded(name) || Bundles.LoadABAsync(name);
            default:
                return true;
        }
    }
}
