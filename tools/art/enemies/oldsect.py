"""The old sect's ruin: what its cultivators left on guard. Jade soldiers, a sword that kept its will, talismans that
still fly, a stone qilin at the gate, and the puppet the last master made of himself."""

import math

from pen import INK, Figure, band, blob, curve, ellipse, limb, turn

PLACE = "无灵宗 (510)"
JADE = "#6fae96"
JADE_L = "#a9d8c2"
JADE_D = "#3f7f6a"
STONE = "#b4b3a2"
STONE_D = "#8a897b"
MOSS = "#6f8a4a"
GOLD = "#d2a64c"
TALISMAN = "#e8cf6a"
CINNABAR = "#c9523c"
STEEL = "#dfe6e8"
SPIRIT = "#9fd8e8"


def ball(f, x, y, r, color=JADE_D):
    f.solid(ellipse(x, y, r, r, n=20), color, line=1.3, shine=0.6)


def script(f, x, y, h, color=CINNABAR, width=1.0):
    """A column of talisman writing: short strokes that read as a spell, not as any word."""
    f.ink([(x - h * 0.12, y), (x + h * 0.12, y)], width, color)
    f.ink([(x, y), (x, y + h)], width, color)
    f.ink([(x - h * 0.14, y + h * 0.3), (x + h * 0.14, y + h * 0.42)], width, color)
    f.ink([(x - h * 0.1, y + h * 0.62), (x, y + h * 0.74), (x + h * 0.12, y + h * 0.62)], width, color)


def jade_puppet():
    f = Figure(100, 118, (46, 114), "玉傀儡", PLACE)
    f.part("legBack", (54, 80), "body")
    f.solid(limb([(54, 80), (58, 94)], [9, 8]), JADE_D)
    ball(f, 58, 96, 4.2)
    f.solid(limb([(58, 98), (58, 110)], [8, 7]), JADE_D)
    f.solid(blob((52, 109), (64, 108), (70, 113), (52, 114)), "#2f5f50", shine=0)
    f.part("armBack", (58, 50), "body")
    f.solid(limb([(58, 50), (64, 62)], [8, 7]), JADE_D)
    ball(f, 65, 64, 3.6)
    f.solid(limb([(66, 66), (72, 74)], [7, 6]), JADE_D)
    f.solid(ellipse(73, 76, 4.5, 4.5), JADE_D)
    f.part("legFront", (40, 80), "body")
    f.solid(limb([(40, 80), (36, 94)], [10, 9]), JADE)
    ball(f, 36, 96, 4.6, JADE)
    f.solid(limb([(36, 98), (38, 110)], [9, 8]), JADE)
    f.solid(blob((30, 109), (44, 108), (50, 113), (30, 114)), JADE_D, shine=0)
    f.part("body", (46, 76))
    f.solid(blob((32, 50), (46, 44), (60, 50), (58, 66), (54, 80), (38, 80), (32, 66)), JADE)
    f.solid([(30, 70), (62, 70), (64, 86), (54, 84), (46, 90), (38, 84), (28, 86)], "#5c8f7c")
    for x in (36, 46, 56):
        f.ink([(x, 72), (x, 84)], 0.9, JADE_D)
    f.solid(limb([(32, 68), (60, 68)], [4, 4]), GOLD, line=1.2, shine=0)
    f.ink(curve((36, 54), (46, 58), (56, 54)), 1.0, JADE_D)
    f.ink([(40, 48), (44, 58), (40, 62)], 0.9, "#e9f6ef", op=0.8)
    ball(f, 46, 44, 4)
    f.part("head", (46, 40), "body")
    f.solid(blob((36, 30), (38, 18), (48, 14), (58, 20), (59, 32), (52, 40), (40, 38)), JADE_L)
    # a jade helm with a crest, and the talisman that keeps it moving hung from the brim
    f.solid(blob((33, 24), (36, 12), (48, 6), (60, 12), (62, 24), (56, 21), (46, 19), (38, 22)), JADE_D, shine=0.6)
    f.solid([(44, 8), (40, -0), (50, 2), (52, 8)], CINNABAR, line=1.2, shade=0, shine=0)
    f.solid(limb([(34, 23), (62, 23)], [3, 3]), GOLD, line=1.1, shade=0, shine=0)
    f.solid([(44, 24), (50, 24), (49.5, 35), (44.5, 35)], TALISMAN, line=0.9, shade=0, shine=0)
    script(f, 47, 26, 7, width=0.9)
    f.glow(54, 29, 6, "#bfffe8", 0.9)
    f.solid([(51, 28), (58, 27), (57.5, 30), (51.5, 30.5)], "#e8fff4", line=1.0, shade=0, shine=0)
    f.solid([(38, 28.5), (42.5, 28.5), (42.5, 30.5), (38.5, 30.5)], "#e8fff4", line=1.0, shade=0, shine=0)
    f.ink([(51, 35), (57, 34.5)], 1.0, JADE_D)
    f.part("weapon", (68, 64), "armFront")
    f.solid(limb([(30, 108), (80, 14)], [3.6, 3]), "#6a5038", line=1.3)
    f.solid([(78, 16), (90, -0), (86, 20), (82, 20)], STEEL, line=1.4)
    f.solid([(77, 20), (86, 22), (84, 26), (74, 28)], CINNABAR, line=1.0, shade=0, shine=0)
    f.part("armFront", (36, 52), "body")
    f.solid(limb([(36, 52), (42, 62)], [9, 8]), JADE)
    f.solid(blob((28, 54), (32, 46), (42, 46), (44, 54), (36, 58)), JADE_D, line=1.3, shine=0.6)
    f.ink(curve((29, 54), (36, 57), (44, 54)), 1.1, GOLD)
    ball(f, 43, 63, 4, JADE)
    f.solid(limb([(45, 64), (62, 64)], [8, 7]), JADE)
    f.solid(ellipse(66, 64, 5, 5), JADE_L)
    return f


def sword_spirit():
    f = Figure(100, 124, (50, 120), "剑灵", PLACE)

    def sword(cx, top, length, width, tilt):
        """A straight sword hanging point down from its pommel at (cx, top)."""
        pts = [(cx - width / 2, top + length * 0.28), (cx + width / 2, top + length * 0.28), (cx + width / 2, top + length * 0.9),
               (cx, top + length), (cx - width / 2, top + length * 0.9)]
        about = (cx, top + length * 0.5)
        f.solid(turn(pts, tilt, about), STEEL, line=1.5)
        f.ink(turn([(cx, top + length * 0.3), (cx, top + length * 0.92)], tilt, about), 0.9, "#9aa7ae")
        f.solid(turn(limb([(cx - width * 1.6, top + length * 0.27), (cx + width * 1.6, top + length * 0.27)], [width * 0.7,
                width * 0.7]),
                     tilt, about), GOLD, line=1.3, shine=0)
        f.solid(turn(limb([(cx, top + length * 0.06), (cx, top + length * 0.24)], [width * 0.6, width * 0.6]), tilt, about),
                "#3a4a5a",
                line=1.2, shine=0)
        f.solid(turn(ellipse(cx, top + length * 0.04, width * 0.55, width * 0.55, n=14), tilt, about), GOLD, line=1.2, shine=0)

    f.part("swordBack", (78, 50), "body")
    sword(80, 18, 58, 6, 18)
    f.part("tassel", (50, 18), "body")
    f.solid(limb([(50, 16), (40, 22), (32, 34), (30, 46)], [3, 2.6, 2.4, 2.2]), CINNABAR, line=1.1, shine=0)
    f.solid([(26, 44), (34, 44), (36, 58), (30, 54), (24, 58)], CINNABAR, line=1.1, shade=0, shine=0)
    f.part("body", (50, 70))
    # the spirit is a coil of cold light round the blade
    f.glow(50, 62, 40, SPIRIT, 0.45)
    f.solid(blob((30, 46), (44, 36), (62, 38), (72, 52), (64, 70), (44, 76), (62, 88), (52, 104), (40, 92), (28, 78), (34, 62)),
            SPIRIT,
            op=0.55, shade=0, shine=0.6, line=1.4)
    sword(50, 6, 110, 10, 0)
    f.solid(ellipse(50, 38, 6, 4.5), "#fffbe6", line=1.3, shade=0, shine=0)
    f.solid(ellipse(51, 38, 2.2, 3.8), INK, line=0, shade=0, shine=0)
    f.part("swordFront", (22, 64), "body")
    sword(20, 36, 52, 6, -16)
    return f


def talisman_swarm():
    f = Figure(108, 104, (54, 100), "符箓群", PLACE)

    def talisman(cx, cy, w, h, tilt, curl):
        pts = [(cx - w / 2, cy - h / 2), (cx + w / 2, cy - h / 2 + curl), (cx + w / 2 - curl * 0.4, cy + h / 2),
               (cx - w / 2 + curl * 0.3, cy + h / 2 - curl)]
        pts = blob(*pts, n=3) if curl > 2 else pts
        f.solid(turn(pts, tilt, (cx, cy)), TALISMAN, line=1.3, shine=0.6)
        x = cx
        marks = [(x - w * 0.18, cy - h * 0.35), (x + w * 0.18, cy - h * 0.35)]
        f.ink(turn(marks, tilt, (cx, cy)), 1.1, CINNABAR)
        f.ink(turn([(x, cy - h * 0.35), (x, cy + h * 0.35)], tilt, (cx, cy)), 1.1, CINNABAR)
        f.ink(turn([(x - w * 0.2, cy - h * 0.05), (x + w * 0.2, cy + h * 0.05)], tilt, (cx, cy)), 1.1, CINNABAR)
        f.ink(turn([(x - w * 0.16, cy + h * 0.25), (x, cy + h * 0.35), (x + w * 0.16, cy + h * 0.25)], tilt, (cx, cy)), 1.1,
              CINNABAR)

    f.part("paperBack", (78, 34), "body")
    talisman(80, 32, 14, 30, 28, 3)
    f.part("paperHigh", (44, 22), "body")
    talisman(42, 20, 14, 30, -14, 4)
    f.part("body", (54, 62))
    f.glow(54, 58, 30, "#f58a2c", 0.35)
    # a bound sheaf of them round a seal that still burns
    for dx, tilt in ((-8, -10), (8, 10), (0, 0)):
        talisman(54 + dx, 58, 16, 36, tilt, 0)
    f.solid(limb([(40, 58), (68, 58)], [4, 4]), CINNABAR, line=1.2, shine=0)
    f.solid(ellipse(54, 58, 8, 8, n=24), CINNABAR, line=1.6)
    f.solid(ellipse(54, 58, 4.2, 3.2), "#fffbe6", line=1.0, shade=0, shine=0)
    f.dot(55, 58, 1.8, INK)
    f.part("paperFront", (22, 60), "body")
    talisman(20, 62, 14, 30, -30, 3)
    f.part("paperLow", (76, 80), "body")
    talisman(78, 82, 13, 28, 40, 3)
    return f


def stone_qilin():
    f = Figure(200, 168, (96, 164), "石麒麟", PLACE, line=2.0)
    flame_ = "#c9a45c"

    def hoof_leg(pts, widths, color):
        f.solid(limb(pts, widths), color)
        x, y = pts[-1]
        f.solid(blob((x - 9, y - 2), (x + 1, y - 8), (x + 11, y - 2), (x + 10, y + 6), (x - 9, y + 6)), "#5e5d52", shine=0)
        f.solid([(x - 6, y - 18), (x - 16, y - 20), (x - 12, y - 14), (x - 24, y - 12), (x - 10, y - 8)], flame_, line=1.2,
                shade=0, shine=0)

    f.part("hindBack", (66, 104), "body")
    hoof_leg([(66, 100), (78, 124), (70, 140), (72, 154)], [28, 18, 12, 10], STONE_D)
    f.part("foreBack", (140, 108), "body")
    hoof_leg([(140, 104), (146, 130), (148, 154)], [24, 15, 11], STONE_D)
    f.part("tail", (48, 86), "body")
    # the tail goes up in curls like a carved flame
    f.solid([(50, 90), (36, 82), (22, 84), (10, 74), (16, 70), (6, 60), (16, 58), (10, 44), (22, 50), (26, 38), (32, 52), (38,
            62), (44, 72),
             (54, 80)], STONE)
    for c_ in ((14, 66), (22, 54), (28, 76)):
        f.ink(curve((c_[0] - 4, c_[1] + 3), (c_[0], c_[1] - 3), (c_[0] + 4, c_[1]), (c_[0] + 1, c_[1] + 3)), 1.3, STONE_D)
    f.part("body", (96, 100))
    f.solid(blob((46, 86), (70, 70), (110, 68), (146, 74), (160, 92), (150, 112), (120, 118), (84, 118), (54, 112)), STONE)
    # scales along the flank, moss in the cracks
    for r, y in enumerate((86, 96, 106)):
        for x in range(70 + r * 4, 146, 13):
            f.ink(curve((x - 6, y), (x, y + 5), (x + 6, y)), 1.2, STONE_D)
    f.ink([(96, 74), (100, 86), (94, 96)], 1.4, "#5e5d52")
    for x in range(60, 132, 12):
        f.solid([(x, 74 + (x - 96) ** 2 * 0.004), (x + 6, 64 + (x - 96) ** 2 * 0.004), (x + 12, 74 + (x - 96) ** 2 * 0.004)],
                STONE_D, line=1.4,
                shine=0)
    f.wash(blob((90, 112), (104, 108), (110, 116), (96, 118)), MOSS, 0.8)
    f.wash(blob((52, 96), (60, 90), (62, 102)), MOSS, 0.8)
    f.part("hindFront", (60, 104), "body")
    hoof_leg([(58, 98), (70, 124), (60, 140), (62, 154)], [32, 20, 13, 11], STONE)
    f.part("foreFront", (132, 108), "body")
    hoof_leg([(132, 102), (134, 130), (136, 154)], [26, 16, 12], STONE)
    f.part("head", (150, 76), "body")
    # the mane goes up like stone flames
    f.solid([(122, 90), (118, 66), (108, 56), (124, 54), (118, 36), (134, 42), (136, 22), (150, 34), (160, 20), (164, 38), (150,
            66), (146, 94)],
            STONE_D)
    for c in ((126, 62), (134, 48), (130, 78), (148, 40)):
        f.ink(curve((c[0] - 5, c[1] + 4), (c[0], c[1] - 3), (c[0] + 5, c[1] + 2), (c[0] + 2, c[1] + 5)), 1.4, "#5e5d52")
    f.solid(blob((142, 56), (154, 42), (174, 40), (186, 48), (196, 54), (200, 64), (186, 70), (160, 74), (146, 70)), STONE)
    f.solid(limb([(158, 44), (150, 24), (136, 10)], [9, 5, 2]), GOLD, line=1.6, shade=0.6)
    f.solid([(166, 44), (172, 30), (176, 46)], STONE_D, line=1.4, shine=0)
    f.ink(curve((166, 50), (174, 47), (180, 51)), 2.6)
    f.eye(174, 54, 4.4, iris="#f0a33a", pupil=0.4)
    f.solid(blob((192, 54), (198, 52), (200, 58), (194, 60)), STONE_D, line=1.2, shine=0)
    f.ink(curve((180, 62), (190, 62), (198, 60)), 1.2, "#5e5d52")
    # whiskers of flame and a stone beard
    f.solid(limb([(186, 64), (196, 76), (196, 90)], [3.4, 2.6, 1]), GOLD, line=1.2, shine=0)
    f.solid(blob((158, 72), (170, 80), (166, 96), (158, 104), (152, 88)), STONE_D, line=1.6, shine=0)
    for x in (158, 163):
        f.ink(curve((x, 80), (x + 1, 90), (x - 2, 100)), 1.1, "#5e5d52")
    # the guardian's collar, and the bell that once rang at the gate
    f.solid(limb([(132, 80), (142, 96), (150, 100)], [9, 9, 8], cap=False), CINNABAR, line=1.6, shine=0)
    f.solid(ellipse(152, 106, 8, 8, n=20), GOLD, line=1.6)
    f.ink([(147, 108), (157, 108)], 1.2, "#8a6020")
    f.dot(152, 110, 1.6, INK)
    f.part("jaw", (166, 68), "head")
    f.solid(blob((160, 66), (178, 68), (192, 66), (188, 76), (170, 80)), STONE_D, shine=0)
    for x in (176, 184):
        f.solid([(x - 2.5, 67), (x + 2.5, 67), (x, 72)], "#efe6cf", line=1.0, shade=0, shine=0)
    f.wash(ellipse(166, 72, 4, 2.5), "#8a4a3a", 0.6)
    return f


def hollow_patriarch():
    f = Figure(290, 318, (144, 312), "无灵宗主傀儡", PLACE, line=2.4)
    robe = "#e6e1d0"
    robe_d = "#b9b3a0"
    wood = "#9a6c45"
    f.part("swordFan", (150, 116), "body")
    # a fan of flying swords behind him, point outward
    for i in range(9):
        a = -165 + i * 18.75
        c, s = math.cos(math.radians(a)), math.sin(math.radians(a))
        base = (150 + c * 64, 116 + s * 64)
        tip = (150 + c * 112, 116 + s * 112)
        px, py = -s, c
        blade = [(base[0] + px * 5, base[1] + py * 5), (tip[0] - c * 10 + px * 5, tip[1] - s * 10 + py * 5), tip,
                 (tip[0] - c * 10 - px * 5, tip[1] - s * 10 - py * 5), (base[0] - px * 5, base[1] - py * 5)]
        f.glow(tip[0] - c * 24, tip[1] - s * 24, 14, SPIRIT, 0.35)
        f.solid(blade, STEEL, line=1.6)
        f.solid(limb([(base[0] + px * 10, base[1] + py * 10), (base[0] - px * 10, base[1] - py * 10)], [5, 5]), GOLD, line=1.3,
                shine=0)
    f.part("armBack", (180, 128), "body")
    # the far hand holds a horsetail whisk
    f.solid(limb([(232, 198), (262, 150)], [5, 4]), "#6a5038", line=1.4)
    f.solid(blob((258, 152), (272, 160), (282, 196), (278, 240), (270, 212), (262, 248), (258, 204), (250, 180)), "#f4f1ea",
            shine=0)
    for x in (262, 268, 274):
        f.ink(curve((x - 2, 164), (x + 2, 190), (x - 1, 220)), 0.9, "#c9c2b0")
    f.solid(limb([(180, 126), (214, 160), (236, 196)], [38, 36, 40], cap=False), robe_d)
    f.solid(band((230, 190), (238, 200), 42), JADE_D, line=2.0, shine=0)
    f.solid(ellipse(236, 204, 11, 10), "#d9d2c2")
    f.part("body", (144, 240))
    # a tall robe on a puppet frame: the hem shows the wooden feet
    f.solid(blob((112, 128), (146, 114), (182, 128), (194, 190), (210, 270), (214, 300), (176, 306), (144, 300), (112, 306), (76,
            300), (84, 240),
                 (98, 180)), robe, shade=0.6)
    f.solid([(130, 120), (146, 116), (162, 120), (160, 302), (128, 302)], JADE, shine=0.5, shade=0.5)
    f.solid(blob((96, 196), (146, 190), (198, 196), (200, 212), (146, 208), (94, 214)), GOLD, line=1.8, shine=0)
    f.solid(ellipse(146, 204, 10, 10), JADE_L, line=1.6)
    for x, y in ((108, 250), (180, 252), (120, 290), (172, 286)):
        f.ink(curve((x, y - 20), (x + 4, y), (x, y + 12)), 1.4, robe_d)
    # a border of cloud scrolls round the hem
    for x in range(86, 214, 18):
        f.ink(curve((x, 292), (x + 5, 286), (x + 10, 290), (x + 7, 294), (x + 4, 291)), 1.6, JADE_D)
    f.solid(blob((104, 300), (126, 296), (132, 310), (102, 310)), wood)
    f.solid(blob((156, 300), (180, 296), (188, 310), (156, 310)), wood)
    f.part("head", (146, 118), "body")
    f.solid(blob((120, 84), (124, 58), (144, 46), (166, 52), (174, 76), (168, 100), (146, 110), (126, 102)), "#efe8d8")
    # the porcelain face has lost a piece; there is nothing behind it
    f.solid([(124, 60), (136, 54), (132, 66), (140, 72), (128, 80), (122, 74)], "#1e2428", line=1.4, shade=0, shine=0)
    f.glow(130, 66, 6, SPIRIT, 0.8)
    f.solid(blob((120, 58), (132, 36), (152, 30), (170, 38), (176, 56), (166, 50), (146, 46), (128, 52)), "#2b3236", shine=0.5)
    f.solid(limb([(136, 32), (158, 32)], [6, 6]), JADE, line=1.4, shine=0)
    f.solid(limb([(147, 38), (147, 14)], [6, 3]), JADE_D, line=1.4, shine=0)
    f.solid(limb([(126, 24), (170, 22)], [3, 3]), GOLD, line=1.2, shine=0)
    f.ink([(148, 66), (160, 64)], 2.0)
    f.solid(ellipse(156, 72, 3.2, 2.2), "#cfeeff", line=1.2, shade=0, shine=0)
    f.glow(156, 72, 6, SPIRIT, 0.6)
    f.ink(curve((162, 76), (168, 82), (164, 88)), 1.4, "#a89a80")
    f.ink([(148, 56), (170, 80)], 1.1, "#a89a80")
    f.part("jaw", (148, 96), "head")
    # a puppet's hinged jaw, bearded
    f.solid(blob((134, 94), (160, 92), (170, 96), (168, 104), (150, 108), (136, 104)), "#efe8d8", line=1.8, shine=0)
    f.solid(blob((132, 102), (150, 104), (170, 100), (168, 122), (156, 150), (150, 170), (142, 146), (132, 120)), "#f4f1ea",
            shine=0.4)
    for x in (142, 150, 158):
        f.ink(curve((x, 110), (x + 2, 130), (x - 1, 150)), 1.0, "#c9c2b0")
    f.part("armFront", (114, 130), "body")
    # a wide sleeve lifted forward; the palm stands up out of it
    f.solid(limb([(114, 128), (92, 168), (66, 160)], [40, 38, 44], cap=False), robe)
    f.solid(band((74, 162), (66, 160), 46), JADE, line=2.0, shine=0)
    f.solid(ellipse(62, 159, 9, 22, rot=-10), robe_d, line=2.0, shine=0)
    f.ink(curve((100, 150), (90, 164), (78, 166)), 1.4, robe_d)
    hand = "#efe8d8"
    for x, top in ((50, 104), (57, 100), (64, 102), (70, 108)):
        f.solid(limb([(x, 140), (x - 1, top)], [7, 6]), hand, line=1.6, shine=0)
    f.solid(blob((46, 156), (46, 132), (74, 130), (76, 150), (64, 162)), hand)
    f.solid(limb([(74, 148), (84, 138), (86, 128)], [8, 7, 6]), hand, line=1.6, shine=0)
    f.ink([(54, 142), (68, 140)], 1.2, "#a89a80")
    return f


FIGURES = {
    "jade-puppet": jade_puppet,
    "sword-spirit": sword_spirit,
    "talisman-swarm": talisman_swarm,
    "stone-qilin": stone_qilin,
    "hollow-patriarch": hollow_patriarch,
}
