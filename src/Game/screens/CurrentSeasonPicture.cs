using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>Shows the current season's entry of a picture set, following a change of season.</summary>
public sealed class CurrentSeasonPicture : Component
{
    public Image? image;
    public Sprite?[] pictures = new Sprite?[4];

    protected override void Awake() => Update();

    protected override void Update()
    {
        if (image is not null && GameManager.Instance != null)
        {
            image.Sprite = pictures[(int)GameManager.Instance.currentSeason];
        }
    }
}
