using Engine.Audio;
using Game.Shell.Endings;

namespace Game.Shell.Endings;

/// <summary>
/// A script that shows its level's outcomes. The level frame hands them over in this one call
/// (<c>LevelFrame.Wire</c>): an outcome script keeps them all, a script that must keep another base (a touch piece,
/// a joystick, a chart whose <c>stick</c> is its own) keeps the ones it shows, under its own names.
/// </summary>
public interface ITakesOutcomes
{
    /// <summary>The tick, the win panel, the wrong mark (none where the level has no wrong answer), the audio source and its three clips.</summary>
    void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared);
}
