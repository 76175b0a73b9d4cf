using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 46: put the ball in the basket, with hint and skip locked (the scene sets <c>fixlevel1</c>). The basket
/// sits right under the ball and a released ball sinks; the trick is to leave it alone.
/// </summary>
[LevelScene("easy46")]
public static class Easy46
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 46, "Put the ball in the basket. No hints and no skips this time!", JoystickKit.Ends);
        JoystickKit.Wall(b, "floor", 0, -4.1f, 5.6f, 0.3f, art: StagePropArt.Plank);
        JoystickKit.Zone(b, "basket", 0, -3.6f, RiddleArt31.Box, new(1.2f, 0.7f), label: "🧺", color: Color.Hex("#c99a2eff"), tag: new1.GoalTag);
        var (ball, nv) = JoystickKit.Character(b, "ball", 0, 1.8f, 0.6f, gravity: 0.1f, label: "🏀", color: Color.Hex("#f08a2eff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Goal(b, f, ball, nv, pad, j => j.fixlevel1 = true);
        // The lock's T1 is restart on purpose, out of the frame's order: T1 keeps its scene press (only its run-time
        // listeners go), while T2 and T3, hint and skip, lock.
        var (hint, skip, again) = JoystickKit.Locks(f);
        b.Add(new AnButgon(), f.Hud.Root, a => (a.T1, a.T2, a.T3) = (again, hint, skip));
    }
}
