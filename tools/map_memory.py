#!/usr/bin/env python3
"""The returning player's still map: resident memory and what it is made of, for one or more builds.

Run it on a display (a virtual one is fine), naming each published build of the game:

    xvfb-run -a -s "-screen 0 1400x1400x24" tools/map_memory.py \\
        --game before=/tmp/before/SeasonTiles --game now=publish/linux-x64/SeasonTiles --runs 15

Each build first plays 45 levels by the headless bot into a data folder of its own (no welcome, Summer
open). Then runs alternate between the builds: each starts on a copy of that folder, waits for the map,
stands still for the settling seconds with its music playing, and reads /proc/PID/smaps. Resident is
split into the managed heap (the runtime's reserved range), the C heap (the main heap and every thread's
arena), thread stacks, the graphics driver's libraries, OpenAL, the rest of the files mapped (code and
the precompiled image) and other anonymous memory (the runtime's code and loader heaps, the driver's
buffers). Each figure is the median (min..max) over the runs; the threads are listed once per build.
`--sound-off` measures the same map with the sound switched off in the progress file.
"""

import argparse
import json
import os
import re
import shutil
import statistics
import subprocess
import tempfile
import threading
import time

# The measuring script beside this one: how a game is started, stopped and its CPU read.
from measure import AUDIO_KEY, RETURNING_LEVELS, cpu_ticks, launch, stop

MAPPING = re.compile(r"^([0-9a-f]+)-([0-9a-f]+) (\S+) \S+ \S+ \S+\s*(.*)$")
DRIVER = re.compile(r"(dri|gallium|LLVM|libGL|libEGL|libgbm|libglapi)")
# The runtime reserves its managed heap's address range whole, and its bookkeeping's beside or apart
# from it; nothing else reserves this much in one piece.
GC_RESERVE = 384 << 20
ARENA = 64 << 20
PARTS = ["managed heap", "C heap", "thread stacks", "driver libraries", "OpenAL", "other files", "other anonymous"]


def wait_for_line(process, text, limit):
    seen = threading.Event()

    def read():
        for line in process.stdout:
            if text in line.decode(errors="replace"):
                seen.set()

    threading.Thread(target=read, daemon=True).start()
    return seen.wait(limit)


def mappings(pid):
    """Every mapping of the process: start, end, permissions, path and resident KiB."""
    found = []
    with open(f"/proc/{pid}/smaps") as f:
        for line in f:
            m = MAPPING.match(line)
            if m:
                found.append([int(m.group(1), 16), int(m.group(2), 16), m.group(3), m.group(4), 0])
            elif line.startswith("Rss:"):
                found[-1][4] = int(line.split()[1])
    return found


def stack_pointers(pid):
    """Each thread's stack pointer, read from what it is blocked in."""
    pointers = {}
    for tid in os.listdir(f"/proc/{pid}/task"):
        try:
            with open(f"/proc/{pid}/task/{tid}/syscall") as f:
                fields = f.read().split()
            with open(f"/proc/{pid}/task/{tid}/comm") as f:
                name = f.read().strip()
        except OSError:
            continue
        if len(fields) >= 8:
            pointers[int(fields[-2], 16)] = name
    return pointers


def anonymous_spans(maps):
    """Runs of neighbouring anonymous mappings, each as (start, end, indices)."""
    spans = []
    for i, (start, end, _, path, _) in enumerate(maps):
        if path:
            continue
        if spans and spans[-1][1] == start:
            spans[-1][1] = end
            spans[-1][2].append(i)
        else:
            spans.append([start, end, [i]])
    return spans


def parts(pid):
    maps = mappings(pid)
    kind = [None] * len(maps)
    for i, (_, _, _, path, _) in enumerate(maps):
        if path == "[heap]":
            kind[i] = "C heap"
        elif path == "[stack]":
            kind[i] = "thread stacks"
        elif "openal" in path:
            kind[i] = "OpenAL"
        elif DRIVER.search(path):
            kind[i] = "driver libraries"
        elif path:
            kind[i] = "other files"
    for sp in stack_pointers(pid):
        for i, (start, end, _, path, _) in enumerate(maps):
            if start <= sp < end and not path and kind[i] is None:
                kind[i] = "thread stacks"
    for start, end, members in anonymous_spans(maps):
        if end - start >= GC_RESERVE:
            for i in members:
                kind[i] = kind[i] or "managed heap"
    # A thread's malloc arena: 64 MiB reserved on a 64 MiB boundary, its used head readable and writable.
    for i, (start, _, _, path, _) in enumerate(maps):
        if path or start % ARENA or kind[i]:
            continue
        j = i
        while j + 1 < len(maps) and maps[j][1] < start + ARENA and maps[j + 1][0] == maps[j][1] and not maps[j + 1][3]:
            j += 1
        if maps[j][1] == start + ARENA:
            for k in range(i, j + 1):
                kind[k] = "C heap"
    totals = dict.fromkeys(PARTS, 0)
    for i, m in enumerate(maps):
        totals[kind[i] or "other anonymous"] += m[4]
    result = {name: kib / 1024 for name, kib in totals.items()}
    result["resident"] = sum(totals.values()) / 1024
    return result


def threads(pid):
    names = []
    for tid in os.listdir(f"/proc/{pid}/task"):
        try:
            with open(f"/proc/{pid}/task/{tid}/comm") as f:
                names.append(f.read().strip())
        except OSError:
            pass
    return sorted(names)


def still_map(path, data_dir, settle, seconds):
    process = launch([path], data_dir)
    try:
        if not wait_for_line(process, "MAP OPENED", 60):
            print(f"map_memory: {path} never opened the map", flush=True)
            return None
        time.sleep(settle)
        before = cpu_ticks(process.pid)
        time.sleep(seconds)
        figures = parts(process.pid)
        figures["cpu"] = (cpu_ticks(process.pid) - before) / os.sysconf("SC_CLK_TCK") / seconds * 100
        figures["threads"] = threads(process.pid)
        return figures
    finally:
        stop(process)


def spread(values, digits):
    f = f"{{:.{digits}f}}"
    return f"{f.format(statistics.median(values))} ({f.format(min(values))}..{f.format(max(values))})"


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--game", action="append", required=True, help="a build of the game, LABEL=PATH (repeatable)")
    parser.add_argument("--runs", type=int, default=9, help="runs of each build")
    parser.add_argument("--settle", type=float, default=6, help="seconds after the map opens before measuring")
    parser.add_argument("--seconds", type=float, default=10, help="seconds over which the CPU is measured")
    parser.add_argument("--sound-off", action="store_true", help="the sound switched off in the saved progress")
    args = parser.parse_args()
    games = [(v.rpartition("=")[0] or v, v.rpartition("=")[2]) for v in args.game]
    scratch = tempfile.mkdtemp(prefix="season-tiles-map-memory-")
    try:
        returning = {}
        for label, path in games:
            returning[label] = os.path.join(scratch, f"returning-{label}")
            os.makedirs(returning[label])
            subprocess.run([path, "--headless", "--autoplay", RETURNING_LEVELS, "--ads", "instant", "--data-dir", returning[label]],
                           check=True, stdout=subprocess.DEVNULL, env=dict(os.environ, ALSOFT_DRIVERS="null"))
            if args.sound_off:
                progress = os.path.join(returning[label], "progress.json")
                with open(progress) as f:
                    saved = json.load(f)
                saved["ints"][AUDIO_KEY] = 0
                with open(progress, "w") as f:
                    json.dump(saved, f)
        runs = {label: [] for label, _ in games}
        for _ in range(args.runs):
            for label, path in games:
                folder = os.path.join(scratch, "run")
                shutil.rmtree(folder, ignore_errors=True)
                shutil.copytree(returning[label], folder)
                figures = still_map(path, folder, args.settle, args.seconds)
                if figures:
                    runs[label].append(figures)
        print(f"returning player's still map, {args.settle:g} s after it opened; MiB, median (min..max) over the runs")
        width = max(len(p) for p in PARTS + ["resident", "CPU, % of a core"])
        for label, _ in games:
            done = runs[label]
            print(f"\n{label}: {len(done)} runs")
            if not done:
                continue
            for name in ["resident"] + PARTS:
                print(f"  {name:<{width}}  {spread([r[name] for r in done], 1)}")
            print(f"  {'CPU, % of a core':<{width}}  {spread([r['cpu'] for r in done], 2)}")
            print(f"  threads: {', '.join(done[0]['threads'])}")
    finally:
        shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    main()
