using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 50: copy the password into the box. The pencil is the bait (it only moves); as on a phone, a long
/// press on the password brings up "Copy" (<c>t50</c>), and copying pastes it into the box (<c>a1</c>) with a
/// "Copied!" note (<c>t51</c>).
/// </summary>
[LevelScene("level50")]
public static class Level50
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 50, "Copy the password into the box.");
        var c = lv.Canvas;
        Desk(b);
        var field = new Vector2(2.6f, 0.9f);
        var word = LevelProps.Picture(b, "password", 0, 1.6f, FixturePropArt.Screen, field, label: "K1tty#42", sorting: 2);
        b.Add(new Body(), word, x => x.Kind = BodyKind.Kinematic);
        LevelProps.Picture(b, "box", 0, -0.6f, FixturePropArt.InputField, new(3.6f, 1f));

        var t50 = Ui.Rect(b, "t50", c, 0, 480, 300, 120, active: false);
        var t51 = Ui.Text(b, "t51", c, 0, -330, 800, 100, "level50.copied", size: 44, active: false);
        var a1 = Ui.PlainText(b, "a1", c, 0, -115, 600, 110, "K1tty#42", size: 56, active: false);
        var script = lv.Script<rule50a>(b, word, r =>
        {
            (r.t50, r.t51, r.a1) = (t50, t51, a1);
            // A long press anywhere on the password, as on a phone, not only on its middle letters.
            (r.x1, r.y1) = (field.X / 2, field.Y / 2);
        }, mark: false);
        Ui.Button(b, "copy", t50, 0, 0, 300, 120, "level50.copy", script.copy);

        var pencil = LevelProps.Picture(b, "rule50a1", 2f, -2.4f, FixturePropArt.Pencil, new(0.5f, 2.8f), sorting: 5);
        b.Add(new Body(), pencil, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), pencil, x => { x.IsTrigger = true; x.Size = new(0.5f, 2.8f); });
        b.Add(new rule50a1(), pencil);
        // The pencil waits in a cup on the desk: its point, at the foot of its picture, rests on the cup's floor.
        StandingProps.Stand(b, "cupBack", DeskPropArt.CupBack, 2f, CupFloor, sorting: 4);
        StandingProps.Stand(b, "cupFront", DeskPropArt.CupFront, 2f, CupFloor, sorting: 6);
    }

    // The desk's top runs back from its front edge to the wall; the monitor stands at the back, the cup near the front.
    const float DeskBack = -2.4f, DeskFront = -3.95f, CupFloor = -3.86f;
    // The monitor's glass (36 to 880 of its 1030) holds the password, the box and the "Copied!" note under it; its
    // top is just under the caption.
    const float MonitorTop = 2.48f;

    static void Desk(SceneBuilder b)
    {
        PlaceBands.Band(b, "wall", PlaceBands.PlayTop, DeskBack, Color.Hex("#2f3340ff"));
        PlaceBands.Band(b, "deskTop", DeskBack, DeskFront, Color.Hex("#6b4a33ff"));
        PlaceBands.Band(b, "deskEdge", DeskFront, DeskFront - 0.25f, Color.Hex("#553a28ff"));
        PlaceBands.Band(b, "underDesk", DeskFront - 0.25f, -9f, Color.Hex("#1f2129ff"));
        var size = StandingProps.SizeOf(DeskPropArt.Monitor);
        LevelProps.Picture(b, "monitor", 0, MonitorTop - size.Y / 2, DeskPropArt.Monitor, size, sorting: -1);
    }
}
