using Game.Levels.Easy.Levelat;
using Game.Levels.Easy.MoreB;
using Game.Tests.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The sea level fed by dragging: what swims under the waves can be dragged out too.</summary>
public class Easy107Tests : LevelatPlayTest
{
    [Fact]
    public void Easy107_the_fish_on_the_ice_leave_the_seal_hungry_the_two_in_the_sea_win()
    {
        // Ends with "easy107.hint2": the 7 fish on the ice, then the 2 under the waves (the wait between only looks).
        var h = Open(107);
        for (int i = 0; i < 7; i++) DragThrough(h, i == 0 ? "banhran" : "banhran" + i, Easy107.MouthAt).Run(0.6f);
        h.Run(2f);
        Assert.False(h.IsActive("stick"));
        Assert.Equal(7, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);

        DragThrough(h, "banhran7", Easy107.MouthAt).Run(0.6f);
        DragThrough(h, "banhran8", Easy107.MouthAt);
        h.Run(RUleAnBanh.TickAfter + 0.1f);
        AssertFrozenWinThenNext(h, 107, RUleAnBanh.PanelAfter);
    }
}
