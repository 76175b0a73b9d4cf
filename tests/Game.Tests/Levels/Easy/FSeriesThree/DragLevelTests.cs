using System.Numerics;
using Engine.Headless;
using Engine.Physics;
using Game.Levels.Easy.FSeriesThree;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The drag riddles of easy 71 to 75, played with one finger through input only.</summary>
public class DragLevelTests : FSeriesPlayTest
{
    /// <summary>Finger down on a piece; <see cref="To"/> moves it, <see cref="Lift"/> ends the touch.</summary>
    static Vector2 Grab(HeadlessHost h, string piece)
    {
        var at = At(h, piece);
        h.Down(0, h.ScreenOfWorld(at)).Frame();
        return at;
    }

    static HeadlessHost To(HeadlessHost h, Vector2 world, int frames = 3)
    {
        h.Move(0, h.ScreenOfWorld(world));
        return h.Frames(frames);
    }

    static HeadlessHost Lift(HeadlessHost h, Vector2 world) => h.Up(0, h.ScreenOfWorld(world)).Frame();

    static readonly Vector2 OnWood = Rubbing.Zone, OffWood = Rubbing.Zone + new Vector2(0, 1.6f);

    static void Rub(HeadlessHost h, int times)
    {
        for (int i = 0; i < times; i++) { To(h, OnWood); To(h, OffWood); }
    }

    [Theory]
    [InlineData(71)]   // Ends with "easy71.hint2": on and off the wood ten times within 4 seconds
    [InlineData(83)]   // Ends with "easy83.hint2": the feather on and off the cat ten times within 4 seconds
    public void Ten_fast_rubs_show_the_result_and_finish(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 9);
        h.Frames(2);
        Assert.False(h.IsActive("hienNhan"));
        Rub(h, 1);
        h.Frames(2);
        Assert.True(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(1.5f);
        Lift(h, OffWood);
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(71)]
    [InlineData(83)]
    public void Ten_rubs_across_two_windows_show_nothing(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 6);
        h.Run(3.7f); // the 4 s window from the start closes and its count goes
        Rub(h, 6);
        h.Run(2f);
        Assert.False(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
    }

    static void Feed(HeadlessHost h, string piece, Vector2 target)
    {
        Grab(h, piece);
        To(h, target, 6);
        Lift(h, target);
        h.Frames(2);
    }

    [Fact]
    public void Easy72_three_nuts_fill_the_hollow_the_mushroom_and_OK_do_nothing()
    {
        var h = Open(72);
        Settle(h, "nut3");
        Feed(h, "mushroom", Easy72.Hollow);
        h.Tap("OKbutton");
        Feed(h, "nut1", Easy72.Hollow);
        Feed(h, "nut2", Easy72.Hollow);
        Assert.False(h.IsActive("finishManager"));
        Assert.Empty(h.Errors);
        Feed(h, "nut3", Easy72.Hollow);
        h.Run(0.4f);
        Assert.True(h.Get("nut3").Transform.LocalScale.X < 0.1f); // stored away
        AssertFinishThenNext(h, 72);
    }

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

    /// <summary>Frames until the piece has stopped falling (at most 5 s of game time).</summary>
    static float Settle(HeadlessHost h, string piece)
    {
        float y = At(h, piece).Y;
        for (int i = 0; i < 300; i++)
        {
            h.Frame();
            float now = At(h, piece).Y;
            if (MathF.Abs(now - y) < 1e-4f && h.Get(piece).GetComponent<Body>()!.Velocity.Length() < 1e-3f) break;
            y = now;
        }
        return At(h, piece).Y;
    }

    [Fact]
    public void Easy72_the_nut_in_the_crown_falls_through_the_branch_lands_solid_and_counts_once_fed()
    {
        var h = Open(72);
        var collider = h.Get("nut3").GetComponent<BoxCollider>()!;
        Assert.True(At(h, "nut3").Y > Easy72.Branch);
        Assert.True(collider.IsTrigger); // above the middle it passes through the branch
        float half = collider.Size.Y / 2;
        Assert.Equal(Easy72.Ground + 0.15f + half, Settle(h, "nut3"), 0.05f);
        Assert.False(collider.IsTrigger);
        Assert.False(h.IsActive("finishManager"));

        // Let go beside the hollow it goes back up and, solid for good, rests on the branch this time.
        Feed(h, "nut3", new(-1.4f, 2.6f));
        Assert.Equal(Easy72.Branch + 0.075f + half, Settle(h, "nut3"), 0.05f);
        Assert.Equal(Easy72.Drop.X, At(h, "nut3").X, 0.05f);
        Assert.False(collider.IsTrigger);

        Feed(h, "nut3", Easy72.Hollow);
        Feed(h, "nut1", Easy72.Hollow);
        Assert.False(h.IsActive("finishManager"));
        Feed(h, "nut2", Easy72.Hollow);
        AssertFinishThenNext(h, 72);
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
