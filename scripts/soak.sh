#!/usr/bin/env bash
# Watches the game's resident memory over a long run in a real window on a virtual screen, in two runs side by side:
#   monkey  random taps, drags and keys all over the game (Escape left out: its exit menu would end the run)
#   idle    the house past the tutorial, untouched
# Prints the memory every ten seconds and, at the end of each run, the figure after the first minute, the peak, the
# last one and the growth since the first minute.
#   scripts/soak.sh [--monkey MINUTES] [--idle MINUTES] [--seed N]      (defaults: 20, 60, 1)
# A minutes value of 0 skips that run. It is long, so it is not part of scripts/test.sh.
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
monkey=20 idle=60 seed=1
while [ $# -gt 0 ]; do
    case "$1" in
        --monkey) monkey=$2; shift 2 ;;
        --idle) idle=$2; shift 2 ;;
        --seed) seed=$2; shift 2 ;;
        *) echo "usage: scripts/soak.sh [--monkey MINUTES] [--idle MINUTES] [--seed N]" >&2; exit 2 ;;
    esac
done
apt_need "${GAME_PACKAGES[@]}" xvfb xauth xdotool sqlite3
dotnet build -c Release src/Desktop -v quiet -nologo >/dev/null
game=$PWD/src/Desktop/bin/Release/net10.0/pethouse.dll
work=$(mktemp -d /tmp/pethouse-soak-XXXXXX)
pids=()
cleanup() {
    for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done
    rm -rf "$work"
}
trap cleanup EXIT

rss_mb() { awk '/^VmRSS/ { printf "%.1f", $2 / 1024 }' "/proc/$1/status" 2>/dev/null; }

# Starts Xvfb and the game for one run; sets display and game_pid.
start() {
    local name=$1; shift
    mkdir -p "$work/$name"
    Xvfb -displayfd 3 -screen 0 540x960x24 -nolisten tcp 3>"$work/$name/display" 2>/dev/null &
    pids+=($!)
    for _ in $(seq 100); do [ -s "$work/$name/display" ] && break; sleep 0.1; done
    display=":$(cat "$work/$name/display")"
    DISPLAY=$display dotnet "$game" --data-dir "$work/$name/data" "$@" >"$work/$name/game.log" 2>&1 &
    game_pid=$!
    pids+=($game_pid)
    for _ in $(seq 300); do DISPLAY=$display xdotool search --name Brumsik >/dev/null 2>&1 && break; sleep 0.1; done
}

# Samples a run's memory every ten seconds for its length, then prints its figures.
watch() {
    local name=$1 pid=$2 minutes=$3 first="" peak=0 last=0 t=0
    while [ $t -lt $((minutes * 60)) ]; do
        sleep 10; t=$((t + 10))
        if ! kill -0 "$pid" 2>/dev/null; then
            echo "$name: the game ended after $t s; its last lines:"; tail -20 "$work/$name/game.log"; return 1
        fi
        last=$(rss_mb "$pid")
        [ $t -eq 60 ] && first=$last
        peak=$(awk -v a="$peak" -v b="$last" 'BEGIN { print (b > a ? b : a) }')
        echo "$name t=${t}s rss=${last} MB"
    done
    first=${first:-$last}
    echo "$name: after 1 min ${first} MB, peak ${peak} MB, end ${last} MB, growth since 1 min $(awk -v a="$first" -v b="$last" 'BEGIN { printf "%.1f", b - a }') MB"
}

# Random input for the length of the run: a tap, a drag or a key about five times a second.
play() {
    local display=$1 seconds=$2 end=$((SECONDS + $2))
    RANDOM=$seed
    local keys=(Left Right a d space Return BackSpace Up Down)
    while [ $SECONDS -lt $end ]; do
        local x=$((RANDOM % 540)) y=$((RANDOM % 960)) kind=$((RANDOM % 10))
        if [ $kind -lt 6 ]; then
            DISPLAY=$display xdotool mousemove $x $y mousedown 1 sleep 0.05 mouseup 1 2>/dev/null || true
        elif [ $kind -lt 9 ]; then
            DISPLAY=$display xdotool mousemove $x $y mousedown 1 mousemove $(((x + RANDOM % 200) % 540)) $(((y + RANDOM % 200) % 960)) \
                sleep 0.1 mousemove $((RANDOM % 540)) $((RANDOM % 960)) sleep 0.1 mouseup 1 2>/dev/null || true
        else
            DISPLAY=$display xdotool key "${keys[$((RANDOM % ${#keys[@]}))]}" 2>/dev/null || true
        fi
        sleep 0.2
    done
}

status=0
if [ "$monkey" -gt 0 ]; then
    start monkey
    monkey_display=$display monkey_pid=$game_pid
    play "$monkey_display" $((monkey * 60)) &
    pids+=($!)
    watch monkey "$monkey_pid" "$monkey" &
    monkey_watch=$!
fi
if [ "$idle" -gt 0 ]; then
    # A player past the tutorial, so the house is the plain house.
    mkdir -p "$work/idle/data"
    sqlite3 "$work/idle/data/prefs.db" "PRAGMA journal_mode = WAL;
        CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID;
        INSERT INTO prefs VALUES ('firstlaunchh', 1, 1), ('firsttimeenter', 1, 1), ('RewardDate', 3, '$(date +%-m/%-d/%Y)');" >/dev/null
    start idle --scene Main
    watch idle "$game_pid" "$idle" || status=1
fi
if [ "$monkey" -gt 0 ]; then
    wait "$monkey_watch" || status=1
fi
exit $status
