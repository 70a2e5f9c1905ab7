"""Plays the real game in its window for tools/kill-restarts.sh, as a player in a hurry would, until the game ends.

Usage: kill-restarts-play.py DATA WINDOW SEED OFFSET   (OFFSET: the analytics journal's size before the game started)
It wins every level that the data folder's remote-config.json makes (the sort levels, the boss and the challenges, each by its
known moves), presses the green button of each window that opens (so it plays the boss and the challenges rather than
passing them, and claims every gift), closes ads once they can be closed, and now and then goes to the gallery, where it
opens pieces with the chips it has and asks for free ones. It also uses an undo or an extra bottle now and then, and buys
a skin when it has the coins. The screen is read at a few points: the game is 540 by 960.
"""
import json
import os
import random
import subprocess
import sys
import time

data, window, seed, offset = sys.argv[1], sys.argv[2], int(sys.argv[3]), int(sys.argv[4])
random.seed(seed)
journal = os.path.join(data, "journals", "analytics.jsonl")
WIDTH, HEIGHT = 540, 960

# Each level's bottles, where they are drawn, and its winning pours.
SORT_MOVES = [(1, 2), (0, 3), (0, 2), (1, 3)]
LAYOUTS = {
    1: ([(142, 500), (398, 500)], [(0, 1)]),
    2: ([(78, 500), (206, 500), (334, 500), (462, 500)], SORT_MOVES),
    "sort": ([(65, 490), (167, 490), (270, 490), (372, 490)], SORT_MOVES),
    "boss": ([(99, 340), (270, 340), (441, 340), (99, 640), (270, 640), (441, 640)],
             [(int(move[0]), int(move[1])) for move in "05 04 05 04 25 35 34 23 24 02 12 13 14 21 32 35 23".split()]),
}


def tap(x, y):
    subprocess.run(["xdotool", "mousemove", "--window", window, str(x), str(y), "click", "1"],
                   stderr=subprocess.DEVNULL, check=False)


def screen():
    try:
        shot = subprocess.run(["import", "-window", window, "-depth", "8", "rgb:-"], capture_output=True, check=False,
                              timeout=3).stdout
    except subprocess.TimeoutExpired:
        return None
    return shot if len(shot) == WIDTH * HEIGHT * 3 else None


def pixel(shot, x, y):
    at = (y * WIDTH + x) * 3
    return shot[at], shot[at + 1], shot[at + 2]


def near(colour, wanted, slack=28):
    return all(abs(a - b) <= slack for a, b in zip(colour, wanted))


GREEN, ORANGE, AD_LABEL, SKY = (77, 212, 95), (255, 156, 43), (255, 200, 61), (82, 186, 255)


def green_button(shot):
    """The middle of the topmost wide green button in the lower half, or None."""
    for y in range(500, 900, 4):
        if all(near(pixel(shot, x, y), GREEN) for x in (150, 270, 390)):
            return y + 12
    return None


def settings_count(key):
    try:
        with open(os.path.join(data, "settings.json"), encoding="utf-8") as file:
            return int(json.load(file).get("local:" + key, 0))
    except (OSError, ValueError, TypeError):
        return 0


# The whole lines that a file has gained since the last read at this offset, and the offset after them.
def lines_after(path, start):
    try:
        with open(path, "rb") as file:
            file.seek(start)
            chunk = file.read()
    except OSError:
        return [], start
    chunk = chunk[:chunk.rfind(b"\n") + 1]
    return chunk.splitlines(), start + len(chunk)


def new_events():
    global offset
    lines, offset = lines_after(journal, offset)
    events = []
    for line in lines:
        try:
            event = json.loads(line)
            events.append((event.get("name"), event.get("parameters") or {}))
        except ValueError:
            pass
    return events


def play(kind):
    """Waits for the cubes to land, then pours; sometimes an undo and the pour again, or the extra bottle first."""
    bottles, moves = LAYOUTS[kind]
    time.sleep(1.2)
    # A lesson's window over the level goes first.
    for _ in range(4):
        shot = screen()
        if shot is None or (button := green_button(shot)) is None:
            break
        tap(270, button)
        time.sleep(1.2)
    if kind == "sort" and random.random() < 0.15 and settings_count("StoredAdditionalBottlesCount") > 0:
        tap(475, 577)
        time.sleep(0.8)
    for number, (source, target) in enumerate(moves):
        tap(*bottles[source])
        time.sleep(0.25)
        tap(*bottles[target])
        time.sleep(0.45)
        if kind == "sort" and number == 0 and random.random() < 0.25 and settings_count("StoredUndoCount") > 0:
            tap(270, 839)
            time.sleep(0.7)
            tap(*bottles[source])
            time.sleep(0.3)
            tap(*bottles[target])
            time.sleep(0.6)


# Taps for what the screen shows that has no green button: the gallery's lesson in the gift window, then the closing crosses
# of the offers, the wheel and the ads, and at last the restart of a level that did not end.
FALLBACK = [(270, 475), (440, 55), (422, 821), (491, 41), (481, 151), (481, 138), (481, 86), (485, 53), (165, 839)]
shots = os.environ.get("ZORVAT_KILL_SHOTS")
unknown_since = None
fallbacks = 0
# The windows that ask for more than a green button, known by the log's first loading of each in a run: seconds to wait, then
# where to tap.
WAYS = {
    "ShopTutorialWindow": [(2, 383, 55), (2.5, 422, 821), (2, 491, 41)],
    "RouletteWindow": [(2, 269, 821), (7, 269, 756), (2, 485, 53)],
    "NoAdsOfferWindow": [(1.5, 481, 151)],
    "IapBundleOfferWindow": [(1.5, 481, 138)],
    "ProposalsLadderWindow": [(2, 481, 86)],
}
log_offset = 0


def new_windows():
    global log_offset
    lines, log_offset = lines_after(os.path.join(data, "game.log"), log_offset)
    return [line.split(b"loading UI/")[1].strip().decode() for line in lines if b"loading UI/" in line]


ad_since = None
gallery_taps = 0
free_pieces = 0
to_gallery = os.environ.get("ZORVAT_KILL_GALLERY") == "1" or random.random() < 0.3
while True:
    level = None
    for name, values in new_events():
        if name == "LevelStarted" and values.get("mode") == "Sort":
            level = values.get("level") if values.get("level") in (1, 2) else "sort"
        elif name == "LevelStarted" and values.get("mode") == "Challenges":
            level = "sort"
        elif name == "BossLevelStarted":
            level = "boss"
    if level is not None and to_gallery and level == "sort" and settings_count("StoredChipsCount") > 0:
        # Off to the gallery through the pause window's home button, while there are chips to place.
        time.sleep(1.5)
        tap(57, 52)
        time.sleep(1.2)
        tap(120, 297)
        time.sleep(2.5)
        continue
    if level is not None:
        unknown_since = None
        play(level)
        continue

    for name in new_windows():
        for wait, x, y in WAYS.get(name, []):
            time.sleep(wait)
            tap(x, y)
    shot = screen()
    if shot is None:
        time.sleep(0.2)
        continue
    if near(pixel(shot, 79, 47), AD_LABEL, 20):
        # A full-screen ad can be closed after 3 s.
        ad_since = ad_since or time.monotonic()
        if time.monotonic() - ad_since > 3.4:
            tap(491, 44)
            ad_since = None
    elif (button := green_button(shot)) is not None:
        ad_since = None
        time.sleep(0.4)
        tap(270, button)
    elif near(pixel(shot, 160, 850), ORANGE) and near(pixel(shot, 380, 850), ORANGE):
        # The gallery: only the offered piece takes a tap, so each cell is tried; a free piece while there is no chip.
        if settings_count("StoredChipsCount") > 0 and gallery_taps < 40:
            gallery_taps += 1
            for x, y in random.sample([(x, y) for x in (126, 270, 414) for y in (335, 478, 622)], 9):
                tap(x, y)
                time.sleep(0.05)
            time.sleep(1.2)
        elif free_pieces < 3 and random.random() < 0.7:
            free_pieces += 1
            tap(270, 829)
            time.sleep(1.5)
        else:
            to_gallery = False
            tap(57, 52)
            time.sleep(2.5)
    elif near(pixel(shot, 60, 812), SKY) and near(pixel(shot, 388, 411), GREEN):
        # Home: the gallery when there is a chip to place, else the next level.
        tap(145, 812) if to_gallery else tap(388, 411)
        time.sleep(2)
    else:
        unknown_since = unknown_since or time.monotonic()
        if time.monotonic() - unknown_since > 4:
            if shots and fallbacks == 0:
                subprocess.run(["import", "-window", window, f"{shots}-{seed}.png"], check=False)
            tap(*FALLBACK[fallbacks % len(FALLBACK)])
            fallbacks += 1
            unknown_since = time.monotonic() - 3
        time.sleep(0.25)
        continue
    unknown_since = None
