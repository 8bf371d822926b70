namespace Solitaire;

/// <summary>Opens the more-games page, and pays a few coins for the first look of each day.</summary>
public sealed class ButtonMore : Component
{
    private const int kBonusCoins = 20;
    private const float kBonusSeconds = 0.8f;

    private EntryButton m_entry = null!;

    /// <summary>The button made last, for as long as it exists.</summary>
    public static ButtonMore? S { get; private set; }

    public Button button => m_entry.GameObject.Require<Button>();

    public static ButtonMore Template() => Kit.Part<ButtonMore>(b =>
        b.m_entry = EntryButton.Template("MoreGames", Color.Hex(0x55708F), Kit.Picture("more_games", 84), b.OnClick));

    public static bool CanShowMoreGameIcon()
    {
        int limit = DataMgr.S.s3Config.GetMoreGameEntranceLevelLimit();
        return limit >= 0 && DataMgr.S.player.dailyWinCount >= limit && KrCB.HasMoreGames(true);
    }

    public void RefreshMoreGameHint() => m_entry.HasBadge = !DataMgr.S.adInfo.todayOpenedMoreGame;

    protected override void OnCreated() => S = this;

    protected override void OnDestroyed()
    {
        if (S == this)
            S = null;
    }

    protected override void OnStart()
    {
        GameObject.Active = CanShowMoreGameIcon();
        RefreshMoreGameHint();
    }

    private void OnClick()
    {
        if (DataMgr.S.adInfo.todayOpenedMoreGame)
        {
            MoreGamePage.Show();
            return;
        }

        CoinReward.Pay(kBonusCoins, "more");
        DataMgr.S.adInfo.todayOpenedMoreGame = true;
        RefreshMoreGameHint();

        // On the shared timer, so that the block is lifted even if the menu closes meanwhile.
        ControlBlock.Show();
        Timer.S.Post2Scale(_ =>
        {
            ControlBlock.Hide();
            MoreGamePage.Show();
        }, kBonusSeconds);
    }
}
