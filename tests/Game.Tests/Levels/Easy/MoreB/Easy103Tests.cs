using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>Easy 103: the grid, counted with a pencil.</summary>
public class Easy103Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy103_the_pencil_marks_the_grid_under_the_finger_and_the_big_squares_count_too()
    {
        var h = Open(103);
        h.Down(0, h.ScreenOfWorld(new(-1.2f, 2f))).Frames(3);
        Assert.Single(h.Engine.FindAll("trail"));
        Assert.Equal(3, h.Get("board").Children.Count);
        h.Move(0, h.ScreenOfWorld(new(1.2f, -0.2f))).Frame();
        h.Up(0, h.ScreenOfWorld(new(1.2f, -0.2f))).Frame();
        Assert.Empty(h.Engine.FindAll("trail"));
        Assert.Equal(4, h.Get("board").Children.Count);   // the marks stay
        // Away from the board the pencil leaves no mark.
        h.TapWorld(new(0, -1.8f));
        Assert.Equal(4, h.Get("board").Children.Count);

        h.Tap("ChooseFalse1");                  // 9: only the small ones
        Assert.True(h.IsActive("falseObject1"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // 14
        AssertFinishThenNext(h, 103);
    }
}
