using Engine.Frame;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>One right and four wrong buttons; the right one rings a tick circle before the finish.</summary>
public sealed class levelF6 : AnswerButtons
{
    public SceneObject? falseObject1, falseObject2, falseObject3, falseObject4;
    public SceneObject? tickCicle;

    // No guard: each press runs its own circle; the finish object plays only once however often it is switched on.
    public void ChooseTrue() => Run(delayne());
    public void ChooseFalse1() => Wrong(falseObject1);
    public void ChooseFalse2() => Wrong(falseObject2);
    public void ChooseFalse3() => Wrong(falseObject3);
    public void ChooseFalse4() => Wrong(falseObject4);

    IEnumerator<Wait> delayne()
    {
        yield return Wait.Seconds(0.1f);
        tickCicle?.SetActive(true);
        yield return Wait.Seconds(0.8f);
        Finish();
        yield return Wait.Seconds(0.4f);
        tickCicle?.SetActive(false);
    }
}
