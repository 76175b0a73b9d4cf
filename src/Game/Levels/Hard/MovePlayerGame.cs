using Engine.Audio;
using Engine.Frame;
using Engine.Physics;

namespace Game.Levels.Hard;

/// <summary>
/// The sliding piece of the swipe maze. A swipe starts a slide in one of four directions; the piece moves until
/// a blocker listed for that direction touches its trigger, which closes that way and opens the way back. Stars
/// ("cct") count down <see cref="score"/>; the goal ("kester") hides the piece and from then on every frame
/// switches on <see cref="finishManager"/> when the count is used up exactly, else <see cref="failManager"/>.
/// </summary>
public sealed class MovePlayerGame : Behaviour
{
    /// <summary>The tags of a wall face that stops a slide, of a star, and of the flag.</summary>
    public const string BlockerTag = "objectchan", CollectTag = "cct", GoalTag = "kester";

    /// <summary>How long after a blocker contact the other directions are re-examined.</summary>
    public const float ReopenDelay = 0.3f;

    /// <summary>A swipe component must stay strictly below this in size for the swipe to count as straight.</summary>
    public const float Straight = 0.5f;

    Vector2 firstPressPos, secondPressPos, currentSwipe;
    bool r, u, d, l; // sliding right, up, down, left
    public float speed = 2f;
    public int score = 2;
    public SceneObject? finishManager, failManager;
    public AudioSource? audiosut;
    public AudioClip? Aclip, Acollect;
    bool check_collisionEndObject;
    /// <summary>The blockers that stop a slide up, down, left and right.</summary>
    public SceneObject?[] up = [], down = [], left = [], right = [];
    /// <summary>Which ways a swipe may start a slide now: left, right, up, down.</summary>
    public bool l1, r1, u1, d1;
    bool checkfff = true;
    bool r2, l2, u2, d2;
    public float speedinitiate;

    /// <summary>Whether the piece is sliding (any direction flag set).</summary>
    public bool Sliding => r || u || d || l;

    /// <summary>Whether the goal has been reached.</summary>
    public bool AtGoal => check_collisionEndObject;

    protected override void OnWake() => speedinitiate = speed;

    protected override void OnFrame()
    {
        Swipe();
        var step = r ? Vector2.UnitX : l ? -Vector2.UnitX : u ? Vector2.UnitY : d ? -Vector2.UnitY : Vector2.Zero;
        if (step != Vector2.Zero)
            Transform.Position += new Vector3(step * (speed * Time.DeltaTime), 0);
        if (check_collisionEndObject)
        {
            if (score != 0) failManager?.SetActive(true);
            else finishManager?.SetActive(true);
        }
    }

    /// <summary>Reads this frame's press and release and starts a slide for a straight swipe into an open way.</summary>
    public void Swipe()
    {
        if (Input.PointerDown) firstPressPos = Input.PointerPosition;
        if (!Input.PointerUp) return;
        secondPressPos = Input.PointerPosition;
        currentSwipe = Normalised(secondPressPos - firstPressPos);
        var way = Classify(currentSwipe);
        if (way == SwipeDirection.None || Sliding) return;
        ref bool open = ref u1, slide = ref u;
        switch (way)
        {
            case SwipeDirection.Down: open = ref d1; slide = ref d; break;
            case SwipeDirection.Left: open = ref l1; slide = ref l; break;
            case SwipeDirection.Right: open = ref r1; slide = ref r; break;
        }
        if (!open) return;
        slide = true;
        speed = speedinitiate;
        audiosut?.PlayOneShot(Aclip);
    }

    /// <summary>Unit length, except that a zero vector stays zero (a tap).</summary>
    public static Vector2 Normalised(Vector2 v) => v == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>The direction of a normalised swipe; every comparison is strict, so 45° and exact halves count as none.</summary>
    public static SwipeDirection Classify(Vector2 s)
    {
        bool straightX = -Straight < s.X && s.X < Straight, straightY = -Straight < s.Y && s.Y < Straight;
        if (s.Y > 0 && straightX) return SwipeDirection.Up;
        if (s.Y < 0 && straightX) return SwipeDirection.Down;
        if (s.X < 0 && straightY) return SwipeDirection.Left;
        if (s.X > 0 && straightY) return SwipeDirection.Right;
        return SwipeDirection.None;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var o = other.Owner;
        if (o.CompareTag(BlockerTag))
        {
            // A blocker closes the way it stands in and opens the way back at once; the other ways wait for the
            // re-opening window, so a piece resting against a second blocker keeps that side shut.
            if (Holds(up, o)) { u1 = false; u = false; d1 = true; }
            if (Holds(down, o)) { d1 = false; d = false; u1 = true; }
            if (Holds(left, o)) { l1 = false; l = false; r1 = true; }
            if (Holds(right, o)) { r1 = false; r = false; l1 = true; }
            if (checkfff)
            {
                checkfff = false;
                Run(delayCollision());
            }
            MarkTouching(o);
        }
        // Once the piece is home the outcome is settled: it slides on unseen, and a star it passes then must not
        // turn a won level into a lost one (or a lost one into a win).
        else if (o.CompareTag(CollectTag) && !check_collisionEndObject)
        {
            o.SetActive(false);
            score--;
            audiosut?.PlayOneShot(Acollect);
        }
        else if (o.CompareTag(GoalTag))
        {
            check_collisionEndObject = true;
            if (Owner.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.CompareTag(BlockerTag)) MarkTouching(other.Owner);
    }

    void MarkTouching(SceneObject o)
    {
        if (Holds(up, o)) u2 = true;
        if (Holds(down, o)) d2 = true;
        if (Holds(left, o)) l2 = true;
        if (Holds(right, o)) r2 = true;
    }

    static bool Holds(SceneObject?[] list, SceneObject o)
    {
        foreach (var x in list)
            if (x == o) return true;
        return false;
    }

    IEnumerator<Wait> delayCollision()
    {
        yield return Wait.Frame;
        u2 = r2 = l2 = d2 = false;
        yield return Wait.Seconds(ReopenDelay);
        if (!r2) r1 = true;
        if (!l2) l1 = true;
        if (!u2) u1 = true;
        if (!d2) d1 = true;
        checkfff = true;
    }
}
