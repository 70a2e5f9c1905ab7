#!/usr/bin/env bash
# Kills the real game while it is played, two times in three just after a level's reward is shown and otherwise at a random
# moment, and checks at every kill that nothing the save holds went back: levels, coins, boosters, chips, skins and the gift
# boxes that wait, that no level is won twice and that coins never exceed what was paid (tools/kill-restarts-check.py says
# how). Every failed check of a kill is named, and the data folder and the game's output of a failed round are kept; the run
# goes on to the end, unless three games in a row did not play (exited, opened no window or wrote no log), each named with
# its own last lines.
# Usage: tools/kill-restarts.sh PATH/TO/Zorvat [TIMES]   (needs xvfb-run, xdotool and python3; prints one line a kill)
# ZORVAT_KILL_GRACE: the seconds a write may take behind the change that the game reported (0.5).
# The data folder's remote-config.json makes every sort level after the first a puzzle of two colours that random taps
# win, so that levels, their coins and their windows keep coming.
set -uo pipefail
[ -f "${1:-}" ] && [ -x "$1" ] || { echo "No game to run at '${1:-}': give the path of the published Zorvat."; exit 2; }
game=$(realpath "$1")
times=${2:-100}
if [ -z "${ZORVAT_KILL_DISPLAY:-}" ]; then
  ZORVAT_KILL_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1024x24' bash "$0" "$game" "$times"
fi

tools=$(cd "$(dirname "$0")" && pwd)
dotnet build "$tools" -c Release -v q >/dev/null || { echo "The tools, which read the save, do not build."; exit 1; }
work=$(mktemp -d -t zorvat-kills.XXXXXX)
data=$work/data kept=$work/failed
mkdir -p "$data" "$kept"
# The working folder goes; the failed rounds stay, unless there are none.
trap 'kill -9 $pid 2>/dev/null; rm -rf "$data" "$work"/*.json "$work/game.out" "$work/launched"; rmdir "$kept" "$work" 2>/dev/null' EXIT
export SDL_AUDIO_DRIVER=dummy
pid='' failures=0 rewarded=0 unstarted=0

python3 - "$data/remote-config.json" <<'END'
import json, sys
level = lambda number: {"lvlId": f"Level_{number:04}", "gl": [{"col": [0, 0, 1, 1]}, {"col": [1, 1, 0, 0]}], "em": 2,
                        "pa": {"tim": {"en": 0, "sec": 0}, "mov": {"en": 0, "qu": 0}, "hi": {"en": 0}}}
json.dump({
    "ChangedSortLevels_01": [{"Levels": [level(number) for number in range(2, 1000)]}],
    # Boxes of undos, which the middle button claims, in place of pieces that lead to the gallery; and no coins in boxes, so
    # that every coin paid is in the journal.
    "giftbox_system": {"GiftChances": {"SortUndo": 1}, "StageGoalGiftChances": {"SortUndo": 1}},
}, open(sys.argv[1], "w"))
END

# The level that the log says was loaded first or last.
level_in_log() { grep -o 'Loading level [0-9]*' "$data/game.log" 2>/dev/null | "$1" -n 1 | grep -o '[0-9]*$'; }

# The windows after a win ask whether to offer the rating first, and the level's coins were paid just before.
rewards_shown() { cat "$data/game.log" 2>/dev/null | grep -c 'Rate us checker: currentLevelsCount'; }

# The save as the next start would load it, judged against what the last kill left and what this run reported.
check() {
  dotnet run --no-build -c Release --project "$tools" -- save "$data" >"$work/save.json"
  python3 "$tools/kill-restarts-check.py" "$data" "$work/save.json" "$work/state.json" "$1" "$2" "${ZORVAT_KILL_GRACE:-0.5}" ||
    printf '%s\n' 'the save could not be judged' 'check: the checker failed, its error is above'
}

tap() { xdotool mousemove --window "$window" "$1" "$2" click 1 2>/dev/null; }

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

# The windows on the way that taps in the middle do not pass, and the taps that do: seconds to wait, then where to tap.
declare -A ways=(
  [ShopTutorialWindow]='2 440 55, 2.5 422 821, 2 491 41'
  [RouletteWindow]='2 269 821, 7 269 756, 2 485 53'
  [BossLevelWindow]='1.5 269 747'
  [ChallengeUnlockedWindow]='1.5 269 697'
  [NoAdsOfferWindow]='1.5 481 151'
  [IapBundleOfferWindow]='1.5 481 138'
  [ProposalsLadderWindow]='2 481 86'
)

# Now and then the player spends a booster (the undo, the extra bottle) or buys a skin in the shop with coins, so that the
# checks of boosters and skins have something to judge; the undo's place and the shop's are those of a sort level.
spend_at_random() {
  local chance=$((RANDOM % 40))
  if ((chance < 2)); then
    tap 270 839
  elif ((chance < 3)); then
    tap 475 577
  elif ((chance < 4)); then
    local short
    short=$(grep -c 'loading UI/NotEnoughCoinsWindow' "$data/game.log" 2>/dev/null)
    tap 441 55
    sleep 1.5
    tap 162 825
    sleep 2.5
    # Too few coins: the window that says so is closed; else the skin is claimed.
    if (($(grep -c 'loading UI/NotEnoughCoinsWindow' "$data/game.log" 2>/dev/null) > short)); then tap 483 257; else tap 269 745; fi
    sleep 1
    tap 491 44
  fi
}

# Taps as a player in a hurry: mostly on the bottles, often on the middle button of the windows after a level (continue,
# open, claim), and through the windows above once the log says that they have opened.
tap_at_random() {
  if ((RANDOM % 5 < 3)); then tap $((30 + RANDOM % 390)) 500; else tap $((150 + RANDOM % 240)) 745; fi
  spend_at_random
  sleep 0.$((RANDOM % 5))
  local name step
  for name in "${!ways[@]}"; do
    [[ " $passed " == *" $name "* ]] || ! grep -q "loading UI/$name\b" "$data/game.log" 2>/dev/null && continue
    passed+=" $name"
    IFS=, read -ra steps <<<"${ways[$name]}"
    for step in "${steps[@]}"; do
      read -r wait x y <<<"$step"
      sleep "$wait"
      tap "$x" "$y"
    done
  done
}

for ((round = 1; round <= times; round++)); do
  journaled=$(cat "$data/journals/analytics.jsonl" 2>/dev/null | wc -l)
  touch "$work/launched"
  sleep 0.01
  "$game" --data-dir "$data" --size 540x960 --seed "$round" >"$work/game.out" 2>&1 &
  pid=$!
  window=''
  for _ in $(seq 100); do
    window=$(xdotool search --onlyvisible --pid "$pid" --name '^Zorvat$' 2>/dev/null | head -n 1) && [ -n "$window" ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done
  started=''
  for _ in $(seq 100); do
    [ "$data/game.log" -nt "$work/launched" ] && started=$(level_in_log head) && [ -n "$started" ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done

  # A game that did not play is not judged by a log that an earlier run left, and three in a row end the run.
  why=$(unplayed)
  if [ -n "$why" ]; then
    kill -9 "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null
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

  # Until a reward shows, or for a random while.
  moment='at random' passed=''
  if ((round % 3 != 1)); then
    deadline=$((SECONDS + 60))
    while ((SECONDS < deadline)) && [ -n "$window" ] && (($(rewards_shown) == 0)); do tap_at_random; done
    if (($(rewards_shown) > 0)); then
      sleep 0.$((RANDOM % 4))
      moment='just after a reward'
      rewarded=$((rewarded + 1))
    fi
  else
    deadline=$((SECONDS + RANDOM % 6 + 1))
    while ((SECONDS < deadline)) && [ -n "$window" ]; do tap_at_random; done
  fi

  killed=$(date +%s.%N)
  ended=$(unplayed)
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  cp "$work/state.json" "$work/state.before.json" 2>/dev/null || echo '{}' >"$work/state.before.json"
  mapfile -t verdict < <(check "$journaled" "$killed")
  # A game that ended by itself while it was played is a failure of its own, told with its last lines.
  if [ -n "$ended" ]; then
    verdict+=("${ended/before it was killed/while it was played}; its last lines:")
    mapfile -t -O "${#verdict[@]}" verdict < <(tail -n 5 "$work/game.out"; tail -n 5 "$data/game.log" | sed 's/^/log: /')
  fi
  if ((${#verdict[@]} > 1)); then
    failures=$((failures + 1))
    # With what it was judged against, so that the round can be judged again.
    cp -r "$data" "$kept/round-$round" && cp "$work/game.out" "$kept/round-$round/game.out"
    cp "$work/state.before.json" "$kept/round-$round/last-kill.json"
    printf '%s\n' "journal lines before the start: $journaled" "killed at: $killed" "${verdict[@]}" >"$kept/round-$round/verdict.txt"
    echo "$round: killed $moment; ${verdict[0]}: FAILED, kept in $kept/round-$round"
    printf '    %s\n' "${verdict[@]:1}"
  else
    echo "$round: killed $moment; ${verdict[0]}: ok"
  fi
done

echo "$((times - failures)) passed, $failures failed; $rewarded of $times kills came just after a reward"
((failures == 0)) || echo "The failed rounds are kept in $kept"
((failures == 0 && rewarded * 3 >= times))
