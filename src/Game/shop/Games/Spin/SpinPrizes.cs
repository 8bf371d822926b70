namespace Solitaire;

/// <summary>What a wheel pays and how likely each segment is, by segment.</summary>
public sealed record SpinPrizes(IReadOnlyList<int> Amounts, IReadOnlyList<int> Weights)
{
    public const int kSegments = 5;

    private static readonly int[] s_gameAmounts = [200, 175, 150, 125, 110];

    public static SpinPrizes InMenu { get; } = new([50, 75, 100, 150, 200], [20, 60, 15, 3, 2]);

    /// <summary>By the number of videos that the wheel has paid for since it last began anew.</summary>
    public static IReadOnlyList<SpinPrizes> InGame { get; } =
    [
        new(s_gameAmounts, [1, 1, 1, 2, 0]),
        new(s_gameAmounts, [0, 1, 1, 3, 0]),
        new(s_gameAmounts, [0, 0, 1, 3, 1]),
        new(s_gameAmounts, [0, 0, 1, 2, 2]),
    ];

    /// <summary>Null unless the reward fills a wheel on which something can be won.</summary>
    public static SpinPrizes? From(ZuReward reward)
    {
        if (reward is not
            {
                rewardId: ZuReward.RewardType.LuckyWheel,
                rewardDetailNums: { Count: >= kSegments } amounts,
                rewardDetailWeights: { Count: >= kSegments } weights,
            })
        {
            return null;
        }
        int[] chances = [.. weights.Take(kSegments).Select(weight => Math.Clamp(weight, 0, int.MaxValue / kSegments))];
        return chances.Sum() > 0 ? new SpinPrizes([.. amounts.Take(kSegments)], chances) : null;
    }

    public int GetBonusIndex()
    {
        int draw = Rng.Range(0, Weights.Sum()), segment = 0;
        while (draw >= Weights[segment])
            draw -= Weights[segment++];
        return segment;
    }
}
