namespace Solitaire.CardGame;

/// <summary>Where the unseen cards lie half-way through a reshuffle.</summary>
public sealed class ShuffleArea(int index) : SinglePileRegion(index, Type.Shuffle);
