using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 59: its rules and its play-throughs from the level list.</summary>
public class Level59Tests : PartOneSteps
{
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(7, false)]
    public void Level59_only_nineteen_is_right(int counter, bool right) => Assert.Equal(right, rule59a.Right(counter));

    [Fact]
    public void Level59_the_sign_starts_at_seven_and_nineteen_wins()
    {
        var h = Open(59, (K.rungYN, 1));
        Assert.Equal("7", Shown(h, "textbox1"));
        h.Tap("checkne");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        for (int i = 0; i < 8; i++) h.Tap("downNe");
        Assert.Equal("-1", Shown(h, "textbox1"));
        for (int i = 0; i < 20; i++) h.Tap("upNe");
        Assert.Equal("19", Shown(h, "textbox1"));
        h.Tap("checkne");
        Assert.False(h.IsActive("red"));
        h.Run(0.25f);
        Assert.True(h.IsActive("stick"));
        // A second check, even at 19, is wrong once the win has started.
        h.Tap("checkne");
        Assert.True(h.IsActive("red"));
        h.Run(1.6f);
        Assert.False(h.IsActive("pannel"));
        PanelThenNext(h, 59, 0.2f);
    }

    /// <summary>
    /// The shop and its name board stand on the pavement: the shop's drawn foot (0.32 above its box's) and the board's
    /// posts on its top, the posts up to the board; the time and its controls lie on the street below, under the sky.
    /// </summary>
    [Fact]
    public void Level59_the_shop_and_its_board_stand_on_the_pavement_above_the_controls()
    {
        var h = Open(59, (K.rungYN, 1));
        float pavement = WorldBox.Picture(h, "pavement").Top;
        Assert.Equal(pavement, WorldBox.Picture(h, "shop").Bottom + 0.32f, 2);
        var board = WorldBox.Picture(h, "shopName_en");
        foreach (var post in new[] { "boardPostLeft", "boardPostRight" })
        {
            var p = WorldBox.Picture(h, post);
            Assert.InRange(p.Bottom, pavement - 0.05f, pavement);
            Assert.InRange(p.Top, board.Bottom, board.CentreY);
            Assert.InRange(p.CentreX, board.Left, board.Right);
        }
        foreach (var control in new[] { "closes", "textbox1", "upNe", "downNe", "checkne" })
            Assert.True(WorldBox.Ui(h, control).Top <= pavement, $"{control} reaches above the pavement");
    }
}
