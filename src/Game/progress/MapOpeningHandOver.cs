using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>
/// Hands the map's opening to <see cref="MainMenu.Initialize"/> before the first frame. This is the place
/// the data-use consent window takes over, to ask first where it must.
/// </summary>
public sealed class MapOpeningHandOver : Component
{
    public MainMenu? mainMenu;

    protected override void Start()
    {
        if (mainMenu != null)
        {
            mainMenu.Initialize();
        }
    }
}
