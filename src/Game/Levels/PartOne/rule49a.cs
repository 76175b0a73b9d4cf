using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 49: level 45's three spawners without lock or kill zone; a jolt along the phone's z axis past 1.5 g
/// shows <see cref="toi"/> and wins once.
/// </summary>
public sealed class rule49a() : OutcomeScript(Card49)
{
    public const float JoltZ = 1.5f;
    static readonly OutcomeCard Card49 = new(W0: 2.5f, W1: 1.7f);

    bool checkk = true;
    public SceneObject? chuot1, chuot2, chuot3;
    Vector2 temp, temp2, temp3;
    public SceneObject? toi;

    public static bool Jolts(Vector3 a) => a.Z > JoltZ;

    protected override void OnStart()
    {
        (temp, temp2, temp3) = Spawner.StartLanes(this, chuot1, chuot2, chuot3);
    }

    protected override void OnFrame()
    {
        if (!Jolts(Input.Acceleration) || !checkk) return;
        checkk = false;
        toi?.SetActive(true);
        StartWin();
    }
}
