namespace SeasonTiles.App.Tests;

/// <summary>Shell functions a real-window script waits with: for what the game said or wrote, never for a fixed time.</summary>
internal static class ScriptWaits
{
    /// <summary>
    /// <c>wait_line FILE LINE [COUNT] [TENTHS]</c> waits until FILE holds LINE, whole, COUNT times (default once), for at
    /// most TENTHS tenths of a second (default a minute); <c>wait_file FILE [TENTHS]</c> waits until FILE exists.
    /// Both fail when the time is up, so a script can try a press again or give up.
    /// <c>press_until WINDOW X Y FILE LINE [COUNT] [TENTHS]</c> clicks the window at X,Y until FILE holds LINE COUNT times,
    /// waiting TENTHS (default one second) after each click, thirty clicks at most: a press in a window's first moments
    /// or under the clouds does nothing, so it is made again. When no click was answered it says so in a line starting
    /// with <see cref="NoAnswer"/>. <c>wait_size WINDOW WIDTH HEIGHT</c> waits (half a minute at most) until the window
    /// has that size and prints its geometry as <c>xdotool</c> gives it, the last one seen when the time is up.
    /// <c>find_window NAME</c> prints the id of the game's visible window once there is one (a minute at most): a
    /// search that meets a window closing as it looks fails, so it looks again.
    /// </summary>
    public const string Functions = """
        wait_line() ( n=${4:-600}; for i in $(seq 1 $n); do [ "$(grep -cxF -- "$2" "$1" 2>/dev/null)" -ge "${3:-1}" ] && return 0; sleep 0.1; done; return 1; )
        wait_file() ( n=${2:-600}; for i in $(seq 1 $n); do [ -e "$1" ] && return 0; sleep 0.1; done; return 1; )
        find_window() ( for i in $(seq 1 600); do w=$(xdotool search --onlyvisible --name "$1" 2>/dev/null | head -n 1); [ -n "$w" ] && echo "$w" && return 0; sleep 0.1; done; return 1; )
        wait_size() ( for i in $(seq 1 300); do g=$(xdotool getwindowgeometry --shell "$1" 2>/dev/null | tr '\n' ' '); case "$g" in *"WIDTH=$2 HEIGHT=$3 "*) break;; esac; sleep 0.1; done; echo "$g" )
        press_until() ( for try in $(seq 1 30); do xdotool mousemove --window "$1" "$2" "$3" click 1; wait_line "$4" "$5" "${6:-1}" "${7:-10}" && return 0; done; echo "NO ANSWER to the clicks at $2,$3: '$5' never came"; return 1; )
        """;

    /// <summary>How the script's line starts when <c>press_until</c> gave up.</summary>
    public const string NoAnswer = "NO ANSWER";
}
