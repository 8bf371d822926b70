using static Solitaire.Pack.Markup;
using static Solitaire.Pack.Shapes;

namespace Solitaire.Pack;

/// <summary>The tables: for each a square picture that covers either orientation, its thumbnail and its pile marks.</summary>
internal sealed partial class TableBackgrounds : IArtGenerator
{
    private const float kSize = 1920, kThumbnailSize = 200;

    /// <summary>A thumbnail shows this much of a repeating pattern, so that it can be made out; a scene needs more.</summary>
    private const float kSwatchSize = 520, kSceneSize = 1000;

    private const string kWhite = "#FFF", kBlack = "#000";

    private static readonly Table[] s_tables =
    [
        new("1", "#14784F", "#0A4A31", "#D5F5E3", Felt),
        new("2", "#1F5F9E", "#10345C", "#DCEBFF", Linen),
        new("3", "#8A2436", "#4A101D", "#FFDDC4", Damask),
        new("4", "#7A4A28", "#432512", "#FFE6C7", Planks),
        new("5", "#12767F", "#08424B", "#D6F7F5", Waves),
        new("6", "#3B2F7D", "#161338", "#E3DCFF", NightSky),
        new("7", "#414C5C", "#1E242E", "#DFE7F2", Hexagons),
        new("8", "#A8553F", "#4A2545", "#FFE3CC", Dunes, kSceneSize),
        new("b", "#1B8573", "#0C4F4A", "#D8FBF1", Argyle),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder)
    {
        var drawings = new SharedDrawings(contentFolder);
        foreach (var table in s_tables)
        {
            string bundle = "background/bg_" + table.Id;
            yield return new(bundle, "card_bg", Picture(table, kSize, shown: kSize, rasterScale: 1));
            yield return new("background/thumb_" + table.Id, "card_bg_s",
                Picture(table, kThumbnailSize, table.Swatch, rasterScale: 2));
            yield return new(bundle, "area_bg", PileMarks.Slot(table.MarkColour));
            yield return new(bundle, "area_foundation", PileMarks.Ace(table.MarkColour, drawings));
            yield return new(bundle, "area_hand", PileMarks.Redeal(table.MarkColour));
        }
    }

    /// <summary>The middle <paramref name="shown"/> units of a table, lit from the centre.</summary>
    private static string Picture(Table table, float size, float shown, int rasterScale)
    {
        // The bleed keeps the edge pixels opaque, which lets the picture be stored as a JPEG.
        const float kBleed = 8;

        float corner = (kSize - shown) / 2;
        string light = RadialGradient("light", table.Centre, table.Edge)
            + Fill(Box(corner - kBleed, corner - kBleed, shown + 2 * kBleed, shown + 2 * kBleed), "url(#light)");
        return Document(size, size, light + table.Pattern(),
            $"viewBox='{corner} {corner} {shown} {shown}' data-raster='{rasterScale}'");
    }

    private static string Tiled(string id, float width, float height, string tile) =>
        $"<pattern id='{id}' width='{width}' height='{height}' patternUnits='userSpaceOnUse'>{tile}</pattern>"
        + Fill(Box(0, 0, kSize, kSize), $"url(#{id})");

    /// <summary>A motif in staggered rows. Only one tile of it is drawn, which keeps packing quick.</summary>
    private static string AllOver(float stepX, float stepY, string motif) =>
        Tiled("motif", stepX, 2 * stepY, Staggered(stepX, stepY, new Vector2(stepX, 3 * stepY), motif));

    /// <summary>Light and dark fibres strewn over the table, lying at <paramref name="degrees"/> or else anyhow.</summary>
    private static string Fibres(string id, int countPerTile, float length, float strength, float? degrees = null)
    {
        const int kTile = 320;
        const float kThickness = 1.1f;

        var random = new Random(countPerTile + (int)(degrees ?? 0));
        string Fibre(int _)
        {
            var start = new Vector2(random.NextSingle(), random.NextSingle()) * kTile;
            var run = Polar(length * (0.3f + random.NextSingle()), degrees ?? 90 + random.NextSingle() * 180);
            var wrap = new Vector2(Overhang(start.X + run.X), Overhang(start.Y + run.Y));
            string From(Vector2 point) => $"M{point.X:0.#} {point.Y:0.#}l{run.X:0.#} {run.Y:0.#}";
            return wrap == Vector2.Zero ? From(start) : From(start) + From(start - wrap);
        }
        static float Overhang(float position) => MathF.Floor(position / kTile) * kTile;

        // On a dark ground white shows far more than black does.
        return Tiled(id, kTile, kTile, Stroke(Repeat(countPerTile, Fibre), kWhite, kThickness, strength * 0.45f)
            + Stroke(Repeat(countPerTile, Fibre), kBlack, kThickness, strength));
    }

    private static string FineGrain(float strength) => Fibres("grain", 5000, length: 2.5f, strength);

    private sealed record Table(
        string Id, string Centre, string Edge, string MarkColour, Func<string> Pattern, float Swatch = kSwatchSize);
}
