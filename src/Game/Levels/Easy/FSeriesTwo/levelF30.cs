using Engine.Audio;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Turning the phone upside down (or holding the space key, the desk stand-in) shows the hidden answer button with
/// a fall sound; the answer buttons then finish or copy the mark at the pressed button.
/// </summary>
public sealed class levelF30 : AnswerScript
{
    public SceneObject? gaButton;
    public AudioClip? aFall;

    bool check;

    protected override void OnFrame()
    {
        if (FlipTest.Holds(Input.Acceleration))
        {
            gaButton?.SetActive(true);
            if (!check)
            {
                check = true;
                audiosut?.PlayOneShot(aFall);
            }
        }
        // The space key plays the fall in every frame it is held (no guard), as the desk stand-in always has.
        if (Input.SpaceHeld)
        {
            gaButton?.SetActive(true);
            audiosut?.PlayOneShot(aFall);
        }
    }
}
