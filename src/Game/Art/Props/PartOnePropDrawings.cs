namespace Game.Art.Props;

/// <summary>The SVG of <see cref="PartOnePropArt"/>, in the props' style: rounded shapes, two tones, one outline.</summary>
static class PartOnePropDrawings
{
    const string Line = "stroke='#3b2f3f' stroke-width='6'";

    // A floor mat seen at a slant: a field in the pad's colour inside a darker border with a fringe. The drawing
    // is cut where its two colours go, so each mat is one constant the catalogue can carry.
    const string MatStart = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 360 150'>
        <ellipse cx='180' cy='132' rx='170' ry='14' fill='#000' opacity='.1'/><ellipse cx='180' cy='132' rx='130' ry='9' fill='#000' opacity='.12'/>
        <path d='M22 126 L14 138 M46 126 L40 138 M70 126 L66 138 M290 126 L294 138 M314 126 L320 138 M338 126 L346 138' stroke-width='6' stroke-linecap='round' stroke='
        """;
    const string MatBorder = $"""
        '/><path d='M60 20 Q60 12 70 12 L290 12 Q300 12 300 20 L346 118 Q350 128 338 128 L22 128 Q10 128 14 118 Z' {Line} fill='
        """;
    const string MatField = """
        '/><path d='M78 32 L282 32 L318 108 L42 108 Z' stroke-width='4' stroke-linejoin='round' stroke='
        """;
    const string MatEnd = """
        '/><path d='M96 44 L264 44 M84 70 L276 70 M70 96 L290 96' stroke='#ffffff' stroke-width='4' opacity='.18' stroke-linecap='round'/>
        </svg>
        """;
    const string Red = "#d9473b", RedShade = "#b5362d", Blue = "#3f7fdc", BlueShade = "#2f63b3";

    public const string RedMat = MatStart + RedShade + MatBorder + RedShade + MatField + RedShade + "' fill='" + Red + MatEnd;
    public const string BlueMat = MatStart + BlueShade + MatBorder + BlueShade + MatField + BlueShade + "' fill='" + Blue + MatEnd;

    public const string Doormat = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 250 250'>
        <ellipse cx='125' cy='236' rx='118' ry='12' fill='#000' opacity='.1'/><ellipse cx='125' cy='236' rx='90' ry='8' fill='#000' opacity='.12'/>
        <path d='M30 12 Q12 12 12 30 L12 210 Q12 228 30 228 L220 228 Q238 228 238 210 L238 30 Q238 12 220 12 Z' fill='#7a5230' {Line}/>
        <path d='M36 34 L214 34 L214 206 L36 206 Z' fill='#9a6a40' stroke='#6b4527' stroke-width='5' stroke-linejoin='round'/>
        <path d='M56 60 L194 60 M56 88 L194 88 M56 116 L194 116 M56 144 L194 144 M56 172 L194 172' stroke='#7f5432' stroke-width='8' stroke-linecap='round'/>
        </svg>
        """;
}
