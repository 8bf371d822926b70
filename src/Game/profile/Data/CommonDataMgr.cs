namespace Solitaire;

/// <summary>The framework's view of the game's data; the data manager answers unless another delegate is set.</summary>
public sealed class CommonDataMgr : TSingleton<CommonDataMgr>
{
    public CommonDataMgrDelegate theDelegate { get => field ??= DataMgr.S; set; }

    public bool isOpenSound => theDelegate.GetIsOpenSound();

    public float averageFps { set => theDelegate.SetAverageFps(value); }

    public int totalPlayCount => theDelegate.GetTotalPlayCount();

    public int totalWinCount => theDelegate.GetTotalWinCount();

    public int todayWatchVideoCount
    {
        get => theDelegate.GetTodayWatchVideoCount();
        set => theDelegate.SetTodayWatchVideoCount(value);
    }
}
