/*
 * Checks the captions that name icon-only buttons, on the map and on the game screen. One test
 * walks the active buttons and looks up their caption codes in each language; the others rest the
 * pointer or the focus ring on a button and watch the single IconCaptionTip of the world appear,
 * keep its place and hide. Time is stepped by hand in fractions of IconCaptionTip.RestSeconds, so
 * 0.6 of it is too short to show a caption and 1.2 is enough. Placement is judged from world
 * rectangles, whose Y grows upwards.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Screens;

public class IconCaptionTests
{
    /// <summary>
    /// Inactive elements are searched too, so the tip is found even while it is hidden.
    /// </summary>
    private static IconCaptionTip Tip(World world) => world.Root.GetComponentInChildren<IconCaptionTip>(includeInactive: true)!;

    /// <summary>
    /// Queues a move and ticks one frame, because the event is only handled when the world ticks.
    /// The rest time has to be stepped by the caller afterwards.
    /// </summary>
    private static void PointAt(World world, Vector2 point)
    {
        world.Input.Enqueue(new PointerEvent(PointerEventKind.Move, point));
        world.Tick(TestGame.Frame);
    }

    /// <summary>Every button a press can reach that shows no caption of its own names itself with a text of the table.</summary>
    private static List<string> Unnamed(World world)
    {
        var faults = new List<string>();
        foreach (Button button in world.Root.GetComponentsInChildren<Button>().Where(b => b.Element.ActiveInHierarchy))
        {
            // Text counts only if it is visible and not empty, so a button with a hidden or blank
            // label is still treated as icon-only.
            bool captioned = button.Element.GetComponentsInChildren<TextBlock>().Any(t => t.Element.ActiveInHierarchy && t.Text.Length > 0);
            // Level points on the map are exempt, whether the button sits on the point itself or
            // below it.
            if (captioned || button.Element.GetComponentInParent<LevelPoint>() is not null)
            {
                continue;
            }
            // Without a caption there is no code to look up, so the button gets one entry and the
            // language check is skipped.
            if (button.Element.GetComponent<IconCaption>() is not { } caption)
            {
                faults.Add($"{button.Element.Name} shows only an icon and has no caption");
                continue;
            }
            // A failed lookup returns a marker text instead of throwing, so the markers are
            // searched for. A code missing in two languages gives two entries for the same button.
            faults.AddRange(Enum.GetValues<LanguageCode>()
                .Select(language => GameTextsContainer.Instance!.texts_!.GetText(language, caption.code))
                .Where(text => text.EndsWith("Key Not Found", StringComparison.Ordinal) || text == "NoTextFound")
                .Select(text => $"{button.Element.Name}: {text}"));
        }
        return faults;
    }

    [Fact]
    public void Every_icon_only_button_of_the_map_its_settings_and_the_game_screen_has_a_caption_in_each_language()
    {
        // The map's world is disposed before the game's is built, since the texts are reached
        // through a static instance and Unnamed must read those of the open world.
        using (var map = new MapHarness())
        {
            map.WaitForOpening();
            map.Menu.PressSettingsButton();
            map.Seconds(1);
            Assert.Empty(Unnamed(map.World));
        }
        using var game = new GameScreenHarness(window: (540, 960));
        Assert.Empty(Unnamed(game.World));
    }

    [Fact]
    public void A_resting_pointer_shows_the_caption_beside_the_button_until_it_leaves_or_presses()
    {
        using var h = new GameScreenHarness(window: (540, 960));
        h.Manager.SetLanguage(LanguageCode.FR);
        h.Tick();
        IconCaptionTip tip = Tip(h.World);
        Element pause = h.World.Root.GetComponentsInChildren<IconCaption>().Single(c => c.code == "game_pause").Element;

        PointAt(h.World, pause.WorldCenter);
        // Two waits of 0.6 straddle the threshold: after the first the pointer has rested 0.6 of
        // the needed time and nothing shows, after the second 1.2 and the caption is up.
        h.Seconds(IconCaptionTip.RestSeconds * 0.6f);
        Assert.Null(tip.Shown);
        Assert.False(tip.plate!.ActiveSelf);

        h.Seconds(IconCaptionTip.RestSeconds * 0.6f);
        Assert.True(tip.plate.ActiveInHierarchy);
        Assert.Equal("Pause", tip.label!.Text);
        Rect plate = tip.plate.WorldRect;
        Rect button = pause.WorldRect;
        Vector2 canvas = h.World.CanvasSize;
        // An overlap without width or without height is no overlap, so plate and button may share
        // an edge.
        Assert.True(plate.Intersect(button).Width == 0 || plate.Intersect(button).Height == 0, $"the caption at {plate} covers its button at {button}");
        Assert.True(plate.X >= 0 && plate.Y >= 0 && plate.XMax <= canvas.X && plate.YMax <= canvas.Y, $"the caption at {plate} leaves the {canvas} window");
        Assert.True(tip.label.GetLayout().Fits);

        // The window changes shape under a shown caption: it stays beside its button, which has moved.
        h.World.SetScreenSize(1280, 720);
        h.Tick();
        Assert.True(tip.plate.ActiveSelf);
        AssertBeside(tip.plate.WorldRect, pause.WorldRect);
        h.World.SetScreenSize(540, 960);
        h.Tick();

        // The canvas size was read before the window changed shape. It can be used again because
        // the window is back at 540 by 960.
        PointAt(h.World, new Vector2(canvas.X / 2, canvas.Y / 2));
        Assert.False(tip.plate.ActiveSelf);

        // Back on the button and pressed: the pause window opens over it and the caption does not come back.
        PointAt(h.World, pause.WorldCenter);
        h.Seconds(IconCaptionTip.RestSeconds * 1.2f);
        Assert.True(tip.plate.ActiveSelf);
        h.Tap(pause);
        // The pointer still rests where the button is, for twice the time a caption needs, so only
        // the press and the opened window can be keeping it hidden.
        h.Seconds(IconCaptionTip.RestSeconds * 2);
        Assert.True(h.Game.pause!.Element.ActiveSelf);
        Assert.False(tip.plate.ActiveSelf);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_gear_in_the_top_corner_names_itself_below_and_inside_the_window(int width, int height)
    {
        using var map = new MapHarness();
        map.WaitForOpening();
        // The window is resized after the map has opened, and the tick lets the layout follow
        // before the gear's centre is read.
        map.World.SetScreenSize(width, height);
        map.Tick();
        IconCaptionTip tip = Tip(map.World);
        Element gear = map.Menu.settingsButton!.Element;

        PointAt(map.World, gear.WorldCenter);
        map.Seconds(IconCaptionTip.RestSeconds * 1.2f);

        Assert.True(tip.plate!.ActiveInHierarchy);
        Rect plate = tip.plate.WorldRect;
        Rect button = gear.WorldRect;
        Vector2 canvas = map.World.CanvasSize;
        AssertBeside(plate, button);
        // With Y growing upwards, below means that the plate's top edge is at or under the
        // button's bottom edge.
        Assert.True(plate.YMax <= button.Y, $"the caption at {plate} is not below the gear at {button}");
        // The right edge gets 0.01 of slack for rounding, as the gear sits in a corner and its
        // caption may end up flush with that side.
        Assert.True(plate.X >= 0 && plate.Y >= 0 && plate.XMax <= canvas.X + 0.01f && plate.YMax <= canvas.Y, $"the caption at {plate} leaves the {canvas} window");
    }

    /// <summary>The caption touches neither its button nor lies far from it.</summary>
    private static void AssertBeside(Rect plate, Rect button)
    {
        Rect overlap = plate.Intersect(button);
        Assert.True(overlap.Width == 0 || overlap.Height == 0, $"the caption at {plate} covers its button at {button}");
        // On each axis the gap is the positive distance between the nearer edges, or 0 where the
        // spans overlap. With a button from 100 to 150 and a plate from 160 to 220, the
        // differences are 10 and -120, so the gap is 10.
        float gapX = MathF.Max(0, MathF.Max(plate.X - button.XMax, button.X - plate.XMax));
        float gapY = MathF.Max(0, MathF.Max(plate.Y - button.YMax, button.Y - plate.YMax));
        // Both axes have to be close. The vertical limit is twice the horizontal one.
        Assert.True(gapX <= IconCaptionTip.Gap && gapY <= IconCaptionTip.Gap * 2, $"the caption at {plate} lies away from its button at {button}");
    }

    [Fact]
    public void The_keys_ring_names_the_icon_button_it_rests_on_and_a_key_that_leaves_it_hides_the_name()
    {
        using var h = new GameScreenHarness(window: (1280, 720));
        IconCaptionTip tip = Tip(h.World);
        // Starts from a caption shown by the pointer, so the key press that follows has something
        // to hide.
        PointAt(h.World, h.Game.hintButtonGO!.WorldCenter);
        h.Seconds(IconCaptionTip.RestSeconds * 1.2f);
        Assert.Equal("game_hint", tip.Shown?.code);

        h.Press(Key.Right);
        h.Tick();
        Assert.False(tip.plate!.ActiveSelf);

        IconCaption? marked = null;
        // Tabs until the shown ring stands on a button with a caption, since other controls can
        // come first in the order. After four presses without one, marked stays null and the next
        // assertion fails.
        for (int i = 0; i < 4 && marked is null; i++)
        {
            h.Press(Key.Tab);
            marked = h.World.Root.GetComponentsInChildren<FocusRing>()
                .Where(r => r.IsShown)
                .Select(r => r.Target?.GetComponent<IconCaption>())
                .FirstOrDefault(c => c is not null);
        }
        Assert.NotNull(marked);
        // The ring has to rest on the button for the same time as a pointer before the name
        // appears.
        h.Seconds(IconCaptionTip.RestSeconds * 1.2f);
        Assert.Equal(marked.code, tip.Shown?.code);
        Assert.Equal(TextLookup.Get(marked.code), tip.label!.Text);

        // The ring leaves the button at the end of the key's frame; the caption follows in the next.
        h.Press(Key.Up);
        h.Tick();
        Assert.False(tip.plate.ActiveSelf);
    }
}
