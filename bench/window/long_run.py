#!/usr/bin/env python3
"""Plays the published game for a long while and records its memory, to show it stays flat.

usage: bench/window/long_run.py [--minutes M] [--out FILE.csv] [--scene Balls|Water]

The game (started once before, so its sprite cache is warm) opens the 16-tube table of compare.py and is kept moving by clicks (a ball lifted and sent between the
two empty tubes, over and over; in Water a layer is poured between them) on its own virtual display. Every ten seconds the script writes one line: minutes
since the start, resident memory (MiB), the bytes allocated so far on all threads, the collections of the
youngest generation and the managed heap (MiB, live objects and garbage not yet collected), as the game's
DECANT_STATS line reports them. Needs Xvfb and xdotool; build with compare.py first.
"""
import argparse
import os
import shutil
import subprocess
import sys
import tempfile
import threading
import time

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import compare  # noqa: E402


def resident_mib(pid):
    with open(f"/proc/{pid}/status") as status:
        for line in status:
            if line.startswith("VmRSS:"):
                return int(line.split()[1]) / 1024
    return 0.0


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--minutes", type=float, default=60)
    parser.add_argument("--out", default="long-run.csv")
    parser.add_argument("--scene", choices=["Balls", "Water"], default="Balls")
    args = parser.parse_args()
    # A display of its own: the clicks land on whatever window is on top where they fall.
    server = subprocess.Popen(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"],
                              stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
    os.environ["DISPLAY"] = ":" + server.stdout.readline().strip()
    cache = tempfile.mkdtemp(prefix="decant-long-cache-")
    data = tempfile.mkdtemp(prefix="decant-long-data-")
    try:
        # A start before paints the sprite sheets, so the run measured is a player's usual (warm) start.
        compare.run_game("published", 1.0, cache, moving=False)
        run = compare.Run([str(compare.GAMES["published"]), "--data-dir", data, "--scene", args.scene],
                          compare.game_env(cache, data))
        window = compare.find_window(run.process.pid)
        time.sleep(compare.WARM_UP)
        stop = threading.Event()
        mover = threading.Thread(target=compare.keep_moving, args=(window, stop), daemon=True)
        mover.start()
        started = time.monotonic()
        with open(args.out, "w") as out:
            out.write("minutes,rss_mib,allocated_bytes,gen0,heap_mib\n")
            while time.monotonic() - started < args.minutes * 60 and run.process.poll() is None:
                last = run.latest_stats()
                allocated = last[3] if last else 0
                out.write(f"{(time.monotonic() - started) / 60:.2f},{resident_mib(run.process.pid):.1f},{allocated},{run.gen0},"
                          f"{run.heap_bytes / 1048576:.2f}\n")
                out.flush()
                time.sleep(10)
        stop.set()
        mover.join()
        run.stop()
    finally:
        server.terminate()
        server.wait()
        shutil.rmtree(cache, ignore_errors=True)
        shutil.rmtree(data, ignore_errors=True)


if __name__ == "__main__":
    main()
