/*
 * Fetches its theme from the data manager by cardGameThemeIndex on each read and keeps no copy, so
 * the thumbnail follows the definition at that position.
 */
namespace Solitaire;

/// <summary>A table background in the collection.</summary>
public sealed class ThemeItemBackground(int aItemIndex, int aCardGameThemeIndex) : ThemeItem(aItemIndex, aCardGameThemeIndex)
{
    public TableTheme cardGameTheme => CardGame.DataMgr.S.GetTableThemeByThemeIndex(cardGameThemeIndex);

    public override ItemType itemType => ItemType.Background;

    public override string description => "Backgrounds";

    public override Sprite? itemThumbnailSprite => cardGameTheme.thumbnail;
}
