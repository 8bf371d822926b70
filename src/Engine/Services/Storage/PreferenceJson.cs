/*
 * Turns the dictionary behind Preferences into indented UTF-8 JSON and back. Write sorts the
 * entries and puts each into the section for its runtime type; Read walks the sections and has
 * ReadValue turn each entry back into an int, float or string. The section decides the type, so a
 * float 1 written as plain 1 still returns as a float. Exceptions from Read reach StateFile, which
 * then tries the backup.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The format of the preference file: one JSON object for each type of value.</summary>
internal static class PreferenceJson
{
    private const string kInts = "ints";
    private const string kFloats = "floats";
    private const string kStrings = "strings";

    public static byte[] Write(Dictionary<string, object> values)
    {
        // Ordinal order makes equal stores give equal bytes, whatever the insertion order or
        // culture.
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        using var stream = new MemoryStream();
        // The writer buffers, so it has to be disposed before the stream is copied below.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in sorted)
                {
                    if (value is T typed)
                        write(key, typed);
                }
                json.WriteEndObject();
            }

            json.WriteStartObject();
            Section<int>(kInts, json.WriteNumber);
            Section<float>(kFloats, (key, value) => WriteFloat(json, key, value));
            Section<string>(kStrings, json.WriteString);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>Throws when the shape is wrong. A single value that does not fit its section is dropped.</summary>
    public static Dictionary<string, object> Read(byte[] contents)
    {
        // Parsing from a stream skips a UTF-8 byte order mark, which parsing the bytes directly
        // would reject.
        using var document = JsonDocument.Parse(new MemoryStream(contents));
        var values = new Dictionary<string, object>();
        foreach (var section in document.RootElement.EnumerateObject())
        {
            foreach (var entry in section.Value.EnumerateObject())
            {
                // A key found twice keeps its later value: ints a=1 followed by strings a="x"
                // gives "x".
                if (ReadValue(section.Name, entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    EngineLog.Warning($"The preference \"{entry.Name}\" does not belong in \"{section.Name}\" and is ignored.");
            }
        }
        return values;
    }

    // JSON has no numbers for NaN and the infinities, so those are stored by name.
    private static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        // WriteNumber throws for NaN; ReadValue parses the name back, so both sides must use the
        // invariant culture.
        if (float.IsFinite(value))
            json.WriteNumber(key, value);
        else
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// An int entry of 1.5 or 3000000000 fails TryGetInt32 and falls through to null, as does
    /// anything in an unknown section.
    /// </summary>
    private static object? ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (kInts, JsonValueKind.Number) when value.TryGetInt32(out int whole) => whole,
        (kFloats, JsonValueKind.Number) when value.TryGetSingle(out float real) => real,
        (kFloats, JsonValueKind.String) when float.TryParse(value.GetString(), CultureInfo.InvariantCulture, out float named) =>
            named,
        (kStrings, JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
