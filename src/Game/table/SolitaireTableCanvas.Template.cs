/*
 * Builds the object tree of the play table and fixes where everything lies on it. Field
 * initialisers create the piles, the hint frames and both layouts as soon as Template makes the
 * canvas; Template then nests them in a screen and attaches the canvas itself last. Portrait and
 * landscape each bring their own places for foundations, waste, stock and columns, with one list
 * of cells for each hand. The play piles start out under the landscape root, and OnStart then
 * applies the hand mode and checks the orientation. The order of children in Template is also the
 * stacking order, with flying cards on top.
 */
namespace Solitaire;

// Everything on the stage is measured in table units, in which a card is 146 × 220. The stage is zoomed to fit the window.
public sealed partial class SolitaireTableCanvas
{
    /// <summary>Below the game's pages, which are on the same layer.</summary>
    private const int kSortingOrder = -100;

    /// <summary>
    /// Rows are inset by this much at either end, so that their edges fall on the centres of the
    /// outermost cards and an anchor can name a column's centre directly.
    /// </summary>
    private const float kHalfCard = CardUI.kWidth / 2;
    private const float kRowGap = 26;

    /// <summary>
    /// The first and last keys agree at 44, so the loop closes without a jump. "Arrow" has to match
    /// the name of the child in FlipMarkerTemplate.
    /// </summary>
    private static readonly Clip s_bob = new Clip("Bob", 0.55f, loops: true)
        .Move("Arrow", (0, new Vector2(0, 44)), (0.275f, new Vector2(0, 26)), (0.55f, new Vector2(0, 44)));

    private readonly TableLayout m_portrait = PortraitLayout();
    private readonly TableLayout m_landscape = LandscapeLayout();
    /// <summary>
    /// A pile's place in the list is its number: Bind zips the list with the model's piles and
    /// GetPileUI indexes into it, so the order must hold.
    /// </summary>
    private readonly List<SolitaireTableauPile> m_goTableauPiles = [.. Enumerable.Range(0, 7).Select(TableauPile)];
    private readonly List<SolitaireFoundationPile> m_goFoundationPiles = [.. Enumerable.Range(0, 4).Select(FoundationPile)];
    private readonly SolitaireWastePile m_goWastePile = WastePile();
    private readonly SolitaireHandPile m_goHandPile = HandPile();
    private readonly SolitaireHintPile m_goHintPile =
        Holder("HintPile", cards => new SolitaireHintPile { cardsContainer = cards });
    /// <summary>
    /// TableAnimationWin requires the ClipPlayer on this very object, because a win clip moves the
    /// pile that holds the cards.
    /// </summary>
    private readonly SolitaireAnimationPile m_goAnimationPile =
        Holder("AnimationPile", cards => new SolitaireAnimationPile { cardsContainer = cards }).With(new ClipPlayer());
    private readonly CardFrame m_goAutoHint = Frame("AutoHint");
    private readonly CardFrame m_goGuidHint = Frame("GuideHint");
    private readonly GameObject m_tfEffectContainer = Kit.Layer("Effects");
    private readonly GameObject m_transContainer = Kit.Layer("Flying");
    private readonly GameObject m_goStage = Kit.Group("Stage");

    private SolitaireTableCanvas()
    {
    }

    /// <summary>A top-level object that covers the screen.</summary>
    public static GameObject Template()
    {
        var t = new SolitaireTableCanvas();
        // The layer that draws the trails and the part that throws the cards share this one
        // surface. It stays disabled until DoEmit turns it on, and Clean turns it off again.
        var trails = new TrailSurface { Enabled = false };
        return Kit.Screen("Table", SortingLayer.Default, kSortingOrder,
            Kit.Layer("Background").With(new GameBackground()),
            t.m_tfEffectContainer,
            t.m_goStage.Holding(
                t.m_portrait.Root,
                t.m_landscape.Root.Holding(t.playPiles),
                t.m_goAutoHint,
                t.m_goGuidHint,
                t.m_goHintPile,
                t.m_goAnimationPile,
                Kit.Layer("Cascade").With(trails).With(new TableAnimationWinFallPart(trails)),
                t.m_transContainer)
        ).With(t);
    }

    // Foundations, waste and stock share a row above the columns. The bottom margin spares the offers and the wand.
    private static TableLayout PortraitLayout()
    {
        var layout = new TableLayout(new(10, 110 + 20, 10, 170 + 200), new(1060, 1120), MostWidth: 1140, FoundationsPerRow: 4);
        var topRow = Kit.Group("TopRow").Docked(Anchor.Top, CardUI.kHeight);
        // Columns count from 0 to 6, left to right. For the right hand the foundations span 0 to
        // 3, the waste hangs midway between 4 and 5, and the stock sits on 6. The left-hand list
        // mirrors each number x to 6 - x, so the waste at 4.5 moves to 1.5.
        layout.RightHandGroups.AddRange(Over(0, 3, layout.Foundation), Over(4.5f, 4.5f, layout.Waste), Over(6, 6, layout.Hand));
        layout.LeftHandGroups.AddRange(Over(0, 0, layout.Hand), Over(1.5f, 1.5f, layout.Waste), Over(3, 6, layout.Foundation));
        // The negative margin makes the place 26 higher than the 220 of the row. FoundationPile
        // takes the same 26 off again, which leaves each pile exactly one card high.
        layout.Foundation.Fill(new(0, -kRowGap / 2));
        layout.Root.Named("Portrait").Holding(
            Kit.Group("Columns", topRow, layout.Tableau.Fill(new(0, CardUI.kHeight + kRowGap, 0, 0))).Fill(new(kHalfCard, 0)));
        return layout;

        HandModeCell Over(float firstColumn, float lastColumn, GameObject element)
        {
            // Anchors are shares of the row, which runs between the centres of the outermost
            // columns. With 1060 units across, the row is 1060 - 146 = 914 wide and a column comes
            // every 152.3. A slot from 4.5 to 4.5 has no width: it is a point at 0.75 of the row.
            var slot = new GameObject("Slot", topRow) { AnchorMin = new(firstColumn / 6, 0), AnchorMax = new(lastColumn / 6, 1) };
            return new(slot.Holding(element), element);
        }
    }

    // The columns take the whole height. On one side of them lie the foundations, on the other the stock above the waste.
    // The least height lets a column of 19 show the 44 units of each card that tell its rank.
    private static TableLayout LandscapeLayout()
    {
        const float kSideWidth = 2 * CardUI.kWidth + 12, kSideGap = 40;
        // A side is 2 × 146 + 12 = 304 wide. At a width of 1770 the columns' margin of 304 + 40 +
        // 73 = 417 on both sides leaves 936 between the outermost centres, or 156 for each of the
        // six steps, so cards stand 10 apart.
        var layout = new TableLayout(new(20, 84 + 16, 20, 120 + 10), new(1770, 850), MostWidth: 1960, FoundationsPerRow: 2);
        var left = Kit.Group("Left").Sized(kSideWidth, 2 * CardUI.kHeight + kRowGap).At(Anchor.TopLeft);
        var right = Kit.Group("Right").Sized(kSideWidth, 2 * CardUI.kHeight + kRowGap).At(Anchor.TopRight);
        // Changing hands swaps the contents of the two sides; the sides themselves stay where they
        // are.
        layout.RightHandGroups.AddRange(new(left, layout.Foundation), new(right, layout.Hand, layout.Waste));
        layout.LeftHandGroups.AddRange(new(right, layout.Foundation), new(left, layout.Hand, layout.Waste));
        // The inset of 73 leaves 304 - 146 = 158 between the centres of two foundations, a card
        // and a gap of 12. The height grows from 466 to 492, which makes two rows of 246.
        layout.Root.Named("Landscape").Holding(
            layout.Tableau.Fill(new(kSideWidth + kSideGap + kHalfCard, 0)),
            left.Holding(layout.Foundation.Fill(new(kHalfCard, -kRowGap / 2))),
            right.Holding(
                layout.Hand.At(Anchor.Top, SolitaireWastePile.kCardInterval).Sized(CardUI.kWidth, CardUI.kHeight),
                layout.Waste.At(Anchor.Bottom).Sized(CardUI.kWidth, CardUI.kHeight)));
        return layout;
    }

    // The container hangs from its top, so that a card's place in it stays the same when the column's height changes.
    private static SolitaireTableauPile TableauPile(int index)
    {
        var (area, cards) = (Marks("area_bg").At(Anchor.Top), Kit.Layer("Cards").PivotedAt(Anchor.Top));
        return Kit.Group($"Tableau{index}", area, cards).Wide(CardUI.kWidth).With(new PointerBlocker())
            .Add(new SolitaireTableauPile { cardsContainer = cards, area = area });
    }

    private static SolitaireFoundationPile FoundationPile(int index)
    {
        var (area, cards) = (Marks("area_bg", "area_foundation"), Kit.Layer("Cards"));
        // Unlike the drifting table effects, this emitter does not set PlaysWhenEnabled; it is
        // handed to the CollectionEffect beside it.
        var sparks = new ParticleEmitter
        {
            Burst = 10,
            LifeSeconds = (0.45f, 0.7f),
            Size = (26, 44),
            EndScale = 0.6f,
            Speed = (600, 950),
            Drag = 4.5f,
            Gravity = new(0, -500),
            Spin = (-200, 200),
            Fade = (0.15f, 0.45f),
        };
        var effect = Kit.Group("Burst").Sized(60, 110).Sorted(SortingLayer.Default, kSortingOrder).With(sparks)
            .Add(new CollectionEffect(sparks));
        // Each foundation is given a cell of the grid that is a row gap higher than a card.
        return Kit.Group($"Foundation{index}", area, cards, effect).Sized(CardUI.kWidth, -kRowGap).With(new PointerBlocker())
            .Add(new SolitaireFoundationPile(effect) { cardsContainer = cards, area = area });
    }

    private static SolitaireWastePile WastePile()
    {
        var cards = Kit.Layer("Cards");
        return Kit.Group("Waste", cards).Sized(CardUI.kWidth, CardUI.kHeight).With(new PointerBlocker())
            .Add(new SolitaireWastePile { cardsContainer = cards });
    }

    private static SolitaireHandPile HandPile()
    {
        // The glow starts hidden, and the pile gets a reference to it through its constructor.
        var (area, cards, light) = (Marks("area_bg", "area_hand"), Kit.Layer("Cards"), Glow().Hidden());
        return Kit.Group("Stock", area, cards, light).Sized(CardUI.kWidth, CardUI.kHeight)
            .With(new Button { Reacts = false }).With(new QuickClickArea())
            .Add(new SolitaireHandPile(light) { cardsContainer = cards, area = area });
    }

    private static T Holder<T>(string name, Func<GameObject, T> makePile) where T : PileUI
    {
        // The holder is its own card container. It lies above the play piles, so it must not take
        // the pointer, or taps and drags would not reach the cards beneath.
        var holder = Kit.Layer(name).Configure(layer => layer.TakesPointer = false);
        return holder.Add(makePile(holder));
    }

    /// <summary>
    /// Stacks one full-size layer per asset, the first at the bottom. Each is a PileMark and so
    /// follows the theme without help from the canvas.
    /// </summary>
    private static GameObject Marks(params string[] assets) =>
        Kit.Group("Area", [.. assets.Select(asset => Kit.Layer(asset).With(new PileMark(asset)))])
            .Sized(CardUI.kWidth, CardUI.kHeight);

    /// <summary>
    /// The negative margin lets the glow stick out around the object that it marks.
    /// </summary>
    private static GameObject Glow() => Kit.Group("Highlight").Fill(-Highlight.kMargin).With(new Highlight());

    private static CardFrame Frame(string name) => Kit.Group(name, Glow()).PivotedAt(Anchor.Bottom).Hidden().Add<CardFrame>();

    /// <summary>
    /// A hint card looks like a real one but lets the pointer through, so that it cannot catch a
    /// tap meant for the table.
    /// </summary>
    private static GameObject FakeCardTemplate() =>
        CardUI.Template().Named("HintCard").Configure(card => card.TakesPointer = false);

    /// <summary>Above the page, because over the top row of cards it reaches into the status bar.</summary>
    private static GameObject FlipMarkerTemplate() =>
        Kit.Group("FlipMarker", Kit.Picture("flip_marker").Named("Arrow"))
            .Sorted(SortingLayer.Default, GameScene.kCanvasOrder + 1)
            .With(new ClipPlayer(s_bob) { PlaysWhenEnabled = true });
}
