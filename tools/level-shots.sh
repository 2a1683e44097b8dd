#!/usr/bin/env bash
# Screenshots of every level in a window under a virtual display, at its opening and near its boss
# (the autopilot plays the skipped seconds undrawn), one contact sheet of them all, and a sheet of
# the twelve bosses framed by --boss-view.
#   tools/level-shots.sh OUT_DIR [WIDTHxHEIGHT]
# Needs a Release build (dotnet build -c Release src/Desktop), xvfb-run, and montage for the sheet.
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:?usage: tools/level-shots.sh OUT_DIR [WIDTHxHEIGHT]}
size=${2:-1280x720}
mkdir -p "$out"

# scene, the game seconds at which its boss is in play (about four fifths of the autopilot's win),
# and the seconds at which the boss stands whole in play for its portrait
levels=(TestLevel:69:78 Level1:118:176 Level2:140:160 Level3:80:92 Level4:104:115 Level5:92:105 Level6:124:179
        Level7:154:154 Level8:84:97 Level9:167:189 Level10:144:162 InfinityMode:150:150)

shoot() { # scene skip file [extra options]
  local args=(--data-dir "$(mktemp -d)" --scene "$1" --autoplay --size "$size" --frames 30 --screenshot "$3" "${@:4}")
  [ "$2" -gt 0 ] && args+=(--skip "$2")
  xvfb-run -a -s "-screen 0 ${size}x24" dotnet run -c Release --no-build --project src/Desktop -- "${args[@]}" >/dev/null 2>&1 ||
    echo "shot failed: $1 at $2 s" >&2
}

for entry in "${levels[@]}"; do
  IFS=: read -r scene boss portrait <<<"$entry"
  shoot "$scene" 5 "$out/${scene}_open.png" &
  shoot "$scene" "$boss" "$out/${scene}_boss.png" &
  shoot "$scene" "$portrait" "$out/${scene}_portrait.png" --boss-view &
  wait
done

if command -v montage >/dev/null; then
  shots=()
  portraits=()
  for entry in "${levels[@]}"; do
    shots+=("$out/${entry%%:*}_open.png" "$out/${entry%%:*}_boss.png")
    portraits+=("$out/${entry%%:*}_portrait.png")
  done
  montage "${portraits[@]}" -tile 4x -geometry 640x360+2+2 -background black "$out/bosses.png"
  # a level's opening beside its boss, in campaign order, three levels a row
  montage "${shots[@]}" -tile 6x -geometry 426x240+2+2 -background black "$out/sheet.png"
  echo "contact sheets: $out/sheet.png, $out/bosses.png"
fi
