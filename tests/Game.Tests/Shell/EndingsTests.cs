/*
 * Drives a fixture level through its win, wrong, frozen, finish and fail endings and checks which
 * objects, sounds and vibrations appear, and when. Level puts the case's OutcomeCard on level1
 * through With and starts it; the tests then tap the fixture's buttons and advance the host with
 * Frame or Run. Delays are bracketed by one check shortly before the expected moment and one
 * shortly after. Reloads are recognised by object identity, since a reloaded scene holds a new
 * object under the same name.
 */
using Engine.Headless;
using Engine.Scenes;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Shell.Endings;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>The shared endings' timing in scaled time, on a test level whose card each case sets.</summary>
public class EndingsTests : GameTest
{
    static BuildList With(OutcomeCard card) => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>> { ["level1"] = FixtureLevels.Level(PartKind.One, card) });

    HeadlessHost Level(OutcomeCard card, params (string, int)[] prefs)
    {
        var h = NewHost(With(card), Prefs(prefs));
        return h.Start("level1");
    }

    [Fact]
    public void Win_shows_the_tick_the_frame_after_the_answer_and_the_panel_W1_later()
    {
        var h = Level(OutcomeCard.Rule);
        h.Tap("right");
        Assert.False(h.IsActive("stick"));
        h.Frame();
        Assert.True(h.IsActive("stick"));
        Assert.Equal(["tick"], h.Sounds);
        // W1 lies between the two checks: the panel is still hidden 1.6 seconds after the tick and
        // is up by 1.75.
        h.Run(1.6f);
        Assert.False(h.IsActive("pannel"));
        h.Run(0.15f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(["tick", "win"], h.Sounds);
    }

    [Theory]
    [InlineData(WrongEnding.Flash)]
    [InlineData(WrongEnding.Reload)]
    public void Nothing_advances_while_time_is_stopped(WrongEnding ending)
    {
        var h = Level(new OutcomeCard(W0: 0.5f, F0: 0.2f, Ending: ending));
        var firstStick = h.FindAny("stick");
        // Time must stop before the taps, so that both delays, 0.5 and 0.2 seconds, start and stay
        // pending through the ten-second run.
        h.Engine.Time.TimeScale = 0f;
        h.Tap("right").Tap("wrong").Run(10f);
        Assert.False(h.IsActive("stick"));
        Assert.False(h.IsActive("red"));
        Assert.Same(firstStick, h.FindAny("stick")); // never reloaded
        Assert.Empty(h.Sounds);
    }

    [Fact]
    public void A_reload_ending_reloads_after_F1_and_a_flash_hides_the_mark()
    {
        var h = Level(new OutcomeCard(Ending: WrongEnding.Reload));
        var firstRed = h.FindAny("red");
        h.Tap("wrong").Frame();
        Assert.True(h.IsActive("red"));
        // F1 falls between 0.9 and 1.1 seconds after the mark: the first lookup still finds the
        // old object, the second a new one.
        h.Run(0.9f);
        Assert.Same(firstRed, h.FindAny("red"));
        h.Run(0.2f);
        Assert.NotSame(firstRed, h.FindAny("red"));
        Assert.Equal("level1", h.SceneName);

        var f = Level(OutcomeCard.Rule);
        f.Tap("wrong").Frame().Run(1.1f);
        Assert.False(f.IsActive("red"));
        Assert.Equal(["wrong"], f.Sounds);
    }

    /// <summary>
    /// A pulse needs both the card's Vibrate flag and a saved rungYN of 1; the mark and the sound
    /// come in every case.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 0)]  // "rungYN" unset
    [InlineData(true, 0, 0)]
    [InlineData(true, 2, 0)]   // only exactly 1 is on
    [InlineData(true, 1, 1)]
    [InlineData(false, 1, 0)]  // a card that never vibrates
    public void Wrong_flash_vibrates_only_with_the_switch_on(bool cardVibrates, int rungYN, int pulses)
    {
        (string, int)[] prefs = rungYN < 0 ? [] : [(K.rungYN, rungYN)];
        var h = Level(OutcomeCard.Rule with { Vibrate = cardVibrates }, prefs);
        h.Tap("wrong");
        Assert.False(h.IsActive("red")); // F0 = 0: the frame after the answer, not the same one
        h.Frame();
        Assert.True(h.IsActive("red"));
        Assert.Equal(["wrong"], h.Sounds);
        Assert.Equal(pulses, h.Vibrations.Count);
    }

    [Fact]
    public void Frozen_panel_stops_time_locks_the_answers_and_Restart_brings_both_back()
    {
        var h = Level(OutcomeCard.Rule);
        h.Tap("freeze");
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.True(h.IsActive("pannel"));
        Assert.False(Interactable(h, "right"));
        Assert.False(Interactable(h, "wrong"));
        Assert.Empty(h.Sounds);
        // Kept from before the restart, to prove that the scene was loaded afresh and not merely
        // unlocked.
        var before = h.FindAny("right");
        h.Tap("Restart").Frame();
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.NotSame(before, h.FindAny("right"));
        Assert.True(Interactable(h, "right"));
        Assert.False(h.IsActive("pannel"));
    }

    [Fact]
    public void Finish_object_plays_once_however_often_it_is_switched_on()
    {
        var h = Level(OutcomeCard.Rule);
        // The final object replaces the confetti between 2.5 and 2.7 seconds after the switch.
        h.Tap("finish").Run(2.5f);
        Assert.False(h.IsActive("final"));
        Assert.True(h.IsActive("confetti"));
        h.Run(0.2f);
        Assert.True(h.IsActive("final"));
        Assert.False(h.IsActive("confetti"));
        // Three more seconds would be enough for a second round to finish, so the unchanged pair
        // of sounds shows that none began.
        h.Tap("finish").Tap("finishOff").Tap("finish").Run(3f);
        Assert.Equal(["tick", "clap"], h.Sounds);
        Assert.Empty(h.Vibrations);
    }

    [Fact]
    public void Fail_object_reloads_3_6_seconds_after_it_is_switched_on()
    {
        var h = Level(OutcomeCard.Rule);
        var before = h.FindAny("red");
        h.Tap("fail").Run(0.15f);
        Assert.True(h.IsActive("red"));
        Assert.Equal(["wrong"], h.Sounds);
        // At 0.15 + 3.3 = 3.45 seconds the old scene still stands, and at 3.65 it is gone. The
        // right answer given in between neither cancels nor delays the reload.
        h.Tap("right").Run(3.3f); // whatever else the level does meanwhile
        Assert.Same(before, h.FindAny("red"));
        h.Run(0.2f);
        Assert.NotSame(before, h.FindAny("red"));
    }
}
