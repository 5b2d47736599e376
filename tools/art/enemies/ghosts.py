"""The ghost realm across the water: the drowned, the ferryman of bones, wandering ghost-fire, a general whose army
never came home, and the bride the river took."""

from pen import INK, Figure, band, blob, curve, ellipse, limb, turn

PLACE = "沧州鬼域 (504)"
GHOST = "#cfe2dc"
GHOST_D = "#9fbdb8"
WATER = "#3f8088"
DEEP = "#27505a"
BONE = "#e6dcc2"
BONE_D = "#b9ad92"
VIOLET = "#8b6fc4"
FIRE = "#7fe0c8"
CLAW = "#efe6cf"
HAIR = "#1e2428"


def drip(f, x, y, s=1.0):
    f.solid(blob((x, y), (x + 2 * s, y + 4 * s), (x, y + 6 * s), (x - 2 * s, y + 4 * s), n=5), "#8fd0d4", line=0.9, shade=0,
            shine=0)


def drowned_ghost():
    f = Figure(96, 112, (46, 108), "溺鬼", PLACE)
    skin = "#a9c2b4"
    f.part("hairBack", (44, 30), "head")
    f.solid(blob((30, 24), (40, 14), (52, 16), (56, 30), (50, 54), (40, 70), (30, 64), (24, 44)), HAIR, shine=0.4)
    f.part("armBack", (58, 50), "body")
    f.solid(limb([(58, 48), (72, 56), (84, 52)], [10, 7, 6]), "#8aa69a")
    for a in (-20, 0, 20):
        p = turn([(92, 52)], a, (84, 52))[0]
        f.solid(limb([(84, 52), p], [3, 1.2], cap=False), "#8aa69a", line=1.0, shine=0)
    f.part("body", (46, 74))
    # the body thins into the water it came from
    f.solid(blob((30, 46), (44, 40), (60, 46), (62, 64), (56, 80), (50, 92), (38, 104), (46, 90), (30, 96), (36, 80), (28, 64)),
            skin, op=0.92)
    f.solid(blob((28, 48), (46, 42), (62, 48), (60, 66), (52, 70), (36, 70), (26, 60)), "#5a6e6a")
    f.ink(curve((32, 58), (44, 62), (58, 56)), 1.1, "#3d4f4c")
    f.solid(blob((40, 92), (56, 96), (64, 104), (48, 108), (30, 106), (26, 100)), WATER, op=0.8, shine=0)
    f.ink(curve((30, 102), (42, 99), (56, 102)), 1.0, "#a6e0e0")
    drip(f, 58, 74)
    drip(f, 34, 84, 0.8)
    f.part("head", (44, 40), "body")
    f.solid(blob((32, 28), (40, 16), (54, 16), (60, 28), (56, 40), (44, 44), (34, 40)), skin)
    # wet hair hangs over the face, parted over one eye
    f.solid([(30, 22), (40, 10), (54, 12), (60, 20), (56, 30), (52, 22), (50, 44), (46, 58), (42, 44), (38, 60), (34, 40), (28,
            50), (30, 30)], HAIR)
    f.ink(curve((40, 14), (44, 30), (42, 50)), 1.0, "#3a4650")
    f.glow(54, 30, 6, "#bfffe8", 0.7)
    f.eye(54, 30, 2.8, iris="#e8fff4", pupil=0.35)
    f.ink(curve((52, 38), (56, 40), (59, 38)), 1.2)
    drip(f, 46, 58, 0.8)
    f.part("armFront", (34, 50), "body")
    f.solid(limb([(34, 48), (44, 60), (62, 62)], [11, 8, 6]), skin)
    for a in (-25, 0, 25):
        p = turn([(72, 62)], a, (62, 62))[0]
        f.solid(limb([(62, 62), p], [3.2, 1.2], cap=False), skin, line=1.0, shine=0)
    return f


def bone_ferryman():
    f = Figure(120, 124, (56, 120), "白骨艄公", PLACE)
    straw = "#a89a68"
    straw_d = "#7f7350"
    f.part("legBack", (62, 86), "body")
    f.solid(limb([(62, 84), (68, 100), (66, 114)], [5, 4, 4]), BONE_D, line=1.4)
    f.solid(blob((62, 113), (72, 112), (76, 117), (62, 118)), BONE_D, line=1.4, shine=0)
    f.part("armBack", (70, 50), "body")
    f.solid(limb([(70, 50), (82, 62), (90, 56)], [5, 4, 4]), BONE_D, line=1.4)
    f.solid(ellipse(91, 55, 4, 4), BONE_D, line=1.4)
    f.part("legFront", (50, 86), "body")
    f.solid(limb([(50, 84), (46, 100), (50, 114)], [6, 5, 4]), BONE, line=1.4)
    f.ink([(46, 99), (49, 101)], 1.0, BONE_D)
    f.solid(blob((44, 113), (56, 112), (60, 117), (44, 118)), BONE, line=1.4, shine=0)
    f.part("body", (56, 82))
    # a straw raincoat over the ribs
    f.solid([(40, 44), (58, 38), (76, 46), (80, 70), (74, 88), (70, 84), (66, 92), (60, 86), (54, 94), (50, 86), (44, 92), (40,
            84), (34, 88), (34, 66)], straw)
    for x in range(38, 78, 5):
        f.ink([(x, 52), (x + 1, 86)], 0.9, straw_d, op=0.9)
    f.solid(blob((44, 48), (58, 46), (66, 52), (64, 72), (56, 78), (46, 72)), "#2b3236", shine=0)
    for i, y in enumerate((54, 60, 66)):
        f.solid(limb([(48, y), (55, y + 2), (62, y)], [3, 3, 2.6], cap=True), BONE, line=1.1, shade=0, shine=0)
    f.solid(limb([(55, 48), (55, 76)], [3.5, 3.5]), BONE, line=1.1, shade=0, shine=0)
    f.solid([(36, 44), (58, 36), (80, 44), (74, 52), (58, 46), (40, 54)], straw_d, shine=0)
    f.part("head", (58, 40), "body")
    f.solid(blob((48, 30), (52, 20), (62, 18), (70, 22), (72, 32), (66, 40), (54, 40)), BONE)
    f.solid(ellipse(64, 28, 4, 4.2), "#1e2428", line=1.0, shade=0, shine=0)
    f.glow(64, 28, 5, FIRE, 0.8)
    f.dot(64.5, 28, 1.5, FIRE)
    f.solid(blob((70, 32), (72, 34), (69, 35)), "#1e2428", line=0.8, shade=0, shine=0)
    f.ink([(54, 26), (52, 34)], 0.9, BONE_D)
    # the broad hat that keeps the rain off nothing
    f.solid([(28, 22), (58, 4), (92, 20), (84, 24), (58, 18), (34, 26)], straw, line=1.6)
    f.solid([(34, 21), (58, 5), (84, 20), (58, 14)], "#bfb07c", line=0, shade=0, shine=0)
    for x in (44, 52, 66, 74):
        f.ink([(58, 6), (x + (x - 58) * 0.6, 21 + abs(x - 58) * 0.1)], 0.8, straw_d)
    f.part("jaw", (62, 38), "head")
    f.solid(blob((56, 38), (70, 36), (72, 42), (60, 44)), BONE, line=1.4, shine=0)
    for x in (60, 64, 68):
        f.ink([(x, 37), (x, 40)], 0.8, BONE_D)
    f.part("weapon", (46, 60), "armFront")
    # the punting pole, with a lamp of ghost-fire tied to the top
    f.solid(limb([(22, 116), (74, 2)], [4.2, 3.4], cap=True), "#6a5038", line=1.4)
    f.ink(curve((73, 4), (86, 0), (98, 6), (100, 12)), 1.1)
    f.glow(100, 20, 12, FIRE, 0.5)
    f.solid(blob((96, 12), (104, 12), (106, 20), (100, 25), (94, 20)), "#e8f0d8", line=1.3, shade=0.5, shine=0)
    f.wash(ellipse(100, 19, 2.5, 3.5), FIRE)
    f.part("armFront", (42, 50), "body")
    f.solid(limb([(42, 50), (38, 62), (46, 62)], [6, 5, 4]), BONE, line=1.4)
    f.solid(ellipse(47, 61, 4.5, 4.5), BONE, line=1.4)
    return f


def flame(cx, cy, h, lean=0):
    """A tongue of ghost-fire standing at cx, cy, h tall."""
    return blob((cx - h * 0.36, cy - h * 0.1), (cx - h * 0.2, cy - h * 0.55), (cx + lean - h * 0.05, cy - h), (cx + h * 0.1,
                cy - h * 0.62),
                (cx + h * 0.36, cy - h * 0.28), (cx + h * 0.3, cy + h * 0.08), (cx, cy + h * 0.2), (cx - h * 0.28, cy + h * 0.12))


def wisp(f, cx, cy, h, lean=0, face=True):
    f.glow(cx, cy - h * 0.3, h * 0.9, FIRE, 0.45)
    f.solid(flame(cx, cy, h, lean), "#6fcfbf", line=1.4)
    f.wash(flame(cx + h * 0.03, cy + h * 0.04, h * 0.6, lean * 0.6), "#dffff4", 0.85)
    if face:
        f.dot(cx - h * 0.12, cy - h * 0.18, max(1.1, h * 0.07), INK)
        f.dot(cx + h * 0.12, cy - h * 0.18, max(1.1, h * 0.07), INK)
        f.solid(ellipse(cx, cy + h * 0.02, h * 0.08, h * 0.1), INK, line=0, shade=0, shine=0)


def wisp_cluster():
    f = Figure(92, 88, (46, 84), "鬼火簇", PLACE)
    f.part("wispBack", (70, 44), "body")
    wisp(f, 72, 46, 22, lean=-3)
    f.part("body", (46, 62))
    # the skull they gather round
    wisp(f, 46, 66, 46, lean=-4, face=False)
    f.solid(blob((34, 60), (38, 48), (48, 44), (58, 50), (60, 62), (54, 70), (40, 70)), BONE)
    f.solid(ellipse(43, 58, 3.8, 4), INK, line=0, shade=0, shine=0)
    f.solid(ellipse(53, 57, 3.6, 4), INK, line=0, shade=0, shine=0)
    f.dot(44, 58, 1.3, FIRE)
    f.dot(54, 57, 1.3, FIRE)
    for x in (42, 46, 50, 54):
        f.ink([(x, 67), (x, 71)], 0.9, BONE_D)
    f.part("wispTop", (40, 22), "body")
    wisp(f, 38, 26, 20, lean=2)
    f.part("wispFront", (18, 58), "body")
    wisp(f, 16, 62, 24, lean=3)
    return f


def ghost_general():
    f = Figure(190, 196, (92, 192), "鬼将", PLACE, line=2.0)
    armour = "#5f6d5c"
    armour_d = "#48543f"
    rust = "#8a5a3a"
    banner = "#34524f"
    f.part("banner", (96, 60), "body")
    f.solid(limb([(98, 70), (92, 6)], [4, 4]), "#4a3a2a", line=1.5)
    f.solid([(92, 8), (54, 14), (40, 22), (52, 34), (36, 42), (54, 48), (44, 60), (60, 58), (94, 50)], banner)
    f.solid(ellipse(72, 32, 11, 11), "#d8cfb0", line=1.4, shade=0, shine=0)
    f.ink([(66, 28), (78, 28), (72, 24), (72, 40), (66, 36)], 1.8, banner)
    f.part("legBack", (102, 126), "body")
    f.solid(limb([(102, 124), (114, 150), (112, 176)], [24, 18, 16]), armour_d)
    f.solid(blob((102, 176), (118, 172), (130, 180), (128, 188), (102, 188)), "#2f3630", shine=0)
    f.part("armBack", (114, 76), "body")
    f.solid(limb([(114, 76), (128, 96), (132, 112)], [20, 16, 13]), armour_d)
    f.solid(ellipse(134, 114, 8, 7), GHOST_D)
    f.part("legFront", (78, 126), "body")
    f.solid(limb([(78, 124), (70, 152), (74, 176)], [28, 20, 17]), armour)
    f.solid(blob((62, 176), (80, 172), (96, 180), (94, 188), (62, 188)), "#2f3630", shine=0)
    f.part("body", (90, 118))
    f.solid(blob((62, 70), (90, 60), (116, 68), (122, 96), (114, 128), (90, 136), (64, 128), (56, 96)), armour)
    # rows of lamellae, some gone, some rusted through
    for r, y in enumerate(range(76, 130, 9)):
        for c, x in enumerate(range(62 + (r % 2) * 5, 118, 10)):
            if (r * 7 + c * 3) % 11 == 4:
                continue
            f.solid([(x, y), (x + 9, y), (x + 8, y + 8), (x + 1, y + 8)], rust if (r + c) % 5 == 0 else "#73836b", line=1.1,
                    shade=0.4, shine=0)
    f.solid(blob((56, 120), (90, 116), (122, 120), (126, 146), (110, 142), (100, 154), (88, 142), (74, 154), (64, 142), (52,
            148)), "#6e2a2a")
    f.solid(blob((58, 114), (90, 110), (122, 114), (120, 124), (90, 122), (58, 126)), "#3a2e26", shine=0)
    f.solid(ellipse(90, 118, 7, 6), "#b89a4a", line=1.4)
    f.part("head", (90, 62), "body")
    f.solid(blob((76, 50), (80, 34), (94, 30), (106, 36), (108, 52), (100, 64), (84, 64)), GHOST)
    f.solid(ellipse(93, 47, 4.2, 4.2), INK, line=0, shade=0, shine=0)
    f.solid(ellipse(103, 46, 3.6, 3.8), INK, line=0, shade=0, shine=0)
    f.glow(98, 46, 12, FIRE, 0.5)
    f.dot(94, 47, 1.6, FIRE)
    f.dot(104, 46, 1.4, FIRE)
    # helmet with neck guard and a rotted plume
    f.solid(blob((70, 40), (74, 20), (92, 12), (108, 18), (112, 36), (104, 34), (90, 30), (78, 36), (76, 58), (68, 56)), armour)
    f.solid(limb([(74, 36), (110, 30)], [6, 6]), rust, line=1.6, shine=0)
    f.solid([(92, 12), (82, -0), (70, 6), (60, 2), (64, 12), (52, 14), (66, 20), (84, 18)], "#a83a2e", shine=0)
    f.part("jaw", (96, 58), "head")
    f.solid(blob((88, 56), (104, 54), (106, 62), (94, 66)), GHOST, line=1.6, shine=0)
    for x in (92, 96, 100, 104):
        f.ink([(x, 55), (x, 59)], 0.9, GHOST_D)
    f.part("weapon", (116, 100), "armFront")
    # a crescent-bladed halberd, held upright before him
    f.solid(limb([(104, 188), (132, 34)], [5, 5]), "#4a3a2a", line=1.6)
    # a crescent blade, edge forward, with a hook on its back
    blade = [(130, 50), (136, 28), (144, 2)] + curve((144, 2), (156, 12), (160, 30), (152, 46), (138, 56))[1:]
    f.solid(blade, "#c9d3d0", line=1.8)
    f.ink(curve((140, 48), (146, 30), (148, 12)), 1.0, "#8a9a98")
    f.solid([(134, 36), (124, 30), (126, 40), (132, 44)], "#c9d3d0", line=1.5, shade=0, shine=0)
    f.solid(band((126, 52), (140, 58), 6), "#b89a4a", line=1.4, shine=0)
    f.solid([(132, 50), (122, 60), (126, 72), (134, 54)], "#a83a2e", line=1.2, shade=0, shine=0)
    f.part("armFront", (66, 76), "body")
    f.solid(limb([(66, 76), (74, 98), (106, 100)], [22, 17, 14]), armour)
    f.solid(band((92, 99), (100, 100), 16), rust, shine=0)
    f.solid(ellipse(115, 100, 8, 7.5), GHOST_D)
    return f


def drowned_bride():
    f = Figure(300, 320, (150, 314), "溺水新娘", PLACE, line=2.4)
    red = "#b2463c"
    red_d = "#7e2f2c"
    gold = "#d8b25a"
    veil = "#e8f0ee"
    skin = "#dfe6df"
    f.part("veilBack", (150, 70), "head")
    f.solid(blob((150, 60), (110, 84), (60, 130), (22, 190), (8, 250), (30, 236), (46, 270), (60, 230), (80, 200), (112, 140),
            (150, 110)),
            veil, op=0.55, shade=0, shine=0)
    f.solid(blob((170, 60), (220, 90), (262, 150), (290, 220), (276, 214), (270, 250), (252, 210), (230, 170), (196, 120), (170,
            100)),
            veil, op=0.55, shade=0, shine=0)
    f.part("hair", (149, 61), "head")
    f.zoom(1.3, (152, 100))
    f.solid(blob((118, 60), (150, 40), (186, 56), (196, 120), (190, 190), (176, 230), (168, 180), (160, 120), (140, 110), (124,
            150), (118, 210),
                 (104, 176), (108, 110)), HAIR, shine=0.4)
    f.zoom()
    f.part("sleeveBack", (186, 130), "body")
    f.solid(limb([(186, 128), (214, 156), (230, 196)], [34, 30, 30], cap=False), red_d)
    f.solid(blob((214, 190), (246, 192), (262, 240), (250, 290), (240, 262), (226, 294), (216, 246)), veil, op=0.8, shade=0,
            shine=0.5)
    f.part("body", (150, 220))
    # the robe floats; its hem frays into river water
    f.solid(blob((120, 116), (150, 104), (182, 116), (196, 170), (214, 240), (236, 290), (200, 280), (186, 306), (160, 288),
            (136, 308),
                 (116, 286), (84, 300), (90, 250), (104, 180)), red, shade=0.45)
    f.wash(blob((150, 140), (176, 150), (192, 230), (200, 286), (176, 280), (160, 200)), red_d, 0.6)
    f.solid([(138, 116), (150, 112), (162, 116), (170, 250), (160, 296), (140, 298), (130, 250)], gold, line=1.8, shine=0.5)
    f.solid([(142, 120), (158, 120), (164, 250), (150, 290), (136, 250)], red, line=1.2, shade=0.5, shine=0)
    for y in (150, 190, 230):
        f.solid(ellipse(150, y, 6, 6), gold, line=1.4, shine=0)
    f.solid(blob((112, 164), (150, 170), (190, 164), (190, 178), (150, 184), (110, 178)), gold, line=1.8, shine=0)
    f.solid([(160, 180), (172, 216), (164, 214), (166, 232), (156, 184)], gold, line=1.4, shade=0, shine=0)
    for x, y in ((96, 290), (130, 304), (178, 300), (220, 290)):
        f.ink(curve((x - 14, y + 4), (x, y - 2), (x + 14, y + 4)), 1.8, "#a6e0e0", op=0.9)
    f.solid(blob((76, 298), (150, 292), (236, 296), (252, 308), (150, 314), (60, 310)), WATER, op=0.7, shine=0)
    f.part("head", (150, 100), "body")
    f.zoom(1.3, (152, 100))
    f.solid(blob((132, 74), (138, 52), (154, 46), (170, 52), (176, 74), (168, 94), (152, 100), (136, 92)), skin)
    f.solid(blob((128, 62), (142, 44), (166, 42), (182, 60), (174, 66), (152, 58), (134, 70)), HAIR, shine=0.5)
    f.ink(curve((150, 66), (158, 64), (166, 66)), 1.8)
    f.glow(160, 74, 7, "#bfffe8", 0.6)
    f.solid(ellipse(159, 74, 5.2, 3.4, n=18), INK, line=0, shade=0, shine=0)
    f.dot(160.5, 74, 1.5, "#e8fff4")
    f.solid(ellipse(170, 72.5, 3.6, 2.9, n=16), INK, line=0, shade=0, shine=0)
    f.dot(171, 72.5, 1.1, "#e8fff4")
    f.ink([(158, 80), (156, 90)], 1.2, "#6a8a8a", op=0.8)
    f.solid(blob((160, 87), (168, 86), (172, 88), (166, 91)), "#a8242a", line=1.1, shade=0, shine=0)
    # phoenix crown with hanging strings of beads
    f.solid([(130, 48), (136, 32), (146, 40), (154, 26), (162, 38), (172, 30), (178, 46), (154, 42)], gold)
    f.solid(ellipse(154, 38, 3.4, 4), "#4f8f7b", line=1.4, shine=0)
    for x in (134, 142, 170, 178):
        f.ink([(x, 46), (x, 62)], 1.1, gold)
        f.dot(x, 64, 2.2, "#c9523c", line=1.0)
    f.part("veilFront", (155, 22), "head")
    f.solid(blob((128, 42), (154, 34), (182, 42), (196, 80), (186, 74), (178, 96), (166, 62), (146, 54), (126, 70), (118, 60)),
            red, op=0.75,
            shine=0.4)
    f.zoom()
    f.part("sleeveFront", (118, 130), "body")
    f.solid(limb([(118, 128), (90, 150), (70, 180)], [36, 32, 32], cap=False), red)
    f.solid(limb([(82, 162), (76, 172)], [34, 34], cap=False), gold, line=1.8, shine=0)
    f.solid(blob((56, 176), (86, 180), (78, 230), (60, 290), (50, 250), (34, 280), (38, 220)), veil, op=0.85, shade=0, shine=0.5)
    f.solid(limb([(66, 186), (58, 196), (50, 198)], [7, 5, 3]), skin, line=1.6)
    f.ink([(50, 198), (44, 200)], 1.2, "#a8242a")
    return f


FIGURES = {
    "drowned-ghost": drowned_ghost,
    "bone-ferryman": bone_ferryman,
    "wisp-cluster": wisp_cluster,
    "ghost-general": ghost_general,
    "drowned-bride": drowned_bride,
}
