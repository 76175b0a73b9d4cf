using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

public class TraceTests : ThemedPlayTest
{
    /// <summary>One touch from the first point to the last, in steps of at most 0.1 world units, then lifted.</summary>
    static HeadlessHost Stroke(HeadlessHost h, params Vector2[] points) => Stroke(h, false, points);

    /// <summary>The same stroke, ended by a cancel instead of a lift when <paramref name="cancel"/>.</summary>
    static HeadlessHost Stroke(HeadlessHost h, bool cancel, Vector2[] points)
    {
        h.Down(0, h.ScreenOfWorld(points[0])).Frame();
        for (int i = 1; i < points.Length; i++)
        {
            int n = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(points[i - 1], points[i]) / 0.1f));
            for (int k = 1; k <= n; k++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(points[i - 1], points[i], k / (float)n))).Frame();
        }
        return cancel ? h.Cancel(0).Frame() : h.Up(0, h.ScreenOfWorld(points[^1])).Frame();
    }

    static void AssertTracedThenNext(HeadlessHost h)
    {
        int index = h.SceneIndex;
        h.Frame();
        Assert.Equal([r1.BuzzMs], h.Vibrations);
        Assert.True(h.IsActive("k1"));
        Assert.False(h.IsActive("k0") || h.IsActive("hd"));
        h.Run(0.15f);
        Assert.True(h.IsActive("finishManager"));
        h.Run(3f);
        AssertNext(h, index);
    }

    [Fact]
    public void Easy68_a_stroke_round_the_spiders_inside_the_fence_wins()
    {
        var h = Open(68);
        Stroke(h, Easy68.Round); // Ends with "easy68.hint2": flower to flower along the fence, round the spiders
        AssertTracedThenNext(h);
    }

    [Fact]
    public void Easy70_one_round_of_the_lake_through_every_house_wins()
    {
        var h = Open(70);
        Stroke(h, Easy70.Round); // Ends with "easy70.hint2": once round the lake, house to house
        AssertTracedThenNext(h);
    }

    /// <summary>Round the spiders, but out over the fence on the right.</summary>
    static readonly Vector2[] OutsideTheFence = [.. Easy68.Round[..4], new(2.8f, 1.8f), new(2.8f, -2.2f), .. Easy68.Round[6..]];

    public static TheoryData<string, Vector2[][]> Spoiled => new()
    {
        // straight from flower to flower: through the spiders
        { "straight", [[new(-1.8f, 1.8f), new(1.8f, 1.8f), new(1.8f, -2.2f), new(-1.8f, -2.2f)]] },
        // round the spiders, but out over the fence on the right
        { "outside", [OutsideTheFence] },
        // the round in two strokes: the first one's visits do not carry over
        { "two strokes", [Easy68.Round[..6], Easy68.Round[5..]] },
        // a flower left out
        { "three flowers", [Easy68.Round[..8]] },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void Easy68_a_spoiled_stroke_wins_nothing_and_the_next_good_one_still_wins(string why, Vector2[][] strokes)
    {
        var h = Open(68);
        foreach (var s in strokes) Stroke(h, s).Frames(2);
        h.Run(1f);
        Assert.False(h.IsActive("finishManager"), why);
        Assert.Empty(h.Vibrations);
        Stroke(h, Easy68.Round);
        AssertTracedThenNext(h);
    }

    /// <summary>A stroke the system cancels ends as a lifted one: a spoiled one is over, a whole one is traced.</summary>
    [Theory]
    [InlineData("outside", false)]
    [InlineData("round", true)]
    public void Easy68_a_cancelled_stroke_ends_as_a_lifted_one(string stroke, bool wins)
    {
        var h = Open(68);
        Stroke(h, cancel: true, stroke == "round" ? Easy68.Round : OutsideTheFence).Frames(2);
        if (wins)
        {
            AssertTracedThenNext(h);
            return;
        }
        h.Run(1f);
        Assert.False(h.IsActive("finishManager"));
        Stroke(h, Easy68.Round);
        AssertTracedThenNext(h);
    }

    [Theory]
    [InlineData(0f, -0.5f, false)] // the bottom edge is open
    [InlineData(0f, -0.49f, true)]
    [InlineData(0f, 0.5f, true)]   // the top edge counts
    [InlineData(0f, 0.51f, false)]
    [InlineData(-0.5f, 0f, true)]  // both side edges count
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.51f, 0f, false)]
    public void A_trace_point_is_hit_within_its_box(float dx, float dy, bool hit)
    {
        var p = new Vector3(1f, 2f, 0);
        Assert.Equal(hit, new r1().Hit(new Vector2(1f + dx, 2f + dy), p));
    }
}
