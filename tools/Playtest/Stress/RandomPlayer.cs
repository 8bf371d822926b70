using Engine.Rendering;
using Solitaire.CardGame;

namespace Solitaire.Playtest;

/// <summary>Does whatever a player can do, in any order and at any moment, and checks the invariants as it goes.</summary>
internal sealed class RandomPlayer
{
    private const int kSecondsPerDay = 24 * 60 * 60;
    private const int kLongGameMoves = 200;

    private static readonly string[] s_sizes = ["1280x720", "720x1280", "480x854", "2560x1440", "900x900", "1600x500"];

    /// <summary>Often within the same animation, and now and then long enough for the game to act by itself.</summary>
    private static readonly double[] s_pauseSeconds = [0, 0, 0, 0.05, 0.05, 0.15, 0.15, 0.35, 0.35, 0.7];

    private readonly Rig m_rig;
    private readonly Random m_random;
    private readonly Errands m_errands;
    private readonly (int Weight, Action Act)[] m_actions;
    private readonly Renderer m_renderer = new();
    private readonly Dictionary<string, int> m_clickCounts = [];

    public RandomPlayer(Rig rig, int seed)
    {
        (m_rig, m_random) = (rig, new Random(seed));
        m_errands = new Errands(rig, m_random);
        m_actions =
        [
            (400, ClickButton),
            (70, DoubleClick),
            (15, ClickAgainAndAgain),
            (90, () => rig.Tap(AnyPoint())),
            (80, () => rig.Tap(CardPoint())),
            (90, () => FollowHints(m_random.Next(1, 6))),
            (50, () => Drag(CardPoint(), CardPoint())),
            (25, () => Drag(AnyPoint(), AnyPoint())),
            (25, InterruptPress),
            (30, () => rig.Do($"scroll {Text(AnyPoint())} {m_random.Next(-8, 16)}")),
            (50, () => rig.Do($"back")),
            (10, () => rig.Do($"hold {Text(ButtonPoint())} {m_random.Next(1, 3)}")),
            (15, Resize),
            (12, Minimise),
            (5, ChangeDay),
            (5, () => rig.Do($"type {Pick<string>(["7", "-1", "99999999999", "x y"])}")),
            (25, () => rig.Wait(m_random.Next(1, 5))),
            (2, () => rig.Do($"quit")),
            (2, () => rig.Kill()),
            (1, () => rig.Kill(losesProfile: m_random.Next(3) == 0)),
            (1, () => EngineLog.Guard(() => Renderer.Capture().Dispose())),
            (4, PlayToTheEnd),
            (15, m_errands.InspectTable),
            (4, () => Wins += m_errands.Win() ? 1 : 0),
        ];
    }

    public int ActionCount { get; private set; }

    /// <summary>Deals won by their stored solutions.</summary>
    public int Wins { get; private set; }

    public void Play(int actions)
    {
        for (int i = 0; i < actions; i++, ActionCount++)
        {
            int left = m_random.Next(m_actions.Sum(action => action.Weight));
            m_actions.First(action => (left -= action.Weight) < 0).Act();
            if (Pick(s_pauseSeconds) is > 0 and var seconds)
                m_rig.Wait(seconds);
            Invariants.Check();

            // Lets every graphic say what it shows, without the cost of pixels.
            EngineLog.Guard(() => m_renderer.Prepare());
        }
        m_errands.InspectTable();
    }

    private static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:0},{point.Y:0}");

    private static Vector2 PointOf(GameObject node) => Vector2.Round(Input.ToScreen(node.ScreenBounds.Center));

    private T Pick<T>(IReadOnlyList<T> items) => items[m_random.Next(items.Count)];

    private Vector2 AnyPoint() => new(m_random.Next(Screen.Width), m_random.Next(Screen.Height));

    private Vector2 CardPoint() => StateReport.Table is { } table ? PointOf(Pick(table.cardUIs)) : AnyPoint();

    /// <summary>Half the time the one clicked least so far, which leads into the corners of the game.</summary>
    private Vector2 ButtonPoint()
    {
        var buttons = ReachableButton.All().ToArray();
        m_random.Shuffle(buttons);
        var button = m_random.Next(2) == 0
            ? buttons.FirstOrDefault()
            : buttons.MinBy(candidate => m_clickCounts.GetValueOrDefault(candidate.Node.Path));
        if (button == null)
            return AnyPoint();
        m_clickCounts[button.Node.Path] = m_clickCounts.GetValueOrDefault(button.Node.Path) + 1;
        m_rig.History.Add($"(aiming at {button.Node.Path})");
        return button.Point;
    }

    private void ClickButton() => m_rig.Tap(ButtonPoint());

    /// <summary>The second click comes two frames after the first, on the same button or on another that was there.</summary>
    private void DoubleClick()
    {
        var first = ButtonPoint();
        foreach (var point in (Vector2[])[first, m_random.Next(2) == 0 ? first : ButtonPoint()])
            m_rig.Do($"hold {Text(point)} 0");
    }

    private void ClickAgainAndAgain()
    {
        var point = ButtonPoint();
        for (int left = m_random.Next(3, 12); left > 0; left--)
            m_rig.Tap(point);
    }

    private void Drag(Vector2 from, Vector2 to) => m_rig.Do($"drag {Text(from)} {Text(to)}");

    /// <summary>Hints lead on to dead ends and late games, which blind clicks would hardly reach.</summary>
    private void FollowHints(int moves)
    {
        for (int left = moves; left > 0 && StateReport.Table is { gameRound.nextHintSteps: [var step, ..] } table; left--)
        {
            var move = step.TapsStock() ? null : step.pileMoves.FirstOrDefault();
            string target = move?.from.cards.TakeLast(move.moveLength).FirstOrDefault()?.description2 ?? "Stock";
            if (UIMgr.S.GetOpenedUIDialogCount() > 0 || !m_rig.Do($"tap {target}"))
                return;
        }
    }

    private void PlayToTheEnd()
    {
        m_errands.ReturnToTable();
        FollowHints(kLongGameMoves);
    }

    /// <summary>Something happens while a card is being dragged or a button is held down.</summary>
    private void InterruptPress()
    {
        bool isDrag = m_random.Next(3) > 0;
        var from = isDrag ? CardPoint() : ButtonPoint();
        m_rig.Do($"press {Text(from)}");
        if (isDrag)
            m_rig.Do($"hover {Text(AnyPoint())}");
        Pick<Action>([Resize, Minimise, ChangeDay, () => m_rig.Do($"back"), () => m_rig.Wait(m_random.Next(1, 7))])();
        m_rig.Do($"release {Text(isDrag ? CardPoint() : from)}");
    }

    private void Resize() => m_rig.Do($"resize {Pick(s_sizes)}");

    private void Minimise()
    {
        m_rig.Do($"pause");
        m_rig.Do($"skip {Pick<int>([0, 3, 30, 600, kSecondsPerDay])}");
        m_rig.Wait(0.05);
        m_rig.Do($"resume");
    }

    private void ChangeDay() => m_rig.Do($"skip {Pick<int>([1, 1, 1, 1, 2, 9, 35, -1]) * kSecondsPerDay}");
}
