/*
 * Decides what the shop offers at the moment, from whether there is a store and whether ads are
 * already bought away. OnStart lays the cells out once and again whenever a no-ads product is
 * granted or restored; a coin pack changes nothing here. Leaving by the close button may lead on
 * to the free coins dialog.
 */
namespace Solitaire;

/// <summary>The shop: three coin packs, the no-ads pack, the sale bundle and coins for a video.</summary>
public sealed partial class CoinShopDialog : VideoCoinsDialog
{
    private const int kTestCoins = 100_000;

    private GameObject m_cellBuyCoin099 = null!;
    private GameObject m_cellBuyCoin199 = null!;
    private GameObject m_cellBuyCoin999 = null!;
    private GameObject m_cellNoAd = null!;
    private GameObject m_cellSaleBundle = null!;
    private GameObject m_buttonNoAD = null!;
    private GameObject m_goIAPNoAdSoldOut = null!;
    private GameObject m_goIAPNoAdSoldOut2 = null!;
    private GameObject m_buttonTest = null!;

    /// <summary>Where a player in need of coins is sent: without a store, to the free coins.</summary>
    public static UIDialogName Entrance => IAPMgr.isIapSupported ? UIDialogName.CoinShopDialog : UIDialogName.FreeCoinsDialog;

    /// <summary>
    /// Opened by the base type because Entrance may name either of two dialogs.
    /// </summary>
    public static void Show() => Open<VideoCoinsDialog>(Entrance);

    protected override void OnStart()
    {
        m_buttonTest.Active = CanGrantTestCoins;
        this.WhenAdsRemoved(LayoutButtons);
        LayoutButtons();
    }

    protected override void OnClickClose()
    {
        base.OnClickClose();
        // Asked only after the base has handled the close; the free coins dialog opens only if the
        // answer is yes.
        if (ADMgr.S.AskForAVideo(AdId.kFreeCoins, false))
            UIMgr.S.OpenUIDialog(UIDialogName.FreeCoinsDialog);
    }

    private void LayoutButtons()
    {
        m_cellBuyCoin099.Active = m_cellBuyCoin199.Active = m_cellBuyCoin999.Active = m_cellNoAd.Active = IAPMgr.isIapSupported;
        // Once ads are bought away both of these go and the sold-out marks below appear, while the
        // no-ads cell itself stays as long as there is a store.
        m_cellSaleBundle.Active = m_buttonNoAD.Active = IAPMgr.canOfferNoAds;
        m_goIAPNoAdSoldOut.Active = m_goIAPNoAdSoldOut2.Active = NzJni.IsIAPNoAD();
    }

    private void OnClickWatchVideo()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        WatchVideo();
    }

    private void OnClickLuckySpin()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        // Close is called rather than OnClickClose, whose override could open the free coins
        // dialog as well.
        Close();
        UIMgr.S.OpenUIDialog(UIDialogName.FullScreenLuckySpinDialog);
    }
}
