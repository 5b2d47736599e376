"""Writes the item and skill icons into the game's two icon atlases.

    python3 tools/art/build.py            # from the repository root

Item icons take their grade from the item tables (the same picture glows more at a higher
grade). The output is deterministic: running it twice gives the same files.
"""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

from common import Icon  # noqa: E402
import gear  # noqa: E402
import treasures  # noqa: E402
import elixirs  # noqa: E402
import goods  # noqa: E402
import books  # noqa: E402
import skills  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
CONTENT = os.path.join(ROOT, "src", "content")
TABLES = ("Item_Equipments.json", "item_LingBao.json", "item_DanYao.json", "Item_goods.json")


def table_grades():
    grades = {}
    for t in TABLES:
        with open(os.path.join(CONTENT, "tables", t), encoding="utf-8") as f:
            for row in json.load(f):
                grades[row["Image"]] = max(grades.get(row["Image"], 0), int(row["StepsType"]))
    return grades


def write(folder, name, fn, grade):
    s = Icon()
    fn(s, grade)
    path = os.path.join(CONTENT, "art", "atlases", folder, name + ".svg")
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(s.svg())


def main():
    grades = table_grades()
    drawers = {}
    for m in (gear, treasures, elixirs, goods, books):
        drawers.update(m.DRAW)
    missing = sorted(set(grades) - set(drawers))
    if missing:
        sys.exit("no drawing for: " + ", ".join(missing))
    os.makedirs(os.path.join(CONTENT, "art", "atlases", "ItemAll"), exist_ok=True)
    os.makedirs(os.path.join(CONTENT, "art", "atlases", "SkillAll"), exist_ok=True)
    for name, fn in sorted(drawers.items()):
        write("ItemAll", name, fn, grades.get(name, books.GRADE.get(name, 1)))
    for name, fn in sorted(skills.DRAW.items()):
        write("SkillAll", name, fn, 0)
    print(f"{len(drawers)} item icons, {len(skills.DRAW)} skill icons")


if __name__ == "__main__":
    main()
