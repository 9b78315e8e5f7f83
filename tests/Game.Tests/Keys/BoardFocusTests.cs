using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Screens;
using SeasonTiles.Tests.Board;

namespace SeasonTiles.Tests.Keys;

public class BoardFocusTests
{
    /// <summary>
    /// A(0,0) and B(0,2) alone; C(2,0), D(2,1), E(2,2) side by side, so D is blocked; a stack of two at (3,4)
    /// whose top is free and a lone G(3,6).
    /// </summary>
    private static (BoardFixture Board, BoardKeys Keys) Staged()
    {
        BoardFixture board = BoardFixture.Of("1010000000", "0000000000", "1110000000", "0000201000").Seeded(7);
        board.Deal();
        board.Game.isInteractable = true;
        FocusRing ring = FocusRingView.Build(board.Game.Element, new UiSprites(board.Manager.resources), 28);
        BoardKeys keys = board.Game.Element.AddComponent(new BoardKeys { game = board.Game, ring = ring });
        board.Test.Tick();
        return (board, keys);
    }

    private static (int, int, int) Place(Tile? tile) => tile is null ? (-1, -1, -1) : (tile.layer_, tile.row_, tile.col_);

    [Theory]
    [InlineData(new[] { Key.Right }, 0, 0, 0)]
    [InlineData(new[] { Key.Right, Key.Right }, 0, 0, 2)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, 0, 2, 0)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right, Key.Up }, 0, 0, 2)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right }, 0, 3, 6)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right }, 0, 0, 0)]
    [InlineData(new[] { Key.Right, Key.Left }, 0, 3, 6)]
    [InlineData(new[] { Key.Down, Key.Up }, 1, 3, 4)]
    [InlineData(new[] { Key.Down, Key.Down }, 0, 2, 0)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right }, 0, 2, 2)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right, Key.Down }, 1, 3, 4)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Down }, 1, 3, 4)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Down, Key.Down }, 0, 0, 2)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Left, Key.Up, Key.Up, Key.Left, Key.Left }, 0, 0, 2)]
    public void Left_and_Right_go_in_reading_order_Up_and_Down_to_the_nearest_row_and_all_come_round_past_the_board_s_end(Key[] keys, int layer, int row, int col)
    {
        (BoardFixture board, BoardKeys focus) = Staged();
        using (board)
        {
            board.Test.Press(keys);

            Assert.Equal((layer, row, col), Place(focus.focused_));
        }
    }

    public static TheoryData<Seasons> AllSeasons => new(Enum.GetValues<Seasons>());

    private static readonly (int Col, int Row)[] Arrows = { (1, 0), (-1, 0), (0, 1), (0, -1) };

    /// <summary>A keyboard player must be able to reach every tile a click can: no free tile may lie where no arrow ever leads.</summary>
    [Theory]
    [MemberData(nameof(AllSeasons))]
    public void Every_free_tile_of_every_shipped_level_stays_within_the_arrows_reach_as_the_level_is_played(Seasons season)
    {
        using BoardFixture board = BoardFixture.Shipped(season, 0);
        Game game = board.Game;
        for (int level = 0; level < 50; level++)
        {
            game.level_ = level;
            board.Manager.currentlevel = level;
            board.Deal();
            while (game.CheckPossiblePairs() is (Tile first, Tile second))
            {
                List<Tile> free = game.selectableTiles_.Where(t => t.isEnabled && ReferenceEquals(game.tiles_[t.layer_, t.row_, t.col_], t) && t.IsFree()).ToList();
                var reached = new HashSet<Tile> { free[0] };
                var queue = new Queue<Tile>(reached);
                while (queue.Count > 0)
                {
                    Tile at = queue.Dequeue();
                    foreach ((int col, int row) in Arrows)
                    {
                        if (FocusStep.Nearest(at, col, row, free) is { } next && reached.Add(next))
                        {
                            queue.Enqueue(next);
                        }
                    }
                }
                Assert.True(reached.Count == free.Count,
                    $"{season} level {level + 1}: no arrows lead from {free[0].Element.Name} to {string.Join(", ", free.Except(reached).Select(t => t.Element.Name))}");
                first.OnPress();
                second.OnPress();
            }
        }
    }

    [Fact]
    public void A_blocked_or_covered_tile_never_gets_the_focus()
    {
        (BoardFixture board, BoardKeys focus) = Staged();
        using (board)
        {
            var visited = new HashSet<(int, int, int)>();
            Key[] walk = { Key.Right, Key.Down, Key.Right, Key.Left, Key.Down, Key.Up, Key.Right, Key.Left, Key.Left, Key.Down, Key.Right, Key.Up };
            foreach (Key key in walk)
            {
                board.Test.Press(key);
                visited.Add(Place(focus.focused_));
            }

            Assert.DoesNotContain((0, 2, 1), visited);
            Assert.DoesNotContain((0, 3, 4), visited);
            Assert.All(visited, place => Assert.True(board.Game.tiles_[place.Item1, place.Item2, place.Item3].IsFree()));
        }
    }

    [Fact]
    public void Enter_presses_the_focused_tile_as_the_mouse_does_but_only_once_the_ring_is_shown()
    {
        (BoardFixture board, BoardKeys focus) = Staged();
        using (board)
        {
            board.Test.Press(Key.Enter);
            Assert.Null(board.Game.selectedTile_);

            board.Test.Press(Key.Right, Key.Space);
            Assert.Same(board[0, 0, 2], board.Game.selectedTile_);

            board.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, new System.Numerics.Vector2(5, 5)));
            board.Test.Tick();
            Assert.False(focus.ring!.IsShown);
            board.Test.Press(Key.Enter);
            Assert.Same(board[0, 0, 2], board.Game.selectedTile_);
            board.Test.Press(Key.Enter);
            Assert.Null(board.Game.selectedTile_);
            Assert.Same(board[0, 0, 2], focus.focused_);
        }
    }

    [Fact]
    public void A_removed_pair_hands_the_focus_to_the_closest_free_tile()
    {
        (BoardFixture board, BoardKeys focus) = Staged();
        using (board)
        {
            (Tile first, Tile second) = board.Game.CheckPossiblePairs()!.Value;
            first.OnPress();
            board.Test.Press(Key.Down);
            focus.focused_ = second;
            board.Test.Press(Key.Enter);

            Assert.False(second.isEnabled);
            Assert.NotNull(focus.focused_);
            Assert.True(focus.focused_!.isEnabled && focus.focused_.IsFree());
        }
    }
}
