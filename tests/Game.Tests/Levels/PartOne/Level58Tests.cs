/*
 * Exercises the switch with simulated touches numbered 0, 1 and 2. BothEnds puts the first two on
 * the wire, which arms rule58a, and a press of "chooseright" then wins or flashes according to
 * that state. The tests vary which end is touched first, which finger lifts first, and whether
 * both fingers share one end.
 */
using Game.Art;
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 58: its rules and its play-throughs from the level list.</summary>
public class Level58Tests : LevelPlayTest
{
    /// <summary>
    /// The finger on the first name is touch 0 and the other is touch 1; the lifts that follow
    /// depend on that numbering.
    /// </summary>
    internal static void BothEnds(HeadlessHost h, string first = "rb1", string second = "rb2")
        => h.Down(0, h.ScreenOf(first)).Down(1, h.ScreenOf(second)).Frame().Frame();

    // Ends with "level58.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level58_two_fingers_on_the_wire_ends_and_a_third_on_the_switch_light_the_bulb()
    {
        var h = Open(58);
        AssertWrongPress(h, "chooseright");
        // The ends are taken in reverse here, so arming must not depend on which one is touched
        // first.
        BothEnds(h, "rb2", "rb1");
        var at = h.ScreenOf("chooseright");
        // The press uses touch 2 because 0 and 1 are still down on the wire.
        h.Down(2, at).Frame().Up(2, at).Frame();
        Assert.Equal(RiddleArt51.BulbOn, h.Get("bulb").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(h.IsActive("red"));
        h.Up(1, h.ScreenOf("rb1")).Frame().Up(0, h.ScreenOf("rb2")).Frame();
        AssertWinThenNext(h, 58, 0f, 1.7f);
    }

    [Theory]
    [InlineData(true, false)]  // touch 0 lifted first: disarmed
    [InlineData(false, true)]  // touch 1 lifted first: stays armed with no finger left on the wire
    public void Level58_lifting_order_decides_whether_the_switch_stays_armed(bool firstFingerUp, bool wins)
    {
        var h = Open(58);
        BothEnds(h);
        // With firstFingerUp false, a is 1 and b is 0: touch 1 leaves rb2 first, then touch 0
        // leaves rb1, and the switch must still be armed for the tap.
        int a = firstFingerUp ? 0 : 1, b = 1 - a;
        h.Up(a, h.ScreenOf(a == 0 ? "rb1" : "rb2")).Frame();
        h.Up(b, h.ScreenOf(b == 0 ? "rb1" : "rb2")).Frame();
        h.Tap("chooseright").Frame();
        Assert.Equal(wins, !h.IsActive("red"));
        Assert.Equal(wins, h.Get("bulb").GetComponent<rule58a>()!.Armed);
    }

    [Fact]
    public void Level58_two_fingers_on_one_end_do_not_arm_the_switch()
    {
        var h = Open(58);
        var end = At(h, "rb1");
        // The touches land 0.2 to either side of the same end, so two fingers down are not enough
        // by themselves.
        h.Down(0, h.ScreenOfWorld(end + new Vector2(-0.2f, 0))).Down(1, h.ScreenOfWorld(end + new Vector2(0.2f, 0))).Frame().Frame();
        Assert.False(h.Get("bulb").GetComponent<rule58a>()!.Armed);
    }
}
