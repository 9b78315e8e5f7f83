/*
 * Turns each glyph of the two lists into a picture painted by IconPainter; the glyph's name
 * becomes the file name, so names must differ across both lists.
 */
namespace SeasonTiles.Tools.ArtGen.Icons;

/// <summary>The white button icons, one 192-pixel picture per glyph.</summary>
internal sealed class IconFamily : IPictureFamily
{
    public const string Folder = "UI/Icons";

    public string Name => "Icons";

    public IReadOnlyList<Picture> Pictures { get; } =
        [.. ControlGlyphs.All.Concat(ThingGlyphs.All).Select(g => new Picture($"{Folder}/{g.Name}.png", IconPainter.Size, IconPainter.Size, c => IconPainter.Paint(c, g)))];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];
}
