using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 80: <see cref="chooseright"/> judges the layout of three rectangles by their world positions: rect2 up
/// and to the right of rect4 by more than 0.5 on each axis, rect1 right of rect2 by more than 0.3 at nearly the
/// same height. Every comparison is strict. Neither answer is guarded.
/// </summary>
public sealed class rule80a() : OutcomeScript(OutcomeCard.Rule)
{
    public Transform? rect4, rect2, rect1;

    public static bool Layout(Vector3 r1, Vector3 r2, Vector3 r4)
        => r2.X > r4.X + 0.5f
        && r2.Y > r4.Y + 0.5f
        && r1.X > r2.X + 0.3f
        && r1.Y - 0.2f < r2.Y && r2.Y < r1.Y + 0.2f;

    public void chooseright()
    {
        if (rect1 != null && rect2 != null && rect4 != null && Layout(rect1.Position, rect2.Position, rect4.Position))
            StartWin();
        else StartWrong();
    }

    public void choosefail() => StartWrong();
}
