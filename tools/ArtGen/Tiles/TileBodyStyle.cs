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

    /// <summary>The golden body of the first special family, whose pictures sit in gold medallions.</summary>
    public static readonly TileBodyStyle Special = new(
        BevelLight: Tone.Hex("#FFF8DC"),
        BevelDark: Tone.Hex("#B8862E"),
        PlateLight: Tone.Hex("#FCF4DA"),
        PlateDark: Tone.Hex("#E6C47A"),
        SideNear: Tone.Hex("#DDB058"),
        SideFar: Tone.Hex("#A8782A"),
        Edge: Tone.Hex("#8A6020"),
        RimLight: Tone.Hex("#FFE9A6"),
        RimDark: Tone.Hex("#C38D2C"));

    /// <summary>The silver body of the second special family, whose pictures sit in silver arched windows: cool where the gold is warm.</summary>
    public static readonly TileBodyStyle SpecialB = new(
        BevelLight: Tone.Hex("#FFFFFF"),
        BevelDark: Tone.Hex("#7F8FA6"),
        PlateLight: Tone.Hex("#F5F8FC"),
        PlateDark: Tone.Hex("#C3CEDD"),
        SideNear: Tone.Hex("#B3C0D2"),
        SideFar: Tone.Hex("#74849C"),
        Edge: Tone.Hex("#55627A"),
        RimLight: Tone.Hex("#F4F8FC"),
        RimDark: Tone.Hex("#7D8EA3"));
}
