using Engine.Services;
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>The series' exact comparisons: the key's raise rule and the stacking bounds.</summary>
public class LevelatRuleTests : LevelatPlayTest
{
    [Theory]
    [InlineData(0, 121, 121)]      // unset reads 0
    [InlineData(130, 121, 130)]    // only grows
    [InlineData(121, 121, 121)]
    [InlineData(-5, 1, 1)]         // signed comparison
    public void The_key_takes_a_value_only_when_it_is_larger(int stored, int value, int expected)
    {
        var prefs = new MemoryPreferences();
        if (stored != 0) prefs.SetInt(LevelatKey.levelat, stored);
        LevelatKey.Raise(prefs, value);
        Assert.Equal(expected, prefs.GetInt(LevelatKey.levelat));
    }

    [Fact]
    public void A_win_leaves_a_larger_stored_key_alone()
    {
        var h = Open(31, levelat: 200);
        DragThrough(h, "hoop", Easy31.BallAt).Run(rulelevel4.PanelAfter + 0.1f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(200, h.Prefs.GetInt(LevelatKey.levelat));
    }

    // r2 at (0, 0) throughout; the others as given.
    [Theory]
    [InlineData(0.05f, 0.1f, -0.05f, -0.2f, 0f, -0.4f, true)]
    [InlineData(0.1f, 0.1f, -0.05f, -0.2f, 0f, -0.4f, false)]    // x bound is strict
    [InlineData(0.05f, 0.06f, -0.05f, -0.2f, 0f, -0.4f, false)]  // r1 not above the lower bound
    [InlineData(0.05f, 0.14f, -0.05f, -0.2f, 0f, -0.4f, false)]
    [InlineData(0.05f, 0.1f, -0.05f, -0.26f, 0f, -0.45f, false)] // r3 too far below r2
    [InlineData(0.05f, 0.1f, -0.05f, -0.2f, 0f, -0.47f, false)]  // r4 too far below r3
    [InlineData(0.05f, 0.1f, -0.05f, -0.2f, 0.12f, -0.4f, false)] // r4 off the column
    public void Stacked_bounds(float r1x, float r1y, float r3x, float r3y, float r4x, float r4y, bool stacked)
        => Assert.Equal(stacked, RuleGhepBanh.Stacked(Vector2.Zero, new(r1x, r1y), new(r3x, r3y), new(r4x, r4y)));
}
