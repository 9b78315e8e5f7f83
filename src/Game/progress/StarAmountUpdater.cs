using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>Writes the stars collected over all seasons out of the stars there are, e.g. "37/600".</summary>
public sealed class StarAmountUpdater : Component
{
    public Label? text;

    protected override void Update()
    {
        text ??= Element.GetComponent<Label>();
        if (text is not null && GameManager.Instance != null)
        {
            text.Text = GameManager.Instance.GetTotalStars() + "/" + GameManager.totalStars;
        }
    }
}
