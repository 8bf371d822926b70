namespace Solitaire;

public sealed partial class SolitaireTableCanvas
{
    private bool m_isPortrait;
    private float m_bannerRoom;

    protected override void OnResized() => CheckOrientation(forceUpdate: true);

    protected override void OnLateUpdate() => CheckOrientation(forceUpdate: m_bannerRoom != ADMgr.S.bannerRoom);

    /// <summary>Moves the piles into the layout for the screen's shape and makes the cards as large as it has room for.</summary>
    private void CheckOrientation(bool forceUpdate)
    {
        if (!forceUpdate && m_isPortrait == Screen.IsPortrait)
            return;
        m_isPortrait = Screen.IsPortrait;
        var (layout, other) = m_isPortrait ? (m_portrait, m_landscape) : (m_landscape, m_portrait);
        layout.Root.Active = true;
        Spread(m_goTableauPiles, layout.Tableau, m_goTableauPiles.Count);
        Spread(m_goFoundationPiles, layout.Foundation, layout.FoundationsPerRow);
        m_goWastePile.GameObject.SetParent(layout.Waste);
        m_goHandPile.GameObject.SetParent(layout.Hand);
        other.Root.Active = false;

        m_bannerRoom = ADMgr.S.bannerRoom;
        var margins = layout.Margins with { Bottom = layout.Margins.Bottom + m_bannerRoom };
        var room = GameObject.Size - margins.Total;
        float zoom = Math.Min(room.X / layout.LeastSize.X, room.Y / layout.LeastSize.Y);
        (m_goStage.Scale, m_goStage.Size) = (new(zoom), GameObject.Size / zoom);
        layout.Root.Size = new(Math.Min(room.X / zoom, layout.MostWidth), room.Y / zoom);
        layout.Root.AnchoredPosition = new(0, (margins.Bottom - margins.Top) / 2 / zoom);
        MovableButton.kPixelScale = m_goStage.Width / Screen.Width;
        m_goTableauPiles.ForEach(column => column.Relayout());
    }

    /// <summary>
    /// Puts the centres of the piles on a grid that spans <paramref name="anchor"/>; a single row keeps its height.
    /// </summary>
    private static void Spread(IReadOnlyList<PileUI> piles, GameObject anchor, int perRow)
    {
        int rows = piles.Count / perRow;
        foreach (var (index, pile) in piles.Select(pile => pile.GameObject).Index())
        {
            var (row, column) = Math.DivRem(index, perRow);
            float x = column / (perRow - 1f);
            pile.SetParent(anchor);
            (pile.AnchorMin, pile.AnchorMax) = (new(x, (rows - row - 1f) / rows), new(x, (rows - row) / (float)rows));
        }
    }

    private void ApplyHandMode()
    {
        bool isRight = CardGame.DataMgr.S.settings.hand == Setting.Hand.Right;
        foreach (var layout in new[] { m_portrait, m_landscape })
        {
            foreach (var cell in isRight ? layout.RightHandGroups : layout.LeftHandGroups)
                cell.container.Holding(cell.elements);
        }
    }

    /// <summary>A rule of a hand mode: these elements go into that container.</summary>
    private sealed record HandModeCell(GameObject container, params GameObject[] elements);

    /// <summary>The places of the piles in one orientation.</summary>
    /// <param name="Margins">What the bars and the corner buttons take, in canvas units.</param>
    /// <param name="LeastSize">The table is zoomed until its room is just this wide or just this high.</param>
    private sealed record TableLayout(Edges Margins, Vector2 LeastSize, float MostWidth, int FoundationsPerRow)
    {
        public GameObject Root { get; } = Kit.Group("Layout");

        public GameObject Tableau { get; } = Kit.Layer("TableauAnchor");

        public GameObject Foundation { get; } = Kit.Layer("FoundationAnchor");

        public GameObject Waste { get; } = Kit.Layer("WasteAnchor");

        public GameObject Hand { get; } = Kit.Layer("HandAnchor");

        public List<HandModeCell> LeftHandGroups { get; } = [];

        public List<HandModeCell> RightHandGroups { get; } = [];
    }
}
