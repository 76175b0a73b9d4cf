/*
 * Tries both decoys before the answer, the ice cream on the very spot the cloud needs, so the
 * place alone cannot win. The cloud then finishes the level, and neither it nor the sun can be
 * found afterwards.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 69's own play-throughs, by input only.</summary>
public class Easy69Tests : ThemedPlayTest
{
    [Fact]
    public void Easy69_the_fan_and_the_ice_cream_change_nothing_the_cloud_over_the_sun_saves_the_snowman()
    {
        var h = Open(69);
        int index = h.SceneIndex;
        Lead(h, "fan", Easy69.Snowman);
        Lead(h, "iceCream", Easy69.Sun);
        h.Run(1f);
        Assert.False(h.IsActive("finishManager"));
        Assert.True(h.IsActive("sun"));

        Lead(h, "cloud", Easy69.Sun);
        Assert.True(h.IsActive("finishManager"));
        Assert.Null(h.Find("sun"));
        Assert.Null(h.Find("cloud"));
        h.Run(3f);
        AssertNext(h, index);
    }
}
