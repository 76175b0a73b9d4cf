using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 2's second zone: the "cct" object wins here once it has been to the first zone; unguarded.</summary>
public sealed class rule2a1 : Behaviour
{
    static readonly OutcomeCard Card = new(W0: 0.2f, W1: 2f);

    public AudioSource? audiosut;
    public AudioClip? Apannel, Astick;
    public SceneObject? stick, pannel;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == "cct" && rule2a.instance is { tt: true })
            Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));
    }
}
