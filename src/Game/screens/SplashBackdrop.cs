using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>What the splash and the loading screen share: the soft background covering the window at any shape, and the logo waiting to fade in.</summary>
public static class SplashBackdrop
{
    public const string BackgroundPicture = "Splash/Background.png";

    /// <summary>A full-window scene root with the background, and the logo, hidden, in the given part of the window.</summary>
    public static Element Build(string name, UiSprites sprites, Seasons season, Vector2 logoMin, Vector2 logoMax)
    {
        Element root = UiBuild.SceneRoot(name);
        UiBuild.Backdrop(root, sprites.Get(BackgroundPicture));

        Element logoArea = UiBuild.Node(root, "LogoArea", logoMin, logoMax);
        LogoView.Build(logoArea, sprites, season).Root.AddComponent(new Group { Alpha = 0 });
        return root;
    }
}
