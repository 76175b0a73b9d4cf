using Game.Art.Props;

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
        var f = LevelKit.Level(b, PartKind.Easy, 48, "The bridge is gone! Get the car to the flag anyway.", JoystickKit.Ends);
        var group = new ContactGroup();
        JoystickKit.Wall(b, "roadLeft", -1.9f, -3.7f, 2.6f, 0.4f, art: StagePropArt.Road);
        JoystickKit.Wall(b, "roadRight", 1.9f, -3.7f, 2.6f, 0.4f, art: StagePropArt.Road);
        JoystickKit.Ending(b, "river", 0, -4.6f, new(1.2f, 0.8f), f.Fail, group, label: "🌊", color: Color.Hex("#2f7fd0ff"));
        JoystickKit.Ending(b, "flag", 2.3f, -3.0f, new(0.6f, 1.0f), f.Finish, group, label: "🏁", color: Color.Hex("#e8e8e8ff"));
        var (car, nv) = JoystickKit.Character(b, "car", -2.2f, -3.15f, 0.7f, gravity: 0.1f, label: "🚙", color: Color.Hex("#f0f0f0ff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIght>(b, f, car, nv, pad);
    }
}
