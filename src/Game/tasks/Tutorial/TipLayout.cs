/*
 * Builds the strips for the kinds of tip and fills them when they are shown. Move, Tap, Drag and
 * Error choose the parts, the picture's width and the motion, and Strip joins these with the label
 * and the plate. Clips find their targets by node name, so "Arrow", "finger" and "Held" must stay
 * the same in the clip and in the parts. Show then sets the text and, in a Move strip, the two
 * cards.
 */
namespace Solitaire;

/// <summary>A strip with a small moving picture and the words of a tip. It is low in landscape, where room is short.</summary>
public sealed class TipLayout : Component
{
    private const float kPortraitHeight = 240;
    private const float kLandscapeHeight = 140;
    private const float kPortraitPictureScale = 0.8f;
    private const float kLandscapePictureScale = 0.52f;
    private const float kCardX = 122;
    /// <summary>
    /// The cards stand at -122 and 122, so the pair measures 244 between their centres plus half a
    /// card at either end.
    /// </summary>
    private const float kPairWidth = 2 * kCardX + CardUI.kWidth;

    private static readonly Clip s_nudge = new Clip("Nudge", 1, loops: true)
        .Move("Arrow", (0, new Vector2(-8, 0)), (0.5f, new Vector2(8, 0)), (1, new Vector2(-8, 0)));

    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip s_tap = new Clip("Tap", 1.1f, loops: true)
        .Move("finger", (0, new Vector2(62, -50)), (0.4f, new Vector2(40, -30)), (1.1f, new Vector2(62, -50)))
        .Scale("finger", (0, 1f), (0.4f, 0.86f), (1.1f, 1f));

    /// <summary>
    /// Held is transparent at both ends of the loop, which conceals its jump from 122 back to -122.
    /// </summary>
    private static readonly Clip s_drag = new Clip("Drag", 2, loops: true)
        .Move("Held", (0.4f, new Vector2(-kCardX, 0)), (1.3f, new Vector2(kCardX, 0)))
        .Fade("Held", (0, 0f), (0.2f, 1f), (1.8f, 1f), (2, 0f));

    private Text m_textHint = null!;
    /// <summary>
    /// Set by Move alone; the other strips have fixed pictures and leave both cards null.
    /// </summary>
    private TipCard? m_card;
    private TipCard? m_targetCard;

    /// <summary>
    /// Has to agree with the heights given to the strip in Strip, as Relayout uses it to judge
    /// whether a tip fits.
    /// </summary>
    public static float Height => Screen.IsPortrait ? kPortraitHeight : kLandscapeHeight;

    /// <summary>A card, an arrow, and the card or the marked place that it goes to.</summary>
    public static TipLayout Move(string name, Box plate, string placeMark)
    {
        TipCard card = TipCard.Template(), target = TipCard.Template().Named("Card_1");
        return Strip(name, plate, kPairWidth, s_nudge,
                card.At(-kCardX, 0),
                Kit.Icon("arrow-right", 64).Named("Arrow"),
                TipCard.Place(placeMark).At(kCardX, 0).Holding(target))
            .Configure(tip => (tip.m_card, tip.m_targetCard) = (card, target));
    }

    public static TipLayout Tap(string name, Box plate, INode tapped) =>
        Strip(name, plate, CardUI.kWidth + 60, s_tap, tapped.At(-20, 0), Kit.Picture("finger", 150));

    public static TipLayout Drag(string name, Box plate) => Strip(name, plate, kPairWidth, s_drag,
        TipCard.Place("area_foundation").At(kCardX, 0),
        Kit.Group("Held", TipCard.Example(), Kit.Picture("finger", 150).At(30, -40)));

    public static TipLayout Error(string name, Box plate) => Strip(name, plate, 150, null,
        Kit.Disc(Palette.Red, 140).Bordered(8, Color.White).Holding(Kit.Icon("x-lg", 76)));

    public void Show(string text, Card? card, Card? targetCard)
    {
        (GameObject.Active, m_textHint.Value) = (true, text);
        m_card?.Show(card);
        // A null target hides the card, which leaves the marked place beneath it in view.
        m_targetCard?.Show(targetCard);
    }

    private static TipLayout Strip(string name, Box plate, float pictureWidth, Clip? motion, params INode[] parts) =>
        Kit.Part<TipLayout>(tip =>
        {
            var drawing = Kit.Group("Drawing", parts);
            if (motion != null)
                drawing.Add(new ClipPlayer(motion) { PlaysWhenEnabled = true });
            var picture = Kit.Group("Picture", drawing).ByOrientation((room, isPortrait) =>
            {
                // Scaling the drawing does not narrow the room it takes in the row, so the width
                // is scaled along with it: the Error picture of 150 takes 120 in portrait and 78
                // in landscape.
                float scale = isPortrait ? kPortraitPictureScale : kLandscapePictureScale;
                (room.Width, drawing.Scale) = (pictureWidth * scale, new Vector2(scale));
            });
            tip.m_textHint = Kit.Label("", 40, Color.White).Named("Hint").Aligned(Anchor.Left).Grow()
                .High(kPortraitHeight - 32, kLandscapeHeight - 24);
            return Kit.Row(Kit.kGap, picture, tip.m_textHint).Padded(new Edges(36, 0))
                .Wide(1000, 1120).High(kPortraitHeight, kLandscapeHeight).With(plate).With(new PopIn()).Hidden();
        }).Named(name);
}
