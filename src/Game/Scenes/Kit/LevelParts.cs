namespace Game.Scenes.Kit;

/// <summary>
/// The end objects a level's components switch on, beyond the tick, panel and mark every frame has. Kits that end
/// through components (slots, drag managers, joysticks) ask for them; the frame builds them in one order.
/// </summary>
[Flags]
public enum LevelParts
{
    None = 0,
    /// <summary>"finishManager" with the confetti on the outcome canvas: tick, confetti and clap, then the panel.</summary>
    Finish = 1,
    /// <summary>"failManager": the wrong mark with its clip, then the level reloads.</summary>
    Fail = 2,
    /// <summary>A second wrong mark "cross" on the outcome canvas, for scripts that show their own.</summary>
    Cross = 4,
}
