using Engine.Audio;
using Engine.Core;
using Engine.Frame;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.Idioms;

/// <summary>
/// A level won by turning the phone upside down: the first flipped frame pulses (where vibration is on) and
/// starts the win; later flipped frames do nothing. Wrong buttons flash their mark without vibrating.
/// </summary>
public abstract class FlipWinScript(OutcomeCard card) : Behaviour
{
    public SceneObject? stick, pannel;
    public AudioSource? audiosut;
    public AudioClip? Apannel, Afeo, Astick;
    public int k;

    public OutcomeCard Card { get; } = card;

    protected override void OnFrame()
    {
        if (!FirstFlip.Count(ref k, Input.Acceleration)) return;
        LevelEndings.VibrateIfOn(Engine);
        Run(Win());
    }

    /// <summary>The win's steps; a level with extras before the tick overrides it.</summary>
    protected virtual IEnumerator<Wait> Win() => LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel);

    protected void Flash(SceneObject? mark) => MarkFlash.ShowNow(this, Card, mark, audiosut, Afeo);
}
