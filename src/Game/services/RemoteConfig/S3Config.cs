/*
 * Gives the game its remote settings through typed getters. Most of them ask ZuAppConfig on each
 * call, through Flag or Int, with a key and a default. Nothing is cached in this class, so a
 * caller that needs a steady value must hold on to it. A few getters add a condition or parsing of
 * their own, and the two win-deal lists are fixed in code.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The remote settings of the game's own features, each with its key and its built-in default.</summary>
public sealed partial class S3Config : DataMgr.GameData
{
    private const string kDefaultWinRates = "0,10,100;10,20,95;20,50,90;50,100,85;100,200,80;200,500,78;500,0,78";

    public bool GetGameWinAdIsOpen() => Flag("GameWinAdIsOpen", false);

    /// <summary>The wins of the day from which the more-games entries show; negative for never.</summary>
    public int GetMoreGameEntranceLevelLimit() => Int("MoreGameEntranceLevelLimit", 1);

    /// <summary>
    /// Without purchase support the answer is false and the remote flag is not read.
    /// </summary>
    public bool GetRemoveAdsButtonIsActive() => KrIAP.IsSupported() && Flag("RemoveAdsButtonIsActive", true);

    public bool GetShareIsOpen() => Flag("ShareIsOpen", true);

    public bool GetShareHasReward() => Flag("ShareHasReawrd", true);

    public int GetResultBoxAppearInterval() => Int("resultBoxAppearInterval", 3);

    /// <summary>
    /// Only 1 means yes; the default of 0 gives false.
    /// </summary>
    public bool GetISAuditedVersion() => Int("07_ISAuditedVersion", 0) == 1;

    /// <summary>In coins.</summary>
    public int GetUpdateBonusThisVersion() => Int("46_UpdateBonusThisVersion", 150);

    /// <summary>The least seconds between two interstitials on leaving the pause panel.</summary>
    public float GetPauseFullScreenTime() => ZuAppConfig.GetGameFunctionSettingFloat("dt_resumenative", 60);

    public int GetOneDayMaxLuckySpinCount() => Int("st_onedaymaxluckyspin", 3);

    public int GetHomeSpinButtonAppearInterval() => Int("homeSpinButtonAppearInterval", 1);

    public int GetGameSpinButtonAppearInterval() => Int("gameSpinButtonAppearInterval", 1);

    /// <summary>In seconds.</summary>
    public int GetSpinButtonRecurrenceInterval() => Int("SpinButtonRecurrenceInterval", 300);

    public int GetMoreGameStartCacheLevelLimit() => Int("MoreGameStartCacheLevelLimit", 5);

    public int GetBannerStartCacheLevelLimit() => Int("BannerStartCacheLevelLimit", 5);

    public int GetShowMoreGameDayLimit() => Int("ShowMoreGameDayLimit", -1);

    public int GetOneDayMaxFlipCardCount() => Int("OneDayMaxFlipCardCount", 3);

    public bool GetNotificationSettingIsOpen() => Flag("NotificationSettingIsOpen", false);

    /// <summary>
    /// Each call builds a new list, so a caller may change the one it gets.
    /// </summary>
    public List<int> GetWinDealIntervals() => [5, 15, 30];

    public List<float> GetWinDealProbs() => [1f, 1f, 0.95f, 0.90f];

    /// <summary>The deal-difficulty table, row after row in one array.</summary>
    public int[] GetGameDifficulty()
    {
        string table = ZuAppConfig.GetGameFunctionSettingString("wrate", kDefaultWinRates);
        List<int> numbers = [];
        // Row and item separators are treated alike, so the rows run together: "0,10,100;10,20,95"
        // becomes 0, 10, 100, 10, 20, 95. With three numbers to a row, row r starts at index 3 *
        // r, counting from 0; the default table gives 7 rows, 21 numbers.
        foreach (string item in table.Replace(" ", "").Split(';', ','))
        {
            // An item that is not a whole number is logged and left out.
            if (int.TryParse(item, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
            else
                Log.e("GetGameDifficulty parse failed:{0}", item);
        }
        return [.. numbers];
    }

    private static bool Flag(string key, bool fallback) => ZuAppConfig.GetGameFunctionSettingBool(key, fallback);

    private static int Int(string key, int fallback) => ZuAppConfig.GetGameFunctionSettingInt(key, fallback);
}
