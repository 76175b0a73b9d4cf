using Engine.Audio;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The answer scripts of this block: the right answer switches the frame's finish object on, a wrong one plays the
/// level's wrong clip and copies the mark template <see cref="falseObject"/> at the pressed button. They end through
/// <see cref="finishManager"/>, never through the outcome sequences, so the card is the plain one.
/// </summary>
public abstract class AnswerScript() : OutcomeScript(OutcomeCard.Rule)
{
    public SceneObject? finishManager;
    public SceneObject? falseObject;

    /// <summary>The scripts' own name for the level's wrong clip.</summary>
    public AudioClip? aFalse { get => Ared; set => Ared = value; }

    public void ChooseTrue() => finishManager?.SetActive(true);

    public void ChooseFalse()
    {
        audiosut?.PlayOneShot(aFalse);
        PressedMark.At(this, falseObject);
    }
}
