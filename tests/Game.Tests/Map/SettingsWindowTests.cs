/*
 * Drives the settings window from the map: its version and flag, the sound switch, the language
 * arrows and closing. Opened is the common path, which waits out the opening, taps the settings
 * button and gives the window half a second. Sound or language that the window should show from
 * the start is therefore set before that call. AudioManager.Instance and
 * GameTextsContainer.Instance are shared statics, read here only once a harness has started its
 * game.
 */
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Map;

public class SettingsWindowTests
{
    /// <summary>A value the game never writes for the sound switch, so any write shows.</summary>
    private const int Untouched = 7;

    private static Settings Opened(MapHarness map)
    {
        map.WaitForOpening();
        map.Tap(map.Menu.settingsButton!.Element);
        map.Seconds(0.5f);
        return map.Menu.settings!;
    }

    private static string Shown(Settings settings, string path) =>
        settings.Element.Find("Panel/" + path)!.RequireComponent<Label>().Text;

    /// <summary>
    /// Expected texts come from the game's own table, so these tests check that the labels follow
    /// the language and not how a text is worded.
    /// </summary>
    private static string Table(LanguageCode language, string code) => GameTextsContainer.Instance!.texts_!.GetText(language, code);

    [Fact]
    public void TheMapOpensWithTheWindowHiddenAndItsButtonShowsItWithTheVersionAndTheCurrentFlag()
    {
        using var map = new MapHarness();
        Assert.False(map.Menu.settings!.Element.ActiveSelf);

        Settings settings = Opened(map);

        Assert.True(settings.Element.ActiveInHierarchy);
        Assert.True(settings.CG!.Interactable && settings.CG.BlocksTouches);
        Assert.Equal(map.Manager.app.Version, settings.buildText!.Text);
        Assert.Equal(map.Manager.GetLanguageFlagSprite(map.Manager.language_), settings.languageImage!.Sprite);
        Assert.NotNull(settings.languageImage.Sprite);
    }

    [Theory]
    [InlineData(true, "SoundOn")]
    [InlineData(false, "SoundOff")]
    public void TheSwitchShowsTheWavesWhileOnAndTheCrossedSpeakerWhileOff(bool on, string picture)
    {
        using var map = new MapHarness();
        // Set before the window opens, so the test sees the picture chosen on opening and not one
        // changed by a press.
        AudioManager.Instance!.SetVolume(on);

        Settings settings = Opened(map);

        Assert.EndsWith(picture, settings.audioRT!.RequireComponent<Image>().Sprite!.Name);
        // The scale is 1 in both cases: the states differ by picture, not by a mirrored icon.
        Assert.Equal(1f, settings.audioRT.LocalScale.X);
    }

    [Theory]
    [InlineData(true, "toggle", false, 0)]
    [InlineData(false, "toggle", true, 1)]
    [InlineData(true, "off", false, 0)]
    [InlineData(false, "on", true, 1)]
    [InlineData(true, "on", true, Untouched)]
    [InlineData(false, "off", false, Untouched)]
    public void APressThatChangesTheSoundStoresItAndOneMatchingTheStateWritesNothing(bool on, string control, bool expectedOn, int expectedStored)
    {
        using var map = new MapHarness();
        AudioManager.Instance!.SetVolume(on);
        Settings settings = Opened(map);
        // The marker goes in last, after the setup and the opening, so only the press below can
        // replace it. With the sound on, "off" leaves 0 in the store, while "on" changes nothing
        // and leaves 7.
        map.Preferences.SetInt(GameManager.PP_audioOnOff__________, Untouched);

        switch (control)
        {
            case "toggle":
                // The press goes to the icon's parent through the mouse routing, while the other
                // two cases call the window's handlers directly.
                map.Tap(settings.audioRT!.Parent!);
                break;
            case "on":
                settings.ClickYes();
                break;
            default:
                settings.ClickNo();
                break;
        }

        Assert.Equal(expectedOn, AudioManager.Instance.volume_);
        // The icon is checked apart from the sound itself, as either could change without the
        // other.
        Assert.Equal(expectedOn, settings.audioRT!.RequireComponent<SoundIcon>().ShowsOn);
        Assert.Equal(expectedStored, map.Preferences.GetInt(GameManager.PP_audioOnOff__________, -1));
    }

    [Theory]
    [InlineData(LanguageCode.EN, "Next", LanguageCode.ES)]
    [InlineData(LanguageCode.IT, "Next", LanguageCode.EN)]
    [InlineData(LanguageCode.EN, "Previous", LanguageCode.IT)]
    [InlineData(LanguageCode.FR, "Previous", LanguageCode.ES)]
    public void AnArrowChangesTheFlagAtOnceAndEveryLabelByTheNextFrame(LanguageCode from, string arrow, LanguageCode to)
    {
        using var map = new MapHarness();
        // The cases include both ends of the language order: Next from IT wraps to EN, and
        // Previous from EN wraps to IT.
        map.Manager.language_ = from;
        Settings settings = Opened(map);
        Assert.Equal(Table(from, "settings_title"), Shown(settings, "Ribbon/Title"));

        settings.Element.Find("Panel/Buttons/" + arrow + "/Button")!.RequireComponent<Button>().Click();
        // Read before the tick, so the flag has to change within the click; the labels get one
        // frame more.
        Assert.Equal(map.Manager.GetLanguageFlagSprite(to), settings.languageImage!.Sprite);
        map.Tick();

        Assert.Equal(to, map.Manager.language_);
        // The language is stored by its enum name, such as "ES", so renaming a member would no
        // longer match what players have stored.
        Assert.Equal(to.ToString(), map.Preferences.GetString(GameManager.PP_language____________, "?"));
        Assert.Equal(Table(to, "settings_title"), Shown(settings, "Ribbon/Title"));
        Assert.Equal(Table(to, "language_name"), Shown(settings, "Buttons/LanguageName"));
        Assert.Equal(Table(to, "settings_version"), Shown(settings, "Version/Caption"));
        Assert.Equal(Table(to, "sound"), Shown(settings, "Buttons/Sound/Caption"));
    }

    [Fact]
    public void ClosingLetsTheMapBePressedAtOnceAndHidesTheWindowWhenItsTweenEnds()
    {
        using var map = new MapHarness();
        Settings settings = Opened(map);

        map.Tap(settings.Element.Find("Panel/Buttons/Close")!);
        // Both flags must be off at once, though the window stays active until its closing tween
        // ends.
        Assert.False(settings.CG!.Interactable || settings.CG.BlocksTouches);
        Assert.True(settings.Element.ActiveSelf);
        map.Seconds(0.4f);

        Assert.False(settings.Element.ActiveSelf);
        // This tap is routed like the mouse, so it also proves that the closed window no longer
        // covers the button.
        map.Tap(map.Menu.settingsButton!.Element);
        Assert.True(settings.Element.ActiveSelf);
    }
}
