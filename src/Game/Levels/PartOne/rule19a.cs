using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 19: 3 s after the start the first picture gives way to the second; two answer buttons.</summary>
public sealed class rule19a() : OutcomeScript(new(W0: 0f, W1: 2f))
{
    public const float SwapAfter = 3f;

    public SceneObject? t1, t2;

    protected override void OnStart() => After(SwapAfter, () =>
    {
        t2?.SetActive(true);
        t1?.SetActive(false);
    });

    public void Dungrui() => StartWin();
    public void SaiRui() => MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
}
