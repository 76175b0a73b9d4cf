using Engine.Audio;
using Game.Audio;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Clips of the second F-series block: the slap on the mosquito, something falling, a bulb's click.</summary>
[ClipSource]
public static class FSeriesTwoClips
{
    public static readonly AudioClip Slap = new("f2_slap", "noise:0.04", 0.04f);
    public static readonly AudioClip Fall = new("f2_fall", "tone:700:0.1;tone:500:0.1;tone:300:0.15", 0.35f);
    public static readonly AudioClip BulbClick = new("f2_bulb", "tone:1400:0.03;tone:900:0.03", 0.06f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Slap, Fall, BulbClick];
}
