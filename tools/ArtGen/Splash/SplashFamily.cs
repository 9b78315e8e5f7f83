/*
 * Declares the single splash picture, tying its path and size to SplashBackdrop's painter;
 * SplashMock reads it as the first entry, so it must stay first.
 */
namespace SeasonTiles.Tools.ArtGen.Splash;

/// <summary>The backdrop of the splash and loading screens.</summary>
internal sealed class SplashFamily : IPictureFamily
{
    public const string Folder = "Splash";

    public string Name => "Splash";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new($"{Folder}/Background.png", SplashBackdrop.Width, SplashBackdrop.Height, SplashBackdrop.Paint),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];
}
