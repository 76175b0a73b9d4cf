using Engine.Core;
using Engine.Frame;

namespace Game.Levels.Easy.Themed;

/// <summary>Birthday without the collecting: both walls count from the start, and the win locks no buttons.</summary>
public sealed class sinhnhatchay : BirthdayZones
{
    public SceneObject? T1, T2, T3;

    protected override bool Decorating => true;

    protected override IEnumerator<Wait> pannel1() => ThemedEndings.TickThenFreeze(TickAfter, PanelAfter, stick, pannel);
}
