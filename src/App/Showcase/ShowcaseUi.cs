using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.App.Showcase;

/// <summary>Short ways to make the showcase's elements.</summary>
public static class ShowcaseUi
{
    public static Element Child(Element parent, string name) => parent.AddChild(new Element(name));

    /// <summary>A child covering its parent, inset by a margin on every side.</summary>
    public static Element Filling(Element parent, string name, float margin = 0)
    {
        Element e = Child(parent, name);
        e.Stretch(Vector2.Zero, Vector2.One);
        e.OffsetMin = new Vector2(margin, margin);
        e.OffsetMax = new Vector2(-margin, -margin);
        return e;
    }

    /// <summary>A child of fixed size whose pivot sits at <paramref name="position"/> from an anchor point of the parent.</summary>
    public static Element Placed(Element parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivot = null)
    {
        Element e = Child(parent, name);
        e.Place(anchor, size, position, pivot);
        return e;
    }

    public static Image Picture(Element e, Sprite sprite, Color color)
    {
        Image image = e.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A nine-sliced rounded panel made from <paramref name="panel"/>.</summary>
    public static Image Panel(Element e, Sprite panel, Color color, float cornerUnits = 32)
    {
        Image image = Picture(e, panel, color);
        float border = panel.Width * 0.4f;
        image.SliceBorder = new Vector4(border, border, border, border);
        image.SliceScale = cornerUnits / border;
        return image;
    }

    /// <summary>One of the showcase's two light panels, with its heading along the top edge.</summary>
    public static Element HeadedPanel(Element parent, string name, string heading, Sprite panelPicture)
    {
        Element panel = Child(parent, name);
        Panel(panel, panelPicture, new Color(1, 1, 1, 0.72f), 36);
        Element title = Child(panel, "Heading");
        title.AnchorMin = new Vector2(0, 1);
        title.AnchorMax = Vector2.One;
        title.Pivot = new Vector2(0.5f, 1);
        title.SizeDelta = new Vector2(-60, 80);
        title.AnchoredPosition = new Vector2(0, -16);
        Text<Label>(title, heading, 52, ShowcaseScene.Ink, FontFace.Display, TextAlignment.MiddleLeft);
        return panel;
    }

    public static T Text<T>(Element e, string text, float size, Color color, FontFace font = FontFace.Body,
        TextAlignment alignment = TextAlignment.MiddleCenter) where T : TextBlock, new()
    {
        T label = e.AddComponent<T>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Font = font;
        label.Alignment = alignment;
        return label;
    }

    public static Color Hex(string hex) => Color.FromHex(hex) ?? throw new ArgumentException($"'{hex}' is not a colour", nameof(hex));
}
