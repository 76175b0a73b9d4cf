namespace Game.Art.Props;

/// <summary>
/// The SVG of the home scenes' props that change their look while a level plays (a television's screen, the
/// note board on a dark wall, a night window, a paper sun, a wall switch and the sideboard a television stands on), in the props' style: rounded shapes, two tones,
/// one outline. Each look is a whole drawing, so a script swaps it by its sprite's name.
/// </summary>
public static class HomePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>The television's and the note board's view box, in pixels of the 1080 × 1920 screen.</summary>
    public const float BoardWidth = 650, BoardHeight = 460;

    // A television set on two short feet. The drawing is cut where its screen's colour, the picture on the
    // screen and its power light go, so each look is one constant the catalogue can carry.
    const string TvHead = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 650 460'>
        <ellipse cx='325' cy='446' rx='250' ry='12' fill='#000' opacity='.1'/><ellipse cx='325' cy='446' rx='190' ry='8' fill='#000' opacity='.12'/>
        <path d='M160 404 L138 446 L180 446 L200 404 Z M490 404 L512 446 L470 446 L450 404 Z' fill='#3f434c' {Line}/>
        <path d='M44 14 L606 14 Q636 14 636 44 L636 382 Q636 412 606 412 L44 412 Q14 412 14 382 L14 44 Q14 14 44 14 Z' fill='#6a707c'/>
        <path d='M14 356 L636 356 L636 382 Q636 412 606 412 L44 412 Q14 412 14 382 Z' fill='#535862'/>
        <path d='M44 14 L606 14 Q636 14 636 44 L636 382 Q636 412 606 412 L44 412 Q14 412 14 382 L14 44 Q14 14 44 14 Z' fill='none' {Line}/>
        <path d='M62 42 L588 42 Q608 42 608 62 L608 322 Q608 342 588 342 L62 342 Q42 342 42 322 L42 62 Q42 42 62 42 Z' stroke='#2a2d34' stroke-width='6' fill='
        """;
    const string TvGlass = "'/>";
    const string TvLight = """
        <path d='M72 60 L210 60 L96 180 L72 180 Z' fill='#fff' opacity='.08'/>
        <path d='M64 378 L220 378 M64 394 L220 394' stroke='#3b3f48' stroke-width='6' stroke-linecap='round'/>
        <circle cx='592' cy='386' r='9' stroke='#3b2f3f' stroke-width='4' fill='
        """;
    const string TvEnd = "'/></svg>";
    const string LedOff = "#8a3a3a", LedOn = "#6fd36a";

    public const string TvOff = TvHead + "#15171c" + TvGlass + TvLight + LedOff + TvEnd;

    public const string TvOn = TvHead + "#8fa3b8" + TvGlass + $"""
        <circle cx='325' cy='192' r='74' fill='#f4f6fa' {Line}/><path d='M300 150 L300 234 L370 192 Z' fill='#3b2f3f' stroke='#3b2f3f' stroke-width='6' stroke-linejoin='round'/>
        """ + TvLight + LedOn + TvEnd;

    // The film plays: hills under a sky, and the clapperboard that starts it.
    public const string TvShow = TvHead + "#3d7be0" + TvGlass + $"""
        <path d='M45 290 Q170 214 300 270 Q440 200 605 262 L605 322 Q605 339 588 339 L62 339 Q45 339 45 322 Z' fill='#4f9a4a'/>
        <circle cx='520' cy='104' r='32' fill='#ffd21f'/>
        <path d='M240 176 L410 176 L410 286 Q410 296 400 296 L250 296 Q240 296 240 286 Z' fill='#2f3440' {Line}/>
        <path d='M240 176 L410 176 L410 206 L240 206 Z' fill='#f4f4f4' {Line}/>
        <path d='M262 176 L282 206 M302 176 L322 206 M342 176 L362 206 M382 176 L402 206' stroke='#2f3440' stroke-width='12'/>
        <path d='M236 164 L400 128 L406 156 L242 192 Z' fill='#f4f4f4' {Line}/>
        <path d='M262 158 L270 186 M300 150 L308 178 M338 142 L346 170 M376 134 L384 162' stroke='#2f3440' stroke-width='12'/>
        <path d='M262 234 L388 234 M262 262 L350 262' stroke='#f4f4f4' stroke-width='8' stroke-linecap='round' opacity='.8'/>
        """ + TvLight + LedOn + TvEnd;

    // A cork board hung from a nail, cut where its outline's, frame's and cork's colours go; what is pinned on it
    // follows BoardEnd's opening.
    const string BoardHead = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 650 460'>
        <g stroke='
        """;
    const string BoardFrame = """
        ' fill='
        """;
    const string BoardWood = """
        '><path d='M325 14 L150 66 M325 14 L500 66' fill='none' stroke-width='5' stroke-linecap='round'/>
        <circle cx='325' cy='14' r='9' stroke-width='4'/>
        <path d='M46 60 L604 60 Q630 60 630 86 L630 420 Q630 446 604 446 L46 446 Q20 446 20 420 L20 86 Q20 60 46 60 Z' stroke-width='6'/>
        </g><g stroke-width='4' stroke='
        """;
    const string BoardCork = """
        '><path d='M58 92 L592 92 Q600 92 600 100 L600 406 Q600 414 592 414 L58 414 Q50 414 50 406 L50 100 Q50 92 58 92 Z'/></g>
        """;
    const string BoardEnd = "</svg>";
    const string Wood = "#9a6a40", CorkBrown = "#c9955a", CorkEdge = "#7a5230";
    const string LitBoard = BoardHead + "#3b2f3f" + BoardFrame + Wood + BoardWood + CorkEdge + BoardFrame + CorkBrown + BoardCork;

    const string Cork = "<path d='M96 130 L100 132 M540 150 L544 148 M120 370 L124 372 M520 380 L526 378 M200 110 L204 112 M460 396 L464 394' stroke='#8f6038' stroke-width='6' stroke-linecap='round'/>";

    // In the dark the board is only a shape on the wall: nothing on it can be made out.
    public const string RoomDark = BoardHead + "#0a0b0f" + BoardFrame + "#1a1c24" + BoardWood + "#0a0b0f" + BoardFrame + "#111319" + BoardCork + BoardEnd;

    public const string RoomLit = LitBoard + $"""
        {Cork}
        <path d='M262 140 L396 126 L410 352 L276 366 Z' fill='#f4e7c8' {Line}/>
        <path d='M262 140 L396 126 L404 250 L270 264 Z' fill='#fbf2dc'/>
        <path d='M270 264 L404 250' stroke='#c9b58c' stroke-width='4'/>
        <path d='M262 140 L396 126 L410 352 L276 366 Z' fill='none' {Line}/>
        <circle cx='330' cy='140' r='14' fill='#d9473b' {Line}/>
        """ + BoardEnd;

    public const string RoomNote = LitBoard + $"""
        {Cork}
        <path d='M196 118 L454 118 L454 392 L196 392 Z' fill='#fbf2dc' {Line}/>
        <path d='M228 170 L422 170 M228 206 L422 206 M228 242 L390 242 M228 278 L410 278' stroke='#8a7a66' stroke-width='8' stroke-linecap='round'/>
        <path d='M325 362 C290 336 290 310 310 306 C320 304 325 312 325 318 C325 312 330 304 340 306 C360 310 360 336 325 362 Z' fill='#d9473b' stroke='#3b2f3f' stroke-width='4'/>
        <circle cx='214' cy='134' r='12' fill='#3f7fdc' {Line}/><circle cx='436' cy='134' r='12' fill='#3f7fdc' {Line}/>
        """ + BoardEnd;

    public const float WindowSize = 307;

    // A window at night: a wooden frame round two panes of dark sky with a few stars, and its sill.
    public const string Window = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 307 307'>
        <path d='M34 14 L273 14 Q287 14 287 28 L287 272 L20 272 L20 28 Q20 14 34 14 Z' fill='#c9a06a' {Line}/>
        <path d='M44 38 L263 38 L263 254 L44 254 Z' fill='#16224d' stroke='#8f6a3e' stroke-width='5'/>
        <path d='M44 38 L263 38 L263 110 L44 110 Z' fill='#1d2c5e'/>
        <path d='M153 38 L153 254 M44 146 L263 146' stroke='#c9a06a' stroke-width='14'/>
        <path d='M153 38 L153 254 M44 146 L263 146' stroke='#8f6a3e' stroke-width='3' opacity='.6'/>
        <circle cx='84' cy='74' r='4' fill='#fff' opacity='.8'/><circle cx='214' cy='96' r='3' fill='#fff' opacity='.7'/>
        <circle cx='110' cy='200' r='3' fill='#fff' opacity='.6'/><circle cx='230' cy='214' r='4' fill='#fff' opacity='.7'/>
        <path d='M8 268 L299 268 Q303 268 303 274 L303 288 Q303 294 297 294 L10 294 Q4 294 4 288 L4 274 Q4 268 8 268 Z' fill='#b58a55' {Line}/>
        </svg>
        """;

    public const float SunSize = 220;

    // A paper sun cut with twelve rays round a smiling face; cut where the rays', the face's and its shade's colours go.
    const string SunHead = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 220 220'>
        <path d='M110 10 L128 44 L160 23 L158 62 L197 60 L176 92 L210 110 L176 128 L197 160 L158 158 L160 197 L128 176 L110 210 L92 176 L60 197 L62 158 L23 160 L44 128 L10 110 L44 92 L23 60 L62 62 L60 23 L92 44 Z' stroke='#3b2f3f' stroke-width='6' stroke-linejoin='round' fill='
        """;
    const string SunFace = """
        '/><circle cx='110' cy='110' r='60' stroke='#3b2f3f' stroke-width='6' fill='
        """;
    const string SunShade = """
        '/><path d='M60 140 Q110 186 160 140 Q110 166 60 140 Z' fill='
        """;
    const string SunEnd = """
        '/><circle cx='90' cy='100' r='7' fill='#3b2f3f'/><circle cx='130' cy='100' r='7' fill='#3b2f3f'/>
        <path d='M86 126 Q110 146 134 126' fill='none' stroke='#3b2f3f' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    public const string SunGrey = SunHead + "#9a9a9a" + SunFace + "#c4c4c4" + SunShade + "#adadad" + SunEnd;
    public const string SunBright = SunHead + "#ff9f1a" + SunFace + "#ffd21f" + SunShade + "#f5b70f" + SunEnd;

    // A rocker light switch on its wall plate, cut where the rocker's slant and its light's colour go: pressed
    // down on the left it is off and its light is red, on the right it is on and its light is green.
    const string SwitchHead = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 260 150'>
        <path d='M40 8 L220 8 Q252 8 252 40 L252 110 Q252 142 220 142 L40 142 Q8 142 8 110 L8 40 Q8 8 40 8 Z' fill='#efe6d2' {Line}/>
        <path d='M8 112 Q8 142 40 142 L220 142 Q252 142 252 112 Z' fill='#d9ceb6'/>
        <path d='M40 8 L220 8 Q252 8 252 40 L252 110 Q252 142 220 142 L40 142 Q8 142 8 110 L8 40 Q8 8 40 8 Z' fill='none' {Line}/>
        <circle cx='28' cy='75' r='5' fill='#b8ad96'/><circle cx='232' cy='75' r='5' fill='#b8ad96'/>
        <path d='M56 34 L204 34 Q214 34 214 44 L214 106 Q214 116 204 116 L56 116 Q46 116 46 106 L46 44 Q46 34 56 34 Z' fill='#cfc5ae' stroke='#3b2f3f' stroke-width='5'/>
        """;
    const string SwitchLeftDown = """
        <path d='M58 50 L130 40 L202 50 L202 100 L130 110 L58 100 Z' fill='#f7f2e6' stroke='#3b2f3f' stroke-width='5' stroke-linejoin='round'/>
        <path d='M58 50 L130 40 L130 110 L58 100 Z' fill='#ddd4bf'/>
        <path d='M58 50 L130 40 L202 50 L202 100 L130 110 L58 100 Z' fill='none' stroke='#3b2f3f' stroke-width='5' stroke-linejoin='round'/>
        """;
    const string SwitchRightDown = """
        <path d='M58 50 L130 40 L202 50 L202 100 L130 110 L58 100 Z' fill='#f7f2e6' stroke='#3b2f3f' stroke-width='5' stroke-linejoin='round'/>
        <path d='M130 40 L202 50 L202 100 L130 110 Z' fill='#ddd4bf'/>
        <path d='M58 50 L130 40 L202 50 L202 100 L130 110 L58 100 Z' fill='none' stroke='#3b2f3f' stroke-width='5' stroke-linejoin='round'/>
        """;
    const string SwitchLight = "<circle cx='130' cy='22' r='11' stroke='#3b2f3f' stroke-width='4' fill='";
    const string SwitchEnd = "'/></svg>";

    public const string SwitchOff = SwitchHead + SwitchLeftDown + SwitchLight + "#d9473b" + SwitchEnd;
    public const string SwitchOn = SwitchHead + SwitchRightDown + SwitchLight + "#5fd35f" + SwitchEnd;

    // A low sideboard a television stands on: a top that overhangs, two doors with round knobs, short legs.
    public const string Sideboard = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 700 432'>
        <ellipse cx='350' cy='418' rx='330' ry='14' fill='#000' opacity='.1'/><ellipse cx='350' cy='418' rx='270' ry='9' fill='#000' opacity='.12'/>
        <path d='M70 380 L62 418 L98 418 L110 380 Z M630 380 L638 418 L602 418 L590 380 Z' fill='#6b4527' {Line}/>
        <path d='M40 44 L660 44 L660 384 L40 384 Z' fill='#9a6a40' {Line}/>
        <path d='M40 330 L660 330 L660 384 L40 384 Z' fill='#845a35'/>
        <path d='M40 44 L660 44 L660 384 L40 384 Z' fill='none' {Line}/>
        <path d='M70 76 L340 76 L340 352 L70 352 Z M360 76 L630 76 L630 352 L360 352 Z' fill='#b07a4a' stroke='#6b4527' stroke-width='5' stroke-linejoin='round'/>
        <circle cx='312' cy='214' r='12' fill='#e7b949' {Line}/><circle cx='388' cy='214' r='12' fill='#e7b949' {Line}/>
        <path d='M20 16 L680 16 Q690 16 690 26 L690 46 Q690 56 680 56 L20 56 Q10 56 10 46 L10 26 Q10 16 20 16 Z' fill='#b58452' {Line}/>
        </svg>
        """;
}
