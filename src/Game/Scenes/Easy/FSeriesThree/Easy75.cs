using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Levels.Frame.Props;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Make friends with the dog: it growls at anything that comes near, the bone too, but a bone held at its nose
/// for three seconds wins it over. Letting go brings the bone back and starts the wait again.
/// </summary>
[LevelScene("easy75")]
public static class Easy75
{
    public const float DogX = 0, DogY = 1f;

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 75, "The dog growls at strangers. Make friends with it: hold the bone at its nose and wait 3 seconds.");
        var o = f.O;
        var dog = LevelProps.Zone(b, "dog", DogX, DogY, FSeriesOneArt.Disc, new(2f, 2f), "🐕", Color.Hex("#ffffff30"), sorting: 2);
        var happy = LevelProps.Picture(b, "objectAfter", DogX, DogY, FSeriesOneArt.Disc, new(2f, 2f), "🐶🦴💕",
            Color.Hex("#ffd23f40"), 3, active: false);
        var growl = f.Picture(b, "failObject", FScene.CanvasOf(DogX, DogY).X + 260, FScene.CanvasOf(DogX, DogY).Y + 200, 200, "💢",
            color: "#ff000040", active: false);
        var bone = FSeriesThreeKit.Piece(b, "bone", -1.5f, -2f, "🦴", "cct", size: 0.9f);
        FSeriesThreeKit.Piece(b, "cat", 1.5f, -2f, "🐈", "kester", size: 0.9f);
        b.Add<levelF84>(dog, s =>
        {
            s.failObject = growl; s.audiosut = o.audiosut; s.Afail = o.Ared; s.Adog = FSeriesOneClips.Gulp;
            s.objectAfter = happy; s.objectBanh = bone; s.finishManager = f.Finish;
        });
    }
}
