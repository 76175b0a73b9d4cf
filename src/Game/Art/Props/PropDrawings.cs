/*
 * Holds the props as SVG text fixed at compile time, which PropArt pairs with ids and sizes.
 * Shapes are painted in the order written, so a drawing runs from what lies behind to what lies in
 * front, and moving an element changes what is hidden. A stroke straddles its path, so a shade
 * laid on a filled shape covers the inner 3 units of a 6-wide outline; many drawings therefore
 * repeat the path last with no fill. Line is spliced in through the $ strings, where a single
 * brace opens a hole. A viewBox must match the size PropArt divides by 192.
 */
namespace Game.Art.Props;

/// <summary>
/// The props' SVG, in one style: rounded shapes, a base colour with a darker shade, one dark outline (6 units of
/// the view, which is each prop's natural size in pixels of the 1080 × 1920 screen) and a soft shadow of stacked
/// faint ellipses under what stands. Only what the page's picture reader draws: path, circle, ellipse and
/// groups passing on fill and stroke.
/// </summary>
static class PropDrawings
{
    /// <summary>The one outline colour and weight every prop shares.</summary>
    internal const string Line = "stroke='#3b2f3f' stroke-width='6'";

    /// <summary>
    /// The tail is one curve stroked twice, 20 wide in the dark colour and then 8 wide in orange,
    /// which leaves (20 - 8) / 2 = 6 units of outline on both sides. It comes before the body so
    /// that the body hides its root, just as the head hides the bases of the ears. The tail's
    /// stroke reaches about x 148 of 150, so there is hardly room to widen it. Head and body are a
    /// darker ellipse under a lighter one moved 5 units up and left: on the head that leaves 3
    /// units of shade at the left and 13 at the right.
    /// </summary>
    public const string Mekko = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 150 200'>
        <ellipse cx='75' cy='190' rx='58' ry='9' fill='#000' opacity='.1'/><ellipse cx='75' cy='190' rx='44' ry='6' fill='#000' opacity='.12'/>
        <path d='M106 168 C142 164 146 122 128 104' fill='none' stroke='#3b2f3f' stroke-width='20' stroke-linecap='round'/>
        <path d='M106 168 C142 164 146 122 128 104' fill='none' stroke='#e8953a' stroke-width='8' stroke-linecap='round'/>
        <ellipse cx='55' cy='184' rx='19' ry='10' fill='#e8953a' {Line}/><ellipse cx='95' cy='184' rx='19' ry='10' fill='#e8953a' {Line}/>
        <ellipse cx='75' cy='146' rx='42' ry='40' fill='#d97f2a' {Line}/><ellipse cx='70' cy='141' rx='34' ry='33' fill='#f2a541'/>
        <ellipse cx='75' cy='156' rx='23' ry='22' fill='#ffe2b8'/>
        <path d='M34 66 L40 14 L76 46 Z' fill='#e8953a' {Line}/><path d='M116 66 L110 14 L74 46 Z' fill='#d97f2a' {Line}/>
        <path d='M44 52 L47 28 L64 44 Z' fill='#f5a3a3'/><path d='M106 52 L103 28 L86 44 Z' fill='#f5a3a3'/>
        <ellipse cx='75' cy='72' rx='50' ry='41' fill='#d97f2a' {Line}/><ellipse cx='70' cy='67' rx='42' ry='34' fill='#f2a541'/>
        <ellipse cx='57' cy='70' rx='11' ry='13' fill='#fff' stroke='#3b2f3f' stroke-width='4'/><ellipse cx='93' cy='70' rx='11' ry='13' fill='#fff' stroke='#3b2f3f' stroke-width='4'/>
        <circle cx='59' cy='73' r='6' fill='#3b2f3f'/><circle cx='95' cy='73' r='6' fill='#3b2f3f'/>
        <circle cx='61' cy='70' r='2' fill='#fff'/><circle cx='97' cy='70' r='2' fill='#fff'/>
        <ellipse cx='44' cy='88' rx='8' ry='5' fill='#f5a3a3' opacity='.7'/><ellipse cx='106' cy='88' rx='8' ry='5' fill='#f5a3a3' opacity='.7'/>
        <path d='M70 84 L80 84 L75 90 Z' fill='#d9576b'/>
        <path d='M66 94 Q71 99 75 93 Q79 99 84 94' fill='none' stroke='#3b2f3f' stroke-width='3' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// The roof has to come after the walls. The right wall's shade starts at (420, 172), about 16
    /// units above the wall's own slope there, and only the roof slab over it hides that corner.
    /// The slab's lower edge passes x 80 at about y 265, just where the wall's corner lies, so
    /// moving one means moving the other. The board lines run the full width and the doorway is
    /// painted over them. Its arch is a half circle of radius 95 with its top at y 240, which
    /// leaves the blank sign, ending at 232, just clear of it.
    /// </summary>
    public const string Doghouse = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 525'>
        <ellipse cx='300' cy='500' rx='290' ry='22' fill='#000' opacity='.1'/><ellipse cx='300' cy='500' rx='240' ry='14' fill='#000' opacity='.12'/>
        <path d='M300 95 L80 265 L80 495 L520 495 L520 265 Z' fill='#c99a62'/>
        <path d='M420 172 L520 265 L520 495 L420 495 Z' fill='#a97c48'/>
        <path d='M80 330 L520 330 M80 400 L520 400 M80 465 L520 465' stroke='#8f6038' stroke-width='4'/>
        <path d='M300 95 L80 265 L80 495 L520 495 L520 265 Z' fill='none' {Line}/>
        <path d='M205 495 L205 335 A95 95 0 0 1 395 335 L395 495 Z' fill='#2a2030' {Line}/>
        <path d='M225 495 L225 340 A75 75 0 0 1 300 262' fill='none' stroke='#3d3142' stroke-width='10'/>
        <path d='M300 30 L18 250 L48 290 L300 92 Z' fill='#c8594a' {Line}/><path d='M300 30 L582 250 L552 290 L300 92 Z' fill='#a94638' {Line}/>
        <path d='M245 190 L355 190 Q365 190 365 200 L365 222 Q365 232 355 232 L245 232 Q235 232 235 222 L235 200 Q235 190 245 190 Z' fill='#f3dfb5' {Line}/>
        <path d='M60 497 Q70 470 78 497 M90 497 Q96 478 104 497 M500 497 Q508 472 516 497 M528 497 Q536 480 542 497' fill='#5d8f45' stroke='#3b2f3f' stroke-width='4'/>
        </svg>
        """;

    /// <summary>
    /// Body and lid are separate shapes that meet at y 80, and the two gold straps are painted
    /// after both so that they run unbroken from lid to base. The strap tops slope from 24 to 30
    /// because the lid's curve lies at about 24.6 and 31 there; a new curve needs new strap tops.
    /// The lock comes last, since it spans the seam from y 66 to 114. The base at y 166, the strap
    /// positions and the shadow are the same as in ChestOpen, so exchanging the two pictures in one
    /// place doesn't move the chest on the floor.
    /// </summary>
    public const string Chest = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 260 180'>
        <ellipse cx='130' cy='170' rx='125' ry='10' fill='#000' opacity='.12'/><ellipse cx='130' cy='170' rx='100' ry='6' fill='#000' opacity='.14'/>
        <path d='M22 80 L238 80 L238 154 Q238 166 226 166 L34 166 Q22 166 22 154 Z' fill='#9a5d32' {Line}/>
        <path d='M22 140 L238 140 L238 154 Q238 166 226 166 L34 166 Q22 166 22 154 Z' fill='#7d4a26'/>
        <path d='M22 118 L238 118' stroke='#6b3f20' stroke-width='4'/>
        <path d='M22 80 L22 58 Q22 18 130 18 Q238 18 238 58 L238 80 Z' fill='#b97845' {Line}/>
        <path d='M130 18 Q238 18 238 58 L238 80 L184 80 L184 22 Q160 18 130 18 Z' fill='#a8683a'/>
        <path d='M22 80 L22 58 Q22 18 130 18 Q238 18 238 58 L238 80 Z' fill='none' {Line}/>
        <path d='M42 30 L60 24 L60 166 L42 166 Z M200 24 L218 30 L218 166 L200 166 Z' fill='#e7b949' {Line}/>
        <path d='M22 154 Q22 166 34 166 L226 166 Q238 166 238 154 L238 80 L22 80 Z' fill='none' {Line}/>
        <path d='M114 66 L146 66 Q152 66 152 72 L152 108 Q152 114 146 114 L114 114 Q108 114 108 108 L108 72 Q108 66 114 66 Z' fill='#e7b949' {Line}/>
        <path d='M130 80 A7 7 0 0 1 134 93 L136 104 L124 104 L126 93 A7 7 0 0 1 130 80 Z' fill='#3b2f3f'/>
        </svg>
        """;

    /// <summary>
    /// Keeps the 260 by 180 view, the base, the straps' x positions and the shadow of Chest, so
    /// that one can replace the other without a jump; change those in both. The raised lid is
    /// painted first because it stands behind the body. Its top curve has a control point at y -2
    /// but rises only to 8 / 4 - 2 / 2 + 8 / 4 = 3, so the 6-wide outline just touches the top of
    /// the view. The body starts at y 70, and the dark band from 70 to 92 is the opening, with the
    /// straps painted across it.
    /// </summary>
    public const string ChestOpen = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 260 180'>
        <ellipse cx='130' cy='170' rx='125' ry='10' fill='#000' opacity='.12'/><ellipse cx='130' cy='170' rx='100' ry='6' fill='#000' opacity='.14'/>
        <path d='M30 70 L40 8 Q130 -2 220 8 L230 70 Z' fill='#6b3f22' {Line}/>
        <path d='M46 60 L54 18 Q130 10 206 18 L214 60 Z' fill='#4a2b17'/>
        <path d='M22 70 L238 70 L238 154 Q238 166 226 166 L34 166 Q22 166 22 154 Z' fill='#9a5d32' {Line}/>
        <path d='M30 70 L230 70 L226 92 L34 92 Z' fill='#2a1a10'/>
        <path d='M22 140 L238 140 L238 154 Q238 166 226 166 L34 166 Q22 166 22 154 Z' fill='#7d4a26'/>
        <path d='M42 70 L60 70 L60 166 L42 166 Z M200 70 L218 70 L218 166 L200 166 Z' fill='#e7b949' {Line}/>
        <path d='M22 154 Q22 166 34 166 L226 166 Q238 166 238 154 L238 70 L22 70 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>
    /// The dark ellipse is the hollow, and it must follow the straw lines: the three upright ones
    /// start at y 48 to 52, inside the ellipse, which hides those ends so that the straws seem to
    /// come from under the rim. The bowl's outline is then repeated, and its upper edge crosses the
    /// hollow at y 31 in the middle (40 / 4 + 22 / 2 + 40 / 4). The bowl's lowest point is y 108,
    /// or 111 with its stroke, which leaves 4 units of clear view below. There is no ground shadow,
    /// so the nest can be put on something above the ground.
    /// </summary>
    public const string Nest = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 230 115'>
        <path d='M8 40 Q115 22 222 40 Q212 108 115 108 Q18 108 8 40 Z' fill='#a8743f' {Line}/>
        <path d='M115 108 Q212 108 222 40 Q190 34 170 33 Q176 92 115 108 Z' fill='#8a5c30'/>
        <path d='M22 62 Q115 84 208 62 M34 84 Q115 100 196 84 M60 48 L44 96 M110 52 L100 106 M160 50 L170 100' fill='none' stroke='#6e4526' stroke-width='4' stroke-linecap='round'/>
        <ellipse cx='115' cy='40' rx='104' ry='17' fill='#5e3d22' {Line}/>
        <path d='M8 40 Q115 22 222 40 Q212 108 115 108 Q18 108 8 40 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>
    /// The six dark outlined circles are painted before the six light ones, so the light patches
    /// cover most of the outlines that would otherwise cross inside the crown. The light circles
    /// are smaller and moved up and left, which leaves the dark rim mostly below and to the right.
    /// The forked trunk comes afterwards and therefore stands in front of the leaves. At the right
    /// the crown reaches 730 + 112 + 3 = 845, the exact width of the view, so a larger or shifted
    /// circle there would be cut off. The trunk's foot is at y 1056, not at the bottom of the view.
    /// </summary>
    public const string Tree = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 845 1075'>
        <ellipse cx='422' cy='1058' rx='230' ry='18' fill='#000' opacity='.1'/><ellipse cx='422' cy='1058' rx='170' ry='11' fill='#000' opacity='.14'/>
        <circle cx='125' cy='269' r='115' fill='#3f7a3a' {Line}/><circle cx='730' cy='269' r='112' fill='#3f7a3a' {Line}/>
        <circle cx='182' cy='140' r='125' fill='#3f7a3a' {Line}/><circle cx='672' cy='130' r='120' fill='#3f7a3a' {Line}/>
        <circle cx='336' cy='106' r='100' fill='#3f7a3a' {Line}/><circle cx='518' cy='100' r='92' fill='#3f7a3a' {Line}/>
        <circle cx='112' cy='255' r='92' fill='#58a04a'/><circle cx='716' cy='255' r='88' fill='#58a04a'/>
        <circle cx='168' cy='124' r='100' fill='#58a04a'/><circle cx='656' cy='114' r='96' fill='#58a04a'/>
        <circle cx='324' cy='92' r='80' fill='#58a04a'/><circle cx='504' cy='86' r='72' fill='#58a04a'/>
        <path d='M307 1056 L361 979 L372 384 L163 154 L211 109 L419 301 L614 90 L668 129 L472 384 L484 979 L538 1056 Z' fill='#8a5a36'/>
        <path d='M432 1056 L432 317 L614 90 L668 129 L472 384 L484 979 L538 1056 Z' fill='#6e4529'/>
        <path d='M400 600 Q410 640 398 690 M445 800 Q452 850 444 890' fill='none' stroke='#5a3820' stroke-width='5' stroke-linecap='round'/>
        <path d='M307 1056 L361 979 L372 384 L163 154 L211 109 L419 301 L614 90 L668 129 L472 384 L484 979 L538 1056 Z' fill='none' {Line}/>
        <circle cx='60' cy='330' r='14' fill='#d9434f' {Line}/><circle cx='790' cy='210' r='14' fill='#d9434f' {Line}/>
        </svg>
        """;

    /// <summary>
    /// The thick end is at the right, 16 units high at x 246, and the branch thins to about 10 at x
    /// 8, so the right end is the one to set against a trunk. The leaves are painted after the
    /// wood, with their bases at (90, 36) and (150, 32), some 2 to 3 units below the branch's upper
    /// edge, so that no gap shows between leaf and wood. One leaf tip lies at y 0, so taller leaves
    /// need a taller view and a new height in PropArt. There is no ground shadow, since the branch
    /// hangs in the air.
    /// </summary>
    public const string Branch = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 60'>
        <path d='M246 30 Q150 26 8 40 L10 50 Q150 42 246 46 Z' fill='#8a5a36' {Line}/>
        <path d='M90 36 Q78 8 54 6 Q66 30 90 36 Z M150 32 Q150 6 132 0 Q132 24 150 32 Z' fill='#58a04a' {Line}/>
        </svg>
        """;

    /// <summary>
    /// In these curves T mirrors the control point before it, so one Q sets the whole roll of the
    /// land. The horizon's control (270, 20) is mirrored about (540, 50) to (810, 80), which gives
    /// a rise to about y 37 in the left half and a dip to about 62 in the right. The outline
    /// repeats only that top edge as an open path, so no dark line runs down the sides or along the
    /// bottom. The fence posts stand 140 units apart and the two rails, 26 apart, are painted over
    /// them. Moving the horizon means moving posts and rails too.
    /// </summary>
    public const string Meadow = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1075 576'>
        <path d='M0 60 Q270 20 540 50 T1075 40 L1075 576 L0 576 Z' fill='#5a8c44'/>
        <path d='M0 230 Q270 200 540 225 T1075 215 L1075 330 Q800 310 540 335 T0 340 Z M0 450 Q270 425 540 445 T1075 440 L1075 520 Q800 505 540 525 T0 530 Z' fill='#4f7e3c'/>
        <path d='M0 60 Q270 20 540 50 T1075 40' fill='none' {Line}/>
        <path d='M40 40 L40 100 M180 28 L180 90 M320 30 L320 92 M460 42 L460 104 M600 50 L600 110 M740 44 L740 106 M880 34 L880 96 M1020 38 L1020 100' stroke='#8f6038' stroke-width='12' stroke-linecap='round'/>
        <path d='M0 62 Q270 30 540 58 T1075 50 M0 88 Q270 56 540 84 T1075 76' fill='none' stroke='#b7834f' stroke-width='8' stroke-linecap='round'/>
        <circle cx='120' cy='400' r='7' fill='#f2e6a0'/><circle cx='290' cy='160' r='6' fill='#f5b8c8'/><circle cx='820' cy='380' r='7' fill='#f2e6a0'/><circle cx='960' cy='180' r='6' fill='#f5b8c8'/><circle cx='640' cy='480' r='6' fill='#f2e6a0'/>
        </svg>
        """;

    /// <summary>
    /// The rails are painted first and the posts over them, so the rails seem to pass behind. A
    /// rail runs from x 6 to 148, or 3 to 151 with its stroke, so two copies set 154 apart show 6
    /// clear units between their outlines; a closed row needs them to overlap. The posts end at y
    /// 162, on the shadow centred at 164, which is the line to place on the ground. Where the two
    /// shadow ellipses overlap, their opacities combine to 1 - 0.88 × 0.86, about 0.24, and only
    /// 0.12 remains at the rim, which gives the soft edge.
    /// </summary>
    public const string Fence = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 154 173'>
        <ellipse cx='77' cy='164' rx='74' ry='9' fill='#000' opacity='.12'/><ellipse cx='77' cy='164' rx='56' ry='6' fill='#000' opacity='.14'/>
        <path d='M6 56 L148 56 L148 76 L6 76 Z M6 108 L148 108 L148 128 L6 128 Z' fill='#c99a62' {Line}/>
        <path d='M14 22 L24 10 L34 22 L34 162 L14 162 Z M120 22 L130 10 L140 22 L140 162 L120 162 Z' fill='#b7834f' {Line}/>
        <path d='M26 24 L34 24 L34 160 L26 160 Z M132 24 L140 24 L140 160 L132 160 Z' fill='#8f6038'/>
        </svg>
        """;

    /// <summary>
    /// Side posts and side rails are lines stroked twice, 26 then 14 wide for the posts and 22 then
    /// 10 for the rails, which leaves 6 units of outline both times; change the widths in pairs.
    /// The round caps add half the width, so a post ending at y 380 is painted down to 393. The
    /// gate comes last and fills the space between the inner posts: they reach 163 and 637, and the
    /// gate's outline runs from 165 to 635, so 2 units stay free at either side. Thicker posts or a
    /// wider gate would close that gap.
    /// </summary>
    public const string Pen = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 800 400'>
        <ellipse cx='400' cy='385' rx='390' ry='14' fill='#000' opacity='.12'/>
        <path d='M20 380 Q400 340 780 380 L760 300 Q400 270 40 300 Z' fill='#c9a36a' opacity='.5'/>
        <path d='M20 170 L20 380 M150 150 L150 360 M650 150 L650 360 M780 170 L780 380' stroke='#3b2f3f' stroke-width='26' stroke-linecap='round'/>
        <path d='M20 170 L20 380 M150 150 L150 360 M650 150 L650 360 M780 170 L780 380' stroke='#b7834f' stroke-width='14' stroke-linecap='round'/>
        <path d='M20 210 L150 190 M20 290 L150 270 M650 190 L780 210 M650 270 L780 290' stroke='#3b2f3f' stroke-width='22' stroke-linecap='round'/>
        <path d='M20 210 L150 190 M20 290 L150 270 M650 190 L780 210 M650 270 L780 290' stroke='#c99a62' stroke-width='10' stroke-linecap='round'/>
        <path d='M168 180 L632 180 L632 200 L168 200 Z M168 260 L632 260 L632 280 L168 280 Z M168 180 L632 280 L632 260 L188 180 Z' fill='#d9b06f' {Line}/>
        <path d='M168 170 L190 170 L190 340 L168 340 Z M610 170 L632 170 L632 340 L610 340 Z M389 170 L411 170 L411 340 L389 340 Z' fill='#c99a62' {Line}/>
        <circle cx='600' cy='230' r='10' fill='#6b7480' {Line}/>
        </svg>
        """;

    /// <summary>
    /// The lid is painted over the body and overhangs it by 20 units at both sides; it hides the
    /// body's top edge, which lies at y 140 while the lid reaches down to 174. The ribbon crosses
    /// both, then come bow and knot, and last the dark red panel, which must follow the ribbon to
    /// cover it. The panel is 540 by 176 units and nothing is drawn in it. The 80 units above the
    /// lid are room for the bow, whose loops rise to about y 31. The view has the same size as
    /// BoxInside, so either fits the other's place.
    /// </summary>
    public const string CakeBox = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 600'>
        <ellipse cx='380' cy='585' rx='370' ry='14' fill='#000' opacity='.12'/><ellipse cx='380' cy='585' rx='300' ry='9' fill='#000' opacity='.14'/>
        <path d='M44 140 L716 140 L716 556 Q716 574 698 574 L62 574 Q44 574 44 556 Z' fill='#f3dcb8' {Line}/>
        <path d='M600 140 L716 140 L716 556 Q716 574 698 574 L600 574 Z' fill='#e4c79c'/>
        <path d='M44 556 Q44 574 62 574 L698 574 Q716 574 716 556 L716 140 L44 140 Z' fill='none' {Line}/>
        <path d='M40 80 L720 80 Q736 80 736 96 L736 158 Q736 174 720 174 L40 174 Q24 174 24 158 L24 96 Q24 80 40 80 Z' fill='#f9ebd4' {Line}/>
        <path d='M350 80 L410 80 L410 574 L350 574 Z' fill='#e0566a' {Line}/>
        <path d='M380 82 C330 10 262 22 292 74 C304 94 350 90 380 82 Z' fill='#e0566a' {Line}/><path d='M380 82 C430 10 498 22 468 74 C456 94 410 90 380 82 Z' fill='#c4445a' {Line}/>
        <circle cx='380' cy='80' r='22' fill='#e0566a' {Line}/>
        <path d='M130 212 L630 212 Q650 212 650 232 L650 368 Q650 388 630 388 L130 388 Q110 388 110 368 L110 232 Q110 212 130 212 Z' fill='#9c3d52' {Line}/>
        <path d='M90 470 Q110 446 130 470 Q150 446 170 470 Q190 446 210 470 M550 470 Q570 446 590 470 Q610 446 630 470 Q650 446 670 470' fill='none' stroke='#e8798a' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// The walls are what is left between two outlines: 50 units at the left and right, 40 at the
    /// top and bottom, around an inner space of 620 by 480, or about 3.2 by 2.5 world units. The
    /// shade lies along the top and left inside edges, whereas CakeBox is darker at its right; this
    /// is what makes the space look sunken and not raised. Its ends are cut at 45 degrees, as from
    /// (690, 60) to (660, 90), so that the band is 30 wide on both sides. There is no shadow under
    /// it, as nothing stands here.
    /// </summary>
    public const string BoxInside = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 600'>
        <path d='M40 20 L720 20 Q740 20 740 40 L740 560 Q740 580 720 580 L40 580 Q20 580 20 560 L20 40 Q20 20 40 20 Z' fill='#f3dcb8' {Line}/>
        <path d='M70 60 L690 60 L690 540 L70 540 Z' fill='#d9bd92' {Line}/>
        <path d='M70 60 L690 60 L660 90 L100 90 L100 510 L70 540 Z' fill='#c7a97c'/>
        </svg>
        """;

    /// <summary>
    /// Seen from straight above, so the shadow is not a flat ellipse on the ground but nearly the
    /// plate's own circle, moved 6 right and 10 down. It shows 5 units past the outline at the
    /// right and 7 at the bottom, where it ends exactly at the view's edge, 290 + 270 = 560. The
    /// inner ring has a radius of 230, the length of CakeSlice from tip to rim, so slices at
    /// natural size with their tips on the centre (280, 280) end on this ring. Both inner circles
    /// have thin lines in their own colours instead of the dark outline.
    /// </summary>
    public const string Plate = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 560'>
        <ellipse cx='286' cy='290' rx='272' ry='270' fill='#000' opacity='.12'/>
        <circle cx='280' cy='280' r='270' fill='#dfe6ee' {Line}/><circle cx='280' cy='280' r='230' fill='#eef2f6' stroke='#c5cfda' stroke-width='5'/>
        <circle cx='280' cy='280' r='200' fill='#f3e4c4' stroke='#e1cc9f' stroke-width='5'/>
        <circle cx='220' cy='230' r='5' fill='#c9955a'/><circle cx='330' cy='210' r='4' fill='#c9955a'/><circle cx='360' cy='330' r='5' fill='#c9955a'/><circle cx='230' cy='350' r='4' fill='#c9955a'/>
        </svg>
        """;

    /// <summary>
    /// A wedge of a circle of radius 230 whose centre is the tip at (71, 230), the bottom middle of
    /// the view. Half the width gives the angle: 71 / 230 is the sine of 18 degrees, so the slice
    /// spans 36 and ten of them close a circle when turned about the tip. The pink band is cut by a
    /// second arc of radius 200 about the same point, drawn backwards to close the shape. A new
    /// angle needs new corners for both arcs. The outline is 4 wide, written out because this
    /// string has no $, and {Line} would stay as plain text.
    /// </summary>
    public const string CakeSlice = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 142 230'>
        <path d='M71 230 L0 11.3 A230 230 0 0 1 142 11.3 Z' fill='#fff1e0' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M71 230 L71 40 L132.8 39.8 L142 11.3 Z' fill='#f6dfc4'/>
        <path d='M0 11.3 A230 230 0 0 1 142 11.3 L132.8 39.8 A200 200 0 0 0 9.2 39.8 Z' fill='#e8798a' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M71 230 L0 11.3 A230 230 0 0 1 142 11.3 Z' fill='none' stroke='#3b2f3f' stroke-width='4'/>
        <circle cx='71' cy='66' r='17' fill='#d9434f' stroke='#3b2f3f' stroke-width='4'/><path d='M64 50 Q71 42 78 50' fill='none' stroke='#4f8f3a' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>
    /// Five separate dots with no outline and no shadow; at this size, about 0.36 world units
    /// across, a 6-wide line would swallow the smallest one, whose radius is 3. Pink #e8798a and
    /// cream #fff1e0 are also the band and the base colour of CakeSlice, and #c9955a that of the
    /// specks on Plate, so a change of colour there should be made here as well. The dots keep
    /// between x 14 and 57 and y 14 and 54, so the visible part is smaller than the 70 by 70 view.
    /// The string has no $, as nothing is spliced in.
    /// </summary>
    public const string Crumbs = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 70 70'>
        <circle cx='20' cy='24' r='6' fill='#d9b173'/><circle cx='44' cy='18' r='4' fill='#e8798a'/><circle cx='50' cy='44' r='7' fill='#d9b173'/>
        <circle cx='26' cy='50' r='4' fill='#fff1e0'/><circle cx='34' cy='34' r='3' fill='#c9955a'/>
        </svg>
        """;

    /// <summary>
    /// The surface is one Q arc, 135 wide, that seven T steps mirror in turn into crests at y 57
    /// and troughs at y 83 around the line y 70. Eight arcs make 1080, and as the number is even
    /// the curve ends in a trough that runs smoothly into the first crest, so copies side by side
    /// join without a kink. The light line is 14 wide under a dark one of 6, which leaves 4 units
    /// of foam on both sides. The water is opaque and its sandy floor is painted over the deepest
    /// band, from about y 730.
    /// </summary>
    public const string Sea = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 800'>
        <path d='M0 70 Q67.5 44 135 70 T270 70 T405 70 T540 70 T675 70 T810 70 T945 70 T1080 70 L1080 800 L0 800 Z' fill='#3f88b8'/>
        <path d='M0 400 Q135 380 270 400 T540 400 T810 400 T1080 400 L1080 800 L0 800 Z' fill='#347aa9'/>
        <path d='M0 610 Q135 595 270 610 T540 610 T810 610 T1080 610 L1080 800 L0 800 Z' fill='#2d6c98'/>
        <path d='M0 70 Q67.5 44 135 70 T270 70 T405 70 T540 70 T675 70 T810 70 T945 70 T1080 70' fill='none' stroke='#a9dcf2' stroke-width='14' stroke-linecap='round'/>
        <path d='M0 70 Q67.5 44 135 70 T270 70 T405 70 T540 70 T675 70 T810 70 T945 70 T1080 70' fill='none' {Line}/>
        <path d='M0 730 Q180 700 360 722 T720 716 T1080 712 L1080 800 L0 800 Z' fill='#d8b77a' {Line}/>
        <path d='M0 770 Q180 752 360 768 T720 764 T1080 760 L1080 800 L0 800 Z' fill='#c09a5e'/>
        <circle cx='180' cy='300' r='10' fill='none' stroke='#a9dcf2' stroke-width='4'/><circle cx='200' cy='260' r='6' fill='none' stroke='#a9dcf2' stroke-width='4'/><circle cx='880' cy='420' r='9' fill='none' stroke='#a9dcf2' stroke-width='4'/>
        </svg>
        """;

    /// <summary>
    /// The water has no opacity set, so anything meant to be seen swimming has to be drawn in front
    /// of this prop; only the strip of glass above the surface, filled at 0.35, lets things behind
    /// show through. The surface lies around y 90 with arcs 120 wide and crests at 78. The inside
    /// is 900 wide, seven and a half arcs, so the last T goes only 60 units to end at the wall. The
    /// pale glints come after the water to look like reflections on the glass, and the lid and base
    /// come last to cover the pane's ends.
    /// </summary>
    public const string Tank = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 760'>
        <path d='M30 30 L930 30 L930 730 L30 730 Z' fill='#bfe3f5' opacity='.35'/>
        <path d='M30 90 Q90 66 150 90 T270 90 T390 90 T510 90 T630 90 T750 90 T870 90 T930 90 L930 730 L30 730 Z' fill='#4a93c2'/>
        <path d='M30 420 Q180 400 330 420 T630 420 T930 420 L930 730 L30 730 Z' fill='#3f84b3'/>
        <path d='M30 90 Q90 66 150 90 T270 90 T390 90 T510 90 T630 90 T750 90 T870 90 T930 90' fill='none' stroke='#a9dcf2' stroke-width='12' stroke-linecap='round'/>
        <path d='M70 140 L110 140 L70 300 Z M840 500 L870 500 L870 620 Z' fill='#fff' opacity='.18'/>
        <path d='M30 30 L930 30 L930 730 L30 730 Z' fill='none' stroke='#3b2f3f' stroke-width='8'/>
        <path d='M14 12 L946 12 Q954 12 954 20 L954 36 L6 36 L6 20 Q6 12 14 12 Z M6 724 L954 724 L954 744 Q954 752 946 752 L14 752 Q6 752 6 744 Z' fill='#5b6b78' {Line}/>
        </svg>
        """;

    /// <summary>
    /// The top edge is uneven: its T steps mirror the first control point into arcs that range from
    /// about y 3.5 near x 600 to 19.5 near x 840, so something set on the sand should sink in a
    /// little, or it will float over a dip. The highest point leaves just enough room for half the
    /// outline, 3 units, so a steeper wave needs a taller view. The three pebbles lie wholly under
    /// that edge. The two sand colours are those of the floor in Sea, and the natural width of 960
    /// is that of Tank; keep them in step.
    /// </summary>
    public const string Sand = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 60'>
        <path d='M0 14 Q120 0 240 12 T480 10 T720 12 T960 10 L960 60 L0 60 Z' fill='#d8b77a' {Line}/>
        <path d='M0 44 Q240 34 480 44 T960 42 L960 60 L0 60 Z' fill='#c09a5e'/>
        <ellipse cx='120' cy='30' rx='14' ry='8' fill='#9aa3ad' stroke='#3b2f3f' stroke-width='4'/><ellipse cx='520' cy='34' rx='12' ry='7' fill='#b8a0c8' stroke='#3b2f3f' stroke-width='4'/><ellipse cx='760' cy='28' rx='10' ry='6' fill='#9aa3ad' stroke='#3b2f3f' stroke-width='4'/>
        </svg>
        """;

    /// <summary>
    /// The layers are painted from the bottom up, so that an upper one hides the ragged top of the
    /// one below: bun, meat, cheese, salad, upper bun. The cheese points hang to y 140, over the
    /// meat, which ends at 150. The salad reaches from x 10 to 230 while the upper bun goes from 20
    /// to 220, so it sticks out 10 units at both sides. The bun's right side is shaded and its
    /// outline then repeated, and the seeds are left for last so that neither covers them. Another
    /// layer belongs at its height in this order.
    /// </summary>
    public const string Burger = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 240 200'>
        <ellipse cx='120' cy='190' rx='110' ry='9' fill='#000' opacity='.12'/><ellipse cx='120' cy='190' rx='86' ry='6' fill='#000' opacity='.14'/>
        <path d='M24 150 L216 150 Q222 182 190 184 L50 184 Q18 182 24 150 Z' fill='#e0a55a' {Line}/>
        <path d='M16 126 Q120 112 224 126 Q228 146 214 150 L26 150 Q12 146 16 126 Z' fill='#7a4a2e' {Line}/>
        <path d='M20 118 L220 118 L206 136 L188 124 L160 140 L140 124 L112 140 L90 124 L62 140 L44 124 Z' fill='#f2c94c' {Line}/>
        <path d='M12 112 Q30 98 50 112 Q70 98 90 112 Q110 98 130 112 Q150 98 170 112 Q190 98 210 112 Q226 104 230 116 L10 118 Z' fill='#6fbf4a' {Line}/>
        <path d='M20 106 Q16 30 120 24 Q224 30 220 106 Z' fill='#e8a85a' {Line}/>
        <path d='M120 24 Q224 30 220 106 L170 106 Q190 50 120 24 Z' fill='#cf8c42'/>
        <path d='M20 106 Q16 30 120 24 Q224 30 220 106 Z' fill='none' {Line}/>
        <ellipse cx='80' cy='56' rx='6' ry='3' fill='#fff4d6'/><ellipse cx='120' cy='44' rx='6' ry='3' fill='#fff4d6'/><ellipse cx='160' cy='60' rx='6' ry='3' fill='#fff4d6'/><ellipse cx='104' cy='74' rx='6' ry='3' fill='#fff4d6'/>
        </svg>
        """;

    /// <summary>
    /// The soil is painted over the grass shape and follows the same roll about 41 to 42 units
    /// lower, so the green stays an even band; move both curves together. The visible surface isn't
    /// the top of the picture: it rises to y 19 near x 270 and falls to 33 near x 810, with clear
    /// view above it, so things that stand here should be set by about y 26. The curve starts at 30
    /// and ends at 22, so copies side by side would show a step of 8, unlike Sea. Only the surface
    /// has an outline, so the strip can run off the screen.
    /// </summary>
    public const string Ground = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 200'>
        <path d='M0 30 Q270 10 540 26 T1080 22 L1080 200 L0 200 Z' fill='#4f7e3c'/>
        <path d='M0 70 Q270 54 540 68 T1080 64 L1080 200 L0 200 Z' fill='#6b5036'/>
        <path d='M0 30 Q270 10 540 26 T1080 22' fill='none' {Line}/>
        <circle cx='200' cy='120' r='8' fill='#5a4330'/><circle cx='640' cy='150' r='10' fill='#5a4330'/><circle cx='900' cy='110' r='7' fill='#5a4330'/>
        </svg>
        """;

    /// <summary>A kitchen sink: the worktop with its basin and tap, standing on <see cref="SinkCabinet"/>.</summary>
    public const string Sink = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 576 346'>
        <path d='M262 40 Q262 10 288 10 Q314 10 314 40 L314 62 L302 62 L302 40 Q302 24 288 24 Q274 24 274 40 L274 130 L262 130 Z' fill='#aab6c2' {Line}/>
        <path d='M232 118 L344 118 Q352 118 352 126 L352 140 L224 140 L224 126 Q224 118 232 118 Z' fill='#8c99a6' {Line}/>
        <path d='M20 140 L556 140 Q570 140 570 154 L570 172 L6 172 L6 154 Q6 140 20 140 Z' fill='#e4dccd' {Line}/>
        <path d='M6 172 L570 172 L570 346 L6 346 Z' fill='#d6cbb6' {Line}/>
        <path d='M60 190 L516 190 Q530 190 530 204 L530 300 Q530 326 504 326 L72 326 Q46 326 46 300 L46 204 Q46 190 60 190 Z' fill='#9fb8c8' {Line}/>
        <path d='M60 190 L516 190 Q530 190 530 204 L530 230 Q288 208 46 230 L46 204 Q46 190 60 190 Z' fill='#7f9aad'/>
        <path d='M60 190 L516 190 Q530 190 530 204 L530 300 Q530 326 504 326 L72 326 Q46 326 46 300 L46 204 Q46 190 60 190 Z' fill='none' {Line}/>
        <ellipse cx='288' cy='300' rx='22' ry='8' fill='#56646f'/>
        </svg>
        """;

    /// <summary>The cupboard under the sink, as wide as it.</summary>
    public const string SinkCabinet = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 576 307'>
        <ellipse cx='288' cy='294' rx='280' ry='12' fill='#000' opacity='.1'/><ellipse cx='288' cy='294' rx='220' ry='8' fill='#000' opacity='.12'/>
        <path d='M40 0 L536 0 L536 276 Q536 288 524 288 L52 288 Q40 288 40 276 Z' fill='#b9a58a' {Line}/>
        <path d='M430 0 L536 0 L536 276 Q536 288 524 288 L430 288 Z' fill='#a08c72'/>
        <path d='M40 276 Q40 288 52 288 L524 288 Q536 288 536 276 L536 0 L40 0 Z' fill='none' {Line}/>
        <path d='M70 30 L276 30 L276 258 L70 258 Z M300 30 L506 30 L506 258 L300 258 Z' fill='#cdbb9f' {Line}/>
        <path d='M236 124 L236 164 M340 124 L340 164' stroke='#3b2f3f' stroke-width='12' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A bed seen from the side: a headboard, a mattress under a quilt, a pillow, short legs.</summary>
    public const string Bed = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 308 170'>
        <ellipse cx='154' cy='162' rx='150' ry='8' fill='#000' opacity='.1'/><ellipse cx='154' cy='162' rx='120' ry='5' fill='#000' opacity='.12'/>
        <path d='M22 140 L22 160 M286 140 L286 160' stroke='#3b2f3f' stroke-width='16' stroke-linecap='round'/>
        <path d='M22 140 L22 158 M286 140 L286 158' stroke='#8a5a36' stroke-width='6' stroke-linecap='round'/>
        <path d='M14 30 Q14 12 32 12 L40 12 Q58 12 58 30 L58 146 L14 146 Z' fill='#9a6a40' {Line}/>
        <path d='M40 12 Q58 12 58 30 L58 146 L44 146 L44 14 Z' fill='#7f5432'/>
        <path d='M58 96 L294 96 L294 138 Q294 146 286 146 L58 146 Z' fill='#f1ead8' {Line}/>
        <path d='M64 70 Q64 56 80 56 L112 56 Q128 56 128 70 L128 92 L64 92 Z' fill='#ffffff' {Line}/>
        <path d='M118 80 Q200 64 290 80 Q302 82 300 96 L296 128 Q200 138 118 128 Z' fill='#5e7fbf' {Line}/>
        <path d='M118 112 Q200 124 298 112 L296 128 Q200 138 118 128 Z' fill='#4b68a3'/>
        <path d='M118 80 Q200 64 290 80 Q302 82 300 96 L296 128 Q200 138 118 128 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A wooden table seen from the side: things stand on its top, 30 of its 300 from the top.</summary>
    public const string Table = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 300'>
        <ellipse cx='280' cy='288' rx='262' ry='11' fill='#000' opacity='.1'/><ellipse cx='280' cy='288' rx='200' ry='7' fill='#000' opacity='.12'/>
        <path d='M56 70 L92 70 L92 276 Q92 286 82 286 L66 286 Q56 286 56 276 Z M468 70 L504 70 L504 276 Q504 286 494 286 L478 286 Q468 286 468 276 Z' fill='#a97c48' {Line}/>
        <path d='M80 74 L92 74 L92 276 Q92 284 84 284 L80 284 Z M492 74 L504 74 L504 276 Q504 284 496 284 L492 284 Z' fill='#8f6038'/>
        <path d='M40 56 L520 56 L520 96 Q520 104 512 104 L48 104 Q40 104 40 96 Z' fill='#a97c48' {Line}/>
        <path d='M40 84 L520 84 L520 96 Q520 104 512 104 L48 104 Q40 104 40 96 Z' fill='#8f6038'/>
        <path d='M22 30 L538 30 Q552 30 552 44 L552 54 Q552 66 538 66 L22 66 Q8 66 8 54 L8 44 Q8 30 22 30 Z' fill='#c99a62' {Line}/>
        <path d='M10 52 L550 52 Q550 64 538 64 L22 64 Q10 64 10 52 Z' fill='#a97c48'/>
        <path d='M22 30 L538 30 Q552 30 552 44 L552 54 Q552 66 538 66 L22 66 Q8 66 8 54 L8 44 Q8 30 22 30 Z' fill='none' {Line}/>
        <path d='M120 42 L300 42 M360 42 L430 42' stroke='#dcb37c' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A road across the whole screen: a kerb each side, tarmac with a dashed middle line.</summary>
    public const string Road = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 280'>
        <path d='M0 0 L1080 0 L1080 30 L0 30 Z' fill='#9a9ba4'/>
        <path d='M0 22 L1080 22 L1080 34 L0 34 Z' fill='#7d7f89'/>
        <path d='M0 34 L1080 34 L1080 246 L0 246 Z' fill='#4d505b'/>
        <path d='M0 190 L1080 190 L1080 246 L0 246 Z' fill='#454852'/>
        <path d='M30 136 L150 136 M240 136 L360 136 M450 136 L570 136 M660 136 L780 136 M870 136 L990 136' stroke='#3b2f3f' stroke-width='24' stroke-linecap='round'/>
        <path d='M30 136 L150 136 M240 136 L360 136 M450 136 L570 136 M660 136 L780 136 M870 136 L990 136' stroke='#d9cf9f' stroke-width='12' stroke-linecap='round'/>
        <circle cx='120' cy='80' r='4' fill='#5a5d68'/><circle cx='420' cy='210' r='5' fill='#3f424b'/><circle cx='700' cy='70' r='4' fill='#5a5d68'/><circle cx='960' cy='220' r='5' fill='#3f424b'/>
        <path d='M0 246 L1080 246 L1080 280 L0 280 Z' fill='#9a9ba4'/>
        <path d='M0 268 L1080 268 L1080 280 L0 280 Z' fill='#7d7f89'/>
        <path d='M180 0 L180 30 M420 0 L420 30 M660 0 L660 30 M900 0 L900 30 M120 246 L120 280 M360 246 L360 280 M600 246 L600 280 M840 246 L840 280' stroke='#6e707a' stroke-width='4'/>
        <path d='M-4 34 L1084 34 M-4 246 L1084 246' fill='none' {Line}/>
        <path d='M-4 2 L1084 2' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A door set in its wall: a frame round it, panels, a knob and a stone step under it.</summary>
    public const string Door = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 360 600'>
        <ellipse cx='180' cy='590' rx='176' ry='9' fill='#000' opacity='.1'/><ellipse cx='180' cy='590' rx='140' ry='6' fill='#000' opacity='.12'/>
        <path d='M30 560 L30 44 Q30 20 54 20 L306 20 Q330 20 330 44 L330 560 Z' fill='#b8a78a' {Line}/>
        <path d='M296 22 Q328 22 328 44 L328 560 L296 560 Z' fill='#9c8c72'/>
        <path d='M30 560 L30 44 Q30 20 54 20 L306 20 Q330 20 330 44 L330 560 Z' fill='none' {Line}/>
        <path d='M66 560 L66 66 Q66 56 76 56 L284 56 Q294 56 294 66 L294 560 Z' fill='#a8644a' {Line}/>
        <path d='M244 58 L284 58 Q292 58 292 66 L292 560 L244 560 Z' fill='#8f5340'/>
        <path d='M66 560 L66 66 Q66 56 76 56 L284 56 Q294 56 294 66 L294 560 Z' fill='none' {Line}/>
        <path d='M108 96 L252 96 Q260 96 260 104 L260 276 Q260 284 252 284 L108 284 Q100 284 100 276 L100 104 Q100 96 108 96 Z M108 336 L252 336 Q260 336 260 344 L260 516 Q260 524 252 524 L108 524 Q100 524 100 516 L100 344 Q100 336 108 336 Z' fill='#96573f' stroke='#6e3f2e' stroke-width='5'/>
        <circle cx='262' cy='312' r='13' fill='#e7b949' {Line}/>
        <path d='M20 556 L340 556 Q352 556 352 568 L352 580 Q352 592 340 592 L20 592 Q8 592 8 580 L8 568 Q8 556 20 556 Z' fill='#9a9ba4' {Line}/>
        <path d='M10 578 L350 578 Q348 590 340 590 L20 590 Q12 590 10 578 Z' fill='#7d7f89'/>
        </svg>
        """;

    /// <summary>A hole in the ground seen at a slant: a mound of earth round it, its far wall, dark inside.</summary>
    public const string Hole = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 170'>
        <ellipse cx='200' cy='88' rx='192' ry='72' fill='#7a5a3e' {Line}/>
        <ellipse cx='200' cy='80' rx='178' ry='60' fill='#8d6a48'/>
        <ellipse cx='200' cy='92' rx='148' ry='46' fill='#241c2a' {Line}/>
        <path d='M55 88 A145 42 0 0 1 345 88 Q200 62 55 88 Z' fill='#4a3628'/>
        <circle cx='36' cy='110' r='8' fill='#6b4e35'/><circle cx='372' cy='70' r='7' fill='#6b4e35'/><circle cx='300' cy='148' r='6' fill='#6b4e35'/><circle cx='96' cy='40' r='6' fill='#a07c56'/>
        </svg>
        """;

    /// <summary>A shelf on the wall: a board on two brackets; things stand on its top, 16 of its 130 from the top.</summary>
    public const string Shelf = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 130'>
        <path d='M14 46 L586 46 L570 66 L30 66 Z' fill='#000' opacity='.12'/>
        <path d='M92 40 L112 40 L112 112 Q112 124 102 118 L92 110 Z M488 40 L508 40 L508 110 L498 118 Q488 124 488 112 Z' fill='#6b7480' {Line}/>
        <path d='M108 46 L176 46 L112 104 Z M492 46 L424 46 L488 104 Z' fill='#6b7480' {Line}/>
        <path d='M118 52 L158 52 L118 88 Z M482 52 L442 52 L482 88 Z' fill='#565e69'/>
        <path d='M20 16 L580 16 Q594 16 594 30 L594 36 Q594 50 580 50 L20 50 Q6 50 6 36 L6 30 Q6 16 20 16 Z' fill='#b7834f' {Line}/>
        <path d='M8 36 L592 36 Q592 48 580 48 L20 48 Q8 48 8 36 Z' fill='#8f6038'/>
        <path d='M20 16 L580 16 Q594 16 594 30 L594 36 Q594 50 580 50 L20 50 Q6 50 6 36 L6 30 Q6 16 20 16 Z' fill='none' {Line}/>
        <path d='M60 26 L240 26 M330 26 L420 26' stroke='#c99a62' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A wooden plank to stand on: grain, two nails at each end, a darker underside.</summary>
    public const string Plank = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 480 72'>
        <path d='M20 8 L460 8 Q474 8 474 22 L474 50 Q474 64 460 64 L20 64 Q6 64 6 50 L6 22 Q6 8 20 8 Z' fill='#c99a62' {Line}/>
        <path d='M8 44 L472 44 L472 50 Q472 62 460 62 L20 62 Q8 62 8 50 Z' fill='#a97c48'/>
        <path d='M20 8 L460 8 Q474 8 474 22 L474 50 Q474 64 460 64 L20 64 Q6 64 6 50 L6 22 Q6 8 20 8 Z' fill='none' {Line}/>
        <path d='M70 24 L200 24 Q230 24 250 32 M290 22 L400 22 M140 38 L330 38' fill='none' stroke='#a97c48' stroke-width='4' stroke-linecap='round'/>
        <circle cx='30' cy='22' r='5' fill='#6b7480'/><circle cx='30' cy='44' r='5' fill='#6b7480'/><circle cx='450' cy='22' r='5' fill='#6b7480'/><circle cx='450' cy='44' r='5' fill='#6b7480'/>
        </svg>
        """;

    /// <summary>
    /// A floor mat seen at a slant, in white and greys only: the entry multiplies a tint into it, so one mat shows the
    /// colour a riddle gives it (its face takes the tint itself, its border and edge darker shades of it).
    /// </summary>
    public const string Mat = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 420 130'>
        <ellipse cx='210' cy='118' rx='204' ry='9' fill='#000000' opacity='.1'/>
        <path d='M6 90 L414 90 L414 104 Q414 116 402 116 L18 116 Q6 116 6 104 Z' fill='#a3a3a3' {Line}/>
        <path d='M62 12 L358 12 Q370 12 376 22 L410 86 Q416 98 402 98 L18 98 Q4 98 10 86 L44 22 Q50 12 62 12 Z' fill='#d4d4d4' {Line}/>
        <path d='M76 28 L344 28 L378 84 L42 84 Z' fill='#ffffff'/>
        <path d='M100 37 L320 37 Q324 40 320 43 L100 43 Q96 40 100 37 Z M86 53 L334 53 Q338 56 334 59 L86 59 Q82 56 86 53 Z M72 69 L348 69 Q352 72 348 75 L72 75 Q68 72 72 69 Z' fill='#e6e6e6'/>
        </svg>
        """;

    /// <summary>A strip of water the width of the screen: its waterline on top, deeper bands below, a few ripples.</summary>
    public const string Pool = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 360'>
        <path d='M0 40 Q67.5 16 135 40 T270 40 T405 40 T540 40 T675 40 T810 40 T945 40 T1080 40 L1080 360 L0 360 Z' fill='#4a8fba'/>
        <path d='M0 170 Q135 152 270 170 T540 170 T810 170 T1080 170 L1080 360 L0 360 Z' fill='#3f81ad'/>
        <path d='M0 280 Q135 266 270 280 T540 280 T810 280 T1080 280 L1080 360 L0 360 Z' fill='#36739e'/>
        <path d='M0 40 Q67.5 16 135 40 T270 40 T405 40 T540 40 T675 40 T810 40 T945 40 T1080 40' fill='none' stroke='#a9dcf2' stroke-width='14' stroke-linecap='round'/>
        <path d='M0 40 Q67.5 16 135 40 T270 40 T405 40 T540 40 T675 40 T810 40 T945 40 T1080 40' fill='none' {Line}/>
        <path d='M120 110 Q150 100 180 110 M600 130 Q630 120 660 130 M860 230 Q890 220 920 230 M320 250 Q350 240 380 250' fill='none' stroke='#8cc6e4' stroke-width='6' stroke-linecap='round'/>
        <circle cx='420' cy='120' r='8' fill='none' stroke='#a9dcf2' stroke-width='4'/><circle cx='438' cy='92' r='5' fill='none' stroke='#a9dcf2' stroke-width='4'/>
        </svg>
        """;

    /// <summary>A sofa from the front: a back, two seat cushions, an arm each side, short legs.</summary>
    public const string Sofa = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 300'>
        <ellipse cx='280' cy='288' rx='266' ry='11' fill='#000' opacity='.1'/><ellipse cx='280' cy='288' rx='210' ry='7' fill='#000' opacity='.12'/>
        <path d='M70 250 L70 284 M490 250 L490 284' stroke='#3b2f3f' stroke-width='20' stroke-linecap='round'/>
        <path d='M70 250 L70 282 M490 250 L490 282' stroke='#8a5a36' stroke-width='8' stroke-linecap='round'/>
        <path d='M90 36 L470 36 Q496 36 496 62 L496 190 L64 190 L64 62 Q64 36 90 36 Z' fill='#7d8fb3' {Line}/>
        <path d='M430 38 L470 38 Q494 38 494 62 L494 190 L430 190 Z' fill='#68799c'/>
        <path d='M90 36 L470 36 Q496 36 496 62 L496 190 L64 190 L64 62 Q64 36 90 36 Z' fill='none' {Line}/>
        <path d='M280 50 L280 176' stroke='#68799c' stroke-width='5' stroke-linecap='round'/>
        <path d='M76 164 L270 164 Q282 164 282 176 L282 214 L64 214 L64 176 Q64 164 76 164 Z M290 164 L484 164 Q496 164 496 176 L496 214 L278 214 L278 176 Q278 164 290 164 Z' fill='#8d9fc2' {Line}/>
        <path d='M58 206 L502 206 L502 246 Q502 258 490 258 L70 258 Q58 258 58 246 Z' fill='#68799c' {Line}/>
        <path d='M36 112 Q36 96 56 96 Q80 96 80 112 L80 246 Q80 258 68 258 L48 258 Q36 258 36 246 Z M480 112 Q480 96 504 96 Q524 96 524 112 L524 246 Q524 258 512 258 L492 258 Q480 258 480 246 Z' fill='#7d8fb3' {Line}/>
        <path d='M66 100 Q80 104 80 112 L80 246 Q80 256 70 256 L66 256 Z M510 100 Q524 104 524 112 L524 246 Q524 256 514 256 L510 256 Z' fill='#68799c'/>
        <path d='M36 112 Q36 96 56 96 Q80 96 80 112 L80 246 Q80 258 68 258 L48 258 Q36 258 36 246 Z M480 112 Q480 96 504 96 Q524 96 524 112 L524 246 Q524 258 512 258 L492 258 Q480 258 480 246 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A shop front: a striped awning over a door and a wide window, on its step; no sign, no words.</summary>
    public const string Shop = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 720 640'>
        <ellipse cx='360' cy='628' rx='350' ry='11' fill='#000' opacity='.1'/><ellipse cx='360' cy='628' rx='280' ry='7' fill='#000' opacity='.12'/>
        <path d='M40 60 L680 60 L680 612 L40 612 Z' fill='#c2a384' {Line}/>
        <path d='M600 62 L678 62 L678 612 L600 612 Z' fill='#a98b6d'/>
        <path d='M40 60 L680 60 L680 612 L40 612 Z' fill='none' {Line}/>
        <path d='M24 20 L696 20 Q708 20 708 32 L708 60 L12 60 L12 32 Q12 20 24 20 Z' fill='#8f6b58' {Line}/>
        <path d='M84 330 L236 330 L236 612 L84 612 Z' fill='#7a5c48' {Line}/>
        <path d='M108 356 L212 356 L212 470 L108 470 Z' fill='#9fbfd0' {Line}/>
        <path d='M116 364 L150 364 L116 420 Z' fill='#fff' opacity='.3'/>
        <circle cx='214' cy='500' r='10' fill='#e7b949' {Line}/>
        <path d='M290 320 L652 320 L652 540 L290 540 Z' fill='#9fbfd0' {Line}/>
        <path d='M471 320 L471 540' stroke='#3b2f3f' stroke-width='8'/>
        <path d='M304 334 L360 334 L304 420 Z M486 334 L530 334 L486 400 Z' fill='#fff' opacity='.3'/>
        <path d='M276 540 L666 540 Q676 540 676 550 L676 562 L266 562 L266 550 Q266 540 276 540 Z' fill='#8f6b58' {Line}/>
        <path d='M20 90 L700 90 L720 220 L0 220 Z' fill='#e6d8bf' {Line}/>
        <path d='M20 90 L105 90 L90 220 L0 220 Z M190 90 L275 90 L270 220 L180 220 Z M360 90 L445 90 L450 220 L360 220 Z M530 90 L615 90 L630 220 L540 220 Z' fill='#c46a5e'/>
        <path d='M0 220 Q45 262 90 220 Q135 262 180 220 Q225 262 270 220 Q315 262 360 220 Q405 262 450 220 Q495 262 540 220 Q585 262 630 220 Q675 262 720 220 Z' fill='#c46a5e' {Line}/>
        <path d='M20 90 L700 90 L720 220 L0 220 Z' fill='none' {Line}/>
        <path d='M62 612 L258 612 Q270 612 270 622 L270 628 L50 628 L50 622 Q50 612 62 612 Z' fill='#9a9ba4' {Line}/>
        </svg>
        """;

    /// <summary>
    /// A wire strung between two poles across the screen, for birds to sit on: it leaves the poles 84 of its 420 from
    /// the top and sags to 104 in the middle.
    /// </summary>
    public const string Wire = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 420'>
        <ellipse cx='50' cy='410' rx='44' ry='7' fill='#000' opacity='.12'/><ellipse cx='1030' cy='410' rx='44' ry='7' fill='#000' opacity='.12'/>
        <path d='M36 30 L64 30 L64 408 L36 408 Z M1016 30 L1044 30 L1044 408 L1016 408 Z' fill='#8a5a36' {Line}/>
        <path d='M54 32 L62 32 L62 406 L54 406 Z M1034 32 L1042 32 L1042 406 L1034 406 Z' fill='#6e4529'/>
        <path d='M10 56 L90 56 L90 72 L10 72 Z M990 56 L1070 56 L1070 72 L990 72 Z' fill='#8a5a36' {Line}/>
        <path d='M50 84 Q540 124 1030 84' fill='none' stroke='#3b2f3f' stroke-width='12' stroke-linecap='round'/>
        <path d='M50 84 Q540 124 1030 84' fill='none' stroke='#8c96a3' stroke-width='5' stroke-linecap='round'/>
        <ellipse cx='50' cy='80' rx='12' ry='9' fill='#9aa3ad' {Line}/><ellipse cx='1030' cy='80' rx='12' ry='9' fill='#9aa3ad' {Line}/>
        </svg>
        """;

    /// <summary>A haystack: a rounded heap of straw on the ground.</summary>
    public const string Haystack = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 420 320'>
        <ellipse cx='210' cy='306' rx='204' ry='12' fill='#000' opacity='.1'/><ellipse cx='210' cy='306' rx='160' ry='8' fill='#000' opacity='.12'/>
        <path d='M16 298 Q6 200 70 120 Q130 30 210 28 Q290 30 350 120 Q414 200 404 298 Z' fill='#d9b15a' {Line}/>
        <path d='M300 70 Q350 120 380 180 Q408 240 404 298 L300 298 Q340 200 300 70 Z' fill='#c09540'/>
        <path d='M16 298 Q6 200 70 120 Q130 30 210 28 Q290 30 350 120 Q414 200 404 298 Z' fill='none' {Line}/>
        <path d='M120 90 L146 130 M210 60 L214 104 M290 92 L270 132 M70 180 L110 206 M180 160 L196 204 M250 170 L236 212 M340 190 L306 214 M110 256 L134 286 M210 240 L208 284 M300 250 L284 286' fill='none' stroke='#b8893a' stroke-width='6' stroke-linecap='round'/>
        <path d='M10 298 L30 276 L44 298 L60 272 L78 298 M340 298 L356 274 L372 298 L390 278 L410 298' fill='none' stroke='#3b2f3f' stroke-width='6' stroke-linecap='round'/>
        <path d='M16 298 L404 298' stroke='#3b2f3f' stroke-width='6' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A picnic blanket on the grass seen at a slant: checks in two soft colours, its front edge folded.</summary>
    public const string Blanket = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 200'>
        <ellipse cx='280' cy='186' rx='270' ry='10' fill='#000' opacity='.1'/>
        <path d='M6 160 L554 160 L554 172 Q554 184 542 184 L18 184 Q6 184 6 172 Z' fill='#a9544a' {Line}/>
        <path d='M96 14 L464 14 L554 160 L6 160 Z' fill='#e6d8bf' {Line}/>
        <path d='M84 34 L476 34 L489 55 L71 55 Z M58 76 L502 76 L515 97 L45 97 Z M32 118 L528 118 L541 139 L19 139 Z' fill='#c46a5e' opacity='.65'/>
        <path d='M142 14 L188 14 L165 160 L97 160 Z M234 14 L280 14 L280 160 L212 160 Z M326 14 L372 14 L395 160 L327 160 Z M418 14 L464 14 L510 160 L442 160 Z' fill='#c46a5e' opacity='.65'/>
        <path d='M96 14 L464 14 L554 160 L6 160 Z' fill='none' {Line}/>
        </svg>
        """;

    /// <summary>A bus from the side: a row of windows (passengers show through them), a door at the front, two wheels.</summary>
    public const string Bus = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 900 400'>
        <ellipse cx='450' cy='388' rx='430' ry='12' fill='#000' opacity='.1'/><ellipse cx='450' cy='388' rx='360' ry='8' fill='#000' opacity='.12'/>
        <path d='M40 30 L820 30 Q880 30 884 90 L890 300 Q890 330 860 330 L40 330 Q14 330 14 304 L14 56 Q14 30 40 30 Z' fill='#d9a441' {Line}/>
        <path d='M14 250 L890 250 L890 300 Q890 330 860 330 L40 330 Q14 330 14 304 Z' fill='#bf8a32'/>
        <path d='M14 230 L888 230' stroke='#e9dcc0' stroke-width='14'/>
        <path d='M40 30 L820 30 Q880 30 884 90 L890 300 Q890 330 860 330 L40 330 Q14 330 14 304 L14 56 Q14 30 40 30 Z' fill='none' {Line}/>
        <path d='M50 70 L190 70 L190 190 L50 190 Z M210 70 L350 70 L350 190 L210 190 Z M370 70 L510 70 L510 190 L370 190 Z M530 70 L670 70 L670 190 L530 190 Z' fill='#a9c8d8' {Line}/>
        <path d='M62 82 L100 82 L62 140 Z M222 82 L260 82 L222 140 Z M382 82 L420 82 L382 140 Z M542 82 L580 82 L542 140 Z' fill='#fff' opacity='.3'/>
        <path d='M700 70 L800 70 L800 318 L700 318 Z' fill='#8f6b58' {Line}/>
        <path d='M714 84 L786 84 L786 190 L714 190 Z M714 206 L786 206 L786 304 L714 304 Z' fill='#a9c8d8' {Line}/>
        <path d='M824 70 L864 70 Q872 70 874 90 L878 190 L824 190 Z' fill='#a9c8d8' {Line}/>
        <ellipse cx='872' cy='270' rx='10' ry='16' fill='#f2e6a0' {Line}/>
        <path d='M10 300 L40 300 L40 324 L10 324 Z M866 300 L896 300 L896 324 L866 324 Z' fill='#6b7480' {Line}/>
        <circle cx='190' cy='330' r='52' fill='#3b3440' {Line}/><circle cx='190' cy='330' r='22' fill='#9aa3ad' {Line}/>
        <circle cx='620' cy='330' r='52' fill='#3b3440' {Line}/><circle cx='620' cy='330' r='22' fill='#9aa3ad' {Line}/>
        </svg>
        """;
}
