using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>
/// The map's season buttons, the glow behind the selected one, the star badge of a locked one and the plate
/// under the row, in the map folder that the level points' family keeps clear of stale pictures.
/// </summary>
internal sealed class SeasonButtonFamily : IPictureFamily
{
    public const string Folder = "Map";

    public string Name => "SeasonButtons";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        .. Enum.GetValues<Season>().Select(season =>
            new Picture($"{Folder}/Season{season}.png", SeasonMedallion.Size, SeasonMedallion.Size, c => SeasonMedallion.Paint(c, season))),
        new($"{Folder}/SeasonSelected.png", SeasonMedallion.Size, SeasonMedallion.Size, SelectionGlow.Paint),
        new($"{Folder}/StarBadge.png", StarBadge.Width, StarBadge.Height, StarBadge.Paint, new NineSlice(StarBadge.LeftBorder, 0, StarBadge.RightBorder, 0)),
        new($"{Folder}/Bar.png", MapBar.Width, MapBar.Height, MapBar.Paint, new NineSlice(MapBar.SideBorder, MapBar.EdgeBorder, MapBar.SideBorder, MapBar.EdgeBorder)),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [];
}
