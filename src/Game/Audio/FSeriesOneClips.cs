using Engine.Audio;

namespace Game.Audio;

/// <summary>Clips of the easy F-series riddles: the cheer, the pop of a balloon or shell, the boom and the gulp.</summary>
[ClipSource]
public static class FSeriesOneClips
{
    public static readonly AudioClip Cheer = new("fs1_cheer", "noise:0.1;tone:660:0.1;tone:880:0.2", 0.4f);
    public static readonly AudioClip Pop = new("fs1_pop", "noise:0.03;tone:1500:0.04", 0.07f);
    public static readonly AudioClip Boom = new("fs1_boom", "noise:0.2;tone:80:0.3", 0.5f);
    public static readonly AudioClip Gulp = new("fs1_gulp", "tone:300:0.05;tone:200:0.07", 0.12f);
    public static readonly AudioClip Found = new("fs1_found", "tone:1046:0.08", 0.08f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Cheer, Pop, Boom, Gulp, Found];
}
