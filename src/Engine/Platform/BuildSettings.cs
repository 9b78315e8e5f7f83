using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// The build's settings: a JSON object of sections, each an object of values, read once from
/// <c>settings.json</c> beside the executable. Anything missing or of the wrong kind reads as
/// the caller's default; section and key names match regardless of case.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";
    private const int LargestFile = 1024 * 1024;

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
            using var document = JsonDocument.Parse(RegularFile.ReadAllBytes(path, LargestFile), DocumentOptions);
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
    /// A whole section read into <typeparamref name="T"/> key by key through its generated reader (reading by
    /// reflection cost tens of milliseconds at every start): a key that is null or of the wrong kind is said in
    /// one line and keeps the default of <typeparamref name="T"/>, or what <paramref name="unreadable"/> makes of
    /// it, and every other key of the section stands. A missing section gives a fresh <typeparamref name="T"/>.
    /// </summary>
    public T GetSection<T>(string section, JsonTypeInfo<T> type, Action<T, string>? unreadable = null)
        where T : new()
    {
        var result = new T();
        if (root is not { } settings || Find(settings, section) is not { } values)
        {
            return result;
        }

        if (values.ValueKind != JsonValueKind.Object)
        {
            console($"Settings section '{section}' in '{source}' holds {Shown(values)}, not an object of values; using its defaults.");
            return result;
        }

        var read = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in values.EnumerateObject())
        {
            // Keys this build does not know are another build's, and a second value of a key is not read.
            if (type.Properties.FirstOrDefault(p => string.Equals(p.Name, property.Name, StringComparison.OrdinalIgnoreCase)) is not { Set: { } set } key
                || !read.Add(key.Name))
            {
                continue;
            }

            if (Convert(property.Value, key, type.Options) is { } value)
            {
                set(result!, value);
            }
            else
            {
                console($"Setting '{section}.{property.Name}' in '{source}' holds {Shown(property.Value)}, not {KindName(key.PropertyType)}; it is left out.");
                unreadable?.Invoke(result, key.Name);
            }
        }

        return result;
    }

    private static object? Convert(JsonElement value, JsonPropertyInfo key, JsonSerializerOptions options)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        try
        {
            return value.Deserialize(options.GetTypeInfo(key.PropertyType));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or FormatException)
        {
            return null;
        }
    }

    private static string KindName(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(bool) ? "true or false"
        : type == typeof(int) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : "a " + type.Name;

    private static string Shown(JsonElement value)
    {
        var raw = ConsoleText.Escape(value.GetRawText());
        return raw.Length <= 40 ? raw : raw[..40] + "…";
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
