using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 1: drag the fish to the hungry cat. The first level teaches dragging; its script grants the starting keys.</summary>
[LevelScene("level1")]
public static class Level1
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 1, "The cat is hungry. Give it the fish!");
        var cat = LevelProps.Zone(b, "cat", 0, 1.4f, ArtCatalog.Current, new(1.6f, 1.6f), label: "🐱", color: Color.Hex("#f4c27aff"));
        lv.Script<rule1a>(b, cat);
        LevelProps.Piece<a4move1>(b, "fish", 0, -2.6f, ArtCatalog.Stand, 1.2f, label: "🐟", tag: "cct");
    }
}
