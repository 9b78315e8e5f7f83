using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>An element that shows something this frame, with its placement, opacity and clip in canvas units (none when unclipped).</summary>
public readonly record struct DrawItem(Element Element, Matrix3x2 World, float Alpha, Rect? Clip);
