using System.Numerics;
using Engine.Services;
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>The series' exact comparisons: the key's raise rule, the stacking bounds and the race of win and fail.</summary>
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

    /// <summary>
    /// The net touches the wolf, stays there <paramref name="hold"/> seconds, and moves on to a sheep (about 0.2 s
    /// more): a fail that ends before the 2 s freeze reloads the level; one that would end after it stands still
    /// behind the frozen panel.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.8f, false)]
    public void Easy32_a_sheep_after_the_wolf_reloads_only_when_its_fail_ends_first(float hold, bool reloads)
    {
        var h = Open(32);
        var wolf = Easy32.Flock[Easy32.Wolf];
        h.Down(0, h.ScreenOfWorld(Easy32.NetAt)).Frame();
        Glide(h, Easy32.NetAt, wolf);
        Assert.True(h.IsActive("stick"));
        h.Run(hold);
        Glide(h, wolf, Easy32.Flock[3]);
        Assert.True(h.IsActive("cross"));
        h.Run(3f);
        Assert.Equal(reloads, !h.IsActive("pannel"));
        Assert.Equal(reloads ? 0 : IndexOf(32) + 1, h.Prefs.GetInt(LevelatKey.levelat));
        if (!reloads) Assert.True(h.IsActive("cross"));
    }

    static void Glide(Engine.Headless.HeadlessHost h, Vector2 from, Vector2 to)
    {
        for (int i = 1; i <= 12; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, to, i / 12f))).Frame();
        h.Frame();
    }
}
