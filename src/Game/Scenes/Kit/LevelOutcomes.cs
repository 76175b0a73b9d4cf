using Engine.Audio;

namespace Game.Scenes.Kit;

/// <summary>
/// The outcome objects of a level as its script wires them: tick <c>stick</c>, win panel <c>pannel</c>, wrong mark
/// <c>red</c> (all inactive at start), and the audio source <c>audiosut</c> with the clips <c>Astick</c>,
/// <c>Apannel</c>, <c>Ared</c>.
/// </summary>
public sealed record LevelOutcomes(SceneObject stick, SceneObject pannel, SceneObject red, AudioSource audiosut,
    AudioClip Astick, AudioClip Apannel, AudioClip Ared);
