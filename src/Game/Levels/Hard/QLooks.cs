using Engine.Animation;

namespace Game.Levels.Hard;

/// <summary>The q scenes' things with two looks: both pictures in their holder, and the animator that swaps them.</summary>
public static class QLooks
{
    /// <summary>
    /// <paramref name="before"/> shown and <paramref name="after"/> hidden in <paramref name="holder"/>, both at
    /// <paramref name="sorting"/>, and the animator that swaps them once the script sets <paramref name="flag"/>;
    /// <paramref name="enabled"/> false leaves the animator off until the script switches it on.
    /// </summary>
    public static Animator Swap(SceneBuilder b, SceneObject holder, string flag, int sorting, QLook before, QLook after, bool enabled = true)
    {
        Picture(b, holder, before, sorting, active: true);
        Picture(b, holder, after, sorting, active: false);
        return FlagAnimators.Swap(b, holder, flag, before.Name, after.Name, enabled);
    }

    static void Picture(SceneBuilder b, SceneObject holder, QLook look, int sorting, bool active)
        => LevelProps.Picture(b, look.Name, look.X, look.Y, look.Art, look.Size, label: look.Glyph, color: Color.Hex(look.Colour),
            sorting: sorting, parent: holder, active: active);
}
