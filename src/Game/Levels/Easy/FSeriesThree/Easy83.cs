using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Wake the cat that sleeps through everything: only a feather tickled over it fast, ten times within four
/// seconds, does it.
/// </summary>
[LevelScene("easy83")]
public static class Easy83
{
    public static void Build(SceneBuilder b) => Rubbing.Build(b, 83,
        "The cat sleeps through everything. Wake it up!",
        "🐈💤", new(2.4f, 1.2f), "🪶", "😸", (b, catFoot, featherFoot) =>
        {
            // The cat sleeps on the sofa's seat, and the feather lies on a wall shelf.
            // The seat's top is 164 of the drawing's 300 from its top.
            const float scale = 1.3f, seat = 164f / 300;
            float h = StandingProps.SizeOf(PropArt.Sofa, scale).Y;
            StandingProps.Stand(b, "sofa", PropArt.Sofa, 0, catFoot + 0.15f - h * (1 - seat), scale, sorting: -1);
            WallShelf.Hang(b, "shelf", featherFoot.Y + 0.12f, 0.9f, featherFoot.X);
        });
}
