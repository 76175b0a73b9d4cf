using Game.Components;
using Game.Components.Lines;

namespace Game.Levels.Idioms;

/// <summary>
/// The matching board of the line riddles: a left column whose pictures the puzzle shuffles, a right column of
/// glyphs (right item j pairs with picture j), the items' looks (<see cref="LineBoardArt"/>), the line colour, and
/// the finish and fail objects a full board ends through.
/// </summary>
public static class LineBoard
{
    /// <summary>The end objects a line riddle's frame asks for: a full board finishes or fails.</summary>
    public const LevelParts Parts = LevelParts.Finish | LevelParts.Fail;

    /// <summary>A board ending through its level frame's own finish and fail objects.</summary>
    public static T Build<T>(SceneBuilder b, LevelFrame f, string[] pictures, string[] right, float leftX, float rightX,
        Func<int, float> rowY, float pictureSize, float scale = 1f) where T : LineMatchPuzzle, new()
        => Build<T>(b, f.Canvas, f.Finish, f.Fail, pictures, right, leftX, rightX, rowY, pictureSize, scale);

    /// <summary>A board ending through the finish and fail objects a level built itself.</summary>
    public static T Build<T>(SceneBuilder b, SceneObject canvas, SceneObject? finish, SceneObject? fail, string[] pictures,
        string[] right, float leftX, float rightX, Func<int, float> rowY, float pictureSize, float scale = 1f)
        where T : LineMatchPuzzle, new()
    {
        var L = new SceneObject[pictures.Length];
        var R = new SceneObject[pictures.Length];
        var shown = new SceneObject[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            L[i] = LevelProps.Picture(b, "L" + i, leftX, rowY(i), LineBoardArt.Free, new(1.2f, 1.2f), sorting: 2);
            var at = LevelFrame.CanvasOf(leftX, rowY(i));
            shown[i] = Ui.Image(b, "picture" + i, canvas, at.X, at.Y, pictureSize, pictureSize, pictures[i]);
            R[i] = LevelProps.Picture(b, "R" + i, rightX, rowY(i), LineBoardArt.Free, new(1.2f, 1.2f), label: right[i], sorting: 2);
            // The board's own resting size from the start, so the first touch does not resize every item.
            L[i].Transform.LocalScale = R[i].Transform.LocalScale = new(scale, scale, 0);
        }
        return b.Add(new T(), b.Object(typeof(T).Name), p =>
        {
            p.L = L; p.R = R; p.spriteObjectLeft = shown; p.spriteLeft = pictures;
            p.box = LineBoardArt.Chosen; p.box1 = LineBoardArt.Free;
            p.box3 = LineBoardArt.Wrong; p.box4 = LineBoardArt.Right;
            p.material = Color.Hex("#f2c200ff");
            p.finishManager = finish; p.nonfinishManager = fail;
        });
    }
}
