"""Goods: money stones, forging materials and alchemy herbs."""

from common import INK, dark, light, mix

DRAW = {}


def icon(name):
    def reg(fn):
        DRAW[name] = fn
        return fn
    return reg


def crystal(s, c, t="", scale=1.0):
    """The cut spirit crystal shared by both money stones."""
    s.open(f"{t} scale({scale})")
    s.path("M0 -52L28 -26L24 26L0 52L-24 26L-28 -26Z", fill=s.lin(light(c, 0.25), c, dark(c, 0.12)))
    s.path("M0 -50L-26 -26L-10 -18Z", fill=light(c, 0.75), sw=0)
    s.path("M0 -50L-10 -18L10 -18Z", fill=light(c, 0.55), sw=0)
    s.path("M-10 -18H10L8 22L0 50L-8 22Z", fill=light(c, 0.35), sw=0)
    s.path("M10 -18L26 -26L22 26L0 50L8 22Z", fill=dark(c, 0.15), sw=0)
    s.path("M0 -52L28 -26L24 26L0 52L-24 26L-28 -26Z", fill="none")
    s.close()


@icon("spirit-stone")
def spirit_stone(s, g):
    s.glow(0, 0, 62, "#4fd0b4", 0.45)
    crystal(s, "#4fd0b4", scale=1.05)
    s.spark(28, -48, 8)


@icon("purple-stone")
def purple_stone(s, g):
    s.glow(0, 0, 62, "#a868e0", 0.5)
    crystal(s, "#a868e0", "translate(-28 22) rotate(-32)", 0.55)
    crystal(s, "#a868e0", "translate(28 22) rotate(32)", 0.55)
    crystal(s, "#a868e0", scale=1.05)
    s.spark(28, -48, 8)


def rock(s, fill, d="M-48 24Q-54 -4 -30 -22Q-14 -40 10 -34Q40 -30 50 -6Q58 20 40 36Q10 48 -20 44Q-42 40 -48 24Z"):
    s.path(d, fill=fill)


@icon("ore-copper")
def ore_copper(s, g):
    rock(s, s.shade("#7a746c"))
    s.path("M-30 -8L-12 -20L6 -10L-2 8L-22 10Z", fill=s.shade("#d8743a", lo=0.4), sw=2)
    s.path("M14 6L34 -4L40 16L24 26Z", fill=s.shade("#c8642e", lo=0.4), sw=2)
    s.path("M-16 24L0 18L6 34L-10 36Z", fill=s.shade("#e08a48", lo=0.4), sw=2)
    s.line("M-30 -8L-12 -20M14 6L34 -4", "#ffd0a0", 1.4)
    s.line("M-40 30Q-20 20 0 26", "#5a544c", 1.4)


@icon("ingot-iron")
def ingot_iron(s, g):
    iron = "#3e464e"
    # a cast bar of black iron, the front face, the top face and a stamped mark
    s.path("M-50 6L-34 -20H42L54 6Z", fill=s.shade(light(iron, 0.2)))
    s.path("M-50 6H54L46 34H-42Z", fill=s.shade(iron))
    s.path("M-22 14H26L24 26H-20Z", fill="none", sw=1.8, stroke="#7a868e")
    s.line("M-6 16V24M2 16V24M-10 20H6", "#7a868e", 1.6)
    s.shine("M-30 -14H36", 0.4)


@icon("wolf-fang")
def wolf_fang(s, g):
    s.aura(g, "#f0c8a0")
    s.open("rotate(25)")
    s.path("M-16 -40Q0 -50 16 -40Q20 -10 8 20Q2 40 0 52Q-2 40 -8 20Q-20 -10 -16 -40Z", fill=s.shade("#f2ead4", lo=0.3))
    s.path("M-16 -40Q0 -50 16 -40L14 -26Q0 -34 -14 -26Z", fill=s.shade("#c8a070"), sw=2)
    s.line("M6 -20Q8 10 2 36", "#c8bca0", 1.6)
    s.close()
    # faint warmth it keeps under a full moon
    s.path("M-40 -40A14 14 0 1 0 -26 -20A11 11 0 1 1 -40 -40Z", fill="#f0d890", sw=1.6)
    s.line("M30 20q6 -4 4 -10M38 30q6 -4 4 -10", "#e08a60", 1.8)


@icon("ice-silk")
def ice_silk(s, g):
    s.aura(g, "#cfeaf4")
    wood = "#8c5a38"
    # a reel wound with frost-white silk, the cocoon it came from beside it
    s.ellipse(-4, 38, 34, 10, fill=s.shade(wood), sw=2.6)
    s.path("M-30 -30H22V36H-30Z", fill=s.lin("#ffffff", "#dceef6", "#9cc4d8", x2=1, y2=0), sw=0)
    for k in range(12):
        y = -26 + k * 5.4
        s.path(f"M-30 {y:.1f}Q-4 {y + 5:.1f} 22 {y:.1f}", fill="none", sw=1, stroke="#9cc4d8")
    s.path("M-30 -30V36M22 -30V36", fill="none", sw=2.6)
    s.ellipse(-4, -32, 34, 10, fill=s.shade(light(wood, 0.1)), sw=2.6)
    s.ellipse(-4, -32, 7, 2.4, fill=dark(wood, 0.4), sw=1.4)
    s.path("M22 10Q40 6 44 -14Q46 -30 58 -36", fill="none", sw=3.4, stroke="#ffffff", extra=' stroke-opacity="0.4"')
    s.line("M22 10Q40 6 44 -14Q46 -30 58 -36", "#e6f6fc", 1.3)
    s.ellipse(40, 38, 16, 10, fill=s.lin("#ffffff", "#e2f2f8", "#a8cad8"), sw=2.4)
    s.line("M30 34Q40 30 50 34M30 42Q40 38 50 42", "#a8cad8", 1)
    for (x, y) in ((-44, -44), (48, 0)):
        s.line(f"M{x - 5} {y}H{x + 5}M{x} {y - 5}V{y + 5}", "#ffffff", 1.6)
    s.sparks(g, [(30, -48, 6)])


@icon("thunder-wood")
def thunder_wood(s, g):
    s.aura(g, "#c0a8f0")
    # a lightning-split branch, charred at the split, still putting out a leaf
    s.open("rotate(-30)")
    s.path("M-12 -50H12V50H-12Z", fill=s.shade("#6b4a34", x2=1, y2=0))
    s.path("M-12 -50H0L-4 -20L4 0L-2 30L2 50H-12Z", fill="#2a2320", sw=0)
    s.path("M-12 -50H12V50H-12Z", fill="none")
    s.line("M0 -50L-4 -20L4 0L-2 30L2 50", "#c8b0ff", 2.2)
    s.ellipse(0, -50, 12, 4, fill=s.shade("#c8a070"), sw=2)
    s.close()
    s.path("M14 14Q30 0 40 6Q32 20 14 14Z", fill=s.shade("#7fbf6a"), sw=1.8)
    s.line("M-34 -40L-26 -30L-32 -26L-22 -14", "#e8dcff", 2.6)


@icon("turtle-shell")
def turtle_shell(s, g):
    s.aura(g, "#c8d0a0")
    s.path("M-50 10Q-50 -36 0 -40Q50 -36 50 10Q40 34 0 36Q-40 34 -50 10Z", fill=s.shade("#6a7a48"))
    s.path("M-12 -22H12L20 -4L12 14H-12L-20 -4Z", fill=s.shade("#8a9a60"), sw=2)
    for (a, b, c, d) in ((-12, -22, -20, -36), (12, -22, 20, -36), (20, -4, 48, -4), (-20, -4, -48, -4),
                         (12, 14, 20, 32), (-12, 14, -20, 32)):
        s.line(f"M{a} {b}L{c} {d}", INK, 2)
    s.path("M-50 10Q0 26 50 10L48 18Q0 34 -48 18Z", fill=s.shade("#c8b880"), sw=2)
    # the divination crack running half across
    s.line("M-36 -16L-26 -8L-30 2L-18 8", "#f4ecd0", 2)


@icon("cold-jade")
def cold_jade(s, g):
    s.aura(g, "#c0f0e8")
    s.path("M-40 30L-48 -4L-22 -38L20 -42L46 -10L40 26L4 44Z", fill=s.lin("#e6fff8", "#9fe0cc", "#5aa894", x2=1, y2=1))
    s.path("M-22 -38L-4 -8L20 -42M-4 -8L-48 -4M-4 -8L4 44M-4 -8L46 -10", fill="none", sw=1.6,
           stroke="#ffffff", extra=' stroke-opacity="0.7"')
    s.path("M-40 30L-48 -4L-22 -38L20 -42L46 -10L40 26L4 44Z", fill="none")
    for (x, y) in ((-30, -30), (30, -34), (42, 18)):  # frost rimming it
        s.line(f"M{x - 6} {y}H{x + 6}M{x} {y - 6}V{y + 6}M{x - 4} {y - 4}L{x + 4} {y + 4}M{x + 4} {y - 4}L{x - 4} {y + 4}",
               "#ffffff", 1.6)
    s.line("M-54 50H54", "#cfeaf4", 2, 0.7)


@icon("phoenix-plume")
def phoenix_plume(s, g):
    s.aura(g, "#f0a070")
    s.glow(8, -12, 40, "#ffd070", 0.5)
    s.open("rotate(30)")
    s.path("M0 -56Q26 -30 20 10Q14 34 0 44Q-14 34 -20 10Q-26 -30 0 -56Z", fill=s.lin("#ffe890", "#f08a40", "#c9523c"))
    for k in range(7):
        y = -40 + k * 11
        s.line(f"M0 {y + 8}L{-16 + abs(k - 3)} {y}M0 {y + 8}L{16 - abs(k - 3)} {y}", "#a8301e", 1.2)
    s.line("M0 -50V58", INK, 2.4)
    s.line("M0 -50V44", "#fff0c0", 1)
    s.path("M-8 -30Q0 -56 8 -30Q0 -22 -8 -30Z", fill="#fff8d0", sw=0)
    s.close()
    s.sparks(g, [(40, -40, 7)])


@icon("dragon-scale")
def dragon_scale(s, g):
    s.aura(g, "#90e0d0", r=62)
    # one palm-sized scale: a rounded shield shape with growth ridges
    s.path("M-44 -36Q0 -54 44 -36Q50 10 0 54Q-50 10 -44 -36Z", fill=s.lin("#bff4e4", "#3fa890", "#1f6a5e", x2=1, y2=1))
    for k in range(1, 4):
        t = k / 4
        s.path(f"M{-44 * (1 - t):.1f} {-36 + 20 * t:.1f}Q0 {-54 + 40 * t:.1f} {44 * (1 - t):.1f} {-36 + 20 * t:.1f}",
               fill="none", sw=1.6, stroke="#1f5a50")
    s.path("M-30 -30Q-34 6 -6 36", fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.5"')
    s.sparks(g, [(36, -44, 7), (-42, 28, 5)])


@icon("meteorite")
def meteorite(s, g):
    s.aura(g, "#f0b080", r=62)
    # the fiery trail it left coming down
    s.path("M52 -52Q20 -34 -2 -4L16 10Q36 -24 52 -52Z", fill=s.lin("#fff0c0", "#f08a40", x2=1, y2=0), sw=0,
           extra=' fill-opacity="0.8"')
    s.path("M56 -34Q30 -20 12 8", fill="none", sw=3, stroke="#ffd080", extra=' stroke-opacity="0.7"')
    rock(s, s.ball("#5a5064", hi=0.35), "M-40 30Q-50 6 -34 -10Q-20 -24 0 -20Q22 -16 26 4Q30 28 10 40Q-20 50 -40 30Z")
    for (x, y, r) in ((-20, 2, 6), (4, 20, 5), (-10, 26, 3.5), (10, -6, 4)):
        s.circle(x, y, r, fill=dark("#5a5064", 0.35), sw=1.4)
    s.path("M-30 -4Q-22 -16 -6 -16", fill="none", sw=2.4, stroke="#f0a060")
    s.sparks(g, [(40, 30, 7), (-46, -30, 6), (-10, -46, 4)])


@icon("herb-dew")
def herb_dew(s, g):
    s.fit = "translate(0 6) scale(0.86)"
    # three narrow leaves on a stem, a bead of dew on the tallest tip
    s.line("M0 52Q-2 20 0 -10", "#3f7a4e", 3)
    for (x, y, rot, sc) in ((0, -10, 0, 1.0), (-2, 20, -50, 0.8), (0, 30, 50, 0.8), (-1, 42, -70, 0.6)):
        s.open(f"translate({x} {y}) rotate({rot}) scale({sc})")
        s.path("M0 0Q-14 -24 0 -52Q14 -24 0 0Z", fill=s.shade("#6ab06a"), sw=2.4)
        s.line("M0 -4V-46", "#3f7a4e", 1.3)
        s.close()
    s.path("M0 -70Q8 -58 0 -52Q-8 -58 0 -70Z", fill=s.shade("#bfeaff", lo=0.5), sw=2)
    s.glow(0, -58, 12, "#dff4ff", 0.8)
    s.path("M-30 52Q0 44 30 52", fill="none", sw=2, stroke="#8a6a4a")


@icon("cinnabar")
def cinnabar(s, g):
    # chips of vermilion ore in a small stone mortar
    s.path("M-44 6H44Q40 40 0 44Q-40 40 -44 6Z", fill=s.shade("#a8a49c"))
    s.ellipse(0, 6, 44, 10, fill=s.shade("#6a6660"), sw=2.6)
    for (x, y, r) in ((-18, -6, 12), (8, -10, 14), (24, 0, 9), (-4, 2, 8)):
        s.path(f"M{x - r} {y + 4}L{x - r * 0.4} {y - r}L{x + r * 0.6} {y - r * 0.8}L{x + r} {y + 2}L{x} {y + 8}Z",
               fill=s.shade("#d8402e", lo=0.4), sw=2)
    s.line("M30 -30L48 -44", INK, 6)
    s.line("M30 -30L48 -44", "#c8c0b0", 3)
    s.line("M-36 24Q0 36 36 24", "#8a867e", 1.4)


@icon("lingzhi")
def lingzhi(s, g):
    s.aura(g, "#d8a8e0")
    # a purple-banded cap on a short stalk, growth rings counted in the wood
    s.path("M-6 0Q-10 30 -4 52H6Q10 30 6 0Z", fill=s.shade("#6a3a30", x2=1, y2=0), sw=2.4)
    s.path("M-54 6Q-50 -34 0 -38Q50 -34 54 6Q44 14 20 8Q0 14 -20 8Q-44 14 -54 6Z", fill=s.shade("#7a3a5a"))
    for k in range(1, 4):
        t = k / 4
        s.path(f"M{-54 * (1 - t):.1f} {6 - 30 * t:.1f}Q0 {-38 * (1 - t) - 14 * t:.1f} {54 * (1 - t):.1f} {6 - 30 * t:.1f}",
               fill="none", sw=2, stroke=mix("#c890d0", "#f0c070", t))
    s.path("M-54 6Q-44 14 -20 8Q0 14 20 8Q44 14 54 6", fill="none", sw=2.2, stroke="#e8c8a0")
    s.line("M-26 52H26", "#6a5a3a", 2)


@icon("vermilion-fruit")
def vermilion_fruit(s, g):
    s.aura(g, "#f0a080")
    s.path("M-40 -44Q-10 -40 10 -30", fill="none", sw=4, stroke="#5a3a24")
    s.path("M-10 -40Q-26 -56 -44 -50Q-30 -36 -10 -40Z", fill=s.shade("#5f9a4a"), sw=2)
    s.path("M4 -34Q18 -54 36 -50Q28 -34 4 -34Z", fill=s.shade("#5f9a4a"), sw=2)
    for (x, y, r) in ((-14, 6, 22), (18, 14, 20), (0, 34, 18)):
        s.line(f"M{x} {y - r}Q{x - 4} {-30} 0 -34", "#5a3a24", 2)
        s.circle(x, y, r, fill=s.ball("#e03a2a"), sw=2.6)
        s.path(f"M{x - r * 0.5:.1f} {y - r * 0.3:.1f}Q{x - r * 0.3:.1f} {y - r * 0.7:.1f} {x + r * 0.1:.1f} {y - r * 0.7:.1f}",
               fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.6"')
    s.path("M40 40Q50 30 56 42Q50 54 40 48", fill="none", sw=2.4, stroke="#4f8f7b")
    s.circle(50, 40, 1.6, fill=INK, sw=0)


@icon("ginseng")
def ginseng(s, g):
    s.fit = "translate(0 5) scale(0.9)"
    s.aura(g, "#f0d8a0")
    root = "#e8c890"
    # a man-shaped root with its red tether
    s.path("M-8 -30Q-16 -10 -12 10Q-26 30 -34 52Q-20 44 -8 28Q-4 40 -10 56Q2 46 4 28Q14 42 26 50Q18 30 10 10Q18 -10 8 -30Z",
           fill=s.shade(root))
    s.path("M-12 0Q-30 -4 -44 6M10 -4Q28 -12 42 -6", fill="none", sw=2.6, stroke=dark(root, 0.2))
    for y in (-20, -10, 0, 10):
        s.line(f"M-8 {y}Q0 {y + 3} 8 {y}", dark(root, 0.35), 1.2)
    s.line("M0 -30Q-2 -44 -14 -54M0 -30Q6 -46 20 -54", "#4f8f5a", 2.4)
    for (x, y) in ((-14, -54), (20, -54)):
        s.path(f"M{x} {y}Q{x - 10} {y - 8} {x - 2} {y - 14}Q{x + 6} {y - 6} {x} {y}Z", fill=s.shade("#6ab06a"), sw=1.6)
    s.circle(2, -58, 4, fill=s.ball("#e03a2a"), sw=1.6)
    s.path("M-6 -18Q20 -16 40 -30Q52 -36 56 -26", fill="none", sw=2.4, stroke="#c9523c")


@icon("snow-lotus")
def snow_lotus(s, g):
    s.aura(g, "#e0f0ff")
    s.path("M-54 50L-30 20L-14 34L6 6L30 32L54 50Z", fill=s.shade("#9aa8b4"), sw=2.4)
    s.path("M6 6L14 18L2 16ZM-30 20L-24 28L-34 26Z", fill="#ffffff", sw=0)
    for (rot, sc, c) in ((-60, 0.8, "#e8f0f8"), (60, 0.8, "#e8f0f8"), (-30, 0.95, "#f4f8ff"), (30, 0.95, "#f4f8ff"),
                         (0, 1.05, "#ffffff")):
        s.open(f"translate(0 14) rotate({rot}) scale({sc})")
        s.path("M0 0Q-16 -24 0 -52Q16 -24 0 0Z", fill=s.shade(c, lo=0.3), sw=2.2)
        s.line("M0 -6V-40", "#c8d8e8", 1.2)
        s.close()
    s.circle(0, 4, 7, fill=s.ball("#ffffff", hi=0.1, lo=0.15), sw=1.8)
    s.sparks(g, [(36, -36, 6)])


@icon("moon-mushroom")
def moon_mushroom(s, g):
    s.aura(g, "#d8e0ff")
    s.path("M28 -52A16 16 0 1 0 46 -34A12 12 0 1 1 28 -52Z", fill="#f4ecc0", sw=1.6)
    for (x, y, sc) in ((-18, 6, 1.0), (20, 20, 0.72), (-40, 30, 0.5)):
        s.open(f"translate({x} {y}) scale({sc})")
        s.glow(0, -12, 40, "#e0e8ff", 0.6)
        s.path("M-6 0Q-8 24 -4 42H6Q8 24 6 0Z", fill=s.shade("#e8e4f0"), sw=2.4)
        s.path("M-34 2Q-32 -30 0 -34Q32 -30 34 2Q0 10 -34 2Z", fill=s.shade("#c8d0f4", lo=0.45))
        s.line("M-24 0L-10 -4M24 0L10 -4M0 4V-2", "#8a92c0", 1.2)
        s.close()
    s.path("M-54 52Q0 40 54 52", fill="none", sw=2.2, stroke="#6a5a4a")


@icon("antler")
def antler(s, g):
    s.fit = "translate(0 3) scale(0.93)"
    s.aura(g, "#f0d8b0")
    velvet = "#c89a6a"
    # a branching antler in velvet, with a nine-coloured sheen along it
    for d in ("M-20 52Q-24 10 -8 -20Q4 -40 0 -58", "M-10 -4Q-30 -20 -40 -44", "M-4 -30Q14 -44 26 -40",
              "M-16 20Q10 14 24 -6", "M10 12Q34 10 42 -16"):
        s.path(d, fill="none", sw=11, stroke=INK)
    for d, c in (("M-20 52Q-24 10 -8 -20Q4 -40 0 -58", velvet), ("M-10 -4Q-30 -20 -40 -44", velvet),
                 ("M-4 -30Q14 -44 26 -40", velvet), ("M-16 20Q10 14 24 -6", velvet), ("M10 12Q34 10 42 -16", velvet)):
        s.path(d, fill="none", sw=7, stroke=c)
    s.path("M-16 40Q-18 10 -4 -18", fill="none", sw=2, stroke=s.lin("#f08080", "#f0d070", "#80d0a0", "#80a8f0", "#c890f0"))
    for (x, y) in ((0, -58), (-40, -44), (26, -40), (42, -16)):
        s.circle(x, y, 4.5, fill=s.ball("#e8d0b0"), sw=2)
    s.sparks(g, [(40, 34, 6)])


@icon("beast-core")
def beast_core(s, g):
    s.aura(g, "#f0a080", r=62)
    # a great demon's inner core held in a clawed setting, a slit eye within
    s.circle(0, -4, 32, fill=s.ball("#d84a3a", hi=0.6))
    s.path("M-10 -4Q0 -28 10 -4Q0 20 -10 -4Z", fill="#f8d060", sw=1.8)
    s.path("M-2 -4Q0 -16 2 -4Q0 8 -2 -4Z", fill=INK, sw=0)
    s.path("M-20 -26Q-10 -34 4 -34", fill="none", sw=3, stroke="#ffffff", extra=' stroke-opacity="0.6"')
    for side in (-1, 1):
        s.path(f"M{side * 16} 50Q{side * 40} 40 {side * 34} 10Q{side * 30} 20 {side * 24} 26Q{side * 22} 40 {side * 10} 46Z",
               fill=s.shade("#6a5a48"), sw=2.4)
        s.path(f"M{side * 34} 10L{side * 30} -4L{side * 26} 14Z", fill=s.shade("#e8e0c8"), sw=1.8)
    s.path("M-16 50H16L12 58H-12Z", fill=s.shade("#6a5a48"), sw=2.4)
    s.sparks(g, [(40, -44, 7), (-44, -36, 5)])


@icon("peach")
def peach(s, g):
    s.aura(g, "#f8c0b0", r=62)
    # the immortal peach, with a bite from its tip
    s.path("M0 -40Q-40 -52 -44 -8Q-46 34 0 48Q46 34 44 -8Q42 -40 12 -42Q14 -48 10 -52Q4 -46 0 -40Z",
           fill=s.rad(("#fff0d8", 1), ("#f8a0a0", 1), ("#e05a5a", 1), cx=0.4, cy=0.35, r=0.65))
    s.path("M0 -40Q-6 0 0 48", fill="none", sw=1.8, stroke="#c84848")
    s.path("M4 -44Q10 -50 16 -46Q12 -40 8 -40Q14 -44 18 -40", fill="none", sw=0)
    s.path("M2 -40Q-16 -56 -40 -52Q-26 -34 -2 -38Z", fill=s.shade("#6ab06a"), sw=2)
    s.path("M8 -40Q22 -60 42 -56Q34 -38 8 -40Z", fill=s.shade("#5a9a5a"), sw=2)
    s.line("M2 -40Q-18 -48 -32 -48", "#3f7a4e", 1.2)
    # the small bite out of its shoulder that nobody owns up to
    s.path("M42 -24Q34 -22 35 -15Q30 -10 35 -4Q38 0 45 -2", fill="#fff2dc", sw=2)
    s.line("M40 -20Q38 -16 40 -14M38 -9Q37 -6 40 -4", "#f0c8b0", 1.2)
    s.sparks(g, [(38, 30, 7), (-44, 36, 5)])
