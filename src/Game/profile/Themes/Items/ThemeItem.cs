namespace Solitaire;

/// <summary>One entry of the player's collection: a theme definition, and whether it is owned or in use.</summary>
public abstract class ThemeItem(int aItemIndex, int aCardGameThemeIndex)
{
    /// <summary>The names form stored keys; the numbers are the argument of the theme event.</summary>
    public enum ItemType
    {
        None = 0,
        Background = 1,
        Effect = 2,
        WinAnimation = 3,
        CardFace = 4,
        CardBack = 5,
        AllThemes = int.MaxValue,
    }

    /// <summary>The numbers are stored.</summary>
    public enum ItemStatus
    {
        Locked = 0,
        Normal = 1,
        Selected = 2,

        /// <summary>Won, and never used yet.</summary>
        NewAvailable = 3,
    }

    /// <summary>Its position when its list was built.</summary>
    public int index { get; } = aItemIndex;

    /// <summary>The position of its definition among those of its kind.</summary>
    public int cardGameThemeIndex { get; } = aCardGameThemeIndex;

    public ItemStatus status { get; set; }

    public abstract ItemType itemType { get; }

    /// <summary>The term that names its kind.</summary>
    public abstract string description { get; }

    public abstract Sprite? itemThumbnailSprite { get; }

    protected static CardGameDefines Defines => CardGame.DataMgr.S.cardGameDefines;
}
