namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 30: read the note in the dark room. The light switch hides behind the picture on the wall; with the light on,
/// a tap on the note opens it.
/// </summary>
[LevelScene("easy30")]
public static class Easy30
{
    public static void Build(SceneBuilder b) => TelevisionScene.Build(b, new(
        30, "A secret note hangs in this dark room. Read it!",
        Off: FSeriesTwoArt.RoomDark, On: FSeriesTwoArt.RoomLit, Shown: FSeriesTwoArt.RoomNote,
        Cover: FSeriesTwoArt.Frame, CoverGlyph: null, SwitchGlyph: "💡", OkId: "easy30.ok", AppId: "easy30.app"));
}
