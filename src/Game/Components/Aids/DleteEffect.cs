using Engine.Frame;

namespace Game.Components.Aids;

/// <summary>Removes its own object 0.6 s of game time after it starts (never while time is stopped).</summary>
public sealed class DleteEffect : Behaviour
{
    public const float Lifetime = 0.6f;

    protected override void OnStart() => Run(Remove());

    IEnumerator<Wait> Remove()
    {
        yield return Wait.Seconds(Lifetime);
        Destroy(Owner);
    }
}
