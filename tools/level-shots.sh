#!/usr/bin/env bash
# Screenshots of every level in a window under a virtual display, at its opening and near its boss
# (the autopilot plays the skipped seconds undrawn), and one contact sheet of them all.
#   tools/level-shots.sh OUT_DIR [WIDTHxHEIGHT]
# Needs a Release build (dotnet build -c Release src/Desktop), xvfb-run, and montage for the sheet.
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:?usage: tools/level-shots.sh OUT_DIR [WIDTHxHEIGHT]}
size=${2:-1280x720}
mkdir -p "$out"

# scene, then the game seconds at which its boss is in play (about four fifths of the autopilot's win)
levels=(TestLevel:60 Level1:125 Level2:155 Level3:80 Level4:115 Level5:90 Level6:125 Level7:330 Level8:80 Level9:270 Level10:90 InfinityMode:150)

shoot() { # scene skip file
  local args=(--data-dir "$(mktemp -d)" --scene "$1" --autoplay --size "$size" --frames 30 --screenshot "$3")
  [ "$2" -gt 0 ] && args+=(--skip "$2")
  xvfb-run -a -s "-screen 0 ${size}x24" dotnet run -c Release --no-build --project src/Desktop -- "${args[@]}" >/dev/null 2>&1 ||
    echo "shot failed: $1 at $2 s" >&2
}

for entry in "${levels[@]}"; do
  scene=${entry%%:*}
  boss=${entry##*:}
  shoot "$scene" 5 "$out/${scene}_open.png" &
  shoot "$scene" "$boss" "$out/${scene}_boss.png" &
  wait
done

if command -v montage >/dev/null; then
  shots=()
  for entry in "${levels[@]}"; do shots+=("$out/${entry%%:*}_open.png" "$out/${entry%%:*}_boss.png"); done
  # a level's opening beside its boss, in campaign order, three levels a row
  montage "${shots[@]}" -tile 6x -geometry 426x240+2+2 -background black "$out/sheet.png"
  echo "contact sheet: $out/sheet.png"
fi
