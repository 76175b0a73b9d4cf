using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the part-one levels 10 to 19: a balloon popping, a message's chime, a quick tap.</summary>
[ClipSource]
public static class TeenLevelClips
{
    public static readonly AudioClip Pop = new("pop", "noise:0.03;tone:1200:0.03", 0.06f);
    public static readonly AudioClip Ting = new("ting", "tone:1319:0.06;tone:1760:0.12", 0.18f);
    public static readonly AudioClip Tap = new("tap", "tone:600:0.04", 0.04f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Pop, Ting, Tap];
}
