/*
 * Drives two level components on one-scene hosts built in code, with no taps: a test sets a
 * sprite's Enabled flag or an object's position by hand, runs frames and looks at what the
 * component did. HintHand wires the scene for the first test, while the second builds its own.
 */
using Engine.Core;
using Engine.Physics;
using Engine.Scenes;
using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The two aids of the block, on small fixture scenes.</summary>
public class AidTests
{
    static HeadlessHost Host(Action<SceneBuilder> build)
        => new HeadlessHost(new BuildList([new SceneDefinition("s0", build)])).Start(0);

    static void Sprite(SceneBuilder b, SceneObject o) => b.Add(new SpriteRenderer(), o, s => s.Sprite = "x");

    static bool Shown(HeadlessHost h, string name) => h.Get(name).GetComponent<SpriteRenderer>()!.Enabled;
    static void Show(HeadlessHost h, string name, bool on) => h.Get(name).GetComponent<SpriteRenderer>()!.Enabled = on;

    /// <summary>
    /// The hand starts inactive, and levelF94 sits on aid beside a sprite of its own, which the
    /// test watches too.
    /// </summary>
    static HeadlessHost HintHand() => Host(b =>
    {
        var box = b.Object("box"); Sprite(b, box);
        var box1 = b.Object("box1"); Sprite(b, box1);
        var hand = b.Object("hand", active: false);
        var own = b.Object("aid"); Sprite(b, own);
        b.Add(new levelF94(), own, s => { s.box = box; s.box1 = box1; s.hand = hand; });
    });

    [Fact]
    public void The_hint_hand_shows_once_box_goes_and_hides_for_good_with_box1()
    {
        var h = HintHand();
        h.Frames(3);
        Assert.False(h.IsActive("hand"));
        Assert.True(Shown(h, "aid"));
        Show(h, "box", false);
        h.Frame();
        Assert.True(h.IsActive("hand"));
        Assert.False(Shown(h, "aid"));
        Show(h, "box1", false);
        h.Frame();
        Assert.False(h.IsActive("hand"));
        // box is still hidden, so this brings back the very state that made the hand appear.
        Show(h, "box1", true);
        h.Frames(3);
        Assert.False(h.IsActive("hand")); // at most once
    }

    [Fact]
    public void The_contact_aid_turns_solid_below_zero_and_stays_so()
    {
        var h = Host(b =>
        {
            var o = b.Object("ball", position: new Vector3(0, 1, 0));
            // Gravity is off so the ball cannot fall past zero before the test puts it there.
            b.Add(new Body(), o, x => x.GravityScale = 0);
            b.Add(new CircleCollider(), o, c => c.IsTrigger = true);
            b.Add(new Level3(), o);
        });
        var ball = h.Get("ball");
        h.Frames(2);
        Assert.True(ball.GetComponent<CircleCollider>()!.IsTrigger);
        ball.Transform.Position = new Vector3(0, -0.1f, 0);
        h.Frame();
        Assert.False(ball.GetComponent<CircleCollider>()!.IsTrigger);
        // This is above zero again, higher even than the start at 1 where the collider was a
        // trigger.
        ball.Transform.Position = new Vector3(0, 2, 0);
        h.Frame();
        Assert.False(ball.GetComponent<CircleCollider>()!.IsTrigger);
    }
}
