using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 56: <see cref="dung"/> wins once while the phone is upside down; at any other time, or after the win,
/// it flashes the mark like <see cref="sairoi"/>.
/// </summary>
public sealed class rule56a() : OutcomeScript(OutcomeCard.Rule)
{
    bool kt = true, check;

    protected override void OnFrame() => check = FlipTest.Holds(Input.Acceleration);

    public void dung()
    {
        if (check && kt)
        {
            kt = false;
            StartWin();
        }
        else StartWrong();
    }

    public void sairoi() => StartWrong();
}
