/*
 * Shows a chest whose contents TaskStarChest has already rolled, stored and credited, so nothing
 * is paid here. OnStart creates the chest and either flies it in or goes straight on, and both
 * ways lead to ShowContents. That plays the opening and reveals the buttons when the clip ends.
 * Use and Claim both finish in OnClickClaim, which closes the dialog and hands the reward slots to
 * StarChestClaimingDialog.
 */
namespace Solitaire;

/// <summary>Opens the chest that has just been paid out, and waits for its rewards to be claimed.</summary>
public sealed partial class StarChestDialog : Dialog
{
    /// <summary>The size of the chest as it flies in.</summary>
    public const float kIconScale = 0.48f;

    private const float kMaskAlpha = 0.65f;
    private const float kDimSeconds = 0.3f;

    private Box m_mask = null!;
    private GameObject m_goButtons = null!;
    private Button m_buttonUseit = null!;
    private GameObject m_goTitle = null!;
    private GameObject m_pos = null!;
    private StarChestComponent m_goChestComponent = null!;
    private Vector2 m_startPos;
    private Action? m_closeCallback;

    /// <summary>
    /// Read afresh from the task on each use, so OpenOnce must have run before Show.
    /// </summary>
    private static IReadOnlyList<TaskStarChest.RewardInfo> Rewards => TaskStarChest.S.GetRewardInfos();

    /// <summary>The chest flies in from the world position <paramref name="startPos"/>, unless that is zero.</summary>
    public static void Show(Vector2 startPos, Action? closeCallback) => Open<StarChestDialog>(
        UIDialogName.StarChest, d => (d.m_startPos, d.m_closeCallback) = (startPos, closeCallback), withSound: false);

    protected override void OnStart()
    {
        m_mask.TweenColorAlpha(kMaskAlpha, kDimSeconds);
        // Coins cannot be selected, so the Use button needs at least one theme item.
        m_buttonUseit.GameObject.Active = Rewards.Any(reward => reward.item != null);
        var template = UIMgr.S.GetUIComponentPrefab(UIComponentName.StarChest) ?? StarChestComponent.Template;
        var chest = GameObject.Create(template, m_pos);
        m_goChestComponent = chest.Require<StarChestComponent>();
        if (m_startPos == Vector2.Zero)
        {
            ShowContents();
            return;
        }
        // Undoes the holder's own scale: in portrait 0.48 / 1.12 is about 0.43, which the holder
        // enlarges back to 0.48, the size of the icon the chest flies from.
        chest.Scale = new Vector2(kIconScale) / m_pos.Scale;
        chest.Sequence()
            .Append(ChestFlight.Swoop(chest, m_startPos, m_pos.Position))
            .Join(chest.TweenScale(1, ChestFlight.kSeconds))
            .Then(ShowContents);
    }

    /// <summary>
    /// Left empty so that the back key cannot close the dialog past the claim and skip its
    /// callback.
    /// </summary>
    protected override void OnBackKey() { }

    private void ShowContents()
    {
        m_goChestComponent.ShowRewards(Rewards, () => m_goButtons.Active = true);
        // Timed to the clip's opening event, so the sound and the title come with the burst at one
        // second.
        After(StarChestComponent.kOpenAtSeconds, () =>
        {
            SFXMgr.S.Effect(EffectSound.OpenStarChest);
            m_goTitle.Active = true;
        });
        DataMgr.S.theme.PreGenerateNewItem();
    }

    private void OnClickUse()
    {
        var theme = DataMgr.S.theme;
        // With two items of one kind, the later one in the list is set last.
        foreach (var reward in Rewards)
        {
            if (reward.item is ThemeItemBackground background)
                theme.SetSelectedBackground(background);
            else if (reward.item is ThemeItemEffect effect)
                theme.SetSelectedEffect(effect);
            else if (reward.item is ThemeItemCardBack cardBack)
                theme.SetSelectedCardBack(cardBack);
        }
        OnClickClaim();
    }

    private void OnClickClaim()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
        TaskBackup.S.BackupWithDeviceID();
        m_closeCallback?.Invoke();
        StarChestClaimingDialog.Show(m_goChestComponent.goRewards);
    }
}
