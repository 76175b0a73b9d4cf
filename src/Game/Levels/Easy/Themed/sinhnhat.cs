using Engine.Animation;
using Engine.Frame;
using Engine.UI;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Birthday: more than seven "co" entries turn <see cref="sp"/> into <see cref="sprites"/> and open the walls;
/// the win locks T1 to T4.
/// </summary>
public sealed class sinhnhat : BirthdayZones
{
    /// <summary>The win's locked buttons: hint, skip, restart, back, all locked together.</summary>
    public Button? T1, T2, T3, T4;
    public SpriteRenderer? sp;
    public string? sprites;
    public Animator? thisne;

    bool test;
    int dem;

    public override void TakeLocks(IReadOnlyList<Button> locks) => (T1, T2, T3, T4) = (locks[0], locks[1], locks[2], locks[3]);

    protected override bool Decorating => test;

    protected override void Counted(string tag)
    {
        if (TagZone.Matches(tag, "co")) dem++;
    }

    protected override void Frame()
    {
        if (dem <= 7) return;
        if (sp != null) sp.Sprite = sprites;
        test = true;
    }

    protected override IEnumerator<Wait> pannel1() => ThemedEndings.TickThenFreeze(TickAfter, PanelAfter, stick, pannel, T1, T2, T3, T4);
}
