using Engine.Physics;
using Game.Components.Snap;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 26: the boy is scared of the dark; bring the morning. The lamp and a shout are wrong. The paper sun on the
/// floor is grey and cannot be picked up (its collider is off) until the crayon has coloured it; then it goes in
/// the window, the monster goes and the boy falls asleep.
/// </summary>
[LevelScene("easy26")]
public static class Easy26
{
    const float BedY = -0.4f, BedScale = 1.5f;
    // Where the bed's feet stand: its drawing's legs end 8 of its 170 above its bottom edge.
    static readonly float BedFoot = BedY - StandingProps.SizeOf(FSeriesTwoArt.BedDark, BedScale).Y * (0.5f - 8f / 170);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 26, "The boy is scared of the dark. Bring the morning!",
            LevelParts.Finish);
        var window = LevelProps.Picture(b, "matTroiDes", 1.5f, 1.95f, FSeriesTwoArt.Window, new(1.6f, 1.6f));
        var dream = LevelProps.Picture(b, "giacMo", -1.3f, 1.5f, FSeriesTwoArt.DreamBad, new(1.3f, 1.3f), sorting: 2);
        // The bedroom's floor meets the bed's feet and runs down under the sun and the crayon lying on it.
        RaisedFloor.Raise(b, BedFoot, RaisedFloor.NightSkirting, RaisedFloor.NightBoards, downTo: RaisedFloor.PastTheScreen);
        var bed = LevelProps.Picture(b, "CaiGiuong", -1.3f, BedY, FSeriesTwoArt.BedDark, StandingProps.SizeOf(FSeriesTwoArt.BedDark, BedScale), sorting: 1);
        var boy = LevelProps.Picture(b, "thenCu", -1.3f, 0.3f, FSeriesTwoArt.BoyScared, new(0.9f, 0.9f), sorting: 2);
        var monster = LevelProps.Picture(b, "quaiVat", 1.6f, -0.3f, FSeriesTwoArt.Monster, new(1.2f, 1.2f), sorting: 2);

        // The grey sun takes no press until it is coloured: the level switches its collider on.
        var sun = LevelProps.Picture(b, "matTroi", 1.4f, -2.6f, FSeriesTwoArt.SunGrey, new(1.15f, 1.15f), sorting: 4);
        b.Add(new BoxCollider(), sun, c => { c.Size = new(1.15f, 1.15f); c.Enabled = false; });
        b.Add(new dragNew(), sun, d => d.pigPlace = window.Transform);
        // The crayon always springs back to its box, so it can colour the sun but never takes its place.
        var crayon = LevelProps.Picture(b, "cayBut", -1.6f, -2.6f, FSeriesTwoArt.Crayon, new(1.15f, 1.15f), sorting: 6);
        b.Add(new BoxCollider(), crayon, c => c.Size = new(1.15f, 1.15f));
        b.Add(new dragReturn(), crayon);

        var script = lv.Script<levelF34>(b, setup: s =>
        {
            s.spriteThenCu = FSeriesTwoArt.BoySleeping; s.spriteCaiGiuong = FSeriesTwoArt.BedBright;
            s.spriteMatTroi = FSeriesTwoArt.SunBright; s.spriteGiacMo = FSeriesTwoArt.DreamSweet;
            s.matTroi = sun; s.cayBut = crayon; s.matTroiDes = window; s.giacMo = dream; s.thenCu = boy;
            s.CaiGiuong = bed; s.quaiVat = monster; s.finishManager = lv.Finish;
            s.falseObject = FSeriesTwoKit.MarkTemplate(b, lv);
        });
        Ui.Button(b, "ChooseFalse", lv.Canvas, -250, -780, 440, 150, textId: "easy26.lamp", press: script.ChooseFalse);
        Ui.Button(b, "ChooseFalse1", lv.Canvas, 250, -780, 440, 150, textId: "easy26.shout", press: script.ChooseFalse);
    }
}
