using Engine.Physics;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 83: start the machine. The big START button only clicks; like a real press, the machine runs only while
/// both safety grips (<c>rb1</c>, <c>rb2</c>) are held at once, one finger on each.
/// </summary>
[LevelScene("level83")]
public static class Level83
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 83,
            "Start the machine! Safety first: it runs only when no hand can get caught.");
        // The machine stands on the floor between the two grips.
        LevelProps.Picture(b, "machine", 0, -1.2f, RiddleArt31.Box, new(2.6f, 2.2f), label: "🏭", color: Color.Hex("#7a7f8aff"), sorting: 1);
        var rb1 = Grip(b, "rb1", -1.5f);
        var rb2 = Grip(b, "rb2", 1.5f);
        var script = lv.Script<rule83a>(b, setup: r =>
        {
            (r.Apip, r.rb1, r.rb2) = (GameClips.Click, rb1, rb2);
        }, mark: false);
        Ui.Button(b, "choosefail", lv.Canvas, 0, -720, 520, 180, "level83.start", script.choosefail);
    }

    /// <summary>A safety grip; the script reads only its body's position.</summary>
    static Body Grip(SceneBuilder b, string name, float x)
    {
        var grip = LevelProps.Picture(b, name, x, -1.3f, RiddleArt31.Box, new(1.1f, 1.1f), label: "✋", color: Color.Hex("#e0a23bff"), sorting: 2);
        return b.Add(new Body(), grip, g => g.Kind = BodyKind.Kinematic);
    }
}
