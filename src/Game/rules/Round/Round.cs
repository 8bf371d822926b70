namespace Solitaire.CardGame;

/// <summary>One deal in play: its table, status, score, clock and undo stack.</summary>
/// <remarks>Whoever drops a round calls <see cref="Dispose"/>, or its clock would go on ticking and keep it alive.</remarks>
public sealed partial class Round(IRoundContext context) : IDisposable
{
    private const int kNoClock = -1;

    private readonly UserManualSolution m_userManualSolution = new();
    private readonly QuickPlaySolution m_quickPlaySolution = new();
    private readonly HintSolution m_hintSolution = new();
    private readonly MagicSolution m_magicSolution = new();
    private readonly ShuffleSolution m_shuffleSolution = new();
    private readonly WinAnimationSolution m_winAnimationSolution = new();

    private RoundState m_state = new();
    private Stack<SolitaireStep> m_userSteps = new();
    private int m_countTimerID = kNoClock;
    private bool m_isPausing;

    /// <summary>The numbers are stored in saved rounds.</summary>
    public enum Status { Standby = 0, Playing = 1, Autocompletable = 2, Autocompleting = 3, Failed = 4, Win = 5 }

    /// <summary>An empty round of the running game; one of the three initialisations makes it playable.</summary>
    public Round() : this(new GameRoundContext()) { }

    public Table table { get; private set; } = new();
    public Status status { get => m_state.m_status; private set => m_state.m_status = value; }
    public GameMode gameMode => m_state.m_gameMode;

    /// <summary>The deal, for starting it over.</summary>
    public byte[] defaultDatas => [.. m_state.m_defaultDatas];

    /// <summary>The play time in whole seconds.</summary>
    public int timePassed => (int)m_state.m_timePassed;

    /// <summary>Undos count as moves.</summary>
    public int moves => m_state.m_moves;
    public int score => scoreRule.GetShownScore(m_state.m_scores);
    public int magicNums => m_state.m_magicNums;
    public int magicAfterDeathNums => m_state.m_magicAfterDeathNums;
    public int undoNums => m_state.m_undoNums;
    public int autoHintNums { get => m_state.m_autoHintNums; set => m_state.m_autoHintNums = value; }
    public int manualHintNums { get => m_state.m_manualHintNums; set => m_state.m_manualHintNums = value; }

    /// <summary>Taps and drags that moved nothing.</summary>
    public int error_moves { get => m_state.m_error_moves; set => m_state.m_error_moves = value; }

    /// <summary>Whether the round has ever been declared <see cref="Status.Failed"/>.</summary>
    public bool isDie => m_state.m_isDie;

    /// <summary>Whether a move has been made; the clock waits for that.</summary>
    public bool isDirty => m_state.m_isDirty;

    public SolitaireStep? lastStep => m_userSteps.TryPeek(out var step) ? step : null;

    private ScoreRule scoreRule => ScoreRule.Of(gameMode);
    private UserAutomaticSolution userAutomaticSolution => new(gameMode);

    public void InitByRandom(GameMode gameMode) => InitByDatas(Table.RandomDeal(), gameMode);

    public void InitByDatas(IReadOnlyList<byte> datas, GameMode gameMode)
    {
        var state = new RoundState
        {
            m_gameMode = gameMode,
            m_defaultDatas = [.. datas],
            m_scores = ScoreRule.Of(gameMode).startedScore,
            m_status = Status.Playing,
        };
        Begin(state, new Table(datas), new Stack<SolitaireStep>());
        RefreshStatus();
    }

    /// <summary>Switches the rules of the running round; the table stays as it is.</summary>
    public void SetGameMode(GameMode gameMode)
    {
        if (gameMode != this.gameMode)
            m_state.m_noSolutionSteps = 0;
        m_state.m_gameMode = gameMode;
        RefreshStatus(countDraw: false);
    }

    public void Pause() => m_isPausing = true;

    public void Resume() => m_isPausing = false;

    public void Stop()
    {
        status = Status.Standby;
        CancelClock();
    }

    /// <summary>Lets go of the clock. The status and the counters stay readable.</summary>
    public void Dispose() => CancelClock();

    private void Begin(RoundState state, Table newTable, Stack<SolitaireStep> steps)
    {
        CancelClock();
        m_state = state;
        table = newTable;
        m_userSteps = steps;
        m_userExtraInfo = null;
        m_nextHintSteps = null;
        m_uncountedSteps.Clear();
        m_isPausing = false;
        failedCount = nofilpCount = magicWandCount = 0;
        m_countTimerID = context.StartClock(CountTime);
    }

    private void CountTime(float seconds)
    {
        if (!m_isPausing && isDirty && status is not (Status.Standby or Status.Win))
            m_state.m_timePassed += seconds;
    }

    private void CancelClock()
    {
        if (m_countTimerID != kNoClock)
            context.CancelClock(m_countTimerID);
        m_countTimerID = kNoClock;
    }
}
