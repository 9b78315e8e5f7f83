#!/usr/bin/env bash
# Runs every test of the solution. On a fresh Debian machine it first installs what the
# real-window tests need (a virtual X server, a click tool, a window grabber and the menu-entry checker) and what the
# native build links with; nothing else is required.
set -euo pipefail
cd "$(dirname "$0")"

missing=()
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb)
command -v xdotool >/dev/null 2>&1 || missing+=(xdotool)
command -v xwd >/dev/null 2>&1 || missing+=(x11-apps)
command -v desktop-file-validate >/dev/null 2>&1 || missing+=(desktop-file-utils)
command -v strace >/dev/null 2>&1 || missing+=(strace)
# The environment test watches the game's setenv calls and thread starts in the debugger.
command -v gdb >/dev/null 2>&1 || missing+=(gdb)
# The native build links with these.
command -v clang >/dev/null 2>&1 || missing+=(clang)
command -v ld.lld >/dev/null 2>&1 || missing+=(lld)
[ -e /usr/include/zlib.h ] || missing+=(zlib1g-dev)
# The sound tool's tests encode music with the system's Vorbis encoder.
ldconfig -p | grep -q 'libvorbisenc\.so\.2 ' || missing+=(libvorbisenc2)
if [ ${#missing[@]} -gt 0 ]; then
    if [ "$(id -u)" -eq 0 ]; then
        apt-get update -qq
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
    else
        sudo apt-get update -qq
        sudo DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
    fi
fi

# The run's temporaries, the SDK's and the tests', go to a folder of its own that goes when the run ends, so a
# run leaves the temporary folder as it found it even where a tool keeps its scratch files. Its name is short, as
# a socket's path in it may not pass 108 characters.
run_tmp="$(mktemp -d "${TMPDIR:-/tmp}/st-run.XXXXXX")"
trap 'rm -rf "$run_tmp"' EXIT
# A run stopped by a signal goes through the same exit, so its temporaries go too.
trap 'exit 130' INT
trap 'exit 143' TERM
export TMPDIR="$run_tmp"

# The executable's tests run against the build players install, the native one, unless
# SEASON_TILES_PUBLISHED is given (empty: the built assembly through dotnet).
if [ -z "${SEASON_TILES_PUBLISHED+set}" ]; then
    dotnet publish src/App -c Release -r linux-x64 -o artifacts/tested-build -nologo -v q
    export SEASON_TILES_PUBLISHED="$PWD/artifacts/tested-build/SeasonTiles"
fi

# Audio code runs for real on a machine without a sound card.
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
dotnet test SeasonTiles.slnx -c Release "$@"
