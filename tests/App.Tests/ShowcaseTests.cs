/*
 * Loads the showcase scenes into a headless world and checks layout, button and links without a
 * window. Open sets the screen size, registers and loads the scene and runs one tick; the tests
 * then find elements by name, and those that tap tick again before reading the effects. Console
 * lines and opened links are collected in two lists. These start empty in each case, because xUnit
 * creates a new instance of the class for it.
 */
using System.Numerics;
using SeasonTiles.App.Showcase;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.App.Tests;

public class ShowcaseTests
{
    /// <summary>
    /// Text is measured with the fonts of the resources folder, so the fit checks and the positions
    /// of the link's runs rest on actual glyph sizes.
    /// </summary>
    private readonly World world = new(textMeasurer: new FontTextMeasurer(new FontLibrary(Path.Combine(RepoPaths.Resources, "Fonts"))));
    private readonly List<string> console = new();
    private readonly List<string> opened = new();

    private Element Open(int width, int height, string scene = "showcase")
    {
        world.SetScreenSize(width, height);
        // Preferences live in memory, and the link opener's launcher starts nothing: it records
        // the first argument, or the file name if there is none, and returns true as if the launch
        // had worked.
        var services = new AppServices(
            world,
            new ResourceLoader(RepoPaths.Resources, new HeadlessSpriteFactory()),
            BuildSettings.Load(Path.Combine(RepoPaths.Root, "no-such-settings.json"), _ => { }),
            PreferenceStore.InMemory(),
            new LinkOpener(info => { opened.Add(info.ArgumentList.Count > 0 ? info.ArgumentList[0] : info.FileName); return true; }, HostPlatform.Linux),
            new AppOptions(),
            console.Add);
        SceneCatalog.Register(services);
        world.Scenes.LoadSceneNow(scene);
        world.Tick(1 / 60f);
        return world.Root.Children.Single(e => e.Name == "Showcase");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(400, 1300)]
    [InlineData(1800, 600)]
    public void Nothing_is_cut_off_or_overlapping_at_any_window_shape(int width, int height)
    {
        Element showcase = Open(width, height, "showcase-still");
        var screen = new Rect(0, 0, world.CanvasSize.X, world.CanvasSize.Y);

        // The clipped line is meant to run past its box.
        foreach (Element e in showcase.SelfAndDescendants().Where(e => Shows(e) && e.Parent?.GetComponent<RectClip>() is null))
        {
            Assert.True(Inside(screen, e.WorldRect), $"'{e.Name}' at {e.WorldRect} leaves the screen {screen}");
            if (e.GetComponent<TextBlock>() is { ShrinkToFit: true } block)
            {
                Assert.True(block.GetLayout().Fits, $"the text of '{e.Name}' does not fit its box: \"{block.Text}\"");
            }
        }
        Rect board = showcase.FindDeep("BoardPanel")!.WorldRect;
        Rect text = showcase.FindDeep("TextPanel")!.WorldRect;
        // Panels one above the other share a width and panels side by side share a height, so
        // neither alone tells an overlap; their product, the shared area, does.
        Assert.True(board.Intersect(text).Width * board.Intersect(text).Height < 1, $"the panels overlap: {board} and {text}");
        Assert.True(board.Intersect(showcase.FindDeep("BottomBar")!.WorldRect).Height < 1, "the board panel runs into the bottom bar");
    }

    [Fact]
    public void The_button_counts_presses_plays_its_sound_and_pops()
    {
        Element showcase = Open(540, 960);
        Element button = showcase.FindDeep("Button")!;

        world.Input.Tap(button);
        world.Tick(1 / 60f);
        world.Input.Tap(button);
        world.Tick(1 / 60f);
        // Four more frames, about 67 ms, let the pop grow past 1.01 while the press sound is still
        // playing.
        for (int i = 0; i < 4; i++)
        {
            world.Tick(1 / 60f);
        }

        Assert.Equal(["showcase: button pressed 1", "showcase: button pressed 2"], console);
        Assert.Equal("Presses: 2", showcase.FindDeep("Counter")!.RequireComponent<Label>().Text);
        Assert.True(button.LocalScale.X > 1.01f, "the pop tween did not start");
        Assert.True(button.RequireComponent<SeasonTiles.Engine.Audio.AudioChannel>().IsPlaying, "the press sound is not playing");
    }

    [Fact]
    public void The_button_sits_where_the_real_window_test_clicks()
    {
        Element showcase = Open(540, 960);

        Vector2 centre = world.CanvasToPixels(showcase.FindDeep("Button")!.WorldCenter);

        // ButtonPixel gives the click point from the window size alone. If a layout change moves
        // the button, this comparison fails and the pixel has to follow.
        Assert.Equal(RealWindowTests.ButtonPixel(540, 960), centre);
    }

    [Fact]
    public void A_tap_on_a_link_opens_it_and_a_tap_beside_it_opens_nothing()
    {
        Element showcase = Open(540, 960);
        Element linkElement = showcase.FindDeep("Link")!;
        RichLabel label = linkElement.RequireComponent<RichLabel>();
        TextRun privacy = label.GetLayout().Runs.First(r => r.Link == TextPanel.PrivacyLink);
        TextRun plain = label.GetLayout().Runs.First(r => r.Link is null);

        // A run's bounds are in the label's own space, so the world matrix has to carry their
        // centre out before the tap.
        world.Input.Tap(Vector2.Transform(privacy.Bounds.Center, linkElement.WorldMatrix));
        world.Tick(1 / 60f);
        world.Input.Tap(Vector2.Transform(plain.Bounds.Center, linkElement.WorldMatrix));
        world.Tick(1 / 60f);

        Assert.Equal([TextPanel.PrivacyLink], opened);
        Assert.Equal([$"showcase: link opened {TextPanel.PrivacyLink}"], console);
        Assert.Empty(label.LinkColorOverrides);
    }

    /// <summary>
    /// An element counts if it draws something, so a bare container may lie outside the screen
    /// without failing the layout test.
    /// </summary>
    private static bool Shows(Element e) =>
        e.GetComponent<Image>() is { Enabled: true, Sprite: not null } || e.GetComponent<TextBlock>() is { Enabled: true, Text.Length: > 0 };

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding: on a screen 540 wide a right edge at
    /// 540.4 passes and one at 540.6 fails.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
