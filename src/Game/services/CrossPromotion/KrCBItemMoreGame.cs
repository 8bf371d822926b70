/*
 * Carries one promoted game from the native list into the game and back. ParseJsonData and
 * ToJsonData use the same nine keys, so a clicked item returns with the values it came with; a new
 * field must be added to both or it is lost on the way.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>One entry of the more-games list.</summary>
public struct KrCBItemMoreGame
{
    public const string adgroup = "more";

    public string? Package;
    public string? ImageURL;
    public string? StoreURL;
    public string? Name;
    public string? AdjustTracker;
    public string? AdjustCreative;
    public string? LocalImagePath;
    public KrCBStoreJumpAction StoreJumpAction;
    public int Tag;

    public bool ParseJsonData(JsonNode? data)
    {
        // Null or a non-object fails before any field is written.
        if (data is not JsonObject)
            return false;

        Package = JsonHelper.GetString(data, "package", null);
        ImageURL = JsonHelper.GetString(data, "icon_url", null);
        StoreURL = JsonHelper.GetString(data, "store_url", null);
        Name = JsonHelper.GetString(data, "name", null);
        AdjustTracker = JsonHelper.GetString(data, "adjust_tracker", null);
        AdjustCreative = JsonHelper.GetString(data, "adjust_creative", null);
        LocalImagePath = JsonHelper.GetString(data, "c_native_img_url", null);
        // A missing mode gives 0, InApp. The cast does not check the range, so a 2 would be kept
        // as an unnamed value.
        StoreJumpAction = (KrCBStoreJumpAction)JsonHelper.GetInt(data, "ios_jump_mode", 0);
        Tag = JsonHelper.GetInt(data, "c_tag", 0);
        return true;
    }

    /// <summary>
    /// Null strings stay in the object as JSON nulls; their keys are not left out.
    /// </summary>
    public readonly JsonObject ToJsonData() => new()
    {
        ["package"] = Package,
        ["icon_url"] = ImageURL,
        ["store_url"] = StoreURL,
        ["name"] = Name,
        ["adjust_tracker"] = AdjustTracker,
        ["adjust_creative"] = AdjustCreative,
        ["c_native_img_url"] = LocalImagePath,
        ["ios_jump_mode"] = (int)StoreJumpAction,
        ["c_tag"] = Tag,
    };
}
