/*
 * Keeps the level of the first purchase in the player preferences and passes payments on to KrSta.
 * The two are independent: OnPay does not set the level.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

partial class ZuStaRecord
{
    private const string kFirstPayLevelKey = "ZuStaRecord_1stPayLevel";

    /// <summary>The level of the first purchase, 1 until there is one. It can be set only once.</summary>
    public static int FirstPayMaxLevel
    {
        get => PlayerPrefsMgr.GetInt(kFirstPayLevelKey, 1);
        set
        {
            // The default 1 doubles as the unset mark, so a purchase at level 1 leaves the slot
            // open and a later one at level 7 fills it.
            if (value <= 1 || FirstPayMaxLevel != 1)
                return;
            PlayerPrefsMgr.SetInt(kFirstPayLevelKey, value, backup: true);
            PlayerPrefsMgr.Save(directly: true);
        }
    }

    public static void OnPay(float value, int payId, KrSta.IapType iapType, ZuStaIapPageId pageId, int levelId)
    {
        if (iapType == KrSta.IapType.Dollars && !KrSta.ShouldTrackIap())
            return;
        string extra = pageId == ZuStaIapPageId.None ? "" : new JsonObject { ["page_id"] = (int)pageId }.ToJsonString();
        KrSta.OnPay(value, payId, levelId, iapType, extra);
    }
}
