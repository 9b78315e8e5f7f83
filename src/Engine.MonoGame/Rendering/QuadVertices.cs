/*
 * Maps a quad's corners through the caller's matrix and hands them to the batch, which draws them
 * at its next flush.
 */
using Microsoft.Xna.Framework.Graphics;
using Numerics = System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>Turns a quad in element space into four screen vertices.</summary>
public static class QuadVertices
{
    /// <summary>
    /// Y1 is the upper edge in y-up space and carries V1, so an upright whole picture has V1 = 0,
    /// V0 = 1.
    /// </summary>
    public static void Add(QuadBatch batch, LocalQuad q, Numerics.Matrix3x2 toScreen, XnaColor color) =>
        batch.Add(
            Vertex(q.X0, q.Y1, q.U0, q.V1, toScreen, color),
            Vertex(q.X1, q.Y1, q.U1, q.V1, toScreen, color),
            Vertex(q.X0, q.Y0, q.U0, q.V0, toScreen, color),
            Vertex(q.X1, q.Y0, q.U1, q.V0, toScreen, color));

    public static VertexPositionColorTexture Vertex(float x, float y, float u, float v, Numerics.Matrix3x2 toScreen, XnaColor color)
    {
        // Any flip to y-down pixels must already be in toScreen.
        Numerics.Vector2 p = Numerics.Vector2.Transform(new Numerics.Vector2(x, y), toScreen);
        return new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0), color, new Microsoft.Xna.Framework.Vector2(u, v));
    }
}
