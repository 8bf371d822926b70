namespace Solitaire;

/// <summary>A feature's card in the menu: its picture on a coloured field, its name, and how it stands.</summary>
public sealed class MenuTile : Component
{
    private const float kPlateHeight = 148;

    private Text m_textStatus = null!;
    private ProgressBar m_progress = null!;
    private GameObject m_goBadge = null!;

    public static Vector2 Size => new(320, 396);

    /// <summary>A short line below the name; empty for none.</summary>
    public string Status
    {
        set => (m_textStatus.Value, m_textStatus.GameObject.Active) = (value, value != "");
    }

    /// <summary>From 0 to 1, shown below the picture; null for no bar.</summary>
    public float? Progress
    {
        set => (m_progress.Value, m_progress.GameObject.Active) = (value ?? 0, value != null);
    }

    public bool HasBadge
    {
        set => m_goBadge.Active = value;
    }

    /// <summary>The coloured ground of a feature's picture.</summary>
    public static Box Field(Color color, float radius, float shadow = 0) =>
        new() { Color = color.Lighter(0.08f), BottomColor = color.Darker(0.25f), Radius = radius, Shadow = shadow };

    /// <summary>The picture has about 240 × 180 units. The tile is named after its term.</summary>
    public static MenuTile Template(string term, Color color, INode picture, Action? onClick) => Kit.Part<MenuTile>(tile =>
        Kit.Group(term,
                Kit.Layer("Field",
                        Kit.Picture("glow", 230).Colored(Color.White.WithAlpha(0.45f)),
                        picture.At(0, 6),
                        tile.m_progress = Kit.GoldProgress(250, 16).At(Anchor.Bottom, 0, 12).Hidden())
                    .Fill(new Edges(10, 10, 10, kPlateHeight))
                    .With(Field(color, Kit.kPanelRadius - 10)),
                Kit.Column(0,
                        Kit.Label(term).Named("Caption").Grow(),
                        tile.m_textStatus = Kit.Note("").Named("Status").High(42).Hidden().OneLine())
                    .Padded(new Edges(14, 8, 14, 26)).Docked(Anchor.Bottom, kPlateHeight),
                tile.m_goBadge = Kit.Badge().Sized(44).At(Anchor.TopRight, 10, 10).Hidden().GameObject)
            .Sized(Size.X, Size.Y)
            .With(new Box { Color = Palette.Paper, Radius = Kit.kPanelRadius, Shadow = 12, Lip = 6 })
            .AsButton(term, onClick)).Named(term);
}
