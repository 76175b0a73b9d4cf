using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 65: the patient hurts, but no wound shows, so there is nothing to bandage yet. The magnifier finds the
/// three hidden wounds; pressed again it hands over the bandages, and three bandaged wounds make him smile.
/// </summary>
[LevelScene("easy65")]
public static class Easy65
{
    public static readonly Vector2[] Wounds = [new(-0.8f, 1.1f), new(0.8f, 0.2f), new(-0.4f, -1f)];
    public static readonly Vector2[] Bandages = [new(-1.7f, -3f), new(0, -3f), new(1.7f, -3f)];
    public static readonly Vector2 MagnifierStart = new(2f, 2.4f);

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 65, "The patient is in pain, but where? Find what hurts and treat it!", ThemedKit.Parts);
        ThemedKit.Backdrop(b, "ward", ThemedArt.Wall, Color.Hex("#2f4a58ff"));
        // The ward's tiled floor, the patient's shadow on it.
        ThemedKit.Floor(b, "floor", ThemedPropArt.Tiles, -0.75f, Color.Hex("#8fa4aeff"));
        var sad = LevelProps.Picture(b, "mekko", 0, 0.1f, ThemedArt.Disc, new(3.2f, 3.2f), label: "🤕", color: Color.Hex("#ffe0bdff"), sorting: 1);
        var happy = LevelProps.Picture(b, "Mekkovuive", 0, 0.1f, ThemedArt.Disc, new(3.2f, 3.2f), label: "😄", color: Color.Hex("#ffe0bdff"), sorting: 1, active: false);

        var found = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var w = Wounds[i];
            // Invisible until the magnifier passes over it.
            ThemedKit.HiddenZone(b, "hidden" + (i + 1), w.X, w.Y, 0.4f, glyph: null, color: Color.Hex("#00000000"), tag: "vetthuong" + (i + 1), active: true, sorting: 2);
            found[i] = ThemedKit.HiddenZone(b, "wound" + (i + 1), w.X, w.Y, 0.45f, glyph: "🩸", color: Color.Hex("#c0392b80"), tag: "vetthuong", active: false);
        }

        var lens = ThemedKit.Piece<MekkoMoveOnly>(b, "kinhlup", MagnifierStart.X, MagnifierStart.Y, "🔍", 0.8f,
            color: Color.Hex("#ffffff40"), active: false, tag: "Untagged");
        b.Add(new chuaBenhKinhlup(), lens.Owner, k => { (k.T1, k.T2, k.T3) = (found[0], found[1], found[2]); k.kinhlup = lens; });

        var tray = b.Object("banggat", active: false);
        // The bandages lie on a wooden board, not a pale slab.
        LevelProps.Picture(b, "tray", 0, -3.4f, PropArt.Plank, new(5f, 0.75f), sorting: 5, parent: tray);
        // Each bandage moves alone: one switched off while still held must not lock the others, as a piece set would.
        for (int i = 0; i < 3; i++) Bandage(b, "bandage" + (i + 1), tray, Bandages[i]);

        var lensButton = Ui.Button(b, "hienKinhLup", s.Canvas, 0, -800, 220, 160, textId: null, press: null, plainLabel: "🔍");
        var bandageButton = Ui.Button(b, "HienBangGat", s.Canvas, 0, -800, 220, 160, textId: null, press: null, plainLabel: "🩹", active: false);
        var script = ThemedKit.Win<chuaBenh>(b, s, s.Canvas, x =>
        {
            (x.kinhlup, x.banggat) = (lens.Owner, tray);
            (x.Hien, x.Hien1, x.Mekkovuive, x.mekko) = (lensButton, bandageButton, happy, sad);
        });
        Ui.ButtonOf(lensButton).Wire(script.hienKinhLup);
        Ui.ButtonOf(bandageButton).Wire(script.HienBangGat);
    }

    static void Bandage(SceneBuilder b, string name, SceneObject tray, Vector2 at)
        => b.Add(new chuaBenhBang(), ThemedKit.Shown(ThemedKit.Piece<MekkoMoveOnly>(b, name, at.X, at.Y, "🩹", 0.7f, color: Color.Hex("#f5d6a0ff"), parent: tray)).Owner);
}
