using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>The colours of one kind of tile body. Faces stay bright so the game's multiply tints read.</summary>
internal sealed record TileBodyStyle(
    SKColor FaceLight,
    SKColor FaceDark,
    SKColor PlateLight,
    SKColor PlateDark,
    SKColor SideNear,
    SKColor SideFar,
    SKColor Edge,
    SKColor? RimLight,
    SKColor? RimDark)
{
    public static readonly TileBodyStyle Normal = new(
        FaceLight: Tone.Hex("#FFFFFF"),
        FaceDark: Tone.Hex("#E6DCC6"),
        PlateLight: Tone.Hex("#FFFEFA"),
        PlateDark: Tone.Hex("#F5EEDF"),
        SideNear: Tone.Hex("#E3D5B8"),
        SideFar: Tone.Hex("#C2AB82"),
        Edge: Tone.Hex("#9C8460"),
        RimLight: null,
        RimDark: null);

    public static readonly TileBodyStyle Special = new(
        FaceLight: Tone.Hex("#FFFDF2"),
        FaceDark: Tone.Hex("#EBD49A"),
        PlateLight: Tone.Hex("#FFFBEA"),
        PlateDark: Tone.Hex("#F8EBC4"),
        SideNear: Tone.Hex("#EDCB7E"),
        SideFar: Tone.Hex("#C99A45"),
        Edge: Tone.Hex("#9A7230"),
        RimLight: Tone.Hex("#FFE9A6"),
        RimDark: Tone.Hex("#C38D2C"));
}
