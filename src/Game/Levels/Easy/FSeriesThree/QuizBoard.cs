namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Shows the question the quiz is at: one text object per question, the current one alone switched on.</summary>
public sealed class QuizBoard : Behaviour
{
    public LevelF87? quiz;
    public SceneObject[] questions = [];

    protected override void OnFrame()
    {
        if (quiz == null) return;
        for (int i = 0; i < questions.Length; i++)
        {
            bool current = i == quiz.Answered;
            if (questions[i].ActiveSelf != current) questions[i].SetActive(current);
        }
    }
}
