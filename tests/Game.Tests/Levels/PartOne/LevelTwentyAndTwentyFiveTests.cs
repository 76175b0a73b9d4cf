/*
 * Runs the rules of levels 20 and 25 together in a small hand-built scene that has the outcome
 * objects but no gifts, grapes or bowl.
 */
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>What levels 20 and 25 share: a scene without its pieces stays unwon and running.</summary>
public class LevelTwentyAndTwentyFiveTests : LevelPlayTest
{
    [Fact]
    public void Levels_20_and_25_without_their_pieces_never_win_and_keep_running()
    {
        var h = new PieceRig().With(b =>
        {
            var (stick, pannel, _) = PieceRig.Outcomes(b);
            var o = b.Object("level");
            b.Add(new rule20a(), o, r => { r.stick = stick; r.pannel = pannel; });
            b.Add(new rule25a(), o, r => { r.stick = stick; r.pannel = pannel; });
        }).Start();
        // The shake exercises the shake handling too, and three seconds leave time for a mistaken
        // win to show.
        h.Shake(0.2f).Run(3f);
        Assert.False(h.IsActive("stick"));
        Assert.Empty(h.Errors);
    }
}
