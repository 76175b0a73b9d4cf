using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 79: shrink the object with two fingers (closing only, floor 0.35), then say so: <see cref="chooseright"/>
/// wins once while the x scale is below 0.36 and flashes the mark otherwise, also at every press after the win.
/// </summary>
public sealed class rule79a() : OutcomeScript(OutcomeCard.Rule)
{
    public const float Floor = 0.35f, Small = 0.36f;

    public float y1 = 1.2f, x1 = 1.2f, zoomModifierSpeed = 0.1f;
    Transform? transf;
    bool check = true;
    readonly ShrinkPinch pinch = new(Floor, Small, 1.2f);

    public bool hln => pinch.hln;
    public bool kt => pinch.kt;

    protected override void OnStart()
    {
        transf = Transform;
        pinch.Box(x1, y1);
        pinch.zoomModifierSpeed = zoomModifierSpeed;
    }

    protected override void OnFrame()
    {
        if (transf != null) pinch.Frame(Engine, transf);
    }

    public void chooseright()
    {
        if (pinch.kt && check)
        {
            StartWin();
            check = false;
        }
        else StartWrong();
    }

    public void choosefail() => StartWrong();
}
