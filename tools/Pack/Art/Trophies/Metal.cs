namespace Solitaire.Pack;

/// <summary>What a trophy is made of, from its highlight to its outline, and the stone that it is set with.</summary>
internal sealed record Metal(string Light, string Body, string Shade, string Line, string Gem)
{
    public static Metal Bronze { get; } = new("#F6C79A", "#D58A4E", "#A55E2B", "#6E3A17", "#2FA58B");
    public static Metal Silver { get; } = new("#FFFFFF", "#CDD6E3", "#94A1B6", "#5A667B", "#2F7FD1");
    public static Metal Gold { get; } = new("#FFF1B0", "#F7C23E", "#DB9119", "#96590B", "#D62839");
    public static Metal Emerald { get; } = new("#9BF0C4", "#25B276", "#12794F", "#0A4A31", "#E8404F");
    public static Metal Sapphire { get; } = new("#A9DBFF", "#3A8BE6", "#2056AE", "#14336E", "#F06BB0");
    public static Metal Amethyst { get; } = new("#E6C2FF", "#A05BE0", "#6B32AE", "#3F1A70", "#7FE7F5");

    /// <summary>The paint of a rounded surface lit from the left.</summary>
    public string Sheen(string id) => Markup.LinearGradient(id, 1, 0, Body, Light, Body, Body, Shade);
}
