/*
 * Checks the companion's message box on the season map, and the blinking of her eyes. The map
 * tests choose through the MapHarness arguments (progress, preferences, language, season) whether
 * she welcomes, refuses a locked season or announces a new one, and compare the text shown with
 * the table in GameTextsContainer. Timing matters in them: messages wait for the opening's logo or
 * for the clouds to close, and a closed box stays active while it fades. The blink tests need no
 * map and run a bare World instead.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Map;

public class CompanionTests
{
    /// <summary>Spring and Summer won with three stars everywhere: 300 stars, every season open.</summary>
    private static readonly Func<int, int, int> EverySeasonOpen = (season, _) => season < 2 ? 3 : 0;

    private static GirlMessage Box(MapHarness map) => map.Menu.girlMessage!;

    /// <summary>
    /// Expected texts come from the table in use, so a change of wording there does not break these
    /// tests.
    /// </summary>
    private static string Table(LanguageCode language, string code) => GameTextsContainer.Instance!.texts_!.GetText(language, code);

    /// <summary>
    /// Two table rows with an empty line between them; the welcome window has to join them in the
    /// same way.
    /// </summary>
    private static string Welcome(LanguageCode language) => Table(language, "spring") + "\n\n" + Table(language, "spring2");

    private static string WelcomeShown(MapHarness map) => Box(map).welcomeWindow!.RequireComponent<WelcomeWindow>().text!.Text;

    private static void PressOk(MapHarness map) => map.Tap(Box(map).Element.FindDeep(GirlMessageView.OkButtonName)!);

    /// <summary>Presses a season's button and waits until the clouds have closed and opened again.</summary>
    private static void SwitchTo(MapHarness map, Seasons season)
    {
        map.Tap(map.SeasonButton(season).Element);
        map.Seconds(1.2f);
    }

    [Fact]
    public void WhileHerClosedMessageFadesAPressWhereItStoodReachesTheMap()
    {
        using var map = new MapHarness();
        map.WaitForOpening();
        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        map.Seconds(1.5f);
        GirlMessage box = Box(map);
        Assert.True(box.Element.ActiveInHierarchy);
        // The middle of her text is tested before and after closing. The first hit proves that the
        // box does take presses there, which gives the later null its meaning.
        System.Numerics.Vector2 where = box.normalText!.Element.WorldCenter;
        Assert.Same(box, map.World.Input.HitTest(where).Element?.GetComponentInParent<GirlMessage>());

        PressOk(map);
        // One frame is enough for the close to take hold and too short for the fade to end, which
        // the next assertion confirms.
        map.Tick();

        Assert.True(box.Element.ActiveInHierarchy, "the fade had already ended");
        // Null both when nothing is hit and when the element hit lies outside her box.
        Assert.Null(map.World.Input.HitTest(where).Element?.GetComponentInParent<GirlMessage>());
    }

    [Theory]
    [InlineData("welcome")]
    [InlineData("locked season")]
    public void TheGearStaysPressableOverHerMessageAndALanguageChosenThereChangesItsTextAtOnce(string message)
    {
        bool welcome = message == "welcome";
        // An empty in-memory store makes this a first launch, which brings the welcome; the
        // harness's default preferences do not.
        using var map = welcome ? new MapHarness(preferences: PreferenceStore.InMemory()) : new MapHarness();
        map.WaitForOpening();
        if (!welcome)
        {
            map.Tap(map.SeasonButton(Seasons.Summer).Element);
            map.Seconds(0.5f);
        }
        GirlMessage box = Box(map);
        Assert.True(box.Element.ActiveInHierarchy);
        // Functions and not strings, because the language changes midway and both the shown and
        // the expected text must be read anew.
        Func<string> shown = welcome ? () => WelcomeShown(map) : () => box.normalText!.Text;
        // The locked text is two table rows joined by a line break, with {0} filled by the 100
        // stars that Summer needs.
        Func<LanguageCode, string> expected = welcome
            ? Welcome
            : language => Table(language, "map_locked_message") + "\n" + Table(language, "map_stars_needed").Replace("{0}", "100");
        Assert.Equal(expected(LanguageCode.EN), shown());

        map.Tap(map.Menu.settingsButton!.Element);
        map.Seconds(0.5f);
        Settings settings = map.Menu.settings!;
        Assert.True(settings.Element.ActiveInHierarchy);
        map.Tap(settings.Element.FindDeep("Next")!.Find("Button")!);

        // Makes sure that the press did change the language; otherwise the next check would pass
        // on the unchanged English text.
        Assert.NotEqual(LanguageCode.EN, map.Manager.language_);
        Assert.Equal(expected(map.Manager.language_), shown());
        map.Tap(settings.Element.FindDeep("Close")!);
        map.Seconds(0.5f);
        Assert.False(settings.Element.ActiveSelf);
        Assert.True(box.Element.ActiveInHierarchy);
        Assert.Equal(expected(map.Manager.language_), shown());
    }

    [Fact]
    public void TheFirstLaunchWelcomesInTheHostsLanguageOnceAndTheTextFollowsALanguageChange()
    {
        // Outlives the first harness, so the second launch reads what the first one saved.
        PreferenceStore store = PreferenceStore.InMemory();
        using (var map = new MapHarness(preferences: store, hostLanguage: "French"))
        {
            // She waits for the opening's logo to settle in the header, so it never flies across her text.
            map.Seconds(MainMenuScene.LogoSettledSeconds - 0.1f);
            Assert.False(Box(map).Element.ActiveSelf);
            // Goes from 0.1 seconds before the logo settles to 0.1 after, which pins the welcome
            // to that moment.
            map.Seconds(0.2f);
            Assert.Equal(1, map.World.Root.GetComponentInChildren<IntroLogoController>()!.value);

            GirlMessage box = Box(map);
            Assert.True(box.Element.ActiveInHierarchy);
            Assert.True(box.welcomeWindow!.ActiveSelf);
            Assert.False(box.normalWindow!.ActiveSelf);
            Assert.Equal(map.Manager.girlImages[(int)Seasons.Spring], box.girlImage!.Sprite);
            Assert.Equal(Welcome(LanguageCode.FR), WelcomeShown(map));
            // Showing the welcome clears this flag, which is what keeps the next opening of the
            // map silent.
            Assert.False(map.Manager.showWelcomeMessage);

            map.Manager.SetLanguage(LanguageCode.IT);
            map.Tick();
            Assert.Equal(Welcome(LanguageCode.IT), WelcomeShown(map));

            // Opened again in the same run, the map does not welcome again.
            map.World.Scenes.LoadSceneNow(MainMenuScene.Name);
            map.Tick();
            Assert.False(Box(map).Element.ActiveSelf);
        }

        using var second = new MapHarness(preferences: store, hostLanguage: "French");
        Assert.False(Box(second).Element.ActiveSelf);
    }

    [Fact]
    public void AMapLeftBeforeTheWelcomeShowedWelcomesOnItsNextOpening()
    {
        using var map = new MapHarness(preferences: PreferenceStore.InMemory());
        // Too short for the welcome to appear, so the flag is still set when the map is left.
        map.Seconds(0.5f);
        map.World.Scenes.LoadSceneNow(GameScene.Name);
        map.Tick();
        Assert.True(map.Manager.showWelcomeMessage);

        map.World.Scenes.LoadSceneNow(MainMenuScene.Name);
        // One tick is enough this time: on a return to the map she does not wait for the opening's
        // logo again.
        map.Tick();

        Assert.True(Box(map).welcomeWindow!.ActiveInHierarchy);
        Assert.False(map.Manager.showWelcomeMessage);
    }

    /// <summary>
    /// Each row joins a season to its code in the text table and to the preference that records the
    /// visit. The codes are lookup keys and must be spelled as in the table, autumm included.
    /// </summary>
    [Theory]
    [InlineData(Seasons.Summer, "summer", GameManager.PP_SummerVisited_______)]
    [InlineData(Seasons.Autumn, "autumm", GameManager.PP_AutumnVisited_______)]
    [InlineData(Seasons.Winter, "winter", GameManager.PP_WinterVisited_______)]
    public void ASeasonsFirstVisitAnnouncesItOnceTheCloudsHaveClosedAndNeverAgain(Seasons season, string code, string visitedKey)
    {
        using var map = new MapHarness(EverySeasonOpen);
        map.WaitForOpening();
        Assert.False(Box(map).Element.ActiveSelf);

        map.Tap(map.SeasonButton(season).Element);
        // At 0.4 seconds the clouds are still closing, so nothing may be shown or saved yet. At
        // 0.6 the new map, her message and the saved visit must all be there.
        map.Seconds(0.4f);
        Assert.False(Box(map).Element.ActiveSelf);
        Assert.Equal(0, map.Preferences.GetInt(visitedKey, 0));
        map.Seconds(0.2f);

        GirlMessage box = Box(map);
        Assert.True(box.Element.ActiveInHierarchy);
        Assert.True(map.Menu.mapObjects[(int)season]!.ActiveSelf);
        Assert.True(box.normalWindow!.ActiveSelf);
        Assert.False(box.welcomeWindow!.ActiveSelf);
        Assert.Equal(Table(LanguageCode.EN, code), box.normalText!.Text);
        Assert.Equal(map.Manager.girlImages[(int)season], box.girlImage!.Sprite);
        Assert.Equal(1, map.Preferences.GetInt(visitedKey, 0));

        map.Manager.SetLanguage(LanguageCode.ES);
        map.Tick();
        Assert.Equal(Table(LanguageCode.ES, code), box.normalText.Text);

        // Completes the 1.2 seconds that SwitchTo also allows, so the clouds have opened before OK
        // is pressed.
        map.Seconds(0.6f);
        PressOk(map);
        map.Seconds(0.5f);
        // Going to Spring and back makes a second visit to the same season, now with the visit
        // recorded as 1.
        SwitchTo(map, Seasons.Spring);
        SwitchTo(map, season);
        Assert.False(Box(map).Element.ActiveSelf);
    }

    [Fact]
    public void HerCloseButtonSaysGotItOverALockedSeasonAndLetsGoOverANewOne()
    {
        // Fifty Spring levels with three stars give 150: enough for Summer, which needs 100, while
        // Autumn stays locked. One map can thus show both captions.
        using var map = new MapHarness((season, _) => season == 0 ? 3 : 0);
        map.WaitForOpening();
        // Looks the caption up at each call, because the same button changes its words with the
        // message.
        string OkCaption() => Box(map).Element.FindDeep(GirlMessageView.OkButtonName)!.Find("Caption")!.RequireComponent<Label>().Text;

        map.Tap(map.SeasonButton(Seasons.Autumn).Element);
        map.Seconds(1);
        Assert.True(Box(map).Element.ActiveInHierarchy);
        Assert.Equal(Table(LanguageCode.EN, GirlMessage.GotItCode), OkCaption());
        PressOk(map);
        map.Seconds(0.5f);

        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        // Long enough for the clouds to have closed, which is when a newly visited season is
        // announced.
        map.Seconds(0.8f);
        Assert.True(Box(map).Element.ActiveInHierarchy);
        Assert.Equal(Table(LanguageCode.EN, "summer"), Box(map).normalText!.Text);
        Assert.Equal(Table(LanguageCode.EN, GirlMessage.OkCode), OkCaption());
    }

    [Fact]
    public void StartingWithASeasonAlreadyCurrentDoesNotAnnounceIt()
    {
        using var map = new MapHarness(EverySeasonOpen, Seasons.Winter);
        map.WaitForOpening();
        Assert.False(Box(map).Element.ActiveSelf);
        // The visit is not recorded either: starting in a season does not count as switching to
        // it.
        Assert.Equal(0, map.Preferences.GetInt(GameManager.PP_WinterVisited_______, 0));
    }

    [Fact]
    public void ASeasonCodeMissingFromTheTableShowsTheCodeAndKeyNotFound()
    {
        using var map = new MapHarness(EverySeasonOpen);
        // The only row is summer, so looking up winter has to fail, and the box then shows the
        // code followed by Key Not Found.
        GameTextsContainer.Instance!.texts_ = new Texts("Code,EN,ES,FR,PT,IT\nsummer,Sun,Sol,Soleil,Sol,Sole\n");
        map.WaitForOpening();

        SwitchTo(map, Seasons.Winter);

        Assert.Equal("winter Key Not Found", Box(map).normalText!.Text);
    }

    [Fact]
    public void ClosingTheBoxLetsTheMapBePressedBeforeItHasFaded()
    {
        using var map = new MapHarness(preferences: PreferenceStore.InMemory());
        map.WaitForOpening();
        GirlMessage box = Box(map);
        Element firstLevel = map.Points(Seasons.Spring)[0].Element;
        Assert.True(box.Element.ActiveSelf);
        // While the box is open, a press at the first level's place finds nothing that can be
        // pressed.
        Assert.False(map.World.Input.HitTest(firstLevel.WorldCenter).Interactive);

        PressOk(map);
        Assert.True(box.Element.ActiveSelf);
        // The box is still more than half visible, so the press that follows lands during the fade
        // and not after it.
        Assert.True(box.CG!.Alpha > 0.5f);
        map.Tap(firstLevel);

        Assert.Equal("Game", map.Manager.nextScene_);
        Assert.True(box.Element.ActiveSelf);
        // Only when the fade time is over does the box become inactive; until then, being active
        // does not mean that it blocks the map.
        map.Seconds(GirlMessageView.HideSeconds + 0.1f);
        Assert.False(box.Element.ActiveSelf);
    }

    [Fact]
    public void TheCompanionBlinksForAFifthOfASecondAfterOpenSpellsOfOneAndAHalfToFourSeconds()
    {
        (World world, Element eyes) = BlinkingCompanion();

        // The first tick starts the companion; spells are measured from the time after it.
        world.Tick(TestGame.Frame);
        Assert.False(eyes.ActiveSelf);
        var open = new List<float>();
        var closed = new List<float>();
        bool wasClosed = false;
        float since = world.Clock.Time;
        for (int frame = 1; frame <= 64 * 120; frame++)
        {
            world.Tick(TestGame.Frame);
            // The element holds the closed eyes, so active means closed. When its state equals the
            // last one seen, no spell has ended.
            if (eyes.ActiveSelf == wasClosed)
            {
                continue;
            }
            // The spell just ended belongs to the state before the change, so it is filed by
            // wasClosed before that is updated.
            float now = world.Clock.Time;
            (wasClosed ? closed : open).Add(now - since);
            since = now;
            wasClosed = eyes.ActiveSelf;
        }

        // Even the slowest rhythm, 4 seconds open and 0.2 closed, gives 120 / 4.2, or about 28
        // blinks, so 25 holds for whatever random spells are drawn.
        Assert.True(open.Count > 25, $"{open.Count} blinks in two minutes");
        // A change shows only on a tick, so a measured spell can come out slightly longer than the
        // one drawn. The two extra frames allow for that, and the lower bound needs no slack.
        Assert.All(open, spell => Assert.InRange(spell, 1.5f, 4f + 2 * TestGame.Frame));
        Assert.All(closed, spell => Assert.InRange(spell, 0.2f, 0.2f + 2 * TestGame.Frame));
        // A fixed interval would pass the range check above but give a difference near zero here.
        Assert.True(open.Max() - open.Min() > 1f, "the open spells vary");
    }

    [Fact]
    public void AWorldWokenOnlyWhenItAsksStillBlinksOnTime()
    {
        (World world, Element eyes) = BlinkingCompanion();
        world.Tick(TestGame.Frame);

        var spells = new List<(bool Closed, double Seconds)>();
        for (int wake = 0; wake < 20; wake++)
        {
            // Fails on null as well, since an empty nullable boxes to null: the world must name a
            // time for its next frame.
            double due = Assert.IsType<double>(world.NextFrameAt());
            Assert.True(due > world.Clock.TimeAsDouble, "a still companion sleeps between blinks");
            bool closed = eyes.ActiveSelf;
            spells.Add((closed, due - world.Clock.TimeAsDouble));
            // The window rounds its sleep up to the next millisecond.
            world.Tick((float)(due - world.Clock.TimeAsDouble) + 0.001f);
            // Each wake has to turn the eyes over. A time given too early would leave them as they
            // were, and one tick per spell must be enough.
            Assert.NotEqual(closed, eyes.ActiveSelf);
        }

        Assert.All(spells.Where(s => s.Closed), s => Assert.Equal(0.2, s.Seconds, 3));
        // The first open spell is left out, because its measuring starts after the world's first
        // tick and not at a change seen by this loop.
        Assert.All(spells.Where(s => !s.Closed).Skip(1), s => Assert.InRange(s.Seconds, 1.5, 4.0));
    }

    /// <summary>A companion's face alone in a world with a fixed random sequence, and the closed eyes drawn over it.</summary>
    private static (World World, Element Eyes) BlinkingCompanion()
    {
        // The fixed seed draws the same spells in each run, so the timing checks give the same
        // result every time.
        var world = new World { Random = new EngineRandom(9) };
        var face = new Element("Companion");
        var eyes = new Element("Eyes");
        face.AddChild(eyes);
        face.AddComponent(new GirlEyes { eyes = eyes });
        world.Root.AddChild(face);
        return (world, eyes);
    }
}
