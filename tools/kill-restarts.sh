#!/usr/bin/env bash
# Kills the real game at random moments while it is played, and checks that every start resumes where the last one was.
# Usage: tools/kill-restarts.sh PATH/TO/Zorvat [TIMES]   (needs xvfb-run and xdotool; prints one line a kill)
set -uo pipefail
game=$(realpath "$1")
times=${2:-100}
if [ -z "${ZORVAT_KILL_DISPLAY:-}" ]; then
  ZORVAT_KILL_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1024x24' bash "$0" "$game" "$times"
fi

data=$(mktemp -d)
trap 'kill -9 $pid 2>/dev/null; rm -rf "$data"' EXIT
export SDL_AUDIO_DRIVER=dummy
pid='' failures=0 reached=0

# The level that the log says was loaded first or last.
level_in_log() { grep -o 'Loading level [0-9]*' "$data/game.log" 2>/dev/null | "$1" -n 1 | grep -o '[0-9]*$'; }

for ((round = 1; round <= times; round++)); do
  "$game" --data-dir "$data" --size 540x960 --seed "$round" >/dev/null 2>&1 &
  pid=$!
  window=''
  for _ in $(seq 100); do
    window=$(xdotool search --onlyvisible --name '^Zorvat$' 2>/dev/null) && [ -n "$window" ] && break
    sleep 0.1
  done
  started=''
  for _ in $(seq 100); do
    started=$(level_in_log head) && [ -n "$started" ] && break
    sleep 0.1
  done

  # Taps where the bottles and the continue button of the early levels are, for a random while.
  deadline=$((SECONDS + RANDOM % 6 + 1))
  while ((SECONDS < deadline)) && [ -n "$window" ]; do
    xdotool mousemove --window "$window" $((40 + RANDOM % 460)) $((RANDOM % 4 == 0 ? 722 : 500)) click 1 2>/dev/null
    sleep 0.$((RANDOM % 5))
  done

  last=$(level_in_log tail)
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  verdict=ok
  if [ -z "$started" ]; then
    verdict='FAILED: no level was loaded'
  elif ((started < reached)); then
    verdict="FAILED: started at level $started after level $reached had been loaded"
  elif grep -qw ERROR "$data/game.log"; then
    verdict="FAILED: $(grep -w ERROR "$data/game.log" | head -1)"
  fi
  [ "$verdict" = ok ] || failures=$((failures + 1))
  echo "$round: started at level $started, killed at level ${last:-?}: $verdict"
  reached=${last:-$reached}
done

echo "$((times - failures)) passed, $failures failed"
((failures == 0))
