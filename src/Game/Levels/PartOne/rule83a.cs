using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 83: two fingers, one on each body (either way round), win once. <see cref="choosefail"/> only clicks.
/// </summary>
public sealed class rule83a() : OutcomeScript(OutcomeCard.Rule)
{
    public AudioClip? Apip;
    public float y1 = 1f, x1 = 1f;
    public Body? rb1, rb2;
    bool check = true;
    readonly TouchBoxes boxes = new(2, 1f, 1f, TouchBoxes.EitherWay);

    public bool hln => boxes.hln;

    protected override void OnStart() => (boxes.x1, boxes.y1) = (x1, y1);

    protected override void OnFrame()
    {
        if (Input.TouchCount != 2 || rb1 == null || rb2 == null) return;
        // Body order (rb2, rb1) with either assignment: touch 0 on rb2 and touch 1 on rb1, or the other way.
        boxes.Frame(Engine, [new(rb2.Position, 0), new(rb1.Position, 0)]);
        if (boxes.hln && check)
        {
            check = false;
            StartWin();
        }
    }

    public void choosefail() => audiosut?.PlayOneShot(Apip);
}
