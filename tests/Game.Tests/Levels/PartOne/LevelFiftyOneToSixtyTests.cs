/*
 * Plays levels 51 to 58 and 60 in the headless host, using taps, pinches, tilts, long holds,
 * steering and several fingers at once. The tests act through the host and the helpers of
 * LevelPlayTest, then read rule components or active objects: "red" marks a wrong press or a loss,
 * "stick" a win. Level 55's tests share BowlUnderTap and so differ in the bowl's width alone; two
 * of level 58's share BothEnds. Winning paths mostly finish in AssertWinThenNext, losing ones in
 * AssertReload.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Levels.PartOne;
using Game.Tests.Pieces;

namespace Game.Tests.Levels;

public class LevelFiftyOneToSixtyTests : LevelPlayTest
{
    /// <summary>
    /// Its y of 1 lies above the 0.95 threshold that level 56's theory pins down.
    /// </summary>
    static readonly Vector3 UpsideDown = new(0, 1, 0);

    // Ends with "level51.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level51_Done_counts_only_once_pinched_past_the_band_and_stays_counted_after_the_fingers_lift()
    {
        var h = Open(51);
        AssertWrongPress(h, "chooseright");
        // This first spread is not enough, so Done is still wrong; the next one carries the ant
        // past Upper.
        Pinch(h, "ant", 0.3f, 1.9f, 2);
        AssertWrongPress(h, "chooseright");
        Pinch(h, "ant", 0.3f, 1.9f, 3);
        // Stopped one step past the upper bound, however far the fingers spread.
        Assert.InRange(ScaleX(h, "ant"), phongto51a.Upper, phongto51a.Upper + 0.03f);
        // A wrong press at the right size must not spoil the win that follows.
        AssertWrongPress(h, "choosefail");
        h.Tap("chooseright");
        AssertWinThenNext(h, 51, 0f, 1.7f);
    }

    [Fact]
    public void Level51_pinching_in_stops_one_step_below_the_lower_bound()
    {
        var h = Open(51);
        Pinch(h, "ant", 1.9f, 0.1f, 2);
        Assert.InRange(ScaleX(h, "ant"), phongto51a.Lower - 0.03f, phongto51a.Lower);
    }

    // Ends with "level52.hint2" played as it reads (after any decoys).
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData(new[] { 1, 1, 2, 3, 4, 5, 6 }, true)] // a second press of a button counts for nothing
    [InlineData(new[] { 2, 1, 3, 4, 5, 6 }, false)]
    [InlineData(new[] { 1, 2, 3, 4, 6, 5 }, false)]
    public void Level52_the_verdict_comes_after_the_sixth_number(int[] presses, bool wins)
    {
        var h = Open(52);
        // Holds back the last press. With 1, 1, 2, 3, 4, 5, 6 that is six taps but five different
        // buttons, so there must be no verdict yet.
        for (int i = 0; i < presses.Length - 1; i++) h.Tap("mau" + presses[i]);
        Assert.False(h.IsActive("stick") || h.IsActive("red"));
        // The text shows the place in the pressing order, not the button's number: when 2 is
        // pressed first, textbox2 reads 1. A repeated press leaves it unchanged.
        Assert.Equal("1", h.Get("textbox" + presses[0]).GetComponent<Text>()!.Value);
        Assert.True(h.IsActive("gameo" + presses[0]));
        h.Tap("mau" + presses[^1]);
        if (wins) AssertWinThenNext(h, 52, 0f, 1.7f);
        else AssertReload(h, "mau1");
    }

    [Theory]
    [InlineData("choosefail")]
    [InlineData("choosefail2")]
    public void Level53_iron_and_feathers_flash_the_mark(string button)
    {
        var h = Open(53);
        AssertWrongPress(h, button);
    }

    // Plays "level53.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level53_the_same_wins()
    {
        var h = Open(53);
        h.Tap("chooseright");
        AssertWinThenNext(h, 53, 0f, 1.7f);
    }

    // Plays "level54.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level54_the_basket_steered_under_the_tree_misses_the_ball_and_catches_the_apple()
    {
        var h = Open(54);
        var grip = new Vector2(0, -2f);
        h.Down(0, h.ScreenOfWorld(grip)).Frame();
        // Repeats the same finger position, one unit left of the grip, until the basket reaches
        // TreeX. The limit of 60 frames keeps a basket that never arrives from hanging the test;
        // the range check then fails.
        for (int i = 0; i < 60 && At(h, "basket").X > Level54.TreeX; i++) h.Move(0, h.ScreenOfWorld(grip + new Vector2(-1, 0))).Frame();
        h.Up(0, h.ScreenOfWorld(grip + new Vector2(-1, 0))).Frame();
        Assert.InRange(At(h, "basket").X, Level54.TreeX - 0.3f, Level54.TreeX);
        // The finger was at y = -2, yet the basket keeps its own height: steering moves it
        // sideways only.
        Assert.Equal(-3.5f, At(h, "basket").Y, 3);
        Assert.True(RunUntilActive(h, "stick", 8f));
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 54, 0f, 1.7f);
    }

    [Fact]
    public void Level54_waiting_where_the_basket_stands_catches_the_ball_and_reloads()
    {
        var h = Open(54);
        // No input is given, so the ball must reach the basket where it stands at the start.
        Assert.True(RunUntilActive(h, "red", 7f));
        Assert.False(h.IsActive("stick"));
        AssertReload(h, "basket");
    }

    /// <summary>The bowl dragged under the tap and, when told, pinched narrow.</summary>
    static HeadlessHost BowlUnderTap(bool narrow)
    {
        var h = Open(55);
        LevelPlayTest.Drag(h, "bowl", new Vector2(Level55.TapX, -3.2f));
        Assert.InRange(At(h, "bowl").X, Level55.TapX - 0.1f, Level55.TapX + 0.1f);
        if (narrow) Pinch(h, "bowl", 1.9f, 0.1f, 2);
        return h;
    }

    // Plays "level55.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level55_a_narrow_bowl_under_the_tap_wins_at_the_181st_star()
    {
        var h = BowlUnderTap(narrow: true);
        Assert.InRange(ScaleX(h, "bowl"), rule55a.Lower - 0.03f, 1.2f);
        h.Tap("batdau");
        Assert.False(h.IsActive("start"));
        Assert.True(h.IsActive("roi"));
        var catcher = h.Get("bowl").GetComponent<rule55a>()!;
        Assert.True(RunUntilActive(h, "stick", 20f));
        // The win comes on the star after Needed, so the count ends one above it: 181 caught means
        // Needed is 180.
        Assert.Equal(rule55a.Needed + 1, catcher.dem);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 55, 0f, 1.7f);
    }

    [Fact]
    public void Level55_the_wide_bowl_catches_a_bomb_and_reloads()
    {
        var h = BowlUnderTap(narrow: false);
        h.Tap("batdau");
        // Apart from the missing pinch the setup matches the winning test, so the bowl's width is
        // what lets the bomb in.
        Assert.True(RunUntilActive(h, "red", 5f));
        AssertReload(h, "bowl");
    }

    // Ends with "level56.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level56_ON_upright_and_NO_upright_flash_while_NO_upside_down_wins_once()
    {
        var h = Open(56);
        AssertWrongPress(h, "sairoi");
        AssertWrongPress(h, "dung");
        h.Tilt(UpsideDown).Frame();
        h.Tap("dung");
        Assert.False(h.IsActive("red"));
        h.Run(0.1f);
        h.Tap("dung").Frame(); // after the win has begun, the same press is wrong
        Assert.True(h.IsActive("red"));
        // Neither the wrong press nor turning the phone back upright may cancel a win that has
        // begun.
        h.Upright();
        AssertWinThenNext(h, 56, 0f, 1.7f);
    }

    [Theory]
    [InlineData(0.95f, false)] // exactly at the threshold is not upside down
    [InlineData(0.96f, true)]
    [InlineData(-1f, false)]
    public void Level56_NO_counts_only_while_the_phone_reads_upside_down(float y, bool wins)
    {
        var h = Open(56);
        h.Tilt(new Vector3(0, y, 0.2f)).Frame();
        h.Tap("dung").Frame();
        // The mark and the win exclude each other. The mark shows within a frame, while "stick" is
        // given another 0.1 s to appear.
        Assert.Equal(!wins, h.IsActive("red"));
        h.Run(0.1f);
        Assert.Equal(wins, h.IsActive("stick"));
    }

    [Fact]
    public void Level57_holding_a_toy_pauses_the_hug_lifting_there_ends_it_and_a_hug_of_two_and_a_half_seconds_calms_the_baby()
    {
        var h = Open(57);
        var baby = h.Get("baby").GetComponent<rule57a>()!;
        var toy = At(h, "so1");
        h.Down(0, h.ScreenOfWorld(At(h, "baby"))).Frame();
        h.Run(1.2f);
        float held = baby.HeldSeconds;
        Assert.InRange(held, 1.1f, 1.3f);
        h.Move(0, h.ScreenOfWorld(toy)).Frame(); // the finger wanders onto a toy, which takes it
        // Read again after the move, because time could still be counted up to the frame in which
        // the toy takes the finger.
        held = baby.HeldSeconds;
        // Without the pause the hug would reach about 1.2 + 2 = 3.2 s, past the 2.5 s it needs,
        // and t50 would show.
        h.Run(2f);
        Assert.Equal(held, baby.HeldSeconds, 3);
        Assert.False(h.IsActive("t50"));
        h.Up(0, h.ScreenOfWorld(toy)).Frame();
        h.Run(2f); // lifted over the toy: the hug is over, not running on with no finger down
        Assert.False(h.IsActive("t50"));
        Assert.False(baby.hln);

        h.Hold("baby", rule57a.HoldSeconds + 0.1f);
        // The win comes in stages: t50 appears as soon as the hold is long enough, while "stick"
        // is still absent 1.2 s later.
        Assert.True(h.IsActive("t50"));
        Assert.False(h.IsActive("t51"));
        Assert.False(h.IsActive("stick"));
        h.Run(1.2f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 57, 0.3f, 1.7f);
    }

    /// <summary>
    /// Touch 0 goes on the first end and touch 1 on the second, and both stay down, so the caller
    /// has to lift them. Which touch is which matters to the test of lifting order.
    /// </summary>
    internal static void BothEnds(HeadlessHost h, string first = "rb1", string second = "rb2")
        => h.Down(0, h.ScreenOf(first)).Down(1, h.ScreenOf(second)).Frame().Frame();

    // Ends with "level58.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level58_two_fingers_on_the_wire_ends_and_a_third_on_the_switch_light_the_bulb()
    {
        var h = Open(58);
        AssertWrongPress(h, "chooseright");
        // The ends are taken in swapped order, so this also shows that either finger may hold
        // either end.
        BothEnds(h, "rb2", "rb1");
        var at = h.ScreenOf("chooseright");
        // Touches 0 and 1 are still on the wire while the third finger presses; lifting touch 0
        // first would disarm the switch.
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
        // b is the other touch: 1 when a is 0, and 0 when a is 1.
        int a = firstFingerUp ? 0 : 1, b = 1 - a;
        h.Up(a, h.ScreenOf(a == 0 ? "rb1" : "rb2")).Frame();
        h.Up(b, h.ScreenOf(b == 0 ? "rb1" : "rb2")).Frame();
        h.Tap("chooseright").Frame();
        Assert.Equal(wins, !h.IsActive("red"));
        // Armed is read after the press, so a winning press must leave it set.
        Assert.Equal(wins, h.Get("bulb").GetComponent<rule58a>()!.Armed);
    }

    [Fact]
    public void Level58_two_fingers_on_one_end_do_not_arm_the_switch()
    {
        var h = Open(58);
        var end = At(h, "rb1");
        // Both fingers are down, 0.4 apart on the same end, so the number of touches alone must
        // not arm the switch.
        h.Down(0, h.ScreenOfWorld(end + new Vector2(-0.2f, 0))).Down(1, h.ScreenOfWorld(end + new Vector2(0.2f, 0))).Frame().Frame();
        Assert.False(h.Get("bulb").GetComponent<rule58a>()!.Armed);
    }

    [Fact]
    public void Level60_squeezing_the_card_through_zero_turns_it_round_and_wins()
    {
        var h = Open(60);
        AssertWrongPress(h, "choosefail");
        Pinch(h, "card", 0.3f, 1.9f, 2); // spreading changes nothing
        Assert.Equal(1f, ScaleX(h, "card"));
        Pinch(h, "card", 1.9f, 0.1f, 5);
        // The squeeze takes the scale from 1 down to Turned or below, stopping near Floor. The win
        // follows from the pinch alone, with no button pressed.
        Assert.InRange(ScaleX(h, "card"), enlarge.Floor - 0.03f, enlarge.Turned);
        Assert.True(h.IsActive("stick"));
        AssertWinThenNext(h, 60, 0f, 1.7f);
    }

    // Plays "level60.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level60_nine_wins_without_a_pinch()
    {
        // The second way to win: the card keeps its starting size and the button decides.
        var h = Open(60);
        h.Tap("chooseright");
        AssertWinThenNext(h, 60, 0f, 1.7f);
    }
}
