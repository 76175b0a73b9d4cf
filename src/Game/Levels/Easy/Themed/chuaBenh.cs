using Engine.Frame;
using Engine.UI;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Treat the patient: the bandages and the magnifier count into this level's <see cref="instance"/>. More than two
/// bandaged wounds cheer the patient up, the tick comes 2.5 s later and the frozen panel 3 s after it.
/// </summary>
public sealed class chuaBenh : ThemedWin
{
    public const float TickAfter = 2.5f, PanelAfter = 3f;

    public static chuaBenh? instance;

    public SceneObject? kinhlup, banggat;
    /// <summary>Hint, skip and restart, locked together by the win; back stays live.</summary>
    public Button? T1, T2, T3;
    public SceneObject? Hien, Hien1;
    public int sum, sumkl;
    public SceneObject? Mekkovuive, mekko;

    bool healed;

    public override void TakeLocks(IReadOnlyList<Button> locks) => (T1, T2, T3) = (locks[0], locks[1], locks[2]);

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnFrame()
    {
        // Tested every frame, so it runs once.
        if (healed || sum <= 2) return;
        healed = true;
        Mekkovuive?.SetActive(true);
        mekko?.SetActive(false);
        Run(tg());
    }

    IEnumerator<Wait> tg()
    {
        yield return Wait.Seconds(TickAfter);
        stick?.SetActive(true);
        Run(hienpannel());
    }

    IEnumerator<Wait> hienpannel()
    {
        yield return Wait.Seconds(PanelAfter);
        if (pannel != null) LevelEndings.FreezePanel(pannel, T1, T2, T3);
    }

    public void hienKinhLup()
    {
        kinhlup?.SetActive(true);
        if (sumkl <= 2) return;
        Hien?.SetActive(false);
        Hien1?.SetActive(true);
    }

    public void HienBangGat() => banggat?.SetActive(true);
}
