using Engine.Rendering;
using Engine.Scenes;
using Game.Scenes;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 48: the bridge is gone, yet the car can reach the flag: while the finger is down nothing pulls the car
/// down, so it rolls straight across the gap. Let go over the gap and it drops into the river.
/// </summary>
[LevelScene("easy48")]
public static class Easy48
{
    public static void Build(SceneBuilder b)
    {
        var f = JoystickKit.Level(b, "easy48.caption",
            "The bridge is gone! Get the car to the flag anyway.");
        var group = new ContactGroup();
        JoystickKit.Wall(b, "roadLeft", -1.9f, -3.7f, 2.6f, 0.4f, Color.Hex("#5a5a66ff"));
        JoystickKit.Wall(b, "roadRight", 1.9f, -3.7f, 2.6f, 0.4f, Color.Hex("#5a5a66ff"));
        JoystickKit.Ending(b, "river", 0, -4.6f, new(1.2f, 0.8f), "🌊", Color.Hex("#2f7fd0ff"), "cct", f.Fail, group);
        JoystickKit.Ending(b, "flag", 2.3f, -3.0f, new(0.6f, 1.0f), "🏁", Color.Hex("#e8e8e8ff"), "cct", f.Finish, group);
        var (car, nv) = JoystickKit.Character(b, "car", -2.2f, -3.15f, "🚙", Color.Hex("#f0f0f0ff"), 0.7f, "cct", 0.1f);
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIght>(b, f, car, nv, pad);
    }
}
