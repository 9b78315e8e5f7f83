using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Resources;

/// <summary>
/// Reads the game's text and picture resources from one folder tree. Names use '/' and are
/// relative to the root; a name that could leave the root (see <see cref="ResourcePath"/>)
/// reads as missing. Folder listings take only the files directly in the folder, skip names
/// starting with '.', and come in ordinal order of the file names
/// (<see cref="string.CompareOrdinal(string, string)"/>): "S0_L09.txt" before "S0_L10.txt",
/// "B.png" before "a.png". Level and picture numbering rely on this order.
/// </summary>
public sealed class ResourceLoader
{
    private const string PictureExtension = ".png";

    // The text table is about 40 KB and a level under 2 KB.
    private const int LargestText = 8 * 1024 * 1024;

    // Looked up in this order when a text is asked for by name.
    private static readonly string[] TextExtensions = [".csv", ".txt"];

    private readonly ISpriteFactory spriteFactory;
    private readonly Action<string> warn;

    // Screens ask for their pictures each time they are built; a missing one is said once.
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public ResourceLoader(string rootFolder, ISpriteFactory spriteFactory, Action<string>? warn = null)
    {
        RootFolder = Path.GetFullPath(rootFolder);
        this.spriteFactory = spriteFactory;
        this.warn = warn ?? (_ => { });
    }

    public string RootFolder { get; }

    /// <summary>The text named <paramref name="name"/> (no extension) as a .csv, else a .txt; null when there is none.</summary>
    public string? LoadText(string name)
    {
        if (!ResourcePath.IsValid(name))
        {
            return null;
        }

        var basePath = ResourcePath.Combine(RootFolder, name);
        return TextExtensions.Select(extension => basePath + extension)
            .Where(File.Exists)
            .Select(path => ReadText(path))
            .FirstOrDefault(text => text is not null);
    }

    /// <summary>Every .txt and .csv file directly in <paramref name="folder"/>, in listing order.</summary>
    public IReadOnlyList<TextResource> LoadAllTexts(string folder)
    {
        var texts = new List<TextResource>();
        foreach (var fileName in List(folder, TextExtensions))
        {
            if (ReadText(Path.Combine(ResourcePath.Combine(RootFolder, folder), fileName)) is { } text)
            {
                texts.Add(new TextResource(Path.GetFileNameWithoutExtension(fileName), ResourcePath.Join(folder, fileName), text));
            }
        }

        return texts;
    }

    /// <summary>The names of the .png files directly in <paramref name="folder"/>, in listing order, without reading them.</summary>
    public IReadOnlyList<string> ListPictures(string folder) => List(folder, [PictureExtension]);

    /// <summary>Every .png file directly in <paramref name="folder"/>, in listing order.</summary>
    public IReadOnlyList<Sprite> LoadAllSprites(string folder) =>
        List(folder, [PictureExtension])
            .Select(fileName => MakeSprite(Path.Combine(ResourcePath.Combine(RootFolder, folder), fileName)))
            .ToList();

    /// <summary>One picture by its path below the root, with or without ".png"; null, said once, when there is none.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (!ResourcePath.IsValid(path))
        {
            return null;
        }

        var filePath = ResourcePath.Combine(RootFolder, path);
        if (!filePath.EndsWith(PictureExtension, StringComparison.OrdinalIgnoreCase))
        {
            filePath += PictureExtension;
        }

        if (File.Exists(filePath))
        {
            return MakeSprite(filePath);
        }

        if (reportedMissing.Add(filePath))
        {
            warn($"Picture '{filePath}' is missing; it is not drawn.");
        }

        return null;
    }

    /// <summary>
    /// Hints that the pictures named (paths below the root, with ".png") and every picture of the folders
    /// named (ending in '/') will be drawn soon, so the backend may decode them ahead.
    /// </summary>
    public void DecodeAhead(IEnumerable<string> pictures)
    {
        foreach (string picture in pictures)
        {
            string folder = picture.TrimEnd('/');
            IEnumerable<string> files = picture.EndsWith('/')
                ? List(folder, [PictureExtension]).Select(name => ResourcePath.Join(folder, name))
                : [picture];
            foreach (string file in files.Where(f => ResourcePath.IsValid(f)))
            {
                spriteFactory.DecodeAhead(ResourcePath.Combine(RootFolder, file));
            }
        }
    }

    private List<string> List(string folder, string[] extensions)
    {
        if (!ResourcePath.IsValid(folder, allowEmpty: true))
        {
            return [];
        }

        var folderPath = ResourcePath.Combine(RootFolder, folder);
        if (!Directory.Exists(folderPath))
        {
            return [];
        }

        try
        {
            var names = Directory.EnumerateFiles(folderPath)
                .Select(path => Path.GetFileName(path))
                .Where(name => !name.StartsWith('.')
                    && extensions.Any(extension => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase)))
                .ToList();
            names.Sort(string.CompareOrdinal);
            return names;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Resource folder '{folderPath}' could not be listed: {e.Message}");
            return [];
        }
    }

    private string? ReadText(string path)
    {
        try
        {
            return RegularFile.ReadAllText(path, LargestText);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Text resource '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    private Sprite MakeSprite(string path)
    {
        var sprite = spriteFactory.Create(Path.GetFileNameWithoutExtension(path), path);
        if (sprite.Width == 0 && sprite.Height == 0)
        {
            warn($"Picture '{ConsoleText.Escape(path)}' is not a readable PNG ({sprite.Fault ?? HeadlessSpriteFactory.NotWholePng}); it is not drawn.");
        }

        return sprite;
    }
}
