namespace Solitaire;

/// <summary>A reward that the game server holds for the player. The default value is no reward.</summary>
public readonly record struct ZuReward(
    ZuReward.RewardType rewardId,
    double expireDate,
    IReadOnlyList<ZuReward.RewardDetailType>? rewardDetailTypes,
    IReadOnlyList<int>? rewardDetailNums,
    IReadOnlyList<int>? rewardDetailWeights)
{
    public enum RewardType
    {
        None = 0,
        LuckyWheel = 1,
        OneChest = 2,
        DoubleChest = 3,
    }

    public enum RewardDetailType
    {
        Coin = 1,
    }
}
