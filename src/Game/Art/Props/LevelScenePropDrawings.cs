namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="LevelScenePropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base
/// colour with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class LevelScenePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A leafy tree: a full crown over a trunk that parts into two limbs at 330 of the drawing's 1075, the crook a nest
    /// sits in; the crown's leaves hide the limbs' upper ends, so it reads as a tree and not as a fork.
    /// </summary>
    public const string NestTree = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 845 1075'>
        <ellipse cx='422' cy='1058' rx='230' ry='18' fill='#000' opacity='.1'/><ellipse cx='422' cy='1058' rx='170' ry='11' fill='#000' opacity='.14'/>
        <circle cx='130' cy='300' r='112' fill='#3f7a3a' {Line}/><circle cx='715' cy='300' r='112' fill='#3f7a3a' {Line}/>
        <circle cx='250' cy='170' r='150' fill='#3f7a3a' {Line}/><circle cx='595' cy='170' r='150' fill='#3f7a3a' {Line}/>
        <circle cx='422' cy='130' r='122' fill='#3f7a3a' {Line}/><circle cx='422' cy='250' r='150' fill='#3f7a3a' {Line}/>
        <circle cx='130' cy='300' r='106' fill='#3f7a3a'/><circle cx='715' cy='300' r='106' fill='#3f7a3a'/>
        <circle cx='250' cy='170' r='144' fill='#3f7a3a'/><circle cx='595' cy='170' r='144' fill='#3f7a3a'/>
        <circle cx='422' cy='130' r='116' fill='#3f7a3a'/><circle cx='422' cy='250' r='144' fill='#3f7a3a'/>
        <path d='M307 1056 L361 979 L372 420 Q330 330 240 262 L290 226 Q380 290 422 352 Q464 290 555 226 L605 262 Q514 330 472 420 L484 979 L538 1056 Z' fill='#8a5a36'/>
        <path d='M432 1056 L432 368 Q464 290 555 226 L605 262 Q514 330 472 420 L484 979 L538 1056 Z' fill='#6e4529'/>
        <path d='M400 600 Q410 640 398 690 M445 800 Q452 850 444 890' fill='none' stroke='#5a3820' stroke-width='5' stroke-linecap='round'/>
        <path d='M307 1056 L361 979 L372 420 Q330 330 240 262 L290 226 Q380 290 422 352 Q464 290 555 226 L605 262 Q514 330 472 420 L484 979 L538 1056 Z' fill='none' {Line}/>
        <circle cx='205' cy='235' r='92' fill='#4c8c40' {Line}/><circle cx='640' cy='235' r='92' fill='#4c8c40' {Line}/>
        <circle cx='320' cy='118' r='96' fill='#4c8c40' {Line}/><circle cx='525' cy='118' r='96' fill='#4c8c40' {Line}/>
        <circle cx='192' cy='222' r='66' fill='#58a04a'/><circle cx='626' cy='222' r='66' fill='#58a04a'/>
        <circle cx='308' cy='104' r='70' fill='#58a04a'/><circle cx='512' cy='104' r='70' fill='#58a04a'/>
        <circle cx='60' cy='340' r='14' fill='#d9434f' {Line}/><circle cx='790' cy='330' r='14' fill='#d9434f' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A desk counter: a rounded casing with a dark screen window (x 50–550, y 40–270 of the 600 × 380 view) the
    /// scene writes its number over, a row of little lamps and a bar of keys, standing on two feet.
    /// </summary>
    public const string Counter = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 380'>
        <ellipse cx='300' cy='366' rx='270' ry='12' fill='#000' opacity='.1'/><ellipse cx='300' cy='366' rx='210' ry='8' fill='#000' opacity='.14'/>
        <path d='M90 330 L130 330 L136 364 L84 364 Z M470 330 L510 330 L516 364 L464 364 Z' fill='#4a5263' {Line}/>
        <path d='M40 8 L560 8 Q592 8 592 40 L592 304 Q592 336 560 336 L40 336 Q8 336 8 304 L8 40 Q8 8 40 8 Z' fill='#7d8aa3' {Line}/>
        <path d='M520 10 L560 10 Q590 10 590 40 L590 304 Q590 334 560 334 L520 334 Z' fill='#69758d'/>
        <path d='M40 8 L560 8 Q592 8 592 40 L592 304 Q592 336 560 336 L40 336 Q8 336 8 304 L8 40 Q8 8 40 8 Z' fill='none' {Line}/>
        <path d='M66 30 L534 30 Q560 30 560 56 L560 254 Q560 280 534 280 L66 280 Q40 280 40 254 L40 56 Q40 30 66 30 Z' fill='#3f475a' {Line}/>
        <path d='M72 40 L528 40 Q550 40 550 62 L550 248 Q550 270 528 270 L72 270 Q50 270 50 248 L50 62 Q50 40 72 40 Z' fill='#1d2b22'/>
        <path d='M80 58 L200 58' stroke='#ffffff' stroke-width='8' opacity='.08' stroke-linecap='round'/>
        <circle cx='60' cy='307' r='9' fill='#2fbf4f' {Line}/><circle cx='90' cy='307' r='9' fill='#f2c200' {Line}/>
        <path d='M380 298 L540 298 Q552 298 552 310 Q552 320 540 320 L380 320 Q368 320 368 310 Q368 298 380 298 Z' fill='#4a5263' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A low wooden tray seen from a little above, five round wells along its top (centres every 211 of the
    /// 1060-wide view from 108, at 125 of its 300) and a front board for their numbers (200–288).
    /// </summary>
    public const string WellTray = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1060 300'>
        <ellipse cx='530' cy='288' rx='520' ry='12' fill='#000' opacity='.1'/><ellipse cx='530' cy='288' rx='420' ry='8' fill='#000' opacity='.14'/>
        <path d='M40 30 L1020 30 Q1054 30 1054 64 L1054 200 L6 200 L6 64 Q6 30 40 30 Z' fill='#c99a62' {Line}/>
        <path d='M6 200 L1054 200 L1054 262 Q1054 288 1028 288 L32 288 Q6 288 6 262 Z' fill='#8a5a36' {Line}/>
        <path d='M8 250 L1052 250 L1052 262 Q1052 286 1028 286 L32 286 Q8 286 8 262 Z' fill='#6e4529'/>
        <path d='M6 200 L1054 200 L1054 262 Q1054 288 1028 288 L32 288 Q6 288 6 262 Z' fill='none' {Line}/>
        <ellipse cx='108' cy='125' rx='84' ry='62' fill='#5a3820' {Line}/><ellipse cx='319' cy='125' rx='84' ry='62' fill='#5a3820' {Line}/>
        <ellipse cx='530' cy='125' rx='84' ry='62' fill='#5a3820' {Line}/><ellipse cx='741' cy='125' rx='84' ry='62' fill='#5a3820' {Line}/>
        <ellipse cx='952' cy='125' rx='84' ry='62' fill='#5a3820' {Line}/>
        <ellipse cx='108' cy='136' rx='70' ry='46' fill='#4a2e1a'/><ellipse cx='319' cy='136' rx='70' ry='46' fill='#4a2e1a'/>
        <ellipse cx='530' cy='136' rx='70' ry='46' fill='#4a2e1a'/><ellipse cx='741' cy='136' rx='70' ry='46' fill='#4a2e1a'/>
        <ellipse cx='952' cy='136' rx='70' ry='46' fill='#4a2e1a'/>
        </svg>
        """;
}
