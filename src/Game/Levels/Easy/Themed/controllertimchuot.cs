using Engine.Frame;
using Engine.Physics;
using Engine.UI;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The find-the-mouse win: a copy of the tick drops on the mouse, the scene slows to a thousandth for about 2 s
/// of real time with T1 to T4 locked, then the panel shows and time stops. Its <c>stick</c> is that world tick (the
/// template it copies), not the frame's.
/// </summary>
public sealed class controllertimchuot : ThemedWin
{
    public const float SlowScale = 0.001f;

    /// <summary>The win's locked buttons: hint, skip, restart, back, all locked together.</summary>
    public Button? T1, T2, T3, T4;
    public Body? rb;
    public Button? chanm;

    public override void TakeLocks(IReadOnlyList<Button> locks) => (T1, T2, T3, T4) = (locks[0], locks[1], locks[2], locks[3]);

    public void hienstick() => Run(hienstick1());

    IEnumerator<Wait> hienstick1()
    {
        yield return Wait.Seconds(0.01f);
        if (stick != null)
        {
            var at = rb != null ? rb.Position : Vector2.Zero;
            Engine.Instantiate(stick, new Vector3(at, 0), rotation: Quaternion.Identity).SetActive(true);
        }
        Time.TimeScale = SlowScale;
        foreach (var t in new[] { T1, T2, T3, T4 }) if (t != null) t.Interactable = false;
        yield return Wait.Seconds(0.002f);
        pannel?.SetActive(true);
        Time.TimeScale = 0f;
    }
}
