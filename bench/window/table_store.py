#!/usr/bin/env python3
"""Writes a save that opens the game on a given level, so a benchmark starts on a known table.

usage: table_store.py DATA_DIR LEVEL [--levels-note]
The digests are made the way the game checks them, with the salt from assets/StorageHashesSettings.json.
"""
import hashlib
import json
import os
import pathlib
import sys

ENGLISH = 10  # the game's language number for English

def md5(text: str) -> str:
    return hashlib.md5(text.encode("utf-8")).hexdigest()


def main() -> int:
    if len(sys.argv) not in (3, 4) or (len(sys.argv) == 4 and sys.argv[3] != "--levels-note"):
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    folder = pathlib.Path(sys.argv[1])
    level = int(sys.argv[2])
    levels_note = len(sys.argv) == 4
    root = pathlib.Path(__file__).resolve().parents[2]
    salt = json.loads((root / "assets" / "StorageHashesSettings.json").read_text())["_salt"]
    progress = {
        "_level": level, "_currentLevel": level, "_levelSaveNumber": -1, "_levelTime": 0,
        "_levelSaveData": {"UndoCounter": 0, "UndoLeft": 0, "RestartCount": 0, "AddBarrelCount": 0, "Barrels": []},
    }
    # The levels-button note (shown once, a second into a level past the first ones) is marked as seen unless
    # --levels-note asks for it: its arrow bobs for as long as it is up, so the screen is not still while it shows.
    game = {"_skins": [0], "_tubes": [0], "_themes": [0], "_language": ENGLISH, "_hintToolsShowed": False,
            "_hintLevelsShowed": not levels_note, "_prizeProgress": 0}
    storages = {key: json.dumps(value, separators=(",", ":")) for key, value in
                (("GameProgressStorage", progress), ("GameStorage", game))}
    hashes = json.dumps({key: md5(text) for key, text in storages.items()}, separators=(",", ":"))
    store = dict(storages, StoragesHashes=hashes, HashesControl=md5(hashes + salt))
    folder.mkdir(parents=True, exist_ok=True)
    (folder / "preferences.json").write_text(json.dumps(store, indent=2))
    return 0


if __name__ == "__main__":
    sys.exit(main())
