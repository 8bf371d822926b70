/*
 * Plays random scripts of up to 200 acts on a seeded deal, in both draw modes and both variants.
 * After each act the table must be sound and its cards must have a node in the pile they name.
 * Each act comes with a number that Play wraps into a card, a step or a mode, so a script stays
 * playable whatever the table holds. A win ends the script; otherwise all steps are undone and the
 * table text and score must equal those of the deal.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Solitaire.Tests;

/// <summary>An engine test because deals and shuffles draw on the engine's one random source.</summary>
public class RandomPlayTests : EngineTest
{
    private enum Act { Tap, Drag, Stock, Hint, QuickPlay, Wand, Shuffle, Undo, SwitchMode, SaveAndResume }

    [Theory]
    [InlineData(GameMode.Draw1Card, false)]
    [InlineData(GameMode.Draw1Card, true)]
    [InlineData(GameMode.Draw3Cards, false)]
    [InlineData(GameMode.Draw3Cards, true)]
    public void AnyPlayKeepsTheDeckSurvivesASaveAndUndoesBackToTheDeal(GameMode gameMode, bool variantB)
    {
        // Most single acts would have little effect, so hints get extra weight to carry the play
        // forward: Hint has 3/12 of its own plus a tenth of the 8/12 shared by all ten acts, about
        // 32%, against about 7% for an act such as Tap.
        var acts = Gen.Frequency((3, Gen.Const(Act.Hint)), (1, Gen.Const(Act.Wand)), (8, Gen.Enum<Act>()));
        // The samples run on one thread because each replaces the shared Rng.Source, which the
        // others would otherwise draw from.
        Gen.Select(Gen.Int, Gen.Select(acts, Gen.Int[0, 1000]).Array[0, 200]).Sample(
            (seed, script) =>
            {
                // The source is set before the deal, so the same seed gives the same deal and the
                // same later shuffles when a failing script is repeated.
                Rng.Source = new Random(seed);
                var round = new Round(new ManualRoundContext(variantB));
                round.InitByRandom(gameMode);
                string dealt = round.table.Serialize();
                foreach (var (act, choice) in script)
                {
                    Play(round, act, choice, variantB);
                    Assert.True(round.table.IsSound());
                    Assert.DoesNotContain(round.table.cards, card => card.pile.GetCardNode(card) == null);
                    if (round.status == Round.Status.Win)
                        return;
                }
                // Undo returns false once no step is left, which ends the loop.
                while (round.Undo())
                    Assert.True(round.table.IsSound());
                Assert.Equal((dealt, 0), (round.table.Serialize(), round.score));
            },
            iter: 25,
            threads: 1);
    }

    private static void Play(Round round, Act act, int choice, bool variantB)
    {
        // The number wraps around the list, so 7 picks index 1 of three items. An empty or missing
        // list gives null, and ApplyStep is then called without a step.
        T? Choose<T>(IReadOnlyList<T>? items) => items is { Count: > 0 } ? items[choice % items.Count] : default;
        var table = round.table;
        switch (act)
        {
            case Act.Tap:
                round.CardClicked(table.GetCard(choice % Card.kDeckSize));
                break;
            case Act.Drag:
                round.ApplyStep(Choose([.. table.cards.SelectMany(card => round.GetCardManualSolutions(card) ?? [])]));
                break;
            case Act.Stock:
                Deals.SolutionMove.Draw.TryPlay(round);
                break;
            case Act.Hint:
                round.ApplyStep(Choose(round.nextHintSteps));
                break;
            case Act.QuickPlay:
                round.DoQuickPlay();
                break;
            case Act.Wand:
                // The script stops at a win, so the wand is asked only on a round that is not yet
                // won, and there it must find a move.
                Assert.True(round.Magic());
                break;
            case Act.Shuffle:
                // The result of Shuffle is ignored, since there may be nothing to shuffle; either
                // way the player must see no difference.
                var before = Outline(table);
                round.Shuffle();
                Assert.Equal(before, Outline(table));
                break;
            case Act.Undo:
                round.Undo();
                break;
            case Act.SwitchMode:
                round.SetGameMode((GameMode)(choice % 2));
                break;
            case Act.SaveAndResume:
                string saved = round.jsonString;
                // The round reloads its own text in place, so the undoing at the end also proves
                // that the steps survived the save.
                Assert.True(round.InitDataBySavedObj(Round.FromJson(saved)));
                Assert.Equal(Comparable(saved, variantB), Comparable(round.jsonString, variantB));
                break;
        }
    }

    /// <summary>What the player sees of the columns, and how many cards the stock and the waste hold.</summary>
    private static string Outline(Table table) => $"{table.hand.pile.count} {table.waste.pile.count} "
        + string.Concat(table.tableau.piles.SelectMany(pile => pile.cards.Select(card => card.faceUp ? card.Name() : "#")));

    // Variant B does not store its count of fruitless passes, so a resume may judge a dead end differently.
    private static string Comparable(string saved, bool variantB) =>
        variantB ? Regex.Replace(saved, "\"m_(status|isDie)\":\\w+", "") : saved;
}
