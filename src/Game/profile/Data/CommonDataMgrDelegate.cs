namespace Solitaire;

/// <summary>What the framework needs to know of the game's data.</summary>
public interface CommonDataMgrDelegate
{
    bool GetIsOpenSound();

    void SetAverageFps(float fps);

    int GetTotalPlayCount();

    int GetTotalWinCount();

    int GetTodayWatchVideoCount();

    void SetTodayWatchVideoCount(int count);
}
