namespace SeasonTiles.Tools.ArtGen.AppIcon;

/// <summary>The game's icon at the desktop's usual square sizes, each drawn at its own size instead of scaled down from a big one.</summary>
internal sealed class AppIconFamily : IPictureFamily
{
    public const string Folder = "AppIcon";

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public string Name => "AppIcon";

    public IReadOnlyList<Picture> Pictures { get; } =
        [.. Sizes.Select(size => new Picture($"{Folder}/Icon{size}.png", size, size, c => AppIconPainter.Paint(c, size)))];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];
}
