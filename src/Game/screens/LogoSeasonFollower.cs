using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>Keeps the map's logo showing the piece of the season on the map.</summary>
public sealed class LogoSeasonFollower : Component
{
    public LogoController? logo;

    protected override void Update()
    {
        if (logo is not null && GameManager.Instance != null)
        {
            logo.season = GameManager.Instance.currentSeason;
        }
    }
}
