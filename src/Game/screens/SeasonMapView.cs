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
/// the 50 level points on them, placed by the anchors the map tool wrote for that season.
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
        var content = new Element("Content") { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(1, 0.5f), Pivot = new Vector2(0.5f, 0), SizeDelta = Vector2.Zero };
        viewport.AddChild(content);
        scroll.Content = content;
        IReadOnlyList<Sprite> parts = resources.LoadAllSprites($"Images/Map/{season}");
        content.AddComponent(new MapContentHeight { parts = Math.Max(1, parts.Count) });

        Element pictures = UiBuild.Fill(content, "Strips");
        GridLayout grid = pictures.AddComponent(new GridLayout { CellsPerRow = 1, ChildAlignment = TextAlignment.UpperCenter });
        pictures.AddComponent(new MapPartsAspectRatio { mapRT = content, GLG = grid });
        for (int i = 0; i < parts.Count; i++)
        {
            var cell = new Element("Strip" + i);
            pictures.AddChild(cell);
            UiBuild.Picture(cell, parts[i], keepAspect: false);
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
}
