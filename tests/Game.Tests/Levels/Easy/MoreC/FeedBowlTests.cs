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

    /// <summary>The bowl stands at the back of the boards, and every piece lies on them, in front of the wall.</summary>
    [Theory]
    [InlineData(114, 8, "")]
    [InlineData(116, 11, "a")]
    public void The_bowl_stands_at_the_back_of_the_boards_and_every_piece_lies_on_them(int n, int pieces, string suffix)
    {
        var h = Open(n);
        var boards = h.Get("boards").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        float back = At(h, "boards").Y + boards.Size.Y / 2 - boards.Size.Y * Game.Art.Props.FootingPropArt.BoardsBack;
        var bowl = h.Get("bowl").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        Assert.InRange(back - (At(h, "bowl").Y - bowl.Size.Y / 2), 0f, 0.3f);
        for (int i = 1; i <= pieces; i++)
            Assert.True(At(h, $"anhbanh{i}{suffix}").Y < back, $"piece {i} lies on the boards");
        Assert.True(boards.SortingOrder < bowl.SortingOrder);
    }
}
