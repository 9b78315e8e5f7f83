using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// The build's settings: a JSON object of sections, each an object of values, read once from
/// <c>settings.json</c> beside the executable. Anything missing or of the wrong kind reads as
/// the caller's default; section and key names match regardless of case.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly JsonElement? root;
    private readonly string source;
    private readonly Action<string> console;

    private BuildSettings(JsonElement? root, string source, Action<string> console)
    {
        this.root = root;
        this.source = source;
        this.console = console;
    }

    public static BuildSettings Load(string path, Action<string> console)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), DocumentOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                console($"Settings file '{path}' does not hold a JSON object at line 1; using defaults.");
                return new BuildSettings(null, path, console);
            }

            return new BuildSettings(document.RootElement.Clone(), path, console);
        }
        catch (JsonException e)
        {
            console($"Settings file '{path}' is malformed at line {e.LineNumber + 1 ?? 1}; using defaults.");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            console($"Settings file '{path}' not found; using defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Settings file '{path}' could not be read ({e.Message}); using defaults.");
        }

        return new BuildSettings(null, path, console);
    }

    /// <summary>One value of type string, int, float or bool.</summary>
    public T Get<T>(string section, string key, T defaultValue)
    {
        if (FindSection(section) is not { } values || Find(values, key) is not { } value)
        {
            return defaultValue;
        }

        if (SettingValue.TryConvert<T>(value, out var converted))
        {
            return converted;
        }

        console($"Setting '{section}.{key}' in '{source}' is not a {SettingValue.KindName<T>()}; using the default.");
        return defaultValue;
    }

    /// <summary>
    /// A whole section read into <typeparamref name="T"/> through its generated reader (reading by
    /// reflection cost tens of milliseconds at every start); a missing or unreadable section gives a fresh <typeparamref name="T"/>.
    /// </summary>
    public T GetSection<T>(string section, JsonTypeInfo<T> type)
        where T : new()
    {
        if (FindSection(section) is not { } values)
        {
            return new T();
        }

        try
        {
            return values.Deserialize(type) ?? new T();
        }
        catch (JsonException e)
        {
            console($"Settings section '{section}' in '{source}' does not fit {typeof(T).Name} ({e.Message}); using defaults.");
            return new T();
        }
    }

    private JsonElement? FindSection(string section) =>
        root is { } settings && Find(settings, section) is { ValueKind: JsonValueKind.Object } values
            ? values
            : null;

    private static JsonElement? Find(JsonElement container, string name)
    {
        if (container.TryGetProperty(name, out var exact))
        {
            return exact;
        }

        foreach (var property in container.EnumerateObject())
        {
            if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return property.Value;
            }
        }

        return null;
    }
}
