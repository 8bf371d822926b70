namespace Solitaire;

/// <summary>The game's configured values: rewards, products, sound tables and screen tables.</summary>
public sealed partial class GameDefines : Component
{
    public readonly int kWatchAdReward = 100;
    public readonly int kDailyGoalBaseReward = 50;
    public readonly int kWinExp = 10;
    public readonly int kWinCoins = 25;
    public readonly int kMessengerShareReward = 50;
    public readonly int kMaxLevel = 2520;

    /// <summary>The result dialog offers sharing from this many wins on.</summary>
    public readonly int kShareLevelInResult = 4;

    private static GameDefines? s_instance;

    private readonly DefaultResources m_defaultResources = new("background/bg_1");

    static GameDefines() => App.Stopped += () => s_instance = null;

    /// <summary>The newest instance; one is made if the loading scene has not made any yet.</summary>
    public static GameDefines S => s_instance ?? Create();

    public string[] themeInfos { get; } = [];

    /// <summary>Replaces the defines object by a fresh one that outlives scene loads.</summary>
    public static GameDefines Create() => s_instance = DefinesObject.Replace(nameof(GameDefines), new GameDefines());

    protected override void OnCreated() => CardGame.DataMgr.S.defaultResources = m_defaultResources;
}
