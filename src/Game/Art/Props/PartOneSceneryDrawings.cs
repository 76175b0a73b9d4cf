namespace Game.Art.Props;

/// <summary>The SVG of <see cref="PartOneSceneryPropArt"/>, in the props' style: rounded shapes, two tones, one outline.</summary>
static class PartOneSceneryDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;
    const string Thin = "stroke='#3b2f3f' stroke-width='4'";

    // A pole on its foot with the head on top; the lamp the riddle colours sits over the middle socket (a disc of its
    // own), so the two sockets drawn here stay unlit.
    public const string TrafficLight = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 1152'>
        <ellipse cx='125' cy='1140' rx='80' ry='10' fill='#000' opacity='.12'/>
        <path d='M108 540 L142 540 L142 1126 L108 1126 Z' fill='#6b7380' {Line}/>
        <path d='M130 542 L140 542 L140 1124 L130 1124 Z' fill='#535a66'/>
        <path d='M78 1120 L172 1120 Q180 1120 180 1128 L180 1140 L70 1140 L70 1128 Q70 1120 78 1120 Z' fill='#535a66' {Line}/>
        <path d='M40 6 L210 6 Q244 6 244 40 L244 510 Q244 544 210 544 L40 544 Q6 544 6 510 L6 40 Q6 6 40 6 Z' fill='#3f464f' {Line}/>
        <path d='M214 12 Q238 14 238 40 L238 510 Q238 536 214 538 Z' fill='#2f353d'/>
        <circle cx='125' cy='89' r='66' fill='#262a30' {Line}/><circle cx='125' cy='449' r='66' fill='#262a30' {Line}/>
        <circle cx='125' cy='269' r='100' fill='#262a30' {Line}/>
        <path d='M95 60 Q110 44 135 44' fill='none' stroke='#ffffff' stroke-width='7' opacity='.25' stroke-linecap='round'/>
        <path d='M95 420 Q110 404 135 404' fill='none' stroke='#ffffff' stroke-width='7' opacity='.25' stroke-linecap='round'/>
        <path d='M52 76 Q56 14 125 14 Q194 14 198 76 L184 76 Q176 34 125 34 Q74 34 66 76 Z M52 436 Q56 374 125 374 Q194 374 198 436 L184 436 Q176 394 125 394 Q74 394 66 436 Z' fill='#1e2227' {Thin}/>
        <path d='M22 252 Q26 160 125 158 Q224 160 228 252 L210 252 Q200 180 125 178 Q50 180 40 252 Z' fill='#1e2227' {Thin}/>
        <circle cx='26' cy='26' r='7' fill='#6b7380'/><circle cx='224' cy='26' r='7' fill='#6b7380'/><circle cx='26' cy='524' r='7' fill='#6b7380'/><circle cx='224' cy='524' r='7' fill='#6b7380'/>
        </svg>
        """;

    // Four fields, cut on the diagonals so each fruit sits in the middle of one, inside a wooden rim with pegs.
    public const string Wheel = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 960'>
        <circle cx='480' cy='480' r='468' fill='#9a5a34' {Line}/>
        <circle cx='480' cy='480' r='440' fill='#7a4426'/>
        <path d='M480 480 L176 176 A430 430 0 0 1 784 176 Z M480 480 L784 784 A430 430 0 0 1 176 784 Z' fill='#7fbf8f' {Thin}/>
        <path d='M480 480 L784 176 A430 430 0 0 1 784 784 Z M480 480 L176 784 A430 430 0 0 1 176 176 Z' fill='#8fb8e8' {Thin}/>
        <path d='M480 480 L230 230 A354 354 0 0 1 730 230 Z M480 480 L730 730 A354 354 0 0 1 230 730 Z' fill='#6aae7b'/>
        <path d='M480 480 L730 230 A354 354 0 0 1 730 730 Z M480 480 L230 730 A354 354 0 0 1 230 230 Z' fill='#7aa6da'/>
        <circle cx='480' cy='480' r='430' fill='none' {Line}/>
        <circle cx='155' cy='155' r='16' fill='#e8c170' {Thin}/><circle cx='805' cy='155' r='16' fill='#e8c170' {Thin}/>
        <circle cx='805' cy='805' r='16' fill='#e8c170' {Thin}/><circle cx='155' cy='805' r='16' fill='#e8c170' {Thin}/>
        <circle cx='480' cy='480' r='58' fill='#e8c170' {Line}/><circle cx='480' cy='480' r='22' fill='#b08a3e' {Thin}/>
        </svg>
        """;

    // A gable seen from the front: its apex is the ridge, capped, with the tiles running down both slopes.
    public const string Roof = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 190'>
        <path d='M300 12 L592 168 Q598 182 584 182 L16 182 Q2 182 8 168 Z' fill='#c0603a' {Line}/>
        <path d='M300 12 L592 168 Q598 182 584 182 L300 182 Z' fill='#a24e2d'/>
        <path d='M250 66 L350 66 M196 96 L404 96 M140 126 L460 126 M84 156 L516 156' stroke='#8a3f24' stroke-width='5' stroke-linecap='round'/>
        <path d='M300 12 L592 168 Q598 182 584 182 L16 182 Q2 182 8 168 Z' fill='none' {Line}/>
        <path d='M272 30 Q300 2 328 30 L322 36 Q300 18 278 36 Z' fill='#7e3a20' {Thin}/>
        <circle cx='300' cy='112' r='26' fill='#f2d98a' {Thin}/><path d='M300 86 L300 138 M274 112 L326 112' stroke='#3b2f3f' stroke-width='4'/>
        </svg>
        """;

    public const string House = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 480 260'>
        <ellipse cx='240' cy='250' rx='230' ry='9' fill='#000' opacity='.12'/>
        <path d='M24 4 L456 4 L456 244 L24 244 Z' fill='#e9cf9c' {Line}/>
        <path d='M380 6 L454 6 L454 242 L380 242 Z' fill='#d4b680'/>
        <path d='M24 4 L456 4 L456 244 L24 244 Z' fill='none' {Line}/>
        <path d='M200 244 L200 120 Q200 96 240 96 Q280 96 280 120 L280 244 Z' fill='#8a5a36' {Line}/>
        <circle cx='264' cy='176' r='7' fill='#e8c170'/>
        <path d='M66 60 L152 60 L152 150 L66 150 Z M328 60 L414 60 L414 150 L328 150 Z' fill='#9fd0e8' {Line}/>
        <path d='M109 60 L109 150 M66 105 L152 105 M371 60 L371 150 M328 105 L414 105' stroke='#3b2f3f' stroke-width='5'/>
        <path d='M56 150 L162 150 L162 164 L56 164 Z M318 150 L424 150 L424 164 L318 164 Z' fill='#b7834f' {Thin}/>
        </svg>
        """;

    // A vine stem across the top with its leaves; the grape still on it hangs below its middle.
    public const string Vine = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 845 96'>
        <path d='M6 40 Q120 18 230 40 T420 44 T620 38 T839 42' fill='none' stroke='#3b2f3f' stroke-width='18' stroke-linecap='round'/>
        <path d='M6 40 Q120 18 230 40 T420 44 T620 38 T839 42' fill='none' stroke='#7a5230' stroke-width='9' stroke-linecap='round'/>
        <path d='M120 30 Q96 4 70 10 Q82 40 120 30 Z M300 42 Q326 86 360 80 Q352 48 300 42 Z M540 40 Q520 82 486 84 Q492 50 540 40 Z M700 36 Q726 6 756 12 Q744 42 700 36 Z' fill='#5f9a45' {Thin}/>
        <path d='M180 34 Q196 60 220 64 M640 40 Q650 66 672 72' fill='none' stroke='#5f9a45' stroke-width='5' stroke-linecap='round'/>
        <path d='M412 44 L412 90' stroke='#7a5230' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    // A wide wooden bowl seen a little from above: the dark mouth shows it is open, the front is where the dots go.
    public const string Bowl = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 500 211'>
        <ellipse cx='250' cy='200' rx='150' ry='9' fill='#000' opacity='.14'/>
        <path d='M190 180 L310 180 L322 202 L178 202 Z' fill='#a97c48' {Line}/>
        <path d='M10 44 Q20 184 250 186 Q480 184 490 44 Z' fill='#c99a62' {Line}/>
        <path d='M380 60 Q440 60 488 48 Q476 176 250 186 Q372 160 380 60 Z' fill='#a97c48'/>
        <path d='M10 44 Q20 184 250 186 Q480 184 490 44 Z' fill='none' {Line}/>
        <ellipse cx='250' cy='44' rx='240' ry='34' fill='#6e4526' {Line}/>
        <path d='M60 100 Q250 130 440 100' fill='none' stroke='#dcb37c' stroke-width='5' stroke-linecap='round' opacity='.7'/>
        </svg>
        """;

    // A wooden tower narrowing to its cap, a door at its foot and a window half way up.
    public const string MillTower = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 192 653'>
        <ellipse cx='96' cy='644' rx='92' ry='8' fill='#000' opacity='.12'/>
        <path d='M62 60 L130 60 L184 640 L8 640 Z' fill='#c99a62' {Line}/>
        <path d='M110 62 L130 62 L182 638 L136 638 Z' fill='#a97c48'/>
        <path d='M56 200 L136 200 M46 330 L146 330 M34 460 L158 460 M22 580 L170 580' stroke='#8f6038' stroke-width='5' stroke-linecap='round'/>
        <path d='M62 60 L130 60 L184 640 L8 640 Z' fill='none' {Line}/>
        <path d='M40 60 Q96 -4 152 60 Z' fill='#8a3f24' {Line}/>
        <path d='M72 640 L72 560 Q72 528 96 528 Q120 528 120 560 L120 640 Z' fill='#6e4526' {Line}/>
        <path d='M80 300 L112 300 L112 348 L80 348 Z' fill='#9fd0e8' {Thin}/>
        </svg>
        """;

    public const string MillHub = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96'>
        <circle cx='48' cy='48' r='42' fill='#8a5a36' {Line}/><circle cx='48' cy='48' r='16' fill='#e8c170' {Thin}/>
        <circle cx='48' cy='20' r='5' fill='#3b2f3f'/><circle cx='48' cy='76' r='5' fill='#3b2f3f'/><circle cx='20' cy='48' r='5' fill='#3b2f3f'/><circle cx='76' cy='48' r='5' fill='#3b2f3f'/>
        </svg>
        """;

    // One spar through the hub with a lattice sail on each arm, to the sail's whole length (its collider's box);
    // the upright blade is the same drawing with its axes swapped.
    public const string SailAcross = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 557 67'>
        <path d='M4 25 L553 25 L553 42 L4 42 Z' fill='#8a5a36' {Thin}/>
        <path d='M6 6 L226 6 L226 61 L6 61 Z M331 6 L551 6 L551 61 L331 61 Z' fill='#f1e6cf' {Thin}/>
        <path d='M50 6 L50 61 M94 6 L94 61 M138 6 L138 61 M182 6 L182 61 M375 6 L375 61 M419 6 L419 61 M463 6 L463 61 M507 6 L507 61 M6 33 L226 33 M331 33 L551 33' stroke='#8a5a36' stroke-width='5'/>
        </svg>
        """;

    public const string SailUp = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 67 557'>
        <path d='M25 4 L25 553 L42 553 L42 4 Z' fill='#8a5a36' {Thin}/>
        <path d='M6 6 L6 226 L61 226 L61 6 Z M6 331 L6 551 L61 551 L61 331 Z' fill='#f1e6cf' {Thin}/>
        <path d='M6 50 L61 50 M6 94 L61 94 M6 138 L61 138 M6 182 L61 182 M6 375 L61 375 M6 419 L61 419 M6 463 L61 463 M6 507 L61 507 M33 6 L33 226 M33 331 L33 551' stroke='#8a5a36' stroke-width='5'/>
        </svg>
        """;

    // An open cardboard box: its flaps folded out and the dark inside showing, so a cat can be put in it.
    public const string CardboardBox = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 384 346'>
        <ellipse cx='192' cy='334' rx='176' ry='10' fill='#000' opacity='.12'/>
        <path d='M40 110 L344 110 L332 326 L52 326 Z' fill='#c8965a' {Line}/>
        <path d='M250 112 L342 112 L330 324 L250 324 Z' fill='#ad7d45'/>
        <path d='M40 110 L344 110 L332 326 L52 326 Z' fill='none' {Line}/>
        <path d='M56 110 L328 110 L300 78 L84 78 Z' fill='#5e3d22' {Line}/>
        <path d='M40 110 L84 78 L30 40 L6 92 Z M344 110 L300 78 L354 40 L378 92 Z' fill='#d9a86a' {Line}/>
        <path d='M160 150 L224 150 L224 196 L160 196 Z' fill='#e6c08c' stroke='#ad7d45' stroke-width='4'/>
        <path d='M172 166 L212 166 M172 180 L200 180' stroke='#ad7d45' stroke-width='4' stroke-linecap='round'/>
        </svg>
        """;

    const string GlassBody = $"""
        <path d='M22 14 L151 14 L136 214 Q135 224 124 224 L49 224 Q38 224 37 214 Z' fill='#e8f4fb' opacity='.55' {Line}/>
        """;
    const string GlassShine = """
        <path d='M44 40 L54 190' stroke='#ffffff' stroke-width='9' stroke-linecap='round' opacity='.7'/>
        """;

    public const string Glass = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 173 230'>
        {GlassBody}
        <path d='M30 70 Q86 82 143 70 L136 214 Q135 220 124 220 L49 220 Q38 220 37 214 Z' fill='#5aa9e6'/>
        <path d='M30 70 Q86 82 143 70' fill='none' stroke='#ffffff' stroke-width='5' opacity='.6'/>
        <path d='M22 14 L151 14 L136 214 Q135 224 124 224 L49 224 Q38 224 37 214 Z' fill='none' {Line}/>
        {GlassShine}
        </svg>
        """;

    // The same glass with its water run to the mouth and out over the rim; it is shown turned over, mouth down.
    public const string GlassSpilling = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 173 230'>
        {GlassBody}
        <path d='M22 14 L151 14 L147 62 Q86 50 26 62 Z' fill='#5aa9e6'/>
        <path d='M30 10 Q20 0 14 4 M86 10 L86 0 M142 10 Q152 0 158 4' fill='none' stroke='#5aa9e6' stroke-width='8' stroke-linecap='round'/>
        <path d='M22 14 L151 14 L136 214 Q135 224 124 224 L49 224 Q38 224 37 214 Z' fill='none' {Line}/>
        {GlassShine}
        </svg>
        """;

    // A clay pot with its rim and a line of dark soil, for the flower standing in it.
    public const string Pot = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 269 173'>
        <ellipse cx='134' cy='164' rx='96' ry='8' fill='#000' opacity='.14'/>
        <path d='M34 50 L235 50 L206 158 Q204 166 196 166 L73 166 Q65 166 63 158 Z' fill='#c0603a' {Line}/>
        <path d='M190 52 L233 52 L205 156 Q203 164 196 164 L172 164 Z' fill='#a24e2d'/>
        <path d='M34 50 L235 50 L206 158 Q204 166 196 166 L73 166 Q65 166 63 158 Z' fill='none' {Line}/>
        <path d='M12 14 L257 14 Q264 14 264 22 L264 46 Q264 54 257 54 L12 54 Q5 54 5 46 L5 22 Q5 14 12 14 Z' fill='#d4734a' {Line}/>
        <path d='M24 16 L245 16 L245 24 L24 24 Z' fill='#5e3d22'/>
        </svg>
        """;

    public const string Puddle = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 307 38'>
        <path d='M20 20 Q10 6 60 6 Q110 2 150 8 Q220 2 280 8 Q304 14 290 26 Q250 36 150 34 Q60 36 26 30 Q12 26 20 20 Z' fill='#5aa9e6' stroke='#3f86c4' stroke-width='4'/>
        <path d='M70 14 Q110 10 150 14 M200 12 Q236 10 262 14' stroke='#ffffff' stroke-width='4' stroke-linecap='round' opacity='.6'/>
        </svg>
        """;
}
