namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>A rectangle of a picture in shares of its width and height, from its top-left corner.</summary>
public readonly record struct ShareRectangle(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;
}
