/*
 * Tests the puzzle in which lines are drawn from left items to right items, along with a simpler
 * pen that draws free lines. Puzzle builds two columns of items, shuffled pictures for the left
 * one and the inactive finish and fail objects, and the strokes then go from Left(i) to Right(j).
 * The puzzle's indexx array holds the shuffle, and tests that need a right or wrong solution read
 * it first. Results are read from sprite frame names, the numbered line objects, vibrations and
 * which manager became active.
 */
using Engine.Core;
using Game.Components.Lines;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class LineMatchTests
{
    /// <summary>
    /// Rows are two units apart from the top down, so items 0, 1 and 2 stand at heights 2, 0 and
    /// -2.
    /// </summary>
    static Vector2 Left(int i) => new(-1.5f, 2 - 2 * i);
    static Vector2 Right(int j) => new(1.5f, 2 - 2 * j);

    static HeadlessHost Puzzle<T>(int n = 3, int seed = 12345) where T : LineMatchPuzzle, new()
        => ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            var finish = Finish(b, audio);
            var fail = Fail(b, audio);
            var L = Enumerable.Range(0, n).Select(i => LevelProps.Picture(b, "L" + i, Left(i).X, Left(i).Y, "box1", new(1, 1))).ToArray();
            var R = Enumerable.Range(0, n).Select(j => LevelProps.Picture(b, "R" + j, Right(j).X, Right(j).Y, "box1", new(1, 1))).ToArray();
            var pictures = Enumerable.Range(0, n).Select(i => { var o = b.Object("picture" + i); b.Add(new Image(), o); return o; }).ToArray();
            b.Add(new T(), b.Object("puzzle"), p =>
            {
                p.L = L; p.R = R; p.spriteObjectLeft = pictures;
                // Each sprite name carries its index, so a shown picture can be checked against
                // the shuffle by name.
                p.spriteLeft = Enumerable.Range(0, n).Select(i => "pic" + i).ToArray();
                p.box = "box"; p.box1 = "box1"; p.box3 = "box3"; p.box4 = "box4";
                p.finishManager = finish; p.nonfinishManager = fail;
            });
        }, seed: seed);

    static LineMatchPuzzle Of(HeadlessHost h) => h.FindAny("puzzle")!.GetComponent<LineMatchPuzzle>()!;
    static string? FrameOf(HeadlessHost h, string name) => h.FindAny(name)!.GetComponent<SpriteRenderer>()!.Sprite;

    /// <summary>Links every right item j to the left item that shows picture j.</summary>
    static void SolveByPictures(HeadlessHost h)
    {
        // shown[i] is the picture at left item i, so IndexOf inverts the shuffle: with [1, 2, 0],
        // right item 0 is linked from left 2, right 1 from left 0 and right 2 from left 1.
        var shown = Of(h).indexx;
        for (int j = 0; j < shown.Length; j++) h.Stroke(Left(Array.IndexOf(shown, j)), Right(j));
        h.Frame();
    }

    [Fact]
    public void Linking_each_right_item_to_the_left_picture_it_pairs_with_wins_whatever_the_shuffle()
    {
        // A shuffle such as [1, 0, 2] is its own inverse and would pass even if the pairing were
        // read backwards; [1, 2, 0] would not, so at least one seed must give such a case.
        bool sawUnpairedShuffle = false;
        for (int seed = 1; seed <= 20; seed++)
        {
            var h = Puzzle<lineMatchF1>(seed: seed);
            var shown = Of(h).indexx;
            // Sorted, the shuffle must give each index once, so no picture is missing or doubled.
            Assert.Equal([0, 1, 2], shown.Order());
            for (int i = 0; i < 3; i++) Assert.Equal("pic" + shown[i], h.FindAny("picture" + i)!.GetComponent<Image>()!.Sprite);
            sawUnpairedShuffle |= Enumerable.Range(0, 3).Any(i => shown[shown[i]] != i);
            SolveByPictures(h);
            Assert.True(h.IsActive("finishManager"), $"seed {seed}");
            Assert.False(h.IsActive("failManager"));
            // The win is already visible here; the extra frame lets the removal of the lines take
            // effect before they are looked for.
            h.Frame();
            Assert.Null(h.Find("Line0"));
            Assert.All(new[] { "L0", "L1", "L2", "R0", "R1", "R2" }, n => Assert.Equal("box4", FrameOf(h, n)));
            Assert.False(Of(h).Open);
        }
        Assert.True(sawUnpairedShuffle); // the seeds cover a shuffle that is not its own inverse
    }

    [Fact]
    public void A_wrong_pairing_shows_the_wrong_frames_starts_the_fail_and_stops_input()
    {
        var h = Puzzle<lineMatchF1>();
        var shown = Of(h).indexx;
        // Every right item gets a left item, but the first two are swapped.
        int[] lefts = [Array.IndexOf(shown, 1), Array.IndexOf(shown, 0), Array.IndexOf(shown, 2)];
        for (int j = 0; j < 3; j++) h.Stroke(Left(lefts[j]), Right(j));
        h.Frame();
        Assert.True(h.IsActive("failManager"));
        Assert.Equal("box3", FrameOf(h, "L0"));
        // The third link is a correct one, yet its item shows the wrong frame too: the verdict
        // marks the board and not just the bad pairs.
        Assert.Equal("box3", FrameOf(h, "R2"));
        h.Stroke(Left(0), new(0, 3));
        // The three strokes used Line0 to Line2, so a fourth line would have been called Line3.
        Assert.Null(h.Find("Line3"));
    }

    [Theory]
    [InlineData(false, new[] { 30 })]
    [InlineData(true, new[] { 30, 30 })]
    public void A_line_gives_a_pulse_when_it_starts_and_another_when_it_links(bool link, int[] pulses)
    {
        var h = Puzzle<lineMatchF1>();
        // The point (0, -3.5) lies between the columns and below the last row, so a release there
        // links nothing and the line is dropped.
        h.Stroke(Left(0), link ? Right(1) : new Vector2(0, -3.5f));
        Assert.Equal(pulses, h.Vibrations);
        Assert.Equal(link, h.Find("Line0") != null);
        Assert.Equal(link ? "box" : "box1", FrameOf(h, "L0"));
    }

    [Fact]
    public void A_linked_line_runs_between_the_item_edges()
    {
        var h = Puzzle<lineMatchF1>();
        // Press and release are both off centre, yet the line ends on the facing edges at the
        // items' own heights: -1.5 + 0.5 = -1 and 1.5 - 0.5 = 1.
        h.Stroke(Left(0) + new Vector2(0.2f, 0), Right(1) + new Vector2(0, 0.3f));
        var line = h.Get("Line0").GetComponent<LineRenderer>()!;
        Assert.Equal(new Vector3(-1f, 2, 0), line.Positions[0]);
        Assert.Equal(new Vector3(1f, 0, 0), line.Positions[1]);
        Assert.Equal(0.15f, line.StartWidth);
    }

    [Fact]
    public void Drawing_again_from_a_linked_left_item_unlinks_its_partner_at_once()
    {
        var h = Puzzle<lineMatchF1>();
        h.Stroke(Left(0), Right(0));
        h.Press(Left(0));
        // The partner is freed by the press itself, before the finger has moved or been lifted.
        Assert.Equal("box1", FrameOf(h, "R0"));
        h.Frame(); // the old line goes at the end of the frame
        // Line numbers go on counting and are not reused, so the names tell the old line from its
        // replacement.
        Assert.Single(h.Engine.FindAll("Line1"));
        Assert.Empty(h.Engine.FindAll("Line0"));
        h.Slide(new(0, -3.5f)).Lift(new(0, -3.5f)).Frame();
        Assert.Empty(h.Engine.FindAll("Line1"));
        Assert.Equal("box1", FrameOf(h, "L0"));
    }

    [Fact]
    public void Linking_onto_a_taken_right_item_replaces_its_line_and_still_pulses()
    {
        var h = Puzzle<lineMatchF1>();
        // Each stroke both starts and links a line, which makes four pulses; taking over the right
        // item also sends L0 back to its unlinked frame.
        h.Stroke(Left(0), Right(0)).Stroke(Left(1), Right(0)).Frame();
        Assert.Empty(h.Engine.FindAll("Line0"));
        Assert.Single(h.Engine.FindAll("Line1"));
        Assert.Equal("box1", FrameOf(h, "L0"));
        Assert.Equal([30, 30, 30, 30], h.Vibrations);
    }

    [Fact]
    public void A_single_pair_is_always_right()
    {
        // One item can only be shuffled to [0], so the pairing is known without reading indexx.
        var h = Puzzle<lineMatchF1>(n: 1);
        h.Stroke(Left(0), Right(0)).Frame();
        Assert.True(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData(typeof(lineMatchF1), 1.1f, 1.0f)]
    [InlineData(typeof(lineMatchF1_4), 0.9f, 0.775f)]
    public void Items_grow_while_chosen_or_hovered_and_return_to_their_normal_scale(Type kind, float chosen, float normal)
    {
        // The type arrives as a run-time value and cannot serve as a generic argument, hence the
        // explicit choice.
        var h = kind == typeof(lineMatchF1) ? Puzzle<lineMatchF1>() : Puzzle<lineMatchF1_4>();
        h.Press(Left(0));
        Assert.Equal(new Vector3(chosen, chosen, 0), h.Get("L0").Transform.LocalScale);
        h.Slide(Right(2));
        Assert.Equal(new Vector3(chosen, chosen, 0), h.Get("R2").Transform.LocalScale);
        h.Slide(new(0, -3.5f));
        // R2 shrinks as soon as the finger leaves it, while L0 stays chosen until the lift.
        Assert.Equal(new Vector3(normal, normal, 0), h.Get("R2").Transform.LocalScale);
        h.Lift(new(0, -3.5f));
        Assert.Equal(new Vector3(normal, normal, 0), h.Get("L0").Transform.LocalScale);
    }

    [Fact]
    public void Free_lines_run_from_each_press_to_its_release()
    {
        var h = ComponentRig.Start(b => b.Add(new lineMatch(), b.Object("pen")));
        h.Stroke(new(-1, -1), new(1, 2)).Stroke(new(0, 0), new(0.5f, -2));
        Assert.Equal([new Vector3(-1, -1, 0), new Vector3(1, 2, 0)], h.Get("Line0").GetComponent<LineRenderer>()!.Positions);
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(0.5f, -2, 0)], h.Get("Line1").GetComponent<LineRenderer>()!.Positions);
    }
}
