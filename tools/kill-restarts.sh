#!/usr/bin/env bash
# Kills the real game while it is played, two times in three at one of its own moments of payment and otherwise at a random
# moment, and checks at every kill that the next start finds each grant of the run whole or not at all, and nothing gone
# back (tools/kill-restarts-check.py says what it checks). The player wins sort levels, bosses and challenges, claims
# the gifts and opens gallery pieces with its chips (tools/kill-restarts-play.py); the kills come as the game writes
# the payment: as its journal line appears, or when settings.json, its backup, save.dat or its temporary file is next
# written (tools/kill-restarts-watch.py). Every failed check of a kill is named, and the data folder and the game's output
# of a failed round are kept; the run goes on to the end, unless three games in a row did not play (exited, opened no
# window or wrote no log), each named with its own last lines.
# Usage: tools/kill-restarts.sh PATH/TO/Zorvat [TIMES]   (needs Xvfb, xdotool, ImageMagick's import and python3; prints
# one line a kill)
# ZORVAT_KILL_DISPLAY=:N plays on that display (started here if it is not running); else on the first free one from :100.
# ZORVAT_KILL_LOAD=1 runs every second round with a busy loop on every core, from the game's start to its kill; =all every
# round.
# ZORVAT_KILL_PAYMENT=PATTERN and ZORVAT_KILL_MOMENT=MOMENT fix what each payment kill waits for (kill-restarts-watch.py).
# ZORVAT_KILL_FOLDER=DIR puts the working folder there (a new one under the temporary folder otherwise).
# The data folder's remote-config.json makes every sort level after the first a puzzle of two colours, brings a boss
# every two levels from level 4, unlocks a challenge every three levels from level 5, and fills gift boxes with chips only.
set -uo pipefail
[ -f "${1:-}" ] && [ -x "$1" ] || { echo "No game to run at '${1:-}': give the path of the published Zorvat."; exit 2; }
game=$(realpath "$1")
times=${2:-100}
tools=$(cd "$(dirname "$0")" && pwd)
dotnet build "$tools" -c Release -v q >/dev/null || { echo "The tools, which read the save, do not build."; exit 1; }
# Run as built: a second a round less than through the project.
reader=$(dotnet msbuild "$tools" -p:Configuration=Release -getProperty:TargetPath)

# A display of its own: the one asked for, or the first free one from :100 on, which no one else's numbers reach.
display=${ZORVAT_KILL_DISPLAY:-}
if [ -z "$display" ]; then
  for ((number = 100; number < 200; number++)); do
    [ -e "/tmp/.X$number-lock" ] || [ -e "/tmp/.X11-unix/X$number" ] || { display=:$number; break; }
  done
fi
server=''
answers() { DISPLAY=$display timeout 5 xdotool getmouselocation >/dev/null 2>&1; }
serve() {
  # Kept up between games: a server that resets as its last client goes turns the next game away.
  Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp -noreset >/dev/null 2>&1 &
  server=$!
  for _ in $(seq 50); do answers && break; sleep 0.1; done
}
# Stopped gently, so that it takes its lock with it; a server that hangs is ended, and its lock taken here.
unserve() {
  [ -n "$server" ] || return 0
  kill "$server" 2>/dev/null
  for _ in $(seq 20); do kill -0 "$server" 2>/dev/null || break; sleep 0.1; done
  stop "$server"
  rm -f "/tmp/.X${display#:}-lock" "/tmp/.X11-unix/X${display#:}"
  server=''
}
answers || serve
export DISPLAY=$display SDL_AUDIO_DRIVER=dummy

if [ -n "${ZORVAT_KILL_FOLDER:-}" ]; then
  work=$ZORVAT_KILL_FOLDER
  rm -rf "$work" && mkdir -p "$work"
else
  work=$(mktemp -d -t zorvat-kills.XXXXXX)
fi
data=$work/data kept=$work/failed
mkdir -p "$data" "$kept"
pid='' player='' watcher='' busy=()
stop() { for job in "$@"; do [ -n "$job" ] && { kill -9 "$job"; wait "$job"; }; done 2>/dev/null; }
unload() { stop "${busy[@]}"; busy=(); }
# The working folder goes; the failed rounds stay, unless there are none.
trap 'stop "$pid" "$player" "$watcher"; unserve; unload; rm -rf "$data" "$work"/*.json "$work"/*.txt "$work"/*.png "$work/launched";
  rmdir "$kept" "$work" 2>/dev/null' EXIT
failures=0 paid=0 unstarted=0

python3 - "$data/remote-config.json" <<'END'
import json, sys
bottles = [{"col": [0, 0, 1, 1]}, {"col": [1, 1, 0, 0]}]
unlimited = {"tim": {"en": 0, "sec": 0}, "mov": {"en": 0, "qu": 0}, "hi": {"en": 0}}
level = lambda number: {"lvlId": f"Level_{number:04}", "gl": bottles, "em": 2, "pa": unlimited}
challenge = lambda number: {"challengeId": f"Challenge_{number:04}", "openRule": {"targetLevel": 2 + 3 * number},
    "levelContent": {"lvlId": f"Challenge_{number:04}", "lvl": number, "gl": bottles, "em": 2,
                     "pa": {**unlimited, "mov": {"en": 1, "qu": 30}}}}
json.dump({
    "ChangedSortLevels_01": [{"Levels": [level(number) for number in range(2, 1000)]}],
    # The first boss, whose moves the player knows, every two levels.
    "boss_level_setup": {"DefaultMovesAmount": 3, "AdditionalMovesOnSimplified": 4, "SimplifiedLevelsInRow": 1,
                         "DefaultLevelsInRow": 2, "AdditionalMovesForFirstLevels": 5, "FirstLevelsAmount": 3,
                         "DefaultMovesCoefficient": 0.25, "FirstAppearanceLevel": 4, "LevelsGap": 2},
    "boss_levels_order": {"Levels": {"TutorialLevelsOrder": [], "MainLevelsOrder": ["Boss_0001"]}},
    "boss_level_reward": {"SortAdditionalBottle": 1, "SortUndo": 2, "Coins": 100, "ShowCoinsTextInsteadOfAmount": False,
                          "CoinsAdditionalRewardConfigs": {"IsEnabled": False}},
    "challenges_levels": {"levels": [challenge(number) for number in range(1, 31)]},
    # Chips are the only gift, so that the undos and extra bottles that a run holds come from bosses alone; a gift box every
    # two levels; every rank the same goal, so that the rank's points can be added up.
    "giftbox_system": {"GiftChances": {"JigsawPuzzle": 1}, "StageGoalGiftChances": {"JigsawPuzzle": 1},
                       "JigsawGiftChances": {"JigsawPuzzle": 1}},
    "staged_progress": {"UlvarStagedProgressStep": 5, "SortStagedProgressStep": 2},
    "rank_system": {"IsEnabled": True, "RankGoals": {"1": 400}, "RankIncrementStep": 0, "RankShields": {}},
}, open(sys.argv[1], "w"))
END

# The level that the log says was loaded first.
level_in_log() { grep -o 'Loading level [0-9]*' "$data/game.log" 2>/dev/null | head -n 1 | grep -o '[0-9]*$'; }

# Why this round's game did not play, if it did not: it exited, or opened no window, or wrote no log of its own.
unplayed() {
  if ! kill -0 "$pid" 2>/dev/null; then
    wait "$pid" 2>/dev/null
    echo "the game exited by itself with code $? before it was killed"
  elif [ -z "$window" ]; then
    echo "the game opened no window in 10 s"
  elif [ ! "$data/game.log" -nt "$work/launched" ]; then
    echo "the game wrote no log of this run"
  fi
}

moments=(settings at-once save save save-temp backup delay)
# What a round's kill waits for: any payment, a sort win, a boss's (its coins or its undos, whichever is seen first), or a
# chip spent on a gallery piece (the player then seeks the gallery).
kinds=('' 'LevelEnded Sort|SortCompleted' 'BossCompleted|StoredUndoCount rose' 'BossCompleted|StoredUndoCount rose'
  'StoredChipsCount fell')
for ((round = 1; round <= times; round++)); do
  journaled=$(cat "$data/journals/analytics.jsonl" 2>/dev/null | wc -l)
  offset=$(stat -c %s "$data/journals/analytics.jsonl" 2>/dev/null || echo 0)
  rm -f "$work/killed.txt"
  # A display of the tool's own that stopped answering is started again, rather than let it turn every later game away.
  if [ -n "$server" ] && ! answers; then
    echo "$round: the display $display stopped answering, and is started again"
    unserve
    serve
  fi
  touch "$work/launched"
  sleep 0.01
  loaded=''
  if [ "${ZORVAT_KILL_LOAD:-}" = all ] || { [ "${ZORVAT_KILL_LOAD:-}" = 1 ] && ((round % 2 == 0)); }; then
    loaded=' under load'
    for _ in $(seq "$(nproc)"); do (while :; do :; done) & busy+=($!); done
  fi
  "$game" --data-dir "$data" --size 540x960 --seed "$round" >"$work/game.out" 2>&1 &
  pid=$!
  window=''
  for _ in $(seq 100); do
    window=$(timeout 2 xdotool search --onlyvisible --pid "$pid" --name '^Zorvat$' 2>/dev/null | head -n 1) && [ -n "$window" ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done
  for _ in $(seq 100); do
    [ "$data/game.log" -nt "$work/launched" ] && [ -n "$(level_in_log)" ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done

  # A game that did not play is not judged by a log that an earlier run left, and three in a row end the run.
  why=$(unplayed)
  if [ -n "$why" ]; then
    stop "$pid"
    unload
    failures=$((failures + 1)) unstarted=$((unstarted + 1))
    echo "$round: $why; its last lines:"
    [ -s "$work/game.out" ] && tail -n 5 "$work/game.out" | sed 's/^/    /' || echo '    (it printed nothing)'
    [ "$data/game.log" -nt "$work/launched" ] && tail -n 5 "$data/game.log" | sed 's/^/    log: /'
    if ((unstarted >= 3)); then
      echo "Three games in a row did not play: stopped after round $round."
      exit 1
    fi
    continue
  fi
  unstarted=0

  kind=${ZORVAT_KILL_PAYMENT-${kinds[$((RANDOM % ${#kinds[@]}))]}}
  gallery=0
  [[ $kind == Stored* ]] && gallery=1
  ZORVAT_KILL_GALLERY=$gallery ZORVAT_KILL_SHOTS=$work/stuck \
    python3 "$tools/kill-restarts-play.py" "$data" "$window" "$round" "$offset" 2>"$work/player.txt" &
  player=$!
  # Two rounds in three are killed at a payment, the first or the next, at a moment drawn for the round; the third at a
  # random moment.
  if ((round % 3 != 1)); then
    moment=${ZORVAT_KILL_MOMENT:-${moments[$((RANDOM % ${#moments[@]}))]}}
    skip=$((RANDOM % 2))
    [ -n "$kind" ] && skip=0
    python3 "$tools/kill-restarts-watch.py" "$data" "$pid" "$moment" "$skip" "$work/killed.txt" "$kind" &
    watcher=$!
    deadline=$((SECONDS + 60))
    while ((SECONDS < deadline)) && kill -0 "$pid" 2>/dev/null && [ ! -s "$work/killed.txt" ]; do sleep 0.1; done
  else
    sleep "$((RANDOM % 12 + 2)).$((RANDOM % 10))"
  fi
  ended=$(unplayed)
  stop "$pid" "$player" "$watcher"
  unload
  if [ -s "$work/killed.txt" ]; then
    how=$(cat "$work/killed.txt")
    paid=$((paid + 1))
  elif ((round % 3 != 1)); then
    how="killed after 60 s in which no payment${kind:+ of $kind} came (a $moment kill was waiting)"
  else
    how="killed at a random moment"
  fi

  cp "$work/state.json" "$work/state.before.json" 2>/dev/null || echo '{}' >"$work/state.before.json"
  dotnet "$reader" loaded "$data" >"$work/loaded.json" 2>"$work/loaded.txt"
  mapfile -t verdict < <(python3 "$tools/kill-restarts-check.py" "$data" "$work/loaded.json" "$work/state.json" "$journaled" ||
    printf '%s\n' 'the start could not be judged' 'check: the checker failed, its error is above')
  # A game that ended by itself while it was played is a failure of its own, told with its last lines.
  if [ -n "$ended" ] && [ ! -s "$work/killed.txt" ]; then
    verdict+=("${ended/before it was killed/while it was played}; its last lines:")
    mapfile -t -O "${#verdict[@]}" verdict < <(tail -n 5 "$work/game.out"; tail -n 5 "$data/game.log" | sed 's/^/log: /')
  fi
  if ((${#verdict[@]} > 1)); then
    failures=$((failures + 1))
    # With what it was judged against, so that the round can be judged again.
    cp -r "$data" "$kept/round-$round"
    cp "$work/game.out" "$work/loaded.json" "$work/loaded.txt" "$work/stuck-$round.png" "$kept/round-$round/" 2>/dev/null
    cp "$work/state.before.json" "$kept/round-$round/last-kill.json"
    printf '%s\n' "journal lines before the start: $journaled" "$how$loaded" "${verdict[@]}" >"$kept/round-$round/verdict.txt"
    echo "$round: $how$loaded; ${verdict[0]}: FAILED, kept in $kept/round-$round"
    printf '    %s\n' "${verdict[@]:1}"
  else
    echo "$round: $how$loaded; ${verdict[0]}: ok"
  fi
done

echo "$((times - failures)) passed, $failures failed; $paid of $times kills came at a payment"
((failures == 0)) || echo "The failed rounds are kept in $kept"
((failures == 0 && paid * 2 >= times))
