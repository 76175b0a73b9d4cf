using Engine.UI;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>What is half of 2 plus 2? Halving comes first: 1 + 2 = 3, not half of 4.</summary>
[LevelScene("easy89")]
public static class Easy89
{
    public static void Build(SceneBuilder b)
    {
        var f = MarkedAnswers.F3(b, 89, "What is half of 2 plus 2?", ["½", "➕", "2"],
            new(["1", "2", "3", "4", "5", "6"], 2, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
        // The sum is written out on the screen, not set on discs: a disc is an answer button's look.
        foreach (var c in f.Canvas.Children)
            if (c.Name.StartsWith("picture", StringComparison.Ordinal)) c.GetComponent<Image>()!.Sprite = ArtCatalog.Stand;
    }
}
