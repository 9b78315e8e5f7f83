using FontStashSharp;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// The game's two typefaces, each a font system with the symbol font behind it, so stars,
/// hearts and ticks show in either face. Sizes are line heights in pixels, as the font systems count them.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string DisplayFile = "Quicksand-Bold.ttf";
    public const string BodyFile = "OpenSans-Regular.ttf";
    public const string SymbolFile = "DejaVuSans.ttf";

    private readonly FontSystem display;
    private readonly FontSystem body;

    public FontLibrary(string fontFolder)
    {
        byte[] symbols = Read(fontFolder, SymbolFile);
        display = Make(Read(fontFolder, DisplayFile), symbols);
        body = Make(Read(fontFolder, BodyFile), symbols);
    }

    /// <summary>The font of a face at a pixel size, rounded to whole pixels so resizing does not fill the glyph atlas with near-equal sizes.</summary>
    public DynamicSpriteFont Get(FontFace face, float pixelSize) =>
        (face == FontFace.Display ? display : body).GetFont(MathF.Max(1, MathF.Round(pixelSize)));

    public void Dispose()
    {
        display.Dispose();
        body.Dispose();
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
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FileNotFoundException($"Font '{path}' is missing or unreadable; the game ships it in its resources folder.", path, e);
        }
    }
}
