namespace Solitaire;

/// <summary>One letter of a picture font.</summary>
public sealed record ArtCharacter(Sprite sprite, char character);
