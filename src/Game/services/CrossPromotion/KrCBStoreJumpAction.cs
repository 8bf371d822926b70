namespace Solitaire;

/// <summary>Where a promoted game's store page opens.</summary>
public enum KrCBStoreJumpAction
{
    InApp = 0,
    JumpOut = 1,
}
