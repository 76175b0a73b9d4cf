using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// The shrink-through-zero pinch: closing fingers shrink the object down through 0 (where it turns over) to one
/// step past −1; the frame after its x scale first falls below −0.95 the level wins once.
/// <see cref="chooseright"/> wins at every press.
/// </summary>
public sealed class enlarge() : OutcomeScript(OutcomeCard.Rule)
{
    public const float Floor = -1f, Turned = -0.95f;

    bool check = true, kt;
    public float y1 = 1f, x1 = 1f, zoomModifierSpeed = 0.1f;
    Transform? transf;
    readonly PinchScale pinch = new() { Gate = (s, z) => z < 0 && s >= Floor };

    public bool hln => pinch.hln;

    protected override void OnStart()
    {
        transf = Transform;
        (pinch.x1, pinch.y1, pinch.zoomModifierSpeed) = (x1, y1, zoomModifierSpeed);
    }

    protected override void OnFrame()
    {
        if (kt && check)
        {
            check = false;
            StartWin();
        }
        if (transf == null || Input.TouchCount != 2) return;
        pinch.Frame(Engine, transf);
        kt = transf.LocalScale.X < Turned;
    }

    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
