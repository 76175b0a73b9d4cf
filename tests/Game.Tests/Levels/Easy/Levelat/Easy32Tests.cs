using Engine.Services;
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 32, the wolf in the flock.</summary>
public class Easy32Tests : LevelatPlayTest
{
    [Fact]
    public void Easy32_the_net_on_the_wolf_in_the_fleece_wins()
    {
        var h = Open(32);
        DragThrough(h, "net", Easy32.Flock[Easy32.Wolf]); // easy32.hint2: the net onto the sheep with the wolf's tail
        AssertFrozenWinThenNext(h, 32, DungKester.PanelAfter);
    }

    [Fact]
    public void Easy32_a_real_sheep_in_the_net_starts_the_level_again()
    {
        var h = Open(32);
        DragThrough(h, "net", Easy32.Flock[0]);
        AssertReloads(h, 32, "cross", DungKester.ReloadAfter);
    }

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
