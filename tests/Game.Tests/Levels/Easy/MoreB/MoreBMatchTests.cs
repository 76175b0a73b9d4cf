using Engine.Rendering;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>Easy 102's shoes, paired by their other foot, and easy 103's grid, counted with a pencil.</summary>
public class MoreBMatchTests : FSeriesPlayTest
{
    static bool Shown(Engine.Headless.HeadlessHost h, string name) => h.Get(name).GetComponent<SpriteRenderer>()!.Enabled;

    [Fact]
    public void Easy102_the_red_left_shoe_slides_back_and_three_true_pairs_win()
    {
        var h = Open(102);
        var home = At(h, "redShoe");
        int wrong = h.Sounds.Count(s => s == "wrong");
        Drag(h, "redShoe", At(h, "shelfRedLeft"));
        Assert.Equal(home, At(h, "redShoe"));
        Assert.Equal(wrong + 1, h.Sounds.Count(s => s == "wrong"));
        Assert.True(Shown(h, "shelfRedLeft") && Shown(h, "redShoe"));
        Assert.False(h.IsActive("hand"));

        Drag(h, "blueShoe", At(h, "shelfBlue")).Frame();
        Assert.False(Shown(h, "blueShoe") || Shown(h, "shelfBlue"));
        // The first pair made: the sign goes and the hand points at the red shoe, until that pair is made too.
        Assert.True(h.IsActive("hand"));
        Assert.False(Shown(h, "levelF94"));
        Drag(h, "redShoe", At(h, "shelfRed")).Frame();
        Assert.False(h.IsActive("hand"));
        Assert.False(h.IsActive("finishManager"));

        Drag(h, "greenShoe", At(h, "shelfGreen")).Frame();
        AssertFinishThenNext(h, 102);
    }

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
