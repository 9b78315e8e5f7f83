/*
 * Checks that one unreadable or impossible value in the progress file does not cost the player any
 * other stored value. Start writes a JSON file with the damage spliced in among good stars and
 * starts a game on it. The test then reads the loaded progress, stores a won level and reads the
 * file again through a new store.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Progress;

public sealed class DamagedProgressTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so every case has its own folder, which Dispose
    /// deletes afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-progress-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string ProgressFile => Path.Combine(folder, "progress.json");

    private TestGame Start(string ints)
    {
        // The fragment lands inside the braces as it is, so each damage string ends with a comma
        // and the good stars follow last without one.
        File.WriteAllText(ProgressFile, "{\"version\":1,\"ints\":{" + ints + "},\"strings\":{\"46ncfb67g80dfdjw7\":\"FR\"}}");
        // The store reads its file before the game has a console, so its lines are gathered here
        // and then put in front of the game's own.
        var console = new List<string>();
        var game = new TestGame(new PreferenceStore(new JsonPreferenceFile(ProgressFile, console.Add)));
        game.Console.InsertRange(0, console);
        return game;
    }

    private const string Launched = "\"Fdn7gf66hjwvvx334\":1,";
    private const string GoodStars = "\"S0_L00\":3,\"S0_L01\":2,\"S1_L04\":1,\"S3_L49\":3";

    /// <summary>
    /// The first three values cannot be read as whole numbers in range, the next three can but lie
    /// outside 0 to 3. In the last case the launch mark is text, and the stars present must keep
    /// the start from being treated as a first launch.
    /// </summary>
    [Theory]
    [InlineData(Launched + "\"S0_L02\":1e30,", "\"S0_L02\" holds 1e30")]
    [InlineData(Launched + "\"S0_L02\":99999999999,", "\"S0_L02\" holds 99999999999")]
    [InlineData(Launched + "\"S0_L02\":\"3\",", "\"S0_L02\" holds \"3\"")]
    [InlineData(Launched + "\"S0_L02\":2147483647,", "\"S0_L02\" is 2147483647, not a star count (0 to 3); it reads as 0.")]
    [InlineData(Launched + "\"S0_L02\":-5,", "\"S0_L02\" is -5, not a star count (0 to 3); it reads as 0.")]
    [InlineData(Launched + "\"25eMod2_5454.deew\":9,", "\"25eMod2_5454.deew\" is 9, not a season (0 to 3)")]
    [InlineData("\"Fdn7gf66hjwvvx334\":\"1\",", "stars but no launch mark")]
    public void OneDamagedValueCostsNoOtherStar(string damage, string named)
    {
        using TestGame game = Start(damage + GoodStars);
        GameManager m = game.Manager;

        Assert.Equal(3, m.levelStars[0, 0]);
        Assert.Equal(2, m.levelStars[0, 1]);
        Assert.Equal(0, m.levelStars[0, 2]);
        Assert.Equal(1, m.levelStars[1, 4]);
        Assert.Equal(3, m.levelStars[3, 49]);
        // 3 and 2 stars, with the damaged third level counted as 0.
        Assert.Equal(5, m.starsPerSeason[0]);
        Assert.Equal(Seasons.Spring, m.currentSeason);
        Assert.Equal(Localization.LanguageCode.FR, m.language_);
        Assert.False(m.showWelcomeMessage);
        // The fault must be reported exactly once, neither swallowed nor repeated.
        Assert.Single(game.Console, line => line.Contains(named));

        // Storing a win rewrites the file. The new store shows that the damaged level now holds a
        // proper value and that Winter's last level was not lost in the write.
        game.Manager.StoreWonLevel(Seasons.Spring, 2, 1);
        var reread = new PreferenceStore(new JsonPreferenceFile(ProgressFile, _ => { }));
        Assert.Equal(3, reread.GetInt("S3_L49", 0));
        Assert.Equal(1, reread.GetInt("S0_L02", 0));
    }
}
