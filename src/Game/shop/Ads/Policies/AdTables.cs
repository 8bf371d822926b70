/*
 * Loads the ad settings into dictionaries once, when an instance is built, and offers them for
 * lookup. Tables about a single placement are keyed by its AdId number, policies by their name,
 * and fill rows by a composed text key. The property initializers run first and the constructor
 * body last, all through Read, which turns one JSON asset into one dictionary.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The shipped ad tables. A missing table is empty, and a later row replaces an earlier one with its key.</summary>
internal sealed class AdTables
{
    /// <summary>Stands for the placement's name in the fill keys that hold for all placements of a type.</summary>
    public const string kAnyPlacement = "common";

    private const string kBundle = "datas/ad";
    private const string kValue = "AdAndroidConfig";

    public AdTables()
    {
        // The codes must be read before the fill policies, whose parser looks each ad code up in
        // this dictionary. An enum name that does not parse becomes None, so its code still counts
        // as known.
        TypesByCode = Read("AdType", row => Text(row, "Ad2CTtype"), row =>
            Enum.TryParse(Text(row, "AdEnumName"), out ADMgr.AdType type) ? type : ADMgr.AdType.None);
        // A null value marks a policy whose text is empty or malformed, so a key that is present
        // does not prove a usable policy.
        FillPolicies = Read("AdS3FillPolicy", Name, row => AdFillPolicy.Parse(Name(row), Text(row), TypesByCode));
    }

    public Dictionary<string, ADMgr.AdType> TypesByCode { get; }

    public Dictionary<string, AdFillPolicy?> FillPolicies { get; }

    public Dictionary<int, (string ShortType, string Name)> Tokens { get; } =
        Read("AdTokens", Id, row => (Text(row, "AdShortType"), Text(row, "AdName")));

    public Dictionary<int, (bool IsOn, bool SupportNoAd)> Switches { get; } =
        Read("AdS3Switch", Id, row => (JsonHelper.GetBool(row, kValue), JsonHelper.GetBool(row, "SupportNoAD")));

    public Dictionary<int, int> OpenLevels { get; } = Read("AdS3OpenLevel", Id, row => JsonHelper.GetInt(row, kValue));

    public Dictionary<int, float> Delays { get; } = Read("AdS3Delay", Id, row => JsonHelper.GetFloat(row, kValue));

    public Dictionary<int, int> RequireNums { get; } = Read("AdS3RequireNums", Id, row => JsonHelper.GetInt(row, kValue));

    public Dictionary<int, long> PlatformFilters { get; } =
        Read("AdS3PlatformFilter", Id, row => JsonHelper.GetLong(row, kValue));

    /// <summary>
    /// The text is read from the shared value column; CoolDownPolicies is a separate table, keyed
    /// by its own Name column.
    /// </summary>
    public Dictionary<int, string> CoolDownNames { get; } = Read("AdS3CoolDown", Id, row => Text(row));

    public Dictionary<string, AdCoolDownPolicy?> CoolDownPolicies { get; } =
        Read("AdS3CoolDownPolicy", Name, row => AdCoolDownPolicy.Parse(Name(row), Text(row)));

    /// <summary>
    /// Same key shape as TokenFills, with the fixed word "common" where that table puts the row's
    /// AdName.
    /// </summary>
    public Dictionary<string, string> BaseFills { get; } =
        Read("AdS3BaseFill", row => FillKey(row, kAnyPlacement), row => Text(row));

    public Dictionary<string, string> TokenFills { get; } =
        Read("AdS3TokensFill", row => FillKey(row, Text(row, "AdName")), row => Text(row));

    private static Dictionary<TKey, TValue> Read<TKey, TValue>(
        string asset, Func<JsonNode?, TKey> key, Func<JsonNode?, TValue> value) where TKey : notnull
    {
        Dictionary<TKey, TValue> table = [];
        // Content that is not a JSON array also gives an empty table. Assigning through the
        // indexer lets a repeated key overwrite, where Add would throw.
        foreach (var row in JsonHelper.ToObject(ResMgr.S.LoadAsset<string>(kBundle, asset)) as JsonArray ?? [])
            table[key(row)] = value(row);
        return table;
    }

    private static int Id(JsonNode? row) => JsonHelper.GetInt(row, "AdId");

    private static string Name(JsonNode? row) => Text(row, "Name");

    private static string Text(JsonNode? row, string column = kValue) => JsonHelper.GetString(row, column);

    private static string FillKey(JsonNode? row, string adName) =>
        ADMgr.AdConfig.GetFillPolicyS3Key(Text(row, "AdShortType"), adName, Text(row, "Country"));
}
