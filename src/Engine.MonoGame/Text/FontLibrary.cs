using FontStashSharp;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// The game's two typefaces, each a font system with the symbol font behind it, so stars,
/// hearts and ticks show in either face. Sizes are line heights in pixels, as the font systems count them.
/// The files are read on a worker beside the window's start once the start-up check has passed them (the
/// font system reads a font unchecked, so a damaged one handed over first would crash the start); the first
/// text waits for them.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string DisplayFile = "Quicksand-Bold.ttf";
    public const string BodyFile = "OpenSans-Regular.ttf";
    public const string SymbolFile = "DejaVuSans.ttf";

    private readonly Task<(FontSystem Display, FontSystem Body)> systems;

    private static readonly string[] Files = [DisplayFile, BodyFile, SymbolFile];

    // The shipped fonts are under 1 MB each.
    private const int LargestFont = 64 * 1024 * 1024;

    /// <summary>What is wrong with the fonts of <paramref name="fontFolder"/>, one line per file; none when all three are whole.</summary>
    public static IReadOnlyList<string> Check(string fontFolder)
    {
        if (!Directory.Exists(fontFolder))
        {
            return [$"Fonts folder '{fontFolder}' is missing; it must hold {string.Join(", ", Files)}"];
        }
        var faults = new List<string>();
        foreach (string file in Files)
        {
            string path = Path.Combine(fontFolder, file);
            try
            {
                if (FontFileCheck.Fault(RegularFile.ReadAllBytes(path, LargestFont)) is { } fault)
                {
                    faults.Add($"Font '{path}' cannot be used: {fault}");
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                faults.Add($"Font '{path}' is missing or unreadable ({e.Message})");
            }
        }
        return faults;
    }

    /// <param name="checkPassed">Completes true once <see cref="Check"/> found the fonts whole; none reads them at once.</param>
    public FontLibrary(string fontFolder, Task<bool>? checkPassed = null)
    {
        systems = Task.Run(async () =>
        {
            if (checkPassed is not null && !await checkPassed.ConfigureAwait(false))
            {
                throw new InvalidOperationException($"The fonts of '{fontFolder}' were refused at start and are not read.");
            }
            byte[] symbols = Read(fontFolder, SymbolFile);
            return (Make(Read(fontFolder, DisplayFile), symbols), Make(Read(fontFolder, BodyFile), symbols));
        });
    }

    /// <summary>The font of a face at a pixel size, rounded to whole pixels so resizing does not fill the glyph atlas with near-equal sizes.</summary>
    /// <exception cref="FileNotFoundException">A font file is missing or unreadable.</exception>
    public DynamicSpriteFont Get(FontFace face, float pixelSize)
    {
        (FontSystem display, FontSystem body) = systems.GetAwaiter().GetResult();
        return (face == FontFace.Display ? display : body).GetFont(MathF.Max(1, MathF.Round(pixelSize)));
    }

    public void Dispose()
    {
        // A library whose files could not be read holds nothing; its fault was the start's to report.
        ((Task)systems).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (systems.IsCompletedSuccessfully)
        {
            systems.Result.Display.Dispose();
            systems.Result.Body.Dispose();
        }
    }

    private static FontSystem Make(byte[] main, byte[] fallback)
    {
        var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true, TextureWidth = 1024, TextureHeight = 1024 });
        system.AddFont(main);
        system.AddFont(fallback);
        return system;
    }

    private static byte[] Read(string folder, string file)
    {
        string path = Path.Combine(folder, file);
        try
        {
            return RegularFile.ReadAllBytes(path, LargestFont);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FileNotFoundException($"Font '{path}' is missing or unreadable; the game ships it in its resources folder.", path, e);
        }
    }
}
