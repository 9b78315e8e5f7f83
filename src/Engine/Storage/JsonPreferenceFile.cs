using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Storage;

/// <summary>
/// Preferences in one JSON file. Nothing here throws: a value of the wrong kind reads as absent,
/// a file that is not a preference file at all is moved aside, a file that cannot be read is
/// never written over, and a failed save is reported once while the values live on in memory.
/// </summary>
public sealed class JsonPreferenceFile : IPreferenceBacking
{
    // Far above a whole game's progress (a few KB); anything larger is no progress file of ours.
    public const int LargestFile = 4 * 1024 * 1024;

    private readonly Action<string> console;
    private readonly Func<DateTime> clock;

    // Set when the file on disk could not be read or moved aside: writing would destroy what it holds.
    private bool writingBlocked;

    private readonly RepeatedFailureNotice saveFailure;

    public JsonPreferenceFile(string filePath, Action<string> console, Func<DateTime>? clock = null)
    {
        FilePath = filePath;
        this.console = console;
        saveFailure = new RepeatedFailureNotice(console);
        this.clock = clock ?? (() => DateTime.Now);
    }

    public string FilePath { get; }

    public PreferenceSnapshot Load()
    {
        AtomicFile.DeleteLeftovers(FilePath);
        if (!Path.Exists(FilePath))
        {
            return PreferenceSnapshot.Empty;
        }

        byte[] content;
        try
        {
            content = RegularFile.ReadAllBytes(FilePath, LargestFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writingBlocked = true;
            console($"Progress file '{FilePath}' could not be read ({e.Message}); it is left untouched and this run's progress is kept in memory only.");
            return PreferenceSnapshot.Empty;
        }

        try
        {
            var dropped = new List<string>();
            var snapshot = PreferenceJson.Read(content, dropped.Add);
            if (dropped.Count > 0)
            {
                ReportDropped(dropped);
            }

            return snapshot;
        }
        catch (InvalidDataException e)
        {
            SetAside(e.Message);
            return PreferenceSnapshot.Empty;
        }
    }

    public void Save(PreferenceSnapshot snapshot)
    {
        if (writingBlocked)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, PreferenceJson.Write(snapshot));
            saveFailure.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saveFailure.Failed($"Progress could not be saved to '{FilePath}' ({e.Message}); keeping it in memory.");
        }
    }

    // The values left out are gone at the next save, so the file as it was is kept beside it first, or not written over.
    private void ReportDropped(List<string> dropped)
    {
        foreach (var line in dropped)
        {
            console($"Progress file '{FilePath}': {line}.");
        }

        try
        {
            var copy = CorruptFileQuarantine.CopyAside(FilePath, clock());
            console($"Progress file '{FilePath}': every other value stands; the file as it was is kept as '{copy}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writingBlocked = true;
            console($"Progress file '{FilePath}': every other value stands; the file as it was could not be copied aside ({e.Message}), so it is left untouched and this run's progress is kept in memory only.");
        }
    }

    private void SetAside(string reason)
    {
        try
        {
            var aside = CorruptFileQuarantine.MoveAside(FilePath, clock());
            console($"Progress file '{FilePath}' is corrupt ({reason}); moved it to '{aside}' and starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writingBlocked = true;
            console($"Progress file '{FilePath}' is corrupt ({reason}) and could not be moved aside ({e.Message}); it is left untouched and this run's progress is kept in memory only.");
        }
    }
}
