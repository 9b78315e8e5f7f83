using System.Globalization;
using System.Text.RegularExpressions;

namespace SeasonTiles.App.Tests;

/// <summary>
/// A killed run leaves its virtual display's lock and socket behind, and the next search for a free display
/// skips that number for good; the first virtual display of a run removes the locks whose server is gone.
/// </summary>
internal static partial class StaleDisplayLocks
{
    private const string LockFolder = "/tmp";
    private const string SocketFolder = "/tmp/.X11-unix";

    private static readonly Lazy<int> Removed = new(RemoveNow, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Removes them once per test run; later calls do nothing.</summary>
    public static void RemoveOnce() => _ = Removed.Value;

    /// <returns>How many locks were removed.</returns>
    public static int RemoveNow()
    {
        int removed = 0;
        foreach (string lockFile in Directory.EnumerateFiles(LockFolder, ".X*-lock"))
        {
            Match name = LockName().Match(Path.GetFileName(lockFile));
            if (name.Success && OwnerIsGone(lockFile))
            {
                TryDelete(lockFile);
                TryDelete(Path.Combine(SocketFolder, "X" + name.Groups[1].Value));
                removed++;
            }
        }
        return removed;
    }

    /// <summary>Only a lock naming a process that no longer exists is stale; one being written, or unreadable, is left alone.</summary>
    private static bool OwnerIsGone(string lockFile)
    {
        try
        {
            if (!int.TryParse(File.ReadAllText(lockFile).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) || pid <= 0)
            {
                return false;
            }
            return !Directory.Exists(Path.Combine("/proc", pid.ToString(CultureInfo.InvariantCulture)));
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    [GeneratedRegex(@"^\.X(\d+)-lock$")]
    private static partial Regex LockName();
}
