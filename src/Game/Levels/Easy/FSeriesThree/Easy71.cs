using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Light a fire without matches: the stick only kindles the wood when it is rubbed across it ten times within
/// four seconds; slow rubbing never adds up.
/// </summary>
[LevelScene("easy71")]
public static class Easy71
{
    public static void Build(SceneBuilder b) => Rubbing.Build(b, 71,
        "Light a fire without matches, the way cavemen did!",
        "🪵🪵", new(2.4f, 0.9f), "🥢", "🔥", (b, logsFoot, stickFoot) =>
        {
            // The wood lies on the ground, and the stick rests in the fork of a bare tree behind it.
            // Twice its natural height, so its earth reaches past the screen's bottom.
            var ground = StandingProps.SizeOf(FootingPropArt.NightGround, 1.1f) * new Vector2(1, 2);
            LevelProps.Picture(b, "ground", 0, logsFoot + 0.15f - ground.Y * (0.5f - FootingPropArt.NightGroundTop),
                FootingPropArt.NightGround, ground, sorting: -2);
            float crotch = StandingProps.SizeOf(FootingPropArt.ForkedTree).Y * (1 - FootingPropArt.ForkCrotch);
            StandingProps.Stand(b, "tree", FootingPropArt.ForkedTree, stickFoot.X, logsFoot + 0.15f,
                scale: (stickFoot.Y - logsFoot) / crotch, sorting: -1);
        });
}
