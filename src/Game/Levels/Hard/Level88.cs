using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.Hard;

/// <summary>
/// "level88": get the sweets out of the jar. Breaking it is wrong and "Done" is wrong until they are out; holding
/// the jar for a second and turning the phone upside down lifts the lid and pours them onto the table.
/// </summary>
[LevelScene("level88")]
public static class Level88
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 88, "Sweets out, jar unbroken! The jar opens at the top, and sweets only fall down.");
        // The jar stands on the table's top, as it stood on the old board.
        StandingProps.Table(b, "table", 0, -1.4f - 0.15f, scale: 1.6f);
        var jar = LevelProps.Picture(b, "ruleq2", 0, 0.5f, LateRiddlePropArt.Jar, new(1.4f, 1.6f), sorting: 2);
        b.Add(new Body(), jar, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        var inside = LevelProps.Picture(b, "sp", 0, -0.2f, RiddleArt31.Disc, new(1f, 0.8f), label: "🍬🍬",
            color: Color.Hex("#ff7ad9ff"), sorting: 3, parent: jar);
        var anim = QLooks.Swap(b, jar, ruleq2.LidFlag, sorting: 3,
            new("lid", LateRiddlePropArt.JarLid, new(1.5f, 0.3f), null, "#ffffffff", 0, 0.9f),
            new("lidUp", LateRiddlePropArt.JarLid, new(1.5f, 0.3f), null, "#ffffffff", 0.9f, 1.3f));
        var tui = LevelProps.Picture(b, "tui", 0, -1.05f, RiddleArt31.Disc, new(2.4f, 0.5f), label: "🍬🍬🍬🍬",
            color: Color.Hex("#ff7ad9ff"), sorting: 3, active: false);

        var script = lv.Script<ruleq2>(b, jar, r => { r.anim = anim; r.tui = tui; r.sp = inside.GetComponent<SpriteRenderer>(); });
        Ui.Button(b, "choosefail", lv.Canvas, -250, -500, 420, 170, "level88.break", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 250, -500, 420, 170, "level88.done", script.chooseright);
    }
}
