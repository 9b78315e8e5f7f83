/*
 * Builds the debug log's element tree and hands the panel, its label and the settings to a
 * DebugSystem on the root, which is attached to the parent only once it is complete.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Services;

/// <summary>Builds the debug log's object: a dark backdrop over the screen with a text panel, above everything.</summary>
public static class DebugOverlay
{
    /// <summary>
    /// Above VideoPlayerView.SortingOrder (900), so the log can be read over a running video.
    /// </summary>
    public const int SortingOrder = 1000;

    public static DebugSystem Create(Element parent, DebugSettings settings, string productName, string version, Action<string> console)
    {
        var root = new Element("DebugSystem") { SurvivesSceneChange = true, SortingOrder = SortingOrder };
        root.Stretch(Vector2.Zero, Vector2.One);
        Image backdrop = root.AddComponent<Image>();
        backdrop.Color = new Color(0, 0, 0, 0.6f);
        // Backdrop and panel both start hidden, while the root stays active to carry the
        // DebugSystem.
        backdrop.Enabled = false;
        // The root covers the whole screen, so it must let touches through to the game below.
        root.AddComponent(new Group { ReceivesTouches = false });

        var panel = new Element("DebugPanel");
        panel.Stretch(new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.98f));
        panel.SetActive(false);
        root.AddChild(panel);
        Label text = panel.AddComponent<Label>();
        text.FontSize = 26;
        text.Color = new Color(0.85f, 1f, 0.85f);
        text.Alignment = TextAlignment.UpperLeft;
        text.ShrinkToFit = false;

        DebugSystem log = root.AddComponent(new DebugSystem
        {
            activate = settings.Activate,
            printVariant = settings.PrintVariant,
            maxDebugLines = settings.MaxDebugLines,
            debugObject = panel,
            debugText = text,
            productName = productName,
            version = version,
            console = console,
        });
        parent.AddChild(root);
        return log;
    }
}
