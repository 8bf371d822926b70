using System.Text.Json.Nodes;

namespace Solitaire.Tests;

/// <summary>Sets up tables and rounds from a short notation, and describes steps in one.</summary>
/// <remarks>
/// A card is its value and suit, "XH" for the Ten of Hearts. Columns are separated by "|" and run from the bottom up; "#" marks
/// a face-down card, and "*" stands for all the cards that are named nowhere, face down.
/// </remarks>
internal static class Notation
{
    /// <summary>Seven columns on which nothing can move, and which take only Queens, red Fours and red Sixes.</summary>
    public const string kStuck = "* KS | KC | KH | KD | 5S | 5C | 7S";

    private const string kValues = "A23456789XJQK";
    private const string kSuits = "SHCD";

    /// <param name="foundations">The top card of each, from the left.</param>
    /// <param name="waste">From the bottom up.</param>
    /// <param name="stock">In the order of drawing.</param>
    public static Table TableOf(string columns, string foundations = "", string waste = "", string stock = "")
    {
        var table = new Table();
        foreach (var (pile, top) in table.foundation.piles.Zip(Words(foundations).Select(table.Named)))
        {
            for (var value = Card.Value.VA; value <= top.value; value++)
                pile.Lay(table.GetCard(top.suit, value), faceUp: true);
        }
        var named = Words($"{columns} {waste} {stock}").Where(word => word.Length > 1).Select(table.Named);
        Card[] rest = [.. table.cards.Except(named).Except(table.foundation.piles.SelectMany(pile => pile.cards))];

        void Fill(Pile pile, IEnumerable<string> words, bool faceUp)
        {
            foreach (string word in words)
            {
                foreach (var card in word == "*" ? rest : [table.Named(word)])
                    pile.Lay(card, faceUp && word[0] is not ('#' or '*'));
            }
        }
        Fill(table.waste.pile, Words(waste), faceUp: true);
        Fill(table.hand.pile, Enumerable.Reverse(Words(stock)), faceUp: false);
        foreach (var (pile, column) in table.tableau.piles.Zip(columns.Split('|')))
            Fill(pile, Words(column), faceUp: true);
        return table;
    }

    /// <summary>A round that is resumed on this table, with nothing to undo.</summary>
    public static Round ToRound(this Table table, GameMode gameMode = GameMode.Draw1Card, ManualRoundContext? context = null)
    {
        var saved = new JsonObject
        {
            ["m_gameMode"] = (int)gameMode,
            ["m_defaultDatas"] = new JsonArray([.. Enumerable.Range(0, Card.kDeckSize).Select(card => (JsonNode)card)]),
            ["m_tableSnapshot"] = table.Serialize(),
            ["m_status"] = (int)Round.Status.Playing,
        };
        return Resume(saved.ToJsonString(), context);
    }

    public static Round Resume(string saved, ManualRoundContext? context = null)
    {
        var round = new Round(context ?? new ManualRoundContext());
        Assert.True(round.InitDataBySavedObj(Round.FromJson(saved)), $"Could not resume {saved}");
        return round;
    }

    public static Card Named(this Table table, string name) =>
        table.GetCard((Card.Suit)kSuits.IndexOf(name[^1]), (Card.Value)kValues.IndexOf(name[^2]));

    public static string Name(this Card card) => $"{kValues[(int)card.value]}{kSuits[(int)card.suit]}";

    public static UserStep? Tap(this Round round, string card) => round.CardClicked(round.table.Named(card));

    public static void TapStock(this Round round) => Assert.True(Deals.SolutionMove.Draw.TryPlay(round));

    /// <summary>As in "T0>T3x2 ^9H": two cards go from column 0 to column 3, and the Nine of Hearts is flipped.</summary>
    public static string Describe(this Step? step) =>
        step == null ? "none" : string.Join(' ', step.operations.Flatten().Select(Describe));

    public static string Describe(this IEnumerable<Step>? steps) =>
        steps == null ? "none" : string.Join(", ", steps.Select(Describe));

    private static string Describe(Operation operation) => operation switch
    {
        OperationPileTrans move =>
            $"{Label(move.from)}{At(move.fromPosition)}>{Label(move.to)}{(move.moveLength > 1 ? $"x{move.moveLength}" : "")}",
        OperationFlip flip => $"^{flip.card.Name()}",
        _ => "error",
    };

    private static string At(int position) => position == OperationPileTrans.kTop ? "" : $"[{position}]";

    private static string Label(Pile pile) =>
        $"{pile.regionType.ToString()[0]}{(pile.parent is SinglePileRegion ? "" : pile.index)}";

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
