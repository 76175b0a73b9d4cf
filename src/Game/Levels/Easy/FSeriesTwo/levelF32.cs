using Engine.Audio;
using Engine.Core;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Answer buttons: the right one finishes, a wrong one copies the mark at the pressed button.</summary>
public sealed class levelF32 : Behaviour
{
    public SceneObject? finishManager;
    public SceneObject? falseObject;
    public AudioSource? audiosut;
    public AudioClip? aFalse;

    public void ChooseTrue() => finishManager?.SetActive(true);

    public void ChooseFalse()
    {
        audiosut?.PlayOneShot(aFalse);
        PressedMark.At(this, falseObject);
    }
}
