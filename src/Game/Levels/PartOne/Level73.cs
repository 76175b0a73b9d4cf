using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 73: three alarm clocks ring at once. Smashing them or going back to sleep fails; pressing all three at
/// the same moment, one finger on each, stops them.
/// </summary>
[LevelScene("level73")]
public static class Level73
{
    /// <summary>How far a clock's feet are below its centre, as the picture draws them.</summary>
    const float ClockFoot = 0.57f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 73,
            "Three alarm clocks are ringing. Stop them all at the same time!");
        // The two high clocks stand on shelves each side of the window; the third stands on the floor.
        var rb1 = Clock(b, "rb1", -1.5f, 1.2f);
        var rb2 = Clock(b, "rb2", 1.5f, 1.2f);
        WallShelf.Hang(b, "shelf1", 1.2f - ClockFoot, 1.7f, -1.5f);
        WallShelf.Hang(b, "shelf2", 1.2f - ClockFoot, 1.7f, 1.5f);
        var third = LevelProps.Picture(b, "clock", 0, -1.4f, RiddleArt31.Disc, new(1.2f, 1.2f), label: "⏰", color: Color.Hex("#e05a47ff"), sorting: 2);
        var script = lv.Script<rule73>(b, third, r =>
        {
            (r.rb1, r.rb2) = (rb1, rb2);
        });
        Ui.Button(b, "chooseright", lv.Canvas, -250, -760, 420, 150, "level73.sleep", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -760, 420, 150, "level73.smash", script.choosefail);
    }

    /// <summary>A ringing clock; the script reads only its body's position.</summary>
    static Body Clock(SceneBuilder b, string name, float x, float y)
    {
        var clock = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(1.2f, 1.2f), label: "⏰", color: Color.Hex("#e05a47ff"), sorting: 2);
        return b.Add(new Body(), clock, e => e.Kind = BodyKind.Kinematic);
    }
}
