namespace Game.Art.Props;

/// <summary>The SVG of <see cref="FixturePropArt"/>, in the props' one style (see <see cref="PropDrawings"/>).</summary>
static class FixturePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>A metal pipe coming in from the left, a valve wheel on top and the spout bent down at its end.</summary>
    public const string Tap = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 420 140'>
        <path d='M-10 30 L330 30 Q390 30 390 90 L390 112 L340 112 L340 90 Q340 78 328 78 L-10 78 Z' fill='#9aa3b5' {Line}/>
        <path d='M-10 62 L328 62 Q356 62 356 90 L356 112 L340 112 L340 90 Q340 78 328 78 L-10 78 Z' fill='#7a8396'/>
        <path d='M334 112 L396 112 L396 132 L334 132 Z' fill='#7a8396' {Line}/>
        <path d='M60 24 L60 84 M150 24 L150 84' stroke='#3b2f3f' stroke-width='14'/><path d='M60 24 L60 84 M150 24 L150 84' stroke='#b8c0cf' stroke-width='6'/>
        <path d='M238 30 L238 14' stroke='#3b2f3f' stroke-width='16'/>
        <ellipse cx='238' cy='12' rx='40' ry='9' fill='#d8463a' {Line}/>
        <path d='M20 42 L300 42' stroke='#c6ccd8' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A dark rain cloud: three puffs over a flat base, a lighter top.</summary>
    public const string StormCloud = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 260 150'>
        <path d='M40 130 Q8 130 10 100 Q12 70 48 72 Q52 30 98 30 Q130 8 164 34 Q210 26 218 70 Q252 72 250 102 Q248 130 216 130 Z' fill='#6b7080' {Line}/>
        <path d='M60 82 Q66 50 100 48 Q130 30 160 52 Q196 48 204 80' fill='none' stroke='#8d93a3' stroke-width='10' stroke-linecap='round'/>
        <path d='M30 118 L230 118' stroke='#555a68' stroke-width='10' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A chef's white double-breasted coat with its shoulders and sleeves, the neck open for his head.</summary>
    public const string ChefCoat = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 260'>
        <path d='M80 14 Q125 34 170 14 L214 40 Q240 56 240 90 L240 250 L10 250 L10 90 Q10 56 36 40 Z' fill='#eef0f4' {Line}/>
        <path d='M182 24 L214 40 Q240 56 240 90 L240 250 L196 250 L196 60 Z' fill='#cfd4de'/>
        <path d='M80 14 Q125 34 170 14 L170 30 Q125 52 80 30 Z' fill='#d8463a' {Line}/>
        <path d='M54 90 L54 250 M196 90 L196 250' stroke='#3b2f3f' stroke-width='5'/>
        <circle cx='100' cy='100' r='8' fill='#3b2f3f'/><circle cx='150' cy='100' r='8' fill='#3b2f3f'/>
        <circle cx='100' cy='150' r='8' fill='#3b2f3f'/><circle cx='150' cy='150' r='8' fill='#3b2f3f'/>
        <circle cx='100' cy='200' r='8' fill='#3b2f3f'/><circle cx='150' cy='200' r='8' fill='#3b2f3f'/>
        </svg>
        """;

    /// <summary>A wooden board of three planks, nailed at its corners.</summary>
    public const string ThermoBoard = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 640'>
        <path d='M30 10 L930 10 Q950 10 950 30 L950 610 Q950 630 930 630 L30 630 Q10 630 10 610 L10 30 Q10 10 30 10 Z' fill='#8a6a4a' {Line}/>
        <path d='M10 220 L950 220 M10 430 L950 430' stroke='#6e533a' stroke-width='5'/>
        <path d='M30 10 L930 10 Q950 10 950 30 L950 610 Q950 630 930 630 L30 630 Q10 630 10 610 L10 30 Q10 10 30 10 Z' fill='none' {Line}/>
        <circle cx='40' cy='40' r='8' fill='#5a4230'/><circle cx='40' cy='600' r='8' fill='#5a4230'/><circle cx='840' cy='40' r='8' fill='#5a4230'/><circle cx='840' cy='600' r='8' fill='#5a4230'/>
        </svg>
        """;

    /// <summary>A tall thermometer: a glass tube with its marks, red up to half way, the bulb at its foot.</summary>
    public const string Thermometer = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 80 520'>
        <path d='M40 24 L40 440' stroke='#3b2f3f' stroke-width='36' stroke-linecap='round'/>
        <path d='M40 24 L40 440' stroke='#e9e4da' stroke-width='24' stroke-linecap='round'/>
        <path d='M40 250 L40 470' stroke='#d8463a' stroke-width='12' stroke-linecap='round'/>
        <circle cx='40' cy='478' r='34' fill='#d8463a' {Line}/>
        <path d='M6 70 L20 70 M6 130 L20 130 M6 190 L20 190 M6 250 L20 250 M6 310 L20 310 M6 370 L20 370' stroke='#e9e4da' stroke-width='5'/>
        </svg>
        """;

    /// <summary>A screen in its dark bezel, the glass lit a little bluer at the top: what a password is shown on.</summary>
    public const string Screen = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 500 173'>
        <path d='M22 6 L478 6 Q494 6 494 22 L494 151 Q494 167 478 167 L22 167 Q6 167 6 151 L6 22 Q6 6 22 6 Z' fill='#2a2633' {Line}/>
        <path d='M30 24 L470 24 Q476 24 476 30 L476 143 Q476 149 470 149 L30 149 Q24 149 24 143 L24 30 Q24 24 30 24 Z' fill='#1f3a5a'/>
        <path d='M30 24 L470 24 Q476 24 476 30 L476 70 L24 70 L24 30 Q24 24 30 24 Z' fill='#28496e'/>
        <circle cx='250' cy='158' r='4' fill='#6b6478'/>
        </svg>
        """;

    /// <summary>A text field sunk into the page: a soft slate face, a shaded inner top edge, a caret at its start.</summary>
    public const string InputField = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 690 192'>
        <path d='M26 8 L664 8 Q682 8 682 26 L682 166 Q682 184 664 184 L26 184 Q8 184 8 166 L8 26 Q8 8 26 8 Z' fill='#55607a' {Line}/>
        <path d='M14 30 Q14 14 30 14 L660 14 Q676 14 676 30 L676 40 L14 40 Z' fill='#434c62'/>
        <path d='M40 60 L40 150' stroke='#c9d2e4' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A long yellow pencil standing on its point: the pink rubber in its band at the top.</summary>
    public const string Pencil = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 538'>
        <path d='M18 20 Q18 6 32 6 L64 6 Q78 6 78 20 L78 60 L18 60 Z' fill='#f08aa0' {Line}/>
        <path d='M18 60 L78 60 L78 92 L18 92 Z' fill='#b8c0cf' {Line}/>
        <path d='M18 92 L78 92 L78 430 L48 530 L18 430 Z' fill='#f2c200' {Line}/>
        <path d='M58 92 L78 92 L78 430 L58 430 Z' fill='#d9a800'/>
        <path d='M18 430 L78 430 L48 530 Z' fill='#e8c89a' {Line}/>
        <path d='M38 496 L58 496 L48 530 Z' fill='#3b2f3f'/>
        </svg>
        """;

    /// <summary>
    /// A wooden picture frame, its four bars as separate shapes so whatever is inside shows through: a picture's
    /// 960 × 440 fits the opening.
    /// </summary>
    public const string PictureFrame = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1040 520'>
        <ellipse cx='520' cy='512' rx='470' ry='8' fill='#000' opacity='.12'/>
        <path d='M6 6 L1034 6 L994 46 L46 46 Z' fill='#b07a3a' {Line}/>
        <path d='M6 514 L1034 514 L994 474 L46 474 Z' fill='#8a5a2b' {Line}/>
        <path d='M6 6 L46 46 L46 474 L6 514 Z' fill='#9c6a33' {Line}/>
        <path d='M1034 6 L994 46 L994 474 L1034 514 Z' fill='#8a5a2b' {Line}/>
        <path d='M20 20 L1020 20' stroke='#d09a5a' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A wooden wreath the cacti are planted round: a ring of 221 of its 480 across, on the post's cap.</summary>
    public const string Wreath = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 480 480'>
        <circle cx='240' cy='240' r='221' fill='none' stroke='#3b2f3f' stroke-width='34'/>
        <circle cx='240' cy='240' r='221' fill='none' stroke='#8a5a2b' stroke-width='22'/>
        <circle cx='240' cy='240' r='216' fill='none' stroke='#b07a3a' stroke-width='8'/>
        </svg>
        """;
}
