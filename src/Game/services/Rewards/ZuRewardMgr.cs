using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Holds the server's current reward, and tells the server when it has been taken.</summary>
public sealed class ZuRewardMgr
{
    private static ZuRewardMgr? instance;

    static ZuRewardMgr() => App.Stopped += () => instance = null;

    public delegate void OnRewardResult(int rewardId, bool success);

    public event OnRewardResult? eventRewardResult;

    /// <summary>None is made once the application has begun to quit.</summary>
    public static ZuRewardMgr? Instance => instance ??= MqHostMessenger.applicationIsQuitting ? null : new ZuRewardMgr();

    public ZuReward reward { get; internal set; }

    public void GetReward(ZuReward.RewardType rewardId)
    {
        if (ZuIServer.Current is not { } server)
            return;
        server.eventGetRewards -= OnGetRewardResult;
        server.eventGetRewards += OnGetRewardResult;
        server.GetRewards((int)rewardId);
    }

    private void OnGetRewardResult(JsonNode? result, string? error, JsonObject postData)
    {
        reward = default;
        eventRewardResult?.Invoke(JsonHelper.GetInt(postData, "id", 0), error == null);
    }
}
