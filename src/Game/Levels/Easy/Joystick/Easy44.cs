using Game.Art.Props;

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
        var f = LevelKit.Level(b, PartKind.Easy, 44, "Fly the rocket to the moon, around the storm!", JoystickKit.Ends);
        var group = new ContactGroup();
        JoystickKit.Wall(b, "pad", 0, -3.9f, 2f, 0.3f, art: StagePropArt.Plank);
        JoystickKit.Ending(b, "moon", 2f, 2.35f, new(0.9f, 0.9f), f.Finish, group, label: "🌙", color: Color.Hex("#f5e6a0ff"), art: RiddleArt31.Disc);
        JoystickKit.Ending(b, "storm", 0, 0.2f, new(2.2f, 1.2f), f.Fail, group, label: "⛈️", color: Color.Hex("#50506aff"));
        var (rocket, nv) = JoystickKit.Character(b, "rocket", 0, -3.4f, 0.7f, gravity: 1f, label: "🚀", color: Color.Hex("#d8dde8ff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIghtLevel4>(b, f, rocket, nv, pad);
    }
}
