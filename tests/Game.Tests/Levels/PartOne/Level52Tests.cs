namespace Game.Tests.Levels.PartOne;

/// <summary>Level 52: its rules and its play-throughs from the level list.</summary>
public class Level52Tests : PartOneSteps
{
    // Ends with "level52.hint2" played as it reads (after any decoys).
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, true)]
    [InlineData(new[] { 1, 1, 2, 3, 4, 5, 6 }, true)] // a second press of a button counts for nothing
    [InlineData(new[] { 2, 1, 3, 4, 5, 6 }, false)]
    [InlineData(new[] { 1, 2, 3, 4, 6, 5 }, false)]
    public void Level52_the_verdict_comes_after_the_sixth_number(int[] presses, bool wins)
    {
        var h = Open(52);
        for (int i = 0; i < presses.Length - 1; i++) h.Tap("mau" + presses[i]);
        Assert.False(h.IsActive("stick") || h.IsActive("red"));
        Assert.Equal("1", h.Get("textbox" + presses[0]).GetComponent<Text>()!.Value);
        Assert.True(h.IsActive("gameo" + presses[0]));
        h.Tap("mau" + presses[^1]);
        if (wins) AssertWinThenNext(h, 52, 0f, 1.7f);
        else AssertReload(h, "mau1");
    }
}
