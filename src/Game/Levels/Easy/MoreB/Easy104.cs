using Game.Art.Props;
using Game.Levels.Easy.Joystick;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 104: the goldfish wants to go to the sea. Swimming straight at it only bumps the glass, and the cat waits
/// beside the bowl; the way is up out of the open top, high over the cat and down into the sea.
/// </summary>
[LevelScene("easy104")]
public static class Easy104
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 104, "The goldfish wants to go to the sea!", JoystickKit.Ends);
        var group = new ContactGroup();
        // The bowl is drawn as one glass prop whose sides and floor lie on the walls; the walls only hold the fish in.
        LevelProps.Picture(b, "bowl", -1.2f, -2.0625f, MorePropArt.Fishbowl, StandingProps.SizeOf(MorePropArt.Fishbowl), sorting: 1);
        var glass = Color.Hex("#00000000");
        JoystickKit.Wall(b, "bowlLeft", -2.2f, -2f, 0.15f, 2f, color: glass);
        JoystickKit.Wall(b, "bowlRight", -0.2f, -2f, 0.15f, 2f, color: glass);
        JoystickKit.Wall(b, "bowlFloor", -1.2f, -3.05f, 2.15f, 0.15f, color: glass);
        JoystickKit.Ending(b, "cat", 0.6f, -2.4f, new(0.8f, 0.8f), f.Fail, group, label: "🐈", color: Color.Hex("#f2b36bff"));
        JoystickKit.Ending(b, "sea", 2f, -2.2f, new(1.2f, 1.8f), f.Finish, group, label: "🌊", color: Color.Hex("#2f7fd0ff"));
        // Afloat: this joystick leaves the gravity as the scene sets it.
        var (fish, nv) = JoystickKit.Character(b, "goldfish", -1.2f, -2.3f, 0.5f, gravity: 0f, label: "🐠", color: Color.Hex("#f49a3aff"));
        var pad = JoystickKit.Pad(b, 0, -4.3f, shown: true);
        b.Add(new MovePhongToV2(), fish, j => JoystickKit.Wire(j, fish, nv, pad));
    }
}
