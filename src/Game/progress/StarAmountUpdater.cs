using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>Writes the stars collected over all seasons out of the stars there are, e.g. "37/600".</summary>
public sealed class StarAmountUpdater : Component
{
    public Label? text;

    // The text is made again only when the count changes, so a still map makes no new string each frame.
    private int shownTotal = -1;

    protected override void Update()
    {
        text ??= Element.GetComponent<Label>();
        if (text is null || GameManager.Instance == null)
        {
            return;
        }
        int total = GameManager.Instance.GetTotalStars();
        if (total != shownTotal || text.Text.Length == 0)
        {
            shownTotal = total;
            text.Text = total + "/" + GameManager.totalStars;
        }
    }
}
