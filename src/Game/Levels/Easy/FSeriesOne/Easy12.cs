using Game.Art.Props;
namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The key broke in the chest's lock, so the key no longer opens it (it only comes back). The bomb beside it does.
/// </summary>
[LevelScene("easy12")]
public static class Easy12
{
    public static readonly BlastOpenLooks Looks = new(12, "The key broke in the lock. Open the treasure chest anyway!",
        Shut: "chest", ShutGlyph: "🧰", ShutHeight: 1.4f, ShutColor: Color.Hex("#8a5a2bff"),
        InsideGlyph: "💰✨", Inside: 1.8f, InsideColor: Color.Hex("#ffd23f50"), Blast: 2.2f,
        KeyGlyph: "🔑💔", Opener: "bomb", OpenerGlyph: "💣",
        ShutProp: PropArt.Chest, OpenProp: PropArt.ChestOpen, GroundProp: EasyScenePropArt.Sandbank, GroundScale: 1,
        Sky: Color.Hex("#2a5c88ff"), GroundWaterline: EasyScenePropArt.SandbankWaterline);

    public static void Build(SceneBuilder b) => BlastOpenScene.Build(b, Looks);
}
