/*
 * Lets the player use the wand once it is free or paid for. OnStart offers one of three buttons; a
 * finished video or a payment in coins leads to PaidWith, which offers the use button. OnClickUse
 * then closes the dialog and tells the callback true, while closing without use tells it false.
 * Opening, closing and use are each reported as events.
 */
namespace Solitaire;

/// <summary>Offers the magic wand: free the first time, then for a video or for coins.</summary>
public sealed partial class MagicWandDialog : Dialog
{
    private const int kPirce = 100;

    private Button m_buttonVideo = null!;
    private Button m_buttonCoin = null!;
    private Button m_buttonUse = null!;
    private Button m_buttonClose = null!;
    private Text m_textTitle = null!;
    private Text m_textBalance = null!;
    private Image m_imageFail = null!;
    private GameObject m_goFailNew = null!;
    private GameObject m_goFreeTag = null!;
    private ParticleEmitter m_paidBurst = null!;
    private ActionVoid<bool>? m_closeCallback;
    private bool m_isFailed;
    private bool m_autoShow;
    private bool m_isUsed;
    /// <summary>
    /// Stays "guide" for a free use; PaidWith sets it to "video" or "coin".
    /// </summary>
    private string m_used_type = "guide";

    private static AdInfo adInfo => DataMgr.S.adInfo;

    private static Player player => DataMgr.S.player;

    /// <summary>The callback is told whether to make the wand's move.</summary>
    public static void Show(bool isFailed, bool autoShow, ActionVoid<bool>? closeCallback)
    {
        Open<MagicWandDialog>(UIDialogName.MagicWandDialog, d =>
            (d.m_closeCallback, d.m_isUsed, d.m_isFailed, d.m_autoShow) = (closeCallback, false, isFailed, autoShow));
        TAData.Event.Send(new TAData.Event.magic_wand { function_state = "open", is_auto = autoShow });
    }

    protected override void OnStart()
    {
        m_goFailNew.Active = ABTestMgr.S.isNewMagicWandOn;
        m_imageFail.Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>("largetextures", m_isFailed ? "ui_magic_bg2" : "ui_magic_bg");
        m_textTitle.Value = Loc.Get(m_isFailed ? "No useful moves detected" : "Magic Wand");
        // A round without useful moves and a normal one each have their own free use.
        bool isFree = m_goFreeTag.Active = m_isFailed ? adInfo.firstOfMagicDead : adInfo.firstOfMagicNormal;
        // Free comes first, then the video if one is available, and coins as the last resort.
        Offer(isFree ? m_buttonUse : ADMgr.S.AskForAVideo(AdId.kWand, false) ? m_buttonVideo : m_buttonCoin);
        ShowBalance();
        // Keeps the balance right when coins are bought while the dialog is open.
        this.Listen(UICommonMessage.RefreshCoins, (_, _) => ShowBalance());
        TaskGuide.S.CheckAndShowSingleTimeGuide(GuideTag.kMagic, TaskGuide.kAnyLevel, isForce: false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Reports m_isUsed, so OnClickUse has to set it before it closes the dialog.
        TAData.Event.Send(new TAData.Event.magic_wand { function_state = "close", is_auto = m_autoShow, is_use = m_isUsed });
    }

    protected override void OnDestroyed() => ADMgr.S?.RemoveRewardVideoListener(AdId.kWand);

    protected override void OnBackKey()
    {
        // Once the wand is paid for the close button is hidden, and the back key goes dead with
        // it.
        if (m_buttonClose.GameObject.Active)
            OnClickClose();
    }

    /// <summary>
    /// OnClickUse calls Close directly and not this method, so the callback does not hear false
    /// before true.
    /// </summary>
    protected override void OnClickClose()
    {
        base.OnClickClose();
        m_closeCallback?.Invoke(false);
    }

    private void ShowBalance() => m_textBalance.Value = $"{player.coins}";

    private void Offer(Button offered)
    {
        foreach (var button in (Button[])[m_buttonUse, m_buttonVideo, m_buttonCoin])
            button.GameObject.Active = button == offered;
    }

    private void OnClickVideo()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        // Under the test switch the reward comes without a video.
        if (NzJni.IsTestOn("TestMagic"))
            OnVideoDismiss(true, ADMgr.AdType.None);
        else if (ADMgr.S.ShowVideoAD(AdId.kWand, true))
            ADMgr.S.AddRewardVideoListener(AdId.kWand, OnVideoDismiss);
        else
            Offer(m_buttonCoin);
    }

    private void OnVideoDismiss(bool result, ADMgr.AdType adType)
    {
        // A video without reward changes nothing, so the button can be tried again.
        if (result)
            PaidWith("video");
    }

    private void OnClickCoin()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        // Exactly 100 coins are enough; with 99 the shop opens and this dialog stays as it is.
        if (player.coins < kPirce)
        {
            CoinShopDialog.Show();
            return;
        }
        CoinReward.Pay(-kPirce, "magic");
        PaidWith("coin");
    }

    // What is paid for cannot be thrown away by closing the dialog.
    private void PaidWith(string means)
    {
        m_used_type = means;
        m_buttonClose.GameObject.Active = false;
        Offer(m_buttonUse);
        m_paidBurst.Play();
    }

    private void OnClickUse()
    {
        m_isUsed = true;
        // Use in a stuck round spends both free uses; use in a normal round leaves the one for
        // stuck rounds.
        if (m_isFailed)
            adInfo.firstOfMagicDead = false;
        adInfo.firstOfMagicNormal = false;
        SFXMgr.S.Basic(BasicSound.Tap);
        // Closed before the callback runs, so the move is made on an open table.
        Close();
        // Without a callback no move is made, so nothing below is counted or reported.
        if (m_closeCallback == null)
            return;

        adInfo.magicWandCount = 0;
        m_closeCallback(true);
        player.used_magic++;
        // May be null, in which case the fields of the round are sent as null.
        var round = GameMgr.S.playingRound;
        TAData.Event.Send(new TAData.Event.magic_change
        {
            is_auto = m_isFailed,
            used_type = m_used_type,
            game_type = round?.GetUserExtraInfo(RoundInfoKey.kGameType),
            game_mode = round?.GetUserExtraInfo(RoundInfoKey.kGameMode),
            game_id = round?.GetUserExtraInfo(RoundInfoKey.kGameId),
        });
    }
}
