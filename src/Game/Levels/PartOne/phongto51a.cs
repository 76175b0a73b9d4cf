using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 51: pinch the object larger (band 1 to 2.5); <see cref="chooseright"/> wins only after a held
/// two-finger frame in which it stood above 2.5. Lifting the fingers keeps that verdict.
/// </summary>
public sealed class phongto51a() : OutcomeScript(OutcomeCard.Rule)
{
    public const float Lower = 1f, Upper = 2.5f;

    public float y1 = 1f, x1 = 1f, zoomModifierSpeed = 0.1f;
    Transform? transf;
    bool check;
    readonly PinchScale pinch = new() { Gate = (s, z) => BandGate.Allows(s, z, Lower, Upper) };

    public bool hln => pinch.hln;

    protected override void OnStart()
    {
        transf = Transform;
        (pinch.x1, pinch.y1, pinch.zoomModifierSpeed) = (x1, y1, zoomModifierSpeed);
    }

    protected override void OnFrame()
    {
        if (transf == null || Input.TouchCount != 2) return;
        // The verdict reads the scale before this frame's step, so it needs the hold as the step will see it.
        if (pinch.hln || BothInBox(transf.Position)) check = transf.LocalScale.X > Upper;
        pinch.Frame(Engine, transf);
    }

    bool BothInBox(Vector3 p)
        => TouchSteps.GrabBox(TouchSteps.TouchPoint(Engine, 0), p, pinch.x1, pinch.y1)
        && TouchSteps.GrabBox(TouchSteps.TouchPoint(Engine, 1), p, pinch.x1, pinch.y1);

    public void chooseright()
    {
        if (check) StartWin();
        else StartWrong();
    }

    public void choosefail() => StartWrong();
}
