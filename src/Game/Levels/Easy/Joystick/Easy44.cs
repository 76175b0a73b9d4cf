using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 44: fly the rocket to the moon. The knob only ever slides sideways, so the stick looks like a left-right
/// slider, but the rocket follows an upward slide too; straight up is the storm, so go round it.
/// </summary>
[LevelScene("easy44")]
public static class Easy44
{
    public static void Build(SceneBuilder b)
    {
        var f = JoystickKit.Level(b, "easy44.caption",
            "Fly the rocket to the moon, around the storm!");
        var group = new ContactGroup();
        JoystickKit.Wall(b, "pad", 0, -3.9f, 2f, 0.3f, Color.Hex("#707080ff"));
        JoystickKit.Ending(b, "moon", 2f, 2.5f, new(0.9f, 0.9f), "🌙", Color.Hex("#f5e6a0ff"), "cct", f.Finish, group, RiddleArt31.Disc);
        JoystickKit.Ending(b, "storm", 0, 0.2f, new(2.2f, 1.2f), "⛈️", Color.Hex("#50506aff"), "cct", f.Fail, group);
        var (rocket, nv) = JoystickKit.Character(b, "rocket", 0, -3.4f, "🚀", Color.Hex("#d8dde8ff"), 0.7f, "cct", 1f);
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIghtLevel4>(b, f, rocket, nv, pad);
    }
}
