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
        long started = DecodeAhead(list.Items, 0);
        DecodeAhead(list.Nearby, started);
    }

    private static long DecodeAhead(IReadOnlyList<DrawItem> items, long started)
    {
        for (int i = 0; i < items.Count; i++)
        {
            IReadOnlyList<Component> components = items[i].Element.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (started < BytesAtOnce && components[k] is Image { Enabled: true, Sprite: { Handle: SpriteTexture texture } sprite }
                    && texture.DecodeAhead())
                {
                    started += SpriteTexture.DecodedBytes(sprite.Width, sprite.Height);
                }
            }
        }
        return started;
    }
}
