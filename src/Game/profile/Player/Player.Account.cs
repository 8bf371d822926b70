/*
 * Gives the device an analytics account and reads the owner's figures out of a cloud save.
 * LoadAccountId logs in with the stored account, or creates one from the attribution id, or, while
 * there is no id, subscribes to the attribution event. That event leads through
 * AttributionChangedCallback to SetTaData, which stores the new account and logs in. The two Parse
 * methods read a save's JSON and leave this profile unchanged.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire;

// The analytics account, and what a cloud save tells of its owner.
public sealed partial class Player
{
    private const string kAccountSwitch = "AccountId";
    private const string kAccountToast = "获取成功AccountId: ";
    /// <summary>
    /// Marks an absent number in a save, so that a real 0 still counts as present.
    /// </summary>
    private const int kMissing = -1;

    /// <summary>Empty until the attribution service has named this device.</summary>
    public string account_id { get => GetString("account_id"); set => SetString("account_id", value); }

    public void LoadAccountId()
    {
        if (account_id.Length > 0)
        {
            SdkTA.Login(account_id);
            if (NzJni.IsTestOn(kAccountSwitch))
                NzJni.Toast(kAccountToast + account_id);
        }
        else if (SDKAdjust.AdjustGetAdid() is { Length: > 0 } id)
        {
            SetTaData(id);
        }
        else
        {
            // Removing the handler first keeps a repeated LoadAccountId from subscribing twice,
            // which would open two accounts.
            StopWaitingForAttribution();
            SDKAdjust.eventAttributionChanged += AttributionChangedCallback;
        }
        Users.device_id.Value = NzJni.GetDeviceId();
    }

    /// <summary>Opens the analytics account, named after the device's attribution id and this moment.</summary>
    public void SetTaData(string? id)
    {
        // Joins the id and the Unix seconds as text: "abc" at 1700000000 gives "abc1700000000". A
        // null id leaves the seconds alone.
        account_id = id + new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        SdkTA.Login(account_id);
        var setOnce = DataMgr.S.taData.Users.SetOnce;
        setOnce.account_id.Value = account_id;
        setOnce.register_time.Value = new(Clock.Now);
        if (NzJni.IsTestOn(kAccountSwitch))
            NzJni.Toast($"{kAccountToast}{account_id} distinctId: {SdkTA.GetDistinctId()}");
    }

    public void AttributionChangedCallback(SDKAdjust.Attribution att)
    {
        // Unsubscribes first, so that a later attribution change does not replace the account.
        StopWaitingForAttribution();
        SetTaData(att.adid);
    }

    /// <summary>
    /// Needs both coins and totalExp. Read the out values after true alone, since a failure can
    /// leave nCoins at -1.
    /// </summary>
    public bool ParseBackedupData(JsonNode? jsonData, out int nCoins, out int nLevel)
    {
        nCoins = nLevel = 0;
        if (jsonData is not JsonObject)
            return false;
        nCoins = JsonHelper.GetInt(jsonData, Key("coins"), kMissing);
        int exp = JsonHelper.GetInt(jsonData, Key("totalExp"), kMissing);
        if (nCoins == kMissing || exp == kMissing)
            return false;
        // The save's level is worked out from its experience with the level table loaded here.
        nLevel = GetLevelOfExp(exp);
        return true;
    }

    public bool ParseBackedupAccountID(JsonNode? jsonData, out string accountID)
    {
        accountID = JsonHelper.GetString(jsonData, Key("account_id"), "");
        return accountID.Length > 0;
    }

    /// <summary>
    /// The event is static and would otherwise keep this player reachable.
    /// </summary>
    void IDisposable.Dispose() => StopWaitingForAttribution();

    private void StopWaitingForAttribution() => SDKAdjust.eventAttributionChanged -= AttributionChangedCallback;
}
