using Game.Art.Props;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The hoop sits in the corner behind two cactus fences, one standing and one lying. Each button puts its own fence
/// up and takes the other one down, so after a press one side is open; the ball goes in through that side.
/// </summary>
[LevelScene("easy36")]
public static class Easy36
{
    public static readonly Vector2 HoopAt = new(1.9f, 2.0f), BallAt = new(-1.6f, -3f);
    public static readonly Vector2 StandingAt = new(0.9f, 1.85f), LyingAt = new(2.1f, 1.0f), RoofAt = new(2.4f, 2.62f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 36, "Drop the ball in the hoop, past the cactus fences!");
        var cross = lv.Mark(b, "cross");
        var ball = LevelatKit.Piece(b, "daroi", BallAt, new(0.7f, 0.7f), label: "🏀", tag: "quabongcuoi",
            art: LevelatArt.Disc);
        var hoop = LevelProps.Zone(b, "hoop", HoopAt.X, HoopAt.Y, LevelatArt.Box, new(0.9f, 0.9f), label: "⭕",
            color: LevelatArt.Unseen, sorting: 2);
        lv.Goal(b, hoop, ball);
        var standing = Fence(b, "cct3", StandingAt, new(0.35f, 1.9f), StagePropArt.CactusColumn, cross, ball);
        var lying = Fence(b, "cct2", LyingAt, new(2.8f, 0.35f), StagePropArt.CactusRow, cross, ball);
        // A third fence that no button moves closes the pen under the caption; with the others reaching past the
        // screen's edge, the only ways in are the ones the buttons open.
        Fence(b, "roof", RoofAt, new(3.3f, 0.35f), StagePropArt.CactusRow, cross, ball);
        // The cat sits at the foot of the standing fence and comes and goes with it.
        var qualai = LevelProps.Picture(b, "qualai", StandingAt.X, 0.45f, LevelatArt.Box, new(0.45f, 0.45f),
            label: "🐈", color: LevelatArt.Unseen, sorting: 3);
        var script = lv.Script<RuleL2>(b, setup: s =>
        {
            s.ok = lv.O.stick;
            (s.T1, s.T2, s.T3, s.T4) = lv.Locks();
            (s.qualai, s.cct3, s.cct2) = (qualai, standing, lying);
        });
        Ui.Button(b, "cct", lv.Canvas, -240, -800, 400, 150, textId: null, press: script.cct, plainLabel: "🌵 |");
        Ui.Button(b, "cctngang", lv.Canvas, 240, -800, 400, 150, textId: null, press: script.cctngang,
            plainLabel: "🌵 —");
    }

    static Engine.Core.SceneObject Fence(SceneBuilder b, string name, Vector2 at, Vector2 size, string art,
        Engine.Core.SceneObject cross, Engine.Core.SceneObject ball)
    {
        var fence = LevelProps.Zone(b, name, at.X, at.Y, art, size, label: null, color: Color.White, sorting: 3);
        b.Add(new NeBanh(), fence, s => { s.cross = cross; s.daroi = ball; });
        return fence;
    }
}
