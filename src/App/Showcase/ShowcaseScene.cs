/*
 * Builds the showcase's element tree: a stretched root holding the background, a top bar, two edge
 * strips, a bottom bar and a content area between the bars. Build loads the pictures once and
 * hands them to the helpers and to the board and text panels, which go into the content area and
 * are registered with its arrangement component. The animated flag reaches only those two panels;
 * the button's pop plays on a press either way. A press raises the counter, writes to the console,
 * and starts the sound and the pop.
 */
using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using static SeasonTiles.App.Showcase.ShowcaseUi;

namespace SeasonTiles.App.Showcase;

/// <summary>
/// A screen that puts the engine through its paces and stays as a visual test: panels held at
/// corners and edges, overlapping tiles, text in five languages, a sounding button with a
/// tween and a press counter, a looping dissolve, fills, a clip and a rich-text link.
/// </summary>
public static class ShowcaseScene
{
    public const float TopBarHeight = 150;
    public const float BottomBarHeight = 200;
    public static readonly Vector2 ButtonSize = new(440, 140);

    /// <summary>
    /// Hex throws on text it cannot read, and in a static initialiser that surfaces as a
    /// TypeInitializationException at the first use of this class.
    /// </summary>
    public static readonly Color Ink = Hex("#34404E");
    public static readonly Color Sky = Hex("#4A90D9");
    public static readonly Color Leaf = Hex("#5DAE5B");
    public static readonly Color Butter = Hex("#F3D46B");
    public static readonly Color Blossom = Hex("#E98BA8");

    public static Element Build(AppServices services, bool animated)
    {
        ShowcasePictures pictures = ShowcasePictures.Load(services.Resources);
        var root = new Element("Showcase");
        root.Stretch(Vector2.Zero, Vector2.One);
        Picture(Filling(root, "Background"), pictures.Background, Color.White);
        AddTopBar(root, pictures);
        AddEdges(root, pictures);
        AddBottomBar(root, pictures, services);

        Element content = Filling(root, "Content");
        // Insets the content by the bar heights plus a gap of 10: 210 units from the bottom and
        // 160 from the top, so changing a bar's height moves the content with it.
        content.OffsetMin = new Vector2(50, BottomBarHeight + 10);
        content.OffsetMax = new Vector2(-50, -TopBarHeight - 10);
        var arrangement = content.AddComponent<ShowcaseArrangement>();
        arrangement.First = BoardPanel.Build(content, pictures, animated);
        arrangement.Second = TextPanel.Build(content, pictures, services, animated);
        return root;
    }

    private static void AddTopBar(Element root, ShowcasePictures pictures)
    {
        Element bar = Child(root, "TopBar");
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(0, TopBarHeight);
        Panel(bar, pictures.Panel, Leaf, 40);
        Element title = Filling(bar, "Title", 12);
        // Replaces the side margins of 12 with 260, keeping the title clear of the 230-wide badges
        // at both ends.
        title.OffsetMin = new Vector2(260, 12);
        title.OffsetMax = new Vector2(-260, -12);
        Text<Label>(title, "Season Tiles", 80, Color.White, FontFace.Display).Shadow = true;
        Badge(bar, "Stars", "★ 120", new Vector2(0, 0.5f), new Vector2(135, 0), pictures);
        Badge(bar, "Hearts", "♥ 5", new Vector2(1, 0.5f), new Vector2(-135, 0), pictures);
    }

    private static void AddEdges(Element root, ShowcasePictures pictures)
    {
        // The sign turns the inset of 10 inwards on both sides.
        foreach ((string name, float anchorX, float sign) in new[] { ("LeftEdge", 0f, 1f), ("RightEdge", 1f, -1f) })
        {
            Element edge = Child(root, name);
            edge.AnchorMin = new Vector2(anchorX, 0);
            edge.AnchorMax = new Vector2(anchorX, 1);
            edge.Pivot = new Vector2(anchorX, 0.5f);
            // Full height less both bars and 80 more, 430 in all; with the centre raised by (200 -
            // 150) / 2 = 25, each strip runs from 240 above the bottom to 190 under the top, a gap
            // of 40 to either bar.
            edge.SizeDelta = new Vector2(28, -(TopBarHeight + BottomBarHeight + 80));
            edge.AnchoredPosition = new Vector2(sign * 10, (BottomBarHeight - TopBarHeight) / 2);
            Panel(edge, pictures.Panel, Butter, 14);
        }
    }

    private static void AddBottomBar(Element root, ShowcasePictures pictures, AppServices services)
    {
        Element bar = Child(root, "BottomBar");
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SizeDelta = new Vector2(0, BottomBarHeight);
        Panel(bar, pictures.Panel, new Color(1, 1, 1, 0.85f), 40);
        Badge(bar, "Check", "✓ Ação", new Vector2(0, 0.5f), new Vector2(160, 0), pictures);

        Element counter = Placed(bar, "Counter", new Vector2(1, 0.5f), new Vector2(280, 120), new Vector2(-160, 0));
        Label counterLabel = Text<Label>(counter, "Presses: 0", 46, Ink, FontFace.Display);

        Element buttonElement = Placed(bar, "Button", new Vector2(0.5f, 0.5f), ButtonSize, Vector2.Zero);
        Panel(buttonElement, pictures.Panel, Sky, 44);
        Text<Label>(Filling(buttonElement, "Caption", 16), "Press me", 64, Color.White, FontFace.Display).Shadow = true;
        var audio = buttonElement.AddComponent<AudioChannel>();
        audio.Clip = LoadPressSound(services);
        var player = buttonElement.AddComponent<AnimationPlayer>();
        player.AddClip(new AnimationClip("pop").Scale("",
            new Keyframe(0, 1, Easing.Out), new Keyframe(0.1f, 1.15f), new Keyframe(0.32f, 1)));
        var button = buttonElement.AddComponent<Button>();
        // Captured by the handler below, so the count lives as long as that handler and starts at
        // 0 in each build.
        int presses = 0;
        button.OnClick = () =>
        {
            presses++;
            counterLabel.Text = $"Presses: {presses}";
            services.Console($"showcase: button pressed {presses}");
            audio.Play();
            player.Play("pop");
        };
    }

    private static void Badge(Element parent, string name, string text, Vector2 anchor, Vector2 position, ShowcasePictures pictures)
    {
        Element badge = Placed(parent, name, anchor, new Vector2(230, 100), position);
        Panel(badge, pictures.Panel, new Color(1, 1, 1, 0.9f), 36);
        Text<Label>(Filling(badge, "Text", 10), text, 54, Ink, FontFace.Display);
    }

    /// <summary>The select sound when the resources have it, else the first effect there is; none plays silence.</summary>
    private static AudioClip? LoadPressSound(AppServices services)
    {
        string folder = Path.Combine(services.Resources.RootFolder, "Sounds", "Effects");
        // EnumerateFiles throws on a missing folder, so that case is answered first and the button
        // gets no clip.
        if (!Directory.Exists(folder))
        {
            return null;
        }
        // OrderByDescending is a stable sort and puts true before false, so a file named exactly
        // Select comes first and the rest keep ordinal order: Alpha, Select, Zoom gives Select,
        // and Alpha, Zoom gives Alpha.
        string? file = Directory.EnumerateFiles(folder, "*.wav").Order(StringComparer.Ordinal)
            .OrderByDescending(path => Path.GetFileNameWithoutExtension(path) == "Select")
            .FirstOrDefault();
        return file is null ? null : services.World.Audio.LoadClip(Path.GetFileNameWithoutExtension(file), file);
    }
}
