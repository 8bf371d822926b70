/*
 * Shows a menu tile with a fan of cards and a tally of the items owned. Template builds the tile
 * and attaches the ButtonTheme for the menu's form of the collection. OnStart then calls Refresh
 * once, and again on each theme or coin event.
 */
namespace Solitaire;

/// <summary>The menu's way to the collection, with how much of it is owned.</summary>
public sealed class ButtonCollection : Component
{
    private MenuTile m_tile = null!;
    private CardUI m_cardUI = null!;

    public static ButtonCollection Template() => Kit.Part<ButtonCollection>(button =>
    {
        button.m_tile = MenuTile.Template("Collection", Color.Hex(0x14919B), button.Fan(), null);
        // The badge takes the name that ButtonTheme declares for its new tag, before that
        // component is attached.
        button.m_tile.GameObject.FindDescendant("Badge")?.Named(ButtonTheme.kNewTagName);
        return button.m_tile.With(new ButtonTheme(BagDialog.eBagType.HOME));
    });

    protected override void OnStart()
    {
        this.Listen(DatasChangedMessage.RefreshTheme, (_, _) => Refresh());
        // A chest's item comes without a theme event, but with coins.
        this.Listen(UICommonMessage.RefreshCoins, (_, _) => Refresh());
        Refresh();
    }

    /// <summary>
    /// These backs have fixed ids and do not follow the player's choice; only the middle card
    /// changes with the selected face.
    /// </summary>
    private static Image Back(string id) => Kit.Picture("").Sized(CardUI.kWidth, CardUI.kHeight)
        .Configure(image => image.Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>("cardback/back_" + id, "card_back"));

    private GameObject Fan() => Kit.Group("Fan",
            Back("7").Turned(22).At(-88, -14),
            Back("2").Turned(-22).At(88, -14),
            m_cardUI = CollectionKit.CardPreview().At(0, 4))
        .Scaled(0.7f);

    private void Refresh()
    {
        var theme = DataMgr.S.theme;
        // The same five kinds as the pages of BagDialog, so a new kind must be added in both
        // places for the tally to match.
        ThemeItem[] items =
        [
            .. theme.GetAllBackgrounds(), .. theme.GetAllEffects(), .. theme.GetAllCardFaces(), .. theme.GetAllCardBacks(),
            .. theme.GetAllWinAnimations(),
        ];
        m_tile.Status = CollectionKit.Tally(Theme.GetCollectionNum(items), items.Length);
        m_cardUI.ShowFaceUp(theme.GetSelectedCardFace().cardGameTheme, Card.IndexOf(Card.Suit.Heart, Card.Value.VQ));
    }
}
