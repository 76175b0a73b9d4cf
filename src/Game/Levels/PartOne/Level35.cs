using Engine.Physics;
using Game.Art.Props;
using Game.Audio;
using Game.Components.Slots;
using Game.Levels.Idioms;
using Game.Scenes.Kit.Places;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 35: order by number of legs, fewest first. The pictures are drawn the other way round (a big snake, a
/// tiny ant up in the corner), which tempts ordering by size; the little ant has the most legs. No level script:
/// the ordered slots judge once all four are full.
/// </summary>
[LevelScene("level35")]
public static class Level35
{
    /// <summary>
    /// The pieces with their place in the order (slot k takes piece number k). The object names are the stable
    /// ids the play-through tests drag by; only the glyph says which animal a piece shows.
    /// </summary>
    public static readonly (string name, int number, float x, float y, float size, string glyph)[] Pieces =
    [
        ("sun", 4, 1.9f, 2.1f, 0.55f, "🐜"),
        ("elephant", 3, -1.6f, 1.2f, 0.7f, "🐕"),
        ("ant", 1, 1.2f, 0.3f, 1.05f, "🐍"),
        ("cat", 2, -0.9f, -0.4f, 0.85f, "🐔"),
    ];

    public const float SlotRow = -1.9f;

    public static float SlotX(int index) => -2.1f + 1.4f * index;

    /// <summary>Where the meadow's grass begins under its far crest, in world units.</summary>
    public const float MeadowTop = 2.3f;

    /// <summary>
    /// A moonlit meadow over the whole play area, lighter than the night around it so the dark ant and the dark
    /// dog read as well as the white chick: every animal stands on the same grass. Its grass is a band of the
    /// backdrop that runs on past the screen's edges; the crest and the moon are drawn above it.
    /// </summary>
    static void Meadow(SceneBuilder b)
    {
        const int sorting = Places.Sorting + 50;
        var grass = LevelProps.Picture(b, "meadow", 0, (MeadowTop + GroundBottom) / 2, PlaceArt.Rect,
            new(GroundWidth, MeadowTop - GroundBottom), color: Color.Hex(FootholdPropDrawings.MoonlitGrass + "ff"), sorting: sorting);
        grass.GetComponent<SpriteRenderer>()!.Bleeds = true;
        var crest = StandingProps.SizeOf(FootholdPropArt.MoonlitCrest);
        // The crest's drawing ends 10 of its 86 below the band's top, so the two meet without a seam.
        LevelProps.Picture(b, "meadowCrest", 0, MeadowTop - 10f / 192 + crest.Y / 2, FootholdPropArt.MoonlitCrest, crest, sorting: sorting + 1);
        // Mown rows a shade darker run across the grass, each with its tufts, shifted so no two rows line up.
        var tufts = StandingProps.SizeOf(FootholdPropArt.MoonlitTufts);
        float[] rows = [1.55f, 0.55f, -0.6f, -3.1f, -4.2f];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = LevelProps.Picture(b, "meadowRow" + i, 0, rows[i] - RowHeight / 2, PlaceArt.Rect, new(GroundWidth, RowHeight),
                color: Color.Hex("#43596bff"), sorting: sorting + 1);
            row.GetComponent<SpriteRenderer>()!.Bleeds = true;
            LevelProps.Picture(b, "meadowTufts" + i, (i % 2 == 0 ? -0.6f : 0.7f), rows[i] + tufts.Y / 2 - 6f / 192, FootholdPropArt.MoonlitTufts,
                tufts, sorting: sorting + 2);
        }
    }

    const float RowHeight = 0.32f;

    // Far enough past the screen's bottom and sides for the tallest phone and the widest window.
    const float GroundBottom = -9f, GroundWidth = 36f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 35,
            "Line them up by their legs, from the fewest to the most.");
        var o = lv.Outcomes;
        Meadow(b);
        var slots = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            var slot = SlotProps.Slot(b, "slot" + (i + 1), SlotX(i), SlotRow, (i + 1).ToString());
            slots[i] = slot.Transform;
        }
        LevelProps.Picture(b, "smallToBig", 0, SlotRow - 0.9f, RiddleArt31.Box, new(5f, 0.4f), label: "🔹 ➜ 🔷", color: Color.Hex("#00000000"), sorting: 1);

        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick);
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        b.Add(new mdragProcedure(), b.Object("mdragProcedure"), m =>
        {
            m.blackTrans = slots; m.audiosut = o.audiosut; m.Aaudio = GameClips.Click;
            m.finishManager = finish; m.failManager = fail;
        });
        foreach (var (name, number, x, y, size, glyph) in Pieces)
        {
            // One backing for all four, so only the animals tell them apart.
            var piece = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(size, size), label: glyph, color: Color.Hex("#ffffff40"), sorting: 5);
            b.Add(new BoxCollider(), piece, c => c.Size = new(System.MathF.Max(size, 0.7f), System.MathF.Max(size, 0.7f)));
            // The piece stays where it is let go; the slots then take it when it lies close to one.
            b.Add(new dragProcedure(), piece, p => { p.number = number; p.pigPlace = piece.Transform; });
        }
    }
}
