/*
 * Builds the rules dialog as a grid of four equal tiles, each with a small card picture beside a
 * heading and a text. Rule makes one tile from a term and its cards, whose offsets count upwards
 * from the picture's middle.
 */
namespace Solitaire;

partial class GameRuleDialog
{
    private static readonly Vector2 s_ruleSize = new(804, 340);

    public static GameObject Template() => Kit.Dialog<GameRuleDialog>(d => Kit.Panel(
        Kit.Title("GameRules"),
        Kit.CloseButton(d.OnClickClose),
        Kit.Grid(0, s_ruleSize, 24,
            Rule("RuleGoal",
                MiniCard.Face("A", "heart").At(-62, 0), MiniCard.Face("2", "heart"), MiniCard.Face("3", "heart").At(62, 0)),
            Rule("RuleColumns",
                MiniCard.Face("9", "spade").At(0, 48), MiniCard.Face("8", "heart"), MiniCard.Face("7", "club").At(0, -48)),
            Rule("RuleEmpty", MiniCard.Place().At(-48, 36), MiniCard.Face("K", "spade").At(44, -30).Turned(-10)),
            Rule("RuleStock", MiniCard.Back().At(-58, 0), MiniCard.Face("5", "diamond").At(58, 0))),
        Kit.Note("RuleControls")).Wide(Kit.kPanelWidth, 1728));

    /// <summary>
    /// One term yields both texts: RuleGoal is the heading and RuleGoalText the body. The picture
    /// is 40 lower than the tile, which leaves room for the padding of 20 above and below.
    /// </summary>
    private static StackLayout Rule(string term, params INode[] cards) => Kit.Row(28,
            Kit.Group("Picture", cards).Sized(260, s_ruleSize.Y - 40).With(Kit.Felt(16)),
            Kit.Column(8,
                Kit.Label(term, 42, style: FontStyle.Display).Aligned(Anchor.Left).High(56),
                Kit.Body(term + "Text").Aligned(Anchor.Left)).Grow())
        .Named(term).Padded(20).Backed(Palette.Inset);
}
