#!/bin/sh
# Removes the Decant that install.sh put here: exactly the files and folders listed in installed-files
# beside this script, and nothing else. Saved games in ~/.local/share/decant stay.
set -eu
quiet=false
[ "${1:-}" = "--quiet" ] && quiet=true

lib=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
manifest="$lib/installed-files"
[ -f "$manifest" ] || { echo "uninstall.sh: $manifest is missing; nothing is removed" >&2; exit 1; }

files=$(sed -n 's/^file //p' "$manifest")
folders=$(sed -n 's/^dir //p' "$manifest")
printf '%s\n' "$files" | while IFS= read -r path; do
    if [ -n "$path" ] && { [ -L "$path" ] || [ -f "$path" ]; }; then rm -f -- "$path"; fi
done
rm -f -- "$manifest"
# The folders the install made, deepest first; one that now holds someone else's files stays.
printf '%s\n' "$folders" | while IFS= read -r path; do
    if [ -n "$path" ] && [ -d "$path" ]; then rmdir -- "$path" 2>/dev/null || true; fi
done
$quiet || echo "Decant is removed. Your saved games stay in ${XDG_DATA_HOME:-$HOME/.local/share}/decant."
