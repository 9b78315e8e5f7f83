namespace SeasonTiles.Engine.Storage;

/// <summary>Where a <see cref="PreferenceStore"/> keeps its values between runs.</summary>
public interface IPreferenceBacking
{
    /// <summary>Reads the stored values; never throws, an unusable source reads as empty.</summary>
    PreferenceSnapshot Load();

    /// <summary>Writes the values; a failure is reported, not thrown, so play goes on.</summary>
    void Save(PreferenceSnapshot snapshot);
}
