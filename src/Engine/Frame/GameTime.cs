namespace Engine.Frame;

/// <summary>The engine's clocks: one global time scale, scaled and unscaled deltas and clocks, the fixed step.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;
    public const float MaxDelta = 1f / 3f;
    float timeScale = 1f;
    readonly EngineLog? log;

    public GameTime(EngineLog? log = null) => this.log = log;

    /// <summary>
    /// One global value (never negative) that survives scene loads. A negative value is ignored; a non-finite
    /// one is refused with a logged error, since it can only come from a broken computation.
    /// </summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value)) log?.Error($"Time scale {value} is not a finite value; kept {timeScale}.");
            else if (value >= 0) timeScale = value;
        }
    }

    /// <summary>Scaled frame time; inside the physics-step pass it reads the fixed step.</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled clock in seconds since the engine started.</summary>
    public double Now { get; internal set; }
    public double UnscaledNow { get; internal set; }
    public float FixedDeltaTime => FixedStep;
    public long FrameCount { get; internal set; }

    /// <summary>True while the physics-step pass runs.</summary>
    public bool InStep { get; internal set; }
}
