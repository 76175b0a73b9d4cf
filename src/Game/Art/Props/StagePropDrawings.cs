namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="StagePropArt"/>, in the props' one style (rounded shapes, a base colour with a darker
/// shade, the 6-unit dark outline, a soft shadow under what stands) and their palette. Each view box is the prop's
/// natural size in pixels of the 1080 × 1920 screen, the size the scenes draw it at, so outlines keep their weight.
/// </summary>
static class StagePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>A board lying flat: a shelf, a floor, a roof beam, a launch pad.</summary>
    public const string Plank = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 44'>
        <path d='M12 5 L588 5 Q595 5 595 12 L595 32 Q595 39 588 39 L12 39 Q5 39 5 32 L5 12 Q5 5 12 5 Z' fill='#b7834f'/>
        <path d='M5 26 L595 26 L595 32 Q595 39 588 39 L12 39 Q5 39 5 32 Z' fill='#8f6038'/>
        <path d='M40 16 Q110 11 180 16 M250 18 Q330 13 400 18 M450 15 Q510 11 560 15' fill='none' stroke='#8f6038' stroke-width='3' stroke-linecap='round'/>
        <path d='M12 5 L588 5 Q595 5 595 12 L595 32 Q595 39 588 39 L12 39 Q5 39 5 32 L5 12 Q5 5 12 5 Z' fill='none' stroke='#3b2f3f' stroke-width='5'/>
        </svg>
        """;

    /// <summary>A board standing on end: a wall of a house, a table leg, a shield held upright.</summary>
    public const string Post = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 44 600'>
        <path d='M5 12 L5 588 Q5 595 12 595 L32 595 Q39 595 39 588 L39 12 Q39 5 32 5 L12 5 Q5 5 5 12 Z' fill='#b7834f'/>
        <path d='M26 5 L32 5 Q39 5 39 12 L39 588 Q39 595 32 595 L26 595 Z' fill='#8f6038'/>
        <path d='M16 40 Q11 110 16 180 M18 250 Q13 330 18 400 M15 450 Q11 510 15 560' fill='none' stroke='#8f6038' stroke-width='3' stroke-linecap='round'/>
        <path d='M5 12 L5 588 Q5 595 12 595 L32 595 Q39 595 39 588 L39 12 Q39 5 32 5 L12 5 Q5 5 5 12 Z' fill='none' stroke='#3b2f3f' stroke-width='5'/>
        </svg>
        """;

    /// <summary>A strip of grass over its soil, for a thing to rest on.</summary>
    public const string Turf = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 80'>
        <path d='M0 20 Q135 8 270 18 T540 16 T810 18 T1080 16 L1080 80 L0 80 Z' fill='#5a8c44'/>
        <path d='M0 44 Q270 34 540 44 T1080 42 L1080 80 L0 80 Z' fill='#6b5036'/>
        <path d='M0 20 Q135 8 270 18 T540 16 T810 18 T1080 16' fill='none' {Line}/>
        <path d='M90 18 L96 4 L102 18 M330 17 L336 3 L342 17 M610 17 L616 2 L622 17 M880 17 L886 4 L892 17' fill='#6fa84f' stroke='#3b2f3f' stroke-width='4'/>
        <circle cx='200' cy='62' r='6' fill='#5a4330'/><circle cx='700' cy='66' r='7' fill='#5a4330'/>
        </svg>
        """;

    /// <summary>A raised stretch of road: kerb, asphalt and its dashed middle line.</summary>
    public const string Road = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 800 80'>
        <path d='M10 8 L790 8 Q796 8 796 14 L796 70 Q796 76 790 76 L10 76 Q4 76 4 70 L4 14 Q4 8 10 8 Z' fill='#5b5f6b'/>
        <path d='M4 58 L796 58 L796 70 Q796 76 790 76 L10 76 Q4 76 4 70 Z' fill='#474a55'/>
        <path d='M4 14 Q4 8 10 8 L790 8 Q796 8 796 14 L796 22 L4 22 Z' fill='#9aa0a8'/>
        <path d='M40 40 L120 40 M200 40 L280 40 M360 40 L440 40 M520 40 L600 40 M680 40 L760 40' stroke='#e8c65a' stroke-width='8' stroke-linecap='round'/>
        <path d='M10 8 L790 8 Q796 8 796 14 L796 70 Q796 76 790 76 L10 76 Q4 76 4 70 L4 14 Q4 8 10 8 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A street across the screen: pavement, asphalt with its dashed line, the far kerb.</summary>
    public const string Street = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 230'>
        <path d='M0 0 L1080 0 L1080 40 L0 40 Z' fill='#b9b2a6'/>
        <path d='M0 30 L1080 30 L1080 40 L0 40 Z' fill='#9a9385'/>
        <path d='M0 40 L1080 40 L1080 200 L0 200 Z' fill='#5b5f6b'/>
        <path d='M0 160 L1080 160 L1080 200 L0 200 Z' fill='#50545f'/>
        <path d='M30 120 L150 120 M250 120 L370 120 M470 120 L590 120 M690 120 L810 120 M910 120 L1030 120' stroke='#e8c65a' stroke-width='10' stroke-linecap='round'/>
        <path d='M0 200 L1080 200 L1080 230 L0 230 Z' fill='#9a9385'/>
        <path d='M0 40 L1080 40 M0 200 L1080 200' {Line}/>
        </svg>
        """;

    /// <summary>A gingham picnic blanket (or a tablecloth) with a soft fold at its hem.</summary>
    public const string Blanket = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 940 640'>
        <path d='M40 22 L900 22 Q918 22 918 40 L918 600 Q918 618 900 618 L40 618 Q22 618 22 600 L22 40 Q22 22 40 22 Z' fill='#e6d2b5'/>
        <path d='M60 20 L100 20 L100 620 L60 620 Z M140 20 L180 20 L180 620 L140 620 Z M220 20 L260 20 L260 620 L220 620 Z M300 20 L340 20 L340 620 L300 620 Z M380 20 L420 20 L420 620 L380 620 Z M460 20 L500 20 L500 620 L460 620 Z M540 20 L580 20 L580 620 L540 620 Z M620 20 L660 20 L660 620 L620 620 Z M700 20 L740 20 L740 620 L700 620 Z M780 20 L820 20 L820 620 L780 620 Z M860 20 L900 20 L900 620 L860 620 Z' fill='#c9514c' opacity='.55'/>
        <path d='M20 60 L920 60 L920 100 L20 100 Z M20 140 L920 140 L920 180 L20 180 Z M20 220 L920 220 L920 260 L20 260 Z M20 300 L920 300 L920 340 L20 340 Z M20 380 L920 380 L920 420 L20 420 Z M20 460 L920 460 L920 500 L20 500 Z M20 540 L920 540 L920 580 L20 580 Z' fill='#c9514c' opacity='.55'/>
        <path d='M22 560 L918 560 L918 600 Q918 618 900 618 L40 618 Q22 618 22 600 Z' fill='#7a2f2c' opacity='.25'/>
        <path d='M40 22 L900 22 Q918 22 918 40 L918 600 Q918 618 900 618 L40 618 Q22 618 22 600 L22 40 Q22 22 40 22 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A cardboard egg tray: two rows of five cups.</summary>
    public const string EggTray = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 860 440'>
        <ellipse cx='430' cy='428' rx='400' ry='12' fill='#000' opacity='.12'/>
        <path d='M30 16 L830 16 Q846 16 846 32 L846 402 Q846 418 830 418 L30 418 Q14 418 14 402 L14 32 Q14 16 30 16 Z' fill='#d9c29a'/>
        <path d='M14 370 L846 370 L846 402 Q846 418 830 418 L30 418 Q14 418 14 402 Z' fill='#bfa477'/>
        <ellipse cx='110' cy='120' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='270' cy='120' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='430' cy='120' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='590' cy='120' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='750' cy='120' rx='62' ry='54' fill='#b89a6a'/>
        <ellipse cx='110' cy='320' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='270' cy='320' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='430' cy='320' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='590' cy='320' rx='62' ry='54' fill='#b89a6a'/><ellipse cx='750' cy='320' rx='62' ry='54' fill='#b89a6a'/>
        <path d='M190 40 L190 400 M350 40 L350 400 M510 40 L510 400 M670 40 L670 400 M40 220 L820 220' stroke='#c7ad80' stroke-width='10' stroke-linecap='round'/>
        <path d='M30 16 L830 16 Q846 16 846 32 L846 402 Q846 418 830 418 L30 418 Q14 418 14 402 L14 32 Q14 16 30 16 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A wall mirror in a wooden frame, its glass dim with two streaks of shine.</summary>
    public const string Mirror = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 330'>
        <path d='M30 8 L730 8 Q752 8 752 30 L752 300 Q752 322 730 322 L30 322 Q8 322 8 300 L8 30 Q8 8 30 8 Z' fill='#a97c48' {Line}/>
        <path d='M48 32 L712 32 Q728 32 728 48 L728 282 Q728 298 712 298 L48 298 Q32 298 32 282 L32 48 Q32 32 48 32 Z' fill='#7fa6bd' {Line}/>
        <path d='M32 210 Q380 170 728 200 L728 282 Q728 298 712 298 L48 298 Q32 298 32 282 Z' fill='#6d93aa'/>
        <path d='M90 60 L150 60 L80 200 L50 200 Z M170 60 L195 60 L125 200 L100 200 Z' fill='#fff' opacity='.22'/>
        </svg>
        """;

    /// <summary>An oven seen from the front: its body, a window glowing with the fire, two knobs.</summary>
    public const string Oven = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 346 346'>
        <ellipse cx='173' cy='336' rx='160' ry='9' fill='#000' opacity='.14'/>
        <path d='M24 8 L322 8 Q338 8 338 24 L338 316 Q338 332 322 332 L24 332 Q8 332 8 316 L8 24 Q8 8 24 8 Z' fill='#6b7280' {Line}/>
        <path d='M250 8 L322 8 Q338 8 338 24 L338 316 Q338 332 322 332 L250 332 Z' fill='#575d69'/>
        <path d='M8 70 L338 70' {Line}/>
        <circle cx='70' cy='40' r='16' fill='#cfd4dc' {Line}/><circle cx='130' cy='40' r='16' fill='#cfd4dc' {Line}/>
        <path d='M60 98 L286 98 Q304 98 304 116 L304 268 Q304 286 286 286 L60 286 Q42 286 42 268 L42 116 Q42 98 60 98 Z' fill='#3a2a22' {Line}/>
        <path d='M110 272 Q96 220 130 190 Q128 220 150 226 Q146 180 176 150 Q182 200 206 206 Q214 180 204 166 Q246 200 236 272 Z' fill='#f08a2e'/>
        <path d='M140 272 Q134 236 158 220 Q160 242 178 246 Q184 222 196 214 Q214 242 206 272 Z' fill='#f7c948'/>
        <path d='M60 290 L286 290' stroke='#cfd4dc' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A conveyor belt on its rollers.</summary>
    public const string Belt = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 58'>
        <path d='M29 6 L1051 6 Q1074 6 1074 29 Q1074 52 1051 52 L29 52 Q6 52 6 29 Q6 6 29 6 Z' fill='#3a3f4a' {Line}/>
        <path d='M20 40 L1060 40 Q1050 52 1040 52 L40 52 Q30 52 20 40 Z' fill='#2b2e36'/>
        <circle cx='29' cy='29' r='14' fill='#9aa3ad' {Line}/><circle cx='290' cy='29' r='10' fill='#7d8590'/><circle cx='540' cy='29' r='10' fill='#7d8590'/><circle cx='790' cy='29' r='10' fill='#7d8590'/><circle cx='1051' cy='29' r='14' fill='#9aa3ad' {Line}/>
        </svg>
        """;

    /// <summary>A closed fridge: two doors with their handles.</summary>
    public const string Fridge = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 280 560'>
        <ellipse cx='140' cy='550' rx='130' ry='8' fill='#000' opacity='.14'/>
        <path d='M28 8 L252 8 Q272 8 272 28 L272 524 Q272 544 252 544 L28 544 Q8 544 8 524 L8 28 Q8 8 28 8 Z' fill='#d3dde6'/>
        <path d='M210 8 L252 8 Q272 8 272 28 L272 524 Q272 544 252 544 L210 544 Z' fill='#b4c2ce'/>
        <path d='M8 190 L272 190' {Line}/>
        <path d='M40 60 L40 140 M40 230 L40 360' stroke='#3b2f3f' stroke-width='16' stroke-linecap='round'/>
        <path d='M40 60 L40 140 M40 230 L40 360' stroke='#9aa7b5' stroke-width='6' stroke-linecap='round'/>
        <path d='M28 8 L252 8 Q272 8 272 28 L272 524 Q272 544 252 544 L28 544 Q8 544 8 524 L8 28 Q8 8 28 8 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>The fridge open: its cold inside with three shelves.</summary>
    public const string FridgeOpen = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 280 560'>
        <ellipse cx='140' cy='550' rx='130' ry='8' fill='#000' opacity='.14'/>
        <path d='M28 8 L252 8 Q272 8 272 28 L272 524 Q272 544 252 544 L28 544 Q8 544 8 524 L8 28 Q8 8 28 8 Z' fill='#b4c2ce' {Line}/>
        <path d='M36 32 L244 32 Q252 32 252 40 L252 512 Q252 520 244 520 L36 520 Q28 520 28 512 L28 40 Q28 32 36 32 Z' fill='#e4eef5' {Line}/>
        <path d='M28 32 L252 32 L252 60 L28 60 Z' fill='#c9dbe8'/>
        <path d='M30 176 L250 176 M30 346 L250 346 M30 506 L250 506' stroke='#9aa7b5' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>The dark under a table where the cloth hangs: a soft shade, no frame.</summary>
    public const string Shade = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 420 300'>
        <path d='M20 0 L400 0 L400 270 Q400 300 370 300 L50 300 Q20 300 20 270 Z' fill='#2a1f1a' opacity='.55'/>
        <ellipse cx='210' cy='280' rx='180' ry='16' fill='#000' opacity='.2'/>
        </svg>
        """;

    /// <summary>A grassy knoll for a tree to stand on, with two soft clouds above.</summary>
    public const string Knoll = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1075 690'>
        <path d='M150 110 Q150 70 200 74 Q220 40 270 56 Q310 50 314 90 Q340 110 300 124 L170 124 Q140 122 150 110 Z' fill='#e9eef5' opacity='.8'/>
        <path d='M780 160 Q780 126 822 130 Q842 100 884 114 Q918 110 920 142 Q942 160 910 170 L800 170 Q774 168 780 160 Z' fill='#e9eef5' opacity='.7'/>
        <path d='M60 690 Q140 560 537 548 Q934 560 1015 690 Z' fill='#5a8c44'/>
        <path d='M537 548 Q934 560 1015 690 L760 690 Q760 600 537 548 Z' fill='#4f7e3c'/>
        <path d='M60 690 Q140 560 537 548 Q934 560 1015 690' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A wall's mouse hole: a dark arch with a worn rim.</summary>
    public const string MouseHole = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 172 172'>
        <path d='M10 166 L10 96 Q10 14 86 14 Q162 14 162 96 L162 166 Z' fill='#8a6a8f' {Line}/>
        <path d='M30 166 L30 100 Q30 36 86 36 Q142 36 142 100 L142 166 Z' fill='#1f1824' {Line}/>
        <path d='M0 166 L172 166' stroke='#3b2f3f' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A floor cushion with its buttoned middle.</summary>
    public const string Cushion = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 115'>
        <ellipse cx='125' cy='106' rx='116' ry='8' fill='#000' opacity='.14'/>
        <path d='M26 20 Q125 4 224 20 Q246 24 244 52 Q246 92 222 98 Q125 110 28 98 Q4 92 6 52 Q4 24 26 20 Z' fill='#c4577f' {Line}/>
        <path d='M6 60 Q125 78 244 60 Q246 92 222 98 Q125 110 28 98 Q4 92 6 60 Z' fill='#a84468'/>
        <circle cx='125' cy='54' r='7' fill='#8a3454'/><circle cx='70' cy='52' r='5' fill='#8a3454'/><circle cx='180' cy='52' r='5' fill='#8a3454'/>
        </svg>
        """;

    /// <summary>A plate seen from the side, for a cake to be built on.</summary>
    public const string PlateSide = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 460 40'>
        <path d='M8 8 L452 8 Q456 8 452 16 Q430 34 380 34 L80 34 Q30 34 8 16 Q4 8 8 8 Z' fill='#e4e8ee' {Line}/>
        <path d='M20 22 L440 22 Q420 34 380 34 L80 34 Q40 34 20 22 Z' fill='#c3cad4'/>
        </svg>
        """;

    /// <summary>A layer of sponge cake, crumb dots on its side.</summary>
    public const string Sponge = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 346 58'>
        <path d='M14 5 L332 5 Q341 5 341 14 L341 44 Q341 53 332 53 L14 53 Q5 53 5 44 L5 14 Q5 5 14 5 Z' fill='#e2b26a'/>
        <path d='M5 36 L341 36 L341 44 Q341 53 332 53 L14 53 Q5 53 5 44 Z' fill='#c99452'/>
        <circle cx='50' cy='22' r='4' fill='#c99452'/><circle cx='120' cy='28' r='4' fill='#c99452'/><circle cx='190' cy='20' r='4' fill='#c99452'/><circle cx='260' cy='27' r='4' fill='#c99452'/><circle cx='310' cy='19' r='4' fill='#c99452'/>
        <path d='M14 5 L332 5 Q341 5 341 14 L341 44 Q341 53 332 53 L14 53 Q5 53 5 44 L5 14 Q5 5 14 5 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>The cream top of a cake, dripping at its edge.</summary>
    public const string Cream = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 38'>
        <path d='M14 4 L236 4 Q246 4 246 14 L246 22 Q236 34 226 24 Q212 36 196 24 Q176 36 158 24 Q138 36 120 24 Q100 36 82 24 Q62 36 46 24 Q28 36 16 24 Q4 30 4 20 L4 14 Q4 4 14 4 Z' fill='#fff4e0' {Line}/>
        <path d='M20 10 Q60 6 100 10' fill='none' stroke='#fff' stroke-width='4' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A layer of strawberry jam with halved berries along it.</summary>
    public const string Jam = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 307 38'>
        <path d='M12 5 L295 5 Q302 5 302 12 L302 26 Q302 33 295 33 L12 33 Q5 33 5 26 L5 12 Q5 5 12 5 Z' fill='#d8475a' {Line}/>
        <path d='M5 22 L302 22 L302 26 Q302 33 295 33 L12 33 Q5 33 5 26 Z' fill='#b33247'/>
        <ellipse cx='60' cy='16' rx='14' ry='7' fill='#f27a8a'/><ellipse cx='150' cy='15' rx='14' ry='7' fill='#f27a8a'/><ellipse cx='240' cy='16' rx='14' ry='7' fill='#f27a8a'/>
        </svg>
        """;

    /// <summary>A burger's top bun, sesame on its dome.</summary>
    public const string BunTop = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 269 67'>
        <path d='M8 60 Q4 6 134 5 Q265 6 261 60 Z' fill='#e8a85a' {Line}/>
        <path d='M134 5 Q265 6 261 60 L200 60 Q220 16 134 5 Z' fill='#cf8c42'/>
        <path d='M8 60 Q4 6 134 5 Q265 6 261 60 Z' fill='none' {Line}/>
        <ellipse cx='80' cy='28' rx='7' ry='3' fill='#fff4d6'/><ellipse cx='134' cy='18' rx='7' ry='3' fill='#fff4d6'/><ellipse cx='186' cy='30' rx='7' ry='3' fill='#fff4d6'/><ellipse cx='110' cy='40' rx='7' ry='3' fill='#fff4d6'/>
        </svg>
        """;

    /// <summary>A burger's bottom bun.</summary>
    public const string BunBottom = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 269 58'>
        <path d='M6 8 L263 8 Q268 44 230 50 L40 50 Q2 44 6 8 Z' fill='#e0a55a' {Line}/>
        <path d='M10 32 Q134 40 259 32 Q254 46 230 50 L40 50 Q16 46 10 32 Z' fill='#c98e48'/>
        </svg>
        """;

    /// <summary>A burger's patty, browned with grill lines.</summary>
    public const string Patty = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 288 48'>
        <path d='M20 6 Q144 -2 268 6 Q284 10 282 24 Q284 38 268 42 Q144 50 20 42 Q4 38 6 24 Q4 10 20 6 Z' fill='#7a4a2e' {Line}/>
        <path d='M6 28 Q144 38 282 28 Q284 38 268 42 Q144 50 20 42 Q4 38 6 28 Z' fill='#5e3620'/>
        <path d='M50 16 L80 16 M120 14 L150 14 M190 16 L220 16' stroke='#4a2a18' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A square cheese slice seen from above, with its holes.</summary>
    public const string Cheese = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 144 144'>
        <path d='M16 8 L128 8 Q136 8 136 16 L136 128 Q136 136 128 136 L16 136 Q8 136 8 128 L8 16 Q8 8 16 8 Z' fill='#ffd23f' {Line}/>
        <path d='M100 8 L128 8 Q136 8 136 16 L136 128 Q136 136 128 136 L100 136 Z' fill='#f0b92a'/>
        <circle cx='44' cy='42' r='12' fill='#e8a820'/><circle cx='92' cy='70' r='9' fill='#e8a820'/><circle cx='52' cy='100' r='8' fill='#e8a820'/><circle cx='106' cy='110' r='6' fill='#e8a820'/>
        <path d='M16 8 L128 8 Q136 8 136 16 L136 128 Q136 136 128 136 L16 136 Q8 136 8 128 L8 16 Q8 8 16 8 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A row of cacti on a sandy bed, lying along the ground.</summary>
    public const string CactusRow = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 538 67'>
        <path d='M6 50 Q269 40 532 50 L532 61 L6 61 Z' fill='#d8b77a' {Line}/>
        <path d='M40 52 L40 20 Q40 8 54 8 Q68 8 68 20 L68 52 M160 52 L160 16 Q160 4 174 4 Q188 4 188 16 L188 52 M280 52 L280 20 Q280 8 294 8 Q308 8 308 20 L308 52 M400 52 L400 16 Q400 4 414 4 Q428 4 428 16 L428 52' fill='#3f8f3f' {Line}/>
        <path d='M100 52 L100 26 Q100 16 111 16 Q122 16 122 26 L122 52 M220 52 L220 28 Q220 18 231 18 Q242 18 242 28 L242 52 M340 52 L340 26 Q340 16 351 16 Q362 16 362 26 L362 52 M460 52 L460 28 Q460 18 471 18 Q482 18 482 28 L482 52' fill='#58a04a' {Line}/>
        </svg>
        """;

    /// <summary>A tall cactus standing upright, its ribs and spines, for a fence on end.</summary>
    public const string CactusColumn = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 67 365'>
        <path d='M14 359 L14 26 Q14 6 33 6 Q52 6 52 26 L52 359 Z' fill='#3f8f3f' {Line}/>
        <path d='M36 359 L36 8 Q52 10 52 26 L52 359 Z' fill='#2f7a33'/>
        <path d='M26 40 L26 340 M40 40 L40 340' stroke='#2a6a2e' stroke-width='3'/>
        <path d='M14 359 L14 26 Q14 6 33 6 Q52 6 52 26 L52 359 Z' fill='none' {Line}/>
        <path d='M8 80 L14 84 M8 170 L14 174 M8 260 L14 264 M59 120 L52 124 M59 210 L52 214 M59 300 L52 304' stroke='#f3e6b0' stroke-width='3' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A line of spilt salt: white grains heaped along the ground.</summary>
    public const string SaltLine = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 67 806'>
        <path d='M20 6 Q34 0 46 6 Q60 200 54 400 Q60 600 46 800 Q34 806 20 800 Q8 600 14 400 Q8 200 20 6 Z' fill='#f4f4f4' stroke='#3b2f3f' stroke-width='5'/>
        <path d='M40 6 Q60 200 54 400 Q60 600 46 800 L38 800 Q48 600 42 400 Q48 200 36 6 Z' fill='#d6dbe2'/>
        <circle cx='30' cy='80' r='4' fill='#c4cad3'/><circle cx='36' cy='240' r='4' fill='#c4cad3'/><circle cx='28' cy='420' r='4' fill='#c4cad3'/><circle cx='34' cy='600' r='4' fill='#c4cad3'/><circle cx='30' cy='740' r='4' fill='#c4cad3'/>
        </svg>
        """;

    /// <summary>A shelter's roof on two posts: red tiles with their eaves, a dry shade under it.</summary>
    public const string Shelter = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 269 134'>
        <path d='M40 70 L40 130 M229 70 L229 130' stroke='#3b2f3f' stroke-width='16' stroke-linecap='round'/>
        <path d='M40 70 L40 130 M229 70 L229 130' stroke='#8f6038' stroke-width='8' stroke-linecap='round'/>
        <path d='M134 6 L262 78 L248 92 L134 30 L20 92 L6 78 Z' fill='#c8594a' {Line}/>
        <path d='M134 6 L262 78 L248 92 L134 30 Z' fill='#a94638'/>
        <path d='M70 62 L92 50 M110 40 L126 32 M158 40 L176 50 M196 62 L216 72' stroke='#8a3a2e' stroke-width='5' stroke-linecap='round'/>
        <path d='M134 6 L262 78 L248 92 L134 30 L20 92 L6 78 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A room's back wall: dim striped wallpaper over a skirting board, so the walls enclose a room.</summary>
    public const string Wallpaper = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 1075'>
        <path d='M0 0 L960 0 L960 1075 L0 1075 Z' fill='#3a3150'/>
        <path d='M60 0 L100 0 L100 1075 L60 1075 Z M220 0 L260 0 L260 1075 L220 1075 Z M380 0 L420 0 L420 1075 L380 1075 Z M540 0 L580 0 L580 1075 L540 1075 Z M700 0 L740 0 L740 1075 L700 1075 Z M860 0 L900 0 L900 1075 L860 1075 Z' fill='#443a5e'/>
        <path d='M0 1010 L960 1010 L960 1075 L0 1075 Z' fill='#2c2540'/>
        </svg>
        """;
}
