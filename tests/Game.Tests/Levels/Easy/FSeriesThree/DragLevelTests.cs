using System.Numerics;
using Engine.Headless;
using Game.Scenes.Easy.FSeriesThree;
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

    [Fact]
    public void Easy71_ten_fast_rubs_light_the_fire_and_finish()
    {
        var h = Open(71);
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
        AssertFinishThenNext(h, 71);
    }

    [Fact]
    public void Easy71_ten_rubs_across_two_windows_light_nothing()
    {
        var h = Open(71);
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
    public void Easy72_three_coins_feed_the_piggy_bank_the_cookie_and_OK_do_nothing()
    {
        var h = Open(72);
        Feed(h, "cookie", Easy72.Bank);
        h.Tap("OKbutton");
        Feed(h, "coin1", Easy72.Bank);
        Feed(h, "coin2", Easy72.Bank);
        Assert.False(h.IsActive("finishManager"));
        Assert.Empty(h.Errors);
        Feed(h, "coin3", Easy72.Bank);
        h.Run(0.4f);
        Assert.True(h.Get("coin3").Transform.LocalScale.X < 0.1f); // swallowed
        AssertFinishThenNext(h, 72);
    }

    [Fact]
    public void Easy73_two_carrots_then_OK_win()
    {
        var h = Open(73);
        Feed(h, "carrot1", ExactFeed.Zone);
        Feed(h, "carrot3", ExactFeed.Zone);
        h.Tap("buttonOK");
        AssertFinishThenNext(h, 73);
    }

    [Theory]
    [InlineData("carrot1")]
    [InlineData("carrot1 carrot2 carrot3")]
    [InlineData("carrot1 chili carrot2")]
    [InlineData("chili")]
    public void Easy73_any_other_meal_shows_the_mark_at_OK(string fed)
    {
        var h = Open(73);
        foreach (var p in fed.Split(' ')) Feed(h, p, ExactFeed.Zone);
        h.Tap("buttonOK");
        Assert.True(h.IsActive("falseObject"));
        Assert.False(h.IsActive("finishManager"));
    }

    static readonly Vector2 Dog = HoldAt.Target;

    [Fact]
    public void Easy75_the_bone_held_at_the_dog_for_three_seconds_wins_it_over()
    {
        var h = Open(75);
        var start = Grab(h, "bone");
        To(h, Dog, 4);
        Assert.True(h.IsActive("failObject")); // it growls at first
        h.Run(1f);
        Assert.False(h.IsActive("failObject"));
        h.Run(2.2f);
        Assert.True(h.IsActive("objectAfter"));
        Assert.False(h.IsActive("bone"));
        Lift(h, Dog);
        h.Run(0.35f);
        AssertFinishThenNext(h, 75);
    }

    [Fact]
    public void Easy75_letting_go_early_starts_the_wait_again_and_the_cat_only_gets_growled_at()
    {
        var h = Open(75);
        Feed(h, "cat", Dog);
        Assert.True(h.IsActive("failObject"));
        h.Run(1f);
        Grab(h, "bone");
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
