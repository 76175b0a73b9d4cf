using System.Numerics;
using Game.Pieces;
using Game.Tests.Levels.Easy.FSeriesOne;
using Game.Tests.Pieces;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>The levels whose riddle lies in the finger-moved pieces, played through input only.</summary>
public class MoreCPieceTests : FSeriesPlayTest
{
    static void Move(Engine.Headless.HeadlessHost h, string piece, Vector2 to) => h.Slide(At(h, piece), to);

    [Fact]
    public void Easy119_the_hamster_hides_under_the_hat_squeaks_when_let_go_and_the_cat_bats_the_wool_back()
    {
        var h = Open(119);
        // The wool meets the cat and is put straight back.
        var wool = At(h, "phai");
        Move(h, "phai", At(h, "cat"));
        Assert.True(Vector2.Distance(wool, At(h, "phai")) < 0.3f);

        // Lifting the hat leaves the hamster where it sat; books and boxes move and stay where they are put.
        var hamster = At(h, "moveOnlypip");
        Move(h, "anhbanh7v", new(2.1f, -0.8f));
        Assert.Equal(hamster, At(h, "moveOnlypip"));
        Move(h, "k1", new(-2.1f, 0.2f));
        Assert.True(Vector2.Distance(new(-2.1f, 0.2f), At(h, "k1")) < 0.2f);
        Assert.False(h.IsActive("finishManager"));

        int squeaks = h.Sounds.Count(s => s == "squeak");
        Move(h, "moveOnlypip", At(h, "house"));
        Assert.Equal(squeaks + 1, h.Sounds.Count(s => s == "squeak"));
        AssertFinishThenNext(h, 119);
    }

    [Theory]
    [InlineData(114, new[] { "anhbanh2", "anhbanh4", "anhbanh5", "anhbanh7", "anhbanh8" }, "anhbanh1")]   // chocolate
    [InlineData(116, new[] { "anhbanh1a", "anhbanh3a", "anhbanh4a", "anhbanh6a", "anhbanh7a", "anhbanh9a", "anhbanh11a" }, "anhbanh2a")] // carrot
    public void What_reaches_the_bowl_stays_in_it_and_OK_wins_only_on_the_right_ones(int n, string[] right, string wrong)
    {
        var h = Open(n);
        Move(h, right[0], At(h, "bowl"));
        var inBowl = h.Piece<TouchPiece>(right[0]);
        Assert.True(inBowl.Frozen);
        // Frozen for good: a touch on it no longer picks it up.
        var at = At(h, right[0]);
        h.Slide(at, at + new Vector2(0, -1.5f));
        Assert.False(inBowl.hln);
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));   // too few
        foreach (var piece in right.Skip(1)) Move(h, piece, At(h, "bowl"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("buttonOK").Frame();
        AssertFinishThenNext(h, n);

        // The look-alike treat spoils the bowl: all the right ones and OK still show the mark.
        h = Open(n);
        Move(h, wrong, At(h, "bowl"));
        foreach (var piece in right) Move(h, piece, At(h, "bowl"));
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));
        h.Run(3f);
        Assert.False(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData("dichuyen1")]
    [InlineData("dichuyen2")]
    [InlineData("DragFingerMove")]
    [InlineData("dichuyen3")]
    [InlineData("dichuyen4")]
    public void Easy117_a_lifted_cup_shows_what_lies_under_it_and_drops_back_when_let_go(string cup)
    {
        var h = Open(117);
        var home = At(h, cup);
        h.Slide(home, home + new Vector2(0, -1.2f), lift: false);
        Assert.True(home.Y - At(h, cup).Y > 0.8f);
        h.Up(0, h.ScreenOfWorld(home + new Vector2(0, -1.2f))).Frame();
        Assert.True(Vector2.Distance(home, At(h, cup)) < 0.01f);
    }

    [Fact]
    public void Easy117_the_coins_in_sight_are_not_all_of_them()
    {
        var h = Open(117);
        h.Tap("ChooseFalse1");                  // 2
        Assert.True(h.IsActive("f1"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // 8
        AssertFinishThenNext(h, 117);
    }

    /// <summary>A cup lifted by a touch the system then cancels drops back as if let go; the next finger elsewhere leaves it.</summary>
    [Theory]
    [InlineData("dichuyen1")]
    [InlineData("DragFingerMove")]
    public void Easy117_a_cup_whose_touch_is_cancelled_drops_back_and_the_next_finger_does_not_pull_it(string cup)
    {
        var h = Open(117);
        var home = At(h, cup);
        h.Slide(home, home + new Vector2(0.3f, 1.5f), lift: false);
        Assert.True(Vector2.Distance(home, At(h, cup)) > 0.5f);     // lifted for a peek
        h.Cancel(0).Frame();
        h.Slide(new(-2.4f, -3f), new(2.4f, -3.5f), lift: false);
        Assert.False(h.Piece<TouchPiece>(cup).hln);
        Assert.True(Vector2.Distance(home, At(h, cup)) < 0.05f, $"the cup is at {At(h, cup)}");
    }

    [Fact]
    public void Easy118_the_keys_in_sight_turn_nothing_and_the_one_under_the_rug_opens_the_door()
    {
        var h = NewHost(Real, Prefs(("solanHand1", 0))).Start(IndexOf(118));
        Assert.Equal(1, h.Engine.Services.Preferences.GetInt("solanHand1"));
        Assert.True(h.IsActive("hand"));
        var clunks = h.Sounds.Count(s => s == "clunk");
        h.DragWorld(At(h, "brassKey"), At(h, "lock"), 0.3f).Run(0.5f);
        Assert.Equal(At(h, "lock"), At(h, "brassKey"));
        Assert.Equal(clunks + 1, h.Sounds.Count(s => s == "clunk"));
        h.DragWorld(At(h, "silverKey"), At(h, "lock"), 0.3f).Run(0.5f);
        Assert.False(h.IsActive("hand"));             // the first drag takes the hand away
        Assert.False(h.IsActive("finishManager"));

        // Behind the painting there is nothing but a grin; it hangs on its hook or goes back on its nail.
        var nail = At(h, "painting");
        h.DragWorld(nail, new(0.5f, -0.5f), 0.3f);
        Assert.Equal(nail, At(h, "painting"));
        h.DragWorld(nail, At(h, "hook") + new Vector2(0.3f, 0.2f), 0.3f);
        Assert.Equal(At(h, "hook"), At(h, "painting"));
        Assert.True(h.Get("painting").GetComponent<Engine.UI.CanvasGroup>()!.BlocksRaycasts);
        Assert.False(h.IsActive("finishManager"));

        h.DragWorld(At(h, "rug"), new(-1.8f, 0.3f), 0.3f);
        Assert.True(Vector2.Distance(new(-1.8f, 0.3f), At(h, "rug")) < 0.01f);   // it stays wherever it is let go
        h.DragWorld(At(h, "realKey"), At(h, "lock"), 0.3f);
        AssertFinishThenNext(h, 118);
    }

    /// <summary>The play count stops at the largest value: restarts there leave it hidden, never wrapped to "new".</summary>
    [Theory]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue)]
    public void Easy118_the_hand_count_stops_at_its_top_through_restarts(int played)
    {
        var h = NewHost(Real, Prefs(("solanHand1", played))).Start(IndexOf(118));
        for (int i = 0; i < 2; i++)
        {
            h.Tap("restart").Frame().Frame();
            Assert.Equal("easy118", h.SceneName);
            Assert.Equal(int.MaxValue, h.Engine.Services.Preferences.GetInt("solanHand1"));
            Assert.False(h.IsActive("hand"));
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Easy118_the_hand_shows_in_the_first_three_plays_and_a_tap_on_it_hides_it(int played, bool shows)
    {
        var h = NewHost(Real, Prefs(("solanHand1", played))).Start(IndexOf(118));
        Assert.Equal(shows, h.IsActive("hand"));
        Assert.Equal(played + 1, h.Engine.Services.Preferences.GetInt("solanHand1"));
        if (!shows) return;
        h.Tap("hand").Frame();
        Assert.False(h.IsActive("hand"));
    }
}
