/*
 * Checks both ends of level 42, a timed hold that wins and taps that lose, and what becomes of a
 * finger that stays down while the scene reloads. The winning test builds its waits from
 * TimedJoystick's constants, so it follows them if they change.
 */
using Game.Levels.Easy.Joystick;

namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 42's own play-throughs, by input only.</summary>
public class Easy42Tests : JoystickPlayTest
{
    [Fact]
    public void Easy42_a_finger_held_still_keeps_the_balloon_up_until_the_frozen_panel()
    {
        var h = Open(42);
        int index = h.SceneIndex;
        var s = h.ScreenOfWorld(Low); // easy42.hint2: a press anywhere, held the whole time
        // Stops 0.2 s short of the tick; the next 0.3 s ends 0.1 s past it, so the win is caught
        // between the two checks.
        h.Down(0, s).Frame().Run(TimedJoystick.TickAfter - 0.2f);
        Assert.False(h.IsActive("stick"));
        h.Run(0.3f);
        Assert.True(h.IsActive("stick"));
        Assert.InRange(At(h, "balloon").Y, 1f, 1.7f);
        h.Run(TimedJoystick.PanelAfter);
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
        // Stops tapping as soon as the fail shows, so that the finger can go down before the
        // reload.
        for (int i = 0; i < 8 && !h.IsActive("failManager"); i++) h.Tap("balloon").Run(0.5f);
        Assert.True(h.IsActive("failManager"));
        var old = h.Get("balloon");
        // Held off to the side, away from the world origin, all through the reload.
        var held = h.ScreenOfWorld(Low + new Vector2(2.5f, 0));
        h.Down(0, held).Frame();
        // A reload builds new objects, so a changed reference marks it; the loop gives up after 5
        // s of frames.
        for (int i = 0; i < h.FramesFor(5f) && ReferenceEquals(old, h.Get("balloon")); i++) h.Frame();
        Assert.NotSame(old, h.Get("balloon"));
        var start = At(h, "balloon");
        h.Run(1f);
        Assert.Equal(start.X, At(h, "balloon").X, 3);
        Assert.False(h.Get("circle").GetComponent<SpriteRenderer>()!.Enabled);
        h.Up(0, held).Frame();
        // The next press steers again.
        Push(h, Vector2.UnitX, 0.5f);
        Assert.True(At(h, "balloon").X > start.X + 0.5f);
    }
}
