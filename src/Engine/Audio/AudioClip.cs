namespace SeasonTiles.Engine.Audio;

/// <summary>A sound the game can play: its name and length; the backend attaches its samples through <see cref="Handle"/>.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float lengthSeconds, string? sourcePath = null)
    {
        Name = name;
        LengthSeconds = lengthSeconds;
        SourcePath = sourcePath;
    }

    public string Name { get; }
    public float LengthSeconds { get; }
    public string? SourcePath { get; }

    /// <summary>The file's rate and channels as its headers give them; default for a clip made in code.</summary>
    public SoundFileInfo Format { get; init; }
    public object? Handle { get; set; }

    public override string ToString() => Name;
}
