using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Screens;

/// <summary>
/// What the window shows while the game is still being set up: the splash's background alone,
/// as the splash's own first frame shows it (its logo starts hidden), so the splash follows without a seam.
/// </summary>
public static class LaunchScreen
{
    public const string Name = "Launch";

    /// <summary>The pictures the launch and the splash's first moments show, below the resources folder: worth decoding from the run's first moment. None is drawn larger than covering the window.</summary>
    public static readonly IReadOnlyList<string> Pictures = ["Images/" + SplashBackdrop.BackgroundPicture, "Images/" + LogoView.TitlePicture];

    public static Element Build(ResourceLoader resources)
    {
        Element root = UiBuild.SceneRoot(Name);
        UiBuild.Backdrop(root, new UiSprites(resources).Get(SplashBackdrop.BackgroundPicture));
        return root;
    }
}
