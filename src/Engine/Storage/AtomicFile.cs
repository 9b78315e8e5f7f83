namespace SeasonTiles.Engine.Storage;

/// <summary>
/// Replaces a file so that a process killed at any moment leaves either the old or the new
/// content: the bytes go to a temporary file in the same folder, reach the disk, and only
/// then is the temporary renamed over the target.
/// </summary>
public static class AtomicFile
{
    private const string TemporaryMarker = ".tmp-";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = WriteTemporary(path, content);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>First half of <see cref="Write"/>: the new content on disk beside the target, not yet in place.</summary>
    /// <returns>The temporary file's path.</returns>
    public static string WriteTemporary(string path, ReadOnlySpan<byte> content)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var temporary = fullPath + TemporaryMarker + Guid.NewGuid().ToString("N");
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        return temporary;
    }

    /// <summary>Removes temporaries that a killed process left beside <paramref name="path"/>.</summary>
    public static void DeleteLeftovers(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)!;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, Path.GetFileName(fullPath) + TemporaryMarker + "*"))
            {
                TryDelete(leftover);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing or unlistable folder has nothing to clean.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done; the temporary is harmless beside the intact target.
        }
    }
}
