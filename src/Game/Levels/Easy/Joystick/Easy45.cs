using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 45: bring the snail to the lettuce without crossing the salt. The stick is drawn at the bottom, but a press
/// anywhere moves it there; the salt line leaves a gap at the top only.
/// </summary>
[LevelScene("easy45")]
public static class Easy45
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 45, "Bring the snail to the lettuce without touching the salt!", JoystickKit.Ends);
        var group = new ContactGroup();
        JoystickKit.Ending(b, "lettuce", 1.9f, -1.6f, new(0.8f, 0.8f), f.Finish, group, label: "🥬", color: Color.Hex("#6fc04aff"), art: RiddleArt31.Disc);
        JoystickKit.Ending(b, "salt", 0, -1.4f, new(0.35f, 4.2f), f.Fail, group, label: "🧂", color: Color.White, art: StagePropArt.SaltLine);
        // The snail never falls: the mover leaves gravity alone until the first hold, then keeps it at 0.
        var (snail, nv) = JoystickKit.Character(b, "snail", -1.9f, -1.6f, 0.6f, gravity: 0f, label: "🐌", color: Color.Hex("#c8a06aff"));
        var pad = JoystickKit.Pad(b, 0, -4f, shown: true);
        b.Add(new MovePhongToV2(), snail, j => JoystickKit.Wire(j, snail, nv, pad));
    }
}
