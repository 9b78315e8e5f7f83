using System.Globalization;
using System.Text;

namespace SeasonTiles.App.Tests;

/// <summary>How the game is started to show one of the referenced screens: its data folder and its options.</summary>
internal sealed class ScreenStart
{
    private ScreenStart(string[] arguments, int frames)
    {
        Arguments = arguments;
        Frames = frames;
    }

    public string[] Arguments { get; }

    /// <summary>Frames at the fixed step before the picture: past the map's opening and every window's show.</summary>
    public int Frames { get; }

    /// <summary>What the game writes down first, so a start leads to a screen and not to another's window.</summary>
    private const string Launched = "\"Fdn7gf66hjwvvx334\":1,\"GDPR_SHOWN\":1";

    public static ScreenStart Of(string screen, string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        string[] common = ["--data-dir", dataFolder, "--language", "en", "--ads", "none"];
        switch (screen)
        {
            case "consent":
                return new ScreenStart([.. common, "--scene", "MainMenu", "--country", "FR"], 90);
            case "companion":
                return new ScreenStart([.. common, "--scene", "MainMenu", "--country", "US"], 240);
            case "settings":
                WriteProgress(dataFolder, 0);
                return new ScreenStart([.. common, "--pose", "settings", "--country", "US"], 240);
            default:
                int season = Array.IndexOf(["map-Spring", "map-Summer", "map-Autumn", "map-Winter"], screen);
                Assert.True(season >= 0, $"no screen '{screen}'");
                WriteProgress(dataFolder, season);
                return new ScreenStart([.. common, "--scene", "MainMenu", "--country", "US"], 240);
        }
    }

    /// <summary>
    /// A returning player in <paramref name="season"/>: the seasons before it won at three stars, so it is open, and
    /// its first three levels won at three, one and two stars, so the map shows both kinds of star, open and locked
    /// points and the next level's mark.
    /// </summary>
    private static void WriteProgress(string dataFolder, int season)
    {
        var ints = new StringBuilder(Launched);
        ints.Append(CultureInfo.InvariantCulture, $",\"25eMod2_5454.deew\":{season}");
        for (int s = 0; s <= season; s++)
        {
            for (int level = 0; level < 50; level++)
            {
                int stars = s < season ? 3 : level switch { 0 => 3, 1 => 1, 2 => 2, _ => 0 };
                ints.Append(CultureInfo.InvariantCulture, $",\"S{s}_L{level:00}\":{stars}");
            }
        }
        File.WriteAllText(Path.Combine(dataFolder, "progress.json"), $"{{\"version\":1,\"ints\":{{{ints}}},\"strings\":{{}}}}");
    }
}
