using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes;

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
        var f = JoystickKit.Level(b, "easy46.caption",
            "Put the ball in the basket. No hints and no skips this time!");
        JoystickKit.Wall(b, "floor", 0, -4.1f, 5.6f, 0.3f, Color.Hex("#8a6a4aff"));
        JoystickKit.Zone(b, "basket", 0, -3.6f, RiddleArt31.Box, new(1.2f, 0.7f), "🧺", Color.Hex("#c99a2eff"), "kester");
        var (ball, nv) = JoystickKit.Character(b, "ball", 0, 1.8f, "🏀", Color.Hex("#f08a2eff"), 0.6f, "cct", 0.1f);
        var pad = JoystickKit.Pad(b);
        var (hint, skip, again) = f.Buttons;
        b.Add(new new1(), ball, j =>
        {
            JoystickKit.Wire(j, ball, nv, pad);
            j.fixlevel1 = true;
            (j.ok, j.pannel) = (f.O.stick, f.O.pannel);
            (j.ss1, j.ss2, j.T3) = (hint, skip, again);
        });
        // T1 is restart: its scene press stays; the hint and skip buttons lock.
        b.Add(new AnButgon(), f.Hud.Root, a => (a.T1, a.T2, a.T3) = (again, hint, skip));
    }
}
