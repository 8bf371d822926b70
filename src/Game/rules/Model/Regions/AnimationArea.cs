namespace Solitaire.CardGame;

/// <summary>Where the cards lie during the win animation.</summary>
public sealed class AnimationArea(int index) : SinglePileRegion(index, Type.Animation);
