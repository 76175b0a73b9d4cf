using Engine.Audio;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Ten true-or-false questions. A wrong answer switches the fail object on (the level reloads) and the quiz
/// cannot finish any more. The buttons trade places after answer 3 or 6 when it was True and after answer 5 or 8
/// when it was False: with the right answers, after 3, 5, 6 and 8.
/// </summary>
public sealed class LevelF87 : Behaviour
{
    public const int Questions = 10;
    public static readonly bool[] Key = [true, false, true, true, false, true, true, false, true, false];

    bool[] count = new bool[Questions];
    bool failed;
    int index;
    public SceneObject? finishManager, failManager, trueObject, falseObject;
    public AudioSource? audiosut;
    public AudioClip? Aclick;
    public SceneObject? title;

    /// <summary>Answers given so far; the question board shows the next one.</summary>
    public int Answered => index;

    protected override void OnStart() => count = (bool[])Key.Clone();

    public void ChooseTrue() => Answer(true, 3, 6);
    public void ChooseFalse() => Answer(false, 5, 8);

    void Answer(bool given, int swapA, int swapB)
    {
        // Past the tenth answer there is no question left: the key has ten entries.
        if (index >= Questions) return;
        title?.SetActive(false);
        audiosut?.PlayOneShot(Aclick);
        if (count[index] != given)
        {
            failed = true;
            failManager?.SetActive(true);
        }
        index++;
        if (index == swapA || index == swapB) Swap();
    }

    void Swap()
    {
        if (trueObject == null || falseObject == null) return;
        var t = trueObject.Transform.Position;
        var f = falseObject.Transform.Position;
        trueObject.Transform.Position = f;
        falseObject.Transform.Position = new(t.X, t.Y, 0);
    }

    protected override void OnFrame()
    {
        // A quiz with a wrong answer is lost: its reload is pending, and a win on top of it would report it won.
        if (index == Questions && !failed) finishManager?.SetActive(true);
    }
}
