namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Easy 29: how many times can you take 5 from 25? Five comes to mind, but after once it is 20.</summary>
[LevelScene("easy29")]
public static class Easy29
{
    public static void Build(SceneBuilder b) => AnswerScene.Build(b, 29,
        "How many times can you take 5 away from 25?", "25 − 5",
        new("5", false), new("1", true), new("4", false), new("6", false));
}
