"""Shared pen for the item and skill icons: gradients, ink outlines, glows and sparkles.

Every icon is drawn on a 128 x 128 square with the origin moved to its centre, so
shapes are written in coordinates from -64 to 64.
"""

INK = "#232a2e"
LINE = 3.0  # ink outline width of a touchable thing
FINE = 1.8  # inner detail lines
SPARK = "#fffbe6"


def _hex(c):
    c = c.lstrip("#")
    return [int(c[i:i + 2], 16) for i in (0, 2, 4)]


def mix(a, b, t):
    """Blend colour a toward colour b by t (0..1)."""
    pa, pb = _hex(a), _hex(b)
    return "#" + "".join(f"{round(x + (y - x) * t):02x}" for x, y in zip(pa, pb))


def light(c, t=0.3):
    return mix(c, "#ffffff", t)


def dark(c, t=0.25):
    return mix(c, "#10161a", t)


class Icon:
    """One SVG document being written: defs, body, and helpers that add to both."""

    def __init__(self):
        self.defs = []
        self.body = []
        self.n = 0
        self.fit = ""  # a transform that pulls an over-reaching drawing back inside the square

    def _id(self, p):
        self.n += 1
        return f"{p}{self.n}"

    # ----- paints
    def lin(self, *stops, x1=0, y1=0, x2=0.5, y2=1):
        i = self._id("l")
        k = len(stops) - 1
        s = "".join(f'<stop offset="{j / k:.2f}" stop-color="{c}"/>' for j, c in enumerate(stops))
        self.defs.append(f'<linearGradient id="{i}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')
        return f"url(#{i})"

    def shade(self, c, x2=0.5, y2=1, lo=0.3, hi=0.22):
        """The three-tone wash every solid gets: a lit top-left, the colour, a shaded foot."""
        return self.lin(light(c, lo), c, dark(c, hi), x2=x2, y2=y2)

    def rad(self, *stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None):
        """Radial paint; each stop is (colour, opacity)."""
        i = self._id("r")
        k = len(stops) - 1
        s = "".join(f'<stop offset="{j / k:.2f}" stop-color="{c}" stop-opacity="{o}"/>'
                    for j, (c, o) in enumerate(stops))
        f = "" if fx is None else f' fx="{fx}" fy="{fy}"'
        self.defs.append(f'<radialGradient id="{i}" cx="{cx}" cy="{cy}" r="{r}"{f}>{s}</radialGradient>')
        return f"url(#{i})"

    def ball(self, c, hi=0.55, lo=0.35):
        """Paint for a sphere lit from the top left."""
        return self.rad((light(c, hi), 1), (c, 1), (dark(c, lo), 1), cx=0.5, cy=0.5, r=0.55, fx=0.35, fy=0.3)

    # ----- marks
    def add(self, s):
        self.body.append(s)

    def path(self, d, fill="none", sw=LINE, stroke=INK, extra=""):
        st = f' stroke="{stroke}" stroke-width="{sw}"' if stroke and sw else ""
        self.body.append(f'<path d="{d}" fill="{fill}"{st}{extra}/>')

    def line(self, d, color=INK, sw=FINE, op=None):
        o = f' stroke-opacity="{op}"' if op is not None else ""
        self.body.append(f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{sw}"{o}/>')

    def circle(self, x, y, r, fill="none", sw=LINE, stroke=INK, extra=""):
        st = f' stroke="{stroke}" stroke-width="{sw}"' if stroke and sw else ""
        self.body.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}"{st}{extra}/>')

    def ellipse(self, x, y, rx, ry, fill="none", sw=LINE, stroke=INK, extra=""):
        st = f' stroke="{stroke}" stroke-width="{sw}"' if stroke and sw else ""
        self.body.append(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{fill}"{st}{extra}/>')

    def rect(self, x, y, w, h, fill, r=0, sw=LINE, stroke=INK, extra=""):
        st = f' stroke="{stroke}" stroke-width="{sw}"' if stroke and sw else ""
        self.body.append(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{r}" fill="{fill}"{st}{extra}/>')

    def group(self, transform, fn):
        self.body.append(f'<g transform="{transform}">')
        fn()
        self.body.append("</g>")

    def open(self, transform="", extra=""):
        t = f' transform="{transform}"' if transform else ""
        self.body.append(f"<g{t}{extra}>")

    def close(self):
        self.body.append("</g>")

    def glow(self, x, y, r, color, op=0.5):
        self.circle(x, y, r, fill=self.rad((color, op), (color, 0)), sw=0)

    def spark(self, x, y, r=7, color=SPARK):
        q = r * 0.22
        self.path(f"M{x} {y - r}L{x + q} {y - q}L{x + r} {y}L{x + q} {y + q}L{x} {y + r}"
                  f"L{x - q} {y + q}L{x - r} {y}L{x - q} {y - q}Z", fill=color, sw=0)

    def shine(self, d, op=0.55, color="#ffffff", sw=3):
        """A soft highlight stroke along the lit edge."""
        self.line(d, color, sw, op)

    def aura(self, grade, color, x=0, y=0, r=60):
        """Grade glow behind the thing: none for common goods, a wash for the middle grades,
        a bright halo for the highest."""
        if grade >= 4:
            op = 0.22 + 0.04 * min(grade - 4, 8)
            self.glow(x, y, r, color, round(op, 2))

    def sparks(self, grade, spots):
        """Sparkles that come with grade: one from grade 7, more from grade 10."""
        count = 0 if grade < 7 else (1 if grade < 10 else len(spots))
        for (x, y, r) in spots[:count]:
            self.spark(x, y, r)

    def svg(self):
        d = f"<defs>\n{chr(10).join(self.defs)}\n</defs>\n" if self.defs else ""
        b = "\n".join(self.body)
        if self.fit:
            b = f'<g transform="{self.fit}">\n{b}\n</g>'

        return ('<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128" '
                'stroke-linejoin="round" stroke-linecap="round">\n'
                f'{d}<g transform="translate(64 64)">\n{b}\n</g>\n</svg>\n')
