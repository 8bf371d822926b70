/*
 * Called from the page's OnStart, settles the banner for this deal and then asks for the cross
 * promotion to be cached, once the player has reached the configured day and number of wins.
 */
namespace Solitaire;

// Each deal decides anew about the banner. A player who has never won is left in peace.
public sealed partial class GamePage
{
    private void StartAds()
    {
        if (DataMgr.S.player.totalWinCount == 0)
            return;
        if (ADMgr.S.AskForABanner(AdId.kBanner, false))
            ADMgr.S.ShowBanner(AdId.kBanner);
        else
            ADMgr.S.HideBanner();
        this.WhenAdsRemoved(ADMgr.S.HideBanner);
        CacheCrossPromotion();
    }

    private static void CacheCrossPromotion()
    {
        var (player, config, adInfo) = (DataMgr.S.player, DataMgr.S.s3Config, DataMgr.S.adInfo);
        // A limit of 0 turns the day check off. With a limit of 3, days = 1 returns here and days
        // = 2 goes on.
        int firstDay = config.GetShowMoreGameDayLimit();
        if (firstDay > 0 && player.days + 1 < firstDay)
            return;

        if (!adInfo.isMoreGameCached && HasWon(config.GetMoreGameStartCacheLevelLimit()))
        {
            adInfo.isMoreGameCached = true;
            KrCB.CacheMoreGames();
        }
        if (!adInfo.isMoreBannerCached && HasWon(config.GetBannerStartCacheLevelLimit()))
        {
            adInfo.isMoreBannerCached = true;
            KrCB.CacheBanner();
        }

        // Here a limit of 0 means never, unlike the limit on days.
        bool HasWon(int games) => games > 0 && player.totalWinCount >= games;
    }
}
