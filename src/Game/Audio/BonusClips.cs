using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the part-one levels 41 to 50: the bonus key's chime.</summary>
[ClipSource]
public static class BonusClips
{
    public static readonly AudioClip Key = new("bonuskey", "tone:784:0.08;tone:1175:0.08;tone:1568:0.2", 0.36f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Key];
}
