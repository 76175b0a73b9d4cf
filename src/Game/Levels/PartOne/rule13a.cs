using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 13: two answer buttons; the wrong one shows its mark in the press itself. Nothing is guarded.</summary>
public sealed class rule13a() : OutcomeScript(new(W0: 0.1f, W1: 1.9f))
{
    public void dungne() => StartWin();
    public void falsene() => MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
}
