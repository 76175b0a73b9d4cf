using Engine.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The quick-taps riddle: the old picture is the button that counts presses, the new one replaces it after three
/// quick ones, and the prize that then shows is the right button.
/// </summary>
public static class QuickTaps
{
    public static void Build(SceneBuilder b, int n, string fallback, string oldGlyph, string newGlyph, string prize, AudioClip reveal)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var script = b.Add(new levelF13(), f.Canvas, s => { s.finishManager = f.Finish; s.audiosut = f.O.audiosut; s.ABongno = reveal; });
        script.OldChure = FSeriesOneKit.PictureButton(b, "OldChure", f.Canvas, 0, 150, 520, 620, oldGlyph, press: script.TangSoLanBam);
        script.Newchure = f.Picture(b, "Newchure", 0, 150, 520, newGlyph, color: "#ffd23f40", active: false);
        script.buttonTrue = FSeriesOneKit.PictureButton(b, "buttonTrue", f.Canvas, 0, -450, 300, 300, prize, press: script.TrueButton, active: false);
    }
}
