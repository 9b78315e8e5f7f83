using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Makes a season map's scrolled content as tall as its stacked map pictures, each as wide as the map and 1.218 times as tall.</summary>
public sealed class MapContentHeight : Component
{
    public int parts = 1;

    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    private void Fit() => Element.SizeDelta = new Vector2(Element.SizeDelta.X, Element.Width * MapPartsAspectRatio.partRatio * parts);
}
