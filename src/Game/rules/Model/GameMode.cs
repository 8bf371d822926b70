namespace Solitaire.CardGame;

/// <summary>How many cards a tap on the stock turns.</summary>
public enum GameMode
{
    Draw1Card = 0,
    Draw3Cards = 1,
}
