using Engine.Input;

namespace Sim.Play.Steps;

/// <summary>One entry of a raw touch list; the place is absent only where the phase needs none (stationary, cancelled).</summary>
internal sealed record RawTouch(int Id, Place? At, TouchPhase Phase);
