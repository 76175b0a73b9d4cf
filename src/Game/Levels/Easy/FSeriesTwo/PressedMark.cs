using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>The wrong answer of the answer-button levels: a copy of the mark template at the pressed button.</summary>
public static class PressedMark
{
    /// <summary>
    /// A copy of <paramref name="template"/> at the event system's selected object (the button just pressed), z 0, no
    /// rotation and no parent. With nothing selected (a call that did not come from a button) there is no place to
    /// show it, so no copy is made rather than failing on the missing button.
    /// </summary>
    public static SceneObject? At(Behaviour script, SceneObject? template)
    {
        if (template == null || PressedButton.Position(script.Engine) is not { } p) return null;
        return script.Engine.Instantiate(template, new Vector3(p.X, p.Y, 0), null, Quaternion.Identity);
    }
}
