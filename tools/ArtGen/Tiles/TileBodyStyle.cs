using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>
/// The colours of one kind of tile body. The game multiplies the body by a tint (a layer's shade,
/// the selection's green, the hint's yellow), so the body carries the light itself: a bright edge
/// up and left, a bevel that darkens down and right, a softly lit plate and a darker side.
/// </summary>
internal sealed record TileBodyStyle(
    SKColor BevelLight,
    SKColor BevelDark,
    SKColor PlateLight,
    SKColor PlateDark,
    SKColor SideNear,
    SKColor SideFar,
    SKColor Edge,
    SKColor? RimLight,
    SKColor? RimDark)
{
    public static readonly TileBodyStyle Normal = new(
        BevelLight: Tone.Hex("#FFFFFF"),
        BevelDark: Tone.Hex("#AA926A"),
        PlateLight: Tone.Hex("#FBF7EE"),
        PlateDark: Tone.Hex("#D9C9AA"),
        SideNear: Tone.Hex("#CFB88E"),
        SideFar: Tone.Hex("#9A7B4C"),
        Edge: Tone.Hex("#765C38"),
        RimLight: null,
        RimDark: null);

    public static readonly TileBodyStyle Special = new(
        BevelLight: Tone.Hex("#FFFCEE"),
        BevelDark: Tone.Hex("#BE9040"),
        PlateLight: Tone.Hex("#FCF5DF"),
        PlateDark: Tone.Hex("#E4C785"),
        SideNear: Tone.Hex("#E3BD6C"),
        SideFar: Tone.Hex("#B28236"),
        Edge: Tone.Hex("#8A6020"),
        RimLight: Tone.Hex("#FFE9A6"),
        RimDark: Tone.Hex("#C38D2C"));
}
