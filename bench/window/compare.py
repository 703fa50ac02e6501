#!/usr/bin/env python3
"""Runs the game and a bare Raylib-cs program side by side on one display and prints how they compare.

usage: bench/window/compare.py [--rounds N] [--seconds S] [--no-build] [--no-jit] [--size WxH]

Both draw a 16-tube table in a 540 x 960 window (or --size; the display must be that large) at 60 frames a second; the runs take turns (bare, game,
game, bare, ...) so a busy machine weighs on both alike. Each is measured as a player meets it: published
(ahead-of-time compiled, as handed out) and built for the JIT (what `dotnet run` and a framework-dependent
build give), each against the bare program built the same way. Each program reports its own first frame (time
since its process started) and, with DECANT_STATS set, its frames drawn and CPU time once a second. The
game is kept moving with clicks (balls lifted and flying between its two empty tubes) while its CPU is
measured, and left alone for the still-screen figures: once with nothing moving and once with the levels
note up (its arrow bobs). A cold round starts each build with its own cache folder empty, as a first start does.
Peak memory is set against the bare program with the game's two fonts and all their letters, and against the
plain bare program (`--plain`: one font holding only the letters of its one line). Needs DISPLAY (an X server or
Xvfb), xdotool and fc-match. Prints the median of the rounds and each ratio beside its goal.
"""
import argparse
import os
import pathlib
import shutil
import signal
import statistics
import subprocess
import sys
import tempfile
import threading
import time

ROOT = pathlib.Path(__file__).resolve().parents[2]
# The game as it ships: published, so compiled ahead of time; and as `dotnet build` leaves it, for the JIT.
GAME_FOLDER = ROOT / "src/Decant.App/bin/Release/published"
GAMES = {"published": GAME_FOLDER / "decant", "jit": ROOT / "src/Decant.App/bin/Release/net10.0/decant"}
BARE_FOLDER = ROOT / "bench/Decant.BareWindow/bin/Release/published"
BARES = {"published": BARE_FOLDER / "Decant.BareWindow", "jit": ROOT / "bench/Decant.BareWindow/bin/Release/net10.0/Decant.BareWindow"}
LEVEL = 687  # the first level dealt on 16 tubes
# The game takes taps once its table has come in; both programs get the same time to settle.
WARM_UP = 5.0
SIZE = (540, 960)  # the window, as --size sets it

# Window points of the 16-tube table: the top ball of the first tube, then the two empty tubes in turn.
TUBE_FIRST, EMPTY_A, EMPTY_B = (47, 300), (431, 660), (495, 660)


class Run:
    """One program in its window: its error output read as it comes, its memory and CPU read from /proc."""

    def __init__(self, command, env):
        self.process = subprocess.Popen(command, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True)
        self.first_frame_ms = None
        self.gen0 = 0  # collections of the youngest generation so far, as the game last reported
        self.heap_bytes = 0  # the managed heap's size (live objects and garbage not yet collected), as last reported
        self.committed_bytes = 0  # what the collector held from the system at its last collection (0: none yet)
        self.stats = []  # (seconds since start, frames drawn, cpu ms, bytes allocated on all threads or None)
        self.started = time.monotonic()
        self.reader = threading.Thread(target=self._read, daemon=True)
        self.reader.start()

    def _read(self):
        for line in self.process.stderr:
            if "first frame on screen" in line and self.first_frame_ms is None:
                self.first_frame_ms = float(line.split("first frame on screen")[1].split()[0])
            elif line.startswith("stats "):
                fields = dict(part.split("=") for part in line.split()[1:])
                allocated = int(fields["alloc_all_bytes"]) if "alloc_all_bytes" in fields else None
                self.gen0 = int(fields.get("gen0", 0))
                self.heap_bytes = int(fields.get("heap_bytes", 0))
                self.committed_bytes = int(fields.get("gc_committed", 0))
                self.stats.append((time.monotonic() - self.started, int(fields["frames"]), float(fields["cpu_ms"]), allocated))

    def wait_first_frame(self, timeout=60):
        deadline = time.monotonic() + timeout
        while self.first_frame_ms is None and time.monotonic() < deadline and self.process.poll() is None:
            time.sleep(0.02)
        return self.first_frame_ms

    def latest_stats(self):
        return self.stats[-1] if self.stats else None

    def peak_memory_kb(self):
        with open(f"/proc/{self.process.pid}/status") as status:
            for line in status:
                if line.startswith("VmHWM:"):
                    return int(line.split()[1])
        return 0

    def stop(self):
        if self.process.poll() is None:
            self.process.send_signal(signal.SIGTERM)
        try:
            self.process.wait(timeout=20)
        except subprocess.TimeoutExpired:
            self.process.kill()
            self.process.wait()
        self.reader.join(timeout=5)


def find_window(pid, timeout=20):
    deadline = time.monotonic() + timeout
    while time.monotonic() < deadline:
        found = subprocess.run(["xdotool", "search", "--pid", str(pid), "--name", "^Decant"], capture_output=True, text=True)
        if found.stdout.split():
            return found.stdout.split()[0]
        time.sleep(0.1)
    raise RuntimeError("the game's window did not appear")


def click(window, point):
    subprocess.run(["xdotool", "mousemove", "--window", window, str(point[0]), str(point[1]), "click", "1"], check=False)


def press(window, key):
    subprocess.run(["xdotool", "windowfocus", "--sync", window], check=False)
    subprocess.run(["xdotool", "key", key], check=False)


def keep_moving_by_keys(window, stop):
    """As keep_moving, with the tubes' keys (1 is the first tube, Y and U the two empty ones): any window size."""
    press(window, "1")
    time.sleep(0.45)
    press(window, "y")
    targets = ["y", "u"]
    turn = 0
    while not stop.is_set():
        time.sleep(0.45)
        press(window, targets[turn % 2])
        time.sleep(0.45)
        press(window, targets[(turn + 1) % 2])
        turn += 1


def keep_moving(window, stop):
    """Lifts a ball and sends it back and forth between the empty tubes, so a ball is always lifted or flying."""
    click(window, TUBE_FIRST)
    time.sleep(0.45)
    click(window, EMPTY_A)
    targets = [EMPTY_A, EMPTY_B]
    turn = 0
    while not stop.is_set():
        time.sleep(0.45)
        click(window, targets[turn % 2])  # lift from where it landed
        time.sleep(0.45)
        click(window, targets[(turn + 1) % 2])  # and send it to the other one
        turn += 1


def measure(run, seconds, window=None):
    """CPU ms per drawn frame and the share of a core over a window of `seconds` after the warm-up."""
    time.sleep(WARM_UP)
    stop = threading.Event()
    mover = None
    if window:
        mover = threading.Thread(target=keep_moving if SIZE == (540, 960) else keep_moving_by_keys, args=(window, stop), daemon=True)
        mover.start()
        time.sleep(1.0)
    time.sleep(1.1)
    first = run.latest_stats()
    time.sleep(seconds)
    last = run.latest_stats()
    memory = run.peak_memory_kb()
    stop.set()
    if mover:
        mover.join()
    frames = last[1] - first[1]
    cpu = last[2] - first[2]
    wall = last[0] - first[0]
    allocated = last[3] - first[3] if last[3] is not None and first[3] is not None else None
    return {
        "alloc_per_second": allocated / wall if allocated is not None and wall else None,
        "cpu_per_frame": cpu / frames if frames else float("inf"),
        "core_share": cpu / 1000 / wall if wall else 0.0,
        "fps": frames / wall if wall else 0.0,
        "first_frame": run.first_frame_ms,
        "peak_kb": memory,
        "managed": (run.heap_bytes, run.committed_bytes) if run.heap_bytes else None,
    }


def game_env(cache, data, levels_note=False):
    env = dict(os.environ, DECANT_STATS="1", XDG_CACHE_HOME=cache)
    note = ["--levels-note"] if levels_note else []
    subprocess.run([sys.executable, str(ROOT / "bench/window/table_store.py"), data, str(LEVEL), *note], check=True)
    if SIZE != (540, 960):
        with open(os.path.join(data, "window.json"), "w") as placement:
            placement.write(f'{{"x": 0, "y": 0, "width": {SIZE[0]}, "height": {SIZE[1]}, "maximized": false, "fullscreen": false}}')
    return env


def run_game(flavour, seconds, cache, moving, levels_note=False):
    data = tempfile.mkdtemp(prefix="decant-bench-data-")
    try:
        run = Run([str(GAMES[flavour]), "--data-dir", data], game_env(cache, data, levels_note))
        window = find_window(run.process.pid) if moving else None
        result = measure(run, seconds, window)
        run.stop()
        return result
    finally:
        shutil.rmtree(data, ignore_errors=True)


def cold_start(flavour, cache):
    """The first frame and peak memory of a start whose own cache is empty, as a player's first start.

    Only the game's folder in the cache is emptied: the graphics library's shader cache stays, as it would for a
    player (and as it does for the bare program)."""
    data = tempfile.mkdtemp(prefix="decant-bench-data-")
    shutil.rmtree(os.path.join(cache, "decant"), ignore_errors=True)
    try:
        run = Run([str(GAMES[flavour]), "--data-dir", data], game_env(cache, data))
        first = run.wait_first_frame()
        time.sleep(2.0)  # what is painted after the first frame counts in the peak
        memory = run.peak_memory_kb()
        run.stop()
        return {"first_frame": first if first is not None else float("inf"), "peak_kb": memory}
    finally:
        shutil.rmtree(data, ignore_errors=True)


def run_bare(flavour, seconds, fonts, plain=False):
    options = ["--plain"] if plain else []
    run = Run([str(BARES[flavour]), *options, *fonts, "-", f"{SIZE[0]}x{SIZE[1]}"], dict(os.environ, DECANT_STATS="1"))
    result = measure(run, seconds)
    run.stop()
    return result


def font(pattern):
    return subprocess.run(["fc-match", "--format=%{file}", pattern], capture_output=True, text=True, check=True).stdout


def build():
    quiet = ["-c", "Release", "--nologo", "-v", "q"]
    subprocess.run(["dotnet", "publish", *quiet, "-o", str(GAME_FOLDER), str(ROOT / "src/Decant.App")], check=True)
    subprocess.run(["dotnet", "build", *quiet, str(ROOT / "src/Decant.App")], check=True)
    # The bare program is published the way the game is, so each build of the game meets its like.
    subprocess.run(["dotnet", "publish", *quiet, "-o", str(BARE_FOLDER), "--self-contained", "-p:PublishReadyToRun=true",
                    "-r", runtime_identifier(), str(ROOT / "bench/Decant.BareWindow")], check=True)
    subprocess.run(["dotnet", "build", *quiet, str(ROOT / "bench/Decant.BareWindow")], check=True)


def runtime_identifier():
    info = subprocess.run(["dotnet", "--info"], capture_output=True, text=True, check=True).stdout
    for line in info.splitlines():
        if line.strip().startswith("RID:"):
            return line.split(":", 1)[1].strip()
    return "linux-x64"


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--rounds", type=int, default=3)
    parser.add_argument("--seconds", type=float, default=8.0, help="length of each measured window")
    parser.add_argument("--no-build", action="store_true")
    parser.add_argument("--no-jit", action="store_true", help="measure the published builds only")
    parser.add_argument("--size", default="540x960", help="the window of both programs, WIDTHxHEIGHT")
    args = parser.parse_args()
    global SIZE
    SIZE = tuple(int(v) for v in args.size.split("x"))
    if not os.environ.get("DISPLAY"):
        sys.exit("compare.py: DISPLAY is not set (start Xvfb, or run under xvfb-run)")
    if not args.no_build:
        build()

    flavours = ["published"] if args.no_jit else ["published", "jit"]
    fonts = [font("DejaVu Sans"), font("DejaVu Sans:style=Bold")]
    bare = {f: [] for f in flavours}
    plain = {f: [] for f in flavours}
    game = {f: [] for f in flavours}
    cold = {f: [] for f in flavours}
    still, note = [], []
    caches = {f: tempfile.mkdtemp(prefix=f"decant-bench-cache-{f}-") for f in flavours}
    cold_caches = {f: tempfile.mkdtemp(prefix=f"decant-bench-cold-{f}-") for f in flavours}
    try:
        # One start of each build paints the sprite sheets into its cache; the measured starts read it, as a
        # player's second start does. Each build keeps a cache of its own here, so none is measured cold by another.
        for f in flavours:
            run_game(f, 1.0, caches[f], moving=False)
            run_game(f, 1.0, cold_caches[f], moving=False)
        for round_ in range(args.rounds):
            jobs = []
            for f in flavours:
                jobs.append(lambda f=f: bare[f].append(run_bare(f, args.seconds, fonts)))
                jobs.append(lambda f=f: plain[f].append(run_bare(f, 1.0, fonts, plain=True)))
                jobs.append(lambda f=f: game[f].append(run_game(f, args.seconds, caches[f], moving=True)))
                jobs.append(lambda f=f: cold[f].append(cold_start(f, cold_caches[f])))
            for job in jobs if round_ % 2 == 0 else reversed(jobs):
                job()
            still.append(run_game("published", args.seconds, caches["published"], moving=False))
            note.append(run_game("published", args.seconds, caches["published"], moving=False, levels_note=True))
    finally:
        for folder in [*caches.values(), *cold_caches.values()]:
            shutil.rmtree(folder, ignore_errors=True)

    def median(runs, key):
        return statistics.median(r[key] for r in runs)

    def row(label, b, g, goal, scale=1.0):
        verdict = "" if goal is None else f"  <= {goal} ({'met' if g / b <= goal else 'NOT met'})"
        print(f"{label:30}{b * scale:12.1f}{g * scale:12.1f}{g / b:8.2f}{verdict}")

    warm_goal = {"published": 1.2, "jit": 1.5}
    for f in flavours:
        print(f"\n{f} builds, {SIZE[0]} x {SIZE[1]}, median of {args.rounds} rounds")
        print(f"{'':30}{'bare':>12}{'game':>12}{'ratio':>8}  goal")
        row("CPU per frame (ms)", median(bare[f], "cpu_per_frame"), median(game[f], "cpu_per_frame"), 0.5)
        row("first frame, warm (ms)", median(bare[f], "first_frame"), median(game[f], "first_frame"), warm_goal[f])
        row("first frame, cold (ms)", median(bare[f], "first_frame"), median(cold[f], "first_frame"), 1.5)
        row("peak memory, warm (MB)", median(bare[f], "peak_kb"), median(game[f], "peak_kb"), 1.25, 1 / 1024)
        row("peak memory, cold (MB)", median(bare[f], "peak_kb"), median(cold[f], "peak_kb"), 1.25, 1 / 1024)
        row("  against the plain bare, warm", median(plain[f], "peak_kb"), median(game[f], "peak_kb"), 1.3, 1 / 1024)
        row("  against the plain bare, cold", median(plain[f], "peak_kb"), median(cold[f], "peak_kb"), 1.3, 1 / 1024)
        print(f"{'frames a second':30}{median(bare[f], 'fps'):12.1f}{median(game[f], 'fps'):12.1f}")
        managed = [r["managed"] for r in game[f] if r["managed"]]
        if managed:
            held = [m[1] for m in managed if m[1]]
            after = f"{statistics.median(held) / 2**20:.1f} held by the collector at its last collection" if held else "no collection yet"
            print(f"{'game managed heap (MB)':30}{statistics.median(m[0] for m in managed) / 2**20:12.1f} in the heap, {after}")
    print()
    for label, runs in (("moving (published)", game["published"]), ("still screen (published)", still),
                        ("levels note up (published)", note)):
        rates = [r["alloc_per_second"] for r in runs if r["alloc_per_second"] is not None]
        if rates:
            print(f"allocated while {label:30} {statistics.median(rates) / 1024:8.2f} KB a second (goal 0)")
    print()
    for label, runs in (("still screen", still), ("still screen, levels note up", note)):
        share = median(runs, "core_share") * 100
        print(f"{label + ' (published)':42} {share:5.1f} % of one core ({'met' if share <= 5 else 'NOT met'}: goal <= 5 %),"
              f" {median(runs, 'fps'):.1f} frames a second")


if __name__ == "__main__":
    main()
