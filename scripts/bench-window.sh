#!/usr/bin/env bash
# Measures the built game in its real window on a virtual display, drawn by software GL, and prints the figures:
#   - from launch to a drawn title (median of five starts), beside a bare window opened and cleared the same way;
#   - the whole frame (logic, painting, presenting) in the busiest boss room while the player fights by real keys;
#   - the longest frame while every pane of the hub is opened by real clicks, before and after the asset sweep
#     that comes a minute after start;
#   - resident memory (the peak of each run).
# These are figures of this machine, not a test: nothing here fails on them. Needs Xvfb, openbox and xdotool
# (scripts/install-needs.sh installs them). Usage: scripts/bench-window.sh [BOSS-SCREEN]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
game="$root/src/desktop/bin/Release/net10.0/cloudstep.dll"
playtest="$root/tools/playtest/bin/Release/net10.0/playtest.dll"
boss_screen="${1:-fight-504-boss}"
title='踏云录'
starts=5
fight_seconds=20
# The asset sweep falls a minute after start; the pane round goes on past it and opens every pane again.
hub_seconds=80
# Toolbar, header and popup controls at 1280 × 720 (canvas units are window pixels at this size), in an order in
# which each is uncovered: bag, cave, ruins, sect, mail (closed again), cultivation, attributes, market, adventure,
# settings (closed again).
panes=(374,660 489,660 719,660 834,660 949,660 1062,93 604,660 62,56 604,660 1216,266 604,660 1216,162 604,660 1232,50 932,153)
main_button=290,470

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build "$root/src/desktop" -c Release -nologo -v quiet >/dev/null
dotnet build "$root/tools/playtest" -c Release -nologo -v quiet >/dev/null

work=$(mktemp -d)
pids=()
cleanup() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "bench-window: $*" >&2; exit 1; }
now_ms() { date +%s%3N; }

wait_for() {
  local seconds=$1 what=$2; shift 2
  local tries=$((seconds * 20))
  until "$@" >/dev/null 2>&1; do
    tries=$((tries - 1))
    ((tries > 0)) || fail "gave up after ${seconds} s waiting for $what"
    sleep 0.05
  done
}

Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp -noreset 3>"$work/display" 2>"$work/xvfb.log" &
pids+=($!)
wait_for 10 "the virtual display" test -s "$work/display"
export DISPLAY=":$(head -n1 "$work/display")"
openbox --sm-disable >"$work/wm.log" 2>&1 &
pids+=($!)
wait_for 10 "the window manager" wmctrl -m

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
# Percentiles and the longest of a frame log's work column, from the given Unix millisecond on.
frames() {
  awk -v from="$2" '$1 >= from { print $2 }' "$1" | sort -n |
    awk '{ v[NR] = $1 } END { if (NR == 0) { print "no frames"; exit }
      i = int(NR * 0.99 + 0.999); if (i < 1) i = 1
      printf "%d frames, median %.2f ms, p99 %.2f ms, longest %.1f ms\n", NR, v[int((NR + 1) / 2)], v[i], v[NR] }'
}
peak_rss() { awk '/VmHWM/ { printf "%.0f", $2 / 1024 }' "/proc/$1/status"; }
close_game() {
  local pid=$1
  kill -TERM "$pid" 2>/dev/null || true
  wait_for 20 "the game to quit" bash -c "! kill -0 $pid"
  wait "$pid" 2>/dev/null || true
}

echo "bench-window: $(nproc) cores, $(awk '/MemTotal/ { printf "%.1f GB", $2 / 1048576 }' /proc/meminfo), $(. /etc/os-release && echo "$PRETTY_NAME"), .NET $(dotnet --version)"

# --- A bare window: the same window opened and cleared once, with no game behind it.
for i in $(seq "$starts"); do
  launched=$(now_ms)
  CLOUDSTEP_BARE_WINDOW=1 dotnet "$game" >"$work/bare-$i.out"
  shown=$(sed -n 's/^bare window shown .* at \([0-9]*\)$/\1/p' "$work/bare-$i.out")
  echo $((shown - launched))
done >"$work/bare"

# --- Start to a drawn title: the first frame presented, on a fresh data folder each time.
for i in $(seq "$starts"); do
  log="$work/title-$i.frames"
  launched=$(now_ms)
  CLOUDSTEP_FRAME_LOG="$log" dotnet "$game" --data-dir "$work/title-$i" --seed "$i" >"$work/title-$i.out" 2>&1 &
  pid=$!
  pids+=("$pid")
  wait_for 30 "the title's first frame" test -s "$log"
  shown=$(head -n1 "$log" | cut -d' ' -f1)
  echo $((shown - launched))
  sleep 1
  [[ $i == 1 ]] && import -window root "$work/title.png"
  close_game "$pid"
done >"$work/title"
renderer=$(grep -ho 'Renderer: .*' "$work/bare-1.out" | head -n1 | sed 's/Renderer: *//')
echo "bench-window: software GL: ${renderer:-unknown}"
echo "bench-window: start to a drawn title: median $(median <"$work/title") ms (each: $(tr '\n' ' ' <"$work/title")); a bare window: median $(median <"$work/bare") ms (each: $(tr '\n' ' ' <"$work/bare"))   [reach: under 1500 ms; a bare window 500 ms]"
in_process=$(grep -ho 'first frame shown [0-9]* ms' "$work"/title-*/cloudstep.log | awk '{ print $4 }' | median)
echo "bench-window:   of which from the program's own start to its first frame: median ${in_process} ms"

# --- The busiest boss room, fought in by real keys: the player circles and strikes.
log="$work/boss.frames"
CLOUDSTEP_FRAME_LOG="$log" CLOUDSTEP_START_SCREEN="$boss_screen" dotnet "$game" --data-dir "$work/boss" --seed 1 >"$work/boss.out" 2>&1 &
pid=$!
pids+=("$pid")
wait_for 60 "the boss room's first frame" test -s "$log"
window=$(xdotool search --name "^${title}\$" | head -n1)
wmctrl -i -a "$window"
sleep 1
from=$(now_ms)
end=$((from + fight_seconds * 1000))
turn=0
while (($(now_ms) < end)); do
  key=$(cut -d' ' -f$((turn % 4 + 1)) <<<"d w a s")
  xdotool keydown "$key"
  for _ in 1 2 3; do xdotool key j; sleep 0.25; done
  xdotool keyup "$key"
  turn=$((turn + 1))
done
import -window root "$work/boss.png"
boss_rss=$(peak_rss "$pid")
close_game "$pid"
grep -q ' error ' "$work/boss/cloudstep.log" && echo "bench-window: the boss room logged an error" >&2
echo "bench-window: whole frame in the boss room $boss_screen: $(frames "$log" "$from")   [reach: p99 under 16 ms]"
echo "bench-window:   logic alone: $(awk -v from="$from" '$1 >= from { print $1, $3 }' "$log" | frames /dev/stdin 0)"
echo "bench-window:   painting (drawing, handed to GL): $(awk -v from="$from" '$1 >= from { print $1, $4 }' "$log" | frames /dev/stdin 0)"
echo "bench-window:   presenting (the swap): $(awk -v from="$from" '$1 >= from { print $1, $5 }' "$log" | frames /dev/stdin 0)"

# --- The hub: a played character continued from the title, every pane opened, past the minute's sweep.
dotnet "$playtest" run <(cat "$root/tools/playtest/scripts/new-character.play"; echo restart) --data-dir "$work/hub" >/dev/null
log="$work/hub.frames"
CLOUDSTEP_FRAME_LOG="$log" dotnet "$game" --data-dir "$work/hub" --seed 1 >"$work/hub.out" 2>&1 &
pid=$!
pids+=("$pid")
started=$(now_ms)
wait_for 30 "the title's first frame" test -s "$log"
window=$(xdotool search --name "^${title}\$" | head -n1)
wmctrl -i -a "$window"
sleep 1
xdotool mousemove --window "$window" "${main_button%,*}" "${main_button#*,}" click 1
wait_for 30 "the hub" grep -q "scene Games shown" "$work/hub/cloudstep.log"
sleep 2
from=$(now_ms)
rounds=0
while (($(now_ms) < started + hub_seconds * 1000)); do
  for at in "${panes[@]}"; do
    xdotool mousemove --window "$window" "${at%,*}" "${at#*,}" click 1
    sleep 0.6
  done
  rounds=$((rounds + 1))
done
import -window root "$work/hub.png"
hub_rss=$(peak_rss "$pid")
close_game "$pid"
grep -q ' error ' "$work/hub/cloudstep.log" && echo "bench-window: the hub logged an error" >&2
echo "bench-window: the hub's panes opened by clicks, $rounds rounds over $(((started + hub_seconds * 1000 - from) / 1000)) s, the asset sweep among them: $(frames "$log" "$from")   [reach: no frame over 50 ms]"
count=$(awk -v from="$from" '$1 >= from && $2 > 50' "$log" | wc -l)
worst=$(awk -v from="$from" -v start="$started" '$1 >= from && $2 > 50 { printf "%.1f %.1f\n", $2, ($1 - start) / 1000 }' "$log" |
  sort -rn | head -n 8 | awk '{ printf "%s ms at %s s; ", $1, $2 }')
echo "bench-window:   $count frames over 50 ms; the longest (seconds after launch): ${worst:-none}"
echo "bench-window: resident memory at its peak: boss room ${boss_rss} MB, hub ${hub_rss} MB   [reach: under 450 MB]"
mkdir -p "$root/artifacts/bench"
cp "$work"/*.png "$work"/*.frames "$root/artifacts/bench/" 2>/dev/null || true
