#!/bin/sh
# Adds Ostrel to your desktop's menu: a desktop entry and the icon under ~/.local/share (or
# $XDG_DATA_HOME), pointing at the game in this folder. Nothing outside your home is touched and no
# administrator rights are needed. Run it again after moving this folder; ./uninstall.sh undoes it.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac

if [ ! -x "$here/ostrel" ]; then
  echo "install.sh: $here/ostrel is missing or not executable; run this from the unpacked game folder." >&2
  exit 1
fi

# The Exec line takes the path quoted, with the characters the desktop entry format reserves escaped
# (a folder named with spaces, quotes, dollars or percent signs still starts the game).
quoted=$(printf '%s' "$here/ostrel" | sed -e 's/\\/\\\\\\\\/g' -e 's/"/\\\\"/g' -e 's/`/\\\\`/g' -e 's/\$/\\\\$/g' -e 's/%/%%/g')

mkdir -p "$data/applications"
for size in 48 128 256; do
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$here/icons/ostrel-$size.png" "$data/icons/hicolor/${size}x${size}/apps/ostrel.png"
done
mkdir -p "$data/icons/hicolor/scalable/apps"
cp "$here/icons/ostrel.svg" "$data/icons/hicolor/scalable/apps/ostrel.svg"

entry="$data/applications/ostrel.desktop"
sed -e "s|^Exec=.*|Exec=\"$(printf '%s' "$quoted" | sed -e 's/[|&\\]/\\&/g')\"|" \
    -e "s|^Icon=.*|Icon=ostrel|" "$here/ostrel.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Ostrel is in your menu (the entry is $entry)."
