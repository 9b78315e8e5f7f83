/*
 * Builds the video's whole element tree hidden, and returns the DesktopVideoPackage that is given
 * its controls. The root carries the animation player, the sound channel, the package and Ads,
 * while all that is seen sits under the child "Screen", which can be switched off without
 * switching off the root. One looping clip drives the picture: Build, AddFloatingTiles and
 * SeasonKeys add tracks to it, addressed by element paths from the root. Renaming or moving an
 * element therefore means changing its path too. Each track ends on its starting value, so the
 * loop has no jump.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// The in-house rewarded video: a short looping tour of the four seasons with floating tiles, shown
/// full screen above everything, with the countdown, a progress bar and a close control.
/// </summary>
public static class VideoPlayerView
{
    /// <summary>
    /// Higher than the 800 of TransitionView, which puts the video over the scene-change clouds.
    /// </summary>
    public const int SortingOrder = 900;
    public const string ClipName = "VideoLoop";
    /// <summary>
    /// The tiles' bobbing keys at 1.5, 3 and 4.5 seconds are written as plain numbers, quarters of
    /// this length; change them together.
    /// </summary>
    private const float TourSeconds = 6f;

    /// <summary>
    /// The title is shown exactly as passed in, while the tagline, the warning and the close
    /// caption go through text codes.
    /// </summary>
    public static DesktopVideoPackage Build(Element parent, UiSprites sprites, AdsSettings settings, AudioClip? jingle, Sprite?[] tilePictures, string title)
    {
        var root = new Element("RewardedVideo") { SurvivesSceneChange = true, SortingOrder = SortingOrder };
        root.Stretch(Vector2.Zero, Vector2.One);

        Element screen = UiBuild.Fill(root, "Screen");
        screen.AddComponent(new Group { BlocksTouches = true });
        Element backdrop = UiBuild.Fill(screen, "Backdrop");
        // Replaces the plain fill with a rectangle twice the screen's size each way, centred on
        // it, so the dark colour reaches past its edges.
        backdrop.Stretch(new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 1.5f));
        backdrop.AddComponent(new Image { Sprite = sprites.Ui("White.png"), Color = new Color(0.07f, 0.08f, 0.14f) });

        Element stage = UiBuild.Fixed(screen, "Stage", new Vector2(0.5f, 0.5f), new Vector2(1000, 1400), new Vector2(0, 40));
        stage.AddComponent<RectClip>();
        var tour = new AnimationClip(ClipName) { Loop = true, Length = TourSeconds };
        // Backgrounds are added in season order, each over the one before, and the fades rely on
        // that stacking. Spring gets no track: it stays opaque at the bottom, and SeasonKeys(0)
        // would put a key at -0.4 seconds.
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            Element background = UiBuild.Fill(stage, "Background" + season);
            UiBuild.Picture(background, sprites.Season(season, "Background.png"), keepAspect: false);
            background.AddComponent(new Group());
            if (season != Seasons.Spring)
            {
                tour.Alpha("Screen/Stage/Background" + season, SeasonKeys((int)season));
            }
        }
        AddFloatingTiles(stage, sprites, tour, tilePictures);
        Element name = UiBuild.Node(stage, "Title", new Vector2(0.05f, 0.76f), new Vector2(0.95f, 0.9f));
        Label nameLabel = UiBuild.Text(name, 120, FontFace.Display, UiBuild.Light);
        nameLabel.Text = title;
        nameLabel.Shadow = true;
        Element tagline = UiBuild.Node(stage, "Tagline", new Vector2(0.08f, 0.69f), new Vector2(0.92f, 0.76f));
        UiBuild.Localized(tagline, "video_tagline", 56, FontFace.Display, UiBuild.Ink);
        tour.Scale("Screen/Stage/Title", new Keyframe(0, 1), new Keyframe(TourSeconds / 2, 1.06f), new Keyframe(TourSeconds, 1));

        Element countdownElement = UiBuild.Node(screen, "Countdown", new Vector2(0.1f, 0.86f), new Vector2(0.78f, 0.94f));
        Label countdown = UiBuild.Text(countdownElement, 64, FontFace.Display, UiBuild.Light, TextAlignment.MiddleLeft);
        countdown.Shadow = true;
        // Said while the reward is still to come: closing before the end earns nothing.
        Element warning = UiBuild.Node(screen, "WatchToEnd", new Vector2(0.1f, 0.012f), new Vector2(0.9f, 0.056f));
        UiBuild.Localized(warning, "video_watch_to_end", 42, FontFace.Body, UiBuild.Light).Shadow = true;

        Element bar = UiBuild.Fixed(screen, "Progress", new Vector2(0.5f, 0.1f), new Vector2(800, 152), Vector2.Zero);
        UiBuild.Picture(bar, sprites.Ui("BarFrame.png"), keepAspect: false);
        // The shares place the fill inside the frame's trough: across the 800 units of the bar it
        // runs from 25 to 775.
        Element fill = UiBuild.Node(bar, "Fill", UiSprites.BarFillMin, UiSprites.BarFillMax);
        Image progress = fill.AddComponent(new Image { Sprite = sprites.Ui("BarFill.png"), Fill = FillMethod.Horizontal });

        // Anchor and pivot are both the top right corner, so the offset keeps the button 40 units
        // in from both edges.
        Element closeHolder = UiBuild.Fixed(screen, "Close", new Vector2(1, 1), new Vector2(170, 170), new Vector2(-40, -40), new Vector2(1, 1));
        // The button is built with an empty action and handed to the package below as closeButton.
        Button close = UiBuild.RoundButton(closeHolder, "CloseButton", sprites, "Close", "video_close", () => { });

        AnimationPlayer player = root.AddComponent<AnimationPlayer>();
        player.AddClip(tour);
        AudioChannel channel = root.AddComponent(new AudioChannel { Clip = jingle });
        DesktopVideoPackage package = root.AddComponent(new DesktopVideoPackage
        {
            settings = settings,
            screen = screen,
            countdownLabel = countdown,
            watchToEnd = warning,
            closeButton = close,
            progressBar = progress,
            clip = player,
            jingle = channel,
        });
        root.AddComponent(new Ads { package = package });
        // The focus ring is built after the close button because it covers what the screen holds
        // by then. Esc goes through the button's own Click, not through a separate action.
        screen.AddComponent(new WindowKeys { Escape = close.Click, Ring = FocusRingView.Build(screen, sprites, FocusRingView.ButtonMargin) });
        // Hidden before the root joins its parent, so the video does not appear on being built.
        screen.SetActive(false);
        parent.AddChild(root);
        return package;
    }

    private static void AddFloatingTiles(Element stage, UiSprites sprites, AnimationClip tour, Sprite?[] pictures)
    {
        Sprite? body = sprites.Get("Tiles/TileNormal.png");
        for (int i = 0; i < pictures.Length; i++)
        {
            // Spreads the tiles evenly from 0.16 to 0.84 of the stage's width: four pictures land
            // at about 0.16, 0.39, 0.61 and 0.84. Max keeps a single picture from dividing zero by
            // zero and leaves it at 0.16.
            float x = 0.16f + 0.68f * i / Math.Max(1, pictures.Length - 1);
            float y = i % 2 == 0 ? 0.36f : 0.6f;
            Element tile = UiBuild.Fixed(stage, "Tile" + i, new Vector2(x, y), new Vector2(161, 219), Vector2.Zero);
            UiBuild.Picture(tile, body, keepAspect: false);
            Element picture = UiBuild.Node(tile, "Picture", new Vector2(0.1f, 0.2f), new Vector2(0.8f, 0.9f));
            UiBuild.Picture(picture, pictures[i]);
            // Shifts each tile's wave so that neighbours do not rise and fall together.
            float phase = i * 0.7f;
            string path = "Screen/Stage/Tile" + i;
            // The last key repeats quarter 0 instead of using quarter 4, so it matches the first
            // exactly, without rounding error.
            tour.PositionY(path, new Keyframe(0, Bob(phase, 0)), new Keyframe(1.5f, Bob(phase, 1)), new Keyframe(3f, Bob(phase, 2)),
                new Keyframe(4.5f, Bob(phase, 3)), new Keyframe(TourSeconds, Bob(phase, 0)));
            // The swing shrinks by 3 with each tile and then reverses: tile 0 goes from -6 to 6
            // and back, tile 1 from -3 to 3, tile 2 stays level and tile 3 goes from 3 to -3.
            tour.Rotation(path, new Keyframe(0, -6 + i * 3), new Keyframe(TourSeconds / 2, 6 - i * 3), new Keyframe(TourSeconds, -6 + i * 3));
        }
    }

    /// <summary>Each later season fades in over the one before; winter fades out at the end to loop back to spring.</summary>
    private static Keyframe[] SeasonKeys(int season)
    {
        // Takes 1 to 3, the season's place after spring. Season 1 is clear until 1.1 seconds and
        // opaque from 1.5; season 3 is opaque from 4.5.
        float fadeIn = season * TourSeconds / 4;
        float loopFade = TourSeconds - 0.4f;
        var keys = new List<Keyframe> { new(0, 0), new(fadeIn - 0.4f, 0), new(fadeIn, 1) };
        if (season == 3)
        {
            keys.Add(new Keyframe(loopFade, 1));
            keys.Add(new Keyframe(TourSeconds, 0));
        }
        else
        {
            // Summer and autumn vanish at about 5.6 seconds, while winter still covers them fully.
            // Winter's fade from 5.6 to 6 then uncovers spring alone, ready for the loop.
            keys.Add(new Keyframe(loopFade, 1, Easing.Step));
            keys.Add(new Keyframe(loopFade + 0.01f, 0));
        }
        return keys.ToArray();
    }

    /// <summary>
    /// Height offset between -40 and 40 at a given quarter of the wave; with phase 0 the quarters
    /// give about 0, 40, 0 and -40.
    /// </summary>
    private static float Bob(float phase, int quarter) => 40 * MathF.Sin(phase + quarter * MathF.PI / 2);
}
