using Game.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// A mosquito buzzes in front of you. Tapping it does nothing (nobody ever catches one with a finger); clapping
/// the open hands below it gets it.
/// </summary>
[LevelScene("easy1")]
public static class Easy1
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 1, "A mosquito is buzzing around you. Get rid of it!", LevelParts.Finish);
        var hd = f.Picture(b, "hd", 60, 260, 260, "🦟", color: "#00000000");
        var yeahh = f.Picture(b, "yeahh", 0, 260, 420, "💥", color: "#ffd23f60", active: false);
        var script = b.Add(new levelF1(), f.Canvas, s =>
        {
            s.finishManager = f.Finish; s.hd = hd; s.yeahh = yeahh;
            s.audiosut = f.O.audiosut; s.yeah = FSeriesOneClips.Cheer;
        });
        FSeriesOneKit.PictureButton(b, "ClapUp", f.Canvas, 0, -420, 520, 360, "🤲", press: script.ClapUp);
    }
}
