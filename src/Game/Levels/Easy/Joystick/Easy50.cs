using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 50: get the ghost out of the house. The door is locked (it is only part of the wall); the way out is the
/// open window at the top right, reached round the inner wall. The stick is drawn at the bottom from the start.
/// </summary>
[LevelScene("easy50")]
public static class Easy50
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 50, "Get the ghost out of the house!", JoystickKit.Ends);
        // The room behind the ghost: its wall between the side walls, from the floor up to the roof.
        LevelProps.Picture(b, "inside", 0, -0.8f, StagePropArt.Wallpaper, new(5f, 5.6f), sorting: 1);
        JoystickKit.Wall(b, "wallLeft", -2.5f, -0.8f, 0.2f, 5.6f, art: StagePropArt.Post);
        JoystickKit.Wall(b, "wallRight", 2.5f, -0.8f, 0.2f, 5.6f, art: StagePropArt.Post);
        JoystickKit.Wall(b, "floor", 0, -3.6f, 5.2f, 0.2f, art: StagePropArt.Plank);
        JoystickKit.Wall(b, "roof", -0.5f, 2f, 4.2f, 0.2f, art: StagePropArt.Plank);
        JoystickKit.Wall(b, "innerWall", -0.6f, -0.6f, 3.6f, 0.2f, art: StagePropArt.Plank);
        LevelProps.Picture(b, "door", -2.3f, -3f, RiddleArt31.Box, new(0.3f, 1f), label: "🚪🔒", color: Color.Hex("#6a4a2aff"), sorting: 3);
        JoystickKit.Ending(b, "window", 1.9f, 2.3f, new(0.9f, 0.6f), f.Finish, new ContactGroup(), label: "🪟", color: Color.Hex("#a8d8ffff"));
        var (ghost, nv) = JoystickKit.Character(b, "ghost", -1.6f, -2.6f, 0.6f, gravity: 0f, label: "👻", color: Color.Hex("#f4f4ffff"));
        var pad = JoystickKit.Pad(b, 0, -4.3f, shown: true);
        b.Add(new MovePhongToV2(), ghost, j => JoystickKit.Wire(j, ghost, nv, pad));
    }
}
