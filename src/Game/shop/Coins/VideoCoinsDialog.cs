namespace Solitaire;

/// <summary>A dialog that pays coins for a video of the free-coins placement, and closes before they fly.</summary>
public abstract class VideoCoinsDialog : Dialog
{
    protected static bool CanGrantTestCoins => NzJni.IsTestOn("TestCoins");

    protected void WatchVideo()
    {
        var ads = ADMgr.S;
        if (!ads.ShowVideoAD(AdId.kFreeCoins, showNoAdAlert: true))
            return;
        ads.AddRewardVideoListener(AdId.kFreeCoins, videoDismiss);
        this.WhenDestroyed(() => ads.RemoveRewardVideoListener(AdId.kFreeCoins));
    }

    private void videoDismiss(bool result, ADMgr.AdType adType)
    {
        if (!result)
            return;
        Close();
        CoinReward.Pay(GameDefines.S.kWatchAdReward);
    }
}
