/*
 * Plays three levels where the finger draws: easy 111 is won or lost by the links themselves,
 * while in easy 112 and 113 the drawing only helps and an answer button decides. Each test opens a
 * fresh level, draws through simulated touches, inspects the line or trail objects, and then
 * follows the level to its win or its reload.
 */
using System.Numerics;
using Game.Levels.Easy.MoreC;
using Game.Tests.Levels.Easy.MoreA;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>The levels drawn with lines and trails: easy111's matching board, easy112's ruler, easy113's finger trail.</summary>
public class MoreCLineTests : FSeriesPlayTest
{
    [Fact]
    public void Easy111_each_young_one_to_what_it_grows_into_wins_on_the_small_board()
    {
        var h = Open(111);
        // The small board: items stand at 0.775 and grow to 0.9 while chosen.
        Assert.Equal(0.775f, h.Get("L0").Transform.LocalScale.X, 3);
        // The finger stays down here, because the larger size can only be read while the item is
        // held.
        h.Down(0, h.ScreenOfWorld(At(h, "L0"))).Frame();
        Assert.Equal(0.9f, h.Get("L0").Transform.LocalScale.X, 3);
        h.Up(0, h.ScreenOfWorld(new(0, -3f))).Frame();   // dropped nowhere: the line goes
        Assert.Equal(0.775f, h.Get("L0").Transform.LocalScale.X, 3);
        // The dropped line has to be gone before the real links are drawn, so the board starts
        // empty again.
        Assert.Null(h.Find("Line0"));

        LineBoardFingers.Link(h, Easy111.Pictures);   // easy111.hint2: caterpillar, chestnut, chick, sprout, in its order
        h.Run(0.1f);
        AssertFinishThenNext(h, 111);
    }

    [Fact]
    public void Easy111_the_chestnut_to_the_sunflower_fails_and_reloads()
    {
        var h = Open(111);
        // Against the winning order of caterpillar, chestnut, chick, sprout, the second and fourth
        // entries are swapped, so two of the four links are wrong.
        LineBoardFingers.Link(h, [MoreCArt.Caterpillar, MoreCArt.Sprout, MoreCArt.Chick, MoreCArt.Acorn]);
        h.Run(0.3f);
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        // The name is the same before and after a reload, so it only rules out another scene; the
        // inactive red and the empty error list check the state the board is left in.
        Assert.Equal("easy111", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Easy112_lines_drawn_over_the_picture_stay_and_the_big_triangles_count_too()
    {
        var h = Open(112);
        h.DragWorld(new(0, 2.1f), new(-2.3f, -0.7f), 0.2f);
        h.DragWorld(new(-2.3f, -0.7f), new(0.77f, -0.7f), 0.2f);
        var first = h.Get("Line0").GetComponent<Engine.Rendering.LineRenderer>()!;
        Assert.Equal(new Vector3(0, 2.1f, 0), first.Positions[0], new ToleranceComparer(0.02f));
        Assert.Equal(new Vector3(-2.3f, -0.7f, 0), first.Positions[1], new ToleranceComparer(0.02f));
        // Two drags give two separate objects, Line0 and Line1, numbered from zero.
        Assert.NotNull(h.Find("Line1"));

        h.Tap("ChooseFalse1");                  // 3: only the small ones
        Assert.True(h.IsActive("f1"));
        Assert.False(h.IsActive("finishManager"));
        // 3 small, 2 made of two and 1 big one make 6.
        h.Tap("ChooseTrue");                    // 6
        AssertFinishThenNext(h, 112);
    }

    [Fact]
    public void Easy113_the_finger_leaves_a_trail_the_sponge_wipes_and_the_kite_above_her_is_not_hers()
    {
        var h = Open(113);
        h.DragWorld(new(-0.7f, -1.3f), new(0.7f, 2f), 0.5f);
        var tr = h.Get("SwipeTrail").GetComponent<Engine.Rendering.TrailRenderer>()!;
        Assert.True(tr.PointCount > 3);
        // The trail object itself follows the finger, so it ends where the drag ended.
        Assert.True(Vector2.Distance(new(0.7f, 2f), At(h, "SwipeTrail")) < 0.05f);
        h.Tap("xoa");
        Assert.True(tr.PointCount <= 1);

        h.Tap("ChooseFalse2");                  // B, right above her
        Assert.True(h.IsActive("falseObject2"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // C
        AssertFinishThenNext(h, 113);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Tolerant equality cannot be matched by hashing coordinates: two close vectors could get
        /// different hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
