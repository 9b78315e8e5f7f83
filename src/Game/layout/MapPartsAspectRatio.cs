using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Layout;

/// <summary>Keeps every map picture of the grid as wide as the map and <see cref="partRatio"/> times as tall.</summary>
public sealed class MapPartsAspectRatio : Component
{
    public static readonly float partRatio = 1.218f;

    public Element? mapRT;
    public GridLayout? GLG;

    protected override void Update()
    {
        if (mapRT is null || GLG is null)
        {
            return;
        }
        float width = mapRT.Width;
        GLG.CellSize = new Vector2(width, width * partRatio);
    }
}
