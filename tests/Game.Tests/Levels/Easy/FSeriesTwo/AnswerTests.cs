using Engine.Headless;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

public class AnswerTests : FSeriesTwoPlayTest
{
    [Theory]
    [InlineData(24, "ChooseFalse")]
    [InlineData(24, "ChooseFalse1")]
    [InlineData(29, "ChooseFalse")]
    [InlineData(29, "ChooseFalse1")]
    [InlineData(29, "ChooseFalse2")]
    [InlineData(27, "Sai")]
    [InlineData(27, "Sai1")]
    public void A_wrong_answer_copies_a_mark_at_the_pressed_button_for_a_second(int n, string button)
    {
        var h = Open(n);
        h.Tap(button);
        AssertMarkAt(h, button);
        h.Tap(button);
        AssertMarkAt(h, button, marksBefore: 1);
        h.Run(1.1f);
        Assert.Empty(Marks(h));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(29)]
    public void The_right_answer_wins_even_after_wrong_ones(int n)
    {
        var h = Open(n);
        h.Tap("ChooseFalse");
        h.Tap("ChooseTrue");
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy27_pulling_the_plug_switches_the_set_off_and_wins()
    {
        var h = Open(27);
        h.Tap("Sai");
        Assert.True(h.IsActive("tv1"));
        h.Tap("Tat");
        Assert.False(h.IsActive("tv1"));
        Assert.True(h.IsActive("tv2"));
        AssertFinishThenNext(h);
    }

    static void Lamp(HeadlessHost h, int k) => h.Tap("ChooseL" + k);

    [Fact]
    public void Easy25_always_lighting_the_first_dark_lamp_wins()
    {
        var h = Open(25);
        Lamp(h, 0);
        Assert.True(h.IsActive("sang0"));
        Lamp(h, 1);
        Assert.False(h.IsActive("sang0")); // the first lamp went out
        Lamp(h, 0);
        Lamp(h, 2);
        int dark = h.IsActive("sang0") ? 1 : 0;
        Assert.False(h.IsActive("sang" + dark));
        Assert.True(h.IsActive("sang" + (1 - dark)));
        Lamp(h, dark);
        Lamp(h, dark); // lit already: pressing it again does no harm
        Assert.False(h.IsActive("falseObject"));
        Lamp(h, 3);
        Assert.Equal(7, h.Sounds.Count(s => s == Game.Levels.Easy.FSeriesTwo.FSeriesTwoClips.BulbClick.Name));
        AssertFinishThenNext(h);
    }

    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { 0, 1, 1 })]
    [InlineData(new[] { 0, 1, 0, 3 })]
    [InlineData(new[] { 0, 1, 0, 2, 3 })]
    public void Easy25_a_lamp_out_of_turn_shows_the_mark_and_no_lamp_answers_again(int[] presses)
    {
        var h = Open(25);
        foreach (var k in presses) Lamp(h, k);
        Assert.True(h.IsActive("falseObject"));
        // The whole right order now changes nothing: the lamps stay as they were.
        var lit = Enumerable.Range(0, 4).Select(i => h.IsActive("sang" + i)).ToArray();
        foreach (var k in new[] { 0, 1, 0, 2, 0, 1, 3 }) Lamp(h, k);
        Assert.Equal(lit, Enumerable.Range(0, 4).Select(i => h.IsActive("sang" + i)).ToArray());
        h.Run(3f);
        Assert.False(h.IsActive("finishManager"));
        h.Tap("restart").Frame();
        Assert.False(h.IsActive("falseObject"));
    }
}
