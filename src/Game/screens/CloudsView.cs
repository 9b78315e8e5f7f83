/*
 * Build makes four cloud images under one group and hands them to an IntroCloudsController, which
 * it returns for the caller to drive. Cloud gives each image its vertical band, pivot and width
 * share; the controller is created last because it needs all four elements.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>Four clouds that wait beyond the left and right edges and cross the screen as their controller's value goes to 1.</summary>
public static class CloudsView
{
    public static IntroCloudsController Build(Element parent, UiSprites sprites, string name)
    {
        Element clouds = UiBuild.Fill(parent, name);
        Group group = clouds.AddComponent(new Group());
        // The bands are shares of the parent's height: the upper ones reach 1.08 and the lower
        // ones start at -0.08, so both run past the screen's edge, and they overlap in the middle.
        Element left = Cloud(clouds, "Left", sprites.Ui("Cloud1.png"), 0.42f, 1.08f, new Vector2(1, 0.5f));
        Element right = Cloud(clouds, "Right", sprites.Ui("Cloud2.png"), -0.08f, 0.58f, new Vector2(0, 0.5f));
        Element left2 = Cloud(clouds, "Left2", sprites.Ui("Cloud2.png"), -0.08f, 0.5f, new Vector2(1, 0.5f));
        Element right2 = Cloud(clouds, "Right2", sprites.Ui("Cloud1.png"), 0.5f, 1.08f, new Vector2(0, 0.5f));
        IntroCloudsController controller = clouds.AddComponent(new IntroCloudsController
        {
            CG = group,
            leftRT = left,
            rightRT = right,
            left2RT = left2,
            right2RT = right2,
        });
        // Applied once here so that the clouds already stand where the controller's starting value
        // puts them when Build returns.
        controller.ApplyValue();
        return controller;
    }

    private static Element Cloud(Element parent, string name, Sprite? sprite, float bottom, float top, Vector2 pivot)
    {
        // Both anchors have x 0, so the width comes from SizeDelta and not from the parent, while
        // the height follows the band between bottom and top. Pivot x 1 puts the cloud's right
        // edge on its position, x 0 its left edge.
        var e = new Element(name) { AnchorMin = new Vector2(0, bottom), AnchorMax = new Vector2(0, top), Pivot = pivot, SizeDelta = new Vector2(1200, 0) };
        parent.AddChild(e);
        e.AddComponent(new Image { Sprite = sprite });
        e.AddComponent(new WidthShare { share = 1.15f });
        return e;
    }
}
