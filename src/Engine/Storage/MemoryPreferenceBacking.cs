namespace SeasonTiles.Engine.Storage;

/// <summary>Keeps the last saved values in memory; for tests and runs that must not touch disk.</summary>
public sealed class MemoryPreferenceBacking : IPreferenceBacking
{
    public PreferenceSnapshot Saved { get; private set; } = PreferenceSnapshot.Empty;

    public int SaveCount { get; private set; }

    public PreferenceSnapshot Load() => Saved;

    public void Save(PreferenceSnapshot snapshot)
    {
        Saved = snapshot;
        SaveCount++;
    }
}
