using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>
/// A season's colours: its four signature colours, a deep accent for emblems and frames,
/// and a pale backdrop for sheets and panels.
/// </summary>
internal sealed record SeasonPalette(IReadOnlyList<SKColor> Signature, SKColor Accent, SKColor Backdrop)
{
    public static SeasonPalette For(Season season) => season switch
    {
        Season.Spring => new([Hue.BlossomPink, Hue.FreshGreen, Hue.SkyBlue, Hue.ButterYellow], Tone.Hex("#4FA86A"), Tone.Hex("#EAF6E4")),
        Season.Summer => new([Hue.SeaTurquoise, Hue.SunOrange, Hue.Sand, Hue.Coral], Tone.Hex("#1E9FB0"), Tone.Hex("#E2F5F3")),
        Season.Autumn => new([Hue.MapleRed, Hue.PumpkinOrange, Hue.Ochre, Hue.WarmBrown], Tone.Hex("#C2462E"), Tone.Hex("#F6EADB")),
        Season.Winter => new([Hue.IceBlue, Hue.PineGreen, Hue.SnowWhite, Hue.BerryRed], Tone.Hex("#3A72B8"), Tone.Hex("#E4EEF7")),
        _ => throw new ArgumentOutOfRangeException(nameof(season)),
    };
}
