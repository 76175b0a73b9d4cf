namespace Game.Levels.Easy.FSeriesOne;

/// <summary>One right and three wrong buttons, each wrong one with its own mark.</summary>
public sealed class levelF5 : AnswerButtons
{
    public SceneObject? falseObject1, falseObject2, falseObject3;

    public void ChooseTrue() => Finish();
    public void ChooseFalse1() => Wrong(falseObject1);
    public void ChooseFalse2() => Wrong(falseObject2);
    public void ChooseFalse3() => Wrong(falseObject3);
}
