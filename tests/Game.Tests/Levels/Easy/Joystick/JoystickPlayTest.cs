namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>
/// The joystick levels played through input only: the finger drives the joystick. Over the easy base this adds the
/// steering, and win checks that also see no fail and time running again.
/// </summary>
public abstract class JoystickPlayTest : EasyPlayTest
{
    /// <summary>Where the tests press: low on the screen, in the joystick's active region, clear of the props.</summary>
    protected static readonly Vector2 Low = new(0, -1.5f);

    /// <summary>
    /// A press at <paramref name="anchor"/>, then the finger kept a full deflection away, towards each waypoint in
    /// turn from where <paramref name="who"/> is, until it is within 0.15 of the last one or <paramref name="stop"/>
    /// holds; then the finger lifts. Fails when the waypoints are not reached in time.
    /// </summary>
    protected static HeadlessHost SteerThrough(HeadlessHost h, string who, Vector2 anchor, Func<bool>? stop, params Vector2[] waypoints)
    {
        h.Down(0, h.ScreenOfWorld(anchor)).Frame();
        var finger = anchor;
        int next = 0;
        for (int i = 0; i < 60 * 20 && next < waypoints.Length && !(stop?.Invoke() ?? false); i++)
        {
            var to = waypoints[next] - At(h, who);
            if (to.Length() < 0.15f) { next++; continue; }
            finger = anchor + Vector2.Normalize(to) * 2f;
            h.Move(0, h.ScreenOfWorld(finger)).Frame();
        }
        h.Up(0, h.ScreenOfWorld(finger)).Frame();
        Assert.True(next == waypoints.Length || (stop?.Invoke() ?? false), $"{who} stopped at {At(h, who)}");
        return h;
    }

    /// <summary>A press at <see cref="Low"/> with the finger a full deflection along <paramref name="direction"/> for a while.</summary>
    protected static HeadlessHost Push(HeadlessHost h, Vector2 direction, float seconds)
    {
        var to = h.ScreenOfWorld(Low + direction * 2f);
        h.Down(0, h.ScreenOfWorld(Low)).Frame().Move(0, to).Run(seconds);
        return h.Up(0, to).Frame();
    }

    /// <summary>The finish object is on, and not the fail one: the tick shows, then the win panel, and Next opens the following index with time running.</summary>
    protected static new void AssertFinishThenNext(HeadlessHost h)
    {
        Assert.True(h.IsActive("finishManager"));
        Assert.False(h.IsActive("failManager"));
        int index = h.SceneIndex;
        h.Run(Tick + 0.05f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(Panel - Tick);
        AssertNext(h, index);
    }

    /// <summary>The win panel stands; Next starts time again and opens the following index.</summary>
    protected static void AssertNext(HeadlessHost h, int index)
    {
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(index + 1, h.SceneIndex);
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    /// <summary>The fail object is on: the mark shows, no win, and the level loads again 3.5 s later.</summary>
    protected static void AssertFailThenReload(HeadlessHost h, string who)
    {
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        int index = h.SceneIndex;
        var start = h.Get(who);
        h.Run(0.3f);
        Assert.True(h.IsActive("red"));
        h.Run(3.4f);
        Assert.Equal(index, h.SceneIndex);
        Assert.NotSame(start, h.Get(who));
        Assert.False(h.IsActive("red"));
    }
}
