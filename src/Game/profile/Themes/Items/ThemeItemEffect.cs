/*
 * Looks its theme up in Defines.effectThemes on each read, so the index has to lie within that
 * list whenever a picture is wanted.
 */
namespace Solitaire;

/// <summary>A table effect in the collection.</summary>
public sealed class ThemeItemEffect(int aItemIndex, int aCardGameThemeIndex) : ThemeItem(aItemIndex, aCardGameThemeIndex)
{
    public EffectTheme cardGameTheme => Defines.effectThemes[cardGameThemeIndex];

    public override ItemType itemType => ItemType.Effect;

    public override string description => "Effect";

    public override Sprite? itemThumbnailSprite => cardGameTheme.thumbnail;
}
