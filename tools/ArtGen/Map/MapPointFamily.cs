using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// The level points every season map shares, under Map: a round stepping stone seen slightly from above in its
/// locked, open and current looks (1.9 : 1, the middle left plain for the number), and the pin over the next level.
/// </summary>
internal sealed class MapPointFamily : IPictureFamily
{
    public const int PointWidth = 228;
    public const int PointHeight = 120;
    public const int MarkWidth = 170;
    public const int MarkHeight = 200;

    /// <summary>The round opening of the next-level mark, where the game shows the companion's face.</summary>
    public const float OpeningX = 85f;
    public const float OpeningY = 80f;
    public const float OpeningDiameter = 112f;

    private const float Cx = PointWidth / 2f;
    private const float FaceY = 50f;
    private const float FaceRx = 92f;
    private const float FaceRy = 40f;
    private const float Thickness = 13f;

    public string Name => "MapPoints";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new("Map/PointLocked.png", PointWidth, PointHeight, c => Stone(new Ink(c), Tone.Hex("#B4BCC6"), Tone.Hex("#8E98A4"), glow: null)),
        new("Map/PointOpen.png", PointWidth, PointHeight, c => Stone(new Ink(c), Tone.Hex("#F7D9A0"), Tone.Hex("#E2A24A"), glow: null)),
        new("Map/PointCurrent.png", PointWidth, PointHeight, c => Stone(new Ink(c), Tone.Hex("#FFD84A"), Tone.Hex("#F29A1E"), glow: Tone.Hex("#FFF6B0"))),
        new("Map/NextMark.png", MarkWidth, MarkHeight, c => Mark(new Ink(c))),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = ["Map"];

    /// <summary>A flat round stone: its side below the face, a rim around the face, and a plain face for the number.</summary>
    private static void Stone(Ink k, SKColor face, SKColor rim, SKColor? glow)
    {
        if (glow is { } light)
        {
            k.Haze(Oval(Cx, FaceY + (Thickness / 2), FaceRx + 16, FaceRy + 14), light.Alpha(0.75f), 9f);
            k.Haze(Oval(Cx, FaceY + (Thickness / 2), FaceRx + 8, FaceRy + 8), Hue.White.Alpha(0.9f), 4f);
        }

        k.Haze(Oval(Cx + 3, FaceY + Thickness + 6, FaceRx, FaceRy), new SKColor(50, 30, 20).Alpha(0.3f), 5f);
        var side = Union(Oval(Cx, FaceY + Thickness, FaceRx, FaceRy), Box(Cx - FaceRx, FaceY, FaceRx * 2, Thickness));
        k.Fill(side, rim.Darker(0.15f), rim.Darker(0.45f));
        k.Stroke(side, rim.Darker(0.55f).Alpha(0.8f), 2.5f);
        var top = Oval(Cx, FaceY, FaceRx, FaceRy);
        k.FillDown(top, rim.Lighter(0.25f), rim);
        k.Stroke(top, rim.Darker(0.35f).Alpha(0.7f), 2f);
        var inner = Oval(Cx, FaceY + 1, FaceRx - 12, FaceRy - 8);
        k.FillDown(inner, face.Lighter(0.1f), face.Darker(0.06f));
        k.Stroke(inner, rim.Darker(0.2f).Alpha(0.55f), 2f);
        k.Shine(Cx - 52, FaceY - 16, 18, 5, -8, 0.5f);
    }

    /// <summary>A round pin with a pointed foot: a coloured ring around a pale round opening for the companion's face.</summary>
    private static void Mark(Ink k)
    {
        var r = (OpeningDiameter / 2f) + 18f;
        var pin = Union(Circle(OpeningX, OpeningY, r), Svg($"M{OpeningX - (r * 0.62f)} {OpeningY + (r * 0.7f)} Q{OpeningX - 12} {OpeningY + r + 16} {OpeningX} {MarkHeight - 8} Q{OpeningX + 12} {OpeningY + r + 16} {OpeningX + (r * 0.62f)} {OpeningY + (r * 0.7f)} Z"));
        using (k.Shadow(3f, 4f, 3f, 0.35f))
        {
            k.Fill(pin, Hue.Coral.Lighter(0.2f), Hue.Coral.Darker(0.2f));
        }

        k.Stroke(pin, Hue.Coral.Darker(0.45f).Alpha(0.8f), 3f);
        k.Shine(OpeningX - (r * 0.55f), OpeningY - (r * 0.6f), 14, 7, -40, 0.5f);
        var opening = Circle(OpeningX, OpeningY, OpeningDiameter / 2f);
        k.Flat(Circle(OpeningX, OpeningY, (OpeningDiameter / 2f) + 5f), Hue.White);
        k.Radial(opening, new SKPoint(OpeningX, OpeningY - 10), OpeningDiameter * 0.6f, [Hue.Cream.Lighter(0.4f), Hue.Cream.Darker(0.06f)]);
        k.Stroke(opening, Hue.Coral.Darker(0.3f).Alpha(0.45f), 2f);
    }
}
