using Engine.UI;
using Game.Audio;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Two things to count, each with its counter <c>txt1</c>/<c>txt2</c> and + button, and OK to submit.</summary>
public static class TwoCounters
{
    /// <summary>
    /// <paramref name="shelved"/> stands each picture on a wall shelf of its own, for things that would otherwise hang
    /// on a room's wall.
    /// </summary>
    public static void Build(SceneBuilder b, int n, string fallback, string left, string right, float pictureSize = 440,
        bool shelved = false)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish | LevelParts.Fail);
        var o = f.O;
        var s = b.Add(new levelF86(), f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = f.Fail; x.audiosut = o.audiosut; x.aIn = GameClips.Click;
        });
        f.Picture(b, "left", -260, 310, pictureSize, left, art: ArtCatalog.Stand);
        f.Picture(b, "right", 260, 310, pictureSize, right, art: ArtCatalog.Stand);
        if (shelved)
            foreach (var (name, x) in new[] { ("leftShelf", -260f), ("rightShelf", 260f) })
                WallShelf.Hang(b, name, (310 - pictureSize * 0.4f) / 192, pictureSize * 1.1f / 192, x / 192);
        s.txt1 = Ui.PlainText(b, "txt1", f.Canvas, -260, 30, 240, 110, "0", size: 80).GetComponent<Text>();
        s.txt2 = Ui.PlainText(b, "txt2", f.Canvas, 260, 30, 240, 110, "0", size: 80).GetComponent<Text>();
        var size = new Vector2(240, 180);
        f.Answer(b, "Up1", new(-260, -150), size, "+", s.Up1);
        f.Answer(b, "Up2", new(260, -150), size, "+", s.Up2);
        f.Answer(b, "Submit", new(0, -420), new(360, 180), FSeriesOneKit.OkText, s.Submit);
    }
}
