namespace Solitaire.CardGame;

/// <summary>The default face, back and background of the second UI group.</summary>
public sealed record CardGameDefineABTest(CardFaceTheme cardFace, CardBackTheme cardBack, TableTheme tableTheme);
