/*
 * Picks a built-in deal or a shuffle and hands it to StartGame, then marks the new round with
 * facts that booking and restarts read back. StartGradedGame leads to a forced difficulty, the
 * new-player list or the classic grades; challenge, random and restarted games have their own
 * entries. StartGame gives up the previous round first, so what is needed from that round must be
 * read before the call, and marks for the new one set after it.
 */
using BuiltinRound = Solitaire.CardGame.DataMgr.BuiltinRound;
using Grade = (Solitaire.CardGame.Difficulty Difficulty, int SubLevel);

namespace Solitaire;

// Which deal comes next: a few gentle ones at first, then graded ones, and harder ones for a player who hardly ever loses.
public sealed partial class GameMgr
{
    private const int kNewPlayerWins = 4;

    private static readonly Grade[] s_easyGrades =
        [(CardGame.Difficulty.Easy, 1), (CardGame.Difficulty.Easy, 2), (CardGame.Difficulty.Standard, 0)];

    private static readonly Grade[] s_harderGrades =
    [
        (CardGame.Difficulty.Standard, 0), (CardGame.Difficulty.Standard, 1), (CardGame.Difficulty.Standard, 2),
        (CardGame.Difficulty.Hard, 0), (CardGame.Difficulty.Hard, 1), (CardGame.Difficulty.Hard, 2),
        (CardGame.Difficulty.Expert, 0), (CardGame.Difficulty.Expert, 1),
    ];

    private static GameMode ChosenMode => DataMgr.S.settings.draw3 ? GameMode.Draw3Cards : GameMode.Draw1Card;

    private static CardGame.DataMgr Deals => CardGame.DataMgr.S;

    /// <summary>The entry for every ordinary new deal.</summary>
    public Round StartGradedGame(Difficulty.ExplicitDifficulty? difficulty = null)
    {
        TaskDailyChallenge.S.playingChallenge = null;
        if (difficulty != null)
            return StartForceGradedGame(difficulty);
        // Strictly more than four, so the new-player deals last until the fifth win is booked.
        if (player.totalWinCount > kNewPlayerWins)
            return GetUsedTestV2Version() ? StartClassicModeGameTestV2() : StartClassicModeGame();
        return GetUsedTestV2Version() ? StartNewPlayerGuideGameTestV2() : StartNewPlayerGuideGame();
    }

    /// <summary>Deals the daily challenge that has been set as the one being played.</summary>
    public Round StartChallengeGame()
    {
        var day = TaskDailyChallenge.S.playingChallenge?.day
            ?? throw new InvalidOperationException("No challenge has been chosen.");
        // Month and day alone select the deal, so the year plays no part, and a challenge is dealt
        // one card at a time whatever the draw3 setting says.
        return StartGame(Deals.GetBuiltinChallengeRound(day.Month, day.Day), GameMode.Draw1Card, false);
    }

    /// <summary>The same deal again; null when there is no round to repeat.</summary>
    public Round? RestartChallengeGame() => Restart();

    /// <summary>
    /// These marks are carried over because StartGame does not set them; without kIsRandom a
    /// repeated random deal would drop out of the random totals.
    /// </summary>
    public Round? RestartRandomGame() => Restart(
        RoundInfoKey.kIsRandom, RoundInfoKey.kExplicitDifficulty, RoundInfoKey.kImplicitDifficulty, RoundInfoKey.kRoundInfo);

    /// <summary>Another deal of the same kind as the present one; null when there is none.</summary>
    public Round? NewDeal()
    {
        if ((m_currentRound ?? GetSavedGameInfo()) is not { } source)
            return null;
        // Giving up before the choice lets the choice see the loss: abandon a random round that
        // has a move in it and lastRandomDealIsWin turns false, so StartRandomGame picks a graded
        // deal. The Giveup inside StartGame then finds nothing left to book.
        Giveup();
        return source.GetUserExtraInfo(RoundInfoKey.kIsRandom) != null
            ? StartRandomGame()
            : StartGradedGame(ExplicitDifficultyOf(source));
    }

    /// <summary>A true shuffle for a player who wins nine in ten of them, else one of the two easiest difficulties.</summary>
    public Round StartRandomGame()
    {
        const float kMinWinRate = 0.9f;
        const int kEasyDifficulties = 2;
        // The first random game skips the test, which also avoids dividing by zero. After that the
        // last one must have been won too: 9 wins in 10 pass, 17 in 19 (about 0.895) do not.
        bool earnedIt = player.totalRandomPlayCount == 0
            || (player.lastRandomDealIsWin && (float)player.totalRandomWinCount / player.totalRandomPlayCount >= kMinWinRate);
        var round = earnedIt
            ? StartGame(null, ChosenMode, false)
            : StartGradedGame(DataMgr.S.difficulty.explicitDifficulties[Rng.Range(0, kEasyDifficulties)]);
        round.SetUserExtraInfo(RoundInfoKey.kIsRandom, "1");
        return round;
    }

    /// <summary>
    /// Despite the name, StartClassicModeGame takes true as a call for a harder graded deal, not
    /// for a shuffle.
    /// </summary>
    internal static bool NextGameIsRandomDeal() =>
        WinRateLimit() is { } limit && player.lastDealIsWin && (float)player.totalWinCount / player.totalPlayCount > limit;

    /// <summary>The win rate above which deals get harder, for the number of games played; null when they never do.</summary>
    private static float? WinRateLimit()
    {
        var (intervals, limits) = (DataMgr.S.s3Config.GetWinDealIntervals(), DataMgr.S.s3Config.GetWinDealProbs());
        if (intervals.Count == 0 || limits.Count != intervals.Count + 1)
            return null;
        // Counts the intervals already reached, which must be in rising order. With intervals 10
        // and 30, play counts of 9, 10 and 30 pick limits 0, 1 and 2, hence one limit more than
        // intervals.
        float limit = limits[intervals.TakeWhile(games => player.totalPlayCount >= games).Count()];
        // A win rate cannot exceed 1, so a limit of 1 means never.
        return limit == 1 ? null : limit;
    }

    /// <summary>The deal at a position that wraps round. Null, which deals a shuffle, when the list is empty.</summary>
    private static BuiltinRound? DealAt(IReadOnlyList<BuiltinRound> deals, ref int position) =>
        deals.Count == 0 ? null : deals[position = (int)((uint)position % deals.Count)];

    private static BuiltinRound? AnyOf(IReadOnlyList<BuiltinRound> deals) => deals.Count == 0 ? null : Rng.Pick(deals);

    private static BuiltinRound? DecideUsedBuiltinRound(
        GameMode gameMode,
        Difficulty.ExplicitDifficulty explicitDifficulty,
        out Difficulty.ImplicitDifficulty? implicitDifficulty)
    {
        implicitDifficulty = DataMgr.S.difficulty.GetUsedImplicitDifficultyOfExplicitDifficulty(explicitDifficulty);
        return implicitDifficulty is { gameModeIndex: var group, subIndex: var subLevel }
            ? AnyOf(Deals.GetBuiltinGradedRounds(gameMode, (CardGame.Difficulty)group, subLevel))
            : null;
    }

    private Round StartChosen(BuiltinRound? deal, FormattableString reason)
    {
        var round = StartGame(deal, ChosenMode, false);
        round.SetUserExtraInfo(RoundInfoKey.kRoundInfo, FormattableString.Invariant(reason));
        return round;
    }

    private Round StartNewPlayerGuideGame()
    {
        // Until the first win the player gets deal 0 each time and the counter stands still. After
        // that the counter is raised before use, so from 0 it gives deal 1. DealAt wraps the
        // position but not the stored counter.
        int position = player.totalWinCount == 0 ? 0 : ++player.totalNewPlayerPlayCount;
        var deal = DealAt(Deals.GetBuiltinNewPlayerRounds(ChosenMode), ref position);
        return StartChosen(deal, $"New Player: {position}");
    }

    private Round StartClassicModeGame()
    {
        bool isHarder = NextGameIsRandomDeal();
        var (difficulty, subLevel) = Rng.Pick(isHarder ? s_harderGrades : s_easyGrades);
        var deal = AnyOf(Deals.GetBuiltinGradedRounds(ChosenMode, difficulty, subLevel));
        return StartChosen(deal, $"rand: {(isHarder ? 1 : 0)} {difficulty} {subLevel}");
    }

    private Round StartForceGradedGame(Difficulty.ExplicitDifficulty difficulty)
    {
        var round = StartGame(DecideUsedBuiltinRound(ChosenMode, difficulty, out var used), ChosenMode, false);
        // ExplicitDifficultyOf reads this index back when the round ends.
        round.SetUserExtraInfo(RoundInfoKey.kExplicitDifficulty, Digits(difficulty.index));
        if (used != null)
            round.SetUserExtraInfo(RoundInfoKey.kImplicitDifficulty, Digits(used.id));
        return round;
    }

    private Round? Restart(params string[] keptInfo)
    {
        if ((m_currentRound ?? GetSavedGameInfo()) is not { } source)
            return null;
        // Filled in before StartGame disposes of the source. A shuffled round keeps its "random"
        // mode this way, although it is now dealt from stored cards.
        var deal = new BuiltinRound
        {
            datas = source.defaultDatas,
            gameFile = source.GetUserExtraInfo(RoundInfoKey.kGameMode) ?? "",
            gameId = NumberIn(source, RoundInfoKey.kGameId) ?? 0,
            steps = NumberIn(source, RoundInfoKey.kTargetSteps) ?? 0,
        };
        var round = StartGame(deal, source.gameMode, true);
        foreach (string key in keptInfo)
        {
            if (source.GetUserExtraInfo(key) is { } value)
                round.SetUserExtraInfo(key, value);
        }
        return round;
    }
}
