/*
 * Loads the card game's and the theme items' definitions side by side from one bundle.
 * RestartDefinitionLoads clears the previous run and starts two LoadDefines routines; whichever
 * finishes second rebuilds the backgrounds and announces the change. That routine then applies the
 * saved list of featured backgrounds, or waits for the advertising ids and saves a new list.
 */
namespace Solitaire;

// After each reset the newest theme definitions are fetched, and advertised backgrounds are moved to the front.
public sealed partial class DataMgr
{
    private const string kHasSaveAidsKey = "HasSaveAids";
    private const string kBackgroundBundlePrefix = "background/bg_";
    private const float kAttributionWaitSeconds = 3f;
    /// <summary>
    /// Has to equal the number of LoadDefines routines that RestartDefinitionLoads starts, or the
    /// steps after the count are not reached or run too early.
    /// </summary>
    private const int kDefinesLoads = 2;

    private readonly List<ABRes.ResMgr.ResLoadRequest> m_definesRequests = [];
    private int m_loadDefinesCount;

    public void ReloadDefines()
    {
        CardGame.DataMgr.S.ReloadDefines();
        theme.GetAllBackgrounds();
        theme.PreGenerateNewItem();
    }

    private void RestartDefinitionLoads()
    {
        m_loadDefinesCount = 0;
        // This also ends a routine still waiting for the advertising ids, and keeps old loads from
        // adding to the counter just set to 0.
        StopRoutines();
        foreach (var request in m_definesRequests.Where(request => !request.isDone))
            request.Abort();
        m_definesRequests.Clear();

        ABRes.UpdateMgr.S.UpdateABHashInfo();
        StartRoutine(LoadDefines(CardGameDefines.kBundle, CardGameDefines.kWebName, CardGameDefines.Parse));
        StartRoutine(LoadDefines(CardGameDefines.kBundle, ThemeItemsDefines.kWebName, ThemeItemsDefines.Parse));
    }

    private IEnumerable<Wait> LoadDefines(string abName, string assetName, Func<string?, Component?> parse)
    {
        var request = ABRes.ResMgr.S.LoadAssetAsync(abName, assetName);
        m_definesRequests.Add(request);
        yield return request;

        theme.GetAllCardBacks();
        theme.GetAllCardFaces();
        // When parsing yields nothing, the definitions already in place stay.
        if (parse(request.asset as string) is { } defines)
            DefinesObject.Replace(assetName, defines);
        if (++m_loadDefinesCount != kDefinesLoads)
            yield break;

        // The new order may put another background next in line, so the one being fetched ahead is let go.
        if (theme.GetAllBackgrounds() is [_, var next, ..])
            ABRes.UpdateMgr.S.StopRequests([next.cardGameTheme.abName]);
        ReloadDefines();
        ThemeItemsDefines.S.SerializeOrders();
        EventSystem.S.Send(DatasChangedMessage.RefreshTheme);

        if (PlayerPrefsMgr.GetStringArray(kHasSaveAidsKey, ';') is { } saved)
        {
            FeatureBackgrounds(saved);
            yield break;
        }
        yield return Wait.Seconds(kAttributionWaitSeconds);
        FeatureAdvertisedBackgrounds();
    }

    private void FeatureAdvertisedBackgrounds()
    {
        ABRes.LoadAdsResMgr.S.LoadAdIds();
        if (ABRes.LoadAdsResMgr.S.BGAdInfos is not { } ids)
            return;
        // Last to first, because each one pushes those before it back.
        var featured = FeatureBackgrounds(ids.Reverse().Select(id => kBackgroundBundlePrefix + id));
        // Saved in the order of the moves, last id first, so LoadDefines can replay the list
        // without reversing it. For ids 3 and 5 it holds 5 then 3, and both ways end with 3 ahead
        // of 5.
        PlayerPrefsMgr.SetString(kHasSaveAidsKey, string.Concat(featured.Select(bundle => bundle + ";")), true);
    }

    /// <summary>Moves each known background in turn to right behind the default one, and lists those that it moved.</summary>
    private List<string> FeatureBackgrounds(IEnumerable<string> bundles)
    {
        var known = CardGame.DataMgr.S.cardGameDefines.tableThemes.Select(table => table.abName);
        var featured = bundles.Where(name => name.StartsWith(kBackgroundBundlePrefix, StringComparison.Ordinal))
            .Where(known.Contains).ToList();
        var info = ThemeItemsDefines.S.themeItemBackgroundInfo;
        foreach (string id in featured.Select(name => name[kBackgroundBundlePrefix.Length..]))
        {
            // Works on a copy and writes it back below. With orders 1, 2, 3 and id 3 the result is
            // 1, 3, 2; an id not yet listed is simply inserted, at position 0 if the list is
            // empty.
            var orders = info.orders.ToList();
            orders.Remove(id);
            orders.Insert(Math.Min(1, orders.Count), id);
            info.orders = [.. orders];
            theme.RefreshAllBackgrounds();
            theme.PreGenerateNewItem();
        }
        return featured;
    }
}
