namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="MidPartPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class MidPartPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A wooden cot seen from the side, its near rail left out so the baby on the mattress shows: two posts on
    /// their feet, the back rail and its bars, the mattress (its top 78 of the 290 from the top) on a base board.
    /// </summary>
    public const string Cot = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 260 290'>
        <ellipse cx='130' cy='280' rx='122' ry='8' fill='#000' opacity='.1'/><ellipse cx='130' cy='280' rx='96' ry='5' fill='#000' opacity='.12'/>
        <path d='M40 22 L220 22 L220 38 L40 38 Z' fill='#c99a62' {Line}/>
        <path d='M62 38 L74 38 L74 80 L62 80 Z M94 38 L106 38 L106 80 L94 80 Z M124 38 L136 38 L136 80 L124 80 Z M154 38 L166 38 L166 80 L154 80 Z M186 38 L198 38 L198 80 L186 80 Z' fill='#a97c48' {Line}/>
        <path d='M40 102 L220 102 L220 124 L40 124 Z' fill='#a97c48' {Line}/>
        <path d='M40 86 Q40 78 48 78 L212 78 Q220 78 220 86 L220 102 L40 102 Z' fill='#6f88b8' {Line}/>
        <path d='M40 94 L220 94 L220 102 L40 102 Z' fill='#5d74a0'/>
        <path d='M14 20 Q14 8 27 8 Q40 8 40 20 L40 270 Q40 276 34 276 L20 276 Q14 276 14 270 Z M220 20 Q220 8 233 8 Q246 8 246 20 L246 270 Q246 276 240 276 L226 276 Q220 276 220 270 Z' fill='#c99a62' {Line}/>
        <path d='M30 12 Q40 14 40 20 L40 270 Q40 276 34 276 L30 276 Z M236 12 Q246 14 246 20 L246 270 Q246 276 240 276 L236 276 Z' fill='#a97c48'/>
        </svg>
        """;
}
