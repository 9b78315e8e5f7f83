/*
 * Lists the shared pictures as data: a path, a size, a paint callback and, for those that stretch,
 * the nine-slice borders. Building the list paints nothing; drawing happens when a callback is
 * given a canvas. Sizes and borders are read from the painting classes, so a change there reaches
 * this list by itself.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The pictures every screen shares: windows, banner, buttons, stars, bars, timer, clouds and plates.</summary>
internal sealed class UiFamily : IPictureFamily
{
    /// <summary>
    /// Prefix of each picture's path and the single entry in OwnedFolders, so the two cannot drift
    /// apart.
    /// </summary>
    public const string Folder = "UI";

    public string Name => "UI";

    /// <summary>
    /// Built once per instance. The pills are expanded from ButtonTone.Pills, one picture per tone;
    /// the tone's name becomes part of the path, so two tones with one name would share a path.
    /// Pictures without a last argument carry no slice borders.
    /// </summary>
    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new($"{Folder}/Panel.png", Panels.Size, Panels.Size, Panels.Panel, NineSlice.Even(Panels.Border)),
        new($"{Folder}/BoardBack.png", Panels.Size, Panels.Size, Panels.BoardBack, NineSlice.Even(Panels.Border)),
        new($"{Folder}/Ribbon.png", Ribbon.Width, Ribbon.Height, Ribbon.Paint, NineSlice.Sides(Ribbon.Border)),
        .. ButtonTone.Pills.Select(tone => new Picture(
            $"{Folder}/Button{tone.Name}.png", PillButton.Width, PillButton.Height, c => PillButton.Paint(c, tone), NineSlice.Sides(PillButton.Border))),
        new($"{Folder}/RoundButton.png", RoundButton.Size, RoundButton.Size, c => RoundButton.Paint(c, ButtonTone.Teal, Tone.Hex("#FFFFFF"), Tone.Hex("#F2E8D2"))),
        new($"{Folder}/RoundButtonGold.png", RoundButton.Size, RoundButton.Size, c => RoundButton.Paint(c, ButtonTone.Gold, Tone.Hex("#FFFCEB"), Tone.Hex("#F6DFA4"))),
        new($"{Folder}/Star.png", Stars.Size, Stars.Size, Stars.Full),
        new($"{Folder}/StarEmpty.png", Stars.Size, Stars.Size, Stars.Empty),
        new($"{Folder}/BarFrame.png", Bars.Width, Bars.Height, Bars.Frame),
        new($"{Folder}/BarFill.png", Bars.FillWidth, Bars.FillHeight, Bars.Fill),
        new($"{Folder}/TimerFrame.png", Timer.Size, Timer.Size, Timer.Frame),
        new($"{Folder}/TimerFill.png", Timer.Size, Timer.Size, Timer.Fill),
        new($"{Folder}/FocusRing.png", FocusRing.Size, FocusRing.Size, FocusRing.Paint, NineSlice.Even(FocusRing.Border)),
        new($"{Folder}/White.png", 16, 16, c => c.Clear(SKColors.White)),
        new($"{Folder}/Cloud1.png", Clouds.Width, Clouds.Height, c => Clouds.Paint(c, Clouds.First)),
        new($"{Folder}/Cloud2.png", Clouds.Width, Clouds.Height, c => Clouds.Paint(c, Clouds.Second)),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];
}
