/*
 * Books the end of a round along one of two paths. Win needs a round in play, while Giveup also
 * accepts a saved one, and StartGame calls Giveup before it deals. Both raise counters in the
 * shared player profile, report the level end and the finish, and then let EndRound delete the
 * save and dispose of the round. That last step keeps a round from being booked twice, since a
 * later call finds neither round nor save.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire;

// What a finished round, won or abandoned, does to the profile and whom it is reported to.
public sealed partial class GameMgr
{
    private const string kChallengeFile = "Challenge";
    private const int kLeastSecondsForGiveUpAd = 60;
    private const int kWinsPerBackup = 3;

    public void Win()
    {
        if (m_currentRound is not { } round)
            return;
        bool isChallenge = TaskDailyChallenge.S.isPlaying;
        if (isChallenge)
            player.challenge_stage++;
        else
            player.normal_stage++;
        CountStage(isChallenge);

        // Must run before totalWinCount rises, because the level number is taken from it: with 4
        // wins booked, this round is level 5.
        int level = ReportLevelEnd(round, isWin: true);
        player.totalWinCount++;
        player.dailyWinCount++;
        CountPlay(round, isWin: true);
        DataMgr.S.record.AddNewRecord(true, round.gameMode == GameMode.Draw3Cards, round.score, round.moves, round.timePassed);
        if (round.GetUserExtraInfo(RoundInfoKey.kImplicitDifficulty) != null)
            ExplicitDifficultyOf(round)?.Win(false);
        player.totalExp += GameDefines.S.kWinExp;
        WinCoins.Pay();

        // The tasks hear of a win while playingRound still holds the round; Giveup tells them of a
        // loss only after it is gone.
        TasksMgr.S.OnGameWin();
        ReportFinish(round, level, isWin: true);
        EndRound();
        if (player.totalWinCount % kWinsPerBackup == 0)
            TaskBackup.S.BackupWithDeviceID();
    }

    /// <summary>Books the round in play, or else the saved one. Only a round with a move counts as a loss.</summary>
    public void Giveup()
    {
        if ((m_currentRound ?? GetSavedGameInfo()) is not { } round)
            return;
        int level = ReportLevelEnd(round, isWin: false);
        if (round.isDirty)
        {
            // The round's own mode is read, not TaskDailyChallenge, since StartGradedGame clears
            // playingChallenge before StartGame books the round being left.
            CountStage(round.GetUserExtraInfo(RoundInfoKey.kGameMode) == kChallengeFile);
            CountPlay(round, isWin: false);
            DataMgr.S.record.AddNewRecord(false, round.gameMode == GameMode.Draw3Cards, 0, Record.kNoValue, Record.kNoValue);
            ExplicitDifficultyOf(round)?.Lose();
            if (round.timePassed >= kLeastSecondsForGiveUpAd)
                ADMgr.S.ShowInterstitialAD(AdId.kGiveUp, ADMgr.kBreakSeconds);
        }
        ReportFinish(round, level, isWin: false);
        EndRound();
        TasksMgr.S.OnGameFailed();
    }

    /// <summary>
    /// Leaves the round in play and the counters alone, so a later Giveup still books it.
    /// </summary>
    public void Lose() => ClearSave();

    private static int? NumberIn(Round round, string key) =>
        int.TryParse(round.GetUserExtraInfo(key), CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// A missing or unreadable index becomes -1, for which ElementAtOrDefault returns null. The
    /// stored number is used as a list position, so a difficulty's index must equal its place in
    /// the list.
    /// </summary>
    private static Difficulty.ExplicitDifficulty? ExplicitDifficultyOf(Round round) =>
        DataMgr.S.difficulty.explicitDifficulties.ElementAtOrDefault(NumberIn(round, RoundInfoKey.kExplicitDifficulty) ?? -1);

    private static void CountStage(bool isChallenge)
    {
        if (isChallenge)
        {
            player.allchallenge_stage++;
            player.challenge_win_rate();
        }
        else
        {
            player.allnormal_stage++;
            player.normal_win_rate();
        }
    }

    private static void CountPlay(Round round, bool isWin)
    {
        player.totalPlayCount++;
        player.dailyPlayCount++;
        // StartRandomGame also sets this mark on the graded deal it falls back to, so such a round
        // counts in the random totals.
        if (round.GetUserExtraInfo(RoundInfoKey.kIsRandom) != null)
        {
            player.totalRandomPlayCount++;
            player.totalRandomWinCount += isWin ? 1 : 0;
            player.lastRandomDealIsWin = isWin;
        }
        player.lastDealIsWin = isWin;
    }

    /// <summary>Answers the number of the level that ended.</summary>
    private static int ReportLevelEnd(Round round, bool isWin)
    {
        int level = player.totalWinCount + 1;
        string extra = new JsonObject
        {
            ["remain_life"] = round.timePassed,
            ["auto_hint_nums"] = round.autoHintNums,
            ["manual_hint_nums"] = round.manualHintNums,
        }.ToJsonString();
        KrSta.OnLevelEnd(level, isWin, 0, extra);
        KrGamePlugin.OnLevelEnd(level, isWin, level - 1, "");
        ZuStaRecord.OnEventLevelEnd();
        if (isWin)
            ZuStaRecord.OnEventLevelPassed(level);
        return level;
    }

    /// <summary>
    /// Takes the level as an argument because after a win totalWinCount has already risen and would
    /// give a number one too high.
    /// </summary>
    private static void ReportFinish(Round round, int level, bool isWin) => TAData.Event.Send(new TAData.Event.game_finish
    {
        stage_id = Digits(level),
        game_mode = round.GetUserExtraInfo(RoundInfoKey.kGameMode),
        game_id = round.GetUserExtraInfo(RoundInfoKey.kGameId),
        game_target_steps = NumberIn(round, RoundInfoKey.kTargetSteps) ?? 0,
        game_type = round.GetUserExtraInfo(RoundInfoKey.kGameType),
        start_type = round.GetUserExtraInfo(RoundInfoKey.kStartType),
        is_clear = isWin,
        is_die = round.isDie,
        operation_times = round.moves,
        time_cost = round.timePassed,
        point = round.score,
        magic = round.magicNums,
        hint = round.manualHintNums,
        undo = round.undoNums,
        magic_after_death = round.magicAfterDeathNums,
    });

    private void EndRound()
    {
        Stage1_heartbeat_end();
        ClearSave();
        DropRound();
    }
}
