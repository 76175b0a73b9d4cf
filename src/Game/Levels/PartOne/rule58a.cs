using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 58: two fingers on the two bodies (either finger on either body) arm <see cref="chooseright"/>; the
/// arming ends only when touch 0 ends in a two-finger frame, so lifting touch 1 first keeps it.
/// </summary>
public sealed class rule58a() : OutcomeScript(OutcomeCard.Rule)
{
    public SpriteRenderer? sp;
    public string? sp1;
    public float y1 = 1f, x1 = 1f;
    public Body? rb1, rb2;
    bool check1;
    readonly TouchBoxes boxes = new(2, 1f, 1f, TouchBoxes.EitherWay);

    public bool hln => boxes.hln;
    public bool Armed => check1;

    protected override void OnStart() => (boxes.x1, boxes.y1) = (x1, y1);

    protected override void OnFrame()
    {
        if (Input.TouchCount != 2 || rb1 == null || rb2 == null) return;
        boxes.Frame(Engine, [new(rb2.Position, 0), new(rb1.Position, 0)]);
        if (boxes.hln) check1 = true;
        if (TouchSteps.FirstTouchEnded(Input)) check1 = false;
    }

    public void chooseright()
    {
        if (!check1)
        {
            StartWrong();
            return;
        }
        if (sp != null) sp.Sprite = sp1;
        StartWin();
    }

    public void choosefail() => StartWrong();
}
