using Engine.Scenes;
using Game.Scenes;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 27: the children have watched all day; switch the TV off. The remote's battery is flat (the screen says so)
/// and its buttons do nothing; pulling the plug does it.
/// </summary>
[LevelScene("easy27")]
public static class Easy27
{
    public static void Build(SceneBuilder b) => SwitchOffScene.Build(b, "easy27.caption",
        "The kids have watched TV all day. Switch it off!", FSeriesTwoArt.TvShow, FSeriesTwoArt.TvOff, 2.4f,
        "easy27.battery", (360, -420, "easy27.plug"), (-360, -420, "easy27.power"), (0, -420, "easy27.volume"));
}
