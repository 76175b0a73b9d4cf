using Engine.Physics;
using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

public class WatchingCountingTests : CountingPlayTest
{
    /// <summary>Level, its phase, the answer, the buttons the win locks; each row plays its hint 2 (easy57.hint2 to easy59.hint2).</summary>
    public static TheoryData<int, float, int, string[]> Phases => new()
    {
        { 57, theodoiDemV1.PhaseSeconds, theodoiDemV1.Answer, ["countUp", "countDown", "kt"] },
        { 58, theodoiDemsl.PhaseSeconds, theodoiDemsl.Answer, ["countUp", "countDown", "kt"] },
        { 59, theodoiV2.PhaseSeconds, theodoiV2.Answer, ["countUp", "countDown", "kt"] },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void The_show_ends_after_its_phase_and_the_count_then_wins(int n, float phase, int answer, string[] locked)
    {
        var h = Open(n);
        h.Run(phase - 0.1f);
        Assert.True(h.IsActive("TT1"));
        Assert.False(h.IsActive("TT2"));
        h.Run(0.2f);
        Assert.False(h.IsActive("TT1"));
        Assert.True(h.IsActive("TT2"));
        Count(h, answer, picture: false).Tap("kt");
        AssertFrozenWinThenNext(h, locked);
    }

    [Theory]
    [InlineData(57, 7)] // goats counted as sheep
    [InlineData(58, 7)] // every drive counted
    [InlineData(59, 7)] // every landing counted
    public void Counting_everything_that_passed_is_wrong(int n, int count)
    {
        var h = Open(n);
        h.Run(5f);
        Count(h, count, picture: false).Tap("kt");
        AssertCrossThenReload(h);
    }
}
