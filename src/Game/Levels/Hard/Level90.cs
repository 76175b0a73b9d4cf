using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.Hard;

/// <summary>
/// "level90": who hides behind the curtain? Two pointed ears above it say "cat"; pulled aside by its handle (the
/// only place it can be pulled from), the curtain shows an owl and its ear tufts.
/// </summary>
[LevelScene("level90")]
public static class Level90
{
    const float Width = 4.2f, Height = 2.4f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 90, "Who is hiding behind the curtain?");
        LevelProps.Picture(b, "owl", 0, 0.6f, ArtCatalog.Current, new(1.6f, 1.6f), label: "🦉", color: Color.Hex("#8a6a4aff"), sorting: 1);
        // The owl's ear tufts, the only part that shows over the curtain: they read as a cat's ears.
        LevelProps.Picture(b, "ear1", -0.45f, 1.95f, HardQArt.Ear, new(0.4f, 0.45f), color: Color.Hex("#8a6a4aff"), sorting: 1);
        LevelProps.Picture(b, "ear2", 0.45f, 1.95f, HardQArt.Ear, new(0.4f, 0.45f), color: Color.Hex("#8a6a4aff"), sorting: 1);

        var curtain = LevelProps.Picture(b, "ruleq4", 0, 0.6f, LateRiddlePropArt.Curtain, new(Width, Height), sorting: 4);
        b.Add(new Body(), curtain, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        var handle = LevelProps.Picture(b, "handle", Width / 2 - 0.2f, 0, RiddleArt31.Disc, new(0.4f, 0.4f), label: "⇆",
            color: Color.Hex("#f2c200ff"), sorting: 5, parent: curtain);
        b.Add(new q4a4(), handle);
        // The box reaches the handle: only a grab there (more than 1.6 right of the centre) moves the curtain.
        b.Add(new ruleq4(), curtain, r => { r.x1 = Width / 2; r.y1 = Height / 2; });

        var answers = lv.Script<ruleq4a1>(b);
        var cat = Ui.Button(b, "choosefail", lv.Canvas, -340, -480, 300, 170, "level90.cat", answers.choosefail);
        var owl = Ui.Button(b, "chooseright", lv.Canvas, 0, -480, 300, 170, "level90.owl", answers.chooseright);
        var fox = Ui.Button(b, "choosefail1", lv.Canvas, 340, -480, 300, 170, "level90.fox", answers.choosefail);
        b.Add(new q4a1(), cat);
        b.Add(new q4a2(), owl);
        b.Add(new q4a3(), fox);
    }
}
