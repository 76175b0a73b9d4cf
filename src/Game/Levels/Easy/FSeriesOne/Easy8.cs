using Game.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The gift is inside a balloon. One poke only bends it; it pops after three quick pokes (within one of the
/// 8 s windows), and then the gift can be taken.
/// </summary>
[LevelScene("easy8")]
public static class Easy8
{
    public static void Build(SceneBuilder b) => QuickTaps.Build(b, 8, "The gift is inside the balloon. Get it out!",
        "🎈", "💥", "🎁", FSeriesOneClips.Pop);
}
