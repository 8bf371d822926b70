/*
 * Builds the tutorial layer: nine tip strips, hidden until needed, and a line of text that hangs
 * from a movable bottom anchor. LayoutOf finds a strip by comparing its name with the guide's, so
 * the names given here have to match those of the guides. The anchor also marks the lower limit of
 * the room in which Relayout centres a tip.
 */
namespace Solitaire;

public sealed partial class GuideLevel1
{
    private const float kGapOverBar = 6;

    /// <summary>In portrait the offers and the wand stand between the bar and the tips.</summary>
    private const float kOffersHeight = 190;

    /// <summary>The second look has rounder, deep blue tips.</summary>
    public static GuideLevel1 Template(bool isSecondLook) => Kit.Part<GuideLevel1>(guide =>
    {
        guide.m_goAllGuide =
        [
            TipLayout.Move("AToFoundation", Plate(), "area_foundation"),
            TipLayout.Move("SuitSwap", Plate(), "area_bg"),
            TipLayout.Move("KToEmpty", Plate(), "area_bg"),
            TipLayout.Move("SuitToFoundation", Plate(), "area_foundation"),
            TipLayout.Tap("Draw", Plate(), TipCard.Back()),
            TipLayout.Tap("Recycle", Plate(), TipCard.Place("area_hand")),
            TipLayout.Error("Error", Plate()),
            TipLayout.Tap("Click", Plate(), TipCard.Example()),
            TipLayout.Drag("Drag", Plate()),
        ];
        guide.m_textHint = Kit.Label("", 42, Color.White).Named("Hint").Configure(text => text.MaxWidth = 920);
        guide.m_goTextGuide = Kit.Row(0, guide.m_textHint).Named("TextGuide").Padded(new Edges(44, 20)).With(Plate())
            .With(new PopIn()).At(Anchor.Bottom, 0, 14).Hidden();
        // Relayout reads this height as its lower limit: 6 above the bar in landscape, and 6 + 190
        // = 196 above it in portrait, where the offers need the space.
        guide.m_tBottomPos = Kit.Group("BottomPos", guide.m_goTextGuide).At(Anchor.Bottom).ByOrientation((anchor, isPortrait) =>
            anchor.AnchoredPosition = new Vector2(0, kGapOverBar
                + (isPortrait ? GameControlBar.kPortraitHeight + kOffersHeight : GameControlBar.kLandscapeHeight)));
        // The layer lies over the table, so it must let the pointer through for the cards to stay
        // playable under a tip.
        return Kit.Layer("Guide", [.. guide.m_goAllGuide, guide.m_tBottomPos]).Configure(layer => layer.TakesPointer = false);

        Box Plate() => new()
        {
            Color = isSecondLook ? Color.Hex(0x24324A, 0.95f) : Color.Hex(0x0B1F18, 0.88f),
            Radius = isSecondLook ? 44 : Kit.kTileRadius,
            BorderWidth = isSecondLook ? 4 : 2,
            BorderColor = Color.White.WithAlpha(isSecondLook ? 0.85f : 0.35f),
        };
    });
}
