using Engine.Animation;

namespace Game.Levels.Hard;

/// <summary>
/// q level 5: holding the object for more than 2 s sets the animator's "mo" and brings out
/// <see cref="buttonne"/>. The answers do not wait for it: <see cref="chooseright"/> shows <see cref="tick"/>
/// and wins; the wrong ones (three with a mark of their own) reload the level.
/// </summary>
public sealed class ruleq5() : QHoldScript(QCards.Chest, HoldSeconds)
{
    public const float HoldSeconds = 2f;

    /// <summary>The animator's flag "mo" ("open"): the chest opens.</summary>
    public const string OpenFlag = "mo";

    public Animator? anim;
    public SceneObject? buttonne, tick;
    public SceneObject? red1, red2, red3;

    /// <summary>The long press has happened (nothing reads it).</summary>
    public bool checc { get; private set; }

    protected override void OnFrame()
    {
        if (!HeldPast()) return;
        // Repeated in every frame past the threshold; setting them again changes nothing.
        anim?.SetBool(OpenFlag, true);
        checc = true;
        buttonne?.SetActive(true);
    }

    public void chooseright()
    {
        tick?.SetActive(true);
        StartWin();
    }

    public void choosefail() => StartWrong();

    public void choosered1() => MarkThenWrong(red1);
    public void choosered2() => MarkThenWrong(red2);
    public void choosered3() => MarkThenWrong(red3);

    void MarkThenWrong(SceneObject? mark)
    {
        mark?.SetActive(true);
        StartWrong();
    }
}
