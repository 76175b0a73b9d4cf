using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 109: the oyster is shut tight. An oyster has no lock, so the key only comes back; the stone, used as the
/// otter beside it does, cracks the shell open on the pearl.
/// </summary>
[LevelScene("easy109")]
public static class Easy109
{
    public static readonly BlastOpenLooks Looks = new(109, "The oyster is shut tight. Get the pearl out!",
        Shut: "oyster", ShutGlyph: "🦪", ShutHeight: 1.2f, ShutColor: Color.Hex("#9aa7b5ff"),
        InsideGlyph: "⚪✨", Inside: 1.6f, InsideColor: Color.Hex("#ffffff50"), Blast: 2f,
        KeyGlyph: "🔑", Opener: "stone", OpenerGlyph: "🪨");

    public static void Build(SceneBuilder b) => BlastOpenScene.Build(b, Looks, beside: b =>
        LevelProps.Picture(b, "otter", 2f, -0.4f, FSeriesOneArt.Disc, new(1f, 1f), label: "🦦", color: Color.Hex("#ffffff20"), sorting: 2));
}
