using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>
/// The companion's blink: her figure with closed eyes, kept only inside the patches over her eyes and clear
/// elsewhere, so laid over any season's picture at the same size it closes her eyes and changes nothing else.
/// </summary>
internal sealed class BlinkFamily : IPictureFamily
{
    public const string Path = "Companion/EyesClosed.png";

    public string Name => "CompanionBlink";

    public IReadOnlyList<Picture> Pictures { get; } = [new(Path, Figure.Width, Figure.Height, Paint)];

    public IReadOnlyList<string> OwnedFolders { get; } = ["Companion"];

    private static void Paint(SKCanvas canvas)
    {
        // Painted whole first and cut out in one fill: clipping each layer would let the layers under the face
        // show through the soft edge as a ring. The head, hair and every season's headwear stay clear of the
        // patches, so one outfit serves all seasons.
        using var figure = new SKBitmap(new SKImageInfo(Figure.Width, Figure.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var whole = new SKCanvas(figure))
        {
            whole.Clear(SKColors.Transparent);
            CompanionPainter.Paint(whole, SpringOutfit.Outfit, eyesClosed: true);
        }

        using var shader = SKShader.CreateBitmap(figure);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(Shape.Moved(Face.EyePatches, 0, Figure.HeadDrop), paint);
    }
}
