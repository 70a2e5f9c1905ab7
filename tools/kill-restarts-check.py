"""Judges one kill of tools/kill-restarts.sh: that the next start finds every grant of the run whole, or none of it.

Usage: kill-restarts-check.py DATA LOADED.json STATE.json JOURNAL_START
LOADED.json is what the next start takes from the folder ("tools -- loaded"), STATE.json what it took after the last kill
(rewritten here), JOURNAL_START the number of analytics lines before this run. Prints one line of what the start takes, then
one line for each check that fails, as "name: what is wrong".

The run's grants come from its journal, in order: a sort win (the level moved on, its coins, its rank progress), a boss
win (its coins, undos and extra bottle, as remote-config.json sets them), a challenge won (one more completion), any
other coins, a spin of the wheel (one more spin used, and its prize), and each undo or extra bottle used. The start must
take the state of one moment of the run: every grant up to that moment whole and none after it, for coins, undos, extra
bottles, the sort level, the rank, the challenges and the wheel's spins alike. Besides, nothing goes back: levels, rank, stage progress,
bosses, challenges, gallery pieces and skins; and what a player holds (chips counted with the pieces they opened, and
every count with the gifts that wait in boxes) goes down only by what the journal says was used.
"""
import datetime
import json
import os
import re
import sys

data, loaded_path, state_path, journal_start = sys.argv[1:5]
journal_start = int(journal_start)


def read_json(path, default):
    try:
        with open(path, encoding="utf-8") as file:
            return json.load(file)
    except (OSError, ValueError):
        return default


loaded = read_json(loaded_path, {})
save, settings = loaded.get("save", {}), loaded.get("settings", {})
before = read_json(state_path, {})
remote = read_json(os.path.join(data, "remote-config.json"), {})
failures = []


def setting(key):
    try:
        return int(settings.get("local:" + key, 0))
    except (TypeError, ValueError):
        return 0


boxes = save.get("GiftBoxSave", {}).get("GiftBoxes", [])


def in_boxes(kind):
    return sum(gift.get("Count", 1) for box in boxes for gift in box.get("Gifts", []) if gift.get("Type") == kind)


def rank_points(rank, progress):
    """All the progress a player has earned: the goals of the ranks left behind and the progress in this one."""
    config = remote.get("rank_system", {})
    goals, step, goal, total = config.get("RankGoals", {}), config.get("RankIncrementStep", 0), 0, progress
    for number in range(1, rank):
        goal = int(goals.get(str(number), 0)) or goal + step
        total += goal
    return total


coin = next((account for account in save.get("Wallet", {}).get("accounts", []) if account.get("currency") == "Coin"), {})
puzzles = save.get("JigsawSave", {}).get("GalleryState", {}).get("PuzzlesModels") or []
levels, rank, stage = save.get("LevelSave", {}), save.get("RankSave", {}), save.get("SortStageProgressSave", {})
pieces = sum(len(puzzle.get("OpenedChips", [])) for puzzle in puzzles)
now = {
    "coins": coin.get("amount", 0) + coin.get("spent", 0) + in_boxes("Money"),
    "undos": setting("StoredUndoCount") + in_boxes("SortUndo"),
    "extra bottles": setting("StoredAdditionalBottlesCount") + in_boxes("SortAdditionalBottle"),
    "hints": setting("StoredHintCount") + in_boxes("ShapesHint"),
    "colour hints": save.get("ColorHintSave", {}).get("AvailableFreeHints", 0) + in_boxes("ColorHint"),
    "chips": setting("StoredChipsCount") + in_boxes("JigsawPuzzle") + pieces,
    "sort level": levels.get("SortLevel", 1),
    "rank": rank_points(rank.get("CurrentRankLevel", 1), rank.get("CurrentRankProgress", 0)),
    "challenges": sum(challenge.get("completeCount", 0) for challenge in save.get("ChallengesSave", {}).get("challenges", [])),
    "wheel spins": sum(spin.get("Count", 0) for spin in save.get("RouletteSave", {}).get("UsedSpinsCounter", [])),
}
kept = {
    **{f"{mode} level": levels.get(f"{mode}Level", 1) for mode in ("Ulvar", "Pallox", "Remsy")},
    "stage": stage.get("CurrentLastReachedGoal", 0),
    "boss": save.get("BossSave", {}).get("CurrentLevel", 1),
    "gallery pieces": pieces,
    "passed pictures": sum(1 for puzzle in puzzles if puzzle.get("State") == "Passed"),
}
challenges = {challenge["challengeId"]: challenge.get("completeCount", 0)
              for challenge in save.get("ChallengesSave", {}).get("challenges", []) if "challengeId" in challenge}
skins = save.get("Shop", {}).get("BoughtItems", [])

if not save:
    failures.append("start: the next start holds no save at all")
for error in loaded.get("errors", []):
    failures.append(f"start: the next start logs the error: {error[:300]}")


def moment(text):
    whole, _, fraction = text.rstrip("Z").partition(".")
    stamp = datetime.datetime.strptime(whole, "%Y-%m-%dT%H:%M:%S").replace(tzinfo=datetime.timezone.utc)
    return stamp.astimezone().strftime("%H:%M:%S.") + (fraction + "000")[:3]


# The run's journal, from its first line. A full journal starts again, its old lines kept beside it.
lines = []
for name in ("analytics.previous.jsonl", "analytics.jsonl"):
    try:
        with open(os.path.join(data, "journals", name), encoding="utf-8") as file:
            lines += [line for line in file if line.strip()]
    except OSError:
        pass
if len(lines) < journal_start:
    journal_start = 0
journal = []
for line in lines[journal_start:]:
    try:
        event = json.loads(line)
    except ValueError:
        continue
    if event.get("call") == "LogEvent":
        journal.append((moment(event["time"]), event.get("name"), event.get("parameters") or {}))

boss_reward = remote.get("boss_level_reward", {})

# The grants of the run, each with what it changes. A sort win's coins are paid as it is won: their line comes just before
# or after the win's.
grants = []
for at, name, values in journal:
    amount = values.get("amountCollected", 0)
    if name == "LevelEnded" and values.get("result") == "Win" and values.get("mode") == "Sort":
        paid = grants.pop()["coins"] if grants and grants[-1].get("paid for") == ("Sort", values.get("level")) else 0
        grants.append({"what": f"the win of sort level {values.get('level')} at {at}", "sort level": values.get("level", 0) + 1,
                       "rank": True, "coins": paid})
    elif name == "LevelEnded" and values.get("result") == "Win" and values.get("mode") == "Challenges":
        grants.append({"what": f"the win of challenge {values.get('level')} at {at}", "challenges": 1, "coins": 0,
                       "rank": "may"})
    elif name == "CurrencyCollected" and values.get("placement") == "SortCompleted" and grants \
            and grants[-1].get("sort level") == values.get("level", 0) + 1 and not grants[-1]["coins"]:
        grants[-1]["coins"] = amount
    elif name == "BossLevelStarted":
        # A boss started is counted as won until its end says otherwise: a kill can come after its payment and before the
        # lines of its end and its payment are written.
        grants.append({"what": f"the win of boss {values.get('level')} started at {at}", "coins": boss_reward.get("Coins", 0),
                       "undos": boss_reward.get("SortUndo", 0), "extra bottles": boss_reward.get("SortAdditionalBottle", 0),
                       "rank": "may", "boss": True})
    elif name == "BossLevelEnded" and grants and grants[-1].get("boss"):
        if values.get("result") == "Win":
            grants[-1]["what"] = f"the win of boss {values.get('level')} at {at}"
        else:
            grants.pop()
    elif name == "CurrencyCollected" and values.get("placement") == "BossCompleted" and grants and grants[-1].get("boss"):
        grants[-1]["coins"] = amount
    elif name == "CurrencyCollected":
        grants.append({"what": f"{amount} coins for {values.get('placement')} at {at}", "coins": amount,
                       "paid for": (values.get("mode"), values.get("level"))})
    elif name == "SpinWheel":
        # The wheel's prize is kept with the spin that won it; coins come in a line of their own.
        grant = {"what": f"the wheel's {values.get('prize')} at {at}", "wheel spins": 1}
        prize = {"Undo": "undos", "AddBottle": "extra bottles"}.get(values.get("prize"))
        if prize:
            grant[prize] = int(values.get("amount", 0))
        grants.append(grant)
    elif name == "UndoUsed":
        grants.append({"what": f"an undo used at {at}", "undos": -1})
    elif name == "AdditionalBottleUsed":
        grants.append({"what": f"an extra bottle used at {at}", "extra bottles": -1})

# A win of a level that the start had already moved past pays it twice.
for at, name, values in journal:
    if name == "LevelEnded" and values.get("result") == "Win" and values.get("mode") == "Sort" \
            and "now" in before and values.get("level", 0) < before["now"]["sort level"]:
        failures.append(f"win: sort level {values.get('level')} was won again at {at}, after an earlier start had moved past it")


def expected(quantity, cut):
    """What the start holds of a quantity if the run kept its first cut grants."""
    start = before["now"][quantity]
    included = grants[:cut]
    if quantity == "sort level":
        return max([start] + [grant["sort level"] for grant in included if "sort level" in grant])
    if quantity == "rank":
        # A sort win adds to the rank; a boss or a challenge may.
        return {True for grant in included if grant.get("rank") is True} | {None for grant in included if grant.get("rank")}
    return start + sum(grant.get(quantity, 0) for grant in included)


exact = ("coins", "undos", "extra bottles", "sort level", "rank", "challenges", "wheel spins")
if "now" in before:
    allowed = {}
    # A quantity that the last start's record lacks (an older checker wrote it) is judged from the next kill on.
    exact = [quantity for quantity in exact if quantity in before["now"]]
    for quantity in exact:
        if quantity == "rank":
            grew = now["rank"] > before["now"]["rank"]
            allowed[quantity] = {cut for cut in range(len(grants) + 1)
                                 if (True in expected("rank", cut)) == grew or (grew and expected("rank", cut))}
        else:
            allowed[quantity] = {cut for cut in range(len(grants) + 1) if expected(quantity, cut) == now[quantity]}
    if not set.intersection(*allowed.values()):
        told = False
        for index, grant in enumerate(grants):
            touched = [quantity for quantity in exact if grant.get(quantity) not in (None, 0, "may") and allowed[quantity]]
            kept_it = [quantity for quantity in touched if min(allowed[quantity]) > index]
            lost_it = [quantity for quantity in touched if max(allowed[quantity]) <= index]
            if kept_it and lost_it:
                told = True
                failures.append(f"grant: {grant['what']} is kept only in half: the start holds its {', '.join(kept_it)}"
                                f" but not its {', '.join(lost_it)}")
        for quantity, cuts in allowed.items():
            if not cuts:
                told = True
                shown = "grew" if quantity == "rank" else f"is {now[quantity]}"
                failures.append(f"{quantity}: the start's {quantity} {shown}, which no moment of the run gives"
                                f" (the last start held {before['now'][quantity]}; the run's grants: "
                                + "; ".join(f"{grant['what']} {grant[quantity]:+}" for grant in grants
                                            if isinstance(grant.get(quantity), int) and quantity != "sort level")
                                + ")")
        if not told:
            failures.append("grants: the start matches no one moment of the run: "
                            + "; ".join(f"{quantity} fits after {sorted(cuts)} grants" for quantity, cuts in allowed.items()))

    # Nothing goes back, and what is held goes down only by what was used.
    for quantity, value in kept.items():
        if value < before["kept"].get(quantity, 0):
            failures.append(f"{quantity}: the start holds {value} where the last start held {before['kept'][quantity]}")
    for quantity in ("hints", "colour hints", "chips"):
        used = sum(1 for _, name, _ in journal if name == {"colour hints": "Hint_Parameter"}.get(quantity))
        if now[quantity] < before["now"][quantity] - used:
            failures.append(f"{quantity}: the start holds {now[quantity]} where the last start held"
                            f" {before['now'][quantity]}" + (f", {used} used since" if used else ""))
    for challenge, count in before.get("challenges", {}).items():
        if challenges.get(challenge, 0) < count:
            failures.append(f"challenges: {challenge} was completed {challenges.get(challenge, 0)} times where the last"
                            f" start held {count}")
    lost_skins = sorted(set(before.get("skins", [])) - set(skins))
    if lost_skins:
        failures.append(f"skins: the start no longer owns {', '.join(lost_skins)}")

# The stage that the progress bar shows belongs to the level that the start holds.
if stage and not stage.get("CurrentLastReachedGoal", 0) <= now["sort level"] < stage.get("CurrentGoal", 0) + 1:
    failures.append(f"stage: the start holds sort level {now['sort level']} with the stage reached at level"
                    f" {stage.get('CurrentLastReachedGoal')} and the next at {stage.get('CurrentGoal')}")

try:
    with open(os.path.join(data, "game.log"), encoding="utf-8", errors="replace") as file:
        errors = [line.rstrip() for line in file if " ERROR " in line]
except OSError:
    errors = []
if errors:
    failures.append(f"log: the run logged {len(errors)} ERROR lines, the first: {errors[0][:300]}")

with open(state_path, "w", encoding="utf-8") as file:
    json.dump({"now": now, "kept": kept, "challenges": challenges, "skins": skins}, file)

print(f"the start takes sort level {now['sort level']}, {coin.get('amount', 0):g} coins, {setting('StoredUndoCount')} undos,"
      f" {setting('StoredAdditionalBottlesCount')} extra bottles, {setting('StoredChipsCount')} chips, {pieces} pieces open,"
      f" boss {kept['boss']}, {now['challenges']} challenges won, rank points {now['rank']}, {len(boxes)} boxes waiting;"
      f" the run made {len(grants)} grants and uses")
for failure in failures:
    print(failure)
