/*
 * Plays easy levels 7 to 12 and 18 to 20, whose riddles need drags, repeated taps or several parts
 * set together. Each test opens its level, makes the moves, and checks the scene's named objects
 * between them, so that a wrong or incomplete move is seen not to win. Drag starts from the
 * piece's current position, so a piece that has moved can be dragged again. Winning runs end in
 * AssertFinishThenNext, which needs finishManager to be on when it is called.
 */
using System.Numerics;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The riddles played with drags, quick taps, the circuit and the finds.</summary>
public class PlayedLevelTests : FSeriesPlayTest
{
    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse_3")]
    public void Easy7_noise_does_not_wake_the_rooster_the_mark_goes_to_the_button(string button)
    {
        var h = Open(7);
        h.Tap(button);
        Assert.True(h.IsActive("falseObject"));
        // The mark is compared by world position with a small tolerance, so the test holds
        // wherever the layout puts the button.
        Assert.True(Vector2.Distance(At(h, "falseObject"), At(h, button)) < 0.05f);
        Assert.True(h.IsActive("oldChicken"));
    }

    [Fact]
    public void Easy7_the_moon_set_behind_the_hill_brings_the_day_and_the_rooster_crows()
    {
        var h = Open(7);
        Drag(h, "moon", Easy7.Hill); // easy7.hint2: the moon down behind the hill
        Assert.True(h.IsActive("Newback"));
        Assert.False(h.IsActive("Oldback"));
        Assert.True(h.IsActive("newChicken"));
        h.Run(0.3f);
        Assert.True(h.IsActive("crow"));
        Assert.False(h.IsActive("finishManager"));
        // The crow is on by 0.3 s after the drop and the finish must follow between 0.3 s and 1.6
        // s.
        h.Run(1.3f);
        AssertFinishThenNext(h, 7);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    public void Three_quick_taps_within_one_window_reveal_the_prize_which_wins(int n)
    {
        var h = Open(n);
        // Taps fall at about 0 s, 5 s and 8 s. If the count carried over, the tap at 8 s would be
        // the third and reveal the prize; instead it counts as the first of a new window, and the
        // two taps at 9 s complete three.
        h.Tap("OldChure").Run(5f).Tap("OldChure").Run(3f); // two in the first window, the count starts again
        h.Tap("OldChure").Run(1f);
        Assert.True(h.IsActive("OldChure"));
        Assert.False(h.IsActive("buttonTrue"));
        h.Tap("OldChure").Tap("OldChure");
        Assert.False(h.IsActive("OldChure"));
        Assert.True(h.IsActive("Newchure"));
        h.Tap("buttonTrue");
        AssertFinishThenNext(h, n);
    }

    /// <summary>
    /// A row lists the buttons in tapping order, and a repeated name turns that part back. In easy
    /// 9, ChangPin1 alone sets the batteries right, while adding ChangPin2 spoils the right one, so
    /// the lamp stays dark even with the switch on.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "ChangCongTac" }, false)]
    [InlineData(9, new[] { "ChangPin1", "ChangPin2", "ChangCongTac" }, false)]
    [InlineData(9, new[] { "ChangPin1", "ChangCongTac" }, true)]                  // easy9.hint2: the left battery, then the switch
    [InlineData(9, new[] { "ChangCongTac", "ChangCongTac", "ChangPin1" }, false)]
    [InlineData(19, new[] { "ChangPin2", "ChangPin2", "ChangCongTac", "ChangPin1" }, true)]
    [InlineData(19, new[] { "ChangPin1", "ChangCongTac" }, true)]                 // easy19.hint2: the left battery, then the plug
    [InlineData(19, new[] { "ChangPin1", "ChangPin1", "ChangCongTac" }, false)]
    public void The_circuit_works_with_both_batteries_right_and_the_switch_on(int n, string[] taps, bool lit)
    {
        var h = Open(n);
        foreach (var t in taps) h.Tap(t);
        h.Frame();
        Assert.Equal(lit, h.IsActive("denSang"));
        Assert.Equal(lit, h.IsActive("finishManager"));
        if (lit) AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void Each_find_counts_once_and_the_lookalikes_not_at_all(int n)
    {
        var h = Open(n);
        h.Tap("tile1"); // the penguin, the snowflake
        // Five finds win. One lookalike plus four finds would reach five if lookalikes counted,
        // and double taps would reach it at the third find, so the finish staying off rules out
        // both.
        for (int k = 1; k <= 4; k++) h.Tap("Choose" + k).Tap("Choose" + k);
        h.Frame();
        Assert.False(h.IsActive("finishManager"));
        h.Tap("Choose5").Frame();
        AssertFinishThenNext(h, n);
    }

    [Fact]
    public void Easy11_three_shrimps_make_the_fish_big_enough_to_chase_the_shark()
    {
        var h = Open(11);
        for (int i = 0; i < Easy11.Shrimps.Length; i++)
        {
            Assert.False(h.IsActive("buttonchoose"));
            var (x, y) = Easy11.Shrimps[i];
            Drag(h, "dragNew", new Vector2(x, y));
            Assert.False(h.IsActive("shrimp" + (i + 1)));
            // Lets 0.4 s pass before the next pass of the loop checks the button and drags the
            // fish on from where it then is.
            h.Run(0.4f);
        }
        // The expected scale is 1.3 cubed, 2.197, one factor for each shrimp; a changed growth
        // rate or number of shrimps must be changed here too.
        Assert.True(MathF.Abs(h.Get("dragNew").Transform.LocalScale.X - 1.3f * 1.3f * 1.3f) < 1e-3f);
        Assert.True(h.IsActive("buttonchoose"));
        h.Tap("buttonchoose");
        AssertFinishThenNext(h, 11);
    }

    [Fact]
    public void Easy12_the_broken_key_comes_back_the_bomb_opens_the_chest()
    {
        var h = Open(12);
        var home = At(h, "key");
        Drag(h, "key", At(h, "chest")).Run(1f);
        // Compares without tolerance: the key must be back at exactly its starting position.
        Assert.Equal(home, At(h, "key"));
        Assert.False(h.IsActive("afterBoomObject"));
        Drag(h, "bomb", At(h, "chest"));
        Assert.False(h.IsActive("bomb"));
        // The bomb vanishes at the drop, the opened chest shows by 0.4 s, and the finish is on by
        // 0.9 s but not yet at 0.4 s.
        h.Run(0.4f);
        Assert.True(h.IsActive("afterBoomObject"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.5f);
        AssertFinishThenNext(h, 12);
    }
}
