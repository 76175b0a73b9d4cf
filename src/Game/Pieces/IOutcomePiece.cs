using Engine.Audio;
using Engine.Core;

namespace Game.Pieces;

/// <summary>
/// A touch piece that shows its level's outcomes itself: it derives from its piece class, not from the outcome
/// script, so the level frame hands it the outcome objects through this one call and it keeps the ones it shows.
/// </summary>
public interface IOutcomePiece
{
    /// <summary>The tick, the win panel, the wrong mark, the audio source and the three clips of the level.</summary>
    void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip Ared);
}
