using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 60: how many slices of the birthday cake have been eaten? The box says ten and the counter starts at ten;
/// opened, the box holds six slices and four empty places: 4 (the check for four).
/// </summary>
[LevelScene("easy60")]
public static class Easy60
{
    public const int StartCount = 10;

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 60, "How many slices of the birthday cake have been eaten?");
        var (lid, open) = Toggle(b, "cakeBox", s.Canvas, 0, 90, 760, 600, CountingArt.Box, "openBox", CountingArt.Box);
        Ui.Text(b, "boxLabel", lid, 0, 0, 700, 200, "easy60.box", "🎂 10 slices", 64);
        Ui.Image(b, "plate", open, 0, 0, 560, 560, CountingArt.Glass);
        // Ten places round the plate: the slices left, and crumbs where one was eaten.
        int[] eaten = [1, 4, 5, 8];
        int slices = 0, crumbs = 0;
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI * 2 * i / 10;
            var at = new Vector2(210 * MathF.Sin(a), 210 * MathF.Cos(a));
            bool gone = eaten.Contains(i);
            string name = gone ? Suffix("crumbs", crumbs++) : Suffix("slice", slices++);
            Ui.Image(b, name, open, at.X, at.Y, gone ? 70 : 120, gone ? 70 : 120, CountingArt.Blank, label: gone ? "·" : "🍰");
        }

        var kt = Check(b, s.Canvas, "Kt2");
        var script = Wire<DembanhV4>(b, s, row, x => { x.count = StartCount; x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(lid); });
        Bind(kt, script.Kt2);
    }
}
