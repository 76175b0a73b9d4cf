/*
 * Plays button levels from a fresh Open to their outcome: taps are sent by object name or screen
 * place, then active objects are read to judge the state. Wins end in AssertFinishThenNext and
 * losses in AssertFailThenReload, while the lamp misses only check that no win came. The fruit
 * order test is the exception, as it calls the level's rule directly without a host.
 */
using Engine.Headless;
using Game.Levels.Easy.FSeriesThree;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The button riddles of easy 76 to 78, played through taps only.</summary>
public class ButtonLevelTests : FSeriesPlayTest
{
    /// <summary>The fail object is on: the red mark shows and the level loads again 3.6 s after the switch-on.</summary>
    static void AssertFailThenReload(HeadlessHost h, int n)
    {
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.2f);
        Assert.True(h.IsActive("red"));
        // 0.2 + 3.5 = 3.7 s, just past the reload. The scene index is the same before and after,
        // so the proof of a reload is that red and failManager are off again.
        h.Run(3.5f);
        Assert.Equal(IndexOf(n), h.SceneIndex);
        Assert.False(h.IsActive("red"));
        Assert.False(h.IsActive("failManager"));
        Assert.Empty(h.Errors);
    }

    static void Fruits(HeadlessHost h, params int[] order)
    {
        foreach (var k in order) h.Tap("Trai" + k);
        h.Frame();
    }

    [Theory]
    [InlineData(76)]
    [InlineData(79)]
    public void The_four_in_order_win_and_the_fifth_then_changes_nothing(int n)
    {
        var h = Open(n);
        Fruits(h, 1, 2, 3);
        // A tapped fruit swaps its picture, trai1 for trai11, and three right taps are not yet a
        // win.
        Assert.False(h.IsActive("trai1"));
        Assert.True(h.IsActive("trai11"));
        Assert.False(h.IsActive("finishManager"));
        Fruits(h, 4);
        Assert.True(h.IsActive("finishManager"));
        // Now all five are tapped, which is the moment a wrong order fails, so this shows that the
        // win already stands.
        Fruits(h, 5);
        Assert.False(h.IsActive("failManager"));
        AssertFinishThenNext(h, n);
    }

    /// <summary>
    /// failsAt counts taps from 1. In the first row 1 to 4 do come in order, but the fifth fruit
    /// tapped before them still spoils the try.
    /// </summary>
    [Theory]
    [InlineData(76, new[] { 5, 1, 2, 3, 4 }, 5)]
    [InlineData(76, new[] { 1, 2, 4, 3, 5 }, 5)]
    [InlineData(79, new[] { 2, 1, 3, 4, 5 }, 5)]
    [InlineData(79, new[] { 1, 5, 2, 3, 4 }, 5)]
    public void A_wrong_order_or_the_fifth_fails_once_all_five_are_tapped(int n, int[] order, int failsAt)
    {
        var h = Open(n);
        // With failsAt 5 this taps order[0] to order[3] and keeps order[4] for the tap that must
        // fail.
        Fruits(h, order[..(failsAt - 1)]);
        // A wrong order gives no sign until the last fruit is tapped.
        Assert.False(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        Fruits(h, order[failsAt - 1]);
        AssertFailThenReload(h, n);
    }

    /// <summary>
    /// A fruit is in order when exactly the ones before it are tapped: after 1 and 2, fruit 3
    /// passes, but with 4 tapped as well it does not. The fifth is refused even after 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, true)]
    [InlineData(new int[0], 2, false)]
    [InlineData(new int[0], 5, false)]
    [InlineData(new[] { 2 }, 1, false)]
    [InlineData(new[] { 1 }, 2, true)]
    [InlineData(new[] { 1, 3 }, 2, false)]
    [InlineData(new[] { 1 }, 3, false)]
    [InlineData(new[] { 1, 2 }, 3, true)]
    [InlineData(new[] { 1, 2, 4 }, 3, false)]
    [InlineData(new[] { 1, 2 }, 4, false)]
    [InlineData(new[] { 1, 2, 3 }, 4, true)]
    [InlineData(new[] { 1, 2, 3, 4 }, 5, false)]
    public void The_fruit_order_test(int[] tapped, int next, bool inOrder)
    {
        // Rows number fruits from 1 and InOrder counts from 0, so tapped {1, 2} with next 3
        // becomes index 2 with the first two flags set.
        var state = new bool[5];
        foreach (var k in tapped) state[k - 1] = true;
        Assert.Equal(inOrder, levelF85.InOrder(next - 1, state));
    }

    static void Count(HeadlessHost h, int up1, int up2)
    {
        for (int i = 0; i < up1; i++) h.Tap("Up1");
        for (int i = 0; i < up2; i++) h.Tap("Up2");
    }

    [Theory]
    [InlineData(77)]
    [InlineData(80)]
    public void Twenty_and_twenty_win_and_a_second_submit_does_not_undo_it(int n)
    {
        var h = Open(n);
        Count(h, 20, 20);
        Assert.Equal("20", h.Get("txt1").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("20", h.Get("txt2").GetComponent<Engine.UI.Text>()!.Value);
        h.Tap("Submit");
        Assert.True(h.IsActive("finishManager"));
        // One more Up1 would make it 21 and 20, a losing count if this submit were judged afresh.
        h.Tap("Up1").Tap("Submit");
        Assert.False(h.IsActive("failManager"));
        AssertFinishThenNext(h, n);
    }

    /// <summary>
    /// Both sides must be 20: one too many on either side loses, and so do equal counts such as 10
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData(77, 20, 21)]
    [InlineData(77, 21, 20)]
    [InlineData(77, 10, 10)]
    [InlineData(80, 0, 0)]
    [InlineData(80, 20, 10)]
    public void Any_other_count_fails(int n, int up1, int up2)
    {
        var h = Open(n);
        Count(h, up1, up2);
        h.Tap("Submit");
        AssertFailThenReload(h, n);
    }

    /// <summary>
    /// The right answers come from the level itself, so the taps follow any change to them; the
    /// swap points expected below are fixed numbers and do not.
    /// </summary>
    static readonly bool[] Key = LevelF87.Key;

    [Theory]
    [InlineData(78)]   // Ends with "easy78.hint2": the key's answers, each button read before the tap
    [InlineData(81)]   // Ends with "easy81.hint2": the same ten answers
    public void Ten_right_answers_win_while_the_buttons_trade_places_after_answers_3_5_6_and_8(int n)
    {
        var h = Open(n);
        var left = h.ScreenOf("ChooseTrue");
        var swaps = new List<int>();
        for (int i = 0; i < Key.Length; i++)
        {
            Assert.True(h.IsActive("q" + (i + 1)));
            Assert.False(h.IsActive("q" + (i + 2)));
            // Tapping by name finds the button wherever it stands, so a swap shows only as a
            // changed screen place, read before and after the tap.
            var before = h.ScreenOf("ChooseTrue");
            h.Tap(Key[i] ? "ChooseTrue" : "ChooseFalse");
            if (h.ScreenOf("ChooseTrue") != before) swaps.Add(i + 1);
            Assert.False(h.IsActive("failManager"));
        }
        Assert.Equal([3, 5, 6, 8], swaps);
        // Four swaps are an even number, so the button ends where it began.
        Assert.Equal(left, h.ScreenOf("ChooseTrue"));
        Assert.False(h.IsActive("title"));
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(78)]
    [InlineData(81)]
    public void Tapping_by_place_after_a_swap_fails_and_the_quiz_no_longer_finishes(int n)
    {
        var h = Open(n);
        var leftAt = h.ScreenOf("ChooseTrue");
        var rightAt = h.ScreenOf("ChooseFalse");
        // True, false, true, true by place: after the third answer the left place holds False.
        h.TapScreen(leftAt).TapScreen(rightAt).TapScreen(leftAt);
        Assert.False(h.IsActive("failManager"));
        h.TapScreen(leftAt);
        Assert.True(h.IsActive("failManager"));
        // The other answers are all right ones, starting at index 4 because four are already
        // given; the single miss must be enough to block the win.
        for (int i = 4; i < Key.Length; i++) h.Tap(Key[i] ? "ChooseTrue" : "ChooseFalse");
        Assert.False(h.IsActive("finishManager"));
        AssertFailThenReload(h, n);
    }

    static int Lit(HeadlessHost h) => Enumerable.Range(1, 4).Count(k => h.IsActive("r" + k));

    /// <summary>
    /// In 74 the order of 4 and 5 does not matter, and tapping 2 twice cancels out, so "2245" ends
    /// like "45".
    /// </summary>
    [Theory]
    [InlineData(74, 2, "45", 3)]      // easy74.hint2: D, then E
    [InlineData(74, 2, "54", 3)]
    [InlineData(74, 2, "2245", 3)]
    [InlineData(85, 4, "132", 0)]     // easy85.hint2: A, then C, then B
    [InlineData(85, 4, "532", 0)]
    public void The_right_switches_reach_the_lamps_asked_for_and_win(int n, int litAtStart, string presses, int lit)
    {
        var h = Open(n);
        Assert.Equal(litAtStart, Lit(h));
        foreach (var c in presses) h.Tap("Switch" + c);
        h.Frame();
        Assert.Equal(lit, Lit(h));
        AssertFinishThenNext(h, n);
    }

    /// <summary>
    /// Order matters in 85: "213" uses the same switches as the winning "132" but leaves one lamp
    /// lit. Several rows of 74 end on 2 lit, the number it starts with, where the win needs 3.
    /// </summary>
    [Theory]
    [InlineData(74, "1", 1)]
    [InlineData(74, "3", 2)]
    [InlineData(74, "145", 2)]
    [InlineData(74, "345", 2)]
    [InlineData(74, "2", 2)]
    [InlineData(74, "415", 2)]
    [InlineData(85, "213", 1)]
    [InlineData(85, "1352", 1)]
    [InlineData(85, "2", 3)]
    public void Other_switches_miss_the_goal(int n, string presses, int lit)
    {
        var h = Open(n);
        foreach (var c in presses) h.Tap("Switch" + c);
        // The half second gives a delayed win time to show before finishManager is checked.
        h.Run(0.5f);
        Assert.Equal(lit, Lit(h));
        // Every lamp shows one picture: lit or dark.
        Assert.All(Enumerable.Range(1, 4), k => Assert.NotEqual(h.IsActive("r" + k), h.IsActive("t" + k)));
        Assert.False(h.IsActive("finishManager"));
    }
}
