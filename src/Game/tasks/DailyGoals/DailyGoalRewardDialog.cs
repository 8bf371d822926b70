/*
 * Shows the chest of one claim and waits for the Claim button. Show passes in the level and the
 * callback, OnStart opens the chest with them set, and OnClickDone closes the dialog and lets
 * DailyGoalDialog go on to its next claim.
 */
namespace Solitaire;

/// <summary>Opens the chest of one claimed goal. Its coins have been paid already.</summary>
public sealed class DailyGoalRewardDialog : Dialog
{
    private const float kSoundDelaySeconds = 0.1f;

    private DailyGoalsChestBehaviour m_goBonusBox = null!;
    private Action? m_clickDoneCallBack;

    /// <summary>From 1 to 3.</summary>
    public int chestLevel { get; set; } = 1;

    public static GameObject Template() => Kit.PrizeDialog<DailyGoalRewardDialog>(d =>
    [
        d.m_goBonusBox = DailyGoalsChestBehaviour.Template().At(0, 50),
        Celebration.Title("DailyGoalDone").At(0, 400),
        Kit.PrimaryButton("Claim", d.OnClickDone).At(0, -400),
    ]);

    public static void Show(int chestLevel, Action? doneCallBack) => Open<DailyGoalRewardDialog>(
        UIDialogName.DailyGoalRewardDialog,
        dialog =>
        {
            // OnStart picks the chest by this level, so it has to be set before the dialog starts.
            dialog.chestLevel = chestLevel;
            dialog.SetDoneCallBackData(doneCallBack);
        },
        withSound: false);

    public void SetDoneCallBackData(Action? doneCallBack) => m_clickDoneCallBack = doneCallBack;

    protected override void OnStart()
    {
        m_goBonusBox.Open(chestLevel);
        After(kSoundDelaySeconds, () => SFXMgr.S.Effect(EffectSound.OpenDailyGoalsChest));
    }

    /// <summary>
    /// Left empty so that Claim is the only way on: the callback runs nowhere else, and the claim
    /// sequence would stall without it.
    /// </summary>
    protected override void OnBackKey() { }

    private void OnClickDone()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
        m_clickDoneCallBack?.Invoke();
    }
}
