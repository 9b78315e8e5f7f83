using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Layout;

/// <summary>Sizes a centred picture to cover its parent while keeping the picture's proportions (cropped at the sides or top and bottom).</summary>
public sealed class CoverFit : Component, ILayoutController
{
    public Image? image;

    public void ApplyLayout()
    {
        image ??= Element.GetComponent<Image>();
        if (image?.Sprite is not { Width: > 0, Height: > 0 } sprite || Element.Parent is not { } parent)
        {
            return;
        }
        float aspect = (float)sprite.Width / sprite.Height;
        float width = parent.Width;
        float height = parent.Height;
        if (width / height > aspect)
        {
            height = width / aspect;
        }
        else
        {
            width = height * aspect;
        }
        Element.Place(new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(width, height), System.Numerics.Vector2.Zero);
    }
}
