/*
 * Shows the table text for a code on the element's Label, or on its RichLabel when there is no
 * Label. Awake makes the first attempt. Update repeats it each frame until one succeeds, and after
 * that only when the game manager's language differs from the language last shown.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Localization;

/// <summary>Keeps its element's label equal to a text code's text in the current language, following every change.</summary>
public sealed class SetText : Component
{
    public string textCode = string.Empty;
    public bool textChanged;
    public Label? textComponent;
    public RichLabel? richTextComponent;
    public string text_ = string.Empty;
    public LanguageCode language_ = LanguageCode.EN;

    /// <summary>Formats the looked-up text before it is shown, e.g. to fill in a number; none shows it as it is.</summary>
    public Func<string, string>? format;

    protected override void Awake()
    {
        textComponent = Element.GetComponent<Label>();
        richTextComponent = Element.GetComponent<RichLabel>();
        ApplyText(string.Empty);
        if (textCode.Length > 0)
        {
            CheckAndChangeText();
        }
        else
        {
            ApplyText("Missing");
            textChanged = true;
        }
    }

    protected override void Update()
    {
        if (!textChanged || (GameManager.Instance != null && GameManager.Instance.language_ != language_))
        {
            CheckAndChangeText();
        }
    }

    public void ApplyText(string text)
    {
        // Turns the typed characters \r\n, backslashes included, into a real line break.
        string shown = text.Replace("\\r\\n", "\r\n");
        if (textComponent != null)
        {
            textComponent.Text = shown;
        }
        else if (richTextComponent != null)
        {
            richTextComponent.Text = shown;
        }
    }

    public void CheckAndChangeText()
    {
        GameManager? state = GameManager.Instance;
        GameTextsContainer? service = GameTextsContainer.Instance;
        // Returning before textChanged is set makes Update try again on the next frame, so a label
        // may wake before the services or the table exist.
        if (state == null || service == null || service.texts_ is null)
        {
            return;
        }
        // Remembered with the text, because Update compares it with the current language to notice
        // a switch.
        language_ = state.language_;
        text_ = service.texts_.GetText(language_, textCode);
        ApplyText(format is null ? text_ : format(text_));
        textChanged = true;
    }

    public string GetRawText() => text_;
}
