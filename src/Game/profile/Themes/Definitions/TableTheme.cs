namespace Solitaire.CardGame;

/// <summary>A table background, with the colour scheme that the screens take from it.</summary>
public sealed class TableTheme : Theme
{
    public string description { get; init; } = "";

    public required string backgroundThumbnailABName { get; init; }

    public required UITheme.ThemeInfo themeUiInfo { get; init; }

    /// <summary>Null while its bundle is neither shipped nor downloaded.</summary>
    public Sprite? thumbnail
    {
        get => field ??= ABRes.ResMgr.S.LoadAsset<Sprite>(backgroundThumbnailABName, "card_bg_s");
        set;
    }
}
