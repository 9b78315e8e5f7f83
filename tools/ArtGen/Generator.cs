using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>
/// Writes the chosen families' pictures under the output root and clears stale files from the folders they own.
/// A file is stale when no family of the catalog draws it, so families sharing a folder keep each other's pictures.
/// </summary>
internal static class Generator
{
    public static int Write(IEnumerable<IPictureFamily> families, string outDir)
    {
        var written = 0;
        var drawn = FamilyCatalog.All().SelectMany(f => f.Pictures).Select(p => FullPath(outDir, p)).ToHashSet(StringComparer.Ordinal);
        foreach (var family in families)
        {
            foreach (var picture in family.Pictures)
            {
                Rasterizer.Write(FullPath(outDir, picture), Rasterizer.Png(picture));
                written++;
            }

            foreach (var file in family.BinaryFiles)
            {
                Rasterizer.Write(Path.GetFullPath(Path.Combine(outDir, file.RelativePath)), file.Bytes());
            }

            RemoveStale(family, outDir, drawn);
            WriteData(family, outDir);
        }

        return written;
    }

    /// <summary>Data files go under the resources folder that holds the pictures' root, with plain LF lines.</summary>
    private static void WriteData(IPictureFamily family, string outDir)
    {
        var resources = Path.GetDirectoryName(Path.GetFullPath(outDir))!;
        foreach (var file in family.DataFiles)
        {
            var path = Path.Combine(resources, file.RelativePath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file.Text(), new System.Text.UTF8Encoding(false));
        }
    }

    private static string FullPath(string outDir, Picture picture) => Path.GetFullPath(Path.Combine(outDir, picture.RelativePath));

    private static void RemoveStale(IPictureFamily family, string outDir, HashSet<string> drawn)
    {
        foreach (var folder in family.OwnedFolders)
        {
            var dir = Path.Combine(outDir, folder);
            if (!Directory.Exists(dir))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(dir, "*.png"))
            {
                if (!drawn.Contains(Path.GetFullPath(file)))
                {
                    File.Delete(file);
                }
            }
        }
    }
}
