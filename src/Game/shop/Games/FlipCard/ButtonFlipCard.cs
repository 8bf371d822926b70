/*
 * Shows a button to the flip-card dialog if, at the start, its placement is open and claims are
 * left for the day. TryToShow then needs an interstitial to be available, or the ads to have been
 * bought off, and each interstitial fill asks again. Retire ends the offer for good, since only
 * OnStart sets m_isActive; it follows a tap, the removal of ads or the day's last claim.
 */
namespace Solitaire;

/// <summary>Leads to the flip-card game, once for each time its page starts and a few times a day.</summary>
public sealed class ButtonFlipCard : OfferButton
{
    private const float kRestSeconds = 6;

    private static readonly Clip s_attention = new Clip("FlipCard", 1.2f)
        .Scale("flip_icon", (0, 1f), (0.25f, 1.2f), (0.95f, 1.2f), (1.2f, 1f))
        .RotateY("flip_icon", (0.2f, 0f), (1, 360f));

    private bool m_isActive;

    private static bool HasClaimsLeft => DataMgr.S.adInfo.todayFlipCardCount < DataMgr.S.s3Config.GetOneDayMaxFlipCardCount();

    private int m_adId => IsInGame ? AdId.kGameFlipCard : AdId.kHomeFlipCard;

    public static ButtonFlipCard Template(Position position) => Template<ButtonFlipCard>(position, button =>
        EntryButton.Template("LuckyCards", Color.Hex(0x14919B), Kit.Picture("flip_icon", 100), button.OnClick));

    protected override void OnStart()
    {
        ListenToAdFill(OnAdFillChanged);
        this.WhenAdsRemoved(Retire);
        UIFlipCardDialog.Claimed += OnClaimed;
        m_isActive = ADMgr.S.IsOpen(m_adId) && HasClaimsLeft;
        if (m_isActive)
            TryToShow(animated: false);
    }

    /// <summary>
    /// The event is static, so without this it would keep the destroyed button alive and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => UIFlipCardDialog.Claimed -= OnClaimed;

    private void TryToShow(bool animated)
    {
        if (!ADMgr.S.AskForAnInterstitial(m_adId, false) && !NzJni.IsIAPNoAD())
        {
            Disappear(animated);
            return;
        }
        // Asked before Appear, which makes IsShown true; a later ad fill thus doesn't restart the
        // clip of a button already on show.
        if (!IsShown && !IsInGame)
            DrawAttention(s_attention, kRestSeconds);
        Appear(animated);
    }

    private void OnAdFillChanged(ADMgr.AdType adType)
    {
        if (m_isActive && adType == ADMgr.AdType.Interstitial)
            TryToShow(animated: true);
    }

    // The day's last claim may be made from the menu while the table's button waits behind it.
    private void OnClaimed()
    {
        if (!HasClaimsLeft)
            Retire();
    }

    private void Retire()
    {
        m_isActive = false;
        Disappear(animated: true);
    }

    private void OnClick()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        Retire();
        // Retire hides the button but leaves DrawAttention's repeats running; the dialog's close
        // callback cancels them.
        UIFlipCardDialog.Show(m_adId, CancelDelayedCalls);
    }
}
