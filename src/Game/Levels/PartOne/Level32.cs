using Game.Art.Props;
using Engine.Physics;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 32: Mekko drops into the garden and is locked out. Breaking the door is wrong; the upstairs window is
/// open, so dragging him up into it wins. Knocking four times brings the note "gone out, use the window" with
/// its own answer button, and Mekko sits down by the door for good.
/// </summary>
[LevelScene("level32")]
public static class Level32
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 32, "Mekko is locked out of his house. Get him inside!");
        var o = lv.Outcomes;

        // The body Mekko lands on is the drawn ground's grass line.
        StandingProps.Ground(b, "grass", -2.2f);
        var ground = LevelProps.Picture(b, "ground", 0, -2.4f, ArtCatalog.Stand, new(5.8f, 0.4f));
        b.Add(new Body(), ground, g => g.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), ground, c => c.Size = new(5.8f, 0.4f));
        StandingProps.Stand(b, "house", YardPropArt.House, 1.4f, -2.2f);
        var window = LevelProps.Zone(b, "window", 0.85f, -0.3f, ArtCatalog.Stand, new(0.8f, 0.8f), label: "🪟", sorting: 2);

        // Mekko stands on the ground: a solid body that falls in at the start and then floats where he is dragged.
        var mekko = LevelProps.Picture(b, "mekko", -1.6f, 0.4f, RiddleArt31.Box, new(0.7f, 1.2f), label: "🐱",
            color: Color.Hex("#f2b233ff"), sorting: 8, tag: "mekko");
        // At his own proportions and the height of the box the finger grabs, so he reads at a riddle picture's size.
        StandingProps.AsMekko(mekko, 1.2f);
        var body = b.Add(new Body(), mekko, m => m.FreezeRotation = true);
        b.Add(new BoxCollider(), mekko, c => c.Size = new(0.6f, 1.1f));
        b.Add(new rule32a2(), mekko, p => { p.x1 = 0.35f; p.y1 = 0.6f; });

        var script = lv.Script<rule32a>(b, window, r =>
        {
            r.rb = body;
        });

        var note = Ui.Rect(b, "tt", lv.Canvas, 0, 250, 760, 300, active: false);
        Ui.Image(b, "paper", note, 0, 0, 760, 300, RiddleArt31.Box, color: Color.Hex("#fff6dcff"));
        Ui.Text(b, "text", note, 0, 60, 700, 140, "level32.note", fallback: "Gone out! The window upstairs is open.", size: 40);
        Ui.Button(b, "chooseright", note, 0, -80, 520, 110, "level32.climb", script.chooseright);
        // The knock button is the house's door, its sill on the grass line; what it does is written under it.
        var door = Ui.Button(b, "cham", lv.Canvas, 365, -298, 150, 250, textId: null, press: null, art: FootholdPropArt.FrontDoor);
        Ui.Text(b, "knockLabel", lv.Canvas, 365, -470, 300, 70, "level32.knock", size: 40);
        var knocks = b.Add(new rule32a1(), door, k => { k.tt = note; k.audiosut = o.audiosut; k.function = RiddleClips31.Knock; });
        Ui.ButtonOf(door).Wire(knocks.cham);
        Ui.Button(b, "choosefail", lv.Canvas, 0, -700, 640, 140, "level32.break", script.choosefail);
    }
}
