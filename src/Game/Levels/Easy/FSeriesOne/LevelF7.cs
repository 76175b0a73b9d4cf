namespace Game.Levels.Easy.FSeriesOne;

/// <summary>A right button and wrong ones that share one mark, which moves to whichever wrong button was pressed.</summary>
public sealed class LevelF7 : AnswerButtons
{
    public SceneObject? falseObject1;

    public void ChooseTrue() => Finish();

    public void ChooseFalse1()
    {
        if (falseObject1 != null && PressedButton.Position(Engine) is { } at) falseObject1.Transform.Position = at;
        Wrong(falseObject1);
    }
}
