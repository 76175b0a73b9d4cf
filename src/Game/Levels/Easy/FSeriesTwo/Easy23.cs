using Engine.Scenes;
using Game.Scenes;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Easy 23: play the film without the remote; the TV's switch hides behind the pot plant.</summary>
[LevelScene("easy23")]
public static class Easy23
{
    public static void Build(SceneBuilder b) => TelevisionScene.Build(b, new(
        "easy23.caption", "Watch the film! The remote is lost...",
        FSeriesTwoArt.TvOff, FSeriesTwoArt.TvOn, FSeriesTwoArt.TvShow,
        FSeriesTwoArt.Plant, null, "⏻", "easy23.ok", "easy23.app"));
}
