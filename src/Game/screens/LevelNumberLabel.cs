using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Shows the open level's number as the player counts it (1 to 50), after a caption when it has one, in the current
/// language; set again only when the level or the language changes, so a still screen builds no text.
/// </summary>
public sealed class LevelNumberLabel : Component
{
    public Game? game;
    public Label? label;

    /// <summary>The text code of the caption before the number; none shows the number alone.</summary>
    public string? captionCode;

    private int shownLevel = -1;
    private LanguageCode? shownIn;

    protected override void Update()
    {
        if (game == null || label is null)
        {
            return;
        }
        LanguageCode? language = GameManager.Instance?.language_;
        if (game.level_ == shownLevel && language == shownIn)
        {
            return;
        }
        shownLevel = game.level_;
        shownIn = language;
        string number = (game.level_ + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Text = captionCode is null ? number : TextLookup.Get(captionCode) + " " + number;
    }
}
