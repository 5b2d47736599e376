"""Skill books, one picture for each kind of book, and the treasure lock marks.

Books of every grade share their kind's picture, so these carry no grade glow; the
slot's frame shows the grade.
"""

import os
import re

from common import INK, dark

DRAW = {}
GRADE = {}

ICONS = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "content", "art", "icons")


def icon(name, grade=1):
    def reg(fn):
        DRAW[name] = fn
        GRADE[name] = grade
        return fn
    return reg


def bound_book(s, cover, label="#f1e8d3"):
    """A thread-bound book lying at a slight turn, pages showing on the right."""
    s.path("M-36 -50H40L44 -46V54L40 56H-34Z", fill=s.shade("#f1e8d3", lo=0.1), sw=2.6)
    for k in range(4):
        s.line(f"M{40 + k} {-44 + k}V{52 - k}", "#c8bca0", 0.9)
    s.path("M-40 -52H36V52H-40Z", fill=s.shade(cover))
    s.line("M-32 -52V52", dark(cover, 0.4), 1.6)
    for y in (-40, -16, 8, 32, 44):  # the stitching along the spine
        s.line(f"M-40 {y}H-32", "#e8e0c8", 2)
    s.rect(-20, -42, 16, 50, label, r=1, sw=2)
    s.line("M-16 -34H-8M-16 -26H-8M-12 -34V-8", INK, 1.6)


@icon("Moves")
def moves(s, g):
    bound_book(s, "#3f6f8a")
    # a flying sword on the cover: the book of plain moves
    s.open("translate(16 4) rotate(40)")
    s.path("M0 -34L4 -28V12H-4V-28Z", fill=s.shade("#e8eef0"), sw=2)
    s.path("M-9 12H9V16H-9Z", fill=s.shade("#c9a45c"), sw=1.8)
    s.path("M-2.5 16H2.5V28H-2.5Z", fill="#8c2a1f", sw=1.6)
    s.close()
    s.line("M-2 30Q4 24 2 16", "#bfe4f0", 1.6)


@icon("Stunt")
def stunt(s, g):
    bound_book(s, "#8c3a2e")
    # a whirling wheel of blades: the book of special strikes
    s.open("translate(16 6)")
    for k in range(4):
        s.open(f"rotate({k * 90})")
        s.path("M0 -4Q6 -18 0 -26Q14 -18 8 -2Z", fill=s.shade("#f0d070"), sw=1.6)
        s.close()
    s.circle(0, 0, 5, fill=s.ball("#c9a45c"), sw=1.6)
    s.close()
    s.circle(16, 6, 24, fill="none", sw=1.2, stroke="#f0d070", extra=' stroke-opacity="0.6"')


@icon("Body")
def body(s, g):
    bound_book(s, "#4f7f5a")
    # a foot on a cloud: the book of footwork
    s.path("M-2 26Q-6 16 4 14Q10 6 18 12Q28 8 32 18Q38 22 32 28Z", fill=s.shade("#f4f6f8", lo=0.3), sw=1.8)
    s.path("M6 8Q4 -14 12 -24Q22 -28 24 -16Q26 -2 20 8Z", fill=s.shade("#e8e0c8"), sw=1.8)
    for (x, y) in ((10, -30), (15, -33), (20, -32), (24, -28)):
        s.circle(x, y, 2.2, fill="#e8e0c8", sw=1.2)
    s.line("M30 -10H38M28 0H38", "#e8e0c8", 1.6)


@icon("ShenTong")
def shentong(s, g):
    # bound slips of jade with a divine glow: the book of great arts
    s.glow(0, 0, 62, "#f0d890", 0.45)
    for k in range(6):
        x = -40 + k * 14
        s.rect(x, -46, 12, 92, s.lin("#e8fff4", "#9fdcc4", "#5aa890", x2=1, y2=0), r=3, sw=2.2)
        s.line(f"M{x + 6} -36V36", "#3f8a76", 1.1, 0.7)
    for y in (-30, 30):
        s.path(f"M-46 {y - 3}Q0 {y + 4} 46 {y - 3}", fill="none", sw=5, stroke=INK)
        s.path(f"M-46 {y - 3}Q0 {y + 4} 46 {y - 3}", fill="none", sw=2.6, stroke="#c9523c")
    s.circle(0, 0, 14, fill=s.ball("#f0c850"), sw=2.2)
    s.path("M0 -8L2 -2L8 0L2 2L0 8L-2 2L-8 0L-2 -2Z", fill="#fffbe6", sw=0)
    s.spark(40, -52, 7)


@icon("Heart")
def heart(s, g):
    # a roll of bamboo slips half opened: the book of the heart method
    for k in range(7):
        x = -50 + k * 12
        s.rect(x, -38, 10, 76, s.lin("#f0dca0", "#d8b870", "#b8944a", x2=1, y2=0), r=2, sw=2)
        s.line(f"M{x + 5} -30V{-30 + 20 + (k % 3) * 10}", INK, 1.4)
    s.path("M-52 -24H34M-52 24H34", fill="none", sw=1.6, stroke="#8c5a38")
    s.path("M34 -40Q60 -40 60 0Q60 40 34 40Q24 40 24 0Q24 -40 34 -40Z", fill=s.shade("#c8a460"))
    for r_ in (6, 12, 18):
        s.ellipse(40, 0, r_ * 0.7, r_ * 1.9, fill="none", sw=1.2, stroke="#8c6a34")
    s.circle(-10, 0, 14, fill=s.ball("#f4f0e4"), sw=2.2)
    s.path("M-10 -14A7 7 0 0 1 -10 0A7 7 0 0 0 -10 14A14 14 0 0 1 -10 -14Z", fill=INK, sw=0)
    s.circle(-10, -7, 2, fill=INK, sw=0)
    s.circle(-10, 7, 2, fill="#f4f0e4", sw=0)


@icon("Secret")
def secret(s, g):
    # a scroll bound shut with cord and a cinnabar seal: the book of secret arts
    s.glow(0, 0, 60, "#c8a0e0", 0.4)
    s.open("rotate(-20)")
    s.rect(-46, -18, 92, 36, s.shade("#f1e8d3", lo=0.15), r=4)
    s.rect(-54, -22, 10, 44, s.shade("#5a3a6a"), r=3)
    s.rect(44, -22, 10, 44, s.shade("#5a3a6a"), r=3)
    s.line("M-44 -10H44M-44 10H44", "#d8ccb0", 1.2)
    s.path("M-6 -18V18M6 -18V18", fill="none", sw=3.4)
    s.path("M-6 -18V18M6 -18V18", fill="none", sw=1.6, stroke="#c9a45c")
    s.close()
    s.circle(0, 0, 14, fill=s.shade("#b8372c"), sw=2.4)
    s.path("M-6 -4H6M0 -8V8M-5 4H5", fill="none", sw=2, stroke="#f4d8c8")
    s.path("M6 12Q12 30 4 44M-4 12Q-10 28 -18 38", fill="none", sw=2.2, stroke="#c9a45c")


def copy_icon(file):
    """The lock marks keep the look of the interface's own lock icons, drawn at item size."""
    def fn(s, g):
        with open(os.path.join(ICONS, file), encoding="utf-8") as f:
            text = f.read()
        inner = re.sub(r"^.*?<svg[^>]*>", "", text, flags=re.S).rsplit("</svg>", 1)[0]
        s.add(f'<g transform="translate(-64 -64) scale(2)">{inner.strip()}</g>')
    return fn


DRAW["Lock"] = copy_icon("lock.svg")
DRAW["UnLock"] = copy_icon("unlock.svg")
GRADE["Lock"] = GRADE["UnLock"] = 1
