namespace Solitaire;

/// <summary>A small round way into a feature, in the menu or beside the table.</summary>
public sealed class EntryButton : Component
{
    private const float kDiscSize = 120;

    private GameObject m_goBadge = null!;

    public static Vector2 Size => new(192, 176);

    /// <summary>Shows the term until code writes something else, such as a reward or a countdown.</summary>
    public Text Caption { get; private set; } = null!;

    public bool HasBadge
    {
        set => m_goBadge.Active = value;
    }

    /// <summary>The picture has about 92 × 92 units. The button is named after its term.</summary>
    public static EntryButton Template(string term, Color color, INode picture, Action onClick) => Kit.Part<EntryButton>(entry =>
        Kit.Group(term,
                Kit.Group("Disc", picture, entry.m_goBadge = Kit.Badge().At(Anchor.TopRight, 2, 2).Hidden().GameObject)
                    .Sized(kDiscSize).At(Anchor.Top)
                    .With(MenuTile.Field(color, Box.kRound, shadow: 6))
                    .Bordered(5, Palette.Paper),
                entry.Caption = Kit.Label(term, 30, Color.White).Named("Caption").Outlined(2, Palette.Bar)
                    .Docked(Anchor.Bottom, Size.Y - kDiscSize - 4))
            .Sized(Size.X, Size.Y)
            .AsButton(term, onClick)).Named(term);
}
