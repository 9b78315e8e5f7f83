/*
 * Parses the arguments and runs either measuring or generating, returning 0, or 2 with a message
 * after an ArgumentException.
 */
using SeasonTiles.Tools.SoundGen.Commands;

try
{
    SoundGenOptions options = SoundGenOptions.Parse(args);
    if (options.Measure)
    {
        MeasureCommand.Run(options.Directory, Console.Out);
    }
    else
    {
        GenerateCommand.Run(options.Directory, Console.Out);
    }

    return 0;
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
