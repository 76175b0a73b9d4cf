using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Five switches, four lamps, and every switch works on several lamps at once. Three lamps lit together is the
/// goal; only one pair of switches gets there (D and E, either way round), and no switch ever lights lamp 3 or 4
/// again once it went out.
/// </summary>
[LevelScene("easy74")]
public static class Easy74
{
    public const int Lamps = 4, Needed = 3;

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 74, "Light three lamps at the same time. Each switch works on more than one lamp!");
        var at = FScene.Grid(Lamps, Lamps, new Vector2(240, 0), 300);
        var dark = new SceneObject[Lamps];
        var lit = new SceneObject[Lamps];
        for (int k = 0; k < Lamps; k++)
        {
            // Lamps 3 and 4 start lit.
            bool on = k >= 2;
            f.Picture(b, "number" + (k + 1), at[k].X, at[k].Y + 170, 100, (k + 1).ToString(), FSeriesOneArt.Clear);
            dark[k] = f.Picture(b, "t" + (k + 1), at[k].X, at[k].Y, 200, "💡", color: "#40404080", active: !on);
            lit[k] = f.Picture(b, "r" + (k + 1), at[k].X, at[k].Y, 200, "💡", FSeriesOneArt.Ring, "#ffd23fff", active: on);
        }
        var s = b.Add<levelF80>(f.Canvas, x =>
        {
            x.t1 = dark[0]; x.r1 = lit[0]; x.t2 = dark[1]; x.r2 = lit[1];
            x.t3 = dark[2]; x.r3 = lit[2]; x.t4 = dark[3]; x.r4 = lit[3];
        });
        b.Add<LitCount>(f.Canvas, x => { x.lit = lit; x.needed = Needed; x.finishManager = f.Finish; });
        Action[] switches = [s.Switch1, s.Switch2, s.Switch3, s.Switch4, s.Switch5];
        var buttons = FScene.Grid(switches.Length, switches.Length, new Vector2(190, 0), -350);
        for (int i = 0; i < switches.Length; i++)
            f.Answer(b, "Switch" + (i + 1), buttons[i], new Vector2(170, 200), ((char)('A' + i)).ToString(), switches[i]);
    }
}
