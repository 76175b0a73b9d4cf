namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="FootingPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class FootingPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// Ground at night: a dark grass edge over darker earth with a few stones, muted so the night stays night.
    /// </summary>
    public const string NightGround = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 600'>
        <path d='M0 34 Q270 18 540 30 T1080 28 L1080 600 L0 600 Z' fill='#24384a'/>
        <path d='M0 80 Q270 64 540 78 T1080 74 L1080 600 L0 600 Z' fill='#1c2b3d'/>
        <path d='M0 34 Q270 18 540 30 T1080 28' fill='none' {Line}/>
        <path d='M120 32 L128 14 L136 32 M420 29 L428 11 L436 29 M700 28 L708 10 L716 28 M960 29 L968 12 L976 29' fill='#2e4a52' stroke='#3b2f3f' stroke-width='4'/>
        <ellipse cx='210' cy='160' rx='22' ry='12' fill='#2a3a4e'/><ellipse cx='650' cy='230' rx='28' ry='14' fill='#2a3a4e'/>
        <ellipse cx='900' cy='140' rx='18' ry='10' fill='#2a3a4e'/><ellipse cx='380' cy='330' rx='24' ry='12' fill='#2a3a4e'/>
        </svg>
        """;

    /// <summary>A bare young tree, its trunk forking at the top into two short arms a stick can rest across.</summary>
    public const string ForkedTree = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 240 560'>
        <ellipse cx='120' cy='548' rx='70' ry='10' fill='#000' opacity='.1'/><ellipse cx='120' cy='548' rx='50' ry='6' fill='#000' opacity='.14'/>
        <path d='M100 548 Q108 330 104 150 L34 24 Q30 12 44 14 L118 120 L196 14 Q210 12 206 24 L138 150 Q132 330 142 548 Z' fill='#7a5236' {Line}/>
        <path d='M121 126 L196 14 Q210 12 206 24 L138 150 Q132 330 142 548 L122 548 Q126 330 121 126 Z' fill='#5f3e28'/>
        <path d='M100 548 Q108 330 104 150 L34 24 Q30 12 44 14 L118 120 L196 14 Q210 12 206 24 L138 150 Q132 330 142 548 Z' fill='none' {Line}/>
        <path d='M112 300 Q118 330 112 370 M126 430 Q130 460 126 490' fill='none' stroke='#4a3020' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// Boards seen from the front, running back to a wall: a dark edge where they meet it and plank joints below,
    /// in greys for a tint to make them a floor or a table's top (the joints are fills, so they take the tint too).
    /// Only horizontal edges, so it stretches to any width.
    /// </summary>
    public const string Boards = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 600'>
        <path d='M0 0 L1080 0 L1080 24 L0 24 Z' fill='#5a5a5a'/>
        <path d='M0 24 L1080 24 L1080 600 L0 600 Z' fill='#a0a0a0'/>
        <path d='M0 24 L1080 24 L1080 40 L0 40 Z' fill='#7a7a7a'/>
        <path d='M0 126 L1080 126 L1080 132 L0 132 Z M0 246 L1080 246 L1080 253 L0 253 Z M0 386 L1080 386 L1080 394 L0 394 Z M0 545 L1080 545 L1080 554 L0 554 Z' fill='#8a8a8a'/>
        </svg>
        """;
}
