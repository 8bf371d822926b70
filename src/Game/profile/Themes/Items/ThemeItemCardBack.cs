/*
 * Looks its theme up by cardGameThemeIndex on each read; the picture comes from the theme's
 * LoadSprite, not from a thumbnail property.
 */
namespace Solitaire;

/// <summary>A card back in the collection.</summary>
public sealed class ThemeItemCardBack(int aItemIndex, int aCardGameThemeIndex) : ThemeItem(aItemIndex, aCardGameThemeIndex)
{
    public CardBackTheme cardGameTheme => Defines.cardBacks[cardGameThemeIndex];

    public override ItemType itemType => ItemType.CardBack;

    public override string description => "CardBack";

    public override Sprite? itemThumbnailSprite => cardGameTheme.LoadSprite();
}
