using Game.Art.Props;
using Game.Components.Snap;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 55: how many legs are under the table? Four table legs and the boy's two show; lifting the tablecloth off
/// onto its hook finds the cat hiding with four more: 10 (the check for ten).
/// </summary>
[LevelScene("easy55")]
public static class Easy55
{
    /// <summary>Canvas places of the cloth over the table and of the hook on the wall.</summary>
    public static readonly Vector2 ClothAt = new(0, 130), HookAt = new(360, 430);
    const float LegY = 20, LegHeight = 520;

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 55, "How many legs are under the table?");
        Ui.Image(b, "tableTop", s.Canvas, 0, 300, 820, 50, StagePropArt.Plank);
        foreach (var (name, x) in new[] { ("leg", -380f), ("leg1", -250f), ("leg2", 250f), ("leg3", 380f) })
            Ui.Image(b, name, s.Canvas, x, LegY, 36, LegHeight, StagePropArt.Post);
        // The floor comes up to meet the table's feet.
        RaisedFloor.Raise(b, (LegY - LegHeight / 2) / LevelFrame.PerUnit);
        Ui.Image(b, "boy", s.Canvas, -300, 400, 160, 160, CountingArt.Blank, label: "👦");
        Ui.Image(b, "boyLegs", s.Canvas, -130, -170, 160, 140, CountingArt.Blank, label: "👟👟");

        // The cloth hangs over the middle and the cat sits behind it; its paw prints give it away. Lifted off and
        // hung on the hook the cloth stays there; let go anywhere else it drops back over the cat.
        Ui.Image(b, "pawPrints", s.Canvas, 150, -80, 90, 90, CountingArt.Blank, label: "🐾");
        var under = Ui.Image(b, "underCloth", s.Canvas, ClothAt.X, ClothAt.Y, 420, 300, StagePropArt.Shade);
        Ui.Image(b, "cat", under, 40, -30, 200, 200, CountingArt.Blank, label: "🐈");
        var hook = Ui.Image(b, "hook", s.Canvas, HookAt.X, HookAt.Y, 220, 210, CountingArt.Blank, label: "🪝", takesTouches: true);
        b.Add(new ItemDrop(), hook);
        var cloth = Ui.Button(b, "tablecloth", s.Canvas, ClothAt.X, ClothAt.Y, 420, 300, textId: null, press: null, art: StagePropArt.Blanket);
        b.Add(new UiDragPiece(), cloth);

        var kt = Check(b, s.Canvas, "Kt1");
        var script = Wire<DemBanhV5>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(cloth); });
        Bind(kt, script.Kt1);
    }
}
