using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>A season button's colours: its rim from light to dark, and its disc from the pale middle to the edge.</summary>
internal sealed record MedallionTone(SKColor RimLight, SKColor Rim, SKColor RimDark, SKColor DiscMiddle, SKColor DiscEdge)
{
    public static MedallionTone For(Season season) => season switch
    {
        Season.Spring => new(Tone.Hex("#FFC6DC"), Tone.Hex("#F28DB6"), Tone.Hex("#C2557F"), Tone.Hex("#FAFFF0"), Tone.Hex("#8ED46C")),
        Season.Summer => new(Tone.Hex("#FFD98A"), Tone.Hex("#FF9B2E"), Tone.Hex("#C25C14"), Tone.Hex("#F2FFFC"), Tone.Hex("#3FC9C2")),
        Season.Autumn => new(Tone.Hex("#F4C26A"), Tone.Hex("#D1922A"), Tone.Hex("#8E5A1C"), Tone.Hex("#FFF6E2"), Tone.Hex("#F0A040")),
        Season.Winter => new(Tone.Hex("#DFF4FF"), Tone.Hex("#8CCBEE"), Tone.Hex("#3F7FB8"), Tone.Hex("#FFFFFF"), Tone.Hex("#A9D8F4")),
        _ => throw new ArgumentOutOfRangeException(nameof(season)),
    };
}
