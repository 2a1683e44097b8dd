#!/usr/bin/env bash
# Coverage-guided fuzzing of the save decoder, the game service's file loader and the command line,
# with SharpFuzz and AFL++. Installs what it needs on a fresh machine (AFL++ from Debian's packages,
# the SharpFuzz instrumenter as a .NET tool), builds and instruments the game's assemblies, then runs
# AFL++ on one target, pinned to one free core.
#
#   tools/fuzz/fuzz.sh TARGET [EXECUTIONS]     TARGET: save | gameservice | cli (default 4000000 runs)
#
# Findings go to tools/fuzz/out/findings-TARGET (override the folder with FUZZ_OUT); a crash is
# replayed on an uninstrumented build: dotnet run --project tools/fuzz/Ostrel.Fuzz -- TARGET FILE
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
target=${1:?usage: fuzz.sh save|gameservice|cli [EXECUTIONS]}
executions=${2:-4000000}
out=${FUZZ_OUT:-$here/out}
case "$target" in save|gameservice|cli) ;; *) echo "unknown target $target" >&2; exit 2 ;; esac

if ! command -v afl-fuzz >/dev/null; then
    sudo_=""; [ "$(id -u)" = 0 ] || sudo_=sudo
    $sudo_ apt-get update
    DEBIAN_FRONTEND=noninteractive $sudo_ apt-get install -y afl++
fi

tools=$out/tools
if [ ! -x "$tools/sharpfuzz" ]; then
    dotnet tool install --tool-path "$tools" SharpFuzz.CommandLine --version 2.3.0
fi

# A fresh build per target, so runs in parallel never instrument the same files twice; the builds
# themselves share the projects' obj folders, so they take turns.
bin=$out/bin-$target
rm -rf "$bin"
mkdir -p "$out"
(
    flock 9
    dotnet publish "$here/Ostrel.Fuzz/Ostrel.Fuzz.csproj" -c Release -o "$bin" --nologo -v quiet
) 9>"$here/.build.lock"
for assembly in Ostrel.Engine Ostrel.Game Ostrel System.CommandLine System.Formats.Nrbf; do
    if [ -f "$bin/$assembly.dll" ]; then
        "$tools/sharpfuzz" "$bin/$assembly.dll"
    fi
done

findings=$out/findings-$target
mkdir -p "$findings"
export AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1
export AFL_FORKSRV_INIT_TMOUT=60000 AFL_AUTORESUME=1
export DOTNET_gcServer=0 DOTNET_TieredPGO=0
afl-fuzz -i "$here/corpus/$target" -o "$findings" -t 5000 -m none -E "$executions" \
    -- dotnet "$bin/Ostrel.Fuzz.dll" "$target"

stats=$findings/default/fuzzer_stats
echo "fuzz $target: $(grep -E '^(execs_done|saved_crashes|saved_hangs|corpus_count|run_time)' "$stats" | tr -s ' ' | tr '\n' ' ')"
crashes=$(grep -E '^saved_crashes' "$stats" | awk '{print $3}')
[ "${crashes:-0}" = 0 ]
