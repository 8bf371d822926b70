namespace Solitaire;

/// <summary>What the player is to feel.</summary>
public enum HapticType
{
    Tap = 0,
    Succeed = 1,
    Error = 2,
    Collect = 3,
}
