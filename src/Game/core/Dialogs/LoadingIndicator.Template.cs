/*
 * Builds the waiting screen with its suits and lines at zero width, and fills the fields through
 * which the appearing and looping animations widen them.
 */
namespace Solitaire;

partial class LoadingIndicator
{
    public static GameObject Template() => Kit.Popup<LoadingIndicator>(d =>
    [
        d.m_maskImage = Kit.Dim(),
        Kit.Column(44,
            Kit.Row(24, d.m_goSuit =
            [
                Suit("spade", Palette.Ink), Suit("heart", Palette.Red), Suit("club", Palette.Ink), Suit("diamond", Palette.Red),
            ]),
            Kit.Row(0, d.m_lines = [Line(Anchor.Right), Line(Anchor.Left)]),
            d.m_textLoading = Kit.Label("", 42, Color.White)).Wide(Kit.kPanelWidth),
    ]);

    private static GameObject Suit(string suit, Color ink) =>
        EdgeOn(Kit.Group(suit, Kit.Icon($"suit-{suit}-fill", 72, ink)).Sized(112, 160).Backed(Palette.Paper, 12));

    /// <summary>
    /// The pivot is the edge that stays put while the line widens. The pair meets at those edges,
    /// so it spreads outward from the middle.
    /// </summary>
    private static Box Line(Vector2 growsFrom) => EdgeOn(Kit.Box(Color.White.WithAlpha(0.5f)).Sized(260, 3).PivotedAt(growsFrom));

    private static T EdgeOn<T>(T node) where T : INode => node.Configure(self => self.GameObject.Scale = Vector2.UnitY);
}
