"""Elixirs: attribute pills, root pills, tribulation wards and the healing draughts.

A pill alone would be a dot, so each one sits in or on its own vessel, or carries the
mark of what it does.
"""

import math

from common import INK, dark, light, mix

DRAW = {}


def icon(name):
    def reg(fn):
        DRAW[name] = fn
        return fn
    return reg


def pill(s, x, y, r, color, sw=2.6):
    s.circle(x, y, r, fill=s.ball(color), sw=sw)
    s.path(f"M{x - r * 0.55:.1f} {y - r * 0.2:.1f}Q{x - r * 0.45:.1f} {y - r * 0.6:.1f} {x - r * 0.05:.1f} {y - r * 0.65:.1f}",
           fill="none", sw=max(1.6, r * 0.16), stroke="#ffffff", extra=' stroke-opacity="0.75"')


def dish(s, y=30, w=50, color="#e8ecef"):
    s.path(f"M{-w} {y}Q0 {y + 28} {w} {y}Q0 {y + 10} {-w} {y}Z", fill=s.shade(color))
    s.ellipse(0, y + 1, w, 7, fill=s.shade(dark(color, 0.08)), sw=2.4)
    s.line(f"M{-w * 0.7:.0f} {y + 9}Q0 {y + 22} {w * 0.7:.0f} {y + 9}", "#6f9fb4", 1.6)


def box(s, color, y=14):
    """An open lacquer box, the lid leaning behind."""
    s.path(f"M-44 {y - 24}L-40 {y - 40}H40L44 {y - 24}Z", fill=s.shade(dark(color, 0.1)), sw=2.4)
    s.path(f"M-46 {y}H46L42 {y + 36}H-42Z", fill=s.shade(color))
    s.ellipse(0, y, 46, 8, fill=s.shade("#f1e8d3"), sw=2.4)
    s.line(f"M-40 {y + 20}H40", "#c9a45c", 1.6)


def talisman(s):
    """The yellow paper every tribulation ward is wrapped on."""
    s.open("rotate(-8)")
    s.path("M-22 -56H22L24 56H-24Z", fill=s.shade("#efd27a", lo=0.25), sw=2.4)
    s.line("M-16 -50H16M-16 50H18", "#c9523c", 2)
    s.line("M0 -44V-30M-8 -36H8M-10 22Q0 14 10 22Q0 30 -10 38M0 30V46", "#c9523c", 2.2)
    s.close()


# ---------------------------------------------------------------- attribute pills

@icon("pill-vigor")
def pill_vigor(s, g):
    dish(s, y=22)
    for (x, y) in ((-18, 14), (16, 14), (0, 4), (-2, 20)):
        pill(s, x, y, 13, "#a0683a")
    s.line("M30 -30q4 -6 0 -12M40 -26q4 -6 0 -12", "#c8b090", 2)


@icon("pill-qi")
def pill_qi(s, g):
    # a lotus leaf holding one pill, qi drawn into it in a spiral
    s.path("M-54 26Q-50 0 -20 -4Q10 -6 40 2Q58 10 54 30Q30 50 0 48Q-36 46 -54 26Z", fill=s.shade("#5f9a6a"))
    for a in (-60, -30, 0, 30, 60, 90, 120, 150):
        r = math.radians(a)
        s.line(f"M0 24L{50 * math.cos(r):.0f} {24 + 22 * math.sin(r):.0f}", "#3f7a4e", 1.2)
    s.path("M-40 -20Q-20 -50 10 -40Q40 -30 30 0", fill="none", sw=2.6, stroke="#bff0e6")
    s.path("M-30 -30Q-10 -44 10 -34", fill="none", sw=1.6, stroke="#e6fff8")
    pill(s, 2, 10, 18, "#4fb6a4")


@icon("pill-tiger")
def pill_tiger(s, g):
    s.aura(g, "#f0b060")
    box(s, "#8c2a1f")
    pill(s, 0, 0, 22, "#f0a040")
    for (a, b) in ((-16, -8), (-8, -16), (10, -16), (16, -4), (-18, 6), (14, 10)):
        s.path(f"M{a} {b}q6 2 8 8q-4 -2 -8 -8z", fill=INK, sw=1)


@icon("pill-iron")
def pill_iron(s, g):
    s.aura(g, "#b8c4cc")
    # a squat black-iron jar, its dark pills spilled
    s.path("M-22 -28H22Q40 -20 40 8Q40 44 0 46Q-40 44 -40 8Q-40 -20 -22 -28Z", fill=s.shade("#3e4850"))
    s.rect(-24, -38, 48, 10, s.shade("#5e6a74"), r=3, sw=2.4)
    # a bone stamped on the jar: what these pills harden
    s.open("translate(0 8) rotate(-20)")
    s.path("M-14 -3H14A5 5 0 1 1 18 -6A5 5 0 1 1 18 6A5 5 0 1 1 14 3H-14A5 5 0 1 1 -18 6A5 5 0 1 1 -18 -6"
           "A5 5 0 1 1 -14 -3Z", fill=s.shade("#e4e8ea"), sw=2)
    s.close()
    pill(s, 40, 40, 11, "#7a8690")
    pill(s, 22, 50, 9, "#7a8690")


@icon("powder-sight")
def powder_sight(s, g):
    s.aura(g, "#c8e8f0")
    # an opened paper packet of bright powder with a drop of morning dew
    s.path("M-50 18L0 -10L50 18L0 46Z", fill=s.shade("#e8dcbc"))
    s.path("M-50 18L-30 -6L0 -10Z", fill=s.shade("#d8c8a0"), sw=2)
    s.path("M50 18L30 -6L0 -10Z", fill=s.shade("#d8c8a0"), sw=2)
    s.path("M-28 18Q-20 0 0 -2Q20 0 28 18Q0 30 -28 18Z", fill=s.shade("#eef6f8", lo=0.5), sw=2)
    s.path("M-14 12Q0 2 14 12Q0 20 -14 12Z", fill="#ffffff", sw=1.8)
    s.circle(0, 12, 4, fill="#3f7fa8", sw=1.4)
    s.path("M0 -52Q10 -36 0 -28Q-10 -36 0 -52Z", fill=s.shade("#a8dcf0", lo=0.5), sw=2)
    s.sparks(g, [(36, -30, 6)])


@icon("salve-marrow")
def salve_marrow(s, g):
    s.aura(g, "#f0ead0")
    jade = "#e8e4d4"
    # a round white-jade pot of marrow paste, lid set aside
    s.ellipse(34, -30, 22, 8, fill=s.shade(jade), sw=2.4)
    s.path("M26 -36Q34 -46 42 -36", fill=s.shade(jade), sw=2)
    s.path("M-40 -6Q-44 40 0 44Q44 40 40 -6Z", fill=s.shade(jade))
    s.ellipse(0, -6, 40, 12, fill=s.shade("#f8f0d8"), sw=2.6)
    s.path("M-26 -8Q-10 -16 6 -8Q18 -2 28 -8", fill="none", sw=1.8, stroke="#d8c8a0")
    s.path("M-30 14Q0 24 30 14", fill="none", sw=1.6, stroke="#b8c4b8")
    s.path("M14 -10Q14 4 10 8", fill="none", sw=2, stroke="#f8f0d8")
    s.shine("M-32 4Q-30 24 -18 34", 0.6)


@icon("dew-spirit")
def dew_spirit(s, g):
    s.aura(g, "#b8d8f8")
    # a slim glass vial of midnight dew, a night-blooming flower bowed over it
    s.path("M-8 -40H8V-24Q24 -14 24 14Q24 46 0 46Q-24 46 -24 14Q-24 -14 -8 -24Z", fill=s.lin("#f4fbff", "#cfe6f4", "#9cc4dc"),
           extra=' fill-opacity="0.95"')
    s.path("M-20 10Q0 18 20 10Q22 42 0 42Q-22 42 -20 10Z", fill=s.lin("#a8d8f8", "#5a9ad0"), sw=0)
    s.path("M-8 -40H8V-24Q24 -14 24 14Q24 46 0 46Q-24 46 -24 14Q-24 -14 -8 -24Z", fill="none")
    s.rect(-10, -50, 20, 10, s.shade("#8c5a38"), r=2, sw=2.2)
    s.shine("M-16 -4Q-18 14 -12 30", 0.85)
    s.line("M20 -50Q40 -52 44 -30", "#4f8f7b", 2.4)
    for a in range(5):
        r = math.radians(40 + a * 40)
        s.path(f"M44 -30Q{44 + 14 * math.cos(r - 0.4):.0f} {-30 + 14 * math.sin(r - 0.4):.0f} "
               f"{44 + 18 * math.cos(r):.0f} {-30 + 18 * math.sin(r):.0f}Q{44 + 14 * math.cos(r + 0.4):.0f} "
               f"{-30 + 14 * math.sin(r + 0.4):.0f} 44 -30Z", fill="#f8f8ff", sw=1.6)
    s.circle(44, -30, 3, fill="#f0d070", sw=1)
    s.path("M40 -8Q44 0 40 4Q36 0 40 -8Z", fill="#cfeaff", sw=1.4)


@icon("pill-war")
def pill_war(s, g):
    s.aura(g, "#e08060")
    # a snapped halberd from an old battlefield behind a blood-dark pill
    s.open("rotate(35)")
    s.path("M-3.5 -36H3.5V-6L-1 -2L2 2L-3.5 4Z", fill=s.shade("#6b4a34"), sw=2)
    s.path("M0 -64L6 -50L3.5 -36H-3.5L-6 -50Z", fill=s.shade("#aab4ba"), sw=2)
    s.path("M3.5 -46Q20 -50 26 -36Q16 -40 3.5 -38Z", fill=s.shade("#aab4ba"), sw=2)
    s.path("M-3.5 -40H3.5V-34H-3.5Z", fill="#c9523c", sw=1.4)
    s.close()
    s.open("rotate(35) translate(0 54)")
    s.path("M-3.5 -4L1 -8L-2 -12L3.5 -14V10H-3.5Z", fill=s.shade("#6b4a34"), sw=2)
    s.close()
    s.circle(0, 14, 36, fill="none", sw=2, stroke="#c9523c", extra=' stroke-opacity="0.7"')
    s.circle(0, 14, 44, fill="none", sw=1.4, stroke="#c9523c", extra=' stroke-opacity="0.4"')
    pill(s, 0, 14, 24, "#a8302a")
    s.path("M-12 8L0 0L12 8M-12 20L0 12L12 20", fill="none", sw=2, stroke="#f0c890")


@icon("pill-turtle")
def pill_turtle(s, g):
    s.aura(g, "#a8c890")
    dish(s, y=26, color="#d8d0b8")
    s.circle(0, 2, 28, fill=s.ball("#6a8a4a"))
    # shell plates in the pill's skin
    s.path("M-8 -10H8L14 2L8 14H-8L-14 2Z", fill="none", sw=1.8, stroke="#2e4020")
    for (a, b, c, d) in ((-8, -10, -14, -22), (8, -10, 14, -22), (14, 2, 27, 2), (-14, 2, -27, 2),
                         (8, 14, 14, 26), (-8, 14, -14, 26)):
        s.line(f"M{a} {b}L{c} {d}", "#2e4020", 1.8)
    s.path("M-16 -12Q-10 -20 0 -22", fill="none", sw=2.6, stroke="#ffffff", extra=' stroke-opacity="0.6"')


@icon("pill-sun")
def pill_sun(s, g):
    s.aura(g, "#ffe080", r=62)
    for k in range(12):
        a = k * math.pi / 6
        s.path(f"M{26 * math.cos(a - 0.12):.1f} {26 * math.sin(a - 0.12):.1f}L{52 * math.cos(a):.1f} {52 * math.sin(a):.1f}"
               f"L{26 * math.cos(a + 0.12):.1f} {26 * math.sin(a + 0.12):.1f}Z",
               fill=s.lin("#fff6c8", "#f0b040"), sw=1.6)
    pill(s, 0, 0, 26, "#f4c040")
    s.circle(0, 0, 14, fill="none", sw=1.6, stroke="#c07a20")
    s.circle(0, 0, 3, fill="#c07a20", sw=0)


@icon("pill-dragon")
def pill_dragon(s, g):
    s.aura(g, "#f09070")
    pill(s, 0, 6, 26, "#c83a2e")
    # a scaled serpent coiling the pill, its head over the top
    s.path("M-40 40Q-52 0 -20 -22Q10 -40 36 -22Q48 -10 40 6", fill="none", sw=10, stroke=INK)
    s.path("M-40 40Q-52 0 -20 -22Q10 -40 36 -22Q48 -10 40 6", fill="none", sw=6.4, stroke="#4f8f7b")
    s.path("M40 6Q34 28 10 40", fill="none", sw=7, stroke=INK)
    s.path("M40 6Q34 28 10 40", fill="none", sw=3.6, stroke="#4f8f7b")
    for t in range(6):
        a = -2.2 + t * 0.5
        s.circle(44 * math.cos(a) * 0.9, -4 + 40 * math.sin(a) * 0.9, 1.2, fill="#bfe8d4", sw=0)
    s.path("M30 -34Q44 -44 56 -34Q50 -22 36 -22Z", fill=s.shade("#4f8f7b"), sw=2.4)
    s.circle(46, -32, 2, fill="#f0d070", sw=1)
    s.path("M54 -30Q62 -26 60 -18", fill="none", sw=1.6, stroke="#c9523c")


@icon("pill-violet")
def pill_violet(s, g):
    s.aura(g, "#c8a0f0", r=62)
    box(s, "#4a2e6a")
    s.glow(0, -6, 34, "#e8d0ff", 0.7)
    pill(s, 0, -4, 22, "#9a6ad8")
    # a little lit chamber seen inside, the mind's palace
    s.path("M-8 -2L0 -10L8 -2V8H-8Z", fill="#fff0c0", sw=1.6)
    s.rect(-2, 2, 4, 6, "#c08a30", sw=0)
    s.sparks(g, [(36, -40, 7), (-40, -30, 5)])


@icon("pill-adamant")
def pill_adamant(s, g):
    s.aura(g, "#ffe090", r=62)
    dish(s, y=30, color="#c9a45c")
    # a faceted pill of beaten gold, too hard to bite
    pts = [(28 * math.cos(k * math.pi / 4 + 0.39), 4 + 28 * math.sin(k * math.pi / 4 + 0.39)) for k in range(8)]
    d = "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in pts) + "Z"
    s.path(d, fill=s.shade("#f0c850", lo=0.45))
    inner = [(14 * math.cos(k * math.pi / 4 + 0.39), 4 + 14 * math.sin(k * math.pi / 4 + 0.39)) for k in range(8)]
    s.path("M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in inner) + "Z", fill=light("#f0c850", 0.35), sw=1.6)
    for (a, b) in zip(pts, inner):
        s.line(f"M{a[0]:.1f} {a[1]:.1f}L{b[0]:.1f} {b[1]:.1f}", dark("#f0c850", 0.4), 1.3)
    s.path("M-12 -4L-4 -12", fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.85"')
    s.sparks(g, [(30, -36, 8), (-38, -24, 6), (44, 6, 4)])


@icon("pill-sever")
def pill_sever(s, g):
    s.aura(g, "#d8e8f0", r=62)
    # threads of attachment cut in two by one bright stroke
    s.path("M-58 -14Q-40 -20 -26 -10M58 20Q40 26 26 16", fill="none", sw=2.2, stroke="#c9523c")
    s.path("M-58 4Q-44 -2 -28 6M58 2Q44 8 28 0", fill="none", sw=2.2, stroke="#c9523c")
    pill(s, 0, 2, 26, "#d8e0e8")
    s.path("M-48 40L44 -44L48 -40L-44 44Z", fill=s.lin("#ffffff", "#cfe0ee"), sw=2)
    s.sparks(g, [(40, 30, 7), (-40, -36, 6)])


@icon("pill-nine-turns")
def pill_nine_turns(s, g):
    s.aura(g, "#ffc870", r=63)
    bronze = "#8a6a3a"
    # a little furnace, the finished pill risen above it inside nine rings
    s.path("M-30 20H30Q32 44 16 50H-16Q-32 44 -30 20Z", fill=s.shade(bronze))
    s.path("M-34 16H34V24H-34Z", fill=s.shade(light(bronze, 0.2)), sw=2.2)
    s.path("M-16 50L-20 60M16 50L20 60", fill="none", sw=4)
    s.path("M-10 36Q0 28 10 36", fill="none", sw=2, stroke="#f08a40")
    for k in range(9):
        r = 14 + k * 4
        s.ellipse(0, -16, r * 1.12, r * 0.4, fill="none", sw=1.3,
                  stroke=mix("#fff2b0", "#f08a40", k / 8), extra=f' stroke-opacity="{0.9 - k * 0.06:.2f}"')
    pill(s, 0, -16, 16, "#f0a030")
    s.circle(0, -16, 7, fill="none", sw=1.4, stroke="#a8301e")
    s.sparks(g, [(44, -48, 8), (-46, -44, 6), (50, 14, 5)])


# ---------------------------------------------------------------- spirit-root pills

def element_stand(s, color):
    s.path("M-26 40H26L20 52H-20Z", fill=s.shade(dark(color, 0.3)), sw=2.4)
    s.ellipse(0, 40, 26, 6, fill=s.shade(light(color, 0.2)), sw=2.4)


@icon("pill-gold")
def pill_gold(s, g):
    s.aura(g, "#f0d070")
    element_stand(s, "#c9a45c")
    for a in (-60, -20, 20, 60, 200, 240, 300):  # metal edges flashing out
        r = math.radians(a)
        s.path(f"M{30 * math.cos(r):.1f} {-2 + 30 * math.sin(r):.1f}L{46 * math.cos(r):.1f} {-2 + 46 * math.sin(r):.1f}",
               fill="none", sw=2.6, stroke="#e0c068")
    pill(s, 0, -2, 26, "#e8c058")
    s.path("M-14 -2L0 -16L14 -2L0 12Z", fill="none", sw=1.8, stroke="#a07a28")


@icon("pill-wood")
def pill_wood(s, g):
    s.aura(g, "#a8e090")
    element_stand(s, "#7a9a5a")
    pill(s, 0, 6, 26, "#6ab04a")
    s.path("M0 -18Q2 -30 -2 -40", fill="none", sw=3, stroke="#3f7a2e")
    s.path("M-2 -34Q-22 -46 -30 -30Q-14 -24 -2 -34Z", fill=s.shade("#8fd060"), sw=2)
    s.path("M0 -28Q18 -44 30 -32Q18 -20 0 -28Z", fill=s.shade("#8fd060"), sw=2)
    s.line("M-6 14Q0 20 8 14", "#3f7a2e", 1.6)


@icon("pill-water")
def pill_water(s, g):
    s.aura(g, "#90c8f0")
    element_stand(s, "#4f7fa8")
    s.path("M-40 -6Q-30 -40 4 -36Q34 -32 38 -4", fill="none", sw=3, stroke="#8fd0f0")
    s.path("M40 0Q36 30 4 34Q-30 34 -38 8", fill="none", sw=3, stroke="#5aa0d8")
    pill(s, 0, 0, 26, "#4a90d0")
    s.path("M-10 6Q0 -8 10 6Q0 14 -10 6Z", fill="#cfeaff", sw=1.4)


@icon("pill-fire")
def pill_fire(s, g):
    s.aura(g, "#f09060")
    # kept in a stone case: a fiery pill that scorches cloth
    s.path("M-40 14H40L36 50H-36Z", fill=s.shade("#7a7470"))
    s.line("M-30 30H30", "#5a5450", 1.6)
    s.path("M-24 14Q-34 -20 -10 -40Q-12 -24 0 -22Q-2 -42 16 -52Q12 -30 26 -22Q30 -8 24 14Z",
           fill=s.lin("#ffe080", "#f07a30", "#c9523c"), sw=2.4)
    pill(s, 0, 0, 18, "#e84a2e")


@icon("pill-soil")
def pill_soil(s, g):
    s.aura(g, "#d8b070")
    # field furrows under a heavy ochre pill pressing into them
    for k in range(4):
        y = 30 + k * 7
        s.path(f"M-56 {y}Q0 {y - 10} 56 {y}", fill="none", sw=3, stroke=mix("#8a6a3a", "#c8a060", k / 3))
    pill(s, 0, 2, 28, "#c08a3a")
    s.line("M-20 -6H20M-24 6H24M-18 18H18", "#8a5a2a", 1.6, 0.8)
    s.line("M-44 -10q4 -6 0 -12M44 -14q4 -6 0 -12", "#a8c0a0", 2)


@icon("pill-wind")
def pill_wind(s, g):
    s.aura(g, "#d0f0f0")
    # a pill darting out of an unstoppered bottle on a gust
    s.open("rotate(30)")
    s.path("M-6 0H6V10Q20 16 20 34Q20 54 0 54Q-20 54 -20 34Q-20 16 -6 10Z", fill=s.shade("#e8ecf0"))
    s.path("M-14 30H14", fill="none", sw=1.6, stroke="#7fb8c8")
    s.close()
    s.rect(-44, 14, 10, 8, s.shade("#8c5a38"), r=2, sw=2)
    for d in ("M-14 -8Q10 -20 30 -4", "M-10 8Q14 0 30 14", "M-4 -22Q16 -34 36 -22"):
        s.line(d, "#bfeaf0", 3)
    pill(s, 30, -30, 16, "#9ad8e0")
    s.line("M12 -40Q24 -52 40 -50", "#e6faff", 2)


@icon("pill-thunder")
def pill_thunder(s, g):
    s.aura(g, "#c0a8f0")
    element_stand(s, "#6a5090")
    for a in range(0, 360, 45):  # the pill's charge standing out like hair
        r = math.radians(a)
        x0, y0 = 28 * math.cos(r), -2 + 28 * math.sin(r)
        x1, y1 = 44 * math.cos(r + 0.1), -2 + 44 * math.sin(r + 0.1)
        if y1 < 34:
            s.line(f"M{x0:.1f} {y0:.1f}L{(x0 + x1) / 2 + 4:.1f} {(y0 + y1) / 2:.1f}L{x1:.1f} {y1:.1f}", "#d8c8ff", 2.2)
    pill(s, 0, -2, 24, "#8a60d8")
    s.path("M4 -20L-8 0H2L-4 16L10 -6H0Z", fill="#f8f4ff", sw=1.6)


@icon("pill-five-phases")
def pill_five_phases(s, g):
    s.aura(g, "#f0e0b0", r=62)
    colors = ("#e0c068", "#6ab04a", "#4a90d0", "#e84a2e", "#c08a3a")
    s.circle(0, 0, 30, fill="#ffffff", sw=3)
    for k, c in enumerate(colors):  # five wedges turning around the centre
        a0 = -math.pi / 2 + k * 2 * math.pi / 5
        a1 = a0 + 2 * math.pi / 5
        s.path(f"M0 0L{30 * math.cos(a0):.1f} {30 * math.sin(a0):.1f}A30 30 0 0 1 {30 * math.cos(a1):.1f} "
               f"{30 * math.sin(a1):.1f}Q{10 * math.cos(a1 + 0.6):.1f} {10 * math.sin(a1 + 0.6):.1f} 0 0Z",
               fill=s.shade(c), sw=1.4)
    s.circle(0, 0, 30, fill=s.rad(("#ffffff", 0.5), ("#ffffff", 0), cx=0.35, cy=0.3, r=0.5), sw=3)
    for k, c in enumerate(colors):
        a = -math.pi / 2 + k * 2 * math.pi / 5 + 0.6
        s.circle(46 * math.cos(a), 46 * math.sin(a), 6, fill=s.ball(c), sw=2)
    s.sparks(g, [(0, -52, 7), (48, 40, 5)])


@icon("pill-storm")
def pill_storm(s, g):
    s.aura(g, "#b8c8f0", r=62)
    s.open("rotate(-30)")
    s.path("M0 -28A28 28 0 0 0 0 28Z", fill=s.ball("#9ad8e0"), sw=0)
    s.path("M0 -28A28 28 0 0 1 0 28Z", fill=s.ball("#8a60d8"), sw=0)
    s.rect(-2.5, -28, 5, 56, "#f0d890", sw=1.2)  # the wax seam
    s.circle(0, 0, 28, fill="none", sw=2.8)
    s.close()
    s.line("M-50 -10Q-40 -24 -26 -26M-56 10Q-46 -2 -32 0", "#cfeef4", 2.6)
    s.line("M34 6L44 16L38 20L50 32", "#e8dcff", 2.8)
    s.line("M30 -30L40 -24L36 -18L46 -12", "#e8dcff", 2.2)
    s.sparks(g, [(-30, 40, 7), (40, -46, 5)])


# ---------------------------------------------------------------- tribulation wards

@icon("ward-calm")
def ward_calm(s, g):
    s.aura(g, "#c8e0e8")
    talisman(s)
    s.ellipse(0, 0, 30, 10, fill="none", sw=1.6, stroke="#5a9ab0")
    s.ellipse(0, 0, 40, 14, fill="none", sw=1.2, stroke="#5a9ab0", extra=' stroke-opacity="0.6"')
    pill(s, 0, -6, 15, "#a8d0e0")


@icon("ward-meridian")
def ward_meridian(s, g):
    s.aura(g, "#f0c0c8")
    talisman(s)
    pill(s, 0, -4, 16, "#e89aa8")
    # a soft silk band wound round it
    s.path("M-46 -14Q-10 -2 0 -18Q12 -30 46 -10L44 -2Q12 -20 2 -6Q-10 10 -46 -4Z", fill=s.shade("#f4d8e0", lo=0.4),
           sw=2)
    s.path("M-46 -4Q-54 10 -48 24", fill="none", sw=4, stroke="#f4d8e0")
    s.line("M-46 -4Q-54 10 -48 24", INK, 1)


@icon("ward-thunder")
def ward_thunder(s, g):
    s.aura(g, "#c0a8f0")
    talisman(s)
    pill(s, 0, 8, 16, "#9a80d0")
    # a bolt falling and bending aside half a foot
    s.path("M-30 -60L-14 -34L-22 -30L-4 -14", fill="none", sw=6, stroke=INK)
    s.path("M-30 -60L-14 -34L-22 -30L-4 -14", fill="none", sw=3.2, stroke="#f4eeff")
    s.path("M-4 -14Q20 -16 40 -2L44 8", fill="none", sw=5, stroke=INK)
    s.path("M-4 -14Q20 -16 40 -2L44 8", fill="none", sw=2.6, stroke="#d8c8ff")
    s.path("M-22 -6A24 24 0 0 1 22 -6", fill="none", sw=2.4, stroke="#f0d070")


@icon("ward-barrier")
def ward_barrier(s, g):
    s.aura(g, "#d8c0e0")
    talisman(s)
    # a door shut fast against the heart-demon, the pill as its knocker
    s.path("M-20 -30H20V34H-20Z", fill=s.shade("#8c2a1f"), sw=2.4)
    s.line("M0 -30V34", INK, 2)
    for y in (-18, 2, 22):
        for x in (-12, -6, 6, 12):
            s.circle(x, y, 1.8, fill="#e0b85a", sw=0)
    pill(s, 0, -4, 9, "#e0b85a", sw=2)
    s.path("M-50 -20Q-40 -34 -30 -20Q-34 -10 -30 0Q-42 -4 -50 -20Z", fill="#5a4070", sw=1.8, extra=' fill-opacity="0.75"')
    s.circle(-42, -20, 1.8, fill="#f08080", sw=0)


@icon("ward-rebirth")
def ward_rebirth(s, g):
    s.aura(g, "#f0a070", r=62)
    talisman(s)
    s.path("M-34 40Q-30 22 0 20Q30 22 34 40Z", fill=s.shade("#9a948c"), sw=2.2)  # ash
    s.path("M-14 22Q-24 -6 -8 -24Q-8 -10 0 -8Q0 -30 14 -42Q10 -20 20 -10Q24 6 14 22Z",
           fill=s.lin("#fff0a0", "#f08a40", "#c9523c"), sw=2.2)
    s.path("M-30 -10Q-44 -20 -46 -36Q-34 -28 -24 -26M30 -10Q44 -20 46 -36Q34 -28 24 -26", fill="none", sw=2.4,
           stroke="#f0a050")
    pill(s, 0, 14, 11, "#f06a3a", sw=2)
    s.sparks(g, [(36, -46, 6), (-38, 34, 5)])


@icon("ward-heaven")
def ward_heaven(s, g):
    s.aura(g, "#8fa8e8", r=63)
    talisman(s)
    s.circle(0, -4, 26, fill=s.ball("#2e3f78", hi=0.35), sw=2.6)
    # heaven's eye closed for one nap
    s.path("M-16 -4Q0 8 16 -4", fill="none", sw=2.4, stroke="#f0e0b0")
    for x in (-10, 0, 10):
        s.line(f"M{x} {2 + (4 if x == 0 else 2)}l{x * 0.2:.1f} 5", "#f0e0b0", 1.6)
    for (x, y, r) in ((-10, -18, 3), (12, -16, 2.4), (2, -24, 2)):
        s.spark(x, y, r, "#fff6c8")
    s.path("M30 -44q6 0 6 -6q0 6 6 6q-6 0 -6 6q0 -6 -6 -6z", fill="#fff6c8", sw=0)
    s.line("M34 -26h8M40 -32v0", "#e8ecff", 1.8)
    s.sparks(g, [(-40, -44, 7), (42, 30, 6), (-44, 36, 5)])


# ---------------------------------------------------------------- healing draughts

@icon("cure-salve")
def cure_salve(s, g):
    # the wound powder every wanderer carries: a paper packet tied with string
    s.path("M-44 -20L36 -30L46 30L-34 40Z", fill=s.shade("#e4d4b0"))
    s.path("M-44 -20L-4 6L36 -30", fill="none", sw=2)
    s.path("M-40 -4L-4 -10L40 0", fill="none", sw=2.6, stroke="#c9523c")
    s.path("M-4 -10Q-12 -24 -2 -26Q4 -20 -4 -10Q8 -24 14 -16Q8 -8 -4 -10Z", fill="#c9523c", sw=1.6)
    s.rect(-20, 10, 28, 18, "#f4ecd8", sw=1.6)
    s.line("M-14 16H2M-14 22H-2", "#c9523c", 1.8)
    s.path("M20 42Q26 48 34 46Q30 52 22 52Z", fill="#e8dcc4", sw=1.4)


@icon("cure-spring")
def cure_spring(s, g):
    s.fit = "translate(0 5) scale(0.9)"
    s.aura(g, "#d0f0c0")
    # a blue-and-white flask, a dry twig blossoming where the powder fell
    s.path("M-8 -34H8V-22Q30 -10 28 18Q26 46 0 46Q-26 46 -28 18Q-30 -10 -8 -22Z", fill=s.shade("#f4f6f4", lo=0.2))
    s.path("M-22 0Q0 12 22 0M-24 30Q0 40 24 30", fill="none", sw=2, stroke="#3f6fa8")
    s.path("M-12 16Q-6 8 0 16Q6 8 12 16Q6 24 0 20Q-6 24 -12 16Z", fill="none", sw=1.6, stroke="#3f6fa8")
    s.rect(-10, -42, 20, 8, s.shade("#4f8f7b"), r=2, sw=2.2)
    s.line("M10 -40Q26 -50 40 -46M26 -46Q32 -56 30 -60", "#6b4a34", 2.4)
    for (x, y) in ((40, -46), (30, -60), (20, -48)):
        for k in range(5):
            a = k * 2 * math.pi / 5
            s.circle(x + 4 * math.cos(a), y + 4 * math.sin(a), 3, fill="#f8c8d4", sw=1)
        s.circle(x, y, 1.8, fill="#f0d070", sw=0)


@icon("cure-wine")
def cure_wine(s, g):
    s.aura(g, "#e0c080")
    # a stout wine jar under a red-cloth stopper, a paper label of herbs
    s.path("M-16 -36H16Q44 -26 44 6Q44 44 0 48Q-44 44 -44 6Q-44 -26 -16 -36Z", fill=s.shade("#8a5a34"))
    s.path("M-20 -36Q-26 -50 0 -52Q26 -50 20 -36Q0 -30 -20 -36Z", fill=s.shade("#c9523c"), sw=2.4)
    s.line("M-20 -36Q0 -30 20 -36", INK, 3.4)
    s.path("M-18 -10L18 -10L16 26L-16 26Z", fill=s.shade("#f1e8d3", lo=0.1), sw=2.2)
    s.path("M0 -2Q-8 6 0 16Q8 6 0 -2ZM0 16V22", fill="#4f8f7b", sw=1.4)
    s.shine("M-34 -10Q-38 10 -30 30", 0.35)


@icon("cure-ginseng")
def cure_ginseng(s, g):
    s.aura(g, "#f0d090")
    # a covered bowl of ginseng broth, the root lying across
    s.path("M-48 0H48Q46 40 0 44Q-46 40 -48 0Z", fill=s.shade("#f4f2ea", lo=0.2))
    s.ellipse(0, 0, 48, 12, fill=s.shade("#c08a3a", lo=0.35), sw=2.6)
    s.path("M-16 46H16L12 54H-12Z", fill=s.shade("#e8e4d8"), sw=2.2)
    s.path("M-30 20Q0 30 30 20", fill="none", sw=2, stroke="#4f7fa8")
    s.path("M-36 -10Q-20 -16 0 -12Q14 -10 24 -20Q30 -16 24 -8Q12 2 -6 -2Q-24 -2 -36 -10Z",
           fill=s.shade("#e8c890"), sw=2.2)
    s.path("M24 -20Q34 -30 40 -40M30 -24Q42 -24 50 -30", fill="none", sw=1.6, stroke="#b08a50")
    s.line("M-20 -24q4 -8 0 -14M0 -26q4 -8 0 -14", "#d8d0c0", 2.2)


@icon("cure-willow")
def cure_willow(s, g):
    s.aura(g, "#d0f0e0", r=62)
    # a white jade vase holding a willow sprig, one drop falling from a leaf
    s.path("M-8 -24H8Q10 -16 18 -8Q32 8 24 32Q18 46 0 46Q-18 46 -24 32Q-32 8 -18 -8Q-10 -16 -8 -24Z",
           fill=s.shade("#f6f8f6", lo=0.2))
    s.ellipse(0, -24, 12, 4, fill=s.shade("#e0e8e4"), sw=2.2)
    s.path("M-20 10Q0 18 20 10", fill="none", sw=1.6, stroke="#8fc0ac")
    s.line("M0 -26Q-6 -48 -24 -56M0 -26Q14 -50 36 -48", "#6b8a4a", 2.2)
    for (x, y, r) in ((-10, -44, -60), (-20, -52, -80), (10, -42, 40), (22, -48, 60), (32, -46, 80), (-4, -36, -40)):
        s.open(f"translate({x} {y}) rotate({r})")
        s.path("M0 0Q3 8 0 16Q-3 8 0 0Z", fill=s.shade("#8fc06a"), sw=1.2)
        s.close()
    s.path("M36 -30Q40 -22 36 -18Q32 -22 36 -30Z", fill="#cfeaff", sw=1.4)
    s.sparks(g, [(-40, 20, 6), (42, 10, 5)])


@icon("cure-nectar")
def cure_nectar(s, g):
    s.aura(g, "#bfe8f0", r=63)
    jade = "#8fd0c0"
    # a jade ewer from the celestial banquet, pouring a gleaming stream
    s.path("M22 -10Q44 -18 52 -34", fill="none", sw=9, stroke=INK)
    s.path("M22 -10Q44 -18 52 -34", fill="none", sw=5.4, stroke=jade)
    s.path("M-32 -20Q-54 -16 -48 8Q-44 22 -30 20", fill="none", sw=6, stroke=INK)
    s.path("M-32 -20Q-54 -16 -48 8Q-44 22 -30 20", fill="none", sw=2.6, stroke="#c9a45c")
    s.path("M-12 -36H12Q16 -26 24 -18Q38 0 30 26Q22 44 0 44Q-22 44 -30 26Q-38 0 -24 -18Q-16 -26 -12 -36Z",
           fill=s.shade(jade, lo=0.4))
    s.path("M-16 -42H16L12 -36H-12Z", fill=s.shade("#c9a45c"), sw=2)
    s.circle(0, -46, 4, fill=s.ball("#c9a45c"), sw=1.6)
    s.path("M-26 6Q0 16 26 6", fill="none", sw=2, stroke="#c9a45c")
    s.path("M-10 22Q0 16 10 22Q0 30 -10 22Z", fill="#f4f0d8", sw=1.4)
    s.path("M52 -34Q58 -10 54 10", fill="none", sw=3, stroke="#e8fff8")
    s.circle(54, 18, 3, fill="#e8fff8", sw=1.2)
    s.shine("M-24 -8Q-30 10 -22 28", 0.6)
    s.sparks(g, [(-40, -44, 8), (40, 40, 6), (-50, 40, 5)])
