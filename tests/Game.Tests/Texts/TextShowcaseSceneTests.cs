/*
 * Runs the text showcase scene in a fully configured game and checks that it passes through each
 * language while the stored language preference stays the same.
 */
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.GameTexts;

public class TextShowcaseSceneTests
{
    [Fact]
    public void TheTextsSceneCyclesEveryLanguageWithoutWritingAnyToTheProgress()
    {
        using var game = new TestGame(design: (world, platform) => ApplicationDesign.Configure(world, platform, new AdsSettings()));
        game.Manager.language_ = LanguageCode.FR;
        game.World.Scenes.Register(TextShowcaseScene.Name, TextShowcaseScene.Build);
        game.World.Scenes.LoadSceneNow(TextShowcaseScene.Name);
        // Read after the scene has loaded; "?" stands for no stored value, so a first write would
        // also show up.
        string stored = game.Preferences.GetString(GameManager.PP_language____________, "?");

        var seen = new HashSet<LanguageCode>();
        // Samples once a second, so twelve seconds must be enough for a full cycle.
        for (int i = 0; i < 12; i++)
        {
            game.Seconds(1);
            seen.Add(game.Manager.language_);
        }

        Assert.Equal(Enum.GetValues<LanguageCode>(), seen.Order());
        Assert.Equal(stored, game.Preferences.GetString(GameManager.PP_language____________, "?"));
    }
}
