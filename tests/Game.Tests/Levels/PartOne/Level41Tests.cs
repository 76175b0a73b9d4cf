/*
 * Covers the tilt rule through rule41 and then two drops in the opened level. Together the drops
 * show that the tilt at the moment of the tap decides where the ball lands: one tilts before the
 * tap and straightens up at once, the other tilts just after it.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 41: its rules and its play-throughs from the level list.</summary>
public class Level41Tests : PartOneSteps
{
    /// <summary>
    /// The push works in one direction: 0.48 itself is not enough, and a strong tilt the other way,
    /// -0.9, does nothing.
    /// </summary>
    [Theory]
    [InlineData(0.48f, false)]
    [InlineData(0.481f, true)]
    [InlineData(-0.9f, false)]
    public void Level41_only_a_tilt_strictly_past_the_threshold_switches_the_push_on(float x, bool pushes)
        => Assert.Equal(pushes, rule41.Pushes(x));

    // Plays "level41.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level41_a_drop_with_the_phone_tilted_right_lands_in_the_basket()
    {
        var h = Open(41);
        h.Tilt(new Vector3(0.6f, -0.8f, 0));
        h.Tap("cat");
        h.Upright();
        Until(h, "stick", 2.5f);
        Assert.False(h.Get("ball").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        PanelThenNext(h, 41);
    }

    [Fact]
    public void Level41_a_flat_drop_lands_in_the_puddle_and_tilting_afterwards_changes_nothing()
    {
        var h = Open(41, (K.rungYN, 1));
        h.Tap("cat");
        h.Tilt(new Vector3(1f, -0.2f, 0));
        // Stops on the first frame of the mark, so the flash is timed from its start.
        for (int i = 0; i < h.FramesFor(2.5f) && !h.IsActive("red"); i++) h.Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Run(2f);
        Assert.False(h.IsActive("stick"));
    }
}
