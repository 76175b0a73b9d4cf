namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 27: the children have watched all day; switch the TV off. The remote's battery is flat (the screen says so)
/// and its buttons do nothing; pulling the plug does it.
/// </summary>
[LevelScene("easy27")]
public static class Easy27
{
    public static void Build(SceneBuilder b) => SwitchOffScene.Build(b, new(
        27, "The kids have watched TV all day. Switch it off!", On: FSeriesTwoArt.TvShow, Off: FSeriesTwoArt.TvOff,
        Size: 2.4f, Note: "easy27.battery", Tat: new(360, -420, "easy27.plug"),
        Sai: [new(-360, -420, "easy27.power"), new(0, -420, "easy27.volume")]));
}
