"""Black-wind mountain: wolves that run with the gale, cliff imps, stone-throwing apes, the bandits' chief and the
bear demon who rules the pass."""

from pen import INK, SHINE, Figure, band, blob, curve, ellipse, limb, move

PLACE = "黑风山 (502)"
FUR = "#56636f"
FUR_DARK = "#3f4953"
PALE = "#c8d1d2"
WIND = "#7fcfd6"
CLAW = "#efe6cf"
RED = "#b5402f"


def fangs(f, pts, color=CLAW, line=0.9):
    """Little triangles hanging from (or standing on) a mouth line: each is (x, y, length)."""
    for x, y, ln in pts:
        f.solid([(x - abs(ln) * 0.35, y), (x + abs(ln) * 0.35, y), (x, y + ln)], color, line=line, shade=0, shine=0)


def paw(f, x, y, w, color, claws=3, line=None):
    f.solid(blob((x - w * 0.55, y), (x - w * 0.4, y - w * 0.55), (x + w * 0.25, y - w * 0.6), (x + w * 0.6, y - w * 0.1),
                 (x + w * 0.5, y + w * 0.05)), color, line=line, shine=0)
    for i in range(claws):
        cx = x + w * (0.2 + i * 0.16)
        f.ink([(cx, y - w * 0.05), (cx + w * 0.22, y + w * 0.08)], 0.9, CLAW)


def wind_wolf():
    f = Figure(131, 90, (62, 86), "风狼", PLACE, shift=(3, 0))
    f.part("hindBack", (40, 52), "body")
    f.solid(limb([(40, 50), (48, 64), (41, 74), (42, 83)], [14, 9, 6, 5]), FUR_DARK)
    paw(f, 43, 84, 8, FUR_DARK, claws=2)
    f.part("foreBack", (84, 52), "body")
    f.solid(limb([(84, 50), (88, 67), (90, 83)], [12, 7, 5]), FUR_DARK)
    paw(f, 92, 84, 8, FUR_DARK, claws=2)
    f.part("tail", (32, 42), "body")
    # a brush of a tail that the wind has got into
    f.fur(limb([(36, 42), (22, 38), (10, 28), (8, 14), (16, 6)], [8, 14, 15, 10, 3]), FUR, every=3, depth=3, facing=(-1, 0.2))
    f.wash(limb([(12, 22), (9, 14), (15, 7)], [8, 6, 2]), PALE, 0.8)
    f.ink(curve((30, 38), (18, 32), (12, 22)), 1.1, FUR_DARK)
    f.ink(curve((2, 30), (6, 36), (14, 38)), 1.2, WIND)
    f.part("body", (62, 52))
    f.fur(blob((30, 42), (46, 35), (70, 34), (86, 35), (96, 46), (90, 60), (74, 60), (56, 58), (38, 60), (26, 52)), FUR, depth=3,
                  facing=(0, 1))
    f.wash(blob((34, 42), (50, 36), (74, 36), (86, 38), (74, 44), (50, 44)), FUR_DARK, 0.8)
    f.wash(blob((60, 57), (76, 54), (90, 52), (86, 60), (72, 61)), PALE, 0.9)
    # the mane streams back in the wind
    f.solid([(80, 32), (72, 24), (62, 28), (64, 31), (50, 26), (58, 35), (42, 34), (58, 40), (74, 42), (92, 40)], FUR_DARK,
            shine=0)
    for y in (44, 50):
        f.ink(curve((54, y), (44, y - 1), (36, y + 1)), 1.1, WIND, op=0.85)
    f.part("hindFront", (36, 52), "body")
    f.solid(limb([(34, 48), (43, 64), (35, 74), (36, 83)], [16, 10, 6, 5]), FUR)
    f.ink(curve((34, 54), (40, 62)), 1.0, FUR_DARK)
    paw(f, 37, 84, 8, FUR)
    f.part("foreFront", (78, 52), "body")
    f.solid(limb([(78, 50), (80, 67), (81, 83)], [13, 8, 6]), FUR)
    paw(f, 83, 84, 9, FUR)
    f.part("jaw", (98, 44), "head")
    f.solid(blob((96, 44), (110, 45), (121, 46), (116, 51), (102, 51)), "#3a2a30", shine=0)
    f.wash(blob((100, 48), (112, 48), (118, 48), (112, 51), (102, 51)), PALE, 0.9)
    fangs(f, [(106, 45.5, -3.5), (112, 45.5, -3)])
    f.part("head", (90, 40), "body")
    f.solid([(88, 32), (88, 10), (100, 26)], FUR_DARK, shine=0)
    # cheek ruff swept back, a long snout, ears laid forward to the fight
    f.solid([(92, 46), (80, 48), (84, 44), (76, 40), (86, 38), (82, 32), (92, 34)], FUR_DARK, shine=0)
    f.solid(blob((86, 38), (90, 27), (102, 21), (112, 26), (126, 34), (127, 40), (112, 45), (94, 47)), FUR)
    f.solid([(96, 26), (100, 6), (108, 25)], FUR)
    f.wash([(99, 23), (100.5, 12), (104.5, 23)], "#a56a6a", 0.8)
    f.wash(blob((100, 42), (114, 40), (124, 41), (118, 45), (104, 46)), PALE, 0.9)
    f.ink(curve((108, 30), (116, 33), (122, 35)), 1.1, FUR_DARK)
    f.dot(125.5, 37.5, 2.4, INK)
    fangs(f, [(110, 44.5, 3.5), (116, 44, 3)])
    f.eye(104, 33, 3.3, iris="#f3c540")
    f.ink(curve((97, 28), (103, 30.5), (109, 30)), 2.0)
    f.ink(curve((92, 38), (86, 42), (80, 44)), 1.1, WIND, op=0.85)
    return f


def cliff_imp():
    f = Figure(120, 104, (58, 100), "崖蝠鬼", PLACE)
    skin = "#6b5a7a"
    wing = "#4b3f5e"
    web = "#8f6f8e"

    f.part("wingBack", (66, 42), "body")
    f.solid([(66, 40), (78, 20), (88, 10), (100, 12), (112, 14), (118, 34), (110, 34), (106, 42), (98, 40), (94, 52), (86, 46),
            (74, 50)], wing, shine=0)
    for tx, ty in ((118, 34), (106, 42), (94, 52)):
        f.ink([(88, 12), (tx, ty)], 1.1, "#2f2640")
    f.part("legBack", (62, 72), "body")
    f.solid(limb([(62, 70), (66, 82), (64, 92)], [8, 6, 4]), skin)
    f.solid(blob((60, 91), (67, 92), (68, 95), (61, 96), n=4), skin, line=1.2, shade=0, shine=0)
    f.ink([(66, 94), (70, 96)], 1.0, CLAW)
    f.part("tail", (48, 72), "body")
    f.solid(limb([(48, 72), (36, 82), (26, 80), (18, 70)], [6, 4, 3, 2]), skin, shine=0)
    f.solid([(18, 72), (12, 62), (22, 66)], "#b5402f", line=1.2, shade=0, shine=0)
    f.part("body", (56, 60))
    f.solid(blob((44, 50), (56, 42), (70, 48), (72, 64), (64, 76), (50, 76), (42, 66)), skin)
    f.wash(blob((54, 58), (64, 56), (66, 68), (58, 74), (52, 68)), web, 0.8)
    for y in (60, 65, 70):
        f.ink(curve((55, y), (60, y + 0.8), (64, y)), 0.9, "#4b3f5e")
    f.part("legFront", (52, 72), "body")
    f.solid(limb([(52, 70), (50, 83), (54, 94)], [9, 6, 4]), skin)
    f.solid(blob((50, 93), (58, 94), (59, 97), (51, 98), n=4), skin, line=1.2, shade=0, shine=0)
    f.ink([(57, 96), (61, 98)], 1.0, CLAW)
    f.part("head", (58, 44), "body")
    # ears like tattered sails, horns curling forward
    f.solid([(44, 34), (28, 8), (40, 16), (46, 12), (52, 28)], wing, shine=0)
    f.solid([(66, 28), (78, 6), (80, 16), (86, 12), (76, 36)], skin)
    f.wash([(70, 28), (78, 12), (79, 20), (74, 32)], "#c2808c", 0.7)
    f.solid(blob((42, 38), (48, 24), (60, 20), (74, 26), (78, 38), (70, 50), (54, 52), (44, 46)), skin)
    f.solid(limb([(50, 24), (50, 14), (58, 8)], [5, 3, 1]), "#e6d7b5", line=1.2, shine=0, shade=0.5)
    f.solid(limb([(64, 22), (68, 12), (76, 8)], [5, 3, 1]), "#e6d7b5", line=1.2, shine=0, shade=0.5)
    f.eye(58, 34, 4.2, iris="#f4d64a", brow=0.1)
    f.eye(70, 34, 3.8, iris="#f4d64a", brow=0.1)
    f.solid(blob((54, 42), (64, 41), (74, 40), (70, 47), (60, 48)), "#3a1f2e", line=1.2, shade=0, shine=0)
    fangs(f, [(58, 42.5, 3), (68, 41.2, 3)])
    f.wash(ellipse(50, 41, 3, 2), "#d07a7a", 0.55)
    f.part("wingFront", (50, 46), "body")
    f.solid([(50, 46), (38, 26), (26, 12), (14, 10), (4, 18), (0, 36), (10, 34), (12, 44), (20, 42), (24, 56), (32, 50), (44,
            58)], wing)
    for tx, ty in ((0, 36), (12, 44), (24, 56)):
        f.ink([(20, 12), (tx, ty)], 1.1, "#2f2640")
    f.wash([(46, 48), (30, 26), (20, 14), (16, 22), (30, 40)], web, 0.45)
    return f


def boulder_ape():
    f = Figure(124, 128, (58, 124), "掷石猿", PLACE)
    fur = "#7a6452"
    fur_d = "#5e4b3e"
    face = "#d7b89a"
    rock = "#8a9096"
    f.part("legBack", (66, 92), "body")
    f.solid(limb([(66, 90), (76, 104), (72, 118)], [18, 13, 11]), fur_d)
    f.solid(blob((64, 118), (72, 112), (84, 116), (86, 122), (66, 123)), "#4a3b31", shine=0)
    f.part("armBack", (86, 58), "body")
    f.solid(limb([(86, 58), (100, 76), (104, 96), (106, 108)], [18, 15, 12, 10]), fur_d)
    f.solid(blob((98, 106), (108, 102), (116, 110), (110, 118), (100, 116)), "#4a3b31", shine=0)
    f.part("legFront", (50, 92), "body")
    f.solid(limb([(50, 90), (44, 106), (50, 118)], [20, 14, 12]), fur)
    f.solid(blob((40, 118), (50, 112), (62, 117), (64, 123), (42, 123)), "#4a3b31", shine=0)
    f.part("body", (58, 80))
    f.fur(blob((34, 70), (40, 52), (58, 42), (82, 46), (94, 60), (86, 84), (70, 98), (48, 98), (34, 88)), fur, depth=4.5,
                  facing=(-1, 0))
    f.wash(blob((58, 66), (74, 64), (80, 78), (70, 92), (56, 88)), face, 0.6)
    for y in (52, 58):
        f.ink(curve((44, y + 4), (54, y), (66, y + 1)), 1.1, fur_d)
    f.part("head", (80, 50), "body")
    f.solid(blob((70, 44), (72, 28), (86, 20), (100, 24), (106, 38), (100, 54), (82, 56)), fur)
    f.solid([(74, 30), (76, 14), (84, 22), (88, 12), (92, 24)], fur_d, shine=0)
    f.solid(blob((82, 40), (88, 32), (100, 34), (108, 44), (102, 54), (86, 54)), face)
    # a heavy brow over small angry eyes
    f.solid(blob((82, 34), (94, 29), (106, 34), (104, 38), (94, 36), (84, 38)), fur_d, line=1.4, shine=0)
    f.eye(96, 40, 3.2, iris="#f0b93a")
    f.dot(105, 45, 1.1, INK)
    f.dot(102.5, 45.5, 1.1, INK)
    f.part("jaw", (92, 50), "head")
    f.solid(blob((88, 49), (106, 48), (106, 53), (96, 58), (88, 55)), face, line=1.4, shine=0)
    f.solid(blob((90, 49), (105, 48.5), (103, 51), (92, 51.5)), "#5a2a2a", line=1.0, shade=0, shine=0)
    fangs(f, [(94, 49, -3.5), (101, 48.6, -3.5)])
    f.part("armFront", (64, 56), "body")
    f.solid(limb([(64, 56), (56, 38), (58, 22), (62, 16)], [20, 16, 13, 12]), fur)
    f.solid(blob((54, 18), (60, 10), (70, 12), (72, 20), (62, 24)), face, shine=0)
    f.part("weapon", (62, 14), "armFront")
    rock_pts = blob((46, 10), (54, -4), (72, -6), (88, 2), (90, 16), (78, 24), (58, 24), (46, 18))
    rock_pts = move(rock_pts, -4, 6)
    f.solid(rock_pts, rock, line=2.0)
    f.ink([(54, 6), (60, 14), (56, 22)], 1.2, "#5a6066")
    f.ink([(74, 8), (70, 16)], 1.2, "#5a6066")
    f.wash(blob((46, 22), (56, 20), (54, 26)), "#5e8c62", 0.8)
    for x in (52, 59, 66):
        f.solid(limb([(x, 29), (x + 1, 24)], [5, 4]), face, line=1.2, shade=0, shine=0)
    return f


def bandit_chief():
    f = Figure(176, 184, (82, 180), "黑风寨主", PLACE, line=2.0)
    cloth = "#2e3740"
    vest = "#6a4a34"
    skin = "#d6a27a"
    fur = "#cdbb9c"
    steel = "#d9e1e4"
    f.part("scarf", (74, 34), "head")
    f.solid(blob((74, 30), (56, 26), (30, 22), (8, 30), (22, 34), (12, 44), (34, 40), (54, 40), (72, 40)), cloth)
    f.ink(curve((66, 34), (44, 30), (20, 32)), 1.2, WIND, op=0.7)
    f.part("legBack", (92, 122), "body")
    f.solid(limb([(92, 120), (104, 144), (106, 168)], [26, 19, 16]), cloth)
    f.solid(blob((98, 166), (112, 164), (124, 172), (122, 178), (98, 178)), "#1f252b", shine=0)
    f.part("armBack", (104, 70), "body")
    f.solid(limb([(104, 70), (116, 92), (122, 108)], [20, 16, 14]), skin)
    f.solid(band((118, 98), (121, 106), 18), "#3b2a22", shine=0)
    f.solid(ellipse(124, 112, 8, 7), skin)
    f.part("legFront", (72, 122), "body")
    f.solid(limb([(72, 120), (66, 146), (70, 168)], [28, 20, 17]), cloth)
    f.ink(curve((64, 150), (72, 152), (78, 150)), 1.4, "#1a2026")
    f.solid(blob((60, 166), (76, 164), (92, 172), (90, 179), (60, 179)), "#1f252b", shine=0)
    f.part("body", (82, 112))
    f.solid(blob((56, 66), (78, 54), (104, 60), (112, 84), (106, 112), (92, 128), (64, 128), (52, 108), (50, 84)), skin)
    f.solid(blob((54, 70), (70, 58), (76, 80), (72, 124), (54, 118), (50, 92)), vest)
    f.solid(blob((94, 58), (108, 64), (112, 88), (104, 122), (90, 126), (92, 96)), vest)
    f.ink(curve((80, 76), (86, 84), (84, 96)), 1.3, "#a9714d")
    # fur collar over the shoulders
    f.solid(blob((50, 64), (60, 52), (76, 50), (90, 52), (106, 54), (114, 64), (100, 68), (86, 64), (72, 66), (58, 72)), fur,
            shine=0.6)
    for x in range(56, 112, 7):
        f.ink([(x, 60), (x + 2, 66)], 1.0, "#9c8a6c")
    f.solid(blob((52, 106), (80, 102), (110, 106), (110, 118), (80, 116), (52, 120)), RED)
    f.solid(blob((76, 104), (86, 104), (88, 116), (78, 118)), "#d6a54a", line=1.4)
    f.solid([(60, 116), (54, 140), (64, 138), (70, 118)], RED, shine=0)
    f.part("head", (82, 52), "body")
    f.solid(blob((68, 38), (72, 22), (86, 16), (100, 22), (104, 36), (100, 50), (86, 56), (72, 52)), skin)
    # beard and black-wind headwrap
    f.solid(blob((78, 44), (92, 46), (104, 42), (104, 54), (96, 66), (84, 66), (76, 56)), "#2a2624", shine=0.5)
    f.solid(blob((66, 30), (68, 16), (84, 8), (100, 12), (106, 24), (96, 24), (80, 24), (70, 34)), cloth)
    f.solid(ellipse(98, 20, 3.4, 3.4), "#d6a54a", line=1.2)
    f.ink(curve((84, 30), (92, 28), (102, 31)), 2.4)
    f.eye(96, 35, 3.0, iris="#f3c540", brow=0.2)
    f.solid(blob((100, 38), (108, 42), (104, 46)), skin, line=1.2, shine=0)
    f.ink([(76, 32), (82, 42)], 1.4, "#8a3a2e")
    f.ink(curve((92, 50), (98, 51), (103, 49)), 1.4, "#d8c9b5")
    f.part("weapon", (72, 80), "armFront")
    # a broad saber held up across the chest, edge forward
    f.solid(blob((72, 80), (62, 64), (62, 40), (72, 14), (86, 0), (84, 18), (80, 46), (80, 70)), steel, line=2.0)
    f.ink(curve((70, 70), (68, 44), (78, 12)), 1.0, "#9aa7ae")
    f.solid(limb([(64, 80), (82, 82)], [6, 6]), "#c9a45c", line=1.6)
    f.solid(limb([(73, 84), (74, 100)], [6, 5]), "#5a3628", line=1.6)
    f.solid(ellipse(74, 102, 3.5, 3.5), "#c9a45c", line=1.4)
    f.solid([(74, 102), (66, 116), (72, 112), (78, 118)], RED, line=1.2, shade=0, shine=0)
    f.part("armFront", (58, 70), "body")
    f.solid(limb([(58, 68), (52, 88), (66, 84)], [22, 17, 15]), skin)
    f.solid(band((52, 86), (58, 85), 18), "#3b2a22", shine=0)
    f.solid(ellipse(70, 84, 8.5, 7.5), skin)
    f.ink([(66, 80), (73, 80)], 1.1, "#a9714d")
    return f


def black_bear_demon():
    f = Figure(290, 306, (146, 300), "黑熊精", PLACE, line=2.6)
    fur = "#3e454c"
    fur_d = "#2d3339"
    muzzle = "#9a7a5c"
    cloak = "#7a3329"
    cloak_d = "#5a2620"
    gold = "#d2a64c"
    f.part("cloak", (146, 92), "body")
    f.solid([(110, 84), (78, 120), (50, 190), (36, 262), (56, 250), (62, 272), (84, 254), (96, 278), (112, 250), (126, 270),
             (134, 236), (150, 150), (190, 90), (150, 76)], cloak)
    f.wash([(92, 130), (70, 200), (60, 246), (84, 236), (100, 160)], cloak_d, 0.6)
    f.solid([(176, 84), (212, 116), (232, 180), (244, 238), (226, 228), (220, 248), (204, 224), (192, 236), (182, 150)], cloak_d)
    for hx, hy in ((66, 220), (98, 206)):
        f.ink(curve((hx, hy), (hx + 8, hy + 4), (hx + 6, hy + 12)), 1.6, cloak_d)
    f.part("legBack", (168, 212), "body")
    f.solid(limb([(168, 206), (186, 240), (182, 280)], [56, 44, 38]), fur_d)
    f.solid(blob((160, 280), (186, 270), (214, 280), (212, 296), (162, 296)), fur_d)
    for x in (196, 204, 210):
        f.solid([(x - 4, 292), (x + 6, 296), (x - 2, 300)], CLAW, line=1.2, shade=0, shine=0)
    f.part("armBack", (196, 108), "body")
    f.solid(limb([(196, 106), (226, 138), (248, 168)], [50, 40, 34]), fur_d)
    f.solid(band((236, 152), (244, 162), 40), "#6f5638", shine=0)
    f.solid(blob((236, 168), (252, 156), (270, 166), (268, 186), (248, 192)), fur_d)
    for a, (x, y) in enumerate(((266, 172), (270, 182), (262, 190))):
        f.solid([(x - 3, y - 4), (x + 12, y + 2), (x - 2, y + 4)], CLAW, line=1.3, shade=0, shine=0)
    f.part("legFront", (120, 212), "body")
    f.fur(limb([(122, 206), (110, 244), (118, 280)], [62, 48, 40]), fur, depth=6, facing=(-1, 0))
    f.solid(blob((94, 280), (122, 270), (152, 280), (150, 297), (96, 297)), fur)
    for x in (134, 142, 148):
        f.solid([(x - 4, 292), (x + 6, 296), (x - 2, 300)], CLAW, line=1.2, shade=0, shine=0)
    f.part("body", (146, 190))
    f.fur(blob((96, 120), (118, 86), (160, 76), (200, 92), (214, 132), (206, 186), (184, 226), (142, 236), (106, 222), (88,
          180)), fur,
          depth=9, every=3, facing=(-1, -0.2))
    # the white crescent on the chest, and a belly of coarser fur
    f.solid(blob((118, 116), (146, 128), (178, 118), (196, 104), (188, 128), (150, 142), (120, 134), (108, 120)), "#e9e0c9",
            shine=0.5)
    f.wash(blob((124, 160), (158, 150), (186, 170), (178, 210), (142, 222), (118, 204)), "#4d565e", 0.9)
    for x, y in ((132, 178), (154, 172), (170, 190), (142, 200), (162, 210)):
        f.ink([(x, y), (x + 4, y + 8)], 1.4, fur_d)
    # prayer beads the bear took from a monk
    for i in range(11):
        t = i / 10
        x = 118 + 76 * t
        y = 112 + 30 * (1 - (2 * t - 1) ** 2)
        f.solid(ellipse(x, y, 5.2, 5.2, n=16), gold if i != 5 else RED, line=1.4, shine=0.6, shade=0.5)
    f.part("head", (160, 84), "body")
    f.solid(ellipse(128, 44, 16, 15), fur)
    f.wash(ellipse(128, 45, 8, 8), "#a07a6c", 0.8)
    f.fur(blob((122, 70), (130, 42), (160, 28), (192, 36), (208, 62), (204, 92), (178, 108), (144, 104), (124, 92)), fur, depth=7,
                  facing=(-0.6, 0.8))
    f.solid(ellipse(188, 32, 15, 14), fur)
    f.wash(ellipse(188, 33, 7, 7), "#a07a6c", 0.8)
    f.solid(blob((170, 70), (190, 58), (222, 62), (234, 76), (226, 92), (196, 96), (174, 88)), muzzle)
    f.solid(blob((222, 64), (232, 62), (238, 70), (230, 76), (222, 72)), INK, line=1.2, shade=0, shine=0)
    f.dot(230, 66, 1.8, SHINE)
    f.ink(curve((150, 54), (166, 50), (184, 60)), 3.6)
    f.eye(176, 64, 6.2, iris="#f4c23e", brow=0.2)
    f.ink([(140, 40), (150, 66), (146, 86)], 2.0, "#7a3329")
    f.part("jaw", (186, 92), "head")
    f.solid(blob((176, 88), (200, 90), (226, 92), (218, 108), (192, 112), (176, 100)), "#5a2a2a", shine=0)
    f.solid(blob((184, 104), (204, 104), (218, 100), (210, 112), (190, 114)), muzzle, shine=0)
    fangs(f, [(196, 91, 7), (214, 92, 6)], line=1.2)
    f.part("armFront", (110, 110), "body")
    f.fur(limb([(112, 108), (92, 150), (110, 182), (142, 188)], [56, 46, 40, 36]), fur, depth=6, facing=(-1, 0.3))
    f.solid(band((100, 164), (112, 178), 44), "#6f5638", shine=0)
    f.ink([(86, 156), (108, 176)], 3, gold)
    f.solid(blob((134, 174), (156, 166), (176, 180), (170, 202), (144, 204)), fur)
    for x, y in ((174, 178), (180, 190), (172, 200)):
        f.solid([(x - 4, y - 4), (x + 13, y + 2), (x - 3, y + 5)], CLAW, line=1.3, shade=0, shine=0)
    # the cloak's clasp on the near shoulder
    f.solid(blob((100, 96), (124, 86), (134, 104), (112, 116)), cloak, shine=0.5)
    f.solid(ellipse(118, 100, 7, 7), gold, line=1.6)
    return f


FIGURES = {
    "wind-wolf": wind_wolf,
    "cliff-imp": cliff_imp,
    "boulder-ape": boulder_ape,
    "black-wind-chief": bandit_chief,
    "black-bear-demon": black_bear_demon,
}
