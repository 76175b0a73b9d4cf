using Engine.Animation;
using Engine.Core;
using Engine.Scenes;
using Game.Levels.Idioms;
using Game.Scenes.Kit;

namespace Game.Levels.Hard;

/// <summary>What the q-series scenes share: the hard part's frame with its outcomes wired, and the flag animators.</summary>
public static class QSceneKit
{
    /// <summary>The hard part's level frame with the scene's caption id.</summary>
    public static LevelFrame Level(SceneBuilder b, string scene, string fallback)
        => LevelKit.Level(b, PartKind.Hard, scene + ".caption", fallback);

    /// <summary>The kit's tick, panel, clips and (unless the level has no wrong answer) mark, on a q script.</summary>
    public static void Wire(OutcomeScript script, LevelOutcomes o, bool withMark = true)
        => script.WireOutcomes(o.stick, o.pannel, withMark ? o.red : null, o.audiosut, o.Astick, o.Apannel, withMark ? o.Ared : null);

    /// <summary>
    /// An animator on <paramref name="owner"/> whose bool <paramref name="flag"/> swaps its child
    /// <paramref name="before"/> for its child <paramref name="after"/> for good.
    /// </summary>
    public static Animator Swap(SceneBuilder b, SceneObject owner, string flag, string before, string after, bool enabled = true)
    {
        var idle = new AnimClip("idle", 0.1f);
        var swapped = new AnimClip(flag, 0.1f).Track(AnimProperty.Active, before, (0f, 0f)).Track(AnimProperty.Active, after, (0f, 1f));
        var controller = new AnimController().Param(flag).State("idle", idle).State(flag, swapped)
            .Go("idle", flag, null, new AnimCondition(flag, AnimTest.IsTrue));
        return b.Add(new Animator(), owner, a => { a.Controller = controller; a.Enabled = enabled; });
    }
}
