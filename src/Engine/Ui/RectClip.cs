using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>Clips the drawing and the presses of the element's children to its rectangle.</summary>
public sealed class RectClip : Component
{
}
