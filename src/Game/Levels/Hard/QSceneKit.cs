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
}
