using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>q level 3: all four registered colour pieces on their zones wins once; taking one off later changes nothing.</summary>
public sealed class ruleq3() : OutcomeScript(QCards.Plain)
{
    bool check = true;

    protected override void OnFrame()
    {
        if (!check || !On(ruleq3a1.instance) || !On(ruleq3a2.instance) || !On(ruleq3a3.instance) || !On(ruleq3a4.instance)) return;
        check = false;
        StartWin();
    }

    // A piece left over from another scene is no piece of this one.
    bool On<T>(QColourPiece<T>? piece) where T : QColourPiece<T> => InstanceSlot.IsLiveIn(piece, Engine) && piece!.Placed;
}
