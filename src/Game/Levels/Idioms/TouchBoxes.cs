using Engine;
using Game.Pieces;

namespace Game.Levels.Idioms;

/// <summary>
/// Several fingers on several bodies at once: in a frame with exactly N touches the flag is set when every touch
/// lies in the grab box of the body that one allowed assignment gives it, and cleared when touch 0 ends.
/// </summary>
public sealed class TouchBoxes(int touches, float x1, float y1, params int[][] assignments)
{
    public int N { get; } = touches;
    public float x1 = x1, y1 = y1;
    public bool hln;

    /// <summary>For each allowed assignment, the body index of touch 0, touch 1, ...</summary>
    public IReadOnlyList<int[]> Assignments { get; } = assignments;

    /// <summary>The two-body assignments: either finger on either body.</summary>
    public static int[][] EitherWay => [[0, 1], [1, 0]];

    public void Frame(GameEngine e, IReadOnlyList<Vector3> bodies)
    {
        if (e.Input.TouchCount != N) return;
        var points = new Vector2[N];
        for (int i = 0; i < N; i++) points[i] = TouchSteps.TouchPoint(e, i);
        foreach (var a in Assignments)
        {
            bool all = true;
            for (int i = 0; i < N && all; i++) all = TouchSteps.GrabBox(points[i], bodies[a[i]], x1, y1);
            if (all) { hln = true; break; }
        }
        if (TouchSteps.FirstTouchEnded(e.Input)) hln = false;
    }
}
