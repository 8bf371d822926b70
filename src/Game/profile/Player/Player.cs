namespace Solitaire;

/// <summary>The player's profile: coins, name and play counters. Setters mirror their values into the analytics model.</summary>
public sealed partial class Player : StoredRecord, IDisposable
{
    private const string kStorgePrefix = "Player";
    private const int kSecondsPerDay = 86400;

    public Player() : base(kStorgePrefix)
    {
        PreloadDatas();
        // Only a damaged store holds a debt, and it would swallow every reward to come.
        if (coins < 0)
            SetInt("coins", 0);
    }

    /// <summary>Raises no event: whoever changes the balance also animates the coin display.</summary>
    public int coins
    {
        get => GetInt("coins");
        set
        {
            Commons.coin.Value = Users.last_coin.Value = value;
            int change = value - coins;
            if (change > 0)
                earned_coins += change;
            else
                used_coin -= change;
            SetInt("coins", value);
        }
    }

    /// <summary>Coins that are in the balance but that the coin display has yet to show.</summary>
    public int undisplayedCoins { get; set; }

    public int earned_coins
    {
        get => GetInt("earned_coins");
        set => SetMirrored("earned_coins", value, Users.earned_coin, Commons.earned_coins);
    }

    public int used_coin { get => GetInt("used_coin"); set => SetMirrored("used_coin", value, Users.used_coin); }

    public int used_magic { get => GetInt("used_magic"); set => SetMirrored("used_magic", value, Users.used_magic); }

    public int play_days { get => GetInt("play_days"); set => SetMirrored("play_days", value, Commons.play_days); }

    public int total_login { get => GetInt("total_login"); set => SetMirrored("total_login", value, Users.total_login); }

    public string name
    {
        get => GetString("playerName", Loc.Get("Player"));
        set
        {
            SetString("playerName", value);
            EventSystem.S.Send(DatasChangedMessage.RefreshName);
        }
    }

    /// <summary>Calendar days since the first time this was asked.</summary>
    public int days
    {
        get
        {
            int today = unchecked((int)(long)(Clock.Today - DateTime.UnixEpoch).TotalSeconds);
            if (GetInt("FirstDay") == 0)
                SetInt("FirstDay", today);
            return unchecked(today - GetInt("FirstDay")) / kSecondsPerDay;
        }
    }

    private static TAData.Common Commons => DataMgr.S.taData.Commons;

    private static TAData.User.SetGroup Users => DataMgr.S.taData.Users.Set;

    public override void OnNewDay()
    {
        dailyWinCount = 0;
        dailyPlayCount = 0;
        play_days++;
    }

    private void SetMirrored(string key, int value, params ReadOnlySpan<TAData.IProperty<int>> mirrors)
    {
        SetInt(key, value);
        foreach (var mirror in mirrors)
            mirror.Value = value;
    }
}
