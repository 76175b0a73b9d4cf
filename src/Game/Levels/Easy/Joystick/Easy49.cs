using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 49: dive from the boat to the treasure on the sea floor. The knob only slides sideways, as if the diver
/// could only swim along the surface, but a downward slide takes her down; the shark guards the straight way.
/// </summary>
[LevelScene("easy49")]
public static class Easy49
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 49, "Dive down to the treasure, but keep away from the shark!", JoystickKit.Ends);
        var group = new ContactGroup();
        // The sea's waterline runs just under the boat's keel; the treasure lies in the sand of its floor.
        LevelProps.Picture(b, "sea", 0, -0.6f, PropArt.Sea, new(5.6f, 6.6f), sorting: 1);
        LevelProps.Picture(b, "boat", -1.6f, 2.5f, RiddleArt31.Box, new(1.4f, 0.5f), label: "⛵", color: Color.Hex("#c9a06aff"), sorting: 2);
        JoystickKit.Ending(b, "treasure", -1.6f, -3.6f, new(0.8f, 0.7f), f.Finish, group, label: "💰", color: Color.Hex("#e0b030ff"));
        JoystickKit.Ending(b, "shark", -1.2f, -0.6f, new(2.6f, 1f), f.Fail, group, label: "🦈", color: Color.Hex("#7f8fa0ff"));
        // Afloat at the start: this joystick never sets the gravity back, so the scene gives none.
        var (diver, nv) = JoystickKit.Character(b, "diver", -1.6f, 1.8f, 0.6f, gravity: 0f, label: "🤿", color: Color.Hex("#f0d040ff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<LeftRIghtLevel4>(b, f, diver, nv, pad);
    }
}
