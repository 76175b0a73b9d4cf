/*
 * Covers three ways of drawing with a finger. Draw makes a trail from a template for each press,
 * SwipeTrail moves one lasting trail, and draw1 stamps copies of a brush under its own object.
 * Each test builds its scene, holds or strokes the finger, and reads the resulting objects from
 * the host.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Components.Trails;
using Game.Scenes.Kit;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class TrailTests
{
    /// <summary>
    /// The pen's z sets the plane that a press ray must meet; at 0 the ray lands on the world point
    /// pressed.
    /// </summary>
    static Engine.Headless.HeadlessHost Pen(float z = 0)
        => ComponentRig.Start(b =>
        {
            var trail = b.Template("trail");
            b.Add(new TrailRenderer(), trail);
            b.Add(new Draw(), Spot(b, "pen", 0, 0, z), d => d.trailPrefab = trail);
        });

    [Fact]
    public void Each_stroke_has_its_own_trail_that_follows_the_finger_and_goes_when_it_lifts()
    {
        var h = Pen();
        h.Press(new(1, 1));
        Assert.Equal(new Vector2(1, 1), h.Get("trail").XY());
        h.Slide(new(2, 0));
        Assert.Equal(new Vector2(2, 0), h.Get("trail").XY());
        h.Lift(new(2, 0));
        Assert.Null(h.Find("trail"));
        h.Press(new(-1, 0)).Frame();
        // Finding just one trail shows that the second press made a new one and nothing remained
        // of the first.
        Assert.Single(h.Engine.FindAll("trail"));
    }

    [Fact]
    public void A_press_whose_ray_misses_the_plane_starts_at_the_last_press_point()
    {
        var h = Pen(z: -20); // behind the camera
        h.Press(new(1, 1));
        // No press has hit the plane yet, so the last press point is still zero.
        Assert.Equal(Vector3.Zero, h.Get("trail").Transform.Position);
        h.Slide(new(2, 2));
        Assert.Equal(Vector3.Zero, h.Get("trail").Transform.Position);
    }

    [Fact]
    public void A_swipe_trail_follows_a_held_finger_and_its_button_clears_it()
    {
        var h = ComponentRig.Start(b =>
        {
            var o = Spot(b, "swipe", 0, 0);
            // A lifetime of ten seconds keeps the points from expiring before they are counted, so
            // only the button can remove them.
            var tr = b.Add(new TrailRenderer(), o, t => t.Lifetime = 10);
            var s = b.Add(new SwipeTrail(), o, x => x.tr = tr);
            var canvas = LevelKit.Canvas(b);
            Ui.ButtonOf(Ui.Button(b, "clear", canvas, 0, -850, 300, 100, null, null, plainLabel: "clear")).Wire(s.xoa);
        });
        h.Stroke(new(-2, -2), new(2, 2));
        Assert.Equal(new Vector2(2, 2), h.Get("swipe").XY());
        var tr = h.Get("swipe").GetComponent<TrailRenderer>()!;
        Assert.True(tr.PointCount > 3);
        h.Tap("clear");
        Assert.True(tr.PointCount <= 1); // only the point under the lifted finger is left
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 3)]
    [InlineData(2f, 4f, 0)]
    public void The_brush_stamps_a_mark_a_frame_where_its_ray_meets_a_collider(float x, float y, int marks)
    {
        var h = ComponentRig.Start(b =>
        {
            // The board spans -1 to 1 on both axes, so (0.5, 0.5) hits it and (2, 4) misses.
            b.Add(new BoxCollider(), b.Object("board", 0, 0), c => c.Size = new(2, 2));
            var mark = b.Template("mark");
            b.Add(new SpriteRenderer(), mark, s => s.Sprite = "card");
            b.Add(new draw1(), b.Object("paper"), d => d.Brush = mark);
        });
        // The press runs a frame of its own, which with these two makes the three marks expected.
        h.Press(new(x, y)).Frames(2);
        var paper = h.Get("paper");
        Assert.Equal(marks, paper.Children.Count);
        foreach (var m in paper.Children)
        {
            // Marks sit 0.1 above the hit point and are shrunk to a tenth.
            Assert.Equal(new Vector3(x, y + 0.1f, 0), m.Transform.Position);
            Assert.Equal(new Vector3(0.1f), m.Transform.LocalScale);
        }
    }
}
