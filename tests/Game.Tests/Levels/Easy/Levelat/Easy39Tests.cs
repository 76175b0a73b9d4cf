using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 39, the doughnuts piled on three plates.</summary>
public class Easy39Tests : LevelatPlayTest
{
    [Fact]
    public void Easy39_each_plate_is_a_pile_of_three_and_the_bagel_and_ring_count_nothing()
    {
        var h = Open(39);
        DragThrough(h, "bagel", Easy39.MouthAt);
        DragThrough(h, "ring", Easy39.MouthAt);
        Assert.Equal(0, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);
        foreach (var plate in Easy39.Plates)
            for (int k = 0; k < 3; k++) DragThrough(h, TopAt(h, plate), Easy39.MouthAt).Run(0.6f);
        Assert.Equal(IndexOf(39) + 1, h.Prefs.GetInt(LevelatKey.levelat));
        h.Run(RUleAnBanh.TickAfter - 0.6f + 0.05f); // 0.6 s of it ran after the last doughnut
        AssertFrozenWinThenNext(h, 39, RUleAnBanh.PanelAfter);
    }

    /// <summary>The name of the doughnut on top of the pile at a plate (the one a press there takes).</summary>
    static string TopAt(Engine.Headless.HeadlessHost h, Vector2 plate)
        => h.Engine.Physics.TopmostAt(plate)!.Owner.Name;
}
