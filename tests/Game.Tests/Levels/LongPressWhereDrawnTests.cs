namespace Game.Tests.Levels;

/// <summary>A long press is heard anywhere on the object as it is drawn, near its edges as at its middle.</summary>
public class LongPressWhereDrawnTests : LevelPlayTest
{
    // A point on the object's picture, as a fraction of its half-size from the middle.
    static Vector2 OnPicture(HeadlessHost h, string name, float fx, float fy)
    {
        var half = h.Get(name).GetComponent<SpriteRenderer>()!.Size / 2;
        return At(h, name) + new Vector2(fx * half.X, fy * half.Y);
    }

    [Theory]
    // level, the object pressed, where on its picture, how long, what the press brings
    [InlineData(44, "tree", 0f, 0.9f, 1.4f, "stick")]      // the trunk's top, under the crown
    [InlineData(44, "tree", 0f, -0.9f, 1.4f, "stick")]     // its foot
    [InlineData(50, "password", -0.9f, 0f, 2.9f, "t50")]   // the first letter
    [InlineData(50, "password", 0.9f, 0.8f, 2.9f, "t50")]  // the last one
    [InlineData(81, "earth", 0.9f, 0f, 1.7f, "troitoi")]     // the rim of the disc
    public void A_long_press_near_the_edge_of_the_drawn_object_counts(int level, string name, float fx, float fy, float seconds, string brings)
    {
        var h = Open(level);
        var at = h.ScreenOfWorld(OnPicture(h, name, fx, fy));
        h.Down(0, at).Frame();
        h.Frames(h.FramesFor(seconds));
        // Level 44 wants a shake while the trunk is still held.
        if (level == 44) h.Shake(0.1f);
        h.Up(0, at).Frame();
        Assert.True(RunUntilActive(h, brings, 2f), $"{brings} after a press at ({fx}, {fy})");
    }
}
