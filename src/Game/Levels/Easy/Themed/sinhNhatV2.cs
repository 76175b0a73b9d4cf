using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Birthday with a tilt: more than seven "co" entries change the backdrop, then the piece is put down in one of
/// three zones and the phone tilted. From zone 2 either way wins; zone 1 tilted left and zone 3 tilted right show
/// the cross and leave the level running.
/// </summary>
public sealed class sinhNhatV2 : ThemedWin
{
    public const float TiltX = 0.3f;

    public SceneObject? nen1, nen2, nen3;
    /// <summary>The win's locked buttons: hint, skip, restart, back, all locked together.</summary>
    public Button? T1, T2, T3, T4;
    /// <summary>The frame's second wrong mark, shown by a fall.</summary>
    public SceneObject? cross;
    public SpriteRenderer? nen;
    public string? nenchuyen;
    public dichuyenco? dichuyencoSCRIPS;
    public SpriteRenderer? sp, hopco;

    bool boolnen1, boolnen2, boolnen3, test;
    int dem;

    // Tested every frame, each ending runs once.
    bool ran1, ran3, failed1, failed3;

    public override void TakeLocks(IReadOnlyList<Button> locks) => (T1, T2, T3, T4) = (locks[0], locks[1], locks[2], locks[3]);

    /// <summary>Shows the box.</summary>
    public void hienHop()
    {
        if (hopco != null) hopco.Enabled = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (TagZone.Matches(tag, "co")) dem++;
        if (!test) return;
        if (TagZone.Matches(tag, "nen1")) Place(nen1, ref boolnen1);
        if (TagZone.Matches(tag, "nen2")) Place(nen2, ref boolnen2);
        if (TagZone.Matches(tag, "nen3")) Place(nen3, ref boolnen3);
    }

    void Place(SceneObject? zoneObject, ref bool flag)
    {
        zoneObject?.SetActive(true);
        flag = true;
        if (sp != null) sp.Enabled = false;
        if (dichuyencoSCRIPS == null) return;
        dichuyencoSCRIPS.Enabled = false;
        // A velocity-driven piece let go mid-move would drift on through the other zones; put down means still.
        if (dichuyencoSCRIPS.Rigidbody is { } body) body.Velocity = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (dem > 7)
        {
            if (nen != null) nen.Sprite = nenchuyen;
            test = true;
        }
        float x = Input.Acceleration.X;
        if (x > TiltX)
        {
            if (boolnen2 && Once(ref ran1)) Run(ok1());
            if (boolnen3 && Once(ref failed3)) Run(fail(nen1));
        }
        else if (x < -TiltX)
        {
            if (boolnen2 && Once(ref ran3)) Run(ok3());
            if (boolnen1 && Once(ref failed1)) Run(fail(nen3));
        }
    }

    static bool Once(ref bool ran)
    {
        if (ran) return false;
        ran = true;
        return true;
    }

    IEnumerator<Wait> ok1()
    {
        yield return Wait.Seconds(0.3f);
        nen1?.SetActive(true);
        Destroy(nen3);
        yield return Wait.Seconds(0.9f);
        Run(pannel1());
    }

    IEnumerator<Wait> ok3()
    {
        yield return Wait.Seconds(0.3f);
        nen3?.SetActive(true);
        yield return Wait.Seconds(0.9f);
        Run(pannel1());
        Destroy(nen1);
    }

    IEnumerator<Wait> pannel1() => ThemedEndings.TickThenFreeze(1f, 3f, stick, pannel, T1, T2, T3, T4);

    /// <summary><c>fail1</c> (far side <c>nen3</c>) and <c>fail3</c> (far side <c>nen1</c>): only the cross, nothing reloads.</summary>
    IEnumerator<Wait> fail(SceneObject? farSide)
    {
        yield return Wait.Seconds(0.5f);
        nen2?.SetActive(true);
        yield return Wait.Seconds(0.4f);
        farSide?.SetActive(true);
        yield return Wait.Seconds(0.9f);
        cross?.SetActive(true);
    }
}
