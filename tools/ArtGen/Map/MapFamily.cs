using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// One season's map under Map/&lt;Season&gt;: the whole map painted once on one tall canvas and cut into parts,
/// Strip0 at the top, so effects run across the cuts and no seam shows; the scenery beside each part, painted on a
/// canvas that goes on past the map's sides and cut the same way into Left/ and Right/ at the sides' smaller
/// density; and the level points' anchors file. The map's own parts come from a canvas of the map's width, so
/// the shadows of the things at its edges fall as they always have. The parts are painted once more at the
/// map's smaller width and cut the same way, each beside its part as its smaller size.
/// </summary>
internal sealed class MapFamily : IPictureFamily
{
    private static readonly SKSamplingOptions SideSampling = new(SKCubicResampler.Mitchell);

    private readonly Lazy<SKImage> whole;
    private readonly Lazy<SKImage> wide;
    private readonly Lazy<SKImage> small;

    public MapFamily(SeasonMap map)
    {
        Map = map;
        whole = new Lazy<SKImage>(() => SKImage.FromBitmap(Rasterizer.Render(new Picture("", MapGeometry.Width, MapGeometry.Height, Paint))));
        wide = new Lazy<SKImage>(() => SKImage.FromBitmap(Rasterizer.Render(new Picture("", MapGeometry.WideWidth, MapGeometry.Height, PaintWide))));
        small = new Lazy<SKImage>(() => SKImage.FromBitmap(Rasterizer.Render(new Picture("", MapGeometry.SmallWidth, MapGeometry.SmallPartHeight * MapGeometry.Parts, PaintSmall))));
        var folder = $"Map/{map.Season}";
        var parts = Enumerable.Range(0, MapGeometry.Parts).ToList();
        Pictures =
        [
            .. parts.Select(i => new Picture($"{folder}/Strip{i}.png", MapGeometry.Width, MapGeometry.PartHeight,
                c => c.DrawImage(whole.Value, 0, -i * MapGeometry.PartHeight, new SKSamplingOptions(SKFilterMode.Nearest)))),
            .. parts.Select(i => new Picture($"{folder}/Strip{i}@{MapGeometry.SmallWidth}.png", MapGeometry.SmallWidth, MapGeometry.SmallPartHeight,
                c => c.DrawImage(small.Value, 0, -i * MapGeometry.SmallPartHeight, new SKSamplingOptions(SKFilterMode.Nearest)))),
            .. parts.Select(i => Side($"{folder}/Left/Strip{i}.png", 0, i)),
            .. parts.Select(i => Side($"{folder}/Right/Strip{i}.png", MapGeometry.SideWidth + MapGeometry.Width, i)),
        ];
        OwnedFolders = [folder, $"{folder}/Left", $"{folder}/Right"];
        DataFiles = [new DataFile($"Map/{map.Season}.txt", () => MapAnchors.Text(map))];
    }

    public SeasonMap Map { get; }

    public string Name => $"{Map.Season}Map";

    public IReadOnlyList<Picture> Pictures { get; }

    public IReadOnlyList<string> OwnedFolders { get; }

    public IReadOnlyList<DataFile> DataFiles { get; }

    /// <summary>The map with its sides, as the parts and the sides beside them stack in a wide window.</summary>
    public SKImage Wide => wide.Value;

    /// <summary>The scenery beside part <paramref name="part"/>, from the canvas column <paramref name="left"/>, shrunk to the sides' density.</summary>
    private Picture Side(string path, int left, int part) =>
        new(path, MapGeometry.SidePixelWidth, MapGeometry.SidePixelHeight, c => c.DrawImage(wide.Value,
            SKRect.Create(left, part * MapGeometry.PartHeight, MapGeometry.SideWidth, MapGeometry.PartHeight),
            SKRect.Create(0, 0, MapGeometry.SidePixelWidth, MapGeometry.SidePixelHeight), SideSampling));

    private void Paint(SKCanvas canvas) => Map.Paint(new MapPainter(new Ink(canvas), Map.Path));

    private void PaintSmall(SKCanvas canvas)
    {
        canvas.Scale((float)MapGeometry.SmallWidth / MapGeometry.Width);
        Paint(canvas);
    }

    private void PaintWide(SKCanvas canvas)
    {
        canvas.Translate(MapGeometry.SideWidth, 0);
        Paint(canvas);
    }
}
