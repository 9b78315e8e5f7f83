/*
 * Describes one season's set of pictures. The constructor only pairs each path and size with a
 * drawing callback; nothing is painted until a picture's Draw is called with a canvas. The
 * backdrop, corner and bottom painters come from the season's scene and get the canvas wrapped in
 * a new Ink, while the companion and face painters take the canvas itself.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Motifs.Specials;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes;

/// <summary>One season's screen pictures under Seasons/&lt;Season&gt;.</summary>
internal sealed class SceneFamily : IPictureFamily
{
    /// <summary>
    /// Scenery and the bottom strips take their width and height from these constants, but many
    /// positions in the season painters are literal pixels and won't move when a size changes.
    /// </summary>
    public const int BackgroundWidth = 1080;
    public const int BackgroundHeight = 1920;
    public const int CornerSize = 512;
    public const int BottomWidth = 1080;
    public const int BottomHeight = 360;
    public const int MedallionSize = 384;

    public SceneFamily(SeasonScene scene)
    {
        Season = scene.Season;
        // The enum member's name becomes the folder, so renaming a season moves its output.
        var folder = $"Seasons/{scene.Season}";
        Pictures =
        [
            new($"{folder}/Background.png", BackgroundWidth, BackgroundHeight, c => scene.Background(new Ink(c))),
            new($"{folder}/DecorTopLeft.png", CornerSize, CornerSize, c => scene.TopLeft(new Ink(c))),
            new($"{folder}/DecorTopRight.png", CornerSize, CornerSize, c => scene.TopRight(new Ink(c))),
            new($"{folder}/DecorBottom.png", BottomWidth, BottomHeight, c => scene.Bottom(new Ink(c))),
            new($"{folder}/Companion.png", Figure.Width, Figure.Height, c => CompanionPainter.Paint(c, scene.Outfit)),
            new($"{folder}/Medallion.png", MedallionSize, MedallionSize, c => Medallion(c, scene.Season)),
            new($"{folder}/Face.png", FacePortrait.Size, FacePortrait.Size, c => FacePortrait.Paint(c, scene.Season, scene.Outfit)),
        ];
        OwnedFolders = [folder];
    }

    public Season Season { get; }

    public string Name => $"{Season}Scene";

    public IReadOnlyList<Picture> Pictures { get; }

    public IReadOnlyList<string> OwnedFolders { get; }

    /// <summary>The season's own emblem from the first special family, drawn big with the same soft shadow.</summary>
    private static void Medallion(SKCanvas canvas, Season season)
    {
        // The emblem is drawn in units of a 100-wide box, so the canvas is scaled by 384 / 100 =
        // 3.84 before anything is painted.
        canvas.Scale(MedallionSize / 100f);
        var k = new Ink(canvas);
        using (k.Shadow())
        {
            // The season's enum value is also the index into its own emblem list, so reordering
            // either one changes the emblem shown.
            SeasonEmblems.For(season)[(int)season].Draw(k);
        }
    }
}
