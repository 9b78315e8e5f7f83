/*
 * Runs the game as a process on a private resource folder made of symbolic links, where a test
 * replaces or removes one entry before the start. The damage helpers read through a link, delete
 * it and write a plain file in its place, so the shipped resources stay as they were. Faults in
 * required files must end the start with the resource exit code, one error line and no file in the
 * data folder. Faults in a translation or in the saved progress must be reported while play goes
 * on.
 */
namespace SeasonTiles.App.Tests;

/// <summary>The real game started on a copy of the shipped resources with one file damaged, as a modder might leave it.</summary>
public sealed class DamagedResourcesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets its own pair of folders
    /// and no damage carries over to the next.
    /// </summary>
    private readonly string copy = Directory.CreateTempSubdirectory("season-tiles-resources-").FullName;
    private readonly string data = Directory.CreateTempSubdirectory("season-tiles-data-").FullName;

    public DamagedResourcesTests()
    {
        // Links instead of copies: the shipped folder is tens of megabytes, and only the damaged file is replaced.
        foreach (string file in Directory.EnumerateFiles(RepoPaths.Resources, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(RepoPaths.Resources, file));
            // Links to files need their folder to exist first. The folders themselves are real
            // ones, so deleting something inside them does not reach the shipped tree.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }
    }

    public void Dispose()
    {
        // A recursive delete removes the links themselves and not the files they point to.
        Directory.Delete(copy, recursive: true);
        Directory.Delete(data, recursive: true);
    }

    private void Remove(string path) => File.Delete(Path.Combine(copy, path));

    /// <summary>
    /// Leaves the first third of the file, rounded down: 1000 bytes become 333. The start of the
    /// file stays genuine, so a check of the signature alone would not notice the damage.
    /// </summary>
    private void Cut(string path)
    {
        string file = Path.Combine(copy, path);
        byte[] whole = File.ReadAllBytes(file);
        // The link has to go before the write. Writing to the path while it is still a link would
        // follow it and overwrite the shipped file.
        File.Delete(file);
        File.WriteAllBytes(file, whole[..(whole.Length / 3)]);
    }

    /// <summary>
    /// Replaces the link with a plain file holding this text; an empty text gives a file of zero
    /// bytes.
    /// </summary>
    private void Write(string path, string content)
    {
        string file = Path.Combine(copy, path);
        File.Delete(file);
        File.WriteAllText(file, content);
    }

    /// <summary>
    /// Plays one level without a window, starting in the Game scene. Extra options come last, after
    /// the fixed ones.
    /// </summary>
    private AppRun Play(params string[] extra) =>
        AppRunner.Run(["--headless", "--autoplay", "1", "--ads", "instant", "--scene", "Game", "--resources", copy, "--data-dir", data, .. extra], onVirtualDisplay: false);

    /// <summary>
    /// The first column names both the file and the damage, and the second is a part of the
    /// expected error line. Numbers in level file names count from zero while the messages count
    /// from one, so S2_L07.txt is Autumn level 8.
    /// </summary>
    [Theory]
    [InlineData("no Fonts folder", "Fonts folder '{copy}/Fonts' is missing")]
    [InlineData("Fonts/OpenSans-Regular.ttf removed", "Font '{copy}/Fonts/OpenSans-Regular.ttf' is missing or unreadable")]
    [InlineData("Fonts/Quicksand-Bold.ttf cut", "Font '{copy}/Fonts/Quicksand-Bold.ttf' cannot be used: the file is cut short")]
    [InlineData("Texts.csv removed", "Texts.csv: the file is missing or unreadable")]
    [InlineData("Texts.csv emptied", "Texts.csv: the file is empty; it is not a text table")]
    [InlineData("Levels/S2_L07.txt removed", "Levels: S2_L07.txt (Autumn level 8) is missing; Levels/S2_L08.txt is read as Autumn level 8")]
    [InlineData("Levels/S0_L03.txt emptied", "Failed loading Spring level 4, file Levels/S0_L03.txt line 1: no tiles")]
    [InlineData("Levels/S3_L49.txt removed", "Levels: 199 level files found, 200 needed; Winter level 50 (S3_L49.txt)")]
    [InlineData("Images/Spring/Special/B/00_seed.png cut", "Picture 'Images/Spring/Special/B/00_seed.png' is not a readable PNG (damaged or cut short)")]
    [InlineData("Images/Tiles/TileNormal.png removed", "PICTURE MISSING: 'Images/Tiles/TileNormal.png'")]
    [InlineData("Images/Summer/Normal/00_shell.png data damaged", "Picture 'Images/Summer/Normal/00_shell.png' is not a readable PNG (its data is damaged: ")]
    [InlineData("Images/Tiles/TileSpecial.png data damaged", "Picture 'Images/Tiles/TileSpecial.png' is not a readable PNG (its data is damaged: ")]
    [InlineData("Images/Map/Winter/Strip3@540.png cut", "Picture 'Images/Map/Winter/Strip3@540.png' is not a readable PNG (damaged or cut short)")]
    public void ARequiredFileMissingOrDamagedStopsTheStartWithOneLineNamingIt(string damage, string line)
    {
        // The path is whatever stands before the first space, so a path in the table must not
        // contain one: "Texts.csv emptied" gives "Texts.csv". The Fonts folder case is matched by
        // its whole text and does not use this value.
        string path = damage.Split(' ')[0];
        if (damage == "no Fonts folder")
        {
            Directory.Delete(Path.Combine(copy, "Fonts"), recursive: true);
        }
        else if (damage.EndsWith(" removed"))
        {
            Remove(path);
        }
        else if (damage.EndsWith(" cut"))
        {
            Cut(path);
        }
        else if (damage.EndsWith(" data damaged"))
        {
            SpoilData(path);
        }
        else
        {
            // What is left here are the "emptied" rows. A new kind of damage needs its own branch
            // above, or it would silently be tested as an empty file.
            Write(path, string.Empty);
        }

        AppRun run = Play();

        Assert.True(run.ExitCode == Program.ResourceFaultExit, run.ToString());
        // Empty lines are dropped before counting, so the trailing line break does not matter but
        // a second message or a stack trace does.
        string written = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(line.Replace("{copy}", copy), written);
        Assert.StartsWith("season-tiles: cannot start", written);
        Assert.DoesNotContain("Exception", run.Output + run.Errors);
        // This word stands inside the escape sequences that SpoilData writes, so finding it would
        // mean that bytes of the damaged picture reached the console.
        Assert.DoesNotContain("owned", run.Output + run.Errors);
        Assert.DoesNotContain(run.Output + run.Errors, c => char.IsControl(c) && c is not '\n' and not '\r');
        // No file here means that the start ended before it wrote any progress or log into the
        // data folder.
        Assert.Empty(Directory.GetFiles(data));
    }

    // The header and the closing chunk stay whole, so only decoding the picture finds the fault; the data holds escape sequences.
    private void SpoilData(string path)
    {
        string file = Path.Combine(copy, path);
        byte[] whole = File.ReadAllBytes(file);
        File.Delete(file);
        byte[] spoiled = System.Text.Encoding.ASCII.GetBytes("\u001b]0;owned\u0007\u001b[2J");
        // A PNG's signature and header chunk take 33 bytes, which the first 64 cover, and its
        // closing chunk is the last 12. The bytes between are overwritten with the 14-byte
        // pattern, repeated.
        for (int i = 64; i < whole.Length - 12; i++)
        {
            whole[i] = spoiled[i % spoiled.Length];
        }
        File.WriteAllBytes(file, whole);
    }

    /// <summary>
    /// Deletes the link first and then writes the damaged bytes, if there are any. "removed" has no
    /// case of its own: it takes the default branch, which returns before the write and leaves the
    /// file missing.
    /// </summary>
    private void Damage(string path, string damage)
    {
        string file = Path.Combine(copy, path);
        byte[] whole = File.ReadAllBytes(file);
        File.Delete(file);
        // The fixed seed gives the same bytes in every run, so the fault that the check finds
        // first, and with it the expected message, does not vary.
        var random = new Random(21);
        switch (damage)
        {
            case "emptied":
                whole = [];
                break;
            case "random bytes":
                random.NextBytes(whole);
                break;
            case "tables damaged":
                // Past the table directory, so the directory is whole and every table lies in the file.
                random.NextBytes(whole.AsSpan(1024));
                break;
            default:
                return;
        }
        File.WriteAllBytes(file, whole);
    }

    // In a window the fonts are read while the window is made: a missing one once ended the start with an unhandled
    // exception, and a damaged one handed to the text library before the check crashed it (exit 134).
    [RealWindowTheory("xvfb-run")]
    [InlineData("Fonts/OpenSans-Regular.ttf", "removed", "Font '{copy}/Fonts/OpenSans-Regular.ttf' is missing or unreadable")]
    [InlineData("Fonts/OpenSans-Regular.ttf", "emptied", "Font '{copy}/Fonts/OpenSans-Regular.ttf' cannot be used: the file is empty")]
    [InlineData("Fonts/Quicksand-Bold.ttf", "random bytes", "Font '{copy}/Fonts/Quicksand-Bold.ttf' cannot be used: it is not a TrueType font")]
    [InlineData("Fonts/DejaVuSans.ttf", "tables damaged", "Font '{copy}/Fonts/DejaVuSans.ttf' cannot be used: its")]
    [InlineData("Texts.csv", "removed", "Texts.csv: the file is missing or unreadable")]
    public void InAWindowARequiredFileMissingOrDamagedStopsTheStartTheSameWay(string path, string damage, string line)
    {
        Damage(path, damage);

        // xvfb-run's clean-up sometimes fails (exit 5) after a program that ends at once: the script waits a moment.
        AppRun run = AppRunner.RunScriptOnVirtualDisplay(
            $"{RepoPaths.GameShellCommand} --resources '{copy}' --data-dir '{data}'; code=$?; sleep 0.5; exit $code");

        Assert.True(run.ExitCode == Program.ResourceFaultExit, run.ToString());
        string written = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(line.Replace("{copy}", copy), written);
        Assert.DoesNotContain("Exception", run.Output + run.Errors);
        Assert.Empty(Directory.GetFiles(data));
    }

    [Fact]
    public void ATextTableWithoutTheChosenLanguageShowsTheEnglishTextsAndPlayGoesOn()
    {
        string table = File.ReadAllText(Path.Combine(RepoPaths.Resources, "Texts.csv"));
        // Renaming the last column in the header takes Italian away while the rows keep their
        // number of fields. If the shipped header ever differs from this text, nothing is replaced
        // and the expected fault line below is missing.
        Write("Texts.csv", table.Replace("Code,EN,ES,FR,PT,IT", "Code,EN,ES,FR,PT,XX"));

        AppRun run = Play("--language", "it");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("TEXT TABLE FAULTY: Texts.csv line 1: no IT column; IT shows the EN texts", run.Output);
        Assert.Contains("autoplay: 1 levels played", run.Output);
    }

    [Fact]
    public void AKeyFromASaveReachesTheConsoleWithItsEscapeSequencesShownNotActedOn()
    {
        string progress = Path.Combine(data, "progress.json");
        // The doubled backslashes put JSON escapes into the file, so the control characters come
        // into being when the save is parsed. The key is given twice to provoke a message that
        // quotes it.
        File.WriteAllText(progress, "{\"version\":1,\"ints\":{\"S0_L00\":3,\"\\u001b]0;owned\\u0007\\u001b[2J\":1,\"\\u001b]0;owned\\u0007\\u001b[2J\":2}}");

        AppRun run = Play();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("\"\\x1B]0;owned\\x07\\x1B[2J\" is given more than once", run.Output);
        Assert.DoesNotContain(run.Output + run.Errors, c => char.IsControl(c) && c is not '\n' and not '\r');
    }

    [Fact]
    public void ASaveWithOneDamagedValueKeepsEveryStarItStillHolds()
    {
        string progress = Path.Combine(data, "progress.json");
        // Two good star counts surround two bad ones: a string where a number belongs, and 99,
        // which is outside 0 to 3.
        File.WriteAllText(progress, "{\"version\":1,\"ints\":{\"Fdn7gf66hjwvvx334\":1,\"S0_L00\":3,\"S0_L01\":\"2\",\"S0_L02\":99,\"S1_L00\":2}}");

        AppRun run = Play();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("\"S0_L01\" holds \"2\", not a whole number", run.Output);
        Assert.Contains("Progress value \"S0_L02\" is 99, not a star count (0 to 3); it reads as 0.", run.Output);
        // S0_L01 is Spring level 2. Its damaged value does not count as played, while the 3 stars
        // of level 1 do, so the bot goes on with level 2.
        Assert.Contains("Spring level 2:", run.Output);
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(progress));
        System.Text.Json.JsonElement ints = saved.RootElement.GetProperty("ints");
        Assert.Equal(3, ints.GetProperty("S0_L00").GetInt32());
        Assert.Equal(2, ints.GetProperty("S1_L00").GetInt32());
        // The bot has just won this level, so a real star count now stands where the damaged
        // string was.
        Assert.InRange(ints.GetProperty("S0_L01").GetInt32(), 1, 3);
        Assert.Single(Directory.GetFiles(data, "progress.json.corrupt-*"));
    }
}
