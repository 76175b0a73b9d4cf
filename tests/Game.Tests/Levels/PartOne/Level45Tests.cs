/*
 * Plays three outcomes of the moving mice: the box catches a computer mouse and wins, it catches a
 * live one and the level reloads, or the cat clears live mice from its area. The box ignores drags
 * at first, so each run lets time pass before the drag that matters.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 45: its rules and its play-throughs from the level list.</summary>
public class Level45Tests : PartOneSteps
{
    [Fact]
    public void Level45_the_box_wakes_after_three_seconds_and_catching_a_computer_mouse_wins()
    {
        var h = Open(45);
        var box = At(h, "dichuyenhop");
        // Dragged too early, the box must not move at all.
        Drag(h, "dichuyenhop", new Vector2(0, 1));
        Assert.Equal(box, At(h, "dichuyenhop"));
        h.Run(2.5f);
        Drag(h, "dichuyenhop", new Vector2(-1f, -0.2f));
        Until(h, "stick", 6f);
        PanelThenNext(h, 45);
    }

    [Fact]
    public void Level45_catching_a_live_mouse_first_reloads_in_slow_motion_and_restores_the_time_scale()
    {
        var h = Open(45, (K.rungYN, 1));
        h.Run(3.1f);
        Drag(h, "dichuyenhop", new Vector2(-0.5f, -1f));
        // Stops as soon as the mark shows, so the waits below count from the catch.
        for (int i = 0; i < h.FramesFor(6f) && !h.IsActive("red"); i++) h.Frame();
        Assert.True(h.IsActive("red"));
        Assert.Equal(rule45a.SlowScale, h.Engine.Time.TimeScale);
        Assert.Single(h.Vibrations);
        // The mark is still up after 0.8 s and gone after 1.3 s, so the reload falls between the
        // two.
        h.Run(0.8f);
        Assert.True(h.IsActive("red"));
        h.Run(0.5f);
        Assert.Equal("level45", h.SceneName);
        Assert.False(h.IsActive("red"));
        // The time scale belongs to the engine, not the scene, so a reload alone would not be
        // proof that normal speed is back.
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level45_the_cat_eats_the_live_mice_it_meets()
    {
        var h = Open(45);
        h.Run(3.1f);
        Drag(h, "dichuyenco", new Vector2(0.5f, -1.8f));
        h.Run(6f);
        // Looks just at the area left of centre and below -1.5; tagged mice elsewhere may remain.
        Assert.DoesNotContain(h.Engine.FindWithTag("cct"), m => m.Transform.Position.Y < -1.5f && m.Transform.Position.X < 0f);
        Assert.False(h.IsActive("red"));
    }
}
