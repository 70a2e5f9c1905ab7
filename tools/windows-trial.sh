#!/usr/bin/env bash
# Publishes the game for 64-bit Windows and plays its first level under Wine on a virtual display, started as Windows starts
# a program: the game's window must be the only one to open and must draw, a second game on the same data folder must say
# in a message box why it cannot start and end when the box is closed, two clicks must win the level, and the game must
# close with no error in its log. Every step has a time limit. Ends with one line: PASSED or FAILED.
# Usage: tools/windows-trial.sh [--keep] [FOLDER FOR THE PUBLISHED GAME]   (installs wine, xvfb, xdotool, wmctrl, openbox
# and imagemagick from Debian's packages if missing)
# Its work folder holds the published game (unless a FOLDER is given), the Wine prefix, the game's data folder and log, and
# what Wine printed; beside the game are windows-trial.png, a picture of the won level, and windows-trial-refused.png, one of
# the second game's message box. It is removed after a pass unless --keep or ZORVAT_TRIAL_KEEP=1 asks to keep it; after a
# failure it is kept, and the last line says where.
set -uo pipefail
cd "$(dirname "$0")/.."

verdict() {
  local kept=''
  [[ $1 == PASSED* && -z $keep ]] || kept=" (kept in $work)"
  echo "windows-trial: $*$kept"
  [[ $1 == PASSED* ]]
  exit
}

# limit SECONDS COMMAND...: runs the command, and stops it if it takes longer; a busy machine is slow.
limit() {
  local seconds=$1
  shift
  timeout -k 10 "$seconds" "$@"
}

# Whether the exit code is that of a command that limit had to stop: 124 if it ended when asked, 137 if it had to be killed.
timed_out() { (($1 == 124 || $1 == 137)); }

if [ -z "${ZORVAT_TRIAL_WORK:-}" ]; then
  keep=${ZORVAT_TRIAL_KEEP:-}
  if [ "${1:-}" = --keep ]; then
    keep=1
    shift
  fi
  work=$(mktemp -d)
  out=$(realpath -m "${1:-$work/game}")
  missing=()
  for package in wine wine64 xvfb xauth xdotool wmctrl openbox imagemagick; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    limit 600 "${as_root[@]}" apt-get update -qq &&
      limit 1200 "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" ||
      verdict "FAILED: apt-get could not install ${missing[*]} within its time"
  fi
  echo "Publishing for win-x64 into $out"
  limit 1800 dotnet publish desktop -r win-x64 -v q -o "$out" || verdict "FAILED: dotnet publish -r win-x64 did not finish within 1800 s"
  [ -f "$out/Zorvat.exe" ] || verdict "FAILED: the publish made no Zorvat.exe"
  # Longer than the steps' own limits added up, so that a step that overruns is named by the step itself.
  ZORVAT_TRIAL_WORK=$work ZORVAT_TRIAL_KEEP=$keep limit 3000 xvfb-run -a -s '-screen 0 1280x1024x24' bash "$0" "$out" |
    tee "$work/trial.out"
  passed=${PIPESTATUS[0]}
  timed_out "$passed" && verdict 'FAILED: the trial did not end within 3000 s'
  grep -q '^windows-trial: ' "$work/trial.out" || verdict 'FAILED: xvfb-run could not start the trial on a virtual display'
  ((passed == 0)) && [ -z "$keep" ] && rm -rf "$work"
  exit $passed
fi

work=$ZORVAT_TRIAL_WORK keep=$ZORVAT_TRIAL_KEEP out=$1
# A prefix of its own, so that nothing of an earlier Wine setup counts; the .NET and browser add-ons are not offered.
export WINEPREFIX=$work/prefix WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=' SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
openbox >/dev/null 2>&1 &
manager=$! pid='' window='' step=''
trap 'kill $manager $pid 2>/dev/null; timeout 60 wineserver -k 2>/dev/null' EXIT

# The first line that Wine or the runtime printed about a crash into the file, if any.
crash() { grep -m 1 -aE '^(wine: )?Unhandled exception|^Fatal error' "$1" 2>/dev/null | tr -d '\r'; }

# A failure of the running game, named as a crash if it was one.
fail() {
  local line status
  line=$(crash "$work/wine.out") && verdict "FAILED: the game crashed $step: $line"
  # Started as from the desktop, the game tells a crash or an error in a box that waits for a click.
  if has_error_box; then
    picture "$error_box" "$out/windows-trial-error.png" 16
    verdict "FAILED: $* (an error box opened $step; windows-trial-error.png beside the game shows it)"
  fi
  if has_ended; then
    wait "$pid"
    status=$?
    verdict "FAILED: $* (the game ended $step, with exit code $status)"
  fi
  verdict "FAILED: $*"
}

# Waits for the check to hold, and gives up at once if the game has ended.
eventually() {
  local deadline=$((SECONDS + 90))
  until "$@"; do
    ((SECONDS < deadline)) && ! has_ended || return 1
    sleep 0.3
  done
}

log=$work/data/game.log
# Every call on the display has a time limit too: a stuck X server must not hold the trial.
find_window() { window=$(limit 20 xdotool search --onlyvisible --name '^Zorvat$' 2>/dev/null | head -1) && [ -n "$window" ]; }
# picture WINDOW FILE COLOURS: whether a picture of the window was taken into the file and shows more colours than that.
picture() { limit 30 import -window "$1" "$2" 2>/dev/null && (($(limit 30 identify -format %k "$2") > $3)); }
is_drawn() { picture "$window" "$work/now.png" 2000; }
has_opened() { grep -qs "loading UI/$1" "$log"; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
# The titles of the windows open beside the game's, one line of them.
other_windows() {
  limit 20 wmctrl -l |
    awk -v game="$(printf '0x%08x' "$window")" '$1 != game { $1 = $2 = $3 = ""; sub(/^ +/, ""); print }' | paste -sd ';'
}
only_the_game() {
  local others
  others=$(other_windows)
  [ -z "$others" ] || fail "a window besides the game's opened $step: $others"
}
# click X Y: a place in a window of 540x960, from its top-left corner.
click() { limit 20 xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; }
first_bottle() { click 140 500; }
second_bottle() { click 400 500; }
# Level 1 is won by one pour, from the first bottle into the second; the log tells the pour, not the lift before it.
has_poured() { grep -qs 'Game Status changed to LevelCompleting' "$log"; }
# Clicks again only where the log shows that the pour was not taken, so that no extra click lands on the next screen. Until
# the first bottle is lifted the lesson takes no click but on it, so a click on the second bottle either pours or does nothing.
pour() {
  first_bottle && second_bottle && eventually has_poured && return
  second_bottle && eventually has_poured && return
  first_bottle && second_bottle && eventually has_poured
}

# second_game_is_refused: a second game on the same data folder, started as from the desktop, shows why in a message box,
# and ends when the box is closed. Its seed tells its process from the first game's.
error_box=''
has_error_box() {
  error_box=$(limit 20 xdotool search --onlyvisible --name '^Zorvat: error$' 2>/dev/null | head -1) && [ -n "$error_box" ]
}
# Read in the shell, since a grep for the words would find itself.
second_has_ended() {
  local process
  while read -r process; do
    [[ $process != *"Zorvat.exe --data-dir $data --size 540x960 --seed 2"* ]] || return 1
  done < <(ps -eo args)
}
second_game_is_refused() {
  local started
  limit 120 wine start /unix "$out/Zorvat.exe" --data-dir "$data" --size 540x960 --seed 2 >"$work/second.out" 2>&1
  started=$?
  timed_out "$started" && fail "the second game's start did not return within 120 s"
  ((started == 0)) || fail "Wine could not start a second game (exit code $started: $(tr -d '\r' <"$work/second.out" | tail -1))"
  eventually has_error_box || fail 'the second game showed no message box'
  eventually picture "$error_box" "$out/windows-trial-refused.png" 16 || fail "the second game's message box stayed blank"
  limit 20 wmctrl -i -c "$error_box"
  eventually second_has_ended || fail "the second game did not end when its message box was closed"
  line=$(crash "$work/second.out") && fail "the second game crashed: $line"
}

limit 600 wineboot -i >/dev/null 2>&1 || verdict "FAILED: wineboot could not make a Wine prefix within 600 s"
# A crash would otherwise open Wine's crash dialog, which waits for a click.
limit 120 wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null 2>&1 ||
  verdict "FAILED: Wine's crash dialog could not be turned off"

limit 120 wine "$out/Zorvat.exe" --version >"$work/version.out" 2>&1
timed_out $? && verdict 'FAILED: Zorvat.exe --version did not end within 120 s'
line=$(crash "$work/version.out") && verdict "FAILED: Zorvat.exe --version crashed under Wine: $line"
said=$(tr -d '\r' <"$work/version.out")
[[ $said == 'Zorvat '* ]] || verdict "FAILED: Zorvat.exe --version under Wine said: $said"
said=$(limit 120 wine "$out/Zorvat.exe" --no-such-option 2>&1)
status=$?
timed_out "$status" && verdict 'FAILED: Zorvat.exe with a bad option did not end within 120 s'
said=$(tr -d '\r' <<<"$said")
[[ $status == 2 && $said == 'Zorvat: '* && $said != *$'\n'* ]] ||
  verdict "FAILED: a bad option under Wine gave exit code $status and said: $said"

mkdir -p "$work/data"
data=$(limit 60 winepath -w "$work/data") || verdict 'FAILED: winepath could not name the data folder'
# As Windows starts a program from the desktop, with no console to write to.
limit 900 wine start /wait /unix "$out/Zorvat.exe" --data-dir "$data" --size 540x960 --seed 1 >"$work/wine.out" 2>&1 &
pid=$!
step='while it opened its window'
eventually find_window || fail "no window named Zorvat appeared ($(tail -1 "$work/wine.out"))"
eventually is_drawn || fail 'the window stayed blank'
only_the_game
step='while a second game was refused'
second_game_is_refused
only_the_game
step='on level 1'
eventually has_opened FirstSortLevelTutorialView || fail 'level 1 did not open'
pour || fail 'the clicks on the two bottles did not win level 1'
eventually has_opened LevelCompletedWindow || fail 'level 1 was won, but its window did not open'
eventually is_drawn && cp "$work/now.png" "$out/windows-trial.png"
only_the_game
surface=$(grep -o 'Drawing on the .*' "$log" | head -1 | tr -d '\r' | sed 's/\.$//')

step='when its window was closed'
limit 20 wmctrl -i -c "$window"
eventually has_ended || fail 'the game did not close when its window was closed'
wait "$pid"
status=$?
timed_out "$status" && fail 'Wine did not end within its 900 s'
line=$(crash "$work/wine.out") && verdict "FAILED: the game crashed $step: $line"
errors=$(grep -w ERROR "$log" | head -3)
[ -z "$errors" ] || verdict "FAILED: the log holds an error: $errors"
((status == 0)) || verdict "FAILED: the game closed with exit code $status"
version=$(limit 60 wine --version)
verdict "PASSED: $version drew level 1 (${surface:-no surface named in the log}) in its only window," \
  "told a second game's refusal in a message box, won the level by two clicks and closed with no error"
