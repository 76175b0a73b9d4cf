namespace Game.Tests.Levels.Hard;

/// <summary>"level90", the curtain: it slides only from its handle, and the answer ignores it.</summary>
public class Level90Tests : HardPlayTest
{
    [Theory]
    [InlineData(0f, false)]     // the middle of the curtain
    [InlineData(1.5f, false)]   // just short of the handle
    [InlineData(1.8f, true)]    // the handle
    public void Level90_the_curtain_slides_sideways_only_from_a_grab_more_than_1_6_right_of_its_centre(float grab, bool slides)
    {
        var h = OpenHard(90);
        var c = At(h, "ruleq4");
        h.Slide(c + new Vector2(grab, 0.3f), c + new Vector2(grab - 3f, 1.2f));
        h.Frames(2);
        var after = At(h, "ruleq4");
        Assert.Equal(c.Y, after.Y, 3);
        if (slides) Assert.Equal(c.X - 3f, after.X, 1);
        else Assert.Equal(c.X, after.X, 3);
    }

    // Ends with "level90.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level90_the_ears_say_cat_but_the_curtain_hides_an_owl_and_the_answer_ignores_the_curtain()
    {
        var h = OpenHard(90);
        h.Tap("choosefail").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("choosefail1").Frame();
        AssertFlash(h, "red", 1f);
        var c = At(h, "ruleq4");
        h.Slide(c + new Vector2(1.8f, 0), c + new Vector2(-1.6f, 0));
        Assert.True(At(h, "ruleq4").X < -3f); // the owl is in the open
        h.Tap("chooseright");
        AssertWinThenNext(h, 90, 0f, 1.7f);
    }
}
