using Game.Art.Props;
using Engine.Physics;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 56: count the cakes that rush into the oven. Start sends a tray of eight along the belt, far too fast to
/// count, until it stops against the oven's back wall out of sight; the camera's photo shows the tray standing
/// still, with the check under it: 8.
/// </summary>
[LevelScene("easy56")]
public static class Easy56
{
    public const float BeltY = -0.6f, TrayStartX = -4.5f, Push = 14f;

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Watching(b, 56, "Count the cakes that rush into the oven!");
        LevelProps.Picture(b, "belt", 0, BeltY - 0.55f, StagePropArt.Belt, new(5.6f, 0.3f));
        // The oven draws over the tray, so the cakes vanish inside it.
        LevelProps.Picture(b, "oven", 1.9f, BeltY, StagePropArt.Oven, new(1.8f, 1.8f), sorting: 10);
        var back = b.Object("ovenBack", 2.65f, BeltY, tag: demnhanhChan.BlockerTag);
        b.Add(new BoxCollider(), back, c => c.Size = new(0.2f, 1.8f));

        var tray = b.Object("banhran", TrayStartX, BeltY, active: false);
        b.Add(new Body(), tray, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), tray, c => c.Size = new(1.4f, 0.8f));
        var push = b.Add(new ConstantForce(), tray, f => f.Force = new(Push, 0));
        b.Add(new demnhanhChan(), tray, x => x.tt = push);
        for (int i = 0; i < 8; i++)
            LevelProps.Picture(b, Suffix("cake", i), -0.525f + 0.35f * (i % 4), i < 4 ? 0.2f : -0.2f, CountingArt.Blank,
                new(0.4f, 0.4f), label: "🍰", sorting: 4, parent: tray);

        var start = Ui.Button(b, "Chay", s.Canvas, -390, -770, 240, 150, textId: "counting.start", press: null);
        var photo = Ui.Button(b, "photo", s.Canvas, 390, -770, 240, 150, textId: null, press: null, art: CountingArt.Glass, plainLabel: "📷");
        var phongto = Ui.Image(b, "phongto", s.Canvas, 0, 300, 900, 420, CountingArt.Photo, active: false);
        for (int i = 0; i < 8; i++)
            Ui.Image(b, Suffix("cakeInPhoto", i), phongto, -270 + 180 * (i % 4), i < 4 ? 80 : -80, 140, 140, CountingArt.Blank, label: "🍰");
        // The check comes with the photo: the count is taken from the picture, not from a guess at the rush.
        var kt = Check(b, phongto, "kt", 0, CheckY - 300);

        var script = Wire<theodoiDemNhanh>(b, s, row, x =>
        {
            x.banhran = tray; x.phongto = phongto;
            x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(photo);
        });
        Bind(start, script.Chay);
        Bind(photo, script.XuatHien);
        Bind(kt, script.kt);
    }
}
