using Engine.Audio;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 7: a yes / no question; neither answer is guarded.</summary>
public sealed class rule7a() : OutcomeScript(new(W0: 0.2f, W1: 1.7f, F0: 0.2f, F1: 1.1f))
{
    /// <summary>The level's own name for the mark's clip.</summary>
    public AudioClip? Afail { get => Ared; set => Ared = value; }

    public void yes() => StartWin();

    public void no() => StartWrong();
}
