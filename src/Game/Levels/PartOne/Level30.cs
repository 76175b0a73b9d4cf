using Game.Art.Props;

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
        var glass = LevelProps.Picture(b, "glass", 0, 2f, PartOneSceneryPropArt.Glass, new(0.9f, 1.2f));
        var tipped = LevelProps.Picture(b, "tipped", 0, 2f, PartOneSceneryPropArt.GlassSpilling, new(0.9f, 1.2f), active: false);
        tipped.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // Your hand holds the glass from the side, off the pour line: its fingers wrap the glass's right half
        // (20–130 of its drawing from the left edge) and its sleeve runs off the screen.
        var hand = StandingProps.SizeOf(FootholdPropArt.HoldingHand);
        LevelProps.Picture(b, "hand", 0.45f - 130f / 192 + hand.X / 2, 1.9f, FootholdPropArt.HoldingHand, hand, sorting: 4);
        // The flower stands in the pot, its stem behind the rim: the wilted one now, the one in bloom once watered.
        var pot = LevelProps.Picture(b, "pot", 0, -2.2f, PartOneSceneryPropArt.Pot, new(1.4f, 0.9f), sorting: 3);
        var dry = LevelProps.Picture(b, "dry", 0, -1.45f, ArtCatalog.Stand, new(1.2f, 1.2f), label: "🥀", sorting: 2);
        LevelProps.Picture(b, "flower", 0, 0.75f, ArtCatalog.Stand, new(1.2f, 1.2f), label: "🌷",
            sorting: 2, parent: pot, active: false);
        var bloom = FlagAnimators.ShowOnFlag(b, pot, rule30a.PourFlag, "flower");
        var wet = LevelProps.Picture(b, "wet", 0, -2.75f, PartOneSceneryPropArt.Puddle, new(1.6f, 0.2f), sorting: 1, active: false);

        var stream = b.Object("stream", active: false);
        var drops = new Engine.Core.SceneObject[3];
        string[] names = ["nuoc", "nuoc1a", "nuoc2"];
        for (int i = 0; i < 3; i++)
            drops[i] = LevelProps.Picture(b, names[i], 0, 1.1f - 0.7f * i, ArtCatalog.Stand, new(0.3f, 0.3f), label: "💧",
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
