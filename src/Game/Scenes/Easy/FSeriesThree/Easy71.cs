using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Levels.Frame.Props;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Light a fire without matches: the stick only kindles the wood when it is rubbed across it ten times within
/// four seconds; slow rubbing never adds up.
/// </summary>
[LevelScene("easy71")]
public static class Easy71
{
    public const float WoodX = 0, WoodY = -0.5f;

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 71, "Light a fire, without matches! Rub the stick across the wood: fast, ten times within 4 seconds.");
        var wood = LevelProps.Zone(b, "wood", WoodX, WoodY, FSeriesOneArt.Tile, new(2.4f, 0.9f), "🪵🪵", Color.Hex("#8a5a2bff"));
        var fire = LevelProps.Picture(b, "hienNhan", WoodX, WoodY + 1.1f, FSeriesOneArt.Disc, new(1.6f, 1.6f), "🔥",
            Color.Hex("#ff8c0040"), 4, active: false);
        b.Add<levelF59>(wood, s =>
        {
            s.finishManager = f.Finish; s.hienNhan = fire; s.audiosut = f.O.audiosut; s.aRoi = FSeriesOneClips.Cheer;
        });
        FSeriesThreeKit.Piece(b, "stick", 0, 2f, "🥢", "t1", size: 0.9f);
    }
}
