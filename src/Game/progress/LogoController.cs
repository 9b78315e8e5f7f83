using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>Shows the season's piece in the logo whenever the logo's animation changes <see cref="season"/>.</summary>
public sealed class LogoController : Component
{
    public Seasons season;
    public Image? pieceImage;
    public Sprite?[] pieceSprites = new Sprite?[4];

    /// <summary>The season whose piece is shown; Spring, the configured picture's season, when created.</summary>
    public Seasons lastSeason = Seasons.Spring;

    protected override void Update()
    {
        if (season == lastSeason)
        {
            return;
        }
        lastSeason = season;
        if (pieceImage is not null && (int)season < pieceSprites.Length)
        {
            pieceImage.Sprite = pieceSprites[(int)season];
        }
    }
}
