using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Hard;

/// <summary>
/// A q script that long-presses its own object: the <see cref="HoldTimer"/> with the scene's box
/// <see cref="x1"/>, <see cref="y1"/> (0.7 by default) and the script's threshold, run on its own body.
/// </summary>
public abstract class QHoldScript(OutcomeCard card, float threshold) : OutcomeScript(card)
{
    /// <summary>The grab box's half width and height round the object.</summary>
    public float y1 = 0.7f, x1 = 0.7f;
    Body? rb;
    readonly HoldTimer hold = new(threshold, 0.7f, 0.7f);

    /// <summary>Held: the current touch began in the grab box.</summary>
    public bool hln => hold.hln;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        hold.x1 = x1;
        hold.y1 = y1;
    }

    /// <summary>This frame's hold step; true while held past the threshold (strictly).</summary>
    protected bool HeldPast() => hold.Frame(Engine, Transform.Position, rb);
}
