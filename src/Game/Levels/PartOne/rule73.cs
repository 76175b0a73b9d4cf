using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 73: three touches on the three bodies, any finger on any body, count the hold and win once; the hold ends
/// only when touch 0 ends in a three-touch frame.
/// </summary>
public sealed class rule73() : OutcomeScript(OutcomeCard.Rule)
{
    public bool hln;
    public float y1 = 1f, x1 = 1f;
    public Body? rb1, rb2;
    bool check1, kt = true;
    readonly TouchBoxes boxes = new(3, 1f, 1f, [0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]);

    public bool Armed => check1;

    protected override void OnStart() => (boxes.x1, boxes.y1) = (x1, y1);

    protected override void OnFrame()
    {
        if (Input.TouchCount == 3 && rb1 != null && rb2 != null)
        {
            boxes.hln = hln;
            boxes.Frame(Engine, [new(rb1.Position, 0), new(rb2.Position, 0), Transform.Position]);
            hln = boxes.hln;
            if (hln) check1 = true;
            if (TouchSteps.FirstTouchEnded(Input)) check1 = hln = false;
        }
        if (check1 && kt)
        {
            StartWin();
            kt = false;
        }
    }

    public void chooseright()
    {
        if (check1) StartWin();
        else StartWrong();
    }

    public void choosefail() => StartWrong();
}
