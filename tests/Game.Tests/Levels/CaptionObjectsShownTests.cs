namespace Game.Tests.Levels;

/// <summary>
/// What a caption names is on the screen from the scene's first frame: a player who reads "Too many mice!" sees
/// mice, not empty lanes waiting for the first copies. Objects hidden on purpose (the key under the mat, the
/// shy birds) are not listed.
/// </summary>
public class CaptionObjectsShownTests : LevelPlayTest
{
    [Theory]
    [InlineData(1, "cat", "fish")]
    [InlineData(2, "letter", "mailbox", "stamp")]
    [InlineData(3, "door", "goldkey", "doormat")]
    [InlineData(5, "sink", "plate1", "cup1")]
    [InlineData(6, "mouse", "cheese")]
    [InlineData(8, "dog", "pen", "sheep1", "sheep6")]
    [InlineData(9, "redball", "blueball", "redpad", "bluepad")]
    [InlineData(20, "nen1", "nen2", "nen3", "xx1", "xx2", "xx3")]
    [InlineData(21, "wheel", "orange", "needle")]
    [InlineData(22, "g1", "crown")]
    [InlineData(26, "tower", "blade1", "blade2")]
    [InlineData(29, "cat", "box")]
    [InlineData(25, "bowl", "x25a1", "x25a2", "x25a3", "x25a4", "x25a5")]
    [InlineData(32, "mekko", "house")]
    [InlineData(34, "mekko", "sun")]
    [InlineData(37, "baby", "teddy", "cot")]
    [InlineData(40, "hen", "egg", "nest")]
    [InlineData(41, "ball", "basket")]
    [InlineData(45, "mouse1", "mouse2", "mouse3", "dichuyenhop")]
    [InlineData(46, "piggy")]
    [InlineData(49, "mouse1", "mouse2", "mouse3")]
    [InlineData(50, "password", "box")]
    public void The_objects_a_caption_names_are_drawn_on_screen_at_the_first_frame(int level, params string[] names)
    {
        var h = Open(level);
        foreach (var name in names) AssertDrawnOnScreen(h, level, name);
    }

    static void AssertDrawnOnScreen(HeadlessHost h, int level, string name)
    {
        Assert.True(h.IsActive(name), $"level{level}: {name} is not there at the first frame");
        var o = h.Get(name);
        var s = o.GetComponent<SpriteRenderer>();
        Assert.True(s is { Enabled: true } && (s.Color.A > 0.1f || s.Label != null), $"level{level}: {name} is not drawn");
        var cam = h.Engine.MainCamera;
        var p = o.Transform.Position - cam.Transform.Position;
        Assert.True(MathF.Abs(p.X) <= cam.HalfWidth && MathF.Abs(p.Y) <= cam.Size, $"level{level}: {name} is off the screen");
    }
}
