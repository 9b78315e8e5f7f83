#!/usr/bin/env python3
"""Start-up, memory and CPU of the game in a real window, beside a bare MonoGame window.

Run it on a display (a virtual one is fine):

    xvfb-run -a -s "-screen 0 1400x2000x24" tools/measure.py --game ~/.local/bin/season-tiles \\
        --bare benchmarks/BareWindow/publish/BareWindow

Start-up rounds alternate between the bare window and the game, and each figure is the median
(min..max) of the rounds. Times are from launch: the window mapped, its first drawn frame (some
pixel no longer black), the map's first drawn frame when the game opens on it, and the map's first
drawn frame when a click at the game's first frame ends the splash (the map takes clicks from then). Memory is the
peak resident size (VmHWM) and the resident size after ten still seconds; the graphics driver's
share is what its own libraries hold resident. CPU is user plus system time of every thread
over a stretch of seconds, in percent of one core.
"""

import argparse
import ctypes
import ctypes.util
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

    def drawn(self, window):
        for (px, py) in PROBES:
            pixel = self.pixel(window, px, py)
            if pixel is None:
                return False
            if pixel != 0:
                return True
        return False


def launch(command, data_dir):
    env = dict(os.environ, ALSOFT_DRIVERS=os.environ.get("ALSOFT_DRIVERS", "null"))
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


def first_frame(screen, command, title, data_dir, wait_line=None):
    started = time.monotonic()
    process = launch(command, data_dir)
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
                subprocess.run(["xdotool", "mousemove", "--window", str(window), "270", "240", "click", "1"], check=True)
                clicked = time.monotonic() - started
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


def cpu_ticks(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return int(fields[11]) + int(fields[12])


def run_for(command, data_dir, settle_line, settle, seconds):
    """Starts the command, waits for a console line and a settling time, then measures for some seconds."""
    started = time.monotonic()
    process = launch(command, data_dir)
    lines = Lines(process, started)
    try:
        if settle_line and lines.wait_for(settle_line, 30) is None:
            raise SystemExit(f"measure: '{settle_line}' never came from {' '.join(command)}")
        time.sleep(settle)
        before = cpu_ticks(process.pid)
        time.sleep(seconds)
        after = cpu_ticks(process.pid)
        return {
            "cpu": (after - before) / TICKS / seconds * 100,
            "peak": status_kib(process.pid, "VmHWM") / 1024,
            "rss": status_kib(process.pid, "VmRSS") / 1024,
            "driver": driver_kib(process.pid) / 1024,
        }
    finally:
        stop(process)


def spread(values, unit, digits=0):
    values = [v for v in values if v is not None]
    if not values:
        return "-"
    f = f"{{:.{digits}f}}"
    return f"{f.format(statistics.median(values))} {unit} ({f.format(min(values))}..{f.format(max(values))})"


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", required=True, help="the installed game's launcher")
    parser.add_argument("--bare", required=True, help="the published bare window (benchmarks/BareWindow)")
    parser.add_argument("--rounds", type=int, default=7)
    args = parser.parse_args()
    screen = Screen()
    game = [args.game]
    scratch = tempfile.mkdtemp(prefix="season-tiles-measure-")

    def data(name):
        folder = os.path.join(scratch, name)
        shutil.rmtree(folder, ignore_errors=True)
        os.makedirs(folder)
        return folder

    try:
        rounds = {key: [] for key in ("bare shown", "bare drawn", "game shown", "game drawn", "map line", "map drawn",
                                         "clicked", "clicked map")}
        for _ in range(args.rounds):
            shown, drawn, _ = first_frame(screen, [args.bare], BARE_TITLE, None)
            rounds["bare shown"].append(shown)
            rounds["bare drawn"].append(drawn)
            shown, drawn, line = first_frame(screen, game, GAME_TITLE, data("start"), "SCENE MainMenu")
            rounds["game shown"].append(shown)
            rounds["game drawn"].append(drawn)
            rounds["map line"].append(line)
            _, drawn, _ = first_frame(screen, game + ["--scene", "MainMenu"], GAME_TITLE, data("map"))
            rounds["map drawn"].append(drawn)
            clicked, on_map = clicked_to_map(screen, game, data("click"))
            rounds["clicked"].append(clicked)
            rounds["clicked map"].append(on_map)
        ms = {k: [v * 1000 if v is not None else None for v in values] for k, values in rounds.items()}
        floor = statistics.median([v for v in ms["bare drawn"] if v is not None])

        bare = run_for([args.bare], None, None, 3, 5)
        still_map = run_for(game, data("still-map"), "SCENE MainMenu", 6, 10)
        still_game = run_for(game + ["--scene", "Game"] + LARGEST_LEVEL, data("still-game"), "SCENE Game", 10, 10)
        bar = run_for(game + ["--pose", "mid"] + LARGEST_LEVEL, data("bar"), "SCENE Game", 1, 6)
        hint = run_for(game + ["--pose", "hint"] + LARGEST_LEVEL, data("hint"), "SCENE Game", 2, 6)
        dissolve = run_for(game + ["--autoplay", "1", "--ads", "instant", "--scene", "Game"] + LARGEST_LEVEL,
                           data("dissolve"), "SCENE Game", 1, 6)
        video = run_for(game + ["--pose", "video", "--ads", "instant"] + LARGEST_LEVEL, data("video"), "SCENE Game", 2, 3)

        rows = [
            ("bare window: launch → window shown", spread(ms["bare shown"], "ms")),
            ("bare window: launch → first drawn frame (the floor)", spread(ms["bare drawn"], "ms")),
            ("game: launch → window shown", spread(ms["game shown"], "ms")),
            ("game: launch → first drawn frame (splash)", spread(ms["game drawn"], "ms")),
            ("game: first frame above the floor", f"{statistics.median([v for v in ms['game drawn'] if v]) - floor:.0f} ms"),
            ("game: launch → map loaded after the splash", spread(ms["map line"], "ms")),
            ("game --scene MainMenu: launch → map's first frame", spread(ms["map drawn"], "ms")),
            ("game: click at the first frame (ends the splash) at", spread(ms["clicked"], "ms")),
            ("game: ... launch → map's first frame", spread(ms["clicked map"], "ms")),
            ("peak memory, bare window", f"{bare['peak']:.0f} MiB"),
            ("peak memory, 144 tiles, still 10 s", f"{still_game['peak']:.0f} MiB"),
            ("resident after 10 still s, 144 tiles", f"{still_game['rss']:.0f} MiB"),
            ("  of it the driver's libraries", f"{still_game['driver']:.0f} MiB"),
            ("peak memory, map still", f"{still_map['peak']:.0f} MiB"),
            ("resident after still seconds, map", f"{still_map['rss']:.0f} MiB"),
            ("peak memory, video playing at 144 tiles", f"{video['peak']:.0f} MiB"),
            ("CPU, still map", f"{still_map['cpu']:.2f} % of a core"),
            ("CPU, still game screen, 144 tiles", f"{still_game['cpu']:.2f} % of a core"),
            ("CPU, multiplier bar draining, 144 tiles", f"{bar['cpu']:.1f} % of a core"),
            ("CPU, one hint tile pulsing, 144 tiles", f"{hint['cpu']:.1f} % of a core"),
            ("CPU, tiles dissolving from 144 tiles (bot)", f"{dissolve['cpu']:.1f} % of a core"),
        ]
        width = max(len(name) for name, _ in rows)
        print(f"{'figure':<{width}}  value (median, min..max of {args.rounds} rounds)")
        print(f"{'-' * width}  {'-' * 40}")
        for name, value in rows:
            print(f"{name:<{width}}  {value}")
    finally:
        shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    main()
