/*
 * Runs the share offer from the button to the payment. Show either opens the dialog or shares at
 * once; both ways go through Share, which subscribes a result handler to
 * ZuShare.eventMessengerShare and starts the system share. OnShareResult pays and closes the
 * dialog, while OnUnpaidShareResult only marks the day's share as used.
 */
namespace Solitaire;

/// <summary>Offers coins for sharing the game. A player who would get none shares at once, without the dialog.</summary>
public sealed partial class UIFBMessengerInviteDialog : Dialog
{
    private const int kWinsWithoutReward = 9;

    public Action? closeCallback;

    /// <summary>
    /// Static because the unpaid way has no dialog instance; it carries Show's argument to the
    /// result handler.
    /// </summary>
    private static bool s_bResult;

    private Button m_shareButton = null!;
    private Button m_closeButton = null!;
    private Text m_textCon = null!;
    private Text m_textCoins = null!;

    private static int Reward => GameDefines.S.kMessengerShareReward;

    /// <summary>A share from the result screen (<paramref name="bResult"/>) neither pays nor uses up the day's share.</summary>
    public static void Show(GameObject shareButton, bool bResult)
    {
        var player = DataMgr.S.player;
        s_bResult = bResult;
        // The dialog needs all four conditions; the win count is strict, so nine wins still share
        // unpaid and ten open the offer.
        if (DataMgr.S.s3Config.GetShareHasReward() && player.days > 0 && player.totalWinCount > kWinsWithoutReward && !bResult)
            Open<UIFBMessengerInviteDialog>(UIDialogName.FBMessengerInviteDialog);
        else
            Share(shareButton, OnUnpaidShareResult);
    }

    /// <summary>
    /// The buttons go dead first, so no further tap can start a share while the dialog closes.
    /// </summary>
    public override void Close()
    {
        m_shareButton.Interactable = m_closeButton.Interactable = false;
        base.Close();
        closeCallback?.Invoke();
    }

    protected override void OnStart()
    {
        m_textCon.Value =
            Loc.Format("ShareThisGame", $"<color=#ff0000>{Reward}</color>");
        m_textCoins.Value = CoinReward.Label(Reward);
    }

    /// <summary>
    /// A result that arrives after the dialog is gone must not reach it and pay.
    /// </summary>
    protected override void OnDestroyed() => ZuShare.eventMessengerShare -= OnShareResult;

    private static void Share(GameObject button, ZuShare.OnMessengerShare onResult)
    {
        // A cancelled share may never have reported back, so the old subscription is dropped
        // first; two would handle one result twice.
        ZuShare.eventMessengerShare -= onResult;
        ZuShare.eventMessengerShare += onResult;
        ZuShare.Share2Messenger(ZuUI.ToScreenRect(button));
        NzJni.IsPausedByApp = true;
    }

    private static void OnUnpaidShareResult(bool succeed)
    {
        ZuShare.eventMessengerShare -= OnUnpaidShareResult;
        if (succeed && !s_bResult)
            UseUpTodaysShare();
    }

    private static void UseUpTodaysShare()
    {
        DataMgr.S.gameInfo.isSharedToday = true;
        ButtonFBMessenger.S?.RefreshIcon();
    }

    private void OnClickShare()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Share(m_shareButton, OnShareResult);
    }

    private void OnShareResult(bool succeed)
    {
        ZuShare.eventMessengerShare -= OnShareResult;
        // A failed share leaves the dialog open, and the next tap on the button subscribes again.
        if (!succeed)
            return;
        Close();
        CoinReward.Pay(Reward, "share");
        UseUpTodaysShare();
    }
}
