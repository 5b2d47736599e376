"""The sacred mountain: its guardians and its tests. A blue yaksha at the path, lotus spirits, a rolling wheel of
law, the nine-tailed fox who tries the pilgrims, and the six-tusked white elephant who carries the mountain's jewel."""

import math

from pen import INK, SHINE, Figure, band, blob, curve, ellipse, limb, star, turn

PLACE = "须弥山 (512)"
SAFFRON = "#e09a3a"
GOLD = "#e0b452"
WHITE = "#f4efe4"
WHITE_D = "#d9d1c2"
LOTUS = "#e59aa8"
LOTUS_D = "#c9707f"
LEAF = "#5f9a5c"
BLUE = "#34508a"
RED = "#c9523c"
FOXFIRE = "#8fd8ff"
CLAW = "#efe6cf"


def fangs(f, pts, line=0.9):
    for x, y, ln in pts:
        f.solid([(x - abs(ln) * 0.35, y), (x + abs(ln) * 0.35, y), (x, y + ln)], CLAW, line=line, shade=0, shine=0)


def hair_flame(cx, cy, w, h, n=5):
    """A crest of hair that stands up like fire."""
    pts = [(cx - w / 2, cy)]
    for i in range(n):
        t = (i + 0.5) / n
        pts.append((cx - w / 2 + w * t - w * 0.12, cy - h * (0.7 + 0.3 * math.sin(t * math.pi))))
        pts.append((cx - w / 2 + w * (i + 1) / n, cy - h * 0.35))
    pts[-1] = (cx + w / 2, cy)
    return pts


def mountain_yaksha():
    f = Figure(116, 122, (54, 118), "守山夜叉", PLACE)
    skin = "#5f7fb8"
    skin_d = "#4a6499"
    f.part("legBack", (62, 86), "body")
    f.solid(limb([(62, 84), (70, 98), (68, 112)], [14, 11, 10]), skin_d)
    f.solid(blob((62, 111), (74, 109), (80, 115), (62, 116)), skin_d, shine=0)
    f.part("armBack", (72, 52), "body")
    f.solid(limb([(72, 52), (84, 64), (88, 76)], [13, 11, 10]), skin_d)
    f.solid(band((85, 68), (87, 73), 12), GOLD, line=1.3, shine=0)
    f.solid(ellipse(89, 79, 6, 5.5), skin_d)
    f.part("legFront", (46, 86), "body")
    f.solid(limb([(46, 84), (40, 98), (44, 112)], [16, 12, 10]), skin)
    f.solid(band((41, 104), (43, 108), 12), GOLD, line=1.3, shine=0)
    f.solid(blob((34, 111), (48, 109), (54, 115), (34, 116)), skin, shine=0)
    f.part("body", (54, 80))
    f.solid(blob((34, 56), (52, 46), (72, 52), (76, 70), (68, 86), (40, 88), (30, 72)), skin)
    f.ink(curve((44, 60), (52, 64), (62, 60)), 1.2, skin_d)
    f.ink(curve((46, 70), (54, 72), (62, 70)), 1.0, skin_d)
    # a tiger-skin kilt
    f.solid([(32, 80), (74, 78), (78, 94), (66, 90), (58, 98), (48, 90), (36, 96), (28, 90)], SAFFRON)
    for x in (40, 52, 64):
        f.solid([(x, 82), (x + 4, 82), (x + 1, 90)], INK, line=0, shade=0, shine=0)
    f.solid(limb([(32, 80), (74, 78)], [5, 5]), RED, line=1.3, shine=0)
    f.part("head", (54, 48), "body")
    f.solid(hair_flame(54, 28, 38, 24), "#e8742e", shine=0.5)
    f.wash(hair_flame(55, 27, 22, 14, 3), "#f6c04a", 0.8)
    f.solid(blob((38, 38), (42, 24), (56, 20), (70, 26), (72, 40), (64, 50), (46, 50)), skin)
    f.eye(58, 34, 4.6, iris="#f6e07a", pupil=0.42, brow=0.1)
    f.eye(68, 33, 3.6, iris="#f6e07a", pupil=0.42, brow=0.1)
    f.solid(blob((66, 38), (72, 38), (72, 42), (66, 42)), skin_d, line=1.1, shine=0)
    f.solid(ellipse(54, 18, 3, 3), GOLD, line=1.1, shine=0)
    f.part("jaw", (60, 44), "head")
    f.solid(blob((52, 43), (66, 42), (72, 44), (66, 50), (56, 50)), "#6a2a2a", line=1.3, shine=0)
    f.solid([(54, 46), (52, 36), (57, 43)], CLAW, line=1.0, shade=0, shine=0)
    f.solid([(68, 45), (71, 36), (72, 44)], CLAW, line=1.0, shade=0, shine=0)
    f.part("weapon", (80, 66), "armFront")
    f.solid(limb([(70, 116), (94, 12)], [3.6, 3.2]), "#6a5038", line=1.3)
    trident = [(84, 20), (84, 8), (88, 16), (92, 2), (96, 18), (100, 12), (98, 24), (92, 26)]
    f.solid(turn(trident, 13, (92, 20)), GOLD, line=1.5, shine=0)
    f.solid(turn([(88, 28), (96, 29), (94, 34), (88, 33)], 13, (92, 20)), RED, line=1.1, shade=0, shine=0)
    f.part("armFront", (36, 56), "body")
    f.solid(limb([(36, 54), (50, 70), (74, 66)], [15, 12, 11]), skin)
    f.solid(band((58, 69), (64, 68), 13), GOLD, line=1.3, shine=0)
    f.solid(ellipse(79, 66, 6.5, 6), skin)
    return f


def lotus_spirit():
    f = Figure(84, 98, (42, 94), "莲灵", PLACE)

    def petal(base, tip, w, color):
        bx, by = base
        tx, ty = tip
        dx, dy = tx - bx, ty - by
        ln = math.hypot(dx, dy)
        nx, ny = -dy / ln * w / 2, dx / ln * w / 2
        return blob((bx, by), (bx + dx * 0.45 + nx, by + dy * 0.45 + ny), (tx, ty), (bx + dx * 0.45 - nx, by + dy * 0.45 - ny),
                    n=6)

    f.part("rootBack", (48, 78), "body")
    f.solid(limb([(48, 76), (54, 84), (52, 92)], [5, 4, 3]), "#8a6a4a", line=1.2)
    f.solid(limb([(52, 92), (58, 93)], [3, 2]), "#8a6a4a", line=1.0, shine=0)
    f.part("leafBack", (56, 60), "body")
    f.solid(limb([(56, 60), (66, 58)], [3, 3]), LEAF, line=1.1, shine=0)
    f.solid(blob((64, 58), (74, 48), (82, 52), (80, 62), (70, 64)), LEAF, line=1.3)
    f.ink([(66, 58), (80, 54)], 0.9, "#3f6f3e")
    f.part("body", (42, 70))
    # outer petals cup a face
    f.solid(petal((42, 80), (16, 48), 22, LOTUS_D), LOTUS_D)
    f.solid(petal((42, 80), (68, 48), 22, LOTUS_D), LOTUS_D)
    f.solid(blob((26, 62), (42, 48), (58, 62), (54, 78), (42, 82), (30, 78)), "#f6e8c8")
    f.eye(38, 64, 2.6, iris="#2b3a6a", pupil=0.5, white="#2b3a6a")
    f.eye(48, 64, 2.6, iris="#2b3a6a", pupil=0.5, white="#2b3a6a")
    # a small frown: the pilgrims picked its sisters
    f.ink([(34, 59), (40, 61)], 1.2)
    f.ink([(52, 59), (46, 61)], 1.2)
    f.wash(ellipse(33, 70, 2.6, 1.6), "#e59aa8", 0.8)
    f.wash(ellipse(53, 70, 2.6, 1.6), "#e59aa8", 0.8)
    f.ink(curve((40, 71), (43, 73), (46, 71)), 1.1)
    f.solid(petal((42, 84), (20, 70), 16, LOTUS), LOTUS)
    f.solid(petal((42, 84), (64, 70), 16, LOTUS), LOTUS)
    f.solid(blob((30, 82), (42, 78), (54, 82), (42, 86)), LEAF, line=1.3, shine=0)
    f.part("crown", (42, 52), "body")
    f.solid(petal((42, 56), (28, 26), 16, LOTUS), LOTUS)
    f.solid(petal((42, 56), (56, 26), 16, LOTUS), LOTUS)
    f.solid(petal((42, 58), (42, 16), 20, "#f2b8c2"), "#f2b8c2")
    f.wash(petal((42, 54), (42, 24), 8, "#ffffff"), "#ffffff", 0.35)
    f.glow(42, 20, 10, GOLD, 0.5)
    f.part("leafFront", (30, 62), "body")
    f.solid(limb([(30, 62), (18, 62)], [3, 3]), LEAF, line=1.1, shine=0)
    f.solid(blob((20, 62), (10, 52), (2, 58), (4, 68), (14, 68)), LEAF, line=1.3)
    f.ink([(18, 62), (4, 60)], 0.9, "#3f6f3e")
    f.part("rootFront", (38, 80), "body")
    f.solid(limb([(38, 78), (32, 86), (34, 92)], [6, 4, 3]), "#a07a52", line=1.2)
    f.solid(limb([(34, 92), (42, 93)], [3, 2]), "#a07a52", line=1.0, shine=0)
    return f


def golden_wheel():
    f = Figure(100, 96, (48, 92), "金轮灵", PLACE, shift=(3, 0))
    c = (48, 50)
    f.part("ribbons", (48, 50), "body")
    f.solid(limb([(40, 46), (24, 40), (10, 46), (2, 38)], [5, 4.5, 4, 3]), RED, line=1.2, shine=0)
    f.solid(limb([(40, 54), (22, 58), (10, 66), (0, 62)], [5, 4.5, 4, 3]), "#3f6fb0", line=1.2, shine=0)
    f.part("body", c)
    # flames ride the rim; the rim turns as it rolls
    f.glow(48, 50, 46, SAFFRON, 0.45)
    for i in range(12):
        a = i * 30
        q = turn([(48 - 6, 50 - 34), (48, 50 - 46), (48 + 6, 50 - 34)], a, c)
        f.solid(q, "#f6a23a", line=1.2, shade=0, shine=0)
    f.solid(ellipse(48, 50, 36, 36, n=48), GOLD, line=2.0)
    f.solid(ellipse(48, 50, 28, 28, n=40), "#b0803f", line=1.6, shine=0)
    for i in range(8):
        a = i * 45
        spoke = turn(limb([(48, 50 - 10), (48, 50 - 27)], [4, 6], cap=False), a, c)
        f.solid(spoke, GOLD, line=1.2, shine=0)
        knob = turn([(48, 50 - 36)], a, c)[0]
        f.solid(ellipse(knob[0], knob[1], 3.4, 3.4, n=12), "#f4e2a0", line=1.2, shade=0, shine=0)
    f.part("hub", c, "body")
    f.solid(ellipse(48, 50, 12, 12, n=28), GOLD, line=1.8)
    f.solid(ellipse(49, 50, 7, 6), "#fffbe6", line=1.2, shade=0, shine=0)
    f.solid(ellipse(50, 50, 3.6, 4.4), BLUE, line=0, shade=0, shine=0)
    f.dot(50, 50, 1.8, INK)
    f.dot(51, 48.6, 0.8, SHINE)
    return f


def nine_tailed_fox():
    f = Figure(222, 172, (110, 168), "九尾狐", PLACE, line=2.0, shift=(12, 0))
    fur = "#f4efe4"
    fur_d = "#d9d1c2"
    tip = "#f0a0a8"

    def tail(base, ang, length, width, color):
        """A plume: narrow at the root, full in the middle, curling up to a fox-fire tip."""
        a = math.radians(ang)
        spine = []
        for k, t in enumerate((0, 0.3, 0.6, 0.85, 1.0)):
            bend = a + 0.5 * t * t
            spine.append((base[0] + math.cos(bend) * length * t, base[1] + math.sin(bend) * length * t))
        f.solid(limb(spine, [width * 0.35, width * 0.95, width, width * 0.7, width * 0.15]), color, line=1.8)
        f.ink(curve(spine[1], spine[2], spine[3]), 1.1, fur_d if color == fur else "#bdb4a4")
        f.glow(spine[-1][0], spine[-1][1], width * 0.9, FOXFIRE, 0.55)
        f.solid(limb([spine[3], spine[4]], [width * 0.72, width * 0.15]), tip, line=1.2, shade=0, shine=0)

    base = (66, 104)
    f.part("tailsBack", base, "body")
    for ang in (-150, -122, -96):
        tail(base, ang, 84, 26, fur_d)
    f.part("hindBack", (72, 118), "body")
    f.solid(limb([(72, 116), (84, 136), (76, 150), (78, 162)], [22, 14, 9, 8]), fur_d)
    f.solid(ellipse(80, 163, 7, 4), fur_d, shine=0)
    f.part("foreBack", (130, 120), "body")
    f.solid(limb([(130, 118), (136, 142), (140, 162)], [16, 10, 8]), fur_d)
    f.solid(ellipse(143, 163, 7, 4), fur_d, shine=0)
    f.part("tailsMid", base, "body")
    for ang in (-166, -138, -110):
        tail(base, ang, 94, 28, fur)
    f.part("body", (104, 116))
    f.solid(blob((62, 110), (80, 96), (112, 94), (140, 98), (150, 114), (140, 128), (110, 132), (78, 130)), fur)
    f.ink(curve((88, 108), (96, 104), (104, 108)), 1.4, RED)
    f.ink(curve((100, 114), (108, 110), (116, 114)), 1.4, RED)
    f.part("tailsFront", base, "body")
    for ang in (-182, -154, -128):
        tail(base, ang, 78, 26, fur)
    f.part("hindFront", (68, 118), "body")
    f.solid(limb([(66, 114), (80, 136), (70, 150), (72, 162)], [26, 16, 10, 8]), fur)
    f.solid(ellipse(74, 163, 7, 4), fur, shine=0)
    f.part("foreFront", (124, 120), "body")
    f.solid(limb([(124, 118), (126, 142), (128, 162)], [18, 11, 8]), fur)
    f.solid(ellipse(131, 163, 7, 4), fur, shine=0)
    f.part("jaw", (164, 96), "head")
    f.solid(blob((158, 96), (176, 96), (188, 95), (180, 102), (164, 104)), fur_d, shine=0)
    fangs(f, [(176, 96.5, -3)])
    f.part("head", (146, 96), "body")
    # a ruff of fur, tall ears, a long clever face marked in red
    f.solid([(134, 112), (128, 100), (132, 92), (130, 82), (140, 84), (144, 72), (152, 82), (160, 92), (158, 108)], fur_d)
    f.solid([(150, 72), (154, 44), (166, 70)], fur)
    f.wash([(154, 68), (155, 52), (162, 68)], tip, 0.9)
    f.solid(blob((144, 86), (152, 70), (168, 68), (182, 80), (196, 88), (192, 94), (170, 96), (150, 98)), fur)
    f.solid([(162, 72), (170, 48), (176, 74)], fur)
    f.wash([(166, 71), (170, 56), (173, 72)], tip, 0.9)
    f.dot(195, 89, 2.4, INK)
    f.ink(curve((164, 80), (172, 78), (178, 82)), 2.0, RED)
    f.eye(172, 83, 3.0, iris="#f6c04a", slit=True)
    f.solid([(166, 66), (170, 62), (174, 66), (170, 72)], RED, line=1.0, shade=0, shine=0)
    return f


def six_tusked_elephant():
    f = Figure(330, 286, (150, 276), "六牙白象", PLACE, line=2.6)
    hide = WHITE
    hide_d = WHITE_D
    cloth = "#b0373a"
    f.part("tail", (48, 150), "body")
    f.solid(limb([(50, 148), (36, 170), (34, 196)], [8, 6, 5]), hide_d)
    f.solid(blob((28, 194), (38, 192), (40, 208), (32, 212)), "#8a8070", shine=0)
    f.part("legBack", (90, 200), "body")
    f.solid(limb([(90, 196), (96, 236), (94, 262)], [44, 38, 38]), hide_d)
    f.solid(band((96, 226), (96, 236), 40), "#c9a45c", shine=0)
    f.part("legBack2", (204, 200), "body")
    f.solid(limb([(204, 196), (210, 236), (210, 262)], [42, 36, 36]), hide_d)
    f.solid(band((210, 226), (210, 236), 38), "#c9a45c", shine=0)
    f.part("body", (150, 180))
    f.solid(blob((46, 150), (60, 106), (110, 88), (180, 90), (228, 110), (244, 150), (230, 196), (180, 214), (110, 214), (60,
            198)), hide)
    f.ink(curve((70, 180), (120, 198), (190, 196)), 1.6, hide_d)
    # a caparison of cloth and gold, with a jewel-throne on top
    f.solid([(78, 100), (214, 100), (226, 176), (200, 168), (184, 184), (160, 170), (136, 186), (112, 170), (92, 182), (70,
            170)], cloth)
    f.solid([(78, 100), (214, 100), (216, 112), (76, 112)], GOLD, line=2.0, shine=0)
    for x, y in ((100, 150), (146, 150), (192, 148)):
        f.solid(star(x, y, 11, 5, 8, rot=0), GOLD, line=1.6, shade=0.5, shine=0)
    f.part("howdah", (146, 96), "body")
    f.solid([(100, 98), (104, 70), (190, 70), (194, 98)], GOLD)
    f.solid([(108, 92), (110, 76), (184, 76), (186, 92)], "#b0803f", shine=0)
    f.glow(147, 40, 30, "#fff2c0", 0.6)
    f.solid([(116, 70), (124, 54), (170, 54), (178, 70)], RED, shine=0.5)
    f.solid(star(147, 40, 16, 8, 8), "#fff2c0", line=1.8, shade=0, shine=0)
    f.solid(ellipse(147, 40, 8, 8), "#8fd8ff", line=1.6, shine=0)
    for x in (104, 190):
        f.solid(limb([(x, 72), (x, 20)], [4, 4]), "#6a5038", line=1.4, shine=0)
        f.solid([(x - 3, 22), (x, 8), (x + 3, 22)], GOLD, line=1.2, shade=0, shine=0)
    f.part("legFront", (110, 200), "body")
    f.solid(limb([(110, 196), (104, 236), (108, 262)], [48, 42, 40]), hide)
    f.solid(band((106, 226), (106, 236), 44), GOLD, line=2.0, shine=0)
    for x in (96, 108, 120):
        f.solid(ellipse(x, 270, 5, 3.4), "#bdb4a4", line=1.4, shine=0)
    f.part("legFront2", (220, 200), "body")
    f.solid(limb([(220, 196), (226, 236), (224, 262)], [46, 40, 40]), hide)
    f.solid(band((226, 226), (226, 236), 42), GOLD, line=2.0, shine=0)
    for x in (212, 224, 236):
        f.solid(ellipse(x, 270, 5, 3.4), "#bdb4a4", line=1.4, shine=0)
    f.part("ear", (236, 112), "head")
    f.solid(blob((232, 94), (214, 104), (210, 140), (222, 164), (244, 160), (250, 130)), hide_d)
    f.wash(blob((226, 112), (220, 136), (230, 154), (240, 140)), LOTUS, 0.6)
    f.part("tusksBack", (262, 146), "head")
    for dy, reach in ((0, 1.0), (13, 0.85), (26, 0.7)):
        f.solid(limb([(258, 140 + dy), (258 + 30 * reach, 144 + dy * 0.7), (258 + 48 * reach, 126 + dy * 0.6)], [10, 7, 2]),
                "#e9e2cc",
                line=1.8, shine=0)
    f.part("head", (236, 120), "body")
    f.solid(blob((220, 110), (238, 84), (268, 86), (284, 110), (282, 146), (266, 162), (240, 156), (224, 136)), hide)
    f.solid([(236, 96), (268, 96), (262, 110), (242, 110)], GOLD, line=1.8, shine=0)
    f.solid([(252, 96), (246, 82), (252, 86), (254, 74), (258, 86), (264, 82), (258, 96)], LOTUS, line=1.4, shine=0)
    f.ink([(250, 112), (270, 120)], 3.4)
    f.eye(260, 124, 4.4, iris="#f0a33a", pupil=0.45)
    f.part("trunk", (276, 150), "head")
    f.solid(limb([(268, 144), (286, 172), (286, 210), (298, 232), (304, 222)], [30, 24, 18, 12, 8]), hide)
    for y in (176, 190, 204, 218):
        f.ink(curve((280, y), (288, y + 2), (296, y)), 1.2, hide_d)
    f.part("tusks", (266, 146), "head")
    # six tusks, three a side
    for dy, reach in ((0, 1.0), (14, 0.86), (28, 0.72)):
        f.solid(limb([(262, 146 + dy), (262 + 34 * reach, 154 + dy * 0.7), (262 + 58 * reach, 132 + dy * 0.6)], [12, 9, 2.6]),
                "#fffbe6",
                line=1.8, shine=0)
        f.solid(band((266, 147 + dy), (274, 149 + dy), 12), GOLD, line=1.4, shine=0, shade=0)
    return f


FIGURES = {
    "mountain-yaksha": mountain_yaksha,
    "lotus-spirit": lotus_spirit,
    "golden-wheel": golden_wheel,
    "nine-tailed-fox": nine_tailed_fox,
    "six-tusked-elephant": six_tusked_elephant,
}
