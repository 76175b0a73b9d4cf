namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Make friends with the dog: it growls at anything that comes near, the bone too, but a bone held at its nose
/// for three seconds wins it over. Letting go brings the bone back and starts the wait again.
/// </summary>
[LevelScene("easy75")]
public static class Easy75
{
    public static void Build(SceneBuilder b) => HoldAt.Build(b, 75,
        "The dog growls at strangers. Make friends with it!",
        "🐕", "🐶🦴💕", "💢", ("bone", "🦴"), ("cat", "🐈"));
}
