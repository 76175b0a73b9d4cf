namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Make the radio play. The plug is the obvious fix but not enough: the first battery sits the wrong way round.
/// </summary>
[LevelScene("easy19")]
public static class Easy19
{
    public static void Build(SceneBuilder b) => Circuit.Build(b, 19, "The radio is silent. Make it play music!", "📻", "📻🎶", "🔌 ✖", "🔌 ✔");
}
