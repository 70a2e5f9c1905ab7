#!/usr/bin/env bash
# Publishes the game for 64-bit Windows and plays its first level under Wine on a virtual display: the window must draw,
# two clicks must win the level, and the game must close with no error in its log. Ends with one line: PASSED or FAILED.
# Usage: tools/windows-trial.sh [FOLDER FOR THE PUBLISHED GAME]   (installs wine, xvfb, xdotool, wmctrl, openbox and
# imagemagick from Debian's packages if missing; leaves a picture of the won level as windows-trial.png in that folder)
set -uo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-$(mktemp -d)/windows-game}")

verdict() {
  echo "windows-trial: $*"
  [[ $1 == PASSED* ]]
  exit
}

if [ -z "${ZORVAT_TRIAL_DISPLAY:-}" ]; then
  missing=()
  for package in wine wine64 xvfb xauth xdotool wmctrl openbox imagemagick; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" ||
      verdict "FAILED: apt-get could not install ${missing[*]}"
  fi
  echo "Publishing for win-x64 into $out"
  dotnet publish desktop -r win-x64 -v q -o "$out" || verdict "FAILED: dotnet publish -r win-x64 did not finish"
  [ -f "$out/Zorvat.exe" ] || verdict "FAILED: the publish made no Zorvat.exe"
  ZORVAT_TRIAL_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1024x24' bash "$0" "$out"
fi

scratch=$(mktemp -d)
# A prefix of its own, so that nothing of an earlier Wine setup counts; the .NET and browser add-ons are not offered.
export WINEPREFIX=$scratch/prefix WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=' SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
openbox >/dev/null 2>&1 &
manager=$! pid='' window=''
trap 'kill $manager $pid 2>/dev/null; wineserver -k 2>/dev/null; rm -rf "$scratch"' EXIT

eventually() {
  local deadline=$((SECONDS + 90))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.3
  done
}

log=$scratch/data/game.log
find_window() { window=$(xdotool search --onlyvisible --name '^Zorvat$' 2>/dev/null); }
is_drawn() { import -window "$window" "$scratch/now.png" 2>/dev/null && (($(identify -format %k "$scratch/now.png") > 2000)); }
has_opened() { grep -qs "loading UI/$1" "$log"; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
# click X Y: a place in a window of 540x960, from its top-left corner.
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; }
# The first level takes these two clicks in no other order, so they are repeated until a busy machine has heard both.
pours_until_won() {
  click 140 500
  click 400 500
  has_opened LevelCompletedWindow
}

wineboot -i >/dev/null 2>&1 || verdict "FAILED: wineboot could not make a Wine prefix"
said=$(wine "$out/Zorvat.exe" --version 2>&1 | tr -d '\r')
[[ $said == 'Zorvat '* ]] || verdict "FAILED: Zorvat.exe --version under Wine said: $said"

mkdir -p "$scratch/data"
wine "$out/Zorvat.exe" --data-dir "$(winepath -w "$scratch/data")" --size 540x960 --seed 1 >"$scratch/wine.out" 2>&1 &
pid=$!
eventually find_window || verdict "FAILED: no window named Zorvat appeared ($(tail -1 "$scratch/wine.out"))"
eventually is_drawn || verdict 'FAILED: the window stayed blank'
eventually has_opened FirstSortLevelTutorialView || verdict 'FAILED: level 1 did not open'
eventually pours_until_won || verdict 'FAILED: the clicks on the two bottles did not win level 1'
eventually is_drawn && cp "$scratch/now.png" "$out/windows-trial.png"
surface=$(grep -o 'Drawing on the .*' "$log" | head -1 | tr -d '\r' | sed 's/\.$//')

wmctrl -i -c "$window"
eventually has_ended || verdict 'FAILED: the game did not close when its window was closed'
wait "$pid"
status=$?
errors=$(grep -w ERROR "$log" | head -3)
[ -z "$errors" ] || verdict "FAILED: the log holds an error: $errors"
((status == 0)) || verdict "FAILED: the game closed with exit code $status"
verdict "PASSED: $(wine --version) drew level 1 (${surface:-no surface named in the log}), won it by two clicks and closed with no error"
