using Game.Art.Props;
using Engine.Physics;
using Game.Audio;
using Game.Components.Slots;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 93: put the temperatures in order from the coldest to the warmest. Below zero the bigger number is the
/// colder one, so -10° comes before -2°, which tempts the other order. No level script: the ordered slots judge
/// once all four are full.
/// </summary>
[LevelScene("easy93")]
public static class Easy93
{
    /// <summary>The pieces with their place in the order (slot k takes piece number k).</summary>
    public static readonly (string name, int number, float x, float y, string label)[] Pieces =
    [
        ("minus2", 2, -1.5f, 1.6f, "-2°"),
        ("plus5", 4, 1.5f, 1.6f, "5°"),
        ("minus10", 1, 0.8f, 0.2f, "-10°"),
        ("zero", 3, -0.8f, 0.2f, "0°"),
    ];

    public const float SlotRow = -1.9f, Size = 1.2f;

    /// <summary>The cold and hot faces at the size a picture reads (220 of 1080), and their row just under the slots.</summary>
    public const float FaceSize = 220f / 192, LegendRow = SlotRow - SlotProps.Size / 2 - 0.1f - FaceSize / 2;

    public static float SlotX(int index) => -2.1f + 1.4f * index;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 93, "Which is the coldest? Put them in order, coldest first.", LevelParts.Finish | LevelParts.Fail);
        var o = f.O;
        var slots = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            // Drawn as wide as it catches: a piece let go inside the ring drops in.
            slots[i] = SlotProps.Slot(b, "slot" + (i + 1), SlotX(i), SlotRow, label: (i + 1).ToString()).Transform;
        }
        // Under the row, the way it runs: the freezing face under the first slot, the hot one under the last, an
        // arrow warming from one to the other between them.
        LevelProps.Picture(b, "cold", SlotX(0), LegendRow, RiddleArt31.Box, new(FaceSize, FaceSize), label: "🥶", color: Color.Hex("#00000000"), sorting: 1);
        LevelProps.Picture(b, "coldToWarm", 0, LegendRow, EasyScenePropArt.WarmArrow, StandingProps.SizeOf(EasyScenePropArt.WarmArrow), sorting: 1);
        LevelProps.Picture(b, "warm", SlotX(3), LegendRow, RiddleArt31.Box, new(FaceSize, FaceSize), label: "🥵", color: Color.Hex("#00000000"), sorting: 1);
        // The board the readings hang on at the start, a thermometer on its right edge clear of them.
        LevelProps.Picture(b, "board", 0, 0.9f, FixturePropArt.ThermoBoard, StandingProps.SizeOf(FixturePropArt.ThermoBoard), sorting: -1);
        LevelProps.Picture(b, "thermometer", 2.3f, 0.9f, FixturePropArt.Thermometer, StandingProps.SizeOf(FixturePropArt.Thermometer), sorting: 1);

        b.Add(new mdragProcedure(), b.Object("mdragProcedure"), m =>
        {
            m.blackTrans = slots; m.audiosut = o.audiosut; m.Aaudio = GameClips.Click;
            m.finishManager = f.Finish; m.failManager = f.Fail;
        });
        foreach (var (name, number, x, y, label) in Pieces)
        {
            // The reading alone, large enough to read at a glance: no disc behind it.
            var piece = LevelProps.Picture(b, name, x, y, ArtCatalog.Stand, new(Size, Size), label: label, sorting: 5);
            b.Add(new BoxCollider(), piece, c => c.Size = new(Size, Size));
            // The piece stays where it is let go; the slots then take it when it lies close to one.
            b.Add(new dragProcedure(), piece, p => { p.number = number; p.pigPlace = piece.Transform; });
        }
    }
}
