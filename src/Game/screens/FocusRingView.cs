using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>The keyboard's focus ring in the game's look: the soft teal ring picture, stretched around what it marks.</summary>
public static class FocusRingView
{
    /// <summary>How far the ring stands out around a button: close enough to read as the button's, clear of its rim.</summary>
    public const float ButtonMargin = 16;

    /// <summary>Builds the ring as the last child of <paramref name="parent"/>, so it draws over its other children.</summary>
    public static FocusRing Build(Element parent, UiSprites sprites, float margin)
    {
        var ring = new Element("FocusRing");
        parent.AddChild(ring);
        Image image = UiBuild.Sliced(ring, sprites.Ui("FocusRing.png"), 72);
        image.Enabled = false;
        return ring.AddComponent(new FocusRing { Image = image, Margin = margin });
    }
}
