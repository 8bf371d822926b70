/*
 * Keeps three results for each of the two draw modes and writes them to the store as
 * comma-separated numbers. Load reads a result on first use and caches it in m_results, so callers
 * share one live object per name. AddNewRecord updates those objects, stores them and pushes the
 * all-time totals to analytics. Forget empties both the cached object and the stored text, for a
 * new day or a full reset.
 */
namespace Solitaire;

/// <summary>The player's results per draw mode: the last round, today's totals and the all-time totals.</summary>
public sealed partial class Record() : StoredRecord(kStorgePrefix)
{
    /// <summary>Stands for "none yet" in moves and times.</summary>
    public const int kNoValue = int.MaxValue;

    private const string kStorgePrefix = "Record";
    private const string kRound = "round";
    private const string kDaily = "daily";
    private const string kHistory = "history";
    private const string kLastMode = "lastRoundIs3Cards";
    private const char kSeparator = ',';

    /// <summary>
    /// Both values of is3Cards: false is draw 1, true is draw 3.
    /// </summary>
    private static readonly bool[] s_modes = [false, true];

    /// <summary>
    /// Keyed by stored name, such as "daily_3". The new-best flags of the totals live only here, as
    /// they are not stored.
    /// </summary>
    private readonly Dictionary<string, Result> m_results = [];

    public bool lastRoundIs3Cards { get => GetFlag(kLastMode); set => SetFlag(kLastMode, value); }

    public int statistics_reset_times
    {
        get => GetInt("statistics_reset_times");
        set
        {
            Users.statistics_reset_times.Value = value;
            SetInt("statistics_reset_times", value);
        }
    }

    private static TAData.User.SetGroup Users => DataMgr.S.taData.Users.Set;

    public TotalRecord GetTotalRecord(bool isHistory, bool is3Cards) =>
        Load<TotalRecord>(isHistory ? kHistory : kDaily, is3Cards);

    public RoundRecord GetRoundRecord(bool is3Cards) => Load<RoundRecord>(kRound, is3Cards);

    /// <summary>A round given up is passed with score 0 and <see cref="kNoValue"/> for moves and time.</summary>
    public void AddNewRecord(bool aIsWin, bool is3Cards, int score, int moves, int time)
    {
        var round = GetRoundRecord(is3Cards);
        var today = GetTotalRecord(false, is3Cards);
        var history = GetTotalRecord(true, is3Cards);

        // The object is reused, so the previous round must go first; after a loss it stays empty.
        round.Clear();
        // All comparisons come before the Add calls. Afterwards the new score would already be the
        // best, and nothing would count as beaten: with a best of 500, a round of 600 is new now
        // but not after Add.
        if (aIsWin)
        {
            (round.score, round.moves, round.time) = (score, moves, time);
            (round.scoreNew, round.movesNew, round.timeNew) = today.BeatenBy(score, moves, time);
        }
        (today.scoreNew, today.movesNew, today.timeNew) = today.BeatenBy(score, moves, time);
        // Of the all-time bests only the score is flagged here, which is the one ChooseBanner asks
        // for.
        history.scoreNew = history.score < score;
        today.Add(aIsWin, score, moves, time);
        history.Add(aIsWin, score, moves, time);

        Store(kRound, is3Cards, round);
        Store(kDaily, is3Cards, today);
        Store(kHistory, is3Cards, history);
        lastRoundIs3Cards = is3Cards;
        // Pushes the bests of the mode just played; the sums over both modes go along in any case.
        SetTaData(!is3Cards, is3Cards);
    }

    /// <summary>Forgets all statistics but the number of resets.</summary>
    public void Reset()
    {
        Forget(kRound);
        Forget(kDaily);
        Forget(kHistory);
        Delete(kLastMode);
        statistics_reset_times++;
        // Runs last, so that it reads the emptied totals and sends zeros for both modes.
        SetTaData(true, true);
    }

    /// <summary>
    /// Drops today's totals of both modes; the last round and the all-time totals stay.
    /// </summary>
    public override void OnNewDay() => Forget(kDaily);

    /// <summary>Pushes the all-time totals to the analytics model: of draw 1, of draw 3, and always their sums.</summary>
    public void SetTaData(bool b1, bool b3)
    {
        var one = GetTotalRecord(true, false);
        var three = GetTotalRecord(true, true);
        var user = Users;
        if (b1)
        {
            (user.win_num1.Value, user.total_num1.Value, user.total_time1.Value) = Sums(one);
            (user.highest_point1.Value, user.least_step1.Value, user.least_time1.Value) = Bests(one);
        }
        if (b3)
        {
            (user.win_num3.Value, user.total_num3.Value, user.total_time3.Value) = Sums(three);
            (user.highest_point3.Value, user.least_step3.Value, user.least_time3.Value) = Bests(three);
        }
        user.win_num.Value = one.winCount + three.winCount;
        user.total_num.Value = one.playCount + three.playCount;
        user.total_time.Value = one.totalTime + three.totalTime;

        static (int, int, int) Sums(TotalRecord totals) => (totals.winCount, totals.playCount, totals.totalTime);
        static (int, int, int) Bests(TotalRecord totals) => (totals.score, OrZero(totals.moves), OrZero(totals.time));
        // Without this an unplayed mode would report int.MaxValue as its fewest moves and shortest
        // time.
        static int OrZero(int value) => value == kNoValue ? 0 : value;
    }

    private static string Name(string scope, bool is3Cards) => scope + (is3Cards ? "_3" : "_1");

    /// <summary>
    /// Text that is not six whole numbers leaves the fresh object at its defaults: score 0 and
    /// kNoValue for moves and time.
    /// </summary>
    private T Load<T>(string scope, bool is3Cards) where T : Result, new()
    {
        string name = Name(scope, is3Cards);
        if (!m_results.TryGetValue(name, out var result))
        {
            m_results[name] = result = new T();
            result.LoadFromStringList(GetString(name).Split(kSeparator));
        }
        // Holds as long as a scope is loaded with one type: RoundRecord for kRound, TotalRecord
        // for the other two.
        return (T)result;
    }

    /// <summary>
    /// Writes the text only; the object passed in is expected to be the cached one that Load
    /// returned.
    /// </summary>
    private void Store(string scope, bool is3Cards, Result result) =>
        SetString(Name(scope, is3Cards), string.Join(kSeparator, result.SaveToStringList()));

    private void Forget(string scope)
    {
        foreach (string name in s_modes.Select(is3Cards => Name(scope, is3Cards)))
        {
            // Clears in place, so that callers holding the object see it emptied too. Deleting the
            // text alone would leave the old numbers in the cache.
            m_results.GetValueOrDefault(name)?.Clear();
            Delete(name);
        }
    }
}
