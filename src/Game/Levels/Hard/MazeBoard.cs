using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.Hard;

/// <summary>
/// Builds a swipe maze from a character map ('#' wall, '.' ice, '*' star, 'G' goal, 'S' the piece's start; the
/// first line is the top row) around a <see cref="MovePlayerGame"/> piece, with its blockers wired and the ways
/// open at the start set from the start cell's neighbours. The outer ring of the map must be walls.
/// </summary>
/// <remarks>
/// The piece stops a little way into the blocker it meets, so after a stop it lies on the line of every wall face
/// parallel to that blocker. The blockers are therefore not the wall cells themselves but strips just inside the
/// faces that look onto ice, one per direction they stop, and faces in one line along consecutive cells form one
/// strip: sliding along a wall then stays inside one blocker instead of entering a new one at every cell (which
/// would keep closing the side the piece rubs against). Strips stop short of the cell corners so that a piece
/// off-centre in its lane never touches the strips of the next lane.
/// </remarks>
public static class MazeBoard
{
    /// <summary>Piece size, and how far a face strip reaches along the face and into the wall, in cells.</summary>
    public const float Piece = 0.5f, StripReach = 0.2f, StripDepth = 0.3f, PickupSize = 0.4f;

    public const char Wall = '#', Star = '*', Goal = 'G', Start = 'S';

    /// <summary>The maze's objects; returns the piece, whose speed, score, outcomes and clips the scene sets.</summary>
    public static MovePlayerGame Build(SceneBuilder b, string[] map, float cell, Vector2 center, Action<MovePlayerGame> setup)
    {
        int rows = map.Length, cols = map[0].Length;
        Vector2 At(int c, int r) => center + new Vector2((c - (cols - 1) / 2f) * cell, (r - (rows - 1) / 2f) * cell);
        char Get(int c, int r) => map[rows - 1 - r][c];
        bool Free(int c, int r) => c >= 0 && r >= 0 && c < cols && r < rows && Get(c, r) != Wall;

        LevelProps.Picture(b, "ice", center.X, center.Y, LateRiddlePropArt.Rink, new(cols * cell, rows * cell));
        int stars = 0;
        Vector2 start = center;
        bool[] open = new bool[4];
        // In reading order, so the stars are numbered as the map reads, top row first.
        for (int r = rows - 1; r >= 0; r--)
            for (int c = 0; c < cols; c++)
            {
                var p = At(c, r);
                switch (Get(c, r))
                {
                    case Wall:
                        LevelProps.Picture(b, $"wall{c}_{r}", p.X, p.Y, LateRiddlePropArt.IceRock, new(cell, cell), sorting: 1);
                        break;
                    case Star:
                        Pickup(b, "star" + ++stars, p, cell, "⭐", MovePlayerGame.CollectTag);
                        break;
                    case Goal:
                        Pickup(b, "goal", p, cell, "🏁", MovePlayerGame.GoalTag);
                        break;
                    case Start:
                        start = p;
                        for (int k = 0; k < 4; k++) open[k] = Free(c + Ways[k].X, r + Ways[k].Y);
                        break;
                }
            }

        var lists = new SceneObject?[4][];
        for (int k = 0; k < 4; k++) lists[k] = Strips(b, Ways[k], Names[k], cols, rows, cell, At, Free);

        var piece = LevelProps.Picture(b, nameof(MovePlayerGame), start.X, start.Y, ArtCatalog.Current,
            new(cell * Piece, cell * Piece), label: "🐧", color: Color.Hex("#ffffffff"), sorting: 5);
        b.Add(new Body(), piece, body => { body.Kind = BodyKind.Kinematic; body.GravityScale = 0; body.FreezeRotation = true; });
        b.Add(new BoxCollider(), piece, box => { box.IsTrigger = true; box.Size = new(cell * Piece, cell * Piece); });
        return b.Add(new MovePlayerGame(), piece, m =>
        {
            m.up = lists[0]; m.down = lists[1]; m.left = lists[2]; m.right = lists[3];
            m.u1 = open[0]; m.d1 = open[1]; m.l1 = open[2]; m.r1 = open[3];
            setup(m);
        });
    }

    // In the order of the piece's lists: up, down, left, right.
    static readonly (int X, int Y)[] Ways = [(0, 1), (0, -1), (-1, 0), (1, 0)];
    static readonly string[] Names = ["up", "down", "left", "right"];

    /// <summary>A star or the goal: a labelled picture with a small trigger, so only a piece in its lane takes it.</summary>
    static void Pickup(SceneBuilder b, string name, Vector2 p, float cell, string glyph, string tag)
    {
        var o = LevelProps.Picture(b, name, p.X, p.Y, ArtCatalog.Current, new(cell * 0.7f, cell * 0.7f), label: glyph,
            color: Color.Hex("#00000000"), sorting: 2, tag: tag);
        b.Add(new BoxCollider(), o, box => { box.IsTrigger = true; box.Size = new(cell * PickupSize, cell * PickupSize); });
    }

    /// <summary>
    /// The blockers that stop a slide towards <paramref name="way"/>: for every run of wall cells in one line whose
    /// faces look back onto ice, a strip inside those faces.
    /// </summary>
    static SceneObject?[] Strips(SceneBuilder b, (int X, int Y) way, string name, int cols, int rows, float cell,
        Func<int, int, Vector2> at, Func<int, int, bool> free)
    {
        var list = new List<SceneObject?>();
        bool vertical = way.X == 0; // the strip runs across the slide: along x for up and down
        int lines = vertical ? rows : cols, along = vertical ? cols : rows;
        for (int line = 0; line < lines; line++)
        {
            int first = -1;
            for (int i = 0; i <= along; i++)
            {
                int c = vertical ? i : line, r = vertical ? line : i;
                bool face = i < along && !free(c, r) && free(c - way.X, r - way.Y);
                if (face && first < 0) first = i;
                if (face || first < 0) continue;
                var a = vertical ? at(first, line) : at(line, first);
                var z = vertical ? at(i - 1, line) : at(line, i - 1);
                var dir = new Vector2(way.X, way.Y);
                var mid = (a + z) / 2 - dir * (0.5f - StripDepth / 2) * cell;
                float length = Vector2.Distance(a, z) + 2 * StripReach * cell, depth = StripDepth * cell;
                var o = b.Object($"{name}{list.Count + 1}", position: new Vector3(mid, 0), tag: MovePlayerGame.BlockerTag);
                b.Add(new BoxCollider(), o, box => box.Size = vertical ? new(length, depth) : new(depth, length));
                list.Add(o);
                first = -1;
            }
        }
        return [.. list];
    }
}
