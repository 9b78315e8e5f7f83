using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>Builds the one caption plate for icon-only buttons, above every screen and the video, kept across scenes.</summary>
public static class IconCaptionView
{
    public const int SortingOrder = 950;

    public static IconCaptionTip Build(Element parent, UiSprites sprites)
    {
        var root = new Element("IconCaption") { SurvivesSceneChange = true, SortingOrder = SortingOrder };
        root.Stretch(Vector2.Zero, Vector2.One);
        parent.AddChild(root);
        // It only tells; presses pass through it to the button below.
        root.AddComponent(new Group { ReceivesTouches = false });
        Element plate = UiBuild.Fixed(root, "Plate", Vector2.Zero, new Vector2(240, 84), Vector2.Zero, Vector2.Zero);
        UiBuild.Sliced(plate, sprites.Ui("Panel.png"), UiSprites.PanelBorder, 0.3f);
        Element text = UiBuild.Node(plate, "Text", new Vector2(0, 0.1f), new Vector2(1, 0.9f));
        Label label = UiBuild.Text(text, 40, FontFace.Display);
        label.Wrap = false;
        plate.SetActive(false);
        return root.AddComponent(new IconCaptionTip { plate = plate, label = label });
    }
}
