/*
 * Declares the two tile body pictures, which share one size and one painter and differ only in the
 * TileBodyStyle passed to it; the painter adds a rim only when the style has both rim colours.
 */
namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>The two tile bodies every picture sits on.</summary>
internal sealed class TileBodyFamily : IPictureFamily
{
    public const string NormalPath = "Tiles/TileNormal.png";
    public const string SpecialPath = "Tiles/TileSpecial.png";

    public string Name => "Tiles";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new(NormalPath, TileGeometry.Width, TileGeometry.Height, canvas => TileBodyPainter.Paint(canvas, TileBodyStyle.Normal)),
        new(SpecialPath, TileGeometry.Width, TileGeometry.Height, canvas => TileBodyPainter.Paint(canvas, TileBodyStyle.Special)),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [];
}
