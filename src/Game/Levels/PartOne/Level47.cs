namespace Game.Levels.PartOne;

/// <summary>
/// Level 47: how many birds are in the tree? None can be seen, so "0" is the bait; shaking the phone scares the
/// hidden bird out and swaps "0" for "1", the right answer.
/// </summary>
[LevelScene("level47")]
public static class Level47
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 47, "How many birds are in the tree? Birds can be shy.");
        // A near field whose grass line meets the tree's foot.
        StandingProps.Ground(b, "field", -0.55f);
        var tree = LevelProps.Picture(b, "tree", 0, 0.6f, ArtCatalog.Current, new(4f, 3.4f), label: "🌳", color: Color.Hex("#2f8f3fff"));
        LevelProps.Picture(b, "bird", 1.2f, 2.4f, ArtCatalog.Current, new(0.7f, 0.7f), label: "🐦", color: Color.Hex("#00000000"), sorting: 3, parent: tree, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, tree, "chim", "bird");
        var script = lv.Script<rule47a>(b, tree, r =>
        {
            r.anim = anim;
        });
        var zero = Ui.Button(b, "chonsai", lv.Canvas, 0, -600, 400, 160, textId: null, press: script.chonsai, plainLabel: "0");
        var one = Ui.Button(b, "check", lv.Canvas, 0, -600, 400, 160, textId: null, press: script.check, plainLabel: "1", active: false);
        script.button = one;
        script.button1 = zero;
    }
}
