using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 21: stop the spinning pointer on the orange. The orange-coloured pumpkin is the bait; the orange itself
/// (the fruit, "cam") sits opposite the grapes. Only the last fruit the pointer's tip went over counts.
/// </summary>
[LevelScene("level21")]
public static class Level21
{
    /// <summary>Distance of the fruits and of the pointer's tip from the wheel's centre.</summary>
    public const float Radius = 1.9f;
    public const float CentreY = 0.3f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 21, "Spin the wheel and stop the pointer on the orange!", LevelParts.Cross);
        LevelProps.Picture(b, "wheel", 0, CentreY, PartOneSceneryPropArt.Wheel, new(2 * Radius + 1.2f, 2 * Radius + 1.2f));
        // Counter-clockwise from the start: pumpkin, orange, apple, grapes.
        Fruit(b, "grapes", 0, "🍇", "khac");
        Fruit(b, "pumpkin", 90, "🎃", "khac");
        Fruit(b, "orange", 180, "🍊", "cam");
        Fruit(b, "apple", 270, "🍎", "khac");

        var pointer = b.Object("pointer", null, new Vector3(0, CentreY, 0));
        // Starts between two fruits, so no zone counts before the first spin.
        pointer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        b.Add(new Body(), pointer, body => { body.Kind = BodyKind.Kinematic; body.GravityScale = 0; });
        LevelProps.Picture(b, "needle", 0, Radius / 2, RiddleArt31.Box, new(0.18f, Radius), color: Color.Hex("#ffffffff"),
            sorting: 4, parent: pointer);
        var tip = LevelProps.Picture(b, "tip", 0, Radius, RiddleArt31.Disc, new(0.3f, 0.3f), color: Color.Hex("#e0342bff"),
            sorting: 5, parent: pointer);
        b.Add(new CircleCollider(), tip, c => { c.IsTrigger = true; c.Radius = 0.15f; });

        var script = lv.Script<rule21a>(b, pointer, r => r.cross = lv.Cross);
        script.Oquay = Ui.Button(b, "quay", lv.Canvas, 0, -650, 420, 160, "level21.spin", script.quay);
        script.Okquay = Ui.Button(b, "Kquay", lv.Canvas, 0, -650, 420, 160, "level21.stop", script.Kquay, active: false);
    }

    // Each fruit lies on its own field of the wheel.
    static void Fruit(SceneBuilder b, string name, float degrees, string glyph, string tag)
    {
        float a = degrees * MathF.PI / 180f;
        LevelProps.Zone(b, name, -Radius * MathF.Sin(a), CentreY + Radius * MathF.Cos(a), ArtCatalog.Stand, new(1.2f, 1.2f),
            label: glyph, tag: tag, sorting: 2);
    }
}
