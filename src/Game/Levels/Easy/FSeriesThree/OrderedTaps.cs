using Game.Audio;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Five pictures to tap in order, the first four in their order and the fifth never: buttons "Trai1".."Trai5",
/// each with its untapped and tapped picture.
/// </summary>
public static class OrderedTaps
{
    /// <summary>Item k's glyph, picture size and place on the canvas (item 5 is the one never to tap).</summary>
    public static void Build(SceneBuilder b, int n, string fallback, (string glyph, float size, float x, float y)[] items)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish | LevelParts.Fail);
        var o = f.O;
        var s = b.Add(new levelF85(), f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = f.Fail; x.audiosut = o.audiosut; x.Aclip = FSeriesOneClips.Pop;
        });
        Action[] taps = [s.Trai1, s.Trai2, s.Trai3, s.Trai4, s.Trai5];
        var untapped = new SceneObject[5];
        var tapped = new SceneObject[5];
        for (int k = 0; k < 5; k++)
        {
            var (glyph, size, x, y) = items[k];
            var button = Ui.Button(b, "Trai" + (k + 1), f.Canvas, x, y, size + 40, size + 40, textId: null, press: taps[k], art: ArtCatalog.Stand);
            untapped[k] = Ui.Image(b, "trai" + (k + 1), button, 0, 0, size, size, ArtCatalog.Stand, label: glyph);
            tapped[k] = Ui.Image(b, "trai" + (k + 1) + (k + 1), button, 0, 0, size, size, GlowArt.Glow, active: false, label: glyph);
        }
        s.trai1 = untapped[0]; s.trai11 = tapped[0]; s.trai2 = untapped[1]; s.trai22 = tapped[1];
        s.trai3 = untapped[2]; s.trai33 = tapped[2]; s.trai4 = untapped[3]; s.trai44 = tapped[3];
        s.trai5 = untapped[4]; s.trai55 = tapped[4];
    }
}
