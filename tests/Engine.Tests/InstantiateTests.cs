/*
 * Tests what Instantiate copies, remaps and leaves alone, for templates, live objects and
 * switched-off templates. References inside the copied tree must lead to the copy's own parts,
 * those to objects outside it must stay, and lists and arrays must be new. Because journals are
 * lists too, a copy writes to its own, and the list handed to the source shows only what the
 * source did. Waking and enabling happen inside the call for an active copy, while the start waits
 * for the next frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests;

public class InstantiateTests
{
    /// <summary>A behaviour holding every kind of reference a copy must remap or keep.</summary>
    public class Holder : Probe
    {
        public SceneObject? Part;
        public Transform? Own;
        public Holder? Self;
        public SceneObject? Outside;
        public readonly List<SceneObject> Parts = new();
        public SceneObject?[] Slots = new SceneObject?[2];
        public int[] Numbers = { 1, 2 };
        /// <summary>
        /// A delegate carries the object it is bound to, so this reference must be remapped too, or
        /// the copy would call into its source.
        /// </summary>
        public Action? Handler;
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_no_lists()
    {
        var j = new List<string>();
        SceneObject? tpl = null;
        var host = TestScenes.Host(b =>
        {
            var outside = b.Object("outside");
            tpl = b.Template("thing");
            var part = b.Object("part", tpl);
            b.Add(new Holder(), tpl, h =>
            {
                h.Journal = j;
                h.Part = part; h.Own = tpl.Transform; h.Self = h; h.Outside = outside;
                // The list mixes an inner and an outer object, so remapping has to be decided
                // entry by entry. The second slot stays null and must not upset the copy.
                h.Parts.Add(part); h.Parts.Add(outside); h.Slots[0] = part;
                h.Handler = h.Hit;
            });
        }).Start(0);
        Assert.Null(host.FindAny("thing")); // a template is not part of the scene
        var orig = tpl!.GetComponent<Holder>()!;
        var copy = host.Engine.Instantiate(tpl, new Vector3(3, 4, 0));
        var h = copy.GetComponent<Holder>()!;
        // It wakes and enables inside the call (its journal is its own list: lists are copied too).
        Assert.NotSame(j, h.Journal);
        Assert.Equal("thing.wake thing.enable", h.Journal!.Line());
        Assert.Same(copy.Child("part"), h.Part);
        Assert.Same(copy.Transform, h.Own);
        Assert.Same(h, h.Self);
        Assert.Same(host.Find("outside"), h.Outside);
        Assert.NotSame(orig.Parts, h.Parts);
        Assert.Equal(new[] { copy.Child("part"), host.Find("outside") }, h.Parts);
        Assert.Same(copy.Child("part"), h.Slots[0]);
        Assert.NotSame(orig.Numbers, h.Numbers);
        h.Handler!();
        // One call raises the copy's count to 1 and leaves the template's at 0.
        Assert.Equal((1, 0), (h.Hits, orig.Hits)); // a handler bound to the template's behaviour now calls the copy's
        Assert.Equal(new Vector3(3, 4, 0), copy.Transform.Position);

        // It starts at the next start pass.
        host.Frame();
        Assert.Equal("thing.wake thing.enable thing.start thing.frame", h.Journal!.NoSteps());
        // The template itself got no calls: its journal is still empty after the copy has woken,
        // started and run a frame.
        Assert.Empty(j);
    }

    [Fact]
    public void A_copy_of_a_live_object_leaves_the_source_untouched()
    {
        var host = TestScenes.Host(b =>
        {
            var o = b.Object("mover");
            b.Add(new TrailRenderer(), o);
        }).Start(0);
        var mover = host.Find("mover")!;
        // The trail needs movement over several frames to gather points; the copy must begin with
        // none of them.
        for (int i = 0; i < 5; i++) { mover.Transform.Position = new(i, 0, 0); host.Frame(); }
        var trail = mover.GetComponent<TrailRenderer>()!;
        int points = trail.PointCount;
        var parent = host.Engine.CreateObject("parent");
        // The parent is moved off the origin so that world and local positions differ: (1, 1, 0)
        // taken as local would put the copy at (11, 1, 0).
        parent.Transform.Position = new(10, 0, 0);
        var copy = host.Engine.Instantiate(mover, new Vector3(1, 1, 0), parent);
        Assert.Equal(points, trail.PointCount);
        Assert.Equal(0, copy.GetComponent<TrailRenderer>()!.PointCount);
        Assert.Same(parent, copy.Parent);
        Assert.Equal(new Vector3(1, 1, 0), copy.Transform.Position); // the position is a world position
        // The copy keeps its source's name and comes after its parent in the list.
        Assert.Equal(new[] { "mover", "parent", "mover" }, host.Engine.Lifecycle.Objects.Select(o => o.Name));

        host.Engine.Destroy(mover);
        // The destruction is carried out during this frame; after it the source can no longer be
        // copied.
        host.Frame();
        Assert.Throws<InvalidOperationException>(() => host.Engine.Instantiate(mover)); // no husk of a destroyed tree
    }

    [Fact]
    public void A_copy_of_a_switched_off_template_stays_asleep_until_switched_on()
    {
        var j = new List<string>();
        SceneObject? tpl = null;
        var host = TestScenes.Host(b =>
        {
            tpl = b.Template("t");
            tpl.SetActive(false);
            b.Add(new Probe(), tpl, p => p.Journal = j);
        }).Start(0);
        var copy = host.Engine.Instantiate(tpl!);
        host.Frame();
        Assert.Empty(j);
        // The copy's journal has to be fetched from its own probe, since j belongs to the template
        // and would stay empty whatever the copy did.
        var journal = copy.GetComponent<Probe>()!.Journal!;
        Assert.Empty(journal);
        // Switching on wakes and enables the copy for the first time, and the following frame
        // starts it before its first frame call.
        copy.SetActive(true);
        host.Frame();
        Assert.Equal("t.wake t.enable t.start t.frame", journal.NoSteps());
    }
}
