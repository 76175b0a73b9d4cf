namespace Game.Levels.PartOne;

/// <summary>
/// Level 17: the fries want ketchup. Squeezing is the obvious way and it is wrong; like a real bottle, it pours
/// only upside down, so turning the phone over empties it onto the plate.
/// </summary>
[LevelScene("level17")]
public static class Level17
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 17, "Put ketchup on the fries! This bottle likes to stand on its head.");
        var bottle = LevelProps.Picture(b, "sp", -1.3f, -0.3f, LevelTenToNineteenArt.BottleFull, new(1f, 2f));
        var plate = LevelProps.Picture(b, "sp1", 1.2f, -1.05f, LevelTenToNineteenArt.PlatePlain, new(2f, 2f), label: "🍟");
        var yum = Ui.Image(b, "gamene", lv.Canvas, 0, -250, 220, 220, ArtCatalog.Stand, active: false, label: "😋");
        var script = lv.Script<rule17a>(b, setup: r =>
        {
            r.sp = bottle.GetComponent<SpriteRenderer>(); r.spx = LevelTenToNineteenArt.BottleEmpty;
            r.sp1 = plate.GetComponent<SpriteRenderer>(); r.spx1 = LevelTenToNineteenArt.PlateKetchup;
            r.gamene = yum;
        });
        Ui.Button(b, "saine", lv.Canvas, 0, -480, 460, 160, "level17.squeeze", script.saine);
    }
}
