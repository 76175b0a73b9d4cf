/*
 * Checks level 70 with several fingers at once: two hold the poles while a third catches the fish.
 * The other tests cover the rod pulled with the net loose, and a hold that stays counted after the
 * fingers lift.
 */
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 70: its rules and its play-throughs from the level list.</summary>
public class Level70Tests : PartOneSteps
{
    [Fact]
    public void Level70_a_third_finger_on_the_fish_moves_it_but_catches_it_only_once_both_poles_are_held()
    {
        var h = Open(70);
        AssertWrongPress(h, "chooseright");
        AssertWrongPress(h, "choosefail");
        var fish = At(h, "fish");
        // Fingers 0 and 1 rest away from the poles; finger 2 presses 0.5 right of the fish's
        // centre, so the fish drifts right without being caught.
        h.Down(0, h.ScreenOfWorld(new Vector2(-2f, 3f))).Down(1, h.ScreenOfWorld(new Vector2(2f, 3f)))
            .Down(2, h.ScreenOfWorld(fish + new Vector2(0.5f, 0))).Frames(10);
        Assert.True(At(h, "fish").X > fish.X + 0.2f);
        Assert.False(h.IsActive("stick"));
        // The fingers slide to their places without lifting, so touches that began elsewhere still
        // count.
        h.Move(0, h.ScreenOf("rb1")).Move(1, h.ScreenOf("rb2")).Move(2, h.ScreenOf("fish")).Frame();
        Assert.False(h.IsActive("red"));
        LiftAll(h);
        AssertWinThenNext(h, 70, 0.55f, 1.7f);
    }

    [Theory]
    [InlineData(2.2f, true)]   // reeled in (to the right) with the net loose: the fish flees
    [InlineData(-2.6f, false)] // pulled left: nothing
    public void Level70_the_rod_pulled_right_with_the_net_loose_flashes_the_mark_on_release(float toX, bool mark)
    {
        var h = Open(70);
        h.Slide(At(h, "rule70a1"), new Vector2(toX, 1.6f)).Frame();
        Assert.Equal(mark, h.IsActive("red"));
        Assert.False(h.Get("rule70a1").GetComponent<rule70a1>()!.PulledRight);
    }

    [Fact]
    public void Level70_a_counted_hold_survives_lifting_the_other_fingers_first_and_excuses_the_rod()
    {
        var h = Open(70);
        Press(h, 0, "rb1");
        Press(h, 1, "rb2");
        h.Down(2, h.ScreenOfWorld(new Vector2(2f, 3f))).Frame();
        h.Up(1, h.ScreenOf("rb2")).Frame().Up(2, h.ScreenOfWorld(new Vector2(2f, 3f))).Frame().Up(0, h.ScreenOf("rb1")).Frame();
        Assert.True(h.Get("fish").GetComponent<rule70>()!.check1);
        // The same pull flashes the mark in the theory above; with check1 set it does not.
        h.Slide(At(h, "rule70a1"), new Vector2(2.2f, 1.6f));
        Assert.False(h.IsActive("red"));
        // This button is a wrong press on a fresh level, but wins once the hold has counted.
        h.Tap("chooseright");
        AssertWinThenNext(h, 70, 0.55f, 1.7f);
    }
}
