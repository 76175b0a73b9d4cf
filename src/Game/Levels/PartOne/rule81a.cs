using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 81: a 1.6 s long press on the object switches <see cref="troitoi"/> on and wins once. While any of the
/// pieces so1, so2, so3 is held the hold stands still: no test, no step and no reset.
/// </summary>
public sealed class rule81a() : LongPressWin(Card81, HoldSeconds)
{
    public const float HoldSeconds = 1.6f;
    static readonly OutcomeCard Card81 = new(W0: 1.5f, W1: 1.7f);

    public SceneObject? troitoi;

    protected override SceneObject? Shown => troitoi;

    protected override bool Paused => Held(so1.instance) || Held(so2.instance) || Held(so3.instance);

    // A piece missing from the scene is simply not held.
    bool Held(TouchPiece? p) => p != null && InstanceSlot.IsLiveIn(p, Engine) && p.hln;
}
