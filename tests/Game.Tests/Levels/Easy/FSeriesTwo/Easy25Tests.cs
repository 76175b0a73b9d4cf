/*
 * Checks a puzzle of four lamps where the press expected is the leftmost dark one, and lighting a
 * lamp can put out an earlier one. Lamp presses by index, and the matching sang object tells
 * whether that lamp is lit. One test plays to the win, the other shows that a single wrong press
 * locks the level until restart.
 */
namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 25, the four lamps lit in turn.</summary>
public class Easy25Tests : FSeriesTwoPlayTest
{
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
        // Lighting lamp 2 puts out either lamp 0 or lamp 1, so the test reads which one is dark
        // and presses that.
        int dark = h.IsActive("sang0") ? 1 : 0;
        Assert.False(h.IsActive("sang" + dark));
        Assert.True(h.IsActive("sang" + (1 - dark)));
        Lamp(h, dark);
        Lamp(h, dark); // lit already: pressing it again does no harm
        Assert.False(h.IsActive("falseObject"));
        Lamp(h, 3);
        // Seven presses were made, and the harmless repeat on a lit lamp clicks too.
        Assert.Equal(7, h.Sounds.Count(s => s == Game.Levels.Easy.FSeriesTwo.FSeriesTwoClips.BulbClick.Name));
        AssertFinishThenNext(h);
    }

    /// <summary>
    /// Rows 0, 0 and 0, 1, 1 press a lit lamp while an earlier step is due. The last row presses 3
    /// while lamp 0 or 1 is dark again after lamp 2.
    /// </summary>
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
        // Both 0 and 1 follow the 2, so the order covers whichever of them would have gone out.
        foreach (var k in new[] { 0, 1, 0, 2, 0, 1, 3 }) Lamp(h, k);
        Assert.Equal(lit, Enumerable.Range(0, 4).Select(i => h.IsActive("sang" + i)).ToArray());
        h.Run(3f);
        Assert.False(h.IsActive("finishManager"));
        h.Tap("restart").Frame();
        Assert.False(h.IsActive("falseObject"));
    }
}
