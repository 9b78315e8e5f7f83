namespace SeasonTiles.Tools.ArtGen;

/// <summary>A text file a family writes beside its pictures, relative to the resources folder that holds the pictures' root.</summary>
internal sealed record DataFile(string RelativePath, Func<string> Text);
