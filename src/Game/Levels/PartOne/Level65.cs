using Engine.Physics;
using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 65: both fish must be in the jar at the same time. A fish let go jumps straight back to its spot, so
/// carrying them over one by one never works; the jar itself can be carried, and set down over both.
/// </summary>
[LevelScene("level65")]
public static class Level65
{
    public const float FishY = -2.4f, FishX = 0.6f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 65,
            "Both fish must be in the jar at the same time.");
        LevelProps.Picture(b, "puddle", 0, FishY - 0.1f, LateRiddlePropArt.Pond, new(3.2f, 1.2f));
        // The jar waits on a wall shelf above the pond; the shelf is drawn only, so nothing stops it being lifted off.
        WallShelf.Hang(b, "shelf", 0.97f, 2.4f);
        LevelProps.Piece<MekkoMoveOnly>(b, "bowl", 0, 1.6f, RiddleArt31.Box, 2f, label: "🫙", color: Color.Hex("#9ad0f5ff"), tag: "cct", sorting: 6);
        // Each fish is a piece that springs back to its spot when let go, and carries its zone script.
        var first = LevelProps.Piece<drag1>(b, "rule65a1", -FishX, FishY, ArtCatalog.Current, 1.15f, label: "🐟", color: Color.Hex("#00000000")).Owner;
        KeepBody(first);
        b.Add(new rule65a1(), first);
        var second = LevelProps.Piece<drag2>(b, "rule65a2", FishX, FishY, ArtCatalog.Current, 1.15f, label: "🐠", color: Color.Hex("#00000000")).Owner;
        KeepBody(second);
        lv.Script<rule65a2>(b, second, mark: false);
    }

    /// <summary>A fish is drawn at a size that reads; what it meets is still the body of its old 0.6 picture.</summary>
    static void KeepBody(SceneObject fish) => fish.GetComponent<BoxCollider>()!.Size = new(0.48f, 0.48f);
}
