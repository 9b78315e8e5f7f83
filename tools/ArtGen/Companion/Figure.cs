using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>
/// The companion's body in her 640 × 960 picture, the same in every season: head, neck, torso and the
/// two arms that bend in to hold something in front of her.
/// </summary>
internal static class Figure
{
    public const int Width = 640;
    public const int Height = 960;
    public const float X = 320;

    /// <summary>How far the head, drawn with its top at the picture's top area, is set down onto the neck.</summary>
    public const float HeadDrop = 40;

    public static readonly SKColor SkinLight = Tone.Hex("#FFE2C8");
    public static readonly SKColor Skin = Tone.Hex("#F8CBA4");
    public static readonly SKColor SkinShade = Tone.Hex("#EAB088");
    public static readonly SKColor SkinLine = Tone.Hex("#D08A64");

    /// <summary>Where the two hands hold the season's thing, left then right.</summary>
    public static readonly SKPoint[] Hands = [new(254, 812), new(386, 812)];

    /// <summary>Where the held thing is centred and how big its 100-unit picture is drawn.</summary>
    public static readonly SKPoint HeldCentre = new(X, 788);
    public const float HeldScale = 2.3f;

    public static SKPath Face { get; } = Oval(X, 300, 118, 128);

    public static SKPath Neck { get; } = Box(283, 396, 74, 150, 32);

    public static SKPath Torso { get; } = Svg("M168 640 C168 566 214 524 282 514 L358 514 C426 524 472 566 472 640 L494 960 L146 960 Z");

    /// <summary>An arm from shoulder through elbow to wrist, as a round-ended sleeve of the given width.</summary>
    public static SKPath Arm(bool right, float width = 76) => Side(Thick(Lines(206, 580, 184, 752, 246, 812), width), right);

    /// <summary>The last part of the arm before the hand, for cuffs.</summary>
    public static SKPath Cuff(bool right, float width = 80) => Side(Thick(Lines(214, 782, 230, 797), width), right);

    /// <summary>A line across the sleeve's end, for trims.</summary>
    public static SKPath Wrist(bool right) => Side(Lines(206, 806, 244, 770), right);

    public static SKPath Side(SKPath left, bool right) => right ? Mirrored(left, X) : left;

    /// <summary>The usual fill of clothes and skin: lit from the upper left, with a soft outline in its own darker shade.</summary>
    public static void Wear(Ink k, SKPath path, SKColor color, float outline = 3.5f)
    {
        k.Fill(path, color.Lighter(0.18f), color.Darker(0.12f));
        k.Stroke(path, color.Darker(0.38f).Alpha(0.9f), outline);
    }
}
