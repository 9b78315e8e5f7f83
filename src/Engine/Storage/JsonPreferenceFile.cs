namespace SeasonTiles.Engine.Storage;

/// <summary>
/// Preferences in one JSON file. Nothing here throws: a broken file is moved aside and reads
/// as empty, a failed save is reported and the values live on in memory.
/// </summary>
public sealed class JsonPreferenceFile : IPreferenceBacking
{
    private readonly Action<string> console;
    private readonly Func<DateTime> clock;

    public JsonPreferenceFile(string filePath, Action<string> console, Func<DateTime>? clock = null)
    {
        FilePath = filePath;
        this.console = console;
        this.clock = clock ?? (() => DateTime.Now);
    }

    public string FilePath { get; }

    public PreferenceSnapshot Load()
    {
        AtomicFile.DeleteLeftovers(FilePath);
        try
        {
            if (!File.Exists(FilePath))
            {
                return PreferenceSnapshot.Empty;
            }

            return PreferenceJson.Read(File.ReadAllBytes(FilePath));
        }
        catch (InvalidDataException e)
        {
            SetAside(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside("unreadable: " + e.Message);
        }

        return PreferenceSnapshot.Empty;
    }

    public void Save(PreferenceSnapshot snapshot)
    {
        try
        {
            AtomicFile.Write(FilePath, PreferenceJson.Write(snapshot));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Preferences could not be saved to '{FilePath}' ({e.Message}); keeping them in memory.");
        }
    }

    private void SetAside(string reason)
    {
        try
        {
            var aside = CorruptFileQuarantine.MoveAside(FilePath, clock());
            console($"Preferences file '{FilePath}' is corrupt ({reason}); moved it to '{aside}' and starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console($"Preferences file '{FilePath}' is corrupt ({reason}) and could not be moved aside ({e.Message}); starting from defaults.");
        }
    }
}
