using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Localization;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>Small builders for the screens' elements, so each screen reads as its layout.</summary>
public static class UiBuild
{
    public static readonly Color Ink = new(0.29f, 0.22f, 0.18f);
    public static readonly Color Light = new(1f, 0.99f, 0.96f);

    public static Element Node(Element parent, string name, Vector2 min, Vector2 max)
    {
        var e = new Element(name);
        e.Stretch(min, max);
        parent.AddChild(e);
        return e;
    }

    public static Element Fill(Element parent, string name) => Node(parent, name, Vector2.Zero, Vector2.One);

    /// <summary>A scene's root over the whole window, clipping whatever its pieces would draw past the window's edge.</summary>
    public static Element SceneRoot(string name)
    {
        var root = new Element(name);
        root.Stretch(Vector2.Zero, Vector2.One);
        root.AddComponent<RectClip>();
        return root;
    }

    /// <summary>A "Background" picture that covers its parent at any shape, cropped rather than stretched.</summary>
    public static Image Backdrop(Element parent, Sprite? sprite)
    {
        Element background = Fill(parent, "Background");
        Image image = Picture(background, sprite, keepAspect: false);
        background.AddComponent(new CoverFit());
        return image;
    }

    /// <summary>An element of fixed size anchored at one point of its parent.</summary>
    public static Element Fixed(Element parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivot = null)
    {
        var e = new Element(name);
        e.Place(anchor, size, position, pivot);
        parent.AddChild(e);
        return e;
    }

    public static Image Picture(Element e, Sprite? sprite, bool keepAspect = true, Color? tint = null) =>
        e.AddComponent(new Image { Sprite = sprite, PreserveAspect = keepAspect, Color = tint ?? Color.White });

    public static Image Sliced(Element e, Sprite? sprite, float border, float scale = 1f, Color? tint = null)
    {
        Image image = e.AddComponent(new Image { Sprite = sprite, Color = tint ?? Color.White, SliceScale = scale });
        if (sprite is not null)
        {
            float horizontal = Math.Min(border, sprite.Width / 2f);
            float vertical = Math.Min(border, sprite.Height / 2f);
            image.SliceBorder = new Vector4(horizontal, vertical, horizontal, vertical);
        }
        return image;
    }

    /// <summary>A sliced picture with borders of its own on each side (left, bottom, right, top, in sprite pixels).</summary>
    public static Image Sliced(Element e, Sprite? sprite, Vector4 border, float scale)
    {
        Image image = e.AddComponent(new Image { Sprite = sprite, SliceScale = scale });
        if (sprite is not null)
        {
            image.SliceBorder = border;
        }
        return image;
    }

    public static Label Text(Element e, float size, FontFace face = FontFace.Body, Color? color = null, TextAlignment align = TextAlignment.MiddleCenter) =>
        e.AddComponent(new Label { FontSize = size, Font = face, Color = color ?? Ink, Alignment = align });

    /// <summary>A label that shows a text code in the current language.</summary>
    public static Label Localized(Element e, string code, float size, FontFace face = FontFace.Body, Color? color = null, TextAlignment align = TextAlignment.MiddleCenter)
    {
        Label label = Text(e, size, face, color, align);
        e.AddComponent(new SetText { textCode = code });
        return label;
    }

    /// <summary>
    /// A dimmed full-screen window layer that catches every press and every key while shown, and none in its first
    /// moments; <see cref="Keys"/>, called once the window's buttons are built, gives it its focus ring and says what
    /// Esc and Enter do. Its buttons' captions share one size.
    /// </summary>
    public static (Element window, Group group) Window(Element parent, string name, UiSprites sprites, float dimOpacity = 0.55f)
    {
        Element window = Fill(parent, name);
        Group group = window.AddComponent(new Group { BlocksTouches = true });
        window.AddComponent(new OpeningGuard());
        window.AddComponent(new WindowLog());
        window.AddComponent(new WindowKeys());
        window.AddComponent(new TextSizeGroup());
        Element dim = Fill(window, "Dim");
        dim.Stretch(new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 1.5f));
        dim.AddComponent(new Image { Sprite = sprites.Ui("White.png"), Color = new Color(0.12f, 0.1f, 0.16f, dimOpacity) });
        dim.AddComponent(new Group());
        return (window, group);
    }

    /// <summary>
    /// The keys of a window made by <see cref="Window"/>, with its focus ring built over everything built in it so far;
    /// <paramref name="defaultButton"/> is what Enter presses before the ring shows.
    /// </summary>
    public static WindowKeys Keys(Element window, UiSprites sprites, Func<Button?>? defaultButton = null)
    {
        WindowKeys keys = Keys(window);
        keys.Ring = FocusRingView.Build(window, sprites, FocusRingView.ButtonMargin);
        keys.Default = defaultButton;
        return keys;
    }

    /// <summary>The keys of a window made by <see cref="Window"/> whose ring its owner lays elsewhere.</summary>
    public static WindowKeys Keys(Element window) => window.RequireComponent<WindowKeys>();

    /// <summary>A window panel of a fixed reference size centred on the screen, with its own opacity for the show tween.</summary>
    public static Element Panel(Element window, UiSprites sprites, Vector2 size, Vector2? offset = null)
    {
        Element panel = Fixed(window, "Panel", new Vector2(0.5f, 0.5f), size, offset ?? Vector2.Zero);
        Sliced(panel, sprites.Ui("Panel.png"), UiSprites.PanelBorder);
        panel.AddComponent(new Group());
        return panel;
    }

    public static Element Ribbon(Element panel, UiSprites sprites, string code, float width = 760)
    {
        Element ribbon = Fixed(panel, "Ribbon", new Vector2(0.5f, 1f), new Vector2(width, 190), new Vector2(0, -20));
        Sliced(ribbon, sprites.Ui("Ribbon.png"), UiSprites.RibbonBorder);
        Element title = Node(ribbon, "Title", new Vector2(0.16f, 0.22f), new Vector2(0.84f, 0.88f));
        Label label = Localized(title, code, 64, FontFace.Display, Light);
        label.Shadow = true;
        label.OneLineFirst = true;
        return ribbon;
    }

    /// <summary>
    /// A pill button with a caption (and an optional icon at its left); without a code its owner fills the caption.
    /// Inside a window the caption shares one size with the window's other buttons.
    /// </summary>
    public static Button PillButton(Element parent, string name, UiSprites sprites, ButtonStyle style, string? code, Action onClick,
        Vector2 anchor, Vector2 position, Vector2? size = null, Sprite? icon = null)
    {
        Vector2 buttonSize = size ?? new Vector2(420, 170);
        Element e = Fixed(parent, name, anchor, buttonSize, position);
        Image image = Sliced(e, sprites.Ui($"Button{style}.png"), UiSprites.ButtonBorder, buttonSize.Y / 192f);
        Button button = e.AddComponent(new Button { OnClick = onClick, TargetImage = image });
        float textLeft = 0.1f;
        if (icon is not null)
        {
            Element iconElement = Node(e, "Icon", new Vector2(0.06f, 0.18f), new Vector2(0.3f, 0.82f));
            Picture(iconElement, icon);
            textLeft = 0.3f;
        }
        Element caption = Node(e, "Caption", new Vector2(textLeft, 0.22f), new Vector2(0.92f, 0.86f));
        Label label = code is null ? Text(caption, 60, FontFace.Display, Light) : Localized(caption, code, 60, FontFace.Display, Light);
        label.Shadow = true;
        label.OneLineFirst = true;
        parent.GetComponentInParent<TextSizeGroup>()?.Add(label);
        return button;
    }

    /// <summary>The round sound switch; its icon element carries the <see cref="SoundIcon"/> that shows on or off.</summary>
    public static Button SoundSwitchButton(Element parent, UiSprites sprites, Action onClick)
    {
        Button button = RoundButton(parent, "Switch", sprites, "SoundOn", "sound", onClick);
        Element icon = button.Element.Find("Icon")!;
        icon.AddComponent(new SoundIcon { image = icon.RequireComponent<Image>(), onSprite = sprites.Icon("SoundOn.png"), offSprite = sprites.Icon("SoundOff.png") });
        return button;
    }

    /// <summary>A round icon button; <paramref name="caption"/> is the text code a resting pointer shows as its name.</summary>
    public static Button RoundButton(Element parent, string name, UiSprites sprites, string iconName, string? caption, Action onClick, bool gold = false)
    {
        Element e = Fill(parent, name);
        Image image = Picture(e, sprites.Ui(gold ? "RoundButtonGold.png" : "RoundButton.png"));
        Element icon = Node(e, "Icon", new Vector2(0.22f, 0.22f), new Vector2(0.78f, 0.78f));
        Picture(icon, sprites.Icon(iconName + ".png"));
        Button button = e.AddComponent(new Button { OnClick = onClick, TargetImage = image });
        if (caption is not null)
        {
            e.AddComponent(new IconCaption { code = caption });
        }
        return button;
    }
}
