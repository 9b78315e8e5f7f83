namespace SeasonTiles.Engine.Resources;

/// <summary>
/// A picture the game can show. The engine only knows its name and pixel size;
/// the drawing backend attaches its texture through <see cref="Handle"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, string? sourcePath = null)
    {
        Name = name;
        Width = width;
        Height = height;
        SourcePath = sourcePath;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public string? SourcePath { get; }

    /// <summary>Why a picture file gave no picture (it is then 0×0), in words fit for a console line; null otherwise.</summary>
    public string? Fault { get; init; }

    /// <summary>Backend-owned texture; null when running headless.</summary>
    public object? Handle { get; set; }

    public override string ToString() => Name;
}
