/*
 * Connects the bar to the table and to the messages that show and hide it. OnStart subscribes,
 * sets which buttons are visible and parks the container below the screen; GameToolBarShow then
 * slides it to 0, and GameToolBarHide slides it back and cancels a running hint. Each move
 * reported by the table refreshes the auto-win button and the dead-end check. Clicks are passed on
 * to the table, the game manager or a dialog.
 */
namespace Solitaire;

/// <summary>The tool bar below the table, with the wand and the auto-complete button above it.</summary>
public sealed partial class GameControlBar : Component
{
    private const float kSlideSeconds = 0.2f;
    private const float kHiddenY = -600;

    private GameObject m_rtContainer = null!;
    private GameObject m_goMagic = null!;
    private GameObject m_goNewTag = null!;
    private Button m_buttonAutoWin = null!;
    private Button m_buttonTestWin = null!;

    /// <summary>
    /// Looked up on each use, so a click reaches the table that is current at that moment.
    /// </summary>
    private static SolitaireTableCanvas Table => GameMgr.S.playingTableUI;

    /// <summary>
    /// Null when no round is being played, which also hides the auto-win button, since null doesn't
    /// equal Autocompletable.
    /// </summary>
    private static Round.Status? RoundStatus => GameMgr.S.playingRound?.status;

    /// <summary>Brings the theme button into sight for an item that is about to fly to it.</summary>
    public void ShowForThemeItem()
    {
        GameObject.Active = true;
        // The dialog that sends the item off opens in this frame, and like any dialog it pushes the bar away.
        After(kSlideSeconds, () => Slide(0));
    }

    protected override void OnStart()
    {
        // Kept in a local so that the handlers are later removed from the very table they were
        // added to, even if the game manager has another one by then.
        var table = Table;
        table.moveCallback += OnMoveCallback;
        table.hintStepCallback += OnHintStepCallback;
        table.hintStopCallback += OnHintStopCallback;
        table.invalidOperationCallback += OnInvalidOperationCallback;
        table.magicWandCallBack += OnMagicWandCallBack;
        this.WhenDestroyed(() =>
        {
            table.moveCallback -= OnMoveCallback;
            table.hintStepCallback -= OnHintStepCallback;
            table.hintStopCallback -= OnHintStopCallback;
            table.invalidOperationCallback -= OnInvalidOperationCallback;
            table.magicWandCallBack -= OnMagicWandCallBack;
        });
        this.Listen(UICommonMessage.GameToolBarShow, OnMoveShow);
        this.Listen(UICommonMessage.GameToolBarHide, OnMoveHide);

        SetUpTestButton();
        RefreshAutoWin();
        m_goMagic.Active = DataMgr.S.player.failedTimes;
        // False until the first win, because settingNewTag checks the win count as well as the
        // stored flag.
        m_goNewTag.Active = DataMgr.S.settings.settingNewTag;
        // Set without a tween, so the first show message makes the bar rise from below.
        m_rtContainer.AnchoredPosition = new Vector2(0, kHiddenY);
    }

    protected override void OnDisabled() => CancelHint();

    private static void OnClickAutoWin()
    {
        HapticMgr.S.Active(false);
        Table.AutoComplete();
    }

    private static void OnClickTestWin()
    {
        HapticMgr.S.Active(false);
        Table.TestWinDirectly();
    }

    /// <summary>
    /// Hands the dialog two ways to go on: ask for a new game, or restart this round.
    /// </summary>
    private static void OnClickBack() => HomeDialog.Show(GameScene.RequestNewGame, RestartRound);

    /// <summary>
    /// The restart has to come before ShowRound, which then presents the restarted round.
    /// </summary>
    private static void RestartRound()
    {
        if (TaskDailyChallenge.S.isPlaying)
            GameMgr.S.RestartChallengeGame();
        else
            GameMgr.S.RestartRandomGame();
        GameScene.ShowRound();
    }

    private void SetUpTestButton()
    {
        m_buttonTestWin.GameObject.Active = NzJni.IsTestOn("TestWin");
        string group = DataMgr.S.gameInfo.abVersion;
        // IndexOf gives -1 when "1." is absent, and the label then stays as built. With "test_1.3"
        // start is 5 and the label begins "ab:1.3". A null id or mode prints as nothing.
        if (group.IndexOf("1.", StringComparison.Ordinal) is >= 0 and int start && GameMgr.S.playingRound is { } round)
        {
            string? id = round.GetUserExtraInfo(RoundInfoKey.kGameId), file = round.GetUserExtraInfo(RoundInfoKey.kGameMode);
            m_buttonTestWin.GameObject.GetInChildren<Text>().First().Value = $"ab:{group[start..]} id:{id} md:{file}";
        }
    }

    private void RefreshAutoWin() => m_buttonAutoWin.GameObject.Active = RoundStatus == Round.Status.Autocompletable;

    /// <summary>
    /// Ends with the handler for invalid operations, so a move also has whatever effect that one
    /// has.
    /// </summary>
    private void OnMoveCallback()
    {
        RefreshAutoWin();
        FollowDeadEnd();
        OnInvalidOperationCallback();
    }

    private void OnMoveShow(int key, object?[] param)
    {
        Slide(0);
        ResetIconHint();
    }

    private void OnMoveHide(int key, object?[] param)
    {
        Slide(kHiddenY);
        CancelHint();
    }

    /// <summary>
    /// The running slide is stopped first, or two tweens would pull at the same position. The new
    /// one starts from wherever the bar is.
    /// </summary>
    private void Slide(float y)
    {
        m_rtContainer.KillTweens();
        m_rtContainer.TweenAnchoredY(y, kSlideSeconds);
    }

    private void OnClickSetting()
    {
        // Hides the badge only; the stored flag isn't written here.
        m_goNewTag.Active = false;
        SettingDialog.Show(SettingDialog.SettingType.HOME);
    }
}
