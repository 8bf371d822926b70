/*
 * Builds a reward card and fills it through Show, with either coins or a theme item. Coins and
 * most items have their picture at hand; a background's thumbnail is loaded by a routine, and the
 * card stays without it until then. The claiming dialog later reads reward and icon to send the
 * card's content off.
 */
namespace Solitaire;

/// <summary>A card that shows one of a chest's rewards.</summary>
public sealed class ChestRewardSlot : Component
{
    private const float kIconSize = 200;
    private const float kCoinsTextSize = 54;
    private const int kMediumPileCoins = 6;
    private const int kLargePileCoins = 10;

    private Text m_textRewardName = null!;
    private Image m_imageRewardIcon = null!;
    private GameObject m_goNewTag = null!;
    /// <summary>
    /// Set only while a thumbnail is loading, which is what OnDestroyed relies on.
    /// </summary>
    private ABRes.ResMgr.ResLoadRequest? m_thumbnailRequest;

    /// <summary>
    /// Null until Show has run.
    /// </summary>
    public TaskStarChest.RewardInfo? reward { get; private set; }

    public GameObject icon => m_imageRewardIcon;

    public static ChestRewardSlot Template() => Kit.Part<ChestRewardSlot>(slot => Kit.Group("Slot",
            Kit.Group("Frame", slot.m_imageRewardIcon = Kit.Picture("", kIconSize).Named("ImageIcon"))
                .Sized(244, 228).At(Anchor.Top, 0, -18)
                .With(new Box { Color = Color.Hex(0xFFF1C9), BottomColor = Color.Hex(0xFBD882), Radius = 18 }),
            slot.m_textRewardName = Kit.Label("", 36).Named("Name").Sized(252, 72).At(Anchor.Bottom, 0, 10),
            slot.m_goNewTag = Celebration.Tag("New").At(Anchor.TopRight, 10, 14).Hidden())
        .Sized(280, 330)
        .With(new Box { Color = Palette.Paper, Radius = 30, BorderWidth = 6, BorderColor = Palette.Gold, Shadow = 12 }));

    public void Show(TaskStarChest.RewardInfo shown)
    {
        reward = shown;
        // A reward without an item is a coin reward.
        if (shown.item is not { } item)
        {
            (m_textRewardName.Value, m_textRewardName.FontSize) = (CoinReward.Label(shown.coins), kCoinsTextSize);
            m_textRewardName.Color = Palette.GoldInk;
            // 5 coins show the small pile, 6 to 9 the medium one, 10 and more the large one.
            m_imageRewardIcon.Sprite = Sprites.Get(
                shown.coins >= kLargePileCoins ? "coins_large"
                : shown.coins >= kMediumPileCoins ? "coins_medium" : "coins_small");
            return;
        }
        (m_textRewardName.Value, m_goNewTag.Active) = (Loc.Get(item.description), true);
        // Only backgrounds need the loader; other items carry their sprite.
        if (item is ThemeItemBackground background)
            StartRoutine(LoadThumbnail(background.cardGameTheme.backgroundThumbnailABName));
        else
            m_imageRewardIcon.Sprite = item.itemThumbnailSprite;
    }

    /// <summary>
    /// Ends a load whose card is gone; after a finished load the field is null and nothing is
    /// aborted.
    /// </summary>
    protected override void OnDestroyed() => m_thumbnailRequest?.Abort();

    private IEnumerable<Wait> LoadThumbnail(string bundle)
    {
        // The local keeps hold of the request across the wait, while the field serves the abort.
        // An asset that is not a Sprite leaves the icon without a picture.
        var request = m_thumbnailRequest = ABRes.ResMgr.S.LoadAssetAsync(bundle, "card_bg_s");
        yield return request;
        (m_imageRewardIcon.Sprite, m_thumbnailRequest) = (request.asset as Sprite, null);
    }
}
