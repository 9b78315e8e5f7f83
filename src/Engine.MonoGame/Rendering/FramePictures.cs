using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Queues for the decoding worker the pictures a frame is about to draw for the first time, so the
/// drawing thread decodes only what the worker has not begun when it needs it. Only so many bytes
/// of pictures are queued at once, since each waits whole in memory until it is drawn.
/// </summary>
public static class FramePictures
{
    public const long BytesAtOnce = 32L << 20;

    public static void DecodeAhead(DrawList list)
    {
        // Made only in a frame that meets a picture to decode: most frames meet none.
        List<LocalQuad>? quads = null;
        long started = DecodeAhead(list.Items, list.CanvasToScreen, ref quads, 0);
        DecodeAhead(list.Nearby, list.CanvasToScreen, ref quads, started);
    }

    private static long DecodeAhead(IReadOnlyList<DrawItem> items, Matrix3x2 canvasToScreen, ref List<LocalQuad>? quads, long started)
    {
        for (int i = 0; i < items.Count; i++)
        {
            IReadOnlyList<Component> components = items[i].Element.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (started >= BytesAtOnce || components[k] is not Image { Enabled: true, Sprite: { Handle: SpriteTexture texture } sprite } image
                    || !texture.DecodesAhead)
                {
                    continue;
                }
                ImageGeometry.Build(image, quads ??= new List<LocalQuad>());
                float density = TexelDensity.Smallest(quads, items[i].World * canvasToScreen, sprite.Width, sprite.Height);
                if (float.IsFinite(density) && texture.DecodeAhead(density))
                {
                    int halvings = Math.Min(TexelDensity.FinestLevel(density), 30);
                    started += SpriteTexture.DecodedBytes(Math.Max(1, sprite.Width >> halvings), Math.Max(1, sprite.Height >> halvings));
                }
            }
        }
        return started;
    }
}
