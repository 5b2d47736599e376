"""The pavilion of mending heaven: the works of a sect that patched the sky with coloured stone. Crystal golems,
a living patch-stone, a bronze crane, the thunder roc that nests on the roof, and the titan built to hold the sky."""

import math

from pen import INK, SHINE, Figure, band, blob, curve, ellipse, limb, star, turn

PLACE = "补天阁 (511)"
SLATE = "#5d6878"
SLATE_D = "#444d5a"
CRYSTAL = "#a48ad0"
CRYSTAL_L = "#d6c8f2"
AZURE = "#5f8fc8"
CRIMSON = "#c9523c"
GOLD = "#e0b452"
JADE = "#4f8f7b"
PEARL = "#ece6da"
BRONZE = "#b0803f"
BOLT = "#8fd8ff"
FIVE = (AZURE, CRIMSON, GOLD, JADE, PEARL)


def crystal(f, x, y, h, tilt, color=CRYSTAL, w=None):
    """One crystal standing out of stone: a long hexagon with a lit face."""
    w = h * 0.32 if w is None else w
    pts = [(x - w / 2, y), (x - w / 2, y - h * 0.7), (x, y - h), (x + w / 2, y - h * 0.7), (x + w / 2, y)]
    f.solid(turn(pts, tilt, (x, y)), color, line=1.4, shine=0)
    f.wash(turn([(x, y), (x, y - h * 0.95), (x + w / 2, y - h * 0.7), (x + w / 2, y)], tilt, (x, y)), "#ffffff", 0.3)


def crystal_golem():
    f = Figure(112, 120, (52, 116), "晶石傀", PLACE)
    f.part("legBack", (60, 86), "body")
    f.solid([(52, 84), (68, 84), (72, 112), (54, 112)], SLATE_D)
    f.solid([(52, 108), (76, 108), (78, 114), (50, 114)], "#363d48", shine=0)
    f.part("armBack", (70, 52), "body")
    f.solid([(64, 48), (78, 50), (84, 70), (72, 74)], SLATE_D)
    f.solid(blob((72, 72), (86, 68), (92, 80), (84, 90), (72, 88)), SLATE_D)
    crystal(f, 86, 72, 12, 40)
    f.part("legFront", (44, 86), "body")
    f.solid([(34, 84), (52, 84), (50, 112), (30, 112)], SLATE)
    f.solid([(28, 108), (54, 108), (56, 114), (26, 114)], SLATE_D, shine=0)
    f.part("body", (50, 80))
    # crystals grow out of the back and shoulders
    crystal(f, 28, 48, 26, -40)
    crystal(f, 38, 42, 32, -18)
    crystal(f, 52, 42, 22, 4, CRYSTAL_L)
    f.solid([(26, 50), (48, 42), (72, 48), (76, 70), (66, 90), (36, 90), (24, 72)], SLATE)
    # seams where crystal grows through the stone
    f.ink([(40, 54), (48, 64), (44, 76), (50, 86)], 2.2, CRYSTAL)
    f.ink([(40, 54), (48, 64), (44, 76), (50, 86)], 0.9, CRYSTAL_L)
    f.ink([(66, 56), (60, 62)], 1.8, CRYSTAL)
    f.glow(58, 66, 10, CRYSTAL, 0.6)
    f.solid(star(58, 66, 7, 3, 4, rot=-90), CRYSTAL_L, line=1.2, shade=0, shine=0)
    f.part("head", (52, 46), "body")
    f.solid([(42, 44), (44, 30), (56, 26), (66, 32), (66, 44), (56, 48)], SLATE)
    f.glow(60, 36, 7, CRYSTAL, 0.8)
    f.solid([(52, 36), (66, 34), (66, 38), (52, 39)], CRYSTAL_L, line=1.2, shade=0, shine=0)
    f.solid([(44, 33), (54, 32), (68, 29), (67, 33), (52, 35)], SLATE_D, line=1.3, shine=0)
    crystal(f, 50, 28, 12, -10)
    f.part("armFront", (34, 54), "body")
    f.solid([(26, 50), (42, 52), (48, 74), (34, 78)], SLATE)
    f.solid(blob((32, 76), (50, 70), (60, 82), (52, 96), (34, 94)), SLATE)
    for x in (40, 47, 54):
        f.ink([(x, 82), (x - 1, 92)], 1.0, SLATE_D)
    crystal(f, 36, 78, 12, -60)
    return f


def mending_stone():
    f = Figure(92, 100, (46, 96), "补天石灵", PLACE)

    def shard(cx, cy, r, color, tilt):
        pts = [(cx - r, cy), (cx - r * 0.3, cy - r), (cx + r, cy - r * 0.4), (cx + r * 0.6, cy + r * 0.8)]
        f.solid(turn(pts, tilt, (cx, cy)), color, line=1.3, shine=0.5)

    f.part("shardBack", (74, 28), "body")
    shard(76, 26, 7, GOLD, 20)
    shard(82, 52, 5, JADE, -30)
    f.part("body", (46, 56))
    f.glow(46, 54, 44, "#fff2c0", 0.5)
    # a patch-stone of five colours, in bands, with the seam of its mending still bright
    outline = [(16, 50), (26, 26), (48, 18), (70, 28), (78, 52), (68, 76), (44, 84), (22, 74)]
    f.solid(outline, PEARL, line=2.0)
    bands = [((16, 50), (26, 26), (36, 22), (30, 52), (20, 72)), ((30, 52), (36, 22), (48, 18), (50, 50), (40, 80), (22, 74),
             (20, 72)),
             ((50, 50), (48, 18), (70, 28), (74, 40), (60, 56), (52, 82), (44, 84), (40, 80)),
             ((60, 56), (74, 40), (78, 52), (68, 76), (52, 82))]
    for band, col in zip(bands, (AZURE, CRIMSON, GOLD, JADE)):
        f.solid(list(band), col, line=1.0, shine=0)
    f.ink([(16, 50), (26, 26), (48, 18), (70, 28), (78, 52), (68, 76), (44, 84), (22, 74)], 2.0, closed=True)
    f.ink([(30, 30), (40, 46), (36, 62), (44, 76)], 2.0, "#fff2c0")
    f.ink([(30, 30), (40, 46), (36, 62), (44, 76)], 0.8, CRIMSON)
    f.part("eye", (50, 48), "body")
    f.solid(ellipse(52, 48, 11, 9), "#fffbe6", line=1.6, shade=0.5, shine=0)
    f.solid(ellipse(54, 48, 5, 5.5), "#3f6fb0", line=1.0, shade=0, shine=0)
    f.dot(54, 48, 2.5, INK)
    f.dot(56, 46, 1.2, SHINE)
    f.ink(curve((40, 40), (52, 36), (64, 40)), 2.0)
    f.part("shardFront", (18, 66), "body")
    shard(14, 70, 8, AZURE, -10)
    shard(24, 88, 5, CRIMSON, 30)
    return f


def crane_puppet():
    f = Figure(110, 128, (48, 124), "铜鹤傀", PLACE)
    bronze_d = "#8a6230"

    def gear(x, y, r):
        f.solid(star(x, y, r, r * 0.78, 8, rot=0), GOLD, line=1.1, shade=0.5, shine=0)
        f.dot(x, y, r * 0.35, bronze_d)

    f.part("legBack", (56, 82), "body")
    f.solid(limb([(56, 80), (62, 98), (58, 120)], [5, 3.6, 3.2]), bronze_d, line=1.4)
    gear(62, 98, 4)
    f.solid([(56, 120), (68, 121), (56, 123), (50, 122)], bronze_d, line=1.2, shade=0, shine=0)
    f.part("wingBack", (60, 60), "body")
    f.solid([(60, 58), (76, 40), (96, 34), (92, 44), (100, 46), (88, 54), (94, 60), (78, 64)], bronze_d)
    for y in (44, 52):
        f.ink([(72, 60), (94, y)], 1.0, "#5e4220")
    f.part("body", (52, 72))
    f.solid(blob((30, 66), (44, 56), (64, 56), (74, 66), (66, 80), (48, 84), (34, 80)), BRONZE)
    # plates riveted over the chest, the tail a fan of bronze blades
    f.solid([(32, 68), (14, 60), (6, 66), (16, 70), (8, 76), (22, 76), (34, 78)], "#2f3438")
    for x, y in ((44, 66), (52, 64), (60, 66), (48, 74), (56, 74)):
        f.dot(x, y, 1.2, "#6e4c26")
    f.ink(curve((40, 62), (52, 70), (66, 64)), 1.1, bronze_d)
    gear(52, 70, 5.5)
    f.part("legFront", (46, 82), "body")
    f.solid(limb([(46, 80), (42, 98), (44, 120)], [6, 4, 3.4]), BRONZE, line=1.4)
    gear(42, 98, 4.5)
    f.solid([(42, 120), (56, 121), (44, 124), (36, 122)], BRONZE, line=1.2, shade=0, shine=0)
    f.part("head", (66, 60), "body")
    f.solid(limb([(64, 62), (74, 46), (70, 30), (74, 16)], [10, 7, 6, 7]), PEARL)
    for y in (52, 44, 36, 28):
        f.ink([(67, y), (77, y - 1)], 1.0, "#a8a08e")
    f.solid(blob((68, 16), (74, 8), (84, 10), (86, 18), (76, 22)), PEARL)
    f.solid(ellipse(76, 9, 4.5, 3), CRIMSON, line=1.2, shine=0)
    f.solid([(84, 13), (108, 18), (84, 19)], GOLD, line=1.4, shine=0)
    f.glow(79, 15, 4, "#f58a2c", 0.8)
    f.dot(79, 15, 1.8, "#c9523c", line=0.9)
    f.part("wingFront", (46, 62), "body")
    f.solid([(46, 60), (34, 44), (30, 28), (20, 18), (22, 34), (12, 30), (18, 46), (8, 48), (22, 58), (34, 66)], BRONZE)
    for p in ((22, 34), (18, 46), (22, 58)):
        f.ink([(40, 60), p], 1.0, bronze_d)
    gear(42, 58, 4.5)
    return f


def thunder_roc():
    f = Figure(230, 180, (112, 176), "雷鹏", PLACE, line=2.0)
    feather = "#3f4f7a"
    feather_d = "#2e3b5e"
    belly = "#c9d3e6"
    talon = "#e0b452"

    def bolt(pts, width=1.6):
        f.ink(pts, width + 1.6, "#2e3b5e", op=0.6)
        f.ink(pts, width, "#fff0a0")

    f.part("wingBack", (126, 80), "body")
    f.solid([(126, 80), (150, 40), (176, 14), (214, 4), (204, 16), (226, 18), (212, 30), (230, 38), (210, 46), (220, 58), (196,
            60), (200, 72),
             (176, 76), (160, 96)], feather_d)
    for p in ((204, 16), (212, 30), (210, 46), (196, 60)):
        f.ink([(150, 74), p], 1.1, "#1f2944")
    bolt([(168, 30), (176, 40), (170, 44), (184, 56)])
    f.part("tail", (84, 110), "body")
    f.solid([(90, 104), (54, 112), (24, 124), (36, 130), (16, 140), (40, 142), (30, 152), (62, 140), (92, 124)], feather_d)
    bolt([(62, 120), (50, 128), (56, 132), (40, 140)])
    f.part("legBack", (122, 128), "body")
    f.solid(limb([(122, 126), (128, 146), (126, 162)], [12, 7, 6]), talon, line=1.6)
    for dx in (-8, 0, 8):
        f.solid(limb([(126, 162), (126 + dx * 1.4, 172)], [4, 2], cap=False), talon, line=1.2, shine=0)
    f.part("body", (110, 110))
    f.solid(blob((80, 104), (98, 82), (130, 74), (150, 84), (150, 110), (132, 130), (104, 134), (84, 122)), feather)
    f.solid(blob((114, 96), (138, 90), (148, 104), (138, 124), (118, 130), (110, 114)), belly)
    for y in (102, 110, 118):
        f.ink(curve((120, y + 4), (128, y), (138, y + 2)), 1.1, "#8f9ab8")
    f.part("legFront", (106, 128), "body")
    f.solid(limb([(106, 126), (104, 146), (108, 162)], [14, 8, 6]), talon, line=1.6)
    for dx in (-8, 0, 8):
        f.solid(limb([(108, 162), (108 + dx * 1.4, 172)], [4.4, 2], cap=False), talon, line=1.2, shine=0)
    f.part("jaw", (166, 70), "head")
    f.solid([(160, 70), (182, 72), (170, 78)], "#c99a3a", line=1.4, shine=0)
    f.part("head", (144, 80), "body")
    f.solid(blob((132, 84), (136, 62), (150, 52), (166, 56), (170, 70), (158, 80), (142, 90)), feather)
    # a crest like a forked bolt
    f.solid([(140, 58), (132, 36), (142, 44), (140, 26), (152, 42), (156, 30), (158, 54)], "#fff0a0", line=1.6, shine=0)
    f.solid(blob((160, 58), (176, 60), (188, 68), (184, 76), (172, 72), (160, 72)), GOLD, line=1.6)
    f.ink(curve((152, 60), (160, 58), (166, 62)), 2.4)
    f.eye(158, 64, 3.8, iris="#8fd8ff", pupil=0.4)
    f.part("wingFront", (104, 86), "body")
    f.solid([(104, 86), (80, 52), (58, 24), (22, 10), (34, 22), (6, 28), (26, 38), (2, 50), (28, 54), (14, 68), (42, 68), (40,
            84), (66, 82),
             (80, 104)], feather)
    for p in ((34, 22), (26, 38), (28, 54), (42, 68)):
        f.ink([(84, 82), p], 1.1, feather_d)
    f.wash([(100, 88), (78, 56), (62, 34), (70, 60), (88, 94)], "#5a6d9e", 0.8)
    bolt([(66, 40), (56, 50), (64, 54), (48, 66)])
    return f


def sky_titan():
    f = Figure(300, 316, (146, 310), "补天石神", PLACE, line=2.6)
    seam = "#fff2c0"
    stone = "#6c7686"

    def boulder(cx, cy, rx, ry, color, k=0):
        """A rounded stone, lumpy in its own way (k picks the lumps, so the same call draws the same stone)."""
        pts = []
        for i in range(9):
            a = math.radians(i * 40 + k * 17)
            r = 1 + 0.08 * math.sin(i * 2.3 + k)
            pts.append((cx + rx * r * math.cos(a), cy + ry * r * math.sin(a)))
        f.solid(blob(*pts, n=5), color)

    f.part("armBack", (190, 136), "body")
    # the far arm holds the patch-stone up against the sky
    boulder(204, 116, 22, 20, SLATE_D, 1)
    f.solid(limb([(200, 120), (232, 92), (236, 58)], [38, 32, 30]), SLATE_D)
    f.solid(band((232, 84), (236, 74), 36), BRONZE, line=2.0, shine=0)
    f.solid(blob((220, 62), (226, 44), (248, 40), (256, 56), (246, 68)), SLATE_D)
    f.part("patch", (236, 48), "armBack")
    f.glow(226, 44, 76, "#fff2c0", 0.45)
    stones = [((190, 40), (204, 14), (230, 8), (226, 40), (206, 56)), ((230, 8), (258, 12), (276, 34), (254, 50), (226, 40)),
              ((206, 56), (226, 40), (254, 50), (250, 74), (220, 78)), ((254, 50), (276, 34), (290, 58), (276, 80), (250, 74)),
              ((190, 40), (206, 56), (220, 78), (196, 76), (182, 58))]
    for pts, col in zip(stones, FIVE):
        f.solid(list(pts), col, line=2.0, shine=0.6)
    for a_, b_ in (((204, 14), (226, 40)), ((226, 40), (254, 50)), ((206, 56), (226, 40)), ((254, 50), (250, 74)), ((206, 56),
                   (220, 78))):
        f.ink([a_, b_], 2.4, seam)
    f.part("legBack", (170, 226), "body")
    boulder(174, 252, 24, 28, SLATE_D, 2)
    boulder(180, 290, 26, 16, "#3f4652", 3)
    f.part("legFront", (124, 226), "body")
    boulder(120, 254, 28, 30, stone, 4)
    f.ink([(112, 240), (122, 258), (116, 272)], 2.0, seam)
    boulder(112, 292, 32, 16, SLATE_D, 5)
    f.part("body", (148, 212))
    # stones of five colours piled into a chest, bound in bronze, glowing where they were mended
    f.solid(blob((94, 150), (122, 124), (176, 122), (208, 146), (212, 196), (190, 234), (148, 242), (104, 234), (86, 196)), stone)
    boulder(124, 162, 26, 24, AZURE, 6)
    boulder(172, 160, 26, 24, GOLD, 7)
    boulder(126, 208, 24, 22, JADE, 8)
    boulder(172, 206, 24, 22, CRIMSON, 9)
    f.glow(148, 186, 22, seam, 0.8)
    f.ink([(148, 138), (146, 160), (150, 186), (146, 206), (150, 232)], 3.0, seam)
    f.ink([(100, 186), (124, 184), (150, 186), (176, 182), (204, 184)], 3.0, seam)
    f.solid(limb([(98, 146), (200, 146)], [8, 8]), BRONZE, line=2.0, shine=0)
    for x in (112, 148, 184):
        f.solid(ellipse(x, 146, 6, 6), GOLD, line=1.6, shine=0)
    f.part("head", (150, 122), "body")
    f.solid(blob((122, 110), (126, 82), (150, 70), (176, 80), (182, 108), (172, 128), (150, 134), (128, 128)), PEARL)
    # a crown of crystals
    for x, h, t in ((130, 28, -24), (140, 38, -10), (152, 46, 2), (164, 36, 14), (174, 26, 26)):
        crystal(f, x, 84, h, t, CRYSTAL_L if x == 152 else CRYSTAL)
    f.solid(limb([(124, 88), (178, 86)], [10, 10]), BRONZE, line=2.0, shine=0)
    f.solid(ellipse(151, 87, 5, 5), CRIMSON, line=1.4, shine=0)
    f.ink([(140, 98), (156, 104)], 4.0)
    f.ink([(166, 103), (178, 98)], 4.0)
    f.glow(150, 108, 9, seam, 0.9)
    f.glow(172, 107, 8, seam, 0.9)
    f.solid(ellipse(150, 108, 5, 3), seam, line=1.4, shade=0, shine=0)
    f.solid(ellipse(172, 107, 4.4, 2.8), seam, line=1.4, shade=0, shine=0)
    f.ink(curve((160, 110), (164, 118), (158, 120)), 1.8, "#b9b3a0")
    f.ink([(150, 126), (170, 124)], 2.2)
    f.ink([(132, 96), (136, 110), (130, 120)], 1.6, "#b9b3a0")
    f.part("armFront", (106, 144), "body")
    boulder(104, 146, 24, 22, stone, 10)
    f.solid(limb([(104, 150), (88, 186), (86, 200)], [34, 30, 28]), stone)
    f.solid(band((86, 184), (86, 194), 34), BRONZE, line=2.0, shine=0)
    crystal(f, 96, 134, 26, -40)
    # the mending hand: a fist of crystal as big as a man
    f.solid([(58, 200), (78, 186), (110, 196), (114, 228), (96, 250), (62, 244), (50, 222)], CRYSTAL)
    f.wash([(64, 204), (80, 192), (98, 200), (82, 218)], "#ffffff", 0.35)
    for x in (70, 84, 98):
        f.ink([(x, 214), (x - 2, 240)], 1.6, "#6f5aa0")
    return f


FIGURES = {
    "crystal-golem": crystal_golem,
    "mending-stone": mending_stone,
    "crane-puppet": crane_puppet,
    "thunder-roc": thunder_roc,
    "sky-titan": sky_titan,
}
