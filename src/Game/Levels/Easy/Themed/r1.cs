using Engine.Frame;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Trace the path: one touch has to pass over every trace point, touch no forbidden point and stay within the
/// four bounds; when it lifts so, a short buzz, <c>k0</c> gives way to <c>k1</c>, the hint goes and <c>done</c>
/// (the level's ending) comes on. Visited marks last until a frame without touches.
/// </summary>
public sealed class r1 : Behaviour
{
    public const int BuzzMs = 30;

    public SceneObject? hd;
    public float y1 = 0.5f, x1 = 0.5f;
    public bool hln;
    public Transform[] tr = [], fr = [];
    public Transform? up, down, right, left;
    public bool[] tf = [];
    public SceneObject? done, k0, k1;

    bool tff = true, tff1, chh = true;

    protected override void OnStart()
    {
        // A mark array shorter than the path would leave points that can never be ticked: grow it, never shrink it.
        if (tf.Length < tr.Length) Array.Resize(ref tf, tr.Length);
        ClearMarks();
    }

    void ClearMarks()
    {
        for (int i = 0; i < tr.Length; i++) tf[i] = false;
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0)
        {
            ClearMarks();
            return;
        }
        var t = TouchSteps.TouchPoint(Engine);
        for (int i = 0; i < tr.Length; i++)
            if (Hit(t, tr[i].Position)) { tf[i] = true; hln = true; }
        foreach (var f in fr)
            if (Hit(t, f.Position)) { tff = false; hln = true; }
        if ((up != null && t.Y > up.Position.Y) || (down != null && t.Y < down.Position.Y)
            || (left != null && t.X < left.Position.X) || (right != null && t.X > right.Position.X))
            tff = false;

        // A stroke the system cancels ends as a lifted one, or its spoil would carry over to the next stroke.
        if (!TouchSteps.FirstTouchEnded(Input)) return;
        if (tr.Length > 0) tff1 = AllVisited();
        if (tff && tff1 && chh)
        {
            chh = false;
            Run(sinhra());
        }
        tff = true;
        hln = false;
    }

    bool AllVisited()
    {
        for (int i = 0; i < tr.Length; i++) if (!tf[i]) return false;
        return true;
    }

    /// <summary>The grab-box shape: both x edges count, the bottom y edge does not.</summary>
    public bool Hit(Vector2 t, Vector3 p) => TouchSteps.GrabBox(t, p, x1, y1);

    IEnumerator<Wait> sinhra()
    {
        yield return Wait.Frame;
        Services.Vibration.Vibrate(BuzzMs);
        k0?.SetActive(false);
        k1?.SetActive(true);
        hd?.SetActive(false);
        yield return Wait.Seconds(0.1f);
        done?.SetActive(true);
    }
}
