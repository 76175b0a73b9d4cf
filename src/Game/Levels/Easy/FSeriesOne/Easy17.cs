namespace Game.Levels.Easy.FSeriesOne;

/// <summary>What is in the middle of Paris? Not the tower or the river: the letter r, in the middle of the word.</summary>
[LevelScene("easy17")]
public static class Easy17
{
    public static void Build(SceneBuilder b)
    {
        WeighedAnswers.Build(b, 17, "What is in the middle of Paris?",
            [("False1", "easy17.tower"), ("False2", "easy17.river"), ("False3", "easy17.park"), ("True", "easy17.letter")],
            ["🗼", "🌊", "🌳"]);
        // The tower, the river and the park stand on open ground.
        FSeriesOneKit.MeadowUnder(b, WeighedAnswers.PictureY, WeighedAnswers.PictureSize);
    }
}
