namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="EasyScenePropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class EasyScenePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// The circuit's cable run on the wall: from the lamp's socket out to the two batteries' clips and down into the
    /// switch, one loop, so the lamp, the batteries and the switch read as one circuit. Nothing of it sits where a
    /// battery or the switch is drawn.
    /// </summary>
    public const string Wiring = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 768 500'>
        <path d='M384 0 L384 18 M92 18 L676 18 Q710 18 710 52 L710 78 M710 242 L710 453 Q710 487 676 487 L518 487 M250 487 L92 487 Q58 487 58 453 L58 242 M58 78 L58 52 Q58 18 92 18' fill='none' stroke='#3b2f3f' stroke-width='18' stroke-linecap='round' stroke-linejoin='round'/>
        <path d='M384 0 L384 18 M92 18 L676 18 Q710 18 710 52 L710 78 M710 242 L710 453 Q710 487 676 487 L518 487 M250 487 L92 487 Q58 487 58 453 L58 242 M58 78 L58 52 Q58 18 92 18' fill='none' stroke='#8a93a3' stroke-width='8' stroke-linecap='round' stroke-linejoin='round'/>
        <path d='M36 68 L80 68 L80 90 L36 90 Z M36 230 L80 230 L80 252 L36 252 Z M688 68 L732 68 L732 90 L688 90 Z M688 230 L732 230 L732 252 L688 252 Z' fill='#c9a04a' stroke='#3b2f3f' stroke-width='4' stroke-linejoin='round'/>
        </svg>
        """;

    /// <summary>The lamp's socket, the bulb standing in it, its cable going down into the circuit's run.</summary>
    public const string Socket = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 88 85'>
        <path d='M44 50 L44 85' fill='none' stroke='#3b2f3f' stroke-width='18'/><path d='M44 50 L44 85' fill='none' stroke='#8a93a3' stroke-width='8'/>
        <path d='M4 4 L84 4 L84 42 Q84 52 74 52 L14 52 Q4 52 4 42 Z' fill='#5a5f6b'/>
        <path d='M54 4 L84 4 L84 42 Q84 52 74 52 L54 52 Z' fill='#4a4e59'/>
        <path d='M4 4 L84 4 L84 42 Q84 52 74 52 L14 52 Q4 52 4 42 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A little sandbank in the sea: its sand crown above the water, wet sand at its foot, the waterline running on
    /// to both edges with its foam, and the bank's slope going down under the water.
    /// </summary>
    public const string Sandbank = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 250'>
        <path d='M110 120 Q300 222 540 236 Q780 222 970 120 Z' fill='#2f6f86' opacity='.55'/>
        <path d='M190 124 Q250 48 400 26 Q540 6 680 26 Q830 48 890 124 Z' fill='#d8b77a'/>
        <path d='M680 26 Q830 48 890 124 L720 124 Q735 70 680 26 Z' fill='#c09a5e'/>
        <path d='M205 108 Q540 88 875 108 L890 124 L190 124 Z' fill='#a8895a'/>
        <path d='M190 124 Q250 48 400 26 Q540 6 680 26 Q830 48 890 124' fill='none' {Line}/>
        <ellipse cx='330' cy='84' rx='14' ry='8' fill='#9aa3ad' stroke='#3b2f3f' stroke-width='4'/><ellipse cx='760' cy='80' rx='12' ry='7' fill='#b8a0c8' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M0 120 Q33.75 106 67.5 120 T135 120 T202.5 120 T270 120 T337.5 120 T405 120 T472.5 120 T540 120 T607.5 120 T675 120 T742.5 120 T810 120 T877.5 120 T945 120 T1012.5 120 T1080 120' fill='none' stroke='#a9dcf2' stroke-width='12' stroke-linecap='round'/>
        <path d='M0 120 Q33.75 106 67.5 120 T135 120 T202.5 120 T270 120 T337.5 120 T405 120 T472.5 120 T540 120 T607.5 120 T675 120 T742.5 120 T810 120 T877.5 120 T945 120 T1012.5 120 T1080 120' fill='none' {Line}/>
        <ellipse cx='170' cy='136' rx='26' ry='5' fill='#a9dcf2' opacity='.6'/><ellipse cx='915' cy='138' rx='30' ry='5' fill='#a9dcf2' opacity='.6'/>
        </svg>
        """;

    /// <summary>A brick yard wall with its stone coping, standing on the ground: something to fix a hoop and a shelf to.</summary>
    public const string YardWall = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 995'>
        <ellipse cx='380' cy='982' rx='370' ry='13' fill='#000' opacity='.1'/><ellipse cx='380' cy='982' rx='300' ry='8' fill='#000' opacity='.14'/>
        <path d='M30 54 L730 54 L730 961 Q730 975 716 975 L44 975 Q30 975 30 961 Z' fill='#7a5a52'/>
        <path d='M600 54 L730 54 L730 961 Q730 975 716 975 L600 975 Z' fill='#6b4d47'/>
        <path d='M34 134 L726 134 M34 214 L726 214 M34 294 L726 294 M34 374 L726 374 M34 454 L726 454 M34 534 L726 534 M34 614 L726 614 M34 694 L726 694 M34 774 L726 774 M34 854 L726 854 M34 934 L726 934' stroke='#5e433d' stroke-width='5'/>
        <path d='M170 58 L170 130 M310 58 L310 130 M450 58 L450 130 M590 58 L590 130 M240 138 L240 210 M380 138 L380 210 M520 138 L520 210 M660 138 L660 210 M170 218 L170 290 M310 218 L310 290 M450 218 L450 290 M590 218 L590 290 M240 298 L240 370 M380 298 L380 370 M520 298 L520 370 M660 298 L660 370 M170 378 L170 450 M310 378 L310 450 M450 378 L450 450 M590 378 L590 450 M240 458 L240 530 M380 458 L380 530 M520 458 L520 530 M660 458 L660 530 M170 538 L170 610 M310 538 L310 610 M450 538 L450 610 M590 538 L590 610 M240 618 L240 690 M380 618 L380 690 M520 618 L520 690 M660 618 L660 690 M170 698 L170 770 M310 698 L310 770 M450 698 L450 770 M590 698 L590 770 M240 778 L240 850 M380 778 L380 850 M520 778 L520 850 M660 778 L660 850 M170 858 L170 930 M310 858 L310 930 M450 858 L450 930 M590 858 L590 930 M240 938 L240 971 M380 938 L380 971 M520 938 L520 971 M660 938 L660 971' stroke='#5e433d' stroke-width='5'/>
        <path d='M30 54 L730 54 L730 961 Q730 975 716 975 L44 975 Q30 975 30 961 Z' fill='none' {Line}/>
        <path d='M14 6 L746 6 Q756 6 756 16 L756 50 Q756 60 746 60 L14 60 Q4 60 4 50 L4 16 Q4 6 14 6 Z' fill='#8c8580' {Line}/>
        <path d='M8 40 L752 40 L752 50 Q752 56 746 56 L14 56 Q8 56 8 50 Z' fill='#77716d'/>
        <path d='M40 977 Q50 950 58 977 M70 977 Q76 958 84 977 M690 977 Q698 952 706 977 M718 977 Q726 960 732 977' fill='#5d8f45' stroke='#3b2f3f' stroke-width='4'/>
        </svg>
        """;

    /// <summary>A hoop's backboard, bolted at its corners, with the square painted over the rim.</summary>
    public const string Backboard = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 280 190'>
        <path d='M16 10 L264 10 Q274 10 274 20 L274 172 Q274 182 264 182 L16 182 Q6 182 6 172 L6 20 Q6 10 16 10 Z' fill='#d8d2c8'/>
        <path d='M6 150 L274 150 L274 172 Q274 182 264 182 L16 182 Q6 182 6 172 Z' fill='#c4bdb1'/>
        <path d='M96 84 L184 84 L184 152 L96 152 Z' fill='none' stroke='#d9573b' stroke-width='10' stroke-linejoin='round'/>
        <path d='M16 10 L264 10 Q274 10 274 20 L274 172 Q274 182 264 182 L16 182 Q6 182 6 172 L6 20 Q6 10 16 10 Z' fill='none' {Line}/>
        <circle cx='26' cy='30' r='7' fill='#8a8f99' stroke='#3b2f3f' stroke-width='3'/><circle cx='254' cy='30' r='7' fill='#8a8f99' stroke='#3b2f3f' stroke-width='3'/>
        <circle cx='26' cy='162' r='7' fill='#8a8f99' stroke='#3b2f3f' stroke-width='3'/><circle cx='254' cy='162' r='7' fill='#8a8f99' stroke='#3b2f3f' stroke-width='3'/>
        </svg>
        """;

    /// <summary>The hoop's orange rim seen a little from above, on the plate that holds it to the board.</summary>
    public const string Rim = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 60'>
        <path d='M84 2 L116 2 L116 16 L84 16 Z' fill='#8a8f99' stroke='#3b2f3f' stroke-width='4'/>
        <ellipse cx='100' cy='32' rx='88' ry='20' fill='none' stroke='#3b2f3f' stroke-width='18'/>
        <ellipse cx='100' cy='32' rx='88' ry='20' fill='none' stroke='#e0622f' stroke-width='9'/>
        </svg>
        """;

    /// <summary>The net hanging from the rim, narrowing as it falls.</summary>
    public const string Net = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 170 130'>
        <path d='M8 6 L40 124 M50 6 L66 124 M85 6 L85 124 M120 6 L104 124 M162 6 L130 124 M8 6 L85 124 M50 6 L104 124 M85 6 L130 124 M162 6 L85 124 M120 6 L66 124 M85 6 L40 124 M20 54 L150 54 M30 94 L140 94 M40 124 L130 124' fill='none' stroke='#3b2f3f' stroke-width='9' stroke-linecap='round'/>
        <path d='M8 6 L40 124 M50 6 L66 124 M85 6 L85 124 M120 6 L104 124 M162 6 L130 124 M8 6 L85 124 M50 6 L104 124 M85 6 L130 124 M162 6 L85 124 M120 6 L66 124 M85 6 L40 124 M20 54 L150 54 M30 94 L140 94 M40 124 L130 124' fill='none' stroke='#eeeae2' stroke-width='4' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>An arrow that warms from ice blue to hot red as it runs left to right: coldest on the left.</summary>
    public const string WarmArrow = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 520 110'>
        <path d='M22 38 L180 38 L180 72 L22 72 Q10 72 10 55 Q10 38 22 38 Z' fill='#5aa9e6'/>
        <path d='M180 38 L330 38 L330 72 L180 72 Z' fill='#a98ad0'/>
        <path d='M330 38 L420 38 L420 12 L510 55 L420 98 L420 72 L330 72 Z' fill='#e5604a'/>
        <path d='M22 38 L420 38 L420 12 L510 55 L420 98 L420 72 L22 72 Q10 72 10 55 Q10 38 22 38 Z' fill='none' {Line} stroke-linejoin='round'/>
        </svg>
        """;

    /// <summary>
    /// The sea at night, wall to wall: its waterline with a line of foam, the moon's light broken on the water, a
    /// deeper band, and the sandy bed it lies on.
    /// </summary>
    public const string NightSea = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 490'>
        <path d='M0 20 Q33.75 8 67.5 20 T135 20 T202.5 20 T270 20 T337.5 20 T405 20 T472.5 20 T540 20 T607.5 20 T675 20 T742.5 20 T810 20 T877.5 20 T945 20 T1012.5 20 T1080 20 L1080 490 L0 490 Z' fill='#1f4f78'/>
        <path d='M0 230 Q135 214 270 230 T540 230 T810 230 T1080 230 L1080 490 L0 490 Z' fill='#1b4669'/>
        <ellipse cx='690' cy='52' rx='64' ry='5' fill='#c9d6f0' opacity='.35'/><ellipse cx='676' cy='84' rx='42' ry='4' fill='#c9d6f0' opacity='.3'/><ellipse cx='700' cy='112' rx='24' ry='3' fill='#c9d6f0' opacity='.25'/>
        <path d='M0 20 Q33.75 8 67.5 20 T135 20 T202.5 20 T270 20 T337.5 20 T405 20 T472.5 20 T540 20 T607.5 20 T675 20 T742.5 20 T810 20 T877.5 20 T945 20 T1012.5 20 T1080 20' fill='none' stroke='#8fb8d8' stroke-width='12' stroke-linecap='round'/>
        <path d='M0 20 Q33.75 8 67.5 20 T135 20 T202.5 20 T270 20 T337.5 20 T405 20 T472.5 20 T540 20 T607.5 20 T675 20 T742.5 20 T810 20 T877.5 20 T945 20 T1012.5 20 T1080 20' fill='none' {Line}/>
        <circle cx='180' cy='200' r='9' fill='none' stroke='#8fb8d8' stroke-width='4'/><circle cx='200' cy='166' r='6' fill='none' stroke='#8fb8d8' stroke-width='4'/><circle cx='880' cy='300' r='8' fill='none' stroke='#8fb8d8' stroke-width='4'/>
        <path d='M0 410 Q180 392 360 404 T720 400 T1080 400 L1080 490 L0 490 Z' fill='#9a8054'/>
        <path d='M0 462 Q180 448 360 458 T720 456 T1080 454 L1080 490 L0 490 Z' fill='#6b5638'/>
        <path d='M0 410 Q180 392 360 404 T720 400 T1080 400' fill='none' {Line}/>
        </svg>
        """;
}
