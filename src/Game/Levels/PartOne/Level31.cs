using Engine.UI;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 31: drag the basket over six good apples within 35 s. Wormy apples put one back on the count, and the
/// worms hide from 3 s to 13 s, so for those ten seconds every apple looks good: the patient player waits to see.
/// </summary>
[LevelScene("level31")]
public static class Level31
{
    /// <summary>Apple spots: a top and a bottom row around the basket's lane at y 0.5, which crosses no apple.</summary>
    public const float TopRow = 1.6f, BottomRow = -0.6f, Lane = 0.5f;

    // Which spot each of the first fifteen apples takes, mixing good and wormy ones over both rows.
    static readonly int[] Spots = [0, 8, 10, 3, 5, 12, 9, 1, 14, 6, 2, 11, 13, 4, 7];

    /// <summary>Spot k: 0..7 along the top row, 8..14 along the bottom row.</summary>
    public static Vector2 Spot(int k) => k < 8 ? new(-2.45f + 0.7f * k, TopRow) : new(-2.1f + 0.7f * (k - 8), BottomRow);

    /// <summary>Where the <paramref name="i"/>-th apple to appear (0-based) lies; the second fifteen reuse the spots.</summary>
    public static Vector2 SpotOf(int i) => Spot(Spots[i % Spots.Length]);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 31,
            "Catch 6 good apples in 35 seconds. Wormy ones cost extra!");
        Ui.Text(b, "left", lv.Canvas, -120, 470, 300, 90, "level31.left", fallback: "Apples to catch:", size: 40);
        var count = Ui.PlainText(b, "textbox1", lv.Canvas, 120, 470, 160, 90, "6", size: 64);

        var basket = LevelProps.Piece<MekkoMoveOnly>(b, "basket", 0, Lane, RiddleArt31.Box, 0.9f, label: "🧺",
            color: Color.Hex("#c8965aff"), sorting: 8);
        var script = lv.Script<rule31a>(b, basket.Owner, r =>
        {
            r.textbox = count.GetComponent<Text>();
        });

        var worms = new List<SceneObject>();
        var items = new SceneObject[30];
        for (int i = 0; i < 30; i++)
        {
            bool good = i % 2 == 0;
            var at = SpotOf(i);
            var apple = LevelProps.Zone(b, AppleName(i), at.X, at.Y, RiddleArt31.Disc, new(0.55f, 0.55f), label: "🍎",
                color: Color.Hex("#e0463cff"), tag: good ? "cct" : "kester", sorting: 4);
            apple.SetActive(false);
            items[i] = apple;
            if (!good)
                worms.Add(LevelProps.Picture(b, "worm", 0.18f, 0.18f, RiddleArt31.Disc, new(0.3f, 0.3f), label: "🐛",
                    color: Color.Hex("#9bd35aff"), sorting: 6, parent: apple));
        }
        Wire(script, items);
        b.Add(new rule31a1(), lv.Canvas, r => r.self = worms.ToArray());
    }

    /// <summary>The scene name of the <paramref name="i"/>-th apple to appear: tt1, pp1, ... tt12, pp12, t3, p3 ... p5.</summary>
    public static string AppleName(int i)
    {
        bool good = i % 2 == 0;
        int n = i / 2 + 1;
        return n <= 12 ? (good ? "tt" : "pp") + n : (good ? "t" : "p") + (n - 10);
    }

    static void Wire(rule31a r, SceneObject[] s)
    {
        (r.tt1, r.pp1, r.tt2, r.pp2, r.tt3, r.pp3, r.tt4, r.pp4, r.tt5, r.pp5) = (s[0], s[1], s[2], s[3], s[4], s[5], s[6], s[7], s[8], s[9]);
        (r.tt6, r.pp6, r.tt7, r.pp7, r.tt8, r.pp8, r.tt9, r.pp9, r.tt10, r.pp10) = (s[10], s[11], s[12], s[13], s[14], s[15], s[16], s[17], s[18], s[19]);
        (r.tt11, r.pp11, r.tt12, r.pp12, r.t3, r.p3, r.t4, r.p4, r.t5, r.p5) = (s[20], s[21], s[22], s[23], s[24], s[25], s[26], s[27], s[28], s[29]);
    }
}
