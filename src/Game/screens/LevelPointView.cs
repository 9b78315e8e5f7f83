using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Builds a level point on its map: a base picture filling the point's rectangle with the number on it,
/// three small stars above it, and above the next level a bouncing mark that holds the companion's face.
/// </summary>
public static class LevelPointView
{
    public static LevelPoint Build(Element parent, UiSprites sprites, int number, LevelPointRect rect, bool final)
    {
        var root = new Element("Level_" + number) { AnchorMin = rect.Min, AnchorMax = rect.Max, SizeDelta = Vector2.Zero };
        parent.AddChild(root);
        var point = new LevelPoint
        {
            starON = sprites.Ui("Star.png"),
            starOFF = sprites.Ui("StarEmpty.png"),
            spLocked = sprites.Get("Map/PointLocked.png"),
            spUnlocked = sprites.Get("Map/PointOpen.png"),
            spCurrent = sprites.Get("Map/PointCurrent.png"),
        };

        point.baseImg = UiBuild.Picture(UiBuild.Fill(root, "Base"), point.spLocked, keepAspect: false);
        Element numberText = UiBuild.Node(root, "Number", new Vector2(0.12f, 0.14f), new Vector2(0.88f, 0.94f));
        point.levelIndexText = numberText.AddComponent(new RichLabel
        {
            FontSize = final ? 60 : 42,
            Font = FontFace.Display,
            Color = UiBuild.Light,
            Shadow = true,
        });

        // Stars are sized from this holder's width, wider than the point so they read at a phone's size.
        Element stars = UiBuild.Node(root, "Stars", new Vector2(-0.45f, 0.8f), new Vector2(1.45f, 1.5f));
        point.star1 = Star(stars, "Star1", new Vector2(0.33f, 0.42f));
        point.star2 = Star(stars, "Star2", new Vector2(0.5f, 0.6f));
        point.star3 = Star(stars, "Star3", new Vector2(0.67f, 0.42f));

        Element mark = UiBuild.Node(root, "Mark", new Vector2(0.05f, 0.8f), new Vector2(0.95f, 2.8f));
        UiBuild.Picture(mark, sprites.Get("Map/NextMark.png"));
        point.girlImg = UiBuild.Picture(UiBuild.Node(mark, "Face", new Vector2(0.171f, 0.32f), new Vector2(0.829f, 0.88f)), null);
        mark.AddComponent<AnimationPlayer>().AddClip(Bounce());
        point.markObj = mark;

        point.refusal = root.AddComponent<AnimationPlayer>().AddClip(Refusal());
        root.AddComponent(point);
        root.AddComponent(new Button { OnClick = point.PressLevelButton, HeldScale = 0.92f });
        return point;
    }

    private static Image Star(Element holder, string name, Vector2 at)
    {
        var e = new Element(name) { AnchorMin = at, AnchorMax = at, SizeDelta = Vector2.Zero };
        holder.AddChild(e);
        e.AddComponent<StarSize>();
        return UiBuild.Picture(e, null);
    }

    /// <summary>A small shake of the point's face, dying away in a third of a second; its touch area stays put.</summary>
    private static AnimationClip Refusal()
    {
        Keyframe[] keys = [new(0, 0), new(0.06f, -10), new(0.13f, 9), new(0.2f, -6), new(0.27f, 3), new(0.33f, 0)];
        return new AnimationClip(LevelPoint.RefusalClip).PositionX("Base", keys).PositionX("Number", keys);
    }

    /// <summary>Three soft hops and then rest, so the next level stands out without keeping the screen busy.</summary>
    private static AnimationClip Bounce()
    {
        var keys = new List<Keyframe>();
        for (int hop = 0; hop < 3; hop++)
        {
            float at = hop * 0.7f;
            keys.Add(new Keyframe(at, 0));
            keys.Add(new Keyframe(at + 0.35f, 16));
        }
        keys.Add(new Keyframe(2.1f, 0));
        return new AnimationClip(LevelPoint.MarkClip).PositionY(string.Empty, keys.ToArray());
    }
}
