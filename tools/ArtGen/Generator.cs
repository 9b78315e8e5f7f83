using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>Writes the chosen families' pictures under the output root and clears stale files they own.</summary>
internal static class Generator
{
    public static int Write(IEnumerable<IPictureFamily> families, string outDir)
    {
        var written = 0;
        foreach (var family in families)
        {
            var paths = new HashSet<string>(StringComparer.Ordinal);
            foreach (var picture in family.Pictures)
            {
                var path = Path.GetFullPath(Path.Combine(outDir, picture.RelativePath));
                Rasterizer.Write(path, Rasterizer.Png(picture));
                paths.Add(path);
                written++;
            }

            RemoveStale(family, outDir, paths);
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

    private static void RemoveStale(IPictureFamily family, string outDir, HashSet<string> written)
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
                if (!written.Contains(Path.GetFullPath(file)))
                {
                    File.Delete(file);
                }
            }
        }
    }
}
