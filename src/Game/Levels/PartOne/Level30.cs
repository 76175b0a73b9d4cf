namespace Game.Levels.PartOne;

/// <summary>
/// Level 30: water the flower. The "Pour" button is wrong (your hands are full); turning the phone upside down tips
/// the glass over the pot, the water runs down in three drops and the flower blooms.
/// </summary>
[LevelScene("level30")]
public static class Level30
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 30,
            "Water the thirsty flower! Your hands are full, though.");
        var water = Color.Hex("#5aa9e6ff");
        var glass = LevelProps.Picture(b, "glass", 0, 2f, RiddleArt31.Box, new(0.9f, 1.2f), label: "💧", color: water);
        var tipped = LevelProps.Picture(b, "tipped", 0, 2f, RiddleArt31.Box, new(0.9f, 1.2f), label: "🫗", color: water, active: false);
        tipped.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var pot = LevelProps.Picture(b, "pot", 0, -2.2f, RiddleArt31.Box, new(1.4f, 0.9f), label: "🪴", color: Color.Hex("#b5562bff"));
        var dry = LevelProps.Picture(b, "dry", 0, -1.3f, RiddleArt31.Disc, new(0.8f, 0.8f), label: "🥀", color: Color.Hex("#8d6e63ff"), sorting: 2);
        LevelProps.Picture(b, "flower", 0, 0.9f, RiddleArt31.Disc, new(0.9f, 0.9f), label: "🌷", color: Color.Hex("#ff7ad9ff"),
            sorting: 2, parent: pot, active: false);
        var bloom = FlagAnimators.ShowOnFlag(b, pot, rule30a.PourFlag, "flower");
        var wet = LevelProps.Picture(b, "wet", 0, -2.75f, RiddleArt31.Box, new(1.6f, 0.2f), color: water, sorting: 1, active: false);

        var stream = b.Object("stream", active: false);
        var drops = new Engine.Core.SceneObject[3];
        string[] names = ["nuoc", "nuoc1a", "nuoc2"];
        for (int i = 0; i < 3; i++)
            drops[i] = LevelProps.Picture(b, names[i], 0, 1.1f - 0.7f * i, RiddleArt31.Disc, new(0.3f, 0.3f), label: "💧", color: water,
                sorting: 3, parent: stream, active: false);
        b.Add(new nuoc1(), stream, n => { n.nuoc = drops[0]; n.nuoc1a = drops[1]; n.nuoc2 = drops[2]; });

        var thirsty = Ui.Text(b, "thirsty", lv.Canvas, 300, -180, 360, 90, "level30.thirsty", size: 40);
        var script = lv.Script<rule30a>(b, setup: r =>
        {
            r.t1 = glass; r.t2 = dry; r.t4 = thirsty;
            r.s1 = tipped; r.s2 = stream; r.s3 = wet;
            r.anim = bloom;
        });
        script.t3 = Ui.Button(b, "choosefail", lv.Canvas, 0, -620, 420, 160, "level30.pour", script.choosefail);
    }
}
