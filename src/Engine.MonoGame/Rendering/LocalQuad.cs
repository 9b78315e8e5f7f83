namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// A piece of a picture in an element's own space (y up): the rectangle it covers and the
/// texture coordinates of its corners (v = 0 is the picture's top row).
/// </summary>
public readonly record struct LocalQuad(float X0, float Y0, float X1, float Y1, float U0, float V0, float U1, float V1);
