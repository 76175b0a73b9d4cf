/*
 * Follows contacts from begin through stay to end, for triggers and solid colliders, and checks
 * who hears them and in which order. Probes on the pieces write each call into a list shared by
 * the whole scene, so the list shows both the calls and their order across objects. The start of
 * the scene already runs one step, so pieces that overlap when built have their begin entries in
 * the log before the first Frame call. Tests clear the log after that point when only later events
 * matter.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class ContactLifecycleTests
{
    /// <summary>
    /// Picks the calls that the named object received, not those in which it is the other side. The
    /// dot keeps "zone" from also matching "zone1".
    /// </summary>
    static List<string> Of(List<string> log, string name) => log.Where(e => e.StartsWith(name + ".")).ToList();

    [Fact]
    public void A_pass_through_a_zone_gives_one_enter_a_stay_every_step_inside_and_one_exit()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            // The mover is 0.5 wide and the zone 1, so they overlap while the mover's centre is
            // between -0.75 and 0.75. At 0.1 units a step it ends near x 4, well past the zone, so
            // the exit is in the log.
            var m = Piece(b, "mover", -2, 0, "kinematic", size: 0.5f);
            m.GetComponent<Body>()!.Velocity = new Vector2(5, 0);
        });
        host.Frames(60);
        var zone = Of(log, "zone");
        Assert.Equal("zone.triggerBegin(mover)", zone[0]);
        Assert.Equal("zone.triggerEnd(mover)", zone[^1]);
        Assert.All(zone.Skip(1).SkipLast(1), e => Assert.Equal("zone.triggerStay(mover)", e));
        // Inside for 1.5 units at 5 units/s: about 15 steps of 0.02 s.
        Assert.InRange(zone.Count - 2, 13, 16);
    }

    [Fact]
    public void Overlaps_at_scene_start_enter_at_the_first_step_and_stay_while_at_rest()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            Piece(b, "piece", 0.2f, 0, "kinematic", journal: log);
        });
        // No frame has been asked for yet: these entries come from the step in the start frame,
        // with the object built first hearing first.
        Assert.Equal(new[] { "zone.triggerBegin(piece)", "piece.triggerBegin(zone)" }, log);
        log.Clear();
        // Nothing moves here, yet each step must still report a stay to both sides.
        host.Frames(3);
        Assert.Equal(3, log.Count(e => e == "zone.triggerStay(piece)"));
        Assert.Equal(3, log.Count(e => e == "piece.triggerStay(zone)"));
    }

    /// <summary>
    /// The piece hears its exit when only its collider or its simulation goes, because its object
    /// and probe stay active. When the object itself is switched off or destroyed, only the zone
    /// hears it. Each text must match a case in the switch of the test below; one without a case
    /// would change nothing, and the test would fail for lack of an exit.
    /// </summary>
    public static TheoryData<string, bool> Leavings => new()
    {
        // what happens to the piece, and whether the piece's own behaviours still hear its exit
        { "disable collider", true },
        { "switch off", false },
        { "switch off parent", false },
        { "destroy object", false },
        { "destroy collider", true },
        { "not simulated", true },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void Leaving_a_contact_without_moving_gives_exits_at_the_next_step(string how, bool pieceHears)
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            var holder = b.Object("holder");
            var p = Piece(b, "piece", 0.2f, 0, "kinematic", journal: log);
            p.SetParent(holder);
        });
        // Lets the contact settle, then drops its begin entries, so that a begin found later can
        // only be a false new entry.
        host.Frames(2);
        log.Clear();
        var piece = host.Get("piece");
        var eng = host.Engine;
        switch (how)
        {
            case "disable collider": piece.GetComponent<Collider>()!.Enabled = false; break;
            case "switch off": piece.SetActive(false); break;
            case "switch off parent": host.Get("holder").SetActive(false); break;
            case "destroy object": eng.Destroy(piece); break;
            case "destroy collider": eng.Destroy(piece.GetComponent<Collider>()); break;
            case "not simulated": piece.GetComponent<Body>()!.Simulated = false; break;
        }
        // Runs past the first step so that a stay or a begin following the exit would show: the
        // exit has to be the zone's last entry.
        host.Frames(3);
        var zone = Of(log, "zone");
        Assert.Contains("zone.triggerEnd(piece)", zone);
        Assert.Equal("zone.triggerEnd(piece)", zone[^1]);
        Assert.Equal(pieceHears, log.Contains("piece.triggerEnd(zone)"));
        Assert.DoesNotContain(log, e => e.Contains("Begin"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Each_new_entry_enters_again()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            Piece(b, "piece", 0.2f, 0, "kinematic");
        });
        var c = host.Get("piece").GetComponent<Collider>()!;
        c.Enabled = false;
        // The step between the two changes is what ends the contact; the collider must be missing
        // from a step for the next one to count as a new entry.
        host.Frame();
        c.Enabled = true;
        host.Frame();
        Assert.Equal(new[] { "zone.triggerBegin(piece)", "zone.triggerEnd(piece)", "zone.triggerBegin(piece)" },
            log.Where(e => !e.Contains("Stay")));
    }

    [Fact]
    public void Events_go_to_the_collider_object_and_its_body_object_once_each_in_scene_order()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            var zone1 = Piece(b, "zone1", 0, 0, trigger: true, journal: log);
            Piece(b, "zone2", 0.5f, 0, trigger: true, journal: log);
            var piece = b.Object("piece", 0.2f, 0);
            b.Add(new Body(), piece, r => { r.Kind = BodyKind.Kinematic; });
            b.Add(new ContactProbe(), piece, p => p.Journal = log);
            // The collider sits on a child while the body sits on its parent. Both hear the
            // contact, but the zones see the other side as "tip", the collider's owner.
            var tip = b.Object("tip", piece, Vector3.Zero);
            b.Add(new CircleCollider(), tip, c => c.IsTrigger = true);
            b.Add(new ContactProbe(), tip, p => p.Journal = log);
        });
        // The zones hear first, in the order they were built. Then, for each zone, the collider's
        // object hears before the body's object. The zones overlap too but have no bodies, so they
        // report nothing about each other.
        Assert.Equal(new[]
        {
            "zone1.triggerBegin(tip)", "zone2.triggerBegin(tip)",
            "tip.triggerBegin(zone1)", "piece.triggerBegin(zone1)",
            "tip.triggerBegin(zone2)", "piece.triggerBegin(zone2)",
        }, log);
    }

    [Fact]
    public void Disabled_behaviours_hear_contacts_and_a_throwing_one_stops_nobody_else()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            var zone = Piece(b, "zone", 0, 0, trigger: true, journal: log);
            zone.GetComponent<ContactProbe>()!.Throws = true;
            // A second probe on the same object, disabled, which accounts for the repeated zone
            // entry below. The first probe writes its entry before it throws, so all three calls
            // show.
            b.Add(new ContactProbe(), zone, p => { p.Journal = log; p.Enabled = false; });
            Piece(b, "piece", 0.2f, 0, "dynamic", journal: log);
        });
        Assert.Equal(new[] { "zone.triggerBegin(piece)", "zone.triggerBegin(piece)", "piece.triggerBegin(zone)" }, log);
        // Checked right after the start step, since the probe would throw again on each later
        // stay.
        Assert.Single(host.Errors);
        Assert.Contains("trigger begin", host.Errors.Single());
    }

    [Fact]
    public void Scale_changes_the_contact_shape()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            Piece(b, "piece", 1.5f, 0, "kinematic", circle: true);
        });
        var piece = host.Get("piece");
        // At scale 1 the circle has radius 0.5 and covers x 1 to 2, half a unit short of the
        // zone's edge.
        Assert.Empty(log);
        piece.Transform.LocalScale = new Vector3(3, 3, 1);   // radius 1.5 reaches the zone's edge at 0.5
        host.Frame();
        Assert.Equal(new[] { "zone.triggerBegin(piece)" }, log);
        log.Clear();
        piece.Transform.LocalScale = Vector3.Zero;            // no area: it leaves, and nothing breaks
        host.Frames(2);
        Assert.Equal(new[] { "zone.triggerEnd(piece)" }, log);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_zone_moved_by_game_code_meets_what_it_is_moved_onto()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "zone", 5, 0, trigger: true, journal: log);
            Piece(b, "piece", 0, 0, "kinematic");
        });
        // The zone has no body, so only its transform is written; the next step must pick up the
        // new place without any velocity.
        host.Get("zone").Transform.Position = new Vector3(0.3f, 0, 0);
        host.Frame();
        Assert.Equal(new[] { "zone.triggerBegin(piece)" }, log);
    }

    [Fact]
    public void A_falling_box_collides_with_the_floor_and_a_floor_turned_trigger_lets_it_through()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            var floor = Piece(b, "floor", 0, -1, journal: log);
            floor.Tag = "nen";
            floor.Transform.LocalScale = new Vector3(10, 1, 1);
            // The box is 0.5 high, so it rests with its centre at -0.5 + 0.25 = -0.25. It drops
            // 0.75 units, which takes about 0.4 s of the 50 frames.
            var box = Piece(b, "box", 0, 0.5f, "dynamic", size: 0.5f);
            box.GetComponent<Body>()!.GravityScale = 1;
            b.Add(new TagProbe(), box);
        });
        host.Frames(50);
        var box = host.Get("box");
        Assert.Equal(1, log.Count(e => e == "floor.collisionBegin(box)"));
        Assert.Equal("floor.collisionStay(box)", log[^1]);
        Assert.Equal("nen", box.GetComponent<TagProbe>()!.Tag);
        Assert.InRange(box.Pos().Y, -0.3f, -0.2f);           // resting on the floor's top at -0.5
        log.Clear();
        host.Get("floor").GetComponent<Collider>()!.IsTrigger = true;
        host.Frames(50);
        // Turning the floor into a trigger ends the collision before the trigger contact begins.
        // The box then falls for about a second, some 5 units, which puts it well below -2.
        Assert.Equal(new[] { "floor.collisionEnd(box)", "floor.triggerBegin(box)" }, log.Take(2));
        Assert.True(box.Pos().Y < -2);
    }

    [Fact]
    public void Copies_of_a_template_each_take_part_on_their_own()
    {
        var log = new List<string>();
        SceneObject? template = null;
        var host = Run(b =>
        {
            Piece(b, "zone", 0, 0, trigger: true, journal: log);
            // Held outside the lambda so that copies can be made once the host runs. The template
            // itself must not take part: the log below names only the first copy.
            template = b.Template("ball");
            b.Add(new Body(), template, r => { r.Kind = BodyKind.Kinematic; r.Velocity = new Vector2(0, -1); });
            b.Add(new CircleCollider(), template, c => c.Radius = 0.25f);
        });
        var first = host.Engine.Instantiate(template!, new Vector3(0, 0.5f, 0));
        // Named before the next step, because the probe writes the name the object has when the
        // call arrives.
        first.Name = "first";
        var second = host.Engine.Instantiate(template!, new Vector3(3, 0, 0));
        second.Name = "second";
        host.Frames(3);
        Assert.Equal(new[] { "zone.triggerBegin(first)", "zone.triggerStay(first)", "zone.triggerStay(first)" }, log);
        // The copies join after the start step, so they move for three steps of 0.02 units each:
        // 0.5 becomes 0.44, and 0 becomes -0.06.
        Assert.Equal(0.44f, first.Pos().Y, 0.001f);
        Assert.Equal(-0.06f, second.Pos().Y, 0.001f);
    }

    /// <summary>Keeps the other object's tag from its first collision.</summary>
    public sealed class TagProbe : Behaviour
    {
        /// <summary>
        /// Null until a collision begins, so a check on its value also shows that the event
        /// arrived. Later collisions do not replace a tag once it is set.
        /// </summary>
        public string? Tag;
        protected override void OnCollisionBegin(Collision c) => Tag ??= c.OtherTag;
    }
}
