using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// One season's map under Map/&lt;Season&gt;: the whole map painted once on one tall canvas and cut into parts,
/// Strip0 at the top, so effects run across the cuts and no seam shows; and the level points' anchors file.
/// </summary>
internal sealed class MapFamily : IPictureFamily
{
    private readonly Lazy<SKImage> whole;

    public MapFamily(SeasonMap map)
    {
        Map = map;
        whole = new Lazy<SKImage>(() => SKImage.FromBitmap(Rasterizer.Render(new Picture("", MapGeometry.Width, MapGeometry.Height, Paint))));
        var folder = $"Map/{map.Season}";
        Pictures = [.. Enumerable.Range(0, MapGeometry.Parts).Select(i => new Picture(
            $"{folder}/Strip{i}.png", MapGeometry.Width, MapGeometry.PartHeight, c => c.DrawImage(whole.Value, 0, -i * MapGeometry.PartHeight, new SKSamplingOptions(SKFilterMode.Nearest))))];
        OwnedFolders = [folder];
        DataFiles = [new DataFile($"Map/{map.Season}.txt", () => MapAnchors.Text(map))];
    }

    public SeasonMap Map { get; }

    public string Name => $"{Map.Season}Map";

    public IReadOnlyList<Picture> Pictures { get; }

    public IReadOnlyList<string> OwnedFolders { get; }

    public IReadOnlyList<DataFile> DataFiles { get; }

    /// <summary>The whole map in one picture, as the parts stack in the game.</summary>
    public SKImage Whole => whole.Value;

    private void Paint(SKCanvas canvas) => Map.Paint(new MapPainter(new Ink(canvas), Map.Path));
}
