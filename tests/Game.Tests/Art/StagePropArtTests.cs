using Engine.UI;
using Game.Art;
using Game.Tests.Scenes;

namespace Game.Tests.Art;

/// <summary>
/// The ball, joystick and counting scenes (easy31–easy60) build their places of drawn props: at the first frame no
/// piece of theirs is drawn as a plain shape the size of a slab (a ground, a table, a blanket, a road). A shape that
/// carries only a picture stands as its shadow, and a button keeps its frame, so neither is a slab.
/// </summary>
public class StagePropArtTests : GameTest
{
    /// <summary>The long side, in units of the 1080-wide screen, from which a plain shape reads as a slab.</summary>
    const float Slab = 400;

    static bool PicturesOnly(string? label) => !string.IsNullOrWhiteSpace(label) && !label.Any(char.IsLetterOrDigit);

    [Fact]
    public void The_ball_joystick_and_counting_scenes_draw_no_plain_slab()
    {
        var h = NewHost(Real);
        var faults = new List<string>();
        for (int n = 31; n <= 60; n++)
        {
            h.Engine.LoadNow("easy" + n);
            h.Frame();
            foreach (var (c, p) in ZoneTests.Pieces(h))
            {
                var (sprite, label) = c switch
                {
                    SpriteRenderer r => (r.Sprite, r.Label),
                    Image i => (i.Sprite, i.Label),
                    _ => (null, null),
                };
                if (sprite == null || p.Long < Slab || c.Owner.GetComponent<Button>() != null) continue;
                var art = ArtCatalog.Find(sprite);
                if (art == null || art.Shape is ArtShape.Drawing or ArtShape.Glyph || (art.Backing && PicturesOnly(label))) continue;
                faults.Add($"{h.SceneName}: {p} is a plain {art.Shape} ({sprite})");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
