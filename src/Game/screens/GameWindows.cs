/*
 * Builds the element trees of four windows in code and wires each to the component that runs it.
 * Build makes three of them for a Game and stores the results in its fields, while BuildRateWindow
 * needs no Game and returns its component to the caller. Each builder goes the same way: window,
 * panel, texts and buttons, then an AnimationPlayer with its clips, the controlling component and
 * last the keyboard handling. Presses go straight to methods of Game, Pause or RateWindow, bound
 * while building, and the clips call back into the components through timed events.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>The game screen's windows: no more moves, level won and pause, and the rate window, which the screen places above its curtain.</summary>
public static class GameWindows
{
    /// <summary>
    /// Needs a live Game, since the buttons bind its methods at once. Besides the fields set here,
    /// building the first window also fills game.redealToast.
    /// </summary>
    public static void Build(Element parent, UiSprites sprites, Game game)
    {
        game.noMoreMoves = NoMoreMovesWindow(parent, sprites, game);
        game.noMoreMovesGO = game.noMoreMoves.Element;
        game.youWin = YouWinWindow(parent, sprites, game);
        game.youWinGO = game.youWin.Element;
        game.pause = PauseWindow(parent, sprites, game);
    }

    private static NoMoreMoves NoMoreMovesWindow(Element parent, UiSprites sprites, Game game)
    {
        (Element window, _) = UiBuild.Window(parent, "NoMoreMoves", sprites);
        Element panel = UiBuild.Panel(window, sprites, new Vector2(940, 1100), new Vector2(0, 60));
        UiBuild.Ribbon(panel, sprites, "nomoves_title", 900);
        // Anchors are fractions of the parent, measured from its lower left. On this 940-wide
        // panel she spans from about -38 to 414, so she leans out over the left rim and ends where
        // the body text begins.
        Element girl = UiBuild.Node(panel, "Companion", new Vector2(-0.04f, 0.36f), new Vector2(0.44f, 0.89f));
        // Built without a sprite; the Image is handed to NoMoreMoves below as girlImage.
        Image girlImage = UiBuild.Picture(girl, null);
        Element body = UiBuild.Node(panel, "Body", new Vector2(0.44f, 0.39f), new Vector2(0.94f, 0.85f));
        UiBuild.Localized(body, NoMoreMoves.BodyCode, 48);
        Button redeal = UiBuild.PillButton(panel, "Redeal", sprites, ButtonStyle.Green, "nomoves_redeal", game.PressRearrangeButton,
            new Vector2(0.5f, 0.27f), Vector2.Zero, new Vector2(560, 170), sprites.Icon("Video.png"));
        // The Group has to be added before the next line, which reads it back with GetComponent to
        // fill cg_; in the other order cg_ would be null.
        redeal.Element.AddComponent(new Group());
        redeal.Element.AddComponent(new RearrangeButton { cg_ = redeal.Element.GetComponent<Group>() });
        // Goes directly to the Game rather than through NoMoreMoves. It shares the redeal button's
        // anchor, so moving that button means moving this too.
        game.redealToast = ToastView.Build(panel, sprites, "video_not_available", new Vector2(0.5f, 0.27f), new Vector2(640, 130), new Vector2(0, 150));
        Button replay = UiBuild.PillButton(panel, "Replay", sprites, ButtonStyle.Blue, "game_replay", game.PressReplay,
            new Vector2(0.5f, 0.27f), Vector2.Zero, new Vector2(560, 170), sprites.Icon("Replay.png"));
        // Replay has the same anchor and size as Redeal and would lie exactly over it, so it
        // starts inactive. Both are passed to NoMoreMoves.
        replay.Element.SetActive(false);
        Button home = UiBuild.PillButton(panel, "Home", sprites, ButtonStyle.Orange, "nomoves_home", game.PressHomeButton,
            new Vector2(0.5f, 0.1f), Vector2.Zero, new Vector2(420, 150), sprites.Icon("Home.png"));
        AnimationPlayer animation = window.AddComponent<AnimationPlayer>();
        animation.AddClip(WindowAnimations.Show(NoMoreMoves.ShowClip));
        NoMoreMoves noMoreMoves = window.AddComponent(new NoMoreMoves
        {
            game_ = game,
            animation_ = animation,
            reorderButton = redeal,
            homeButton = home,
            girlImage = girlImage,
            replayButton = replay,
            bodyText = body.GetComponent<SetText>(),
        });
        // Passed as a method, not as a button picked now, so the answer can follow whichever of
        // Redeal and Replay is in use.
        UiBuild.Keys(window, sprites, noMoreMoves.DefaultButton);
        return noMoreMoves;
    }

    private static YouWin YouWinWindow(Element parent, UiSprites sprites, Game game)
    {
        (Element window, _) = UiBuild.Window(parent, "YouWin", sprites);
        Element panel = UiBuild.Panel(window, sprites, new Vector2(940, 1100), new Vector2(0, 40));
        // The Image on the panel element itself, not one of its children; YouWin receives it as
        // bigWindowImg.
        Image windowImage = panel.RequireComponent<Image>();
        UiBuild.Ribbon(panel, sprites, "win_title");
        Element levelRow = UiBuild.Node(panel, "Level", new Vector2(0.2f, 0.78f), new Vector2(0.8f, 0.85f));
        // The caption is right-aligned and ends at 0.6 of the row, the number is left-aligned and
        // starts at 0.64. The two therefore meet at a fixed gap, about 23 units in this 564-wide
        // row, however long the translated caption is.
        Element levelCaption = UiBuild.Node(levelRow, "Caption", new Vector2(0, 0), new Vector2(0.6f, 1));
        Label levelText = UiBuild.Localized(levelCaption, "win_level", 56, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element levelNumber = UiBuild.Node(levelRow, "Number", new Vector2(0.64f, 0), new Vector2(1, 1));
        Label number = UiBuild.Text(levelNumber, 64, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleLeft);
        // Writes the number from its own Update, adding one to game.level_, so level_ 0 reads as
        // 1. Nothing here sets the text.
        window.AddComponent(new LevelNumberLabel { game = game, label = number });

        // Indexed by the season's numeric value, so each Seasons value must lie in 0 to 3; a fifth
        // season would need a longer array.
        var details = new Element?[4];
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            // Every medallion gets the same place and size, so they cover one another while more
            // than one is active. None is switched off here; YouWin gets them as seasonDetails.
            Element detail = UiBuild.Fixed(panel, "Detail" + season, new Vector2(0.5f, 0.665f), new Vector2(170, 170), Vector2.Zero);
            UiBuild.Picture(detail, sprites.Season(season, "Medallion.png"));
            details[(int)season] = detail;
        }
        Element stars = UiBuild.Node(panel, "Stars", new Vector2(0.08f, 0.4f), new Vector2(0.92f, 0.56f));
        Element[] lit = new Element[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives 0.2, 0.5 and 0.8 from left to right. The middle slot is larger, 180 against
            // 150, and sits 16 units higher.
            float x = 0.2f + 0.3f * i;
            Element slot = UiBuild.Fixed(stars, "Slot" + (i + 1), new Vector2(x, 0.5f), new Vector2(i == 1 ? 180 : 150, i == 1 ? 180 : 150), new Vector2(0, i == 1 ? 16 : 0));
            UiBuild.Picture(slot, sprites.Ui("StarEmpty.png"));
            // The lit star is a child filling its slot, over the empty star, so it takes the
            // slot's size and can be shown or hidden while the empty one stays.
            lit[i] = UiBuild.Fill(slot, "Star");
            UiBuild.Picture(lit[i], sprites.Ui("Star.png"));
        }

        Element scoreRow = UiBuild.Node(panel, "Score", new Vector2(0.2f, 0.33f), new Vector2(0.8f, 0.39f));
        Element scoreCaption = UiBuild.Node(scoreRow, "Caption", new Vector2(0, 0), new Vector2(0.5f, 1));
        Label scoreLabel = UiBuild.Localized(scoreCaption, "game_score", 50, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element scoreValue = UiBuild.Node(scoreRow, "Value", new Vector2(0.54f, 0), new Vector2(1, 1));
        Label score = UiBuild.Text(scoreValue, 58, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleLeft);
        // The companion's cheer: its code is chosen by the stars when the window opens.
        Element cheer = UiBuild.Node(panel, "Cheer", new Vector2(0.08f, 0.235f), new Vector2(0.92f, 0.325f));
        Label cheerLabel = UiBuild.Localized(cheer, YouWin.CheerCode(1, lastLevel: false), 54, FontFace.Display, UiBuild.Ink);

        Element bigButtons = UiBuild.Node(panel, "BigButtons", new Vector2(0, 0.03f), new Vector2(1, 0.25f));
        // The centres of Next and Home are 0.44 of the panel's 940 apart, about 414 units. At 400
        // wide each, that leaves a gap of only some 14, so neither can grow much.
        Button next = UiBuild.PillButton(bigButtons, "Next", sprites, ButtonStyle.Green, "win_next", game.PressNextButton,
            new Vector2(0.72f, 0.5f), Vector2.Zero, new Vector2(400, 170), sprites.Icon("Next.png"));
        Button home = UiBuild.PillButton(bigButtons, "Home", sprites, ButtonStyle.Orange, "win_home", game.PressHomeButton,
            new Vector2(0.28f, 0.5f), Vector2.Zero, new Vector2(400, 170), sprites.Icon("Home.png"));
        // Hangs from the window instead of the panel, so it doesn't depend on the panel being
        // visible. Its caption is light with a shadow, unlike the panel's ink texts.
        Element smallButtons = UiBuild.Node(window, "SmallButtons", new Vector2(0, 0.2f), new Vector2(1, 0.34f));
        Element complete = UiBuild.Node(smallButtons, "SeasonComplete", new Vector2(0.1f, 0.62f), new Vector2(0.9f, 1.1f));
        UiBuild.Localized(complete, "win_season_complete", 64, FontFace.Display, UiBuild.Light).Shadow = true;
        Button smallHome = UiBuild.PillButton(smallButtons, "SmallHome", sprites, ButtonStyle.Orange, "win_home", game.PressHomeButton,
            new Vector2(0.5f, 0.25f), Vector2.Zero, new Vector2(420, 160), sprites.Icon("Home.png"));

        AnimationPlayer animation = window.AddComponent<AnimationPlayer>();
        // The event names the YouWin type because the instance is only created below; the callback
        // receives it when it fires. The stars thus start once the opening motion has run its
        // ShowSeconds.
        animation.AddClip(WindowAnimations.Show(YouWin.ShowClip).Event<YouWin>(WindowAnimations.ShowSeconds, w => w.ShowStars()));
        // panelTexts holds the five labels built in Ink, next to the two colours for them. A label
        // added to the panel needs to join that list to be treated like the rest.
        YouWin youWin = window.AddComponent(new YouWin
        {
            game_ = game,
            seasonDetails = details,
            animation_ = animation,
            star1 = lit[0],
            star2 = lit[1],
            star3 = lit[2],
            nextButton = next,
            homeButton = home,
            smallHomeButton = smallHome,
            bigWindowImg = windowImage,
            bigButtons = bigButtons,
            smallButtons = smallButtons,
            scoreText = score,
            cheerText = cheer.GetComponent<SetText>(),
            panelTexts = [levelText, number, scoreLabel, score, cheerLabel],
            onPicture = UiBuild.Ink,
            onDim = UiBuild.Light,
        });
        UiBuild.Keys(window, sprites, youWin.DefaultButton);
        return youWin;
    }

    private static Pause PauseWindow(Element parent, UiSprites sprites, Game game)
    {
        (Element window, _) = UiBuild.Window(parent, "Pause", sprites);
        Element panel = UiBuild.Panel(window, sprites, new Vector2(860, 900));
        UiBuild.Ribbon(panel, sprites, "pause_title");
        // Created before its controls because the toggle, Resume and Escape bind its methods, but
        // attached only in the last line, once audioRT and animation_ are set.
        var pause = new Pause { game_ = game };
        Element soundRow = UiBuild.Node(panel, "Sound", new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.74f));
        Element soundCaption = UiBuild.Node(soundRow, "Caption", new Vector2(0, 0), new Vector2(0.6f, 1));
        UiBuild.Localized(soundCaption, "sound", 56, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element toggleCell = UiBuild.Fixed(soundRow, "Toggle", new Vector2(0.8f, 0.5f), new Vector2(190, 190), Vector2.Zero);
        Button toggle = UiBuild.SoundSwitchButton(toggleCell, sprites, pause.ClickToggle);
        // Found by name, so it relies on SoundSwitchButton calling that child "Icon".
        pause.audioRT = toggle.Element.Find("Icon");
        Button resume = UiBuild.PillButton(panel, "Resume", sprites, ButtonStyle.Green, "pause_resume", pause.PressClosePauseWindow,
            new Vector2(0.5f, 0.34f), Vector2.Zero, new Vector2(540, 170), sprites.Icon("Play.png"));
        // Leads to GoToMainMenu, whereas the Home buttons of the other two game windows call
        // PressHomeButton.
        UiBuild.PillButton(panel, "Home", sprites, ButtonStyle.Orange, "pause_home", game.GoToMainMenu,
            new Vector2(0.5f, 0.13f), Vector2.Zero, new Vector2(540, 150), sprites.Icon("Home.png"));
        AnimationPlayer animation = window.AddComponent<AnimationPlayer>();
        animation.AddClip(WindowAnimations.Show("PauseShow"));
        // Deactivation hangs on the end of the hide clip, so the window stays active while it
        // animates out. The clip names are literals here, so code that plays them must use the
        // same strings.
        animation.AddClip(WindowAnimations.Hide("PauseHide").Event<Pause>(WindowAnimations.HideSeconds, p => p.DeactivatePauseWindow()));
        pause.animation_ = animation;
        // Enter the window by keys and Resume is the default; Escape takes the same path as
        // pressing it.
        UiBuild.Keys(window, sprites, () => resume).Escape = pause.PressClosePauseWindow;
        return window.AddComponent(pause);
    }

    /// <summary>
    /// Not called by Build, so the caller chooses the parent and keeps the returned component. This
    /// is the one window here that uses the Group from UiBuild.Window, passed on as CG.
    /// </summary>
    public static RateWindow BuildRateWindow(Element parent, UiSprites sprites)
    {
        (Element window, Group group) = UiBuild.Window(parent, "RateWindow", sprites);
        Element panel = UiBuild.Panel(window, sprites, new Vector2(940, 1000), new Vector2(0, 40));
        UiBuild.Ribbon(panel, sprites, "rate_title");
        Element girl = UiBuild.Node(panel, "Companion", new Vector2(-0.05f, 0.28f), new Vector2(0.45f, 0.86f));
        Image girlImage = UiBuild.Picture(girl, null);
        Element body = UiBuild.Node(panel, "Body", new Vector2(0.45f, 0.4f), new Vector2(0.93f, 0.8f));
        UiBuild.Localized(body, "rate_body", 46);
        var rate = new RateWindow { CG = group, girlImage = girlImage };
        UiBuild.PillButton(panel, "Yes", sprites, ButtonStyle.Green, "rate_now", rate.PressYesButton,
            new Vector2(0.5f, 0.24f), Vector2.Zero, new Vector2(560, 170), sprites.Icon("Rate.png"));
        UiBuild.PillButton(panel, "No", sprites, ButtonStyle.Grey, "rate_later", rate.PressNoButton,
            new Vector2(0.5f, 0.08f), Vector2.Zero, new Vector2(420, 140));
        AnimationPlayer animation = window.AddComponent<AnimationPlayer>();
        animation.AddClip(WindowAnimations.Show("RateWindowShow"));
        animation.AddClip(WindowAnimations.Hide("RateWindowHide").Event<RateWindow>(WindowAnimations.HideSeconds, r => r.DeactivateRateWindow()));
        rate.animation_ = animation;
        // Escape counts as "later", running the same method as the No button. No default button is
        // named for the keys.
        UiBuild.Keys(window, sprites).Escape = rate.PressNoButton;
        return window.AddComponent(rate);
    }
}
