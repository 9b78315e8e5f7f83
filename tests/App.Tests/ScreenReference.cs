namespace SeasonTiles.App.Tests;

/// <summary>
/// A screen's reference picture kept in the repository, and how a new picture compares with it: each channel of
/// each pixel may differ by a little, no pixel by more. The rewrite mode replaces the reference and shows what changed.
/// </summary>
internal sealed class ScreenReference
{
    /// <summary>Set to 1 to write new references instead of comparing with them.</summary>
    public const string RewriteVariable = "SEASON_TILES_REWRITE_REFERENCES";

    /// <summary>How far a channel may stray, for the drawing's rounding.</summary>
    public const int Tolerance = 12;

    public ScreenReference(string name) => Name = name;

    public string Name { get; }

    public static string Folder => Path.Combine(RepoPaths.Root, "tests", "App.Tests", "References");

    /// <summary>Where difference images and failed pictures go: beside the build, never in the repository's tracked files.</summary>
    public static string DifferenceFolder => Path.Combine(RepoPaths.Root, "artifacts", "reference-differences");

    public string File => Path.Combine(Folder, Name + ".png");

    public static bool Rewriting => Environment.GetEnvironmentVariable(RewriteVariable) == "1";

    /// <summary>The pixels of <paramref name="shot"/> that stray from the reference by more than the tolerance.</summary>
    public static int Strays(PngPicture shot, PngPicture reference)
    {
        int strays = 0;
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                if (Strays(shot.At(x, y), reference.At(x, y)))
                {
                    strays++;
                }
            }
        }
        return strays;
    }

    /// <summary>Compares the picture at <paramref name="shotPath"/> with the reference, or makes it the reference when rewriting.</summary>
    public void Check(string shotPath)
    {
        var shot = new PngPicture(shotPath);
        bool exists = System.IO.File.Exists(File);
        if (Rewriting)
        {
            if (exists)
            {
                WriteDifference(shot, new PngPicture(File));
            }
            Directory.CreateDirectory(Folder);
            System.IO.File.Copy(shotPath, File, overwrite: true);
            return;
        }
        Assert.True(exists, $"no reference '{File}': write it with {RewriteVariable}=1 (see the README)");
        var reference = new PngPicture(File);
        Assert.True((shot.Width, shot.Height) == (reference.Width, reference.Height),
            $"{Name}: the screen is {shot.Width}x{shot.Height}, its reference {reference.Width}x{reference.Height}");
        int strays = Strays(shot, reference);
        if (strays > 0)
        {
            string difference = WriteDifference(shot, reference);
            string kept = Path.Combine(DifferenceFolder, Name + ".new.png");
            System.IO.File.Copy(shotPath, kept, overwrite: true);
            Assert.Fail($"{Name}: {strays} pixels differ from '{File}' by more than {Tolerance}; the new picture is '{kept}', the difference '{difference}'");
        }
    }

    /// <summary>The reference greyed and faint, with each stray pixel in full magenta.</summary>
    private string WriteDifference(PngPicture shot, PngPicture reference)
    {
        Directory.CreateDirectory(DifferenceFolder);
        string path = Path.Combine(DifferenceFolder, Name + ".difference.png");
        int width = Math.Min(shot.Width, reference.Width);
        int height = Math.Min(shot.Height, reference.Height);
        var rgb = new byte[width * height * 3];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var r = reference.At(x, y);
                int i = (y * width + x) * 3;
                if (Strays(shot.At(x, y), r))
                {
                    (rgb[i], rgb[i + 1], rgb[i + 2]) = ((byte)255, (byte)0, (byte)255);
                }
                else
                {
                    byte grey = (byte)(192 + (r.R + r.G + r.B) / 12);
                    (rgb[i], rgb[i + 1], rgb[i + 2]) = (grey, grey, grey);
                }
            }
        }
        PngFile.Write(path, width, height, rgb);
        return path;
    }

    private static bool Strays((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        Math.Abs(a.R - b.R) > Tolerance || Math.Abs(a.G - b.G) > Tolerance || Math.Abs(a.B - b.B) > Tolerance;
}
