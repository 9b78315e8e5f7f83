/*
 * Turns command-line arguments into a folder and a mode flag, reading left to right so that a
 * later folder replaces an earlier one.
 */
namespace SeasonTiles.Tools.SoundGen.Commands;

/// <summary>Command line: [--out DIR] renders everything; --measure [DIR] reports levels of existing files.</summary>
public sealed record SoundGenOptions(string Directory, bool Measure)
{
    public const string DefaultDirectory = "resources/Sounds";

    public const string Usage = "usage: SoundGen [--out DIR] | --measure [DIR]";

    public static SoundGenOptions Parse(IReadOnlyList<string> args)
    {
        string directory = DefaultDirectory;
        bool measure = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // Without a following value the guard fails, so a trailing --out reaches the
                // default case and throws with the usage text.
                case "--out" when i + 1 < args.Count:
                    directory = args[++i];
                    break;
                case "--measure":
                    measure = true;
                    // The folder is optional: in "--measure --out x" the second option is left for
                    // the next turn of the loop.
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        directory = args[++i];
                    }

                    break;
                default:
                    throw new ArgumentException($"Unexpected argument '{args[i]}'. {Usage}");
            }
        }

        return new SoundGenOptions(directory, measure);
    }
}
