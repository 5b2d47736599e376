#!/usr/bin/env bash
# Plays the built game for a moment on a virtual display, as a player would: waits for its window, takes a
# screenshot, clicks in it, minimises and restores it, closes it, and checks that it quit cleanly after showing
# its first frame. Every wait has a time limit. The screenshot and the game's log are kept in artifacts/smoke/.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
game="$root/src/desktop/bin/Release/net10.0/cloudstep.dll"
out="$root/artifacts/smoke"
title='踏云录'
rm -rf "$out" && mkdir -p "$out"
work=$(mktemp -d)
pids=()

cleanup() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

fail() {
  echo "smoke: $*" >&2
  [[ -f "$work/game.out" ]] && { echo "--- the game's output:" >&2; cat "$work/game.out" >&2; }
  exit 1
}

# wait_for SECONDS WHAT COMMAND...: runs COMMAND every tenth of a second until it succeeds. While $watched names
# a process, that process ending first is a failure at once.
watched=""
wait_for() {
  local seconds=$1 what=$2; shift 2
  local tries=$((seconds * 10))
  until "$@" >/dev/null 2>&1; do
    [[ -z "$watched" ]] || kill -0 "$watched" 2>/dev/null || fail "the game ended while waiting for $what"
    tries=$((tries - 1))
    ((tries > 0)) || fail "gave up after ${seconds} s waiting for $what"
    sleep 0.1
  done
}

logged() { grep -q -- "$1" "$out/cloudstep.log"; }
ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }

# A free display number: the server picks it and writes it down.
Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp -noreset 3>"$work/display" 2>"$work/xvfb.log" &
pids+=($!)
wait_for 10 "the virtual display" test -s "$work/display"
export DISPLAY=":$(head -n1 "$work/display")"

openbox --sm-disable >"$work/wm.log" 2>&1 &
pids+=($!)
wait_for 10 "the window manager" wmctrl -m

started=$(date +%s%N)
dotnet "$game" --data-dir "$work/data" --seed 1 >"$work/game.out" 2>&1 &
game_pid=$!
pids+=("$game_pid")
watched=$game_pid

wait_for 30 "the game's window" xdotool search --name "^${title}\$"
window=$(xdotool search --name "^${title}\$" | head -n1)
ln -sf "$work/data/cloudstep.log" "$out/cloudstep.log"
wait_for 30 "the first frame" logged "first frame shown"
echo "smoke: window up $(( ($(date +%s%N) - started) / 1000000 )) ms after launch; $(grep -o 'first frame shown.*' "$out/cloudstep.log")"

import -window root "$out/window.png" || fail "could not take a screenshot"
# Whatever the game shows, an undrawn window would be black.
import -window "$window" "$work/inside.png" || fail "could not take a screenshot of the window"
[[ $(identify -format '%[fx:mean > 0.02 ? 1 : 0]' "$work/inside.png") == 1 ]] || fail "the window is black: nothing was drawn"
xdotool mousemove --window "$window" 640 360 click 1 || fail "could not click in the window"

# A new character by real clicks and keys, at the places the title and the creation pane put their controls (in
# canvas units, which are window pixels at this size): the main button, a name, three fates, the create button.
# Each is a click quicker than a frame, as a touchpad's tap is: it must still reach the game as a press.
tap() { xdotool mousemove --window "$window" "$1" "$2" click 1 || fail "could not click at $1,$2"; sleep 0.4; }
tap 290 470
sleep 1.5
tap 339 558
xdotool type --delay 80 "Yun" || fail "could not type"
xdotool key Return
tap 796 210
tap 644 298
tap 948 298
tap 1067 619
slot="$work/data/saves/SaveData001"
slot_saved() { test -s "$slot.Save" && test -s "${slot}SectData.Save" && test -s "${slot}AllSkill.Save"; }
wait_for 60 "the new character's slot files" slot_saved
wait_for 30 "the hub" logged "scene Games shown"
sleep 1
import -window root "$out/hub.png" || fail "could not take a screenshot"
echo "smoke: a character made by clicks was saved in its slot with both side files"

# A new size means a new drawing surface: the game must go on painting.
xdotool windowsize "$window" 900 700
sleep 0.5
import -window root "$out/window-resized.png" || fail "could not take a screenshot"

xdotool windowminimize "$window"
wait_for 10 "the game to go to the background" logged "to the background"
sleep 1
# Minimised, the game must cost next to nothing: under 1 % of a core. Work the hub began on its workers (pictures
# made ahead) may still be finishing on a busy machine, so a steady cost is one seen in three windows running.
measure_seconds=4
for window_try in 1 2 3; do
  before=$(ticks "$game_pid")
  sleep "$measure_seconds"
  cpu_ms=$(( ($(ticks "$game_pid") - before) * 1000 / $(getconf CLK_TCK) ))
  echo "smoke: minimised, the game used ${cpu_ms} ms of processor time in ${measure_seconds} s"
  (( cpu_ms * 100 < measure_seconds * 1000 )) && break
  (( window_try < 3 )) || fail "minimised, the game used ${cpu_ms} ms of processor time in ${measure_seconds} s"
done
wmctrl -i -a "$window"
wait_for 10 "the game to come back" logged "back from the background"

wmctrl -i -c "$window"
watched=""
wait_for 15 "the game to quit" bash -c "! kill -0 $game_pid"
status=0
wait "$game_pid" || status=$?
cp "$work/data/cloudstep.log" "$out/cloudstep.log.tmp" && mv "$out/cloudstep.log.tmp" "$out/cloudstep.log"
((status == 0)) || fail "the game exited with status $status"
logged "quit" || fail "the game did not log its quit"
if grep -q ' error ' "$out/cloudstep.log"; then fail "the game logged an error"; fi
slot_saved || fail "after the window closed, the new character's slot or a side file was gone"
# An interrupt (Ctrl+C in a terminal) is a quit too: the game has its last frame and ends cleanly.
# A script's background commands start with interrupts ignored, unlike a game started from a terminal.
env --default-signal=INT dotnet "$game" --data-dir "$work/interrupted" --seed 2 >"$work/interrupted.out" 2>&1 &
interrupted_pid=$!
pids+=("$interrupted_pid")
wait_for 30 "the second game's first frame" grep -q "first frame shown" "$work/interrupted/cloudstep.log"
kill -INT "$interrupted_pid"
wait_for 15 "the interrupted game to quit" bash -c "! kill -0 $interrupted_pid"
status=0
wait "$interrupted_pid" || status=$?
((status == 0)) || { cat "$work/interrupted.out" >&2; fail "after an interrupt the game exited with status $status"; }
grep -q "info quit" "$work/interrupted/cloudstep.log" || fail "after an interrupt the game did not log its quit"
echo "smoke: an interrupt quit the game cleanly"

# On a screen of twice the usual density the window opens twice as big in pixels and is drawn at that size.
Xvfb -displayfd 5 -screen 0 3000x1800x24 -nolisten tcp -noreset 5>"$work/display-dense" 2>"$work/xvfb-dense.log" &
pids+=($!)
wait_for 10 "the dense display" test -s "$work/display-dense"
dense=":$(head -n1 "$work/display-dense")"
echo "Xft.dpi: 192" | DISPLAY="$dense" xrdb -merge
DISPLAY="$dense" dotnet "$game" --data-dir "$work/dense" --seed 3 >"$work/dense.out" 2>&1 &
dense_pid=$!
pids+=("$dense_pid")
wait_for 30 "the first frame on the dense display" grep -q "first frame shown" "$work/dense/cloudstep.log"
kill -TERM "$dense_pid"
wait_for 15 "the game on the dense display to quit" bash -c "! kill -0 $dense_pid"
grep -q "first frame shown .* 2560 × 1440 px" "$work/dense/cloudstep.log" ||
  fail "on a dense display: $(grep -o 'first frame shown.*' "$work/dense/cloudstep.log"), not 2560 × 1440 px"
echo "smoke: on a dense display the first frame was drawn at 2560 × 1440 px"

# Bad displays end with one line and status 1, not with a crash.
expect_refusal() {
  local what=$1 display=$2 pattern=$3 status=0
  DISPLAY="$display" timeout 30 dotnet "$game" --data-dir "$work/refused" >"$work/refused.out" 2>&1 || status=$?
  ((status == 1)) || { cat "$work/refused.out" >&2; fail "with $what the game exited with status $status, not 1"; }
  grep -q "$pattern" "$work/refused.out" || { cat "$work/refused.out" >&2; fail "with $what the game did not say '$pattern'"; }
  echo "smoke: with $what: $(grep "$pattern" "$work/refused.out")"
}
expect_refusal "a display nobody serves" ":$(( $(head -n1 "$work/display") + 1000 ))" "cannot reach the display"
Xvfb -displayfd 4 -extension GLX -nolisten tcp -noreset 4>"$work/display-nogl" 2>"$work/xvfb-nogl.log" &
pids+=($!)
wait_for 10 "the display without GL" test -s "$work/display-nogl"
expect_refusal "a display without GL" ":$(head -n1 "$work/display-nogl")" "no usable OpenGL"

echo "smoke: passed; $(grep -o '[0-9]* frames shown.*' "$out/cloudstep.log"); screenshot in artifacts/smoke/window.png"
