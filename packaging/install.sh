#!/usr/bin/env bash
# Installs the published game under a prefix (default ~/.local): the program in lib/season-tiles,
# a launcher in bin, a menu entry and the icon at the hicolor sizes. Every file and folder it makes is
# listed in lib/season-tiles/installed-files, which uninstall.sh reads to remove exactly those.
set -euo pipefail
unset CDPATH

app=season-tiles
repo="$(cd "$(dirname "$0")/.." && pwd)"
prefix="${HOME:?HOME is not set}/.local"
from="$repo/publish/linux-x64"

usage() {
    echo "usage: $0 [--prefix DIR] [--from DIR]"
    echo "  --prefix DIR  where to install (default ~/.local)"
    echo "  --from DIR    the published game (default publish/linux-x64; make it with:"
    echo "                dotnet publish src/App -c Release -r linux-x64 -o publish/linux-x64)"
}

while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) [ $# -ge 2 ] || { usage >&2; exit 2; }; prefix="$2"; shift 2 ;;
        --from) [ $# -ge 2 ] || { usage >&2; exit 2; }; from="$2"; shift 2 ;;
        -h|--help) usage; exit 0 ;;
        *) echo "$0: unknown option '$1'" >&2; usage >&2; exit 2 ;;
    esac
done

# A line break or another control character in a path would break the file list and the menu entry.
for path in "$prefix" "$from"; do
    if [[ "$path" == *[[:cntrl:]]* ]]; then
        echo "$0: the path '$path' holds a control character" >&2
        exit 2
    fi
done
if [ ! -x "$from/SeasonTiles" ] || [ ! -d "$from/resources" ]; then
    echo "$0: no published game in '$from' (run: dotnet publish src/App -c Release -r linux-x64 -o publish/linux-x64)" >&2
    exit 1
fi
mkdir -p -- "$prefix"
prefix="$(cd -- "$prefix" && pwd)"
from="$(cd -- "$from" && pwd)"

libdir="lib/$app"
list="$prefix/$libdir/installed-files"
if [ -f "$list" ]; then
    "$repo/packaging/uninstall.sh" --prefix "$prefix"
fi

# Files of another program in the places the launcher, the entry and the icons go are never overwritten.
for rel in "bin/$app" "share/applications/$app.desktop" share/icons/hicolor/*x*/apps/"$app.png"; do
    if [ -e "$prefix/$rel" ] || [ -L "$prefix/$rel" ]; then
        echo "$0: '$prefix/$rel' exists and was not installed by this script; remove it first" >&2
        exit 1
    fi
done

entries=()

# Makes a folder under the prefix, listing each level that did not exist before.
make_dir() {
    local rel="$1" part="" piece
    local -a pieces
    IFS=/ read -r -a pieces <<< "$rel"
    for piece in "${pieces[@]}"; do
        part="${part:+$part/}$piece"
        if [ ! -d "$prefix/$part" ]; then
            mkdir -- "$prefix/$part"
            entries+=("d $part")
        fi
    done
}

put_file() {
    local source="$1" rel="$2"
    make_dir "$(dirname -- "$rel")"
    cp -p -- "$source" "$prefix/$rel"
    entries+=("f $rel")
}

while IFS= read -r -d '' file; do
    rel="${file#"$from"/}"
    if [[ "$rel" == *[[:cntrl:]]* ]]; then
        echo "$0: skipping '$rel': its name holds a control character" >&2
        continue
    fi
    put_file "$file" "$libdir/$rel"
done < <(find "$from" -type f -print0 | sort -z)

make_dir bin
ln -s -- "../$libdir/SeasonTiles" "$prefix/bin/$app"
entries+=("f bin/$app")

for size in 16 24 32 48 64 128 256 512; do
    put_file "$from/resources/Images/AppIcon/Icon$size.png" "share/icons/hicolor/${size}x${size}/apps/$app.png"
done

# Exec takes the program's full path; a path with characters the entry format reserves is quoted and
# escaped (first as an argument, then as a string value), and a per-cent sign is doubled.
exec_path="$prefix/$libdir/SeasonTiles"
if [[ "$exec_path" =~ ^[A-Za-z0-9/._+-]+$ ]]; then
    exec_field="$exec_path"
else
    quoted="$exec_path"
    quoted="${quoted//\\/\\\\}"
    quoted="${quoted//\"/\\\"}"
    quoted="${quoted//\`/\\\`}"
    quoted="${quoted//\$/\\\$}"
    quoted="${quoted//\\/\\\\}"
    exec_field="\"$quoted\""
fi
exec_field="${exec_field//%/%%}"

desktop="share/applications/$app.desktop"
make_dir "$(dirname -- "$desktop")"
{
    echo "[Desktop Entry]"
    echo "Type=Application"
    echo "Version=1.0"
    echo "Name=Season Tiles"
    echo "GenericName=Tile matching puzzle"
    echo "Comment=Clear layered boards of stone tiles through four seasons"
    echo "Exec=$exec_field"
    echo "Icon=$app"
    echo "Terminal=false"
    echo "Categories=Game;BoardGame;"
    echo "Keywords=tiles;puzzle;matching;solitaire;"
    echo "StartupNotify=false"
    # The class the game gives its window, so docks tie the running window to this entry and its icon.
    echo "StartupWMClass=season-tiles"
} > "$prefix/$desktop"
entries+=("f $desktop")

printf '%s\n' "${entries[@]}" "f $libdir/installed-files" > "$list"
echo "Installed Season Tiles under $prefix (run $prefix/bin/$app, or pick it from the desktop's menu)."
