using Game.Tests.Levels.Easy.Joystick;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>The mirrored wheel of easy120: the boat sails against the finger.</summary>
public class Easy120Tests : JoystickPlayTest
{
    [Fact]
    public void Easy120_sliding_towards_the_island_runs_the_boat_onto_the_rocks()
    {
        var h = Open(120);
        h.Down(0, h.ScreenOfWorld(Low)).Frame();
        // The wheel shows mirrored through the middle of the screen.
        Assert.Equal(-Low, At(h, "outerCircle"));
        h.Move(0, h.ScreenOfWorld(Low + new Vector2(0, 2f)));
        for (int i = 0; i < 300 && !h.IsActive("failManager"); i++) h.Frame();
        h.Up(0, h.ScreenOfWorld(Low + new Vector2(0, 2f))).Frame();
        AssertFailThenReload(h, "boat");
    }

    [Fact]
    public void Easy120_sliding_away_from_the_island_sails_the_boat_to_it_and_Next_opens_the_end_card()
    {
        var h = Open(120);
        // Ends with "easy120.hint2": slid away from the island, towards the rocks.
        h.Down(0, h.ScreenOfWorld(Low)).Frame();
        h.Move(0, h.ScreenOfWorld(Low - new Vector2(0, 2f)));
        for (int i = 0; i < 600 && !h.IsActive("finishManager"); i++) h.Frame();
        h.Up(0, h.ScreenOfWorld(Low - new Vector2(0, 2f))).Frame();
        AssertFinishThenNext(h);
        Assert.Equal("EasyEnd", h.SceneName);
    }
}
