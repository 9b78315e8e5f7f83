using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Progress;

/// <summary>The welcome text, two paragraphs in the current language; follows a change of language in the next frame.</summary>
public sealed class WelcomeWindow : Component
{
    public Label? text;

    private LanguageCode? shownIn;

    protected override void Update()
    {
        if (text is null || GameManager.Instance == null || GameTextsContainer.Instance == null)
        {
            return;
        }
        // Looked up again only when the language has changed: the same text every frame, without building it every frame.
        LanguageCode language = GameManager.Instance.language_;
        if (shownIn == language)
        {
            return;
        }
        text.Text = TextLookup.Get("spring") + "\n\n" + TextLookup.Get("spring2");
        shownIn = language;
    }
}
