/*
 * Measures or generates in the chosen directory, exiting with 0, with 1 when measuring returns
 * false, or with 2 on an ArgumentException.
 */
using SeasonTiles.Tools.SoundGen.Commands;

try
{
    SoundGenOptions options = SoundGenOptions.Parse(args);
    if (options.Measure)
    {
        return MeasureCommand.Run(options.Directory, Console.Out) ? 0 : 1;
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
