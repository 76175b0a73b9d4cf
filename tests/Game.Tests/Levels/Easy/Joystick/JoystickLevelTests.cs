/*
 * Plays levels 41 to 50 on a headless host, mostly by steering one character through waypoints
 * until an object turns active. Levels 41, 42, 46 and 47 are won when stick turns active and go on
 * through a panel, so their winning tests end in AssertNext; the others wait for finishManager and
 * end in AssertFinishThenNext. Losing routes wait for failManager and then check the reload. Each
 * test opens its own host, so no scene or saved value passes from one to another.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Levels.Easy.Joystick;
using Game.Levels.Easy.Levelat;
using Game.Scenes;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Easy.Joystick;

public class JoystickLevelTests : JoystickPlayTest
{
    static int Levelat(Engine.Headless.HeadlessHost h) => h.Engine.Services.Preferences.GetInt(LevelatKey.levelat);

    [Fact]
    public void Easy41_the_bee_flown_past_the_sunflower_to_the_honey_pot_wins_and_freezes()
    {
        // Opened as a player would: the easy part's resume on the part chooser, at build index 136.
        var h = NewHost(Real, Prefs((K.checkThislevel3, 1), (K.thislevel3, 136), (K.levelHT3, 136))).Start("home");
        // Goes in through the menus, so the scene is chosen from the saved 136 rather than opened
        // by number.
        h.Tap("ChuyenVaogame").Frame().Tap("VoGameEasy").Frame();
        Assert.Equal("easy41", h.SceneName);
        // The condition would cut the flight short on a win, so the check after it shows that
        // passing the sunflower does not win.
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "sunflower"));
        Assert.False(h.IsActive("stick")); // the sunflower is only a picture
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "honey"));
        int index = h.SceneIndex;
        Assert.Equal(index + 1, Levelat(h)); // raised at the contact
        Assert.False(h.IsActive("pannel"));
        // The win comes in stages: the saved index at the contact, the panel with locked buttons
        // by 1.05 s, and the frozen clock within another second.
        h.Run(1.05f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(Interactable(h, "hint") || Interactable(h, "skip") || Interactable(h, "restart"));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        h.Run(1f);
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        AssertNext(h, index);
        // Moving on leaves the next index, 136 + 1 = 137, under both keys.
        Assert.Equal((137, 137), (h.Prefs.GetInt(K.thislevel3), h.Prefs.GetInt(K.levelHT3)));
    }

    /// <summary>
    /// The stored value ends as the larger of itself and 137: 0 and 136 are raised, 137 and 200 are
    /// left, so replaying an early level loses no progress.
    /// </summary>
    [Theory]
    [InlineData(0, 137)]
    [InlineData(136, 137)]
    [InlineData(137, 137)]
    [InlineData(200, 200)]
    public void Easy41_levelat_only_grows(int stored, int expected)
    {
        var h = NewHost(Real, Prefs((LevelatKey.levelat, stored)));
        Open(41, h);
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "honey"));
        Assert.Equal(expected, Levelat(h));
    }

    [Fact]
    public void Easy41_a_released_bee_sinks_back_onto_the_grass()
    {
        var h = Open(41);
        // With no stop condition the bee is taken to the point and let go there; 4 s are enough
        // for it to come down.
        SteerThrough(h, "bee", Low, null, new Vector2(-1.6f, 0f));
        h.Run(4f);
        Assert.InRange(At(h, "bee").Y, -3.5f, -3.2f);
        Assert.False(h.IsActive("stick"));
    }

    [Fact]
    public void Easy42_a_finger_held_still_keeps_the_balloon_up_until_the_frozen_panel()
    {
        var h = Open(42);
        int index = h.SceneIndex;
        var s = h.ScreenOfWorld(Low); // easy42.hint2: a press anywhere, held the whole time
        // The hold is checked 0.2 s before the tick and again 0.1 s after it, which brackets the
        // moment of the win.
        h.Down(0, s).Frame().Run(TimedJoystick.TickAfter - 0.2f);
        Assert.False(h.IsActive("stick"));
        h.Run(0.3f);
        Assert.True(h.IsActive("stick"));
        Assert.InRange(At(h, "balloon").Y, 1f, 1.7f);
        h.Run(TimedJoystick.PanelAfter);
        // The finger lifts only after the panel time has passed, so the balloon is held up until
        // the freeze.
        h.Up(0, s).Frame();
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.False(h.IsActive("failManager"));
        Assert.False(Interactable(h, "hint") || Interactable(h, "skip") || Interactable(h, "restart"));
        AssertNext(h, index);
    }

    [Fact]
    public void Easy42_tapping_the_balloon_lets_it_sink_onto_the_cactus()
    {
        var h = Open(42);
        for (int i = 0; i < 8; i++) h.Tap("balloon").Run(0.5f);
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("stick"));
        AssertFailThenReload(h, "balloon");
    }

    [Fact]
    public void Easy42_a_finger_held_through_the_reload_does_not_steer_the_fresh_balloon()
    {
        var h = Open(42);
        // The loop ends at the fail so that the finger goes down while the old scene is still
        // there.
        for (int i = 0; i < 8 && !h.IsActive("failManager"); i++) h.Tap("balloon").Run(0.5f);
        Assert.True(h.IsActive("failManager"));
        var old = h.Get("balloon");
        // Held off to the side, away from the world origin, all through the reload.
        var held = h.ScreenOfWorld(Low + new Vector2(2.5f, 0));
        h.Down(0, held).Frame();
        // The reload replaces the balloon object, so a different reference shows it has happened;
        // 5 s of frames is the longest wait.
        for (int i = 0; i < h.FramesFor(5f) && ReferenceEquals(old, h.Get("balloon")); i++) h.Frame();
        Assert.NotSame(old, h.Get("balloon"));
        var start = At(h, "balloon");
        h.Run(1f);
        // Sideways movement is the sign of steering: the finger is held 2.5 units to the side and
        // must not pull the fresh balloon towards it.
        Assert.Equal(start.X, At(h, "balloon").X, 3);
        Assert.False(h.Get("circle").GetComponent<SpriteRenderer>()!.Enabled);
        h.Up(0, held).Frame();
        // The next press steers again.
        Push(h, Vector2.UnitX, 0.5f);
        Assert.True(At(h, "balloon").X > start.X + 0.5f);
    }

    [Fact]
    public void Easy43_driving_left_against_the_sign_brings_the_car_home()
    {
        var h = Open(43);
        SteerThrough(h, "car", Low, () => h.IsActive("finishManager"), At(h, "house")); // easy43.hint2: low, left to the house
        Assert.InRange(At(h, "car").Y, -3.3f, -3f); // it drove along the road
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy43_following_the_sign_drives_into_the_river()
    {
        var h = Open(43);
        SteerThrough(h, "car", Low, () => h.IsActive("failManager"), At(h, "river"));
        AssertFailThenReload(h, "car");
    }

    [Fact]
    public void Easy43_a_press_high_on_the_screen_neither_shows_the_stick_nor_moves_the_car()
    {
        var h = Open(43);
        var car = At(h, "car");
        var high = new Vector2(0, 3.2f);
        h.Down(0, h.ScreenOfWorld(high)).Frame();
        // The finger stays 2 units left of the press for 60 frames, long enough to see movement if
        // the press were taken.
        for (int i = 0; i < 60; i++) h.Move(0, h.ScreenOfWorld(high + new Vector2(-2, 0))).Frame();
        Assert.False(h.Get("circle").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(car.X, At(h, "car").X, 3);
        h.Up(0, h.ScreenOfWorld(high)).Frame();
    }

    [Fact]
    public void Easy44_an_upward_slide_lifts_the_rocket_round_the_storm_to_the_moon()
    {
        var h = Open(44); // easy44.hint2: low, right first, then up to the moon
        var knobY = new List<float>();
        // The condition is also a probe: each time it is asked, it records the knob's height and
        // then reports whether the level is won.
        SteerThrough(h, "rocket", Low, () => { knobY.Add(At(h, "circle").Y); return h.IsActive("finishManager"); },
            new Vector2(1.9f, -3.3f), new Vector2(1.9f, 1.6f), At(h, "moon"));
        // Compared to three decimals: the knob must stay at the height of the press while the
        // rocket itself climbs.
        Assert.All(knobY, y => Assert.Equal(Low.Y, y, 3)); // the knob only ever slid sideways
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy44_straight_up_flies_into_the_storm()
    {
        var h = Open(44);
        SteerThrough(h, "rocket", Low, () => h.IsActive("failManager"), new Vector2(0, 2.5f));
        AssertFailThenReload(h, "rocket");
    }

    [Fact]
    public void Easy45_the_snail_crawls_over_the_end_of_the_salt_line_to_the_lettuce()
    {
        var h = Open(45);
        var knob = h.Get("circle").GetComponent<SpriteRenderer>()!;
        Assert.True(knob.Enabled); // drawn from the start
        var start = At(h, "snail"); // easy45.hint2: up, over the top of the salt line, down to the lettuce
        // The waypoints take the snail up at its own x to 1.6, across at that height, and down at
        // the lettuce's x, which keeps it clear of the salt.
        SteerThrough(h, "snail", Low, () => h.IsActive("finishManager"),
            new Vector2(start.X, 1.6f), new Vector2(At(h, "lettuce").X, 1.6f), At(h, "lettuce"));
        Assert.True(knob.Enabled); // and never hidden
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy45_the_straight_way_crosses_the_salt()
    {
        var h = Open(45);
        SteerThrough(h, "snail", Low, () => h.IsActive("failManager"), At(h, "lettuce"));
        AssertFailThenReload(h, "snail");
    }

    [Fact]
    public void Easy46_hint_and_skip_lock_at_once_and_the_untouched_ball_drops_into_the_basket()
    {
        var h = Open(46);
        int index = h.SceneIndex;
        h.Run(0.2f);
        Assert.False(Interactable(h, "hint") || Interactable(h, "skip"));
        Assert.True(Interactable(h, "restart"));
        h.Tap("skip").Frame();
        Assert.False(h.IsActive("pannel1")); // a locked skip opens nothing
        // Nothing is pressed here; the test steps frames, at most 480, until the falling ball
        // wins.
        for (int i = 0; i < 60 * 8 && !h.IsActive("stick"); i++) h.Frame();
        Assert.True(h.IsActive("stick"));
        h.Run(1.05f);
        AssertNext(h, index);
    }

    [Fact]
    public void Easy46_restart_still_reloads_the_level_after_the_lock()
    {
        var h = Open(46);
        h.Run(0.3f);
        var ball = h.Get("ball");
        h.Tap("restart").Frame();
        // Index 45 after the first easy scene is level 46 again; the new ball object shows that it
        // was reloaded, not merely left running.
        Assert.Equal(GameBuild.EasyFirstIndex + 45, h.SceneIndex);
        Assert.NotSame(ball, h.Get("ball"));
    }

    [Fact]
    public void Easy47_the_cat_kept_under_the_roof_stays_dry_until_the_frozen_panel()
    {
        var h = Open(47);
        int index = h.SceneIndex;
        SteerThrough(h, "cat", Low, null, new Vector2(-2.1f, -3.5f)); // easy47.hint2: left under the roof, and stay
        // Covers the tick and the panel delay in one run; the win has to come from time alone,
        // with the cat left where it stopped.
        h.Run(TimedJoystick.TickAfter + TimedJoystick.PanelAfter);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("failManager"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        AssertNext(h, index);
    }

    [Theory]
    [InlineData(-0.4f)] // where it starts
    [InlineData(1.2f)]  // between two columns
    public void Easy47_a_cat_out_in_the_rain_gets_wet(float x)
    {
        var h = Open(47);
        SteerThrough(h, "cat", Low, () => h.IsActive("failManager"), new Vector2(x, -3.5f));
        // Rain can reach the cat after steering has ended, so up to 300 more frames are given for
        // the fail.
        for (int i = 0; i < 60 * 5 && !h.IsActive("failManager"); i++) h.Frame();
        Assert.False(h.IsActive("stick"));
        AssertFailThenReload(h, "cat");
    }

    [Fact]
    public void Easy48_held_down_the_whole_way_the_car_rolls_across_the_gap()
    {
        var h = Open(48);
        SteerThrough(h, "car", Low, () => h.IsActive("finishManager"), At(h, "flag")); // easy48.hint2: held down, right across the gap
        Assert.InRange(At(h, "car").Y, -3.3f, -3f);
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy48_let_go_over_the_gap_and_the_car_drops_into_the_river()
    {
        var h = Open(48);
        // Steering ends over the gap and the finger lifts there; the 3 s let the car fall to the
        // river.
        SteerThrough(h, "car", Low, null, new Vector2(0, -3.15f));
        h.Run(3f);
        AssertFailThenReload(h, "car");
    }

    [Fact]
    public void Easy49_the_diver_swims_round_the_shark_down_to_the_treasure()
    {
        var h = Open(49); // easy49.hint2: low, right past the shark, down, then left to the treasure
        // The first two points share x 1.5, so the diver goes down beside the shark and turns to
        // the treasure only at the bottom.
        SteerThrough(h, "diver", Low, () => h.IsActive("finishManager"),
            new Vector2(1.5f, 1.8f), new Vector2(1.5f, -3.4f), At(h, "treasure"));
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy49_straight_down_meets_the_shark()
    {
        var h = Open(49);
        SteerThrough(h, "diver", Low, () => h.IsActive("failManager"), At(h, "treasure"));
        AssertFailThenReload(h, "diver");
    }

    [Fact]
    public void Easy50_the_ghost_floats_round_the_inner_wall_and_out_of_the_window()
    {
        var h = Open(50); // easy50.hint2: right, up past the inner wall's end, out of the top right window
        SteerThrough(h, "ghost", Low, () => h.IsActive("finishManager"),
            new Vector2(1.9f, -2.6f), new Vector2(1.95f, 1f), At(h, "window"));
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy50_the_locked_door_and_the_walls_keep_the_ghost_in()
    {
        var h = Open(50);
        // Two seconds of push would carry the ghost on if the door gave way; the next push starts
        // from where this one leaves it.
        Push(h, new Vector2(-1, 0), 2f);
        Assert.InRange(At(h, "ghost").X, -2.4f, -2f); // against the door, not through it
        Push(h, new Vector2(0, 1), 2f);
        Assert.True(At(h, "ghost").Y < -0.6f); // under the inner wall
        Assert.False(h.IsActive("finishManager"));
    }
}
