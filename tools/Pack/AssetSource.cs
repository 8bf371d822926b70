namespace Solitaire.Pack;

/// <summary>An asset before packing. A picture's data is SVG; <paramref name="Origin"/> names the source in errors.</summary>
internal sealed record AssetSource(string Bundle, string Name, AssetKind Kind, byte[] Data, string Origin)
{
    public string Bundle { get; } = Bundle.ToLowerInvariant();
}
