/*
 * Assembles the settings window and binds it to one Settings component, which handles its presses
 * and keeps the parts it needs later. The component is created before the controls, because their
 * handlers point at it, and joins the window once its fields are filled. The close button and
 * Escape share one handler, and the hide clip ends by deactivating the window.
 */
using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>The map's settings window: sound, the language between two arrows with its flag and name, closing, and the version.</summary>
public static class SettingsWindow
{
    private static readonly Color Muted = new(0.45f, 0.38f, 0.33f);

    public static Settings Build(Element parent, UiSprites sprites)
    {
        (Element window, _) = UiBuild.Window(parent, "Settings", sprites);
        window.AddComponent(new WideWindowFit());
        Element panel = UiBuild.Panel(window, sprites, new Vector2(900, 1180), new Vector2(0, 30));
        UiBuild.Ribbon(panel, sprites, "settings_title");
        var settings = new Settings();

        Element buttons = UiBuild.Node(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 1));
        settings.buttonsRT = buttons;
        Element soundRow = UiBuild.Node(buttons, "Sound", new Vector2(0.08f, 0.66f), new Vector2(0.92f, 0.83f));
        Element soundCaption = UiBuild.Node(soundRow, "Caption", new Vector2(0, 0), new Vector2(0.56f, 1));
        UiBuild.Localized(soundCaption, "sound", 58, FontFace.Display, UiBuild.Ink, TextAlignment.MiddleRight);
        Element toggleCell = UiBuild.Fixed(soundRow, "Toggle", new Vector2(0.72f, 0.5f), new Vector2(180, 180), Vector2.Zero);
        Button toggle = UiBuild.SoundSwitchButton(toggleCell, sprites, settings.ClickToggle);
        // Found by child name, so renaming the switch button's icon breaks this link.
        settings.audioRT = toggle.Element.Find("Icon");

        Element languageCaption = UiBuild.Node(buttons, "LanguageCaption", new Vector2(0.1f, 0.55f), new Vector2(0.9f, 0.63f));
        UiBuild.Localized(languageCaption, "settings_language", 58, FontFace.Display);
        // Flag and arrows share one anchor and differ only in offset: the flag reaches 140 from
        // the middle and an arrow's inner edge lies at 270 - 75 = 195, leaving a gap of 55.
        Element flag = UiBuild.Fixed(buttons, "Flag", new Vector2(0.5f, 0.44f), new Vector2(280, 186), Vector2.Zero);
        settings.languageImage = UiBuild.Picture(flag, null);
        Element previous = UiBuild.Fixed(buttons, "Previous", new Vector2(0.5f, 0.44f), new Vector2(150, 150), new Vector2(-270, 0));
        UiBuild.RoundButton(previous, "Button", sprites, "Left", "settings_language", settings.ClickPreviousLanguage);
        Element next = UiBuild.Fixed(buttons, "Next", new Vector2(0.5f, 0.44f), new Vector2(150, 150), new Vector2(270, 0));
        UiBuild.RoundButton(next, "Button", sprites, "Right", "settings_language", settings.ClickeNextLanguage);
        Element languageName = UiBuild.Node(buttons, "LanguageName", new Vector2(0.1f, 0.29f), new Vector2(0.9f, 0.36f));
        UiBuild.Localized(languageName, "language_name", 50, FontFace.Display);

        // On the 1180 high panel the button's centre is about 200 up and its edges near 121 and
        // 281, between the version line's top at about 100 and the language name's bottom at about
        // 342.
        UiBuild.PillButton(buttons, "Close", sprites, ButtonStyle.Green, "settings_close", settings.PressCloseSettingsWindow,
            new Vector2(0.5f, 0.17f), Vector2.Zero, new Vector2(500, 160));

        Element version = UiBuild.Node(panel, "Version", new Vector2(0.2f, 0.035f), new Vector2(0.8f, 0.085f));
        // Right-aligned up to 0.5, while the number starts left-aligned at 0.53, so the pair meets
        // near the middle whatever the caption's length in a language.
        Element versionCaption = UiBuild.Node(version, "Caption", new Vector2(0, 0), new Vector2(0.5f, 1));
        UiBuild.Localized(versionCaption, "settings_version", 36, FontFace.Body, Muted, TextAlignment.MiddleRight);
        Element versionNumber = UiBuild.Node(version, "Number", new Vector2(0.53f, 0), new Vector2(1, 1));
        settings.buildText = UiBuild.Text(versionNumber, 36, FontFace.Body, Muted, TextAlignment.MiddleLeft);

        AnimationPlayer animation = window.AddComponent<AnimationPlayer>();
        animation.AddClip(WindowAnimations.Show(Settings.ShowClip));
        // The event waits for HideSeconds because an inactive window could not show the rest of
        // the clip. The map's message keys count as covered while this window is active, so they
        // too wait for it.
        animation.AddClip(WindowAnimations.Hide(Settings.HideClip).Event<Settings>(WindowAnimations.HideSeconds, s => s.DeactivateSettingsWindow()));
        settings.animation_ = animation;
        UiBuild.Keys(window, sprites).Escape = settings.PressCloseSettingsWindow;
        return window.AddComponent(settings);
    }
}
