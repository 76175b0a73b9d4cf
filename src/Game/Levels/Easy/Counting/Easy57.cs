using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 57: count the sheep that jump over the fence. Seven animals jump in the 21 s of watching, but three of them
/// are goats: 4.
/// </summary>
[LevelScene("easy57")]
public static class Easy57
{
    public const float Y = -0.4f;

    /// <summary>Who jumps, in order: true for a sheep.</summary>
    public static readonly bool[] Jumpers = [true, false, true, false, false, true, true];

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Watching(b, 57, "Count the sheep that jump over the fence! Watch closely.");
        var meadow = b.Object("TT1");
        // The meadow's far edge runs behind a rail fence; the animals jump the short fence across their path.
        LevelProps.Picture(b, "grass", 0, Y - 0.2f, PropArt.Meadow, new(5.6f, 3f), parent: meadow);
        StandingProps.Stand(b, "fence", PropArt.Fence, 0, Y - 0.4f, sorting: 2, parent: meadow);
        int sheep = 0, goats = 0;
        var passes = Jumpers.Select((isSheep, i) => Pass.Trips(isSheep ? Suffix("sheep", sheep++) : Suffix("goat", goats++),
            isSheep ? "🐑" : "🐐", Y, 2f, [(0.5f + 2.6f * i, true)], hop: 1.2f));
        Show(b, meadow, theodoiDemV1.PhaseSeconds, passes);
        var after = Ui.Image(b, "TT2", s.Canvas, 0, 40, 900, 640, CountingArt.Photo, active: false);
        Ui.Text(b, "question", after, 0, 0, 820, 400, "easy57.after", fallback: "Time is up! How many sheep jumped over the fence?", size: 56);

        var kt = Check(b, s.Canvas, "kt");
        var script = Wire<theodoiDemV1>(b, s, row, x => { x.TT1 = meadow; x.TT2 = after; x.T3 = Ui.ButtonOf(kt); });
        Bind(kt, script.kt);
    }
}
