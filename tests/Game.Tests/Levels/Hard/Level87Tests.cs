using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Hard;

/// <summary>"level87", the sleeping runner: GO and the whistle are wrong until a shake wakes him.</summary>
public class Level87Tests : HardPlayTest
{
    // Ends with "level87.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level87_GO_and_the_whistle_are_wrong_without_a_pulse_until_a_shake_wakes_the_runner()
    {
        var h = OpenHard(87, (K.rungYN, 1));
        h.Tap("dungne").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("saine").Frame();
        AssertFlash(h, "red", 1f);
        Assert.Empty(h.Vibrations); // the q family never vibrates
        Assert.False(h.IsActive("running"));

        h.Shake(0.3f);
        Assert.True(h.IsActive("running"));
        h.Run(2f); // armed for good, long after the shake
        h.Tap("saine").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("dungne");
        AssertWinThenNext(h, 87, 0f, 1.7f);
    }

    [Theory]
    [InlineData(3f, -1f, false)]     // squared length exactly 10
    [InlineData(3f, -1.05f, true)]
    [InlineData(0f, -1f, false)]     // lying still
    public void Level87_only_a_squared_acceleration_above_ten_arms_GO(float x, float y, bool armed)
    {
        var h = OpenHard(87);
        h.Tilt(new Vector3(x, y, 0)).Frame();
        h.Upright().Tap("dungne");
        h.Frame();
        Assert.Equal(!armed, h.IsActive("red"));
        Assert.Equal(armed, h.IsActive("stick"));
    }
}
