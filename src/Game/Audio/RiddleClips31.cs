using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the part-one levels 31 to 40: the knock, the key click and the wind.</summary>
[ClipSource]
public static class RiddleClips31
{
    public static readonly AudioClip Knock = new("knock", "noise:0.05;tone:140:0.08", 0.13f);
    public static readonly AudioClip KeyClick = new("keyclick", "tone:1200:0.03", 0.03f);
    public static readonly AudioClip Wind = new("wind", "noise:0.4;noise:0.5", 0.9f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Knock, KeyClick, Wind];
}
