namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Switching the set off: <see cref="Tat"/> swaps the picture and finishes; <see cref="Sai"/> is a wrong answer.</summary>
public sealed class levelF57 : AnswerScript
{
    public SceneObject? tv1, tv2;

    public void Tat()
    {
        tv1?.SetActive(false);
        tv2?.SetActive(true);
        finishManager?.SetActive(true);
    }

    /// <summary>The wrong answer, the mark before the clip (the reverse of <see cref="AnswerScript.ChooseFalse"/>).</summary>
    public void Sai()
    {
        PressedMark.At(this, falseObject);
        audiosut?.PlayOneShot(aFalse);
    }
}
