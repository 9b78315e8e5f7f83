using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Collects textured quads in pixel coordinates (origin top-left) and draws runs of quads
/// that share a <see cref="BatchState"/> in one call. Quads keep their order.
/// </summary>
public sealed class QuadBatch : IDisposable
{
    private const int MaxQuads = 4096;

    private static readonly RasterizerState Plain = new() { CullMode = CullMode.None };
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly BasicEffect textured;
    // Made at the first dissolve: most frames never test alpha, the first among them.
    private AlphaTestEffect? alphaTest;
    private Matrix projection;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] indices = new short[MaxQuads * 6];
    private int quadCount;
    private BatchState? state;
    private bool upsideDown;
    private int height;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        textured = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4;
            int i = q * 6;
            indices[i] = (short)v;
            indices[i + 1] = (short)(v + 1);
            indices[i + 2] = (short)(v + 2);
            indices[i + 3] = (short)(v + 1);
            indices[i + 4] = (short)(v + 3);
            indices[i + 5] = (short)(v + 2);
        }
    }

    /// <param name="upsideDown">
    /// Draws into a render target the other way up from the window, as the window's own rows lie:
    /// its quads then meet the same pixel centres as in the window, so fractional edges are filtered
    /// alike and a copy shows the very same pixels.
    /// </param>
    public void Begin(int targetWidth, int targetHeight, bool upsideDown = false)
    {
        this.upsideDown = upsideDown;
        height = targetHeight;
        projection = upsideDown
            ? Matrix.CreateOrthographicOffCenter(0, targetWidth, 0, targetHeight, 0, 1)
            : Matrix.CreateOrthographicOffCenter(0, targetWidth, targetHeight, 0, 0, 1);
        textured.Projection = projection;
        textured.World = textured.View = Matrix.Identity;
        state = null;
        quadCount = 0;
    }

    public void SetState(in BatchState next)
    {
        if (state is { } current && current == next)
        {
            return;
        }
        Flush();
        state = next;
    }

    /// <summary>Adds a quad given by its corners: top-left, top-right, bottom-left, bottom-right as seen in the picture.</summary>
    public void Add(in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        if (quadCount == MaxQuads)
        {
            Flush();
        }
        int v = quadCount * 4;
        vertices[v] = topLeft;
        vertices[v + 1] = topRight;
        vertices[v + 2] = bottomLeft;
        vertices[v + 3] = bottomRight;
        quadCount++;
    }

    public void Flush()
    {
        if (quadCount == 0 || state is not { } s)
        {
            quadCount = 0;
            return;
        }
        device.BlendState = s.Blend;
        device.DepthStencilState = s.Stencil;
        device.SamplerStates[0] = s.Sampler;
        if (s.Scissor is { } scissor)
        {
            device.RasterizerState = Scissored;
            device.ScissorRectangle = upsideDown ? new Rectangle(scissor.X, height - scissor.Bottom, scissor.Width, scissor.Height) : scissor;
        }
        else
        {
            device.RasterizerState = Plain;
        }
        // Making a texture (a picture decoded on first use, a new glyph page) binds it behind the
        // device's back while quads wait here; forgetting the cached binding makes this draw bind its own.
        device.Textures[0] = null;
        Effect effect;
        if (s.AlphaReference >= 0)
        {
            alphaTest ??= new AlphaTestEffect(device)
            {
                VertexColorEnabled = true,
                AlphaFunction = CompareFunction.Greater,
                World = Matrix.Identity,
                View = Matrix.Identity,
            };
            alphaTest.Projection = projection;
            alphaTest.Texture = s.Texture;
            alphaTest.ReferenceAlpha = s.AlphaReference;
            effect = alphaTest;
        }
        else
        {
            textured.Texture = s.Texture;
            effect = textured;
        }
        foreach (EffectPass pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quadCount * 4, indices, 0, quadCount * 2);
        }
        quadCount = 0;
    }

    public void Dispose()
    {
        textured.Dispose();
        alphaTest?.Dispose();
    }
}
