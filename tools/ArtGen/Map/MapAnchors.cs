using System.Globalization;
using System.Numerics;
using System.Text;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// The authoring step for a season's level points: one marker per level on the drawn path, as a child of the
/// whole map picture anchored at its centre, turned into anchors by the game's own marker component.
/// </summary>
internal static class MapAnchors
{
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> Anchors(MapPath path)
    {
        var picture = new Element("Map");
        picture.Place(new Vector2(0.5f, 0.5f), new Vector2(MapGeometry.Width, MapGeometry.Height), Vector2.Zero);
        var result = new List<(Vector2, Vector2)>();
        for (var i = 0; i < path.Levels.Count; i++)
        {
            var centre = path.Levels[i];
            var marker = new Element($"Marker_{i + 1}");
            marker.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(centre.X - (MapGeometry.Width / 2f), (MapGeometry.Height / 2f) - centre.Y));
            picture.AddChild(marker);
            var anchors = marker.AddComponent<SetAnchors>();
            anchors.isFinalLavel = i == path.Levels.Count - 1;
            anchors.SetAnchorsUp();
            result.Add((anchors.anchorMin, anchors.anchorMax));
        }

        return result;
    }

    public static string Text(SeasonMap map)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"# {map.Season}: level points as anchors in fractions of the map picture, x from the left, y from the bottom\n");
        text.Append("# level minX minY maxX maxY\n");
        var anchors = Anchors(map.Path);
        for (var i = 0; i < anchors.Count; i++)
        {
            var (min, max) = anchors[i];
            text.Append(CultureInfo.InvariantCulture, $"{i + 1} {F(min.X)} {F(min.Y)} {F(max.X)} {F(max.Y)}\n");
        }

        return text.ToString();
    }

    private static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
