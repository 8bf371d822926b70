/*
 * Decides what a placement may show at this moment. The type getters check their gates first, and
 * CoolDownTime stands for any closed gate, not just a running cool-down; None means that the gates
 * are open but no ad is ready. For interstitials and videos, Fill picks a cell of the fill policy
 * and has FirstInterstitial or FirstVideo look for the first entry that is ready. The Ask methods
 * reduce the decision to a bool.
 */
namespace Solitaire;

// What a placement may show now.
partial class ADMgr
{
    /// <summary>
    /// Counted by policy name, so placements with the same policy share their misses. A show that
    /// gets under way clears the ledger of its kind.
    /// </summary>
    private readonly NoFillLedger m_interNoFills = new();
    private readonly NoFillLedger m_videoNoFills = new();

    public bool AskForABanner(int nADID, bool recordNoFill) =>
        Answer(GetBannerType(nADID), nADID, KrSta.AdType.Banner, recordNoFill);

    public bool AskForAnInterstitial(int nADID, bool recordNoFill) =>
        Answer(GetInterstitialADType(nADID), nADID, KrSta.AdType.Interstitial, recordNoFill);

    public bool AskForAVideo(int nADID, bool recordNoFill) =>
        Answer(GetVideoADType(nADID), nADID, KrSta.AdType.Rewardedvideo, recordNoFill);

    /// <summary>Whether the player has won enough games for the placement.</summary>
    public bool IsOpen(int nADID) => currentLevel >= adConfig.GetAdOpenLevelConfig(nADID);

    public AdType GetBannerType(int nADID) =>
        NzJni.IsLowEndDevice() || NzJni.IsIAPNoAD() || !IsOnAndOpen(nADID) ? AdType.CoolDownTime : AdType.Banner;

    public AdType GetCrossPromotionADType(int nADID) =>
        !MayInterrupt(nADID) ? AdType.CoolDownTime
        : KrCB.HasInterstitial() ? AdType.CrossPromotion
        : AdType.None;

    public AdType GetInterstitialADType(int nADID) =>
        MayInterrupt(nADID) ? Fill(nADID, m_interNoFills, cell => FirstInterstitial(nADID, cell)) : AdType.CoolDownTime;

    public AdType GetVideoADType(int nADID) =>
        IsOnAndOpen(nADID) && CommonDataMgr.S.todayWatchVideoCount < adConfig.GetOneDayMaxVideoCount() && !IsCoolingDown(nADID)
            ? Fill(nADID, m_videoNoFills, FirstVideo)
            : AdType.CoolDownTime;

    private static bool IsPositive(AdType decision) => decision is not (AdType.None or AdType.CoolDownTime);

    private bool Answer(AdType decision, int nADID, KrSta.AdType kind, bool recordNoFill)
    {
        // A closed gate is no missing ad, so CoolDownTime is not reported.
        if (decision == AdType.None && recordNoFill)
            KrSta.OnAdPresent(TokenOf(nADID), kind, false);
        return IsPositive(decision);
    }

    private bool IsOnAndOpen(int nADID) => adConfig.GetAdSwitchConfig(nADID) && IsOpen(nADID);

    private bool MayInterrupt(int nADID) => IsOnAndOpen(nADID) && !KrAd.IsAdPresent() && !IsCoolingDown(nADID);

    /// <summary>The more games went by without an ad, the later, and usually the less choosy, the cell that is tried.</summary>
    private AdType Fill(int nADID, NoFillLedger noFills, Func<AdFillPolicyCell, AdType> firstReady)
    {
        if (adConfig.GetAdFillPolicy(nADID) is not { } policy)
            return AdType.None;

        // With a single cell there is nothing to move on to, so the ledger is not asked.
        int unfilledGames = policy.sortedAdPolicieCells.Count > 1 ? noFills.Count(policy.policyName, totalPlayCount) : 0;
        var type = firstReady(policy.CellAfter(unfilledGames));
        // A miss is recorded even when the caller only asked, so these decisions are not free of
        // side effects.
        if (type == AdType.None)
            noFills.Record(policy.policyName, totalPlayCount, unfilledGames);
        return type;
    }

    /// <summary>
    /// The cross-promotion entry is judged under its own placement id, so that placement's switch,
    /// opening level and cool-down apply on top of those of nADID.
    /// </summary>
    private AdType FirstInterstitial(int nADID, AdFillPolicyCell cell) =>
        cell.entries.FirstOrDefault(entry => entry.type switch
        {
            AdType.Interstitial => HasInterstitial(nADID, entry.grade),
            AdType.CrossPromotion => IsPositive(GetCrossPromotionADType(AdId.kCrossPromotion)),
            _ => false,
        }).type;

    private bool HasInterstitial(int nADID, AdGrade grade)
    {
        long platforms = adConfig.GetAdPlatformFilter(nADID);
        // The required number is held against the whole interstitial cache, whatever the grade;
        // the grade itself needs just one match.
        return KrAd.AdCacheCount(KrAd.AdType.Interstitial) >= adConfig.GetAdRequireNums(nADID)
            && KrAd.HasAdWithGrades((uint)grade, kInterstitialPlacement)
            && (platforms == AdConfig.kAnyPlatform || KrAd.HasAdWithPlatforms(kInterstitialPlacement, platforms));
    }

    private AdType FirstVideo(AdFillPolicyCell cell)
    {
        Dictionary<AdType, int> cached = [];
        foreach (var (type, grade) in cell.entries.Where(entry => CanServeAsVideo(entry.type, entry.grade)))
        {
            // One ad is enough here, and CanServeAsVideo has already found it. The cell must hold
            // a number for each type that passes that test, or the indexer throws.
            int required = cell.adRequireNums[type];
            if (required == 1)
                return type;

            var nativeType = type == AdType.RewardedVideo ? KrAd.AdType.RewardedVideo : KrAd.AdType.Interstitial;
            // Entries of one type add up over their grades. If two are required and two entries
            // have one cached ad each, the first brings the sum to 1 and the second to 2, which
            // returns the type.
            cached[type] = cached.GetValueOrDefault(type) + KrAd.AdCacheCountWithGrades(nativeType, (uint)grade);
            if (cached[type] >= required)
                return type;
        }
        return AdType.None;
    }

    /// <summary>
    /// An interstitial stands in for a video only on installs that are not organic, and only if the
    /// substitute placement passes its own gates and fill policy. That nested decision can record a
    /// miss in m_interNoFills.
    /// </summary>
    private bool CanServeAsVideo(AdType type, AdGrade grade) => type switch
    {
        AdType.RewardedVideo => KrAd.HasAdWithGrades((uint)grade, kVideoPlacement),
        AdType.Interstitial => !SDKAdjust.IsOrganic()
            && IsPositive(GetInterstitialADType(AdId.kVideoSubstitute))
            && KrAd.HasAdWithGrades((uint)grade, kInterstitialPlacement),
        _ => false,
    };
}
