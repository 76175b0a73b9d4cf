using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>
/// The third series played through input only: what its button riddles (the fail and reload) and its drag riddles
/// (one finger down, moved, lifted) share.
/// </summary>
public abstract class FSeriesThreePlayTest : FSeriesPlayTest
{
    /// <summary>The fail object is on: the red mark shows and the level loads again 3.6 s after the switch-on.</summary>
    protected static void AssertFailThenReload(HeadlessHost h, int n)
    {
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.2f);
        Assert.True(h.IsActive("red"));
        h.Run(3.5f);
        Assert.Equal(IndexOf(n), h.SceneIndex);
        Assert.False(h.IsActive("red"));
        Assert.False(h.IsActive("failManager"));
        Assert.Empty(h.Errors);
    }

    /// <summary>Finger down on a piece; <see cref="To"/> moves it, <see cref="Lift"/> ends the touch.</summary>
    protected static Vector2 Grab(HeadlessHost h, string piece)
    {
        var at = At(h, piece);
        h.Down(0, h.ScreenOfWorld(at)).Frame();
        return at;
    }

    protected static HeadlessHost To(HeadlessHost h, Vector2 world, int frames = 3)
    {
        h.Move(0, h.ScreenOfWorld(world));
        return h.Frames(frames);
    }

    protected static HeadlessHost Lift(HeadlessHost h, Vector2 world) => h.Up(0, h.ScreenOfWorld(world)).Frame();

    protected static void Feed(HeadlessHost h, string piece, Vector2 target)
    {
        Grab(h, piece);
        To(h, target, 6);
        Lift(h, target);
        h.Frames(2);
    }
}
