using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Resources;

/// <summary>
/// Reads the game's text and picture resources from one folder tree. Names use '/' and are
/// relative to the root; a name that could leave the root (see <see cref="ResourcePath"/>)
/// reads as missing. Folder listings take only the files directly in the folder, skip names
/// starting with '.', and come in ordinal order of the file names
/// (<see cref="string.CompareOrdinal(string, string)"/>): "S0_L09.txt" before "S0_L10.txt",
/// "B.png" before "a.png". Level and picture numbering rely on this order. A picture's smaller sizes
/// ("Name@W.png", see <see cref="PictureSizes"/>) are never listed as pictures of their own; the sprite of
/// "Name.png" carries them.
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

    // The smaller sizes in each folder asked about, by the file name of their picture, largest first.
    private readonly Dictionary<string, Dictionary<string, PictureSize[]>> sizesByFolder = new(StringComparer.Ordinal);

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

    /// <summary>
    /// Checks the smaller sizes of the pictures directly in <paramref name="folder"/> by their headers: each must be a
    /// whole PNG of its picture's shape at the width its name gives, narrower than the picture. A size whose data
    /// is damaged inside is found when it is drawn, and its picture drawn instead.
    /// </summary>
    /// <returns>One line per fault, naming the size's file below the root.</returns>
    public IReadOnlyList<string> CheckSmallerSizes(string folder)
    {
        var faults = new List<string>();
        if (!ResourcePath.IsValid(folder))
        {
            return faults;
        }
        string folderPath = ResourcePath.Combine(RootFolder, folder);
        var headers = new HeadlessSpriteFactory();
        foreach (string fileName in ListFiles(folderPath, [PictureExtension]))
        {
            if (!PictureSizes.TryParse(fileName, out string pictureName, out int width))
            {
                continue;
            }
            string named = ConsoleText.Escape(ResourcePath.Join(folder, fileName));
            Sprite size = headers.Create(fileName, Path.Combine(folderPath, fileName));
            Sprite picture = headers.Create(pictureName, Path.Combine(folderPath, pictureName));
            int height = picture.Width == 0 ? 0 : (int)Math.Round((double)picture.Height * width / picture.Width);
            if (size.Width == 0)
            {
                faults.Add($"Picture '{named}' is not a readable PNG ({size.Fault ?? HeadlessSpriteFactory.NotWholePng})");
            }
            else if (picture.Width == 0)
            {
                faults.Add($"Picture '{named}' is a smaller size of '{ConsoleText.Escape(pictureName)}', which is missing or not a readable PNG");
            }
            else if (size.Width != width || Math.Abs(size.Height - height) > 1 || width >= picture.Width)
            {
                faults.Add($"Picture '{named}' is {size.Width} × {size.Height} pixels; as '{ConsoleText.Escape(pictureName)}' ({picture.Width} × {picture.Height}) made {width} wide it must be {width} × {height}, narrower than the picture");
            }
        }
        return faults;
    }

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
    /// <param name="drawnWidth">The width in window pixels they will be drawn at, when known: it chooses among a picture's sizes.</param>
    public void DecodeAhead(IEnumerable<string> pictures, float? drawnWidth = null)
    {
        foreach (string picture in pictures)
        {
            string folder = picture.TrimEnd('/');
            IEnumerable<string> files = picture.EndsWith('/')
                ? List(folder, [PictureExtension]).Select(name => ResourcePath.Join(folder, name))
                : [picture];
            foreach (string file in files.Where(f => ResourcePath.IsValid(f)))
            {
                string path = ResourcePath.Combine(RootFolder, file);
                IReadOnlyList<PictureSize> smaller = SmallerSizes(path);
                if (smaller.Count > 0 || drawnWidth is not null)
                {
                    spriteFactory.DecodeAhead(path, smaller, drawnWidth);
                }
                else
                {
                    spriteFactory.DecodeAhead(path);
                }
            }
        }
    }

    private List<string> List(string folder, string[] extensions)
    {
        if (!ResourcePath.IsValid(folder, allowEmpty: true))
        {
            return [];
        }

        List<string> names = ListFiles(ResourcePath.Combine(RootFolder, folder), extensions);
        names.RemoveAll(name => PictureSizes.TryParse(name, out _, out _));
        return names;
    }

    private List<string> ListFiles(string folderPath, string[] extensions)
    {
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

    /// <summary>The smaller sizes of the picture file at <paramref name="path"/>, largest first; the folder is listed once.</summary>
    private IReadOnlyList<PictureSize> SmallerSizes(string path)
    {
        string folderPath = Path.GetDirectoryName(path) ?? RootFolder;
        if (!sizesByFolder.TryGetValue(folderPath, out Dictionary<string, PictureSize[]>? sizes))
        {
            sizes = ListFiles(folderPath, [PictureExtension])
                .Select(name => PictureSizes.TryParse(name, out string picture, out int width) ? (picture, new PictureSize(width, Path.Combine(folderPath, name))) : default)
                .Where(size => size.picture is not null)
                .GroupBy(size => size.picture, StringComparer.Ordinal)
                .ToDictionary(group => group.Key, group => group.Select(size => size.Item2).OrderByDescending(size => size.Width).ToArray(), StringComparer.Ordinal);
            sizesByFolder[folderPath] = sizes;
        }
        return sizes.TryGetValue(Path.GetFileName(path), out PictureSize[]? found) ? found : [];
    }

    private Sprite MakeSprite(string path)
    {
        IReadOnlyList<PictureSize> smaller = SmallerSizes(path);
        string name = Path.GetFileNameWithoutExtension(path);
        var sprite = smaller.Count > 0 ? spriteFactory.Create(name, path, smaller) : spriteFactory.Create(name, path);
        if (sprite.Width == 0 && sprite.Height == 0)
        {
            warn($"Picture '{ConsoleText.Escape(path)}' is not a readable PNG ({sprite.Fault ?? HeadlessSpriteFactory.NotWholePng}); it is not drawn.");
        }

        return sprite;
    }
}
