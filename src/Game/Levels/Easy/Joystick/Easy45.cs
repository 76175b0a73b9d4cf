using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes;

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
        var f = JoystickKit.Level(b, "easy45.caption",
            "Bring the snail to the lettuce without touching the salt!");
        var group = new ContactGroup();
        JoystickKit.Ending(b, "lettuce", 1.9f, -1.6f, new(0.8f, 0.8f), "🥬", Color.Hex("#6fc04aff"), "cct", f.Finish, group, RiddleArt31.Disc);
        JoystickKit.Ending(b, "salt", 0, -1.4f, new(0.35f, 4.2f), "🧂", Color.Hex("#f4f4f4ff"), "cct", f.Fail, group);
        // The snail never falls: the mover leaves gravity alone until the first hold, then keeps it at 0.
        var (snail, nv) = JoystickKit.Character(b, "snail", -1.9f, -1.6f, "🐌", Color.Hex("#c8a06aff"), 0.6f, "cct", 0f);
        var pad = JoystickKit.Pad(b, 0, -4f, shown: true);
        b.Add(new MovePhongToV2(), snail, j => JoystickKit.Wire(j, snail, nv, pad));
    }
}
