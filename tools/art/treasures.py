"""Magic treasures: small wonders carried into a fight, each its own silhouette."""

import math

from common import INK, dark, light

DRAW = {}


def icon(name):
    def reg(fn):
        DRAW[name] = fn
        return fn
    return reg


@icon("treasure-gourd")
def gourd(s, g):
    s.aura(g, "#f0c070")
    # a swallowed wisp of mountain mist leaving the mouth
    s.path("M8 -46Q20 -60 34 -52Q44 -46 54 -54", fill="none", sw=5, stroke="#ffffff",
           extra=' stroke-opacity="0.35"')
    s.line("M8 -46Q20 -60 34 -52Q44 -46 54 -54", "#cfe8e0", 2.2)
    s.path("M0 -26Q-16 -26 -16 -10Q-16 0 -8 4Q-34 12 -34 32Q-34 56 0 56Q34 56 34 32Q34 12 8 4Q16 0 16 -10Q16 -26 0 -26Z",
           fill=s.shade("#e8a23c", lo=0.35))
    s.path("M-16 2Q0 10 16 2", fill="none", sw=2)
    s.path("M-6 -28H6L5 -40H-5Z", fill=s.shade("#8c5a38"), sw=2.4)
    s.path("M-8 4Q0 8 8 4L10 10Q0 14 -10 10Z", fill=s.shade("#c9523c"), sw=2)
    s.line("M8 10Q18 20 12 30", "#c9523c", 2.2)
    s.shine("M-22 20Q-26 34 -18 46", 0.55)
    s.shine("M-8 -18Q-10 -10 -6 -4", 0.5)


@icon("treasure-bell")
def bell(s, g):
    s.aura(g, "#f0d890")
    bronze = "#c9a048"
    s.path("M-4 -50Q0 -58 4 -50L4 -40H-4Z", fill=s.shade(bronze), sw=2.4)
    s.path("M-8 -40Q-30 -38 -32 -6L-40 30Q0 42 40 30L32 -6Q30 -38 8 -40Z", fill=s.shade(bronze))
    s.path("M-36 16Q0 28 36 16", fill="none", sw=2)
    s.path("M-30 -4Q0 6 30 -4", fill="none", sw=1.6, stroke=dark(bronze, 0.35))
    for x in (-16, 0, 16):  # studs of the old temple bell
        s.circle(x, -18 + abs(x) * 0.1, 3, fill=s.ball(light(bronze, 0.2)), sw=1.4)
    s.path("M-6 34Q0 46 6 34", fill=s.ball("#8a6a2a"))
    s.line("M-30 -26Q-34 -10 -36 10", "#ffffff", 2.4, 0.45)
    s.line("M44 -10Q52 0 44 10M50 -18Q62 0 50 18", "#f4e4b0", 2)


@icon("treasure-mirror")
def mirror(s, g):
    s.aura(g, "#c8e8f0")
    bronze = "#b08040"
    # a round bronze mirror on a tasselled knob, its face catching cold light
    s.path("M-6 40L6 40L8 60H-8Z", fill=s.shade("#8c5a38"), sw=2.4)
    s.circle(0, -6, 46, fill=s.shade(bronze))
    for k in range(12):
        a = k * math.pi / 6
        s.circle(40 * math.cos(a), -6 + 40 * math.sin(a), 2.4, fill=light(bronze, 0.3), sw=1)
    s.circle(0, -6, 34, fill=s.lin("#eaf6f8", "#a8ccd6", "#6f98a8", x2=1, y2=1))
    s.path("M-22 -24Q-8 -34 8 -32", fill="none", sw=4, stroke="#ffffff", extra=' stroke-opacity="0.8"')
    s.path("M-26 -10Q-24 -18 -20 -22", fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.6"')
    # a faint figure turned away, as the tale says
    s.path("M4 22Q4 6 10 4Q16 6 16 22Z", fill="#5a7f8c", sw=0, extra=' fill-opacity="0.5"')
    s.circle(10, 0, 4, fill="#5a7f8c", sw=0, extra=' fill-opacity="0.5"')
    s.sparks(g, [(36, -42, 6)])


@icon("treasure-umbrella")
def umbrella(s, g):
    s.aura(g, "#a8d0e0")
    paper = "#6f9fb4"
    # oil-paper umbrella tilted, with drizzle falling around it
    for (x, y) in ((-48, 30), (-38, 46), (44, 30), (50, 48), (-56, 10)):
        s.line(f"M{x} {y}l-3 8", "#8fc0d8", 2)
    s.open("rotate(-14)")
    s.path("M-56 -4Q-40 -46 0 -50Q40 -46 56 -4Q46 -12 38 -4Q28 -12 18 -4Q10 -12 0 -4Q-10 -12 -18 -4Q-28 -12 -38 -4Q-46 -12 -56 -4Z",
           fill=s.shade(paper, lo=0.35))
    for x in (-38, -18, 0, 18, 38):
        s.line(f"M0 -50L{x} -4", dark(paper, 0.35), 1.3)
    s.path("M-40 -30Q-20 -26 -12 -38Q0 -30 14 -40", fill="none", sw=1.6, stroke="#f1e8d3")
    s.path("M-3 -50H3V50H-3Z", fill=s.shade("#8c5a38"), sw=2)
    s.path("M3 40Q12 52 4 58", fill="none", sw=4)
    s.path("M3 40Q12 52 4 58", fill="none", sw=2, stroke="#c9a45c")
    s.circle(0, -52, 3.5, fill=s.ball("#c9a45c"), sw=1.6)
    s.close()


@icon("treasure-lamp")
def lamp(s, g):
    s.aura(g, "#ffd890")
    s.glow(0, -30, 34, "#ffe6a0", 0.7)
    bronze = "#a67a3a"
    s.path("M0 -52Q10 -40 6 -30Q2 -24 0 -24Q-2 -24 -6 -30Q-10 -40 0 -52Z", fill=s.lin("#fff8d0", "#ffc850", "#f08a30"),
           sw=2.2)
    s.path("M-30 -24Q0 -10 30 -24Q28 -6 0 -4Q-28 -6 -30 -24Z", fill=s.shade(bronze))
    s.ellipse(0, -24, 30, 6, fill=s.shade("#5a3a1a"), sw=2.4)
    s.path("M-6 -4H6L4 30H-4Z", fill=s.shade(bronze), sw=2.4)
    s.ellipse(0, 10, 10, 4, fill=s.shade(bronze), sw=2)
    s.path("M-30 52Q-26 32 0 30Q26 32 30 52Z", fill=s.shade(bronze))
    s.path("M-22 44Q0 38 22 44", fill="none", sw=1.6, stroke=light(bronze, 0.4))
    s.sparks(g, [(30, -46, 6)])


@icon("treasure-compass")
def compass(s, g):
    s.aura(g, "#e0c078")
    wood = "#8a5a34"
    s.rect(-52, -52, 104, 104, s.shade(wood), r=6)
    s.rect(-46, -46, 92, 92, "none", r=4, sw=1.4, stroke=light(wood, 0.3))
    s.circle(0, 0, 44, fill=s.shade("#e0b860"))
    for r_ in (34, 24):
        s.circle(0, 0, r_, fill="none", sw=1.6)
    for k in range(24):  # the rings of marks of a geomancer's plate
        a = k * math.pi / 12
        s.line(f"M{38 * math.cos(a):.1f} {38 * math.sin(a):.1f}L{42 * math.cos(a):.1f} {42 * math.sin(a):.1f}",
               INK, 1.4)
    for k in range(8):
        a = k * math.pi / 4 + 0.2
        s.line(f"M{26 * math.cos(a):.1f} {26 * math.sin(a):.1f}L{32 * math.cos(a):.1f} {32 * math.sin(a):.1f}",
               "#8c2a1f", 2)
    s.circle(0, 0, 20, fill=s.shade("#2b3f49"), sw=2)
    s.open("rotate(30)")
    s.path("M0 -18L4 0L0 18L-4 0Z", fill="#c9523c", sw=1.6)
    s.path("M0 0L4 0L0 18L-4 0Z", fill="#e8e0c8", sw=1.6)
    s.close()
    s.circle(0, 0, 2.5, fill=s.ball("#c9a45c"), sw=1)


@icon("treasure-banner")
def banner(s, g):
    s.aura(g, "#b8e0f0")
    # a tall streamer banner snapping in the wind it has called
    s.path("M-40 -56H-34V58H-40Z", fill=s.shade("#6b4a34"), sw=2.4)
    s.circle(-37, -58, 4, fill=s.ball("#c9a45c"), sw=1.8)
    s.path("M-34 -48H10Q30 -40 44 -46Q34 -30 50 -18Q30 -16 20 -8Q34 4 40 22Q20 18 4 26Q-10 20 -34 22Z",
           fill=s.shade("#4f8f9b", lo=0.35))
    s.path("M-34 -48H-20V22H-34Z", fill=s.shade("#c9523c"), sw=2)
    s.line("M-10 -36Q0 -30 8 -38M-10 -20Q4 -12 14 -22M-10 -4Q2 2 12 -6", "#e6f6f4", 1.8)
    for y in (34, 44):
        s.line(f"M40 {y}Q52 {y - 6} 60 {y}", "#cfe8f0", 2)


@icon("treasure-zither")
def zither(s, g):
    s.aura(g, "#e0a070")
    wood = "#5a3426"
    s.open("rotate(-15) scale(1.02 1.35)")
    # a long qin, one end scorched black
    s.path("M-58 -10Q-58 -18 -48 -18H50Q58 -16 58 -8V8Q58 16 50 18H-48Q-58 18 -58 10Z", fill=s.shade(wood))
    s.path("M-58 -10Q-58 -18 -48 -18H-30V18H-48Q-58 18 -58 10Z", fill=s.shade("#1e1a18"), sw=0)
    s.path("M-58 -10Q-58 -18 -48 -18H50Q58 -16 58 -8V8Q58 16 50 18H-48Q-58 18 -58 10Z", fill="none")
    for k in range(7):
        y = -12 + k * 4
        s.line(f"M-50 {y}H52", "#f1e8d3", 0.9)
    for k in range(9):  # the hui studs
        s.circle(-36 + k * 9, -15, 1.4, fill="#e8e0c8", sw=0)
    s.path("M44 -14V14", fill="none", sw=3, stroke="#c9a45c")
    s.close()
    s.path("M-46 30Q-40 20 -30 26Q-36 34 -46 30Z", fill="#f08a40", sw=1.4)


@icon("treasure-cauldron")
def cauldron(s, g):
    s.aura(g, "#d8b070")
    bronze = "#8a7040"
    s.path("M-12 -40Q-14 -56 0 -52Q14 -56 12 -40", fill="none", sw=3, stroke="#c9d8d0")
    s.path("M-38 -30Q-38 -44 -30 -44V-30ZM38 -30Q38 -44 30 -44V-30Z", fill=s.shade(bronze))
    s.path("M-42 -30H42Q44 12 30 22H-30Q-44 12 -42 -30Z", fill=s.shade(bronze))
    s.path("M-44 -32H44V-24H-44Z", fill=s.shade(light(bronze, 0.2)), sw=2.4)
    # taotie-like band of cast pattern
    s.path("M-30 -12Q-20 -20 -10 -12Q0 -4 10 -12Q20 -20 30 -12", fill="none", sw=2, stroke=dark(bronze, 0.4))
    s.path("M-6 -4H6V6H-6Z", fill="none", sw=1.6, stroke=dark(bronze, 0.4))
    for x in (-28, 0, 28):
        s.path(f"M{x - 6} 20L{x - 8} 52H{x + 2}L{x + 6} 20Z", fill=s.shade(dark(bronze, 0.1)), sw=2.6)
    s.shine("M-34 -16Q-34 4 -26 14", 0.4)
    s.sparks(g, [(40, -48, 6)])


@icon("treasure-pearl")
def pearl(s, g):
    s.aura(g, "#a0e0f0")
    # a sea pearl rising from an open shell, waves beneath
    s.path("M-52 20Q-50 -8 -26 -20Q0 -28 26 -20Q50 -8 52 20Z", fill=s.shade("#e8d8e0", lo=0.3))
    for k in range(-3, 4):
        s.line(f"M{k * 13} 18Q{k * 10} -4 {k * 6} -18", "#b8a4b4", 1.3)
    s.path("M-56 22Q0 40 56 22Q46 46 0 48Q-46 46 -56 22Z", fill=s.shade("#d8c4d0"))
    s.circle(0, 4, 22, fill=s.ball("#bde8f4", hi=0.8))
    s.path("M-10 -6Q-4 -12 4 -10", fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.85"')
    s.path("M-60 54Q-44 44 -28 54Q-12 44 4 54Q20 44 36 54Q50 44 60 52", fill="none", sw=2.4, stroke="#5aa0c8")
    s.sparks(g, [(34, -34, 7), (-36, -34, 5)])


@icon("treasure-seal")
def seal(s, g):
    s.aura(g, "#f0c080")
    jade = "#d8c07a"
    # a square seal topped by a crouching beast, its red face drawn below
    s.path("M-28 -10Q-30 -30 -12 -36Q-6 -50 6 -44Q22 -44 26 -28Q32 -18 28 -10Z", fill=s.shade(jade))
    s.circle(-10, -30, 2, fill=INK, sw=0)
    s.path("M-22 -22Q-14 -18 -8 -22", fill="none", sw=1.6)
    s.path("M10 -40Q20 -34 18 -24", fill="none", sw=1.6, stroke=dark(jade, 0.35))
    s.path("M-34 -10H34L30 30H-30Z", fill=s.shade(jade))
    s.path("M-34 -10H34L33 -2H-33Z", fill=light(jade, 0.3), sw=1.6)
    s.path("M-32 30H32V40H-32Z", fill=s.shade("#c9523c"), sw=2.4)
    s.path("M-22 44H22V58H-22Z", fill="#c9523c", sw=0, extra=' fill-opacity="0.8"')
    s.line("M-16 48H16M-16 54H0M6 48V58", "#f1e8d3", 1.4)
    s.sparks(g, [(40, -40, 6)])


@icon("treasure-pagoda")
def pagoda(s, g):
    s.fit = "translate(0 2) scale(0.95)"
    s.aura(g, "#ffe090", r=62)
    s.glow(0, -6, 20, "#fff0b0", 0.8)
    roof = "#3f6f7a"
    wall = "#e8d8b0"
    s.line("M0 -60V-46", INK, 3)
    s.circle(0, -60, 3, fill=s.ball("#e0b85a"), sw=1.6)
    tiers = [(-46, 12, 7), (-30, 16, 9), (-12, 20, 11), (8, 24, 13), (30, 28, 15)]
    for (y, w, h) in tiers:
        s.rect(-w + 6, y, 2 * w - 12, h, s.shade(wall), sw=2)
        s.rect(-3, y + 2, 6, h - 4, "#ffd870" if y > -40 else "#ffe8a0", sw=1.2)
        s.path(f"M{-w - 6} {y + 1}Q{-w} {y - 4} {-w + 4} {y - 5}H{w - 4}Q{w} {y - 4} {w + 6} {y + 1}Q{w} {y} {w - 4} {y}"
               f"H{-w + 4}Q{-w} {y} {-w - 6} {y + 1}Z", fill=s.shade(roof), sw=2)
    s.rect(-30, 44, 60, 8, s.shade("#c9a45c"), sw=2.2)
    s.sparks(g, [(34, -40, 7), (-38, -24, 5), (44, 20, 4)])


@icon("treasure-scroll")
def scroll(s, g):
    s.aura(g, "#c8e8d8", r=62)
    # an unrolled landscape scroll whose far end never comes
    s.path("M-44 -30H56V34H-44Z", fill=s.shade("#f1e8d3", lo=0.2))
    s.path("M-40 22L-26 -6L-16 8L-2 -18L12 6L20 -4L36 14L56 4V30H-40Z", fill=s.lin("#8fc0ac", "#4f8f7b", "#3f7268"),
           sw=1.6)
    s.path("M-30 12Q-10 16 10 10Q30 6 50 12", fill="none", sw=1.4, stroke="#ffffff", extra=' stroke-opacity="0.8"')
    s.circle(36, -16, 6, fill="#c9523c", sw=1.4)
    s.path("M-40 -30H56V34H-40", fill="none", sw=2)
    s.rect(-54, -38, 12, 80, s.shade("#6b4a34"), r=4)
    s.rect(-52, -44, 8, 6, s.shade("#c9a45c"), r=1, sw=1.6)
    s.rect(-52, 42, 8, 6, s.shade("#c9a45c"), r=1, sw=1.6)
    s.path("M56 -30Q64 0 56 34", fill="none", sw=2.4, stroke="#c9b890")
    s.path("M10 -22q2 -3 4 0q2 -3 4 0", fill="none", sw=1.3)
    s.sparks(g, [(28, -46, 7), (-26, 48, 5), (50, 46, 5)])
