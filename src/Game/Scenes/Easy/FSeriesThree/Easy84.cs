using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// The crying baby: it cries harder at anything that comes near, even its bottle, but drinks once the bottle is
/// held at its mouth for three seconds. The rattle only makes it cry.
/// </summary>
[LevelScene("easy84")]
public static class Easy84
{
    public static void Build(SceneBuilder b) => HoldAt.Build(b, 84,
        "The baby is crying. Calm it down! It cries harder at first: keep holding the right thing at its mouth for 3 seconds.",
        "👶😭", "👶🍼💤", "😭", ("bottle", "🍼"), ("rattle", "🪇"));
}
