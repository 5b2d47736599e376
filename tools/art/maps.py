"""Writes the look of the six later fight maps: floor and overlay tiles, barriers, walls and the pool of light.

    python3 tools/art/maps.py            # from the repository root

Every map has a folder under src/content/art/tiles; the mountain town's was drawn by hand and is left alone.
The output is deterministic: running it twice gives the same files.
"""

import random, math, os


HERE = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.normpath(os.path.join(HERE, '..', '..', 'src', 'content', 'art'))
ROOT = os.path.join(CONTENT, 'tiles') + os.sep




INK='#232a2e'


def svg(w,h,body,defs=''):
    d=f'<defs>{defs}</defs>\n' if defs else ''
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n{d}{body}\n</svg>\n'


def save(folder,name,text):
    os.makedirs(ROOT+folder,exist_ok=True)
    open(ROOT+folder+'/'+name+'.svg','w').write(text)


def blot(cid,color,op):
    return f'<radialGradient id="{cid}"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>'


def shadow(cx,cy,rx,ry=None): return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry or rx*0.18:.1f}" fill="#1c2426" opacity=".25"/>'


def f(v): return f'{v:.1f}'


# ---------- ground: base wash + soft blotches + fine specks; variants by seed
def ground(folder,name,base,blots,specks,seed,extra=''):
    r=random.Random(seed)
    defs=''.join(blot(f'b{i}',c,o) for i,(c,o) in enumerate(blots))
    body=f'<rect width="100" height="100" fill="{base}"/>\n'
    for i in range(len(blots)):
        for _ in range(2):
            body+=f'<ellipse cx="{r.randint(10,90)}" cy="{r.randint(10,90)}" rx="{r.randint(14,26)}" ry="{r.randint(8,15)}" fill="url(#b{i})"/>\n'
    for c in specks:
        for _ in range(r.randint(1,3)):
            body+=f'<circle cx="{r.randint(4,96)}" cy="{r.randint(4,96)}" r="{r.uniform(0.8,1.8):.1f}" fill="{c}" opacity=".6"/>\n'
    body+=extra
    save(folder,name,svg(100,100,body,defs))


# ---------- common standing shapes (feet at the bottom middle)
def rock(w,h,fill,shade,seed,moss=None):
    r=random.Random(seed); cx=w/2; by=h-10
    pts=[(10,by),(14+r.randint(0,8),by-h*0.45),(cx-10,12+r.randint(0,10)),(cx+14,14+r.randint(0,8)),(w-14-r.randint(0,6),by-h*0.4),(w-10,by)]
    d='M'+' L'.join(f'{f(x)} {f(y)}' for x,y in pts)+'z'
    b=shadow(cx,by+2,w*0.42)
    b+=f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
    b+=f'<path d="M{f(pts[2][0])} {f(pts[2][1])} L{f(cx)} {f(by-h*0.3)} L{f(pts[4][0])} {f(pts[4][1])} L{f(w-10)} {f(by)} L{f(cx)} {f(by)}z" fill="{shade}" opacity=".6"/>\n'
    b+=f'<path d="M{f(pts[2][0])} {f(pts[2][1])} L{f(cx)} {f(by-h*0.3)} L{f(pts[4][0])} {f(pts[4][1])}M{f(cx)} {f(by-h*0.3)} L{f(cx-4)} {f(by)}" fill="none" stroke="{INK}" stroke-width="2" stroke-linejoin="round"/>\n'
    if moss: b+=f'<path d="M16 {f(by-2)}c8-7 20-8 28-2" fill="none" stroke="{moss}" stroke-width="5" stroke-linecap="round" opacity=".85"/>\n'
    return svg(w,h,b)


def tuft(w,h,colors,seed,n=7,dry=False):
    r=random.Random(seed); cx=w/2; by=h-6
    b=shadow(cx,by,w*0.36)
    for i in range(n):
        x=cx+(i-(n-1)/2)*w*0.7/n; top=by-h*r.uniform(0.5,0.92); lean=r.uniform(-14,14)
        c=colors[i%len(colors)]
        b+=f'<path d="M{f(x-4)} {f(by)} Q{f(x+lean*0.3)} {f((by+top)/2)} {f(x+lean)} {f(top)} Q{f(x+lean*0.2+2)} {f((by+top)/2)} {f(x+4)} {f(by)}z" fill="{c}" stroke="{INK}" stroke-width="1.6" stroke-linejoin="round"/>\n'
    return svg(w,h,b)


def glow(color,op=0.5,size=300):
    return svg(size,size,f'<circle cx="{size/2}" cy="{size/2}" r="{size/2}" fill="url(#g)"/>',f'<radialGradient id="g"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/><stop offset=".45" stop-color="{color}" stop-opacity="{op*0.45:.2f}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>')


def wall_set(folder,face,face_line,band,band_dark,cap,side_fill,side_block,gate,gate_trim,pattern='tiles'):
    # the top wall: a capped band above a face, like the town's, in the map's own materials
    top=f'<rect y="40" width="100" height="60" fill="{face}"/>\n'
    if pattern=='bricks':
        for row,y in enumerate(range(44,88,11)):
            off=0 if row%2==0 else 25
            for x in range(-25+off,100,50): top+=f'<rect x="{x}" y="{y}" width="48" height="9" rx="1.5" fill="{face_line}" opacity=".35"/>\n'
    elif pattern=='planks':
        for x in range(0,100,20): top+=f'<path d="M{x+10} 42v46" stroke="{face_line}" stroke-width="2" opacity=".6"/>\n'
    elif pattern=='cracks':
        top+=f'<path d="M18 46l8 14l-4 12M64 48l-6 16l10 10l-2 12" fill="none" stroke="{face_line}" stroke-width="2" opacity=".7"/>\n'
    top+=f'<rect y="88" width="100" height="12" fill="{side_fill}"/>\n<path d="M0 88h100" stroke="{INK}" stroke-width="2"/>\n'
    top+=f'<rect width="100" height="40" fill="{band}"/>\n'
    if pattern in ('tiles','bricks','cracks'):
        for x in range(0,100,20):
            top+=f'<path d="M{x} 0v34" stroke="{band_dark}" stroke-width="3"/>\n<circle cx="{x+10}" cy="38" r="7" fill="{cap}" stroke="{INK}" stroke-width="2"/>\n'
    else:
        # a carved balustrade: two rails between gold-capped posts, balusters between them
        top+=f'<rect y="6" width="100" height="6" fill="{band_dark}" stroke="{INK}" stroke-width="2"/>\n<rect y="30" width="100" height="6" fill="{band_dark}" stroke="{INK}" stroke-width="2"/>\n'
        for x in range(6,100,12): top+=f'<rect x="{x}" y="12" width="5" height="18" rx="2" fill="{cap}" stroke="{INK}" stroke-width="1.4"/>\n'
        top+=f'<rect x="44" y="0" width="12" height="40" fill="{band}" stroke="{INK}" stroke-width="2"/>\n<rect x="42" y="0" width="16" height="6" fill="{cap}" stroke="{INK}" stroke-width="1.8"/>\n'
    top+=f'<path d="M0 40h100" stroke="{INK}" stroke-width="3"/>\n'
    save(folder,'wall-top',svg(100,100,top))
    side=f'<rect width="100" height="100" fill="{side_fill}"/>\n'
    for row,y in enumerate((2,27,52,77)):
        for x in ((-23,27,77) if row%2==0 else (2,52)):
            side+=f'<rect x="{x}" y="{y}" width="46" height="21" rx="4" fill="{side_block}" stroke="{INK}" stroke-width="2"/>\n'
    save(folder,'wall-side',svg(100,100,side))
    for name,x in (('wall-gate-left',78),('wall-gate-right',4)):
        g=top.replace('<svg','')
        g+=f'<rect x="{x}" y="6" width="18" height="94" fill="{gate}" stroke="{INK}" stroke-width="3"/>\n<rect x="{x-4}" y="0" width="26" height="10" fill="{band}" stroke="{INK}" stroke-width="2.5"/>\n<rect x="{x+4}" y="52" width="10" height="22" fill="{gate_trim}" stroke="{INK}" stroke-width="1.5"/>\n'
        save(folder,name,svg(100,100,g))


def tree_dead(w,h,trunk,needles,seed):
    r=random.Random(seed); cx=w/2; by=h-8
    b=shadow(cx,by,w*0.3)
    b+=f'<path d="M{f(cx-6)} {by} L{f(cx-3)} 30 L{f(cx+3)} 30 L{f(cx+7)} {by}z" fill="{trunk}" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
    for i,y in enumerate(range(40,int(by)-30,22)):
        L=r.randint(18,30); s=-1 if i%2 else 1
        b+=f'<path d="M{f(cx)} {y+8} l{s*L} -{r.randint(6,14)}" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>\n<path d="M{f(cx)} {y+8} l{s*L} -{r.randint(6,14)}" stroke="{trunk}" stroke-width="2.5" stroke-linecap="round"/>\n'
        if needles: b+=f'<ellipse cx="{f(cx+s*L)}" cy="{y-2}" rx="12" ry="6" fill="{needles}" stroke="{INK}" stroke-width="1.8"/>\n'
    if needles: b+=f'<ellipse cx="{f(cx)}" cy="30" rx="14" ry="8" fill="{needles}" stroke="{INK}" stroke-width="1.8"/>\n'
    return svg(w,h,b)


def map502():
    F = 'black-wind-mountain'
    # bare windswept rock: grey-green wash, darker slabs of bedrock breaking through, little grit
    for i in range(1, 5):
        r = random.Random(5000 + i)
        slab = ''
        if i in (2, 4):
            x, y = r.randint(30, 70), r.randint(30, 70)
            slab = (f'<path d="M{x-22} {y+4}l8 -14l24 -4l14 10l-6 14l-26 4z" fill="#6a716b" opacity=".55"/>\n'
                    f'<path d="M{x-14} {y-6}l18 -2M{x+4} {y+10}l10 -6" stroke="#525953" stroke-width="1.2" opacity=".6"/>\n')
        ground(F, f'ground-{i}', '#7b837a', [('#5c635d', .45), ('#a3a795', .3)], ['#4a504c'], 500 + i, slab)
    r = random.Random(5020)
    for i in range(1, 9):
        b = ''
        if i in (1, 2):
            for _ in range(r.randint(2, 4)):
                b += f'<ellipse cx="{r.randint(8,92)}" cy="{r.randint(8,92)}" rx="{r.uniform(2,4.5):.1f}" ry="{r.uniform(1.5,3):.1f}" fill="#5e665f" stroke="#3d4440" stroke-width=".8"/>\n'
        if i in (3, 4, 5):
            # dry grass combed flat by the wind, all leaning one way
            x, y = r.randint(25, 65), r.randint(40, 85)
            for k in range(7):
                b += f'<path d="M{x+k*3} {y} q{4+r.randint(0,3)} -7 {10+r.randint(0,6)} -{r.randint(9,15)}" stroke="#a89a62" stroke-width="1.8" fill="none" stroke-linecap="round"/>\n'
        if i == 6:
            b += '<path d="M14 44q24 -8 48 0t30 -2" stroke="#d4d7cc" stroke-width="1.4" fill="none" opacity=".45" stroke-linecap="round"/>\n'
        if i == 7:
            b += '<path d="M30 30l10 12l-3 14l12 10" stroke="#4a504c" stroke-width="1.4" fill="none" opacity=".7"/>\n'
        save(F, f'overlay-{i}', svg(100, 100, b))
    save(F, 'dry-grass', tuft(90, 70, ['#a3965f', '#8b8052', '#b8aa6d'], 1, 7))
    save(F, 'thorn-bush', thorn(110, 80))
    save(F, 'bones', bones(100, 50))
    save(F, 'crag', rock(128, 100, '#6b716c', '#474d4a', 21, None))
    save(F, 'crag-tall', rock(110, 150, '#5f6661', '#3f4542', 22, None))
    save(F, 'dead-pine', tree_dead(120, 220, '#4f4238', '#3e5148', 23))
    open(ROOT + F + '/light.svg', 'w').write(glow('#e6e9dc', .4))
    wall_set(F, '#8a8e86', '#5a5f5a', '#3b4144', '#262c2f', '#4c5559', '#6c726c', '#7f857d', '#4a3a30', '#a08350', 'cracks')


def thorn(w,h):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.4)
    b+=f'<path d="M14 {by} C12 40 30 18 55 20 C80 16 98 38 96 {by}z" fill="#4d5a44" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
    for x,y,dx,dy in ((28,34,-10,-6),(50,22,-2,-12),(72,26,8,-10),(88,46,12,-4),(20,52,-12,0),(60,40,6,-8)):
        b+=f'<path d="M{x} {y} l{dx} {dy}" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>\n'
    b+=f'<circle cx="40" cy="42" r="3" fill="#8a3b2e" stroke="{INK}" stroke-width="1"/><circle cx="66" cy="50" r="3" fill="#8a3b2e" stroke="{INK}" stroke-width="1"/>\n'
    return svg(w,h,b)


def bones(w,h):
    b=shadow(w/2,h-6,w*0.4)
    b+=f'<path d="M18 36l50-10" stroke="{INK}" stroke-width="8" stroke-linecap="round"/><path d="M18 36l50-10" stroke="#e6dcc2" stroke-width="5" stroke-linecap="round"/>\n'
    b+=f'<path d="M40 40l36 2" stroke="{INK}" stroke-width="7" stroke-linecap="round"/><path d="M40 40l36 2" stroke="#d8ccb0" stroke-width="4" stroke-linecap="round"/>\n'
    b+=f'<circle cx="80" cy="30" r="10" fill="#e6dcc2" stroke="{INK}" stroke-width="2.5"/><circle cx="77" cy="29" r="2.4" fill="{INK}"/><circle cx="84" cy="29" r="2.4" fill="{INK}"/>\n'
    return svg(w,h,b)


def overlay_set(F,seed,kinds):
    # kinds: list of functions(r)->svg body; cells beyond them stay bare
    r=random.Random(seed)
    for i in range(1,9):
        b=kinds[i-1](r) if i-1<len(kinds) else ''
        save(F,f'overlay-{i}',svg(100,100,b))


def pebbles(c,e):
    return lambda r: ''.join(f'<ellipse cx="{r.randint(8,92)}" cy="{r.randint(8,92)}" rx="{r.uniform(2,4.5):.1f}" ry="{r.uniform(1.5,3):.1f}" fill="{c}" stroke="{e}" stroke-width=".8"/>\n' for _ in range(r.randint(3,6)))


def blades(c,n=5):
    def k(r):
        x,y=r.randint(20,70),r.randint(35,85); b=''
        for j in range(n): b+=f'<path d="M{x+j*3} {y} q{r.randint(-3,3)} -8 {r.randint(-6,6)} -{r.randint(8,14)}" stroke="{c}" stroke-width="1.8" fill="none" stroke-linecap="round"/>\n'
        return b
    return k


def leaves(cols):
    return lambda r: ''.join(f'<ellipse cx="{r.randint(10,90)}" cy="{r.randint(10,90)}" rx="4" ry="2.2" transform="rotate({r.randint(0,180)} 0 0)" fill="{r.choice(cols)}" opacity=".9"/>\n' for _ in range(0)) + ''.join(
        (lambda x,y,a,c: f'<path d="M{x} {y} q4 -4 8 0 q-4 4 -8 0z" fill="{c}" stroke="#5a4a30" stroke-width=".6" transform="rotate({a} {x+4} {y})"/>\n')(r.randint(10,85),r.randint(10,85),r.randint(0,180),r.choice(cols)) for _ in range(r.randint(2,4)))


def cracks(c):
    return lambda r: f'<path d="M{r.randint(15,40)} {r.randint(15,40)}l{r.randint(6,12)} {r.randint(8,14)}l-{r.randint(2,6)} {r.randint(8,14)}l{r.randint(8,14)} {r.randint(4,10)}" stroke="{c}" stroke-width="1.4" fill="none" opacity=".75"/>\n'


def stone_lantern(w,h,stone,dark,light):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.38)
    b+=f'<rect x="{cx-16}" y="{by-16}" width="32" height="14" rx="2" fill="{stone}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<rect x="{cx-6}" y="{by-58}" width="12" height="44" fill="{stone}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<rect x="{cx-15}" y="{by-86}" width="30" height="28" rx="2" fill="{dark}" stroke="{INK}" stroke-width="2.5"/>\n<rect x="{cx-8}" y="{by-80}" width="16" height="16" fill="{light}" stroke="{INK}" stroke-width="1.5"/>\n'
    b+=f'<path d="M{cx-26} {by-86}l26-16l26 16z" fill="{stone}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n<circle cx="{cx}" cy="{by-104}" r="4" fill="{stone}" stroke="{INK}" stroke-width="2"/>\n'
    return svg(w,h,b)


def burner(w,h,metal,dark):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.38)
    b+=f'<path d="M{cx-22} {by-6}l-4 -2M{cx+22} {by-6}l4 -2" stroke="{INK}" stroke-width="3"/>\n'
    b+=f'<path d="M{cx-30} {by-40}h60c-2 22-12 32-30 34c-18-2-28-12-30-34z" fill="{metal}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
    b+=f'<rect x="{cx-34}" y="{by-46}" width="68" height="8" rx="3" fill="{dark}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<path d="M{cx-30} {by-44}q-8 -8 -2 -14M{cx+30} {by-44}q8 -8 2 -14" fill="none" stroke="{INK}" stroke-width="3"/>\n'
    b+=f'<path d="M{cx-6} {by-50}q-6 -14 2 -26q8 -10 0 -22M{cx+6} {by-50}q6 -12 -2 -22" fill="none" stroke="#c9c4b8" stroke-width="2" opacity=".8" stroke-linecap="round"/>\n'
    return svg(w,h,b)


def pillar_fallen(w,h,stone,red):
    by=h-8
    b=shadow(w/2,by,w*0.45)
    b+=f'<rect x="14" y="{by-30}" width="{w-40}" height="26" rx="4" fill="{red}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<ellipse cx="{w-26}" cy="{by-17}" rx="10" ry="13" fill="{stone}" stroke="{INK}" stroke-width="2.5"/>\n<ellipse cx="{w-26}" cy="{by-17}" rx="4" ry="6" fill="none" stroke="{INK}" stroke-width="1.5"/>\n'
    b+=f'<path d="M30 {by-30}v26M60 {by-30}v26" stroke="{INK}" stroke-width="1.2" opacity=".5"/>\n<path d="M14 {by-18}l-6 4l6 6" fill="{stone}" stroke="{INK}" stroke-width="2"/>\n'
    return svg(w,h,b)


def tiles_broken(w,h,tile):
    b=shadow(w/2,h-6,w*0.4)
    for x,y,a in ((20,h-20,-12),(44,h-16,8),(66,h-22,-4)):
        b+=f'<path d="M{x} {y}q12 -10 24 0l-4 6q-8 -6 -16 0z" fill="{tile}" stroke="{INK}" stroke-width="2" transform="rotate({a} {x+12} {y})"/>\n'
    return svg(w,h,b)


def map503():
    F='ruined-monastery'
    flagstones(F,['#b3aa98','#a89f8c','#bdb4a1','#a59b87'],'#7f776a','#6f8a5c',5030)
    overlay_set(F,5031,[leaves(['#b5773e','#c99a4a','#8f5a30']),leaves(['#c99a4a','#a6643a']),cracks('#5f584e'),cracks('#5f584e'),blades('#6f8a5c'),pebbles('#9a9284','#6a6357')])
    save(F,'moss-tuft',tuft(80,60,['#5f7d4f','#6f8a5c','#4f6a44'],31,6))
    save(F,'broken-tiles',tiles_broken(100,50,'#4d5a5e'))
    save(F,'fallen-leaves',tuft(80,60,['#b5773e','#c99a4a','#8f5a30'],33,5))
    save(F,'stone-lantern',stone_lantern(80,130,'#a9a597','#6b675d','#f2c46b'))
    save(F,'incense-burner',burner(100,110,'#7a6a4a','#4e4430'))
    save(F,'fallen-pillar',pillar_fallen(150,70,'#b7b0a0','#8f3a2c'))
    open(ROOT+F+'/light.svg','w').write(glow('#f3c46b',.42))
    wall_set(F,'#a8453a','#7a2e26','#3f4c52','#2a3438','#556870','#8f887a','#a49c8c','#5a3a2a','#c9a45c','bricks')


def stele(w,h,stone,dark):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.4)
    b+=f'<rect x="{cx-22}" y="{by-14}" width="44" height="12" rx="2" fill="{dark}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<path d="M{cx-16} {by-14}v-70q16 -12 32 0v70z" fill="{stone}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
    for y in range(by-74,by-22,9): b+=f'<path d="M{cx-6} {y}h12" stroke="{dark}" stroke-width="2.2"/>\n'
    b+=f'<path d="M{cx-16} {by-40}l10 6l-4 10" fill="none" stroke="{INK}" stroke-width="1.5"/>\n'
    return svg(w,h,b)


def boat(w,h,wood,dark):
    by=h-8
    b=shadow(w/2,by,w*0.46)
    b+=f'<path d="M10 {by-30}q{w/2-10} 30 {w-20} 0l-8 18q-{w/2-12} 12 -{w-36} 0z" fill="{wood}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
    b+=f'<path d="M18 {by-20}q{w/2-18} 20 {w-36} 0" fill="none" stroke="{dark}" stroke-width="2"/>\n'
    b+=f'<path d="M{w*0.55} {by-24}l-10 -46" stroke="{INK}" stroke-width="5" stroke-linecap="round"/><path d="M{w*0.55} {by-24}l-10 -46" stroke="{wood}" stroke-width="2.5" stroke-linecap="round"/>\n'
    b+=f'<path d="M{w*0.3} {by-4}q20 6 50 0" fill="none" stroke="#8fb7b4" stroke-width="2" opacity=".7"/>\n'
    return svg(w,h,b)


def paper_lantern(w,h,paper,glowc):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.3)
    b+=f'<path d="M{cx} {by}v-44" stroke="{INK}" stroke-width="3"/>\n'
    b+=f'<ellipse cx="{cx}" cy="{by-58}" rx="16" ry="20" fill="{paper}" stroke="{INK}" stroke-width="2.5"/>\n<ellipse cx="{cx}" cy="{by-58}" rx="7" ry="12" fill="{glowc}" opacity=".8"/>\n'
    b+=f'<rect x="{cx-9}" y="{by-82}" width="18" height="5" fill="{INK}"/><rect x="{cx-9}" y="{by-39}" width="18" height="5" fill="{INK}"/>\n'
    return svg(w,h,b)


def lily(w,h,pad,flower):
    b=''
    for x,y,rx in ((30,h-22,16),(62,h-14,12),(70,h-32,9)):
        b+=f'<path d="M{x} {y}m-{rx} 0a{rx} {rx*0.55:.1f} 0 1 0 {2*rx} 0a{rx} {rx*0.55:.1f} 0 1 0 -{2*rx} 0z" fill="{pad}" stroke="{INK}" stroke-width="1.8"/>\n<path d="M{x} {y}l{rx} -3" stroke="{INK}" stroke-width="1.4"/>\n'
    b+=f'<path d="M30 {h-28}l-5 -8l5 3l5 -3z" fill="{flower}" stroke="{INK}" stroke-width="1.2"/>\n'
    return svg(w,h,b)


def ripples(c):
    return lambda r: ''.join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{rx*0.4:.1f}" fill="none" stroke="{c}" stroke-width="1.2" opacity=".55"/>\n' for x,y,rx in [(r.randint(25,75),r.randint(25,75),r.randint(8,16))] for _ in range(1))


def paper_money(r):
    return ''.join(f'<rect x="{r.randint(10,80)}" y="{r.randint(10,80)}" width="7" height="7" fill="#d8c98e" stroke="#6b5f3a" stroke-width=".6" transform="rotate({r.randint(0,90)} 50 50)"/><circle cx="0" cy="0" r="0"/>\n' for _ in range(r.randint(1,3)))


def map504():
    F='ghost-realm'
    for i in range(1,5): ground(F,f'ground-{i}','#4e6466',[('#3a4f52',.55),('#6a8580',.35)],['#7fa09a','#2e3f42'],5040+i)
    overlay_set(F,5041,[ripples('#9fc4be'),paper_money,paper_money,pebbles('#3d4f50','#2a3839'),blades('#5f7c6a')])
    save(F,'reeds',tuft(80,110,['#5b7461','#4a6252','#6a826c'],51,7))
    save(F,'paper-lantern',paper_lantern(60,110,'#e9dfc4','#9fe3d2'))
    save(F,'lily-pads',lily(100,60,'#4f7a5c','#e6b9c9'))
    save(F,'stele',stele(80,120,'#7f8a86','#4f5956'))
    save(F,'dead-willow',willow(120,200,'#3f3a34','#6f8f7a'))
    save(F,'sunken-boat',boat(160,90,'#5a4a3a','#3a2f26'))
    open(ROOT+F+'/light.svg','w').write(glow('#7fe3c8',.45))
    wall_set(F,'#56686a','#39484a','#25303a','#182028','#34434e','#445658','#586c6e','#2e3834','#7fe3c8','cracks')


def sword_stuck(w,h,blade,hilt,a=8):
    cx=w/2; by=h-10
    b=shadow(cx,by,w*0.25)
    b+=f'<g transform="rotate({a} {cx} {by})"><path d="M{cx-4} {by}v-60l4 -8l4 8v60z" fill="{blade}" stroke="{INK}" stroke-width="2.2" stroke-linejoin="round"/>\n<rect x="{cx-14}" y="{by-70}" width="28" height="6" rx="2" fill="{hilt}" stroke="{INK}" stroke-width="2"/>\n<rect x="{cx-3}" y="{by-92}" width="6" height="22" fill="#3a2f2a" stroke="{INK}" stroke-width="1.8"/>\n<circle cx="{cx}" cy="{by-95}" r="4" fill="{hilt}" stroke="{INK}" stroke-width="1.6"/></g>\n'
    b+=f'<path d="M{cx-12} {by}q12 -6 24 0" fill="none" stroke="#5a6a5e" stroke-width="2"/>\n'
    return svg(w,h,b)


def sword_rack(w,h,wood,blade,hilt):
    by=h-8
    b=shadow(w/2,by,w*0.45)
    b+=f'<rect x="12" y="{by-60}" width="8" height="58" fill="{wood}" stroke="{INK}" stroke-width="2.2"/><rect x="{w-20}" y="{by-60}" width="8" height="58" fill="{wood}" stroke="{INK}" stroke-width="2.2"/>\n'
    b+=f'<rect x="8" y="{by-64}" width="{w-16}" height="8" rx="2" fill="{wood}" stroke="{INK}" stroke-width="2.2"/><rect x="10" y="{by-22}" width="{w-20}" height="6" fill="{wood}" stroke="{INK}" stroke-width="2"/>\n'
    for k,x in enumerate(range(32,w-24,20)):
        b+=f'<path d="M{x-3} {by-16}v-46l3 -8l3 8v46z" fill="{blade}" stroke="{INK}" stroke-width="1.8"/><rect x="{x-8}" y="{by-70}" width="16" height="4" fill="{hilt}" stroke="{INK}" stroke-width="1.4"/>\n'
    return svg(w,h,b)


def pillar(w,h,stone,band,rune):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.38)
    b+=f'<rect x="{cx-20}" y="{by-14}" width="40" height="12" rx="2" fill="{band}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<rect x="{cx-13}" y="{by-100}" width="26" height="86" fill="{stone}" stroke="{INK}" stroke-width="2.5"/>\n<rect x="{cx-18}" y="{by-108}" width="36" height="10" rx="2" fill="{band}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<path d="M{cx-13} {by-70}l8 -6l4 10l9 -8" fill="none" stroke="{INK}" stroke-width="1.5"/>\n'
    for y in (by-88,by-62,by-36): b+=f'<circle cx="{cx}" cy="{y}" r="5" fill="none" stroke="{rune}" stroke-width="2.2"/>\n'
    return svg(w,h,b)


def talisman_post(w,h,wood,paper):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.25)
    b+=f'<rect x="{cx-4}" y="{by-80}" width="8" height="78" fill="{wood}" stroke="{INK}" stroke-width="2.2"/>\n'
    b+=f'<rect x="{cx+4}" y="{by-74}" width="12" height="30" fill="{paper}" stroke="{INK}" stroke-width="1.6"/><path d="M{cx+10} {by-70}v22M{cx+7} {by-62}h6" stroke="#b0373a" stroke-width="1.6"/>\n'
    b+=f'<rect x="{cx-16}" y="{by-60}" width="12" height="26" fill="{paper}" stroke="{INK}" stroke-width="1.6" transform="rotate(-8 {cx-10} {by-60})"/>\n'
    return svg(w,h,b)


def map510():
    F='sect-ruin'
    flagstones(F,['#c2cbc0','#b6c0b4','#cbd2c6','#aeb9ad'],'#8a968c','#7aa088',5100)
    overlay_set(F,5101,[cracks('#6f7c72'),cracks('#6f7c72'),blades('#6f9a7a'),blades('#6f9a7a'),
        lambda r: f'<path d="M{r.randint(20,40)} {r.randint(40,60)}l{r.randint(30,50)} -{r.randint(4,14)}" stroke="#5c6a60" stroke-width="1.6" opacity=".7"/>\n',
        pebbles('#a4ae9f','#6f7c72')])
    save(F,'sword-grass',tuft(80,70,['#6f9a7a','#5f8a6c','#82a888'],61,7))
    save(F,'broken-sword',sword_stuck(60,110,'#d9dee0','#c9a45c',10))
    save(F,'talisman-post',talisman_post(60,100,'#6a5038','#f1e8d3'))
    save(F,'sword-rack',sword_rack(140,90,'#6a5038','#d9dee0','#c9a45c'))
    save(F,'formation-pillar',pillar(70,120,'#c9d0c4','#7a8a7e','#3f7f6a'))
    save(F,'jade-stone',rock(120,100,'#8fb8a0','#5f8a72',62,None))
    open(ROOT+F+'/light.svg','w').write(glow('#9fe0bf',.4))
    wall_set(F,'#e8e6dc','#b9b8ac','#3f6b5c','#2b4c42','#4f8f7b','#a9b2a8','#c0c8bc','#4a3a30','#c9a45c','tiles')


def cloud(w,h,fill,edge):
    by=h-6; cx=w/2
    b=f'<ellipse cx="{cx}" cy="{by-6}" rx="{w*0.4}" ry="6" fill="#6f8a9a" opacity=".18"/>\n'
    b+=f'<path d="M14 {by-8}q-6 -18 12 -22q4 -16 22 -12q12 -14 28 -2q18 -6 20 12q14 4 8 24z" fill="{fill}" stroke="{edge}" stroke-width="2" stroke-linejoin="round"/>\n'
    b+=f'<path d="M30 {by-20}q10 -6 20 0M56 {by-24}q8 -6 16 0" fill="none" stroke="{edge}" stroke-width="1.5" opacity=".6"/>\n'
    return svg(w,h,b)


def crystal(w,h,c1,c2):
    cx=w/2; by=h-8
    b=shadow(cx,by,w*0.35)
    for dx,ht,c in ((-14,60,c2),(12,48,c1),(0,86,c1)):
        b+=f'<path d="M{cx+dx-9} {by}l2 -{ht-14}l7 -14l7 14l2 {ht-14}z" fill="{c}" stroke="{INK}" stroke-width="2.2" stroke-linejoin="round"/>\n<path d="M{cx+dx} {by-ht}v{ht}" stroke="#ffffff" stroke-width="1.4" opacity=".5"/>\n'
    return svg(w,h,b)


def five_stone(w,h):
    b=rock(w,h,'#c9b8a0','#a08a74',71,None)
    b=b.replace('</svg>','')
    for (x,y,c) in ((40,52,'#c9523c'),(60,44,'#4f8f7b'),(76,60,'#e0b452'),(50,66,'#5f8fc8'),(66,72,'#f1e8d3')):
        b+=f'<path d="M{x} {y}l6 -5l6 5l-6 5z" fill="{c}" stroke="{INK}" stroke-width="1.4"/>\n'
    return b+'</svg>\n'


def column_broken(w,h,stone,band):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.38)
    b+=f'<rect x="{cx-20}" y="{by-12}" width="40" height="10" rx="2" fill="{band}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<path d="M{cx-14} {by-12}v-58l8 6l6 -10l8 8l6 -4v58z" fill="{stone}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n<path d="M{cx-5} {by-12}v-50M{cx+5} {by-12}v-54" stroke="{INK}" stroke-width="1.2" opacity=".45"/>\n'
    return svg(w,h,b)


def cloud_wisp(c):
    return lambda r: f'<path d="M{r.randint(10,30)} {r.randint(40,70)}q{r.randint(10,20)} -{r.randint(6,12)} {r.randint(30,45)} 0t{r.randint(20,30)} 0" fill="none" stroke="{c}" stroke-width="3" stroke-linecap="round" opacity=".6"/>\n'


def shards(cols):
    return lambda r: ''.join(f'<path d="M{x} {y}l4 -4l4 4l-4 4z" fill="{r.choice(cols)}" stroke="#5a5a5a" stroke-width=".6"/>\n' for x,y in [(r.randint(10,85),r.randint(10,85)) for _ in range(r.randint(1,3))])


def map511():
    F='cloud-pavilion'
    flagstones(F,['#d9d4c8','#cfcabd','#e2ddd1','#c8c2b4'],'#a7a294','#b9c6cc',5110)
    overlay_set(F,5111,[cloud_wisp('#ffffff'),shards(['#c9523c','#4f8f7b','#e0b452','#5f8fc8']),cracks('#8f8a7e'),pebbles('#bdb7aa','#8f8a7e'),blades('#b8a35c')])
    save(F,'cloud-puff',cloud(110,70,'#f4f6f5','#9fb2bd'))
    save(F,'shards',svg(90,50,shadow(45,44,34)+''.join(f'<path d="M{x} {y}l7 -9l7 9l-7 6z" fill="{c}" stroke="{INK}" stroke-width="1.8"/>\n' for x,y,c in ((18,40,'#c9523c'),(40,34,'#5f8fc8'),(60,42,'#e0b452')))))
    save(F,'gold-grass',tuft(80,70,['#c9a45c','#b8943f','#d8b56b'],72,6))
    save(F,'five-colour-stone',five_stone(120,100))
    save(F,'broken-column',column_broken(70,100,'#e2ddd1','#b0a894'))
    save(F,'crystal',crystal(80,110,'#8fc3e0','#5f8fc8'))
    open(ROOT+F+'/light.svg','w').write(glow('#fff1c2',.45))
    wall_set(F,'#e9e4d8','#b8b1a0','#9a4a3a','#7a3a30','#c9a45c','#c8c2b4','#ddd8cb','#7a3a30','#e0b452','planks')


def stupa(w,h,white,gold):
    cx=w/2; by=h-6
    b=shadow(cx,by,w*0.4)
    b+=f'<rect x="{cx-26}" y="{by-16}" width="52" height="14" rx="2" fill="{white}" stroke="{INK}" stroke-width="2.5"/>\n<rect x="{cx-20}" y="{by-26}" width="40" height="10" fill="{white}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<path d="M{cx-20} {by-26}q0 -34 20 -36q20 2 20 36z" fill="{white}" stroke="{INK}" stroke-width="2.5"/>\n'
    b+=f'<rect x="{cx-5}" y="{by-92}" width="10" height="30" fill="{gold}" stroke="{INK}" stroke-width="2"/>\n'
    for y in range(by-88,by-64,7): b+=f'<path d="M{cx-5} {y}h10" stroke="{INK}" stroke-width="1.4"/>\n'
    b+=f'<path d="M{cx} {by-100}l5 8h-10z" fill="{gold}" stroke="{INK}" stroke-width="1.6"/>\n<circle cx="{cx}" cy="{by-44}" r="5" fill="{gold}" stroke="{INK}" stroke-width="1.5"/>\n'
    return svg(w,h,b)


def mani_wall(w,h,stone,dark):
    by=h-6
    b=shadow(w/2,by,w*0.46)
    b+=f'<path d="M10 {by}v-34q{w/2-10} -14 {w-20} 0v34z" fill="{stone}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
    for x in range(22,w-20,18): b+=f'<path d="M{x} {by-24}q4 -6 8 0t8 0" fill="none" stroke="{dark}" stroke-width="2"/>\n'
    b+=f'<path d="M10 {by-34}q{w/2-10} -14 {w-20} 0" fill="none" stroke="#6f8a5c" stroke-width="4" opacity=".7"/>\n'
    return svg(w,h,b)


def lotus_bud(w,h):
    b=lily(w,h,'#5f8a5c','#e6a9b9')
    b=b.replace('</svg>','')
    b+=f'<path d="M60 {h-34}q-8 -14 0 -24q8 10 0 24z" fill="#e6a9b9" stroke="{INK}" stroke-width="1.6"/>\n<path d="M60 {h-14}v-20" stroke="#4f6a44" stroke-width="2"/>\n'
    return b+'</svg>\n'


def map512():
    F='hidden-mountain'
    for i in range(1,5): ground(F,f'ground-{i}','#a9a27a',[('#8c8a60',.5),('#c4b98a',.4)],['#7a7350','#d6cc9e'],5120+i)
    overlay_set(F,5121,[blades('#6f8a4c'),blades('#7f9a58'),lambda r: f'<path d="M{r.randint(20,70)} {r.randint(30,70)}q4 -4 8 0q-4 4 -8 0z" fill="#e6a9b9" stroke="#8f5a6a" stroke-width=".6"/>\n',
        pebbles('#8f8862','#6a6446'),pebbles('#8f8862','#6a6446'),lambda r: f'<circle cx="{r.randint(20,80)}" cy="{r.randint(20,80)}" r="2" fill="#f2d98a"/>\n'])
    save(F,'lotus-bud',lotus_bud(100,70))
    save(F,'prayer-stones',svg(100,60,shadow(50,52,36)+''.join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{rx*0.6:.1f}" fill="{c}" stroke="{INK}" stroke-width="2"/>\n' for x,y,rx,c in ((36,46,18,'#9a9484'),(62,44,14,'#b0aa98'),(50,30,11,'#c4bea9')))+f'<path d="M44 30h12" stroke="#b0373a" stroke-width="2"/>\n'))
    save(F,'fern',tuft(90,70,['#6f8a4c','#5c7a40','#819c58'],83,8))
    save(F,'stupa',stupa(90,130,'#efe9da','#c9a45c'))
    save(F,'bodhi-tree',bodhi(150,200,'#6a5038','#5f8a4c','#4f7a40'))
    save(F,'mani-wall',mani_wall(150,70,'#a49c86','#6a6350'))
    open(ROOT+F+'/light.svg','w').write(glow('#f7dc8a',.45))
    wall_set(F,'#c9a45c','#9a7a3a','#6a3a2a','#4a2a1e','#b0373a','#9a9278','#b2aa8e','#6a3a2a','#f1e8d3','tiles')


def flagstones(F,base,line,moss,seed):
    # laid stone: four slabs a cell with worn, uneven corners and soft joints, tinted one by one
    for i in range(1,5):
        r=random.Random(seed+i)
        b=f'<rect width="100" height="100" fill="{line}"/>\n'
        split=r.choice((50,46,54))
        cells=((0,0,split,50),(split,0,100-split,50),(0,50,100-split,50),(100-split,50,split,50))
        for (x,y,w,h) in cells:
            t=r.choice(base); j=lambda: r.uniform(0.8,2.6)
            pts=[(x+j(),y+j()),(x+w-j(),y+j()),(x+w-j(),y+h-j()),(x+j(),y+h-j())]
            d='M'+' L'.join(f'{f(a)} {f(c)}' for a,c in pts)+'z'
            b+=f'<path d="{d}" fill="{t}" stroke="{t}" stroke-width="2" stroke-linejoin="round"/>\n'
            b+=f'<ellipse cx="{f(x+w*r.uniform(.3,.7))}" cy="{f(y+h*r.uniform(.3,.7))}" rx="{f(w*.35)}" ry="{f(h*.25)}" fill="url(#wa)"/>\n'
        if r.random()<0.5: b+=f'<ellipse cx="{r.choice((0,split,100))}" cy="{r.choice((0,50,100))}" rx="8" ry="4" fill="{moss}" opacity=".55"/>\n'
        save(F,f'ground-{i}',svg(100,100,b,blot('wa','#ffffff',.18)))


if __name__ == "__main__":
    for build in (map502, map503, map504, map510, map511, map512):
        build()
