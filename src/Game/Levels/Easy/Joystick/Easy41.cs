using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Scenes;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 41: the hungry bee wants honey. The big sunflower in the middle is the obvious goal and does nothing; the
/// small honey pot up in the corner ("kester") is the honey. Released, the bee slowly sinks.
/// </summary>
[LevelScene("easy41")]
public static class Easy41
{
    public static void Build(SceneBuilder b)
    {
        var f = JoystickKit.Level(b, "easy41.caption", "The bee is hungry. Give it honey!");
        LevelProps.Picture(b, "sunflower", 0.4f, 0f, RiddleArt31.Disc, new(1.8f, 1.8f), "🌻", Color.Hex("#f7c948ff"), 2);
        JoystickKit.Zone(b, "honey", 2.1f, 2.6f, RiddleArt31.Box, new(0.7f, 0.7f), "🍯", Color.Hex("#e0a030ff"), "kester");
        // Grass to land on, so a released bee rests in sight.
        JoystickKit.Wall(b, "grass", 0, -3.9f, 5.6f, 0.4f, Color.Hex("#4f9d3aff"));
        var (bee, nv) = JoystickKit.Character(b, "bee", -1.6f, -3.3f, "🐝", Color.Hex("#ffe27aff"), 0.6f, "cct", 0.1f);
        var pad = JoystickKit.Pad(b);
        b.Add(new new1(), bee, j =>
        {
            JoystickKit.Wire(j, bee, nv, pad);
            (j.ok, j.pannel) = (f.O.stick, f.O.pannel);
            (j.ss1, j.ss2, j.T3) = f.Buttons;
        });
    }
}
