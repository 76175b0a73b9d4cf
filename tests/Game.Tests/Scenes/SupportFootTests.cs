using Engine.Rendering;
using Game.Art.Props;

namespace Game.Tests.Scenes;

/// <summary>
/// Pieces that stand on a drawn support (a wall shelf, a cot) really stand on it at the first frame: the support's
/// surface is under the piece's foot (inside the lowest <see cref="FootBand"/> of its picture's box, where a drawing's
/// feet are) and across its middle. A support left where a piece used to be, or a piece moved off it, is a picture
/// floating on the wall.
/// </summary>
public class SupportFootTests : GameTest
{
    /// <summary>How much of a picture's box, from its bottom, its drawn feet may lie in.</summary>
    const float FootBand = 0.3f;

    // Where each support's surface lies, as a share of its drawing's height from its top edge.
    static readonly Dictionary<string, float> Surfaces = new()
    {
        [PropArt.Shelf] = 16f / 130f,
        [MidPartPropArt.Cot] = MidPartPropArt.CotMattress,
    };

    [Theory]
    [InlineData("level57", "baby", "cot")]
    [InlineData("level65", "bowl", "shelf")]
    [InlineData("level66", "shaker", "shelf")]
    [InlineData("level72", "plate1", "shelf1")]
    [InlineData("level72", "plate", "shelf2")]
    [InlineData("level73", "rb1", "shelf1")]
    [InlineData("level73", "rb2", "shelf2")]
    [InlineData("level77", "candle1", "shelf")]
    [InlineData("level77", "candle5", "shelf")]
    [InlineData("level89", "mat1", "shelf")]
    [InlineData("level89", "mat4", "shelf")]
    [InlineData("level91", "closed", "shelf")]
    public void A_piece_stands_on_its_support(string scene, string piece, string support)
    {
        var h = NewHost(Real).Start(scene);
        Assert.Equal(scene, h.SceneName);
        var (pc, ps) = Drawn(h, piece);
        var (sc, ss) = Drawn(h, support);
        float surface = sc.Y + ss.Y * (0.5f - Surfaces[h.Get(support).GetComponent<SpriteRenderer>()!.Sprite!]), foot = pc.Y - ps.Y / 2;
        Assert.InRange(surface, foot, foot + ps.Y * FootBand);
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
