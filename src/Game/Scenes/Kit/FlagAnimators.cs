using Engine.Animation;

namespace Game.Scenes.Kit;

/// <summary>
/// Animators that show, swap or shrink objects when a script sets a flag, so a script says what happened and the
/// scene says what it looks like. Every state clip is 0.1 s unless the change itself takes time.
/// </summary>
public static class FlagAnimators
{
    /// <summary>Switches <paramref name="owner"/>'s child <paramref name="child"/> on once the bool <paramref name="flag"/> is set, and keeps it on.</summary>
    public static Animator ShowOnFlag(SceneBuilder b, SceneObject owner, string flag, string child)
        => Shows(b, owner, flag, child, latch: true);

    /// <summary>Shows <paramref name="owner"/>'s child <paramref name="child"/> exactly while the bool <paramref name="flag"/> is set.</summary>
    public static Animator ShowWhile(SceneBuilder b, SceneObject owner, string flag, string child)
        => Shows(b, owner, flag, child, latch: false);

    /// <summary>Swaps <paramref name="owner"/>'s child <paramref name="before"/> for its child <paramref name="after"/> for good once the bool <paramref name="flag"/> is set.</summary>
    public static Animator Swap(SceneBuilder b, SceneObject owner, string flag, string before, string after, bool enabled = true)
    {
        var idle = new AnimClip("idle", 0.1f);
        var swapped = new AnimClip(flag, 0.1f).Track(AnimProperty.Active, before, (0f, 0f)).Track(AnimProperty.Active, after, (0f, 1f));
        var controller = new AnimController().Param(flag).State("idle", idle).State(flag, swapped)
            .Go("idle", flag, null, new AnimCondition(flag, AnimTest.IsTrue));
        return Add(b, owner, controller, enabled);
    }

    /// <summary>Shrinks <paramref name="owner"/> to nothing in 0.3 s once the trigger <paramref name="trigger"/> is set.</summary>
    public static Animator ShrinkOnTrigger(SceneBuilder b, SceneObject owner, string trigger)
    {
        var idle = new AnimClip("idle", 0.1f).Track(AnimProperty.Scale, "", (0f, 1f));
        var gone = new AnimClip(trigger, 0.3f).Track(AnimProperty.Scale, "", (0f, 1f), (0.3f, 0f));
        var controller = new AnimController().Trigger(trigger).State("idle", idle).State(trigger, gone)
            .Go("idle", trigger, null, new AnimCondition(trigger, AnimTest.Trigger));
        return Add(b, owner, controller);
    }

    static Animator Shows(SceneBuilder b, SceneObject owner, string flag, string child, bool latch)
    {
        var idle = new AnimClip("idle", 0.1f).Track(AnimProperty.Active, child, (0f, 0f));
        var shown = new AnimClip(flag, 0.1f).Track(AnimProperty.Active, child, (0f, 1f));
        var controller = new AnimController().Param(flag).State("idle", idle).State(flag, shown)
            .Go("idle", flag, null, new AnimCondition(flag, AnimTest.IsTrue));
        if (!latch) controller.Go(flag, "idle", null, new AnimCondition(flag, AnimTest.IsFalse));
        return Add(b, owner, controller);
    }

    static Animator Add(SceneBuilder b, SceneObject owner, AnimController controller, bool enabled = true)
        => b.Add(new Animator(), owner, a => { a.Controller = controller; a.Enabled = enabled; });
}
