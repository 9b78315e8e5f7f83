#!/usr/bin/env bash
# Builds the Windows packages on Linux: publishes the game for win-x64 into publish/win-x64, then makes
# publish/season-tiles-VERSION-windows-x64.zip (the folder as it is, with README.txt) and the per-user
# installer publish/season-tiles-VERSION-windows-x64-setup.exe with NSIS. Installs zip and nsis when missing.
set -euo pipefail
unset CDPATH
cd "$(dirname "$0")/../.."
repo="$(pwd)"

missing=()
command -v makensis >/dev/null 2>&1 || missing+=(nsis)
command -v zip >/dev/null 2>&1 || missing+=(zip)
if [ ${#missing[@]} -gt 0 ]; then
    sudo=(); [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

version="$(dotnet msbuild src/App/App.csproj -getProperty:Version)"
if [[ ! "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]]; then
    echo "$0: the version '$version' is not three numbers (Directory.Build.props)" >&2
    exit 1
fi
published="$repo/publish/win-x64"
name="season-tiles-$version-windows-x64"
rm -rf -- "$published"
started=$(date +%s%N)
dotnet publish src/App -c Release -r win-x64 -o "$published" -nologo -v quiet
tenths=$(( ($(date +%s%N) - started) / 100000000 ))
echo "published win-x64 in $((tenths / 10)).$((tenths % 10)) s: $published"
cp packaging/windows/README.txt "$published/README.txt"
sed -i 's/$/\r/' "$published/README.txt"

# The zip holds one folder, so unpacking it anywhere gives the game in a folder of its own.
zip_file="$repo/publish/$name.zip"
rm -f -- "$zip_file"
staging="$(mktemp -d)"
trap 'rm -rf -- "$staging"' EXIT
ln -s "$published" "$staging/Season Tiles"
(cd "$staging" && zip -qr -X "$zip_file" "Season Tiles")
echo "portable zip: $zip_file ($(du -h "$zip_file" | cut -f1))"

# The installer's file lists, made from the published folder: what install.nsh puts there is exactly
# what uninstall.nsh removes. NSIS reads "$" as the start of a variable, so names holding one (or a
# quote, or a control character) are refused rather than written wrong.
lists="$staging/lists"
mkdir "$lists"
(
    cd "$published"
    if find . -name '*[$"`]*' -o -name '*[[:cntrl:]]*' | grep -q .; then
        echo "$0: a published file name holds a character the installer cannot write" >&2
        exit 1
    fi
    {
        find . -type d | LC_ALL=C sort | while read -r dir; do
            rel="${dir#.}"; rel="${rel#/}"
            echo "SetOutPath \"\$INSTDIR${rel:+\\${rel//\//\\}}\""
            find "$dir" -maxdepth 1 -type f | LC_ALL=C sort | while read -r file; do
                echo "File \"$published/${file#./}\""
            done
        done
        # The folder the game runs in stays: the shortcuts start it there.
        echo "SetOutPath \"\$INSTDIR\""
    } > "$lists/install.nsh"
    {
        find . -type f | LC_ALL=C sort | while read -r file; do
            rel="${file#./}"
            echo "Delete \"\$INSTDIR\\${rel//\//\\}\""
        done
        find . -mindepth 1 -type d | LC_ALL=C sort -r | while read -r dir; do
            rel="${dir#./}"
            echo "RMDir \"\$INSTDIR\\${rel//\//\\}\""
        done
    } > "$lists/uninstall.nsh"
)
size_kb=$(du -sk "$published" | cut -f1)
setup="$repo/publish/$name-setup.exe"
makensis -V2 -NOCD \
    "-DVERSION=$version" "-DSOURCE=$published" "-DLISTS=$lists" "-DSIZE_KB=$size_kb" \
    "-DICON=$repo/resources/Images/AppIcon/SeasonTiles.ico" "-DOUTFILE=$setup" \
    packaging/windows/season-tiles.nsi
echo "installer: $setup ($(du -h "$setup" | cut -f1))"
