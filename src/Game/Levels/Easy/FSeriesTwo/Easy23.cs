namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Easy 23: play the film without the remote; the TV's switch hides behind the pot plant.</summary>
[LevelScene("easy23")]
public static class Easy23
{
    public static void Build(SceneBuilder b) => TelevisionScene.Build(b, new(
        23, "Watch the film! The remote is lost...",
        Off: FSeriesTwoArt.TvOff, On: FSeriesTwoArt.TvOn, Shown: FSeriesTwoArt.TvShow,
        Cover: FSeriesTwoArt.Plant, CoverGlyph: null, SwitchGlyph: "⏻", OkId: "easy23.ok", AppId: "easy23.app", OnSideboard: true));
}
