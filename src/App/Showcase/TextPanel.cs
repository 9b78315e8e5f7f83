/*
 * Builds the text panel with fixed offsets from its upper edge: a heading, one row per language, a
 * line of symbols and a rich-text line with two links; the clipped line is placed from the bottom
 * edge instead. The link line's tap handler gets its opener and console from the services. When
 * animated, a looping clip slides the long line sideways inside the clip box; otherwise it stays
 * where it was placed.
 */
using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using static SeasonTiles.App.Showcase.ShowcaseUi;

namespace SeasonTiles.App.Showcase;

/// <summary>The text half of the showcase: five languages, symbols, a rich-text link and a clipped line.</summary>
public static class TextPanel
{
    public const string PrivacyLink = "https://example.com/privacy";
    public const string HelpLink = "https://example.com/help";

    private static readonly (string Code, string Text)[] Lines =
    [
        ("EN", "Save your stars for the winter!"),
        ("ES", "¡Qué bien! ¿Jugamos otra vez, señora?"),
        ("FR", "Économisez vos étoiles\u00a0: cœur, œuvre, Noël."),
        ("PT", "Ação! Corações, estações e emoção."),
        ("IT", "Perché è già così? Più città, caffè."),
    ];

    public static Element Build(Element parent, ShowcasePictures pictures, AppServices services, bool animated)
    {
        Element panel = HeadedPanel(parent, "TextPanel", "Five languages", pictures.Panel);

        for (int i = 0; i < Lines.Length; i++)
        {
            // Rows are 64 high and 72 apart, so the tops run -104, -176, -248, -320, -392 and the
            // fifth row ends at -456, just above the symbols at -470; a sixth row would run into
            // them.
            float top = -104 - i * 72;
            Element code = Placed(panel, $"Code{Lines[i].Code}", new Vector2(0, 1), new Vector2(80, 64), new Vector2(30, top), new Vector2(0, 1));
            Text<Label>(code, Lines[i].Code, 40, ShowcaseScene.Blossom, FontFace.Display, TextAlignment.MiddleLeft);
            Element line = Child(panel, $"Line{Lines[i].Code}");
            line.AnchorMin = new Vector2(0, 1);
            line.AnchorMax = Vector2.One;
            line.Pivot = new Vector2(0, 1);
            // Both anchors lie on the top edge, so the two offsets alone set the height of 64,
            // while the width follows the panel.
            line.OffsetMin = new Vector2(120, top - 64);
            line.OffsetMax = new Vector2(-30, top);
            Text<Label>(line, Lines[i].Text, 46, ShowcaseScene.Ink, FontFace.Body, TextAlignment.MiddleLeft);
        }

        Element symbols = Placed(panel, "Symbols", new Vector2(0, 1), new Vector2(920, 80), new Vector2(30, -470), new Vector2(0, 1));
        Text<Label>(symbols, "★ ★ ★   ✓   ♥", 64, Hex("#E2A629"), FontFace.Display, TextAlignment.MiddleLeft);

        Element link = Placed(panel, "Link", new Vector2(0, 1), new Vector2(920, 100), new Vector2(30, -556), new Vector2(0, 1));
        Text<RichLabel>(link,
            $"Read the <link={PrivacyLink}><color=#1E6FD9>privacy policy</color></link> or the <link={HelpLink}><color=#1E6FD9>help pages</color></link>.",
            44, ShowcaseScene.Ink, FontFace.Body, TextAlignment.MiddleLeft);
        var links = link.AddComponent<LinkTapHandler>();
        links.Opener = services.Links;
        links.Console = services.Console;

        AddClippedLine(panel, pictures, animated);
        return panel;
    }

    private static void AddClippedLine(Element panel, ShowcasePictures pictures, bool animated)
    {
        Element box = Placed(panel, "ClipBox", new Vector2(0.5f, 0), new Vector2(920, 100), new Vector2(0, 36), new Vector2(0.5f, 0));
        Panel(box, pictures.Panel, new Color(0.2f, 0.25f, 0.3f, 0.12f), 30);
        box.AddComponent<RectClip>();
        Element marquee = Placed(box, "Marquee", new Vector2(0, 0.5f), new Vector2(1700, 100), new Vector2(24, 0), new Vector2(0, 0.5f));
        Label text = Text<Label>(marquee, "This line is longer than its box, so the clip cuts it cleanly at the edge, then it rolls on…",
            44, ShowcaseScene.Ink, FontFace.Body, TextAlignment.MiddleLeft);
        // Both are off so that the text stays one line at size 44 and runs past the 920-wide box.
        text.Wrap = false;
        text.ShrinkToFit = false;
        if (!animated)
        {
            return;
        }
        // The path names the marquee child of the box that carries the player, so the two names
        // must match. The line rests 1.5 seconds, rolls 804 units left by second 6, rests again,
        // and is back at 24 by second 9, where the loop restarts without a jump.
        var clip = new AnimationClip("roll") { Loop = true }
            .PositionX("Marquee", new Keyframe(0, 24), new Keyframe(1.5f, 24), new Keyframe(6, -780), new Keyframe(7.5f, -780), new Keyframe(9, 24));
        var player = box.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        player.PlayOnStart = clip.Name;
    }
}
