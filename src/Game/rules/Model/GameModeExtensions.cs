namespace Solitaire.CardGame;

/// <summary>What a draw mode means in cards.</summary>
public static class GameModeExtensions
{
    public static int CardsPerDraw(this GameMode gameMode) => gameMode == GameMode.Draw3Cards ? 3 : 1;
}
