/*
 * Plays level 37 both ways, with the basketball freed from under the box and with each wrong ball,
 * then checks the scenery's geometry. The layout test drags nothing: it compares drawn rectangles
 * and positions in a freshly opened level.
 */
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 37, the hoop that takes basketballs only.</summary>
public class Easy37Tests : LevelatPlayTest
{
    [Fact]
    public void Easy37_the_basketball_waits_under_the_box()
    {
        var h = Open(37);
        DragThrough(h, "box", Easy37.ShelfAt); // easy37.hint2: the box onto the shelf, the basketball into the hoop
        DragThrough(h, "daroi", Easy37.HoopAt);
        AssertFrozenWinThenNext(h, 37, rulelevel4.PanelAfter);
    }

    [Theory]
    [InlineData("quabong")]
    [InlineData("quabong1")]
    public void Easy37_any_other_ball_breaks_the_net_and_the_level_starts_again(string ball)
    {
        var h = Open(37);
        DragThrough(h, ball, Easy37.HoopAt);
        // Checked before AssertReloads, which carries the play on into the restarted level.
        Assert.False(h.IsActive("net"));
        AssertReloads(h, 37, "stickdo", KESTER1.ReloadAfter);
    }

    [Fact]
    public void Easy37_the_backboard_and_the_shelf_hang_on_the_wall_and_the_box_sits_on_the_board()
    {
        var h = Open(37);
        var wall = Bounds(h, "wall");
        foreach (var name in new[] { "backboard", "shelf" })
        {
            var (min, max) = Bounds(h, name);
            Assert.True(min.X >= wall.min.X && max.X <= wall.max.X && min.Y >= wall.min.Y && max.Y <= wall.max.Y,
                $"{name} {min}..{max} is not on the wall {wall.min}..{wall.max}");
        }
        // The shelf's board top is 16 of its drawing's 130 below the drawing's top edge; the box is 1 tall.
        var shelf = h.Get("shelf").GetComponent<SpriteRenderer>()!;
        // Position is the drawing's centre, so half the height up is its top edge; a shelf drawn
        // 1.3 tall would have its board 0.16 below that.
        float boardTop = shelf.Owner.Transform.Position.Y + shelf.Size.Y / 2 - shelf.Size.Y * 16f / 130;
        // A box 1 tall centred on ShelfAt has its underside 0.5 lower, which must meet the board
        // within 0.03.
        Assert.InRange(boardTop, Easy37.ShelfAt.Y - 0.5f - 0.03f, Easy37.ShelfAt.Y - 0.5f + 0.03f);
    }

    /// <summary>
    /// Corners of the drawn rectangle, taking the transform's position as its centre.
    /// </summary>
    static (Vector2 min, Vector2 max) Bounds(HeadlessHost h, string name)
    {
        var r = h.Get(name).GetComponent<SpriteRenderer>()!;
        var c = r.Owner.Transform.Position;
        return (new(c.X - r.Size.X / 2, c.Y - r.Size.Y / 2), new(c.X + r.Size.X / 2, c.Y + r.Size.Y / 2));
    }
}
