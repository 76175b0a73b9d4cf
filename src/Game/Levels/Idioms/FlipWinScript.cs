using Engine.Audio;
using Engine.Frame;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.Idioms;

/// <summary>
/// A level won by turning the phone upside down: the first flipped frame pulses (where vibration is on) and
/// starts the win; later flipped frames do nothing. Wrong buttons flash their mark without vibrating.
/// </summary>
public abstract class FlipWinScript(OutcomeCard card) : OutcomeScript(card)
{
    /// <summary>The levels' own name for the mark's clip.</summary>
    public AudioClip? Afeo { get => Ared; set => Ared = value; }
    public int k;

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
