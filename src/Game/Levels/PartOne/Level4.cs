using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 4: turn the traffic light green. The green "GO" disc is bait (letting go of it flashes the mark); a
/// shake turns the light yellow, and a shake two seconds after that turns it green and wins.
/// </summary>
[LevelScene("level4")]
public static class Level4
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 4,
            "Turn the light green! This light listens to the whole phone, and to patience.");
        // A light on its pole; the lamp the shakes recolour sits over its middle socket, 307 of the drawing's 1152
        // above the drawing's middle.
        LevelProps.Picture(b, "trafficlight", 0, 1.2f - 307f / 192, PartOneSceneryPropArt.TrafficLight,
            StandingProps.SizeOf(PartOneSceneryPropArt.TrafficLight));
        var lamp = LevelProps.Picture(b, "lamp", 0, 1.2f, ArtCatalog.Current, new(1f, 1f), color: Color.Hex("#e0342bff"), sorting: 2)
            .GetComponent<SpriteRenderer>()!;
        // Colour swatches the shakes copy; never drawn.
        var yellow = Swatch(b, "yellow", "#f2c200ff");
        var green = Swatch(b, "green", "#2fbf4fff");

        var go = LevelProps.Piece<rule4a1>(b, "go", 1.4f, -2.6f, ArtCatalog.Current, 1.2f, label: "GO", color: Color.Hex("#2fbf4fff"), setup: p => lv.Wire(p));
        lv.Script<rule4a>(b, b.Object("rule4a"), r =>
        {
            r.ru = go; r.sp = [lamp]; r.ss = yellow; r.ss1 = green;
        });
    }

    static SpriteRenderer Swatch(SceneBuilder b, string name, string hex)
        => b.Add(new SpriteRenderer(), b.Object(name), s => { s.Color = Color.Hex(hex); s.Enabled = false; });
}
