namespace Game.Levels.Easy.FSeriesOne;

/// <summary>One right and five wrong buttons, each wrong one with its own mark.</summary>
public sealed class LevelF3 : AnswerButtons
{
    public SceneObject? f1, f2, f3, f4, f5;

    public void ChooseTrue() => Finish();
    public void ChooseFalse1() => Wrong(f1);
    public void ChooseFalse2() => Wrong(f2);
    public void ChooseFalse3() => Wrong(f3);
    public void ChooseFalse4() => Wrong(f4);
    public void ChooseFalse5() => Wrong(f5);
}
