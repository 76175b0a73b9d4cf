using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Components.Snap;
using Game.Scenes.Kit.Props;
using Game.Levels.Easy.FSeriesOne;
using Game.Scenes.Kit;
using Game.Scenes;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 109: the oyster is shut tight. An oyster has no lock, so the key only comes back; the stone, used as the
/// otter beside it does, cracks the shell open on the pearl.
/// </summary>
[LevelScene("easy109")]
public static class Easy109
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 109, "The oyster is shut tight. Get the pearl out!", LevelParts.Finish);
        var oyster = LevelProps.Zone(b, "oyster", 0, 1.2f, FSeriesOneArt.Tile, new(1.8f, 1.2f), label: "🦪", color: Color.Hex("#9aa7b5ff"), sorting: 2);
        var pearl = LevelProps.Picture(b, "afterBoomObject", 0, 1.2f, FSeriesOneArt.Disc, new(1.6f, 1.6f), label: "⚪✨",
            color: Color.Hex("#ffffff50"), sorting: 3, active: false);
        b.Add(new levelF21(), oyster, s =>
        {
            s.audiosut = f.O.audiosut; s.aBoom = FSeriesOneClips.Boom; s.finishManger = f.Finish;
            s.boomEffect = Effects.Burst(b, "boomEffect", "💥", 2f); s.afterBoomObject = pearl;
        });
        LevelProps.Picture(b, "otter", 2f, -0.4f, FSeriesOneArt.Disc, new(1f, 1f), label: "🦦", color: Color.Hex("#ffffff20"), sorting: 2);
        // No keyhole: released anywhere, the key comes back. The stone's tag "t1" is what the oyster's script cracks on.
        LevelProps.Piece<dragNew>(b, "key", -1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: "🔑", color: Color.Hex("#ffffff30"), tag: "key");
        LevelProps.Piece<dragNew>(b, "stone", 1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: "🪨", color: Color.Hex("#ffffff30"), tag: "t1",
            setup: p => p.pigPlace = oyster.Transform);
    }
}
