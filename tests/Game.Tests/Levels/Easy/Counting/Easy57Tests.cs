/*
 * Checks that level 57 accepts the right count three seconds in, before its phase has ended.
 */
using Engine.Physics;
using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

/// <summary>Easy 57's own play-throughs, by input only.</summary>
public class Easy57Tests : CountingPlayTest
{
    [Fact]
    public void Easy57_the_answer_counts_before_the_phase_is_over_too()
    {
        var h = Open(57);
        h.Run(3f);
        Count(h, theodoiDemV1.Answer, picture: false).Tap("kt");
        // TT1 is still active after the check, so the answer was taken mid-phase.
        Assert.True(h.IsActive("TT1"));
        AssertFrozenWinThenNext(h, "countUp", "countDown", "kt");
    }
}
