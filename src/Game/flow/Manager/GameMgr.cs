namespace Solitaire;

/// <summary>Owns the round in play: deals, resumes, saves and books it, and follows the application's life.</summary>
public sealed partial class GameMgr : TOrbSingleton<GameMgr>
{
    private const int kPausePanelAfterSeconds = 1;
    private const int kChallengeToastAfterSeconds = 5;
    private const int kRelaunchAfterSeconds = 120;

    private Round? m_currentRound;
    private double m_lastPausedSecs;

    /// <summary>The next game page must apply all themes and settings to the table.</summary>
    public bool needReloadTheme { get; set; } = true;

    /// <summary>Set by the game scene; everything that lives in that scene can rely on it.</summary>
    public SolitaireTableCanvas playingTableUI { get; set; } = null!;

    /// <summary>Null before the first deal and from the moment a round is won.</summary>
    public Round? playingRound => m_currentRound;

    public bool isResumedRound { get; private set; }

    private static Player player => DataMgr.S.player;

    public void ResetGame()
    {
        DataMgr.S.ResetDatas();
        UIMgr.S.Reset();
        HapticMgr.S.Reset();
        CardGame.DataMgr.S.PreloadDefines();
        NotificationMgr.S.Reset();
        TasksMgr.S.OnStart();
        DropRound();
        needReloadTheme = true;
    }

    /// <summary>Gives up the previous round and deals <paramref name="builtinRound"/>, or a shuffle when it is null.</summary>
    public Round StartGame(CardGame.DataMgr.BuiltinRound? builtinRound, GameMode gameMode, bool isRest)
    {
        Giveup();
        int level = player.totalWinCount + 1;
        KrSta.OnPlayLevel(level, "");
        KrGamePlugin.OnPlayLevel(level, player.totalWinCount, "");

        var round = new Round();
        if (builtinRound == null)
            round.InitByRandom(gameMode);
        else
            round.InitByDatas(builtinRound.datas, gameMode);
        Play(round, isResumed: false);
        TasksMgr.S.OnGameStart();

        var start = new TAData.Event.game_start
        {
            stage_id = Digits(level),
            game_mode = builtinRound?.gameFile ?? "random",
            game_id = Digits(builtinRound?.gameId ?? 0),
            game_target_steps = builtinRound?.steps ?? 0,
            game_type = gameMode == GameMode.Draw1Card ? "1card" : "3cards",
            start_type = isRest ? "Restart" : "NewDeal",
        };
        TAData.Event.Send(start);
        round.SetUserExtraInfo(RoundInfoKey.kStageId, start.stage_id);
        round.SetUserExtraInfo(RoundInfoKey.kGameMode, start.game_mode);
        round.SetUserExtraInfo(RoundInfoKey.kGameId, start.game_id);
        round.SetUserExtraInfo(RoundInfoKey.kTargetSteps, Digits(start.game_target_steps));
        round.SetUserExtraInfo(RoundInfoKey.kGameType, start.game_type);
        round.SetUserExtraInfo(RoundInfoKey.kStartType, start.start_type);
        Stage1_heartbeat_start();
        return round;
    }

    /// <summary>Rebuilds the saved round. One that is damaged is deleted, and the answer is null.</summary>
    public Round? ResumeGame()
    {
        DropRound();
        var round = new Round();
        if (!round.InitDataBySavedObj(GetSavedGameInfo()))
        {
            round.Dispose();
            ClearSave();
            return null;
        }
        Play(round, isResumed: true);
        TasksMgr.S.OnGameResume();
        Stage1_heartbeat_start();
        return round;
    }

    /// <summary>Lets go of the round in play without booking or saving it.</summary>
    public void ForgetRound() => DropRound();

    protected override void OnUpdate()
    {
        TasksMgr.S.OnFrame();
        NotificationMgr.S.OnFrame();
        if (Input.WasBackReleased && UIMgr.S.IsUIBackExit())
            BackExitDialog.Show();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveGame();
            m_lastPausedSecs = NowSecs();
        }
        else
        {
            OnReturn();
        }
        TasksMgr.S.OnAppPause(paused);
    }

    protected override void OnQuit()
    {
        SaveGame();
        TasksMgr.S.OnAppQuit();
        NotificationMgr.S.OnAppQuit();
    }

    private static double NowSecs() => Utils.ConvertToUnixTimestamp(Clock.UtcNow);

    private static string Digits(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void OnReturn()
    {
        ZuStaRecord.OnEventAppOpen();
        if (m_lastPausedSecs <= 0)
            return;
        if (NzJni.IsPausedByApp)
            NzJni.IsPausedByApp = false;
        else
            SystemComeBack();
        if (NowSecs() - m_lastPausedSecs > kRelaunchAfterSeconds)
            TAData.Event.Send(new TAData.Event.app_launch(is_first_launch: false));
    }

    private void SystemComeBack()
    {
        double awaySeconds = NowSecs() - m_lastPausedSecs;
        if (awaySeconds > kPausePanelAfterSeconds && !ADMgr.S.m_adIsPresenting && !NzJni.IsIAPNoAD())
            PausePanel.Show(PausePanel.PanelType.Pause);
        if (awaySeconds > kChallengeToastAfterSeconds && m_currentRound != null)
            TaskDailyChallenge.S.ShowNotification();
    }

    private void Play(Round round, bool isResumed)
    {
        isResumedRound = isResumed;
        playingTableUI.gameRound = m_currentRound = round;
    }

    private void DropRound()
    {
        m_currentRound?.Dispose();
        (m_currentRound, needSaveGame, m_savedProgress) = (null, false, default);
    }
}
