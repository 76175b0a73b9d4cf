using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 54: Mum needs whole eggs for her cake; how many can she use? Ten eggs look whole from above; turned over,
/// the tray shows four cracked underneath: 6 (the check for six).
/// </summary>
[LevelScene("easy54")]
public static class Easy54
{
    // The tray stands on the kitchen table, its foot at the table's back edge.
    const float TrayY = 20;

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 54, "Mum needs whole eggs for her cake. How many can she use?");
        Ui.Image(b, "tray", s.Canvas, 0, TrayY, 860, 440, StagePropArt.EggTray);
        var top = Row(5, -320, TrayY + 100, 160).Concat(Row(5, -320, TrayY - 100, 160)).ToList();
        Glyphs(b, s.Canvas, "egg", "🥚", 130, top);

        var (turn, under) = Toggle(b, "turnOver", s.Canvas, 0, -330, 520, 120, ArtCatalog.Button, "underside", StagePropArt.EggTray,
            at: new(0, TrayY, 860, 440));
        Ui.Text(b, "label", turn, 0, 0, 520, 120, "easy54.turn", fallback: "🔄 🥚", size: 44);
        // From below the rows read right to left; the cracked ones are the 2nd, 5th, 7th and 10th from above.
        int[] cracked = [1, 4, 6, 9];
        int cracks = 0;
        for (int i = 0; i < top.Count; i++)
        {
            var p = top[i];
            var egg = Ui.Image(b, Suffix("eggBelow", i), under, -p.X, p.Y - TrayY, 130, 130, CountingArt.Blank, label: "🥚");
            if (cracked.Contains(i)) Ui.Image(b, Suffix("crack", cracks++), egg, 0, 0, 90, 90, CountingArt.Blank, label: "⚡");
        }

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DembanhV4>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(turn); });
        Bind(kt, script.Kt);
    }
}
