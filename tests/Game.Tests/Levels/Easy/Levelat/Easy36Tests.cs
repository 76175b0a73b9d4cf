using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 36, the hoop behind the two cactus fences.</summary>
public class Easy36Tests : LevelatPlayTest
{
    [Theory]
    [InlineData("cct", 1.9f, -1f)]        // standing fence up, lying one gone: in from below
    [InlineData("cctngang", -1f, 2f)]     // lying fence up, standing one gone: in from the left
    public void Easy36_after_either_button_the_ball_goes_in_through_the_open_side(string button, float viaX, float viaY)
    {
        var h = Open(36);
        h.Tap(button); // easy36.hint2: a button opens one side, the ball goes round through the gap
        DragThrough(h, "daroi", new(viaX, viaY), Easy36.HoopAt);
        Assert.False(h.IsActive("cross"));
        AssertFrozenWinThenNext(h, 36, rulelevel4.PanelAfter);
    }

    [Fact]
    public void Easy36_with_both_fences_up_the_ball_hits_one_and_the_level_starts_again()
    {
        var h = Open(36);
        DragThrough(h, "daroi", new(1.9f, -1f), Easy36.HoopAt);
        AssertReloads(h, 36, "cross", NeBanh.ReloadAfter);
    }
}
