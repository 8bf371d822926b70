namespace Solitaire;

/// <summary>Which part of an <see cref="ArtText"/> lies on its object's pivot.</summary>
public enum ArtTextAlign
{
    Center = 0,
    Left = 1,
    Right = 2,
}
