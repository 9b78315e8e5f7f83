namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>The tile bodies the pictures sit on: plain, and one per special family, so a family reads at a glance.</summary>
internal sealed class TileBodyFamily : IPictureFamily
{
    public const string NormalPath = "Tiles/TileNormal.png";
    public const string SpecialPath = "Tiles/TileSpecial.png";
    public const string SpecialBPath = "Tiles/TileSpecialB.png";

    public string Name => "Tiles";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new(NormalPath, TileGeometry.Width, TileGeometry.Height, canvas => TileBodyPainter.Paint(canvas, TileBodyStyle.Normal)),
        new(SpecialPath, TileGeometry.Width, TileGeometry.Height, canvas => TileBodyPainter.Paint(canvas, TileBodyStyle.Special)),
        new(SpecialBPath, TileGeometry.Width, TileGeometry.Height, canvas => TileBodyPainter.Paint(canvas, TileBodyStyle.SpecialB)),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [];
}
