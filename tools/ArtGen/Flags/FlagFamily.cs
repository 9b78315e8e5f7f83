/*
 * Pairs each language code with a painter from Flags; the code becomes the file name, and painting
 * waits until the picture's callback is given a canvas.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Flags;

/// <summary>The language flags of the settings window, named by language code.</summary>
internal sealed class FlagFamily : IPictureFamily
{
    public const string Folder = "UI/Flags";

    public string Name => "Flags";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        Flag("EN", Flags.English),
        Flag("ES", Flags.Spanish),
        Flag("FR", Flags.French),
        Flag("PT", Flags.Portuguese),
        Flag("IT", Flags.Italian),
    ];

    /// <summary>
    /// Generating this family sweeps the folder for PNGs the catalog does not draw, so dropping a
    /// Flag entry also removes its file.
    /// </summary>
    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];

    private static Picture Flag(string code, Action<Ink> field) =>
        new($"{Folder}/{code}.png", Flags.Width, Flags.Height, c => Flags.Paint(c, field));
}
