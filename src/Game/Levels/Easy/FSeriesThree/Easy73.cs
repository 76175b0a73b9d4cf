namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// The rabbit wants exactly two carrots, then OK. Three carrots lie there, and a red chili among them: a chili
/// spoils the meal for good, and so does a third carrot.
/// </summary>
[LevelScene("easy73")]
public static class Easy73
{
    public static void Build(SceneBuilder b) => ExactFeed.Build(b, 73, "The rabbit wants exactly 2 carrots: no more, no less!", "🐇", 2,
        [("carrot1", "🥕", "pirrow"), ("chili", "🌶️", "cct"), ("carrot2", "🥕", "pirrow"), ("carrot3", "🥕", "pirrow")]);
}
