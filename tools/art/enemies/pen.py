"""The pen for the fight's enemy figures: cut-out parts with a wash fill, a shaded and a lit rim, and an ink outline.

A figure is a list of top-level parts. Each part is a group with its joint (`data-pivot`) and the part it hangs
from (`data-parent`); the root `<svg>` carries the feet point (`data-origin`). Parts are drawn in the order they are
opened, so back limbs come first. No filters: a figure is painted many times a frame.

Shapes are polygons in the file's own coordinates, built from smooth curves by the helpers below.
"""

import math
import os
import sys

# The colour blend is the item pen's, one folder up.
sys.path.insert(0, os.path.dirname(os.path.dirname(os.path.abspath(__file__))))

from common import mix  # noqa: E402

INK = "#232a2e"
SHADOW = "#2c1648"  # the cool shade every solid gets on the side away from the light
SHADOW_OPACITY = 0.24
SHINE = "#fffbe6"
SHINE_OPACITY = 0.38
# Light falls from the upper right, the way the figures face.
LIGHT = (0.45, -0.89)


def light(c, t=0.18):
    return mix(c, "#ffffff", t)


def dark(c, t=0.08):
    return mix(c, "#24143a", t)


def _n(v):
    s = f"{v:.1f}"
    s = s[:-2] if s.endswith(".0") else s
    return "0" if s == "-0" else s


def _pts(pts):
    return " ".join(f"{_n(x)},{_n(y)}" for x, y in pts)


def path_d(pts, closed=True):
    if not pts:
        return ""
    return "M" + _pts(pts) + ("Z" if closed else "")


# ----- geometry

def catmull(ctrl, closed, n=8):
    """Points along a Catmull-Rom spline through ctrl."""
    m = len(ctrl)
    out = []
    segs = m if closed else m - 1
    for i in range(segs):
        p0 = ctrl[(i - 1) % m] if closed else ctrl[max(i - 1, 0)]
        p1 = ctrl[i]
        p2 = ctrl[(i + 1) % m]
        p3 = ctrl[(i + 2) % m] if closed else ctrl[min(i + 2, m - 1)]
        for k in range(n):
            t = k / n
            t2, t3 = t * t, t * t * t
            out.append(tuple(0.5 * (2 * p1[j] + (-p0[j] + p2[j]) * t + (2 * p0[j] - 5 * p1[j] + 4 * p2[j] - p3[j]) * t2
                                    + (-p0[j] + 3 * p1[j] - 3 * p2[j] + p3[j]) * t3) for j in (0, 1)))
    if not closed:
        out.append(tuple(ctrl[-1]))
    return out


def blob(*ctrl, n=7):
    """A smooth closed shape through the given points."""
    return catmull(list(ctrl), True, n)


def curve(*ctrl, n=7):
    return catmull(list(ctrl), False, n)


def ellipse(cx, cy, rx, ry=None, rot=0, n=36, a0=0, a1=360):
    ry = rx if ry is None else ry
    c, s = math.cos(math.radians(rot)), math.sin(math.radians(rot))
    full = (a1 - a0) % 360 == 0
    k = n if full else n + 1
    out = []
    for i in range(k):
        a = math.radians(a0 + (a1 - a0) * i / n)
        x, y = rx * math.cos(a), ry * math.sin(a)
        out.append((cx + x * c - y * s, cy + x * s + y * c))
    return out


def limb(ctrl, widths, n=6, cap=True):
    """A tapered tube along a smooth spine through ctrl; widths are given at each control point."""
    spine = catmull(list(ctrl), False, n)
    ws = []
    for i in range(len(spine)):
        t = i / (len(spine) - 1) * (len(widths) - 1)
        j = min(int(t), len(widths) - 2)
        f = t - j
        ws.append(widths[j] * (1 - f) + widths[j + 1] * f)
    left, right = [], []
    for i, (x, y) in enumerate(spine):
        a = spine[max(i - 1, 0)]
        b = spine[min(i + 1, len(spine) - 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        nx, ny = -dy / ln, dx / ln
        w = ws[i] / 2
        left.append((x + nx * w, y + ny * w))
        right.append((x - nx * w, y - ny * w))

    def capat(p, q, w, flip):
        # half circle round the end p, away from q
        ang = math.atan2(p[1] - q[1], p[0] - q[0])
        pts = []
        for k in range(1, 8):
            a = ang + (math.pi / 2 - math.pi * k / 8) * (1 if flip else 1)
            pts.append((p[0] + math.cos(a) * w, p[1] + math.sin(a) * w))
        return pts
    out = list(left)
    if cap and ws[-1] > 0.3:
        out += capat(spine[-1], spine[-2], ws[-1] / 2, False)
    out += right[::-1]
    if cap and ws[0] > 0.3:
        out += capat(spine[0], spine[1], ws[0] / 2, False)
    return out


def band(a, b, width):
    """A cuff or strap wrapped round a limb from a to b: square ends that bow a little, as if round something."""
    dx, dy = b[0] - a[0], b[1] - a[1]
    ln = math.hypot(dx, dy) or 1
    ux, uy = dx / ln, dy / ln
    nx, ny = -uy * width / 2, ux * width / 2
    bow = width * 0.12
    return [(a[0] + nx, a[1] + ny), (a[0] - ux * bow, a[1] - uy * bow), (a[0] - nx, a[1] - ny),
            (b[0] - nx, b[1] - ny), (b[0] + ux * bow, b[1] + uy * bow), (b[0] + nx, b[1] + ny)]


def tufts(pts, every=4, depth=3.0, facing=None, lean=0.6):
    """Roughen a smooth outline into tufts of fur: a little spike after every few points, swept back by lean.
    facing is an outward direction (x, y); only the side of the outline that faces it gets tufts."""
    ns = _normals(pts)
    out = []
    for i, (p, n) in enumerate(zip(pts, ns)):
        out.append(p)
        if i % every != every - 1:
            continue
        w = 1.0 if facing is None else max(0.0, n[0] * facing[0] + n[1] * facing[1])
        if w < 0.3:
            continue
        q = pts[(i + 1) % len(pts)]
        mx, my = (p[0] + q[0]) / 2, (p[1] + q[1]) / 2
        d = depth * w
        # sweep the tip back along the outline (towards the tail, as fur lies)
        tx, ty = q[0] - p[0], q[1] - p[1]
        out.append((mx + n[0] * d - tx * lean, my + n[1] * d - ty * lean))
    return out


def move(pts, dx=0, dy=0):
    return [(x + dx, y + dy) for x, y in pts]


def turn(pts, deg, about):
    c, s = math.cos(math.radians(deg)), math.sin(math.radians(deg))
    ox, oy = about
    return [(ox + (x - ox) * c - (y - oy) * s, oy + (x - ox) * s + (y - oy) * c) for x, y in pts]


def scale(pts, sx, sy=None, about=(0, 0)):
    sy = sx if sy is None else sy
    ox, oy = about
    return [(ox + (x - ox) * sx, oy + (y - oy) * sy) for x, y in pts]


def flipx(pts, x0):
    return [(2 * x0 - x, y) for x, y in pts][::-1]


def star(cx, cy, r_out, r_in, k, rot=-90):
    out = []
    for i in range(2 * k):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + 180 * i / k)
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out


def _area(pts):
    return sum(pts[i][0] * pts[(i + 1) % len(pts)][1] - pts[(i + 1) % len(pts)][0] * pts[i][1] for i in range(len(pts))) / 2


def _normals(pts):
    """Outward unit normal at each vertex (the polygon's winding is found, not assumed)."""
    sign = 1 if _area(pts) > 0 else -1
    m = len(pts)
    out = []
    for i in range(m):
        a, b = pts[i - 1], pts[(i + 1) % m]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        # y-down coordinates: for a positive (clockwise on screen) area the outward normal is (dy, -dx)
        out.append((sign * dy / ln, -sign * dx / ln))
    return out


def _bbox(pts):
    xs = [p[0] for p in pts]
    ys = [p[1] for p in pts]
    return min(xs), min(ys), max(xs), max(ys)


def _inset(pts, depth_of):
    ns = _normals(pts)
    return [(x - nx * depth_of(nx, ny), y - ny * depth_of(nx, ny)) for (x, y), (nx, ny) in zip(pts, ns)]


# ----- the figure

class Figure:
    def __init__(self, w, h, origin, name, place, line=1.6, shift=(0, 0)):
        # shift moves the whole drawing within its picture (pivots and feet too), to make room at an edge
        self.shift = shift
        self.w, self.h = w, h
        self.origin = (origin[0] + shift[0], origin[1] + shift[1])
        self.name, self.place = name, place
        self.line = line
        self.tones = {}
        self.glows = {}
        self.parts = []  # (id, pivot, parent, [elements])
        self.cur = None
        self.lens = None  # (scale, about): marks drawn while set are enlarged about a point

    def zoom(self, s=None, about=(0, 0)):
        """Draw the following marks s times larger about a point (None ends it), to resize a feature in place."""
        self.lens = None if s is None else (s, about)

    def _z(self, pts):
        dx, dy = self.shift
        if not self.lens:
            return [(x + dx, y + dy) for x, y in pts]
        s, (ox, oy) = self.lens
        return [(ox + (x - ox) * s + dx, oy + (y - oy) * s + dy) for x, y in pts]

    def _zr(self, r):
        return r * self.lens[0] if self.lens else r

    # ----- parts
    def part(self, pid, pivot, parent=None):
        assert all(p[0] != pid for p in self.parts), pid
        self.cur = []
        self.parts.append((pid, (pivot[0] + self.shift[0], pivot[1] + self.shift[1]), parent, self.cur))
        return self

    def _add(self, s):
        self.cur.append(s)

    # ----- paints
    def tone(self, c):
        if c not in self.tones:
            self.tones[c] = (f'<linearGradient id="tone{c[1:]}" x1=".7" y1="0" x2=".3" y2="1"><stop stop-color="{light(c)}"/>'
                             f'<stop offset=".5" stop-color="{c}"/><stop offset="1" stop-color="{dark(c)}"/></linearGradient>')
        return f"url(#tone{c[1:]})"

    def glow_paint(self, c, op):
        key = f"glow{c[1:]}-{round(op * 100)}"
        if key not in self.glows:
            self.glows[key] = (f'<radialGradient id="{key}"><stop offset=".25" stop-color="{c}" stop-opacity="{op}"/>'
                               f'<stop offset="1" stop-color="{c}" stop-opacity="0"/></radialGradient>')
        return f"url(#{key})"

    # ----- marks
    def fur(self, pts, color, every=4, depth=3.0, facing=None, **kw):
        """A solid whose outline breaks into tufts; it is shaded as the smooth shape, so the tufts stay clean."""
        self.solid(tufts(pts, every, depth, facing), color, core=pts, **kw)

    def solid(self, pts, color, line=None, shade=1.0, shine=1.0, flat=False, op=1.0, core=None):
        """A touchable shape: wash fill, shade on the far side, a lit rim, ink outline. op thins the fill only, for
        veils and ghost-stuff that must keep a crisp edge."""
        line = self.line if line is None else line
        pts = self._z(pts)
        fill = color if flat else self.tone(color)
        o = "" if op >= 1 else f' fill-opacity="{op}"'
        self._add(f'<path d="{path_d(pts)}" fill="{fill}"{o}/>')
        edge = pts
        pts = pts if core is None else self._z(core)
        x0, y0, x1, y1 = _bbox(pts)
        perimeter = sum(math.dist(pts[i - 1], pts[i]) for i in range(len(pts))) or 1
        # the thickness of the shape, so long thin strokes get thin shading
        size = min(x1 - x0, y1 - y0, 4 * abs(_area(pts)) / perimeter)
        if shade:
            d = size * 0.34 * shade

            def sd(nx, ny):
                w = max(0.0, -(nx * LIGHT[0] + ny * LIGHT[1]))
                return d * w ** 0.9
            inner = _inset(pts, sd)
            self._add(f'<path d="{path_d(pts)}{path_d(inner)}" fill="{SHADOW}" fill-opacity="{SHADOW_OPACITY}"/>')
        if shine and size > 5:
            a = max(line * 0.9, size * 0.06)
            h = size * 0.09 * shine

            def s0(nx, ny):
                return a

            def s1(nx, ny):
                w = max(0.0, nx * LIGHT[0] + ny * LIGHT[1])
                return a + h * max(0.0, (w - 0.55) / 0.45) ** 1.5
            rim = path_d(_inset(pts, s0)) + path_d(_inset(pts, s1))
            self._add(f'<path d="{rim}" fill="{SHINE}" fill-opacity="{SHINE_OPACITY}"/>')
        if line:
            self._add(f'<path d="{path_d(edge)}" fill="none" stroke="{INK}" stroke-width="{_n(line) if line >= 1 else line}"/>')

    def wash(self, pts, color, op=1.0):
        """A flat mark with no outline: markings, inner shade, patterns."""
        pts = self._z(pts)
        o = "" if op >= 1 else f' fill-opacity="{op}"'
        self._add(f'<path d="{path_d(pts)}" fill="{color}"{o}/>')

    def ink(self, pts, width=1.0, color=INK, closed=False, op=1.0):
        """A drawn line: creases, seams, whiskers."""
        pts = self._z(pts)
        o = "" if op >= 1 else f' stroke-opacity="{op}"'
        self._add(f'<path d="{path_d(pts, closed)}" fill="none" stroke="{color}" stroke-width="{width}"{o}/>')

    def glow(self, cx, cy, r, color, op=0.5, ry=None):
        ry = r if ry is None else ry
        (cx, cy), = self._z([(cx, cy)])
        r, ry = self._zr(r), self._zr(ry)
        self._add(f'<ellipse cx="{_n(cx)}" cy="{_n(cy)}" rx="{_n(r)}" ry="{_n(ry)}" fill="{self.glow_paint(color, op)}"/>')

    def dot(self, cx, cy, r, color, line=0.0):
        (cx, cy), = self._z([(cx, cy)])
        r = self._zr(r)
        s = f' stroke="{INK}" stroke-width="{line}"' if line else ""
        self._add(f'<circle cx="{_n(cx)}" cy="{_n(cy)}" r="{_n(r)}" fill="{color}"{s}/>')

    # ----- common features
    def eye(self, cx, cy, r, iris="#f3c540", brow=0.0, pupil=0.45, slit=False, white=None, rot=0):
        """An eye that reads at fight size: a bright ball, a dark pupil, a glint, and an optional angry brow."""
        self.solid(ellipse(cx, cy, r, r * 0.82, rot=rot, n=20), white or iris, line=max(0.9, r * 0.28), shade=0.6, shine=0)
        if slit:
            self.wash(ellipse(cx + r * 0.15, cy, r * 0.18, r * 0.7, n=14), INK)
        else:
            self.dot(cx + r * 0.2, cy + r * 0.05, r * pupil, INK)
        self.dot(cx + r * 0.35, cy - r * 0.25, max(0.5, r * 0.16), SHINE)
        if brow:
            self.ink([(cx - r * 1.2, cy - r * 1.1 + brow * r), (cx + r * 1.1, cy - r * 0.45)], width=max(1.2, r * 0.5))

    # ----- output
    def svg(self):
        ox, oy = self.origin
        out = [f"<!-- {self.name} · {self.place} -->",
               f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" viewBox="0 0 {self.w} {self.h}" '
               f'data-origin="{_n(ox)},{_n(oy)}" stroke-linejoin="round" stroke-linecap="round" fill-rule="evenodd">',
               "<defs>"]
        out += list(self.tones.values()) + list(self.glows.values())
        out.append("</defs>")
        ids = {p[0] for p in self.parts}
        for pid, (px, py), parent, els in self.parts:
            assert parent is None or parent in ids, (pid, parent)
            par = f' data-parent="{parent}"' if parent else ""
            out.append(f'<g id="{pid}" data-pivot="{_n(px)},{_n(py)}"{par}>')
            out += ["  " + e for e in els]
            out.append("</g>")
        out.append("</svg>")
        return "\n".join(out) + "\n"
