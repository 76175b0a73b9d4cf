using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 32: its body falls for 2 s and is weightless after that; a "mekko" entering the zone wins once, and
/// the answer buttons win or flash the mark at every press.
/// </summary>
public sealed class rule32a() : OutcomeScript(OutcomeCard.Rule)
{
    public const float Falling = 2f;

    bool kt = true;
    public Body? rb;

    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("mekko", Arrive);

    protected override void OnStart() => Run(trongluc());

    IEnumerator<Wait> trongluc()
    {
        yield return Wait.Seconds(Falling);
        if (rb != null) rb.GravityScale = 0;
    }

    void Arrive()
    {
        if (!kt) return;
        kt = false;
        StartWin();
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    public void chooseright() => StartWin();
    public void choosefail() => StartWrong();
}
