namespace Solitaire.CardGame;

/// <summary>What a theme item is made of.</summary>
public abstract class Theme
{
    public enum Type
    {
        CardFace = 0,
        CardBack = 1,
        TableBg = 2,
        TableEffect = 3,
        WinAnimation = 4,
    }

    /// <summary>The name by which the display orders know it.</summary>
    public required string id { get; set; }

    /// <summary>The bundle of its artwork.</summary>
    public required string abName { get; init; }

    public bool isWebSource { get; init; }

    protected Sprite? LoadThumbnail() => ABRes.ResMgr.S.LoadAsset<Sprite>(abName, "thumbnail");
}
