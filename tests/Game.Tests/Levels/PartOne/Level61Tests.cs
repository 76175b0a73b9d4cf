/*
 * Checks level 61 through its two scale limits and by play. The play tests pinch the cloud, drop a
 * piece on the sun and let time run, because the outcome depends on which piece lands and whether
 * the cloud had grown first.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 61: its rules and its play-throughs from the level list.</summary>
public class Level61Tests : PartOneSteps
{
    [Theory]
    [InlineData(0.738f, true)]
    [InlineData(0.7381f, false)]
    [InlineData(0.1f, true)]
    public void Level61_the_cloud_steps_only_up_to_its_ceiling(float scale, bool steps) => Assert.Equal(steps, rule61a3.StepGate(scale));

    /// <summary>
    /// Growth counts from 0.7 and steps stop above 0.738, so a cloud can be grown and still accept
    /// another step.
    /// </summary>
    [Theory]
    [InlineData(0.6999f, false)]
    [InlineData(0.7f, true)]
    public void Level61_the_cloud_counts_as_grown_from_seven_tenths(float scale, bool grown) => Assert.Equal(grown, rule61a3.IsGrown(scale));

    // Ends with "level61.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level61_stretching_the_cloud_over_the_sun_wins_and_then_the_umbrella_is_harmless()
    {
        var h = Open(61);
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        var scale = h.Get("cloud").Transform.LocalScale.X;
        // The gate looks at the scale before a step, so the last step may end a little above
        // 0.738; hence the looser limit of 0.76.
        Assert.InRange(scale, rule61a3.Grown, 0.76f);
        // Spreading further changes nothing past the ceiling.
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        Assert.Equal(scale, h.Get("cloud").Transform.LocalScale.X);
        Drag(h, "rule61a2", At(h, "sun"));
        h.Run(1.3f);
        Assert.True(h.IsActive("stick"));
        Assert.True(ChildActive(h, "cloud", "cb"));
        Assert.False(h.Get("cloud").GetComponent<SpriteRenderer>()!.Enabled);
        h.Run(1.6f);
        Assert.False(h.IsActive("red"));
        PanelThenNext(h, 61, 0.3f);
    }

    [Theory]
    [InlineData("rule61a1", "trai")]
    [InlineData("rule61a2", "phai")]
    public void Level61_a_piece_let_go_on_the_sun_before_the_cloud_has_grown_fails(string piece, string failure)
    {
        var h = Open(61, (K.rungYN, 1));
        Drag(h, piece, At(h, "sun"));
        Assert.True(ChildActive(h, piece, failure));
        Assert.False(h.Get(piece).GetComponent<SpriteRenderer>()!.Enabled);
        AssertReload(h, 61, 2f, 1f, piece);
        Assert.Single(h.Vibrations);
    }

    /// <summary>
    /// Both endings run here: the stick and the red mark are active together, then the reload
    /// clears the stick and puts the cloud back at its starting scale.
    /// </summary>
    [Fact]
    public void Level61_the_balloon_fails_even_after_the_cloud_has_won()
    {
        var h = Open(61);
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        Drag(h, "rule61a1", At(h, "sun"));
        Until(h, "red", 2.1f);
        Assert.True(h.IsActive("stick"));
        h.Run(1.1f);
        Assert.False(h.IsActive("stick"));
        Assert.Equal(Level61.CloudStart, h.Get("cloud").Transform.LocalScale.X);
    }
}
