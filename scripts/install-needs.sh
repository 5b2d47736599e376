#!/usr/bin/env bash
# Makes sure the machine has what the game needs on Linux, installing what is missing when it can.
#   scripts/install-needs.sh play    the window, its GL drivers and the Chinese font
#   scripts/install-needs.sh test    all of that, plus a virtual display, a window manager and tools to drive it
# As root on Debian or Ubuntu it installs with apt-get and says what; otherwise it names what to install in one
# line and exits 1. Elsewhere it checks nothing: those systems bring their own window and GL.
set -euo pipefail

play_packages=(libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6 libgl1 libgl1-mesa-dri libfontconfig1 fonts-lxgw-wenkai)
# The window manager lets the run close and minimise the window the way a player does; xrdb sets a display's
# density.
test_packages=(xvfb xdotool openbox wmctrl imagemagick x11-xserver-utils)

case "${1:-}" in
  play) wanted=("${play_packages[@]}"); purpose="to play" ;;
  test) wanted=("${play_packages[@]}" "${test_packages[@]}"); purpose="for the window test" ;;
  *) echo "usage: scripts/install-needs.sh play|test" >&2; exit 2 ;;
esac

[[ "$(uname -s)" == Linux ]] || exit 0
command -v dpkg-query >/dev/null || exit 0

# To play, any face with Chinese will do; the tests always want the game's own face, so pictures come out alike.
has_chinese_font() { [[ $1 == play ]] && command -v fc-list >/dev/null && [[ -n "$(fc-list :lang=zh family 2>/dev/null)" ]]; }

missing=()
for package in "${wanted[@]}"; do
  [[ $package == fonts-lxgw-wenkai ]] && has_chinese_font "$1" && continue
  status=$(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null || true)
  [[ "$status" == ii* ]] || missing+=("$package")
done
[[ ${#missing[@]} -eq 0 ]] && exit 0

if [[ $(id -u) -ne 0 ]] || ! command -v apt-get >/dev/null; then
  echo "cloudstep: $purpose, install: sudo apt-get install ${missing[*]}" >&2
  exit 1
fi

echo "cloudstep: installing $purpose: ${missing[*]}" >&2
log=$(mktemp)
export DEBIAN_FRONTEND=noninteractive
if ! { apt-get update -q && apt-get install -y -q --no-install-recommends "${missing[@]}"; } >"$log" 2>&1 </dev/null; then
  tail -n 20 "$log" >&2
  echo "cloudstep: could not install ${missing[*]} (apt-get's output is above)" >&2
  rm -f "$log"
  exit 1
fi
rm -f "$log"
