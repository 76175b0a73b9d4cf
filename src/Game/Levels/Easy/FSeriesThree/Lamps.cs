using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Four lamps, each a dark picture <c>t k</c> and a lit one <c>r k</c>, five switches A to E that each work on
/// several lamps, and the goal: exactly <c>needed</c> lamps lit at once.
/// </summary>
public static class Lamps
{
    public const int Count = 4;

    public static void Build(SceneBuilder b, int n, string fallback, bool[] litAtStart, int needed)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var at = FSeriesOneKit.Grid(Count, Count, new Vector2(240, 0), 300);
        var dark = new SceneObject[Count];
        var lit = new SceneObject[Count];
        for (int k = 0; k < Count; k++)
        {
            bool on = litAtStart[k];
            f.Picture(b, "number" + (k + 1), at[k].X, at[k].Y + 170, 100, (k + 1).ToString(), art: FSeriesOneArt.Clear);
            dark[k] = f.Picture(b, "t" + (k + 1), at[k].X, at[k].Y, 200, "💡", color: "#40404080", active: !on);
            // A lit lamp shines: its bulb in its own light, where a dark one stands grey.
            lit[k] = f.Picture(b, "r" + (k + 1), at[k].X, at[k].Y, 200, "💡", art: GlowArt.Glow, color: "#ffffffff", active: on);
        }
        var s = b.Add(new levelF80(), f.Canvas, x =>
        {
            x.t1 = dark[0]; x.r1 = lit[0]; x.t2 = dark[1]; x.r2 = lit[1];
            x.t3 = dark[2]; x.r3 = lit[2]; x.t4 = dark[3]; x.r4 = lit[3];
        });
        b.Add(new LitCount(), f.Canvas, x => { x.lit = lit; x.needed = needed; x.finishManager = f.Finish; });
        Action[] switches = [s.Switch1, s.Switch2, s.Switch3, s.Switch4, s.Switch5];
        var buttons = FSeriesOneKit.Grid(switches.Length, switches.Length, new Vector2(190, 0), -350);
        for (int i = 0; i < switches.Length; i++)
            f.Answer(b, "Switch" + (i + 1), buttons[i], new Vector2(170, 200), ((char)('A' + i)).ToString(), switches[i]);
    }
}
