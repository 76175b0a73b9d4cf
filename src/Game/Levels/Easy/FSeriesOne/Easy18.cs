using Game.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>The chick cannot get out of its egg: one tap only knocks, three quick taps crack the shell.</summary>
[LevelScene("easy18")]
public static class Easy18
{
    public static void Build(SceneBuilder b) => QuickTaps.Build(b, 18, "The chick cannot get out of its egg. Help it, then take it to its mum!",
        "🥚", "🐣", "🐔", FSeriesOneClips.Pop);
}
