using System.Text.Json;

namespace SeasonTiles.Engine.Storage;

/// <summary>Turns preference values into the file format and back: {"version":1,"ints":{..},"strings":{..}}.</summary>
public static class PreferenceJson
{
    public const int CurrentVersion = 1;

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

    /// <exception cref="InvalidDataException">The content is not a preference file of this version.</exception>
    public static PreferenceSnapshot Read(ReadOnlySpan<byte> json)
    {
        var document = Parse(json);
        if (document.Version != CurrentVersion)
        {
            throw new InvalidDataException(document.Version is null
                ? "no version"
                : $"unsupported version {document.Version}");
        }

        var strings = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in document.Strings ?? [])
        {
            strings[key] = value ?? throw new InvalidDataException($"text \"{key}\" is null");
        }

        return new PreferenceSnapshot(
            new Dictionary<string, int>(document.Ints ?? [], StringComparer.Ordinal),
            strings);
    }

    private static PreferenceDocument Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PreferenceJsonContext.Default.PreferenceDocument)
                ?? throw new InvalidDataException("the file holds null");
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $"line {line + 1}" : "unknown line";
            throw new InvalidDataException($"invalid JSON at {where}", e);
        }
    }
}
