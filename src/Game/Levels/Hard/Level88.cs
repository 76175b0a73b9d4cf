using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;
using Game.Scenes;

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
        var lv = QSceneKit.Level(b, "level88", "Sweets out, jar unbroken! The jar opens at the top, and sweets only fall down.");
        LevelProps.Picture(b, "table", 0, -1.4f, ArtCatalog.Card, new(5.4f, 0.3f), null, Color.Hex("#8a5a33ff"));
        var jar = LevelProps.Picture(b, "ruleq2", 0, 0.5f, ArtCatalog.Card, new(1.4f, 1.6f), null, Color.Hex("#bfe6ffaa"), 2);
        b.Add(new Body(), jar, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        var inside = LevelProps.Picture(b, "sp", 0, -0.2f, RiddleArt31.Disc, new(1f, 0.8f), "🍬🍬", Color.Hex("#ff7ad9ff"), 3, jar);
        LevelProps.Picture(b, "lid", 0, 0.9f, ArtCatalog.Card, new(1.5f, 0.3f), null, Color.Hex("#c99a2eff"), 3, jar);
        LevelProps.Picture(b, "lidUp", 0.9f, 1.3f, ArtCatalog.Card, new(1.5f, 0.3f), null, Color.Hex("#c99a2eff"), 3, jar, active: false);
        var anim = FlagAnimators.Swap(b, jar, "len", "lid", "lidUp");
        var tui = LevelProps.Picture(b, "tui", 0, -1.05f, RiddleArt31.Disc, new(2.4f, 0.5f), "🍬🍬🍬🍬", Color.Hex("#ff7ad9ff"), 3, active: false);

        var script = b.Add(new ruleq2(), jar, r =>
        {
            QSceneKit.Wire(r, lv.Outcomes);
            r.anim = anim; r.tui = tui; r.sp = inside.GetComponent<SpriteRenderer>();
        });
        Ui.Button(b, "choosefail", lv.Canvas, -250, -500, 420, 170, "level88.break", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 250, -500, 420, 170, "level88.done", script.chooseright);
    }
}
