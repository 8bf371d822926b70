namespace Solitaire.Pack;

/// <summary>A generated picture: the same as the file content/art/<c>Bundle</c>/<c>Name</c>.svg.</summary>
internal sealed record Artwork(string Bundle, string Name, string Svg);
