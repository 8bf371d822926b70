namespace Solitaire.CardGame;

/// <summary>The pictures of the default table, read from its bundle when asked for.</summary>
public sealed class DefaultResources(string abName)
{
    public Sprite? background => Load("card_bg");

    public Sprite? areaBg => Load("area_bg");

    public Sprite? areaFoundation => Load("area_foundation");

    public Sprite? areaHand => Load("area_hand");

    private Sprite? Load(string picture) => ABRes.ResMgr.S.LoadAsset<Sprite>(abName, picture);
}
