/*
 * Holds the full table of which collider pairs notice each other and which push each other apart.
 * A row builds two overlapping pieces that share one journal, runs the scene, and reads the
 * outcome from the journal and from the final positions. The table comes down to two rules: a pair
 * with a trigger reports when at least one side has a kinematic or dynamic body, and a solid pair
 * collides when at least one side is dynamic. Mixed pairs need 16 rows because the sides differ;
 * pairs of the same collider type need 10 each.
 */
using Engine.Tests.Support;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class ContactRuleTests
{
    /// <summary>
    /// Every pair of collider (trigger or solid) and body (none, static, kinematic, dynamic), overlapping at start
    /// with no gravity. "T": trigger events on both sides and no push; "C": collision events on both sides and a
    /// push; "-": nothing at all.
    /// </summary>
    [Theory]
    [InlineData("trigger", "none", "trigger", "none", "-")]
    [InlineData("trigger", "none", "trigger", "static", "-")]
    [InlineData("trigger", "none", "trigger", "kinematic", "T")]
    [InlineData("trigger", "none", "trigger", "dynamic", "T")]
    [InlineData("trigger", "static", "trigger", "static", "-")]
    [InlineData("trigger", "static", "trigger", "kinematic", "T")]
    [InlineData("trigger", "static", "trigger", "dynamic", "T")]
    [InlineData("trigger", "kinematic", "trigger", "kinematic", "T")]
    [InlineData("trigger", "kinematic", "trigger", "dynamic", "T")]
    [InlineData("trigger", "dynamic", "trigger", "dynamic", "T")]
    [InlineData("trigger", "none", "solid", "none", "-")]
    [InlineData("trigger", "none", "solid", "static", "-")]
    [InlineData("trigger", "none", "solid", "kinematic", "T")]
    [InlineData("trigger", "none", "solid", "dynamic", "T")]
    [InlineData("trigger", "static", "solid", "none", "-")]
    [InlineData("trigger", "static", "solid", "static", "-")]
    [InlineData("trigger", "static", "solid", "kinematic", "T")]
    [InlineData("trigger", "static", "solid", "dynamic", "T")]
    [InlineData("trigger", "kinematic", "solid", "none", "T")]
    [InlineData("trigger", "kinematic", "solid", "static", "T")]
    [InlineData("trigger", "kinematic", "solid", "kinematic", "T")]
    [InlineData("trigger", "kinematic", "solid", "dynamic", "T")]
    [InlineData("trigger", "dynamic", "solid", "none", "T")]
    [InlineData("trigger", "dynamic", "solid", "static", "T")]
    [InlineData("trigger", "dynamic", "solid", "kinematic", "T")]
    [InlineData("trigger", "dynamic", "solid", "dynamic", "T")]
    [InlineData("solid", "none", "solid", "none", "-")]
    [InlineData("solid", "none", "solid", "static", "-")]
    [InlineData("solid", "none", "solid", "kinematic", "-")]
    [InlineData("solid", "none", "solid", "dynamic", "C")]
    [InlineData("solid", "static", "solid", "static", "-")]
    [InlineData("solid", "static", "solid", "kinematic", "-")]
    [InlineData("solid", "static", "solid", "dynamic", "C")]
    [InlineData("solid", "kinematic", "solid", "kinematic", "-")]
    [InlineData("solid", "kinematic", "solid", "dynamic", "C")]
    [InlineData("solid", "dynamic", "solid", "dynamic", "C")]
    public void Pair_rules(string colliderA, string bodyA, string colliderB, string bodyB, string expected)
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            // Any collider word other than "trigger" gives a solid one, and a body word that
            // ParseKind does not know gives a dynamic body, so new rows must spell both exactly.
            Piece(b, "a", 0, 0, bodyA, colliderA == "trigger", log);
            // Both boxes are 1 wide, so at a distance of 0.6 they overlap by 0.4 from the first
            // step.
            Piece(b, "b", 0.6f, 0, bodyB, colliderB == "trigger", log);
        });
        var a = host.Get("a");
        var bb = host.Get("b");
        // Begin events are already in the log from the start step. The extra steps give a push
        // time to show and unwanted events time to appear.
        host.Frames(10);

        // Both sides must have heard the begin; a contact reported to one side only does not
        // count.
        bool triggers = log.Contains("a.triggerBegin(b)") && log.Contains("b.triggerBegin(a)");
        bool collisions = log.Contains("a.collisionBegin(b)") && log.Contains("b.collisionBegin(a)");
        // Exact comparison works because no piece has gravity or velocity: only a push can change
        // a position, and even a tiny one counts.
        bool pushed = a.Pos() != new System.Numerics.Vector2(0, 0) || bb.Pos() != new System.Numerics.Vector2(0.6f, 0);
        switch (expected)
        {
            case "T":
                // The journal is the failure message, so a broken row shows what was really heard.
                Assert.True(triggers, string.Join(", ", log));
                Assert.DoesNotContain(log, e => e.Contains("collision"));
                Assert.False(pushed);
                break;
            case "C":
                Assert.True(collisions, string.Join(", ", log));
                Assert.DoesNotContain(log, e => e.Contains("trigger"));
                Assert.True(pushed);
                break;
            // Takes "-" and any other text, so a mistyped expectation is checked as "nothing
            // happens".
            default:
                Assert.Empty(log);
                Assert.False(pushed);
                break;
        }
        Assert.Empty(host.Errors);
    }
}
