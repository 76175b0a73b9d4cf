using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// One of level 9's mirrored pair of touch pieces. Each is placed when it meets its own place tag, but only once
/// its partner has left that tag (the partner's "left" flag); otherwise the wrong mark flashes. Each watches the
/// partner's place tag to keep its own "left" flag. The two lock each other out like a piece set, and each starts
/// its own win once both are placed. A piece refused by its place stays where it was dropped; it is placed as soon
/// as the partner has left, so a piece resting on its own colour is never left unplaced.
/// </summary>
public abstract class MirrorPiece(string ownLeftTag, string placeTag) : OutcomeScript(new(W0: 0.7f, W1: 2.2f, F1: 1.1f))
{
    /// <summary>Placed: no more following.</summary>
    public bool kt;
    /// <summary>Placed, as the partner reads it.</summary>
    public bool kt1;
    /// <summary>The level's own name for the mark's clip.</summary>
    public AudioClip? Afeo { get => Ared; set => Ared = value; }
    public Vector3 touchPosition, direction;
    protected Body? rb;
    public float y1 = 1.5f, x1 = 0.3f, moveSpeed = 10f;
    public bool hln;
    public bool ktt = true;

    /// <summary>Place-tag colliders this piece overlaps now.</summary>
    int onPlace;

    /// <summary>The partner's registered object.</summary>
    protected abstract MirrorPiece? Partner { get; }

    /// <summary>This piece's last contact with <c>ownLeftTag</c> has ended (<c>check</c> / <c>check1</c>).</summary>
    public abstract bool LeftFlag { get; set; }

    /// <summary>The body of the target this piece is placed on (<c>rb2</c> / <c>rb1</c>).</summary>
    protected abstract Body? Target { get; }

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        var partner = Partner;
        if (kt1 && partner is { kt1: true } && ktt)
        {
            ktt = false;
            Run(sinhra());
        }
        // Refused on arrival while the partner still sat there, the piece may rest on its place; once the partner
        // has left it is placed as an arrival then would have placed it, or the level would look solved and not be.
        if (!kt && onPlace > 0 && partner is { LeftFlag: true }) Place();
        if (rb != null && Target != null)
        {
            var target = Target.Transform.Position;
            if (Vector3.DistanceSquared(rb.Transform.Position, target) < 1e-10f && partner is { LeftFlag: true })
                rb.Velocity = Vector2.Zero;
            // The placing glide is aimed at the target but would run on past it: stop it once it gets there.
            var left = new Vector2(target.X, target.Y) - rb.Position;
            if (kt && Vector2.Dot(left, rb.Velocity) <= 0) rb.Velocity = Vector2.Zero;
        }
        if (partner is { hln: true } || Input.TouchCount == 0) return;
        var t = TouchSteps.TouchPoint(Engine);
        touchPosition = new Vector3(t, 0);
        if (TouchSteps.GrabBox(t, Transform.Position, x1, y1)) hln = true;
        if (hln && !kt && rb != null) direction = TouchSteps.VelocityDrive(rb, touchPosition, Transform.Position, moveSpeed);
        if (TouchSteps.FirstTouchEnded(Input))
        {
            if (!kt && rb != null) rb.Velocity = Vector2.Zero;
            // A placed piece still lets go (its glide untouched): held for good, it would lock its partner out
            // and the level could no longer be won.
            hln = false;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag == ownLeftTag) LeftFlag = true;
        if (tag == placeTag) onPlace--;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag == ownLeftTag) LeftFlag = false;
        if (tag != placeTag) return;
        onPlace++;
        if (Partner is { LeftFlag: true }) Place();
        else MarkFlash.ShowNow(this, Card, red, audiosut, Afeo);
    }

    /// <summary>Sent gliding onto the target, let go, and placed for good.</summary>
    void Place()
    {
        if (rb != null && Target != null)
        {
            var target = Target.Transform.Position;
            rb.Velocity = new Vector2(target.X - Transform.Position.X, target.Y - Transform.Position.Y) * 2f;
        }
        hln = false;
        kt = true;
        kt1 = true;
    }

    IEnumerator<Wait> sinhra() => LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel);
}
