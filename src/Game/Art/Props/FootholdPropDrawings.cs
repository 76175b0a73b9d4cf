namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="FootholdPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base
/// colour with a darker shade, the one dark outline and a soft shadow under what stands. Each drawing's comment
/// says which of its points a scene lines up with its pieces.
/// </summary>
static class FootholdPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    // The perforated edge of a postage stamp: a half-round tooth every 18 of the view round a 162 × 174 sheet.
    const string StampEdge = "M34 16 A7 7 0 0 1 52 16 A7 7 0 0 1 70 16 A7 7 0 0 1 88 16 A7 7 0 0 1 106 16 A7 7 0 0 1 124 16 A7 7 0 0 1 142 16 A7 7 0 0 1 160 16 A7 7 0 0 1 178 16 A7 7 0 0 1 196 16 A7 7 0 0 1 196 33 A7 7 0 0 1 196 51 A7 7 0 0 1 196 68 A7 7 0 0 1 196 86 A7 7 0 0 1 196 103 A7 7 0 0 1 196 120 A7 7 0 0 1 196 138 A7 7 0 0 1 196 155 A7 7 0 0 1 196 173 A7 7 0 0 1 196 190 A7 7 0 0 1 178 190 A7 7 0 0 1 160 190 A7 7 0 0 1 142 190 A7 7 0 0 1 124 190 A7 7 0 0 1 106 190 A7 7 0 0 1 88 190 A7 7 0 0 1 70 190 A7 7 0 0 1 52 190 A7 7 0 0 1 34 190 A7 7 0 0 1 34 173 A7 7 0 0 1 34 155 A7 7 0 0 1 34 138 A7 7 0 0 1 34 120 A7 7 0 0 1 34 103 A7 7 0 0 1 34 86 A7 7 0 0 1 34 68 A7 7 0 0 1 34 51 A7 7 0 0 1 34 33 A7 7 0 0 1 34 16 Z";

    /// <summary>
    /// A pink postage stamp (the hint calls it the pink one) standing in a little wooden foot: its perforated edge and
    /// a tiny landscape on it.
    /// </summary>
    public const string Stamp = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 230 230'>
        <ellipse cx='115' cy='214' rx='100' ry='11' fill='#000' opacity='.1'/><ellipse cx='115' cy='214' rx='76' ry='7' fill='#000' opacity='.14'/>
        <path d='{StampEdge}' fill='#f2a7bd' {Line}/>
        <path d='M54 36 L176 36 L176 150 L54 150 Z' fill='#4f86c6' {Line}/>
        <circle cx='146' cy='66' r='15' fill='#f2c94c'/>
        <path d='M54 150 L54 120 Q84 92 112 118 Q140 98 176 124 L176 150 Z' fill='#4f9a4a'/>
        <path d='M54 36 L176 36 L176 150 L54 150 Z' fill='none' {Line}/>
        <path d='M62 170 L120 170' stroke='#c0504d' stroke-width='10' stroke-linecap='round'/>
        <path d='M150 170 L168 170' stroke='#c0504d' stroke-width='10' stroke-linecap='round'/>
        <path d='M70 188 L160 188 L170 212 L60 212 Z' fill='#8a5a36' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A tall open rack of five boards, their tops at 60, 223, 386, 550 and 713 of the 220 × 780 view (163 apart),
    /// standing on two legs whose feet are at 760.
    /// </summary>
    public const string DishRack = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 220 780'>
        <ellipse cx='110' cy='764' rx='104' ry='12' fill='#000' opacity='.1'/><ellipse cx='110' cy='764' rx='80' ry='8' fill='#000' opacity='.14'/>
        <path d='M16 14 L36 14 L36 762 L16 762 Z M184 14 L204 14 L204 762 L184 762 Z' fill='#a97c48' {Line}/>
        <circle cx='26' cy='14' r='12' fill='#c99a62' {Line}/><circle cx='194' cy='14' r='12' fill='#c99a62' {Line}/>
        <path d='M8 60 L212 60 L212 78 L8 78 Z M8 223 L212 223 L212 241 L8 241 Z M8 386 L212 386 L212 404 L8 404 Z M8 550 L212 550 L212 568 L8 568 Z M8 713 L212 713 L212 731 L8 731 Z' fill='#c99a62' {Line}/>
        <path d='M11 71 L209 71 M11 234 L209 234 M11 397 L209 397 M11 561 L209 561 M11 724 L209 724' stroke='#a97c48' stroke-width='6'/>
        </svg>
        """;

    /// <summary>
    /// A bed seen from its foot: a headboard, a pillow and a blanket turned down at 325 of the 540 × 560 view, on
    /// legs whose feet are at 548. A sleeper's head drawn over it centred at (270, 200) lies on the pillow, tucked in.
    /// </summary>
    public const string SleeperBed = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 540 560'>
        <ellipse cx='270' cy='546' rx='250' ry='14' fill='#000' opacity='.1'/><ellipse cx='270' cy='546' rx='190' ry='9' fill='#000' opacity='.14'/>
        <path d='M48 490 L84 490 L84 546 L48 546 Z M456 490 L492 490 L492 546 L456 546 Z' fill='#6e4529' {Line}/>
        <path d='M60 400 L60 96 Q60 40 116 40 L424 40 Q480 40 480 96 L480 400 Z' fill='#8a5a36' {Line}/>
        <path d='M100 380 L100 110 Q100 80 130 80 L410 80 Q440 80 440 110 L440 380 Z' fill='#a8703f'/>
        <ellipse cx='270' cy='318' rx='196' ry='58' fill='#d9dbe6' {Line}/>
        <path d='M30 470 L30 352 Q30 325 58 325 L482 325 Q510 325 510 352 L510 470 Z' fill='#5e7fbf' {Line}/>
        <path d='M33 374 L33 352 Q33 328 58 328 L482 328 Q507 328 507 352 L507 374 Z' fill='#e3dccb'/>
        <path d='M33 374 L507 374' stroke='#3b2f3f' stroke-width='5'/>
        <path d='M120 410 Q160 400 200 414 M300 420 Q350 404 410 418' fill='none' stroke='#4a68a6' stroke-width='7' stroke-linecap='round'/>
        <path d='M18 462 L522 462 L522 500 L18 500 Z' fill='#8a5a36' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A hand reaching in from the right in its sleeve, holding a glass by its side: the fingers wrap across the
    /// glass's right half (view x 20–130 of 620 × 173), the sleeve runs on past the view's right edge.
    /// </summary>
    public const string HoldingHand = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 620 173'>
        <path d='M170 44 L626 26 L626 154 L170 134 Z' fill='#4f6fae' {Line}/>
        <path d='M170 44 L210 42 L210 136 L170 134 Z' fill='#3f5a90' {Line}/>
        <ellipse cx='126' cy='88' rx='56' ry='58' fill='#e8b48a' {Line}/>
        <path d='M44 34 Q20 34 20 47 Q20 60 44 60 L130 60 L130 34 Z' fill='#e8b48a' {Line}/>
        <path d='M36 62 Q14 62 14 75 Q14 88 36 88 L130 88 L130 62 Z' fill='#e8b48a' {Line}/>
        <path d='M38 90 Q16 90 16 103 Q16 116 38 116 L130 116 L130 90 Z' fill='#e8b48a' {Line}/>
        <path d='M48 118 Q28 118 28 130 Q28 142 48 142 L130 142 L130 118 Z' fill='#e8b48a' {Line}/>
        <path d='M120 40 L150 40 L150 140 L120 140 Z' fill='#e8b48a'/>
        <path d='M90 30 Q80 10 108 8 Q150 6 160 36' fill='#d89a70' {Line}/>
        </svg>
        """;

    /// <summary>A wooden front door in its frame, with two panels and a knob, its sill at the view's foot (150 × 250).</summary>
    public const string FrontDoor = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 150 250'>
        <path d='M6 250 L6 14 Q6 6 14 6 L136 6 Q144 6 144 14 L144 250 Z' fill='#5a3820' {Line}/>
        <path d='M20 246 L20 22 L130 22 L130 246 Z' fill='#9a5d32' {Line}/>
        <path d='M100 24 L128 24 L128 244 L100 244 Z' fill='#8a5230'/>
        <path d='M36 38 L114 38 L114 112 L36 112 Z M36 136 L114 136 L114 226 L36 226 Z' fill='#b06c3c' {Line}/>
        <circle cx='110' cy='124' r='9' fill='#e7b949' {Line}/>
        <path d='M0 244 L150 244 L150 250 L0 250 Z' fill='#6e6a72'/>
        </svg>
        """;

    /// <summary>The colour of <see cref="MoonlitCrest"/>'s grass, which the scene's meadow carries on below it.</summary>
    public const string MoonlitGrass = "#4a6478";

    /// <summary>
    /// The far edge of a moonlit meadow (1080 × 86): a darker ridge behind a rolling crest with a bold edge and tufts,
    /// the grass down to the view's foot, and a full moon with its glow rising at the left.
    /// </summary>
    public const string MoonlitCrest = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 86'>
        <circle cx='110' cy='40' r='40' fill='#f2ecc8' opacity='.18'/>
        <circle cx='110' cy='40' r='30' fill='#f2ecc8'/><circle cx='100' cy='34' r='7' fill='#ddd6b0'/><circle cx='122' cy='50' r='5' fill='#ddd6b0'/>
        <path d='M0 34 Q200 8 420 22 T820 16 T1080 30 L1080 86 L0 86 Z' fill='#34485a'/>
        <path d='M0 46 Q150 24 330 36 T700 32 T1080 50 L1080 86 L0 86 Z' fill='{MoonlitGrass}'/>
        <path d='M0 46 Q150 24 330 36 T700 32 T1080 50' fill='none' stroke='#2c3c4c' stroke-width='10' stroke-linecap='round'/>
        <path d='M240 40 L248 22 L256 40 M262 38 L268 26 L274 38 M610 36 L618 18 L626 36 M880 42 L888 26 L896 42 M914 44 L920 32 L926 44' fill='none' stroke='#6a8799' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// A row of grass tufts across a meadow (1400 × 50), uneven so rows laid one above another do not read as copies;
    /// the tufts' feet are at 44.
    /// </summary>
    public const string MoonlitTufts = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1400 50'>
        <path d='M60 44 L70 14 L80 44 M84 44 L92 24 L100 44 M330 44 L340 10 L350 44 M356 44 L362 26 L368 44 M610 44 L618 20 L626 44 M840 44 L850 12 L860 44 M864 44 L872 28 L880 44 M1110 44 L1118 18 L1126 44 M1300 44 L1310 14 L1320 44 M1324 44 L1330 28 L1336 44' fill='none' stroke='#5f7d90' stroke-width='7' stroke-linecap='round'/>
        <path d='M190 44 L198 30 L206 44 M480 44 L486 30 L492 44 M730 44 L738 28 L746 44 M990 44 L996 32 L1002 44 M1220 44 L1228 30 L1236 44' fill='none' stroke='#3d5366' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// A steel safe standing on four short feet (900 × 760): its top at the view's top edge, a dark display
    /// window (x 230–810, y 28–138) on its door for the typed code, hinges on the right, feet ending at 746.
    /// </summary>
    public const string Safe = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 900 760'>
        <ellipse cx='450' cy='748' rx='430' ry='12' fill='#000' opacity='.1'/><ellipse cx='450' cy='748' rx='340' ry='8' fill='#000' opacity='.14'/>
        <path d='M60 712 L130 712 L124 746 L66 746 Z M770 712 L840 712 L834 746 L776 746 Z' fill='#3a404d' {Line}/>
        <path d='M34 4 L866 4 Q894 4 894 32 L894 690 Q894 716 866 716 L34 716 Q6 716 6 690 L6 32 Q6 4 34 4 Z' fill='#5b6475' {Line}/>
        <path d='M820 6 L866 6 Q892 6 892 32 L892 690 Q892 714 866 714 L820 714 Z' fill='#4c5466'/>
        <path d='M34 4 L866 4 Q894 4 894 32 L894 690 Q894 716 866 716 L34 716 Q6 716 6 690 L6 32 Q6 4 34 4 Z' fill='none' {Line}/>
        <path d='M52 16 L790 16 Q806 16 806 32 L806 672 Q806 688 790 688 L52 688 Q36 688 36 672 L36 32 Q36 16 52 16 Z' fill='#697386' {Line}/>
        <path d='M242 28 L796 28 Q804 28 804 36 L804 130 Q804 138 796 138 L242 138 Q230 138 230 126 L230 40 Q230 28 242 28 Z' fill='#1d2b22' {Line}/>
        <path d='M806 120 L836 120 L836 210 L806 210 Z M806 500 L836 500 L836 590 L806 590 Z' fill='#8e97a8' {Line}/>
        </svg>
        """;

    /// <summary>A window in its frame at night: a dark pane with two stars over its cross bars (200 × 200).</summary>
    public const string NightWindow = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'>
        <path d='M20 10 L180 10 Q190 10 190 20 L190 180 Q190 190 180 190 L20 190 Q10 190 10 180 L10 20 Q10 10 20 10 Z' fill='#8a5a36' {Line}/>
        <path d='M30 30 L170 30 L170 170 L30 170 Z' fill='#142044' {Line}/>
        <circle cx='62' cy='58' r='5' fill='#c9cde6'/><circle cx='138' cy='126' r='4' fill='#c9cde6'/><circle cx='142' cy='52' r='3' fill='#8f96c0'/>
        <path d='M100 30 L100 170 M30 100 L170 100' stroke='#8a5a36' stroke-width='12'/>
        <path d='M10 176 L190 176 L196 196 L4 196 Z' fill='#a8703f' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A hen's nest box on a bracket (365 × 547): the box's front panel (x 144–355, y 29–96) hides the sitting hen's
    /// feet, the beam under it runs from the post, and the post's foot stands at 538.
    /// </summary>
    public const string HenPerch = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 365 547'>
        <ellipse cx='72' cy='536' rx='56' ry='9' fill='#000' opacity='.1'/><ellipse cx='72' cy='536' rx='40' ry='6' fill='#000' opacity='.14'/>
        <path d='M58 40 L86 40 L86 538 L58 538 Z' fill='#8a5a36' {Line}/>
        <path d='M86 230 L150 112 L170 112 L94 256 Z' fill='#a8703f' {Line}/>
        <path d='M50 96 L360 96 L360 116 L50 116 Z' fill='#a8703f' {Line}/>
        <path d='M150 30 L166 12 L178 30 M190 30 L204 8 L214 30 M300 30 L312 10 L322 30 M330 30 L340 16 L348 30' fill='none' stroke='#e0c36a' stroke-width='7' stroke-linecap='round'/>
        <path d='M144 30 L355 30 L355 96 L144 96 Z' fill='#c99a62' {Line}/>
        <path d='M148 60 L351 60' stroke='#a97c48' stroke-width='5'/>
        </svg>
        """;

    /// <summary>
    /// A ceiling hook and a two-pronged clip on a short cord (134 × 86): the prongs' tips at (18, 74) and (116, 74)
    /// hold a ball whose top is under the cord's end.
    /// </summary>
    public const string CeilingClip = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 134 86'>
        <path d='M14 0 L120 0 L120 16 L14 16 Z' fill='#8a5a36' {Line}/>
        <path d='M67 16 L67 40' stroke='#3b2f3f' stroke-width='10'/>
        <path d='M67 40 Q30 40 20 74 M67 40 Q104 40 114 74' fill='none' stroke='#3b2f3f' stroke-width='18' stroke-linecap='round'/>
        <path d='M67 40 Q30 40 20 74 M67 40 Q104 40 114 74' fill='none' stroke='#7d8aa3' stroke-width='8' stroke-linecap='round'/>
        <circle cx='67' cy='40' r='11' fill='#7d8aa3' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A rock rising from the sea bed (270 × 500): a flat top at 10 of the view for something to sit on, a face dark
    /// enough for white digits, weed at its sides, its foot at the view's bottom.
    /// </summary>
    public const string SeaRock = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 270 500'>
        <path d='M30 10 L240 10 Q258 14 254 40 L244 140 Q262 200 250 280 L262 500 L8 500 L22 300 Q6 220 24 150 L16 40 Q14 14 30 10 Z' fill='#3e4a5a' {Line}/>
        <path d='M180 12 L240 10 Q258 14 254 40 L244 140 Q262 200 250 280 L262 500 L200 500 Q214 300 196 200 Q206 100 180 12 Z' fill='#333d4b'/>
        <path d='M30 10 L240 10 Q258 14 254 40 L244 140 Q262 200 250 280 L262 500 L8 500 L22 300 Q6 220 24 150 L16 40 Q14 14 30 10 Z' fill='none' {Line}/>
        <path d='M60 330 Q90 320 110 340 M150 410 Q180 396 210 414' fill='none' stroke='#2c3440' stroke-width='6' stroke-linecap='round'/>
        <path d='M20 500 Q4 440 26 400 Q12 360 30 330 M250 500 Q270 450 246 410' fill='none' stroke='#2f6b48' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>The colour of the farm's grass, which <see cref="FarHill"/> is drawn in so it meets the field without a seam.</summary>
    public const string FarmGrass = "#3a5a2a";

    /// <summary>
    /// A field rising behind a fence to a low, gently rolling crest (1200 × 400), its crest near 36 of the view
    /// where the far animals stand, a lighter edge and a few tufts along it, the grass down to the foot.
    /// </summary>
    public const string FarHill = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1200 400'>
        <path d='M0 46 Q150 28 300 36 T600 34 T900 36 T1200 48 L1200 400 L0 400 Z' fill='{FarmGrass}'/>
        <path d='M0 46 Q150 28 300 36 T600 34 T900 36 T1200 48' fill='none' stroke='#4d7236' stroke-width='10' stroke-linecap='round'/>
        <path d='M120 40 L128 24 L136 40 M140 40 L146 28 L152 40 M420 38 L428 22 L436 38 M700 38 L708 20 L716 38 M722 38 L728 28 L734 38 M1040 42 L1048 26 L1056 42' fill='none' stroke='#5a8240' stroke-width='6' stroke-linecap='round'/>
        <path d='M0 120 Q300 104 600 116 T1200 112' fill='none' stroke='#35532a' stroke-width='22'/>
        </svg>
        """;

    /// <summary>
    /// A washtub of soapy water (845 × 307): a metal rim over a body of water to its brim, foam along the top, and
    /// a metal base band, its foot at the view's bottom edge.
    /// </summary>
    public const string WashTub = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 845 307'>
        <path d='M30 30 L815 30 L790 272 Q788 284 776 284 L69 284 Q57 284 55 272 Z' fill='#3f7fb8' {Line}/>
        <path d='M34 60 L811 60 L806 110 L39 110 Z' fill='#4a8cc6'/>
        <path d='M120 170 Q150 160 180 170 M380 200 Q410 190 440 200 M600 150 Q630 140 660 150' fill='none' stroke='#8fc0e8' stroke-width='7' stroke-linecap='round'/>
        <circle cx='140' cy='48' r='20' fill='#dfe8f0'/><circle cx='176' cy='42' r='14' fill='#dfe8f0'/><circle cx='420' cy='50' r='18' fill='#dfe8f0'/>
        <circle cx='450' cy='44' r='12' fill='#dfe8f0'/><circle cx='660' cy='48' r='20' fill='#dfe8f0'/><circle cx='694' cy='40' r='13' fill='#dfe8f0'/>
        <path d='M60 262 L785 262 L780 300 L65 300 Z' fill='#76839a' {Line}/>
        <path d='M8 14 Q8 6 16 6 L829 6 Q837 6 837 14 L837 32 Q837 40 829 40 L16 40 Q8 40 8 32 Z' fill='#9aa6b8' {Line}/>
        <path d='M0 70 Q-4 100 22 110 M845 70 Q849 100 823 110' fill='none' stroke='#3b2f3f' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;
}
