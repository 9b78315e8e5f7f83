using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Services;

/// <summary>The sound switch's picture: a speaker with waves while on, the crossed-out speaker while off.</summary>
public sealed class SoundIcon : Component
{
    public Image? image;
    public Sprite? onSprite;
    public Sprite? offSprite;

    public bool ShowsOn => image?.Sprite == onSprite;

    public void Show(bool on)
    {
        if (image is not null)
        {
            image.Sprite = on ? onSprite : offSprite;
        }
    }
}
