namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="YardPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class YardPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>A house front: a warm plastered wall with its boards, under a tiled roof that overhangs it.</summary>
    public const string House = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 580 700'>
        <ellipse cx='290' cy='688' rx='270' ry='12' fill='#000' opacity='.1'/><ellipse cx='290' cy='688' rx='210' ry='8' fill='#000' opacity='.14'/>
        <path d='M60 180 L520 180 L520 672 Q520 686 506 686 L74 686 Q60 686 60 672 Z' fill='#d9a066' {Line}/>
        <path d='M400 180 L520 180 L520 672 Q520 686 506 686 L400 686 Z' fill='#c48b52'/>
        <path d='M60 180 L520 180 L520 672 Q520 686 506 686 L74 686 Q60 686 60 672 Z' fill='none' {Line}/>
        <path d='M64 640 L516 640' stroke='#a9743f' stroke-width='10'/>
        <path d='M110 300 L170 300 M300 420 L380 420 M120 540 L200 540 M420 300 L470 300' stroke='#c48b52' stroke-width='6' stroke-linecap='round'/>
        <path d='M14 200 Q6 200 12 190 L278 14 Q290 6 302 14 L568 190 Q574 200 566 200 Z' fill='#b5483a' {Line}/>
        <path d='M290 10 L302 14 L568 190 Q574 200 566 200 L290 200 Z' fill='#9a3a2e'/>
        <path d='M14 200 Q6 200 12 190 L278 14 Q290 6 302 14 L568 190 Q574 200 566 200 Z' fill='none' {Line}/>
        <path d='M110 150 L470 150 M180 104 L400 104 M240 62 L340 62' stroke='#c8604f' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A sunflower's stem with two leaves, standing in the grass; the flower's head sits on its top.</summary>
    public const string Stem = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 160 640'>
        <ellipse cx='80' cy='628' rx='56' ry='9' fill='#000' opacity='.12'/>
        <path d='M70 20 Q62 320 70 626 L92 626 Q98 320 92 20 Z' fill='#4f9444' {Line}/>
        <path d='M81 20 L92 20 Q98 320 92 626 L81 626 Z' fill='#3f7a3a'/>
        <path d='M72 380 Q20 330 6 270 Q60 280 74 350 Z' fill='#58a04a' {Line}/>
        <path d='M90 460 Q140 410 154 350 Q100 360 88 430 Z' fill='#58a04a' {Line}/>
        </svg>
        """;

    /// <summary>A reef of grey rocks in the shallows, low and long, the water lapping along its foot.</summary>
    public const string Reef = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1040 150'>
        <path d='M0 128 Q65 116 130 128 T260 128 T390 128 T520 128 T650 128 T780 128 T910 128 T1040 128 L1040 150 L0 150 Z' fill='#2f6f96' opacity='.55'/>
        <path d='M10 132 Q20 60 90 52 Q150 40 190 84 Q220 30 300 44 Q360 56 370 132 Z' fill='#7d8590' {Line}/>
        <path d='M380 134 Q380 70 440 62 Q500 24 560 58 Q620 40 660 90 Q690 70 720 134 Z' fill='#8c949e' {Line}/>
        <path d='M730 134 Q740 50 820 46 Q870 30 920 70 Q980 60 1030 134 Z' fill='#7d8590' {Line}/>
        <path d='M190 84 Q220 30 300 44 Q360 56 370 132 L250 132 Q260 90 190 84 Z M560 58 Q620 40 660 90 Q690 70 720 134 L600 134 Q610 90 560 58 Z M920 70 Q980 60 1030 134 L920 134 Z' fill='#646b75'/>
        <path d='M60 80 Q90 66 120 72 M450 80 Q480 66 510 70 M790 70 Q820 58 850 62' fill='none' stroke='#a7aeb6' stroke-width='7' stroke-linecap='round'/>
        <path d='M0 136 Q65 124 130 136 T260 136 T390 136 T520 136 T650 136 T780 136 T910 136 T1040 136' fill='none' stroke='#cfe9f5' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;
}
