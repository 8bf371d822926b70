/*
 * Keeps the counts of deals played and won, overall and by kind of deal, and the win rates drawn
 * from them. Each property reads and writes the stored record directly; those that use SetMirrored
 * also copy the new value into the analytics model. Rates are computed on reading and never
 * stored, so the analytics copy changes when one of the win_rate methods runs. Writing
 * totalPlayCount runs the overall one by itself.
 */
namespace Solitaire;

// Deals played and won. A "stage" is a won deal; the "all" counters include deals given up.
public sealed partial class Player
{
    public int totalPlayCount
    {
        get => GetInt("totalPlayCount");
        set
        {
            // Must come before win_rate(), which reads the stored count back.
            SetMirrored("totalPlayCount", value, Users.total_plays);
            win_rate();
        }
    }

    public int totalWinCount
    {
        get => GetInt("totalWinCount");
        // Leaves the analytics win rate alone: it follows with the next totalPlayCount write or a
        // call of win_rate().
        set => SetMirrored("totalWinCount", value, Users.current_stage, Commons.stage);
    }

    /// <summary>Wins outside the daily challenge. Until first written it is the total, which suits older profiles.</summary>
    public int normal_stage
    {
        get => GetInt("normal_stage", totalWinCount);
        set => SetMirrored("normal_stage", value, Commons.normal_stage);
    }

    /// <summary>
    /// Falls back to all plays until first written, matching normal_stage, so that NormalWinRate
    /// compares like with like.
    /// </summary>
    public int allnormal_stage { get => GetInt("allnormal_stage", totalPlayCount); set => SetInt("allnormal_stage", value); }

    public int challenge_stage
    {
        get => GetInt("challenge_stage");
        set => SetMirrored("challenge_stage", value, Commons.challenge_stage);
    }

    public int allchallenge_stage { get => GetInt("allchallenge_stage"); set => SetInt("allchallenge_stage", value); }

    public int totalRandomPlayCount { get => GetInt("totalRandomPlayCount"); set => SetInt("totalRandomPlayCount", value); }

    public int totalRandomWinCount { get => GetInt("totalRandomWinCount"); set => SetInt("totalRandomWinCount", value); }

    public int totalNewPlayerPlayCount
    {
        get => GetInt("totalNewPlayerPlayCount");
        set => SetInt("totalNewPlayerPlayCount", value);
    }

    /// <summary>
    /// Set back to 0 by OnNewDay, together with dailyWinCount.
    /// </summary>
    public int dailyPlayCount { get => GetInt("dailyPlayCount"); set => SetInt("dailyPlayCount", value); }

    /// <summary>
    /// ChooseBanner takes the day's first win and its milestones from this, so the win must be
    /// counted before the banner opens.
    /// </summary>
    public int dailyWinCount { get => GetInt("dailyWinCount"); set => SetInt("dailyWinCount", value); }

    public bool lastRandomDealIsWin { get => GetFlag("lastRandomDealIsWin"); set => SetFlag("lastRandomDealIsWin", value); }

    public bool lastDealIsWin { get => GetFlag("lastDealIsWin"); set => SetFlag("lastDealIsWin", value); }

    /// <summary>Whether the player has ever reached a dead game.</summary>
    public bool failedTimes { get => GetFlag("failedTimes"); set => SetFlag("failedTimes", value); }

    public float WinRate => Rate(totalWinCount, totalPlayCount);

    public float NormalWinRate => Rate(normal_stage, allnormal_stage);

    public float ChallengeWinRate => Rate(challenge_stage, allchallenge_stage);

    /// <summary>Pushes the rate to the analytics model, as do its two siblings.</summary>
    public void win_rate() => Commons.win_rate.Value = Users.win_rate.Value = WinRate;

    /// <summary>
    /// The setters of the normal counters do not call this, so call it after changing them; the
    /// same goes for the challenge rate.
    /// </summary>
    public void normal_win_rate() => Commons.normal_win_rate.Value = Users.normal_win_rate.Value = NormalWinRate;

    public void challenge_win_rate() => Commons.challenge_win_rate.Value = Users.challenge_win_rate.Value = ChallengeWinRate;

    /// <summary>
    /// No plays give 0 instead of a division by zero. The cast comes before the division: 3 wins in
    /// 4 plays give 0.75, where whole numbers would give 0.
    /// </summary>
    private static float Rate(int wins, int plays) => plays == 0 ? 0f : (float)wins / plays;
}
