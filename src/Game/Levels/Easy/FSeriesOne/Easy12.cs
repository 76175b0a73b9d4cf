using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Scenes.Kit;
using Game.Art;
using Game.Audio;
using Game.Components.Snap;
using Game.Scenes.Kit.Props;
using Game.Scenes;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The key broke in the chest's lock, so the key no longer opens it (it only comes back). The bomb beside it does.
/// </summary>
[LevelScene("easy12")]
public static class Easy12
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 12, "The key broke in the lock. Open the treasure chest anyway!", LevelParts.Finish);
        var chest = LevelProps.Zone(b, "chest", 0, 1.2f, FSeriesOneArt.Tile, new(1.8f, 1.4f), label: "🧰", color: Color.Hex("#8a5a2bff"), sorting: 2);
        var treasure = LevelProps.Picture(b, "afterBoomObject", 0, 1.2f, FSeriesOneArt.Disc, new(1.8f, 1.8f), label: "💰✨",
            color: Color.Hex("#ffd23f50"), sorting: 3, active: false);
        b.Add(new levelF21(), chest, s =>
        {
            s.audiosut = f.O.audiosut; s.aBoom = FSeriesOneClips.Boom; s.finishManger = f.Finish;
            s.boomEffect = Effects.Burst(b, "boomEffect", "💥", 2.2f); s.afterBoomObject = treasure;
        });
        // The broken key has nowhere to go: released anywhere it comes back.
        LevelProps.Piece<dragNew>(b, "key", -1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: "🔑💔", color: Color.Hex("#ffffff30"), tag: "key");
        LevelProps.Piece<dragNew>(b, "bomb", 1.3f, -1.6f, FSeriesOneArt.Disc, 0.9f, label: "💣", color: Color.Hex("#ffffff30"), tag: "t1",
            setup: p => p.pigPlace = chest.Transform);
    }
}
