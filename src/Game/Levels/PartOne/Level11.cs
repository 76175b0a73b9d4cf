using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 11: pop five balloons in ten seconds. Four pop at a tap; the fifth is tied to an anchor lying on the
/// ground (the zone) and stays put until the anchor has been dragged off the ground and let go. "More time" is
/// the wrong answer. Each balloon is its own button, hidden when it pops, so no balloon counts twice.
/// </summary>
[LevelScene("level11")]
public static class Level11
{
    public const float Seconds = 10f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 11, "Pop all 5 balloons before the time runs out!");
        var clock = Ui.PlainText(b, "textbox1", lv.Canvas, 0, 500, 300, 140, "", size: 96);

        // The patch of ground the anchor lies on is the place's own ground: the zone draws nothing of its own.
        var ground = LevelProps.Zone(b, "zone", 1.3f, -2.6f, ArtCatalog.Stand, new(1.6f, 1.1f), label: null);
        var script = lv.Script<rule11a>(b, ground, r =>
        {
            r.timestart = Seconds;
            r.textbox = clock.GetComponent<Text>();
            r.Abongno = TeenLevelClips.Pop;
        });
        var anchor = LevelProps.Piece<rule11a1>(b, "anchor", 1.3f, -2.6f, ArtCatalog.Current, 1.15f, label: "⚓",
            color: Color.Hex("#9aa3adff"), tag: "cct");
        // The rope moves with the anchor, so dragging the anchor away visibly unties the fifth balloon.
        LevelProps.Picture(b, "rope", 0, 0.95f, ArtCatalog.BarBack, new(0.05f, 1.0f), color: Color.Hex("#e8e8e8ff"), sorting: 4, parent: anchor.Owner);

        (float x, float y)[] at = [(-350, 250), (0, 330), (350, 250), (-250, -60), (250, -120)];
        Action[] pops = [script.ham1, script.ham2, script.ham3, script.ham4, script.ham5];
        var balloons = new SceneObject[5];
        for (int i = 0; i < 5; i++)
            balloons[i] = Ui.Button(b, "t" + (i + 1), lv.Canvas, at[i].x, at[i].y, 240, 240, textId: null, pops[i], art: ArtCatalog.Stand, plainLabel: "🎈");
        script.t1 = balloons[0]; script.t2 = balloons[1]; script.t3 = balloons[2]; script.t4 = balloons[3]; script.t5 = balloons[4];
        var tied = Ui.ButtonOf(balloons[4]);
        tied.Interactable = false;
        script.bt = tied;

        Ui.Button(b, "no", lv.Canvas, -250, -700, 420, 150, "level11.more", script.no);
    }
}
