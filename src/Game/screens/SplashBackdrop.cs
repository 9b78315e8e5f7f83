using SeasonTiles.Engine.Core;
using SeasonTiles.Layout;

namespace SeasonTiles.Screens;

/// <summary>The splash's soft background, covering the window at any shape; the loading screen shares it.</summary>
public static class SplashBackdrop
{
    public static void Build(Element root, UiSprites sprites)
    {
        Element background = UiBuild.Fill(root, "Background");
        UiBuild.Picture(background, sprites.Get("Splash/Background.png"), keepAspect: false);
        background.AddComponent(new CoverFit());
    }
}
