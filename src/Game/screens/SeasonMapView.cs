using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// Builds one season's map: a clipped scroll area whose content is the season's stacked map pictures with
/// the 50 level points on them, placed by the anchors the map tool wrote for that season. Beside each picture
/// stands the scenery of its sides, which a window wider than the portrait column shows.
/// </summary>
public static class SeasonMapView
{
    public static void Build(Element parent, UiSprites sprites, ResourceLoader resources, Seasons season, MainMenu menu)
    {
        Element map = UiBuild.Fill(parent, "Map_" + season);
        Element viewport = UiBuild.Fill(map, "Viewport");
        viewport.AddComponent<RectClip>();
        ScrollView scroll = viewport.AddComponent(new ScrollView());

        // Anchored at the viewport's middle with its pivot at its bottom, so a content position of −(c × H)
        // brings the point at height fraction c to the middle of the screen.
        var content = new Element("Content") { AnchorMin = new Vector2(0.5f, 0.5f), AnchorMax = new Vector2(0.5f, 0.5f), Pivot = new Vector2(0.5f, 0), SizeDelta = Vector2.Zero };
        viewport.AddChild(content);
        content.AddComponent(new MapCoreWidth());
        scroll.Content = content;
        IReadOnlyList<Sprite> parts = resources.LoadAllSprites($"Images/Map/{season}");
        content.AddComponent(new MapContentHeight { parts = Math.Max(1, parts.Count) });

        Element pictures = UiBuild.Fill(content, "Strips");
        GridLayout grid = pictures.AddComponent(new GridLayout { CellsPerRow = 1, ChildAlignment = TextAlignment.UpperCenter });
        pictures.AddComponent(new MapPartsAspectRatio { mapRT = content, GLG = grid });
        IReadOnlyList<Sprite> lefts = resources.LoadAllSprites($"Images/Map/{season}/Left");
        IReadOnlyList<Sprite> rights = resources.LoadAllSprites($"Images/Map/{season}/Right");
        for (int i = 0; i < parts.Count; i++)
        {
            var cell = new Element("Strip" + i);
            pictures.AddChild(cell);
            UiBuild.Picture(cell, parts[i], keepAspect: false);
            Side(cell, "Left", lefts.ElementAtOrDefault(i), -1);
            Side(cell, "Right", rights.ElementAtOrDefault(i), 1);
        }

        Element markers = UiBuild.Fill(content, "Markers");
        Element points = UiBuild.Fill(content, "LevelButtons");
        string file = $"Map/{season}.txt";
        LevelPointRect[] rects = LevelPointAnchorFile.Read(resources.LoadText($"Map/{season}"), file, line => DebugSystem.Log(line, true));
        for (int i = 0; i < rects.Length; i++)
        {
            LevelPointView.Build(points, sprites, i + 1, rects[i], final: i == rects.Length - 1);
        }

        menu.levelButtonSettors[(int)season] = markers.AddComponent(new SetLevelPointAnchors
        {
            season = season,
            mainMenu = menu,
            RT = markers,
            levelButtonsRT = points,
        });
        map.AddComponent(new MapController { viewportRT = viewport, contentRT = content, focusRing = FocusRingView.Build(content, sprites, 22) });
        menu.mapObjects[(int)season] = map;
    }

    /// <summary>
    /// A side's picture against one edge of its strip, as high as the strip and as wide as its own proportions make it;
    /// a missing side leaves the season's sky there, as beyond the widest windows.
    /// </summary>
    private static void Side(Element cell, string name, Sprite? sprite, int direction)
    {
        if (sprite is not { Width: > 0, Height: > 0 })
        {
            return;
        }
        float share = (float)sprite.Width / sprite.Height * MapPartsAspectRatio.partRatio;
        float edge = direction < 0 ? 0 : 1;
        Element side = UiBuild.Node(cell, name, new Vector2(Math.Min(edge, edge + direction * share), 0), new Vector2(Math.Max(edge, edge + direction * share), 1));
        UiBuild.Picture(side, sprite, keepAspect: false);
    }
}
