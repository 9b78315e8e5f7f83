#!/usr/bin/env python3
"""Resident memory over a long session: the bot plays levels while the window is resized every few seconds.

Run it on a display (a virtual one is fine) against a published build:

    xvfb-run -a -s "-screen 0 1400x1400x24" tools/session_memory.py --game publish/linux-x64/SeasonTiles
    tools/session_memory.py --game publish/linux-x64/SeasonTiles --headless      # the same without a window

The bot (`--autoplay`) plays from a fresh data folder: Spring's fifty levels, then Summer's. The resident
size (VmRSS) is read twice a second. The first ten levels are the warm-up (the map, the board, every kind
of window and the first pictures of the season); growth is the median of the last ten levels' samples
over the median of levels 11 to 20, and the peak after the warm-up is given beside it.
"""

import argparse
import re
import statistics
import subprocess
import sys
import tempfile
import threading
import time

LEVEL_LINE = re.compile(r"^(Spring|Summer|Autumn|Winter) level (\d+):")
SIZES = [(540, 960), (720, 1280), (1000, 1000), (1280, 720), (480, 800)]
WARM_UP = 10


def resident_mib(pid):
    try:
        with open(f"/proc/{pid}/status") as status:
            for line in status:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1]) / 1024
    except FileNotFoundError:
        return None
    return None


def game_window(pid, patience=30):
    deadline = time.monotonic() + patience
    while time.monotonic() < deadline:
        found = subprocess.run(["xdotool", "search", "--onlyvisible", "--pid", str(pid)], capture_output=True, text=True)
        ids = found.stdout.split()
        if ids:
            return ids[0]
        time.sleep(0.2)
    sys.exit("the game's window did not show")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", required=True, help="the published game's executable")
    parser.add_argument("--levels", type=int, default=100)
    parser.add_argument("--resize-every", type=float, default=3.0, help="seconds between resizes")
    parser.add_argument("--headless", action="store_true", help="play without a window (no resizes)")
    parser.add_argument("--samples", help="write every sample (seconds, MiB, levels played) to this file")
    args = parser.parse_args()

    data = tempfile.mkdtemp(prefix="season-tiles-session-")
    command = [args.game, "--autoplay", str(args.levels), "--ads", "instant", "--data-dir", data, "--size", "540x960"]
    if args.headless:
        command.append("--headless")
    game = subprocess.Popen(command, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True,
                            env={"ALSOFT_DRIVERS": "null", **__import__("os").environ})
    played = [0]
    seasons = []

    def read_output():
        for line in game.stdout:
            match = LEVEL_LINE.match(line)
            if match:
                played[0] += 1
                seasons.append(match.group(1))

    reader = threading.Thread(target=read_output, daemon=True)
    reader.start()
    started = time.monotonic()
    window = None if args.headless else game_window(game.pid)
    samples = []
    next_resize = started + args.resize_every
    resizes = 0
    while game.poll() is None:
        now = time.monotonic()
        rss = resident_mib(game.pid)
        if rss is not None:
            samples.append((now - started, rss, played[0]))
        if window and now >= next_resize:
            width, height = SIZES[resizes % len(SIZES)]
            subprocess.run(["xdotool", "windowsize", window, str(width), str(height)], capture_output=True)
            resizes += 1
            next_resize = now + args.resize_every
        time.sleep(0.5)
    reader.join(timeout=5)
    if args.samples:
        with open(args.samples, "w") as out:
            out.writelines(f"{t:.1f} {rss:.1f} {levels}\n" for t, rss, levels in samples)

    warm = [rss for _, rss, levels in samples if WARM_UP <= levels < 2 * WARM_UP]
    last = [rss for _, rss, levels in samples if levels >= played[0] - WARM_UP]
    after = [rss for _, rss, levels in samples if levels >= WARM_UP]
    if game.returncode != 0 or not warm or not last:
        sys.exit(f"the run ended with code {game.returncode} after {played[0]} levels and {len(samples)} samples")
    baseline = statistics.median(warm)
    final = statistics.median(last)
    kind = "headless" if args.headless else f"windowed, {resizes} resizes"
    print(f"{played[0]} levels ({', '.join(sorted(set(seasons), key=seasons.index))}), {kind}, {samples[-1][0]:.0f} s")
    print(f"resident after the warm-up (levels {WARM_UP + 1}-{2 * WARM_UP}): {baseline:.1f} MiB (median)")
    print(f"resident over the last {WARM_UP} levels: {final:.1f} MiB (median), growth {100 * (final / baseline - 1):+.1f} %")
    print(f"peak after the warm-up: {max(after):.1f} MiB ({100 * (max(after) / baseline - 1):+.1f} %)")


if __name__ == "__main__":
    main()
