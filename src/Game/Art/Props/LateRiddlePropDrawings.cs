namespace Game.Art.Props;

/// <summary>The SVG of <see cref="LateRiddlePropArt"/>, in the props' one style (see <see cref="PropDrawings"/>).</summary>
static class LateRiddlePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>A tall plastered post a room's wall ends in: light face, shaded right side, a skirting at its foot.</summary>
    public const string Post = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 60 770'>
        <path d='M6 10 Q6 4 12 4 L48 4 Q54 4 54 10 L54 766 L6 766 Z' fill='#c9b79c' {Line}/>
        <path d='M38 8 L50 8 L50 762 L38 762 Z' fill='#a8937a'/>
        <path d='M6 720 L54 720 L54 766 L6 766 Z' fill='#8a6d4b' {Line}/>
        <path d='M14 60 L14 200 M14 300 L14 420 M14 520 L14 640' stroke='#dccbb0' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A piece of wall seen end on: plaster over bricks, a darker side, for a doorway's two halves.</summary>
    public const string WallBlock = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 120 400'>
        <path d='M8 14 Q8 6 16 6 L104 6 Q112 6 112 14 L112 386 Q112 394 104 394 L16 394 Q8 394 8 386 Z' fill='#b8a894'/>
        <path d='M80 8 L110 8 L110 392 L80 392 Z' fill='#9c8f80'/>
        <path d='M10 70 L110 70 M10 140 L110 140 M10 210 L110 210 M10 280 L110 280 M10 350 L110 350 M50 8 L50 70 M80 70 L80 140 M40 140 L40 210 M70 210 L70 280 M45 280 L45 350' stroke='#8e8172' stroke-width='4'/>
        <path d='M8 14 Q8 6 16 6 L104 6 Q112 6 112 14 L112 386 Q112 394 104 394 L16 394 Q8 394 8 386 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A curtain on its rail: folds in two tones, a scalloped hem.</summary>
    public const string Curtain = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 680 460'>
        <path d='M14 26 L666 26' stroke='#3b2f3f' stroke-width='22' stroke-linecap='round'/>
        <path d='M14 26 L666 26' stroke='#c99a2e' stroke-width='10' stroke-linecap='round'/>
        <path d='M30 34 L650 34 L650 420 Q619 450 588 420 Q557 450 526 420 Q495 450 464 420 Q433 450 402 420 Q371 450 340 420 Q309 450 278 420 Q247 450 216 420 Q185 450 154 420 Q123 450 92 420 Q61 450 30 420 Z' fill='#a8345a'/>
        <path d='M92 40 L92 420 Q123 450 154 420 L154 40 Z M216 40 L216 420 Q247 450 278 420 L278 40 Z M340 40 L340 420 Q371 450 402 420 L402 40 Z M464 40 L464 420 Q495 450 526 420 L526 40 Z M588 40 L588 420 Q619 450 650 420 L650 40 Z' fill='#8e2b4b'/>
        <path d='M62 60 L62 380 M186 60 L186 380 M310 60 L310 380 M434 60 L434 380 M558 60 L558 380' stroke='#c45478' stroke-width='6' stroke-linecap='round'/>
        <path d='M30 34 L650 34 L650 420 Q619 450 588 420 Q557 450 526 420 Q495 450 464 420 Q433 450 402 420 Q371 450 340 420 Q309 450 278 420 Q247 450 216 420 Q185 450 154 420 Q123 450 92 420 Q61 450 30 420 Z' fill='none' {Line}/>
        <circle cx='60' cy='30' r='10' fill='#c99a2e' {Line}/><circle cx='340' cy='30' r='10' fill='#c99a2e' {Line}/><circle cx='620' cy='30' r='10' fill='#c99a2e' {Line}/>
        </svg>
        """;

    /// <summary>A glass jar without its lid: a neck ring at the top, a pale body you see through, a highlight.</summary>
    public const string Jar = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 270 310'>
        <ellipse cx='135' cy='300' rx='120' ry='9' fill='#000' opacity='.1'/><ellipse cx='135' cy='300' rx='90' ry='6' fill='#000' opacity='.12'/>
        <path d='M60 10 L210 10 L210 40 Q250 56 250 100 L250 260 Q250 296 214 296 L56 296 Q20 296 20 260 L20 100 Q20 56 60 40 Z' fill='#cfe9f7' opacity='.55'/>
        <path d='M200 60 Q238 76 238 110 L238 258 Q238 284 212 284 L190 284 Q224 270 224 240 L224 110 Q224 80 200 60 Z' fill='#9cc8e0' opacity='.6'/>
        <path d='M60 10 L210 10 L210 40 Q250 56 250 100 L250 260 Q250 296 214 296 L56 296 Q20 296 20 260 L20 100 Q20 56 60 40 Z' fill='none' {Line}/>
        <path d='M60 40 L210 40' stroke='#3b2f3f' stroke-width='5'/>
        <path d='M48 110 L48 230' stroke='#ffffff' stroke-width='12' stroke-linecap='round' opacity='.8'/>
        </svg>
        """;

    /// <summary>The jar's screw lid, drawn alone so it can lift off.</summary>
    public const string JarLid = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 290 58'>
        <path d='M14 12 Q14 4 22 4 L268 4 Q276 4 276 12 L276 46 Q276 54 268 54 L22 54 Q14 54 14 46 Z' fill='#d9ab3c' {Line}/>
        <path d='M16 36 L274 36 L274 46 Q274 52 268 52 L22 52 Q16 52 16 46 Z' fill='#b78a22'/>
        <path d='M50 8 L50 50 M90 8 L90 50 M130 8 L130 50 M170 8 L170 50 M210 8 L210 50 M250 8 L250 50' stroke='#a47a1c' stroke-width='4'/>
        <path d='M14 12 Q14 4 22 4 L268 4 Q276 4 276 12 L276 46 Q276 54 268 54 L22 54 Q14 54 14 46 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A running track across the screen: two lanes of red with white lane lines, a grass edge each side.</summary>
    public const string Track = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 120'>
        <path d='M0 0 L1080 0 L1080 14 L0 14 Z' fill='#6fa65a'/>
        <path d='M0 14 L1080 14 L1080 106 L0 106 Z' fill='#c8643f'/>
        <path d='M0 70 L1080 70 L1080 106 L0 106 Z' fill='#b45536'/>
        <path d='M0 60 L1080 60' stroke='#f3e9dc' stroke-width='5'/>
        <path d='M0 106 L1080 106 L1080 120 L0 120 Z' fill='#5d9149'/>
        <path d='M-4 14 L1084 14 M-4 106 L1084 106' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>An ice rink: mid-blue ice with faint scratches, dark enough that it never glares on a phone.</summary>
    public const string Rink = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1000 1000'>
        <path d='M40 10 L960 10 Q990 10 990 40 L990 960 Q990 990 960 990 L40 990 Q10 990 10 960 L10 40 Q10 10 40 10 Z' fill='#6f9ab2'/>
        <path d='M120 60 L940 60 Q940 500 900 940 L140 940 Q100 500 120 60 Z' fill='#7ea8be'/>
        <path d='M200 220 L320 180 M600 300 L760 250 M240 640 L380 600 M620 760 L780 720 M420 460 L520 430' stroke='#a3c4d4' stroke-width='8' stroke-linecap='round'/>
        <path d='M260 260 L330 236 M660 330 L720 312 M300 680 L360 662' stroke='#a3c4d4' stroke-width='5' stroke-linecap='round'/>
        <path d='M40 10 L960 10 Q990 10 990 40 L990 960 Q990 990 960 990 L40 990 Q10 990 10 960 L10 40 Q10 10 40 10 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A rock on the ice with a cap of snow, one cell of a maze's wall.</summary>
    public const string IceRock = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 120 120'>
        <path d='M14 96 Q6 70 20 46 Q34 14 64 12 Q98 12 108 44 Q118 74 106 98 Q96 112 60 112 Q24 112 14 96 Z' fill='#6f7a8c' {Line}/>
        <path d='M70 40 Q100 50 102 80 Q100 100 80 106 Q96 88 90 66 Q84 50 70 40 Z' fill='#586273'/>
        <path d='M22 48 Q36 18 64 16 Q96 16 104 44 Q88 36 78 44 Q66 32 52 42 Q36 34 22 48 Z' fill='#eef6fa' {Line}/>
        </svg>
        """;

    /// <summary>A pond of water seen from the side: a light waterline, ripples, a darker deep.</summary>
    public const string Pond = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 240'>
        <path d='M20 40 Q20 20 40 20 L720 20 Q740 20 740 40 L740 200 Q740 226 714 226 L46 226 Q20 226 20 200 Z' fill='#2f6fa0' {Line}/>
        <path d='M24 140 L736 140 L736 200 Q736 222 714 222 L46 222 Q24 222 24 200 Z' fill='#245a86'/>
        <path d='M24 40 Q24 24 40 24 L720 24 Q736 24 736 40 L736 52 L24 52 Z' fill='#5b9cc8'/>
        <path d='M100 90 Q130 80 160 90 M400 110 Q430 100 460 110 M600 80 Q630 70 660 80 M240 170 Q270 160 300 170' fill='none' stroke='#6fb0d8' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;
}
