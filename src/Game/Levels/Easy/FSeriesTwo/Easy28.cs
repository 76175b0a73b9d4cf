using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 28: hatch the three eggs by keeping a finger on each one. Each egg's place is its own spot, so letting go
/// before it hatches cools it down again (the hold time is thrown away); more than 4 s in one hold hatches it.
/// </summary>
[LevelScene("easy28")]
public static class Easy28
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 28,
            "Hatch the three eggs! They need a warm and very patient mum.", LevelParts.Finish);
        b.Add(new levelF58(), lv.Canvas, s => s.finishManager = lv.Finish);
        for (int i = 0; i < 3; i++)
        {
            float x = -1.7f + 1.7f * i;
            StandingProps.Stand(b, "nest" + (i + 1), PropArt.Nest, x, -0.75f, scale: 1.4f / StandingProps.SizeOf(PropArt.Nest).X, sorting: 1);
            var egg = LevelProps.Picture(b, "dragTime" + (i == 0 ? "" : i.ToString()), x, 0, FSeriesTwoArt.Egg,
                new(1.15f, 1.15f), sorting: 3);
            b.Add(new BoxCollider(), egg, c => c.Size = new(1.15f, 1.15f));
            b.Add(new dragTime(), egg, d => { d.pigPlace = egg.Transform; d.sprite = FSeriesTwoArt.Chick; });
        }
    }
}
