/*
 * Holds the fixed button colour sets, parsed through Tone.Hex at type initialisation, and the list
 * of those that make up the pills.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The colours of one button: a light top, the body colour and the darker lip below.</summary>
internal sealed record ButtonTone(string Name, SKColor Light, SKColor Base, SKColor Dark)
{
    public static readonly ButtonTone Green = new("Green", Tone.Hex("#A4E870"), Tone.Hex("#5BC23E"), Tone.Hex("#2E8A2C"));
    public static readonly ButtonTone Blue = new("Blue", Tone.Hex("#8FD2FF"), Tone.Hex("#3E9DEB"), Tone.Hex("#2160B0"));
    public static readonly ButtonTone Orange = new("Orange", Tone.Hex("#FFD27A"), Tone.Hex("#FF9B26"), Tone.Hex("#C95A12"));
    public static readonly ButtonTone Grey = new("Grey", Tone.Hex("#DDE3EA"), Tone.Hex("#A7B1BC"), Tone.Hex("#6B7785"));
    public static readonly ButtonTone Teal = new("Teal", Tone.Hex("#A6E8E2"), Tone.Hex("#5CC3BE"), Tone.Hex("#2E8C90"));
    public static readonly ButtonTone Gold = new("Gold", Tone.Hex("#FFE896"), Tone.Hex("#F2C04A"), Tone.Hex("#B47A1C"));

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run in textual order, so placed
    /// above them it would capture nulls. Teal and Gold are not among the pills.
    /// </summary>
    public static IReadOnlyList<ButtonTone> Pills { get; } = [Green, Blue, Orange, Grey];
}
