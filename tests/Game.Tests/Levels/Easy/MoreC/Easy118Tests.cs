using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 118: the keys, the rug, the painting and the hand of the first plays.</summary>
public class Easy118Tests : FSeriesPlayTest
{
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
