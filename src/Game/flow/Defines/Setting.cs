namespace Solitaire.CardGame;

/// <summary>The settings that the table view reads. They are copied from stored numbers, so unknown values fall back.</summary>
public sealed class Setting
{
    /// <summary>Which setting changed.</summary>
    public enum Type
    {
        CardSize = 0,
        AnimationSpeed = 1,
        Hand = 2,
        Hint = 3,
        GameMode = 4,
    }

    public enum CardSize
    {
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    public enum AnimationSpeed
    {
        Slow = 0,
        Normal = 1,
        Fast = 2,
    }

    public enum Hand
    {
        Left = 0,
        Right = 1,
    }

    public CardSize cardSize { get; set => field = Enum.IsDefined(value) ? value : CardSize.Medium; } = CardSize.Medium;

    public AnimationSpeed animationSpeed
    {
        get;
        set => field = Enum.IsDefined(value) ? value : AnimationSpeed.Normal;
    } = AnimationSpeed.Normal;

    public Hand hand { get; set; } = Hand.Right;
}
