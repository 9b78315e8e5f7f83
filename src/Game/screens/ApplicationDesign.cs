/*
 * Returns a callback that, once run with a manager, gives it its season and flag pictures, builds
 * the transition, video and caption views on the world's root, and leaves it a delegate that
 * starts advertising.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>The application object's configured pictures, transition and rewarded-video package.</summary>
public static class ApplicationDesign
{
    public static Action<GameManager> Configure(World world, GamePlatform platform, AdsSettings ads) => manager =>
    {
        var sprites = new UiSprites(platform.Resources);
        manager.girlImages = sprites.PerSeason("Companion.png");
        // Each enum member's name doubles as its flag's file name, so a new language code needs a
        // picture of the same name under Flags.
        manager.languages = Enum.GetValues<LanguageCode>()
            .Select(code => new LanguageOption(code, sprites.Ui($"Flags/{code}.png")))
            .ToArray();
        manager.sceneCloudsAnim = TransitionView.Build(world.Root, sprites, ApplicationObject.LoadClip(world, platform, "Effects/Transition"));
        var pictures = new[] { "Spring/Normal/00_tulip", "Summer/Normal/02_fish", "Autumn/Normal/00_mapleleaf", "Winter/Normal/01_snowman" }
            .Select(sprites.Get)
            .ToArray();
        VideoPlayerView.Build(world.Root, sprites, ads, ApplicationObject.LoadClip(world, platform, "Effects/Splash"), pictures, platform.App.ProductName);
        IconCaptionView.Build(world.Root, sprites);
        // Only stored here: the ads instance is looked up when the delegate runs, so it may be
        // created after this, and with none the call does nothing.
        manager.initializeAdvertising = () =>
        {
            if (Ads.Instance != null)
            {
                Ads.Instance.Initialize();
            }
        };
    };
}
