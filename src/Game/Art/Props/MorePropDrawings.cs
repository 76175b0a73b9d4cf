namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="MorePropArt"/>, in the style and palette of <see cref="PropDrawings"/>: rounded shapes,
/// a base colour with a darker shade, the one dark outline of 6 units, a soft shadow under what stands.
/// </summary>
static class MorePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A glass bowl open at the top, the size of the walls that hold the fish in: its sides and floor are where the
    /// walls stand (29 of 413 across, 29 of 408 up), so the fish bumps the glass it sees.
    /// </summary>
    public const string Fishbowl = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 413 408'>
        <path d='M29 120 Q79 104 129 120 T229 120 T329 120 T384 120 L384 379 L29 379 Z' fill='#4a93c2' opacity='.8'/>
        <path d='M29 270 Q120 256 206 270 T384 270 L384 379 L29 379 Z' fill='#3f84b3' opacity='.85'/>
        <path d='M29 120 Q79 104 129 120 T229 120 T329 120 T384 120' fill='none' stroke='#a9dcf2' stroke-width='8' stroke-linecap='round'/>
        <path d='M29 352 Q120 338 206 350 T384 346 L384 379 L29 379 Z' fill='#d8b77a'/>
        <ellipse cx='110' cy='362' rx='14' ry='8' fill='#9aa3ad' stroke='#3b2f3f' stroke-width='4'/><ellipse cx='300' cy='360' rx='12' ry='7' fill='#b8a0c8' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M4 10 Q4 3 11 3 L22 3 Q29 3 29 10 L29 379 L384 379 L384 10 Q384 3 391 3 L402 3 Q409 3 409 10 L409 396 Q409 405 400 405 L13 405 Q4 405 4 396 Z' fill='#cfeaf7' opacity='.7'/>
        <path d='M12 40 L20 40 L20 330 L12 330 Z M392 60 L400 60 L400 200 L392 200 Z' fill='#fff' opacity='.5'/>
        <path d='M4 10 Q4 3 11 3 L22 3 Q29 3 29 10 L29 379 L384 379 L384 10 Q384 3 391 3 L402 3 Q409 3 409 10 L409 396 Q409 405 400 405 L13 405 Q4 405 4 396 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A floe of ice on the sea, in soft blues so the fish lying on it stand out and nothing glares.</summary>
    public const string IceFloe = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1040 346'>
        <ellipse cx='520' cy='330' rx='500' ry='14' fill='#000' opacity='.12'/>
        <path d='M40 250 L1000 250 Q1014 250 1012 266 L1004 306 Q1000 322 984 322 L56 322 Q40 322 36 306 L28 266 Q26 250 40 250 Z' fill='#7fa9c6' {Line}/>
        <path d='M700 250 L1000 250 Q1014 250 1012 266 L1004 306 Q1000 322 984 322 L700 322 Z' fill='#6f98b6'/>
        <path d='M28 266 Q26 250 40 250 L1000 250 Q1014 250 1012 266 L1004 306 Q1000 322 984 322 L56 322 Q40 322 36 306 Z' fill='none' {Line}/>
        <path d='M60 40 Q150 14 300 26 Q420 8 540 22 Q700 10 820 24 Q940 16 990 44 Q1016 60 1012 120 L1008 236 Q1006 254 988 254 L52 254 Q34 254 32 236 L28 100 Q26 52 60 40 Z' fill='#bcd6e6' {Line}/>
        <path d='M760 22 Q880 16 990 44 Q1016 60 1012 120 L1008 236 Q1006 254 988 254 L820 254 Q900 140 760 22 Z' fill='#a9c8dc'/>
        <path d='M60 40 Q150 14 300 26 Q420 8 540 22 Q700 10 820 24 Q940 16 990 44 Q1016 60 1012 120 L1008 236 Q1006 254 988 254 L52 254 Q34 254 32 236 L28 100 Q26 52 60 40 Z' fill='none' {Line}/>
        <path d='M120 80 L180 120 L160 170 M620 60 L660 110 L720 120 M420 200 L470 170' fill='none' stroke='#93b6cc' stroke-width='5' stroke-linecap='round'/>
        <path d='M80 60 Q160 44 260 50' fill='none' stroke='#e4f0f7' stroke-width='8' stroke-linecap='round' opacity='.8'/>
        </svg>
        """;

    /// <summary>A wooden sign board, its word painted along the top and room below for what belongs to it.</summary>
    public const string SignBoard = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 307 461'>
        <path d='M22 8 L285 8 Q299 8 299 22 L299 439 Q299 453 285 453 L22 453 Q8 453 8 439 L8 22 Q8 8 22 8 Z' fill='#c99a62' {Line}/>
        <path d='M230 8 L285 8 Q299 8 299 22 L299 439 Q299 453 285 453 L230 453 Z' fill='#a97c48'/>
        <path d='M8 120 L299 120 M8 230 L299 230 M8 340 L299 340' stroke='#8f6038' stroke-width='4'/>
        <path d='M22 8 L285 8 Q299 8 299 22 L299 439 Q299 453 285 453 L22 453 Q8 453 8 439 L8 22 Q8 8 22 8 Z' fill='none' {Line}/>
        <circle cx='34' cy='34' r='7' fill='#6b4a2e'/><circle cx='273' cy='34' r='7' fill='#6b4a2e'/><circle cx='34' cy='427' r='7' fill='#6b4a2e'/><circle cx='273' cy='427' r='7' fill='#6b4a2e'/>
        </svg>
        """;

    /// <summary>The post a sign board stands on, its foot in the ground.</summary>
    public const string SignPost = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 60 576'>
        <ellipse cx='30' cy='566' rx='28' ry='8' fill='#000' opacity='.14'/>
        <path d='M14 0 L46 0 L46 560 Q46 568 38 568 L22 568 Q14 568 14 560 Z' fill='#a97c48' {Line}/>
        <path d='M34 0 L46 0 L46 560 Q46 568 38 568 L34 568 Z' fill='#8f6038'/>
        <path d='M14 0 L46 0 L46 560 Q46 568 38 568 L22 568 Q14 568 14 560 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A red rug lying on the floor, with its fringes and a woven border.</summary>
    public const string Rug = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 346 230'>
        <ellipse cx='173' cy='212' rx='160' ry='12' fill='#000' opacity='.12'/>
        <path d='M40 34 L40 18 M60 34 L60 18 M80 34 L80 18 M100 34 L100 18 M120 34 L120 18 M140 34 L140 18 M160 34 L160 18 M180 34 L180 18 M200 34 L200 18 M220 34 L220 18 M240 34 L240 18 M260 34 L260 18 M280 34 L280 18 M300 34 L300 18 M40 212 L40 196 M60 212 L60 196 M80 212 L80 196 M100 212 L100 196 M120 212 L120 196 M140 212 L140 196 M160 212 L160 196 M180 212 L180 196 M200 212 L200 196 M220 212 L220 196 M240 212 L240 196 M260 212 L260 196 M280 212 L280 196 M300 212 L300 196' stroke='#e6c9a0' stroke-width='5' stroke-linecap='round'/>
        <path d='M36 30 L310 30 Q326 30 326 46 L330 184 Q330 200 314 200 L32 200 Q16 200 16 184 L20 46 Q20 30 36 30 Z' fill='#b0413e' {Line}/>
        <path d='M240 30 L310 30 Q326 30 326 46 L330 184 Q330 200 314 200 L260 200 Z' fill='#963735'/>
        <path d='M50 56 L296 56 Q304 56 304 64 L306 168 Q306 176 298 176 L48 176 Q40 176 40 168 L42 64 Q42 56 50 56 Z' fill='none' stroke='#e7b949' stroke-width='6'/>
        <path d='M173 82 L213 116 L173 150 L133 116 Z' fill='#e7b949' stroke='#7a2b29' stroke-width='4'/>
        <path d='M36 30 L310 30 Q326 30 326 46 L330 184 Q330 200 314 200 L32 200 Q16 200 16 184 L20 46 Q20 30 36 30 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A long wooden table seen from above its top, so what lies on it (coins, cups) lies on its boards: the top
    /// takes the first 500 of the 640 down, then its front edge and the legs.
    /// </summary>
    public const string LongTable = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1040 640'>
        <ellipse cx='520' cy='626' rx='470' ry='12' fill='#000' opacity='.12'/>
        <path d='M80 540 L130 540 L130 612 Q130 622 120 622 L90 622 Q80 622 80 612 Z M910 540 L960 540 L960 612 Q960 622 950 622 L920 622 Q910 622 910 612 Z' fill='#7d5433' {Line}/>
        <path d='M14 490 L1026 490 L1026 530 Q1026 550 1006 550 L34 550 Q14 550 14 530 Z' fill='#8f6038' {Line}/>
        <path d='M30 6 L1010 6 Q1030 6 1030 26 L1030 484 Q1030 500 1014 500 L26 500 Q10 500 10 484 L10 26 Q10 6 30 6 Z' fill='#a97c48' {Line}/>
        <path d='M10 128 L1030 128 M10 252 L1030 252 M10 376 L1030 376' stroke='#8f6038' stroke-width='5'/>
        <path d='M60 64 L300 64 M520 190 L760 190 M160 314 L420 314 M640 438 L900 438' stroke='#b98b55' stroke-width='6' stroke-linecap='round'/>
        <path d='M30 6 L1010 6 Q1030 6 1030 26 L1030 484 Q1030 500 1014 500 L26 500 Q10 500 10 484 L10 26 Q10 6 30 6 Z' fill='none' {Line}/>
        </svg>
        """;

    // A trainer seen from above, toe up and leaning as a foot stands: the left one's straight inner side on its
    // right, its outer side bulging on its left and its lean say which foot it is for; the right one is its mirror,
    // drawn as a picture of its own rather than by a flip. The three colours share every line but the upper's fill
    // and its shade.
    const string ShoeSole = "M194 12 C214 14 212 40 201 70 L173 150 C159 190 147 224 107 230 C67 236 64 206 75 176 C88 140 73 110 71 76 C71 38 130 8 194 12 Z";
    const string ShoeSoleRight = "M46 12 C26 14 28 40 39 70 L67 150 C81 190 93 224 133 230 C173 236 176 206 165 176 C152 140 167 110 169 76 C169 38 110 8 46 12 Z";
    const string ShoeUpper = "M189 24 C202 26 198 46 188 72 L161 150 C149 184 136 214 111 218 C81 222 80 200 87 176 C97 142 84 112 84 80 C84 48 134 20 189 24 Z";
    const string ShoeUpperRight = "M51 24 C38 26 42 46 52 72 L79 150 C91 184 104 214 129 218 C159 222 160 200 153 176 C143 142 156 112 156 80 C156 48 106 20 51 24 Z";
    const string ShoeShade = "M195 36 C197 50 193 62 188 72 L161 150 C149 184 136 214 111 218 C131 196 144 160 152 140 C166 100 183 70 195 36 Z";
    const string ShoeShadeRight = "M45 36 C43 50 47 62 52 72 L79 150 C91 184 104 214 129 218 C109 196 96 160 88 140 C74 100 57 70 45 36 Z";
    const string ShoeStart = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 240 240'>
        <ellipse cx='103' cy='230' rx='50' ry='8' fill='#000' opacity='.12'/>
        <path d='{ShoeSole}' fill='#f4f1ea' {Line}/>
        """;
    const string ShoeStartRight = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 240 240'>
        <ellipse cx='137' cy='230' rx='50' ry='8' fill='#000' opacity='.12'/>
        <path d='{ShoeSoleRight}' fill='#f4f1ea' {Line}/>
        """;
    const string ShoeEnd = $"""
        <path d='M189 24 C200 26 202 40 195 58 C161 50 119 56 83 70 C94 40 136 20 189 24 Z' fill='#f4f1ea' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M126 80 L168 80 Q178 80 172 92 L145 150 Q141 158 133 158 L113 158 Q105 158 105 150 L114 92 Q116 80 126 80 Z' fill='#f4f1ea' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M119 96 L165 96 M114 114 L158 114 M112 132 L148 132' stroke='#3b2f3f' stroke-width='5' stroke-linecap='round'/>
        <ellipse cx='117' cy='190' rx='22' ry='17' fill='#3b2f3f'/>
        <path d='{ShoeSole}' fill='none' {Line}/>
        </svg>
        """;
    const string ShoeEndRight = $"""
        <path d='M51 24 C40 26 38 40 45 58 C79 50 121 56 157 70 C146 40 104 20 51 24 Z' fill='#f4f1ea' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M114 80 L72 80 Q62 80 68 92 L95 150 Q99 158 107 158 L127 158 Q135 158 135 150 L126 92 Q124 80 114 80 Z' fill='#f4f1ea' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M121 96 L75 96 M126 114 L82 114 M128 132 L92 132' stroke='#3b2f3f' stroke-width='5' stroke-linecap='round'/>
        <ellipse cx='123' cy='190' rx='22' ry='17' fill='#3b2f3f'/>
        <path d='{ShoeSoleRight}' fill='none' {Line}/>
        </svg>
        """;

    public const string ShoeRedLeft = $"{ShoeStart}<path d='{ShoeUpper}' fill='#e05050'/><path d='{ShoeShade}' fill='#b83a3a'/>{ShoeEnd}";
    public const string ShoeRedRight = $"{ShoeStartRight}<path d='{ShoeUpperRight}' fill='#e05050'/><path d='{ShoeShadeRight}' fill='#b83a3a'/>{ShoeEndRight}";
    public const string ShoeBlueLeft = $"{ShoeStart}<path d='{ShoeUpper}' fill='#4a7fd8'/><path d='{ShoeShade}' fill='#3863b0'/>{ShoeEnd}";
    public const string ShoeBlueRight = $"{ShoeStartRight}<path d='{ShoeUpperRight}' fill='#4a7fd8'/><path d='{ShoeShadeRight}' fill='#3863b0'/>{ShoeEndRight}";
    public const string ShoeGreenLeft = $"{ShoeStart}<path d='{ShoeUpper}' fill='#4fb36b'/><path d='{ShoeShade}' fill='#3a8f53'/>{ShoeEnd}";
    public const string ShoeGreenRight = $"{ShoeStartRight}<path d='{ShoeUpperRight}' fill='#4fb36b'/><path d='{ShoeShadeRight}' fill='#3a8f53'/>{ShoeEndRight}";

    /// <summary>
    /// A polar bear sitting face on, in greys so the paint on it shows as its colour: the head's middle is left for
    /// the bear's face picture while the riddle is open.
    /// </summary>
    public const string BearSkin = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 422 422'>
        <ellipse cx='211' cy='410' rx='170' ry='9' fill='#000' opacity='.12'/>
        <ellipse cx='85' cy='280' rx='40' ry='70' fill='#b5b5b5' {Line}/><ellipse cx='337' cy='280' rx='40' ry='70' fill='#b5b5b5' {Line}/>
        <ellipse cx='211' cy='290' rx='150' ry='115' fill='#d9d9d9' {Line}/>
        <ellipse cx='211' cy='306' rx='92' ry='76' fill='#ececec'/>
        <ellipse cx='130' cy='392' rx='56' ry='24' fill='#c8c8c8' {Line}/><ellipse cx='292' cy='392' rx='56' ry='24' fill='#c8c8c8' {Line}/>
        <circle cx='135' cy='48' r='30' fill='#c8c8c8' {Line}/><circle cx='287' cy='48' r='30' fill='#c8c8c8' {Line}/>
        <circle cx='211' cy='122' r='96' fill='#d9d9d9' {Line}/>
        </svg>
        """;
}
