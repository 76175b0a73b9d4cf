using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the part-one levels 20 to 30: something falling when the phone is shaken.</summary>
[ClipSource]
public static class FallingClips
{
    public static readonly AudioClip Falling = new("falling", "tone:700:0.05;tone:520:0.05;tone:380:0.08", 0.18f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Falling];
}
