using Engine.Animation;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 47: every shaking frame plays the bird and swaps the buttons (<see cref="button"/> on,
/// <see cref="button1"/> off); the answer itself is only the buttons.
/// </summary>
public sealed class rule47a() : OutcomeScript(OutcomeCard.Rule)
{
    public const float Shake = 6f;

    Vector3 ac;
    public SceneObject? button, button1;
    public Animator? anim;

    protected override void OnFrame()
    {
        ac = Input.Acceleration;
        if (!ShakeTest.Holds(ac, Shake)) return;
        anim?.SetBool("chim", true);
        button?.SetActive(true);
        button1?.SetActive(false);
    }

    public void check() => StartWin();
    public void chonsai() => StartWrong();
}
