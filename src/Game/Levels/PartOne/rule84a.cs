using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 84: a 2.7 s long press on the object switches <see cref="thisgameob"/> on and wins once.</summary>
public sealed class rule84a() : LongPressWin(Card84, HoldSeconds)
{
    public const float HoldSeconds = 2.7f;
    static readonly OutcomeCard Card84 = new(W0: 1f, W1: 1.7f);

    public SceneObject? thisgameob;

    protected override SceneObject? Shown => thisgameob;

    public void choosefail() => StartWrong();
}
