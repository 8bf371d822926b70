/*
 * Ties UI names to the delegates that build their objects, with one dictionary and one lookup
 * method for each enum. The dictionaries are filled when the type is initialised, but they hold
 * delegates, so no object is built until a caller invokes the one it was given. A lookup only
 * returns the delegate; for a name with no entry it returns null, so a caller must check before
 * invoking it. A new screen needs its enum name and an entry in the dictionary of that same enum.
 */
namespace Solitaire;

// The template behind each screen name. A name without an entry opens nothing.
public partial class GameDefines
{
    /// <summary>
    /// The get-only property fixes which dictionary is used, not what is in it: entries can still
    /// be added or replaced at run time, and the next GetUIPage sees the change. The same holds for
    /// the tables below.
    /// </summary>
    public static Dictionary<UIPageName, Func<GameObject>> AllUIPages { get; } = new()
    {
        [UIPageName.GamePage] = GamePage.Template,
    };

    /// <summary>
    /// Names and templates do not always match, so follow the entry and not the spelling:
    /// MoreGameDialog opens MoreGamePage, and RetainChestDialog opens RetainBonusChestDialog. A
    /// Func&lt;GameObject&gt; takes no argument, so a class with several looks supplies a template
    /// for each, as LuckySpinDialog does for three names and SettingDialog and BagDialog do for
    /// two. With this indexer syntax a name listed twice raises no error, and the later entry wins.
    /// </summary>
    public static Dictionary<UIDialogName, Func<GameObject>> AllUIDialogs { get; } = new()
    {
        [UIDialogName.BestScoreDialog] = BestScoreDialog.Template,
        [UIDialogName.ResultDialog] = ResultDialog.Template,
        [UIDialogName.ResultRewardDialog] = ResultRewardDialog.Template,
        [UIDialogName.MagicWandDialog] = MagicWandDialog.Template,
        [UIDialogName.UpdateBonusDialog] = UpdateBonusDialog.Template,
        [UIDialogName.RetainChestDialog] = RetainBonusChestDialog.Template,
        [UIDialogName.StatisticsDialog] = StatisticsDialog.Template,
        [UIDialogName.CoinShopDialog] = CoinShopDialog.Template,
        [UIDialogName.FreeCoinsDialog] = FreeCoinsDialog.Template,
        [UIDialogName.FullScreenLuckySpinDialog] = LuckySpinDialog.MenuTemplate,
        [UIDialogName.InGameSpinDialog] = LuckySpinDialog.GameTemplate,
        [UIDialogName.RetainLuckySpinDialog] = LuckySpinDialog.RetainTemplate,
        [UIDialogName.FlipCardDialog] = UIFlipCardDialog.Template,
        [UIDialogName.IAPBundleDialog] = IAPBundleDialog.Template,
        [UIDialogName.DailySignDialog] = DailySignDialog.Template,
        [UIDialogName.DailyGoalDialog] = DailyGoalDialog.Template,
        [UIDialogName.DailyGoalRewardDialog] = DailyGoalRewardDialog.Template,
        [UIDialogName.DailyChallenge] = DailyChallengeDialog.Template,
        [UIDialogName.InGameDailyChallengeDialog] = InGameDailyChallengeDialog.Template,
        [UIDialogName.MedalRoomDailog] = MedalRoomDialog.Template,
        [UIDialogName.FBRecoverSelectDialog] = FBRecoverSelectDialog.Template,
        [UIDialogName.FBRecoverConfirmDialog] = FBRecoverConfirmDialog.Template,
        [UIDialogName.RateDialog] = RateDialog.Template,
        [UIDialogName.NewUpdateDialog] = NewUpdateDialog.Template,
        [UIDialogName.FBMessengerInviteDialog] = UIFBMessengerInviteDialog.Template,
        [UIDialogName.TestDialog] = TestDialog.Template,
        [UIDialogName.TextDialog] = TextDialog.Template,
        [UIDialogName.CommonAlert] = CommonAlertDialog.Template,
        [UIDialogName.HomeDialog] = HomeDialog.Template,
        [UIDialogName.SettingDialog] = SettingDialog.Template,
        [UIDialogName.InGameSettingDialog] = SettingDialog.SheetTemplate,
        [UIDialogName.NameDialog] = ChangeNameDialog.Template,
        [UIDialogName.GameRuleDialog] = GameRuleDialog.Template,
        [UIDialogName.ScoreRuleDialog] = ScoreRuleDialog.Template,
        [UIDialogName.LanguagesDialog] = LanguagesDialog.Template,
        [UIDialogName.InGameModeDialog] = InGameModeDialog.Template,
        [UIDialogName.HoldUndoDialog] = HoldUndoDialog.Template,
        [UIDialogName.PauseDialog] = PauseDialog.Template,
        [UIDialogName.BagDialog] = BagDialog.Template,
        [UIDialogName.InGameBagDialog] = BagDialog.SheetTemplate,
        [UIDialogName.BagCardFaceDialog] = BagCardFaceDialog.Template,
        [UIDialogName.CardFaceNewCardCommingDialog] = CardFaceNewCommingPanel.Template,
        [UIDialogName.TrophyDialog] = TrophyDialog.Template,
        [UIDialogName.LevelUpDialog] = LevelUpDialog.Template,
        [UIDialogName.GuideDialog] = GuideDialog.Template,
        [UIDialogName.WinRewardDialog] = WinRewardDialog.Template,
        [UIDialogName.StarChest] = StarChestDialog.Template,
        [UIDialogName.StarChestClaimingDialog] = StarChestClaimingDialog.Template,
        [UIDialogName.StarChestWarningDialog] = StarChestWarningDialog.Template,
        [UIDialogName.StarChestDirectionDialog] = StarChestDirectionDialog.Template,
        [UIDialogName.LoadingIndicator] = LoadingIndicator.Template,
        [UIDialogName.MoreGameDialog] = MoreGamePage.Template,
    };

    /// <summary>
    /// DailyChallengeDateNotification is served by a class named as a dialog. The enum of the key,
    /// not the name of the class, decides which table and lookup a screen belongs to.
    /// </summary>
    public static Dictionary<UINotificationName, Func<GameObject>> AllUINotifications { get; } = new()
    {
        [UINotificationName.AutoCompleteNotification] = AutoCompleteNotification.Template,
        [UINotificationName.GameOverNotification] = GameOverNotification.Template,
        [UINotificationName.DailyChallengeDateNotification] = DailyChallengeDateDialog.Template,
        [UINotificationName.DailyGoalNotification] = DailyGoalNotification.Template,
    };

    public static Dictionary<UIEffectName, Func<GameObject>> AllUIEffects { get; } = new()
    {
        [UIEffectName.MagicWandEffect] = MagicWandEffect.Template,
        [UIEffectName.NotificationBgEffect] = NotificationBgEffect.Template,
        [UIEffectName.NotificationEffect] = NotificationEffect.Template,
        [UIEffectName.GuideEffect] = GuideEffect.Template,
        [UIEffectName.TokensFlyEffect] = TokensFlyEffect.Template,
    };

    /// <summary>
    /// The two DeviceRecover dialogs and BackExitDialog are keyed by UIGlobalControlName, so they
    /// are reached through GetUIGlobalControl and not through GetUIDialog.
    /// </summary>
    public static Dictionary<UIGlobalControlName, Func<GameObject>> AllUIGlobalControls { get; } = new()
    {
        [UIGlobalControlName.ControlBlock] = ControlBlock.Template,
        [UIGlobalControlName.DeviceRecoverSelectDialog] = DeviceRecoverSelectDialog.Template,
        [UIGlobalControlName.DeviceRecoverConfirmDialog] = DeviceRecoverConfirmDialog.Template,
        [UIGlobalControlName.ADBreak] = ADBreak.Template,
        [UIGlobalControlName.SceneTransition] = LoadingTransition.Template,
        [UIGlobalControlName.BackExitDialog] = BackExitDialog.Template,
        [UIGlobalControlName.PausePanel] = PausePanel.Template,
    };

    /// <summary>
    /// StarChest is also a UIDialogName with a different template: here it gives
    /// StarChestComponent, in AllUIDialogs it gives StarChestDialog.
    /// </summary>
    public static Dictionary<UIComponentName, Func<GameObject>> AllUIComponents { get; } = new()
    {
        [UIComponentName.StarChest] = StarChestComponent.Template,
        [UIComponentName.MoreGameCell] = MoreGameCell.Template,
    };

    /// <summary>
    /// GetValueOrDefault answers null where the dictionary's indexer would throw
    /// KeyNotFoundException, so asking for an unlisted name is allowed here and in the lookups
    /// below.
    /// </summary>
    public static Func<GameObject>? GetUIPage(UIPageName name) => AllUIPages.GetValueOrDefault(name);

    public static Func<GameObject>? GetUIDialog(UIDialogName name) => AllUIDialogs.GetValueOrDefault(name);

    public static Func<GameObject>? GetUINotification(UINotificationName name) => AllUINotifications.GetValueOrDefault(name);

    public static Func<GameObject>? GetUIEffect(UIEffectName name) => AllUIEffects.GetValueOrDefault(name);

    public static Func<GameObject>? GetUIGlobalControl(UIGlobalControlName name) => AllUIGlobalControls.GetValueOrDefault(name);

    public static Func<GameObject>? GetUIComponent(UIComponentName name) => AllUIComponents.GetValueOrDefault(name);
}
