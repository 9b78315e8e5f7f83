#!/usr/bin/env bash
# Removes what install.sh put under a prefix (default ~/.local), as listed in lib/season-tiles/installed-files:
# the files, then each folder it made once that folder is empty. Saved progress is not touched.
set -euo pipefail
unset CDPATH

app=season-tiles
prefix="${HOME:?HOME is not set}/.local"

while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) [ $# -ge 2 ] || { echo "usage: $0 [--prefix DIR]" >&2; exit 2; }; prefix="$2"; shift 2 ;;
        -h|--help) echo "usage: $0 [--prefix DIR]"; exit 0 ;;
        *) echo "$0: unknown option '$1'" >&2; exit 2 ;;
    esac
done

list="$prefix/lib/$app/installed-files"
if [ ! -f "$list" ]; then
    echo "$0: Season Tiles is not installed under '$prefix' (no $list)" >&2
    exit 1
fi

# Only plain paths inside the prefix are acted on, whatever the list holds.
inside() {
    [[ -n "$1" && "$1" != /* && "/$1/" != */../* && "/$1/" != */./* ]]
}

dirs=()
files=()
while IFS= read -r line; do
    kind="${line%% *}"
    rel="${line#* }"
    if ! inside "$rel"; then
        echo "$0: ignoring '$line' in $list: not a path inside the prefix" >&2
        continue
    fi
    case "$kind" in
        f) files+=("$rel") ;;
        d) dirs+=("$rel") ;;
        *) echo "$0: ignoring '$line' in $list" >&2 ;;
    esac
done < "$list"

for rel in "${files[@]}"; do
    rm -f -- "$prefix/$rel"
done
for (( i = ${#dirs[@]} - 1; i >= 0; i-- )); do
    rmdir -- "$prefix/${dirs[i]}" 2>/dev/null || true
done
echo "Removed Season Tiles from $prefix."
