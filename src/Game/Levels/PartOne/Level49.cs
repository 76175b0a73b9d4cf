namespace Game.Levels.PartOne;

/// <summary>
/// Level 49: the mice keep coming and tapping them does nothing; a sharp jolt of the phone, like banging on the
/// table, shows the "BANG!" (<c>toi</c>) that scares them and wins.
/// </summary>
[LevelScene("level49")]
public static class Level49
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 49,
            "Too many mice! Scare them away with a loud BANG!");
        LaneProps.Strips(b, "🐭", "🐭", "🐭");
        var toi = LevelProps.Picture(b, "toi", 0, 1.6f, ArtCatalog.Card, new(4f, 1.6f), label: "💥", color: Color.Hex("#f29b1dff"), sorting: 6, active: false);
        lv.Script<rule49a>(b, b.Object("rule49a"), r =>
        {
            r.chuot1 = LaneProps.Runner(b, "chuot1", "🐭", -1.6f);
            r.chuot2 = LaneProps.Runner(b, "chuot2", "🐭", 1.6f);
            r.chuot3 = LaneProps.Runner(b, "chuot3", "🐭", -1.4f);
            r.toi = toi;
        }, mark: false);
    }

}
