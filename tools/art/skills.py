"""Skill icons: a lacquer medallion tinted by the skill's element, the move itself inside,
drawn as light in the element's colour."""

import math

from common import INK, light, mix

DRAW = {}

# main, bright core, deep shade
ELEMENT = {
    "gold": ("#e0c068", "#fff4c8", "#8a6a28"),
    "wood": ("#6cc06a", "#e0fac8", "#2e6a3a"),
    "water": ("#5ab0e8", "#e0f6ff", "#1f5a8a"),
    "fire": ("#f07a3a", "#fff0a0", "#a8301e"),
    "soil": ("#c89a50", "#f6e4b8", "#6a4a24"),
    "wind": ("#bfeef0", "#ffffff", "#5a9aa8"),
    "thunder": ("#b89af0", "#f6f0ff", "#5a3a9a"),
    "jade": ("#6fc0a0", "#e6fff4", "#2f6a5a"),
    "secret": ("#c890e0", "#f8eaff", "#6a3a8a"),
}


def skill(name, element):
    def reg(fn):
        def draw(s, g):
            medallion(s, element)
            fn(s, *ELEMENT[element])
            s.close()
            rim(s, element)
        DRAW[name] = draw
        return fn
    return reg


def medallion(s, element):
    """The plate behind the move; the move is clipped to it so nothing spills over the rim."""
    c, hi, lo = ELEMENT[element]
    s.rect(-58, -58, 116, 116, s.rad((mix(c, "#2b3f49", 0.62), 1), (mix(c, "#16222a", 0.82), 1), (
        "#121a20", 1), cx=0.5, cy=0.45, r=0.75), r=20, sw=0)
    clip = s._id("c")
    s.defs.append(f'<clipPath id="{clip}"><rect x="-57" y="-57" width="114" height="114" rx="19"/></clipPath>')
    s.open(extra=f' clip-path="url(#{clip})"')


def rim(s, element):
    c = ELEMENT[element][0]
    s.rect(-52, -52, 104, 104, "none", r=15, sw=1.4, stroke=c, extra=' stroke-opacity="0.55"')
    s.rect(-58, -58, 116, 116, "none", r=20, sw=3)


def glow(s, x, y, r, c, op=0.55):
    s.glow(x, y, r, c, op)


def bolt(s, d, c, hi, w=7):
    """A lightning stroke: violet halo, bright core."""
    s.line(d, c, w + 5, 0.35)
    s.line(d, c, w)
    s.line(d, hi, w * 0.45)


def trail(s, d, c, w=4, op=0.6):
    s.line(d, c, w, op)


# ---------------------------------------------------------------- moves

@skill("GoldFlyingSword", "gold")
def flying_sword(s, c, hi, lo):
    glow(s, 8, -8, 44, c, 0.45)
    for k, op in ((0, 0.7), (1, 0.45), (2, 0.25)):
        trail(s, f"M{-44 + k * 4} {22 + k * 8}L{-10 + k * 4} {-6 + k * 8}", hi, 3, op)
    s.open("rotate(45)")
    s.path("M0 -48L6 -38V14H-6V-38Z", fill=s.lin(hi, c, lo, x2=1, y2=0), sw=2.4)
    s.line("M0 -42V10", "#ffffff", 1.4)
    s.path("M-14 14Q0 10 14 14L12 20H-12Z", fill=s.shade(c), sw=2.2)
    s.path("M-3 20H3V38H-3Z", fill=s.shade(lo), sw=2)
    s.circle(0, 41, 4, fill=s.ball(c), sw=1.8)
    s.close()
    s.spark(34, -34, 8, hi)


@skill("WoodLeafBlades", "wood")
def leaf_blades(s, c, hi, lo):
    glow(s, 0, 0, 48, c, 0.35)
    s.path("M-40 30Q-10 50 30 20", fill="none", sw=2.4, stroke=hi, extra=' stroke-opacity="0.4"')
    for (x, y, rot, sc) in ((-20, 20, -20, 0.95), (4, -2, 10, 1.15), (24, -26, 35, 1.0)):
        s.open(f"translate({x} {y}) rotate({rot}) scale({sc})")
        s.path("M-26 0Q-6 -14 26 0Q-6 14 -26 0Z", fill=s.lin(hi, c, lo), sw=2.2)
        s.line("M-22 0H22", lo, 1.4)
        s.line("M-4 0L4 -6M6 0L14 -5M-4 0L4 6M6 0L14 5", lo, 1)
        trail(s, "M-40 0H-30", hi, 2.4, 0.6)
        s.close()


@skill("WaterIceShards", "water")
def ice_shards(s, c, hi, lo):
    glow(s, 10, 0, 46, c, 0.4)
    for (y, l, sc) in ((-26, 38, 0.8), (0, 52, 1.0), (26, 40, 0.8)):
        s.open(f"translate(0 {y}) scale({sc})")
        trail(s, f"M-52 0H{-l + 18}", hi, 3, 0.5)
        s.path(f"M48 0L{48 - l} -9L{40 - l} 0L{48 - l} 9Z", fill=s.lin("#ffffff", hi, c, x2=0, y2=1), sw=2.2)
        s.line(f"M46 0H{50 - l}", "#ffffff", 1.4)
        s.close()
    for (x, y) in ((-30, -40), (-40, 36)):
        s.spark(x, y, 4, hi)


@skill("FireBolt", "fire")
def fire_bolt(s, c, hi, lo):
    glow(s, 14, -14, 40, c, 0.55)
    # a comet of flame thrown from the lower left
    s.path("M-48 44Q-20 8 4 -8Q-2 10 -48 44Z", fill=s.lin(c, lo), sw=0, extra=' fill-opacity="0.7"')
    s.path("M-40 18Q-14 -4 6 -18Q-8 4 -40 18ZM-18 46Q6 16 20 2Q2 28 -18 46Z", fill=c, sw=0,
           extra=' fill-opacity="0.55"')
    s.circle(16, -16, 22, fill=s.rad((hi, 1), (c, 1), (lo, 1), cx=0.6, cy=0.4, r=0.6), sw=2.4)
    s.path("M6 -22Q14 -32 26 -26Q18 -20 20 -10Q10 -12 6 -22Z", fill="#ffffff", sw=0, extra=' fill-opacity="0.8"')
    for (x, y) in ((-30, -10), (-6, 34), (40, 20)):
        s.circle(x, y, 2.4, fill=hi, sw=0)


@skill("SoilStoneShot", "soil")
def stone_shot(s, c, hi, lo):
    glow(s, 10, -8, 40, c, 0.35)
    for (x, y, r) in ((-40, 30, 9), (-28, 40, 6), (-44, 14, 5)):  # dust where it was torn up
        s.circle(x, y, r, fill=mix(c, "#ffffff", 0.3), sw=0, extra=' fill-opacity="0.5"')
    trail(s, "M-30 24L0 2M-36 6L-8 -10M-14 38L10 14", hi, 2.6, 0.55)
    s.path("M-6 -4L4 -30L28 -36L42 -14L34 10L8 14Z", fill=s.ball(c, hi=0.4), sw=2.6)
    s.path("M4 -30L14 -12L42 -14M14 -12L8 14", fill="none", sw=1.6, stroke=lo)
    for (x, y, r) in ((40, 26, 5), (-12, -30, 4)):
        s.path(f"M{x - r} {y}L{x} {y - r}L{x + r} {y}L{x} {y + r}Z", fill=s.shade(c), sw=1.6)


@skill("WindBlade", "wind")
def wind_blade(s, c, hi, lo):
    glow(s, 0, 0, 46, c, 0.35)
    # a crescent of cutting air, with the two faint ones it shed
    for k, op in ((2, 0.25), (1, 0.45)):
        s.open(f"translate({-k * 10} {k * 10})")
        s.path("M-40 30Q-30 -30 30 -40Q-10 -20 -40 30Z", fill=c, sw=0, extra=f' fill-opacity="{op}"')
        s.close()
    s.path("M-34 36Q-26 -26 36 -34Q4 -20 -6 0Q-18 18 -34 36Z", fill=s.lin("#ffffff", hi, c, x2=1, y2=1), sw=2.4)
    s.line("M-26 22Q-18 -14 22 -26", "#ffffff", 1.6)
    s.line("M20 10Q34 4 44 12M8 26Q22 22 30 30", hi, 2, 0.7)


@skill("ThunderBolt", "thunder")
def palm_thunder(s, c, hi, lo):
    glow(s, 0, -6, 46, c, 0.5)
    skin = "#f4dcc0"
    # an open palm, a ball of lightning held in it
    s.path("M-20 56V20Q-30 10 -34 -6Q-36 -14 -30 -14Q-24 -12 -20 0V-30Q-20 -36 -14 -36Q-8 -36 -8 -30V-38Q-8 -44 -2 -44"
           "Q4 -44 4 -38V-34Q4 -40 10 -40Q16 -40 16 -34V-26Q16 -32 22 -32Q28 -32 28 -26V10Q28 30 16 40V56Z",
           fill=s.shade(skin), sw=2.6)
    s.line("M-8 -30V-6M4 -34V-6M16 -26V-4", "#c8a890", 1.3)
    glow(s, 4, 10, 24, hi, 0.9)
    for a in range(0, 360, 60):
        r = math.radians(a)
        x, y = 4 + 30 * math.cos(r), 10 + 30 * math.sin(r)
        bolt(s, f"M4 10L{(4 + x) / 2 + 5 * math.sin(r):.1f} {(10 + y) / 2 - 5 * math.cos(r):.1f}L{x:.1f} {y:.1f}", c, hi, 3)
    s.circle(4, 10, 8, fill=s.ball(hi, hi=0.2, lo=0.2), sw=1.6)


@skill("GoldRainbowFinger", "gold")
def rainbow_finger(s, c, hi, lo):
    glow(s, 20, -20, 40, c, 0.45)
    # a beam of gold from a pointing finger, ringed where it leaves the fingertip
    s.line("M-14 14L46 -46", c, 16, 0.3)
    s.line("M-14 14L46 -46", s.lin(hi, c, x2=1, y2=0), 8)
    s.line("M-12 12L44 -44", "#ffffff", 2.4)
    s.circle(-6, 6, 9, fill="none", sw=2.4, stroke=hi)
    skin = "#f4dcc0"
    s.open("translate(-26 26) rotate(-45)")
    s.path("M-16 -10Q-16 -18 -8 -18H4V-40Q4 -46 10 -46Q16 -46 16 -40V-12Q22 -8 20 4Q18 18 4 20H-8Q-16 20 -16 10Z",
           fill=s.shade(skin), sw=2.4)
    s.line("M-16 -2H8M-16 8H8", "#c8a890", 1.3)
    s.close()
    s.spark(40, -12, 6, hi)
    s.spark(12, -40, 5, hi)


@skill("WoodVineLash", "wood")
def vine_lash(s, c, hi, lo):
    glow(s, 0, 0, 46, c, 0.35)
    # a green vine cracked like a whip, leaves along its sweep
    s.path("M-44 44Q-40 0 -6 -4Q28 -8 20 -30Q14 -44 -4 -40", fill="none", sw=9, stroke=lo)
    s.path("M-44 44Q-40 0 -6 -4Q28 -8 20 -30Q14 -44 -4 -40", fill="none", sw=5, stroke=c)
    s.line("M-42 36Q-36 4 -6 -1", hi, 1.6, 0.8)
    for (x, y, rot) in ((-34, 14, -60), (-14, -6, 20), (14, -12, -30), (20, -32, 60)):
        s.open(f"translate({x} {y}) rotate({rot})")
        s.path("M0 0Q6 -10 16 -8Q10 2 0 0Z", fill=s.lin(hi, c, lo), sw=1.8)
        s.close()
    s.path("M-4 -40L-12 -48L-10 -36Z", fill=hi, sw=1.4)
    trail(s, "M-12 -50Q-24 -44 -26 -32", hi, 2, 0.6)
    trail(s, "M0 -50Q10 -54 18 -48", hi, 2, 0.5)


@skill("WaterDragonJet", "water")
def dragon_jet(s, c, hi, lo):
    glow(s, 6, -6, 46, c, 0.4)
    # a jet of water coiling up like a dragon, its head a cresting wave
    s.path("M-40 44Q-46 10 -16 6Q14 2 8 -18Q4 -34 24 -38", fill="none", sw=16, stroke=lo)
    s.path("M-40 44Q-46 10 -16 6Q14 2 8 -18Q4 -34 24 -38", fill="none", sw=10, stroke=c)
    s.line("M-38 40Q-42 14 -16 10Q10 6 6 -16", "#ffffff", 2, 0.8)
    s.path("M14 -40Q28 -52 44 -40Q34 -40 38 -30Q28 -34 24 -26Q20 -34 14 -40Z", fill=s.lin("#ffffff", hi, c, x2=0, y2=1), sw=2.2)
    s.circle(30, -40, 2.2, fill=lo, sw=0)
    for (x, y, r) in ((36, -12, 4), (-26, -16, 3), (26, 16, 3.4), (-4, 28, 2.6)):
        s.circle(x, y, r, fill=s.ball(hi, hi=0.3, lo=0.2), sw=1.2)


@skill("FirePalm", "fire")
def fire_palm(s, c, hi, lo):
    glow(s, 0, -4, 48, c, 0.5)
    # an open palm pushed forward, its print left in flame
    for (x, rot, h) in ((-30, -20, 34), (-10, -6, 44), (10, 6, 46), (30, 20, 36)):
        s.open(f"translate({x} -16) rotate({rot})")
        s.path(f"M-8 0Q-10 -{h * 0.6:.0f} 0 -{h}Q10 -{h * 0.6:.0f} 8 0Z", fill=s.lin(hi, c, lo, x2=0, y2=1), sw=0,
               extra=' fill-opacity="0.8"')
        s.close()
    s.path("M-22 48V20Q-32 12 -36 -2Q-38 -10 -32 -10Q-26 -8 -22 2V-22Q-22 -28 -16 -28Q-10 -28 -10 -22V-30Q-10 -36 -4 -36"
           "Q2 -36 2 -30V-26Q2 -32 8 -32Q14 -32 14 -26V-18Q14 -24 20 -24Q26 -24 26 -18V12Q26 30 14 38V48Z",
           fill=s.rad((hi, 1), (c, 1), (lo, 1), cx=0.5, cy=0.6, r=0.7), sw=2.6)
    s.line("M-10 -22V2M2 -26V2M14 -18V4", lo, 1.3)
    s.circle(2, 18, 8, fill="#ffffff", sw=0, extra=' fill-opacity="0.7"')


@skill("SoilQuakeFist", "soil")
def quake_fist(s, c, hi, lo):
    glow(s, 0, 6, 46, c, 0.35)
    # a fist driven down into the ground, which cracks and throws up stones
    s.path("M-50 32L-20 28L0 34L22 28L50 32", fill="none", sw=3, stroke=lo)
    s.path("M0 34L-8 46L-4 56M0 34L10 48M-20 28L-30 44M22 28L34 42", fill="none", sw=2.2, stroke=lo)
    for (x, y, r) in ((-38, 10, 6), (36, 6, 7), (-26, -8, 4), (30, -14, 4.4)):
        s.path(f"M{x - r} {y}L{x} {y - r}L{x + r} {y}L{x} {y + r}Z", fill=s.ball(c, hi=0.4), sw=1.6)
    skin = "#f4dcc0"
    # the fist, knuckles down, the thumb folded across
    s.path("M-26 -30Q-26 -40 -16 -40H18Q28 -40 28 -30V6Q28 18 16 18H-14Q-26 18 -26 6Z", fill=s.shade(skin), sw=2.6)
    for x in (-19, -6, 7, 20):
        s.path(f"M{x - 7} 16Q{x} 26 {x + 7} 16", fill=s.shade(skin), sw=2.2)
    s.line("M-6 18V4M7 18V4", "#c8a890", 1.3)
    s.path("M-26 -8Q-6 -14 14 -6Q14 2 4 2H-26Z", fill=s.shade(mix(skin, "#c8a890", 0.25)), sw=2.2)
    trail(s, "M-30 -40V-22M30 -40V-22", hi, 2.4, 0.6)
    glow(s, 0, 26, 18, hi, 0.7)


@skill("WindBoomerang", "wind")
def boomerang(s, c, hi, lo):
    glow(s, 0, 0, 46, c, 0.35)
    # a curved dart thrown out on the wind, the loop of its flight coming back to the hand
    s.path("M-30 30Q-48 -10 -10 -36Q30 -54 42 -10Q48 24 6 30", fill="none", sw=2.4, stroke=hi,
           extra=' stroke-opacity="0.45" stroke-dasharray="6 6"')
    for k, op in ((2, 0.2), (1, 0.4)):
        s.open(f"translate({-k * 8} {k * 6}) rotate({-k * 14})")
        s.path("M-26 -8Q0 -30 26 -8Q0 -18 -26 -8Z", fill=c, sw=0, extra=f' fill-opacity="{op}"')
        s.close()
    s.path("M-34 6Q-4 -40 34 6Q30 14 22 10Q-2 -16 -24 12Q-32 16 -34 6Z", fill=s.lin("#ffffff", hi, c, x2=1, y2=1), sw=2.4)
    s.line("M-26 2Q-4 -30 26 2", "#ffffff", 1.6)
    s.spark(42, -10, 6, hi)
    s.spark(-30, 30, 5, hi)


@skill("ThunderNeedle", "thunder")
def thunder_needle(s, c, hi, lo):
    glow(s, 0, -20, 44, c, 0.5)
    # a silver needle held up to the sky, a bolt caught on its point
    bolt(s, "M-30 -52L-10 -38L-22 -30L0 -18", c, hi, 5)
    s.path("M0 -18L4 -10V44L0 52L-4 44V-10Z", fill=s.lin("#ffffff", "#c8c8d8", "#6a6a80", x2=1, y2=0), sw=2)
    s.circle(0, 40, 4, fill=s.ball(c), sw=1.6)
    for a in range(-150, 0, 30):
        r = math.radians(a)
        s.line(f"M{4 * math.cos(r):.1f} {-18 + 4 * math.sin(r):.1f}L{16 * math.cos(r):.1f} {-18 + 16 * math.sin(r):.1f}", hi, 1.8, 0.8)
    glow(s, 0, -18, 12, hi, 0.9)
    s.spark(30, -40, 6, hi)


# ---------------------------------------------------------------- stunts

@skill("GoldBladeWheel", "gold")
def blade_wheel(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.45)
    s.circle(0, 0, 40, fill="none", sw=2, stroke=hi, extra=' stroke-opacity="0.4"')
    for k in range(6):
        s.open(f"rotate({k * 60})")
        s.path("M6 -8Q22 -30 10 -46Q36 -30 22 -4Z", fill=s.lin(hi, c, lo), sw=2.2)
        s.close()
    s.circle(0, 0, 12, fill=s.ball(c), sw=2.4)
    s.circle(0, 0, 4, fill=lo, sw=0)
    s.path("M-46 -6A46 46 0 0 1 -20 -42", fill="none", sw=2.4, stroke=hi, extra=' stroke-opacity="0.7"')


@skill("WoodThornField", "wood")
def thorn_field(s, c, hi, lo):
    glow(s, 0, 20, 50, c, 0.35)
    s.path("M-52 40Q0 30 52 40V52H-52Z", fill=s.shade(mix(c, "#5a4a30", 0.6)), sw=0)
    for (x, h, lean) in ((-34, 46, -8), (-12, 64, 4), (10, 54, -4), (32, 44, 8)):
        s.path(f"M{x - 7} 42Q{x + lean} {42 - h / 2} {x + lean} {42 - h}Q{x + lean + 3} {42 - h / 2} {x + 7} 42Z",
               fill=s.lin(hi, c, lo, x2=1, y2=0), sw=2.2)
        for t in (0.35, 0.6):
            y = 42 - h * t
            xs = x + lean * t
            s.path(f"M{xs + 3:.1f} {y:.1f}L{xs + 11:.1f} {y - 6:.1f}L{xs + 4:.1f} {y - 6:.1f}Z", fill=c, sw=1.4)
            s.path(f"M{xs - 3:.1f} {y + 8:.1f}L{xs - 11:.1f} {y + 2:.1f}L{xs - 4:.1f} {y + 2:.1f}Z", fill=c, sw=1.4)
    s.path("M-52 42Q0 32 52 42", fill="none", sw=2.4)


@skill("WaterWave", "water")
def wave(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.35)
    # a rising wave breaking over a smaller one
    s.path("M-52 44Q-40 20 -14 22Q-4 4 12 8Q2 14 4 24Q14 18 20 28Q40 24 52 44Z", fill=s.lin(c, lo), sw=2.4)
    s.path("M-50 20Q-40 -26 4 -36Q36 -40 46 -14Q40 -26 26 -24Q12 -22 16 -8Q24 0 34 -6Q26 14 4 10Q-24 6 -30 24Z",
           fill=s.lin(hi, c, lo, x2=0.3, y2=1), sw=2.6)
    s.path("M-40 8Q-30 -22 0 -30", fill="none", sw=2.2, stroke="#ffffff", extra=' stroke-opacity="0.7"')
    for (x, y) in ((46, -24), (40, -34), (52, -10)):
        s.circle(x, y, 2.6, fill="#ffffff", sw=1)


@skill("FireBreath", "fire")
def prairie_fire(s, c, hi, lo):
    glow(s, 0, 14, 52, c, 0.5)
    # a line of fire running across the grass toward the right
    s.path("M-52 46Q0 38 52 46V52H-52Z", fill=s.shade("#4a3a28"), sw=0)
    for (x, h, w) in ((-40, 26, 12), (-18, 40, 14), (6, 58, 16), (30, 44, 14), (46, 30, 10)):
        s.path(f"M{x - w} 46Q{x - w - 4} {46 - h * 0.5} {x - 2} {46 - h}Q{x + 2} {46 - h * 0.6} {x + 6} {46 - h * 0.7}"
               f"Q{x + w + 4} {46 - h * 0.3} {x + w} 46Z", fill=s.lin(hi, c, lo), sw=2.2)
        s.path(f"M{x - w / 2} 46Q{x - w / 2} {46 - h * 0.35} {x} {46 - h * 0.55}Q{x + w / 2} {46 - h * 0.3} {x + w / 2} 46Z",
               fill=hi, sw=0, extra=' fill-opacity="0.9"')
    for (x, y) in ((-30, -20), (12, -30), (36, -6)):
        s.circle(x, y, 2.2, fill=hi, sw=0)


@skill("SoilFissure", "soil")
def fissure(s, c, hi, lo):
    glow(s, 0, 10, 50, c, 0.35)
    s.path("M-54 30L54 18V52H-54Z", fill=s.shade(mix(c, "#4a3a28", 0.4)), sw=2.4)
    s.path("M-50 38L-24 28L-14 40L4 26L16 34L40 22", fill="none", sw=4, stroke="#1a1410")
    # rock spikes thrusting up along the crack
    for (x, h, lean) in ((-26, 34, -6), (-4, 56, 4), (20, 42, 8)):
        s.path(f"M{x - 12} {34 - x * 0.11:.1f}L{x + lean} {30 - h}L{x + 12} {30 - x * 0.11:.1f}Z",
               fill=s.lin(hi, c, lo, x2=1, y2=0.3), sw=2.4)
        s.line(f"M{x + lean} {30 - h}L{x + 2} {32 - x * 0.11:.1f}", lo, 1.4)
    for (x, y) in ((-40, 0), (38, -10), (8, -36)):
        s.path(f"M{x - 3} {y}L{x} {y - 4}L{x + 3} {y}L{x} {y + 4}Z", fill=c, sw=1.2)


@skill("WindTornado", "wind")
def tornado(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.35)
    rings = [(-36, 40, 9), (-20, 32, 8), (-4, 24, 7), (10, 17, 6), (22, 11, 5), (32, 7, 4)]
    for k, (y, rx, ry) in enumerate(rings):
        x = math.sin(k * 0.9) * 5
        s.ellipse(x, y, rx, ry, fill="none", sw=6, stroke=INK, extra=' stroke-opacity="0.75"')
        s.ellipse(x, y, rx, ry, fill="none", sw=3.4, stroke=mix(hi, c, k / 5))
    s.path("M-44 -30Q-60 -10 -42 6M44 -20Q58 0 40 14", fill="none", sw=2, stroke=hi, extra=' stroke-opacity="0.6"')
    s.ellipse(0, 44, 14, 4, fill=c, sw=0, extra=' fill-opacity="0.5"')
    for (x, y) in ((-30, 20), (28, -2)):
        s.path(f"M{x} {y}l6 -3l-2 6z", fill="#c8b890", sw=1)


@skill("ThunderChain", "thunder")
def chain_lightning(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.4)
    pts = [(-38, 30), (-8, -26), (20, 16), (40, -36)]
    for (a, b) in zip(pts, pts[1:]):
        mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        bolt(s, f"M{a[0]} {a[1]}L{mx - 6} {my + 2}L{mx + 6} {my - 2}L{b[0]} {b[1]}", c, hi, 4)
    for (x, y) in pts:
        glow(s, x, y, 14, hi, 0.8)
        s.circle(x, y, 7, fill=s.ball(hi, hi=0.3, lo=0.3), sw=2)


# ---------------------------------------------------------------- footwork

def foot(s, fill, t=""):
    s.open(t)
    s.path("M-10 22Q-16 -6 -8 -22Q0 -30 8 -22Q14 -6 10 22Q0 30 -10 22Z", fill=fill, sw=2.2)
    for (x, y, r) in ((-9, -31, 3.6), (-2, -35, 3.2), (4, -34, 2.8), (9, -30, 2.4), (12, -25, 2)):
        s.circle(x, y, r, fill=fill, sw=1.6)
    s.close()


@skill("BodyCloudStep", "wind")
def cloud_step(s, c, hi, lo):
    glow(s, 0, 14, 50, c, 0.35)
    s.path("M-46 40Q-52 24 -36 22Q-32 8 -16 14Q-6 0 10 10Q24 2 32 16Q50 14 48 32Q50 44 36 44H-36Q-48 46 -46 40Z",
           fill=s.lin("#ffffff", hi, c), sw=2.4)
    s.path("M-30 30Q-16 24 0 30Q16 24 30 30", fill="none", sw=1.6, stroke=lo)
    # a boot stepping off it, trailing speed
    s.path("M-4 -44H16L18 -6Q34 -4 40 6Q40 14 32 14H-4Q-10 14 -8 0Z", fill=s.shade("#e8e0c8"), sw=2.4)
    s.path("M-4 -44H16V-36H-4Z", fill=s.shade("#4f8f7b"), sw=2)
    for (y, l) in ((-30, 22), (-16, 30), (-2, 20)):
        trail(s, f"M-14 {y}H{-14 - l}", hi, 2.6, 0.8)


@skill("BodyRippleStep", "water")
def ripple_step(s, c, hi, lo):
    glow(s, 0, 10, 50, c, 0.35)
    for k in range(4):
        s.ellipse(4, 26, 16 + k * 11, 5 + k * 3.4, fill="none", sw=2.2, stroke=mix(hi, c, k / 3),
                  extra=f' stroke-opacity="{0.9 - k * 0.18:.2f}"')
    foot(s, s.lin("#ffffff", hi), "translate(4 -6) rotate(12) scale(1.1)")
    foot(s, c, "translate(-34 -26) rotate(-8) scale(0.6)")
    s.ellipse(-34, -6, 14, 4, fill="none", sw=1.4, stroke=hi, extra=' stroke-opacity="0.6"')


@skill("BodyLightningStep", "thunder")
def lightning_step(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.4)
    # a flash of a dash: the boot already gone ahead of its own afterimages
    for k, op in ((2, 0.3), (1, 0.55)):
        s.open(f"translate({-k * 16} {k * 12})")
        s.path("M-8 -40H10L12 -8Q26 -6 32 2Q32 10 24 10H-8Q-12 10 -11 -2Z", fill=c, sw=0,
               extra=f' fill-opacity="{op}"')
        s.close()
    bolt(s, "M-50 46L-28 24L-34 18L-8 0", c, hi, 3.4)
    s.path("M4 -44H24L26 -10Q42 -8 48 2Q48 10 40 10H4Q-2 10 -1 -2Z", fill=s.shade("#e8e0c8"), sw=2.4)
    s.path("M4 -44H24V-36H4Z", fill=s.shade(c), sw=2)
    bolt(s, "M10 -26L20 -18L12 -14L22 -4", c, hi, 2.4)
    for (x, y) in ((44, -30), (-40, -26)):
        s.spark(x, y, 5, hi)


# ---------------------------------------------------------------- great arts

@skill("GoldSwordRain", "gold")
def sword_rain(s, c, hi, lo):
    glow(s, 0, -10, 52, c, 0.45)
    s.path("M-52 -40Q-30 -54 0 -48Q30 -54 52 -40", fill="none", sw=3, stroke=hi, extra=' stroke-opacity="0.5"')
    for (x, y, sc) in ((-30, -2, 0.72), (30, 2, 0.72), (0, 10, 0.95), (-14, -24, 0.55), (16, -26, 0.55)):
        s.open(f"translate({x} {y}) rotate(180) scale({sc})")
        trail(s, "M0 40V64", hi, 3.4, 0.55)
        s.path("M0 -48L7 -38V14H-7V-38Z", fill=s.lin(hi, c, lo, x2=1, y2=0), sw=2.6)
        s.line("M0 -42V10", "#ffffff", 1.6)
        s.path("M-15 14Q0 10 15 14L13 20H-13Z", fill=s.shade(c), sw=2.2)
        s.path("M-3.5 20H3.5V36H-3.5Z", fill=lo, sw=2)
        s.close()
    s.path("M-50 50Q0 42 50 50", fill="none", sw=2, stroke=c, extra=' stroke-opacity="0.7"')


@skill("WoodBlossomStorm", "wood")
def blossom_storm(s, c, hi, lo):
    glow(s, 0, 0, 52, "#f8c8d8", 0.35)
    for k in range(3):  # the arms of the storm
        s.open(f"rotate({k * 120})")
        s.path("M4 -4Q30 -10 36 -36Q44 -8 20 8Z", fill=s.lin(hi, c), sw=1.8, extra=' fill-opacity="0.8"')
        s.close()
    blossoms = ((0, -36, 9), (34, 8, 10), (-30, 22, 9), (-36, -20, 6.5), (20, 36, 6.5), (36, -30, 6))
    for (x, y, r) in blossoms:
        for p in range(5):
            a = math.radians(p * 72 - 90)
            s.circle(x + r * 0.62 * math.cos(a), y + r * 0.62 * math.sin(a), r * 0.5, fill=s.ball("#f8c4d4", hi=0.5),
                     sw=1.4)
        s.circle(x, y, r * 0.28, fill="#f0d070", sw=1)
    for (x, y, rot) in ((12, -20, 30), (-12, 40, -40), (44, 30, 70)):
        s.open(f"translate({x} {y}) rotate({rot})")
        s.path("M-8 0Q0 -6 8 0Q0 6 -8 0Z", fill=s.lin(hi, c, lo), sw=1.6)
        s.close()
    s.circle(0, 0, 6, fill=s.ball(hi), sw=1.6)


@skill("WaterFrostDomain", "water")
def frost_domain(s, c, hi, lo):
    glow(s, 0, 0, 54, hi, 0.4)
    s.ellipse(0, 34, 50, 12, fill=s.lin(hi, c), sw=2.4)
    for x in (-34, -12, 14, 36):  # ice crystals rising from the frozen ground
        s.path(f"M{x - 5} 34L{x} {14 - abs(x) * 0.1:.0f}L{x + 5} 34Z", fill=s.lin("#ffffff", c), sw=1.6)
    # the great snowflake over it
    s.open("translate(0 -12)")
    for k in range(6):
        s.open(f"rotate({k * 60})")
        s.line("M0 0V-34M0 -20L-8 -28M0 -20L8 -28M0 -10L-6 -16M0 -10L6 -16", INK, 5.4)
        s.line("M0 0V-34M0 -20L-8 -28M0 -20L8 -28M0 -10L-6 -16M0 -10L6 -16", "#ffffff", 2.6)
        s.close()
    s.circle(0, 0, 5, fill=hi, sw=1.6)
    s.close()


@skill("FireLotus", "fire")
def fire_lotus(s, c, hi, lo):
    glow(s, 0, 0, 54, c, 0.55)
    s.ellipse(0, 36, 44, 8, fill=c, sw=0, extra=' fill-opacity="0.4"')
    for (rot, sc, paint) in ((-68, 0.8, lo), (68, 0.8, lo), (-36, 0.95, c), (36, 0.95, c), (0, 1.1, hi)):
        s.open(f"translate(0 30) rotate({rot}) scale({sc})")
        s.path("M0 0Q-22 -24 -4 -54Q-2 -40 4 -44Q2 -56 10 -60Q20 -24 0 0Z",
               fill=s.lin(hi if paint != hi else "#ffffff", paint, lo), sw=2.2)
        s.close()
    s.circle(0, 10, 7, fill=s.ball("#fff6c8"), sw=1.8)


@skill("SoilMountainSeal", "soil")
def mountain_seal(s, c, hi, lo):
    glow(s, 0, 0, 52, c, 0.4)
    # the seal coming down; the mountain is its face, the ground cracks under it
    s.ellipse(0, 44, 48, 7, fill="none", sw=2.4, stroke=hi, extra=' stroke-opacity="0.7"')
    s.line("M-40 44L-52 36M40 44L52 36M0 46V54", hi, 2, 0.7)
    s.rect(-36, -44, 72, 76, s.lin(light(c, 0.35), c, lo), r=6, sw=3)
    s.rect(-30, -38, 60, 64, "none", r=3, sw=2, stroke=lo)
    s.path("M-26 22L-12 -8L-4 4L8 -24L26 22Z", fill=s.lin(hi, c), sw=2.4)
    s.path("M8 -24L2 -8L10 -4Z", fill="#ffffff", sw=0)
    s.line("M-26 22H26", INK, 2.4)
    for x in (-44, 44):
        trail(s, f"M{x} -40V-10", hi, 2.4, 0.6)


@skill("WindTempest", "wind")
def tempest(s, c, hi, lo):
    glow(s, 0, 0, 54, c, 0.35)
    # a domain of gale: streams wheeling round a still eye
    for k in range(4):
        s.open(f"rotate({k * 90})")
        s.path("M6 -10Q40 -40 48 -4Q40 -26 14 -8", fill=s.lin("#ffffff", c), sw=2.2)
        s.line("M10 -18Q30 -30 40 -20", hi, 1.4, 0.8)
        s.close()
    s.circle(0, 0, 44, fill="none", sw=1.6, stroke=hi, extra=' stroke-opacity="0.45"')
    s.circle(0, 0, 9, fill=s.ball(hi, hi=0.2, lo=0.25), sw=2)
    for (x, y, r) in ((-34, 30, 2), (30, -36, 2.4), (40, 28, 1.8)):
        s.circle(x, y, r, fill=hi, sw=0)


@skill("ThunderJudgement", "thunder")
def heaven_thunder(s, c, hi, lo):
    glow(s, 4, 20, 50, c, 0.45)
    # a great bolt from a black cloud onto the ground
    bolt(s, "M2 -30L-10 -4L8 2L-6 30L6 34L-2 50", c, hi, 7)
    bolt(s, "M-10 -4L-28 10L-24 20", c, hi, 3)
    bolt(s, "M8 2L26 14L22 24", c, hi, 3)
    s.path("M-50 -24Q-56 -44 -36 -44Q-30 -58 -10 -52Q4 -60 18 -50Q38 -56 44 -40Q58 -36 50 -22Q30 -14 0 -20Q-30 -14 -50 -24Z",
           fill=s.lin("#6a6080", "#3a3450", "#23202e"), sw=2.6)
    s.path("M-34 -36Q-20 -44 -6 -40M10 -42Q26 -46 36 -36", fill="none", sw=1.6, stroke="#8a80a8")
    s.ellipse(-2, 50, 24, 5, fill=hi, sw=0, extra=' fill-opacity="0.6"')


# ---------------------------------------------------------------- heart and secret arts

@skill("Heart", "jade")
def heart_art(s, c, hi, lo):
    glow(s, 0, -4, 50, c, 0.45)
    # a figure sitting in stillness, the elixir field lit below the heart
    s.circle(0, -4, 44, fill="none", sw=1.6, stroke=hi, extra=' stroke-opacity="0.45"')
    robe = "#f1e8d3"
    s.path("M-40 40Q-42 26 -24 20Q-22 0 -14 -12Q0 -18 14 -12Q22 0 24 20Q42 26 40 40Q0 50 -40 40Z", fill=s.shade(robe),
           sw=2.4)
    s.path("M-12 -12L0 4L12 -12", fill="none", sw=1.8)
    s.path("M-18 24Q0 34 18 24", fill="none", sw=1.8)
    s.circle(0, -26, 11, fill=s.shade("#fbe4cc"), sw=2.4)
    s.path("M-11 -28Q-10 -40 0 -40Q10 -40 11 -28Q4 -34 0 -32Q-4 -34 -11 -28Z", fill="#2b3340", sw=2)
    s.circle(0, -42, 4, fill="#2b3340", sw=1.6)
    glow(s, 0, 16, 14, hi, 0.95)
    s.circle(0, 16, 4, fill=hi, sw=1.4)


@skill("Secret", "secret")
def secret_art(s, c, hi, lo):
    glow(s, 0, 0, 50, c, 0.45)
    # a sealed scroll, its hidden words glowing through the seam
    s.open("rotate(-24)")
    s.rect(-40, -14, 80, 28, s.shade("#f1e8d3", lo=0.15), r=4, sw=2.6)
    s.rect(-48, -18, 10, 36, s.shade("#4a2e5a"), r=3, sw=2.4)
    s.rect(38, -18, 10, 36, s.shade("#4a2e5a"), r=3, sw=2.4)
    s.line("M-34 0H34", c, 3, 0.8)
    s.close()
    s.circle(0, 0, 13, fill=s.shade("#b8372c"), sw=2.4)
    s.path("M-6 -6Q0 -10 6 -6Q0 0 6 6Q0 10 -6 6Q0 0 -6 -6Z", fill="#f4d8c8", sw=0)
    for (x, y) in ((-30, -34), (34, 30), (30, -38)):
        s.spark(x, y, 5, hi)
