using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the further easy levels' pieces and aids: the hamster's squeak, the wrong key's clunk.</summary>
[ClipSource]
public static class PlayAidClips
{
    public static readonly AudioClip Squeak = new("squeak", "tone:1800:0.04;tone:2200:0.05", 0.09f);
    public static readonly AudioClip Clunk = new("clunk", "noise:0.05;tone:120:0.1", 0.15f);

    // What the catalogue reads from a clip source: without it the host never learns these recipes.
    public static IReadOnlyList<AudioClip> Clips { get; } = [Squeak, Clunk];
}
