namespace Solitaire;

/// <summary>A win animation in the collection; it is bought with coins.</summary>
public sealed class ThemeItemWinAnimation(int aItemIndex, int aCardGameThemeIndex) : ThemeItem(aItemIndex, aCardGameThemeIndex)
{
    public int price { get; set; }

    public AnimationTheme cardGameTheme => Defines.winAnimationThemes[cardGameThemeIndex];

    public override ItemType itemType => ItemType.WinAnimation;

    public override string description => "Animation";

    public override Sprite? itemThumbnailSprite => cardGameTheme.thumbnail;
}
