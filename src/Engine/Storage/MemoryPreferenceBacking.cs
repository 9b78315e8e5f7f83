namespace SeasonTiles.Engine.Storage;

/// <summary>Keeps the last saved values in memory; for tests and runs that must not touch disk.</summary>
public sealed class MemoryPreferenceBacking(PreferenceSnapshot? initial = null) : IPreferenceBacking
{
    public PreferenceSnapshot Saved { get; private set; } = initial ?? PreferenceSnapshot.Empty;

    public int SaveCount { get; private set; }

    public PreferenceSnapshot Load() => Saved;

    public void Save(PreferenceSnapshot snapshot)
    {
        Saved = snapshot;
        SaveCount++;
    }
}
