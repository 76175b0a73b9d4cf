namespace Game.Levels.PartOne;

/// <summary>
/// Art of levels 10 to 19 that the shell's catalogue does not carry: the pictures level 17 swaps, drawn in the
/// props' style (rounded shapes, two tones, one outline, a soft shadow under what stands).
/// </summary>
[ArtSource]
public static class LevelTenToNineteenArt
{
    public const string BottleFull = "ketchup_full", BottleEmpty = "ketchup_empty", PlatePlain = "plate_plain",
        PlateKetchup = "plate_ketchup";

    const string Line = Game.Art.Props.PropDrawings.Line;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(BottleFull, ArtShape.Drawing, "#ffffffff", Width: 1f, Height: 2f, Svg: BottleStart + "#d62d20" + BottleShade + "#a81f15" + BottleEnd),
        new(BottleEmpty, ArtShape.Drawing, "#ffffffff", Width: 1f, Height: 2f, Svg: BottleStart + "#f3dedb" + BottleShade + "#e2bfba" + BottleEnd),
        new(PlatePlain, ArtShape.Drawing, "#ffffffff", Width: 2f, Height: 2f, Svg: PlateStart + PlateEnd),
        new(PlateKetchup, ArtShape.Drawing, "#ffffffff", Width: 2f, Height: 2f, Svg: PlateStart + Ketchup + PlateEnd),
    ];

    // A squeeze bottle with its cap and a tomato on the label, cut where the colour of what is in it goes, so each
    // state is one constant the catalogue can carry.
    const string BottleStart = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 192 384'>
        <ellipse cx='96' cy='372' rx='80' ry='10' fill='#000' opacity='.1'/><ellipse cx='96' cy='372' rx='60' ry='6' fill='#000' opacity='.12'/>
        <path d='M84 14 L108 14 L112 44 L80 44 Z' fill='#f4f4f4' {Line}/>
        <path d='M64 44 L128 44 L136 80 L56 80 Z' fill='#f4f4f4' {Line}/>
        <path d='M56 80 L136 80 Q172 110 172 170 L172 330 Q172 366 136 366 L56 366 Q20 366 20 330 L20 170 Q20 110 56 80 Z' {Line} fill='
        """;
    const string BottleShade = """
        '/><path d='M120 84 Q166 112 166 170 L166 330 Q166 360 136 360 L120 360 Z' fill='
        """;
    const string BottleEnd = $"""
        '/><path d='M56 80 L136 80 Q172 110 172 170 L172 330 Q172 366 136 366 L56 366 Q20 366 20 330 L20 170 Q20 110 56 80 Z' fill='none' {Line}/>
        <path d='M36 180 L156 180 L156 290 L36 290 Z' fill='#fff6dc' stroke='#3b2f3f' stroke-width='4'/>
        <circle cx='96' cy='240' r='32' fill='#e0463c' stroke='#3b2f3f' stroke-width='4'/>
        <path d='M82 210 Q96 200 110 210 Q96 216 82 210 Z' fill='#58a04a'/>
        <path d='M40 120 Q36 150 38 170' fill='none' stroke='#ffffff' stroke-width='8' opacity='.35' stroke-linecap='round'/>
        </svg>
        """;

    // A white plate seen from above, and the ketchup poured on it.
    const string PlateStart = $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 384 384'>
        <ellipse cx='196' cy='200' rx='184' ry='182' fill='#000' opacity='.12'/>
        <circle cx='192' cy='192' r='180' fill='#dfe6ee' {Line}/><circle cx='192' cy='192' r='150' fill='#f4f6f9' stroke='#c5cfda' stroke-width='5'/>
        """;
    const string Ketchup = $"<path d='M120 250 Q110 170 190 160 Q250 120 290 180 Q350 190 320 260 Q300 320 220 300 Q140 320 120 250 Z' fill='#d62d20' {Line}/>";
    const string PlateEnd = "</svg>";
}
