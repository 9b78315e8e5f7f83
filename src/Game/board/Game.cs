using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

/// <summary>The game screen's controller: the board, the play and the screen's buttons.</summary>
public sealed partial class Game : Component
{
    public static Game? Instance;
}
