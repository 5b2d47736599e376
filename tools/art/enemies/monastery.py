"""The ruined monastery: statues that woke wrong, lanterns with mouths, centipedes in the rafters, a monk who fell,
and the many-armed bronze guardian of the hall."""

import math

from pen import INK, SHINE, Figure, band, blob, curve, ellipse, limb, star, turn

PLACE = "荆陵禅院 (503)"
WOOD = "#9a6c45"
WOOD_D = "#74502f"
ROBE_RED = "#a8442f"
BRONZE = "#b0803f"
VERDIGRIS = "#5f9c88"
GOLD = "#e0b452"
CANDLE = "#f2c04e"
PAPER = "#efe3c4"
HAUNT = "#a98bd6"  # the violet light of whatever possesses the place
CLAW = "#efe6cf"
RED_SILK = "#8e3a2a"


def grain(f, x0, y0, x1, y1, n, color=WOOD_D, width=0.9):
    for i in range(n):
        t = (i + 0.5) / n
        x = x0 + (x1 - x0) * t
        f.ink(curve((x, y0), (x + 1.5, (y0 + y1) / 2), (x - 0.5, y1)), width, color, op=0.7)


def wooden_monk():
    f = Figure(92, 112, (44, 108), "木僧像", PLACE)
    f.part("armBack", (58, 54), "body")
    f.solid(limb([(58, 54), (66, 66), (70, 74)], [10, 8, 7]), WOOD_D)
    # the wooden fish it still carries
    f.solid(blob((62, 72), (70, 64), (80, 66), (84, 74), (78, 82), (66, 82)), "#b0703a", line=1.5)
    f.solid(blob((66, 76), (74, 75), (81, 73), (76, 77), (68, 78)), "#3d2a1c", line=0.9, shade=0, shine=0)
    f.dot(72, 70, 1.8, "#d6a54a")
    f.part("pedestal", (44, 94), "body")
    for k, y in enumerate((96, 100)):
        f.solid(ellipse(44, y, 24 - k * 2, 5.5), "#7c8a5a" if k else "#8f9d66", line=1.5, shine=0)
    for x in (26, 36, 46, 56):
        f.solid(blob((x, 96), (x + 5, 88), (x + 10, 96)), "#c98e7a", line=1.2, shade=0.5, shine=0)
    f.solid(blob((24, 100), (44, 104), (64, 100), (62, 107), (26, 107)), "#5c4634", line=1.5, shine=0)
    f.part("body", (44, 86))
    f.solid(blob((26, 52), (44, 44), (62, 52), (66, 72), (64, 92), (44, 96), (24, 92), (22, 70)), WOOD)
    f.solid([(28, 52), (44, 48), (58, 74), (60, 92), (50, 94), (40, 66)], "#b8402c")
    f.ink([(34, 52), (46, 72), (54, 92)], 1.0, "#e0b452")
    grain(f, 26, 62, 38, 90, 3)
    f.ink([(36, 60), (40, 72), (36, 80)], 1.3, "#3d2a1c")
    f.glow(38, 70, 8, HAUNT, 0.5)
    f.ink([(36.5, 62), (40, 72)], 1.0, HAUNT)
    # a talisman slapped on the chest has not held it
    f.solid([(46, 56), (54, 55), (56, 70), (48, 71)], "#e8cf6a", line=1.0, shade=0, shine=0)
    f.ink([(50, 58), (51, 62), (49, 65), (52, 68)], 1.0, "#b5402f")
    f.part("head", (44, 46), "body")
    f.solid(ellipse(44, 31, 15, 16), WOOD)
    f.solid(blob((48, 30), (60, 30), (60, 38), (50, 42)), WOOD)
    f.solid(ellipse(30, 34, 3.5, 6), WOOD, line=1.3, shine=0)
    for x, y in ((40, 20), (46, 19), (52, 21), (43, 25), (49, 25)):
        f.dot(x, y, 1.2, "#5c3e26")
    f.ink([(36, 17), (40, 28), (37, 36)], 1.3, "#3d2a1c")
    # carved sockets with the possessing light in them, a grimace cut into the wood
    f.wash(ellipse(48, 31, 4.6, 3.4, rot=12), "#3d2a1c", 0.85)
    f.wash(ellipse(57.5, 30.5, 3.8, 3.2, rot=-10), "#3d2a1c", 0.85)
    f.glow(52, 31, 10, HAUNT, 0.75)
    f.solid(ellipse(48.5, 31.5, 3.2, 2, rot=12), "#efe6ff", line=1.0, shade=0, shine=0)
    f.solid(ellipse(57.5, 31, 2.6, 1.8, rot=-10), "#efe6ff", line=1.0, shade=0, shine=0)
    f.dot(49.5, 31.8, 1.1, "#7a5ab8")
    f.dot(58, 31.2, 0.9, "#7a5ab8")
    f.ink([(43.5, 26), (51, 29)], 2.0)
    f.ink([(55, 28.5), (60.5, 26.5)], 2.0)
    f.solid(blob((47, 39), (54, 38), (60, 38.5), (58, 43), (50, 43.5)), "#3d2a1c", line=1.1, shade=0, shine=0)
    for x in (50, 53.5, 57):
        f.ink([(x, 38.6), (x, 42.8)], 0.8, "#d9b98a")
    f.part("armFront", (32, 56), "body")
    f.solid(limb([(32, 54), (34, 68), (46, 66)], [12, 10, 9]), WOOD)
    f.solid(blob((44, 58), (52, 58), (52, 70), (45, 70)), "#b38459", line=1.4)
    f.ink([(46, 61), (50, 61)], 0.9, WOOD_D)
    return f


def lantern_ghost():
    f = Figure(84, 108, (42, 104), "灯笼鬼", PLACE)
    red = "#c9523c"
    f.part("tassel", (42, 82), "body")
    f.solid(limb([(42, 82), (42, 88)], [4, 4]), GOLD, line=1.2, shine=0)
    f.solid([(36, 88), (48, 88), (50, 100), (46, 96), (42, 102), (38, 96), (34, 100)], red, line=1.3, shine=0)
    f.part("armBack", (64, 56), "body")
    f.solid([(62, 50), (76, 46), (82, 56), (76, 58), (78, 66), (70, 62)], PAPER, line=1.3, shine=0)
    f.part("body", (42, 56))
    f.glow(42, 56, 40, CANDLE, 0.45)
    f.solid(blob((14, 56), (20, 36), (42, 28), (64, 36), (70, 56), (64, 76), (42, 84), (20, 76)), red)
    for x in (24, 33, 42, 51, 60):
        f.ink(curve((x, 31 + abs(x - 42) * 0.2), (x + (x - 42) * 0.35, 56), (x, 81 - abs(x - 42) * 0.2)), 1.0, "#8e2f22", op=0.8)
    # a tear in the paper lets the flame look out
    f.solid(blob((22, 44), (32, 40), (38, 46), (30, 52), (24, 52)), "#fbe08a", line=1.3, shade=0, shine=0)
    f.dot(31, 46, 2.5, "#c9523c")
    f.solid(blob((44, 44), (56, 40), (62, 46), (56, 52), (46, 50)), "#fff2c0", line=1.4, shade=0, shine=0)
    f.dot(55, 46, 2.8, INK)
    f.dot(56.2, 44.8, 0.9, SHINE)
    f.ink([(42, 40), (60, 37)], 1.8)
    f.solid(blob((18, 76), (42, 82), (66, 76), (62, 84), (42, 88), (22, 84)), "#2f3a40", line=1.4, shine=0)
    f.solid(blob((16, 36), (42, 28), (68, 36), (62, 28), (42, 23), (22, 28)), "#2f3a40", line=1.4, shine=0)
    f.part("jaw", (36, 64), "body")
    f.solid(blob((24, 60), (40, 58), (58, 60), (54, 70), (40, 74), (28, 70)), "#4a1f22", line=1.5, shine=0)
    f.solid(limb([(44, 66), (52, 76), (48, 90), (54, 96)], [8, 7, 6, 4]), "#d9717a", line=1.4)
    f.ink([(46, 70), (50, 86)], 0.9, "#a9434f")
    for x in (30, 38, 48):
        f.solid([(x - 2, 60), (x + 2, 60), (x, 64)], CLAW, line=0.8, shade=0, shine=0)
    f.part("lid", (42, 24), "body")
    f.solid(limb([(42, 24), (42, 12)], [4, 4]), "#5c4634", line=1.3, shine=0)
    f.ink(curve((42, 12), (44, 4), (52, 4), (54, 10)), 2.2, "#5c4634")
    f.ink(curve((42, 12), (44, 4), (52, 4), (54, 10)), 0.8, "#8a6a4a")
    f.part("armFront", (20, 56), "body")
    f.solid([(22, 50), (8, 44), (2, 52), (8, 56), (4, 64), (14, 62)], PAPER, line=1.3, shine=0)
    return f


def rafter_centipede():
    f = Figure(150, 96, (70, 82), "梁上蜈蚣", PLACE, shift=(0, 10))
    shell = "#7a3a2a"
    shell_l = "#a45236"
    leg = "#d98a3a"

    def legs(cx, cy, w, back):
        for dx in (-w * 0.3, w * 0.3):
            x = cx + dx
            if back:
                f.solid(limb([(x, cy), (x + 4, cy + 10), (x + 1, cy + 20)], [3.2, 2.4, 1.2], cap=False), "#a86a34", line=1.0,
                        shine=0)
            else:
                f.solid(limb([(x, cy), (x - 5, cy + 10), (x - 3, cy + 21)], [3.4, 2.6, 1.2], cap=False), leg, line=1.0, shine=0)

    def segment(cx, cy, rx, ry):
        f.solid(ellipse(cx, cy, rx, ry), shell)
        f.wash(ellipse(cx + 1, cy - ry * 0.35, rx * 0.7, ry * 0.35), shell_l, 0.8)
        f.ink([(cx - rx * 0.9, cy + ry * 0.3), (cx + rx * 0.9, cy + ry * 0.3)], 0.9, "#4a2018")

    f.part("tail", (34, 62), "segBack")
    for i, x in enumerate((28, 16)):
        legs(x, 64, 10, True)
        segment(x, 62, 9 - i, 7 - i)
    f.solid(limb([(8, 60), (2, 52)], [3, 1], cap=False), leg, line=1.0, shine=0)
    f.solid(limb([(8, 64), (0, 62)], [3, 1], cap=False), leg, line=1.0, shine=0)
    f.part("segBack", (56, 62), "body")
    for x in (52, 40):
        legs(x, 64, 12, True)
        segment(x, 62, 10, 8)
    f.part("body", (70, 62))
    for x in (78, 64):
        legs(x, 64, 12, False)
        segment(x, 62, 10.5, 8.5)
    f.part("neck", (86, 60), "body")
    for (x, y) in ((92, 54), (100, 44)):
        legs(x, y + 2, 10, False)
        segment(x, y, 10, 8.5)
    f.part("jaw", (118, 34), "head")
    f.zoom(1.35, (106, 36))
    f.solid(limb([(110, 34), (122, 38), (130, 32), (128, 26)], [5, 4, 2.5, 1], cap=False), "#2b1d1a", line=1.2, shine=0)
    f.solid(limb([(116, 32), (128, 30), (134, 22), (130, 18)], [5, 4, 2.5, 1], cap=False), "#3b2622", line=1.2, shine=0)
    f.part("head", (106, 36), "neck")
    f.solid(blob((96, 34), (102, 24), (114, 22), (122, 28), (118, 38), (104, 42)), "#3d1f1a")
    f.solid(limb([(108, 24), (104, 10), (94, 4), (84, 6)], [2.4, 1.8, 1.2, 0.8], cap=False), leg, line=0.9, shine=0)
    f.solid(limb([(114, 24), (116, 10), (126, 4), (136, 6)], [2.4, 1.8, 1.2, 0.8], cap=False), leg, line=0.9, shine=0)
    f.eye(112, 29, 2.4, iris="#f2763a")
    f.eye(118, 29, 2.0, iris="#f2763a")
    f.ink(curve((98, 32), (106, 30), (112, 33)), 0.9, "#8a3a2a")
    f.zoom()
    return f


def fallen_monk():
    f = Figure(172, 196, (84, 184), "堕落武僧", PLACE, line=2.0, shift=(0, 8))
    robe = "#a07a42"
    robe_d = "#7a5a30"
    skin = "#c99470"
    iron = "#56606a"
    f.part("sash", (76, 112), "body")
    f.solid([(70, 110), (56, 136), (40, 170), (52, 164), (54, 176), (66, 150), (78, 118)], "#8e3a2a")
    f.part("legBack", (96, 122), "body")
    f.solid(limb([(96, 120), (110, 146), (110, 170)], [26, 20, 16]), robe_d)
    f.solid(band((110, 162), (110, 170), 18), PAPER, shine=0)
    f.solid(blob((100, 170), (116, 168), (128, 176), (126, 181), (100, 181)), "#3a342c", shine=0)
    f.part("armBack", (104, 70), "body")
    f.solid(limb([(104, 68), (120, 86), (126, 104)], [22, 18, 15]), skin)
    f.ink([(112, 76), (118, 88), (116, 96)], 1.2, HAUNT)
    f.solid(ellipse(128, 108, 9, 8), skin)
    f.part("legFront", (72, 122), "body")
    f.solid(limb([(72, 120), (64, 148), (68, 170)], [30, 22, 17]), robe)
    f.solid(band((68, 160), (68, 170), 20), PAPER, shine=0)
    f.solid(blob((56, 170), (74, 168), (90, 175), (88, 181), (56, 181)), "#3a342c", shine=0)
    f.part("body", (84, 112))
    # the robe hangs off the near shoulder; the bare one is veined with what took him
    f.solid(blob((58, 64), (80, 54), (104, 58), (114, 82), (108, 112), (94, 128), (66, 128), (52, 108), (52, 82)), skin)
    f.ink([(90, 66), (96, 76), (92, 88), (98, 98)], 1.4, HAUNT, op=0.9)
    f.ink([(96, 76), (104, 80)], 1.1, HAUNT, op=0.9)
    f.solid([(54, 66), (74, 58), (100, 100), (110, 104), (104, 126), (66, 130), (50, 110), (50, 80)], robe)
    f.ink(curve((62, 84), (68, 104), (64, 122)), 1.3, robe_d)
    f.ink(curve((78, 80), (88, 100), (90, 124)), 1.3, robe_d)
    f.solid([(74, 58), (84, 56), (112, 104), (104, 108)], ROBE_RED, shine=0)
    f.solid(blob((50, 108), (82, 104), (112, 108), (110, 118), (82, 116), (50, 120)), "#4a2f4e", shine=0)
    # prayer beads, big as walnuts
    for i in range(9):
        t = i / 8
        x = 62 + 44 * t
        y = 66 + 18 * (1 - (2 * t - 1) ** 2)
        f.solid(ellipse(x, y, 4.2, 4.2, n=14), "#5a3a2a" if i != 4 else ROBE_RED, line=1.3, shine=0.5, shade=0.5)
    f.part("head", (82, 56), "body")
    f.solid(blob((66, 38), (70, 20), (86, 14), (100, 20), (104, 34), (102, 48), (88, 58), (72, 52)), skin)
    f.wash(blob((72, 46), (86, 52), (102, 46), (100, 54), (86, 60), (74, 54)), "#3a3330", 0.6)
    for x, y in ((78, 20), (85, 18), (92, 19), (81, 25), (88, 24), (95, 25)):
        f.dot(x, y, 1.3, "#7a4a3a")
    f.ink(curve((84, 32), (92, 29), (101, 33)), 2.6)
    f.glow(96, 37, 7, HAUNT, 0.7)
    f.eye(96, 37, 3.0, iris="#d9c8ff", brow=0.2, pupil=0.3)
    f.solid(blob((100, 38), (108, 44), (102, 46)), skin, line=1.2, shine=0)
    f.ink(curve((92, 50), (98, 48), (102, 50)), 1.5)
    f.ink([(72, 26), (76, 40)], 1.4, "#8a3a2e")
    f.part("weapon", (80, 88), "armFront")
    # the ringed iron staff, held slanting forward
    f.solid(limb([(30, 166), (128, 24)], [6, 6]), iron, line=1.8)
    f.ink([(33, 160), (126, 28)], 1.0, "#8a96a0")
    top = (132, 16)
    f.solid(blob((124, 20), (128, 8), (138, 8), (142, 18), (134, 28)), "#c9a45c", line=1.8)
    for a, r in ((-50, 10), (30, 10)):
        c = turn([(top[0] + r, top[1] + 4)], a, top)[0]
        f.solid(ellipse(c[0], c[1], 5, 5, n=16), "#c9a45c", line=1.5, shade=0, shine=0)
        f.wash(ellipse(c[0], c[1], 3, 3, n=16), "#d9dcc4")
    f.part("armFront", (60, 70), "body")
    f.solid(limb([(60, 68), (58, 90), (76, 90)], [24, 18, 15]), skin)
    f.solid(band((58, 80), (58, 88), 18), robe_d, shine=0)
    f.solid(ellipse(80, 88, 9, 8), skin)
    f.ink([(76, 84), (84, 84)], 1.1, "#9a6a4a")
    return f


def bronze_guardian():
    f = Figure(300, 318, (150, 312), "铜护法", PLACE, line=2.6)
    skirt = "#7a3a2a"
    f.part("halo", (150, 70), "body")
    # a ring of bronze flames behind the head
    ring = []
    for i in range(28):
        a = 180 + 180 * i / 27
        r = 92 if i % 2 == 0 else 74
        ring.append((150 + r * math.cos(math.radians(a)), 96 + r * math.sin(math.radians(a)) * 0.95))
    f.solid(ring + [(150 + 60, 110), (150 - 60, 110)], GOLD, shine=0.5)
    f.wash(ellipse(150, 96, 62, 58, a0=180, a1=360) + [(212, 104), (88, 104)], "#f6d98a", 0.7)

    def arm(pid, shoulder, elbow, hand, thick, color=BRONZE):
        f.part(pid, shoulder, "body")
        f.solid(limb([shoulder, elbow, hand], [thick, thick * 0.8, thick * 0.7]), color)
        mx = (elbow[0] * 0.4 + hand[0] * 0.6, elbow[1] * 0.4 + hand[1] * 0.6)
        f.solid(ellipse(mx[0], mx[1], thick * 0.45, thick * 0.45, n=18), GOLD, line=1.6, shine=0)
        f.solid(ellipse(hand[0], hand[1], thick * 0.55, thick * 0.5, n=18), color)

    # back arms: a wheel held high, a bell at the side, a fist low
    arm("armHighBack", (176, 120), (220, 82), (236, 44), 30, "#966a34")
    f.solid(ellipse(246, 30, 24, 24, n=30), GOLD, line=2.2)
    f.solid(ellipse(246, 30, 14, 14, n=24), "#b0803f", line=1.8, shine=0)
    for a in range(0, 360, 45):
        p = turn([(246 + 22, 30)], a, (246, 30))[0]
        f.ink([(246, 30), p], 1.6, INK)
    f.solid(ellipse(246, 30, 5, 5), "#c9523c", line=1.4, shine=0)
    f.solid(ellipse(236, 44, 10, 9), "#966a34")
    arm("armMidBack", (180, 134), (228, 150), (258, 134), 28, "#966a34")
    f.solid(blob((256, 134), (262, 122), (270, 124), (268, 134)), GOLD, line=1.6)
    f.solid(blob((252, 150), (262, 136), (276, 138), (282, 156), (268, 162)), GOLD, line=2.0)
    f.ink([(256, 152), (278, 150)], 1.6, "#8a6020")
    arm("armLowBack", (176, 150), (214, 184), (232, 214), 28, "#966a34")
    f.part("legBack", (170, 226), "body")
    f.solid(limb([(170, 222), (186, 258), (182, 292)], [48, 38, 32]), "#966a34")
    f.solid(band((184, 262), (183, 276), 34), "#b8913a", line=2.0, shine=0)
    f.solid(blob((160, 292), (186, 284), (212, 292), (210, 306), (162, 306)), "#6e4c26")
    f.part("legFront", (128, 226), "body")
    f.solid(limb([(128, 222), (112, 258), (116, 292)], [52, 40, 34]), BRONZE)
    f.solid(band((112, 262), (114, 276), 38), GOLD, line=2.0, shine=0)
    f.solid(blob((90, 292), (118, 284), (146, 292), (144, 306), (92, 306)), "#7e5a2e")
    f.part("body", (150, 210))
    f.solid(blob((108, 118), (150, 104), (194, 118), (204, 160), (190, 206), (150, 222), (110, 206), (96, 160)), BRONZE)
    # verdigris where rain came through the roof
    f.wash(blob((110, 170), (124, 160), (130, 186), (114, 196)), VERDIGRIS, 0.8)
    f.wash(blob((176, 126), (190, 134), (186, 150), (174, 142)), VERDIGRIS, 0.8)
    # cast muscles, and a sash of red silk gone dark
    f.ink(curve((116, 132), (132, 142), (148, 136)), 1.8, "#7a5426")
    f.ink(curve((152, 136), (168, 142), (186, 130)), 1.8, "#7a5426")
    for y in (170, 184):
        f.ink(curve((136, y), (150, y + 3), (164, y)), 1.5, "#7a5426")
    f.solid([(112, 124), (124, 118), (192, 190), (180, 198)], RED_SILK, line=1.8, shine=0.5)
    f.solid(ellipse(150, 152, 18, 18, n=30), GOLD, line=2.0)
    f.solid(star(150, 152, 12, 5, 8), "#c9523c", line=1.4, shade=0, shine=0)
    # an armoured skirt of plates
    f.solid(blob((100, 196), (150, 206), (200, 196), (212, 236), (150, 246), (90, 236)), skirt)
    for x in range(104, 200, 16):
        f.solid([(x, 204), (x + 14, 206), (x + 12, 238), (x + 2, 236)], "#c98a3a", line=1.6, shine=0.6)
    f.solid(blob((104, 192), (150, 200), (198, 192), (198, 204), (150, 212), (104, 204)), GOLD, line=1.8, shine=0)
    f.part("head", (150, 104), "body")
    f.solid(blob((118, 78), (126, 50), (150, 40), (176, 50), (184, 80), (176, 104), (150, 114), (124, 104)), BRONZE)
    # crown of five points
    f.solid([(120, 54), (124, 28), (134, 44), (142, 18), (150, 38), (160, 16), (166, 42), (178, 26), (182, 54), (150, 48)], GOLD)
    f.solid(ellipse(150, 40, 5, 6), "#c9523c", line=1.4, shine=0)
    f.ink([(134, 66), (148, 72)], 3.2)
    f.ink([(166, 64), (178, 60)], 3.2)
    f.glow(146, 77, 12, "#f58a2c", 0.6)
    f.glow(172, 74, 11, "#f58a2c", 0.6)
    f.eye(146, 77, 6.5, iris="#f7d36a", pupil=0.35)
    f.eye(172, 74, 6.0, iris="#f7d36a", pupil=0.35)
    f.ink(curve((158, 80), (164, 90), (158, 94), (152, 92)), 2.0)
    f.ink(curve((128, 84), (124, 96), (130, 104)), 1.6, "#7a5426")
    f.part("jaw", (160, 100), "head")
    f.solid(blob((140, 96), (164, 94), (182, 96), (176, 108), (158, 112), (142, 106)), "#5a2a2a", line=2.0, shine=0)
    for x, d in ((146, 6), (174, 6)):
        f.solid([(x - 3, 97), (x + 3, 97), (x, 97 - d)], CLAW, line=1.1, shade=0, shine=0)

    # front arms: a sword raised, a vajra forward, an open palm low
    arm("armHighFront", (118, 122), (86, 84), (74, 48), 32)
    f.solid([(68, 42), (22, 6), (14, 2), (18, 10), (62, 52)], "#dfe6e8", line=2.0)
    f.ink([(64, 46), (22, 8)], 1.0, "#9aa7ae")
    f.solid(limb([(60, 36), (74, 56)], [7, 7]), GOLD, line=1.8, shine=0)
    f.solid(ellipse(74, 50, 11, 10), BRONZE)
    arm("armMidFront", (114, 138), (66, 150), (40, 136), 30)
    f.solid(limb([(28, 136), (52, 136)], [6, 6]), GOLD, line=1.8, shine=0)
    for ex in (24, 56):
        f.solid(blob((ex - 6, 136), (ex, 126), (ex + 6, 136), (ex, 146)), GOLD, line=1.6)
    f.solid(ellipse(40, 136, 11, 10), BRONZE)
    arm("armLowFront", (120, 156), (86, 188), (70, 218), 30)
    f.solid(blob((58, 212), (66, 200), (80, 204), (84, 222), (72, 232), (60, 228)), BRONZE)
    for x in (60, 66, 72):
        f.ink([(x, 214), (x - 2, 226)], 1.2, "#7a5426")
    return f


FIGURES = {
    "wooden-monk": wooden_monk,
    "lantern-ghost": lantern_ghost,
    "rafter-centipede": rafter_centipede,
    "fallen-monk": fallen_monk,
    "bronze-guardian": bronze_guardian,
}
