"""Writes the fight's enemy figures for the maps past the mountain town.

    python3 tools/art/enemies/build.py          # from the repository root; add names to write only those

Every figure faces right, stands on its `data-origin` and is made of parts the fight animates. The output is
deterministic: running it twice gives the same files.
"""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import blackwind  # noqa: E402
import monastery  # noqa: E402
import ghosts  # noqa: E402
import oldsect  # noqa: E402
import mending  # noqa: E402
import sacred  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
OUT = os.path.join(ROOT, "src", "content", "art", "enemies")
MAPS = (blackwind, monastery, ghosts, oldsect, mending, sacred)


def main(only):
    for m in MAPS:
        for name, draw in m.FIGURES.items():
            if only and name not in only:
                continue
            with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8", newline="\n") as f:
                f.write(draw().svg())


if __name__ == "__main__":
    main(set(sys.argv[1:]))
