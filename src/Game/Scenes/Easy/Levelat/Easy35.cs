using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Levels.Further.Levelat;

namespace Game.Scenes.Easy.Levelat;

/// <summary>
/// The cake fell apart: three layers lie about, and the fourth, the cream top, sits on the chef's head as his hat.
/// Each layer drops onto its own height on the plate; the cake stands once all four are stacked.
/// </summary>
[LevelScene("easy35")]
public static class Easy35
{
    /// <summary>Where each layer rests on the plate, top (r1) to bottom (r4); r2 is the stack's reference.</summary>
    public static readonly Vector2[] Stack = [new(0, -0.7f), new(0, -0.8f), new(0, -1.0f), new(0, -1.2f)];

    /// <summary>Where each layer lies at the start; the cream top is the chef's hat.</summary>
    public static readonly Vector2[] Start = [new(1.7f, 1.55f), new(-1.6f, 1.0f), new(1.5f, -3.3f), new(-1.5f, -3.3f)];

    static readonly (Vector2 size, string label, string color)[] Layers =
    [
        (new(1.3f, 0.2f), "🍦", "#fff4e0ff"),
        (new(1.5f, 0.25f), null!, "#e8b86aff"),
        (new(1.6f, 0.2f), "🍓", "#d8475aff"),
        (new(1.8f, 0.3f), null!, "#d9a052ff"),
    ];

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 35, "The cake fell apart! Put all four layers back on the plate.");
        LevelatScene.Picture(b, "plate", new(0, -1.45f), new(2.4f, 0.2f), null, LevelatArt.Box, "#e6e9efff", 1);
        LevelatScene.Picture(b, "chef", new(1.7f, 0.95f), new(1.1f, 1.1f), "👨", LevelatArt.Disc, "#00000000", 1);
        var places = new Engine.Core.SceneObject[4];
        var bodies = new Body[4];
        for (int i = 0; i < 4; i++)
        {
            places[i] = LevelatScene.Picture(b, "t" + (i + 1), Stack[i], new(0.1f, 0.1f), null);
            var (size, label, color) = Layers[i];
            // The higher a layer sits in the cake, the higher it is drawn.
            var layer = LevelatScene.Piece(b, "r" + (i + 1), Start[i], size, label, null, LevelatArt.Box, color, places[i], sorting: 9 - i);
            bodies[i] = layer.GetComponent<Body>()!;
        }
        b.Add<RuleGhepBanh>(f.Canvas, s =>
        {
            (s.t1, s.t2, s.t3, s.t4) = (places[0], places[1], places[2], places[3]);
            (s.r1, s.r2, s.r3, s.r4) = (bodies[0], bodies[1], bodies[2], bodies[3]);
            (s.pannel, s.stick) = (f.O.pannel, f.O.stick);
            (s.T1, s.T2, s.T3, s.T4) = (f.T1, f.T2, f.T3, f.T4);
        });
    }
}
