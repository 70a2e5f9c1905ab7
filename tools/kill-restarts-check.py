"""Judges one kill of tools/kill-restarts.sh: that nothing the save holds went back.

Usage: kill-restarts-check.py DATA SAVE.json STATE.json JOURNAL_START KILL_TIME GRACE
SAVE.json is the save as the tools print it, STATE.json what the last kill left (rewritten here), JOURNAL_START the number
of analytics lines before this start, KILL_TIME the kill in seconds since the epoch. Prints one line of what the save holds,
then one line for each check that fails, as "name: what was lost".

What a player holds of a kind counts what waits in gift boxes too, so that a claimed box moves its gifts and loses nothing.
It may go down only by what the journal says was used; coins count what was ever spent, which the wallet keeps, and never
exceed what the journal shows was paid, a level's reward counted once. No level that an earlier run kept as won is won again.
The game reports a state in its journal and log before its files follow; a report binds the files once the save on disk was
made after it, or once GRACE seconds have passed, the time a write may take behind the frame that made the change.
"""
import datetime
import json
import os
import re
import sys

data, save_path, state_path, journal_start, kill_time, grace = sys.argv[1:7]
journal_start, kill_time, grace = int(journal_start), float(kill_time), float(grace)


def read_json(path, default):
    try:
        with open(path, encoding="utf-8") as file:
            return json.load(file)
    except FileNotFoundError:
        return default


failures = []
save = read_json(save_path, {})
state = read_json(state_path, {})
try:
    settings = read_json(os.path.join(data, "settings.json"), {})
except ValueError as error:
    failures.append(f"settings: settings.json cannot be read ({error}); the next start resets the boosters")
    settings = {}


def setting(key):
    try:
        return int(settings.get("local:" + key, 0))
    except (TypeError, ValueError):
        return 0


boxes = save.get("GiftBoxSave", {}).get("GiftBoxes", [])


def in_boxes(*types):
    return sum(gift.get("Count", 1) for box in boxes for gift in box.get("Gifts", []) if gift.get("Type") in types)


coin = next((account for account in save.get("Wallet", {}).get("accounts", []) if account.get("currency") == "Coin"), {})
puzzles = save.get("JigsawSave", {}).get("GalleryState", {}).get("PuzzlesModels") or []
levels = save.get("LevelSave", {})
held = {
    "coins": coin.get("amount", 0) + coin.get("spent", 0) + in_boxes("Money"),
    "undos": setting("StoredUndoCount") + in_boxes("SortUndo"),
    "extra bottles": setting("StoredAdditionalBottlesCount") + in_boxes("SortAdditionalBottle"),
    "hints": setting("StoredHintCount") + in_boxes("ShapesHint"),
    "colour hints": save.get("ColorHintSave", {}).get("AvailableFreeHints", 0) + in_boxes("ColorHint"),
    "chips": setting("StoredChipsCount") + in_boxes("JigsawPuzzle") + sum(len(puzzle.get("OpenedChips", [])) for puzzle in puzzles),
}
modes = {mode: levels.get(f"{mode}Level", 0) for mode in ("Sort", "Ulvar", "Pallox", "Remsy")}
skins = save.get("Shop", {}).get("BoughtItems", [])


def moment(text):
    """A journal time (UTC) in seconds since the epoch."""
    whole, _, fraction = text.rstrip("Z").partition(".")
    stamp = datetime.datetime.strptime(whole, "%Y-%m-%dT%H:%M:%S").replace(tzinfo=datetime.timezone.utc).timestamp()
    return stamp + float("0." + (fraction or "0"))


saved_at = moment(save["header"]["saveDate"]) if "header" in save else 0.0


def binds(at, in_save):
    return at <= kill_time - grace or (in_save and at <= saved_at)


def ago(at):
    return f"{kill_time - at:.2f} s before the kill"


# The journal of this run: what was used, and the balances that the game reported.
journal = []
try:
    with open(os.path.join(data, "journals", "analytics.jsonl"), encoding="utf-8") as file:
        for number, line in enumerate(file):
            if number >= journal_start and line.strip():
                event = json.loads(line)
                journal.append((moment(event["time"]), event.get("name"), event.get("parameters", {})))
except (FileNotFoundError, ValueError):
    pass

uses = {"undos": "UndoUsed", "extra bottles": "AdditionalBottleUsed", "colour hints": "Hint_Parameter"}


def used(kind, since=0.0):
    return sum(1 for at, name, _ in journal if name == uses.get(kind) and at >= since)


# The game's log of this run: the level it started at, the level it reached, and when that was won.
log_lines = []
try:
    with open(os.path.join(data, "game.log"), encoding="utf-8", errors="replace") as file:
        log_lines = file.read().splitlines()
except FileNotFoundError:
    pass


def log_time(line):
    """The log's clock times are local and without a date: the day is the kill's, or the one before."""
    found = re.match(r"(\d\d):(\d\d):(\d\d\.\d+) ", line)
    if not found:
        return kill_time
    day = datetime.datetime.fromtimestamp(kill_time).replace(hour=0, minute=0, second=0, microsecond=0)
    at = day.timestamp() + int(found[1]) * 3600 + int(found[2]) * 60 + float(found[3])
    return at - 86400 if at > kill_time + 3600 else at


loaded = [(int(found[1]), log_time(line)) for line in log_lines if (found := re.search(r"Loading level (\d+)", line))]
started = loaded[0][0] if loaded else None
reached, won_at = (loaded[-1][0], None) if loaded else (state.get("reached", 0), None)
if loaded:
    last_load = max(index for index, line in enumerate(log_lines) if "Loading level" in line)
    for line in log_lines[last_load:]:
        if line.endswith("Game Status changed to LevelCompleted"):
            reached, won_at = loaded[-1][0] + 1, log_time(line)
            break

# Every check, each on its own, so that one failure hides no other.
before = state.get("held", {})
if started is None:
    failures.append("start: no level was loaded")
elif started < state.get("reached", 0):
    failures.append(f"start: started at level {started} after level {state['reached']} had been reached")

if won_at is not None and modes["Sort"] < reached and binds(won_at, in_save=True):
    failures.append(f"level: the save holds level {modes['Sort']} after level {reached - 1} was won {ago(won_at)}")
for mode, level in modes.items():
    if level < state.get("modes", {}).get(mode, 0):
        failures.append(f"level: the save holds {mode} level {level} where the last kill left {state['modes'][mode]}")

for kind, now in held.items():
    # Coins are judged below, with what this run collected.
    if kind != "coins" and kind in before and now < before[kind] - used(kind):
        spent = f", {used(kind)} used since" if used(kind) else ""
        failures.append(f"{kind}: the save holds {now} where the last kill left {before[kind]}{spent}")

def number(value):
    """A balance as reported; one shown shortened, as "1.01k", is too rough to judge by."""
    try:
        return float(value)
    except (TypeError, ValueError):
        return None


# Coins: every balance reported (after a reward, at a level's end, after a purchase) plus what had been spent before.
spent_before = state.get("spent", 0)
collected, shown = 0, None
for at, name, values in journal:
    balance = number(values.get("playersBalance", values.get("currentCoins", values.get("money"))))
    if balance is not None and binds(at, in_save=True):
        collected += values.get("amountCollected", 0)
        if shown is None or balance >= shown[0]:
            shown = (balance, at, name)
if shown and held["coins"] < shown[0] + spent_before:
    failures.append(f"coins: the save holds {coin.get('amount', 0):g} coins and {coin.get('spent', 0):g} spent"
                    f" where {shown[0]:g} were shown {ago(shown[1])} ({shown[2]})")
if "coins" in before and held["coins"] < before["coins"] + collected:
    failures.append(f"coins: the save holds {held['coins']:g} earned where the last kill left {before['coins']:g}"
                    f" and {collected} more were reported collected")

# Boosters: the stock that a level's start reported, less what was used after it.
for kind, key in (("undos", "undosCount"), ("extra bottles", "additionalBottlesCount")):
    bounds = [(values[key] - used(kind, at), values[key], at) for at, name, values in journal
              if name == "LevelStarted" and key in values and binds(at, in_save=False)]
    if bounds and held[kind] < max(bounds)[0]:
        _, count, at = max(bounds)
        failures.append(f"{kind}: the save holds {held[kind]} where {count} were shown at a level's start {ago(at)}"
                        f", {used(kind, at)} used since")

# Wins: a level won in an earlier run, and bound there, is not won again; a win too fresh to bind may be replayed.
won_before = set(state.get("won", []))
won = set(won_before)
for at, name, values in journal:
    if name == "LevelEnded" and values.get("result") == "Win":
        key = f"{values.get('mode')} {values.get('level')}"
        if key in won_before:
            failures.append(f"win: {key} was won again {ago(at)}, after an earlier run had kept its win")
        if binds(at, in_save=True):
            won.add(key)

# Coins: never more than the journal shows was paid, counting the reward of a level's win once (a replay pays nothing).
paid = state.get("paid")
rewards_counted = set(state.get("rewarded", []))
for at, name, values in journal:
    if name != "CurrencyCollected":
        continue
    amount = number(values.get("amountCollected")) or 0
    if paid is None:
        paid = (number(values.get("playersBalance")) or 0) - amount
    key = f"{values.get('mode')} {values.get('level')}"
    if values.get("placement") == "SortCompleted":
        if key in rewards_counted:
            continue
        rewards_counted.add(key)
    paid += amount
earned = coin.get("amount", 0) + coin.get("spent", 0)
if paid is not None and earned > paid:
    failures.append(f"coins: the save holds {coin.get('amount', 0):g} coins and {coin.get('spent', 0):g} spent,"
                    f" more than the {paid:g} that the journal shows were ever held or paid")

lost_skins = sorted(set(state.get("skins", [])) - set(skins))
if lost_skins:
    failures.append(f"skins: the save no longer owns {', '.join(lost_skins)}")

errors = [line for line in log_lines if " ERROR " in line]
if errors:
    failures.append(f"log: {len(errors)} ERROR lines, the first: {errors[0]}")

# A win too fresh to bind the save does not bind the next start either.
kept_reached = reached if won_at is None or binds(won_at, in_save=True) else reached - 1
with open(state_path, "w", encoding="utf-8") as file:
    json.dump({"held": held, "modes": modes, "skins": skins, "spent": coin.get("spent", 0), "won": sorted(won), "paid": paid,
               "rewarded": sorted(rewards_counted),
               "reached": max(kept_reached, state.get("reached", 0))}, file)

print(f"started at level {started or '?'}, reached {reached}; the save holds level {modes['Sort']}, {coin.get('amount', 0):g} coins,"
      f" {setting('StoredUndoCount')} undos, {setting('StoredAdditionalBottlesCount')} extra bottles,"
      f" {setting('StoredHintCount')} hints, {held['chips']} chips, {len(skins)} skins, {len(boxes)} boxes waiting;"
      f" this run used {used('undos')} undos and {used('extra bottles')} extra bottles")
if failures:
    settings_at = os.path.getmtime(os.path.join(data, "settings.json")) if os.path.exists(os.path.join(data, "settings.json")) else None
    print(f"files: save.dat made {ago(saved_at) if saved_at else 'never'}, settings.json written"
          f" {ago(settings_at) if settings_at else 'never'}")
for failure in failures:
    print(failure)
