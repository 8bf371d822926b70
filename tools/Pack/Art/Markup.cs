namespace Solitaire.Pack;

/// <summary>The bits of SVG that the generators build from. y points down and angles are clockwise degrees.</summary>
internal static class Markup
{
    public const string kRoundStroke = "stroke-linecap='round' stroke-linejoin='round'";

    public static string Document(float width, float height, string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' {attributes}>{body}</svg>";

    public static string Fill(string path, string paint, float opacity = 1) =>
        $"<path d='{path}' fill='{paint}' fill-opacity='{opacity}'/>";

    public static string Stroke(string path, string paint, float width, float opacity = 1) =>
        $"<path d='{path}' fill='none' stroke='{paint}' stroke-width='{width}' stroke-opacity='{opacity}' {kRoundStroke}/>";

    public static string Outlined(string path, string paint, string line, float width) =>
        $"<path d='{path}' fill='{paint}' stroke='{line}' stroke-width='{width}' {kRoundStroke}/>";

    public static string At(float x, float y, string body, float scale = 1, float degrees = 0) =>
        $"<g transform='translate({x} {y}) rotate({degrees}) scale({scale})'>{body}</g>";

    public static string Flipped(string body) => $"<g transform='scale(-1 1)'>{body}</g>";

    /// <summary>The body and its mirror image in the line x = 0.</summary>
    public static string Mirrored(string body) => body + Flipped(body);

    public static string Clipped(string id, string path, string body) =>
        $"<clipPath id='{id}'><path d='{path}'/></clipPath><g clip-path='url(#{id})'>{body}</g>";

    public static string Repeat(int count, Func<int, string> item) => string.Concat(Enumerable.Range(0, count).Select(item));

    /// <summary>Copies turned evenly about the origin.</summary>
    public static string Around(int count, string body) => Repeat(count, i => At(0, 0, body, degrees: 360f * i / count));

    /// <summary>Copies laid like bricks, top row first: one on the origin, the rest out to <paramref name="reach"/>.</summary>
    public static string Staggered(float stepX, float stepY, Vector2 reach, string body)
    {
        int columns = (int)(reach.X / stepX) + 1, rows = (int)(reach.Y / stepY) + 2;
        return string.Concat(
            from row in Enumerable.Range(-rows, 2 * rows + 1)
            from column in Enumerable.Range(-columns, 2 * columns + 1)
            select At((column + (row & 1) / 2f) * stepX, row * stepY, body));
    }

    public static string LinearGradient(string id, float towardsX, float towardsY, params string[] colours) =>
        $"<linearGradient id='{id}' x2='{towardsX}' y2='{towardsY}'>{Stops(colours)}</linearGradient>";

    /// <summary>A pool of light: even in the middle, falling off towards the corners.</summary>
    public static string RadialGradient(string id, string centre, string edge) =>
        $"<radialGradient id='{id}' r='.68'><stop offset='.16' stop-color='{centre}'/><stop offset='1' stop-color='{edge}'/>"
        + "</radialGradient>";

    /// <summary>A paint for circles that fades from the centre to nothing.</summary>
    public static string Glow(string id, string colour, float opacity) => $"""
        <radialGradient id='{id}'>
          <stop stop-color='{colour}' stop-opacity='{opacity}'/>
          <stop offset='.5' stop-color='{colour}' stop-opacity='{opacity / 3}'/>
          <stop offset='1' stop-color='{colour}' stop-opacity='0'/>
        </radialGradient>
        """;

    private static string Stops(string[] colours) =>
        Repeat(colours.Length, i => $"<stop offset='{i / (colours.Length - 1f)}' stop-color='{colours[i]}'/>");
}
