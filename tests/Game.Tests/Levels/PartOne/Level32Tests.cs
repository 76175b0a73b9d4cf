/*
 * Covers both ways to win level 32 and its wrong choice. Mekko can be dragged into the window once
 * he has landed, or four knocks on "cham" bring up a note whose button wins instead. After the
 * knocks he can no longer be dragged, so the second route can't end through the window.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 32, played through from the part-one list.</summary>
public class Level32Tests : LevelPlayTest
{
    // Ends with "level32.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level32_mekko_lands_floats_and_dragged_into_the_window_wins_once()
    {
        var h = Open(32);
        // Mekko needs this time to fall and land; by then his gravity is off, which the drags
        // below rely on.
        h.Run(2.1f);
        var body = h.BodyOf("mekko");
        Assert.Equal(0f, body.GravityScale);
        Assert.InRange(At(h, "mekko").Y, -1.7f, -1.5f); // on the ground
        var window = At(h, "window");
        Drag(h, "mekko", window + new Vector2(-1.6f, 0.3f));
        Assert.InRange(At(h, "mekko").Y, -0.1f, 0.1f); // weightless: he stays where he was left
        Drag(h, "mekko", window);
        Assert.True(h.IsActive("stick"));
        Drag(h, "mekko", window + new Vector2(-1.6f, 0.3f));
        // He is taken out and brought back after the win has begun, so a repeated trigger would
        // add a second "tick" to the sounds counted below.
        Drag(h, "mekko", window); // a second entry starts nothing
        h.Run(1.7f);
        Assert.True(h.IsActive("pannel"));
        Assert.Single(h.Sounds, "tick");
        h.Tap("NextLevel").Frame();
        Assert.Equal("level33", h.SceneName);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Level32_four_knocks_bring_the_note_and_stop_mekko_and_its_button_wins(int rungYN, int pulses)
    {
        var h = Open(32, (K.rungYN, rungYN));
        h.Run(2.1f);
        // Three knocks must not be enough; the fourth brings the note.
        for (int i = 0; i < 3; i++) h.Tap("cham");
        Assert.False(h.IsActive("tt"));
        h.Tap("cham");
        Assert.True(h.IsActive("tt"));
        Assert.Contains("knock", h.Sounds);
        // The pulse follows the saved vibration setting: one with 1, none with 0.
        Assert.Equal(pulses, h.Vibrations.Count);
        var before = At(h, "mekko");
        Drag(h, "mekko", At(h, "window"));
        // The drag aimed at the window leaves him within 0.05 of where he was, so the win below
        // comes from the button.
        Assert.True(Vector2.Distance(before, At(h, "mekko")) < 0.05f);
        h.Tap("chooseright");
        AssertWinThenNext(h, 32, 0f, 1.7f);
    }

    [Fact]
    public void Level32_breaking_the_door_flashes_the_mark()
    {
        var h = Open(32, (K.rungYN, 1));
        h.Tap("choosefail").Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
    }
}
