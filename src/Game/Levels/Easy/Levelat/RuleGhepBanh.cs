using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Four bodies stacked in one column around <c>r2</c>: <c>r1</c> just above it, <c>r3</c> below it and
/// <c>r4</c> below <c>r3</c>, every bound strict. The first frame they stand so starts the ending once (0.3 s: tick;
/// 2.4 s more: frozen panel); moving them apart afterwards changes nothing.
/// </summary>
public sealed class RuleGhepBanh() : OutcomeScript(OutcomeCard.Rule)
{
    public const float TickAfter = 0.3f, PanelAfter = 2.4f;

    /// <summary>The places the layers snap to, top to bottom.</summary>
    public SceneObject? t1, t2, t3, t4;
    /// <summary>The layers' bodies, top to bottom.</summary>
    public Body? r1, r2, r3, r4;
    /// <summary>The HUD buttons the frozen win makes dead (<see cref="LevelatKit.Locks"/>).</summary>
    public Button? T1, T2, T3, T4;
    Vector2 ss;
    int levelnext;
    bool started;

    protected override void OnStart() => levelnext = LevelatKey.NextOf(Engine);

    protected override void OnFrame()
    {
        if (started || r1 == null || r2 == null || r3 == null || r4 == null) return;
        ss = r2.Position;
        if (!Stacked(ss, r1.Position, r3.Position, r4.Position)) return;
        started = true;
        Run(kichhoat());
    }

    /// <summary>The stacking test with <paramref name="s"/> the middle body's position.</summary>
    public static bool Stacked(Vector2 s, Vector2 a, Vector2 c, Vector2 d)
        => Between(a.X, s.X - 0.1f, s.X + 0.1f) && Between(c.X, s.X - 0.1f, s.X + 0.1f) && Between(d.X, s.X - 0.1f, s.X + 0.1f)
            && Between(a.Y, s.Y + 0.06f, s.Y + 0.14f)
            && Between(c.Y, s.Y - 0.25f, s.Y - 0.15f)
            && Between(c.Y, d.Y + 0.15f, d.Y + 0.26f);

    static bool Between(float v, float low, float high) => v > low && v < high;

    IEnumerator<Wait> kichhoat()
    {
        yield return Wait.Seconds(TickAfter);
        stick?.SetActive(true);
        yield return Wait.Seconds(PanelAfter);
        LevelatKey.Freeze(Engine, pannel, T1, T2, T3, T4);
        LevelatKey.Raise(Prefs, levelnext);
    }
}
