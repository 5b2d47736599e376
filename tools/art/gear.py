"""Worn and wielded gear: weapons, head, chest, hands, waist, legs and feet.

Each drawer takes the icon and the item's grade; higher grades add glow and sparkles,
while material and ornament tell the pieces of one slot apart.
"""

import math

from common import INK, dark, light, mix

DRAW = {}


def icon(name):
    def reg(fn):
        DRAW[name] = fn
        return fn
    return reg


# ---------------------------------------------------------------- weapons

def blade_sword(s, blade, guard, grip, pommel, half=6, tip=-56, base=22, ridge=True):
    """A straight double-edged sword standing on its pommel, to be turned by the caller."""
    s.path(f"M0 {tip}L{half} {tip + 12}L{half} {base}L{-half} {base}L{-half} {tip + 12}Z",
           fill=s.shade(blade, x2=1, y2=0))
    s.path(f"M0 {tip + 2}L{half - 1.5} {tip + 13}L{half - 1.5} {base - 1}L0 {base - 1}Z",
           fill=dark(blade, 0.18), sw=0, extra=' fill-opacity="0.55"')
    if ridge:
        s.line(f"M0 {tip + 6}L0 {base - 2}", light(blade, 0.7), 1.6)
    s.path(f"M-16 {base}Q0 {base - 5} 16 {base}L14 {base + 6}Q0 {base + 3} -14 {base + 6}Z",
           fill=s.shade(guard))
    s.path(f"M-4 {base + 6}H4V{base + 26}H-4Z", fill=s.shade(grip, x2=1, y2=0))
    for k in range(3):
        y = base + 10 + k * 6
        s.line(f"M-4 {y}L4 {y + 3}", dark(grip, 0.35), 1.4)
    s.circle(0, base + 30, 5, fill=s.ball(pommel))


@icon("sword-peach")
def sword_peach(s, g):
    s.open("rotate(45) scale(1.12)")
    wood = "#c98b5e"
    s.path("M0 -54Q8 -50 8 -42L8 22H-8L-8 -42Q-8 -50 0 -54Z", fill=s.shade(wood, x2=1, y2=0))
    for y in (-30, -6, 12):  # grain of the branch
        s.line(f"M-3 {y}Q0 {y + 5} 3 {y + 9}", dark(wood, 0.3), 1.3)
    s.line("M2 -46V18", light(wood, 0.45), 1.5)
    s.path("M-13 22H13L11 28H-11Z", fill=s.shade("#8c5a38"))
    s.path("M-4 28H4V48H-4Z", fill=s.shade("#b8372c", x2=1, y2=0))
    for k in range(3):
        s.line(f"M-4 {32 + k * 6}L4 {35 + k * 6}", "#6e1f18", 1.4)
    s.circle(0, 52, 4.5, fill=s.ball("#8c5a38"))
    s.close()
    # paper charm tied to the pommel
    s.line("M-42 40Q-46 42 -46 46", "#b8372c", 2)
    s.path("M-54 44L-40 46L-42 62L-56 60Z", fill=s.shade("#f0d276"), sw=2.2)
    s.line("M-48 48L-48 52M-51 51H-45M-50 55Q-48 57 -46 55Q-48 59 -50 60", "#c9523c", 1.6)


@icon("sabre-steel")
def sabre_steel(s, g):
    s.open("rotate(45) scale(1.12)")
    steel = "#c9d2d6"
    # single edge, flat back, the point lifting toward the back like a goose feather
    s.path("M-6 22V-40Q-6 -52 2 -58Q8 -46 7 -30L7 22Z", fill=s.shade(steel, x2=1, y2=0))
    s.line("M-2 -44V18", light(steel, 0.8), 1.6)
    s.line("M5 -28V20", dark(steel, 0.3), 1.2)
    s.ellipse(0, 25, 12, 4.5, fill=s.shade("#8d9aa0"))
    s.path("M-4 29H4V50H-4Z", fill=s.shade("#3d4a52", x2=1, y2=0))
    for k in range(3):
        s.line(f"M-4 {33 + k * 6}L4 {36 + k * 6}", "#6e7a80", 1.4)
    s.path("M-5 50H5L4 55H-4Z", fill=s.shade("#8d9aa0"), sw=2.4)
    s.close()
    s.path("M-36 38Q-44 44 -42 54Q-38 46 -32 44Z", fill=s.shade("#c9523c"), sw=2)


@icon("sword-frost")
def sword_frost(s, g):
    s.aura(g, "#9fdcf0")
    s.open("rotate(45) scale(1.12)")
    blade_sword(s, "#b9e4f2", "#d6dde2", "#2f5f7a", "#a6d8ea", half=7.5)
    for y in (-36, -16, 4):  # hoarfrost along the spine
        s.path(f"M0 {y - 5}L2 {y - 1}L6 {y}L2 {y + 1}L0 {y + 5}L-2 {y + 1}L-6 {y}L-2 {y - 1}Z",
               fill="#ffffff", sw=0, extra=' fill-opacity="0.9"')
    s.close()
    s.line("M-37 37Q-46 42 -44 52M-37 37Q-40 46 -36 54", "#4f9fc8", 2.4)
    s.sparks(max(g, 7), [(30, -40, 7)])


@icon("spear-tassel")
def spear_tassel(s, g):
    s.aura(g, "#f0a070")
    s.open("rotate(45) scale(1.12)")
    s.path("M-3 -30H3V60H-3Z", fill=s.shade("#7a4b2e", x2=1, y2=0))
    s.line("M-1 -26V58", light("#7a4b2e", 0.4), 1.2)
    s.path("M0 -62Q9 -46 6 -34L-6 -34Q-9 -46 0 -62Z", fill=s.shade("#d3dbe0", x2=1, y2=0))
    s.line("M0 -56V-36", "#ffffff", 1.5)
    s.path("M-7 -34H7V-28H-7Z", fill=s.shade("#c9a45c"))
    # the red horsehair tassel under the head
    s.path("M-6 -28Q-20 -10 -14 8Q-8 -4 -4 -6Q-4 8 2 14Q2 0 4 -6Q12 4 18 4Q10 -12 6 -28Z",
           fill=s.shade("#c9523c"))
    s.line("M-8 -18Q-10 -6 -10 2M2 -20Q2 -6 1 6", "#8c2a1f", 1.4)
    s.close()


@icon("fan-pine")
def fan_pine(s, g):
    s.fit = "translate(0 -3) scale(0.94)"
    s.aura(g, "#a8d8a0")
    # folding fan opened into a half wheel, pivot at the bottom
    s.path("M0 40L-50 -8A58 58 0 0 1 50 -8Z", fill=s.shade("#efe4c6"))
    # the painted pine: trunk and needle clouds
    s.line("M-4 22Q-8 4 0 -10Q4 -20 0 -32", "#6b4a34", 3)
    for (x, y, w) in ((-14, -20, 16), (10, -30, 14), (-4, -38, 12), (14, -12, 12)):
        s.path(f"M{x - w} {y}Q{x} {y - 9} {x + w} {y}Q{x} {y - 3} {x - w} {y}Z", fill="#4f8f7b", sw=1.2)
    for k in range(-4, 5):
        a = k * 0.27  # the ribs, seen through the paper
        x, y = 56 * math.sin(a), 40 - 56 * math.cos(a)
        s.line(f"M0 40L{x:.1f} {y + 8:.1f}", "#b8a47a", 1.1)
    s.path("M0 40L-50 -8A58 58 0 0 1 50 -8Z", fill="none")
    s.path("M-6 40L-52 -6L-48 -11L0 34L48 -11L52 -6L6 40Z", fill=s.shade("#7a4b2e"), sw=2)
    s.circle(0, 40, 4, fill=s.ball("#c9a45c"), sw=2)
    s.line("M0 44Q-4 52 2 58", "#4f8f7b", 2.2)
    s.path("M-2 56L6 56L4 64L0 64Z", fill="#4f8f7b", sw=1.6)
    s.sparks(g, [(40, -40, 7)])


@icon("whisk-silver")
def whisk_silver(s, g):
    s.aura(g, "#dfe8f0")
    # horsetail whisk: a jade handle and a fall of silver hair
    s.open("rotate(-35)")
    s.path("M-4 -58H4V-8H-4Z", fill=s.shade("#7fbfa8", x2=1, y2=0))
    s.line("M-1 -54V-12", light("#7fbfa8", 0.6), 1.4)
    s.circle(0, -60, 5, fill=s.ball("#c9a45c"))
    s.path("M-7 -10H7L6 -2H-6Z", fill=s.shade("#c9a45c"))
    s.path("M-6 -2Q-20 24 -14 58Q-4 40 0 60Q4 40 12 58Q22 26 6 -2Z", fill=s.shade("#eef1f2", lo=0.4))
    for x in (-10, -5, 0, 5, 10):
        s.line(f"M{x * 0.4:.1f} 2Q{x * 1.3:.1f} 28 {x * 1.1:.1f} 52", "#a8b4bc", 1.1)
    s.close()
    s.sparks(g, [(36, 30, 6), (-40, 20, 5)])


@icon("mace-thunder")
def mace_thunder(s, g):
    s.aura(g, "#b8a0f0")
    s.open("rotate(45) scale(1.12)")
    iron = "#6f7a88"
    # a square rod in knotted sections, like bamboo cast in iron
    s.path("M-6 -56L0 -62L6 -56V16H-6Z", fill=s.shade(iron, x2=1, y2=0))
    for y in (-44, -30, -16, -2):
        s.path(f"M-8 {y}H8V{y + 4}H-8Z", fill=s.shade("#9aa4b0"), sw=2)
    s.line("M-2 -54V14", light(iron, 0.5), 1.4)
    s.path("M-14 16H14L12 22H-12Z", fill=s.shade("#c9a45c"))
    s.path("M-4 22H4V46H-4Z", fill=s.shade("#3b2c4a", x2=1, y2=0))
    s.circle(0, 50, 5, fill=s.ball("#c9a45c"))
    s.close()
    # crackle round the rod
    s.path("M-8 -46L2 -34L-6 -30L8 -16", fill="none", sw=0)
    s.line("M6 -52L-2 -40L8 -38L-2 -22", "#e8dcff", 2.6)
    s.line("M6 -52L-2 -40L8 -38L-2 -22", "#9a7ae0", 1.2)
    s.line("M30 -12L40 -20L36 -4L48 -10", "#e8dcff", 2.4)
    s.sparks(g, [(-30, -36, 6), (44, -44, 5)])


@icon("sword-heaven")
def sword_heaven(s, g):
    s.aura(g, "#ffe7a0", r=62)
    # a bank of cloud cut in two behind the blade
    s.path("M-60 20Q-56 8 -44 10Q-40 -2 -26 2Q-22 12 -30 22Z", fill=s.shade("#f4f0e4", lo=0.3), sw=2.2)
    s.path("M60 -20Q56 -8 44 -10Q40 2 26 -2Q22 -12 30 -22Z", fill=s.shade("#f4f0e4", lo=0.3), sw=2.2)
    s.open("rotate(45) scale(1.12)")
    blade_sword(s, "#f5f0dc", "#e0b85a", "#2b3f49", "#ffe08a", half=8.5, tip=-58)
    s.path("M-10 20Q0 12 10 20", fill="none")
    s.circle(0, 23, 3, fill=s.ball("#4fd0b4"), sw=1.6)
    s.close()
    s.line("M-36 36Q-48 40 -46 54", "#c9a45c", 2.4)
    s.sparks(g, [(30, -44, 8), (-40, -20, 6), (44, 10, 5)])


# ---------------------------------------------------------------- head

@icon("hat-bamboo")
def hat_bamboo(s, g):
    straw = "#d9bd7a"
    s.path("M0 -40L56 14Q0 28 -56 14Z", fill=s.shade(straw))
    for k in range(-4, 5):  # woven ribs from the crown
        s.line(f"M0 -38L{k * 12} {16 + abs(k) * -1}", dark(straw, 0.3), 1.3)
    for t in (0.35, 0.65):
        y = -40 + 54 * t
        s.line(f"M{-56 * t:.1f} {y + 0:.1f}Q0 {y + 12 * t:.1f} {56 * t:.1f} {y:.1f}", dark(straw, 0.35), 1.4)
    s.path("M0 -40L56 14Q0 28 -56 14Z", fill="none")
    s.path("M-6 -40Q0 -46 6 -40L0 -34Z", fill=s.shade("#8c6a3a"), sw=2)
    s.line("M-30 16Q-24 44 -4 50M30 16Q26 40 8 50", "#6b4a34", 2.2)


@icon("cap-scholar")
def cap_scholar(s, g):
    cloth = "#4a6f7c"
    # two ribbons trailing behind
    s.path("M16 6Q40 20 46 50L38 52Q32 28 10 12Z", fill=s.shade("#6f9aa4"), sw=2.4)
    s.path("M22 2Q52 8 60 34L52 38Q44 18 16 10Z", fill=s.shade("#6f9aa4"), sw=2.4)
    s.path("M-40 12Q-42 -24 -20 -38Q0 -48 20 -38Q42 -24 40 12Q0 20 -40 12Z", fill=s.shade(cloth))
    s.path("M-20 -38Q0 -30 20 -38Q6 -20 0 -20Q-6 -20 -20 -38Z", fill=s.shade(light(cloth, 0.15)), sw=2)
    s.path("M-42 6Q0 16 42 6L40 18Q0 26 -40 18Z", fill=s.shade("#2b3f49"))
    s.circle(0, 14, 4, fill=s.ball("#e8e0c8"), sw=2)
    s.line("M-26 -14Q-20 -4 -24 6M26 -14Q20 -4 24 6", dark(cloth, 0.3), 1.5)


@icon("helm-tiger")
def helm_tiger(s, g):
    s.aura(g, "#e8b070")
    iron = "#8a9298"
    s.path("M-44 26Q-48 -26 0 -44Q48 -26 44 26L30 30L28 8H-28L-30 30Z", fill=s.shade(iron))
    s.path("M0 -44V-54", fill="none", sw=4)
    s.path("M-4 -52Q0 -62 4 -52L2 -44H-2Z", fill=s.shade("#c9523c"), sw=2)
    # brow plate shaped as a tiger's face
    s.path("M-30 8Q-32 -12 -18 -16L-10 -8H10L18 -16Q32 -12 30 8Z", fill=s.shade("#c9a45c"))
    s.path("M-14 -6L-6 -2M14 -6L6 -2", fill="none", sw=2.4)
    s.path("M-6 2L0 6L6 2", fill="none", sw=2)
    s.line("M-10 -12V-4M0 -14V-6M10 -12V-4", "#7a5a2a", 1.6)
    # three old claw scars
    for k in range(3):
        x = 16 + k * 7
        s.line(f"M{x} -34L{x + 8} -16", "#3b4247", 2.2)
        s.line(f"M{x + 1} -33L{x + 8} -18", light(iron, 0.6), 0.8)
    s.shine("M-34 -14Q-28 -30 -12 -38", 0.5)


@icon("crown-lotus")
def crown_lotus(s, g):
    s.aura(g, "#9fe0c0")
    jade = "#6fc0a0"
    s.path("M-40 26Q0 40 40 26L36 14Q0 24 -36 14Z", fill=s.shade("#4f8f7b"))
    # outer and inner petals of carved jade
    for (x, rot, sc) in ((-26, -40, 0.9), (26, 40, 0.9), (-12, -16, 1.05), (12, 16, 1.05)):
        s.open(f"translate({x} 18) rotate({rot}) scale({sc})")
        s.path("M0 0Q-14 -20 0 -44Q14 -20 0 0Z", fill=s.shade(jade))
        s.line("M0 -6V-36", light(jade, 0.5), 1.4)
        s.close()
    s.open("translate(0 18)")
    s.path("M0 0Q-13 -26 0 -52Q13 -26 0 0Z", fill=s.shade(light(jade, 0.12)))
    s.line("M0 -8V-42", light(jade, 0.6), 1.4)
    s.close()
    # the hairpin through the crown
    s.line("M-54 6L54 -2", INK, 5)
    s.line("M-54 6L54 -2", "#e8d8a8", 2.6)
    s.circle(56, -2, 4, fill=s.ball("#c9523c"), sw=2)
    s.sparks(g, [(30, -34, 6)])


@icon("circlet-moon")
def circlet_moon(s, g):
    s.aura(g, "#d8e6f4")
    silver = "#c8d0d8"
    s.ellipse(0, 12, 50, 22, fill="none", sw=11, stroke=INK)
    s.ellipse(0, 12, 50, 22, fill="none", sw=7, stroke=silver)
    s.ellipse(0, 12, 50, 22, fill="none", sw=1.4, stroke="#ffffff", extra=' stroke-opacity="0.6"')
    # the crescent of cold jade set at the front
    s.path("M0 -36A22 22 0 1 0 16 2A17 17 0 1 1 0 -36Z", fill=s.shade("#bfe4ec", lo=0.4))
    s.path("M-14 28L-6 36L0 28L6 36L14 28", fill="none", sw=2.4)
    s.circle(-6, 36, 2.5, fill="#d8ecf2", sw=1.4)
    s.circle(6, 36, 2.5, fill="#d8ecf2", sw=1.4)
    s.sparks(g, [(28, -30, 7), (-34, -20, 5)])


@icon("crown-stars")
def crown_stars(s, g):
    s.aura(g, "#ffe090", r=62)
    gold = "#e0b85a"
    # a lacquer crown cap under a flat board, a string of star-beads hanging before the eyes
    s.path("M-28 -16Q-30 26 -24 40H24Q30 26 28 -16Z", fill=s.shade("#2b3f49"))
    s.path("M-26 28H26L24 40H-24Z", fill=s.shade(gold), sw=2.2)
    s.path("M-6 -16V28M6 -16V28", fill="none", sw=1.6, stroke=gold)
    s.circle(0, 12, 6, fill=s.ball("#c9523c"), sw=2)
    s.path("M-56 -30L52 -34L58 -20L-50 -16Z", fill=s.shade("#2b3f49", lo=0.2))
    s.path("M-50 -16L58 -20L58 -15L-50 -11Z", fill=s.shade(gold), sw=2)
    for (x, y) in ((-30, -25), (-8, -27), (14, -28), (36, -28)):
        s.spark(x, y, 4, "#f4e2a0")
    for k, x in enumerate((-44, -30, 38, 52)):
        top = -12 - (x + 50) * 0.04
        s.line(f"M{x} {top:.1f}V{top + 24:.1f}", INK, 1.6)
        for j in range(3):
            c = ("#f4e2a0", "#9ad0f0", "#f0a0a0")[(k + j) % 3]
            s.circle(x, top + 6 + j * 8, 3.6, fill=s.ball(c), sw=1.4)
    s.sparks(g, [(-46, -48, 7), (44, -50, 6), (50, 30, 5)])


# ---------------------------------------------------------------- chest

ROBE = ("M-14 -50L0 -34L14 -50L34 -46Q52 -32 60 14L42 24Q36 10 30 -2L40 54Q0 60 -40 54L-30 -2Q-36 10 -42 24L-60 14"
        "Q-52 -32 -34 -46Z")
VEST = ("M-14 -46L0 -30L14 -46L34 -42L36 -8L34 48L-34 48L-36 -8L-34 -42Z")


def robe(s, cloth, trim, belt):
    s.path(ROBE, fill=s.shade(cloth))
    s.path("M-14 -50L0 -34L14 -50L20 -48L0 -22L-20 -48Z", fill=s.shade(trim), sw=2.2)
    s.path("M-20 -48L12 -4", fill="none", sw=2)
    s.path("M60 14L42 24L44 28L62 18Z", fill=s.shade(trim), sw=1.8)
    s.path("M-60 14L-42 24L-44 28L-62 18Z", fill=s.shade(trim), sw=1.8)
    s.path("M-31 -8H31L32 2H-32Z", fill=s.shade(belt), sw=2.4)
    s.line("M-34 -38Q-46 -20 -52 2M34 -38Q46 -20 52 2", dark(cloth, 0.2), 1.4)
    s.line("M-8 10L-12 50M10 10L14 50", dark(cloth, 0.15), 1.2)


@icon("robe-hemp")
def robe_hemp(s, g):
    robe(s, "#d8d0bc", "#a89a78", "#8c7a5a")
    s.path("M10 22H24V36H10Z", fill="#c4b89c", sw=1.6)  # a mended patch
    s.line("M10 22L24 36M12 24H22", "#8c7a5a", 1, 0.7)
    s.line("M-24 14V46M0 12V48", "#b8ac90", 1.2)


@icon("armor-hide")
def armor_hide(s, g):
    hide = "#9a6a44"
    s.path(VEST, fill=s.shade(hide))
    s.path("M-34 -42Q-48 -36 -50 -16L-34 -10Z", fill=s.shade(dark(hide, 0.15)))
    s.path("M34 -42Q48 -36 50 -16L34 -10Z", fill=s.shade(dark(hide, 0.15)))
    s.path("M-14 -46L0 -30L14 -46", fill="none")
    # pale marks where blades glanced off
    s.line("M-20 -10L-6 -4M8 12L22 6", "#e8d8c0", 2)
    s.line("M-34 24H34", dark(hide, 0.3), 1.4)
    for x in (-24, -8, 8, 24):
        s.circle(x, 32, 2.6, fill=s.ball("#c9a45c"), sw=1.2)
    s.line("M0 -30V48", dark(hide, 0.35), 1.6)
    for y in (-20, -8, 4):
        s.line(f"M-4 {y}L4 {y + 4}M4 {y}L-4 {y + 4}", "#e8d8c0", 1.4)


@icon("robe-cloud")
def robe_cloud(s, g):
    s.aura(g, "#a8d8f0")
    robe(s, "#8fb8d0", "#f1e8d3", "#2b3f49")
    for (x, y) in ((-18, 26), (14, 36), (-36, -20)):
        s.path(f"M{x} {y}q4 -8 10 -4q4 -6 10 0q6 0 4 6h-22q-4 0 -2 -2z", fill="#f1f6f8", sw=1.4)
    s.sparks(g, [(44, -40, 6)])


@icon("armor-iron")
def armor_iron(s, g):
    s.aura(g, "#b0bcc8")
    iron = "#5e6a74"
    s.path(VEST, fill=s.shade(iron))
    # rows of lamellae
    for r in range(6):
        y = -22 + r * 11
        for k in range(7):
            x = -30 + k * 10 + (r % 2) * 5
            if -34 < x < 30:
                s.path(f"M{x} {y}h8v7q-4 4 -8 0z", fill=s.shade("#8a96a0"), sw=1.1)
    s.path("M-34 -42Q-50 -34 -52 -12L-34 -6Z", fill=s.shade("#8a96a0"))
    s.path("M34 -42Q50 -34 52 -12L34 -6Z", fill=s.shade("#8a96a0"))
    s.path("M-14 -46L0 -30L14 -46L10 -38L0 -28L-10 -38Z", fill=s.shade("#c9a45c"), sw=2)
    s.sparks(g, [(40, -46, 6)])


@icon("robe-feather")
def robe_feather(s, g):
    s.aura(g, "#f0a080")
    red = "#c9523c"
    # a crane-feather cloak: wide, falling in layered plumes
    s.path("M-14 -46L0 -34L14 -46L40 -36Q60 10 54 52L-54 52Q-60 10 -40 -36Z", fill=s.shade(red))
    for r in range(3):
        y = -8 + r * 18
        for k in range(-3, 4):
            x = k * 14 + (r % 2) * 7
            if abs(x) < 50 - r * 0:
                s.path(f"M{x - 7} {y}Q{x} {y + 22} {x + 7} {y}Q{x} {y + 8} {x - 7} {y}Z",
                       fill=s.shade(mix(red, "#f0b060", 0.25 + 0.2 * r)), sw=1.4)
    s.path("M-14 -46L0 -34L14 -46L20 -42L0 -20L-20 -42Z", fill=s.shade("#f1e8d3"), sw=2)
    s.line("M-40 -36Q-54 10 -54 52M40 -36Q54 10 54 52", INK, 1)
    s.sparks(g, [(44, -42, 7)])


@icon("armor-dragon")
def armor_dragon(s, g):
    s.aura(g, "#ffd870", r=62)
    gold = "#e0b85a"
    s.path(VEST, fill=s.shade(gold))
    for r in range(6):
        y = -24 + r * 11
        for k in range(8):
            x = -32 + k * 9 + (r % 2) * 4.5
            if -34 < x < 32:
                s.path(f"M{x} {y}q4.5 10 9 0q-4.5 4 -9 0z", fill=s.shade(light(gold, 0.1)), sw=1.1)
    s.path("M-34 -42Q-54 -36 -54 -10L-36 -4Z", fill=s.shade("#c9a45c"))
    s.path("M34 -42Q54 -36 54 -10L36 -4Z", fill=s.shade("#c9a45c"))
    # a coiled dragon head on the breast
    s.path("M-10 -20Q0 -30 10 -20Q14 -8 4 -4L0 2L-4 -4Q-14 -8 -10 -20Z", fill=s.shade("#c9523c"), sw=2)
    s.circle(-4, -16, 1.8, fill=INK, sw=0)
    s.circle(4, -16, 1.8, fill=INK, sw=0)
    s.path("M-14 -46L0 -30L14 -46", fill="none")
    s.sparks(g, [(46, -46, 8), (-48, 22, 6), (44, 34, 5)])


# ---------------------------------------------------------------- hands

def forearm(s, fill, top=-44, bottom=40, w_top=18, w_bot=22):
    """A bracer seen from the side: slightly wider at the elbow end."""
    s.path(f"M{-w_top} {top}Q0 {top - 8} {w_top} {top}L{w_bot} {bottom}Q0 {bottom + 8} {-w_bot} {bottom}Z", fill=fill)


@icon("wraps-hemp")
def wraps_hemp(s, g):
    cloth = "#e2d8bf"
    # a fist bound in hemp strips: knuckles on top, the thumb folded across, the loose end hanging
    s.path("M-30 10Q-36 -8 -30 -24H30Q38 -8 32 12L26 52H-24Z", fill=s.shade(cloth))
    for k in range(4):
        x = -30 + k * 15
        s.path(f"M{x} -18Q{x - 1} -32 {x + 7.5} -33Q{x + 16} -32 {x + 15} -18Z", fill=s.shade(cloth), sw=2.4)
        s.line(f"M{x + 2} -27L{x + 13} -23", dark(cloth, 0.3), 1.3)
    s.path("M-32 -6Q-10 -14 14 -4Q20 2 14 8Q-8 2 -30 10Z", fill=s.shade(light(cloth, 0.1)), sw=2.4)
    for (y0, y1) in ((14, 24), (26, 36), (38, 48)):  # strips wound up the wrist
        s.line(f"M-28 {y0}L30 {y1 - 6}", dark(cloth, 0.32), 1.6)
    s.line("M-26 30L28 18", dark(cloth, 0.25), 1.2)
    s.path("M26 40Q46 42 50 60L42 62Q38 50 24 50Z", fill=s.shade(cloth), sw=2.4)
    s.line("M-20 -6Q-4 -10 10 -4", "#ffffff", 1.6, 0.7)


@icon("bracer-leather")
def bracer_leather(s, g):
    leather = "#8a5a38"
    s.open("rotate(-20)")
    forearm(s, s.shade(leather, x2=1, y2=0))
    s.line("M-18 -34Q0 -40 18 -34M-21 30Q0 36 21 30", dark(leather, 0.35), 1.6)
    for y in (-20, -6, 8, 22):  # laces across the seam
        s.line(f"M-6 {y}L6 {y + 6}M6 {y}L-6 {y + 6}", "#e8d8b8", 1.8)
    # hawk talon scratches
    s.line("M8 -26L14 -12M12 -28L18 -14", "#c9a47a", 1.6)
    s.close()


def gauntlet(s, plate, cuff, joint):
    """An armoured glove seen from the back of the hand, fingers up and slightly spread."""
    s.path("M-26 54L-28 18H26L28 54Z", fill=s.shade(cuff))
    s.line("M-28 30H28M-28 42H28", dark(cuff, 0.35), 1.4)
    for k, (x, top, lean) in enumerate(((-21, -40, -4), (-8, -50, -1), (5, -48, 2), (17, -38, 5))):
        for j in range(3):
            y0 = -14 - j * (abs(top + 14) / 3)
            y1 = y0 - abs(top + 14) / 3 + 1
            dx = lean * (j + 1) / 3
            s.path(f"M{x - 5.5 + dx:.1f} {y0:.1f}L{x - 5 + dx + lean / 3:.1f} {y1:.1f}Q{x + dx + lean / 3:.1f} {y1 - 4:.1f} "
                   f"{x + 5 + dx + lean / 3:.1f} {y1:.1f}L{x + 5.5 + dx:.1f} {y0:.1f}Z", fill=s.shade(plate), sw=1.8)
    s.path("M-28 18Q-32 -6 -24 -16H24Q32 -6 26 18Z", fill=s.shade(plate))
    s.path("M-26 4Q-44 0 -46 -20L-36 -24Q-34 -10 -26 -8Z", fill=s.shade(plate), sw=2)
    s.path("M-22 -8Q0 -2 22 -8", fill="none", sw=1.6, stroke=joint)
    for x in (-14, 0, 14):
        s.circle(x, 6, 2.6, fill=s.ball(light(plate, 0.4)), sw=1.2)


@icon("gauntlet-steel")
def gauntlet_steel(s, g):
    s.aura(g, "#c8d4dc")
    gauntlet(s, "#aeb9c0", "#6e7a82", "#5e6a72")
    s.shine("M-22 12Q-24 -4 -18 -12", 0.6)


@icon("bangle-jade")
def bangle_jade(s, g):
    s.aura(g, "#7fd0c0")
    jade = "#3f9a86"
    # a thick jade bangle seen at a tilt: far rim, then near rim over it
    s.ellipse(0, 4, 46, 30, fill="none", sw=18, stroke=INK)
    s.ellipse(0, 4, 46, 30, fill="none", sw=14, stroke=s.lin(light(jade, 0.35), jade, dark(jade, 0.3), x2=1, y2=1))
    s.path("M-40 -8Q-20 -26 10 -24", fill="none", sw=3, stroke="#e6fff6", extra=' stroke-opacity="0.7"')
    s.path("M18 30Q34 26 42 14", fill="none", sw=2.4, stroke="#bff0e2", extra=' stroke-opacity="0.6"')
    # the swirl of water light inside the stone
    s.path("M-30 24Q-14 34 4 34", fill="none", sw=2, stroke="#d6fff4", extra=' stroke-opacity="0.55"')
    s.sparks(g, [(36, -26, 6)])


@icon("gauntlet-flame")
def gauntlet_flame(s, g):
    s.fit = "translate(0 4) scale(0.92)"
    s.aura(g, "#f08a50")
    s.glow(0, -30, 40, "#ffb060", 0.55)
    s.path("M-30 -30Q-40 -50 -22 -60Q-22 -48 -12 -46Q-12 -60 2 -64Q0 -52 12 -48Q20 -56 18 -64Q36 -50 28 -30Z",
           fill=s.lin("#ffe080", "#f07a30", "#c9523c"), sw=2.2)
    gauntlet(s, "#a4482e", "#6a2e22", "#ff9a40")
    # claws that never quite cool, curving off each fingertip
    for (x, y, lean) in ((-22, -40, -5), (-9, -50, -1), (6, -48, 3), (19, -38, 6)):
        s.path(f"M{x - 4} {y + 2}Q{x + lean - 2} {y - 8} {x + lean + 2} {y - 14}Q{x + lean + 3} {y - 4} {x + 5} {y + 2}Z",
               fill=s.lin("#fff0b0", "#ff9a40", "#b43a22"), sw=1.8)
    s.line("M-18 24Q-10 34 -18 48M10 24Q2 36 12 50", "#ffb060", 1.6)
    s.sparks(g, [(40, 20, 6)])


@icon("bracer-star")
def bracer_star(s, g):
    s.aura(g, "#a0b8ff", r=62)
    night = "#2e3f78"
    s.open("rotate(-20)")
    forearm(s, s.lin(light(night, 0.3), night, dark(night, 0.3), x2=1, y2=0))
    s.path("M-18 -44Q0 -52 18 -44L19 -36Q0 -44 -19 -36Z", fill=s.shade("#d8dde8"), sw=2)
    s.path("M-22 40Q0 48 22 40L21 32Q0 40 -21 32Z", fill=s.shade("#d8dde8"), sw=2)
    for (x, y, r) in ((-6, -20, 4), (8, -4, 5.5), (-8, 14, 3.5), (6, 24, 3)):
        s.spark(x, y, r, "#fff6c8")
    s.line("M-6 -20L8 -4L-8 14L6 24", "#c8d4ff", 0.9, 0.8)
    s.close()
    s.sparks(g, [(40, -40, 8), (-44, 30, 6), (46, 30, 5)])


# ---------------------------------------------------------------- waist

def belt_band(s, fill, y=0, h=16, curve=14):
    s.path(f"M-56 {y - h / 2}Q0 {y - h / 2 + curve} 56 {y - h / 2}V{y + h / 2}Q0 {y + h / 2 + curve} -56 {y + h / 2}Z",
           fill=fill)


def belt_loop(s, color, top=-14, h=14, rx=52, ry=22):
    """A belt fastened into a ring and set down, seen a little from above."""
    bot = top + h
    s.path(f"M{-rx} {top}A{rx} {ry} 0 0 1 {rx} {top}V{bot}A{rx} {ry} 0 0 1 {-rx} {bot}Z", fill=s.shade(dark(color, 0.3)))
    s.path(f"M{-rx} {top}A{rx} {ry} 0 0 0 {rx} {top}V{bot}A{rx} {ry} 0 0 0 {-rx} {bot}Z", fill=s.shade(color))


@icon("sash-cord")
def sash_cord(s, g):
    straw = "#b8a064"
    # a rush cord tied round into a girdle, the peace knot hanging at the front
    s.ellipse(0, -14, 50, 22, fill="none", sw=11, stroke=INK)
    s.path("M-50 -14A50 22 0 0 1 50 -14", fill="none", sw=7, stroke=dark(straw, 0.25))
    s.path("M-50 -14A50 22 0 0 0 50 -14", fill="none", sw=7, stroke=straw)
    for k in range(-6, 7):  # the twist of the cord along the front
        t = k / 7
        x = 50 * math.sin(t * math.pi / 2)
        y = -14 + 22 * math.cos(t * math.pi / 2)
        s.line(f"M{x - 2:.1f} {y - 3:.1f}L{x + 2:.1f} {y + 3:.1f}", dark(straw, 0.45), 1.2)
    s.path("M0 6L14 20L0 34L-14 20Z", fill=s.shade(straw), sw=2.6)
    s.path("M0 12L8 20L0 28L-8 20Z", fill="none", sw=1.6, stroke=dark(straw, 0.4))
    s.line("M-4 32Q-10 46 -6 58M4 32Q10 46 8 58", INK, 6)
    s.line("M-4 32Q-10 46 -6 58M4 32Q10 46 8 58", straw, 3)


@icon("belt-leather")
def belt_leather(s, g):
    leather = "#7a5034"
    belt_loop(s, leather)
    s.path("M-44 0A52 22 0 0 0 44 0", fill="none", sw=1.2, stroke=dark(leather, 0.4))
    for x in (-30, -18):  # the holes of the tongue end
        s.circle(x, 4 + abs(x) * -0.12 + 6, 2.2, fill=INK, sw=0)
    s.rect(-15, -2, 30, 26, s.shade("#c08a45"), r=4)  # bronze buckle, a note hidden behind it
    s.rect(-8, 4, 16, 14, dark(leather, 0.1), r=2, sw=2)
    s.line("M-8 11H4", "#e8c478", 3)
    s.path("M15 10Q34 14 40 34L32 38Q28 24 15 20Z", fill=s.shade(leather), sw=2.4)


@icon("sash-silk")
def sash_silk(s, g):
    s.fit = "translate(0 -3)"
    s.aura(g, "#f0b0c0")
    silk = "#c86a80"
    belt_band(s, s.shade(silk), y=-16, h=14)
    s.line("M-58 -20Q0 -4 58 -20", light(silk, 0.4), 1.4, 0.8)
    # embroidered sachet hanging on a cord
    s.line("M6 -4V10", INK, 2)
    s.path("M-12 14Q-16 44 6 52Q28 44 24 14Q6 6 -12 14Z", fill=s.shade("#4f8f7b"))
    s.path("M-10 16Q6 22 22 16", fill="none", sw=2)
    s.circle(6, 32, 7, fill=s.ball("#f0c8d0"), sw=1.6)
    s.path("M6 26V38M0 32H12", fill="none", sw=1.2, stroke="#c86a80")
    s.line("M0 52L-2 62M6 52V63M12 52L14 62", "#c9523c", 1.8)


@icon("belt-jade")
def belt_jade(s, g):
    s.aura(g, "#8fe0c0")
    belt_band(s, s.shade("#2b3f49"), y=-4)
    for x in (-46, -30, 30, 46):
        s.rect(x - 5, -10 + abs(x) * -0.09 + 3, 10, 10, s.shade("#7fc8ac"), r=2, sw=1.6)
    # two jade fish biting each other's tails
    jade = "#8fd6b8"
    s.circle(0, 4, 22, fill=s.shade(jade))
    s.path("M0 -18Q-18 -10 -4 4Q10 18 0 26", fill="none", sw=2)
    s.path("M0 -18Q14 -14 10 -4M0 26Q-14 22 -10 12", fill="none", sw=1.6)
    s.circle(-6, -8, 2, fill=INK, sw=0)
    s.circle(6, 16, 2, fill=INK, sw=0)
    s.sparks(g, [(30, -30, 6)])


@icon("belt-beast")
def belt_beast(s, g):
    s.aura(g, "#ffd070")
    belt_band(s, s.shade("#6a2e26"), y=-2)
    s.line("M-58 -6Q0 8 58 -6", "#c9a45c", 1.4)
    gold = "#e0b85a"
    # a lion-like beast head clenching the belt
    s.path("M-26 -20Q-30 -34 -16 -34Q-8 -42 0 -36Q8 -42 16 -34Q30 -34 26 -20Q32 2 18 20Q0 30 -18 20Q-32 2 -26 -20Z",
           fill=s.shade(gold))
    s.path("M-14 -14Q-8 -20 -4 -12M14 -14Q8 -20 4 -12", fill="none", sw=2.2)
    s.circle(-9, -12, 2.2, fill="#c9523c", sw=1)
    s.circle(9, -12, 2.2, fill="#c9523c", sw=1)
    s.path("M-6 -2Q0 2 6 -2L4 4H-4Z", fill=dark(gold, 0.3), sw=1.6)
    s.path("M-14 8Q0 20 14 8Q10 16 0 18Q-10 16 -14 8Z", fill="#6a2e26", sw=2)
    s.line("M-8 9L-6 14M8 9L6 14", "#f4f0e4", 2)
    s.sparks(g, [(40, -30, 7)])


@icon("sash-galaxy")
def sash_galaxy(s, g):
    s.aura(g, "#a8b8ff", r=62)
    night = "#24306a"
    paint = s.lin("#5a6ec0", night, "#1a2048", x2=1, y2=0.4)
    # a long ribbon drifting in an S
    s.path("M-58 -30Q-20 -50 10 -26Q36 -6 58 -20L56 -6Q34 8 4 -14Q-20 -34 -56 -16Z", fill=paint)
    s.path("M-30 -6Q-10 14 20 10Q44 4 48 40L36 44Q34 20 18 24Q-10 28 -38 6Z", fill=paint)
    for (x, y, r) in ((-40, -28, 3), (-6, -30, 4), (30, -16, 3), (-20, 8, 3.5), (22, 16, 3), (42, 34, 4)):
        s.spark(x, y, r, "#fff6c8")
    for (x, y) in ((40, 52), (32, 58), (46, 60)):  # falling star sand
        s.circle(x, y, 1.6, fill="#fff6c8", sw=0)
    s.sparks(g, [(-46, 30, 7), (50, -44, 6), (0, 44, 5)])


# ---------------------------------------------------------------- legs

TROUSERS = "M-28 -52H28Q34 0 35 50Q22 55 7 51Q5 10 0 -10Q-5 10 -7 51Q-22 55 -35 50Q-34 0 -28 -52Z"


@icon("trousers-hemp")
def trousers_hemp(s, g):
    cloth = "#9a8c70"
    s.path(TROUSERS, fill=s.shade(cloth))
    s.path("M-28 -52H28L29 -42H-29Z", fill=s.shade("#6b5e48"), sw=2)
    s.line("M-4 -42Q-8 -30 -12 -26M4 -42Q8 -32 6 -26", "#6b5e48", 2)
    s.line("M-34 42Q-22 46 -8 42M8 42Q22 46 34 42", dark(cloth, 0.3), 1.6)
    s.rect(-27, 8, 13, 12, "#b8a888", r=1, sw=1.6)  # knee patches
    s.rect(14, 12, 14, 12, "#7a6c52", r=1, sw=1.6)
    s.line("M-26 11H-16M16 15H26", "#5a4e3a", 1, 0.8)
    s.line("M2 -36V-6", dark(cloth, 0.35), 1.4)


@icon("greaves-rattan")
def greaves_rattan(s, g):
    s.aura(g, "#b8d890")
    rattan = "#b8945a"
    for dx in (-22, 22):
        s.open(f"translate({dx} 0)")
        s.path("M-16 -46Q0 -52 16 -46L12 44Q0 50 -12 44Z", fill=s.shade(rattan))
        for k in range(7):  # woven rows
            y = -38 + k * 12
            s.line(f"M-15 {y}Q0 {y + 5} 15 {y}", dark(rattan, 0.35), 1.5)
        for k in range(7):
            y = -32 + k * 12
            s.line(f"M-6 {y}V{y + 6}M6 {y}V{y + 6}", dark(rattan, 0.3), 1.2)
        s.close()
    # a new shoot where the vine still lives
    s.line("M32 -30Q44 -40 42 -52", "#4f8f7b", 2.4)
    s.path("M42 -52Q54 -56 54 -46Q46 -44 42 -52Z", fill=s.shade("#7fbf6a"), sw=1.6)


@icon("trousers-silk")
def trousers_silk(s, g):
    s.aura(g, "#d0e4f0")
    silk = "#dfe8ee"
    s.path(TROUSERS, fill=s.lin("#ffffff", silk, "#b4c6d2"))
    s.path("M-28 -52H28L29 -42H-29Z", fill=s.shade("#4f7f98"), sw=2)
    for (x, y) in ((-24, -12), (14, 10), (-20, 28)):
        s.path(f"M{x} {y}q3 -6 8 -3q3 -5 8 0q4 0 3 4h-17q-3 0 -2 -1z", fill="none", sw=1.4, stroke="#7fa8c0")
    s.line("M-34 42Q-22 46 -8 42M8 42Q22 46 34 42", "#7fa8c0", 1.6)
    s.sparks(g, [(40, -40, 6)])


@icon("skirt-iron")
def skirt_iron(s, g):
    s.aura(g, "#b0b8c4")
    iron = "#6a7580"
    # two flaring panels of iron scales either side of a front plate, hung from a leather band
    for side in (-1, 1):
        s.path(f"M{side * 2} -34L{side * 30} -34L{side * 46} 42Q{side * 24} 50 {side * 2} 44Z", fill=s.shade(iron))
        for r in range(7):
            y = -32 + r * 11
            x_out = 30 + 16 * (y + 34) / 76
            n = int((x_out - 2) // 9)
            for k in range(n):
                x = side * (3 + k * 9 + (r % 2) * 4.5)
                if abs(x) + 9 > x_out:
                    continue
                x0 = x if side > 0 else x - 9
                s.path(f"M{x0:.1f} {y}q4.5 10 9 0q-4.5 4 -9 0z", fill=s.shade("#9aa6b0"), sw=1.1)
    s.path("M-12 -34H12L10 34L0 44L-10 34Z", fill=s.shade("#8a6a3a"), sw=2.4)
    s.circle(0, -8, 7, fill=s.ball("#c9a45c"), sw=2)
    s.path("M-4 -10L0 -6L4 -10", fill="none", sw=1.4)
    s.line("M-6 10H6M-6 20H6", "#c9a45c", 1.6)
    s.path("M-32 -46H32V-34H-32Z", fill=s.shade("#8a5a38"), sw=2.4)
    s.line("M-30 -40H30", "#c9a45c", 1.2)


@icon("greaves-thunder")
def greaves_thunder(s, g):
    s.aura(g, "#b89af0")
    metal = "#5a3f8a"
    for dx in (-22, 22):
        s.open(f"translate({dx} 0)")
        s.path("M-16 -46Q0 -54 16 -46L14 -20Q18 0 12 44Q0 50 -12 44Q-18 0 -14 -20Z", fill=s.shade(metal))
        s.path("M-14 -20Q0 -12 14 -20Q10 -4 0 -4Q-10 -4 -14 -20Z", fill=s.shade("#9a80d0"), sw=2)
        s.line("M-4 -40V36", light(metal, 0.4), 1.4)
        s.close()
    s.line("M-4 -8L4 0L-4 6L4 14", "#f0e8ff", 3)
    s.line("M-4 -8L4 0L-4 6L4 14", "#9a7ae0", 1.2)
    s.line("M-40 -30L-46 -20L-40 -18L-48 -6", "#e8dcff", 2)
    s.line("M42 10L48 18L42 22L50 32", "#e8dcff", 2)
    s.sparks(g, [(-46, 40, 6)])


@icon("skirt-phoenix")
def skirt_phoenix(s, g):
    s.aura(g, "#ffa060", r=62)
    s.path("M-30 -46H30V-34H-30Z", fill=s.shade("#c9a45c"), sw=2.4)
    # tiers of flame-shaped plumes
    colors = ("#f0c060", "#f08a40", "#d8452e")
    for r, c in enumerate(colors[::-1]):
        n = 5 + r
        y = 38 - r * 22
        w = 60 - r * 10
        for k in range(n):
            x = -w + (2 * w) * (k + 0.5) / n
            s.path(f"M{x - 8:.1f} {y - 26}Q{x - 10:.1f} {y} {x:.1f} {y + 16}Q{x + 10:.1f} {y} {x + 8:.1f} {y - 26}Z",
                   fill=s.shade(c), sw=1.6)
            s.line(f"M{x:.1f} {y - 22}V{y + 10}", light(c, 0.5), 1)
    s.sparks(g, [(44, -44, 8), (-48, -40, 6), (0, 56, 5)])


# ---------------------------------------------------------------- feet

BOOT = "M-20 -50H14L16 12Q36 14 50 26Q56 38 44 44H-22Q-28 44 -26 30Z"
SHOE = "M-40 6Q-38 -10 -22 -12Q-2 -8 14 -14Q40 -12 52 10Q56 24 44 26H-36Q-44 24 -40 6Z"


@icon("sandals-straw")
def sandals_straw(s, g):
    straw = "#cdb274"
    s.open("translate(-10 -6) rotate(-18)")
    s.path("M-20 -40Q0 -50 20 -40L24 34Q0 48 -24 34Z", fill=s.shade(straw))
    for k in range(8):
        y = -34 + k * 9
        s.line(f"M-20 {y}Q0 {y + 4} 20 {y}", dark(straw, 0.3), 1.2)
    s.line("M-22 -2Q0 -22 22 -2M0 -40V-14", "#6b4a34", 3.4)
    s.close()
    s.open("translate(30 16) rotate(14) scale(0.8)")
    s.path("M-20 -40Q0 -50 20 -40L24 34Q0 48 -24 34Z", fill=s.shade(dark(straw, 0.08)))
    for k in range(8):
        y = -34 + k * 9
        s.line(f"M-20 {y}Q0 {y + 4} 20 {y}", dark(straw, 0.35), 1.2)
    s.line("M-22 -2Q0 -22 22 -2M0 -40V-14", "#6b4a34", 3.4)
    s.close()


@icon("shoes-cloth")
def shoes_cloth(s, g):
    cloth = "#3e4f58"
    s.path("M-46 24H52Q54 36 44 38H-40Q-50 36 -46 24Z", fill=s.shade("#f1e8d3"))  # thick white sole
    for y in (29, 33):
        s.line(f"M-44 {y}H50", "#b8ac90", 1)
    for x in range(-38, 48, 8):
        s.line(f"M{x} 27V35", "#b8ac90", 0.9)
    s.path("M-42 24Q-44 -4 -22 -10Q0 -6 16 -14Q42 -12 52 24Z", fill=s.shade(cloth))
    s.path("M-22 -10Q-14 0 -2 -2Q10 -2 16 -14", fill="none", sw=2.2)
    s.line("M18 -8Q36 2 44 16", light(cloth, 0.3), 1.4)


@icon("boots-deer")
def boots_deer(s, g):
    leather = "#9a6440"
    s.path(BOOT, fill=s.shade(leather))
    s.path("M-24 -56Q-2 -64 18 -56Q22 -46 16 -42Q-2 -48 -22 -42Q-28 -48 -24 -56Z", fill=s.shade("#f4f0e8", lo=0.2))
    for x in (-16, -6, 4, 12):
        s.line(f"M{x} -54q2 3 0 6", "#c8c0b0", 1.2)
    s.path("M-26 38H44", fill="none", sw=2)
    s.line("M-10 -30Q-14 0 -8 20", dark(leather, 0.3), 1.5)
    s.shine("M-16 -36V8", 0.35)


@icon("boots-wave")
def boots_wave(s, g):
    s.aura(g, "#90c8e8")
    blue = "#3f7fa8"
    s.path(BOOT, fill=s.shade(blue))
    s.path("M-20 -50H14L14 -40H-20Z", fill=s.shade("#f1e8d3"), sw=2)
    s.path("M-24 30Q-12 18 0 30Q12 18 24 30Q36 20 48 32", fill="none", sw=2.4, stroke="#e6f6ff")
    # a little wave pushing at the heel
    s.path("M-56 46Q-50 22 -30 28Q-40 32 -38 40Q-32 36 -26 42Z", fill=s.shade("#8fd0f0"), sw=2)
    s.circle(-44, 20, 2.4, fill="#e6f6ff", sw=1)
    s.circle(-52, 30, 1.8, fill="#e6f6ff", sw=1)
    s.sparks(g, [(40, -30, 6)])


@icon("boots-wing")
def boots_wing(s, g):
    s.aura(g, "#a8e0c8")
    s.path(BOOT, fill=s.shade("#5a7a68"))
    s.path("M-20 -50H14L14 -42H-20Z", fill=s.shade("#c9a45c"), sw=2)
    # a pair of cyan plumes at the ankle
    for (rot, sc) in ((-20, 1.0), (-42, 0.8)):
        s.open(f"translate(12 -20) rotate({rot}) scale({sc})")
        s.path("M0 0Q20 -10 44 -6Q30 4 18 6Q30 10 38 16Q16 20 0 8Z", fill=s.shade("#7fd8c8"), sw=2)
        s.line("M2 4Q20 0 38 -4", "#2f7a6a", 1.2)
        s.close()
    s.line("M-40 0H-28M-44 12H-30M-38 24H-28", "#9fd8c8", 2)
    s.sparks(g, [(-40, -40, 6)])


@icon("shoes-cloud")
def shoes_cloud(s, g):
    s.aura(g, "#e8f0ff", r=62)
    s.glow(0, 40, 50, "#ffffff", 0.6)
    # a cloud hovering under the shoe
    s.path("M-50 48Q-56 36 -42 34Q-40 24 -26 28Q-18 18 -4 26Q8 18 20 28Q34 22 40 32Q56 32 52 48Z",
           fill=s.shade("#f4f6f8", lo=0.4), sw=2.4)
    s.path("M-42 14Q-44 -14 -22 -18Q0 -14 14 -22Q38 -20 46 10Z", fill=s.shade("#f1e8d3", lo=0.2))
    s.path("M-44 10H48Q50 18 42 20H-38Q-46 18 -44 10Z", fill=s.shade("#c9a45c"))
    # the upturned toe ending in a curl of cloud
    s.path("M40 4Q56 -2 54 -16Q46 -26 38 -18Q44 -12 40 -8Q34 -8 36 -14", fill="none", sw=3)
    s.path("M-22 -18Q-12 -6 2 -8Q12 -10 14 -22", fill="none", sw=2)
    s.line("M-30 0Q-20 6 -6 2", "#b8ac90", 1.4)
    s.sparks(g, [(-40, -40, 7), (30, -46, 5), (56, 26, 4)])
