using Engine.Audio;
using Game.Audio;

namespace Game.Levels.Hard;

/// <summary>Clips of the swipe maze: the whoosh of a slide and the chime of a star taken.</summary>
[ClipSource]
public static class MazeClips
{
    public static readonly AudioClip Slide = new("maze_slide", "noise:0.06;tone:300:0.05", 0.11f);
    public static readonly AudioClip Collect = new("maze_star", "tone:1175:0.06;tone:1568:0.1", 0.16f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Slide, Collect];
}
