using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The kept picture's pixels inside <paramref name="Area"/> (window pixels, top-left origin) moved down by
/// <paramref name="Dy"/> pixels, up when negative; what moves in from outside the area is drawn again.
/// </summary>
public readonly record struct ScrollMove(XnaRectangle Area, int Dy)
{
    /// <summary>The part of the area whose pixels come from inside it, where they lay before the move.</summary>
    public XnaRectangle Source => Dy >= 0
        ? new XnaRectangle(Area.X, Area.Y, Area.Width, Area.Height - Dy)
        : new XnaRectangle(Area.X, Area.Y - Dy, Area.Width, Area.Height + Dy);

    /// <summary>The band of the area that the move leaves to be drawn again.</summary>
    public XnaRectangle Uncovered => Dy >= 0
        ? new XnaRectangle(Area.X, Area.Y, Area.Width, Dy)
        : new XnaRectangle(Area.X, Area.Bottom + Dy, Area.Width, -Dy);
}
