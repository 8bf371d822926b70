/*
 * Builds the score dialog as a fixed column: four rows made by Points, then a backed row of text
 * for the time bonus. The numbers are read from ScoreRule.Standard1Card while the template is
 * built, so the page follows that rule and holds no scores of its own.
 */
using System.Globalization;
using OperationType = Solitaire.CardGame.ScoreRule.OperationType;

namespace Solitaire;

partial class ScoreRuleDialog
{
    public static GameObject Template() => Kit.Dialog<ScoreRuleDialog>(d => Kit.Panel(
        Kit.Title("ScoreRules"),
        Kit.CloseButton(d.OnClickClose),
        Kit.Column(12,
            Points("ScoreToFoundation", "suit-heart-fill", OperationType.TableauToFoundation),
            Points("ScoreToColumn", "stack", OperationType.WasteToTableau),
            Points("ScoreUncover", "eye-fill", OperationType.TableauUncover),
            Points("ScoreFromFoundation", "arrow-counterclockwise", OperationType.FoundationToTableau),
            Kit.Row(24,
                    Kit.Emblem("stopwatch-fill"),
                    Kit.Column(4,
                        Kit.Label("ScoreTimeBonus").Aligned(Anchor.Left),
                        Kit.Note("ScoreTimeBonusText").Aligned(Anchor.Left)).Grow())
                .Padded(24).Backed(Palette.Gold.Lighter(0.75f)))).Wide(Kit.kPanelWidth, 1200));

    /// <summary>
    /// The term serves both as the caption and as the name of the row.
    /// </summary>
    private static StackLayout Points(string term, string icon, OperationType move)
    {
        int points = ScoreRule.Standard1Card.GetMultipleOperationsScore(move);
        // The first half of the format also covers zero: 10 reads "+10", 0 reads "+0" and -15
        // reads "−15". Only a score below zero turns red.
        return Kit.Row(24,
                Kit.Emblem(icon),
                Kit.Body(term).Aligned(Anchor.Left).Grow().Stretched(),
                Kit.Label("", 52, points < 0 ? Palette.Red : Palette.Felt, FontStyle.Display).Named("Points")
                    .Saying(points.ToString("+0;−0", CultureInfo.InvariantCulture)))
            .Named(term).High(120).Padded(new Edges(24, 8, 32, 8)).Backed(Palette.Inset);
    }
}
