/*
 * Draws two lines over easy 112's picture by dragging, checks that they remain, then gives a wrong
 * count and the right one in the same scene.
 */
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 112: straight lines drawn over the triangles with the ruler.</summary>
public class Easy112Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy112_lines_drawn_over_the_picture_stay_and_the_big_triangles_count_too()
    {
        var h = Open(112);
        h.DragWorld(new(0, 2.1f), new(-2.3f, -0.7f), 0.2f);
        h.DragWorld(new(-2.3f, -0.7f), new(0.77f, -0.7f), 0.2f);
        var first = h.Get("Line0").GetComponent<Engine.Rendering.LineRenderer>()!;
        // Read after the second drag, so it also shows that a new line leaves the first one's ends
        // alone.
        Assert.Equal(new Vector3(0, 2.1f, 0), first.Positions[0], new ToleranceComparer(0.02f));
        Assert.Equal(new Vector3(-2.3f, -0.7f, 0), first.Positions[1], new ToleranceComparer(0.02f));
        Assert.NotNull(h.Find("Line1"));

        h.Tap("ChooseFalse1");                  // 3: only the small ones
        Assert.True(h.IsActive("f1"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // 6
        AssertFinishThenNext(h, 112);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash, and a constant keeps that rule for any
        /// tolerance.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
