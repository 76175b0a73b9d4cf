using Engine.Scenes;
using Game.Scenes;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 30: read the note in the dark room. The light switch hides behind the picture on the wall; with the light on,
/// a tap on the note opens it.
/// </summary>
[LevelScene("easy30")]
public static class Easy30
{
    public static void Build(SceneBuilder b) => TelevisionScene.Build(b, new(
        "easy30.caption", "A secret note hangs in this dark room. Read it!",
        FSeriesTwoArt.RoomDark, FSeriesTwoArt.RoomLit, FSeriesTwoArt.RoomNote,
        FSeriesTwoArt.Frame, null, "💡", "easy30.ok", "easy30.app"));
}
