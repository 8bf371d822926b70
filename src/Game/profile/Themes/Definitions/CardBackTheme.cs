namespace Solitaire.CardGame;

/// <summary>A card back.</summary>
public sealed class CardBackTheme : Theme
{
    /// <summary>A picture to use in place of the one in the bundle.</summary>
    public Sprite? resource { get; init; }

    public Sprite? LoadSprite() => resource ?? ABRes.ResMgr.S.LoadAsset<Sprite>(abName, "card_back");
}
