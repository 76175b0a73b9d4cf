namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="FootingPropArt"/>, in the style of <see cref="PropDrawings"/>: flat bands with a darker
/// shade and the one dark outline.
/// </summary>
static class FootingPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A bedroom floor in the dark, wider than the screen: a skirting board along the wall, then boards running away
    /// from it, muted so the night's pieces stand out on them.
    /// </summary>
    public const string NightFloor = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1600 1000'>
        <path d='M0 0 L1600 0 L1600 44 L0 44 Z' fill='#222844'/>
        <path d='M0 10 L1600 10' stroke='#2d3456' stroke-width='6'/>
        <path d='M0 44 L1600 44 L1600 1000 L0 1000 Z' fill='#2e2638'/>
        <path d='M0 44 L1600 44 L1600 90 L0 90 Z' fill='#261f30'/>
        <path d='M0 170 L1600 170 M0 310 L1600 310 M0 480 L1600 480 M0 680 L1600 680 M0 900 L1600 900' stroke='#241d2d' stroke-width='6'/>
        <path d='M260 90 L260 170 M900 90 L900 170 M1380 90 L1380 170 M560 170 L560 310 M1180 170 L1180 310 M140 310 L140 480 M820 310 L820 480 M1460 310 L1460 480 M460 480 L460 680 M1100 480 L1100 680 M240 680 L240 900 M980 680 L980 900' stroke='#241d2d' stroke-width='5'/>
        <path d='M0 44 L1600 44' fill='none' {Line}/>
        </svg>
        """;
}
