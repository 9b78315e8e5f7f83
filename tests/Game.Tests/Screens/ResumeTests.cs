/*
 * Plays the closing and reopening of the game by opening harnesses one after another on the same
 * kept-board file. Open swaps in a store that writes to the test's folder, and disposing the first
 * harness stands for closing the game. Board turns what is on screen into a string, so a resumed
 * board equals the string taken before closing and a fresh deal does not. The remaining tests put
 * damaged, foreign or outdated content in the file's place and expect one reported line and a
 * playable new deal.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Screens;

/// <summary>A level left unfinished by closing the game resumes on the next start; leaving it any other way drops it.</summary>
public sealed class ResumeTests : IDisposable
{
    /// <summary>
    /// The tests that swap the level's grid write it to [0, Level], the slot the harness's default
    /// season reads, and the damaged records carry the same season and level numbers.
    /// </summary>
    private const int Level = 5;

    // Four pairs side by side: every tile is always free.
    private const string SeparatePairs = "1100110000\n1100110000";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with an empty
    /// folder and an empty console, while the runs inside one case share both.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-resume-").FullName;
    /// <summary>
    /// Collects the lines the store reports. An empty list means that nothing was dropped as
    /// unusable.
    /// </summary>
    private readonly List<string> console = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string KeptFile => Path.Combine(folder, KeptBoardStore.FileName);

    /// <summary>A fresh run of the game opening the level, with the board kept in the test's folder.</summary>
    private GameScreenHarness Open(int level = Level, Action<GameScreenHarness>? beforeOpening = null)
    {
        // The harness has opened the screen before the store can be assigned, so Initialize is
        // called again to set the board up from it. Changes made in beforeOpening, such as another
        // grid, must come before that call to have any effect.
        var h = new GameScreenHarness(level: level);
        h.Manager.keptBoard = new KeptBoardStore(KeptFile, console.Add);
        beforeOpening?.Invoke(h);
        h.Game.Initialize();
        h.Tick();
        return h;
    }

    /// <summary>What the player sees of the board: every tile standing with its picture, the score and the lit stars.</summary>
    private static string Board(GameScreenHarness h) =>
        string.Join(';',
            string.Join(',', h.Game.tiles_.Cast<Tile>().Where(t => t.isEnabled).Select(t => $"{t.Element.Name}={t.image_!.Sprite!.Name}")),
            h.Game.score_,
            $"{h.Game.star1Achieved_}{h.Game.star2Achieved_}{h.Game.star3Achieved_}{h.Game.starAmount}",
            // The score bar's marks, as the player sees them lit.
            string.Join(',', new[] { h.Game.star1, h.Game.star2, h.Game.star3 }.Select(mark => mark!.starON_GO!.ActiveSelf)));

    [Fact]
    public void ClosingMidLevelAndReopeningItGivesTheSameBoardWithTheMultiplierBackAtOne()
    {
        string left;
        using (var first = Open())
        {
            // Pairs in quick succession raise the multiplier and light the first star well before the board is clear.
            while (!first.Game.star1Achieved_)
            {
                first.PlayPair();
            }
            // Guards for the checks below: a finished level would have dropped its board, and a
            // multiplier still at 1 could not show that reopening resets it.
            Assert.False(first.Game.CheckEndGame());
            Assert.True(first.Game.multiplier_ > 1);
            left = Board(first);
        }
        Assert.True(File.Exists(KeptFile));

        using var second = Open();
        Assert.Equal(left, Board(second));
        Assert.Equal(1, second.Game.multiplier_);
        Assert.True(second.Game.isInteractable);
        // The selectable tiles must be worked out again from the restored board, so none of them
        // may be blocked.
        Assert.Equal(0, second.Game.selectableTiles_.Count(t => !t.IsFree()));
        second.PlayPair();
        Assert.Empty(console);
    }

    public static TheoryData<string> WaysOfLeaving() => ["win", "home", "replay", "another level"];

    [Theory]
    [MemberData(nameof(WaysOfLeaving))]
    public void EachWayOfLeavingTheLevelDropsItsKeptBoard(string way)
    {
        string left;
        // Winning needs a board that cannot get stuck on the way: a real level's random deal sometimes does.
        using (var first = way == "win" ? Open(beforeOpening: h => h.Manager.mahjongLevels_[0, Level] = LevelText.Parse(SeparatePairs).Grid) : Open())
        {
            first.PlayPair();
            left = Board(first);
            switch (way)
            {
                // Winning and going home leave no file behind, which is checked at once. The other
                // two ways deal a new board that may be kept in turn, so only reopening the level
                // can tell.
                case "win":
                    while (!first.Game.CheckEndGame())
                    {
                        first.PlayPair();
                    }
                    Assert.False(File.Exists(KeptFile));
                    break;
                case "home":
                    first.Game.GoToMainMenu();
                    Assert.False(File.Exists(KeptFile));
                    break;
                case "replay":
                    first.Game.PressReplay();
                    break;
                case "another level":
                    first.Manager.currentlevel = Level + 1;
                    first.Game.Initialize();
                    break;
            }
        }

        using var second = Open();
        // The string was taken with one pair already gone and its score counted, so a fresh,
        // complete deal does not match it by chance.
        Assert.NotEqual(left, Board(second));
        Assert.Equal(0, second.Game.score_);
        Assert.Empty(console);
    }

    [Fact]
    public void AKeptBoardOfALevelThatChangedSinceIsDroppedWithOneLine()
    {
        using (var first = Open())
        {
            first.PlayPair();
        }

        // The file holds the layout the first run was dealt from, and the grid is swapped before
        // Initialize reads it, so the two disagree. The new grid has two rows of four tiles, hence
        // the 8 below.
        using var second = Open(beforeOpening: h => h.Manager.mahjongLevels_[0, Level] = LevelText.Parse("1111000000\n1111000000").Grid);

        Assert.Equal(8, second.Game.tiles_.Cast<Tile>().Count(t => t.isEnabled));
        Assert.Equal(0, second.Game.score_);
        string line = Assert.Single(console);
        Assert.Contains(KeptBoardStore.FileName, line);
        Assert.Contains("changed", line);
    }

    /// <summary>
    /// The contents fail at different stages: text that does not parse, JSON that yields no object,
    /// a record without a layout, and one with another version number.
    /// </summary>
    public static TheoryData<string> DamagedFiles() =>
    [
        "{ not json",
        "",
        "null",
        """{"Version":1,"Season":0,"Level":5,"Layout":null,"Score":0,"Stars":[false,false,false],"UsedSpecials":[],"Tiles":[]}""",
        """{"Version":9,"Season":0,"Level":5}""",
    ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedKeptBoardIsDroppedWithOneLineAndTheLevelIsDealtAfresh(string content)
    {
        File.WriteAllText(KeptFile, content);

        using var h = Open();

        Assert.True(h.Game.isInteractable);
        Assert.Equal(0, h.Game.score_);
        Assert.Contains(KeptBoardStore.FileName, Assert.Single(console));
        Assert.True(File.Exists(KeptFile), "the fresh deal is kept in place of the damaged file");
    }

    [Theory]
    [InlineData("fifo", "it is a FIFO, not a regular file")]
    [InlineData("/dev/zero", "it is a character device, not a regular file")]
    public async Task AKeptBoardThatIsNoRegularFileIsDroppedUnreadWithOneLine(string kind, string said)
    {
        // Reading a FIFO blocks until someone writes to it, and /dev/zero has no end, so a store
        // that simply read the path would hang. The case needs a system with mkfifo and device
        // files.
        if (kind == "fifo")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [KeptFile]);
            mkfifo.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(KeptFile, kind);
        }

        // Opening runs on another thread so that a hang ends in a timeout after ten seconds
        // instead of stopping the whole test run.
        Task<string> opened = Task.Run(() =>
        {
            using var h = Open();
            return Assert.Single(console);
        });

        Assert.Contains(said, await opened.WaitAsync(TimeSpan.FromSeconds(10)));
        // No link target means that the symbolic link was replaced and not written through, and a
        // length above 0 rules out the FIFO.
        Assert.True(new FileInfo(KeptFile) is { LinkTarget: null, Length: > 0 }, "the fresh deal is kept in a file of its own");
    }

    [Fact]
    public void TheTemporariesOfAKilledSaveAreRemovedAtStart()
    {
        // One leftover is cut off halfway and one is empty. Both share the kept file's name plus a
        // .tmp- suffix, and after opening only the fresh deal's own file may remain.
        File.WriteAllText(KeptFile + ".tmp-0123456789abcdef", "{ half a board");
        File.WriteAllText(KeptFile + ".tmp-fedcba9876543210", "");

        using var h = Open();

        Assert.Equal([KeptBoardStore.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AKeptBoardWhoseTilesDoNotFitTheLayoutIsDroppedWithOneLine()
    {
        using (var first = Open())
        {
            first.PlayPair();
        }
        string text = File.ReadAllText(KeptFile);
        // Moves the saved tiles of layer 0 to layer 3 while the JSON stays valid, so the file
        // parses and is refused only when its tiles are matched with the layout. The replacement
        // relies on the file being written without spaces around the colon.
        File.WriteAllText(KeptFile, text.Replace("\"Layer\":0", "\"Layer\":3", StringComparison.Ordinal));

        using var second = Open();

        Assert.Equal(0, second.Game.score_);
        Assert.Contains("do not fit", Assert.Single(console));
    }
}
