#!/bin/sh
# Installs Decant for this user under ~/.local, or under the prefix given:
#   ./install.sh                 the game, its launcher and icons under ~/.local
#   ./install.sh --prefix DIR    the same under DIR (for example /usr/local, as root)
# Every file and folder it makes is listed in DIR/lib/decant/installed-files, which
# DIR/lib/decant/uninstall.sh reads to remove exactly those again.
set -eu

usage() { sed -n '2,6s/^# \{0,1\}//p' "$0"; }

prefix="${HOME:-}/.local"
while [ $# -gt 0 ]; do
    case "$1" in
        --prefix) [ $# -ge 2 ] || { echo "install.sh: --prefix needs a folder" >&2; exit 2; }; prefix="$2"; shift 2 ;;
        --prefix=*) prefix="${1#--prefix=}"; shift ;;
        -h|--help) usage; exit 0 ;;
        *) echo "install.sh: unknown option '$1'" >&2; usage >&2; exit 2 ;;
    esac
done
[ -n "$prefix" ] && [ "$prefix" != "/.local" ] || { echo "install.sh: no home folder; give --prefix DIR" >&2; exit 2; }
case "$prefix" in /*) ;; *) prefix="$(pwd)/$prefix" ;; esac
# The launcher names the game by its full path; a path with quotes, backslashes or a dollar cannot be written there safely.
case "$prefix" in *'"'*|*'`'*|*'$'*|*'\'*|*"
"*) echo "install.sh: the prefix '$prefix' has a character a launcher cannot hold" >&2; exit 2 ;; esac

here=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
lib="$prefix/lib/decant"
manifest="$lib/installed-files"

# An earlier install is taken away first, so no file of an older version stays behind.
if [ -f "$manifest" ] && [ -x "$lib/uninstall.sh" ]; then
    "$lib/uninstall.sh" --quiet
fi

# The folders this install makes, kept in a file: the copying loops below run in subshells.
made=$(mktemp)
trap 'rm -f -- "$made"' EXIT
make_dir() {
    # Records only the folders this install made, so uninstalling leaves shared ones (share/icons, bin) alone.
    if [ ! -d "$1" ]; then
        make_dir "$(dirname -- "$1")"
        mkdir -- "$1"
        printf 'dir %s\n' "$1" >> "$made"
    fi
}

make_dir "$lib"
: > "$manifest.new"
put() { # put SOURCE TARGET MODE
    make_dir "$(dirname -- "$2")"
    cp -- "$1" "$2"
    chmod "$3" "$2"
    printf 'file %s\n' "$2" >> "$manifest.new"
}

(cd "$here/decant" && find . -type f) | sort | while IFS= read -r file; do
    file=${file#./}
    if [ -x "$here/decant/$file" ]; then mode=755; else mode=644; fi
    put "$here/decant/$file" "$lib/$file" "$mode"
done
put "$here/uninstall.sh" "$lib/uninstall.sh" 755

(cd "$here/share" && find . -type f) | sort | while IFS= read -r file; do
    file=${file#./}
    put "$here/share/$file" "$prefix/share/$file" 644
done

# The launcher starts the game by its full path: ~/.local/bin is not on every desktop session's PATH.
desktop="$prefix/share/applications/org.decant.Decant.desktop"
sed -e "s|^Exec=.*|Exec=\"$lib/decant\"|" -e "s|^TryExec=.*|TryExec=$lib/decant|" "$here/share/applications/org.decant.Decant.desktop" > "$desktop"

make_dir "$prefix/bin"
if [ -e "$prefix/bin/decant" ] || [ -L "$prefix/bin/decant" ]; then
    echo "install.sh: $prefix/bin/decant exists and is not ours; the game is still at $lib/decant" >&2
else
    ln -s "$lib/decant" "$prefix/bin/decant"
    printf 'file %s\n' "$prefix/bin/decant" >> "$manifest.new"
fi

# Folders last, deepest first, so the uninstaller can remove them once they are empty.
sort -r "$made" >> "$manifest.new"
mv -- "$manifest.new" "$manifest"
echo "Decant is installed in $lib; start it from your desktop's menu or as $prefix/bin/decant."
echo "To remove it: $lib/uninstall.sh"
