#!/usr/bin/env python3
"""Start-up, memory and CPU of the game in a real window, beside a bare MonoGame window.

Run it on a display (a virtual one is fine), naming each build of the game and of the bare window:

    xvfb-run -a -s "-screen 0 1400x2000x24" tools/measure.py \\
        --game native=publish/linux-x64/SeasonTiles --game r2r=publish/r2r/SeasonTiles \\
        --bare native=publish/bare/BareWindow --bare r2r=publish/bare-r2r/BareWindow

Start-up rounds alternate between the bare windows and the games, and each start-up figure is the
median (min..max) of those rounds. Times are from launch: the window mapped, its first drawn frame
(some pixel no longer black), the map's first drawn frame when the game opens on it, and the map's
first drawn frame when a click at the game's first drawn frame ends the splash; the splash's starts and the bare
windows' are traced (SEASON_TILES_START_TRACE), and each step of their start is given from launch too. With
`--start-only` only these start-up rows are measured. Every memory and CPU
figure is the median (min..max) of runs of its own, `--resource-rounds` of them. Memory is the peak
resident size (VmHWM) and the resident size after still seconds; the driver's share is what its own
libraries hold resident, beside the C allocations (the C heaps and every anonymous mapping outside the
managed heap), which under the software driver are mostly its textures and buffers. CPU is user
plus system time of every thread over a stretch of seconds, in percent of one core. The still map is a
returning player's (45 levels played by the bot beforehand: no welcome, Summer open); the map after
the splash is a first start's (the welcome shown). The season button's first change is the time from
a click on Summer to the first pixel around it that changes; dragging drags the map up and down; a level
played by key after the window slept shows whether the clouds' closing then plays whole.
"""

import argparse
import ctypes
import ctypes.util
import json
import os
import re
import shutil
import signal
import statistics
import subprocess
import tempfile
import threading
import time

GAME_TITLE = b"Season Tiles"
BARE_TITLE = b"Bare Window"
LARGEST_LEVEL = ["--season", "Winter", "--level", "49"]
# Points inside the top-left 540x480: the first frames may only fill the back buffer's first size.
PROBES = [(60, 60), (270, 240), (480, 420), (100, 400), (400, 100)]
TICKS = os.sysconf("SC_CLK_TCK")
# A point where the map (or its opening clouds) and the splash differ.
MAP_PROBE = (270, 400)
# At 540x960: the Summer button in the map's footer, and a point on the map to drag from.
SUMMER_BUTTON = (220, 868)
DRAG_FROM = (270, 500)
RETURNING_LEVELS = "45"
AUDIO_KEY = "i9Jh55gfsfd654xcI"
XK_RIGHT = 0xFF53
XK_RETURN = 0xFF0D
# With it set, the game and the bare window write when each step of their start happened, once their first frame is up.
TRACE_VARIABLE = "SEASON_TILES_START_TRACE"
TRACE_LINE = re.compile(r"start-trace: (.+) at ([0-9.]+) ms")


class XImage(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int),
                ("format", ctypes.c_int), ("data", ctypes.POINTER(ctypes.c_uint32))]


class WindowAttributes(ctypes.Structure):
    _fields_ = [("x", ctypes.c_int), ("y", ctypes.c_int), ("width", ctypes.c_int), ("height", ctypes.c_int),
                ("border_width", ctypes.c_int), ("depth", ctypes.c_int), ("visual", ctypes.c_void_p),
                ("root", ctypes.c_ulong), ("class", ctypes.c_int), ("bit_gravity", ctypes.c_int),
                ("win_gravity", ctypes.c_int), ("backing_store", ctypes.c_int), ("backing_planes", ctypes.c_ulong),
                ("backing_pixel", ctypes.c_ulong), ("save_under", ctypes.c_int), ("colormap", ctypes.c_ulong),
                ("map_installed", ctypes.c_int), ("map_state", ctypes.c_int), ("all_event_masks", ctypes.c_long),
                ("your_event_mask", ctypes.c_long), ("do_not_propagate_mask", ctypes.c_long),
                ("override_redirect", ctypes.c_int), ("screen", ctypes.c_void_p)]


class Screen:
    """Just enough of Xlib to find a mapped window by title and read a pixel of it."""

    VIEWABLE = 2
    Z_PIXMAP = 2

    def __init__(self):
        self.x = ctypes.CDLL(ctypes.util.find_library("X11"))
        self.libc = ctypes.CDLL(ctypes.util.find_library("c"))
        self.x.XOpenDisplay.restype = ctypes.c_void_p
        self.x.XDefaultRootWindow.restype = ctypes.c_ulong
        self.x.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
        self.x.XQueryTree.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(ctypes.c_ulong),
                                      ctypes.POINTER(ctypes.c_ulong), ctypes.POINTER(ctypes.POINTER(ctypes.c_ulong)),
                                      ctypes.POINTER(ctypes.c_uint)]
        self.x.XFetchName.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(ctypes.c_char_p)]
        self.x.XGetWindowAttributes.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(WindowAttributes)]
        self.x.XGetImage.restype = ctypes.POINTER(XImage)
        self.x.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint,
                                     ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
        self.x.XFree.argtypes = [ctypes.c_void_p]
        self.x.XSetErrorHandler.argtypes = [ctypes.c_void_p]
        self.x.XWarpPointer.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_ulong, ctypes.c_int, ctypes.c_int,
                                        ctypes.c_uint, ctypes.c_uint, ctypes.c_int, ctypes.c_int]
        self.x.XFlush.argtypes = [ctypes.c_void_p]
        self.xtst = ctypes.CDLL(ctypes.util.find_library("Xtst"))
        self.xtst.XTestFakeButtonEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]
        self.xtst.XTestFakeKeyEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]
        self.x.XKeysymToKeycode.argtypes = [ctypes.c_void_p, ctypes.c_ulong]
        self.x.XKeysymToKeycode.restype = ctypes.c_ubyte
        # A window that goes away between two calls raises an X error; the default handler would exit.
        self.on_error = ctypes.CFUNCTYPE(ctypes.c_int, ctypes.c_void_p, ctypes.c_void_p)(lambda d, e: 0)
        self.x.XSetErrorHandler(ctypes.cast(self.on_error, ctypes.c_void_p))
        self.display = self.x.XOpenDisplay(None)
        if not self.display:
            raise SystemExit("measure: no display; run it under xvfb-run")
        self.root = self.x.XDefaultRootWindow(self.display)

    def find(self, title):
        root, parent = ctypes.c_ulong(), ctypes.c_ulong()
        children, count = ctypes.POINTER(ctypes.c_ulong)(), ctypes.c_uint()
        if not self.x.XQueryTree(self.display, self.root, ctypes.byref(root), ctypes.byref(parent),
                                 ctypes.byref(children), ctypes.byref(count)):
            return None
        found = None
        for i in range(count.value):
            w = children[i]
            name = ctypes.c_char_p()
            attrs = WindowAttributes()
            if (self.x.XFetchName(self.display, w, ctypes.byref(name)) and name.value == title
                    and self.x.XGetWindowAttributes(self.display, w, ctypes.byref(attrs))
                    and attrs.map_state == self.VIEWABLE):
                found = w
            if name:
                self.x.XFree(name)
        if children:
            self.x.XFree(children)
        return found

    def pixel(self, window, px, py):
        """The window's colour at one point as 0xRRGGBB, or None while it cannot be read."""
        image = self.x.XGetImage(self.display, window, px, py, 1, 1, 0xFFFFFFFF, self.Z_PIXMAP)
        if not image:
            return None
        value = image.contents.data[0] & 0xFFFFFF
        self.libc.free(image.contents.data)
        self.libc.free(image)
        return value

    def click(self, window, px, py):
        """Clicks the left button at a point of the window; returns when the click left for the server. A click
        tool's own start would take tens of milliseconds on a loaded machine, and the game may answer meanwhile."""
        self.x.XWarpPointer(self.display, 0, window, 0, 0, 0, 0, px, py)
        self.xtst.XTestFakeButtonEvent(self.display, 1, 1, 0)
        self.xtst.XTestFakeButtonEvent(self.display, 1, 0, 0)
        self.x.XFlush(self.display)
        return time.monotonic()

    def key(self, window, keysym):
        """Presses and releases a key with the pointer in the window (without a window manager the keys go to the
        window under the pointer); returns when the key left for the server."""
        self.x.XWarpPointer(self.display, 0, window, 0, 0, 0, 0, 10, 10)
        code = self.x.XKeysymToKeycode(self.display, keysym)
        self.xtst.XTestFakeKeyEvent(self.display, code, 1, 0)
        self.xtst.XTestFakeKeyEvent(self.display, code, 0, 0)
        self.x.XFlush(self.display)
        return time.monotonic()

    def drawn(self, window):
        for (px, py) in PROBES:
            pixel = self.pixel(window, px, py)
            if pixel is None:
                return False
            if pixel != 0:
                return True
        return False


def launch(command, data_dir, trace=False):
    env = dict(os.environ, ALSOFT_DRIVERS=os.environ.get("ALSOFT_DRIVERS", "null"))
    if trace:
        env[TRACE_VARIABLE] = "1"
    return subprocess.Popen(command + ["--data-dir", data_dir] if data_dir else command, env=env,
                            stdout=subprocess.PIPE, stderr=subprocess.STDOUT, start_new_session=True)


def stop(process):
    try:
        os.killpg(process.pid, signal.SIGTERM)
    except ProcessLookupError:
        pass
    try:
        process.wait(timeout=10)
    except subprocess.TimeoutExpired:
        os.killpg(process.pid, signal.SIGKILL)
        process.wait()


class Lines:
    """The process's output, read as it comes, each line with the time it arrived."""

    def __init__(self, process, started):
        self.seen = []
        self.thread = threading.Thread(target=self.read, args=(process, started), daemon=True)
        self.thread.start()

    def read(self, process, started):
        for line in process.stdout:
            self.seen.append((time.monotonic() - started, line.decode(errors="replace").rstrip()))

    def arrived(self, text):
        return any(text in line for _, line in list(self.seen))

    def wait_for(self, text, limit):
        end = time.monotonic() + limit
        while time.monotonic() < end:
            for at, line in list(self.seen):
                if text in line:
                    return at
            time.sleep(0.005)
        return None


def traced_steps(lines, started):
    """The start's steps the program traced, each in ms from launch (the trace's times are on the same monotonic clock)."""
    lines.wait_for("start-trace: first present", 5)
    steps = {}
    for _, line in list(lines.seen):
        found = TRACE_LINE.match(line)
        if found and found.group(1) not in steps:
            steps[found.group(1)] = float(found.group(2)) - started * 1000
    return steps


def first_frame(screen, command, title, data_dir, wait_line=None, steps=None):
    """Times the window's showing and first drawn frame; with a dict for steps, fills it with the traced steps too."""
    started = time.monotonic()
    process = launch(command, data_dir, trace=steps is not None)
    lines = Lines(process, started)
    shown = drawn = None
    window = None
    try:
        while time.monotonic() - started < 20 and drawn is None:
            if window is None:
                window = screen.find(title)
                if window is not None:
                    shown = time.monotonic() - started
            if window is not None and screen.drawn(window):
                drawn = time.monotonic() - started
            time.sleep(0.001)
        line = lines.wait_for(wait_line, 20) if wait_line else None
        if steps is not None and drawn is not None:
            steps.update(traced_steps(lines, started))
    finally:
        stop(process)
    return shown, drawn, line


def clicked_to_map(screen, command, data_dir):
    """Clicks the window at its first drawn frame (a click ends the splash) and times the map's first frame."""
    started = time.monotonic()
    process = launch(command, data_dir)
    lines = Lines(process, started)
    window = splash = clicked = on_map = None
    try:
        while time.monotonic() - started < 20 and on_map is None:
            if window is None:
                window = screen.find(GAME_TITLE)
            elif clicked is None and screen.drawn(window):
                splash = screen.pixel(window, *MAP_PROBE)
                clicked = screen.click(window, 270, 240) - started
            elif clicked is not None and lines.arrived("SCENE MainMenu"):
                pixel = screen.pixel(window, *MAP_PROBE)
                if pixel is not None and pixel != splash:
                    on_map = time.monotonic() - started
            time.sleep(0.001)
    finally:
        stop(process)
    return clicked, on_map


def status_kib(pid, key):
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            if line.startswith(key + ":"):
                return int(line.split()[1])
    return 0


DRIVER = re.compile(r"(dri|gallium|LLVM|libGL|libEGL|libgbm|libglapi)")


def driver_kib(pid):
    """Resident size of the graphics driver's own libraries (its code and data)."""
    total, counting = 0, False
    with open(f"/proc/{pid}/smaps") as f:
        for line in f:
            if re.match(r"^[0-9a-f]+-[0-9a-f]+ ", line):
                parts = line.split()
                counting = len(parts) >= 6 and DRIVER.search(parts[5]) is not None
            elif counting and line.startswith("Rss:"):
                total += int(line.split()[1])
    return total


def native_kib(pid):
    """Resident size of what the C libraries allocated: the C heaps and every other anonymous mapping outside the
    managed heap (the one contiguous run of anonymous mappings reserved gigabytes at a time), and the X server's
    shared images. Under the software driver most of it is the driver's textures and buffers."""
    mappings = []
    with open(f"/proc/{pid}/smaps") as f:
        for line in f:
            if re.match(r"^[0-9a-f]+-[0-9a-f]+ ", line):
                parts = line.split()
                start, end = (int(x, 16) for x in parts[0].split("-"))
                mappings.append([start, end, parts[5] if len(parts) >= 6 else "", 0])
            elif line.startswith("Rss:") and mappings:
                mappings[-1][3] = int(line.split()[1])
    total, run = 0, []

    def close(run):
        if run and run[-1][1] - run[0][0] < 1 << 30:
            return sum(m[3] for m in run)
        return 0

    for mapping in mappings:
        start, _, name, rss = mapping
        if name == "":
            if run and run[-1][1] != start:
                total += close(run)
                run = []
            run.append(mapping)
            continue
        total += close(run)
        run = []
        if name == "[heap]" or name.startswith("/SYSV"):
            total += rss
    return total + close(run)


def cpu_ticks(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return int(fields[11]) + int(fields[12])


def run_for(command, data_dir, settle_line, settle, seconds, during=None):
    """Starts the command, waits for a console line and a settling time, then measures for some seconds."""
    started = time.monotonic()
    process = launch(command, data_dir)
    lines = Lines(process, started)
    try:
        if settle_line and lines.wait_for(settle_line, 30) is None:
            raise SystemExit(f"measure: '{settle_line}' never came from {' '.join(command)}")
        time.sleep(settle)
        before = cpu_ticks(process.pid)
        if during:
            during(seconds)
        else:
            time.sleep(seconds)
        after = cpu_ticks(process.pid)
        return {
            "cpu": (after - before) / TICKS / seconds * 100,
            "peak": status_kib(process.pid, "VmHWM") / 1024,
            "rss": status_kib(process.pid, "VmRSS") / 1024,
            "driver": driver_kib(process.pid) / 1024,
            "native": native_kib(process.pid) / 1024,
        }
    finally:
        stop(process)


def drag_map(screen, seconds):
    """Holds the map and drags it up and down for some seconds, as a finger would."""
    window = screen.find(GAME_TITLE)
    if window is None:
        raise SystemExit("measure: the game's window is not there to drag")
    subprocess.run(["xdotool", "mousemove", "--window", str(window), *map(str, DRAG_FROM), "mousedown", "1"], check=True)
    end = time.monotonic() + seconds
    step = 0
    while time.monotonic() < end:
        dy = 12 if (step // 20) % 2 == 0 else -12
        subprocess.run(["xdotool", "mousemove_relative", "--", "0", str(dy)], check=True)
        step += 1
        time.sleep(0.016)
    subprocess.run(["xdotool", "mouseup", "1"], check=True)


def season_press(screen, command, data_dir):
    """Clicks Summer on a still map and times the first change of any pixel around the button."""
    started = time.monotonic()
    process = launch(command, data_dir)
    lines = Lines(process, started)
    try:
        if lines.wait_for("MAP OPENED", 30) is None:
            raise SystemExit("measure: the map never opened")
        time.sleep(2)
        window = screen.find(GAME_TITLE)
        cx, cy = SUMMER_BUTTON
        probes = [(cx + dx, cy + dy) for dx in (-40, -20, 0, 20, 40) for dy in (-40, -20, 0, 20, 40)]
        subprocess.run(["xdotool", "mousemove", "--window", str(window), str(cx), str(cy)], check=True)
        time.sleep(0.3)
        # Only points that stand still before the click count: the current season's glow turns beside it.
        looks = []
        for _ in range(10):
            looks.append([screen.pixel(window, x, y) for x, y in probes])
            time.sleep(0.05)
        probes = [p for i, p in enumerate(probes) if len({look[i] for look in looks}) == 1]
        before = [screen.pixel(window, x, y) for x, y in probes]
        clicked = screen.click(window, cx, cy)
        while time.monotonic() - clicked < 3:
            if [screen.pixel(window, x, y) for x, y in probes] != before:
                return (time.monotonic() - clicked) * 1000
            time.sleep(0.001)
        return None
    finally:
        stop(process)


def level_after_sleep(screen, command, data_dir):
    """On a returning player's still map, the first arrow shows the keys' ring on the next level; after the window
    has slept a few seconds, Enter plays that level. Times Enter to the game screen's line: whole clouds take their
    closing's length (about 0.6 s), a frame clock that counted the sleep skips most of it."""
    started = time.monotonic()
    process = launch(command, data_dir)
    lines = Lines(process, started)
    try:
        if lines.wait_for("MAP OPENED", 30) is None:
            raise SystemExit("measure: the map never opened")
        time.sleep(1)
        window = screen.find(GAME_TITLE)
        screen.key(window, XK_RIGHT)
        time.sleep(3)
        pressed = screen.key(window, XK_RETURN)
        end = time.monotonic() + 5
        while time.monotonic() < end:
            for at, line in list(lines.seen):
                if "SCENE Game" in line and started + at >= pressed:
                    return (started + at - pressed) * 1000
            time.sleep(0.002)
        return None
    finally:
        stop(process)


def spread(values, unit, digits=0):
    values = [v for v in values if v is not None]
    if not values:
        return "-"
    f = f"{{:.{digits}f}}"
    return f"{f.format(statistics.median(values))} {unit} ({f.format(min(values))}..{f.format(max(values))})"


def named(values, kind):
    """LABEL=PATH pairs (a bare PATH is labelled by its kind)."""
    pairs = []
    for value in values:
        label, _, path = value.rpartition("=")
        pairs.append((label or kind, path))
    return pairs


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", action="append", required=True, help="a build of the game, LABEL=PATH (repeatable)")
    parser.add_argument("--bare", action="append", required=True, help="a build of the bare window, LABEL=PATH (repeatable)")
    parser.add_argument("--rounds", type=int, default=7, help="start-up rounds")
    parser.add_argument("--resource-rounds", type=int, default=3, help="runs of each memory and CPU figure")
    parser.add_argument("--start-only", action="store_true", help="only the start-up rows (a minute or two)")
    args = parser.parse_args()
    screen = Screen()
    games = named(args.game, "game")
    bares = named(args.bare, "bare")
    scratch = tempfile.mkdtemp(prefix="season-tiles-measure-")

    def data(name, template=None):
        folder = os.path.join(scratch, name)
        shutil.rmtree(folder, ignore_errors=True)
        if template:
            shutil.copytree(template, folder)
        else:
            os.makedirs(folder)
        return folder

    try:
        returning, muted = {}, {}
        for label, path in ([] if args.start_only else games):
            returning[label] = data(f"returning-{label}")
            subprocess.run([path, "--headless", "--autoplay", RETURNING_LEVELS, "--ads", "instant", "--data-dir", returning[label]],
                           check=True, stdout=subprocess.DEVNULL, env=dict(os.environ, ALSOFT_DRIVERS="null"))
            muted[label] = data(f"muted-{label}", returning[label])
            progress = os.path.join(muted[label], "progress.json")
            with open(progress) as f:
                saved = json.load(f)
            saved["ints"][AUDIO_KEY] = 0
            with open(progress, "w") as f:
                json.dump(saved, f)

        ms = {}

        def add(key, value):
            ms.setdefault(key, []).append(None if value is None else value * 1000)

        traced = {}

        def add_steps(key, steps):
            for step, at in steps.items():
                traced.setdefault(key, {}).setdefault(step, []).append(at)

        for _ in range(args.rounds):
            for label, path in bares:
                steps = {}
                shown, drawn, _ = first_frame(screen, [path], BARE_TITLE, None, steps=steps)
                add_steps(f"bare window ({label})", steps)
                add(f"{label} bare shown", shown)
                add(f"{label} bare drawn", drawn)
            for label, path in games:
                steps = {}
                shown, drawn, line = first_frame(screen, [path], GAME_TITLE, data("start"), "SCENE MainMenu", steps=steps)
                add_steps(f"game ({label})", steps)
                add(f"{label} shown", shown)
                add(f"{label} drawn", drawn)
                add(f"{label} map line", line)
                _, drawn, _ = first_frame(screen, [path, "--scene", "MainMenu"], GAME_TITLE, data("map"))
                add(f"{label} map drawn", drawn)
                clicked, on_map = clicked_to_map(screen, [path], data("click"))
                add(f"{label} clicked", clicked)
                add(f"{label} clicked map", on_map)

        res = {}

        def measure(key, runs):
            res[key] = []
            for _ in range(args.resource_rounds):
                try:
                    res[key].append(runs())
                except SystemExit as failed:
                    # One run that never got where it was measured leaves a gap, not the whole table.
                    print(f"{key}: {failed}", flush=True)

        for label, path in ([] if args.start_only else bares):
            measure(f"{label} bare", lambda: run_for([path], None, None, 3, 5))
        for label, path in ([] if args.start_only else games):
            game = [path]
            measure(f"{label} after splash", lambda: run_for(game, data("first"), "SCENE MainMenu", 0.5, 10))
            measure(f"{label} still map", lambda: run_for(game, data("still-map", returning[label]), "MAP OPENED", 6, 10))
            measure(f"{label} still map muted", lambda: run_for(game, data("still-muted", muted[label]), "MAP OPENED", 6, 10))
            measure(f"{label} drag", lambda: run_for(game, data("drag", returning[label]), "MAP OPENED", 2, 6,
                                                     during=lambda seconds: drag_map(screen, seconds)))
            measure(f"{label} season", lambda: {"ms": season_press(screen, game, data("season", returning[label]))})
            measure(f"{label} level after sleep", lambda: {"ms": level_after_sleep(screen, game, data("asleep", returning[label]))})
            measure(f"{label} still game", lambda: run_for(game + ["--scene", "Game"] + LARGEST_LEVEL, data("still-game"), "SCENE Game", 10, 10))
            measure(f"{label} bar", lambda: run_for(game + ["--pose", "mid"] + LARGEST_LEVEL, data("bar"), "SCENE Game", 1, 6))
            measure(f"{label} hint", lambda: run_for(game + ["--pose", "hint"] + LARGEST_LEVEL, data("hint"), "SCENE Game", 2, 6))
            measure(f"{label} dissolve", lambda: run_for(game + ["--autoplay", "1", "--ads", "instant", "--scene", "Game"] + LARGEST_LEVEL,
                                                         data("dissolve"), "SCENE Game", 1, 6))
            measure(f"{label} video", lambda: run_for(game + ["--pose", "video", "--ads", "instant"] + LARGEST_LEVEL, data("video"), "SCENE Game", 2, 3))

        def of(key, field, unit, digits=0):
            return spread([run[field] for run in res.get(key, []) if run], unit, digits)

        def above_still(key):
            return spread([run["peak"] - run["rss"] for run in res.get(key, []) if run], "MiB")

        def step_rows(key):
            """The traced steps of the start, in the order they came: where the time to the first frame went."""
            steps = traced.get(key, {})
            return [(f"{key}:   launch → {step}", spread(times, "ms", 1))
                    for step, times in sorted(steps.items(), key=lambda item: statistics.median(item[1]))]

        rows = []
        for label, _ in bares:
            rows += [
                (f"bare window ({label}): launch → window shown", spread(ms[f"{label} bare shown"], "ms")),
                (f"bare window ({label}): launch → first drawn frame", spread(ms[f"{label} bare drawn"], "ms")),
                *step_rows(f"bare window ({label})"),
                (f"bare window ({label}): peak memory", of(f"{label} bare", "peak", "MiB")),
            ]
        for label, _ in games:
            rows += [
                (f"game ({label}): launch → window shown", spread(ms[f"{label} shown"], "ms")),
                (f"game ({label}): launch → first drawn frame (splash)", spread(ms[f"{label} drawn"], "ms")),
                *step_rows(f"game ({label})"),
            ]
            for bare_label, _ in bares:
                floor = statistics.median([v for v in ms[f"{bare_label} bare drawn"] if v is not None])
                rows.append((f"game ({label}): first frame above the {bare_label} bare window",
                             f"{statistics.median([v for v in ms[f'{label} drawn'] if v]) - floor:.0f} ms"))
            rows += [
                (f"game ({label}): launch → map loaded after the splash", spread(ms[f"{label} map line"], "ms")),
                (f"game ({label}) --scene MainMenu: launch → map's first frame", spread(ms[f"{label} map drawn"], "ms")),
                (f"game ({label}): click at the first frame (ends the splash) at", spread(ms[f"{label} clicked"], "ms")),
                (f"game ({label}): ... launch → map's first frame", spread(ms[f"{label} clicked map"], "ms")),
                (f"game ({label}): peak memory, map after the splash (first start)", of(f"{label} after splash", "peak", "MiB")),
                (f"game ({label}): resident 10 s later, map after the splash", of(f"{label} after splash", "rss", "MiB")),
                (f"game ({label}):   opening peak above it", above_still(f"{label} after splash")),
                (f"game ({label}):   of it the driver's libraries", of(f"{label} after splash", "driver", "MiB")),
                (f"game ({label}):   and the C allocations (mostly the driver's textures and buffers)", of(f"{label} after splash", "native", "MiB")),
                (f"game ({label}): peak memory, returning player's map", of(f"{label} still map", "peak", "MiB")),
                (f"game ({label}): resident, returning player's map still", of(f"{label} still map", "rss", "MiB")),
                (f"game ({label}):   opening peak above it", above_still(f"{label} still map")),
                (f"game ({label}): peak memory, 144 tiles, still 10 s", of(f"{label} still game", "peak", "MiB")),
                (f"game ({label}): resident after 10 still s, 144 tiles", of(f"{label} still game", "rss", "MiB")),
                (f"game ({label}):   opening peak above it", above_still(f"{label} still game")),
                (f"game ({label}):   of it the driver's libraries", of(f"{label} still game", "driver", "MiB")),
                (f"game ({label}):   and the C allocations (mostly the driver's textures and buffers)", of(f"{label} still game", "native", "MiB")),
                (f"game ({label}): peak memory, video playing at 144 tiles", of(f"{label} video", "peak", "MiB")),
                (f"game ({label}): CPU, still map, sound off", of(f"{label} still map muted", "cpu", "% of a core", 2)),
                (f"game ({label}): CPU, still map, its music playing", of(f"{label} still map", "cpu", "% of a core", 2)),
                (f"game ({label}): CPU, dragging the map", of(f"{label} drag", "cpu", "% of a core")),
                (f"game ({label}): Summer pressed → first change", of(f"{label} season", "ms", "ms")),
                (f"game ({label}): level played by key after a 3 s sleep → game screen (clouds whole: ~600 ms)",
                 of(f"{label} level after sleep", "ms", "ms")),
                (f"game ({label}): CPU, still game screen, 144 tiles", of(f"{label} still game", "cpu", "% of a core", 2)),
                (f"game ({label}): CPU, multiplier bar draining, 144 tiles", of(f"{label} bar", "cpu", "% of a core", 1)),
                (f"game ({label}): CPU, one hint tile pulsing, 144 tiles", of(f"{label} hint", "cpu", "% of a core", 1)),
                (f"game ({label}): CPU, tiles dissolving from 144 tiles (bot)", of(f"{label} dissolve", "cpu", "% of a core", 1)),
            ]
        if args.start_only:
            rows = [(name, value) for name, value in rows if value != "-"]
        width = max(len(name) for name, _ in rows)
        print(f"{'figure':<{width}}  value: median (min..max), start-up over {args.rounds} rounds, the rest over {args.resource_rounds} runs")
        print(f"{'-' * width}  {'-' * 40}")
        for name, value in rows:
            print(f"{name:<{width}}  {value}")
    finally:
        shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    main()
