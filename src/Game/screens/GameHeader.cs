using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Screens;

/// <summary>The game screen's header: the score bar with its three star marks, the multiplier timer, the level's number and the score.</summary>
public static class GameHeader
{
    /// <summary>The first two stars' thresholds as shares of the third's.</summary>
    public const float FirstStarShare = 0.423f;
    /// <summary>
    /// Against a full bar of 1000 points, the first two marks stand at 423 and 675.
    /// </summary>
    public const float SecondStarShare = 0.675f;

    /// <summary>
    /// The share of the fill's trough where the third star stands: far enough in that the star's right edge meets
    /// the trough's end, so it never reaches past the bar's end cap. The little fill beyond it lies under the star.
    /// </summary>
    public static readonly float ThirdStarShare = 1 - StarSize.sizeRatio * 0.5f / (UiSprites.BarFillMax.X - UiSprites.BarFillMin.X);

    public static void Build(Element header, UiSprites sprites, Game game)
    {
        Element stripBox = UiBuild.Node(header, "StripBox", new Vector2(0, 0.3f), new Vector2(1, 0.98f));
        Element strip = UiBuild.Fill(stripBox, "Strip");
        Element bar = UiBuild.Fill(strip, "Bar");
        UiBuild.Picture(bar, sprites.Ui("BarFrame.png"), keepAspect: false);
        Element fill = UiBuild.Node(bar, "Fill", UiSprites.BarFillMin, UiSprites.BarFillMax);
        game.scoreBar = fill.AddComponent(new Image { Sprite = sprites.Ui("BarFill.png"), Fill = FillMethod.Horizontal, FillAmount = 0 });
        game.thirdStarFill = ThirdStarShare;
        game.star1 = Star(bar, sprites, "Star1", FirstStarShare * ThirdStarShare);
        game.star2 = Star(bar, sprites, "Star2", SecondStarShare * ThirdStarShare);
        game.star3 = Star(bar, sprites, "Star3", ThirdStarShare);

        Element timer = UiBuild.Fill(strip, "Timer");
        UiBuild.Picture(timer, sprites.Ui("TimerFrame.png"), keepAspect: false);
        Element timerFill = UiBuild.Node(timer, "Fill", new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f));
        game.multiplierBar = timerFill.AddComponent(new Image { Sprite = sprites.Ui("TimerFill.png"), Fill = FillMethod.Vertical, FillAmount = 0 });
        Element multiplier = UiBuild.Node(timer, "Text", new Vector2(0.12f, 0.2f), new Vector2(0.88f, 0.8f));
        game.multiplierText = UiBuild.Text(multiplier, 64, FontFace.Display, UiBuild.Light);
        game.multiplierText.Shadow = true;
        game.multiplierText.Text = "x1";
        strip.AddComponent(new TimerPositioner { headerRT = header, barRT = bar, timerRT = timer, maxWidthNorm = 0.8f, maxWidth = 900 });

        Element level = UiBuild.Node(header, "Level", new Vector2(0.02f, 0.02f), new Vector2(0.36f, 0.32f));
        Element levelCaption = UiBuild.Node(level, "Caption", new Vector2(0, 0), new Vector2(0.6f, 1));
        UiBuild.Localized(levelCaption, "game_level", 50, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element levelNumber = UiBuild.Node(level, "Number", new Vector2(0.64f, 0), new Vector2(1, 1));
        Label number = UiBuild.Text(levelNumber, 62, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleLeft);
        level.AddComponent(new LevelNumberLabel { game = game, label = number });

        Element scoreRow = UiBuild.Node(header, "ScoreRow", new Vector2(0.36f, 0.02f), new Vector2(0.96f, 0.32f));
        Element caption = UiBuild.Node(scoreRow, "Caption", new Vector2(0, 0), new Vector2(0.5f, 1));
        UiBuild.Localized(caption, "game_score", 50, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element value = UiBuild.Node(scoreRow, "Value", new Vector2(0.53f, 0), new Vector2(1, 1));
        game.scoreText = UiBuild.Text(value, 62, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleLeft);
        game.scoreText.Text = "0";
    }

    /// <summary>A star mark stands where the fill ends once the score reaches its threshold, a share of the fill's trough.</summary>
    private static BarStar Star(Element bar, UiSprites sprites, string name, float share)
    {
        // The share is measured along the fill and not the whole frame. If the fill ran from 0.1
        // to 0.9, a share of 0.675 would give 0.1 + 0.675 * 0.8 = 0.64, and a share of 1 lands
        // exactly on the fill's right end.
        float at = UiSprites.BarFillMin.X + share * (UiSprites.BarFillMax.X - UiSprites.BarFillMin.X);
        // The anchors meet in one point and SizeDelta is zero, so the mark is created without any
        // size, centred on the bar's height.
        var e = new Element(name) { AnchorMin = new Vector2(at, 0.5f), AnchorMax = new Vector2(at, 0.5f), SizeDelta = new Vector2(0, 0) };
        bar.AddChild(e);
        UiBuild.Picture(e, sprites.Ui("StarEmpty.png"));
        e.AddComponent<StarSize>();
        // The lit star is a child of the empty one, so it covers it when BarStar's starON_GO is
        // switched on; it starts switched off.
        Element on = UiBuild.Fill(e, "On");
        UiBuild.Picture(on, sprites.Ui("Star.png"));
        on.SetActive(false);
        return e.AddComponent(new BarStar { starON_GO = on });
    }
}
