"""Kills the game at one of its own moments of payment, for tools/kill-restarts.sh.

Usage: kill-restarts-watch.py DATA PID MOMENT SKIP REPORT [KIND]
Watches the data folder as the game writes it. A payment is a line of the analytics journal that pays or wins
(CurrencyCollected, a won LevelEnded or BossLevelEnded, ShopItemBought) or a change of a count that settings.json keeps
(undos, extra bottles, hints, chips), told as "StoredUndoCount rose 0 to 2" or "fell"; KIND, a pattern, keeps only the
payments whose description it finds, such as "BossCompleted|StoredUndoCount rose". Once SKIP payments have passed, the next
one arms the kill, which lands at MOMENT:
  at-once     as soon as the payment is seen
  backup      when settings.json.bak is next put in place, before settings.json itself
  settings    when settings.json is next put in place, or at once if that write is the payment: between the two files
  save-temp   when save.dat.tmp is written in full for the first to fourth time (drawn), before it is moved over save.dat
  save        when save.dat is put in place for the first to fourth time (drawn): a win is written in a few saves
  delay       after a random wait of up to 250 ms
The file moments fall back to a kill 400 ms after the payment, if no such write comes. REPORT gets one line that says when
the kill came; the watcher ends with the game.
"""
import ctypes
import ctypes.util
import json
import os
import random
import re
import select
import signal
import struct
import sys
import time

data, pid, moment, skip, report = sys.argv[1], int(sys.argv[2]), sys.argv[3], int(sys.argv[4]), sys.argv[5]
payments = re.compile(sys.argv[6] if len(sys.argv) > 6 else "")

IN_MODIFY, IN_CLOSE_WRITE, IN_MOVED_TO, IN_CREATE = 0x2, 0x8, 0x80, 0x100
libc = ctypes.CDLL(ctypes.util.find_library("c"), use_errno=True)
inotify = libc.inotify_init1(os.O_NONBLOCK)
journals = os.path.join(data, "journals")
os.makedirs(journals, exist_ok=True)
libc.inotify_add_watch(inotify, data.encode(), IN_CLOSE_WRITE | IN_MOVED_TO | IN_CREATE)
libc.inotify_add_watch(inotify, journals.encode(), IN_MODIFY | IN_MOVED_TO | IN_CREATE)

journal = os.path.join(journals, "analytics.jsonl")
offset = os.path.getsize(journal) if os.path.exists(journal) else 0
pending = b""
held_keys = ("StoredUndoCount", "StoredAdditionalBottlesCount", "StoredHintCount", "StoredChipsCount")
paying = ("CurrencyCollected", "ShopItemBought")
winning = ("LevelEnded", "BossLevelEnded")


def counts(path):
    try:
        with open(path, encoding="utf-8") as file:
            values = json.load(file)
        return {key: values.get("local:" + key) for key in held_keys}
    except (OSError, ValueError):
        return None


held = counts(os.path.join(data, "settings.json"))
armed = None  # (what was paid, when it was seen)
wanted = {"backup": "settings.json.bak", "settings": "settings.json", "save-temp": "save.dat.tmp", "save": "save.dat"}.get(moment)
delay = random.uniform(0.001, 0.25)
# A win is written in a few saves within a fifth of a second, and a kill between any two of them must find it whole.
drawn = writes = random.randint(1, 4)


def kill(why):
    try:
        os.kill(pid, signal.SIGKILL)
    except ProcessLookupError:
        return
    late = f", {(time.monotonic() - armed[1]) * 1000:.1f} ms after it" if armed else ""
    with open(report, "w", encoding="utf-8") as file:
        file.write(f"{why}{late} ({armed[0] if armed else 'nothing paid'})\n")
    sys.exit(0)


def paid(what):
    """A payment: counted, and once enough have passed it arms the kill, or is the kill."""
    global skip, armed
    if armed or not payments.search(what):
        return
    if skip > 0:
        skip -= 1
        return
    armed = (what, time.monotonic())
    if moment == "at-once":
        kill("killed as soon as the payment was seen")


def read_journal():
    global offset, pending
    try:
        with open(journal, "rb") as file:
            if os.fstat(file.fileno()).st_size < offset:
                offset = 0  # the journal was full and began again
            file.seek(offset)
            chunk = file.read()
    except OSError:
        return
    offset += len(chunk)
    *lines, pending = (pending + chunk).split(b"\n")
    for line in lines:
        try:
            event = json.loads(line)
        except ValueError:
            continue
        name, values = event.get("name"), event.get("parameters") or {}
        if name in paying or (name in winning and values.get("result") == "Win"):
            paid(f"{name} {values.get('placement') or values.get('mode') or ''} {values.get('level', '')}".strip())


while True:
    try:
        os.kill(pid, 0)
    except ProcessLookupError:
        sys.exit(0)
    timeout = 0.05
    if armed and not wanted:
        timeout = max(0.0, armed[1] + delay - time.monotonic())
    elif armed:
        timeout = max(0.0, armed[1] + 0.4 - time.monotonic())
    ready, _, _ = select.select([inotify], [], [], timeout)
    if not ready:
        if armed and not wanted and time.monotonic() >= armed[1] + delay:
            kill("killed after a wait drawn for the round")
        elif armed and wanted and time.monotonic() >= armed[1] + 0.4:
            kill(f"killed 400 ms after the payment, as no write of {wanted} came")
        continue
    try:
        events = os.read(inotify, 65536)
    except BlockingIOError:
        continue
    position = 0
    while position < len(events):
        _, mask, _, size = struct.unpack_from("iIII", events, position)
        name = events[position + 16:position + 16 + size].rstrip(b"\0").decode(errors="replace")
        position += 16 + size
        kind = "written" if mask & IN_CLOSE_WRITE else "put in place" if mask & IN_MOVED_TO else "made"
        if armed and name == wanted and (mask & IN_MOVED_TO or (wanted.endswith(".tmp") and mask & IN_CLOSE_WRITE)):
            writes -= name.startswith("save.dat")
            if writes <= 0 or not name.startswith("save.dat"):
                time_told = f" for the {'second third fourth'.split()[drawn - 2]} time" if drawn > 1 and writes <= 0 else ""
                kill(f"killed when {name} was {kind}{time_told}")
        if name == "analytics.jsonl":
            read_journal()
        elif name in ("settings.json.bak", "settings.json") and mask & IN_MOVED_TO:
            now = counts(os.path.join(data, name))
            if now and held and now != held:
                changed = ", ".join(f"{key} {'rose' if (now[key] or 0) > (held[key] or 0) else 'fell'} {held[key]} to {now[key]}"
                                    for key in held_keys if now[key] != held[key])
                held = now
                paid(f"{name}: {changed}")
                if armed and name == wanted:
                    kill(f"killed when {name} was {kind}")
            elif now:
                held = now
