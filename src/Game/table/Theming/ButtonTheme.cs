/*
 * Ties a button to the collection dialog and keeps its "new" tag current. The tag is worked out at
 * the start and again after each coin or theme message, while a click opens the dialog for the
 * given bag type. S gives other code the instance that registered last.
 */
namespace Solitaire;

/// <summary>Makes a button open the collection, and shows its child "ImageNewTag" while something new waits there.</summary>
public sealed class ButtonTheme(BagDialog.eBagType bagType = BagDialog.eBagType.GAME) : Component
{
    public const string kNewTagName = "ImageNewTag";

    public static ButtonTheme? S { get; private set; }

    public Vector2 worldPos => GameObject.Position;

    public void OnClick() => BagDialog.Show(bagType);

    public void OnRefreshTheme(int key, object?[] args) => RefreshTag();

    protected override void OnCreated() => S = this;

    protected override void OnStart()
    {
        S = this;
        this.Listen(UICommonMessage.RefreshCoins, OnRefreshTheme);
        this.Listen(DatasChangedMessage.RefreshTheme, OnRefreshTheme);
        GameObject.Require<Button>().Clicked += OnClick;
        RefreshTag();
    }

    /// <summary>
    /// A newer button may have taken S over before this one goes, and its entry must survive.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (S == this)
            S = null;
    }

    /// <summary>
    /// Without a tag child the assignment is skipped. HOME asks for news of the home collection,
    /// and every other bag type for news of the game.
    /// </summary>
    private void RefreshTag() => GameObject.FindDescendant(kNewTagName)?.Active =
        bagType == BagDialog.eBagType.HOME ? DataMgr.S.theme.GetThemeHasNewHome() : DataMgr.S.theme.GetThemeHasNewGame();
}
