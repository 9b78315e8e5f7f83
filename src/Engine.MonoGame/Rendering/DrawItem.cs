using System.Numerics;
using SeasonTiles.Engine.Core;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// An element that shows something this frame, with its placement, opacity and clip in canvas units (none when unclipped),
/// a hash of everything that decides its look, the window pixels its rectangle covers, and whether it draws text
/// (text may run past its rectangle), and a hash of its look apart from its height in the window, null where its pixels
/// depend on where it stands (dissolve noise fixed to the window): two items of equal shape differ only by a vertical move.
/// </summary>
public readonly record struct DrawItem(Element Element, Matrix3x2 World, float Alpha, Rect? Clip, int Look = 0, XnaRectangle Bounds = default,
    bool HasText = false, int? Shape = null);
