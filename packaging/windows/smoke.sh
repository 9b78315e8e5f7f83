#!/usr/bin/env bash
# The Windows smoke test: builds the Windows packages, installs the game with the installer's silent mode into
# a fresh Wine prefix and runs it there (tests/App.Tests/WindowsSmokeTests.cs) on a virtual display, then
# prints its figures. Without Wine it says it was skipped; --install-wine (as .ci/run does) installs Wine first.
set -euo pipefail
unset CDPATH
cd "$(dirname "$0")/../.."

install_wine=false
case "${1:-}" in
    --install-wine) install_wine=true ;;
    "") ;;
    *) echo "usage: $0 [--install-wine]" >&2; exit 2 ;;
esac

missing=()
command -v wine >/dev/null 2>&1 || missing+=(wine wine64)
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb)
command -v xdotool >/dev/null 2>&1 || missing+=(xdotool)
command -v xwd >/dev/null 2>&1 || missing+=(x11-apps)
if [ ${#missing[@]} -gt 0 ]; then
    if ! $install_wine; then
        echo "Windows smoke test skipped: ${missing[*]} not installed ($0 --install-wine installs them)"
        exit 0
    fi
    sudo=(); [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

packaging/windows/build.sh
# The Linux build beside it is the one players install, as in the tests (.ci/run's test run has just made it).
if [ -z "${SEASON_TILES_PUBLISHED+set}" ]; then
    dotnet publish src/App -c Release -r linux-x64 -o artifacts/tested-build -nologo -v q
    export SEASON_TILES_PUBLISHED="$PWD/artifacts/tested-build/SeasonTiles"
fi
version="$(dotnet msbuild src/App/App.csproj -getProperty:Version)"
setup="$(pwd)/publish/season-tiles-$version-windows-x64-setup.exe"
echo "installer size: $(stat -c %s "$setup") bytes ($(du -h "$setup" | cut -f1))"

work="$(mktemp -d)"
trap 'WINEPREFIX="$work/prefix" wineserver -k 2>/dev/null || true; rm -rf -- "$work"' EXIT
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="winedbg.exe=d" ALSOFT_DRIVERS=null
# A new prefix without Wine's own .NET and browser, which it would offer to download.
WINEDLLOVERRIDES="winedbg.exe=d;mscoree=;mshtml=" wineboot -i >/dev/null 2>&1
wineserver -w
# Wine links the prefix's desktop to the home folder; the installer's desktop shortcut stays inside the prefix.
for desktop in "$WINEPREFIX"/drive_c/users/*/Desktop; do
    if [ -L "$desktop" ]; then
        rm -- "$desktop"
        mkdir -- "$desktop"
    fi
done

export SEASON_TILES_WINDOWS_SETUP="$setup" SEASON_TILES_WINDOWS_ZIP="${setup%-setup.exe}.zip" SEASON_TILES_WINDOWS_VERSION="$version" SEASON_TILES_WINDOWS_FIGURES="$work/figures"
xvfb-run -a -s "-screen 0 1280x1400x24" \
    dotnet test tests/App.Tests -c Release --nologo --filter "FullyQualifiedName~WindowsSmokeTests"
cat "$work/figures"
