using Engine.Physics;
using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

public class WatchingCountingTests : CountingPlayTest
{
    [Fact]
    public void Easy56_the_tray_stops_in_the_oven_and_the_photo_brings_the_check()
    {
        var h = Open(56);
        Assert.False(h.IsActive("banhran"));
        h.Tap("Chay").Run(2f);
        var tray = h.Get("banhran");
        Assert.False(tray.GetComponent<ConstantForce>()!.Enabled);
        Assert.InRange(tray.Transform.Position.X, 1.0f + 0.7f, 2.8f - 0.7f); // wholly inside the oven's picture
        Assert.True(tray.GetComponent<Body>()!.Velocity.Length() < 0.05f);
        Assert.False(h.IsActive("kt"));

        h.Tap("photo");
        Assert.True(h.IsActive("phongto"));
        Count(h, 8, picture: false).Tap("kt");
        AssertFrozenWinThenNext(h, "countUp", "countDown", "kt", "photo");
    }

    [Fact]
    public void Easy56_a_wrong_count_from_the_photo_reloads()
    {
        var h = Open(56);
        h.Tap("photo");
        Count(h, 7, picture: false).Tap("kt");
        AssertCrossThenReload(h);
    }

    [Fact]
    public void Easy56_the_right_count_before_the_photo_is_still_wrong()
    {
        var h = Open(56);
        Count(h, 8, picture: false);
        Script<theodoiDemNhanh>(h).kt(); // its button only shows with the photo
        AssertCrossThenReload(h);
    }

    [Fact]
    public void Easy56_only_a_blocker_tagged_vatchan_stops_the_push()
    {
        var h = Open(56);
        h.Get("ovenBack").Tag = "";
        h.Tap("Chay").Run(2f);
        Assert.True(h.Get("banhran").GetComponent<ConstantForce>()!.Enabled);
    }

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

    [Fact]
    public void Easy57_the_answer_counts_before_the_phase_is_over_too()
    {
        var h = Open(57);
        h.Run(3f);
        Count(h, theodoiDemV1.Answer, picture: false).Tap("kt");
        Assert.True(h.IsActive("TT1"));
        AssertFrozenWinThenNext(h, "countUp", "countDown", "kt");
    }
}
