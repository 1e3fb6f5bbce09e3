#!/usr/bin/env python3
"""Kills the Release game at random moments while it plays and saves, and checks that every start after a kill succeeds.

Each round starts the real executable on a virtual screen with one data folder, plays it with random clicks and drags,
and kills it with SIGKILL: in half the rounds at a moment picked at random, and in the other half just after it has begun
to write a save. After each kill every record must still read, and the next start must reach the home screen without
setting a file aside. Then, as root, it fills the disk and turns the folder read-only during play.

Needs Linux, Xvfb and xdotool (.ci/run installs them).

    tools/kill_test.py                 # 100 kills, then the disk faults if this is root
    tools/kill_test.py --kills 10 --seed 7 --keep /tmp/kill-test
"""

import argparse
import ctypes
import json
import os
import random
import select
import shutil
import signal
import statistics
import struct
import subprocess
import sys
import tempfile
import threading
import time
import uuid
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent
EXECUTABLE = ROOT / "artifacts/bin/linkfall/release/linkfall"
HOME_REACHED = "[GAME_BOOT]"
PATIENCE = 30.0

# The records are binary streams that begin with a header record and end with the end-of-stream record; the others are
# text. Nothing else in the folder is a record.
STREAM_RECORDS = ["ExtraEntity", "GameEntity", "ShopEntity", "CashoutEntity", "RdmGamingEntity", "SpinEntity", "NodeEntity",
                  "DailyEntity", "LevelEntity"]
JSON_RECORDS = ["preferences.json", "rdm_config.dat"]
ID_RECORDS = ["device_id"]

# Where the buttons are in a 540 x 960 window: the home screen's play button, the tutorial's start, the settings button,
# the three switches and the close button of the settings in a level and at home, and the results' buttons.
SETTINGS, HOME_SOUND = (490, 45), (384, 389)
SPOTS = [(270, 825), (270, 710), SETTINGS, (384, 347), (384, 439), (384, 531), (474, 262), (270, 617), HOME_SOUND,
         (384, 481), (384, 573), (474, 305), (270, 760), (270, 860), (60, 170), (475, 170), (475, 290), (60, 290)]
CELL = 83
FIRST_CELL = (63, 256)

IN_MODIFY, IN_MOVED_TO, IN_CREATE = 0x2, 0x80, 0x100


class Failure(Exception):
    pass


class Watcher:
    """Counts the saves begun (a temporary file made or written) and finished (renamed into place) in one folder."""

    def __init__(self, folder):
        libc = ctypes.CDLL(None, use_errno=True)
        self._fd = libc.inotify_init1(os.O_NONBLOCK)
        if self._fd < 0 or libc.inotify_add_watch(self._fd, str(folder).encode(), IN_MODIFY | IN_MOVED_TO | IN_CREATE) < 0:
            raise Failure("cannot watch the data folder")
        self.begun = 0
        self.finished = 0
        self.durations = []
        self._began_at = {}

    def poll(self, timeout):
        """Waits up to timeout seconds for events; returns True when a save was begun."""
        began = False
        ready, _, _ = select.select([self._fd], [], [], timeout)
        if not ready:
            return False
        data = os.read(self._fd, 65536)
        offset = 0
        while offset < len(data):
            _, mask, _, length = struct.unpack_from("iIII", data, offset)
            name = data[offset + 16:offset + 16 + length].rstrip(b"\0").decode()
            offset += 16 + length
            # A temporary file left by a kill is written over by the next save of its record, which makes no new file.
            if name.endswith(".tmp") and mask & (IN_CREATE | IN_MODIFY) and name not in self._began_at:
                self.begun += 1
                self._began_at[name] = time.monotonic()
                began = True
            elif mask & IN_MOVED_TO:
                self.finished += 1
                if (start := self._began_at.pop(name + ".tmp", None)) is not None:
                    self.durations.append(time.monotonic() - start)
        return began

    def pending(self):
        """The temporary files begun since the last call and not yet renamed into place."""
        names, self._began_at = list(self._began_at), {}
        return names

    def close(self):
        os.close(self._fd)


class Player(threading.Thread):
    """Plays with random drags across neighbouring cells and clicks on the buttons, until told to stop."""

    def __init__(self, window, rng):
        super().__init__(daemon=True)
        self._window = window
        self._rng = rng
        self._done = threading.Event()

    def run(self):
        while not self._done.is_set():
            try:
                if self._rng.random() < 0.55:
                    self._drag()
                else:
                    self.click(*self._rng.choice(SPOTS))
            except subprocess.SubprocessError:
                return
            self._done.wait(self._rng.uniform(0.05, 0.4))

    def stop(self):
        self._done.set()

    def _xdotool(self, *args):
        subprocess.run(["xdotool", *map(str, args)], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, timeout=5)

    def click(self, x, y):
        self._xdotool("mousemove", "--window", self._window, x, y, "click", 1)

    def _drag(self):
        row, column = self._rng.randrange(6), self._rng.randrange(6)
        path = [(row, column)]
        for _ in range(self._rng.randrange(2, 5)):
            row = min(5, max(0, row + self._rng.choice((-1, 0, 1))))
            column = min(5, max(0, column + self._rng.choice((-1, 0, 1))))
            path.append((row, column))
        points = [(FIRST_CELL[0] + CELL * c, FIRST_CELL[1] + CELL * r) for r, c in path]
        self._xdotool("mousemove", "--window", self._window, *points[0], "mousedown", 1)
        for point in points[1:]:
            time.sleep(0.04)
            self._xdotool("mousemove", "--window", self._window, *point)
        time.sleep(0.04)
        self._xdotool("mouseup", 1)


class Game:
    def __init__(self, data, display, output):
        self.data = data
        self.output = output
        environment = dict(os.environ, DISPLAY=display, SDL_VIDEO_DRIVER="x11", SDL_AUDIO_DRIVER="dummy",
                           LINKFALL_Ntp__Hosts="127.0.0.1:9", LINKFALL_Redeem__BaseAddress="")
        self.process = subprocess.Popen(
            [str(EXECUTABLE), "--data-dir", str(data), "--size", "540x960"], env=environment,
            stdout=output.open("wb"), stderr=subprocess.STDOUT)

    def log(self):
        """The log, and what the game wrote to its terminal, where lines go that a full disk does not take."""
        texts = []
        for path in (self.data / "linkfall.log", self.output):
            try:
                texts.append(path.read_text(errors="replace"))
            except FileNotFoundError:
                pass
        return "\n".join(texts)

    def has_reached_home(self):
        if self.process.poll() is not None:
            raise Failure(f"the game ended by itself with {self.process.returncode}")
        return HOME_REACHED in self.log()

    def window(self):
        found = subprocess.run(["xdotool", "search", "--onlyvisible", "--name", "^Linkfall$"],
                               capture_output=True, text=True)
        return found.stdout.split()[0] if found.returncode == 0 and found.stdout.split() else None

    def kill(self):
        self.process.send_signal(signal.SIGKILL)
        self.process.wait()


def check_records(data):
    """Raises unless every record in the folder reads whole and none was set aside."""
    damaged = sorted(path.name for path in data.glob("*.damaged"))
    if damaged:
        raise Failure(f"set aside: {', '.join(damaged)}")
    for name in STREAM_RECORDS:
        path = data / name
        if path.exists():
            body = path.read_bytes()
            if len(body) < 18 or body[0] != 0 or body[-1] != 0x0B:
                raise Failure(f"{name} is cut off or damaged ({len(body)} bytes)")
    for name in JSON_RECORDS:
        path = data / name
        if path.exists():
            try:
                json.loads(path.read_text())
            except ValueError as error:
                raise Failure(f"{name} is not whole: {error}") from None
    for name in ID_RECORDS:
        path = data / name
        if path.exists():
            try:
                uuid.UUID(path.read_text())
            except ValueError:
                raise Failure(f"{name} is not whole") from None


def check_log(game):
    for line in game.log().splitlines():
        if "set aside" in line or "Exception" in line or "could not be saved" in line:
            raise Failure(f"the log says: {line.strip()}")


def wait_until(condition, what, patience=PATIENCE):
    deadline = time.monotonic() + patience
    while not condition():
        if time.monotonic() > deadline:
            raise Failure(what)
        time.sleep(0.02)


def start(data, display, output):
    """Starts the game and returns it once its window is up."""
    game = Game(data, display, output)
    wait_until(lambda: game.process.poll() is not None or game.window() is not None, "no window opened")
    if game.process.poll() is not None:
        raise Failure(f"the start failed with {game.process.returncode}")
    return game


def kill_rounds(args, data, display, output, rng):
    watcher = Watcher(data)
    figures = {"mid_save": 0, "home": 0, "at_save": 0}
    try:
        for round_number in range(1, args.kills + 1):
            game = start(data, display, output)
            watcher.pending()
            player = Player(game.window(), rng)
            player.start()
            at_save = rng.random() < 0.5
            if at_save:
                # Skip a random number of saves, then kill a moment after the next one begins.
                skip, deadline = rng.randrange(0, 12), time.monotonic() + 12
                while time.monotonic() < deadline and not (watcher.poll(0.05) and (skip := skip - 1) < 0):
                    pass
                time.sleep(rng.uniform(0, 0.001))
                figures["at_save"] += 1
            else:
                deadline = time.monotonic() + rng.uniform(0.1, 8)
                while time.monotonic() < deadline:
                    watcher.poll(0.05)
            reached = game.has_reached_home()
            game.kill()
            player.stop()
            watcher.poll(0)
            if reached:
                figures["home"] += 1
            if watcher.pending():
                figures["mid_save"] += 1
            check_records(data)
            check_log(game)
            print(f"\rround {round_number}/{args.kills}: {watcher.finished} saves so far", end="", flush=True)
            player.join(timeout=5)
        print()

        # The start after the last kill must reach the home screen and end in good order.
        game = start(data, display, output)
        wait_until(game.has_reached_home, "the last start did not reach the home screen")
        check_log(game)
        game.process.send_signal(signal.SIGTERM)
        if game.process.wait(timeout=PATIENCE) != 0:
            raise Failure(f"the last start exited with {game.process.returncode} on SIGTERM")
        check_records(data)
        figures["saves"] = watcher.finished
        figures["begun"] = watcher.begun
        figures["save_ms"] = 1000 * statistics.median(watcher.durations or [0])
    finally:
        watcher.close()
    return figures


def disk_faults(display, output, rng):
    """Fills a small disk and then turns it read-only under a running game; both must be logged and lose nothing."""
    results = []
    mount = Path(tempfile.mkdtemp(prefix="linkfall-disk-"))
    game = None
    try:
        subprocess.run(["mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", str(mount)], check=True)
        for fault in ("full", "read-only"):
            data = mount / fault
            data.mkdir()
            game = start(data, display, output)
            wait_until(game.has_reached_home, "the first start did not reach the home screen")
            game.process.send_signal(signal.SIGTERM)
            game.process.wait(timeout=PATIENCE)

            game = start(data, display, output)
            wait_until(game.has_reached_home, "the second start did not reach the home screen")
            if fault == "full":
                filler = os.open(mount / "filler", os.O_WRONLY | os.O_CREAT)
                try:
                    while os.write(filler, bytes(4096)):
                        pass
                except OSError:
                    pass
                finally:
                    os.close(filler)
            else:
                # An immutable folder refuses new files and renames even to root, as a read-only one would.
                subprocess.run(["chattr", "+i", str(data)], check=True)
            good = {name: (data / name).read_bytes() for name in STREAM_RECORDS + JSON_RECORDS if (data / name).exists()}
            # Switching the sound off at home saves at once; the play that follows saves more.
            player = Player(game.window(), rng)
            player.click(*SETTINGS)
            time.sleep(1)
            player.click(*HOME_SOUND)
            player.start()
            wait_until(lambda: "could not be saved" in game.log() or game.process.poll() is not None,
                       f"the {fault} disk was not logged", patience=60)
            time.sleep(2)
            player.stop()
            player.join(timeout=5)
            alive = game.process.poll() is None
            game.process.send_signal(signal.SIGTERM)
            status = game.process.wait(timeout=PATIENCE)
            lines = [line.split(None, 2)[-1] for line in game.log().splitlines() if "could not be saved" in line]
            kept = all((data / name).read_bytes() == body for name, body in good.items())
            if fault == "full":
                (mount / "filler").unlink()
            else:
                subprocess.run(["chattr", "-i", str(data)], check=True)
            if not alive or status != 0:
                raise Failure(f"the game did not go on on a {fault} disk (exit {status})")
            check_records(data)
            if any(data.glob("*.tmp")):
                raise Failure(f"a {fault} disk left a temporary file")
            results.append((fault, lines, kept))
    finally:
        if game is not None and game.process.poll() is None:
            game.kill()
        subprocess.run(["chattr", "-R", "-i", str(mount)], stderr=subprocess.DEVNULL)
        subprocess.run(["umount", str(mount)], stderr=subprocess.DEVNULL)
        mount.rmdir()
    return results


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    parser.add_argument("--kills", type=int, default=100)
    parser.add_argument("--seed", type=int, default=None)
    parser.add_argument("--keep", type=Path, help="keep the data folder and the game's output here")
    parser.add_argument("--no-build", action="store_true", help="use the Release build as it is")
    parser.add_argument("--disk", choices=("auto", "yes", "no"), default="auto",
                        help="also fill the disk and turn it read-only during play; needs root (default: if root)")
    args = parser.parse_args()
    seed = args.seed if args.seed is not None else random.randrange(1 << 30)
    rng = random.Random(seed)
    for tool in ("Xvfb", "xdotool"):
        if shutil.which(tool) is None:
            sys.exit(f"kill_test: needs {tool}")
    if not args.no_build:
        subprocess.run(["dotnet", "build", str(ROOT / "src/desktop"), "-c", "Release", "-v", "q", "-nologo"], check=True,
                       stdout=subprocess.DEVNULL)

    work = args.keep or Path(tempfile.mkdtemp(prefix="linkfall-kill-"))
    work.mkdir(parents=True, exist_ok=True)
    data = work / "data"
    shutil.rmtree(data, ignore_errors=True)
    data.mkdir()
    read_end, write_end = os.pipe()
    screen = subprocess.Popen(["Xvfb", "-displayfd", str(write_end), "-screen", "0", "1280x1024x24", "-nolisten", "tcp"],
                              pass_fds=[write_end], stderr=subprocess.DEVNULL)
    os.close(write_end)
    # Xvfb writes the number and then a newline, and stops if the pipe is closed before both are read.
    with os.fdopen(read_end, "rb") as number:
        display = ":" + number.readline().decode().strip()
    os.environ["DISPLAY"] = display
    began = time.monotonic()
    failed = True
    try:
        output = work / "game.out"
        print(f"kill test with seed {seed} in {work}")
        figures = kill_rounds(args, data, display, output, rng)
        print(f"{args.kills} kills, {figures['at_save']} of them just after a save began; "
              f"{figures['mid_save']} left a save half-written")
        print(f"{figures['begun']} saves begun and {figures['saves']} finished, in a median {figures['save_ms']:.2f} ms; "
              f"{figures['home']} of the killed runs had reached the home screen")
        print(f"every start succeeded, no record was damaged ({time.monotonic() - began:.0f} s)")
        if args.disk == "yes" or args.disk == "auto" and os.geteuid() == 0:
            for fault, lines, kept in disk_faults(display, output, rng):
                if not kept:
                    raise Failure(f"a {fault} disk changed a save")
                print(f"{fault} disk: {len(lines)} failed saves logged, such as \"{lines[0]}\"; "
                      "the last good saves are whole and the game went on")
        failed = False
    except Failure as failure:
        sys.exit(f"kill_test: {failure} (seed {seed}; output in {work})")
    finally:
        screen.terminate()
        screen.wait()
        if args.keep is None and not failed:
            shutil.rmtree(work, ignore_errors=True)

if __name__ == "__main__":
    main()
