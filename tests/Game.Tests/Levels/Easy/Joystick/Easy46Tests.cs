/*
 * Leaves the ball of level 46 alone to win, and checks that hint and skip are locked soon after
 * the load while restart keeps working.
 */
using Game.Scenes;

namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 46's own play-throughs, by input only.</summary>
public class Easy46Tests : JoystickPlayTest
{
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
        // Waits for the ball frame by frame, up to 480 frames, and leaves as soon as the win
        // shows.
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
        // Level 46 is the 46th easy scene, so it sits 45 after the first.
        Assert.Equal(GameBuild.EasyFirstIndex + 45, h.SceneIndex);
        Assert.NotSame(ball, h.Get("ball"));
    }
}
