namespace SeasonTiles.App.Tests;

/// <summary>Shell functions a real-window script waits with: for what the game said or wrote, never for a fixed time.</summary>
internal static class ScriptWaits
{
    /// <summary>
    /// <c>wait_line FILE LINE [COUNT] [TENTHS]</c> waits until FILE holds LINE, whole, COUNT times (default once), for at
    /// most TENTHS tenths of a second (default a minute); <c>wait_file FILE [TENTHS]</c> waits until FILE exists.
    /// Both fail when the time is up, so a script can try a press again or give up.
    /// </summary>
    public const string Functions = """
        wait_line() ( n=${4:-600}; for i in $(seq 1 $n); do [ "$(grep -cxF -- "$2" "$1" 2>/dev/null)" -ge "${3:-1}" ] && return 0; sleep 0.1; done; return 1; )
        wait_file() ( n=${2:-600}; for i in $(seq 1 $n); do [ -e "$1" ] && return 0; sleep 0.1; done; return 1; )
        """;
}
