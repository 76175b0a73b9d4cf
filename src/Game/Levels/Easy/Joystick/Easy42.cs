namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 42: keep the balloon off the cactus for 16 seconds. Tapping it lets it sink; the trick is to press and
/// keep holding, which holds it in the air.
/// </summary>
[LevelScene("easy42")]
public static class Easy42
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 42, "Keep the balloon away from the cactus for 16 seconds!", JoystickKit.Ends);
        var group = new ContactGroup();
        JoystickKit.Ending(b, "cactus", 0, -4f, new(5.6f, 0.9f), f.Fail, group, label: "🌵🌵🌵🌵", color: Color.Hex("#3f9b4bff"));
        var (balloon, nv) = JoystickKit.Character(b, "balloon", 0, 1.6f, 0.8f, gravity: 0.1f, label: "🎈", color: Color.Hex("#e8474cff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<MoveMekko>(b, f, balloon, nv, pad);
    }
}
