using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 58: how many different cars drive past the house? Seven drives go by in the 22 s of watching, but it is
/// the same red car, blue car and bus again and again: 3.
/// </summary>
[LevelScene("easy58")]
public static class Easy58
{
    public const float Y = -0.5f, Drive = 2.5f;

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Watching(b, 58, "How many different cars drive past the house? Watch the street.");
        var street = b.Object("TT1");
        // The house stands on the field at the street's far side; the field runs on under the street.
        RaisedGround.Meadow(b, Y + 0.9f, sorting: -1);
        LevelProps.Picture(b, "house", -1.2f, Y + 1.4f, CountingArt.Blank, new(1.6f, 1.6f), label: "🏠", parent: street);
        LevelProps.Picture(b, "road", 0, Y, StagePropArt.Street, new(5.6f, 1.2f), parent: street);
        Show(b, street, theodoiDemsl.PhaseSeconds,
        [
            Pass.Trips("redCar", "🚗", Y, Drive, [(0.5f, true), (3.5f, false), (9.5f, true), (18.5f, true)]),
            Pass.Trips("blueCar", "🚙", Y, Drive, [(6.5f, true), (15.5f, false)]),
            Pass.Trips("bus", "🚌", Y, Drive, [(12.5f, false)], size: 0.9f),
        ]);
        var after = Ui.Image(b, "TT2", s.Canvas, 0, 40, 900, 640, CountingArt.Photo, active: false);
        Ui.Text(b, "question", after, 0, 0, 820, 400, "easy58.after", fallback: "The street is quiet now. How many different cars did you see?", size: 56);

        var kt = Check(b, s.Canvas, "kt");
        // No fourth button: the counter, its two buttons and the check are all this street needs.
        var script = Wire<theodoiDemsl>(b, s, row, x => { x.TT1 = street; x.TT2 = after; x.T3 = Ui.ButtonOf(kt); });
        Bind(kt, script.kt);
    }
}
