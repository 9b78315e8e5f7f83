/*
 * Builds the element tree of a test scene in one pass and returns its root without attaching it to
 * anything. The season read from GameManager at build time picks both the backdrop and the music.
 * Labels hold text codes rather than finished text, and the LanguageCycler on the root is handed
 * the flag picture and the music clip. The effect buttons instead look up their sounds through the
 * manager at each press.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// Visual test scene "texts": labels of the game in the current language, switching language every two
/// seconds (and on the flag button), with the season's music playing and a row of buttons for the effects.
/// </summary>
public static class TextShowcaseScene
{
    public const string Name = "texts";

    /// <summary>
    /// Codes are laid out from top to bottom in this order, each serving both as the element's name
    /// and as its label's text code.
    /// </summary>
    private static readonly string[] Codes =
    {
        "season_spring", "season_summer", "season_autumn", "season_winter",
        "win_title", "nomoves_title", "pause_title", "rate_title", "nomoves_body", "video_tagline", "spring",
    };

    public static Element Build(World world)
    {
        // Everything below reads pictures, season or clips from the manager, so building without
        // one stops here.
        GameManager manager = GameManager.Instance ?? throw new InvalidOperationException("The texts scene needs the application object");
        var sprites = new UiSprites(manager.resources);
        var root = new Element("TextShowcase");
        root.Stretch(Vector2.Zero, Vector2.One);
        UiBuild.Backdrop(root, sprites.Season(manager.currentSeason, "Background.png"));

        Element panel = UiBuild.Fixed(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(1000, 1700), new Vector2(0, 40));
        UiBuild.Sliced(panel, sprites.Ui("Panel.png"), UiSprites.PanelBorder);
        Element flag = UiBuild.Fixed(panel, "Flag", new Vector2(0.5f, 1), new Vector2(240, 160), new Vector2(0, -120));
        Image flagImage = UiBuild.Picture(flag, null);
        Element language = UiBuild.Fixed(panel, "Language", new Vector2(0.5f, 1), new Vector2(800, 90), new Vector2(0, -250));
        UiBuild.Localized(language, "language_name", 64, FontFace.Display);

        // Heights are shares of the panel. Nine short lines take 0.05 each with their gap and two
        // wide ones 0.12, 0.69 in all, so the last line ends at 0.14, just above the effects row's
        // top at 0.105. One more code would run into that row.
        float top = 0.82f;
        foreach (string code in Codes)
        {
            bool wide = code is "nomoves_body" or "spring";
            float height = wide ? 0.11f : 0.04f;
            Element line = UiBuild.Node(panel, code, new Vector2(0.08f, top - height), new Vector2(0.92f, top));
            UiBuild.Localized(line, code, wide ? 38 : 50, wide ? FontFace.Body : FontFace.Display);
            top -= height + 0.01f;
        }

        Element effects = UiBuild.Node(panel, "Effects", new Vector2(0.05f, 0.015f), new Vector2(0.95f, 0.105f));
        // Five cells of 150 with four gaps of 24 need 846 of the row's 900 units.
        effects.AddComponent(new GridLayout { CellsPerRow = 5, CellSize = new Vector2(150, 150), Spacing = new Vector2(24, 0) });
        AddEffect(effects, sprites, "Hint", () => manager.selectTileClip_);
        AddEffect(effects, sprites, "Redeal", () => manager.pairSuccessClip_);
        AddEffect(effects, sprites, "Rate", () => manager.barStarClip_);
        AddEffect(effects, sprites, "Play", () => manager.introClip_);
        AddEffect(effects, sprites, "Lock", () => manager.lockedSeasonClip_);

        root.AddComponent(new LanguageCycler { flag = flagImage, music = manager.mapMusicClips_[(int)manager.currentSeason] });
        // The cycler is looked up on the root at each click.
        flag.AddComponent(new Button { OnClick = () => root.RequireComponent<LanguageCycler>().Next() });
        return root;
    }

    /// <summary>
    /// The clip comes as a function so that it is read when the button is pressed, not when the
    /// scene is built.
    /// </summary>
    private static void AddEffect(Element row, UiSprites sprites, string icon, Func<Engine.Audio.AudioClip?> clip)
    {
        var cell = new Element(icon + "Cell");
        row.AddChild(cell);
        UiBuild.RoundButton(cell, icon, sprites, icon, null, () => AudioManager.PlayEffect(clip()));
    }
}
