namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="DeskPropArt"/>, in the style of <see cref="PropDrawings"/>: rounded shapes, a base colour
/// with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class DeskPropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>
    /// A desk monitor seen from the front, square enough for a page: its glass (36 to 880 of 1030 from the top) is
    /// where the scene shows what is on screen, on a short stand whose foot is 1010 from the top.
    /// </summary>
    public const string Monitor = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 780 1030'>
        <ellipse cx='390' cy='1016' rx='210' ry='10' fill='#000' opacity='.12'/><ellipse cx='390' cy='1016' rx='160' ry='7' fill='#000' opacity='.14'/>
        <path d='M350 900 L430 900 L442 994 L338 994 Z' fill='#8a93a1' {Line}/>
        <path d='M404 904 L430 904 L441 990 L410 990 Z' fill='#737c8b'/>
        <path d='M236 1010 Q236 984 390 984 Q544 984 544 1010 Z' fill='#9aa3b1' {Line}/>
        <path d='M26 6 L754 6 Q774 6 774 26 L774 894 Q774 914 754 914 L26 914 Q6 914 6 894 L6 26 Q6 6 26 6 Z' fill='#3a3f4c' {Line}/>
        <path d='M34 36 L746 36 L746 880 L34 880 Z' fill='#27405e'/>
        <path d='M34 36 L746 36 L746 260 L34 260 Z' fill='#2d4a6c'/>
        <path d='M44 46 L180 46 L44 190 Z' fill='#fff' opacity='.06'/>
        <circle cx='390' cy='897' r='5' fill='#6b7280'/>
        </svg>
        """;

    // One view box for the cup's two halves, so they meet exactly.
    const string CupHead = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 150 190'>";

    /// <summary>The back of a pencil cup: its rim and dark inside, drawn behind what stands in it.</summary>
    public const string CupBack = $"""
        {CupHead}
        <ellipse cx='75' cy='26' rx='62' ry='16' fill='#4f8fc0' {Line}/>
        <ellipse cx='75' cy='28' rx='52' ry='11' fill='#2a2030'/>
        </svg>
        """;

    /// <summary>The front of a pencil cup: its body up to the rim's near edge, drawn over what stands in it.</summary>
    public const string CupFront = $"""
        {CupHead}
        <ellipse cx='75' cy='182' rx='70' ry='7' fill='#000' opacity='.14'/>
        <path d='M13 26 Q75 54 137 26 L128 168 Q126 180 114 180 L36 180 Q24 180 22 168 Z' fill='#4f8fc0' {Line}/>
        <path d='M104 37 Q124 32 137 26 L128 168 Q126 180 114 180 L100 180 Z' fill='#3f77a3'/>
        <path d='M13 26 Q75 54 137 26 L128 168 Q126 180 114 180 L36 180 Q24 180 22 168 Z' fill='none' {Line}/>
        <path d='M30 100 Q75 114 120 100' fill='none' stroke='#7fb3da' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// A cash machine set into a wall: its dark opening, a steel front with a panel at the top for its name (22 to 170
    /// of 780), a slot's bezel (270 to 345) and a screen (410 to 752) with its entry line (632 to 728) at the foot.
    /// </summary>
    public const string CashMachine = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 780'>
        <path d='M24 4 L536 4 Q556 4 556 24 L556 776 L4 776 L4 24 Q4 4 24 4 Z' fill='#22252d' {Line}/>
        <path d='M40 16 L520 16 Q544 16 544 40 L544 776 L16 776 L16 40 Q16 16 40 16 Z' fill='#8b94a3'/>
        <path d='M470 16 L520 16 Q544 16 544 40 L544 776 L470 776 Z' fill='#768091'/>
        <path d='M40 16 L520 16 Q544 16 544 40 L544 776 L16 776 L16 40 Q16 16 40 16 Z' fill='none' {Line}/>
        <path d='M50 22 L510 22 Q524 22 524 36 L524 156 Q524 170 510 170 L50 170 Q36 170 36 156 L36 36 Q36 22 50 22 Z' fill='#5f6878' {Line}/>
        <path d='M140 270 L420 270 Q432 270 432 282 L432 333 Q432 345 420 345 L140 345 Q128 345 128 333 L128 282 Q128 270 140 270 Z' fill='#4a505d' {Line}/>
        <path d='M72 410 L488 410 Q500 410 500 422 L500 740 Q500 752 488 752 L72 752 Q60 752 60 740 L60 422 Q60 410 72 410 Z' fill='#1d3550' {Line}/>
        <path d='M66 416 L494 416 L494 520 L66 520 Z' fill='#24446a'/>
        <path d='M96 632 L464 632 Q474 632 474 642 L474 718 Q474 728 464 728 L96 728 Q86 728 86 718 L86 642 Q86 632 96 632 Z' fill='#152a40'/>
        <path d='M72 410 L488 410 Q500 410 500 422 L500 740 Q500 752 488 752 L72 752 Q60 752 60 740 L60 422 Q60 410 72 410 Z' fill='none' {Line}/>
        <circle cx='80' cy='307' r='10' fill='#5fd35f' {Line}/>
        </svg>
        """;
}
