using Engine.Audio;
using Engine.Core;
using Game.Levels.Frame;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 10: the first upside-down frame wins; two wrong buttons flash a mark each, without vibrating.</summary>
public sealed class rule10a : Behaviour
{
    public static readonly OutcomeCard Card = new(W0: 0.3f, W1: 2.2f, F1: 1.1f, Vibrate: false);

    public SceneObject? stick, pannel;
    public SceneObject? red1, red2;
    public AudioSource? audiosut;
    public AudioClip? Apannel, Afeo, Astick;
    public int k;

    protected override void OnFrame()
    {
        if (!FirstFlip.Count(ref k, Input.Acceleration)) return;
        LevelEndings.VibrateIfOn(Engine);
        Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));
    }

    public void Failroi() => MarkFlash.ShowNow(this, Card, red1, audiosut, Afeo);
    public void Failroi1() => MarkFlash.ShowNow(this, Card, red2, audiosut, Afeo);
}
