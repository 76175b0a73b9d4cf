using Game.Art.Props;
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
        var (lid, open) = Toggle(b, "cakeBox", s.Canvas, 0, 90, 760, 600, PropArt.CakeBox, "openBox", PropArt.BoxInside);
        // What the box says is printed on its label panel, white on the ribbon's rose.
        Ui.Text(b, "boxLabel", lid, 0, 0, 500, 170, "easy60.box", fallback: "🎂 10 slices", size: 64);
        Ui.Image(b, "plate", open, 0, 0, 560, 560, PropArt.Plate);
        // The cake in ten wedges round the plate's centre: the slices left, and crumbs where one was eaten.
        int[] eaten = [1, 4, 5, 8];
        int slices = 0, crumbs = 0;
        var wedge = StandingProps.SizeOf(PropArt.CakeSlice) * 192f;
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI * 2 * (i + 0.5f) / 10;
            var out1 = new Vector2(MathF.Sin(a), MathF.Cos(a));
            bool gone = eaten.Contains(i);
            string name = gone ? Suffix("crumbs", crumbs++) : Suffix("slice", slices++);
            var at = out1 * (gone ? 120 : wedge.Y / 2);
            var piece = Ui.Image(b, name, open, at.X, at.Y, gone ? 70 : wedge.X, gone ? 70 : wedge.Y, gone ? PropArt.Crumbs : PropArt.CakeSlice);
            // A wedge is drawn pointing up, its tip at the plate's centre: turned to its place round the cake.
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -a);
        }

        var kt = Check(b, s.Canvas, "Kt2");
        var script = Wire<DembanhV4>(b, s, row, x => { x.count = StartCount; x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(lid); });
        Bind(kt, script.Kt2);
    }
}
