using Game.Art.Props;
using Game.Components.Steering;
using Game.Levels.Easy.Joystick;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Sail the boat to the island. This sea turns everything round: the wheel shows up on the far side of the screen
/// and the boat goes against the finger, so sliding towards the island runs it onto the rocks behind it. Next
/// opens the end card.
/// </summary>
[LevelScene("easy120")]
public static class Easy120
{
    public const float BoatY = -1.9f, Speed = 2f;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 120, "Sail the boat to the island.", JoystickKit.Ends);
        var group = new ContactGroup();
        Sea(b, f, group);
        var (boat, _) = JoystickKit.Character(b, "boat", 0, BoatY, 0.7f, gravity: 0f, label: "⛵", color: Color.Hex("#ffffff40"));
        var pad = JoystickKit.Pad(b);
        b.Add(new tt(), boat, j => { j.player = boat.Transform; j.circle = pad.knob.Transform; j.outerCircle = pad.ring.Transform; j.speed = Speed; });
    }

    /// <summary>The sea with its two ends: the island finishes, the rocks behind the boat fail.</summary>
    static void Sea(SceneBuilder b, LevelFrame f, ContactGroup group)
    {
        LevelProps.Picture(b, "sea", 0, -0.2f, PropArt.Sea, new(5.7f, 5.8f));
        JoystickKit.Ending(b, "island", 0, 1.9f, new(1.6f, 0.9f), f.Finish, group, label: "🏝️", color: Color.Hex("#e8d39aff"));
        JoystickKit.Ending(b, "rocks", 0, -2.9f, new(5.4f, 0.5f), f.Fail, group, label: null, color: Color.White,
            art: ArtCatalog.Stand);
        // The reef the wrong way runs onto, drawn over the zone that ends it.
        LevelProps.Picture(b, "reef", 0, -2.85f, YardPropArt.Reef, StandingProps.SizeOf(YardPropArt.Reef, 1.04f), sorting: 2);
    }
}
