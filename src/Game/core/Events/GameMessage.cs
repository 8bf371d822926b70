namespace Solitaire;

/// <summary>Event keys of requests to the game scene.</summary>
public enum GameMessage
{
    BEGIN = 3000,

    /// <summary>[int -1, for the next graded deal]; does nothing without an argument.</summary>
    StartNewGame = 3001,
    ResumeGame = 3002,
}
