using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The zones that take an exact count of pieces (easy 72, 73 and 82).</summary>
public class ExactFeedTests : FSeriesThreePlayTest
{
    /// <summary>
    /// A piece carried into the zone, out again and back in within one drag is still one piece: with the rest fed
    /// normally the count stays one short, so neither the zone nor OK finishes.
    /// </summary>
    [Theory]
    [InlineData(72, "nut1", "nut2", "OKbutton")]
    [InlineData(73, "carrot1", "", "buttonOK")]
    [InlineData(82, "fish1", "fish2", "buttonOK")]
    public void A_piece_fed_out_and_back_in_counts_once(int n, string twice, string rest, string ok)
    {
        var h = Open(n);
        var zone = n == 72 ? Easy72.Hollow : ExactFeed.Zone;
        Grab(h, twice);
        To(h, zone, 4);
        To(h, zone + new Vector2(0, -2.2f), 4);
        To(h, zone, 4);
        Lift(h, zone);
        h.Frames(2);
        foreach (var piece in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Feed(h, piece, zone);
        h.Tap(ok).Run(0.5f);
        Assert.False(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData(73, "carrot1 carrot3")]         // Ends with "easy73.hint2": two carrots, then OK
    [InlineData(82, "fish1 fish2 fish4")]       // Ends with "easy82.hint2": three fish, then OK
    public void The_exact_meal_then_OK_wins(int n, string fed)
    {
        var h = Open(n);
        foreach (var p in fed.Split(' ')) Feed(h, p, ExactFeed.Zone);
        h.Tap("buttonOK");
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(73, "carrot1")]
    [InlineData(73, "carrot1 carrot2 carrot3")]
    [InlineData(73, "carrot1 chili carrot2")]
    [InlineData(73, "chili")]
    [InlineData(82, "fish1 fish2 cat fish3")]
    [InlineData(82, "fish1 fish2 fish3 fish4")]
    public void Any_other_meal_shows_the_mark_at_OK(int n, string fed)
    {
        var h = Open(n);
        foreach (var p in fed.Split(' ')) Feed(h, p, ExactFeed.Zone);
        h.Tap("buttonOK");
        Assert.True(h.IsActive("falseObject"));
        Assert.False(h.IsActive("finishManager"));
    }

    [Fact]
    public void Easy82_the_tank_stands_on_a_sideboard_wider_than_it_and_drawn_behind_the_fish()
    {
        var h = Open(82);
        var tank = h.Get("zone").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var board = h.Get("sideboard").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        // The sideboard's top is 16 of its drawing's 432 down.
        float foot = At(h, "zone").Y - tank.Size.Y / 2, top = At(h, "sideboard").Y + board.Size.Y * (0.5f - 16f / 432f);
        Assert.InRange(foot - top, -0.03f, 0.03f);
        Assert.True(board.Size.X > tank.Size.X, "the sideboard is wider than the tank on it");
        Assert.True(board.SortingOrder < h.Get("fish1").GetComponent<Engine.Rendering.SpriteRenderer>()!.SortingOrder);
    }
}
