using Game.Levels.Idioms;
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 49: its rules and its play-throughs from the level list.</summary>
public class Level49Tests : LevelPlayTest
{
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(1.51f, true)]
    [InlineData(-2f, false)]
    public void Level49_a_jolt_is_z_strictly_past_one_and_a_half(float z, bool jolt) => Assert.Equal(jolt, rule49a.Jolts(new Vector3(0, -1, z)));

    [Fact]
    public void Level49_mice_come_and_go_and_a_jolt_wins()
    {
        var h = Open(49);
        h.Run(20f);
        Assert.False(h.IsActive("stick"));
        // The copies remove themselves past the far edge, so the lanes hold only what is crossing.
        Assert.InRange(h.Engine.FindAllOf<Runner>().Count(), 1, 25);
        h.Tilt(new Vector3(0, -1, 2f)).Frame();
        h.Upright();
        Assert.True(h.IsActive("toi"));
        AssertWinThenNext(h, 49, 2.5f, 1.7f);
    }
}
