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
    /// A floor wider than the screen, in white and greys for its tint (fills only, which the tint colours): a skirting board along the wall, the shadowed
    /// strip beside it, then boards running away from it, their joints staggered.
    /// </summary>
    public const string Floor = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1600 1600'>
        <path d='M0 0 L1600 0 L1600 44 L0 44 Z' fill='#b0b0b0'/>
        <path d='M0 7 L1600 7 L1600 13 L0 13 Z' fill='#c8c8c8'/>
        <path d='M0 44 L1600 44 L1600 1600 L0 1600 Z' fill='#ffffff'/>
        <path d='M0 44 L1600 44 L1600 90 L0 90 Z' fill='#000' opacity='.14'/>
        <path d='M0 167 L1600 167 L1600 173 L0 173 Z M0 307 L1600 307 L1600 313 L0 313 Z M0 477 L1600 477 L1600 483 L0 483 Z M0 677 L1600 677 L1600 683 L0 683 Z M0 897 L1600 897 L1600 903 L0 903 Z M0 1147 L1600 1147 L1600 1153 L0 1153 Z M0 1427 L1600 1427 L1600 1433 L0 1433 Z' fill='#d6d6d6'/>
        <path d='M257 90 L263 90 L263 170 L257 170 Z M897 90 L903 90 L903 170 L897 170 Z M1377 90 L1383 90 L1383 170 L1377 170 Z M557 170 L563 170 L563 310 L557 310 Z M1177 170 L1183 170 L1183 310 L1177 310 Z M137 310 L143 310 L143 480 L137 480 Z M817 310 L823 310 L823 480 L817 480 Z M1457 310 L1463 310 L1463 480 L1457 480 Z M457 480 L463 480 L463 680 L457 680 Z M1097 480 L1103 480 L1103 680 L1097 680 Z M237 680 L243 680 L243 900 L237 900 Z M977 680 L983 680 L983 900 L977 900 Z M597 900 L603 900 L603 1150 L597 1150 Z M1297 900 L1303 900 L1303 1150 L1297 1150 Z M337 1150 L343 1150 L343 1430 L337 1430 Z M1037 1150 L1043 1150 L1043 1430 L1037 1430 Z' fill='#d6d6d6'/>
        <path d='M0 44 L1600 44' fill='none' {Line}/>
        </svg>
        """;
}
