namespace Solitaire.CardGame;

/// <summary>The cards drawn from the stock, face up.</summary>
public sealed class Waste(int index) : SinglePileRegion(index, Type.Waste);
