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
    /// Reads the file value by value: a value of the wrong kind, a second value of a key and anything the
    /// game would not keep are left out and named through <paramref name="dropped"/>, and every other value
    /// stands. The first value of a key stands; a section given twice is read from both; keys that sit at the
    /// top level instead of in their section are read as the same keys.
    /// </summary>
    /// <exception cref="InvalidDataException">The content is not JSON, not an object, or of another version.</exception>
    public static PreferenceSnapshot Read(ReadOnlySpan<byte> json, Action<string> dropped)
    {
        using var document = Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"the file holds a JSON {Describe(root)}, not an object");
        }

        var ints = new Dictionary<string, int>(StringComparer.Ordinal);
        var strings = new Dictionary<string, string>(StringComparer.Ordinal);
        var sections = new HashSet<string>(StringComparer.Ordinal);
        var topLevel = new List<string>();
        bool versionSeen = false;
        foreach (var property in root.EnumerateObject())
        {
            switch (property.Name)
            {
                case VersionKey when versionSeen:
                    dropped($"\"{VersionKey}\" is given more than once; the first stands");
                    break;
                case VersionKey:
                    versionSeen = true;
                    CheckVersion(property.Value, dropped);
                    break;
                case IntsKey or StringsKey when !sections.Add(property.Name):
                    dropped($"the section \"{property.Name}\" is given more than once; its values are read from each, the first value of a key standing");
                    ReadSection(property, ints, strings, dropped);
                    break;
                case IntsKey or StringsKey:
                    ReadSection(property, ints, strings, dropped);
                    break;
                default:
                    topLevel.Add(property.Name);
                    ReadValue(property.Name, property.Value, property.Value.ValueKind == JsonValueKind.String, ints, strings, dropped);
                    break;
            }
        }

        if (!versionSeen)
        {
            dropped($"\"{VersionKey}\" is missing; the values are read as version {CurrentVersion}");
        }

        if (topLevel.Count > 0)
        {
            dropped($"{topLevel.Count} key(s) stand at the top level instead of in \"{IntsKey}\" or \"{StringsKey}\" and are read as the game's own: {string.Join(", ", topLevel.Take(10).Select(Quoted))}{(topLevel.Count > 10 ? ", …" : string.Empty)}");
        }

        return new PreferenceSnapshot(ints, strings);
    }

    private static void ReadSection(JsonProperty section, Dictionary<string, int> ints, Dictionary<string, string> strings, Action<string> dropped)
    {
        if (section.Value.ValueKind == JsonValueKind.Null)
        {
            return;
        }

        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            dropped($"\"{section.Name}\" holds {Shown(section.Value)}, not an object of values; none of them is read");
            return;
        }

        foreach (var property in section.Value.EnumerateObject())
        {
            ReadValue(property.Name, property.Value, section.Name == StringsKey, ints, strings, dropped);
        }
    }

    private static void ReadValue(string key, JsonElement value, bool isText, Dictionary<string, int> ints, Dictionary<string, string> strings, Action<string> dropped)
    {
        if (ints.ContainsKey(key) || strings.ContainsKey(key))
        {
            dropped($"{Quoted(key)} is given more than once; its first value stands and {Shown(value)} is left out");
        }
        else if (value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
        {
            dropped($"{Quoted(key)} holds {Shown(value)}, a {Describe(value)} nested {Depth(value)} level(s) deep, not a single value; so it reads as its default");
        }
        else if (isText && value.ValueKind == JsonValueKind.String)
        {
            strings[key] = value.GetString()!;
        }
        else if (!isText && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
        {
            ints[key] = number;
        }
        else
        {
            dropped(isText
                ? $"{Quoted(key)} holds {Shown(value)}, not a text; so it reads as its default"
                : $"{Quoted(key)} holds {Shown(value)}, not a whole number from {int.MinValue} to {int.MaxValue}; so it reads as its default");
        }
    }

    private static JsonDocument Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            // No depth is too deep to parse: a value nested too deep is left out on its own, not the whole file.
            return JsonDocument.Parse(json.ToArray(), new JsonDocumentOptions { MaxDepth = Math.Max(64, json.Length) });
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $"line {line + 1}" : "unknown line";
            throw new InvalidDataException($"not JSON: {e.Message.Split(" LineNumber", 2)[0]} ({where})", e);
        }
    }

    // A file without a version reads as this version; one of another version is a newer game's, not ours to reinterpret.
    private static void CheckVersion(JsonElement version, Action<string> dropped)
    {
        if (version.ValueKind != JsonValueKind.Number)
        {
            dropped($"\"{VersionKey}\" holds {Shown(version)}, not a number; the values are read as version {CurrentVersion}");
            return;
        }

        if (!version.TryGetInt32(out var number) || number != CurrentVersion)
        {
            throw new InvalidDataException($"it is of version {version.GetRawText()}, this game reads version {CurrentVersion}");
        }
    }

    // Walked without recursion, so a value nested ten thousand deep cannot exhaust the stack.
    private static int Depth(JsonElement value)
    {
        var deepest = 0;
        var pending = new Stack<(JsonElement Value, int Depth)>();
        pending.Push((value, 1));
        while (pending.TryPop(out var next))
        {
            deepest = Math.Max(deepest, next.Depth);
            var children = next.Value.ValueKind switch
            {
                JsonValueKind.Object => next.Value.EnumerateObject().Select(property => property.Value),
                JsonValueKind.Array => next.Value.EnumerateArray(),
                _ => [],
            };
            foreach (var child in children.Where(child => child.ValueKind is JsonValueKind.Object or JsonValueKind.Array))
            {
                pending.Push((child, next.Depth + 1));
            }
        }

        return deepest;
    }

    private static string Quoted(string key) => "\"" + (key.Length <= 40 ? key : key[..40] + "…") + "\"";

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => "list",
        JsonValueKind.Object => "object",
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
