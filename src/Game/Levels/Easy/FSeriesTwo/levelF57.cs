using Engine.Audio;
using Engine.Core;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Switching the set off: <see cref="Tat"/> swaps the picture and finishes; <see cref="Sai"/> is a wrong answer.</summary>
public sealed class levelF57 : Behaviour
{
    public SceneObject? falseObject;
    public SceneObject? tv1, tv2;
    public AudioSource? audiosut;
    public AudioClip? aFalse;
    public SceneObject? finishManager;

    public void Tat()
    {
        tv1?.SetActive(false);
        tv2?.SetActive(true);
        finishManager?.SetActive(true);
    }

    public void Sai()
    {
        PressedMark.At(this, falseObject);
        audiosut?.PlayOneShot(aFalse);
    }
}
