using Microsoft.Xna.Framework.Graphics;
using Numerics = System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Draws a picture being eaten away by soft noise. The noise, fixed to the canvas, is drawn
/// through an alpha test into the stencil buffer, and the picture is drawn where the stencil
/// was marked. A few layers at rising thresholds give the eaten edge a soft, warm rim.
/// </summary>
public sealed class DissolvePainter : IDisposable
{
    private const int Layers = 3;

    /// <summary>Width of the soft rim, as a share of the noise range.</summary>
    private const float Band = 0.25f;

    /// <summary>Layout units one repeat of the noise covers: a tile shows a few soft blobs.</summary>
    private const float NoiseTileUnits = 200f;

    private static readonly Numerics.Vector3 RimTint = new(1f, 0.8f, 0.55f);

    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    // Worked out on a worker beside the start (it takes tens of milliseconds), uploaded at the first dissolve.
    private readonly Task<byte[]> noiseValues = Task.Run(DissolveNoise.Values);
    private Texture2D? noise;
    private readonly StencilStates stencils = new();
    private int nextReference = 1;

    public DissolvePainter(GraphicsDevice device, QuadBatch batch)
    {
        this.device = device;
        this.batch = batch;
    }

    /// <summary>The target's stencil was cleared with it.</summary>
    public void BeginFrame() => nextReference = 1;

    public void Draw(List<LocalQuad> quads, float factor, Numerics.Matrix3x2 toScreen, Numerics.Matrix3x2 toCanvas, BatchState picture, XnaColor color)
    {
        noise ??= DissolveNoise.Create(device, noiseValues.GetAwaiter().GetResult());
        float start = factor * (1 + Band) - Band;
        for (int layer = 0; layer < Layers; layer++)
        {
            float threshold = start + layer * Band / Layers;
            if (threshold >= 1f)
            {
                break;
            }
            int reference = TakeReference();
            batch.SetState(new BatchState(noise, StencilStates.MaskOnly, stencils.Write(reference), SamplerState.LinearWrap, picture.Scissor,
                AlphaReference: Math.Clamp((int)MathF.Round(threshold * 255), 0, 254)));
            AddMask(quads, toScreen, toCanvas);
            // Layer k of n covers 1/(n − k + 1) of what is left, so k layers together show k/n of the picture.
            float share = 1f / (Layers - layer);
            XnaColor layerColor = color * share;
            if (layer == 0)
            {
                layerColor = new XnaColor((byte)(layerColor.R * RimTint.X), (byte)(layerColor.G * RimTint.Y), (byte)(layerColor.B * RimTint.Z), layerColor.A);
            }
            batch.SetState(picture with { Stencil = stencils.Test(reference) });
            foreach (LocalQuad q in quads)
            {
                QuadVertices.Add(batch, q, toScreen, layerColor);
            }
        }
    }

    private void AddMask(List<LocalQuad> quads, Numerics.Matrix3x2 toScreen, Numerics.Matrix3x2 toCanvas)
    {
        (float x0, float y0, float x1, float y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (LocalQuad q in quads)
        {
            (x0, y0, x1, y1) = (MathF.Min(x0, q.X0), MathF.Min(y0, q.Y0), MathF.Max(x1, q.X1), MathF.Max(y1, q.Y1));
        }
        batch.Add(
            MaskCorner(x0, y1, toScreen, toCanvas),
            MaskCorner(x1, y1, toScreen, toCanvas),
            MaskCorner(x0, y0, toScreen, toCanvas),
            MaskCorner(x1, y0, toScreen, toCanvas));
    }

    private static VertexPositionColorTexture MaskCorner(float x, float y, Numerics.Matrix3x2 toScreen, Numerics.Matrix3x2 toCanvas)
    {
        Numerics.Vector2 canvas = Numerics.Vector2.Transform(new Numerics.Vector2(x, y), toCanvas);
        return QuadVertices.Vertex(x, y, canvas.X / NoiseTileUnits, -canvas.Y / NoiseTileUnits, toScreen, XnaColor.White);
    }

    private int TakeReference()
    {
        if (nextReference > StencilStates.MaxReference)
        {
            batch.Flush();
            device.RasterizerState = RasterizerState.CullNone;
            device.Clear(ClearOptions.Stencil, XnaColor.Transparent, 1, 0);
            nextReference = 1;
        }
        return nextReference++;
    }

    public void Dispose() => noise?.Dispose();
}
