using System.Numerics;
using Game.Pieces;

namespace Game.Tests.Pieces;

public class GrabBoxTests
{
    // Box of half-width 0.3 and half-height 1.5 around (2, 1): left, right and top edges are in, the bottom edge is out.
    [Theory]
    [InlineData(2.0f, 1.0f, true)]
    [InlineData(1.7f, 1.0f, true)]
    [InlineData(2.3f, 1.0f, true)]
    [InlineData(2.0f, 2.5f, true)]
    [InlineData(2.0f, -0.5f, false)]
    [InlineData(2.0f, -0.49f, true)]
    [InlineData(1.69f, 1.0f, false)]
    [InlineData(2.31f, 1.0f, false)]
    [InlineData(2.0f, 2.51f, false)]
    [InlineData(2.3f, 2.5f, true)]
    [InlineData(1.7f, -0.5f, false)]
    public void Edges(float tx, float ty, bool inside)
        => Assert.Equal(inside, TouchSteps.GrabBox(new Vector2(tx, ty), new Vector3(2, 1, 5), 0.3f, 1.5f));

    [Fact]
    public void A_touch_on_the_bottom_edge_does_not_grab_but_one_on_the_top_edge_does()
    {
        // Box 0.5 high: the edges fall on exact pixels (192 px a unit), so the world points are exact.
        var h = new PieceRig().Piece<a4move1>("a4move1", 0, 0, p => { p.x1 = 0.5f; p.y1 = 0.5f; }).Start();
        h.DownAt(0, -0.5f);
        Assert.False(h.Piece<a4move1>("a4move1").hln);
        h.MoveTo(0.5f, 0.5f);
        Assert.True(h.Piece<a4move1>("a4move1").hln);
    }
}
