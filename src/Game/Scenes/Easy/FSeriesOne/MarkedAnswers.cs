using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Levels.Further.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>How a wrong mark of an answer riddle goes away again.</summary>
public enum MarkReset { Stays, Hides, Blinks }

/// <summary>
/// A row of answer buttons: the right one named <c>ChooseTrue</c>, the wrong ones <c>ChooseFalse1</c>.. in the
/// order they stand, each with its own mark named <paramref name="markPrefix"/>1.. . A mark that is to go away
/// carries a self-hiding component whose <c>AwakeNe</c> the same button calls after the script.
/// </summary>
public static class MarkedAnswers
{
    public static SceneObject[] Build(SceneBuilder b, FScene f, string[] labels, int right, int columns, Vector2 size,
        float top, Action chooseTrue, Action[] chooseFalse, string markPrefix, MarkReset reset)
    {
        var at = FScene.Grid(labels.Length, columns, size + new Vector2(40, 40), top);
        var marks = new SceneObject[labels.Length - 1];
        for (int i = 0, k = 0; i < labels.Length; i++)
        {
            if (i == right) { f.Answer(b, "ChooseTrue", at[i], size, labels[i], chooseTrue); continue; }
            var button = f.Answer(b, "ChooseFalse" + (k + 1), at[i], size, labels[i], chooseFalse[k]);
            // After the button, so the mark draws over it.
            var mark = f.Mark(b, markPrefix + (k + 1), at[i], size);
            Action? then = reset switch
            {
                MarkReset.Hides => b.Add<FalseReset>(mark).AwakeNe,
                MarkReset.Blinks => b.Add<FalseReset1>(mark).AwakeNe,
                _ => null,
            };
            if (then != null) Ui.ButtonOf(button).Wire(then);
            marks[k++] = mark;
        }
        return marks;
    }
}
