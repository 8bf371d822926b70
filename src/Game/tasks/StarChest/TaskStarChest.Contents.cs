namespace Solitaire;

// What a chest holds. It is all paid and stored at the opening, so the dialogs that follow are only for show.
public sealed partial class TaskStarChest
{
    public const int kRewardCount = 3;

    private const int kLeastCoins = 10;
    private const int kMostCoins = 19;
    private const int kLeastCoinsInPile = 3;

    /// <summary>By chests opened: the chance of an item, and which roll in a row cannot miss.</summary>
    private static readonly (int MostOpened, int Percent, int Guarantee)[] s_itemBands =
        [(1, 100, 1), (5, 50, 2), (10, 40, 3), (int.MaxValue, 30, 4)];

    private List<RewardInfo> m_rewardInfos = [];

    public enum RewardType { Coin = 0, ThemeItem = 1 }

    /// <summary>Item rolls missed in a row.</summary>
    public int starChestNoItemsTimes
    {
        get => Math.Max(0, GetSettingInt("starChestNoItemsTimes"));
        set => SetSettingInt("starChestNoItemsTimes", value);
    }

    /// <summary>The contents of the chest opened last: the piles of coins, then the items.</summary>
    public IReadOnlyList<RewardInfo> GetRewardInfos() => m_rewardInfos;

    public bool GetStarChestWillGetItem()
    {
        int opened = openStarChestCount;
        var band = s_itemBands.First(band => opened <= band.MostOpened);
        bool isHit = Rng.Range(0, 100) < band.Percent || starChestNoItemsTimes >= band.Guarantee - 1;
        starChestNoItemsTimes = isHit ? 0 : starChestNoItemsTimes + 1;
        return isHit;
    }

    /// <summary>Does nothing while stars are missing.</summary>
    public void OpenOnce()
    {
        if (!isFull)
            return;
        int coins = Rng.Range(kLeastCoins, kMostCoins + 1);
        var items = RollItems(rolls: openStarChestCount == 0 ? 2 : 1);
        m_rewardInfos =
        [
            .. SplitIntoPiles(coins, kRewardCount - items.Count).Select(pile => new RewardInfo(pile, null)),
            .. items.Select(item => new RewardInfo(0, item)),
        ];

        CoinReward.Credit(coins, "starbox");
        (realStars, displayedStars) = (0, 0);
        openStarChestCount = int.CreateSaturating(openStarChestCount + 1L);
        TAData.Event.Send(new TAData.Event.treasure_unlock([.. m_rewardInfos.Select(ReportedName).OfType<string>()]));
    }

    private static int[] SplitIntoPiles(int coins, int pileCount)
    {
        int[] piles = [.. Enumerable.Repeat(kLeastCoinsInPile, pileCount)];
        for (int left = coins - piles.Sum(); left > 0; left--)
            piles[Rng.Range(0, pileCount)]++;
        return piles;
    }

    private static string? ReportedName(RewardInfo reward) => reward.item?.itemType switch
    {
        null => "coin",
        ThemeItem.ItemType.Background => "bg",
        ThemeItem.ItemType.Effect => "effect",
        ThemeItem.ItemType.CardBack => "cardback",
        _ => null,
    };

    private List<ThemeItem> RollItems(int rolls)
    {
        List<ThemeItem> items = [];
        for (int i = 0; i < rolls; i++)
        {
            if (GetStarChestWillGetItem() && DataMgr.S.theme.GeneratorNewBagItem() is { } item)
                items.Add(item);
        }
        return items;
    }

    /// <summary>A pile of coins, or a theme item.</summary>
    public sealed record RewardInfo(int coins, ThemeItem? item)
    {
        public RewardType rewardType => item == null ? RewardType.Coin : RewardType.ThemeItem;
    }
}
