/*
 * Parses the settings text and folds its top-level members, one by one, into a record that starts
 * with the defaults. Apply picks the property for each key, and the nested Value type checks kinds
 * and carries the path used in error messages. Faults in content are thrown as FormatException
 * where they are found, while Read converts the parser's own exceptions to the same type.
 */
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>Turns the text of host.json into settings; a fault is a <see cref="FormatException"/> that names its key.</summary>
internal static class HostSettingsReader
{
    public static HostSettings Read(string json)
    {
        try
        {
            // Members are applied in file order, so a repeated key takes its last value. The
            // sequences are lazy but are used up inside this try, so late errors are caught too.
            return new Value("", JsonElement.Parse(json)).Members().Aggregate(new HostSettings(), Apply);
        }
        catch (JsonException e)
        {
            // The parser counts lines and bytes from 0, hence the added ones. The column counts
            // UTF-8 bytes, so it runs ahead of the characters after an "é".
            throw new FormatException($"not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}", e);
        }
        catch (InvalidOperationException e)
        {
            throw new FormatException("holds a text that is not valid Unicode", e);
        }
    }

    /// <summary>
    /// An unknown key is an error, so a misspelt setting is reported instead of being ignored. A
    /// new setting needs an arm here as well as its property.
    /// </summary>
    private static HostSettings Apply(HostSettings settings, Value value) => value.Key switch
    {
        "country" => settings with { Country = Country(value) },
        "organic" => settings with { Organic = value.Flag() },
        "needConsent" => settings with { NeedConsent = value.Flag() },
        "switches" => settings with { Switches = value.Texts() },
        "remote" => settings with { Remote = Remote(value) },
        "ads" => settings with { Ads = value.Flag() },
        "purchases" => settings with { Purchases = value.Flag() },
        "account" => settings with { Account = value.Text() },
        "cloudFolder" => settings with { CloudFolder = value.Text() },
        "moreGames" => settings with { MoreGames = [.. value.Items().Select(Game)] },
        "serverUrl" => settings with { ServerUrl = value.Text() },
        "bundleRoots" => settings with { BundleRoots = value.Texts() },
        "storeUrl" => settings with { StoreUrl = value.Text() },
        "shareUrl" => settings with { ShareUrl = value.Text() },
        "supportAddress" => settings with { SupportAddress = value.Text() },
        _ => throw value.Fault("is not a known setting"),
    };

    /// <summary>
    /// "de" becomes "DE" and "d1" is refused. An empty text passes, since All holds for no
    /// characters.
    /// </summary>
    private static string Country(Value value) =>
        value.Text() is { Length: 0 or 2 } code && code.All(char.IsAsciiLetter)
            ? code.ToUpperInvariant()
            : throw value.Fault("must be a two-letter code");

    /// <summary>
    /// Values are stored under the member's own name, "speed", while faults show the whole path,
    /// "remote.speed". A repeated name keeps its last value.
    /// </summary>
    private static Dictionary<string, JsonElement> Remote(Value remote)
    {
        Dictionary<string, JsonElement> values = [];
        foreach (var member in remote.Members())
            values[member.Name] = member.Scalar();
        return values;
    }

    private static MoreGame Game(Value entry)
    {
        // Kept as an array because the members are searched once for each field.
        var members = entry.Members().ToArray();
        return new MoreGame(
            Text("name"), Text("store_url"), Text("icon"), Text("package"), Text("adjust_tracker"), Text("adjust_creative"));

        // The last of several equal names wins, and a missing one gives an empty text. Members
        // with other names are ignored here, unlike at the top level.
        string Text(string name) => members.LastOrDefault(member => member.Name == name)?.Text() ?? "";
    }

    /// <summary>A JSON value with the path that leads to it and the last name on that path.</summary>
    private sealed record Value(string Key, JsonElement Json, string Name = "")
    {
        public bool Flag() => Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? Json.GetBoolean()
            : throw Fault("must be true or false");

        /// <summary>
        /// Numbers and flags are not converted to text, and a text with a NUL character is refused.
        /// </summary>
        public string Text() =>
            Json.ValueKind == JsonValueKind.String && Json.ToString() is var text && !text.Contains('\0')
                ? text
                : throw Fault("must be a text");

        public string[] Texts() => [.. Items().Select(item => item.Text())];

        /// <summary>
        /// Numbers must fit a float, which is how RemoteConfigService reads them, so 1e39 is
        /// refused. Text() never gives null; it is called here because it throws for a text with a
        /// NUL.
        /// </summary>
        public JsonElement Scalar() => Json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => Json,
            JsonValueKind.Number => float.IsFinite(Json.GetSingle()) ? Json : throw Fault("is too large a number"),
            JsonValueKind.String when Text() is not null => Json,
            _ => throw Fault("must be true, false, a number or a text"),
        };

        public IEnumerable<Value> Items() => Json.ValueKind == JsonValueKind.Array
            ? Json.EnumerateArray().Select((item, index) => new Value($"{Key}[{index}]", item))
            : throw Fault("must be a list");

        /// <summary>
        /// The path grows with each level: "name" inside "moreGames[0]" becomes
        /// "moreGames[0].name". The root has an empty key, so its members get no leading dot.
        /// </summary>
        public IEnumerable<Value> Members() => Json.ValueKind == JsonValueKind.Object
            ? Json.EnumerateObject().Select(m => new Value(Key == "" ? m.Name : $"{Key}.{m.Name}", m.Value, m.Name))
            : throw Fault("must be an object");

        public FormatException Fault(string reason) => new(Key == "" ? reason : $"\"{Key}\" {reason}");
    }
}
