#!/usr/bin/env bash
# Writes src/Desktop/startup.order: the natively compiled methods the Linux package runs from its
# start to the main menu's first headless frame, in the order they are first seen. The native build
# lays these out side by side (see src/Desktop/Package.targets), so the start maps a few stretches
# of code instead of pages from all over the executable. Names no longer in the code are skipped by
# the compiler; run this again after large changes to the start.
#
# Usage: tools/startup-order.sh [RUNS]   (default 2000 starts; fewer miss short methods). Needs
#        perf (linux-perf) and the release build's tools (see tools/release.sh).
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
runs=${1:-2000}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
command -v perf >/dev/null || { echo "tools/startup-order.sh: perf is needed (Debian: linux-perf)" >&2; exit 1; }

# Built without the present order, so every method the start runs is found where the compiler puts it.
dotnet publish "$root/src/Desktop/Ostrel.Desktop.csproj" -c Release -r linux-x64 -p:OstrelPackage=true -p:OstrelNative=true \
  -p:IlcOrderFile= -o "$work/build" -nologo -v:quiet -clp:ErrorsOnly
game="$work/build/Ostrel"
mkdir -p "$work/data"
"$game" --headless --frames 1 --data-dir "$work/data" >/dev/null

# Every method on a sampled call stack ran; a few hundred starts sample nearly all of them.
perf record -q -F 49999 -g -o "$work/perf.data" -- sh -c \
  "for i in \$(seq $runs); do '$game' --headless --frames 1 --data-dir '$work/data' >/dev/null; done" >/dev/null 2>&1
perf script -i "$work/perf.data" --comm Ostrel -F ip,sym,dso 2>/dev/null |
  awk -v dso="($game)" '$NF == dso { f = $2; sub(/\+0x[0-9a-f]+$/, "", f); if (!(f in seen)) { seen[f] = 1; print f } }' > "$work/seen"

# Only the compiled methods: those in the executable's section of managed code.
read -r start size < <(readelf -S -W "$game" | awk '$2 == "__managedcode" { print $4, $6 }')
# (nm writes addresses as 16 hexadecimal digits, so they compare as text.)
lo=$(printf '%016x' $((16#$start)))
hi=$(printf '%016x' $((16#$start + 16#$size)))
nm "$work/build/Ostrel.dbg" | awk -v lo="$lo" -v hi="$hi" '$1 >= lo && $1 < hi { print $3 }' | sort -u > "$work/managed"
awk 'NR == FNR { managed[$1] = 1; next } ($1 in managed)' "$work/managed" "$work/seen" > "$root/src/Desktop/startup.order"
echo "src/Desktop/startup.order: $(wc -l < "$root/src/Desktop/startup.order") methods from $runs starts"
