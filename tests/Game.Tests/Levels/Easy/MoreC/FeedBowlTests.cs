using Game.Pieces;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 114 and 116, the bowl levels: what reaches the bowl stays, OK judges.</summary>
public class FeedBowlTests : FSeriesPlayTest
{
    static void Move(Engine.Headless.HeadlessHost h, string piece, Vector2 to) => h.Slide(At(h, piece), to);

    [Theory]
    [InlineData(114, new[] { "anhbanh2", "anhbanh4", "anhbanh5", "anhbanh7", "anhbanh8" }, "anhbanh1")]   // chocolate
    [InlineData(116, new[] { "anhbanh1a", "anhbanh3a", "anhbanh4a", "anhbanh6a", "anhbanh7a", "anhbanh9a", "anhbanh11a" }, "anhbanh2a")] // carrot
    public void What_reaches_the_bowl_stays_in_it_and_OK_wins_only_on_the_right_ones(int n, string[] right, string wrong)
    {
        var h = Open(n);
        Move(h, right[0], At(h, "bowl"));
        var inBowl = h.Piece<TouchPiece>(right[0]);
        Assert.True(inBowl.Frozen);
        // Frozen for good: a touch on it no longer picks it up.
        var at = At(h, right[0]);
        h.Slide(at, at + new Vector2(0, -1.5f));
        Assert.False(inBowl.hln);
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));   // too few
        foreach (var piece in right.Skip(1)) Move(h, piece, At(h, "bowl"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("buttonOK").Frame();
        AssertFinishThenNext(h, n);

        // The look-alike treat spoils the bowl: all the right ones and OK still show the mark.
        h = Open(n);
        Move(h, wrong, At(h, "bowl"));
        foreach (var piece in right) Move(h, piece, At(h, "bowl"));
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));
        h.Run(3f);
        Assert.False(h.IsActive("finishManager"));
    }
}
