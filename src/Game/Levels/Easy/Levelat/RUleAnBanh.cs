using Engine.Animation;
using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The character eats the cakes ("banhran") that reach it: each one plays the chewing flag for 1.5 s and is gone
/// 0.5 s later; the frame in which the ninth is eaten raises the key at once, the tick follows 1 s later and the
/// frozen panel 2 s after that.
/// </summary>
public sealed class RUleAnBanh() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Cakes = 9;
    public const float ChewFor = 1.5f, GoneAfter = 0.5f, TickAfter = 1f, PanelAfter = 2f;
    public const string Chew = "nhanqua";

    /// <summary>The character ("mekko": the greedy one), whose animator plays the chewing flag.</summary>
    public SceneObject? mekko;
    /// <summary>The HUD buttons the frozen win makes dead (<see cref="LevelatKit.Locks"/>).</summary>
    public Button? T1, T2, T3, T4;
    Animator? anim;
    int levelselect;
    SceneObject? tg;
    int dem;
    bool won;

    // A cake still in the mouth is not counted again: wiggling it in and out would otherwise eat one cake twice.
    readonly HashSet<SceneObject> eaten = new();

    public int Eaten => dem;

    protected override void OnWake() => anim = mekko?.GetComponent<Animator>();

    protected override void OnStart() => levelselect = LevelatKey.NextOf(Engine);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "banhran") || !anim.IsAlive()) return;
        if (!eaten.Add(other.Owner)) return;
        anim!.SetBool(Chew, true);
        Run(het());
        tg = other.Owner;
        // Each removal takes its own cake: with one shared "last cake" a quick second cake would leave the first
        // uneaten on the table while it stays counted.
        Run(xoa(tg));
        dem++;
    }

    protected override void OnFrame()
    {
        if (won || dem != Cakes) return;
        won = true;
        LevelatKey.Raise(Prefs, levelselect);
        Run(xstick());
    }

    IEnumerator<Wait> het()
    {
        yield return Wait.Seconds(ChewFor);
        if (anim.IsAlive()) anim!.SetBool(Chew, false);
    }

    IEnumerator<Wait> xoa(SceneObject cake)
    {
        yield return Wait.Seconds(GoneAfter);
        if (cake.IsAlive()) Engine.Destroy(cake);
    }

    IEnumerator<Wait> xstick()
    {
        yield return Wait.Seconds(TickAfter);
        stick?.SetActive(true);
        Run(hpannel());
    }

    IEnumerator<Wait> hpannel()
    {
        yield return Wait.Seconds(PanelAfter);
        LevelatKey.Freeze(Engine, pannel, T1, T2, T3, T4);
    }
}
