namespace Game.Art.Props;

/// <summary>
/// The SVG of <see cref="PartOnePropArt"/> and of the bulb of level 58, in the style of <see cref="PropDrawings"/>:
/// rounded shapes, a base colour with a darker shade, the one dark outline and a soft shadow under what stands.
/// </summary>
static class PartOnePropDrawings
{
    // The props' one outline, so every drawing keeps the library's weight.
    const string Line = PropDrawings.Line;

    /// <summary>A tree with a wide crown and a straight trunk, and no fruit of its own: the scene hangs the apples.</summary>
    public const string OrchardTree = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 760 900'>
        <ellipse cx='380' cy='884' rx='200' ry='14' fill='#000' opacity='.1'/><ellipse cx='380' cy='884' rx='140' ry='9' fill='#000' opacity='.14'/>
        <path d='M318 886 Q346 862 348 820 L352 380 L408 380 L412 820 Q414 862 442 886 Z' fill='#8a5a36' {Line}/>
        <path d='M384 380 L408 380 L412 820 Q414 862 442 886 L384 886 Z' fill='#6e4529'/>
        <path d='M368 560 Q374 600 366 640 M392 720 Q398 760 390 800' fill='none' stroke='#5a3820' stroke-width='5' stroke-linecap='round'/>
        <circle cx='150' cy='230' r='140' fill='#3f7a3a' {Line}/><circle cx='610' cy='230' r='140' fill='#3f7a3a' {Line}/>
        <circle cx='230' cy='360' r='130' fill='#3f7a3a' {Line}/><circle cx='530' cy='360' r='130' fill='#3f7a3a' {Line}/>
        <circle cx='270' cy='140' r='150' fill='#3f7a3a' {Line}/><circle cx='490' cy='140' r='150' fill='#3f7a3a' {Line}/>
        <circle cx='380' cy='330' r='150' fill='#3f7a3a' {Line}/><circle cx='380' cy='120' r='130' fill='#3f7a3a' {Line}/>
        <circle cx='138' cy='216' r='112' fill='#58a04a'/><circle cx='598' cy='216' r='112' fill='#58a04a'/>
        <circle cx='258' cy='126' r='122' fill='#58a04a'/><circle cx='478' cy='126' r='122' fill='#58a04a'/>
        <circle cx='370' cy='108' r='104' fill='#58a04a'/><circle cx='370' cy='300' r='110' fill='#4f9444'/>
        <circle cx='220' cy='340' r='96' fill='#4f9444'/><circle cx='520' cy='340' r='96' fill='#4f9444'/>
        </svg>
        """;

    /// <summary>A floe of old ice in a strip of dark water, with the waterline along its foot.</summary>
    public const string IceFloe = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1000 280'>
        <path d='M0 150 Q62 134 125 150 T250 150 T375 150 T500 150 T625 150 T750 150 T875 150 T1000 150 L1000 280 L0 280 Z' fill='#2f6688'/>
        <path d='M0 220 Q125 206 250 220 T500 220 T750 220 T1000 220 L1000 280 L0 280 Z' fill='#295b7a'/>
        <path d='M90 180 L150 60 Q160 40 184 40 L820 40 Q846 40 856 62 L912 180 Q916 196 898 198 L104 198 Q86 196 90 180 Z' fill='#9fbfcf' {Line}/>
        <path d='M150 60 Q160 40 184 40 L820 40 Q846 40 856 62 L880 112 L124 112 Z' fill='#c3d9e3'/>
        <path d='M90 180 L150 60 Q160 40 184 40 L820 40 Q846 40 856 62 L912 180 Q916 196 898 198 L104 198 Q86 196 90 180 Z' fill='none' {Line}/>
        <path d='M240 70 L330 70 M600 86 L720 86' stroke='#e2eef3' stroke-width='8' stroke-linecap='round'/>
        <path d='M60 200 Q120 188 180 200 M820 200 Q880 188 940 200' fill='none' stroke='#a9dcf2' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A wooden table seen from above, its boards running across, for what lies on it to read from both sides.</summary>
    public const string Tabletop = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 960 806'>
        <path d='M60 40 L920 40 Q940 40 940 60 L940 786 L60 786 Q40 786 40 766 L40 60 Q40 40 60 40 Z' fill='#000' opacity='.12'/>
        <path d='M44 16 L900 16 Q924 16 924 40 L924 756 Q924 780 900 780 L44 780 Q20 780 20 756 L20 40 Q20 16 44 16 Z' fill='#8a5c30' {Line}/>
        <path d='M70 60 L874 60 Q884 60 884 70 L884 726 Q884 736 874 736 L70 736 Q60 736 60 726 L60 70 Q60 60 70 60 Z' fill='#a8743f'/>
        <path d='M60 224 L884 224 M60 398 L884 398 M60 572 L884 572' stroke='#8a5c30' stroke-width='5'/>
        <path d='M140 130 Q240 118 340 132 M520 300 Q640 288 760 302 M180 480 Q300 470 420 482 M560 650 Q660 640 780 652' fill='none' stroke='#946236' stroke-width='4' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A broad pale leaf lying flat, for a small dark creature to show on.</summary>
    public const string Leaf = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 192 192'>
        <ellipse cx='96' cy='176' rx='70' ry='8' fill='#000' opacity='.12'/>
        <path d='M20 150 Q10 60 96 24 Q182 60 172 150 Q96 186 20 150 Z' fill='#9fcf6a' {Line}/>
        <path d='M96 24 Q182 60 172 150 Q136 166 100 168 Q150 110 96 24 Z' fill='#86b957'/>
        <path d='M96 40 L96 166 M96 90 L60 64 M96 90 L132 64 M96 128 L52 108 M96 128 L140 108' fill='none' stroke='#6f9c45' stroke-width='5' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A wooden skirting board along the foot of a wall, the floor's edge a mouse runs on.</summary>
    public const string Skirting = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 134'>
        <path d='M-10 14 L1090 14 L1090 120 L-10 120 Z' fill='#7a5a3e' {Line}/>
        <path d='M-10 30 L1090 30' stroke='#94704e' stroke-width='10'/>
        <path d='M-10 92 L1090 92 L1090 120 L-10 120 Z' fill='#654a33'/>
        <path d='M-10 120 L1090 120' fill='none' {Line}/>
        <path d='M180 60 Q260 54 340 62 M620 70 Q700 64 780 72' fill='none' stroke='#6b4e35' stroke-width='4' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>A mouse hole: an arched dark opening in the skirting, with its worn rim.</summary>
    public const string MouseHole = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 144 144'>
        <path d='M12 132 L12 78 Q12 14 72 14 Q132 14 132 78 L132 132 Z' fill='#a07a52' {Line}/>
        <path d='M30 132 L30 80 Q30 34 72 34 Q114 34 114 80 L114 132 Z' fill='#221a24' {Line}/>
        <path d='M44 132 L44 84 Q44 52 68 48' fill='none' stroke='#3a2e3c' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;

    /// <summary>The bulb's glass, its lit or dark side shade, and the filament, each filled by the state it shows.</summary>
    const string Glass = "M135 18 Q214 18 214 96 Q214 128 182 152 L176 178 L94 178 L88 152 Q56 128 56 96 Q56 18 135 18 Z",
        GlassShade = "M135 18 Q214 18 214 96 Q214 128 182 152 L176 178 L140 178 Q196 120 168 30 Q152 20 135 18 Z",
        Filament = "M112 176 L118 120 Q135 96 152 120 L158 176", Gleam = "M94 66 Q100 46 120 40";

    /// <summary>The screw socket the bulb sits in, the same lit or dark.</summary>
    const string Socket = $"""
        <path d='M92 178 L178 178 L174 226 Q160 246 135 246 Q110 246 96 226 Z' fill='#7c828c' {Line}/>
        <path d='M96 198 L174 198 M98 218 L172 218' stroke='#3b2f3f' stroke-width='5'/>
        """;

    /// <summary>The bulb on its socket, dark: grey glass, a cold filament.</summary>
    public const string BulbOff = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 270 270'>
        <path d='{Glass}' fill='#9aa3b0' {Line}/><path d='{GlassShade}' fill='#838c99'/>
        <path d='{Filament}' fill='none' stroke='#5d6470' stroke-width='5' stroke-linecap='round'/>
        <path d='{Gleam}' fill='none' stroke='#c4cbd4' stroke-width='8' stroke-linecap='round'/>
        {Socket}
        </svg>
        """;

    /// <summary>The same bulb lit: warm glass, a glowing filament and its halo.</summary>
    public const string BulbOn = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 270 270'>
        <circle cx='135' cy='98' r='132' fill='#ffe066' opacity='.18'/><circle cx='135' cy='98' r='108' fill='#ffe066' opacity='.25'/>
        <path d='{Glass}' fill='#ffe066' {Line}/><path d='{GlassShade}' fill='#f7c63c'/>
        <path d='{Filament}' fill='none' stroke='#e0762b' stroke-width='6' stroke-linecap='round'/>
        <path d='{Gleam}' fill='none' stroke='#fff6c8' stroke-width='8' stroke-linecap='round'/>
        {Socket}
        </svg>
        """;

    public const string Doormat = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 250'>
        <ellipse cx='125' cy='236' rx='118' ry='12' fill='#000' opacity='.1'/><ellipse cx='125' cy='236' rx='90' ry='8' fill='#000' opacity='.12'/>
        <path d='M30 12 Q12 12 12 30 L12 210 Q12 228 30 228 L220 228 Q238 228 238 210 L238 30 Q238 12 220 12 Z' fill='#7a5230' {Line}/>
        <path d='M36 34 L214 34 L214 206 L36 206 Z' fill='#9a6a40' stroke='#6b4527' stroke-width='5' stroke-linejoin='round'/>
        <path d='M56 60 L194 60 M56 88 L194 88 M56 116 L194 116 M56 144 L194 144 M56 172 L194 172' stroke='#7f5432' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;
}
