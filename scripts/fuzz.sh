#!/usr/bin/env bash
# Fuzzes the readers of what the player's disk hands the game with AFL++ through SharpFuzz:
#   store    a whole prefs.db, opened as the game opens it (the check, the set-aside, every row's value)
#   row      the kind and value columns of one row, as SQLite hands them over, given to the store's value reader
#   instant  the text of a stored instant ("sysString")
#   scripts/fuzz.sh [--minutes N] [TARGET...]      (default: 3 minutes for each target)
# Findings are kept in artifacts/fuzz/TARGET/findings; each crash there is an input that threw, to be turned into a
# case of the ordinary tests. It is long, so it is not part of scripts/test.sh.
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
minutes=3
targets=()
while [ $# -gt 0 ]; do
    case "$1" in
        --minutes) minutes=$2; shift 2 ;;
        store|row|instant) targets+=("$1"); shift ;;
        *) echo "usage: scripts/fuzz.sh [--minutes N] [store] [row] [instant]" >&2; exit 2 ;;
    esac
done
[ ${#targets[@]} -eq 0 ] && targets=(store row instant)
apt_need afl++
out=$PWD/artifacts/fuzz
tools=$out/tools
[ -x "$tools/sharpfuzz" ] || dotnet tool install SharpFuzz.CommandLine --version 2.3.0 --tool-path "$tools" >/dev/null
# A plain build writes the seeds and replays the findings (instrumented code only runs under AFL).
plain=$out/plain bin=$out/bin
rm -rf "$plain" "$bin"
dotnet publish tests/Fuzz -c Release -o "$plain" -v quiet -nologo >/dev/null
cp -r "$plain" "$bin"
# Coverage comes from the game's own code, instrumented in the fuzzed copy only.
for assembly in pethouse.dll Game.dll; do
    "$tools/sharpfuzz" "$bin/$assembly" >/dev/null
done

# The managed runtime is not an AFL binary and starts slowly; the inputs are read from a file AFL fills.
export AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 AFL_SKIP_CPUFREQ=1
status=0
for target in "${targets[@]}"; do
    dir=$out/$target
    rm -rf "$dir"
    mkdir -p "$dir"
    dotnet "$plain/Fuzz.dll" seed "$target" "$dir/seeds"
    args=("$target")
    [ "$target" = store ] && args+=("$(mktemp -d /dev/shm/pethouse-fuzz-XXXXXX)")
    echo "fuzzing $target for $minutes minutes"
    afl-fuzz -i "$dir/seeds" -o "$dir/findings" -t 10000 -m none -V $((minutes * 60)) -- dotnet "$bin/Fuzz.dll" "${args[@]}" \
        >"$dir/afl.log" 2>&1 || { echo "afl-fuzz failed, see $dir/afl.log"; tail -20 "$dir/afl.log"; status=1; continue; }
    stats=$dir/findings/default/fuzzer_stats
    crashes=$(find "$dir/findings/default/crashes" -type f -name 'id:*' | wc -l)
    echo "$target: $(awk -F' : ' '/^execs_done/ { e = $2 } /^corpus_count/ { c = $2 } /^bitmap_cvg/ { b = $2 } END { print e " runs, " c " inputs kept, coverage " b }' "$stats"), $crashes crashes"
    for crash in "$dir"/findings/default/crashes/id:*; do
        [ -f "$crash" ] || continue
        echo "  $crash:"
        dotnet "$plain/Fuzz.dll" "${args[@]}" <"$crash" 2>&1 | head -5 | sed 's/^/    /'
        status=1
    done
done
exit $status
