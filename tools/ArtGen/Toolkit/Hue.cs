/*
 * Supplies fixed, fully opaque colours as static fields, each parsed once by Tone.Hex when the
 * type is initialised. SeasonPalette.For takes the first sixteen, in groups of four, as the
 * seasons' signature colours, while each accent and backdrop is written there directly. A
 * malformed hex string makes SKColor.Parse throw during initialisation, so one bad entry would
 * make the whole type unusable, not just its own colour.
 */
using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>Named colours: the season palettes first, then the colours particular motifs need.</summary>
internal static class Hue
{
    /// <summary>
    /// Spring's signature set; the index of each colour comes from the list in SeasonPalette.For,
    /// not from the order here.
    /// </summary>
    public static readonly SKColor BlossomPink = Tone.Hex("#F48FB8");
    public static readonly SKColor FreshGreen = Tone.Hex("#6CC24A");
    public static readonly SKColor SkyBlue = Tone.Hex("#5BB8EE");
    public static readonly SKColor ButterYellow = Tone.Hex("#FFD94A");

    public static readonly SKColor SeaTurquoise = Tone.Hex("#1FBFB8");
    public static readonly SKColor SunOrange = Tone.Hex("#FF9124");
    public static readonly SKColor Sand = Tone.Hex("#E9CF95");
    public static readonly SKColor Coral = Tone.Hex("#FF6F61");

    public static readonly SKColor MapleRed = Tone.Hex("#D63A2A");
    public static readonly SKColor PumpkinOrange = Tone.Hex("#EE8020");
    public static readonly SKColor Ochre = Tone.Hex("#D19A22");
    public static readonly SKColor WarmBrown = Tone.Hex("#8B5A34");

    public static readonly SKColor IceBlue = Tone.Hex("#8FD3F4");
    public static readonly SKColor PineGreen = Tone.Hex("#2E7D50");
    /// <summary>
    /// Already so near white that Ink.Fill's default lightening only lifts it from (246, 250, 255)
    /// to (249, 252, 255); visible shading must come from the dark end.
    /// </summary>
    public static readonly SKColor SnowWhite = Tone.Hex("#F6FAFF");
    public static readonly SKColor BerryRed = Tone.Hex("#C9243A");

    /// <summary>
    /// Close to the shadow colour in Tone, so Ink.Outline only moves it from (42, 34, 48) to (41,
    /// 29, 33).
    /// </summary>
    public static readonly SKColor Charcoal = Tone.Hex("#2A2230");
    /// <summary>
    /// Lighter leaves it unchanged; Ink.Fill still shades it, down to (208, 204, 203) at its
    /// default dark amount.
    /// </summary>
    public static readonly SKColor White = Tone.Hex("#FFFFFF");
    public static readonly SKColor Cream = Tone.Hex("#FFF6DC");
    public static readonly SKColor Grey = Tone.Hex("#9AA3AD");
    public static readonly SKColor Slate = Tone.Hex("#5D6B7A");
    public static readonly SKColor Leaf = Tone.Hex("#4FA83A");
    public static readonly SKColor DeepGreen = Tone.Hex("#2F7A34");
    public static readonly SKColor Lime = Tone.Hex("#B5D93A");
    public static readonly SKColor Red = Tone.Hex("#E2332F");
    public static readonly SKColor Orange = Tone.Hex("#FF8A1E");
    public static readonly SKColor Yellow = Tone.Hex("#FFCE2E");
    public static readonly SKColor Lemon = Tone.Hex("#FFE33B");
    public static readonly SKColor Gold = Tone.Hex("#E9B43C");
    public static readonly SKColor Violet = Tone.Hex("#8E5BD0");
    public static readonly SKColor Lilac = Tone.Hex("#B993E8");
    public static readonly SKColor Blue = Tone.Hex("#3D7FE0");
    public static readonly SKColor Navy = Tone.Hex("#25407A");
    public static readonly SKColor Pink = Tone.Hex("#FF8FB3");
    public static readonly SKColor Magenta = Tone.Hex("#D9428C");
    public static readonly SKColor Brown = Tone.Hex("#8A5632");
    public static readonly SKColor Tan = Tone.Hex("#D9A86A");
    public static readonly SKColor Wood = Tone.Hex("#B9783E");
    public static readonly SKColor Terracotta = Tone.Hex("#D9734A");
    public static readonly SKColor Skin = Tone.Hex("#F6C9A0");
    public static readonly SKColor Silver = Tone.Hex("#C9D3DD");
}
