using Engine.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The answer-button levels: the right button switches the finish object on, a wrong one shows its mark and plays
/// <see cref="falseA"/>. The classes differ only in how many marks they wire and what the right answer does first.
/// </summary>
public abstract class AnswerButtons : Behaviour
{
    public SceneObject? finishManager;
    public AudioSource? audiosut;
    public AudioClip? falseA;

    protected void Finish() => finishManager?.SetActive(true);

    protected void Wrong(SceneObject? mark)
    {
        mark?.SetActive(true);
        audiosut?.PlayOneShot(falseA);
    }
}
