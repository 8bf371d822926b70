/*
 * Runs the result box from the chest's opening to the close callback. OnStart hands the win to the
 * chest, and the end of its count reveals the video offer. A rewarded video swaps the offer for
 * the Claim button and multiplies the win; claiming sends the coins flying, and their arrival
 * closes the dialog with true. Declining closes it with false.
 */
namespace Solitaire;

/// <summary>The result reward box: shows what the win would pay sevenfold, and pays that for a video.</summary>
public sealed partial class ResultRewardDialog : Dialog
{
    private const int kMultiples = 7;
    private const float kSoundDelaySeconds = 0.1f;
    /// <summary>
    /// The title pops in after the chest's 1.3 s opening. The offer follows at about 2.7 s, once
    /// seven count steps of 0.2 s have passed.
    /// </summary>
    private const float kTitleDelaySeconds = 1.5f;
    private const float kTitleSeconds = 0.5f;
    private const float kShrinkSeconds = 0.3f;

    private Button m_buttonClose = null!;
    private Button m_buttonWatch = null!;
    private Text m_textHint = null!;
    private GameObject m_goTitle = null!;
    private Text m_textTitle = null!;
    private Button m_buttonClaim = null!;
    private ButtonRemoveAds m_buttonRemoveAds = null!;
    private ResultChestComponent m_resultChest = null!;
    private ActionVoid<bool>? m_closeCallback;

    /// <summary>The callback is told whether the coins were collected after a video.</summary>
    public static void Show(ActionVoid<bool>? closeCallback) =>
        Open<ResultRewardDialog>(UIDialogName.ResultRewardDialog, d => d.m_closeCallback = closeCallback, withSound: false);

    protected override void OnStart()
    {
        // The counter begins a run at its interval, which makes the first chance count; zero makes
        // the next box wait again.
        DataMgr.S.adInfo.countTimesOfResultBox = 0;
        m_resultChest.SetData(GameDefines.S.kWinCoins, kMultiples, OnChestAnimationOver,
            () => SFXMgr.S.Effect(EffectSound.KnockSeal));
        m_textTitle.Value = Multiple(size: 64) + Loc.Get("Rewards");
        m_textHint.Value = Loc.Format("ResultMultipleRewardsInfo", Multiple(size: 52));
        After(kSoundDelaySeconds, () => SFXMgr.S.Effect(EffectSound.OpenResultChest));
        m_goTitle.Scaled(0).TweenScale(1, kTitleSeconds).Delay(kTitleDelaySeconds);
    }

    /// <summary>
    /// Keeps a late video result from reaching a destroyed dialog. The manager itself may already
    /// be gone here.
    /// </summary>
    protected override void OnDestroyed() => ADMgr.S?.RemoveRewardVideoListener(AdId.kResultBox);

    protected override void OnClickClose()
    {
        // Once Claim is up the video has paid, so closing is refused; the callback would otherwise
        // report false.
        if (m_buttonClaim.GameObject.Active)
            return;
        base.OnClickClose();
        m_closeCallback?.Invoke(false);
    }

    private static string Multiple(int size) => $"<color=#FAFA7B><size={size}>x{kMultiples}</size></color> ";

    private void OnChestAnimationOver() => ShowOffer(true);

    private void ShowOffer(bool isShown) =>
        m_buttonWatch.GameObject.Active = m_buttonClose.GameObject.Active = m_textHint.GameObject.Active = isShown;

    private void OnClickWatch()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        // The listener is added only when the video really starts.
        if (ADMgr.S.ShowVideoAD(AdId.kResultBox, true))
            ADMgr.S.AddRewardVideoListener(AdId.kResultBox, OnVideoDismiss);
    }

    private void OnVideoDismiss(bool result, ADMgr.AdType adType)
    {
        // A video without a reward leaves the offer up, so the player can try again or decline.
        if (!result)
            return;
        ShowOffer(false);
        m_buttonClaim.GameObject.Active = true;
        m_buttonRemoveAds.GameObject.Active = ButtonRemoveAds.IsOffered;
        // The win is multiplied now, not on Claim, which only takes the undisplayed coins for the
        // flight.
        WinCoins.Multiply(kMultiples, "x7box");
    }

    private void OnClickClaim()
    {
        // A second tap while the button shrinks would start a second flight and a second callback.
        m_buttonClaim.Interactable = false;
        m_buttonClaim.GameObject.TweenScale(0, kShrinkSeconds);
        m_buttonRemoveAds.GameObject.TweenScale(0, kShrinkSeconds);
        UIMgr.S.AddCoins(DataMgr.S.player.undisplayedCoins, m_resultChest.GameObject.Position, OnCoinsArrived,
            bAutoHide: true, bShowText: false);
    }

    private void OnCoinsArrived()
    {
        Close();
        m_closeCallback?.Invoke(true);
    }
}
