namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Five switches over four pairs of objects (t k / r k); the script tests nothing, the scene watches the pairs.
/// </summary>
public sealed class levelF80 : Behaviour
{
    public SceneObject? t1, r1, t2, r2, t3, r3, t4, r4;

    public void Switch1() { On(r1, t3, t4); Off(t1, r3, r4); }

    // The third pair is left as it stands (t3 is switched off and at once on again, which changes nothing).
    public void Switch2() { On(t1); Off(r1); }

    public void Switch3() { On(t2, t4, r1); Off(r2, r4, t1); }

    public void Switch4() { On(t3, r1); Off(r3, t1); }

    public void Switch5() { On(r2, t3); Off(t2, r3); }

    static void On(params SceneObject?[] all) { foreach (var o in all) o?.SetActive(true); }
    static void Off(params SceneObject?[] all) { foreach (var o in all) o?.SetActive(false); }
}
