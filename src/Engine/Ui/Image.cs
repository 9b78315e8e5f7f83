using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// A picture stretched over its element's rectangle, multiplied by a tint. Shown while the
/// component is enabled. A sliced image keeps its borders (in sprite pixels) unstretched.
/// </summary>
public sealed class Image : Component
{
    private float fillAmount = 1f;
    private float dissolve;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public FillMethod Fill { get; set; } = FillMethod.None;

    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>0 shows the picture whole; towards 1 more of it is eaten by a noise pattern; 1 shows nothing.</summary>
    public float Dissolve { get => dissolve; set => dissolve = Math.Clamp(value, 0f, 1f); }

    public bool Grayscale { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle (centred, letterboxed).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Left, bottom, right, top borders in sprite pixels; zero for a plain stretch.</summary>
    public Vector4 SliceBorder { get; set; }

    /// <summary>Layout units per sprite pixel for the unstretched borders of a sliced image.</summary>
    public float SliceScale { get; set; } = 1f;

    public bool IsSliced => SliceBorder != Vector4.Zero;

    /// <summary>The rectangle the picture covers in the element's own space, after aspect fitting.</summary>
    public Rect DrawRect() => DrawRect(Element.Size);

    /// <summary>The same for an element of the given size (one the caller already knows).</summary>
    public Rect DrawRect(Vector2 size)
    {
        if (!PreserveAspect || Sprite is null || Sprite.Width == 0 || Sprite.Height == 0 || size.X <= 0 || size.Y <= 0)
        {
            return new Rect(0, 0, size.X, size.Y);
        }
        float spriteAspect = (float)Sprite.Width / Sprite.Height;
        float rectAspect = size.X / size.Y;
        if (spriteAspect > rectAspect)
        {
            float h = size.X / spriteAspect;
            return new Rect(0, (size.Y - h) * 0.5f, size.X, h);
        }
        float w = size.Y * spriteAspect;
        return new Rect((size.X - w) * 0.5f, 0, w, size.Y);
    }
}
