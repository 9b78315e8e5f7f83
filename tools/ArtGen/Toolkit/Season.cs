namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>The four seasons, in the order the game lists them; the names are the folder names.</summary>
internal enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
