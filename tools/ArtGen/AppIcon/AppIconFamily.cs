namespace SeasonTiles.Tools.ArtGen.AppIcon;

/// <summary>
/// The game's icon at the desktop's usual square sizes, each drawn at its own size instead of scaled down from a big one,
/// and the same sizes up to 256 in one Windows icon file.
/// </summary>
internal sealed class AppIconFamily : IPictureFamily
{
    public const string Folder = "AppIcon";

    public const string WindowsIconPath = $"{Folder}/SeasonTiles.ico";

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public string Name => "AppIcon";

    public IReadOnlyList<Picture> Pictures { get; } =
        [.. Sizes.Select(size => new Picture($"{Folder}/Icon{size}.png", size, size, c => AppIconPainter.Paint(c, size)))];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];

    public IReadOnlyList<BinaryFile> BinaryFiles =>
        [new BinaryFile(WindowsIconPath, () => WindowsIcon.Encode([.. Pictures.Where(p => p.Width <= WindowsIcon.LargestSize)]))];
}
