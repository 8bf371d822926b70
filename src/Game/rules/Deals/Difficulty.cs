namespace Solitaire.CardGame;

/// <summary>The grades of the built-in deals.</summary>
public enum Difficulty
{
    Easy = 0,
    Standard = 1,
    Hard = 2,
    Expert = 3,
}
