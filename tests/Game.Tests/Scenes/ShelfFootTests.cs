using Engine.Rendering;
using Game.Art.Props;

namespace Game.Tests.Scenes;

/// <summary>
/// Pieces that stand on a wall shelf really stand on it at the first frame: the shelf's board is under the piece's
/// foot (inside the lowest <see cref="FootBand"/> of its picture's box, where a drawing's feet are) and across its
/// middle. A shelf left where a piece used to be, or a piece moved off its shelf, is a picture floating on the wall.
/// </summary>
public class ShelfFootTests : GameTest
{
    /// <summary>How much of a picture's box, from its bottom, its drawn feet may lie in.</summary>
    const float FootBand = 0.3f;

    /// <summary>The board's top, as a share of the shelf drawing's height from its top edge.</summary>
    const float BoardTop = 16f / 130f;

    [Theory]
    [InlineData("level65", "bowl", "shelf")]
    [InlineData("level66", "shaker", "shelf")]
    [InlineData("level72", "plate1", "shelf1")]
    [InlineData("level72", "plate", "shelf2")]
    [InlineData("level73", "rb1", "shelf1")]
    [InlineData("level73", "rb2", "shelf2")]
    [InlineData("level77", "candle1", "shelf")]
    [InlineData("level77", "candle5", "shelf")]
    [InlineData("level91", "closed", "shelf")]
    public void A_piece_stands_on_its_shelf(string scene, string piece, string shelf)
    {
        var h = NewHost(Real).Start(scene);
        Assert.Equal(scene, h.SceneName);
        var (pc, ps) = Drawn(h, piece);
        var (sc, ss) = Drawn(h, shelf);
        Assert.Equal(PropArt.Shelf, h.Get(shelf).GetComponent<SpriteRenderer>()!.Sprite);
        float board = sc.Y + ss.Y * (0.5f - BoardTop), foot = pc.Y - ps.Y / 2;
        Assert.InRange(board, foot, foot + ps.Y * FootBand);
        Assert.InRange(pc.X, sc.X - ss.X / 2, sc.X + ss.X / 2);
    }

    // A picture's centre and drawn size in world units.
    static (Vector2 Centre, Vector2 Size) Drawn(HeadlessHost h, string name)
    {
        var o = h.Get(name);
        var s = o.GetComponent<SpriteRenderer>()!;
        var p = o.Transform.Position;
        var scale = o.Transform.LossyScale;
        return (new Vector2(p.X, p.Y), new Vector2(s.Size.X * scale.X, s.Size.Y * scale.Y));
    }
}
