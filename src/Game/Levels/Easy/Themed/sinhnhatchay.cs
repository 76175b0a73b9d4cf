using Engine.Frame;
using Engine.UI;

namespace Game.Levels.Easy.Themed;

/// <summary>Birthday without the collecting: both walls count from the start, and the win locks no buttons.</summary>
public sealed class sinhnhatchay : BirthdayZones
{
    /// <summary>Hint, skip and restart, held but never locked: this win leaves them live.</summary>
    public SceneObject? T1, T2, T3;

    public override void TakeLocks(IReadOnlyList<Button> locks) => (T1, T2, T3) = (locks[0].Owner, locks[1].Owner, locks[2].Owner);

    protected override bool Decorating => true;

    protected override IEnumerator<Wait> pannel1() => ThemedEndings.TickThenFreeze(TickAfter, PanelAfter, stick, pannel);
}
