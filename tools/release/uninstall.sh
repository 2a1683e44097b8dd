#!/bin/sh
# Takes Ostrel out of your desktop's menu: removes what ./install.sh put under ~/.local/share.
# The game's folder and your saves (in ~/.local/share/Ostrel) stay; delete them yourself if you wish.
set -eu
data=${XDG_DATA_HOME:-$HOME/.local/share}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac

rm -f "$data/applications/ostrel.desktop"
for size in 48 128 256; do
  rm -f "$data/icons/hicolor/${size}x${size}/apps/ostrel.png"
done
rm -f "$data/icons/hicolor/scalable/apps/ostrel.svg"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Ostrel is no longer in your menu. Your saves are still in $data/Ostrel."
