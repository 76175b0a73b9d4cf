using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The shy ones won over by a piece held at them for three seconds (easy 75 and 84).</summary>
public class HoldAtTests : FSeriesThreePlayTest
{
    static readonly Vector2 Dog = HoldAt.Target;

    [Theory]
    [InlineData(75, "bone")]     // Ends with "easy75.hint2": the bone held at the dog's nose over 3 s
    [InlineData(84, "candle")]   // Ends with "easy84.hint2": the candle held on the ice over 3 s
    public void The_wanted_piece_held_there_for_three_seconds_wins(int n, string piece)
    {
        var h = Open(n);
        Grab(h, piece);
        To(h, Dog, 4);
        Assert.True(h.IsActive("failObject")); // it growls at first
        h.Run(1f);
        Assert.False(h.IsActive("failObject"));
        h.Run(2.2f);
        Assert.True(h.IsActive("objectAfter"));
        Assert.False(h.IsActive(piece));
        Lift(h, Dog);
        h.Run(0.35f);
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(75, "bone", "cat")]
    [InlineData(84, "candle", "torch")]
    public void Letting_go_early_starts_the_wait_again_and_the_other_piece_only_flashes_the_mark(int n, string piece, string other)
    {
        var h = Open(n);
        Grab(h, other);
        To(h, Dog);
        h.Run(3.5f);
        Assert.False(h.IsActive("objectAfter"));
        Lift(h, Dog);
        Assert.Contains("wrong", h.Sounds);
        h.Run(1f);
        Assert.False(h.IsActive("failObject"));
        Grab(h, piece);
        To(h, Dog);
        h.Run(2f);
        To(h, new Vector2(-1.5f, -2f));
        h.Frames(2);
        To(h, Dog);
        h.Run(2f); // 4 s near the dog in all, never 3 at once
        Assert.False(h.IsActive("objectAfter"));
        Assert.False(h.IsActive("finishManager"));
    }
}
