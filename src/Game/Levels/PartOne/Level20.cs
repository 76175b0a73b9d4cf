using Engine.Physics;
using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 20: give each animal what it makes. The hen makes the egg, the cow the milk and the bee the honey; the
/// chick, cheese, fried egg, butter, wool and candle are near misses (made from those, or by someone else). A tile
/// let go springs back; a right one leaves its picture on the animal's plate. The animal and its plate are one target.
/// </summary>
[LevelScene("level20")]
public static class Level20
{
    static readonly (string animal, string made)[] Animals = [("🐔", "🥚"), ("🐄", "🥛"), ("🐝", "🍯")];
    static readonly string[] Decoys = ["🐣", "🧀", "🍳", "🧈", "🧶", "🕯️"];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 20, "Who makes what? Give each animal the thing it makes.");
        // The animals stand at the top of the field behind the fence, their plates on the grass in front of them.
        FarField.Rise(b, 0.92f);
        var plates = new (SpriteRenderer empty, SpriteRenderer made)[3];
        for (int i = 0; i < 3; i++)
        {
            float x = -1.8f + 1.8f * i;
            var zone = LevelProps.Zone(b, "nen" + (i + 1), x, 1.6f, RiddleArt31.Disc, new(1.4f, 1.4f), label: Animals[i].animal,
                color: Color.Hex("#f6e7c1ff"), tag: "nen" + (i + 1));
            // An empty plate waits under each animal; a right gift is drawn on it.
            var empty = LevelProps.Picture(b, "plate" + (i + 1), 0, -1f, PropArt.Plate, new(0.75f, 0.75f), parent: zone, sorting: 2);
            var made = LevelProps.Picture(b, "made" + (i + 1), 0, -1f, RiddleArt31.Box, new(0.7f, 0.5f), label: Animals[i].made, color: Color.Hex("#fff6dcff"), parent: zone, sorting: 3);
            // The "?" plate is drawn as the place for the gift, so the animal's target reaches down over it.
            var target = zone.GetComponent<BoxCollider>()!;
            target.Size = new(1.4f, 2f);
            target.Offset = new(0, -0.3f);
            plates[i] = (empty.GetComponent<SpriteRenderer>()!, made.GetComponent<SpriteRenderer>()!);
            plates[i].made.Enabled = false;
        }

        // Right and wrong tiles mixed on a 3 × 3 grid, so the position gives nothing away.
        var tile = Color.Hex("#fff6dcff");
        (float x, float y) Cell(int k) => (-1.6f + 1.6f * (k % 3), -0.7f - 1.1f * (k / 3));
        Tile<xx1>(b, "xx1", Cell(4), Animals[0].made, tile, plates[0]);
        Tile<xx2>(b, "xx2", Cell(0), Animals[1].made, tile, plates[1]);
        Tile<xx3>(b, "xx3", Cell(8), Animals[2].made, tile, plates[2]);
        int[] decoyCells = [1, 2, 3, 5, 6, 7];
        LevelProps.Piece<xx4>(b, "xx4", Cell(decoyCells[0]).x, Cell(decoyCells[0]).y, RiddleArt31.Box, 1.15f, label: Decoys[0], color: tile);
        LevelProps.Piece<xx5>(b, "xx5", Cell(decoyCells[1]).x, Cell(decoyCells[1]).y, RiddleArt31.Box, 1.15f, label: Decoys[1], color: tile);
        LevelProps.Piece<xx6>(b, "xx6", Cell(decoyCells[2]).x, Cell(decoyCells[2]).y, RiddleArt31.Box, 1.15f, label: Decoys[2], color: tile);
        LevelProps.Piece<xx7>(b, "xx7", Cell(decoyCells[3]).x, Cell(decoyCells[3]).y, RiddleArt31.Box, 1.15f, label: Decoys[3], color: tile);
        LevelProps.Piece<xx8>(b, "xx8", Cell(decoyCells[4]).x, Cell(decoyCells[4]).y, RiddleArt31.Box, 1.15f, label: Decoys[4], color: tile);
        LevelProps.Piece<xx9>(b, "xx9", Cell(decoyCells[5]).x, Cell(decoyCells[5]).y, RiddleArt31.Box, 1.15f, label: Decoys[5], color: tile);

        lv.Script<rule20a>(b);
    }

    static void Tile<T>(SceneBuilder b, string name, (float x, float y) at, string label, Color color,
        (SpriteRenderer empty, SpriteRenderer made) plate) where T : ZoneTile<T>, new()
        => LevelProps.Piece<T>(b, name, at.x, at.y, RiddleArt31.Box, 1.15f, label: label, color: color, setup: t =>
        {
            t.sp1 = plate.empty;
            t.ga1 = plate.made;
        });
}
