using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Starts decoding, on worker threads and all at once, the pictures a frame is about to draw for the
/// first time. A screen's first frame then waits for its largest picture instead of for the sum of
/// them all (the map's backdrop and five strips took half a second one after another). Only so many
/// bytes of pictures are decoded at once, since each waits whole in memory until it is drawn.
/// </summary>
public static class FramePictures
{
    public const long BytesAtOnce = 32L << 20;

    public static void DecodeAhead(DrawList list)
    {
        long started = 0;
        IReadOnlyList<DrawItem> items = list.Items;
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
    }
}
