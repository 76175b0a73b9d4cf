using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 50: its rules and its play-throughs from the level list.</summary>
public class Level50Tests : LevelPlayTest
{
    [Fact]
    public void Level50_a_short_press_resets_and_the_pencil_never_starts_the_hold()
    {
        var h = Open(50);
        h.Hold("password", 2f);
        h.Hold("password", 2f);
        Assert.False(h.IsActive("t50"));
        // The pencil dragged onto the password and held there for longer than the hold.
        var word = h.ScreenOf("password");
        h.Down(0, h.ScreenOf("rule50a1")).Frame();
        h.Move(0, word).Frame();
        h.Frames(h.FramesFor(3.2f));
        h.Up(0, word).Frame();
        Assert.False(h.IsActive("t50"));
    }

    // Plays "level50.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level50_a_long_press_brings_up_copy_and_copying_wins()
    {
        var h = Open(50);
        h.Hold("password", 2.9f);
        Assert.True(h.IsActive("t50"));
        h.Tap("copy");
        Assert.True(h.IsActive("a1"));
        Assert.True(h.IsActive("t51"));
        AssertWinThenNext(h, 50, 1.5f, 1.7f);
    }

    /// <summary>
    /// The password, its box and the line of the "Copied!" note are on the monitor's glass (36 to 880 of its 780 × 1030 drawing,
    /// 34 to 746 across), the monitor's stand is on the desk's top, and the pencil's point (530 of its 538) rests on the
    /// floor of its cup (180 of 190), the cup round it.
    /// </summary>
    [Fact]
    public void Level50_the_password_shows_on_the_monitor_on_the_desk_and_the_pencil_stands_in_its_cup()
    {
        var h = Open(50);
        // Copied, so the pasted word and the note show.
        h.Hold("password", 2.9f);
        h.Tap("copy");
        var monitor = WorldBox.Picture(h, "monitor");
        var glass = monitor.Part(780, 1030, 34, 36, 746, 880);
        foreach (var on in new[] { WorldBox.Picture(h, "password"), WorldBox.Picture(h, "box"), WorldBox.Ui(h, "a1") })
            Assert.True(glass.Holds(on), $"{on} is off the glass {glass}");
        // The note's line is centred under the box, its box wider than its few words.
        var note = WorldBox.Ui(h, "t51");
        Assert.InRange(note.Bottom, glass.Bottom, glass.Top);
        Assert.InRange(note.Top, glass.Bottom, glass.Top);
        Assert.Equal(glass.CentreX, note.CentreX, 2);
        var desk = WorldBox.Picture(h, "deskTop");
        float stand = monitor.Part(780, 1030, 0, 0, 780, 1010).Bottom;
        Assert.InRange(stand, desk.Bottom, desk.Top);
        var pencil = WorldBox.Picture(h, "rule50a1");
        var cup = WorldBox.Picture(h, "cupFront");
        float point = pencil.Part(96, 538, 0, 0, 96, 530).Bottom, floor = cup.Part(150, 190, 0, 0, 150, 180).Bottom;
        Assert.InRange(point, floor, floor + 0.05f);
        Assert.Equal(cup.CentreX, pencil.CentreX, 2);
        Assert.InRange(cup.Bottom, desk.Bottom, desk.Top);
    }
}
