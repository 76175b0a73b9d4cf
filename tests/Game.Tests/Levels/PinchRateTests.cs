namespace Game.Tests.Levels;

/// <summary>
/// One pinch gesture scales each pinch level's object alike at every display rate: the 60 Hz result is the
/// reference (a phone at 30, 120 or 144 Hz must neither need another gesture nor grow twice as fast).
/// </summary>
public class PinchRateTests : LevelPlayTest
{
    public static TheoryData<int, string, float, float, float> Gestures => new()
    {
        { 51, "ant", 1f, 3f, 1.64f },
        { 55, "bowl", 1.5f, 0.5f, 1.68f },
        { 60, "card", 1.5f, 0.5f, 0.68f },
        { 61, "cloud", 0.5f, 1.3f, 0.656f },
        { 78, "ship", 1.5f, 0.5f, 0.68f },
        { 79, "sun", 1.5f, 0.5f, 0.68f },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void The_same_pinch_gives_the_same_scale_at_every_frame_rate(int level, string thing, float from, float to, float atSixty)
    {
        foreach (int fps in new[] { 30, 60, 120, 144 })
        {
            var h = Open(level);
            h.Fps = fps;
            h.Pinch(thing, from, to, 0.5f);
            float s = ScaleX(h, thing);
            Assert.True(MathF.Abs(s - atSixty) <= 0.02f * atSixty, $"level {level} at {fps} fps: scale {s}, 60 Hz gives {atSixty}");
            Assert.Empty(h.Errors);
        }
    }
}
