using System.Text.Json.Nodes;

namespace Solitaire.Tests;

/// <summary>Base of the tests that play on a real table with the real pointer. Cards are written as "QH" or "XS".</summary>
public abstract class TableTest : EngineTest
{
    private const string kValues = "A23456789XJQK", kSuits = "SHCD";

    protected TableTest(string abGroup = "")
    {
        Preferences.SetString("ab_version", abGroup);
        new GameObject("Canvas").Add<SoundPlayer>();
        View = GameObject.Create(SolitaireTableCanvas.Template).Require<SolitaireTableCanvas>();
        View.moveCallback += () => MoveReports++;
        View.animationFinishedCallback += Finished.Add;
        AudioMixer.Played += Sounds.Add;
        RunFrames();
    }

    protected static Setting TableSettings => CardGame.DataMgr.S.settings;

    protected SolitaireTableCanvas View { get; }

    protected Round Round { get; } = new();

    protected int MoveReports { get; set; }

    /// <summary>The tags of the animations that have completed.</summary>
    protected List<string> Finished { get; } = [];

    protected List<string> Sounds { get; } = [];

    public override void Dispose()
    {
        AudioMixer.Played -= Sounds.Add;
        base.Dispose();
    }

    protected static int IndexOf(string card) => kSuits.IndexOf(card[1]) * 13 + kValues.IndexOf(card[0]);

    protected static Vector2 WindowPoint(GameObject target, Vector2 local = default) =>
        Input.ToScreen(Camera.WorldToScreen(target.LocalToWorld(local)));

    /// <summary>
    /// Shows a position. Columns are separated by '/', lower case lies face down, each foundation holds its suit's first
    /// <paramref name="collected"/> cards, and the stock all that are left, with the lowest index on top.
    /// </summary>
    protected void Lay(string columns, string waste = "", int collected = 0)
    {
        var table = new Table();
        var piles = table.tableau.piles.Zip(columns.Split('/')).Append((table.waste.pile, waste));
        foreach (var (pile, names) in piles)
        {
            foreach (string name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                pile.Lay(table.GetCard(IndexOf(name.ToUpperInvariant())), faceUp: char.IsUpper(name[1]));
        }
        foreach (var card in table.cards.Where(card => (int)card.value < collected))
            table.foundation.piles[(int)card.suit].Lay(card, faceUp: true);
        var placed = table.tableau.piles.Concat(table.foundation.piles).Append(table.waste.pile).SelectMany(pile => pile.cards);
        foreach (var card in table.cards.Except([.. placed]).Reverse())
            table.hand.pile.Lay(card, faceUp: false);

        Round.InitByRandom(GameMode.Draw1Card);
        var saved = Assert.IsType<JsonObject>(JsonNode.Parse(Round.jsonString));
        saved["m_tableSnapshot"] = table.Serialize();
        Assert.True(Round.InitDataBySavedObj(Round.FromJson(saved.ToJsonString())));
        View.gameRound = Round;
        View.ShowGame(animated: false);
        RunFrames();
    }

    protected CardUI CardView(string card) => View.GetCardUI(IndexOf(card));

    protected PileUI Pile(SolitaireRegion.Type type, int index = 0) =>
        Assert.IsAssignableFrom<PileUI>(View.GetPileUI(type, index));

    protected PileUI Column(int index) => Pile(SolitaireRegion.Type.Tableau, index);

    /// <summary>A point near a card's top edge, which shows even in a long column.</summary>
    protected Vector2 Grip(string card) => WindowPoint(CardView(card), new(0, 100));

    protected void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        RunFrames();
    }

    protected void Lift(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(from + new Vector2(0, 30));
        Input.PointerMove(to);
        RunFrames();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Lift(from, to);
        Input.PointerUp(to);
        RunFrames();
    }

    /// <summary>Runs until the table is at rest, and answers how many seconds that took.</summary>
    protected float RunUntilAtRest()
    {
        int frames = 0;
        for (; View.isBusy; frames++)
        {
            Assert.True(frames * kFrameSeconds < 30, "The table never came to rest.");
            RunFrames();
        }
        return frames * kFrameSeconds;
    }

    /// <summary>Once at rest, the views stand exactly as a fresh layout of the round puts them.</summary>
    protected void AssertNoCardAstray()
    {
        RunUntilAtRest();
        string[] shown = [.. View.cardUIs.Select(Describe)];
        View.ShowGame(animated: false);
        RunFrames();
        Assert.Equal(View.cardUIs.Select(Describe), shown);

        static string Describe(CardUI view) => view.GetCurrentUIStatus() is var s
            ? $"{view.GameObject.Path} #{s.order} {Vector2.Round(s.localPosition) + Vector2.Zero} {s.localScale.X:0.00} "
                + $"{s.worldRotation} {s.rotationY} {s.faceUp} {s.alpha}"
            : "";
    }
}
