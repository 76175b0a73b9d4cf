using Game.Art.Props;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 18: the alarm clock is ringing and the boy sleeps on. Three quick taps on the clock only ring it more
/// (the mark); three quick taps on the boy wake him.
/// </summary>
[LevelScene("level18")]
public static class Level18
{
    // The boy's tap area's centre on the canvas, the head the bed is drawn round.
    const float BoyX = 250, BoyY = 80;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 18,
            "The alarm clock rings, but the boy sleeps on. Wake him up!");
        var script = lv.Script<rule18a>(b, setup: r =>
        {
            r.Ascreen = TeenLevelClips.Tap;
        });
        // The floor comes up to the clock's feet; the boy lies in his bed, his face the head on its pillow (the
        // bed's drawing puts that head 80 of its 560 above its middle).
        RaisedFloor.Raise(b, -130f / 192);
        LevelProps.Picture(b, "bed", BoyX / 192, (BoyY - 80f) / 192, FootholdPropArt.SleeperBed, StandingProps.SizeOf(FootholdPropArt.SleeperBed),
            sorting: -1);
        // Each picture is its own tap area: drawn on its stand with the props' shadow, with no frame round it.
        Picture(Ui.Button(b, "chonSai", lv.Canvas, -250, 80, 420, 420, textId: null, script.chonSai, art: ArtCatalog.Stand), "⏰");
        Picture(Ui.Button(b, "chonDung", lv.Canvas, BoyX, BoyY, 420, 420, textId: null, script.chonDung, art: ArtCatalog.Stand), "😴");
    }

    static void Picture(SceneObject button, string glyph) => button.GetComponent<Engine.UI.Image>()!.Label = glyph;
}
