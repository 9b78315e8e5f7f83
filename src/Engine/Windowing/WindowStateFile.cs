using System.Text;
using System.Text.Json;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Windowing;

/// <summary>
/// The remembered window in a small JSON file of its own beside the progress file, written atomically.
/// A missing file means a first start; a damaged one is said in one line and the window opens as new.
/// </summary>
public static class WindowStateFile
{
    public const string FileName = "window.json";
    private const int Version = 1;
    private const int LargestFile = 64 * 1024;

    /// <summary>The remembered window; read at start, so it also removes the temporaries a killed run left.</summary>
    public static WindowState? Read(string path, Action<string> log)
    {
        AtomicFile.DeleteLeftovers(path);
        byte[] bytes;
        try
        {
            if (!Path.Exists(path))
            {
                return null;
            }
            bytes = RegularFile.ReadAllBytes(path, LargestFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Window state '{path}' could not be read ({e.Message}); the window opens at its usual size.");
            return null;
        }
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("version", out JsonElement version) || version.GetInt32() != Version)
            {
                throw new FormatException("not a window state of this version");
            }
            return new WindowState(
                Int(root, "x"),
                Int(root, "y"),
                Int(root, "width"),
                Int(root, "height"),
                root.GetProperty("fullScreen").GetBoolean());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            log($"Window state '{path}' is damaged ({e.Message}) and is ignored; the window opens at its usual size.");
            return null;
        }
    }

    /// <returns>False when the file could not be written; the game plays on and tries again at the next change.</returns>
    public static bool Write(string path, WindowState state, Action<string> log)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            // These names must stay the same as those Read looks up; a property it misses makes
            // the whole file count as damaged.
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteNumber("x", state.X);
            json.WriteNumber("y", state.Y);
            json.WriteNumber("width", state.Width);
            json.WriteNumber("height", state.Height);
            json.WriteBoolean("fullScreen", state.FullScreen);
            json.WriteEndObject();
        }
        // The writer has to be disposed before this, since disposing flushes the JSON into the
        // buffer; otherwise the newline could land ahead of it.
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        try
        {
            AtomicFile.Write(path, buffer.ToArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Window state '{path}' could not be saved ({e.Message}).");
            return false;
        }
    }

    /// <summary>
    /// A number such as 12.5 or 3000000000 doesn't fit an int and gives a FormatException; a
    /// missing name or a non-number throws from the JsonElement calls. Read catches all three.
    /// </summary>
    private static int Int(JsonElement root, string name)
    {
        JsonElement value = root.GetProperty(name);
        return value.TryGetInt32(out int number) ? number : throw new FormatException($"'{name}' is not a whole number");
    }
}
