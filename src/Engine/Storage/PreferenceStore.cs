namespace SeasonTiles.Engine.Storage;

/// <summary>
/// Ints and texts under text keys. A key holds one kind at a time: writing an int
/// over a text replaces it, and reading a key as the other kind gives the default.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public sealed class PreferenceStore
{
    private readonly IPreferenceBacking backing;
    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, string> strings;

    public PreferenceStore(IPreferenceBacking backing)
    {
        this.backing = backing;
        var loaded = backing.Load();
        ints = new Dictionary<string, int>(loaded.Ints, StringComparer.Ordinal);
        strings = new Dictionary<string, string>(loaded.Strings, StringComparer.Ordinal);
    }

    /// <summary>A store backed by a JSON file; a broken file is moved aside and play starts from defaults.</summary>
    public static PreferenceStore Open(string filePath, Action<string> console) =>
        new(new JsonPreferenceFile(filePath, console));

    public static PreferenceStore InMemory() => new(new MemoryPreferenceBacking());

    /// <summary>
    /// The values of a JSON file, read without writing to it or beside it, with every change kept in
    /// memory: for runs that show the game in some state and must leave the player's progress as it was.
    /// An unreadable or damaged file reads as far as it goes, or as empty.
    /// </summary>
    public static PreferenceStore CopyInMemory(string filePath)
    {
        PreferenceSnapshot values = PreferenceSnapshot.Empty;
        try
        {
            values = PreferenceJson.Read(RegularFile.ReadAllBytes(filePath, JsonPreferenceFile.LargestFile), _ => { });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
        }
        return new(new MemoryPreferenceBacking(values));
    }

    public int GetInt(string key, int defaultValue) =>
        ints.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        strings.Remove(key);
        ints[key] = value;
    }

    public string GetString(string key, string defaultValue) =>
        strings.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ints.Remove(key);
        strings[key] = value;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void Save() => backing.Save(new PreferenceSnapshot(
        new Dictionary<string, int>(ints, StringComparer.Ordinal),
        new Dictionary<string, string>(strings, StringComparer.Ordinal)));
}
