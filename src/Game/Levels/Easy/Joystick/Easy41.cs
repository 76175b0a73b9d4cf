using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 41: the hungry bee wants honey. The big sunflower in the middle is the obvious goal and does nothing; the
/// small honey pot up in the corner ("kester") is the honey. Released, the bee slowly sinks.
/// </summary>
[LevelScene("easy41")]
public static class Easy41
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 41, "The bee is hungry. Give it honey!", JoystickKit.Ends);
        // The sunflower's head on its stem, which grows out of the grass.
        StandingProps.Stand(b, "stem", YardPropArt.Stem, 0.4f, -3.7f, sorting: 1);
        LevelProps.Picture(b, "sunflower", 0.4f, 0f, ArtCatalog.Current, new(1.8f, 1.8f), label: "🌻", color: Color.Hex("#00000000"), sorting: 2);
        // The honey pot stands on a branch reaching in from the edge.
        LevelProps.Picture(b, "branch", 2.35f, 1.98f, PropArt.Branch, StandingProps.SizeOf(PropArt.Branch, 1.2f), sorting: 2);
        JoystickKit.Zone(b, "honey", 2.1f, 2.4f, ArtCatalog.Stand, new(0.7f, 0.7f), label: "🍯", color: Color.White, tag: new1.GoalTag);
        // Grass to land on, so a released bee rests in sight.
        JoystickKit.Wall(b, "grass", 0, -3.9f, 5.6f, 0.4f, art: StagePropArt.Turf);
        var (bee, nv) = JoystickKit.Character(b, "bee", -1.6f, -3.3f, 0.6f, gravity: 0.1f, label: "🐝", color: Color.Hex("#ffe27aff"));
        var pad = JoystickKit.Pad(b);
        JoystickKit.Goal(b, f, bee, nv, pad);
    }
}
