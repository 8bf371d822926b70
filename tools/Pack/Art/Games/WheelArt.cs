/*
 * Draws the parts of the wheel as separate pictures, along with a small icon of the whole. Centred
 * adds the gold paint and moves the origin to the middle of each picture, so face and rim line up
 * when their centres meet. Wedges serves both the face and the icon, and its geometry allows for
 * exactly five segments.
 */
using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The lucky wheel: the face that turns, and the rim, lamps, pointer and stand that do not.</summary>
internal sealed class WheelArt : IArtGenerator
{
    private const string kBundle = "ui";

    /// <summary>The top fifth of a disc of radius 310.</summary>
    private const string kWedge = "M0 0L-182.2-250.8A310 310 0 0 1 182.2-250.8Z";

    private static readonly string s_gold = LinearGradient("gold", 0.3f, 1, "#FFEFAE", "#F7C03C", "#C67E12");

    /// <summary>
    /// Clockwise from the top. The wedge's shape and the step of 72 degrees both depend on there
    /// being five; another count would leave gaps or overlaps.
    /// </summary>
    private static readonly (string Centre, string Edge)[] s_segmentColours =
    [
        ("#FF8A7A", "#C8202F"), ("#7CC4FF", "#1F66BC"), ("#FFC56B", "#DD6E14"), ("#B9A2FF", "#5B3FBF"), ("#7FE3A4", "#1B8A49"),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder) =>
    [
        Centred("wheel_face", 620, 620, Face()),
        Centred("wheel_rim", 750, 750, Rim()),
        Centred("wheel_pointer", 92, 124, Pointer()),
        Centred("wheel_stand", 660, 260, Stand()),
        Centred("spin_icon", 128, 128, At(0, 0, Icon(), 0.175f)),
        Centred("lamp_red", 64, 64, Lamp("#A8343C", "#6E1018", halo: null)),
        Centred("lamp_white", 64, 64, Lamp("#C9A868", "#86632A", halo: null)),
        Centred("lamp_red_lit", 64, 64, Lamp("#FFE0D6", "#FF4F4F", halo: "#FF6A5A")),
        Centred("lamp_white_lit", 64, 64, Lamp("#FFFFFF", "#FFE27A", halo: "#FFE58A")),
    ];

    private static Artwork Centred(string name, float width, float height, string body) =>
        new(kBundle, name, Document(width, height, s_gold + At(width / 2, height / 2, body)));

    /// <summary>
    /// The gradients are measured in user space about the hub, not in each wedge's bounding box, so
    /// the colours change at the same radius in all segments.
    /// </summary>
    private static string Wedges() => Repeat(s_segmentColours.Length, i =>
        $"<radialGradient id='s{i}' gradientUnits='userSpaceOnUse' cx='0' cy='0' r='310'>"
        + $"<stop offset='.15' stop-color='{s_segmentColours[i].Centre}'/>"
        + $"<stop offset='1' stop-color='{s_segmentColours[i].Edge}'/></radialGradient>"
        + At(0, 0, Fill(kWedge, $"url(#s{i})"), degrees: 72 * i));

    private static string Face()
    {
        // The spoke points down, opposite the middle of the first wedge, which is the border
        // between the third and fourth. Turning it in steps of 72 degrees therefore meets the
        // other borders too.
        string spoke = Stroke("M0 0V310", "#000", 14, 0.14f) + Stroke("M0 0V310", "#FFE9A6", 7)
            + Outlined(Circle(11, 0, 284), "url(#gold)", "#9C5E0A", 2);
        return Wedges() + Around(30, Fill("M0 0L-16-309H16Z", "#FFF", 0.06f)) + Around(s_segmentColours.Length, spoke);
    }

    /// <summary>
    /// The gold band covers radii 301 to 361, so it overlaps the face's edge at 310 by 9. The two
    /// faint inner strokes shade the face from 289 outwards, and between them and the hub the
    /// picture stays open. The drop shadow ends at 350 + 17 + 8 = 375, just at the picture's edge.
    /// </summary>
    private static string Rim() =>
        Stroke(Circle(350, 0, 8), "#000", 34, 0.25f)
        + Stroke(Circle(298), "#000", 18, 0.12f) + Stroke(Circle(302), "#000", 10, 0.16f)
        + Stroke(Circle(331), "url(#gold)", 60) + Stroke(Circle(330), "#7A1220", 38) + Stroke(Circle(330), "#96192A", 28)
        + Stroke(Circle(360), "#9C5E0A", 2) + Stroke(Circle(302), "#9C5E0A", 2)
        + Fill(Circle(68, 0, 5), "#000", 0.25f) + Outlined(Circle(64), "url(#gold)", "#9C5E0A", 2)
        + Outlined(Circle(48), "#96192A", "#7A1220", 4) + At(0, -1, Fill(kSpade, "url(#gold)"), 0.6f);

    /// <summary>
    /// Drawn at full size and scaled by 0.175, which makes the outer radius of 355 about 62 of the
    /// 64 available. Lines are heavier than on the face, since a spoke of 16 shrinks to 2.8.
    /// </summary>
    private static string Icon() =>
        Wedges() + Around(s_segmentColours.Length, Stroke("M0 0V310", "#FFF3C2", 16))
        + Stroke(Circle(322), "url(#gold)", 66) + Around(10, Fill(Circle(17, 0, 322), "#FFF"))
        + Outlined(Circle(70), "url(#gold)", "#9C5E0A", 8);

    private static string Pointer()
    {
        const string kDrop = "M0 52C-10 32-36 4-36-22A36 36 0 0 1 36-22C36 4 10 32 0 52Z";
        // The shadow is the same drop moved down by 7, so its tip at 59 stays within the half
        // height of 62.
        return At(0, 7, Fill(kDrop, "#000", 0.3f)) + Outlined(kDrop, "url(#gold)", "#9C5E0A", 3)
            + Outlined(Circle(20, 0, -22), "#D8303D", "#8A1420", 3) + Fill(Circle(6, -7, -29), "#FFF", 0.7f);
    }

    /// <summary>The plinth frames the dialog's button, and shows its stars where there is none.</summary>
    private static string Stand() =>
        LinearGradient("wood", 0, 1, "#4A0B14", "#96192A", "#6E1018")
        + Outlined("M-130-128H130C136-70 160-40 210-20H-210C-160-40-136-70-130-128Z", "url(#wood)", "#E0A52C", 6)
        + Outlined(Box(-266, -26, 532, 148, 44), "url(#wood)", "#E0A52C", 6)
        + Mirrored(At(196, 48, Fill(Star(4, 28, 11), "url(#gold)")));

    /// <summary>
    /// Lit and unlit lamps have the same bulb and picture size, so one can replace the other
    /// without a shift. The halo goes behind the bulb and fades out at 32, the picture's edge.
    /// </summary>
    private static string Lamp(string centre, string edge, string? halo) =>
        (halo == null ? "" : Glow("halo", halo, 1) + Fill(Circle(32), "url(#halo)"))
        + RadialGradient("bulb", centre, edge) + Fill(Circle(12), "url(#bulb)") + Fill(Circle(3.5f, -4, -4), "#FFF", 0.6f);
}
