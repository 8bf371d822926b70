/*
 * Generates one thumbnail per table effect, plus one for having none. Each effect's particle
 * drawing is loaded through SharedDrawings, defined once and placed at the ten spots of s_scatter.
 * Thumbnail.Of then adds the coloured ground and clips whatever hangs over the edge.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>Shows each table effect as a scatter of its own particle.</summary>
internal sealed class EffectThumbnails : IArtGenerator
{
    private const float kParticleSize = 64;

    /// <summary>
    /// Name selects both the particle's folder and the bundle. Where Tumbles is false, the spots'
    /// angles are ignored and the particles stay upright.
    /// </summary>
    private static readonly (string Name, string Top, string Bottom, bool Tumbles)[] s_effects =
    [
        ("snow", "#5C9BD8", "#1F4C8A", true),
        ("petals", "#A8508E", "#552461", true),
        ("leaves", "#3C7A5A", "#173F36", true),
        ("fireflies", "#1B3552", "#0A1F20", false),
        ("bubbles", "#22A5B8", "#0A4C6E", false),
    ];

    private static readonly (float X, float Y, float Scale, float Degrees)[] s_scatter =
    [
        (62, 66, 1.05f, -20), (140, 124, 1.2f, 40), (146, 42, 0.65f, 100), (52, 150, 0.75f, 200), (104, 176, 0.42f, 70),
        (18, 108, 0.36f, 140), (104, 20, 0.32f, 260), (182, 80, 0.34f, 10), (176, 178, 0.4f, 300), (22, 22, 0.36f, 50),
    ];

    public IEnumerable<Artwork> Generate(string contentFolder)
    {
        var drawings = new SharedDrawings(contentFolder);
        foreach (var (name, top, bottom, tumbles) in s_effects)
        {
            // Moves the middle of the 64-unit drawing to the origin, so that each copy scales and
            // turns about its own centre.
            string particle = At(-kParticleSize / 2, -kParticleSize / 2, drawings.Body($"effect/{name}/particle"));
            var copies = s_scatter.Select(spot =>
                At(spot.X, spot.Y, "<use href='#particle'/>", spot.Scale, tumbles ? spot.Degrees : 0));
            string scatter = $"<defs><g id='particle'>{particle}</g></defs>" + string.Concat(copies);
            yield return Thumbnail.Of("effect/" + name, top, bottom, scatter);
        }

        string noEntry = Stroke(Shapes.Circle(44) + "M-31 31L31-31", "#FFF", 9, 0.6f);
        yield return Thumbnail.Of("effect/none", "#1B8A5C", "#0A4A31", At(Thumbnail.kSize / 2, Thumbnail.kSize / 2, noEntry));
    }
}
