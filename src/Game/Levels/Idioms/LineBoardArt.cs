namespace Game.Levels.Idioms;

/// <summary>
/// The looks of a matching board's items (<see cref="LineBoard"/>): a free item is its picture alone, standing with
/// the props' shadow; chosen, right and wrong show as a soft pool of light in their colour on the ground under it,
/// never a frame round the picture.
/// </summary>
[ArtSource]
public static class LineBoardArt
{
    public const string Free = "match_free", Chosen = "match_chosen", Right = "match_right", Wrong = "match_wrong";

    // Cut where the colour goes, so each state is one constant.
    const string PoolStart = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 230 230'>
        <ellipse cx='115' cy='196' rx='104' ry='26' opacity='.35' fill='
        """;
    const string PoolMiddle = """
        '/><ellipse cx='115' cy='196' rx='76' ry='17' opacity='.6' fill='
        """;
    const string PoolEnd = """
        '/>
        </svg>
        """;
    const string Gold = "#f2c200", Green = "#2fbf4f", Red = "#e0342b";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Free, ArtShape.RoundRect, "#00000000", Width: 1.2f, Height: 1.2f, Backing: true),
        new(Chosen, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 230f / 192, Svg: PoolStart + Gold + PoolMiddle + Gold + PoolEnd),
        new(Right, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 230f / 192, Svg: PoolStart + Green + PoolMiddle + Green + PoolEnd),
        new(Wrong, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 230f / 192, Svg: PoolStart + Red + PoolMiddle + Red + PoolEnd),
    ];
}
