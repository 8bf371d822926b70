namespace Solitaire;

public sealed partial class BagDialog
{
    /// <summary>Where the collection is opened from.</summary>
    public enum eBagType
    {
        HOME = 0,
        GAME = 1,
    }
}
