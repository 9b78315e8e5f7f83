/*
 * Measures where the parts of the map land as the window changes shape. Resized opens one map,
 * steps it through Shapes and keeps a Shown record of pixel rectangles for each; the first two
 * tests compare those records with the window and with the portrait one at index 0. The last test
 * works on a live wide map instead, with a drag and the Tab key. Y grows upwards in all
 * rectangles: the footer starts at 0 and the header ends at the window's height.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

/// <summary>The map in windows of every shape, measured in the window's pixels while one map is resized from shape to shape.</summary>
public class WideMapTests
{
    /// <summary>
    /// The first and last shapes must stay equal, as the last shows whether resizing leaves
    /// anything behind. Between them are exactly 4:3, 16:9 at two sizes, one wider than 16:9, and a
    /// square that is still too narrow to count as wide.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (800, 600), (1280, 720), (1920, 1080), (2560, 1080), (1000, 1000), (540, 960)];

    /// <summary>
    /// One shape's measurements, with all rectangles in window pixels.
    /// </summary>
    private sealed record Shown(int Width, int Height, Rect Viewport, Rect Point, Rect Header, Rect Footer, Rect Gear, Rect Season, Rect Logo, Rect Strip, Rect Left, Rect Right)
    {
        /// <summary>
        /// The bound is inclusive: 800x600 gives 600 * 4 / 3 = 800 and is wide, while 1000x1000
        /// would need 1333.
        /// </summary>
        public bool Wide => Width >= Height * 4f / 3f;

        /// <summary>A rectangle in the window's heights, measured from its middle, so shapes can be compared.</summary>
        public Rect ByHeight(Rect r) => new((r.X - (Width / 2f)) / Height, r.Y / Height, r.Width / Height, r.Height / Height);
    }

    private static List<Shown> Resized(Seasons season)
    {
        // Spring and Summer won whole, so Winter is open too.
        using var map = new MapHarness((s, level) => s < (int)Seasons.Autumn || level < 7 ? 3 : 0, season);
        map.World.Scaler.Expand = true;
        map.WaitForOpening();
        var shown = new List<Shown>();
        foreach ((int width, int height) in Shapes)
        {
            // The same map is resized each time instead of opening a new one, so state left from
            // an earlier shape would show in the later records.
            map.World.SetScreenSize(width, height);
            map.Tick(2);
            Rect Pixels(Element e)
            {
                Rect r = e.WorldRect;
                // The scale changes with the window, so it is read at each measurement. At 540
                // pixels for a design width of 1080 it is 0.5.
                float s = map.World.Scale;
                return new Rect(r.X * s, r.Y * s, r.Width * s, r.Height * s);
            }
            // The map object of the season passed in is measured, which is the one on show because
            // the harness started on that season.
            MapController controller = map.Menu.mapObjects[(int)season]!.GetComponent<MapController>()!;
            Element strip = controller.contentRT!.FindDeep("Strip2")!;
            Element root = map.Menu.Element;
            shown.Add(new Shown(width, height,
                Pixels(controller.viewportRT!),
                Pixels(map.Points(season)[0].Element),
                Pixels(root.FindDeep("Header")!),
                Pixels(root.FindDeep("Footer")!),
                Pixels(map.Menu.settingsButton!.Element),
                Pixels(map.SeasonButton(Seasons.Winter).Element),
                Pixels(root.FindDeep("LogoLayer")!.Find("Logo")!.Find("Frame")!),
                Pixels(strip),
                Pixels(strip.Find("Left")!),
                Pixels(strip.Find("Right")!)));
        }
        return shown;
    }

    [Theory]
    [InlineData(Seasons.Spring)]
    [InlineData(Seasons.Winter)]
    public void The_map_takes_the_windows_width_up_to_16_9_with_its_path_where_the_height_puts_it(Seasons season)
    {
        List<Shown> shapes = Resized(season);
        Shown portrait = shapes[0];

        foreach (Shown s in shapes)
        {
            string at = $"at {s.Width}x{s.Height}";
            // Up to 16:9 the map is as wide as the window. At 2560x1080 it stops at 1920, and the
            // next check expects 320 pixels free on the left.
            float width = Math.Min(s.Width, s.Height * 16f / 9f);
            Assert.Equal(width, s.Viewport.Width, 0.5f);
            Assert.Equal((s.Width - width) / 2, s.Viewport.X, 0.5f);
            // The path and its points keep their size and place in the window's heights at every shape.
            Rect point = s.ByHeight(s.Point);
            // Dividing by the height makes the portrait window the reference for all shapes, so
            // 0.001 here means a thousandth of the window's height.
            Rect portraitPoint = portrait.ByHeight(portrait.Point);
            Assert.Equal(portraitPoint.X, point.X, 0.001f);
            Assert.Equal(portraitPoint.Width, point.Width, 0.001f);
            // The sides stand against their strip, as high as it, and at 16:9 reach the window's edges.
            Assert.Equal(s.Strip.X, s.Left.XMax, 0.5f);
            Assert.Equal(s.Strip.XMax, s.Right.X, 0.5f);
            Assert.Equal((s.Strip.Y, s.Strip.Height), (s.Left.Y, s.Left.Height));
            Assert.Equal((s.Strip.Y, s.Strip.Height), (s.Right.Y, s.Right.Height));
            // The sides may run past the viewport but not stop short of it by more than a pixel,
            // or a gap would show beside the path.
            Assert.True(s.Left.X <= s.Viewport.X + 1 && s.Right.XMax >= s.Viewport.XMax - 1, $"the sides {s.Left} and {s.Right} leave sky in {s.Viewport} {at} for {season}");
        }
    }

    [Fact]
    public void From_four_by_three_wider_the_header_and_footer_span_the_map_at_a_size_the_height_sets()
    {
        List<Shown> shapes = Resized(Seasons.Spring);
        Shown portrait = shapes[0];
        Shown[] wide = [.. shapes.Where(s => s.Wide)];
        // 800x600, 1280x720, 1920x1080 and 2560x1080. The count keeps the loop over wide shapes
        // from passing on too few of them, and needs changing along with Shapes.
        Assert.Equal(4, wide.Length);

        foreach (Shown s in shapes)
        {
            string at = $"at {s.Width}x{s.Height}";
            Assert.Equal(s.Viewport.Width, s.Header.Width, 0.5f);
            Assert.Equal(s.Viewport.Width, s.Footer.Width, 0.5f);
            Assert.Equal(s.Height, s.Header.YMax, 0.5f);
            Assert.Equal(0, s.Footer.Y, 0.5f);
            foreach (Rect part in new[] { s.Gear, s.Season, s.Logo })
            {
                Assert.True(part.X >= 0 && part.XMax <= s.Width && part.Y >= 0 && part.YMax <= s.Height, $"{part} leaves the window {at}");
            }
            // Being inside the window is not enough for the logo: it must also fit between the
            // header's own edges.
            Assert.True(s.Logo.Y >= s.Header.Y && s.Logo.YMax <= s.Header.YMax, $"the logo {s.Logo} is not in the header {s.Header} {at}");
            Assert.Equal(s.Width / 2f, s.Logo.Center.X, 0.5f);
        }

        foreach (Shown s in wide)
        {
            // The same share of the height at every wide shape, and controls bigger for it than the portrait layout's.
            Assert.Equal(wide[0].Header.Height / wide[0].Height, s.Header.Height / s.Height, 3);
            Assert.Equal(wide[0].Footer.Height / wide[0].Height, s.Footer.Height / s.Height, 3);
            // Both sides are shares of their window's height, so the gear must take over 1.2 times
            // the share it has in portrait.
            Assert.True(s.Gear.Height / s.Height > 1.2f * portrait.Gear.Height / portrait.Height, $"the gear {s.Gear} at {s.Width}x{s.Height}");
            Assert.True(s.Season.Height / s.Height > 1.2f * portrait.Season.Height / portrait.Height, $"the season button {s.Season} at {s.Width}x{s.Height}");
            // In a window 1080 high, header and footer together must stay below about 345 pixels.
            Assert.True((s.Header.Height + s.Footer.Height) / s.Height < 0.32f, "the bands leave too little of the map");
        }

        // Back at the first shape, the map is as it was opened.
        Shown back = shapes[^1];
        // Zip pairs the rectangles by position, so one list serves both records; a new part in
        // Shown has to be added here to be compared.
        Rect[] Parts(Shown s) => [s.Viewport, s.Point, s.Header, s.Footer, s.Gear, s.Season, s.Logo, s.Strip, s.Left, s.Right];
        foreach ((Rect before, Rect after) in Parts(portrait).Zip(Parts(back)))
        {
            Assert.True(Vector2.Distance(before.Min, after.Min) < 0.01f && Vector2.Distance(before.Max, after.Max) < 0.01f, $"{after} was {before}");
        }
        // Header and footer are 250 and 300 design units high, which at a scale of 0.5 come to 125
        // and 150 pixels.
        Assert.Equal(250 * 540 / 1080f, portrait.Header.Height, 0.5f);
        Assert.Equal(300 * 540 / 1080f, portrait.Footer.Height, 0.5f);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void In_a_wide_window_a_drag_on_the_sides_scrolls_the_map_and_the_keys_ring_each_button_the_mouse_can_press(int width, int height)
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 20));
        map.World.Scaler.Expand = true;
        // The window is made wide before the opening runs, so this map is never measured in
        // portrait first.
        map.World.SetScreenSize(width, height);
        map.WaitForOpening();
        MapController controller = map.Menu.mapObjects[0]!.GetComponent<MapController>()!;
        Element content = controller.contentRT!;
        float before = content.AnchoredPosition.Y;
        Rect view = controller.viewportRT!.WorldRect;
        // The press lands 4 percent in from the viewport's left edge, on a side picture. The next
        // check guards this, as a press on the path itself would not test the sides.
        var at = new Vector2(view.X + (view.Width * 0.04f), view.Center.Y);
        Assert.True(at.X < content.WorldRect.X, "the press is not beside the path");

        // The whole drag is queued and handled within one tick. Its points use the same units as
        // WorldRect, so moving up by 120 must shift the content by 120.
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Down, at));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, at + new Vector2(0, 60)));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, at + new Vector2(0, 120)));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Up, at + new Vector2(0, 120)));
        map.Tick();
        Assert.Equal(120, content.AnchoredPosition.Y - before, 0.5f);

        MainMenu menu = map.Menu;
        var pressable = new List<Button>();
        foreach (Button button in menu.footerCG!.Element.GetComponentsInChildren<Button>().Append(menu.settingsButton!))
        {
            // A button counts only if a press at its centre reaches that very button and it is
            // interactive, so covered or disabled ones drop out.
            if (map.World.Input.HitTest(button.Element.WorldCenter) is { Interactive: true } hit && hit.Target == button)
            {
                pressable.Add(button);
            }
        }
        // The fixed number stops the comparison at the end from passing when buttons vanish for
        // mouse and keys alike.
        Assert.Equal(7, pressable.Count);
        var ringed = new HashSet<Button>();
        // Twice the seven buttons, so the focus has room to visit each one even if some presses
        // land on none.
        for (int i = 0; i < 14; i++)
        {
            map.Press(Key.Tab);
            map.Tick();
            if (menu.ButtonFocus.Current is { } button)
            {
                ringed.Add(button);
                Rect ring = menu.buttonRing!.Element.WorldRect;
                Rect target = button.Element.WorldRect;
                // The ring must reach past the button on all four sides; touching an edge is not
                // enough.
                Assert.True(menu.buttonRing.IsShown && ring.X < target.X && ring.XMax > target.XMax && ring.Y < target.Y && ring.YMax > target.YMax, $"the ring {ring} is not around {button.Element.Name} {target}");
            }
        }
        // Set equality works both ways: no pressable button is skipped by the keys, and the ring
        // stops on none that the mouse cannot press.
        Assert.Equal(pressable.ToHashSet(), ringed);
    }
}
