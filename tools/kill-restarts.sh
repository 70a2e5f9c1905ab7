#!/usr/bin/env bash
# Kills the real game while it is played, two times in three just after a level's reward is shown and otherwise at a random
# moment, and checks at every kill that nothing the save holds went back: levels, coins, boosters, chips, skins and the gift
# boxes that wait (tools/kill-restarts-check.py says how). Every failed check of a kill is named, and the data folder and
# the game's output of a failed round are kept; the run goes on to the end.
# Usage: tools/kill-restarts.sh PATH/TO/Zorvat [TIMES]   (needs xvfb-run, xdotool and python3; prints one line a kill)
# ZORVAT_KILL_GRACE: the seconds a write may take behind the change that the game reported (0.5).
# The data folder's remote-config.json makes every sort level after the first a puzzle of two colours that random taps
# win, so that levels, their coins and their windows keep coming.
set -uo pipefail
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
trap 'kill -9 $pid 2>/dev/null; rm -rf "$data" "$work"/*.json "$work/game.out"; rmdir "$kept" "$work" 2>/dev/null' EXIT
export SDL_AUDIO_DRIVER=dummy
pid='' failures=0 rewarded=0

python3 - "$data/remote-config.json" <<'END'
import json, sys
level = lambda number: {"lvlId": f"Level_{number:04}", "gl": [{"col": [0, 0, 1, 1]}, {"col": [1, 1, 0, 0]}], "em": 2,
                        "pa": {"tim": {"en": 0, "sec": 0}, "mov": {"en": 0, "qu": 0}, "hi": {"en": 0}}}
json.dump({
    "ChangedSortLevels_01": [{"Levels": [level(number) for number in range(2, 1000)]}],
    # Boxes of coins and undos, which the middle button claims, in place of pieces that lead to the gallery.
    "giftbox_system": {"GiftChances": {"SortUndo": 1}, "StageGoalGiftChances": {"Money": 1}},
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

# Taps as a player in a hurry: mostly on the bottles, often on the middle button of the windows after a level (continue,
# open, claim), and through the windows above once the log says that they have opened.
tap_at_random() {
  if ((RANDOM % 5 < 3)); then tap $((30 + RANDOM % 390)) 500; else tap $((150 + RANDOM % 240)) 745; fi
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
  "$game" --data-dir "$data" --size 540x960 --seed "$round" >"$work/game.out" 2>&1 &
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
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  cp "$work/state.json" "$work/state.before.json" 2>/dev/null || echo '{}' >"$work/state.before.json"
  mapfile -t verdict < <(check "$journaled" "$killed")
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
