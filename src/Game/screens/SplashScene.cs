using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "Splash": the logo grows gently into view over the splash background with its sound,
/// rests, fades, and the loading scene follows after two seconds, or at once on a click or a key.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string ClipName = "Splash";
    public const float Length = 2f;

    public static Element Build(World world)
    {
        GameManager? manager = GameManager.Instance;
        var sprites = new UiSprites(manager?.resources);
        Element root = SplashBackdrop.Build("SplashScene", sprites, manager?.currentSeason ?? Seasons.Spring, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.76f));

        root.AddComponent(new SplashAnimFunctions
        {
            sound = manager?.resources is { } resources ? ApplicationObject.LoadClip(world, resources, line => DebugSystem.Log(line, true), "Effects/Splash") : null,
            sceneToGo = LoadingScreen.Name,
        });
        root.AddComponent(new SplashSkip());
        AnimationPlayer player = root.AddComponent(new AnimationPlayer { PlayOnStart = ClipName });
        player.AddClip(new AnimationClip(ClipName)
            .Alpha("LogoArea/Logo", new Keyframe(0, 0), new Keyframe(0.6f, 1), new Keyframe(1.6f, 1), new Keyframe(1.9f, 0))
            .Scale("LogoArea/Logo", new Keyframe(0, 0.86f, Easing.Out), new Keyframe(1.2f, 1f))
            .Event<SplashAnimFunctions>(0, s => s.PlaySound())
            .Event<SplashAnimFunctions>(Length, s => s.GoToScene()));
        return root;
    }
}
