using Game.Art.Props;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Easy 47: keep the cat dry for 16 seconds. The rain columns stand too close to dodge between them; the only dry
/// place on the ground is under the roof on the left, where no drop falls.
/// </summary>
[LevelScene("easy47")]
public static class Easy47
{
    /// <summary>Where the rain falls from: columns closer than a cat and a drop are wide together.</summary>
    public static readonly float[] Columns = [-0.8f, 0f, 0.8f, 1.6f, 2.4f];

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 47, "Keep the cat dry for 16 seconds!", JoystickKit.Ends);
        JoystickKit.Wall(b, "ground", 0, -3.95f, 5.6f, 0.3f, art: StagePropArt.Turf);
        LevelProps.Picture(b, "roof", -2.1f, -2.2f, StagePropArt.Shelter, new(1.4f, 0.7f), sorting: 4);
        LevelProps.Picture(b, "cloud", 0.8f, 2.45f, RiddleArt31.Box, new(4f, 0.7f), label: "☁️☁️☁️", color: Color.Hex("#8a94a6ff"), sorting: 4);
        var drop = Rain.Drop(b, "drop", RiddleArt31.Disc, "💧", "rain", Color.Hex("#4aa3ffff"), 0.3f, new Vector2(0, -4f), reach: 6f);
        foreach (var x in Columns) Rain.Spout(b, "spout", x, 2.5f, drop, 0.7f);
        var (cat, nv) = JoystickKit.Character(b, "cat", -0.4f, -3.5f, 0.6f, gravity: 0.1f, label: "🐱", color: Color.Hex("#f2b36bff"));
        b.Add(new ContactSwitch(), cat, s => { s.tag = "rain"; s.target = f.Fail; s.group = new ContactGroup(); });
        var pad = JoystickKit.Pad(b);
        JoystickKit.Timed<MoveMekko>(b, f, cat, nv, pad);
    }
}
