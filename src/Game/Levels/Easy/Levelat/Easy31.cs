using Game.Art.Props;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The hoop stands inside a ring of cacti, and any ball that touches a cactus pops. No way through for the ball;
/// but the hoop itself can be picked up and brought down to the ball.
/// </summary>
[LevelScene("easy31")]
public static class Easy31
{
    public static readonly Vector2 HoopAt = new(0, 1.3f), BallAt = new(0, -3f);
    public const float RingRadius = 1.15f;
    public const int Cacti = 8;

    /// <summary>The ground the ball lies on.</summary>
    const float FloorY = -3.35f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 31, "Get the ball into the hoop. Careful: cacti pop balls!");
        var cross = lv.Mark(b, "cross");
        var ball = LevelatKit.Piece(b, "daroi", BallAt, new(0.7f, 0.7f), label: "🏀", tag: "quabongcuoi",
            art: LevelatArt.Disc);
        // The cacti grow round a wooden wreath on two legs from the ground, so the ring stands on something and the
        // ball lies between the legs; the hoop inside it is still the piece that moves.
        var wreath = StandingProps.SizeOf(FixturePropArt.Wreath) * (RingRadius / (221f / 192));
        LevelProps.Picture(b, "wreath", HoopAt.X, HoopAt.Y, FixturePropArt.Wreath, wreath, sorting: -1);
        var legX = RingRadius * MathF.Sqrt(0.5f);
        foreach (var side in new[] { -1, 1 })
            StandingProps.Stand(b, side < 0 ? "wreathLegL" : "wreathLegR", MorePropArt.SignPost, side * legX, FloorY,
                (HoopAt.Y - legX - FloorY) / StandingProps.SizeOf(MorePropArt.SignPost).Y, sorting: -2);
        for (int i = 0; i < Cacti; i++)
        {
            var a = MathF.Tau * i / Cacti;
            var at = HoopAt + RingRadius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var cactus = LevelProps.Zone(b, i == 0 ? "cactus" : "cactus" + i, at.X, at.Y, LevelatArt.Box,
                new(0.75f, 0.75f), label: "🌵", color: LevelatArt.Unseen);
            b.Add(new NeBanh(), cactus, s => { s.cross = cross; s.daroi = ball; });
        }
        // The hoop is a piece like the ball: the riddle is to move it rather than the ball.
        var hoop = LevelatKit.Piece(b, "hoop", HoopAt, new(0.9f, 0.9f), label: "⭕", art: LevelatArt.Disc,
            color: Color.Hex("#ffffff20"), sorting: 6);
        lv.Goal(b, hoop, ball);
    }
}
