/*
 * Writes three display locks into the real lock folder, one naming an ended process, one naming
 * this test process and one blank, then runs the removal and checks which files remain. The
 * finally block deletes all four paths whatever the outcome; File.Delete accepts a path that is
 * already gone.
 */
using System.Diagnostics;
using System.Globalization;

namespace SeasonTiles.App.Tests;

public sealed class StaleDisplayLocksTests
{
    [Fact]
    public void A_lock_whose_server_is_gone_is_removed_with_its_socket_and_a_live_or_unreadable_one_stays()
    {
        // Three neighbouring numbers per process: id 4321 gives 30000 + 321 * 3 = 30963, then
        // 30964 and 30965.
        int first = 30000 + Environment.ProcessId % 1000 * 3;
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        string stale = Lock(first, ended.Id.ToString(CultureInfo.InvariantCulture));
        string live = Lock(first + 1, Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        string unreadable = Lock(first + 2, "");
        Directory.CreateDirectory("/tmp/.X11-unix");
        string socket = $"/tmp/.X11-unix/X{first}";
        File.WriteAllText(socket, "");
        try
        {
            StaleDisplayLocks.RemoveNow();

            Assert.False(File.Exists(stale));
            Assert.False(File.Exists(socket));
            Assert.True(File.Exists(live));
            Assert.True(File.Exists(unreadable));
        }
        finally
        {
            foreach (string path in new[] { stale, live, unreadable, socket })
            {
                File.Delete(path);
            }
        }
    }

    private static string Lock(int display, string content)
    {
        string path = $"/tmp/.X{display}-lock";
        // The padding makes empty content ten blanks, which trim to nothing and fail to parse as a
        // process id.
        File.WriteAllText(path, content.PadLeft(10) + "\n");
        return path;
    }
}
