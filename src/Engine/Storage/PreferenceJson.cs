/*
 * Converts a PreferenceSnapshot to UTF-8 JSON and back. Write goes through the typed
 * PreferenceDocument, while Read walks the parsed elements itself, so one bad value costs only
 * that value. Read checks the root and the version before it takes the two sections. What condemns
 * the whole file leaves as InvalidDataException, on which JsonPreferenceFile sets the file aside;
 * lesser problems go to the dropped callback, and any such call makes it keep a copy.
 */
using System.Text.Json;

namespace SeasonTiles.Engine.Storage;

/// <summary>Turns preference values into the file format and back: {"version":1,"ints":{..},"strings":{..}}.</summary>
public static class PreferenceJson
{
    public const int CurrentVersion = 1;

    private const string VersionKey = "version";
    private const string IntsKey = "ints";
    private const string StringsKey = "strings";

    public static byte[] Write(PreferenceSnapshot snapshot)
    {
        // Keys in ordinal order so the file stays stable from save to save.
        var document = new PreferenceDocument
        {
            Version = CurrentVersion,
            Ints = snapshot.Ints.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .ToDictionary(pair => pair.Key, pair => pair.Value, StringComparer.Ordinal),
            Strings = snapshot.Strings.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .ToDictionary(pair => pair.Key, pair => (string?)pair.Value, StringComparer.Ordinal),
        };
        return JsonSerializer.SerializeToUtf8Bytes(document, PreferenceJsonContext.Default.PreferenceDocument);
    }

    /// <summary>
    /// Reads the file value by value: a value of the wrong kind is left out and named through
    /// <paramref name="dropped"/>, and every other value stands.
    /// </summary>
    /// <exception cref="InvalidDataException">The content is not JSON, not an object, or of another version.</exception>
    public static PreferenceSnapshot Read(ReadOnlySpan<byte> json, Action<string> dropped)
    {
        // The elements used below are unusable once this document is disposed, so the snapshot
        // receives only ints and strings taken out of them.
        using var document = Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"the file holds a JSON {Describe(root)}, not an object");
        }

        // Comes before the sections so that a file of another version throws before any of its
        // values is interpreted.
        CheckVersion(root, dropped);
        var ints = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in Section(root, IntsKey, dropped))
        {
            // 1.5 and 3000000000 are JSON numbers but fail TryGetInt32, so they are dropped like a
            // value of another kind.
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            {
                // A key repeated in the file reaches this line twice; the indexer lets the later
                // value win where Add would throw.
                ints[key] = number;
            }
            else
            {
                dropped($"\"{key}\" holds {Shown(value)}, not a whole number from {int.MinValue} to {int.MaxValue}; so it reads as its default");
            }
        }

        var strings = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in Section(root, StringsKey, dropped))
        {
            if (value.ValueKind == JsonValueKind.String)
            {
                strings[key] = value.GetString()!;
            }
            else
            {
                dropped($"\"{key}\" holds {Shown(value)}, not a text; so it reads as its default");
            }
        }

        return new PreferenceSnapshot(ints, strings);
    }

    private static JsonDocument Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            // JsonDocument keeps referring to the memory it parses, which a span cannot provide,
            // hence the array copy.
            return JsonDocument.Parse(json.ToArray());
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $"line {line + 1}" : "unknown line";
            throw new InvalidDataException($"not JSON: {e.Message.Split(" LineNumber", 2)[0]} ({where})", e);
        }
    }

    // A file without a version reads as this version; one of another version is a newer game's, not ours to reinterpret.
    private static void CheckVersion(JsonElement root, Action<string> dropped)
    {
        if (!root.TryGetProperty(VersionKey, out var version))
        {
            dropped($"\"{VersionKey}\" is missing; the values are read as version {CurrentVersion}");
            return;
        }

        if (version.ValueKind != JsonValueKind.Number)
        {
            dropped($"\"{VersionKey}\" holds {Shown(version)}, not a number; the values are read as version {CurrentVersion}");
            return;
        }

        // 2, 1.5 and numbers beyond the int range are all refused here. The message uses the raw
        // text because number holds nothing useful when the conversion fails.
        if (!version.TryGetInt32(out var number) || number != CurrentVersion)
        {
            throw new InvalidDataException($"it is of version {version.GetRawText()}, this game reads version {CurrentVersion}");
        }
    }

    private static IEnumerable<(string Key, JsonElement Value)> Section(JsonElement root, string name, Action<string> dropped)
    {
        // An absent or null section counts as empty and is not reported, unlike one of the wrong
        // kind.
        if (!root.TryGetProperty(name, out var section) || section.ValueKind == JsonValueKind.Null)
        {
            return [];
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            dropped($"\"{name}\" holds {Shown(section)}, not an object of values; none of them is read");
            return [];
        }

        return section.EnumerateObject().Select(property => (property.Name, property.Value)).ToList();
    }

    /// <summary>
    /// Read calls this only for a root that is not an object, so the last arm is reached by null
    /// alone.
    /// </summary>
    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => "list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    private static string Shown(JsonElement value)
    {
        var raw = value.GetRawText();
        // A raw text of 41 characters shows its first 40 and an ellipsis, which keeps a long value
        // from swamping the message.
        return raw.Length <= 40 ? raw : raw[..40] + "…";
    }
}
