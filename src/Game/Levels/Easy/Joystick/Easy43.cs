using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 43: drive the car home. The road sign points right, but the road there ends in the river; the house stands
/// on the left. The car moves only sideways, and only from a press on the lower screen.
/// </summary>
[LevelScene("easy43")]
public static class Easy43
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 43, "Drive the car home!", JoystickKit.Ends);
        var group = new ContactGroup();
        JoystickKit.Wall(b, "road", -0.9f, -3.7f, 4.2f, 0.4f, art: StagePropArt.Road);
        // The sign stands on its post at the roadside.
        LevelProps.Picture(b, "signPost", 0.8f, -3.05f, StagePropArt.Post, new(0.08f, 0.9f), sorting: 1);
        LevelProps.Picture(b, "sign", 0.8f, -2.5f, RiddleArt31.Box, new(0.9f, 0.6f), label: "➡️🏠", color: Color.Hex("#2f6fb3ff"), sorting: 2);
        JoystickKit.Ending(b, "house", -2.3f, -3.0f, new(0.9f, 1.0f), f.Finish, group, label: "🏠", color: Color.Hex("#c9703aff"));
        JoystickKit.Ending(b, "river", 2.2f, -3.4f, new(1.4f, 1.4f), f.Fail, group, label: "🌊", color: Color.Hex("#2f7fd0ff"));
        var (car, nv) = JoystickKit.Character(b, "car", 0, -3.15f, 0.7f, gravity: 0.1f, label: "🚗", color: Color.Hex("#f0f0f0ff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIght>(b, f, car, nv, pad);
    }
}
