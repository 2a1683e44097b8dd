#!/usr/bin/env bash
# Builds Ostrel's release packages from this checkout, on Linux:
#   ostrel-VERSION-linux-x64.tar.gz   a folder with ./ostrel at its top, the desktop entry, icons,
#                                     install.sh and uninstall.sh
#   ostrel-VERSION-win-x64.zip        a folder with Ostrel.exe (a windows-subsystem program)
#   ostrel-VERSION-osx-arm64.tar.gz   Ostrel.app, with its icon and Info.plist
# Each is self-contained (the .NET runtime comes along), compiled ahead of time and trimmed (see
# src/Desktop/Package.targets), with raylib's native library for its system, the player's README,
# the licence and the third-party notices. VERSION is the one in Directory.Build.props.
#
# Usage: tools/release.sh [--out FOLDER] [--ready-to-run] [linux-x64] [win-x64] [osx-arm64]
#        (default: all three into out/release). Needs the .NET SDK, rsvg-convert (librsvg2-bin)
#        and tar; clang for Linux, zip for Windows, png2icns (icnsutils) for macOS. The Linux package
#        is compiled natively (one executable, no runtime: it starts in a fifth of the time of the
#        ReadyToRun one, at a quarter of the size); --ready-to-run builds it like the other two, which
#        cannot be compiled natively on Linux.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
out="$root/out/release"
platforms=()
native=true
while [ $# -gt 0 ]; do
  case $1 in
    --out)
      [ $# -ge 2 ] || { echo "--out needs a folder" >&2; exit 2; }
      out=$(realpath -m -- "$2")
      shift 2
      ;;
    --ready-to-run)
      native=false
      shift
      ;;
    linux-x64 | win-x64 | osx-arm64)
      platforms+=("$1")
      shift
      ;;
    -h | --help)
      sed -n '2,17p' "$0" | sed 's/^# \{0,1\}//'
      exit 0
      ;;
    *)
      echo "tools/release.sh: unknown argument '$1' (see --help)" >&2
      exit 2
      ;;
  esac
done
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)

version=$(sed -n 's:.*<Version>\([^<]*\)</Version>.*:\1:p' "$root/Directory.Build.props" | head -n 1)
if ! [[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]]; then
  echo "tools/release.sh: no version of the form 1.2.3 in Directory.Build.props (found '$version')" >&2
  exit 1
fi

tools=(dotnet rsvg-convert tar)
for platform in "${platforms[@]}"; do
  case $platform in
    linux-x64) [ "$native" = false ] || tools+=(clang) ;;
    win-x64) tools+=(zip) ;;
    osx-arm64) tools+=(png2icns) ;;
  esac
done
for tool in "${tools[@]}"; do
  command -v "$tool" >/dev/null || { echo "tools/release.sh: $tool is needed (see --help)" >&2; exit 1; }
done

kit="$root/tools/release"
work="$out/work"
rm -rf "$work"
mkdir -p "$work/icons" "$out"

# The icon, drawn by hand as SVG, at the sizes the systems ask for.
for size in 16 32 48 64 128 256 512 1024; do
  rsvg-convert -w "$size" -h "$size" "$kit/ostrel.svg" -o "$work/icons/ostrel-$size.png"
done

# The .NET runtime's own licence and notices come from the runtime pack the build used.
dotnet_notices() {
  local rid=$1 folder=$2 pack
  pack=$(find "${NUGET_PACKAGES:-$HOME/.nuget/packages}/microsoft.netcore.app.runtime.$rid" -mindepth 1 -maxdepth 1 -type d 2>/dev/null | sort -V | tail -n 1)
  mkdir -p "$folder/licenses"
  if [ -n "$pack" ] && [ -f "$pack/LICENSE.TXT" ]; then
    cp "$pack/LICENSE.TXT" "$folder/licenses/dotnet-LICENSE.txt"
    cp "$pack/THIRD-PARTY-NOTICES.TXT" "$folder/licenses/dotnet-THIRD-PARTY-NOTICES.txt"
  else
    echo "tools/release.sh: the .NET runtime pack for $rid was not found; its notices are missing" >&2
    exit 1
  fi
}

# Publishes the game for one system into a folder.
publish() {
  local rid=$1 folder=$2
  shift 2
  dotnet publish "$root/src/Desktop/Ostrel.Desktop.csproj" -c Release -r "$rid" -p:OstrelPackage=true "$@" \
    -o "$folder" -nologo -v:quiet -clp:ErrorsOnly
  # Debug symbols of the game stay (a crash report then names the lines); the rest is not the player's.
  rm -f "$folder"/*.xml "$folder"/*.dbg
  # The runtime's LTTng tracing provider: a start with LTTng installed loads it for nothing.
  rm -f "$folder/libcoreclrtraceptprovider.so"
}

# The player's files, with the version filled in; Windows readers get CRLF line ends.
player_files() {
  local folder=$1 crlf=$2
  sed "s/@VERSION@/$version/g" "$kit/README.txt" > "$folder/README.txt"
  cp "$root/LICENSE" "$folder/LICENSE.txt"
  cp "$root/THIRD-PARTY-NOTICES.txt" "$folder/THIRD-PARTY-NOTICES.txt"
  if [ "$crlf" = crlf ]; then
    for f in "$folder"/README.txt "$folder"/LICENSE.txt "$folder"/THIRD-PARTY-NOTICES.txt; do
      sed -i 's/$/\r/' "$f"
    done
  fi
}

check_file() {
  [ -e "$1" ] || { echo "tools/release.sh: the package lacks $1" >&2; exit 1; }
}

# Windows and macOS read the player's language through the culture library; only Linux goes without.
check_culture() {
  local config=$1 wanted=$2
  if ! grep -q "\"System.Globalization.Invariant\": $wanted" "$config"; then
    echo "tools/release.sh: $config should have System.Globalization.Invariant $wanted" >&2
    exit 1
  fi
}

# The PE header's subsystem field: 2 is a windows program (no console window), 3 a console one.
check_windows_subsystem() {
  local exe=$1 header subsystem
  header=$(od -An -t u4 -j 60 -N 4 "$exe" | tr -d ' ')
  subsystem=$(od -An -t u2 -j $((header + 92)) -N 2 "$exe" | tr -d ' ')
  [ "$subsystem" = 2 ] || { echo "tools/release.sh: $exe is of subsystem $subsystem, not 2 (windows)" >&2; exit 1; }
}

build_linux() {
  local name="ostrel-$version-linux-x64" folder="$work/ostrel-$version-linux-x64"
  if [ "$native" = true ]; then
    publish linux-x64 "$folder" -p:OstrelNative=true
    # The managed symbols name nothing in a native executable.
    rm -f "$folder"/*.pdb
  else
    publish linux-x64 "$folder"
  fi
  mv "$folder/Ostrel" "$folder/ostrel"
  # The window's icon (X11 refuses an icon property as large as 256 pixels square).
  cp "$work/icons/ostrel-64.png" "$folder/ostrel.png"
  mkdir -p "$folder/icons"
  for size in 48 128 256; do cp "$work/icons/ostrel-$size.png" "$folder/icons/"; done
  cp "$kit/ostrel.svg" "$folder/icons/ostrel.svg"
  cp "$kit/ostrel.desktop" "$kit/install.sh" "$kit/uninstall.sh" "$folder/"
  chmod +x "$folder/ostrel" "$folder/install.sh" "$folder/uninstall.sh"
  player_files "$folder" lf
  dotnet_notices linux-x64 "$folder"
  check_file "$folder/libraylib.so"
  # A native executable carries its settings inside (the project runs it without the culture library on Linux).
  [ "$native" = true ] || check_culture "$folder/Ostrel.runtimeconfig.json" true
  tar -C "$work" --owner=0 --group=0 --sort=name -czf "$out/$name.tar.gz" "$name"
}

build_windows() {
  local name="ostrel-$version-win-x64" folder="$work/ostrel-$version-win-x64"
  publish win-x64 "$folder"
  cp "$work/icons/ostrel-64.png" "$folder/ostrel.png"
  player_files "$folder" crlf
  dotnet_notices win-x64 "$folder"
  check_file "$folder/Ostrel.exe"
  check_file "$folder/raylib.dll"
  check_culture "$folder/Ostrel.runtimeconfig.json" false
  check_windows_subsystem "$folder/Ostrel.exe"
  (cd "$work" && rm -f "$out/$name.zip" && zip -qr -X "$out/$name.zip" "$name")
}

build_macos() {
  local name="ostrel-$version-osx-arm64" top="$work/ostrel-$version-osx-arm64"
  local app="$top/Ostrel.app"
  publish osx-arm64 "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  sed "s/@VERSION@/$version/g" "$kit/Info.plist" > "$app/Contents/Info.plist"
  png2icns "$app/Contents/Resources/ostrel.icns" \
    "$work/icons/ostrel-16.png" "$work/icons/ostrel-32.png" "$work/icons/ostrel-128.png" \
    "$work/icons/ostrel-256.png" "$work/icons/ostrel-512.png" "$work/icons/ostrel-1024.png" >/dev/null
  player_files "$top" lf
  dotnet_notices osx-arm64 "$top"
  check_file "$app/Contents/MacOS/Ostrel"
  check_file "$app/Contents/MacOS/libraylib.dylib"
  check_culture "$app/Contents/MacOS/Ostrel.runtimeconfig.json" false
  chmod +x "$app/Contents/MacOS/Ostrel"
  tar -C "$work" --owner=0 --group=0 --sort=name -czf "$out/$name.tar.gz" "$name"
}

for platform in "${platforms[@]}"; do
  case $platform in
    linux-x64) build_linux ;;
    win-x64) build_windows ;;
    osx-arm64) build_macos ;;
  esac
done

# The unpacked folders stay in out/release/work for a look (CI runs the Linux one from there).
for platform in "${platforms[@]}"; do
  case $platform in
    win-x64) archive="$out/ostrel-$version-$platform.zip" ;;
    *) archive="$out/ostrel-$version-$platform.tar.gz" ;;
  esac
  printf '%s  %s\n' "$(du -h "$archive" | cut -f1)" "$archive"
done
