using Engine.Animation;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 39: a "cct" entering the zone sets both animators and swaps <see cref="but2"/> for <see cref="but"/>
/// (at every entry); the answer buttons win or flash the mark.
/// </summary>
public sealed class rule39a() : OutcomeScript(OutcomeCard.Rule)
{
    public Animator? anim, ani1;
    public SceneObject? but, but2;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "cct")) return;
        anim?.SetBool("chuot", true);
        but?.SetActive(true);
        but2?.SetActive(false);
        ani1?.SetBool("mauden", true);
    }

    public void chooseR() => StartWin();
    public void chooseF() => StartWrong();
}
