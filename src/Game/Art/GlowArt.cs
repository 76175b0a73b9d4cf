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
        <circle cx='100' cy='100' r='98' fill='#ffd23f' opacity='.12'/><circle cx='100' cy='100' r='84' fill='#ffd23f' opacity='.14'/>
        <circle cx='100' cy='100' r='70' fill='#ffe070' opacity='.18'/><circle cx='100' cy='100' r='56' fill='#fff0a0' opacity='.22'/>
        <circle cx='100' cy='100' r='42' fill='#fff7c8' opacity='.26'/>
        </svg>
        """;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Glow, ArtShape.Drawing, "#ffffffff", Width: 200f / 192, Height: 200f / 192, Svg: GlowSvg, Tints: true),
    ];
}
