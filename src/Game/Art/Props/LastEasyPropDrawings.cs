namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="LastEasyPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade and the one dark outline.
/// </summary>
static class LastEasyPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A stack of rounded boulders in muted greys, wider at its foot on the sand, the top one worn flat for a shell
    /// to rest on, weed at its sides.
    /// </summary>
    public const string RockStack = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 300 560'>
        <ellipse cx='150' cy='548' rx='145' ry='10' fill='#000' opacity='.14'/>
        <path d='M12 548 Q0 470 50 430 Q90 404 150 408 Q226 404 262 440 Q300 480 288 548 Z' fill='#66707c' {Line}/>
        <path d='M200 412 Q262 430 276 480 Q286 520 280 548 L226 548 Q240 470 200 412 Z' fill='#535b66'/>
        <path d='M40 420 Q24 340 64 296 Q100 268 160 276 Q226 276 246 326 Q262 380 238 424 Q150 440 40 420 Z' fill='#747e8a' {Line}/>
        <path d='M196 280 Q240 296 246 340 Q252 386 236 420 L200 424 Q222 360 196 280 Z' fill='#5e6772'/>
        <path d='M70 290 Q46 210 78 168 Q108 136 160 142 Q212 144 228 190 Q242 240 224 286 Q150 300 70 290 Z' fill='#6d7783' {Line}/>
        <path d='M184 146 Q222 160 228 200 Q236 246 222 284 L190 288 Q208 220 184 146 Z' fill='#59616c'/>
        <path d='M66 160 Q58 80 84 46 Q104 24 150 24 Q200 24 218 50 Q240 84 232 160 Q150 176 66 160 Z' fill='#7b8591' {Line}/>
        <path d='M84 30 Q150 18 216 30 L214 46 Q150 36 86 46 Z' fill='#96a0ab'/>
        <path d='M180 30 Q222 44 228 90 Q234 130 228 158 L196 164 Q206 90 180 30 Z' fill='#646d78'/>
        <path d='M96 100 Q120 92 140 100 M110 220 Q136 212 160 222 M86 360 Q116 350 146 360 M70 500 Q110 488 150 500' fill='none' stroke='#4f5660' stroke-width='6' stroke-linecap='round'/>
        <path d='M22 548 Q4 496 28 462 Q12 436 30 410' fill='none' stroke='#2f6b4a' stroke-width='12' stroke-linecap='round'/>
        <path d='M280 548 Q298 506 276 478 Q292 452 278 428' fill='none' stroke='#2f6b4a' stroke-width='12' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// Planks seen from the front, running back to a wall: rows that widen toward the viewer, each with its joints
    /// and its ends staggered from the next, in greys for a tint to make them a floor or a table's top.
    /// </summary>
    public const string Planks = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 1000'>
        <path d='M0 0 L1080 0 L1080 1000 L0 1000 Z' fill='#a0a0a0'/>
        <path d='M0 62 L1080 62 L1080 136 L0 136 Z M0 222 L1080 222 L1080 320 L0 320 Z M0 430 L1080 430 L1080 552 L0 552 Z M0 686 L1080 686 L1080 832 L0 832 Z' fill='#989898'/>
        <path d='M0 59 L1080 59 L1080 66 L0 66 Z M0 133 L1080 133 L1080 140 L0 140 Z M0 219 L1080 219 L1080 226 L0 226 Z M0 317 L1080 317 L1080 324 L0 324 Z M0 427 L1080 427 L1080 434 L0 434 Z M0 549 L1080 549 L1080 556 L0 556 Z M0 683 L1080 683 L1080 690 L0 690 Z M0 829 L1080 829 L1080 836 L0 836 Z M167 4 L173 4 L173 59 L167 59 Z M707 4 L713 4 L713 59 L707 59 Z M547 66 L553 66 L553 133 L547 133 Z M7 66 L13 66 L13 133 L7 133 Z M927 140 L933 140 L933 219 L927 219 Z M387 140 L393 140 L393 219 L387 219 Z M227 226 L233 226 L233 317 L227 317 Z M767 226 L773 226 L773 317 L767 317 Z M607 324 L613 324 L613 427 L607 427 Z M67 324 L73 324 L73 427 L67 427 Z M987 434 L993 434 L993 549 L987 549 Z M447 434 L453 434 L453 549 L447 549 Z M287 556 L293 556 L293 683 L287 683 Z M827 556 L833 556 L833 683 L827 683 Z M667 690 L673 690 L673 829 L667 829 Z M127 690 L133 690 L133 829 L127 829 Z M1047 836 L1053 836 L1053 997 L1047 997 Z M507 836 L513 836 L513 997 L507 997 Z' fill='#7a7a7a'/>
        <path d='M0 66 L1080 66 L1080 70 L0 70 Z M0 140 L1080 140 L1080 144 L0 144 Z M0 226 L1080 226 L1080 230 L0 230 Z M0 324 L1080 324 L1080 328 L0 328 Z M0 434 L1080 434 L1080 438 L0 438 Z M0 556 L1080 556 L1080 560 L0 560 Z M0 690 L1080 690 L1080 694 L0 694 Z M0 836 L1080 836 L1080 840 L0 840 Z' fill='#b0b0b0'/>
        </svg>
        """;
}
