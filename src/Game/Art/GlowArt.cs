namespace Game.Art;

/// <summary>
/// The one glow of the game's scenes: the light of a thing switched on (a lamp lit, a picture chosen, a torch's
/// beam, a room's light), warm light fading out from behind it, so the state belongs to the thing and no ring or
/// disc marks it. It tints: a white sprite keeps its warm colours, another tint multiplies into them.
/// </summary>
[ArtSource]
public static class GlowArt
{
    public const string Glow = "glow";

    // Stacked faint circles, as the props stack their shadows: the light is strongest at the middle.
    const string GlowSvg = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'>
        <circle cx='100' cy='100' r='98' fill='#ffd23f' opacity='0.08'/><circle cx='100' cy='100' r='88' fill='#ffd23f' opacity='0.09'/>
        <circle cx='100' cy='100' r='78' fill='#ffdc5a' opacity='0.1'/><circle cx='100' cy='100' r='68' fill='#ffe070' opacity='0.12'/>
        <circle cx='100' cy='100' r='58' fill='#ffe888' opacity='0.13'/><circle cx='100' cy='100' r='48' fill='#fff0a0' opacity='0.15'/>
        <circle cx='100' cy='100' r='38' fill='#fff4b8' opacity='0.17'/><circle cx='100' cy='100' r='28' fill='#fff7c8' opacity='0.19'/>
        </svg>
        """;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Glow, ArtShape.Drawing, "#ffffffff", Width: 200f / 192, Height: 200f / 192, Svg: GlowSvg, Tints: true),
    ];
}
