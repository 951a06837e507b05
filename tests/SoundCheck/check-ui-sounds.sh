#!/usr/bin/env bash
# End-to-end check that the synthesised UI sounds reach a real sound server: a private PulseAudio daemon with a
# null sink, the SoundCheck player feeding it through raylib, parecord on the sink's monitor, and sox measuring
# each sound it caught. Needs pulseaudio, pulseaudio-utils (parecord, pactl) and sox; exits 77 (skipped) without them.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
for tool in pulseaudio pactl parecord sox dotnet; do
    command -v "$tool" >/dev/null || { echo "skipped: $tool is not installed"; exit 77; }
done

work=$(mktemp -d)
daemon=""
recorder=""
cleanup() {
    [ -n "$recorder" ] && kill "$recorder" 2>/dev/null || true
    [ -n "$daemon" ] && kill "$daemon" 2>/dev/null || true
    wait 2>/dev/null || true
    rm -rf "$work"
}
trap cleanup EXIT

# A daemon of our own, reachable only through its socket in $work, so a desktop's sound server is never touched.
export PULSE_RUNTIME_PATH="$work/runtime" PULSE_STATE_PATH="$work/state" PULSE_SERVER="unix:$work/native"
mkdir -p "$PULSE_RUNTIME_PATH" "$PULSE_STATE_PATH"
pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no --log-target=file:"$work/pulse.log" \
    -L "module-native-protocol-unix socket=$work/native auth-anonymous=1" \
    -L "module-null-sink sink_name=check rate=48000 channels=2 format=float32le" &
daemon=$!
for _ in $(seq 100); do pactl info >/dev/null 2>&1 && break; sleep 0.05; done
pactl info >/dev/null 2>&1 || { echo "FAIL: the PulseAudio daemon did not start"; cat "$work/pulse.log"; exit 1; }
pactl set-default-sink check

dotnet build "$here/SoundCheck.csproj" -c Release -v quiet -nologo >/dev/null
parecord -d check.monitor --rate=48000 --channels=2 --format=float32le --file-format=wav "$work/caught.wav" &
recorder=$!
sleep 0.3
dotnet "$here/bin/Release/net10.0/SoundCheck.dll" >"$work/expected.txt" 2>&1
sleep 0.3
kill -INT "$recorder"
wait "$recorder" 2>/dev/null || true
recorder=""

# One file per sound: split the capture wherever it is silent (below -60 dBFS) for 0.3 s.
(cd "$work" && sox -V1 caught.wav part.wav silence 1 0.005 0.1% 1 0.3 0.1% : newfile : restart)
# sox ends the split with an empty file when the capture ends in silence.
mapfile -t parts < <(for f in "$work"/part*.wav; do [ "$(soxi -s "$f")" -gt 0 ] && echo "$f"; done | sort)
mapfile -t expected < <(sed -n 's/^sound //p' "$work/expected.txt")
echo "caught ${#parts[@]} sounds, played ${#expected[@]}"
fail=0
report=()
offsets=()
for n in "${!expected[@]}"; do
    read -r index peak <<<"${expected[$n]}"
    part=${parts[$n]:-}
    if [ -z "$part" ]; then
        echo "FAIL: UI sound $index was not heard"; fail=1; continue
    fi
    stats=$(sox "$part" -n stat 2>&1)
    length=$(awk '/^Length/ {print $3}' <<<"$stats")
    max=$(awk '/^Maximum amplitude/ {a=$3} /^Minimum amplitude/ {b=-$3} END {print (a>b)?a:b}' <<<"$stats")
    rms=$(awk '/^RMS +amplitude/ {print $3}' <<<"$stats")
    heard=$(awk -v m="$max" 'BEGIN {printf "%.2f", 20*log(m)/log(10)}')
    offsets+=("$(awk -v h="$heard" -v p="$peak" 'BEGIN {printf "%.2f", h-p}')")
    report+=("$index $length $heard $peak $rms")
done
[ "${#parts[@]}" -eq "${#expected[@]}" ] || { echo "FAIL: caught ${#parts[@]} sounds for ${#expected[@]} played"; fail=1; }

# The device path may scale everything alike (raylib pans a stream at its centre a few dB down); what must hold is
# that the drop is small and the same for every sound, so none was cut, clipped or mixed with another.
drop=$(printf '%s\n' "${offsets[@]}" | sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}')
echo "device path: ${drop} dB from the game's mix to the sink"
awk -v d="$drop" 'BEGIN {exit !(d > -4.5 && d <= 0.5)}' || { echo "FAIL: the device path changes the level by $drop dB"; fail=1; }
for n in "${!report[@]}"; do
    read -r index length heard peak rms <<<"${report[$n]}"
    verdict=$(awk -v o="${offsets[$n]}" -v d="$drop" 'BEGIN {x=o-d; print (x<0.5 && x>-0.5) ? "ok" : "FAIL"}')
    [ "$verdict" = ok ] || fail=1
    printf '%-4s UI sound %2s: %.3f s above -60 dBFS, peak %6s dBFS (made at %6s), RMS %s\n' "$verdict" "$index" "$length" "$heard" "$peak" "$rms"
done
exit "$fail"
